/*
 * Lets the player view and change the decks of the formation, one tab per deck number. Setup takes
 * the page's state, builds the tabs and ends in SelectDeck; a pressed tab goes through
 * SelectTeamTab instead, which also remembers the choice. Both paths meet in SelectTeamDeck, which
 * sanitizes the deck and redraws the units, boms and friend from it. The pickers share m_stateData
 * with the editor, and their closing leads back to SelectDeck, so a change made in a picker needs
 * no redraw of its own. Setup has to run before the tabs or m_category are used.
 */
namespace Wardlight.Game.Units;

/// <summary>
/// The deck editor of the deck state and of the sortie page. There is no save button and no undo: each change goes
/// into the cached deck and to the server at once.
/// </summary>
public sealed partial class HomeDeckViewController : Component
{
    private const int UNIT_DECK = 0;
    private const int DeckNameLimit = 7;

    /// <summary>
    /// Keyed by deck number, from 1. The order of insertion matters too, as ShowTabPage works out a
    /// tab's page from its position.
    /// </summary>
    private readonly OrderedDictionary<int, cToggleButton> m_category = [];
    private cDeckViewStateData m_stateData = new();
    private QuestData? m_questData;
    /// <summary>
    /// A deck number as on the tabs, not an index.
    /// </summary>
    private int m_selectDeckId;

    /// <summary>The page of tabs that is shown, from 0.</summary>
    private int m_counter;

    private static FormationData Formation => UserData.Instance.GetFormationData();

    /// <summary>
    /// Looked up at each use, so it follows m_selectDeckId when another tab is chosen.
    /// </summary>
    private DeckData ShownDeck => Formation.GetDeckData(m_selectDeckId);

    /// <param name="quest">The quest that is about to start, when the editor is on the sortie page.</param>
    public void Setup(cDeckViewStateData? stateData, QuestData? quest = null)
    {
        // Comes before the first drawing of the deck, which also sets up the friend's slot.
        Friends.UnselectFriend();
        (m_stateData, m_questData) = (stateData ?? new cDeckViewStateData(), quest);
        m_selectDeckId = cSaveUtl.Load(cSaveUtl.SaveKind.SelectDeck, 0);
        // The tabs must exist before ShowTabPage runs, because it counts them to find the number
        // of pages.
        CreateTabs();
        ForbidRentalIfQuestDoes();
        // Deck numbers start at 1 and pages at 0, hence the subtraction. With five tabs to a page,
        // deck 5 gives 4 / 5 = page 0 and deck 6 gives 5 / 5 = page 1.
        ShowTabPage((m_selectDeckId - 1) / m_tabMax);
        SelectDeck();
        if (m_stateData.copyDeckTeamInfo != null)
            StartCopyMode();
    }

    public void OnStartOpenPage() => NoticeSanitize();

    public void OnInfrontPage() => NoticeSanitize();

    public void TutorialStepAction()
    {
        var tutorial = TutorialManager.Instance;
        // Two steps are acted on here; at any other step the call does nothing.
        switch (tutorial.CurrentTutorialStep)
        {
            case eTutorialStep.Trans_Quest5:
                tutorial.FooterAttractCover(
                    Scenes.Find<HomeScene>()?.Footer,
                    eHomeStateData.Quest,
                    eMessage.TUTORIAL_QUEST_5_FOOTER
                );
                tutorial.StandOnTheDeckPage();
                break;
            case eTutorialStep.Trans_Deck:
                tutorial.SetupTutorial(
                    m_slots.ElementAtOrDefault(TutorialManager.TUTORIAL_DECK_SLOT)?.Empty,
                    eMessage.TUTORIAL_DECK_SLOT.GetMessage()
                );
                break;
        }
    }

    /// <summary>
    /// Turns the tabs only. The selected deck stays as it is, even when its tab is no longer in
    /// view.
    /// </summary>
    public void OnCountButton() => ShowTabPage(m_counter + 1);

    public void SelectTeamTab(int deckNumber)
    {
        m_selectDeckId = deckNumber;
        cSaveUtl.Save(deckNumber, cSaveUtl.SaveKind.SelectDeck);
        // Done ahead of the redraw, so that the friend's slot is drawn with the outcome.
        DropRentalIfInDeck();
        SelectTeamDeck(deckNumber);
    }

    /// <summary>Shows the selected deck afresh.</summary>
    public void SelectDeck()
    {
        m_toggleGroup.Select(m_selectDeckId);
        SelectTeamDeck(m_selectDeckId);
    }

    public void OnResetButton() => Confirm(eMessage.TEAM_RESET, () => ResetDeck(m_selectDeckId));

    public void OnInputDeckName(cToggleButton tab) =>
        cPopupInputDeckName.Create(popup =>
        {
            // Fetched for the tab whose name is edited, so the new name goes to that deck
            // whichever one is selected.
            var deck = Formation.GetDeckData(tab.Id);
            popup.Setup(eMessage.INPUT_TEAM_NAME, deck.DeckName, text => Rename(deck, text), DeckNameLimit, null);
            popup.SetNgWord(true);
            WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
        });

    public void PlayToast(string text) => m_toast.PlayToast(text);

