namespace Wardlight.Game.Quests;

/// <summary>A result page that stays off the page stack, on a canvas of its own over the field.</summary>
public abstract class ResultOverlayPage : WindowCreatePage
{
    private const string DelegateCanvasName = "DelegateCanvas";
    private const int CanvasOrder = 1300;

    protected void PlaceOnOwnCanvas()
    {
        var main = ResultPages.SceneCanvas(UICanvasType.Main);
        var canvas = CanvasManager.SetupCanvas(main, DelegateCanvasName, CanvasOrder);
        canvas.OverrideSorting = true;
        canvas.Object.FillParent();
        Object.SetParent(CanvasManager.GetContent(canvas), keepWorld: false);
    }

    /// <summary>Stars that fly out from the middle of their parent when they are switched on.</summary>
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
                    CanvasOrder + 1
                )
            );
}
