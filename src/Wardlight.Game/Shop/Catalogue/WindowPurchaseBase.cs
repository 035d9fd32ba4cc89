/*
 * Opens the catalogue window, fills its tab strip and list, and answers taps on greyed-out rows.
 * Open creates the window from the template path of its type, sets canvas order, look and tabs,
 * and only then opens the page; the first tab is selected when opening starts. Each selection goes
 * through SelectTab, which rebuilds the list and then sets the wallet and the date from
 * CurrentTab. m_shopTabs, m_currentTabId and m_nodeList carry the state between these steps. Nodes
 * can outlive a refill, while cells are pooled and get their content and actions anew.
 */
using System.Globalization;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>
/// The shop's catalogue: a strip of tabs over the goods of the chosen one, with the balance that the tab is priced in
/// and the end of its term. The rows are a lazy sequence, read anew whenever the list is filled.
/// </summary>
public partial class WindowPurchaseBase : WindowCreatePage
{
    /// <summary>
    /// Filled with the number of the eShopWindowType, so each type that is opened needs a template
    /// registered under that number.
    /// </summary>
    public const string TemplatePathFormat = "UI/Shop/Shop_{0}";

    private const int LowestOrder = 1100;
    private const int OrderAbove = 50;

    public enum PurchaseWindowType
    {
        /// <summary>Over another screen, with a panel behind it.</summary>
        BasicPage = 0,

        /// <summary>The shop state's own window, without a close button.</summary>
        ShopPage = 1,
    }

    [Serialized]
    internal MotionObject? m_motionObject;

    [Serialized]
    internal CanvasOrderController m_canvasOrderController = null!;

    [Serialized]
    internal ArrowToggleScrollView m_tabScrollView = null!;

    [Serialized]
    internal Label? m_walletCount,
        m_walletNameText;

    /// <summary>The picture of the tab's main wallet, the one that the header and the prices show for it.</summary>
    [Serialized]
    internal Image? m_walletIcon;

    [Serialized]
    internal cShopListItemBase m_shopListItem = null!;

    [Serialized]
    internal cShopListItemBase? m_shopListItemPanel,
        m_shopListItemBanner;

    [Serialized]
    internal SceneObject? m_dateRoot;

    [Serialized]
    internal Label? m_dateText,
        m_timerText;

    [Serialized]
    internal SceneObject? m_itemNoneRoot;

    [Serialized]
    internal Button? m_closeButton;

    [Serialized]
    internal cPoolingScroll? m_poolingScroll;

    /// <summary>
    /// Keeps the order of insertion, which is the tabs' display order; SelectFirstTab relies on it
    /// to find the first one.
    /// </summary>
    private readonly OrderedDictionary<int, cShopTab> m_shopTabs = [];
    private readonly List<ShopScrollNode> m_nodeList = [];
    private ParentType m_parentType = ParentType.None;
    /// <summary>
    /// -1 means that nothing is selected yet, so the first selection counts as a change whatever
    /// its id.
    /// </summary>
    private int m_currentTabId = -1;
    /// <summary>
    /// The item whose purchase is to open by itself. It goes back to 0 once the opening is done, so
    /// later list set-ups make no row for it.
    /// </summary>
    private int m_openShopDataId;
    /// <summary>
    /// An inactive row made outside the list only to start that purchase, since the item's own cell
    /// may be scrolled out of sight.
    /// </summary>
    private cShopListItemBase? m_openShopItem;
    private eShopWindowType m_shopType;
    private ToastObject? m_toast;
    private PurchaseWindowType m_purchaseWindowType;
    private bool m_isSingleTab;

    /// <summary>Raised after each tab selection, with the tab's id.</summary>
    public Action<int>? SelectTabEvent { get; set; }

    /// <summary>Raised after each completed purchase, with the shop item's id.</summary>
    public Action<int>? OnPurchaseCompleted { get; set; }

    public cShopTab? CurrentTab => m_shopTabs.GetValueOrDefault(m_currentTabId);

    public eShopWindowType ShopType => m_shopType;

    public int BaseCanvasOrder => m_canvasOrderController.BaseCanvasSortingOrder;

    public IReadOnlyList<ShopScrollNode> Nodes => m_nodeList;

    public IEnumerable<int> TabIds => m_shopTabs.Keys;

