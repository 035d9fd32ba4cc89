namespace Wardlight.Game.Quests;

/// <summary>A result page that stays off the page stack, on a canvas of its own over the field.</summary>
public abstract class ResultOverlayPage : WindowCreatePage
{
    private const string DelegateCanvasName = "DelegateCanvas";
    private const int CanvasOrder = 1300;

    protected internal void PlaceOnOwnCanvas()
    {
        var main = ResultPages.SceneCanvas(UICanvasType.Main);
        var canvas = CanvasManager.SetupCanvas(main, DelegateCanvasName, CanvasOrder);
        canvas.OverrideSorting = true;
        canvas.Object.FillParent();
        Object.SetParent(CanvasManager.GetContent(canvas), keepWorld: false);
    }

    /// <summary>
    /// The shade over the field, drawn on a canvas under the page's own so that the sparks fly between it and the
    /// words: stars that crossed a headline or a count would read as blots on it in any still moment.
    /// </summary>
    protected static SceneObject ShadeUnderSparks()
    {
        var shade = Theme.Shade();
        shade.Object.Add(new Canvas { OverrideSorting = true, SortingOrder = CanvasOrder - 2 });
        return shade.Object;
    }

    /// <summary>Stars that fly out from the middle of their parent when they are switched on, behind the page's words.</summary>
    protected static SceneObject Sparks() =>
        Theme
            .Empty("Sparks")
            .Size(0)
            .At(Anchor.Center)
            .Inactive()
            .Set(sparks =>
                sparks.AddParticles(
                    new()
                    {
                        Burst = 36,
                        Shape = ParticleShape.Star,
                        Radius = (40, 120),
                        Speed = (300, 900),
                        Drag = 2.5f,
                        Life = (0.6f, 1.1f),
                        Size = (16, 40),
                        Spin = (-160, 160),
                    },
                    Palette.Gold,
                    CanvasOrder - 1
                )
            );
}
