/*
 * Lets the player pick the unit for one deck slot, working on a copy of the edited deck. DoSetup
 * makes that copy and the unit list over it, so it has to run before anything that reads
 * m_deckData or m_units. A tap goes through IconSelect and Choose, which record an id in
 * StateData.selectUnitIndex and leave the slot alone. ActionOrganize turns that id into a slot
 * change, sanitizes the result and saves it. In the tutorial's deck step, TutorialStepAction runs
 * after opening and after a new selection to point at the next control.
 */
namespace Wardlight.Game.Units;

/// <summary>Fills, changes or empties one unit slot.</summary>
public sealed class cDeckViewPageIndividual : DeckSinglePickPage
{
    public const string TemplatePath = "UI/Unit/Unit_DeckSelectUnit";

    [Serialized]
    internal cUnitStatusView m_paramView = null!;

    /// <summary>Every change goes to this copy until it is confirmed.</summary>
    private TemporaryDeckData m_deckData = null!;

    private OwnedUnitList m_units = null!;

    protected override int TitleId => 1201;

    private static bool IsDeckLesson => TutorialManager.Instance.CurrentTutorialStep == eTutorialStep.Trans_Deck;

    /// <summary>
    /// Read from the working copy, so it still names the former occupant while selectUnitIndex
    /// follows the taps. ActionOrganize compares the two to see whether there is a change.
    /// </summary>
    private int UnitInSlot => m_deckData.GetSlot(StateData.selectSlotIndex);

    private IEnumerable<cIconKeysDataUnit> SelectableIcons => m_scrollView.GetSelectableIcons<cIconKeysDataUnit>();

    public override void OnDetailButton() => ShowUnitDetail(StateData.selectUnitIndex, m_deckData);

    protected override HomeSummonIconController.AddInfo DoSetup()
    {
        m_deckData = new TemporaryDeckData(EditedDeck);
        m_units = new OwnedUnitList(StateData, m_deckData);
        // Needs m_deckData to be in place. FindInitialIcon looks for this id first, so an occupied
        // slot opens on its own unit.
        StateData.selectUnitIndex = UnitInSlot;
        AddFinishOpenFunction(TutorialStepAction);

        var placement = Placement(isOccupied: UserData.Instance.IsPosessUnit(UnitInSlot));
        // The sort order is looked up at each call, so a new order counts without another setup.
        // While sorting by deck state is enabled, the answer is false even for units that
        // IsDropUnit rejects.
        placement.DropoffFunction = data =>
            !IsSortedByDeckState() && data is cIconKeysDataUnit unit && IsDropUnit(unit);
        return placement;
    }

    protected override IEnumerable<cIconKeysDataUnit> UpdateIconData() =>
        m_units.Units.Select(owned => CreateKeyData(owned.InvId, owned.Unit));

    protected override ISearchContext CreateSearchContext() => m_units.CreateSearchContext();

    protected override bool IsPickupUnit(cIconKeysDataUnit data) => data.Id == UnitInSlot;

    // In the tutorial the player is to make the first tap.
    protected override cIconKeysDataUnit? FindInitialIcon() =>
        SelectableIcons.FirstOrDefault(icon => icon.Id == StateData.selectUnitIndex)
        ?? SelectableIcons.FirstOrDefault(icon => !IsDeckLesson && !m_deckData.Contains(icon.Id) && !IsDropUnit(icon));

    // Choosing the slot's own unit again is what empties the slot.
    protected override void Choose(cIconKeysDataUnit? data) =>
        StateData.selectUnitIndex = m_isSelectRemove ? UnitInSlot : data?.Id ?? 0;

    protected override void ShowParams(PlayerData member) => m_paramView.Setup(member);

    /// <summary>
    /// One unit that can go in is enough for the first text. An empty list gives the second, since
    /// Any is false there.
    /// </summary>
    protected override string ChooseNote =>
        SelectableIcons.Any(icon => !IsDropUnit(icon))
            ? "一覧からユニットを選んでください。"
            : "入れられるユニットがいません。\nほかの枠を空けると入れられます。";

    protected override void IconDraw(cIconBase cell, UnitIcon icon, cIconKeysDataUnit data)
    {
        icon.UpdateStateText(!m_units.HasSortied(data), m_deckData);
        m_units.DrawMarks(icon, data, SortedFooter);
        cell.SetEffectiveness(!IsDropUnit(data));
        DeckUnitSlot.BlockLongPressInTutorial(cell);
    }

    protected override void IconSelect(cIconKeysDataUnit data)
    {
        UserData.Instance.HaveSeenFace(data);
        // Read before the base call, which may change it. A tap on an icon that was selected
        // already does not run the tutorial step again.
        var wasSelected = data.Selected;
        base.IconSelect(data);
        if (!wasSelected)
            TutorialStepAction();
    }

    protected override void LongTapIcon(cIconKeysDataUnit data) => ShowUnitDetail(data.Id, m_deckData);

    protected override void ActionOrganize()
    {
        // On a copy, so that after a failed save confirming again does not undo the change.
        var changed = new DeckData(m_deckData);
        // On removal both ids are equal, so the flag has to let the call through: with unit 7 in
        // the slot, SetSlot gets 7 again and takes it out. Without the flag, equal ids must skip
        // the call, or confirming an unchanged choice would empty the slot.
        if (m_isSelectRemove || StateData.selectUnitIndex != UnitInSlot)
        {
            changed.SetSlot(StateData.selectSlotIndex, StateData.selectUnitIndex);
            // Has to follow SetSlot, because it looks for the newcomer among the slots of the
            // changed deck.
            KeepChoicesOfNewcomer(changed);
        }
        // Added to the flags rather than assigned, so that an earlier removal the player has not
        // been told of is kept.
        StateData.noticeSanitizeFlags |= changed.Sanitize();
        SaveAndClose(changed);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.HomePage<cDeckViewPageIndividual>(page => page.ArrangeWith(page.m_paramView = cUnitStatusView.Compose()));

    /// <summary>Its skill and sub-skills may have been changed on its detail page before it had a slot.</summary>
    private void KeepChoicesOfNewcomer(DeckData deck)
    {
        if (m_deckData.GetTemporaryDeckSlotByUnitInvId(StateData.selectUnitIndex) is { } choices)
            deck.SetSlots([.. deck.GetDeckSlots().Select(slot => slot.Id == choices.Id ? choices : slot)]);
    }

    /// <summary>Whether the unit cannot go into this slot.</summary>
    private bool IsDropUnit(cIconKeysDataUnit data) =>
        data.Id >= 0 && ((m_deckData.Contains(data.Id) && data.Id != UnitInSlot) || m_units.IsBarred(data));

    private bool IsSortedByDeckState() =>
        m_scrollView.SearchContext?.SortOption?.Items.Any(item =>
            item is { SortType: eSortType.DeckState, Enabled: true }
        ) == true;

    private void TutorialStepAction()
    {
        var target = TutorialManager.TUTORIAL_DECK_TARGET_UNIT_ID;
        if (!IsDeckLesson || SelectableIcons.FirstOrDefault(icon => icon.UnitData?.Id == target) is not { } data)
            return;

        // The target's icon gets the hint until it is selected, then the decision button does.
        if (data.Selected)
            TutorialManager.Instance.SetupTutorial(m_decisionButton, eMessage.TUTORIAL_DECK_ENTER.GetMessage());
        else
            TutorialManager.Instance.SetupTutorial(
                m_scrollView.GetIcon(data)?.Object.GetInChildren<Button>(),
                eMessage.TUTORIAL_DECK_CHARACTER.GetMessage()
            );
    }
}
