/*
 * Fills one catalogue row from a shop entry and routes the taps on it. Setup stores the entry's
 * key, and ShopData looks the entry up by that key for each later method, so the tap handlers do
 * nothing useful until Setup has run. Setup passes the entry on to SetupIcon,
 * SetupBuyButtonInteractable and SetupDaysLeft. What they leave behind, the button's grey look,
 * its reason and the owned-skin flag, decides whether OnPurchaseButton calls the grey-out action,
 * shows a toast or calls the purchase action. Those actions come from the row's owner through the
 * setters; the row itself sends no purchase.
 */
namespace Wardlight.Game.Shop;

/// <summary>A row of the catalogue: one entry with its price, its limits and the button that buys it.</summary>
public partial class cShopListItemBase : ScrollContentBase<ShopScrollNode>
{
    /// <summary>
    /// Compared with the price item's whole icon name, so the full-width character matters: a
    /// half-width sign would not match and the name label would be shown instead.
    /// </summary>
    private const string Yen = "￥";
    /// <summary>
    /// An owned unit whose MaxAwakingCost has reached this value can no longer be bought: at 4 the
    /// other tests still decide, at 5 the button is grey with Limit.
    /// </summary>
    private const int MaxAwakingCost = 5;

    [Serialized]
    internal ShopItemIcon m_shopMainItemIcon = null!;

    /// <summary>
    /// May be missing from a layout; Setup then skips it, while the other parts are used without a
    /// null test.
    /// </summary>
    [Serialized]
    internal SceneObject? m_itemNumBg;

    [Serialized]
    internal Label m_itemName = null!,
        m_itemDescription = null!,
        m_itemCost = null!;

    [Serialized]
    internal SceneObject m_itemStockDrawRoot = null!;

    [Serialized]
    internal Label m_itemBuyLimitNumber = null!,
        m_remainingNumber = null!;

    [Serialized]
    internal ExpandButton m_purchaseButton = null!;

    [Serialized]
    internal SceneObject m_disabledObject = null!;

    [Serialized]
    internal Image m_badgeImage = null!;

    [Serialized]
    internal SceneObject m_daysLeftRoot = null!;

    /// <summary>
    /// The finished mark is a label in spite of its name. It and the days-left text exclude each
    /// other, as do the price item's name and its currency mark.
    /// </summary>
    [Serialized]
    internal Label m_daysLeftText = null!,
        m_soldOutImage = null!,
        m_priceItemName = null!,
        m_priceItemCurrency = null!;

    [Serialized]
    internal SceneObject m_stepupDrawRoot = null!;

    [Serialized]
    internal Label m_stepupCountCurrentText = null!,
        m_stepupCountMaxText = null!;

    [Serialized]
    internal Button m_stepupButton = null!;

    /// <summary>
    /// Null until the owner sets it, and a tap then has no effect. The entry is looked up at the
    /// tap and handed over, so the handler gets the data of that moment.
    /// </summary>
    protected Action<cShopData>? m_PurchaseAction;
    protected Action<cShopData>? m_InfoAction;
    protected Action<cShopData, eGrayOutStatus>? m_grayOutAction;
    /// <summary>
    /// Tells which parent and sorting order the step-up window opens with; OnStepupButton works
    /// both out itself when this is null.
    /// </summary>
    protected Func<(WindowPageController.ParentType Parent, int SortingOrder)>? m_stepupFunc;
    protected cShopData.Category m_Category = cShopData.Category.None;
    /// <summary>
    /// The row's one link to its entry. Changing it changes what ShopData returns at once, while
    /// the labels still show the former entry until Setup fills them.
    /// </summary>
    protected int m_ShopKey;

    /// <summary>
    /// The badge path last applied, kept so that a row reused for an entry with the same badge does
    /// not load the sprite again.
    /// </summary>
    private string m_badgePath = "";
    /// <summary>
    /// Worked out in Setup and read again at the tap, so a skin gained in between is noticed after
    /// the next Setup.
    /// </summary>
    private bool m_isHasSkin;
    /// <summary>
    /// The toast this row showed last, held so that the next one can cancel it instead of lying
    /// over it.
    /// </summary>
    private ToastObject? m_toast;
    private eGrayOutStatus m_grayOutStatus;

