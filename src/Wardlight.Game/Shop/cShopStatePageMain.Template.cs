/*
 * Builds the shop's front page: a column of category buttons with the pick-up icons below it, and
 * the keeper with her balloon at the bottom left. Kinds decides which buttons there are and in
 * what order, and Category turns each entry into a button with a hidden badge. The parts are
 * stored in the page's fields, through which the page later fills the icons, switches the badges
 * and has the keeper speak. The sizes depend on each other, so a change to one constant can move
 * several parts.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public sealed partial class cShopStatePageMain
{
    public const string TemplatePath = "UI/Shop/Shop_Main";

    /// <summary>The keeper: the clockwork girl, who knows the price of everything.</summary>
    private const int KeeperResourceId = 16;

    /// <summary>
    /// Sets the width of the column and, through BalloonWidth, how far the keeper's words may
    /// reach.
    /// </summary>
    private const float SideWidth = 240;
    private const float CategoryHeight = 46;

    // Small enough to stand between the pick-up and the footer with her face clear of the icons, and to leave her
    // words a balloon wide enough that their longest line stays below the icons.
    private const float KeeperHeight = 160;
    private const float KeeperLeft = 4;

    // Beside her, clear of her face, with the tail at her shoulder.
    private const float BalloonLeft = KeeperLeft + KeeperHeight * 0.6f + 4;
    /// <summary>
    /// BalloonLeft is 4 + 160 * 0.6 + 4 = 104, so the width is 24 + 240 - 104 = 160, plus two
    /// Units. The 24 is the column's own left margin, so the balloon ends two Units past the
    /// column's right edge.
    /// </summary>
    private const float BalloonWidth = 24 + SideWidth + 2 * Unit - BalloonLeft;
    private const float BalloonHeight = 160;
    private const int PickUpIcons = 3;

    /// <summary>
    /// The order here is the order on the screen. A type that is missing has no button, and
    /// UpdateAttention finds no badge for it.
    /// </summary>
    private static readonly (eShopWindowType Type, Pictogram Pictogram, string Caption)[] Kinds =
    [
        (eShopWindowType.StonePage, Pictogram.Stone, "灯晶石"),
        (eShopWindowType.ExchangePage, Pictogram.Shop, "交換所"),
        (eShopWindowType.GachaPointPage, Pictogram.Medal, "メダル交換所"),
        (eShopWindowType.Recommend, Pictogram.Star, "お買い得"),
        (eShopWindowType.ItemSale, Pictogram.Gold, "売却"),
    ];

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Overlay<cShopStatePageMain>(page =>
        {
            // Filled first, since the column below takes its buttons from this array.
            page.m_categories = [.. Kinds.Select(kind => Category(kind.Type, kind.Pictogram, kind.Caption))];
            var buttons = Column(page.m_categories.Select(category => category.button)).Gap(Unit).FillWidth();
            page.m_toggleButtonGroup = buttons.Grouped();
            page.m_shopMainUnit = Keeper();
            page.m_pickUp = PickUp();
            return
            [
                page.m_shopMainUnit,
                Column(buttons, Section("おすすめ"), page.m_pickUp)
                    .Gap(Unit)
                    .Named("Side")
                    .Width(SideWidth)
                    .At(Anchor.TopLeft, 24, HeaderHeight + Unit),
            ];
        });

    private static Categorys Category(eShopWindowType type, Pictogram pictogram, string caption)
    {
        // Starts hidden; UpdateAttention switches it on when the type has offers not yet seen.
        var badge = Badge().Inactive().At(Anchor.TopRight, -4, -4);
        // The toggle's id is the type's number, which ToggleButtonAction casts back to
        // eShopWindowType.
        var button = Tab(caption)
            .WithIcon(pictogram)
            .Named($"Shop{type}")
            .FillWidth()
            .Height(CategoryHeight)
            .Toggling<cToggleButton>((int)type);
        button.Holding(badge);
        return new()
        {
            type = type,
            button = button,
            attentionRoot = badge,
        };
    }

    private static ShopMainPickUp PickUp() =>
        Make<ShopMainPickUp>(strip =>
        {
            // Three icons of 68 take 204, so the two gaps between them have 36 left within the
            // column's 240. The icons are empty until the page calls Reflesh.
            strip.icons = [.. Enumerable.Range(0, PickUpIcons).Select(_ => cIconBase.Compose(68))];
            return Row(strip.icons).Gap(Unit).Named("PickUp");
        });

    private static ShopMainUnit Keeper() =>
        Make<ShopMainUnit>(keeper =>
        {
            keeper.resourceId = KeeperResourceId;
            // Her feet reach 4 below the footer's top edge, while the balloon starts 4 above it.
            var picture = keeper.standingPicture = StandingPicture(KeeperHeight)
                .At(Anchor.BottomLeft, KeeperLeft, FooterHeight - 4);
            picture.Pickable().With<Button>().OnClick.Bind(keeper.OnClick);
            // Her words stand on the footer beside her, up to the catalogue's edge, and grow upwards.
            var words = keeper.balloonText = Caption().Toned(Tone.Normal).Named("ShopkeeperLine").FillWidth();
            var balloon = Stack(
                    SpeechBalloon(words.Set(label => label.Balanced = true)).Width(BalloonWidth).At(Anchor.Bottom)
                )
                .Named("Balloon")
                .Size(BalloonWidth, BalloonHeight)
                .At(Anchor.BottomLeft, BalloonLeft, FooterHeight + 4);
            // The fade works on a CanvasGroup on the outer stack, so the balloon and its words
            // fade together, and the picture, which is outside that stack, does not.
            keeper.fadeSpeech = balloon.With<cFadeSpeech>(fade => fade.m_canvasGroup = balloon.Add<CanvasGroup>());
            return Stack(picture, balloon).Named("Keeper");
        });
}
