/*
 * Builds the catalogue window's object tree in code, one tree for each of the five template paths.
 * The flag given with a path decides which plain row is made and whether the two stone buttons
 * exist; the rest of the tree is the same for all five. The pieces are stored in the window's
 * fields while the tree is composed, and the other half of the class works through those fields:
 * it clones the rows, fills the labels and switches the inactive parts on.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public partial class WindowPurchaseBase
{
    /// <summary>The shop state's category buttons keep the left of the screen.</summary>
    public const float Width = 960;

    /// <summary>
    /// Takes four units and the scroll bar's room off the 960. All three row templates get this
    /// width, and the banner row holds a picture fixed at 896, so check that row before narrowing
    /// this.
    /// </summary>
    private const float RowWidth = Width - 2 * 2 * Unit - ScrollBarRoom;
    /// <summary>
    /// The panel starts at HeaderHeight + Unit, so this height makes it end at 720 - FooterHeight -
    /// Unit: one unit clear of the header and one of the footer.
    /// </summary>
    private const float Height = 720 - HeaderHeight - FooterHeight - 2 * Unit;

    // One window for each kind of page. The stone page lets the player look into their stones, and its bundles show
    // what they hold besides their first reward.
    [Template("UI/Shop/Shop_1", true)]
    [Template("UI/Shop/Shop_2", false)]
    [Template("UI/Shop/Shop_3", false)]
    [Template("UI/Shop/Shop_4", false)]
    [Template("UI/Shop/Shop_5", false)]
    private static SceneObject Template(bool isStonePage)
    {
        var withStoneInfo = isStonePage;
        var root = Overlay<WindowPurchaseBase>(window =>
        {
            // GetUseTemplate falls back to this row when no special one applies, so it must be set
            // for both kinds of page.
            window.m_shopListItem = isStonePage
                ? cShopListItemOmake.ComposeOmake(RowWidth)
                : cShopListItemBase.Compose(RowWidth);
            window.m_shopListItemPanel = cShopListItemBase.Compose(RowWidth, isPanel: true);
            window.m_shopListItemBanner = cShopListItemBanner.ComposeBanner(RowWidth);
            window.m_tabScrollView = ScrollingTabs();
            // The three rows must be composed before this call, which hands their objects to the
            // list. SetupShopItemList hides them later, as they serve only to be cloned and
            // measured.
            window.m_poolingScroll = RecyclingList()
                .Holding(window.m_shopListItem, window.m_shopListItemPanel, window.m_shopListItemBanner);
            return
            [
                Panel(
                        Row(window.m_tabScrollView.Object.FillWidth(), window.m_closeButton = CloseButton(window.Close))
                            .Gap(Unit)
                            .FillWidth(),
                        Row(
                                Plate(
                                    window.m_walletIcon = Icon(Pictogram.Bag, 24).Named("WalletIcon"),
                                    window.m_walletNameText = Small().Toned(Tone.Muted),
                                    window.m_walletCount = Number().Named("WalletCount")
                                ),
                                withStoneInfo
                                    ? QuietButton("内訳", window.OnStoneInfo).Compact().Named("StoneInfoButton")
                                    : null,
                                withStoneInfo
                                    ? QuietButton("詳細", window.OpenStoneDetail).Compact().Named("StoneDetailButton")
                                    : null,
                                Spacer(),
                                window.m_dateRoot = Row(
                                        Icon(Pictogram.Clock, 20),
                                        Small("終了").Toned(Tone.Muted),
                                        window.m_dateText = Small(),
                                        window.m_timerText = Small()
                                    )
                                    .Gap(4)
                                    .Inactive()
                            )
                            .Gap(Unit)
                            .FillWidth(),
                        Stack(
                                window.m_poolingScroll,
                                window.m_itemNoneRoot = EmptyNote("いま並んでいる品はありません。").Inactive()
                            )
                            .FillHeight()
                            .FillWidth()
                    )
                    .Gap(Unit)
                    // It opens over event pages too, whose titles must not show through it.
                    .Skinned(Skin.SolidPanel)
                    .Named("Catalogue")
                    .Width(Width)
                    .Height(Height)
                    .At(Anchor.TopRight, 24, HeaderHeight + Unit),
            ];
        });
        // SetupCanvas and BaseCanvasOrder use the controller without a null check, so it must be
        // in place before Open sets up the window.
        root.Require<WindowPurchaseBase>().m_canvasOrderController = root.Add<CanvasOrderController>();
        return root;
    }
}