    /// <param name="shopItemId">Whose purchase opens by itself once the window is open; 0 for none.</param>
    /// <returns>The creation, or null when nothing is made.</returns>
    public static Routine? Open(
        ParentType parentType,
        int sortingOrder,
        eShopWindowType windowType,
        int tabId,
        int shopItemId,
        Action<WindowPurchaseBase>? callback,
        bool isIgnoreIfOpen,
        PurchaseWindowType purchaseWindowType,
        bool isSingleTab
    ) =>
        WindowPageManager.CreateWindowAsync<WindowPurchaseBase>(
            string.Format(CultureInfo.InvariantCulture, TemplatePathFormat, (int)windowType),
            window =>
            {
                // An order under 1100 is raised to 1100, and any other goes 50 above the caller:
                // 1099 gives 1100, while 1100 gives 1150.
                window.SetupCanvas(sortingOrder < LowestOrder ? LowestOrder : sortingOrder + OrderAbove);
                (window.m_parentType, window.m_isSingleTab) = (parentType, isSingleTab);
                // The single-tab flag above and this setting come before Setup and OpenPage: Setup
                // reads the flag to choose the tabs, and the fade motions must be set before the
                // page opens.
                window.PurchaseTypeSetting(purchaseWindowType);
                // Has to precede OpenPage, because it registers the function that selects the
                // first tab when the opening starts.
                window.Setup(windowType, tabId, shopItemId);
                window.AddOnEnableFunction(() => window.PlayAnimation(purchaseWindowType));
                var adjunct =
                    purchaseWindowType == PurchaseWindowType.BasicPage
                        ? WindowPageManager.Adjunct.PanelBack
                        : WindowPageManager.Adjunct.None;
                WindowPageManager.Instance.OpenPage(window, adjunct, parentType);
                callback?.Invoke(window);
            },
            CanvasCoverManager.Type.LoadingText,
            ignoreIfStateChanged: true,
            ignoreIfExists: false,
            ignoreIfExistsOpen: isIgnoreIfOpen
        );

    /// <summary>
    /// Tab id 0 stands for the first tab on show, and item id 0 for no purchase.
    /// </summary>
    public static Routine? Open(
        ParentType parentType,
        int sortingOrder,
        eShopWindowType windowType,
        Action<WindowPurchaseBase>? callback,
        bool isIgnoreIfOpen,
        PurchaseWindowType purchaseWindowType
    ) => Open(parentType, sortingOrder, windowType, 0, 0, callback, isIgnoreIfOpen, purchaseWindowType, false);

    public static Routine? Open(
        ParentType parentType,
        int sortingOrder,
        eShopWindowType windowType,
        int tabId,
        Action<WindowPurchaseBase>? callback,
        bool isIgnoreIfOpen,
        PurchaseWindowType purchaseWindowType
    ) => Open(parentType, sortingOrder, windowType, tabId, 0, callback, isIgnoreIfOpen, purchaseWindowType, false);

    public static Routine? Open(
        ParentType parentType,
        int sortingOrder,
        eShopWindowType windowType,
        int tabId,
        int shopItemId,
        Action<WindowPurchaseBase>? callback,
        bool isIgnoreIfOpen,
        PurchaseWindowType purchaseWindowType
    ) =>
        Open(
            parentType,
            sortingOrder,
            windowType,
            tabId,
            shopItemId,
            callback,
            isIgnoreIfOpen,
            purchaseWindowType,
            false
        );

    public void SetupCanvas(int sortingOrder) => m_canvasOrderController.SetupUICanvas(sortingOrder);

    public virtual void Setup(eShopWindowType windowType, int tabId, int shopItemId)
    {
        (m_currentTabId, m_shopType, m_openShopDataId) = (-1, windowType, shopItemId);
        // The test accepts only a known tab other than the current one, so tapping the selected
        // tab again does not refill the list.
        m_tabScrollView.Init(SelectTab, id => id != m_currentTabId && m_shopTabs.ContainsKey(id));
        SetupTabScroll(GetTabDataForSetup(windowType, tabId));
        var first = SelectFirstTab(tabId);
        // The selection must come first: it fills the list, and only that step creates
        // m_openShopItem. The id is cleared last, or each later tab holding the item would create
        // the row again.
        AddStartOpenFunction(() =>
        {
            m_tabScrollView.FirstSelect(first);
            if (m_openShopItem.IsAlive())
                m_openShopItem.OnPurchaseButton();
            m_openShopDataId = 0;
        });
    }

    public virtual void SelectTab(int tabId)
    {
        m_currentTabId = tabId;
        SetupShopItemList(tabId);
        // SelectFirstTab can give 0, which has no tab; the wallet and the date then stay as they
        // are.
        if (CurrentTab is { } tab)
        {
            SetupCostItemCount(tab);
            SetupDateText(tab);
        }
        (m_tabScrollView.GetToggleButton(tabId) as cAttentionToggleButton)?.SetAttention(false);
        SelectTabEvent?.Invoke(tabId);
    }

