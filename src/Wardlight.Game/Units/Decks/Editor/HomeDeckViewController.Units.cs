/*
 * Handles taps on the unit slots and fills the whole deck at once. Changes to one slot's skill or
 * auto-skill are made on the shown deck and sent to the server, and SetupUnit redraws that slot
 * when the answer comes. The automatic choice replaces all slots, saves and redraws the deck
 * through SelectDeck. Picking units is left to other pages, which find the slot index or a working
 * copy of the deck in m_stateData.
 */
namespace Wardlight.Game.Units;

// The unit slots, and the two ways of filling them all at once.
public sealed partial class HomeDeckViewController
{
    /// <summary>
    /// Card that AutoSelectDeck puts in as main bom when the deck has none.
    /// </summary>
    private const int StarterBomCardId = 9001;

    public void OnEmptySelect(int index)
    {
        if (CheckPermitInteraction(InteractionType.EmptySelect))
            ShowUnitSelect(index);
    }

    public void UnitSelect(cIconKeysDataUnit iconData)
    {
        // The icon knows its unit's inventory id but not its place, so the slot is looked up in
        // the deck.
        if (CheckPermitInteraction(InteractionType.UnitSelect))
            ShowUnitSelect(ShownDeck.IndexOfUnitInvId(iconData.Id));
    }

    public void UnitLongSelect(cIconKeysDataUnit iconData)
    {
        if (CheckPermitInteraction(InteractionType.UnitLongSelect))
            HomeWindowPageUnitDetailRework.Open(iconData.Id, null, RedrawAfter, deckData: ShownDeck);
    }

    public void ChangeSkill(int slotIndex)
    {
        // Held in a local so that the slot being changed and the deck being saved belong together.
        var deck = ShownDeck;
        if (!CheckPermitInteraction(InteractionType.ChangeSkill) || deck.GetDeckSlot(slotIndex) is not { } slot)
            return;

        slot.SetSkillIndex(UserData.Instance.ExSkill.GetNextExSkillIndex(slot.Id, slot));
        SaveSlot(deck, slotIndex);
    }

    public void ToggleAutoSkill(int slotIndex)
    {
        if (!CheckPermitInteraction(InteractionType.ToggleAutoSkill))
            return;

        // The new value is the opposite of what the button shows, not of what the deck holds.
        ShownDeck.SetAutoSkill(slotIndex, !m_slots[slotIndex].AutoSkillToggleButton.IsOn);
        SaveSlot(ShownDeck, slotIndex);
    }

    public void OnAttachAbilityClick(int slotIndex, int abilityIndex)
    {
        var abilities = AbilityDataBase.Instance;
        // A player without a single sub-skill gets a toast, as the dialog would have nothing to
        // offer.
        if (abilities.GetPossessAttachAbilityIds().Count == 0)
        {
            PlayToast(eMessage.COMMON_NOT_POSS_SUB_SKILL.Text());
            return;
        }

        var slot = ShownDeck.GetDeckSlots()[slotIndex];
        var attached = abilities.GetAttachAbilityData(slot.AttachAbilityIds[abilityIndex]);
        AttachAbilityDialog.Open(
            slot.Id,
            abilityIndex,
            attached,
            ShownDeck,
            WindowPageController.ParentType.Main,
            OnAttachAbilityChange
        );
    }

    public void OnAttachAbilityChange(UnitBasisData _)
    {
        // Filtering after Zip keeps widgets and slots paired. For the slots [A, empty, C] widgets
        // 0 and 2 are updated; filtering first would hand C to widget 1.
        foreach (var (widget, slot) in m_slots.Zip(ShownDeck.GetDeckSlots()).Where(pair => !pair.Second.IsEmpty))
            widget.UpdateAttachAbility(slot.AttachAbilityIds);
    }

    public void OnBundleButton()
    {
        if (!CheckPermitInteraction(InteractionType.Bundle))
            return;

        m_stateData.formationDeckStock = new TemporaryDeckData(ShownDeck);
        CreateDeckView<cDeckViewPageMulti>(cDeckViewPageMulti.TemplatePath);
    }

    public void OnAutoSelectButton()
    {
        // The popup learns from the result whether any unit met its conditions.
        if (CheckPermitInteraction(InteractionType.AutoSelect))
            cPopupAutoSelectDeck.Open(popup => popup.Conclude(AutoSelectDeck(popup.IsTargetData)));
    }

    /// <summary>Fills the deck with the best of the owned units that pass the test. False when none does.</summary>
    public bool AutoSelectDeck(Func<PlayerData, bool>? predicate = null)
    {
        // Without a predicate every owned unit is a candidate. The list is built once, for both
        // the count and the choice, and the deck stays untouched when it is empty.
        var candidates = UserData.Instance.GetAllPossPlayerData().Where(predicate ?? (_ => true)).ToList();
        if (candidates.Count > 0)
            AutoSelectDeck(candidates);
        return candidates.Count > 0;
    }

    private void AutoSelectDeck(IReadOnlyList<PlayerData> units)
    {
        var deck = ShownDeck;
        deck.SetSlots(GetAutoSelectInvIds(units));
        // A main bom already in place is kept. The starter bom goes in only if the slot is free
        // and the player owns it.
        if (deck.GetBom() == 0 && UserData.Instance.GetPossBomFromCardId(StarterBomCardId) is { } bom)
            deck.SetBom(bom.InvId, MainBom);
        cDeckStateUtl.SaveTeamChange(deck);
        // Redraws from the changed deck at once, without waiting for the save.
        SelectDeck();
    }

    /// <summary>
    /// The selector returns units, while a deck stores inventory ids, hence the mapping.
    /// </summary>
    private int[] GetAutoSelectInvIds(IReadOnlyList<PlayerData> units) =>
        [
            .. cUnitAutoSelector
                .Calculate(units, m_slots.Length)
                .Select(unit => UserData.Instance.GetUnitIdToInvId(unit.Id)),
        ];

    private void ShowUnitSelect(int slotIndex)
    {
        m_stateData.selectSlotIndex = slotIndex;
        CreateDeckView<cDeckViewPageIndividual>(cDeckViewPageIndividual.TemplatePath);
    }

    /// <summary>
    /// The detail page may change what the deck shows, so the deck is drawn again when it closes.
    /// </summary>
    private void RedrawAfter(WindowPage detailPage) => detailPage.AddFinishCloseFunction(SelectDeck);

    /// <summary>The slot keeps its old look until the server has the change.</summary>
    private void SaveSlot(DeckData deck, int slotIndex) =>
        ServerAccessManager.Instance.UpdateTeam(deck, _ => SetupUnit(ShownDeck, slotIndex));

    /// <summary>Returns how many slots hold a unit.</summary>
    private int SetupUnits(DeckData deck) =>
        Enumerable.Range(0, Math.Min(m_slots.Length, deck.SlotCount)).Count(index => SetupUnit(deck, index));

    /// <summary>False for a slot that is empty, or whose unit the player no longer owns.</summary>
    private bool SetupUnit(DeckData deck, int index)
    {
        // SetupUnits calls this from inside Count, so counting the units is also what draws the
        // slots. The index must be within both the widgets and the deck's slots, which is why the
        // smaller length bounds it there.
        var slot = deck.GetDeckSlots()[index];
        var unit = GameDataFactory.Instance.CreatePossUnitFromInvId(slot.Id, slot);
        m_slots[index].Setup(index, unit, slot, OnEmptySelect, ChangeSkill, ToggleAutoSkill, OnAttachAbilityClick);
        return unit != null;
    }
}
