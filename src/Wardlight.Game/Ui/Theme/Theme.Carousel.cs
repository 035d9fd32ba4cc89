namespace Wardlight.Game.Ui;

public static partial class Theme
{
    private const float DotSize = 14;
    private const float DotTarget = 32;

    /// <summary>A carousel for pages of that size, with its dots below and, if wanted, an arrow on each side.</summary>
    public static Carousel Carousel(float pageWidth, float pageHeight, bool withArrows = true) =>
        Make<Carousel>(carousel =>
        {
            var buttons = new CarouselController();
            var view = Scroll(Axis.Horizontal, Row().Gap(2 * Unit)).Size(pageWidth, pageHeight);
            carousel.m_scrollRect = view.As<CarouselScrollRect>();
            carousel.m_controller = Row(
                    buttons.m_prevButton = withArrows ? IconButton(Pictogram.Left) : null,
                    carousel.m_scrollRect,
                    buttons.m_nextButton = withArrows ? IconButton(Pictogram.Right) : null
                )
                .Gap(12)
                .Add(buttons);
            carousel.m_indicator = Make<CarouselIndicator>(dots =>
                Row(dots.m_dotSource = PageDot().Inactive()).Gap(0).Height(DotTarget)
            );
            return Column(buttons, carousel.m_indicator).Gap(0).Align(Anchor.Top);
        });

    /// <summary>Makes it endless, and lets it turn by itself every so many seconds.</summary>
    public static Carousel Looping(this Carousel carousel, float everySeconds = 0) =>
        carousel.Set(_ =>
            (carousel.UseLoop, carousel.m_autoScrollIntervalSec, carousel.m_autoScrollRestoreSec) = (
                true,
                everySeconds,
                everySeconds
            )
        );

    /// <summary>The mark of a page: lit, or dull.</summary>
    public static SceneObject Pip(bool isLit) =>
        Empty(isLit ? "Lit" : "Dull").Size(DotSize).Skinned(isLit ? Skin.LitPip : Skin.DullPip).Pickable(false);

    private static CarouselIndicatorDot PageDot() =>
        Make<CarouselIndicatorDot>(dot =>
            Stack(dot.m_inactive = Pip(isLit: false), dot.m_active = Pip(isLit: true))
                .Size(DotTarget)
                .Clickable(dot.OnSelectDot)
        );
}
