namespace Wardlight.Game.Units;

// Putting a copy into the slot, taking one out, and taking one from another unit or another slot of this one. Each
// completion is handed the edited unit's record; none is called when a request fails, and the dialog stays open.
public sealed partial class AttachAbilityDialog
{
    private void OnSelect(cAttachAbilityData subSkill, long remaining)
    {
        if (remaining != 0)
        {
            AttachSubSkill(m_invId, subSkill.id, m_slot, Completed);
            return;
        }
        var own = UserData.Instance.GetAttachAbilityIdsFromInvId(m_invId, m_deckData);
        if (own.ElementAtOrDefault(m_slot) == subSkill.id)
        {
            Close();
            return;
        }
        if (!OpenAttachedUnitList(subSkill))
            TryMoveSelfSubSkill(subSkill);
    }

    /// <summary>Lets the player choose another unit to take a copy from.</summary>
    /// <returns>Whether any other unit holds one.</returns>
    public bool OpenAttachedUnitList(cAttachAbilityData subSkill)
    {
        var holders = Holders(subSkill.id);
        if (holders.Count == 0)
            return false;
        var order =
            m_parentType == WindowPageController.ParentType.UnitDetail
                ? HolderMenuOrderInUnitDetail
                : (GetSortingOrderOpt() ?? 0) + HolderMenuOrderAbove;
        WindowPageManager.CreateWindowAsync<cMenuUnitSelect>(
            cMenuUnitSelect.TemplatePath,
            menu =>
            {
                menu.OnIconDrawAction = cell => ShowCopies(cell, subSkill.id);
                menu.OnIconSelectAction = holder =>
                    RobSubSkill(
                        holder.Id,
                        subSkill,
                        unit =>
                        {
                            if (unit != null)
                                OnSubSkillChange?.Invoke(unit);
                            menu.Close();
                            Close();
                        }
                    );
                menu.SetTitleText("サブスキルを外すユニット");
                menu.Setup(holders, order, null);
                WindowPageManager.Instance.OpenPage(menu, WindowPageManager.Adjunct.PanelBack, m_parentType);
            }
        );
        return true;
    }

    /// <summary>Moves a copy from another slot of the unit itself into the slot.</summary>
    /// <returns>Whether the unit holds one.</returns>
    public bool TryMoveSelfSubSkill(cAttachAbilityData subSkill)
    {
        var last = Array.LastIndexOf(UserData.Instance.GetAttachAbilityIdsFromInvId(m_invId, m_deckData), subSkill.id);
        if (last < 0)
            return false;
        if (last == m_slot)
            Close();
        else
            RobSubSkill(m_invId, subSkill, Completed);
        return true;
    }

    public void AttachSubSkill(int unitId, int subSkillId, int slot, Action<UnitBasisData?> completion)
    {
        var deckSlot = m_deckData?.GetDeckSlotByUnitInvId(unitId);
        if (IdsOf(unitId, deckSlot).ElementAtOrDefault(slot) == subSkillId)
        {
            completion(Owned(unitId));
            return;
        }
        if (deckSlot != null)
        {
            var restore = Keep(deckSlot);
            deckSlot.SetAttachAbility(slot, subSkillId);
            UpdateTeam(completion, restore);
            return;
        }
        if (m_deckData is not { IsMainGameFormation: false })
        {
            var unit = Owned(unitId);
            ServerAccessManager.Instance.AttachSubSkill(unitId, slot, subSkillId, _ => completion(unit));
            return;
        }
        completion(Owned(unitId));
    }

    public void DetachSubSkill(int unitId, int slot, Action<UnitBasisData?> completion)
    {
        if (slot < 0)
            return;
        if (m_deckData?.GetDeckSlotByUnitInvId(unitId) is { } deckSlot)
        {
            var restore = Keep(deckSlot);
            deckSlot.SetAttachAbility(slot, 0);
            UpdateTeam(completion, restore);
            return;
        }
        if (m_deckData is { IsMainGameFormation: false })
        {
            completion(Owned(unitId));
            return;
        }
        var unit = Owned(unitId);
        ServerAccessManager.Instance.DetachSubSkill(unitId, slot, _ => completion(unit));
    }