    public virtual void SetupShopItemList(int tabId)
    {
        var shop = ShopDataBase.Instance;
        var rows = shop.GetTabTermShopData(tabId);
        // The view log is saved before the footer's mark is set, so that the mark can take these
        // rows as seen.
        UserData.Instance.ShopState.SaveShopViewLog(rows);
        HomeScene.Current?.Footer.SetShopAttention();

        // Sold-out rows are dropped only if they ask for it; the others go to the end. In-stock
        // rows of priority 5 and 7 and a sold-out one of 9 come out as 7, 5, 9.
        var shown = RemoveExpiredSale(
            rows.Where(row => !(row.sold_out_hide && row.IsOutOfStock))
                .OrderBy(row => row.IsOutOfStock)
                .ThenByDescending(row => row.sort_priority)
        );
        // The templates are live objects within the list, so they are hidden before their clones
        // are laid out.
        m_shopListItem.Object.SetActive(false);
        m_shopListItemPanel?.Object.SetActive(false);
        m_shopListItemBanner?.Object.SetActive(false);
        SetupShopItemListContent(tabId, shown);
        m_itemNoneRoot?.SetActive(!shown.Any());
        m_poolingScroll?.ScrollToTop(usePadding: false);
    }

    /// <summary>A sale of the player's own stays only while it runs for them.</summary>
    public virtual IEnumerable<cShopData> RemoveExpiredSale(IEnumerable<cShopData> rows) =>
        rows.Where(row =>
            !row.IsSalesPeriodData || UserData.Instance.ShopState.IsInPeriod(row.id, whenNotExitst: false)
        );

    public virtual void SetupShopItemListContent(int tabId, IEnumerable<cShopData> rows)
    {
        if (m_poolingScroll is { } scroll)
            SetupPoolingShopItemListContent(scroll, tabId, rows);
    }

    /// <summary>Nodes that the new rows share with the old keep their place; the new ones go in at their sorted place.</summary>
    private void SetupPoolingShopItemListContent(cPoolingScroll scroll, int tabId, IEnumerable<cShopData> rows)
    {
        // The row belongs to the list set-up that made it, so the old one is destroyed before a
        // new one can be made.
        if (m_openShopItem.IsAlive())
            m_openShopItem.Object.Destroy();
        m_openShopItem = null;

        var list = ShopDataBase.Instance.ExceptStepupShopData(rows).ToList();
        var ids = list.Select(row => row.id).ToHashSet();
        // Goes by id, not by reference, since a new read may bring other row objects. A tab that
        // shares no id with the last one starts from an empty list.
        m_nodeList.RemoveAll(node => !ids.Contains(node.Data.id));
        var index = 0;
        // index is the place after the row just handled. With nodes A, B and rows A, X, B, X goes
        // in at 1 and B is then found at 2. If A sells out and the rows become B, A, both nodes
        // are found and stay A, B, so a row does not jump away after its purchase.
        foreach (var row in list)
        {
            var existing = m_nodeList.FindIndex(node => node.Data.id == row.id);
            if (existing >= 0)
                index = existing;
            else
            {
                // The node takes its size from the template that its cell will be cloned from, so
                // both must come from GetUseTemplate.
                var size = GetUseTemplate(row).Rect.Size;
                var node = new ShopScrollNode(row, size);
                if (index >= m_nodeList.Count)
                    m_nodeList.Add(node);
                else
                    m_nodeList.Insert(index, node);
            }
            index++;
        }

        scroll.ContentTemplateFunc = node => GetUseTemplate(((ShopScrollNode)node).Data);
        scroll.ContentCreateWithTemplateFunc = template =>
            ((cShopListItemBase)template!).Object.Clone(scroll.GetContent().Object).Require<cShopListItemBase>();
        // Closes over this call's tabId and rows, so it is replaced at each set-up along with the
        // other two functions.
        scroll.SetupContentFunc = (content, node) =>
        {
            var item = (cShopListItemBase)content;
            SetupContent(item, ((ShopScrollNode)node).Data.id, tabId, rows);
            item.UpdateAnimators();
        };
        scroll.Setup(m_nodeList);
        // A kept node may still have its cell on screen. Filling the visible cells again gives
        // them the present stock and this call's tabId and rows.
        foreach (var (node, content) in scroll.GetPoolCells<ShopScrollNode, cShopListItemBase>())
        {
            if (content.IsVisible)
                scroll.SetupContentFunc(content, node);
        }

        // Nothing is made when the item is not among this tab's nodes, and then no purchase opens.
        if (m_openShopDataId != 0 && m_nodeList.Find(node => node.Data.id == m_openShopDataId) is { } opened)
        {
            // Cloned under the window rather than the list's content, so that the pool cannot
            // recycle it. SetupContent ends with Show, so the row is hidden after that call.
            var item = GetUseTemplate(opened.Data).Object.Clone(Object).Require<cShopListItemBase>();
            SetupContent(item, opened.Data.id, tabId, rows);
            item.Object.SetActive(false);
            m_openShopItem = item;
        }
    }

