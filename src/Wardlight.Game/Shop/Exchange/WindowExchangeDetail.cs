using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>The window that exchanges a chosen number of one shop entry, with its price and what is left after.</summary>
public partial class WindowExchangeDetail : WindowPurchaseDetailsBase
{
    public const string TemplatePath = "UI/Shop/Shop_ExchangeDetails";

    /// <summary>A window opens this far above its caller, and its popups and toasts as far above it.</summary>
    public const int OrderAbove = 50;

    [Serialized]
    internal Label? m_exChangeValueText,
        m_exChangeMaxValueText,
        m_priceItemValueText,
        m_priceItemNameText,
        m_priceBalanceNameText,
        m_beforePriceItemValueText,
        m_afterPriceItemValueText;

    [Serialized]
    internal Slider m_slider = null!;

    [Serialized]
    internal SceneObject? m_staminaImage;

    [Serialized]
    internal Label? m_staminaBeforeText,
        m_StaminaAfterText;

    [Serialized]
    internal SceneObject? m_playerRankImage;

    [Serialized]
    internal Label? m_playerRankBeforeText,
        m_playerRankAfterText;

    [Serialized]
    internal SceneObject? m_possessionTextRoot,
        m_resource,
        m_possession;

    [Serialized]
    internal CostViewDiv? m_freeCoin,
        m_paidCoin;

    [Serialized]
    internal Label? m_coinText;

    /// <summary>A price in stones, which the balances alone leave to be worked out, as a price in gold is not.</summary>
    [Serialized]
    internal SceneObject? m_stonePrice;

    [Serialized]
    internal Label? m_stonePriceText;

    /// <summary>Says what is short when not one exchange can be paid, which the grey button alone leaves unsaid.</summary>
    [Serialized]
    internal Label? m_shortageText;

    [Serialized]
    internal ExpandButton m_exchange = null!;

    [Serialized]
    internal Label? m_title;

    [Serialized]
    internal SceneObject? m_exchangeNumAreaRect,
        m_resourceContentArea,
        m_info,
        m_content;

    [Serialized]
    internal ExpandButton? m_sliderPlusButton,
        m_sliderMinusButton;

    protected Dictionary<cReward, long>? m_priceMaxValueLimit;
    protected int m_shopId;
    private bool m_isStoneMode;

    /// <summary>The name of what the exchange is paid with, which the shortage line names.</summary>
    private string m_priceName = "";

    /// <summary>Whether what is held pays not one exchange; a full stamina or a unit at its most stops it too.</summary>
    private bool m_priceShort;

    /// <summary>Run after a successful exchange, with the number exchanged.</summary>
    public Action<int>? OnCompleteExchangeEvent { get; set; }

    /// <summary>
    /// When set, the exchange button runs this in place of the exchange. Its caller pays, as a ticket still in the
    /// present box does, so the button is never greyed for want of what the window would count.
    /// </summary>
    public Action? OnForceExChange
    {
        get;
        set
        {
            field = value;
            if (value != null)
            {
                m_exchange.SetGrayout(false);
                m_shortageText?.Object.SetActive(false);
            }
        }
    }

    /// <summary>When set, the exchange button hands it the exchange, to run once the player has agreed.</summary>
    public Action<Action>? ConfirmExchange { get; set; }

    /// <summary>A price in stones is tested for affordability.</summary>
    public bool IsPurchase { get; set; }

    /// <summary>The chosen count: the slider's value, truncated.</summary>
    public int Count => (int)m_slider.Value;

    /// <summary>The order of what this window opens above itself.</summary>
    protected int PopupOrder => CanvasSortingOrder + OrderAbove;

    /// <param name="callback">Gets the window once it is open, to set its hooks.</param>
    /// <returns>The creation, or null when nothing is made.</returns>
    public static Routine? Open(
        ParentType parentType,
        int sortingOrder,
        int shopId,
        Action<WindowExchangeDetail>? callback
    ) => OpenAs(TemplatePath, parentType, sortingOrder, isPurchase: true, window => window.Setup(shopId), callback);

