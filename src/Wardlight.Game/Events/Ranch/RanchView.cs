/*
 * Opens the ranch page, keeps its clock and reward cells up to date and starts the receipt.
 * Opening loads the icons first, then creates the window, sets its canvas order, and runs Init and
 * Setup in that order. Setup stores the rates, term and start time, starts a one-second tick and
 * draws once by force. The ticks go through UpdateUI, which works amounts out afresh from the
 * elapsed time instead of adding to a running total. The receive button redraws the amounts, since
 * the check against what the player may hold reads the counts kept with the cells.
 */
using R3;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Events;

/// <summary>
/// What the ranch has gathered since it was last emptied. The page works the amounts out from the clock and the tier's
/// rates; the server decides what a receipt pays, and its answer starts the count again.
/// </summary>
public sealed partial class RanchView : WindowCreatePage
{
    public const string TemplatePath = "UI/Ranch/Ranch_View";

    /// <summary>Below this the page would open beneath the home screen's own popups.</summary>
    private const int LowestOrder = 1100;

    /// <summary>
    /// Gold must stay first: SetupRewardItems takes entry 0 as the gold reward. The whole list
    /// decides which icons are loaded before the page opens.
    /// </summary>
    private static readonly (string Category, string Name)[] RewardKinds =
    [
        (cWalletManager.WalletCategory_Point, cWalletManager.WalletName_Gold),
        .. UnitGrowthRules.AllRoundExpItems.Select(name => (UnitGrowthRules.ExpItemCategory, name)),
    ];

    [Serialized]
    internal Label m_rewardGoldText = null!,
        m_rewardExpText = null!,
        m_elapsedTimeText = null!,
        m_limitTimerInfoText = null!,
        m_rewardTimerInfoText = null!;

    /// <summary>
    /// The pattern that SetupRewardItem clones for each new kind of reward; it is not itself used
    /// to show one.
    /// </summary>
    [Serialized]
    internal cIconBase m_rewardIcon = null!;

    [Serialized]
    internal SceneObject m_rewardIconRoot = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    [Serialized]
    internal RanchCharacter[] m_characterAnimations = [];

    [Serialized]
    internal ManyIconTweenController m_iconTweenController = null!;

    /// <summary>
    /// One cell for each kind of reward, made when the kind first turns up and then reused, along
    /// with the count last drawn in it.
    /// </summary>
    private readonly Dictionary<cIconKeysData, RanchViewIcon> m_rewardIcons = [];
    /// <summary>
    /// Null until Setup has run; ElapsedTime and the public properties below read through it, so
    /// they must not be used earlier.
    /// </summary>
    private RanchViewData m_ranchViewData = null!;
    /// <summary>
    /// WholeMinutes turns this starting value into 0, the same as a ranch just emptied, so an
    /// unforced first update within the first minute would draw no rewards.
    /// </summary>
    private TimeSpan m_lastUpdateTimeSpan = TimeSpan.MinValue;
    private IDisposable? m_disposable;
    /// <summary>
    /// OpenAsync puts the loader that holds the preloaded icons here; from then on the page owns it
    /// and disposes it in OnDestroy.
    /// </summary>
    private MemoryCachedResourceLoader m_iconLoader = new();

    public TimeSpan RanchMaxTimeSpan => m_ranchViewData.RanchMaxTimeSpan;
    public DateTime ReceiveTime => m_ranchViewData.start_time;
    public RanchData? RanchData => m_ranchViewData.RanchData;

    private CanvasOrderController m_canvasOrderController => Object.Require<CanvasOrderController>();

    /// <summary>
    /// The time since the ranch was emptied, no longer than its term. A clock that lags the server's start of the
    /// accrual reads no time passed until it catches up, rather than a time below zero.
    /// </summary>
    private TimeSpan ElapsedTime =>
        ClientTime.CalcTimeSpanToNow(ReceiveTime) is var span && IsLimitTime(span) ? RanchMaxTimeSpan
        : span < TimeSpan.Zero ? TimeSpan.Zero
        : span;

    /// <summary>
    /// Rounds down and never goes below zero: 59 seconds give 0, 125 seconds give 2, and a negative
    /// span gives 0.
    /// </summary>
    private static int WholeMinutes(TimeSpan span) => (int)Math.Max(0, Math.Floor(span.TotalMinutes));

    /// <summary>The reward icons load before the page opens, so that the flying icons never wait for them.</summary>
    public static Routine? Open(Action<WindowPage>? callback, int sortingOrder, ParentType parentType) =>
        WindowPageManager.Instance.StartRoutine(OpenAsync(callback, sortingOrder, parentType));

