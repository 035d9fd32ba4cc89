using LogList = System.Collections.Generic.IReadOnlyList<Wardlight.Game.Battle.Hud.BattleLogInfo>;

namespace Wardlight.Game.Battle.Hud;

/// <summary>
/// The player's own and the shared recordings of battles, newest first, in two tabs. From a banner a log is replayed,
/// shared, liked or its deck copied. Likes are sent together, and read marks saved, when the shared tab is left and
/// when the page closes.
/// </summary>
public sealed partial class HomeWindowPageBattleLog : WindowCreatePage
{
    public const string TemplatePath = "UI/BattleLog/BattleLogDialog";

    private const int OverPageOrder = 50;
    private const int MessageOrder = 1100;

    /// <summary>A log this many whole days old or more is neither listed nor replayed.</summary>
    private const int KeptDays = 13;

    [Serialized]
    internal Label titleText = null!,
        messageText = null!;

    [Serialized]
    internal SceneObject emptyText = null!;

    [Serialized]
    internal Button allShowButton = null!,
        allFoldButton = null!;

    /// <summary>By <see cref="LogType"/>.</summary>
    [Serialized]
    internal TabData[] tabDatas = [];

    [Serialized]
    internal ToastFastObject fastToast = null!;

    [Serialized]
    internal cToggleButtonGroup m_toggleButtonGroup = null!;

    private int m_currentTabId;
    private int m_currentVersion;

    public enum LogType
    {
        Mine,
        Share,
        Max,
    }

    private static BattleLogCache Cache => UserData.Instance.BattleLog;
    private static ServerAccessManager Server => ServerAccessManager.Instance;

    /// <summary>Fetches the lists if they are old, and opens the page on them.</summary>
    /// <param name="selectLogFile">The log to show, in whichever tab holds it.</param>
    public static void Open(string? selectLogFile) =>
        Cache.LoadInfoAsync(
            (mine, shared) =>
                WindowPageManager.CreateWindowAsync<HomeWindowPageBattleLog>(
                    TemplatePath,
                    page =>
                    {
                        page.Setup(mine, shared, selectLogFile);
                        WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
                    }
                )
        );

    public static bool IsExpired(DateTime createdAt) =>
        (int)ClientTime.CalcTimeSpanToNow(createdAt).TotalDays > KeptDays;

    public void Setup(LogList mine, LogList shared, string? selectLogFile)
    {
        var intro = eMessage.BATTLE_LOG_DIALOG.GetMessage();
        (titleText.Text, messageText.Text) = (intro.title, intro.message);
        m_currentVersion = ExtraDefine.GetDefineData(ExtraDefine.Int.Game_BattleLog_BattleVersion);
        UpdateInfos(mine, shared, isClearQueue: false);
        SelectTab(m_currentTabId, selectLogFile, setupBoth: true);
        m_toggleButtonGroup.SetPressEvent(OnSelectTab);
        m_isHideWithPanelBack = true;
        AddFinishCloseFunction(ExecLazyTasks);
    }

    public void UpdateInfos(LogList mine, LogList shared, bool isClearQueue)
    {
        Tab(LogType.Mine).State.Logs = [.. mine];
        Tab(LogType.Share).State.Logs = [.. shared];
        foreach (var (index, tab) in tabDatas.Index())
        {
            var size = tab.BannerTemplate.Object.Rect!.Bounds.Size;
            var oldNodes = tab.State.Nodes;
            List<BattleLogBannerNode> nodes =
            [
                .. tab
                    .State.Logs.Where(info => !IsExpired(info.CreatedAt))
                    .OrderByDescending(info => info.CreatedAt)
                    .Select(info => new BattleLogBannerNode(info, size.X, size.Y) { IsFoldable = true }),
            ];
            foreach (var node in nodes)
            {
                var old = oldNodes.FirstOrDefault(known => known.Info.FileName == node.Info.FileName);
                node.SetFold(old?.IsFold ?? true, 0);
            }
            tab.State.Nodes = nodes;
            tab.State.IsAllFold = nodes.All(node => node.IsFold);
            UpdateAttention(index);
            if (isClearQueue)
                tab.State.BannerLoaderQueue.Clear();
        }
    }