    /// <summary>
    /// What every exchange window does once it is made: it takes its order above the one that opened it, is set up,
    /// and opens with the panel back.
    /// </summary>
    /// <param name="isPurchase">Whether a price in stones is tested for affordability.</param>
    protected static Routine? OpenAs<T>(
        string path,
        ParentType parentType,
        int sortingOrder,
        bool isPurchase,
        Action<T> setUp,
        Action<T>? callback
    )
        where T : WindowExchangeDetail =>
        WindowPageManager.CreateWindowAsync<T>(
            path,
            window =>
            {
                window.IsPurchase = isPurchase;
                window.SetupCanvas(sortingOrder + OrderAbove);
                setUp(window);
                WindowPageManager.Instance.OpenPage(window, WindowPageManager.Adjunct.PanelBack, parentType);
                callback?.Invoke(window);
            }
        );

    public override cShopData? Setup(int shopId)
    {
        m_shopId = shopId;
        Init();
        if (base.Setup(shopId) is not { } shopData)
            return null;

        m_slider.Value = Math.Clamp(1, m_slider.MinValue, m_slider.MaxValue);
        m_title?.Text = shopData.Dealing.Noun;
        m_exchange.Label?.Text = shopData.Dealing.Verb;
        m_isStoneMode = shopData.IsAnyStonePrice;
        var affordable = !(m_isStoneMode && IsPurchase) || shopData.CanPurchase();
        if (m_isStoneMode)
            m_coinText?.Text = (
                shopData.IsPriceStonePaid
                    ? eMessage.SHOP_EXCHANGE_PAID_COIN_TEXT
                    : eMessage.SHOP_EXCHANGE_FREE_COIN_TEXT
            ).Text();

        m_resource?.SetActive(!m_isStoneMode);
        m_possession?.SetActive(!m_isStoneMode);
        m_freeCoin.SetActiveExpand(m_isStoneMode && !shopData.IsPriceStonePaid);
        m_paidCoin.SetActiveExpand(m_isStoneMode);
        if (m_isStoneMode)
            cShopUtil.ShowStonePictures(m_freeCoin, m_paidCoin);
        m_coinText.SetActiveExpand(m_isStoneMode);
        m_stonePrice?.SetActive(m_isStoneMode);
        m_exchange.SetActiveExpand(affordable);
        m_exchange.SetGrayout(m_slider.MaxValue <= 0);
        m_possessionTextRoot?.SetActive(!shopData.hide_possession);

        SetupRemainingPurchaseMaxNum();
        SetupPriceCount(Count);
        SetExchangeNumAreaRect(RemainingStock > 1);
        return shopData;
    }

    /// <summary>
    /// Shows or hides the balance area and the count area together. Without them the window narrows round the entry,
    /// which stands in its middle.
    /// </summary>
    public void SetEnableInfo(bool isEnable)
    {
        m_resourceContentArea?.SetActive(isEnable);
        SetExchangeNumAreaRect(isEnable);
        m_info?.SetActive(isEnable);
        Object.Find("WindowBase")?.Width((int)(isEnable ? DialogSize.Large : DialogSize.Small));
        m_content?.Align(isEnable ? Anchor.TopLeft : Anchor.Top);
    }

    public void SetExchangeNumAreaRect(bool isEnable) => m_exchangeNumAreaRect?.SetActive(isEnable);

    /// <summary>Moves the count by the value, unchecked; the slider clamps it.</summary>
    public void ForceSliderAdd(int value) => m_slider.Value += value;

    /// <summary>The plus and minus buttons: a step out of range is refused with a toast.</summary>
    public void OnSliderAdd(int step)
    {
        var value = m_slider.Value + step;
        if (value < m_slider.MinValue)
            PlayToast(MessageOrFallback(eMessage.SHOP_EXCHANGE_VALUE_MIN));
        else if (value > m_slider.MaxValue)
            PlayToast(MessageOrFallback(eMessage.SHOP_EXCHANGE_VALUE_MAX));
        else
            m_slider.Value = value;
    }

    public void OnSliderChangeValue(float value) => SetupPriceCount((int)value);

