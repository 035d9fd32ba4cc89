namespace Wardlight.Game.State;

public partial class DeckData
{
    public void SetDeckName(string deckName) => DeckName = deckName;

    public void SetEnableBomStaticBuff(bool enable) => EnableBomStaticBuff = enable;

    /// <summary>Takes the records over, and empties the slots that are left.</summary>
    public void SetSlots(IReadOnlyList<DeckSlotData>? slots)
    {
        for (var i = 0; i < m_slots.Length; i++)
            m_slots[i] = i < slots?.Count ? slots[i] : new DeckSlotData();
    }

    public void SetSlots(IReadOnlyList<int>? invIds) => SetSlots(invIds?.Select(DeckSlotData.CreateWithInvId).ToList());

    public void ClearSlots() => SetSlots(Array.Empty<DeckSlotData>());

    public void SetAutoSkill(int slot, bool isOn) => GetDeckSlot(slot)?.SetAutoSkill(isOn);

    public virtual void AttachSlot(int slotIndex, int invId) =>
        m_slots[slotIndex] = DeckSlotData.CreateWithInvId(invId);

    public virtual void DetachSlot(int slotIndex) => m_slots[slotIndex] = new DeckSlotData();

    /// <summary>Puts a unit into a slot. Choosing one that is in the deck already empties the slot instead.</summary>
    public void SetSlot(int slotIndex, int invId)
    {
        if (GetDeckSlot(slotIndex) is null)
            return;

        if (IndexOfUnitInvId(invId) >= 0)
            DetachSlot(slotIndex);
        else
            AttachSlot(slotIndex, Math.Max(invId, 0));
        FillDeckSpace();
    }

    /// <summary>Takes a unit out of the deck, or adds it at the end. False when there is no room.</summary>
    public bool SwitchSlot(int target)
    {
        if (Contains(target))
            DetachSlot(IndexOfUnitInvId(target));
        else if (Array.FindLastIndex(m_slots, slot => slot.IsEmpty) is >= 0 and var free)
            AttachSlot(free, Math.Max(target, 0));
        else
            return false;
        FillDeckSpace();
        return true;
    }

    /// <summary>Moves the units up, so that the empty slots come last.</summary>
    public void FillDeckSpace() => SetSlots(Array.FindAll(m_slots, slot => !slot.IsEmpty));

    public void RemoveInvIds(IEnumerable<int>? invIds) =>
        SetSlots(Array.FindAll(m_slots, slot => slot.IsEmpty || invIds?.Contains(slot.Id) != true));

    public void SetBoms(IReadOnlyList<int>? boms)
    {
        for (var i = 0; i < MaxBoms; i++)
            m_boms[i] = i < boms?.Count ? boms[i] : 0;
    }

    public bool SetBom(int bom, int index) => SetBom(bom, index, out _);

    /// <summary>
    /// Choosing the bom of the other position swaps the two. There is never a sub bom without a main one.
    /// </summary>
    public bool SetBom(int bom, int index, out eMessage failedReason)
    {
        failedReason = eMessage.NONE;
        var other = index == MainBom ? SubBom : MainBom;
        if (bom != 0 && m_boms[other] == bom)
        {
            if (index == SubBom && m_boms[SubBom] == 0)
            {
                failedReason = eMessage.TOAST_ALREADY_EQUIP_MAIN_BOM;
                return false;
            }
            m_boms[other] = m_boms[index];
        }
        else if (bom == 0 && index == MainBom)
        {
            m_boms[SubBom] = 0;
        }
        m_boms[index] = bom;
        return true;
    }

    /// <summary>Copies everything but the name and the number.</summary>
    public void CopySlotsFrom(DeckData other)
    {
        SetBoms(other.m_boms);
        SetSlots(Array.ConvertAll(other.m_slots, slot => new DeckSlotData(slot)));
        EnableBomStaticBuff = other.EnableBomStaticBuff;
    }

    public void ResetDeck()
    {
        ClearSlots();
        SetBom(0, MainBom);
        EnableBomStaticBuff = true;
    }

    protected void PlaceSlot(int slotIndex, DeckSlotData slot) => m_slots[slotIndex] = slot;
}
