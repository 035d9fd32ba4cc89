/*
 * Shows a unit's skin with its name, description and figure, and in the selling layout lets the
 * player buy it. Open and OpenViewOnlyWindow each create the window from their own template, set
 * it up and then open it as a page. Setup builds on SetupViewOnlyWindow and adds the price and the
 * choice of button. A press on the purchase button runs m_onAccept, which Open fills with the
 * request to the server, and then closes the window.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

/// <summary>A unit's skin as the shop presents it, with the button that buys it; or only the skin, to look at.</summary>
public partial class ShopExchangeSkinShopWindow : WindowCreatePage
{
    public const string TemplatePath = "UI/Shop/Shop_ExchangeSkinShopWindow";
    public const string ViewOnlyTemplatePath = "UI/Shop/Shop_ExchangeViewOnlySkinShopWindow";

    /// <summary>
    /// Used when the caller passes a negative order, and for the figure when there is no canvas
    /// controller.
    /// </summary>
    private const int OwnOrder = 1052;
    private const int SkinUnitCheckOrder = 1760;

    [Serialized]
    internal StandingPicture m_unitStandingPicture = null!;

    [Serialized]
    internal CanvasOrderController? m_canvasOrder;

    [Serialized]
    internal Label? m_messageTitle,
        m_messageText;

    /// <summary>
    /// Null in the view-only layout, as are the purchase button, its label and the price block.
    /// </summary>
    [Serialized]
    internal SceneObject? m_stonePurchaseButton;

    [Serialized]
    internal ExpandButton? m_purchaseButton;

    [Serialized]
    internal Label? m_buttonText;

    [Serialized]
    internal ShopPriceItemDetail? m_shopPurchaseItemDetail;

    /// <summary>
    /// Set by Open after the page is opened; a view-only window leaves it null.
    /// </summary>
    private Action? m_onAccept;
    private ToastObject? m_toast;

    public bool IsStonePurchaseShown => m_stonePurchaseButton?.IsActive == true;

    /// <param name="onAccept">Called with the number bought, once the exchange has succeeded.</param>
    /// <returns>The creation, or null when nothing is made.</returns>
    public static Routine? Open(
        int unitCardId,
        int skinId,
        bool isExchange,
        bool canPurchase,
        cShopData shopData,
        int canvasOrder,
        Action<int>? onAccept
    ) =>
        WindowPageManager.CreateWindowAsync<ShopExchangeSkinShopWindow>(
            TemplatePath,
            window =>
            {
                // The contents are filled in before the page opens.
                window.Setup(unitCardId, skinId, isExchange, canPurchase, shopData, canvasOrder);
                WindowPageManager.Instance.OpenPage(
                    window,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.Main
                );
                window.m_onAccept = () =>
                {
                    // One skin is bought at a time, and the caller hears of it only through the
                    // server call's callback, whose own argument is dropped.
                    void Exchange() =>
                        ServerAccessManager.Instance.ExchangeShopItem(shopData.id, 1, _ => onAccept?.Invoke(1));
                    // A player who owns no copy of the unit is asked first, and the popup is given
                    // the exchange to run. An owner's request goes out at once.
                    if (UserData.Instance.GetPossessUnitCount(unitCardId) == 0)
                        WindowMessagePopupManager.OpenSkinUnitCheckPopup(SkinUnitCheckOrder, Exchange, window.Close);
                    else
                        Exchange();
                };
            }
        );

    /// <param name="canvasOrder">Negative for the window's own order.</param>
    /// <returns>The creation, or null when nothing is made.</returns>
    public static Routine? OpenViewOnlyWindow(int unitCardId, int skinId, int canvasOrder) =>
        WindowPageManager.CreateWindowAsync<ShopExchangeSkinShopWindow>(
            ViewOnlyTemplatePath,
            window =>
            {
                window.SetupViewOnlyWindow(unitCardId, skinId, canvasOrder);
                WindowPageManager.Instance.OpenPage(
                    window,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.Main
                );
            }
        );

    public void Setup(
        int unitCardId,
        int skinId,
        bool isExchange,
        bool canPurchase,
        cShopData shopData,
        int canvasOrder
    )
    {
        SetupViewOnlyWindow(unitCardId, skinId, canvasOrder);
        var stone = shopData.IsAnyStonePrice;
        // The two conditions are exact opposites, so one button shows. A stone price that can't be
        // paid gives the stone page's button; an item price keeps the purchase button even when
        // canPurchase is false.
        m_purchaseButton.SetActiveExpand(canPurchase || !stone);
        m_stonePurchaseButton?.SetActive(!canPurchase && stone);
        m_shopPurchaseItemDetail?.Setup(shopData, canPurchase);
        m_buttonText?.Text = (isExchange ? eMessage.COMMON_EXCHANGE_TEXT : eMessage.COMMON_PURCHASE).Text();
        // The greyed button still takes clicks, and OnExChangeButton answers them with a toast
        // instead of buying.
        if (isExchange)
            m_purchaseButton?.SetGrayout(!canPurchase);
    }

    public void SetupViewOnlyWindow(int unitCardId, int skinId, int canvasOrder)
    {
        // A skin missing from the table gives empty texts, and the unit card's id serves as the
        // picture's resource id.
        var skin = GameDataFactory.Instance.UnitSkinTable.GetData(unitCardId, skinId);
        // Has to come before the figure is created, because CreateStandPicture reads the canvas
        // order set here.
        SetupCanvasOrder(canvasOrder);
        CreateStandPicture(skin?.resource_id ?? unitCardId);
        m_messageTitle?.Text = skin?.name ?? "";
        m_messageText?.Text = skin?.description ?? "";
    }

    /// <summary>
    /// Zero is a real order and is kept; only negative values select OwnOrder.
    /// </summary>
    public void SetupCanvasOrder(int canvasOrder) =>
        m_canvasOrder?.SetupUICanvas(canvasOrder < 0 ? OwnOrder : canvasOrder);

    public void CreateStandPicture(int resourceId)
    {
        m_unitStandingPicture.Setup(
            resourceId,
            CharacterType.DrawIllust.Normal,
            m_canvasOrder?.BaseCanvasSortingOrder ?? OwnOrder
        );
        m_unitStandingPicture.CreateCharacter(eStandPictureAnimType.In);
    }

    public void OnExChangeButton()
    {
        // The window stays open after this refusal, unlike after a purchase.
        if (m_purchaseButton is { IsGrayOut: true })
        {
            var message = eMessage.SHOP_EXCHANGE_NOT_ENOUGH_MATERIAL.GetMessage();
            // Falls back to another text if the wanted message is not enabled.
            ShowToast(message.IsEnable ? message.message : eMessage.FOLLOW_TEXT_SEARCH_ERROR.Text());
            return;
        }
        // The window closes without waiting for the server, so the accept action must not rely on
        // it still being open.
        m_onAccept?.Invoke();
        Close();
    }

    /// <summary>To the stone page, when the shop is open behind.</summary>
    public void OnPurchaseButton()
    {
        Close();
        // Does nothing more than close when no shop front page is found.
        WindowPageManager.Instance.FindPageType<cShopStatePageMain>()?.OpenStonePage();
    }

    public void ShowToast(string text)
    {
        // Cancels the toast still showing, so that repeated presses don't stack them. The new
        // toast arrives through the callback, and the field is null until then.
        if (m_toast.IsAlive())
            m_toast.Cancel();
        m_toast = null;
        eToastType.Fast.MakeToast(text, toast => m_toast = toast);
    }

    /// <summary>
    /// The figure is destroyed as closing starts, not once it has finished.
    /// </summary>
    protected override void OnStart() => AddStartCloseFunction(() => m_unitStandingPicture.DestroyObject());
}
