using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Events;

/// <summary>The panel that leads to the event's exchange shop, with the balance of the shop's main currency.</summary>
public class EventBackMoveShop : EventBackBase
{
    [Serialized]
    internal Button m_moveShop = null!;

    [Serialized]
    internal Image m_icon = null!;

    [Serialized]
    internal Label m_text = null!,
        m_buttonText = null!,
        m_walletName = null!;

    [Serialized]
    internal int shopId;

    private cShopTab? m_shopTab;

    public override void Setup(int eventId, int chapterId, cQuestStatePageEvent ownerPage)
    {
        base.Setup(eventId, chapterId, ownerPage);
        m_buttonText.Text = (
            EventDataBase.Instance.IsSubStoryEvent(eventId)
                ? eMessage.EVENT_EXCHANGE_BUTTON_TEXT
                : eMessage.EVENT_SHOP_BUTTON_TEXT
        ).Text();
        shopId = EventDataBase.Instance.GetEventShopId(eventId) ?? 0;
        m_shopTab = ShopDataBase.Instance.GetShopTabData(shopId);
        SetText();
        // An event without a shop has nothing for the button to open.
        m_moveShop.Object.SetActive(m_shopTab != null);
        m_walletName.Object.SetActive(m_shopTab != null);
        if (m_shopTab == null)
            return;
        // The balance says what it counts, as the shop's own balance does.
        m_walletName.Text =
            cWalletManager
                .Instance.CreateIconData(m_shopTab.main_draw_wallet_category, m_shopTab.main_draw_wallet_name)
                .GetIconName()
            ?? "";
        m_icon.LoadStockOfImageSprite(
            $"Icon/Wallet/{m_shopTab.main_draw_wallet_category}_{m_shopTab.main_draw_wallet_name}.png"
        );
        m_moveShop.OnClick.Add(OpenShop);
    }

    /// <summary>Shows the balance again, once a window that changed it has closed.</summary>
    public void SetText()
    {
        var tab = ShopDataBase.Instance.GetShopTabData(shopId);
        m_text.Text =
            tab == null
                ? "0"
                : $"{cWalletManager.Instance.CreateIconData(tab.main_draw_wallet_category, tab.main_draw_wallet_name).GetPossNum()}";
    }

    private void OpenShop() =>
        WindowPurchaseBase.Open(
            WindowPageController.ParentType.TopPopup,
            SceneChanger.Instance.GetNowScene()?.GetActiveOrderInLayer() ?? 0,
            eShopWindowType.ExchangePage,
            m_shopTab!.id,
            window => window.AddFinishCloseFunction(() => this.IfAlive()?.SetText()),
            isIgnoreIfOpen: true,
            WindowPurchaseBase.PurchaseWindowType.BasicPage
        );

    /// <summary>
    /// The template of the panel of a plain quest event with an exchange shop, such as one played again as a sub story,
    /// which the content lists under each such event's background.
    /// </summary>
    public const string TemplateKey = "Event/Panel/MoveShop";

    [Template(TemplateKey)]
    private static SceneObject ShopTemplate(Sprite back) => Compose(back);

    /// <summary>The panel on a background, as an event with an exchange shop places it.</summary>
    private static SceneObject Compose(Sprite back) =>
        Make<EventBackMoveShop>(panel =>
            Stack(
                    ScreenPicture(back),
                    Panel(
                            panel.m_walletName = Text().Toned(Tone.Muted).Named("ShopPointsName"),
                            Row(panel.m_icon = Picture(40, 40), panel.m_text = BigNumber().Named("ShopPoints"))
                                .Gap(Unit),
                            panel.m_moveShop = MainButton("").WithIcon(Pictogram.Shop).Named("MoveShopButton")
                        )
                        .Width(320)
                        .At(Anchor.Left, 6 * Unit)
                )
                .Cover()
                .Set(_ => panel.m_buttonText = panel.m_moveShop.Label!)
        ).Object;
}
