namespace Wardlight.Game.Ui.Framework;

public sealed partial class CanvasCoverManager
{
    private const float CornerMargin = 4 * Theme.Unit;

    /// <summary>How long a load goes unmarked, so that a quick one flashes nothing over the page that it fills.</summary>
    private const float LoadingDelay = 0.5f;

    /// <summary>The covers from this one on are small signs, which must show over the game-start pictures too.</summary>
    private const int FirstSign = 2;

    // From back to front.
    [BootManager(BootManagerAttribute.Interface)]
    private static SceneObject Template()
    {
        var covers = new CanvasCoverManager();
        covers.m_canvasCoverObjects =
        [
            new(Type.CanvasCover, InputBlocker("CanvasCover")),
            new(Type.Tips, (covers.m_tips = LoadingAction.Compose()).Object),
            new(Type.Download, DownloadBar(covers)),
            new(
                Type.LoadingUnit,
                covers.m_unitParent = Theme.Empty("LoadingUnit").Size(0).At(Anchor.BottomRight, 240, CornerMargin)
            ),
            new(Type.LoadingText, LoadingSign().At(Anchor.BottomRight, CornerMargin, CornerMargin)),
            new(Type.Connecting, Pulsing(ConnectingSign(), delay: 0.3f)),
        ];
        return Theme
            .Empty(nameof(CanvasCoverManager))
            .Holding(
                covers.m_AdvCover = Theme.Block(Color.Black).Named("AdvCover").Cover().Pickable().Inactive().Object,
                covers.m_fadeCover = Theme.Block(Color.Clear).Named("FadeCover").Cover().Pickable().Inactive()
            )
            .Holding(covers.m_canvasCoverObjects[..FirstSign].Select(cover => cover.obj.Inactive()))
            .Holding(covers.m_gameStartLoadingScreen = GameStartLoadingScreen.Compose())
            .Holding(covers.m_canvasCoverObjects[FirstSign..].Select(cover => cover.obj.Inactive()))
            .Holding(covers.m_InputCover = InputBlocker("InputCover").Inactive())
            .Add(covers)
            .Object;
    }

    private static SceneObject InputBlocker(string name) =>
        Theme.Empty(name).Cover().With<HitArea>().With<InputTrigger>().Object;

    private static SceneObject DownloadBar(CanvasCoverManager covers) =>
        Theme
            .Panel(
                covers.m_downloadSize = Theme.Text(),
                covers.m_downloadBar = Theme.Gauge(Hue.Gold, value: 0).FillWidth().Set(bar => bar.MaxValue = 100)
            )
            .Named("Download")
            .Width(720)
            .At(Anchor.Bottom, 0, 96);

    private static SceneObject ConnectingSign() =>
        Theme
            .Plate(Theme.Icon(Pictogram.Lantern, 32), Theme.Text("通信中……"))
            .Named("Connecting")
            .At(Anchor.TopRight, CornerMargin, Theme.HeaderHeight + Theme.Unit);

    /// <summary>
    /// 読み込み中……, breathing once a load has gone on for a moment. A box that fills late shows it from its first
    /// frame instead, since the box stands empty until then and would read as a missing picture.
    /// </summary>
    internal static SceneObject LoadingSign(bool atOnce = false) =>
        Pulsing(Theme.Subheading("読み込み中……").Named("LoadingText").Outlined(), atOnce ? 0 : LoadingDelay);

    /// <summary>A sign that breathes. After a delay it fades in, so that the many short waits do not flicker.</summary>
    private static SceneObject Pulsing(EngineObject sign, float delay)
    {
        const float HalfPulse = 1;
        var node = sign.With<CanvasGroup>(group => group.Alpha = delay > 0 ? 0 : 1).Object;
        var animator = node.Add(new Animator { UnscaledTime = true });
        if (delay > 0)
            animator.State("Appear").Fade(node, 0, 1, at: delay, over: 0.15f).Then("Pulse");
        animator.State("Pulse").Keys(node, Animated.Alpha, [(0, 1), (HalfPulse, 0.5f), (2 * HalfPulse, 1)]).Looping();
        return node;
    }
}