    public virtual void SetupCostItemCount(cShopTab tab)
    {
        // Only the first wallet is shown, so a tab must have at least one.
        var wallet = tab.GetDrawIconData()[0];
        m_walletIcon.LoadStockOfImageSprite(wallet.IconPath);
        SetupCostItemText(wallet.IconName, wallet.GetPossNum());
    }

    public virtual void SetupCostItemText(string walletName, long count)
    {
        m_walletNameText?.Text = walletName;
        m_walletCount?.Text = eMessage.SHOP_COMMMA_NUMBER.Text(count);
    }

    /// <summary>
    /// The banner wins over the panel: a skin with a back banner gets the 248-high banner row,
    /// other skins the 164-high panel. A missing template falls through to the next, and the plain
    /// row is the last resort.
    /// </summary>
    public virtual cShopListItemBase GetUseTemplate(cShopData row) =>
        row.UseBackBanner && m_shopListItemBanner is { } banner ? banner
        : (row.IsAwakePoint || row.IsUnitSkin) && m_shopListItemPanel is { } panel ? panel
        : m_shopListItem;

    public virtual void PurchaseTypeSetting(PurchaseWindowType type)
    {
        // Changes the window in one direction only: BasicPage leaves the close button and the
        // motions as the template has them.
        if (type == PurchaseWindowType.ShopPage)
        {
            m_closeButton.SetActiveExpand(false);
            m_motionObject?.SetFadeInMotion(FadeInOutMotion.Scene_FadeIn_Center);
            m_motionObject?.SetFadeOutMotion(FadeInOutMotion.Scene_FadeOut_Center);
        }
        m_purchaseWindowType = type;
    }

    /// <summary>The template's animator would play its state here; this window's look needs none.</summary>
    public virtual void PlayAnimation(PurchaseWindowType type) { }

    /// <summary>
    /// Goes by the current tab's own type, not by m_shopType, and is false while no tab is current.
    /// </summary>
    public bool IsExchangeWindowType(cShopData row) =>
        CurrentTab?.window_type is eShopWindowType.ExchangePage or eShopWindowType.GachaPointPage;

    public void OnGrayOutAction(cShopData row, cShopListItemBase.eGrayOutStatus status)
    {
        // The limit message depends on both the tab and the goods: a skin at its limit in a
        // GachaPointPage tab gives SHOP_EXCHANGE_LIMIT_SKIN, and any other item in a plain shop
        // tab SHOP_PURCHASE_LIMIT_ITEM. Statuses not named here give null and show no toast.
        var message = status switch
        {
            cShopListItemBase.eGrayOutStatus.NotEnough => eMessage.SHOP_EXCHANGE_NOT_ENOUGH_MATERIAL,
            cShopListItemBase.eGrayOutStatus.Limit => (IsExchangeWindowType(row), row.IsUnitSkin) switch
            {
                (true, true) => eMessage.SHOP_EXCHANGE_LIMIT_SKIN,
                (true, false) => eMessage.SHOP_EXCHANGE_LIMIT_ITEM,
                (false, true) => eMessage.SHOP_PURCHASE_LIMIT_SKIN,
                (false, false) => eMessage.SHOP_PURCHASE_LIMIT_ITEM,
            },
            _ => (eMessage?)null,
        };
        if (message is not { } id)
            return;
        var data = id.GetMessage();
        ShowToast(data.IsEnable ? data.message : eMessage.FOLLOW_TEXT_SEARCH_ERROR.Text());
    }

    public void ShowToast(string text)
    {
        // Cancelling the last toast keeps quick taps from piling up messages. The field is cleared
        // because the new toast arrives through the callback, and until then it must not point to
        // the cancelled one.
        if (m_toast.IsAlive())
            m_toast.Cancel();
        m_toast = null;
        eToastType.Fast.MakeToast(text, toast => m_toast = toast);
    }