    private static IEnumerator OpenAsync(Action<WindowPage>? callback, int sortingOrder, ParentType parentType)
    {
        DependencyAssets? dependencies = null;
        yield return LoadDependsAsync(loaded => dependencies = loaded);
        // The loading routine calls back before it ends, so the dependencies are set by the time
        // the page is built. If the window is abandoned, no page takes the loader over, and it is
        // disposed here instead.
        yield return WindowPageManager.CreateWindowAsync<RanchView>(
            TemplatePath,
            page =>
            {
                page.m_iconLoader = dependencies!.IconLoader;
                // A caller's order of 1099 is raised to 1100, while 1100 becomes 1150. This comes
                // before Init, which reads the canvas order to place the characters.
                page.SetupCanvas(sortingOrder < LowestOrder ? LowestOrder : sortingOrder + 50);
                page.Init();
                page.Setup();
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack, parentType);
                callback?.Invoke(page);
            },
            onAbandoned: () => dependencies?.IconLoader.Dispose()
        );
    }

    private static IEnumerator LoadDependsAsync(Action<DependencyAssets> callback)
    {
        var dependencies = new DependencyAssets();
        // The cover spans the whole loop, as the icons load one after another, and is lifted
        // before the callback runs.
        using (CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.LoadingText))
            foreach (var (category, name) in RewardKinds)
                yield return dependencies.IconLoader.LoadAssetAsync<Sprite>(
                    cWalletManager.Instance.CreateIconData(category, name).IconPath,
                    null
                );
        callback(dependencies);
    }

    public void SetupCanvas(int sortingOrder)
    {
        m_canvasOrderController.SetupUICanvas(sortingOrder);
        // One above the highest order of the page's canvases, so that the flying copies are drawn
        // over them.
        m_iconTweenController.SetOrderInLayer(m_canvasOrderController.CanvasMaxSortingOrder + 1);
    }

    public void Init()
    {
        Log.Info("牧場 : 初期化");
        m_fastToast.Init();
        foreach (var character in m_characterAnimations)
            character.Setup(m_canvasOrderController.BaseCanvasSortingOrder + 1);
        m_iconTweenController.Setup();
    }

    public void Setup()
    {
        var module = UserData.Instance.FarmingModule;
        Setup(module.tier, module.interval_min, module.term_min, module.start_time);
    }

    public void Setup(int tier, int intervalMin, int termMin, DateTime startTime)
    {
        Log.Info("牧場 : セットアップ");
        // Must come before StartCount and the drawing below, which work out the elapsed time and
        // the rates from it.
        m_ranchViewData = new(tier, intervalMin, termMin, startTime);
        Log.Info("牧場 : 時間開始");
        StartCount();
        Log.Info("牧場 : 報酬表示");
        SetupRewardText(RanchData?.reward_gold ?? 0, RanchData?.reward_unit_exp ?? 0);
        Log.Info("牧場 : 情報表示");
        SetupInfoText(termMin, intervalMin);
        // Forced, because a new tier or start time can fall on the same whole minute as the last
        // drawing, and the old amounts would then stay.
        UpdateUI(ElapsedTime, force: true);
    }

    public void OnReceiveButton()
    {
        var elapsed = ElapsedTime;
        // Rewards accrue by whole minutes, so before the first one is complete there is nothing to
        // receive.
        if (WholeMinutes(elapsed) < 1)
        {
            PlayToast(eMessage.COMMON_REWARD_NOT_RECEIVE.Text());
            return;
        }

        // Brings the stored counts up to this moment, so that the limit check below judges the
        // amounts for the same elapsed time.
        UpdateUI(elapsed, force: true);
        if (IsReceivedPossMaxOver())
            WindowMessagePopupManager.OpenReceiveOverItem(
                m_canvasOrderController.NextCanvasSortingOrder,
                () => StartReceive(ElapsedTime),
                null
            );
        else
            StartReceive(elapsed);
    }

    public void StartReceive(TimeSpan timeSpan) => StartRoutine(coReceiveRewards(timeSpan));

    public void PlayToast(string message) => m_fastToast.PlayToast(message);

    protected override void OnDestroy()
    {
        StopCount();
        m_iconLoader.Dispose();
        base.OnDestroy();
    }

    /// <summary>
    /// Reaching the term exactly counts as the limit, so a span that ElapsedTime has already cut to
    /// the term still passes this test.
    /// </summary>
    private bool IsLimitTime(TimeSpan span) => RanchMaxTimeSpan <= span;

    private void StartCount()
    {
        // Setup can run again on the same page; dropping the earlier subscription keeps a single
        // tick going.
        StopCount();
        m_disposable = Observable
            .Interval(TimeSpan.FromSeconds(1), Clocks.Real, Lifetime)
            .Subscribe(_ => UpdateUI(ElapsedTime, force: false));
    }

    private void StopCount()
    {
        m_disposable?.Dispose();
        m_disposable = null;
    }

    private void SetupRewardText(int gold, int exp) =>
        (m_rewardGoldText.Text, m_rewardExpText.Text) = ($"{gold}", $"{exp}");

    private void SetupInfoText(int termMin, int intervalMin)
    {
        // Divided as a float so that part hours survive: 90 minutes give 1.5.
        var hours = termMin / 60f;
        m_limitTimerInfoText.Text = eMessage.COMMON_PAREN.Text(eMessage.COMMON_LIMIT_HOUR_TIMER.Text(hours));
        m_rewardTimerInfoText.Text =
            eMessage.COMMON_MIN_TIME_REWARD.Text(intervalMin) + eMessage.FARMING_REWARD_INFO.Text();
    }

    /// <summary>Rewrites the clock each time, and the rewards only when a minute has passed.</summary>
    private void UpdateUI(TimeSpan timeSpan, bool force)
    {
        Log.Info("牧場 : UI更新");
        SetupElapsedTimeText(timeSpan);
        Log.Info("牧場 : UI更新 必要確認");
        // From 61 to 119 seconds the minute stays 1 and the cells are left alone; at 120 they are
        // redrawn. Once the term is reached the span stops growing, so ticks change nothing more.
        if (!force && WholeMinutes(timeSpan) == WholeMinutes(m_lastUpdateTimeSpan))
            return;
        SetupRewardItems(timeSpan, RanchData?.reward_gold ?? 0, RanchData?.reward_unit_exp ?? 0);
        m_lastUpdateTimeSpan = timeSpan;
    }

    private void SetupElapsedTimeText(TimeSpan timeSpan)
    {
        Log.Info("経過時刻表示");
        // Seconds are shown only while time still accrues; at the limit the clock stands still.
        m_elapsedTimeText.Text = ExtraDefine.GetElapsedTimerText(timeSpan, useSec: !IsLimitTime(timeSpan));
    }

    private void SetupRewardItems(TimeSpan timeSpan, int gold, int exp)
    {
        Log.Info("報酬設定開始");
        var minutes = WholeMinutes(timeSpan);
        m_rewardIcon.Object.SetActive(true);
        SetupRewardItem(
            cWalletManager.Instance.CreateIconData(RewardKinds[0].Category, RewardKinds[0].Name),
            gold * minutes
        );
        // Widened before multiplying, so that the product is worked out in 64 bits; the total is
        // then split into experience items, each with its own cell.
        foreach (var (item, count) in cWalletManager.Instance.GetExpToExpItem((long)exp * minutes))
            SetupRewardItem(item, count);
        m_rewardIcon.Object.SetActive(false);
    }

    private void SetupRewardItem(cIconKeysData iconData, int count)
    {
        // Icon data are equal by what they show, which the dictionary's own look-up does not know.
        var entry = m_rewardIcons.FirstOrDefault(pair => pair.Key.Equals(iconData)).Value;
        // A search without a match yields a default pair, whose value is null, so null here means
        // that this kind has no cell yet.
        if (entry is null)
        {
            var cell = m_rewardIcon.Object.Clone(m_rewardIconRoot).Require<cIconBase>();
            cell.Setup(iconData, resizeSelectedFrame: true);
            m_rewardIcons[iconData] = entry = new(cell, count);
        }
        entry.Num = count;
        // A count of zero hides the cell but keeps it, ready for when the kind has something to
        // show again.
        entry.Icon.Object.SetActive(count > 0);
        entry.ItemIcon?.SetItemCount(eItemIconFaceType.Count, eItemCountFormat.Count, count);
        entry.ResetFade();
    }

    /// <summary>Whether some reward would take its kind past what the player may hold.</summary>
    private bool IsReceivedPossMaxOver() =>
        m_rewardIcons.Any(pair => pair.Key.GetMaxPossNum() < pair.Key.GetPossNum() + (long)pair.Value.Num);
}