    public void SelectTab(int tabId, string? selectLogFile, bool setupBoth)
    {
        if (!string.IsNullOrEmpty(selectLogFile))
        {
            var holder = tabDatas
                .Index()
                .FirstOrDefault(tab => tab.Item.State.Nodes.Any(node => node.Info.FileName == selectLogFile));
            if (holder.Item is not null)
                tabId = holder.Index;
        }
        m_currentTabId = tabId;
        m_toggleButtonGroup.Select(tabId);
        if (tabId != (int)LogType.Share && !setupBoth)
            ExecLazyTasks();

        var selected = tabDatas[tabId].State;
        emptyText.SetActive(selected.Nodes.Count == 0);
        emptyText.GetInChildren<Label>(includeInactive: true)?.Text = tabDatas[tabId].EmptyMessage;
        // An empty tab has nothing to unfold or fold.
        var hasNodes = selected.Nodes.Count > 0;
        allShowButton.Object.SetActive(hasNodes && selected.IsAllFold);
        allFoldButton.Object.SetActive(hasNodes && !selected.IsAllFold);
        foreach (var (index, tab) in tabDatas.Index())
        {
            tab.Scroll.Object.SetActive(index == tabId);
            if (index == tabId || setupBoth)
                SetupContent(selectLogFile, tab);
        }
    }

    /// <summary>
    /// An old shared list is shown at once and then fetched anew, both tabs refreshed. Likes not yet sent go first,
    /// since the new records would not carry them.
    /// </summary>
    public void OnSelectTab(int tabId)
    {
        SelectTab(tabId, null, setupBoth: false);
        if (tabId != (int)LogType.Share || !Cache.ShouldReloadInfo)
            return;
        ExecLazyTasks();
        ShowListsFetched(tabId);
    }

    /// <summary>Fetches the lists if the cache has none, and shows both tabs on them, this one in sight.</summary>
    private void ShowListsFetched(int tabId) =>
        Cache.LoadInfoAsync(
            (mine, shared) =>
            {
                if (IsDestroyed)
                    return;
                UpdateInfos(mine, shared, isClearQueue: true);
                SelectTab(tabId, null, setupBoth: true);
            }
        );

    public void SetupContent(string? selectLogFile, TabData tab)
    {
        var scroll = tab.Scroll;
        scroll.ContentTemplateFunc = _ => tab.BannerTemplate;
        scroll.ContentCreateFunc = () =>
            tab.BannerTemplate.Object.Clone(scroll.GetContent().Object).Require<BattleLogBanner>();
        scroll.SetupContentFunc = (row, node) => Bind(tab, row, node);
        scroll.EnableAutoUpdateRects = true;
        scroll.Setup(tab.State.Nodes);
        if (
            !string.IsNullOrEmpty(selectLogFile)
            && tab.State.Nodes.Find(node => node.Info.FileName == selectLogFile) is { } chosen
        )
            scroll.ScrollTo(chosen, usePadding: false);
    }

    public void OnReplay(BattleLogInfo info)
    {
        SetReaded(info);
        if (IsExpired(info.CreatedAt))
        {
            ShowMessagePopup(eMessage.BATTLE_LOG_EXPIRED.GetMessage());
            return;
        }
        Cache.LoadLogAsync(
            info.FileName,
            text => GameScene.PlayReplay(info.QuestId, text, info.FileName, info.DefeatMax, isDebug: false),
            OnGone
        );
    }

    /// <summary>
    /// A listed log that the server no longer lets the player watch: its share ended after the lists were fetched.
    /// The player is told so, and both lists are fetched anew, the likes not yet sent going first.
    /// </summary>
    private void OnGone()
    {
        ShowMessagePopup(eMessage.BATTLE_LOG_GONE.GetMessage());
        ExecLazyTasks();
        Cache.ClearCache();
        ShowListsFetched(m_currentTabId);
    }

    public void OnCanNotReplay() => PlayToast(eMessage.BATTLE_LOG_CANNOT_PLAY.Text());

    public void PlayToast(string text)
    {
        fastToast.Object.SetActive(true);
        fastToast.PlayToast(text);
    }

