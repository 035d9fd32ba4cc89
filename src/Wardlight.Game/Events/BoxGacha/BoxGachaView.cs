using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Events;

/// <summary>
/// The page of a box draw: the box's number and stock, the cost item, the play buttons, the prizes of the current box,
/// the way to the next box and to the list of every box, and the check box that stops a run at a featured prize.
/// </summary>
public sealed partial class BoxGachaView : WindowCreatePageAdvance, IBoxGachaPage
{
    public const string TemplatePath = "UI/BoxGacha/BoxGachaView";
    private const int LowestOrder = 1100;
    private const int OrderAbove = 50;

    [Serialized]
    internal Label m_titleText = null!;

    [Serialized]
    internal ExpandGrayOutButton? m_nextBoxGachaButton;

    [Serialized]
    internal ProgressText m_progressText = null!;

    [Serialized]
    internal ItemStockView m_paymentItemStock = null!;

    [Serialized]
    internal ItemListScrollView m_itemListScroll = null!;

    [Serialized]
    internal GachaPlayButton[] m_gachaPlayButtons = [];

    [Serialized]
    internal cToggleButton m_interruptionCheckBox = null!;

    private string m_boxGachaId = "";
    private Routine? m_playBoxGachaRoutine;
    private bool m_isActiveInterruptionReward;

    public string BoxGachaId => m_boxGachaId;

    /// <summary>Whether a draw is being presented; the page is left as it is meanwhile.</summary>
    public bool IsPlaying => m_playBoxGachaRoutine != null;

    /// <summary>What a press of the check box has made of it since the page was last rebuilt.</summary>
    public bool IsActiveInterruptionReward => m_isActiveInterruptionReward;

    private BoxGachaState? State => UserData.Instance.GachaState.GetBoxGachaState(m_boxGachaId);

    /// <summary>Fetches the box's contents first when they are not known, or a box has opened since.</summary>
    public static void Open(
        string boxGachaId,
        Action<BoxGachaView>? callback,
        int sortingOrder,
        ParentType parentType
    ) => WindowPageManager.Instance.StartRoutine(OpenAsync(boxGachaId, callback, sortingOrder, parentType));

    /// <summary>At least 1100, and above a caller that is higher already.</summary>
    public static int OrderOver(int sortingOrder) =>
        sortingOrder < LowestOrder ? LowestOrder : sortingOrder + OrderAbove;

    private static IEnumerator OpenAsync(
        string boxGachaId,
        Action<BoxGachaView>? callback,
        int sortingOrder,
        ParentType parentType
    )
    {
        var gachas = UserData.Instance.GachaState;
        if (gachas.GetBoxGachaState(boxGachaId) == null)
        {
            // The event's panel fetches the record first; a page opened without it fetches the record itself.
            var record = ServerAccessManager.Instance.GetBoxGachaRecordListRequestService(boxGachaId);
            yield return record;
            if (!record.Succeeded)
                yield break;
        }
        if (gachas.GetBoxGachaState(boxGachaId) is not { } state)
            yield break;
        if (state.NeedsCommunication())
        {
            var catalog = ServerAccessManager.Instance.GetBoxGachaContentCatalogRequest(
                boxGachaId,
                answer => gachas.UpdateBoxGachaContent(boxGachaId, answer.contents)
            );
            yield return catalog;
            if (!catalog.Succeeded)
                yield break;
        }
        yield return BoxGachaPages.Open(TemplatePath, boxGachaId, callback, sortingOrder, parentType);
    }

    public void Init(string boxGachaId)
    {
        m_boxGachaId = boxGachaId;
        m_isHideWithPanelBack = true;
        UserData.Instance.SubScribe(
            _ =>
            {
                if (!IsPlaying)
                    Setup(m_boxGachaId);
            },
            this,
            UserData.Param.BoxGachaUpdate
        );
        Init();
        InitPlayButtons();
        m_itemListScroll.Init();
        m_itemListScroll.SetupContentFunc = SetupPrizeRow;
        m_interruptionCheckBox.SetPressEvent((isOn, _) => m_isActiveInterruptionReward = isOn);
    }