    /// <summary>Takes a copy from the holder, which may be the edited unit itself, into the slot.</summary>
    public void RobSubSkill(int holderId, cAttachAbilityData subSkill, Action<UnitBasisData?> completion)
    {
        var holderSlot = m_deckData?.GetDeckSlotByUnitInvId(holderId);
        if (m_deckData?.GetDeckSlotByUnitInvId(m_invId) is { } editedSlot)
        {
            if (holderSlot != null)
            {
                var restore = Keep(holderSlot, editedSlot);
                holderSlot.SetAttachAbility(Array.LastIndexOf(holderSlot.AttachAbilityIds, subSkill.id), 0);
                editedSlot.SetAttachAbility(m_slot, subSkill.id);
                UpdateTeam(completion, restore);
            }
            else
            {
                var restore = Keep(editedSlot);
                editedSlot.SetAttachAbility(m_slot, subSkill.id);
                UpdateTeam(completion, restore);
            }
            return;
        }
        var holderIds = IdsOf(holderId, holderSlot);
        DetachSubSkill(
            holderId,
            Array.LastIndexOf(holderIds, subSkill.id),
            _ => AttachSubSkill(m_invId, subSkill.id, m_slot, completion)
        );
    }

    /// <summary>Saves a deck of the formation; any other deck keeps its change here.</summary>
    /// <param name="restore">Puts the slots back as they were when the save fails, so that no later save sends them.</param>
    public void UpdateTeam(Action<UnitBasisData?> completion, Action? restore = null)
    {
        if (m_deckData is { IsTemporary: false, IsMainGameFormation: true } deck)
            ServerAccessManager.Instance.UpdateTeam(deck, _ => completion(Owned(m_invId)), _ => restore?.Invoke());
        else
            completion(Owned(m_invId));
    }

    /// <summary>The units other than the edited one that hold a copy, as the deck, if it is one of its own, has them.</summary>
    private List<cIconKeysDataUnit> Holders(int subSkillId)
    {
        if (m_deckData is { IsTemporary: false } deck)
            return
            [
                .. from slot in deck.GetDeckSlots()
                where !slot.IsEmpty && slot.Id != m_invId && slot.AttachAbilityIds.Contains(subSkillId)
                select new cIconKeysDataUnit(
                    eIconType.UnitList,
                    GameDataFactory.Instance.CreatePossUnitFromInvId(slot.Id, slot),
                    slot.Id
                ),
            ];
        return
        [
            .. from id in UserData.Instance.GetAllPossUnitInvIds()
            where id != m_invId
            let unit = GameDataFactory.Instance.CreatePossUnitFromInvId(id, m_deckData)
            where unit != null && unit.SubSkillSlots.Contains(subSkillId)
            select new cIconKeysDataUnit(eIconType.UnitList, unit, id),
        ];
    }

    private static void ShowCopies(cIconBase cell, int subSkillId)
    {
        if (
            cell.Data is cIconKeysDataUnit { UnitData: PlayerData unit }
            && cell.GetIconObject().Get<UnitIcon>() is { } icon
        )
            icon.ShowGeneralNumber(unit.SubSkillSlots.Count(id => id == subSkillId));
    }

    /// <summary>The deck slot's sub-skills, or the unit's own where the slot has none.</summary>
    private static int[] IdsOf(int unitId, DeckSlotData? deckSlot) =>
        deckSlot?.AttachAbilityIds is { Length: > 0 } ids ? ids : Owned(unitId)?.AttachAbilityIds ?? [];

    private static UnitBasisData? Owned(int unitId) => UserData.Instance.GetPossUnitFromInvId(unitId);

    private static Action Keep(params DeckSlotData[] slots)
    {
        var kept = slots.Select(slot => (Slot: slot, Ids: slot.AttachAbilityIds.ToArray())).ToList();
        return () =>
        {
            foreach (var (slot, ids) in kept)
                for (var index = 0; index < ids.Length; index++)
                    slot.SetAttachAbility(index, ids[index]);
        };
    }
}
