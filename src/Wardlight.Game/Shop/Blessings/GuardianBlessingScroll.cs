using R3;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>
/// The player's blessings, each with the time that it has left, counted down once a second while the strip is
/// enabled. A blessing with little time left, or none, opens its exchange on a tap; any other explains itself.
/// </summary>
public partial class GuardianBlessingScroll : Component
{
    public const float RowWidth = 120;
    public const float RowHeight = 96;
    private const int ExchangeOrderAlone = 630;
    private const int DetailOrderAlone = 500;

    [Serialized]
    internal CanvasOrderController? m_canvasOrderController;

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal GuardianBlessingContent m_originalContent = null!;

    private IDisposable? m_timerSubscription;
    private DetailTextViewSetting m_detailTextViewSetting = new();
    private Routine? m_createDetailTextViewTask;
    private bool m_hasSetup;

    public bool IsTimerRunning => m_timerSubscription is not null;

    public void Init()
    {
        m_originalContent.Object.SetActive(false);
        m_scroll.UseRows<GuardianBlessingContent, GuardianBlessingNode>(m_originalContent, SetupContent);
        UserData.Instance.SubScribe(_ => UpdateBlessing(), this, UserData.Param.PeriodInfo_Blessing);
    }

    public void Setup(IEnumerable<GuardianBlessingEntry> entries)
    {
        var shop = ShopDataBase.Instance;
        var size = new Vector2(RowWidth, RowHeight);
        m_scroll.Setup(
            entries.Select(entry => new GuardianBlessingNode(
                entry,
                shop.m_shopDataDict.GetValueOrDefault(entry.ShopId),
                size
            ))
        );
        m_hasSetup = true;
        StartTimer();
    }

    public virtual void UpdateBlessing() { }

    public void OnBlessingClicked(GuardianBlessingNode node)
    {
        if (node.IsRemainingShort)
            WindowExchangeGuardianBlessing.Open(
                node,
                null,
                ParentType.TopPopup,
                m_canvasOrderController?.NextCanvasSortingOrder ?? ExchangeOrderAlone
            );
        else
            OpenDetailDialog(node);
    }

    /// <summary>Only one balloon is made at a time; taps while it loads change what it will show.</summary>
    public void OpenDetailDialog(GuardianBlessingNode node)
    {
        var textId = node.Entry.BlessingType;
        var order = m_canvasOrderController?.NextCanvasSortingOrder ?? DetailOrderAlone;
        if (GameDataFactory.Instance.GetDetailTextData(textId) is null)
            return;
        m_detailTextViewSetting = new(textId, Input.MousePosition, order);
        if (m_createDetailTextViewTask is not null)
            return;
        var task = DetailTextView.CreateDetailTextView(
            Object.EnsureRect(),
            ShowDetail,
            onAbandoned: () => m_createDetailTextViewTask = null
        );
        // One refused at once leaves nothing pending, so that a later tap can try again.
        if (task is null)
            Log.Warning("CreateDetailTextView が null を返しました");
        m_createDetailTextViewTask = task is { IsDone: false } ? task : null;
    }

    public void StartTimer()
    {
        StopTimer();
        Tick();
        m_timerSubscription = Observable
            .Interval(TimeSpan.FromSeconds(1), Clocks.Real, Lifetime)
            .Subscribe(_ => Tick());
    }

    public void StopTimer()
    {
        m_timerSubscription?.Dispose();
        m_timerSubscription = null;
    }

    protected override void OnEnable()
    {
        if (m_hasSetup)
            StartTimer();
    }

    protected override void OnDisable() => StopTimer();

    private void ShowDetail(DetailTextView view)
    {
        var (id, position, order) = m_detailTextViewSetting;
        view.Setup(id, position, order, null);
        m_createDetailTextViewTask = null;
    }

    private void SetupContent(GuardianBlessingContent content, GuardianBlessingNode node)
    {
        content.Setup(node);
        content.onClickAction = () => OnBlessingClicked(node);
    }

    private void Tick()
    {
        foreach (var (node, content) in m_scroll.GetPoolCells<GuardianBlessingNode, GuardianBlessingContent>())
        {
            if (content.IsVisible)
                content.SetupTimerText(node.RemainingTimeText);
        }
    }
}

/// <summary>One blessing of the strip: its icon over the time that it has left.</summary>
public sealed class GuardianBlessingContent : ScrollContentBase
{
    [Serialized]
    internal Image m_iconImage = null!;

    [Serialized]
    internal Label m_timerText = null!;

    public Action? onClickAction;

    public void Setup(GuardianBlessingNode node)
    {
        // A row is used again for another blessing as the strip scrolls; its name follows.
        Object.Name = $"Blessing{node.Entry.MasterData.id}";
        SetupIcon(node.IconSpritePath);
        SetupTimerText(node.RemainingTimeText);
    }

    public void SetupIcon(string path) => m_iconImage.LoadStockOfImageSprite(path);

    public void SetupTimerText(string text) => m_timerText.Text = text;

    public void OnClick() => onClickAction?.Invoke();
}