    /// <summary>Why a row cannot be bought.</summary>
    public enum eGrayOutStatus
    {
        None = 0,
        /// <summary>
        /// Covers both a used-up purchase limit and an owned unit at its highest MaxAwakingCost.
        /// </summary>
        Limit = 1,
        /// <summary>
        /// The price cannot be paid even once with what is held; prices in stones and unit skins do
        /// not get this status.
        /// </summary>
        NotEnough = 2,
    }

    /// <summary>Looked up at every use, never copied; null when the entry is gone.</summary>
    public cShopData? ShopData => ShopDataBase.Instance.GetData(m_ShopKey);

    public eGrayOutStatus GrayOutStatus => m_grayOutStatus;

    /// <summary>
    /// Read from the button itself, while the reason is kept in the row. SetButtonInteractable
    /// changes both, so greying the button directly would leave an outdated reason.
    /// </summary>
    public bool IsGrayedOut => m_purchaseButton.IsGrayOut;

    /// <summary>When set, a tap on the icon runs this in place of the icon's detail.</summary>
    public Action<cIconKeysData>? OnIconSelectAction { get; set; }

    public void SetPurchaseAction(Action<cShopData>? action) => m_PurchaseAction = action;

    public void SetInfoAction(Action<cShopData>? action) => m_InfoAction = action;

    public void SetGrayOutAction(Action<cShopData, eGrayOutStatus>? action) => m_grayOutAction = action;

    public void SetStepupFunc(Func<(WindowPageController.ParentType, int)>? function) => m_stepupFunc = function;

    /// <param name="priceMessage">How the price is written: the step-up window has its own.</param>
    public virtual void Setup(
        cShopData.Category category,
        int shopItemId,
        eMessage priceMessage = eMessage.SHOP_COMMMA_NUMBER
    )
    {
        (m_Category, m_ShopKey) = (category, shopItemId);
        // A row is used again for another product as the list scrolls; its name follows.
        Object.Name = $"Product{shopItemId}";
        // The key has to be stored before this lookup. When the entry is gone, the row keeps the
        // texts and button state it had.
        if (ShopData is not { } row)
            return;
        SetupIcon(row.iconWalletCategory, row.iconWalletName);
        m_isHasSkin = row.IsUnitSkin && UserData.Instance.HasSkin(row.UnitSkinUnitCardId, row.UnitSkinSkinId);
        m_itemName.Text = row.name;
        m_itemDescription.Text = row.text;

        m_shopMainItemIcon.ActiveItemNumText(row.IsShowItemCount);
        m_itemNumBg?.SetActive(row.IsShowItemCount);
        // The number is the first reward's count, and 0 when there is no reward; the line above
        // decides whether it is seen.
        m_shopMainItemIcon.SetupItemNumText(row.ShopRewards is [var first, ..] ? first.Count : 0);
        m_itemCost.Text = priceMessage.Text(row.price);
        m_purchaseButton.Label?.Text = row.Dealing.Noun;

        if (row.badge_path != m_badgePath)
        {
            m_badgeImage.SetActiveExpand(row.HasBadge);
            if (row.HasBadge)
                m_badgeImage.LoadStockOfImageSprite(row.BadgeImagePath);
            m_badgePath = row.badge_path;
        }

        m_itemStockDrawRoot.SetActive(row.IsBuyLimitItem);
        m_itemBuyLimitNumber.Text = $"{row.buylimit}";
        m_remainingNumber.Text = $"{row.BuyRemainingNumber}";
        // The cover lies over rows that are out of stock, whose skin is owned, or with a key item
        // that cannot be had. It is separate from the button's grey look, which the next line sets
        // by other tests.
        m_disabledObject.SetActive(row.IsOutOfStock || m_isHasSkin || HasUnavailableExSkillKeyItemInRewards(row));
        SetupBuyButtonInteractable(row);

        // An item named exactly by the currency mark shows the mark's own label; any other name
        // shows the name label, so one of the two is visible.
        var priceName = row.GetPriceItem().IconName;
        m_priceItemName.SetActiveExpand(priceName != Yen);
        m_priceItemCurrency.SetActiveExpand(priceName == Yen);
        m_priceItemName.Text = priceName;

        SetupDaysLeft(row);
        m_stepupDrawRoot.SetActive(row.IsStepupData);
        m_stepupCountCurrentText.Text = $"{row.stepup_rank}";
        m_stepupCountMaxText.Text = $"{row.stepup_max}";
    }