    public void Setup(string boxGachaId)
    {
        if (State is not { } state)
            return;
        m_titleText.Text = eMessage.EVENT_BOXGACHA_BOX_VIEW_TITLE.Text(state.CurrentBoxNumber);
        m_progressText.Setup(state.Stock, state.Capacity);

        var gacha = GachaDataBase.Instance.GetEnclosure(boxGachaId);
        if (gacha != null)
        {
            var (type, name, cost) = (gacha.CostType, gacha.CostName, gacha.CostNum);
            var owned = cWalletManager.Instance.GetValue(type, name);
            var largest = Math.Min(state.Stock, gacha.MaxBatch);
            m_paymentItemStock.Setup(type, name, owned);
            foreach (var button in m_gachaPlayButtons)
                button.Setup(type, name, owned, cost, largest);
        }
        m_nextBoxGachaButton?.SetGrayOut(!state.CanMoveNextBox());

        var size = m_itemListScroll.TemplateSize(ItemListScrollView.TemplateType.Normal);
        m_itemListScroll.Setup(state.CurrentBoxGachaContent?.CreateItemListNode(size) ?? []);

        // What was saved when the page last closed; a press lasts until the page is rebuilt.
        m_isActiveInterruptionReward = cSaveUtl.Load(cSaveUtl.SaveKind.BoxGachaInterruptionReward, false);
        m_interruptionCheckBox.Object.SetActive(gacha?.IsNotAutoBoxReset ?? false);
        m_interruptionCheckBox.SetState(m_isActiveInterruptionReward);
    }

    /// <summary>The check box is kept only when the page closes.</summary>
    public override void Close()
    {
        cSaveUtl.Save(m_isActiveInterruptionReward, cSaveUtl.SaveKind.BoxGachaInterruptionReward);
        base.Close();
    }

    public void OnOpenNextBoxGachaConfirmation()
    {
        if (State is not { } state)
            return;
        if (m_nextBoxGachaButton is { IsGrayOut: true })
        {
            if (!state.AnyNextBoxContent())
                PlayToast(eMessage.EVENT_BOXGACHA_NEXT_BOX_NULL.Text());
            return;
        }
        if (!state.IsNextBoxInRange())
            WindowMessagePopupManager.OpenNextBoxGachaOutRange(NextCanvasSortingOrder, null);
        else
            WindowMessagePopupManager.OpenNextBoxGachaConfirm(NextCanvasSortingOrder, ChangeNextBoxGacha);
    }

    /// <summary>The new box shows once the answer's record has arrived.</summary>
    public void ChangeNextBoxGacha() => ServerAccessManager.Instance.ResetBoxGachaRequest(m_boxGachaId);

    public void OnOpenBoxGachaListView() =>
        BoxGachaListView.Open(m_boxGachaId, null, NextCanvasSortingOrder, ParentType.TopPopup);

    private void InitPlayButtons()
    {
        foreach (var button in m_gachaPlayButtons)
        {
            button.onCanPlayFunc = count => State?.AnyStock(count) ?? false;
            button.onDisableAction = OnDisabledPlay;
            button.onPlayAction = count => OnStartGacha(m_boxGachaId, count);
        }
    }

    /// <summary>Says what keeps a greyed button from drawing: an empty box, too few prizes left, or the cost.</summary>
    private void OnDisabledPlay(int count)
    {
        var state = State;
        var message =
            state == null || !state.AnyStock() ? eMessage.EVENT_BOXGACHA_REWARD_ALL_GET
            : state.AnyStock(count) ? eMessage.EVENT_BOXGACHA_COST_EMPTY
            : eMessage.EVENT_BOXGACHA_REWARD_EMPTY;
        PlayToast(message.Text());
    }

    private static void SetupPrizeRow(IScrollContent row, IRecycleScrollNode node)
    {
        if (row is BoxGachaItemListContent content && node is BoxGachaItemListNode prize)
            content.Setup(prize);
    }
}
