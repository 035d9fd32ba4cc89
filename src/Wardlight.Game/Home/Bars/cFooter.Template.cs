/*
 * Builds the footer as three layers: a bar of buttons, a slide that holds the bar, and a band that
 * holds the slide. The animator moves the slide alone, so the band stays in place while the
 * buttons go in and out. The animation states carry the same constants that the footer later uses
 * as triggers.
 */
namespace Wardlight.Game.Home;

public sealed partial class cFooter
{
    private const float SlideSeconds = 0.2f;

    internal static cFooter Compose() =>
        Theme.Make<cFooter>(footer =>
        {
            // The order here is the order in the bar. Other code finds a button by its state, not
            // by its index.
            footer.m_footerObjects =
            [
                Item(eHomeStateData.Home, Pictogram.Home, "ホーム"),
                Item(eHomeStateData.Quest, Pictogram.Quest, "クエスト"),
                Item(eHomeStateData.Deck, Pictogram.Deck, "編成"),
                Item(eHomeStateData.Unit, Pictogram.Unit, "ユニット"),
                Item(eHomeStateData.Gacha, Pictogram.Gacha, "ガチャ"),
                Item(eHomeStateData.Shop, Pictogram.Shop, "ショップ", footer.m_shopAttention = Attention()),
                Item(eHomeStateData.Mission, Pictogram.Mission, "ミッション", footer.m_missionAtention = Attention()),
            ];
            var bar = Theme
                .Bar(footer.m_footerObjects.Select(item => item.Button))
                .Height(Theme.FooterHeight)
                .Gap(Theme.Unit)
                .At(Anchor.Bottom);
            var slide = Theme.Stack(bar);
            footer.m_animation = Sliding(slide);
            var band = Theme.Stack(slide);
            band.Add<FooterBand>();
            return band;
        });

    private static cFooterObject Item(
        eHomeStateData state,
        Pictogram pictogram,
        string caption,
        SceneObject? badge = null
    )
    {
        // Kept in the returned record as well as in the column, so that LightUp can fade it.
        var glow = Theme.Lamplight().With<ImageDrawObject>();
        var button = Theme
            .Column(glow, Theme.Icon(pictogram, 52), Theme.ButtonCaption(caption), badge)
            .Named($"Footer{state}")
            .Gap(0)
            .Align(Anchor.Center)
            .FillWidth()
            .Height(Theme.FooterTabHeight)
            .Clickable();
        return new(state, button, glow);
    }

    private static SceneObject Attention() => Theme.Badge().At(Anchor.Top, 36, 2).Inactive();

    private static Animator Sliding(SceneObject slide)
    {
        // One footer height plus one unit down. Hide ends at this point and Show starts from it,
        // so the two motions join without a jump.
        Vector2 below = new(0, -Theme.FooterHeight - Theme.Unit);
        var animator = slide.Add<Animator>();
        animator.State("Shown").Move(slide, Vector2.Zero, Vector2.Zero, at: 0, over: 0);
        animator.State(ShowTrigger).Move(slide, below, Vector2.Zero, at: 0, over: SlideSeconds);
        animator.State(HideTrigger).Move(slide, Vector2.Zero, below, at: 0, over: SlideSeconds);
        return animator;
    }
}