    /// <summary>A unit's icon shows the unit as it would join, without a level.</summary>
    public virtual void SetupIcon(string walletCategory, string walletName)
    {
        // The select handler is chosen while the icon is set up, so OnIconSelectAction has to be
        // set before Setup to reach the main icon. A missing icon leaves the handlers as they
        // were.
        var icon = CreateShownIconData(walletCategory, walletName);
        m_shopMainItemIcon.Setup(icon);
        if (icon is cIconKeysDataUnit { IsBomUnitIcon: false } && m_shopMainItemIcon.GetIcon() is UnitIcon face)
            face.ActiveFooterStatus(eUnitIconFaceType.Level, false);
        if (icon is not null)
            m_shopMainItemIcon.OnIconSelectAction = m_shopMainItemIcon.OnIconLongSelectAction = IconSelectAction;
    }

    /// <summary>What a tap on one of the row's icons does.</summary>
    protected Action<cIconKeysData> IconSelectAction => OnIconSelectAction ?? OnIconSelect;

    /// <summary>The icon of a thing as the shop shows it: a unit or a bom with the data it would join with.</summary>
    protected static cIconKeysData CreateShownIconData(string walletCategory, string walletName)
    {
        // Whatever is not a unit is returned as the wallet manager made it. A unit is rebuilt
        // around data from the factory, which OnIconSelect later hands to the detail page.
        var icon = cWalletManager.Instance.CreateIconData(walletCategory, walletName);
        if (icon is not cIconKeysDataUnit unit)
            return icon;
        var factory = GameDataFactory.Instance;
        CharacterDataBase? data = unit.IsBomUnitIcon
            ? factory.CreateBomData(unit.Id)
            : factory.CreatePlayerData(unit.Id, null);
        return new cIconKeysDataUnit(eIconType.UnitList, data, unit.Id);
    }

    public virtual void OnIconSelect(cIconKeysData iconData)
    {
        // A plain item opens its simple detail page, and the header is left alone. Units go on to
        // a full page that changes the header.
        if (iconData is not cIconKeysDataUnit unit)
        {
            iconData.OpenSimpleDetailPage(0);
            return;
        }
        var header = HomeScene.Current?.Header;
        // Read before the page opens, because the page sets the header to None on enabling; read
        // any later, the type to restore on closing could already be lost.
        var before = header?.NowHeaderType;
        void Follow(WindowPage page)
        {
            page.AddOnEnableFunction(() => header?.MotionPlayerZone(cHeader.HeaderType.None));
            page.AddStartCloseFunction(() => header?.MotionPlayerZone(before ?? cHeader.HeaderType.None));
        }
        if (unit.IsBomUnitIcon)
            HomeWindowPageBomDetail.Open(
                unit.UnitData as PlayerData,
                null,
                ignoreIfExists: true,
                ignoreIfExistsOpen: true,
                callback: Follow
            );
        else
            HomeWindowPageUnitDetailRework.Open(
                unit.UnitData as PlayerData,
                null,
                callback: Follow,
                ignoreIfExists: true,
                ignoreIfExistsOpen: true,
                pattern: HomeWindowPageUnitDetailRework.DetailPattern.View
            );
    }

    /// <summary>
    /// Takes the look and its reason together, since OnPurchaseButton passes the stored reason on
    /// whenever the button is grey.
    /// </summary>
    public void SetButtonInteractable(bool interactable, eGrayOutStatus status)
    {
        m_purchaseButton.SetGrayout(!interactable);
        m_grayOutStatus = status;
    }

    /// <summary>A recycled row takes its button's look at once, not over the next frames.</summary>
    public void UpdateAnimators() => m_purchaseButton.ResetTriggers();

    /// <summary>
    /// Lasts until the next Setup, which writes the entry's own noun over it.
    /// </summary>
    public void SetPurchaseCaption(string caption) => m_purchaseButton.Label?.Text = caption;

    public void OnPurchaseButton()
    {
        if (ShopData is not { } row)
            return;
        // A grey button still answers a tap: the owner gets the entry and the reason, and the
        // checks below are skipped.
        if (IsGrayedOut)
        {
            m_grayOutAction?.Invoke(row, GrayOutStatus);
            return;
        }
        if (!cShopUtil.CheckPriceItemMaxValueOver(row))
            return;
        // The skin flag dates from the last Setup, but the key items are looked up again here, so
        // one that became unavailable since then is still stopped.
        if (m_isHasSkin || HasUnavailableExSkillKeyItemInRewards(row))
        {
            ShowToast(eMessage.EXCHANGE_HAS_ITEM.Text());
            return;
        }
        m_PurchaseAction?.Invoke(row);
    }