    public static Routine? ShowMessagePopup(MessageData message) =>
        WindowMessagePopupManager.BaseOkWindow(
            MessageOrder,
            message,
            eMessage.COMMON_CLOSE.Text(),
            null,
            popup => popup.OpenPage(WindowPageManager.Adjunct.PanelBack)
        );

    /// <summary>At the limit, the server stops sharing the earliest shared of the other logs, and so does the page.</summary>
    public void OnShareButton(BattleLogInfo info)
    {
        var mine = Tab(LogType.Mine).State.Logs;
        var isAtLimit =
            mine.Count(log => log.IsShared) >= ExtraDefine.GetDefineData(ExtraDefine.Int.Game_BattleLog_ShareLimitNum);
        WindowPageManager.CreateWindowAsync<BattleLogSharePopup>(
            BattleLogSharePopup.TemplatePath,
            popup =>
            {
                popup.Setup(
                    eMessage.INPUT_BATTLE_LOG_SHARE_COMMENT,
                    info.GetDefaultComment(),
                    ExtraDefine.GetDefineData(ExtraDefine.Int.Game_BattleLog_ShareCommentLimitNum),
                    isAtLimit,
                    result => Share(info, result, isAtLimit)
                );
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
            }
        );
    }

    public void OnUnshareButton(BattleLogInfo info)
    {
        var order = (GetSortingOrderOpt() ?? 0) + OverPageOrder;
        WindowMessagePopupManager.OpenBattleLogUnshareConfirm(
            order,
            () =>
                Server.UnshareBattleLog(
                    info.FileName,
                    _ =>
                    {
                        info.IsShared = false;
                        UpdateBanner(info);
                        WindowMessagePopupManager.OpenBattleLogUnshared(order);
                    }
                ),
            null
        );
    }

    public void OnDeckCopyButton(BattleLogInfo info) => ChangeDeckState(info);

    /// <summary>Copies the log's deck in the deck editor; its back leads to this page on that log.</summary>
    public static void ChangeDeckState(BattleLogInfo info) =>
        SceneChanger
            .Instance.GetNowScene()
            ?.ChangeState(new DeckStateController.StateCmd(info).SetBackCmd(info.CreateReturnCmd()));

    public void SetReaded(BattleLogInfo info)
    {
        if (info.IsReaded)
            return;
        info.IsReaded = true;
        Cache.SetReadedLog(info);
        UpdateBanner(info);
        UpdateAttention(m_currentTabId);
    }

    public void UpdateBanner(BattleLogInfo info) => GetBannerByInfo(info)?.UpdateAppearance();

    public BattleLogBanner? GetBannerByInfo(BattleLogInfo info)
    {
        var tab = tabDatas[m_currentTabId];
        return tab.State.Nodes.Find(node => node.Info == info) is { } node
            ? tab.Scroll.GetContentByNode(node) as BattleLogBanner
            : null;
    }

    /// <summary>
    /// Marks a tab with unread logs. Once every shared log is read, the reminder is checked off at the newest of
    /// them.
    /// </summary>
    public void UpdateAttention(int tabId)
    {
        var tab = tabDatas[tabId];
        var allRead = tab.State.Nodes.All(node => node.Info.IsReaded);
        tab.Attention.SetActive(!allRead);
        if (
            tabId != (int)LogType.Share
            || !allRead
            || UserData.Instance.RevisionedReminderState.GetRevisionOpt(RevisionedReminderBattleLog.SharedLogKey)
                is null
        )
            return;
        var newest = tab.State.Nodes.Select(node => node.Info.SharedAt).DefaultIfEmpty(null).Max();
        if (newest is { } sharedAt)
            Server.UpdateReminder(RevisionedReminderBattleLog.SharedLogKey, ClientTime.ToUnixTimestamp(sharedAt));
    }

    /// <summary>Sends the changed likes and saves the read marks.</summary>
    public void ExecLazyTasks()
    {
        LikeBattleLogRequest(null);
        Cache.SaveReadedLog();
    }

