/*
 * Carries copy mode from its start to the paste. The source is either the deck id in
 * selectCopyDeck or the found team in copyDeckTeamInfo, and the team wins when it is set. A
 * confirmed paste overwrites the shown deck and saves it; the save's callback then runs
 * FinishPaste, which lists missing members and leaves copy mode. CheckPermitInteraction is the
 * gate that the handlers of this class ask before they act.
 */
namespace Wardlight.Game.Units;

// Copying: the player takes one of their decks or arrives with a found team, chooses a tab, and pastes.
public sealed partial class HomeDeckViewController
{
    /// <summary>What copy mode may refuse.</summary>
    public enum InteractionType
    {
        UnitSelect,
        UnitLongSelect,
        ToggleAutoSkill,
        ChangeSkill,
        EmptySelect,
        Paste,
        Bundle,
        AutoSelect,
    }

    public void OnCopyButton()
    {
        (m_stateData.selectCopyDeck, m_stateData.copyDeckTeamInfo) = (m_selectDeckId, null);
        StartCopyMode();
    }

    public void OnPasteButton()
    {
        if (CheckPermitInteraction(InteractionType.Paste))
            Confirm(eMessage.TEAM_PASTE, () => CopyTeam(FinishPaste));
    }

    /// <summary>
    /// A found team sends the player back through its return command, while copying an own deck
    /// just ends the mode on the same screen.
    /// </summary>
    public void OnCopyCancelButton()
    {
        if (m_stateData.copyDeckTeamInfo is { } foundTeam)
            SceneChanger.Instance.CallStringFunction(foundTeam.CreateReturnCmd());
        else
            CancelCopy();
    }

    /// <summary>Says why when it refuses.</summary>
    private bool CheckPermitInteraction(InteractionType type)
    {
        // Three degrees of refusal: paste is refused while its button is grey, the two bulk fills
        // during any copying, and the rest only with a found team. While copying an own deck the
        // player can therefore still edit single slots.
        var isRefused = type switch
        {
            InteractionType.Paste => m_stateData.IsCopying && m_pasteButton.IsGrayOut,
            InteractionType.Bundle or InteractionType.AutoSelect => m_stateData.IsCopying,
            _ => m_stateData.copyDeckTeamInfo != null,
        };
        if (isRefused)
            PlayToast(eMessage.TOAST_DECK_COPYING.Text());
        return !isRefused;
    }

    private void StartCopyMode()
    {
        ShowCopyButtons(isCopying: true);
        PasteButtonSettings();
    }

    /// <summary>
    /// The state is cleared before SelectDeck, so that the redraw no longer finds a copy under way.
    /// </summary>
    private void CancelCopy()
    {
        (m_stateData.selectCopyDeck, m_stateData.copyDeckTeamInfo) = (-1, null);
        ShowCopyButtons(isCopying: false);
        SelectDeck();
    }

    private void ShowCopyButtons(bool isCopying)
    {
        m_resetButton.SetActiveExpand(!isCopying);
        m_copyButton.SetActiveExpand(!isCopying);
        m_cancelButton.SetActiveExpand(isCopying);
        m_pasteButton.SetActiveExpand(isCopying);
        // These two stay in view but grey, and their handlers answer a tap with the toast.
        m_bundleButton.SetGrayout(isCopying);
        m_autoSelectButton.SetGrayout(isCopying);
    }

    /// <summary>
    /// Grey while the shown deck is the source itself. Straight after OnCopyButton both ids are
    /// equal, so this has to run again once another tab is chosen.
    /// </summary>
    private void PasteButtonSettings() =>
        m_pasteButton.SetGrayoutImmediate(m_selectDeckId == m_stateData.selectCopyDeck);

    private void CopyTeam(Action callback)
    {
        if (m_stateData.copyDeckTeamInfo is { } foundTeam)
            CopyTeam(foundTeam, callback);
        else
            CopyTeam(m_stateData.selectCopyDeck, callback);
    }

    private void CopyTeam(int fromDeckNumber, Action callback)
    {
        var copy = new DeckData(Formation.GetDeckData(fromDeckNumber));
        SetTeam(copy.GetBoms(), copy.GetDeckSlots(), copy.EnableBomStaticBuff, callback);
    }

    /// <summary>The player's own units and boms of the same cards stand in. There is no sub bom without a main one.</summary>
    private void CopyTeam(IBattleTeamInfo teamInfo, Action callback)
    {
        var user = UserData.Instance;
        // A card that the player does not own gives null, and OfType drops it, so the pasted team
        // may be smaller than the found one.
        var units = teamInfo.Units.Select(unit => user.GetPossUnitFromCardId(unit.Id)).OfType<UnitBasisData>();
        // The first TakeWhile stops at an empty place, the second at a main bom that is not owned.
        // For [A, B]: without A the result is empty, even if B is owned; without B it is [A].
        var boms = teamInfo
            .Boms.TakeWhile(bom => bom != null)
            .Select(bom => user.GetPossBomFromCardId(bom!.Id))
            .TakeWhile((owned, index) => owned != null || index != MainBom)
            .OfType<UnitBasisData>();
        // DistinctBy keeps one slot per owned unit, should two cards of the team lead to the same
        // one.
        SetTeam(
            [.. boms.Select(bom => bom.InvId)],
            [.. units.DistinctBy(unit => unit.InvId).Select(unit => new DeckSlotData(unit))],
            enableBomStaticBuff: true,
            callback
        );
    }

    /// <summary>Overwrites everything of the shown deck but its name.</summary>
    private void SetTeam(int[] bomInvIds, DeckSlotData[] slots, bool enableBomStaticBuff, Action callback)
    {
        var deck = ShownDeck;
        deck.SetBoms(bomInvIds);
        SetupBoms(deck);
        deck.SetEnableBomStaticBuff(enableBomStaticBuff);
        deck.SetSlots(slots);
        // Runs after boms and slots are in place and before the save, so that the sanitized deck
        // is what gets saved. The flags are added with OR to keep notices that are still waiting.
        m_stateData.noticeSanitizeFlags |= deck.Sanitize();
        cDeckStateUtl.SaveTeamChange(deck, callback);
    }

    private void FinishPaste()
    {
        // Must come before CancelCopy, which clears the found team that the popup reads.
        CheckOpenNotPossUnitPopup();
        CancelCopy();
    }

    private void CheckOpenNotPossUnitPopup()
    {
        if (m_stateData.copyDeckTeamInfo is not { } team)
            return;

        var (user, factory) = (UserData.Instance, GameDataFactory.Instance);
        var units = team
            .Units.Where(unit => !user.AnyPossessUnitCardId(unit.Id))
            .Select(unit => factory.CreatePlayerData(unit.Id));
        var boms = team
            .Boms.OfType<PlayerData>()
            .Where(bom => user.GetPossBomFromCardId(bom.Id) == null)
            .Select(bom => factory.CreateBomData(bom.Id));

        // An icon's id must not be taken for that of an owned unit.
        var firstId = user.GetAllPossUnitInvIds().DefaultIfEmpty().Max() + 1;
        // Units and boms share one running index. If the highest owned id is 250, the icons get
        // 251, 252 and so on; a player without units starts at 1.
        var icons = units
            .Concat(boms)
            .Select((member, index) => new cIconKeysDataUnit(eIconType.DeckUnit, member, firstId + index))
            .ToList();
        if (icons.Count > 0)
            cDeckViewNotPossUnitPopup.Open(icons);
    }
}
