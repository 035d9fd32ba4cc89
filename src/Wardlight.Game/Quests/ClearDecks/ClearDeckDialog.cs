namespace Wardlight.Game.Quests;

/// <summary>
/// The decks with which other players cleared a quest, each with its author, who can be followed, and a copy into the
/// deck editor; and the way to the units that they use most.
/// </summary>
public sealed partial class ClearDeckDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Quest/ClearDeckDialog";
    public const string UsageRankingPath = "UI/Quest/QuestDetail_UsageFrequencyView";
    public const int PopupOrder = 1100;

    [Serialized]
    internal ClearDeckBanner m_contentOrigin = null!;

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal Button m_usageRankingButton = null!;

    [Serialized]
    internal Label? m_titleText;

    /// <summary>Says why there is no deck to show.</summary>
    [Serialized]
    internal SceneObject m_emptyNote = null!;

    private readonly List<ClearDeckBannerNode> m_scrollNodes = [];
    private BannerLoaderQueue<ClearDeckBanner, ClearDeckBannerNode> m_battleLoaderQueue = new();
    private int m_questId;

    /// <summary>Asks the cache for the quest's decks and opens the dialog on them.</summary>
    public static void Open(QuestData quest) =>
        UserData.Instance.ClearDeck.LoadInfoAsync(
            teamLogs =>
                WindowPageManager.CreateWindowAsync<ClearDeckDialog>(
                    TemplatePath,
                    dialog =>
                    {
                        dialog.Setup(teamLogs ?? [], quest.Id);
                        if (quest.IsWildHunt)
                            dialog.SetTitle(eMessage.BATTLE_LOG_CLEAR_TITLE_TYPE1);
                        WindowPageManager.Instance.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack);
                    }
                ),
            quest.Id
        );

    public void Setup(QuestTeamLog[] teamLogs, int questId)
    {
        m_questId = questId;
        m_contentOrigin.Object.SetActive(true);
        m_battleLoaderQueue = new();
        var friends = UserData.Instance.FriendState;
        var (following, followers) = (
            friends.FollowingFriends.Select(friend => friend.UserCode).ToHashSet(),
            friends.FollowerFriends.Select(friend => friend.UserCode).ToHashSet()
        );
        var size = m_contentOrigin.Object.Rect!.Bounds.Size;
        m_scrollNodes.Clear();
        m_scrollNodes.AddRange(
            from log in teamLogs.OrderBy(log => log.no)
            let code = log.player_code ?? ""
            select new ClearDeckBannerNode(
                new ClearDeckInfo(log, following.Contains(code), followers.Contains(code), questId),
                size
            )
        );
        SetupContent();
        m_emptyNote.SetActive(m_scrollNodes.Count == 0);
    }

    public void SetTitle(eMessage message)
    {
        m_titleText?.Text = message.Text();
        m_decks = message == eMessage.BATTLE_LOG_CLEAR_TITLE_TYPE1 ? ChallengeDecks : ClearDecks;
    }

    // A hunt is not cleared but tried, so its list and its usage speak of 挑戦編成 as its title does.
    public const string ClearDecks = "クリア編成",
        ChallengeDecks = "挑戦編成";

    private string m_decks = ClearDecks;

    public static string UsageCaption(string decks) => $"このクエストの{decks}に入っているユニットの割合です。";

    public static string UsageEmptyNote(string decks) => $"まだ{decks}がないため、使用率はありません。";

    /// <summary>Copies a clear deck into the deck editor; its back leads to the quest with its detail open.</summary>
    public void ChangeDeckState(ClearDeckInfo info) =>
        SceneChanger
            .Instance.GetNowScene()
            ?.ChangeState(new DeckStateController.StateCmd(info).SetBackCmd(info.CreateReturnCmd()));

    /// <summary>A stored ranking that has not expired is shown as it is; the expiry is renewed only once a new one has come.</summary>
    public void OnOpenCharacterUsageFrequency()
    {
        var (type, key) = (RankingState.RankingType.QuestCharacterUsage, m_questId);
        var ranking = UserData.Instance.RankingState.GetRanking(type, key);
        if (!ranking.IsRankingExpired())
        {
            OpenCharacterUsageFrequencyView(type, key);
            return;
        }
        ServerAccessManager.Instance.GetQuestCharacterRanking(
            key,
            _ =>
            {
                ranking.UpdateRankingExpired();
                OpenCharacterUsageFrequencyView(type, key);
            }
        );
    }

    public void OpenCharacterUsageFrequencyView(RankingState.RankingType type, int key) =>
        RankingViewBaseView.Open(
            UsageRankingPath,
            type,
            key,
            view =>
            {
                view.m_captionText?.Text = UsageCaption(m_decks);
                view.m_noneItemText?.Text = UsageEmptyNote(m_decks);
            },
            PopupOrder,
            WindowPageController.ParentType.TopPopup
        );

    protected override void OnUpdate() => m_battleLoaderQueue.Update();

    protected override void ActFinishCloseFunction()
    {
        base.ActFinishCloseFunction();
        m_battleLoaderQueue.Clear();
    }

    private void SetupContent()
    {
        m_scroll.ContentTemplateFunc = _ => m_contentOrigin;
        m_scroll.ContentCreateFunc = () =>
            m_contentOrigin.Object.Clone(m_scroll.GetContent().Object).Require<ClearDeckBanner>();
        m_scroll.SetupContentFunc = (row, node) =>
        {
            if (row is not ClearDeckBanner banner || node is not ClearDeckBannerNode deck)
                return;
            banner.Setup(deck, ChangeDeckState);
            var info = deck.Info;
            m_battleLoaderQueue.Enqueue(
                banner,
                deck,
                this,
                [.. info.Units, info.RentalUnit, .. info.Boms],
                loaded => loaded.OnIconLoaded()
            );
        };
        m_scroll.Setup(m_scrollNodes);
        m_contentOrigin.Object.SetActive(false);
    }
}

/// <summary>The list node of one clear deck.</summary>
public sealed class ClearDeckBannerNode(ClearDeckInfo info, Vector2 nodeSize) : IRecycleScrollNode
{
    public ClearDeckInfo Info { get; } = info;
    public Vector2 NodeSize { get; set; } = nodeSize;

    public Vector2 GetNodeSize() => NodeSize;

    public int GetLineSize() => 1;

    public bool IsExclude() => false;
}