    public virtual void OnExChangeButton()
    {
        if (m_shopData is not { } shopData)
            return;
        if (OnForceExChange is { } force)
        {
            force();
            Close();
            return;
        }
        if (m_exchange.IsGrayOut)
        {
            PlayToast(
                RemainingStock <= 0
                    ? (
                        shopData.IsUnitSkin ? eMessage.SHOP_EXCHANGE_LIMIT_SKIN : eMessage.SHOP_EXCHANGE_LIMIT_ITEM
                    ).Text()
                    : eMessage.SHOP_EXCHANGE_NOT_ENOUGH_MATERIAL.Text()
            );
            return;
        }
        if (Count <= 0)
            return;
        if (ConfirmExchange is { } confirm)
            confirm(StartPurchase);
        else
            StartPurchase();
    }

    public void PlayItemMaxToast(string itemName, long max) =>
        PlayToast(cToastUtl.ToastLine(eMessage.CAVEAT_POSSESSION_MAX_TEXT.Text(itemName, max, "")));

    protected override cIconKeysData SetupPriceItem(cShopData shopData)
    {
        var priceItem = base.SetupPriceItem(shopData);
        var held = priceItem.GetPossNum();
        SetPriceItemValue(shopData.price, 0);
        m_priceItemNameText?.Text = priceItem.IconName;
        m_priceBalanceNameText?.Text = priceItem.IconName;
        m_priceName = priceItem.IconName;
        m_priceShort = shopData.price >= 1 && held < shopData.price;
        m_beforePriceItemValueText?.Text = eMessage.SHOP_COMMMA_NUMBER.Text(held);
        var most = shopData.CanPurchaseNum(held, shopData.price);
        m_exChangeMaxValueText?.SetText(most);
        m_slider.MaxValue = most;
        if (most == 0)
            m_slider.MinValue = 0;
        return priceItem;
    }

    protected virtual void SetupRemainingPurchaseMaxNum() =>
        m_priceMaxValueLimit = m_shopData?.GetPriceRewardMaxValueLimit();

    protected virtual void SetupPriceCount(int count)
    {
        if (m_shopData is not { } shopData)
            return;
        if (ActionPriceLimit(count))
        {
            SetupSliderButtonGrayOut(true);
            return;
        }
        var user = UserData.Instance;
        long total = (long)count * shopData.price;
        m_exChangeValueText?.SetText(count);
        m_afterStockValueText?.SetText(RemainingStock - count);
        m_afterPriceItemValueText?.Text = eMessage.SHOP_COMMMA_NUMBER.Text(
            shopData.GetPriceItem().GetPossNum() - total
        );

        var firstCount = shopData.ShopRewards.FirstOrDefault()?.Count ?? 0;
        m_staminaImage?.SetActive(shopData.IsStamina);
        if (shopData.IsStamina)
        {
            m_staminaBeforeText?.SetText(user.Stamina);
            m_StaminaAfterText?.SetText(user.Stamina + count * firstCount);
        }

        if (m_isStoneMode)
        {
            SetStone(shopData.price_name, count, shopData.price);
            m_stonePriceText?.Text = eMessage.SHOP_COMMMA_NUMBER.Text(shopData.price * Math.Max(count, 1));
        }
        else
            SetPriceItemValue(shopData.price, count);

        m_playerRankImage?.SetActive(shopData.IsPlayerExp);
        if (shopData.IsPlayerExp)
        {
            m_playerRankBeforeText?.SetText(user.Level);
            m_playerRankAfterText?.SetText(user.GetUserLevelByExp(user.Exp + count * firstCount));
        }
        ShowShortage(count);
        SetupSliderButtonGrayOut(false);
    }

    /// <summary>
    /// With nothing to exchange, the lines show what is held rather than a change that does not come, and a line says
    /// what is short while stock remains.
    /// </summary>
    private void ShowShortage(int count)
    {
        var changes = count > 0;
        ShowAfter(m_afterPriceItemValueText, changes);
        ShowAfter(m_afterStockValueText, changes);
        if (m_shortageText is not { } shortage)
            return;
        shortage.Text = eMessage.GACHA_SHORTAGE.Text(m_priceName);
        shortage.Object.SetActive(!changes && m_priceShort && RemainingStock > 0 && OnForceExChange is null);
    }

