/*
 * Builds the layouts of the skin window, one that sells and one that only shows, from a single
 * method. The forSale flag decides whether the price block and the two buying buttons exist, and
 * the parts are stored in the window's fields as they are made. Price builds the block for stones
 * and for items alike; which lines of it are seen is decided later, when ShopPriceItemDetail is
 * set up with the shop's data.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public partial class ShopExchangeSkinShopWindow
{
    // A figure is drawn wider than its box, by a staff or a lantern held out: its place leaves it that room.
    private const float FigureHeight = 440,
        FigureRoom = 460;

    /// <summary>
    /// The second argument of each attribute arrives as forSale, so a change to the shared layout
    /// shows in both windows.
    /// </summary>
    [Template(TemplatePath, true)]
    [Template(ViewOnlyTemplatePath, false)]
    private static SceneObject Template(bool forSale)
    {
        // Without forSale, m_purchaseButton, m_buttonText, m_stonePurchaseButton and
        // m_shopPurchaseItemDetail stay null, which is why the window's setup reaches them through
        // null-tolerant calls.
        var root = Dialog<ShopExchangeSkinShopWindow>(
            DialogSize.Large,
            window =>
            {
                window.m_unitStandingPicture = StandingPicture(FigureHeight);
                // Both buying buttons are laid out side by side, but Setup shows just one: the
                // stone page's button when a stone price can't be paid, the purchase button
                // otherwise.
                return
                [
                    window.m_messageTitle = Heading().Named("SkinName"),
                    Row(
                            Stack(window.m_unitStandingPicture.At(Anchor.Bottom)).Size(FigureRoom, FigureHeight),
                            Column(
                                    window.m_messageText = Body().Named("SkinDescription").FillWidth(),
                                    forSale ? window.Price() : null
                                )
                                .Gap(2 * Unit)
                                .FillWidth()
                        )
                        .Gap(2 * Unit)
                        .FillWidth(),
                    ButtonRow(
                        // Over a price it leaves without buying, as every paying dialog's キャンセル does.
                        QuietButton(forSale ? "キャンセル" : "閉じる", window.Close),
                        forSale
                            ? window.m_purchaseButton = Button<ExpandButton>("購入", window.OnExChangeButton)
                                .Named("SkinBuyButton")
                                .Set(button => window.m_buttonText = button.Label)
                            : null,
                        forSale
                            ? (
                                window.m_stonePurchaseButton = MainButton("灯晶石を購入", window.OnPurchaseButton)
                                    .Named("StonePageButton")
                                    .Object
                            )
                            : null
                    ),
                ];
            }
        );
        // Added to the root of both layouts. SetupCanvasOrder sets its order, and
        // CreateStandPicture then reads the order back to place the figure, so without it the
        // figure would fall back to OwnOrder.
        root.Require<ShopExchangeSkinShopWindow>().m_canvasOrder = root.Add<CanvasOrderController>();
        return root;
    }

    /// <summary>
    /// Called while the window's list is being built, and returns the block's scene object for the
    /// column. It also fills m_shopPurchaseItemDetail, through which Setup later writes the
    /// numbers.
    /// </summary>
    private SceneObject Price() =>
        Make<ShopPriceItemDetail>(detail =>
        {
            m_shopPurchaseItemDetail = detail;
            // Holds the lines for both kinds of price, and ShopPriceItemDetail.Setup switches
            // them. A price in stones hides m_resource and m_possesseion; a price in an item hides
            // the stone lines. The free stones' line is hidden as well when only paid stones are
            // accepted.
            return Well(
                detail.m_stonePrice = Field(
                    "価格",
                    Icon(Pictogram.Stone, 24),
                    Small("灯晶石").Toned(Tone.Muted),
                    detail.m_stonePriceText = Number()
                ),
                detail.m_shortage = Caption(eMessage.SHORTAGE_STONE_POPUP.Text())
                    .Toned(Tone.Danger)
                    .Named("StoneShortage")
                    .Inactive(),
                detail.m_coinText = Caption(),
                detail.m_freeCoin = CostChangeLine(Pictogram.Stone, "無償灯晶石"),
                detail.m_paidCoin = CostChangeLine(Pictogram.Stone, "有償灯晶石"),
                detail.m_resource = Field(
                    "価格",
                    detail.m_priceItemNameText = Small().Toned(Tone.Muted),
                    detail.m_priceItemValueText = Number()
                ),
                // Named for what pays, as the stones' lines are.
                detail.m_possesseion = Row(
                        detail.m_priceBalanceNameText = Text().Toned(Tone.Muted),
                        Spacer(),
                        detail.m_beforePriceItemValueText = Number(),
                        Icon(Pictogram.Right, 20),
                        detail.m_afterPriceItemValueText = Number()
                    )
                    .Named("Field")
            );
        }).Object;
}