    /// <summary>A like is taken as sent before the answer comes, so that a failed batch is not sent again.</summary>
    public void LikeBattleLogRequest(Action? onComplete)
    {
        BattleLogInfo[] changed =
        [
            .. tabDatas
                .SelectMany(tab => tab.State.Nodes)
                .Select(node => node.Info)
                .Where(info => info.IsLiked != info.IsOldLiked)
                .Distinct(),
        ];
        LikeBattleLog[] likes =
        [
            .. changed.Select(info => new LikeBattleLog(info.PlayerCode, info.FileName, info.IsLiked ? 1 : 2)),
        ];
        foreach (var info in changed)
            info.IsOldLiked = info.IsLiked;
        if (likes.Length > 0)
            Server.LikeBattleLog(likes, onComplete is null ? null : _ => onComplete());
        else
            onComplete?.Invoke();
    }

    public void OnAllShowButton() => SetFoldAll(false);

    public void OnAllCloseButton() => SetFoldAll(true);

    public void SetFoldAll(bool isFold)
    {
        var tab = tabDatas[m_currentTabId];
        tab.State.IsAllFold = isFold;
        allShowButton.Object.SetActive(isFold);
        allFoldButton.Object.SetActive(!isFold);
        foreach (var node in tab.State.Nodes)
            node.SetFold(isFold, tab.BannerTemplate.FoldAnimationDuration);
    }

    protected override void OnUpdate()
    {
        foreach (var tab in tabDatas)
            tab.State.BannerLoaderQueue.Update();
    }

    protected override void ActFinishCloseFunction()
    {
        base.ActFinishCloseFunction();
        foreach (var tab in tabDatas)
            tab.State.BannerLoaderQueue.Clear();
    }

    private TabData Tab(LogType type) => tabDatas[(int)type];

    private void Share(BattleLogInfo info, BattleLogSharePopup.Result result, bool isAtLimit) =>
        Server.ShareBattleLog(
            info.FileName,
            result.IsFriendOnly,
            result.Comment,
            _ =>
            {
                var evicted = isAtLimit ? EarliestSharedOther(Tab(LogType.Mine).State.Logs, info) : null;
                info.MarkShared(ClientTime.Now);
                UpdateBanner(info);
                if (evicted is not null)
                {
                    evicted.IsShared = false;
                    UpdateBanner(evicted);
                }
            }
        );

    /// <summary>The log that the server stops sharing at the limit: the earliest shared of the others still shared.</summary>
    public static BattleLogInfo? EarliestSharedOther(IEnumerable<BattleLogInfo> mine, BattleLogInfo shared) =>
        mine.Where(log => log != shared && log.IsShared).MinBy(log => log.SharedAt ?? DateTime.MaxValue);

    private void Bind(TabData tab, IScrollContent row, IRecycleScrollNode node)
    {
        if (row is not BattleLogBanner banner || node is not BattleLogBannerNode logNode || banner.Node == logNode)
            return;
        var info = logNode.Info;
        var enabled = info.BattleVersion == m_currentVersion;
        banner.Setup(
            tab.Scroll,
            logNode,
            enabled,
            enabled ? () => OnReplay(info) : OnCanNotReplay,
            () => OnShareButton(info),
            () => OnUnshareButton(info),
            SetReaded
        );
        tab.State.BannerLoaderQueue.Enqueue(
            banner,
            logNode,
            this,
            [.. info.Units, info.RentalUnit, .. info.Boms],
            loaded => loaded.OnIconLoaded()
        );
        if (banner.DerivedBehaviour is BattleLogShareBanner shared)
            shared.SetCallbacks(OnDeckCopyButton);
    }

    /// <summary>One tab: its list, the banner that its rows copy, and its unread mark.</summary>
    public sealed class TabData
    {
        [Serialized]
        internal cPoolingScroll Scroll = null!;

        [Serialized]
        internal BattleLogBanner BannerTemplate = null!;

        [Serialized]
        internal SceneObject Attention = null!;

        /// <summary>Why the tab is empty, when it is.</summary>
        [Serialized]
        internal string EmptyMessage = "";

        public TabState State { get; } = new();
    }

    public sealed class TabState
    {
        public List<BattleLogInfo> Logs { get; set; } = [];
        public List<BattleLogBannerNode> Nodes { get; set; } = [];
        public bool IsAllFold { get; set; } = true;
        public BannerLoaderQueue<BattleLogBanner, BattleLogBannerNode> BannerLoaderQueue { get; } = new();
    }
}