    /// <summary>
    /// The page opens under the parent type kept from Open, so it belongs to the same parent as
    /// this window.
    /// </summary>
    public void OnStoneInfo() =>
        WindowPageManager.CreateWindowAsync<WindowCheckStonePage>(
            WindowCheckStonePage.TemplatePath,
            page =>
            {
                page.SetupCanvas(BaseCanvasOrder);
                page.Setup();
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack, m_parentType);
            }
        );

    public void OpenStoneDetail() =>
        WindowPageStoneDetailsViewPopup.Open(
            BaseCanvasOrder + OrderAbove,
            WindowPageStoneDetailsViewPopup.TabType.None,
            null
        );

    public void DisableCloseButton() => m_closeButton.SetActiveExpand(false);

    /// <summary>The tabs of the window type on show now, or only the one asked for.</summary>
    private static List<cShopTab> GetTabDataForSetup(eShopWindowType windowType, int tabId, bool isSingleTab)
    {
        var shop = ShopDataBase.Instance;
        var events = EventDataBase.Instance;
        // A sub-story event's tab stands alone even without the single-tab flag, and in this
        // branch IsBeingHeld is not asked. An unknown id gives an empty list, not an error.
        if (events.IsShopOfSubStoryEvent(tabId) || isSingleTab)
            return shop.GetShopTabData(tabId) is { } only ? [only] : [];
        // Event tabs are left out here, so they can be reached only by asking for their id.
        return
        [
            .. shop.GetTypeShopTabDataMergedTabs(windowType)
                .Where(tab => tab.IsBeingHeld && !events.IsShopOfSubStoryEvent(tab.id))
                .OrderBy(tab => tab.priority),
        ];
    }

    private List<cShopTab> GetTabDataForSetup(eShopWindowType windowType, int tabId) =>
        GetTabDataForSetup(windowType, tabId, m_isSingleTab);

    private void SetupTabScroll(IEnumerable<cShopTab> tabs)
    {
        m_shopTabs.Clear();
        var state = UserData.Instance.ShopState;
        foreach (var tab in tabs)
        {
            // A skipped tab gets neither a toggle nor an entry in m_shopTabs. The two must stay in
            // step, as the selection test and CurrentTab look ids up there.
            if (tab.IsEmptyHide && !state.AnyShopTabItem(tab.id))
                continue;
            m_tabScrollView.CreateToggle(
                tab.id,
                toggle =>
                {
                    toggle.SetText(tab.tab_name);
                    (toggle as cAttentionToggleButton)?.SetAttention(state.ExistsNotViewShopDataInTab(tab.id));
                }
            );
            m_shopTabs.Add(tab.id, tab);
        }
    }

    /// <summary>
    /// An id below 1 means no wish and gives the first tab, or 0 when there are none. An id that is
    /// not on show, such as a hidden empty tab's, is logged and gives 0; it does not fall back to
    /// the first tab.
    /// </summary>
    private int SelectFirstTab(int tabId)
    {
        if (tabId < 1)
            return m_shopTabs.Count > 0 ? m_shopTabs.GetAt(0).Key : 0;
        if (m_shopTabs.ContainsKey(tabId))
            return tabId;
        Log.Error($"shopTabId {tabId} is not defined");
        return 0;
    }

    /// <summary>The end of a tab with a term: its view end, else its end, else never.</summary>
    private void SetupDateText(cShopTab tab)
    {
        if (m_dateRoot is null)
            return;
        m_dateRoot.SetActive(tab.IsTermData);
        // A tab without a term gets the year 9999 here, but the row that holds both labels is then
        // inactive.
        var end = tab.ViewEndAt ?? tab.EndAt ?? DateTime.MaxValue;
        m_dateText?.Text = end.ToString(D.DATE_FORMAT_YMD, CultureInfo.InvariantCulture);
        m_timerText?.Text = end.ToString(D.DATE_FORMAT_HM, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Binds one row, whether a pooled cell or the hidden one for the automatic purchase. Both
    /// actions are set at each call, because a recycled cell would otherwise still buy with the tab
    /// and rows of its earlier use.
    /// </summary>
    private void SetupContent(cShopListItemBase item, int shopItemId, int tabId, IEnumerable<cShopData> rows)
    {
        item.Setup(cShopData.Category.Stone, shopItemId);
        item.SetPurchaseAction(row => OnPurchase(item, row, tabId, rows));
        item.SetGrayOutAction(OnGrayOutAction);
        item.Show();
    }
}
