/*
 * Runs the ballot from opening to the cast vote. Open creates the page and calls Setup before
 * showing it; Setup builds the candidates' icons, takes over earlier picks and registers
 * ActivePage, which feeds the scroll list. Taps on the list add picks and taps on a slot remove
 * them, and each such change is written to PopularVoteState and followed by UpdateUi, which
 * redraws slots, list and buttons from the one list of picks. A confirmed vote goes to the server,
 * whose answer opens the reward window and closes the page.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Events;

/// <summary>
/// The day's ballot of a popularity vote: the candidates in a random order, the picks in their slots, and the vote.
/// Picks are saved as they change, so that they outlast the page and the app until the ballot is cast. Once it is,
/// the page only shows the choices.
/// </summary>
public sealed partial class PopularVoteView : WindowCreatePage
{
    public const string TemplatePath = "UI/Vote/PopularVoteView";
    private const int ConfirmOrder = 1100;
    /// <summary>
    /// Put before the card id when the vote is sent: card 12 goes out as "unit.card.12".
    /// </summary>
    private const string UnitRidPrefix = "unit.card.";

    [Serialized]
    internal PopularVoteCharacterSlot[] m_characterSlots = [];

    [Serialized]
    internal HomeSummonIconController m_characterScrollView = null!;

    [Serialized]
    internal ExpandButton m_decisionButton = null!,
        m_resetButton = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    [Serialized]
    internal Label m_periodText = null!,
        m_limitSelectCharaText = null!;

    /// <summary>
    /// Card ids in the order of picking; a pick's index is also its slot's index.
    /// </summary>
    private readonly List<int> m_characterSelectIdList = [];
    /// <summary>
    /// The candidates in the order that Setup shuffled once. The slots look their icons up here, so
    /// the list must hold the candidates whatever the current sort is.
    /// </summary>
    private readonly List<cIconKeysDataUnit> m_iconKeysDataList = [];
    /// <summary>
    /// A list of its own, so that drawing a new random order leaves m_iconKeysDataList as it was.
    /// </summary>
    private List<cIconKeysDataUnit> m_randomizedIconKeysDataList = [];
    private HomeSummonIconController.AddInfo m_addInfo = new();
    private List<PopularVoteIconData> m_popularVoteIconDataList = [];
    private SearchContext? m_searchContext;
    /// <summary>
    /// The card highlighted in the list, or 0 when the list offers no icon.
    /// </summary>
    private int m_currentCharacterId;
    private int m_voteId;
    private int m_limitSelectNum;
    private bool m_enableVote;
    /// <summary>
    /// The main sort at the last refresh, kept as a number; UpdateIconData compares it with the
    /// current one to notice a return to Unspecified.
    /// </summary>
    private int m_lastSortType = -1;

    public IReadOnlyList<int> Picks => m_characterSelectIdList;

    private static PopularVoteState State => UserData.Instance.PopularVoteState;

    /// <summary>
    /// None while there is no search context or it has no sort option.
    /// </summary>
    private eSortType MainSortType => m_searchContext?.SortOption?.MainSortType ?? eSortType.None;

    /// <summary>What home's vote button hands over from the campaign's answer.</summary>
    public static Routine? Open(
        List<PopularVoteIconData> candidates,
        List<int> picks,
        int voteId,
        int tickets,
        string endDate,
        bool hasNotVoted,
        bool isFirstRound
    ) =>
        WindowPageManager.CreateWindowAsync<PopularVoteView>(
            TemplatePath,
            page =>
            {
                page.Setup(candidates, picks, voteId, tickets, endDate, hasNotVoted, isFirstRound);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack, ParentType.Main);
            }
        );

    /// <summary>
    /// The order of steps matters: the vote's values and the candidates' icons must be in place
    /// before TakePicks, and the picks before UpdateUi. The list receives its icons only in
    /// ActivePage.
    /// </summary>
    public void Setup(
        List<PopularVoteIconData> iconDataList,
        List<int> selectVoteIdList,
        int voteId,
        int limitSelectNum,
        string periodText,
        bool enableVote,
        bool isFirstPeriodVote
    )
    {
        m_fastToast.Setup();
        (m_popularVoteIconDataList, m_enableVote, m_limitSelectNum, m_voteId) = (
            iconDataList,
            enableVote,
            limitSelectNum,
            voteId
        );
        m_periodText.Text = (
            isFirstPeriodVote ? eMessage.POPULAR_VOTE_FIRST_PERIOD_TEXT : eMessage.POPULAR_VOTE_LATTER_PERIOD_TEXT
        ).Text(periodText);
        m_limitSelectCharaText.Text = eMessage.POPULAR_VOTE_ONE_DAY_SELECT_CHARACTER_TEXT.Text(limitSelectNum);

        foreach (var candidate in iconDataList)
            m_iconKeysDataList.Add(
                new(eIconType.UnitList, GameDataFactory.Instance.CreatePlayerData(candidate.Id), candidate.Id)
            );
        Shuffle(m_iconKeysDataList);
        m_randomizedIconKeysDataList = [.. m_iconKeysDataList];
        // The search context is still null here, so UpdateIconData returns the plain candidate
        // list; ActivePage replaces it before the data reaches the scroll view.
        m_addInfo = new()
        {
            IconData = UpdateIconData(),
            IconSelectAction = DoSelectIcon,
            DrawIconFunction = IconDraw,
        };

        // The saved state is overwritten only after the picks are taken. In the other order
        // State.VoteId would already equal m_voteId, and the check for picks of this ballot would
        // tell nothing.
        TakePicks(selectVoteIdList);
        State.SetVoteData(m_voteId, m_characterSelectIdList);

        m_searchContext = SearchContextFactory.CreatePopularVoteSearchContext();
        m_characterScrollView.Setup(eHomeScrollViewType.Normal, m_searchContext);
        // Recorded before ActivePage runs, so that a page which starts with the Unspecified sort
        // keeps the order just shuffled and does not draw a second one.
        m_lastSortType = (int)MainSortType;
        UpdateUi();
        AddOnEnableFunction(ActivePage);
    }

    /// <summary>
    /// Adds a pick while there is room. Tapping a picked card again does not take it back, it only
    /// plays a toast; RemoveCharacter does that from the slot. With a limit of 3, a fourth card is
    /// refused and the picks stay as they are.
    /// </summary>
    public void DoSelectIcon(cIconKeysData data)
    {
        if (PlayToastIfAlreadyVote() || data is not cIconKeysDataUnit unit)
            return;

        var id = CardOf(unit);
        if (m_characterSelectIdList.Contains(id))
            PlayToast(eMessage.POPULAR_VOTE_UNIT_ALREADY_SELECT.Text());
        else if (m_characterSelectIdList.Count < m_limitSelectNum)
        {
            m_characterSelectIdList.Add(id);
            State.SetVoteData(m_voteId, m_characterSelectIdList);
            m_currentCharacterId = id;
            m_characterScrollView.SelectIcon(unit);
            UpdateUi();
        }
        else
            PlayToast(eMessage.POPULAR_VOTE_LIMIT_UNIT_SELECT.Text());
    }

    /// <summary>
    /// Removing a pick moves the later ones up a slot: picks 7, 9, 4 without 9 become 7, 4 in the
    /// first two slots. An id that is not picked leaves the list unchanged.
    /// </summary>
    public void RemoveCharacter(cIconKeysData data)
    {
        if (PlayToastIfAlreadyVote() || data is not cIconKeysDataUnit unit)
            return;
        m_characterSelectIdList.Remove(CardOf(unit));
        State.SetVoteData(m_voteId, m_characterSelectIdList);
        UpdateUi();
    }

    /// <summary>
    /// Draws one cell from the current picks, marking and dimming a picked card. The state is set
    /// both ways, as a reused cell may still carry the look of its previous unit.
    /// </summary>
    public void IconDraw(cIconBase cell)
    {
        if (cell.Data is not cIconKeysDataUnit unit || cell.GetIcon() is not UnitIcon icon)
            return;
        // A cell is used again for another unit as the list scrolls and sorts; its name follows.
        cell.Object.Name = $"Card{CardOf(unit)}";
        var isPicked = m_characterSelectIdList.Contains(CardOf(unit));
        icon.UpdateSelectedText(isPicked);
        cell.SetColorEffectiveness(!isPicked);
    }

    public void OnResetButton()
    {
        if (PlayToastIfAlreadyVote())
            return;
        m_characterSelectIdList.Clear();
        State.SetVoteData(m_voteId, m_characterSelectIdList);
        UpdateUi();
    }

    public void OnDecisionButton()
    {
        if (PlayToastIfAlreadyVote())
            return;
        if (m_characterSelectIdList.Count == 0)
        {
            PlayToast(eMessage.POPULAR_VOTE_PLEASE_SELECT_UNIT.Text());
            return;
        }
        // With a limit of 3, three picks get the plain confirmation and one or two get the message
        // for unused votes; zero has already returned above.
        var message =
            m_characterSelectIdList.Count >= m_limitSelectNum
                ? eMessage.POPULAR_VOTE_DECISION_CONFIRM
                : eMessage.POPULAR_VOTE_LESS_LIMIT_SELCT_UNIT_CONFIRM;
        WindowMessagePopupManager.OpenPopularVoteConfirmPopup(
            message.GetMessage(),
            ConfirmOrder,
            RequestPopularVote,
            null
        );
    }

    /// <summary>
    /// An empty ranking means that votes are still being counted, while no list at all leads to a
    /// request. Its callback enters this method again, which then acts on whatever list the state
    /// holds by that time.
    /// </summary>
    public void OnRankingButton()
    {
        switch (State.RankingRecordList)
        {
            case [_, ..] records:
                PopularVoteRankingView.Open(records, null);
                break;
            case []:
                PlayToast(eMessage.POPULAR_VOTE_AGGREGATING.Text());
                break;
            default:
                ServerAccessManager.Instance.GetVoteRanking(State.CampaignId, State.RoundNo, _ => OnRankingButton());
                break;
        }
    }

    public void PlayToast(string message) => m_fastToast.Play(message);

    /// <summary>
    /// The loaded unit's id comes first and the key's own id is the fallback. Picks are stored and
    /// compared by this value, so code that handles them should use it too.
    /// </summary>
    private static int CardOf(cIconKeysDataUnit unit) => unit.UnitData?.Id ?? unit.Id;

    /// <summary>
    /// Null when no icon has the id; UpdateUi then shows that slot as a blank.
    /// </summary>
    private static cIconKeysDataUnit? GetIconKeysData(IEnumerable<cIconKeysDataUnit> list, int id) =>
        list.FirstOrDefault(icon => CardOf(icon) == id);

    /// <summary>
    /// A stable order by fresh random keys. They come from the cosmetic generator, which nothing depends on and which
    /// a seeded run repeats.
    /// </summary>
    private static void Shuffle(List<cIconKeysDataUnit> icons)
    {
        // The ToList is needed: the query is lazy, and without it the Clear below would empty the
        // source before any key was drawn.
        var keyed = icons.Select(icon => (Key: CosmeticRandom.Range(0, int.MaxValue), Icon: icon)).ToList();
        icons.Clear();
        icons.AddRange(keyed.OrderBy(entry => entry.Key).Select(entry => entry.Icon));
    }

    /// <summary>
    /// Saved picks of this very ballot win while it is open, as far as they still name candidates; otherwise the
    /// server's, as they are.
    /// </summary>
    private void TakePicks(List<int> fromServer)
    {
        if (m_voteId == State.VoteId && m_enableVote)
            foreach (var id in State.SelectCardIdList.Where(id => GetIconKeysData(m_iconKeysDataList, id) != null))
            {
                // The limit may be lower than the number of saved picks: four saved ids under a
                // limit of 3 keep the first three.
                if (m_characterSelectIdList.Count >= m_limitSelectNum)
                    break;
                m_characterSelectIdList.Add(id);
            }
        else
            m_characterSelectIdList.AddRange(fromServer);
    }

    /// <summary>The random order while the main sort is unspecified, drawn again each time that it comes back.</summary>
    private List<cIconKeysDataUnit> UpdateIconData()
    {
        if (m_searchContext == null || MainSortType != eSortType.Unspecified)
            return m_iconKeysDataList;
        // Changing from another sort to Unspecified draws a new order, while a refresh that stays
        // on Unspecified keeps the present one under the player's eyes.
        if (m_lastSortType != (int)eSortType.Unspecified)
            Shuffle(m_randomizedIconKeysDataList);
        return m_randomizedIconKeysDataList;
    }

    /// <summary>
    /// Hands the icons to the list and restores the highlight. m_lastSortType may be updated only
    /// after UpdateIconData has compared it, or a return to the random order would go unnoticed.
    /// </summary>
    private void ActivePage()
    {
        m_addInfo.IconData = UpdateIconData();
        m_characterScrollView.SetData(m_addInfo);
        m_lastSortType = (int)MainSortType;
        var icons = m_characterScrollView.GetSelectableIcons<cIconKeysDataUnit>().ToList();
        // The highlighted card may be missing from the selectable icons; the first one then takes
        // its place.
        var current = icons.Find(icon => CardOf(icon) == m_currentCharacterId) ?? icons.FirstOrDefault();
        m_currentCharacterId = current == null ? 0 : CardOf(current);
        m_characterScrollView.SelectIcon(current);
    }

    /// <summary>
    /// Brings slots, list and buttons in line with the picks. Slots at or above the limit are
    /// hidden, and those below it without a pick show the blank.
    /// </summary>
    private void UpdateUi()
    {
        foreach (var (index, slot) in m_characterSlots.Index())
        {
            slot.Object.SetActive(index < m_limitSelectNum);
            var pick =
                index < m_characterSelectIdList.Count
                    ? GetIconKeysData(m_iconKeysDataList, m_characterSelectIdList[index])
                    : null;
            slot.Show(pick, RemoveCharacter);
        }
        m_characterScrollView.UpdateDrawIcon();
        SetupButton();
    }

    /// <summary>
    /// Only the look is set here; OnDecisionButton and OnResetButton check the state again for
    /// themselves.
    /// </summary>
    private void SetupButton()
    {
        m_decisionButton.SetGrayout(!m_enableVote || m_characterSelectIdList.Count == 0);
        m_resetButton.SetGrayout(!m_enableVote);
    }

    /// <summary>Once the day's ballot is cast, every change of the picks only says so.</summary>
    private bool PlayToastIfAlreadyVote()
    {
        if (m_enableVote)
            return false;
        PlayToast(eMessage.POPULAR_VOTE_END_TODAY.Text());
        return true;
    }

    /// <summary>
    /// Sends the picks in the order they were made. The reward window is placed relative to this
    /// page's sorting order, counted as 0 if it has none, and fewer than two rewards use the single
    /// layout.
    /// </summary>
    private void RequestPopularVote() =>
        ServerAccessManager.Instance.PostVote(
            State.CampaignId,
            State.RoundNo,
            [.. m_characterSelectIdList.Select(id => $"{UnitRidPrefix}{id}")],
            result =>
            {
                var rewards = cServerUtl.AddDeliverResultsTo([], result.deliver_result_list);
                var shown = rewards.ConvertAll(item => (cWalletManager.Instance.CreateIconData(item.rid), item.count));
                WindowPageRewardItemViewBase.Open(
                    shown,
                    eMessage.POPULAR_VOTE_GET_REWARD_ITEM_TEXT.GetMessage(),
                    ParentType.Main,
                    (GetSortingOrderOpt() ?? 0) + (int)OrderInLayer.AddOrderInlayer,
                    callback: null,
                    shown.Count < 2 ? eRewardItemViewPopupWindowType.Single : eRewardItemViewPopupWindowType.Multi
                );
                Close();
            }
        );
}