    protected override void OnStart()
    {
        foreach (var slot in m_slots)
            Listen(slot.Icon, UnitSelect, UnitLongSelect);
        Listen(m_bom.Icon, BomSelect, BomLongSelect);
        Listen(m_subBom.Icon, SubBomSelect, BomLongSelect);
        if (m_friend != null)
            Listen(m_friend.Icon, FrindUnitSelect, FrindUnitLongSelect);
        m_toast.Init();

        static void Listen(cIconBase icon, Action<cIconKeysDataUnit> onTap, Action<cIconKeysDataUnit> onHold)
        {
            icon.OnIconSelectAction = data => onTap((cIconKeysDataUnit)data);
            icon.OnIconLongSelectAction = data => onHold((cIconKeysDataUnit)data);
        }
    }

    private static void Confirm(eMessage question, Action onYes) =>
        WindowPopupPage.Open(
            question.GetMessage(),
            WindowPopupPage.Layout.YesNo,
            CanvasCoverManager.Type.LoadingText,
            popup =>
            {
                popup.OnDecideAction = onYes;
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
            }
        );

    private void CreateTabs()
    {
        m_toggleGroup.SetPressEvent(SelectTeamTab);
        foreach (var number in Enumerable.Range(1, GameDataFactory.Instance.GetDeckCompositionMax(UNIT_DECK)))
        {
            var tab = m_tabOrigin.Object.Clone(m_toggleGroup.ToggleButtonNode).Require<DeckName>();
            tab.Object.Name = $"DeckTab{number}";
            tab.InputName.Object.Name = $"Rename{number}";
            tab.Toggle.SetText(Formation.GetDeckData(number).DeckName);
            tab.InputName.OnClick.Add(() => OnInputDeckName(tab.Toggle));
            m_toggleGroup.Add(tab.Toggle, number);
            m_category[number] = tab.Toggle;
        }
    }

    /// <summary>Past the last page, which may be a short one, it starts again at the first.</summary>
    private void ShowTabPage(int page)
    {
        // Rounds up, so that a short last page counts. With 12 tabs, five to a page, (12 + 4) / 5
        // gives 3 pages, and asking for page 3 gives 3 % 3 = 0. The minimum of 1 keeps the
        // remainder from dividing by zero when there are no tabs.
        var pageCount = Math.Max(1, (m_category.Count + m_tabMax - 1) / m_tabMax);
        m_counter = page % pageCount;
        foreach (var (index, tab) in m_category.Values.Index())
            tab.SetActive(index / m_tabMax == m_counter);
    }

    private void SelectTeamDeck(int deckNumber)
    {
        var deck = Formation.GetDeckData(deckNumber);
        var removed = deck.Sanitize();
        // Added to the flags already there, so that a notice still waiting is not lost when
        // another deck is shown.
        m_stateData.noticeSanitizeFlags |= removed;

        m_copyButton.Interactable = SetupUnits(deck) > 0;
        PasteButtonSettings();
        SetupBoms(deck);
        SetupFriend();
        OnBomStaticBuffChange();

        // Showing a deck sends nothing unless the sanitizing took something out of it.
        if (removed != DeckData.SanitizeFlags.None)
            ServerAccessManager.Instance.UpdateTeam(deck);
        NoticeSanitize();
    }

    // While the editor is hidden the flags stay, for when its page opens or comes back.
    private void NoticeSanitize()
    {
        if (IsRunning)
            StartRoutine(cDeckStateUtl.CoNoticeSanitize(m_stateData, (int)OrderInLayer.TopPopupCanvas));
    }

    private void ResetDeck(int deckNumber)
    {
        // A blank deck of the same number is what the server gets. The cached deck is cleared in
        // the callback, and only then is the editor redrawn and the tab given the blank deck's
        // name.
        var empty = new DeckData(deckNumber, DeckData.MaxSlots);
        ServerAccessManager.Instance.UpdateTeam(
            empty,
            _ =>
            {
                Formation.ClearDeck(deckNumber);
                TrackingService.SendTeamChangeEvent();
                SelectDeck();
                m_category[deckNumber].SetText(empty.DeckName);
            }
        );
    }

    private void Rename(DeckData deck, string text)
    {
        // Line breaks are taken out before the checks, so a text of nothing but breaks counts as
        // blank. A blank or unchanged name ends here, with no request.
        var name = text.Replace("\r", "").Replace("\n", "");
        if (string.IsNullOrWhiteSpace(name) || name == deck.DeckName)
            return;

        deck.SetDeckName(name);
        m_category[deck.DeckNum].SetText(name);
        ServerAccessManager.Instance.UpdateTeam(deck, _ => TrackingService.SendTeamChangeEvent());
    }

    /// <summary>Opens a picker over the editor, which shows the deck again as the picker closes.</summary>
    private void CreateDeckView<T>(string templatePath, Action<T>? init = null)
        where T : cDeckViewPageBase =>
        WindowPageManager.CreateWindowAsync<T>(
            templatePath,
            page =>
            {
                page.AddStartCloseFunction(SelectDeck);
                // Runs ahead of Setup, so whatever it puts on the page is there when Setup builds
                // the grid.
                init?.Invoke(page);
                page.Setup(m_stateData);
                cDeckViewPageBase.ChangeSubState(page);
            }
        );
}