    /// <summary>Shows or hides a line's arrow and its value after.</summary>
    protected static void ShowAfter(Label? after, bool shown)
    {
        if (after?.Object.Parent is not { } line)
            return;
        foreach (var part in line.Children.SkipWhile(part => part.Name == "Before"))
            part.SetActive(shown);
    }

    /// <summary>Snaps the count back to the most that every reward's holding maximum allows; units never clamp it.</summary>
    protected virtual bool ActionPriceLimit(int count)
    {
        if (m_priceMaxValueLimit is null || m_priceMaxValueLimit.Values.All(limit => limit >= count))
            return false;
        foreach (var (reward, limit) in m_priceMaxValueLimit)
        {
            if (limit >= count)
                continue;
            var icon = cWalletManager.Instance.CreateIconData(reward);
            if (icon is cIconKeysDataUnit)
            {
                Log.Info($"A unit reward at its maximum does not limit the exchange of {m_shopId}.");
                continue;
            }
            PlayItemMaxToast(icon.IconName, icon.GetMaxPossNum());
            m_slider.Value = limit;
            return true;
        }
        return false;
    }

    /// <summary>The total price, in 64 bits so that a large count cannot wrap it.</summary>
    protected void SetPriceItemValue(long price, int count) =>
        m_priceItemValueText?.Text = eMessage.SHOP_COMMMA_NUMBER.Text(price * Math.Max(count, 1));

    /// <summary>Free stones are spent first and paid ones cover the rest.</summary>
    protected void SetStone(string priceName, int count, long price)
    {
        var wallets = cWalletManager.Instance;
        var free = wallets.GetValue(cWalletManager.WalletCategory_Point, cWalletManager.WalletName_StoneFree);
        var paid = wallets.GetValue(cWalletManager.WalletCategory_Point, cWalletManager.WalletName_StonePaid);
        var cost = count * price;
        switch (priceName)
        {
            case cWalletManager.WalletName_Stone:
                m_freeCoin?.SetChange(free, Math.Max(free - cost, 0));
                m_paidCoin?.SetChange(paid, cost > free ? paid - (cost - free) : paid);
                break;
            case cWalletManager.WalletName_StoneFree:
                m_freeCoin?.SetChange(free, Math.Max(free - cost, 0));
                break;
            case cWalletManager.WalletName_StonePaid:
                m_paidCoin?.SetChange(paid, Math.Max(paid - cost, 0));
                break;
        }
    }

    protected void SetupSliderButtonGrayOut(bool isLimit)
    {
        m_sliderPlusButton?.SetGrayout(isLimit || m_slider.Value >= m_slider.MaxValue);
        m_sliderMinusButton?.SetGrayout(m_slider.Value <= m_slider.MinValue);
    }

    /// <summary>Items already at a holding limit in force are named, and nothing is exchanged.</summary>
    protected void StartPurchase()
    {
        if (m_shopData is not { } shopData)
            return;
        if (GameDataFactory.Instance.TryGetShopItemLimit(shopData, out var limits))
        {
            WindowPageRewardItemViewBase.OpenLimitPurchase(limits, isExchange: true, ParentType.Main, PopupOrder);
            return;
        }
        ActionPurchaseShopItem();
    }

    protected virtual void ActionPurchaseShopItem()
    {
        var count = Count;
        ServerAccessManager.Instance.ExchangeShopItem(
            m_shopId,
            count,
            _ =>
            {
                Close();
                OnCompleteExchangeEvent?.Invoke(count);
            }
        );
    }

    public override void PlayToast(string text) => m_fastToast?.PlayToast(text);

    private static string MessageOrFallback(eMessage id) =>
        id.GetMessage() is { IsEnable: true } message ? message.message : eMessage.FOLLOW_TEXT_SEARCH_ERROR.Text();
}