    public void OnInfoButton()
    {
        // There is no grey test here, so the details can be opened for an entry that cannot be
        // bought.
        if (ShopData is { } row)
            m_InfoAction?.Invoke(row);
    }

    public void OnStepupButton()
    {
        if (ShopData is not { } row)
            return;
        // The fallback applies when no function is set: the top popup layer and the current
        // scene's active order, or 0 when there is no scene.
        var (parent, order) =
            m_stepupFunc?.Invoke()
            ?? (
                WindowPageController.ParentType.TopPopup,
                SceneChanger.Instance.GetNowScene()?.GetActiveOrderInLayer() ?? 0
            );
        ShopStepupWindow.Open(parent, order, row);
    }

    /// <summary>A price in stones is never greyed: a player short of them is led to buy more.</summary>
    private static bool IsCoin(string priceName) =>
        priceName
            is cWalletManager.WalletName_Stone
                or cWalletManager.WalletName_StoneFree
                or cWalletManager.WalletName_StonePaid;

    /// <summary>
    /// One such reward is enough to stop the whole entry, even among others that could be given. An
    /// entry without rewards gives false.
    /// </summary>
    private static bool HasUnavailableExSkillKeyItemInRewards(cShopData row) =>
        row.ShopRewards.Any(reward =>
            cWalletManager.IsExSkillKeyItem(reward.Category, reward.Name)
            && !UserData.Instance.ExSkill.IsAvailableExSkillKeyItem(reward.Name)
        );

    private void SetupBuyButtonInteractable(cShopData row)
    {
        // 0 stands for no card: the entry is not a unit, or its name is not a number. The unit
        // test below is then skipped.
        var cardId =
            row.iconWalletCategory == cWalletManager.WalletCategory_Unit && int.TryParse(row.iconWalletName, out var id)
                ? id
                : 0;
        // The order decides the reason shown: with no stock left and too little to pay, the status
        // is Limit, not NotEnough. A unit that is not owned gives null here, which compares as
        // false, so the later tests decide.
        if (cardId != 0 && UserData.Instance.GetPossUnitFromCardId(cardId)?.MaxAwakingCost >= MaxAwakingCost)
            SetButtonInteractable(false, eGrayOutStatus.Limit);
        else if (row.IsBuyLimitItem && row.BuyRemainingNumber <= 0)
            SetButtonInteractable(false, eGrayOutStatus.Limit);
        else if (row.IsUnitSkin || IsCoin(row.price_name))
            SetButtonInteractable(true, eGrayOutStatus.None);
        else if (row.CanPurchaseNum(row.GetPriceItem().GetPossNum(), row.price) > 0)
            SetButtonInteractable(true, eGrayOutStatus.None);
        else
            SetButtonInteractable(false, eGrayOutStatus.NotEnough);
    }

    /// <summary>
    /// A sale with an end counts down to it and shows as finished once it is over; a sale without one, even with a
    /// start, shows neither.
    /// </summary>
    private void SetupDaysLeft(cShopData row)
    {
        if (row.EndAt is not { } end)
        {
            m_soldOutImage.SetActiveExpand(false);
            m_daysLeftText.SetActiveExpand(false);
            m_daysLeftRoot.SetActive(false);
            return;
        }
        var left = ClientTime.CalcTimeSpanFronNow(end);
        // An end reached exactly now counts as over, and so does TimeSpan.MaxValue, so no
        // countdown is written from it. With two hours left, the countdown shows and the finished
        // mark is hidden.
        var over = left <= TimeSpan.Zero || left == TimeSpan.MaxValue;
        m_soldOutImage.SetActiveExpand(over);
        m_daysLeftText.SetActiveExpand(!over);
        m_daysLeftRoot.SetActive(!over);
        if (!over)
            m_daysLeftText.Text = ExtraDefine.GetTimeLeftText(left);
    }

    private void ShowToast(string text)
    {
        if (m_toast.IsAlive())
            m_toast.Cancel();
        // Cleared before asking for the new toast, which arrives through the callback; until then
        // the field must not point at the cancelled one.
        m_toast = null;
        eToastType.Fast.MakeToast(text, toast => m_toast = toast);
    }
}
