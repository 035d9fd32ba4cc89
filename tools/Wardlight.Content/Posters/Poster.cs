using SkiaSharp;
using Wardlight.Game.Ui;
using static Wardlight.Game.Ui.Paints;
using Palette = Wardlight.Game.Ui.Palette;

namespace Wardlight.Content;

/// <summary>
/// A staged picture with words on it: a banner, an announcement, a picture of the gallery. It is laid out on a stage
/// 1280 wide; a file of another shape shows a band of that stage.
/// </summary>
public sealed class Poster
{
    /// <summary>Where it is written. A path under "res/" is a file on the web; any other is a sprite.</summary>
    public Dictionary<string, Vector2> Files { get; set; } = [];

    /// <summary>Without one, the village.</summary>
    public Scenery? Sky { get; set; }

    /// <summary>The top of the band that a wide file shows.</summary>
    public float Top { get; set; }

    /// <summary>From the back to the front.</summary>
    public Actor[] Cast { get; set; } = [];

    public Line[] Words { get; set; } = [];

    internal Picture Paint(Tableau tableau, Vector2 size, float scale) =>
        Picture.Paint(
            size.X,
            size.Y,
            canvas =>
            {
                var frame = SKRect.Create(size.X, size.Y);
                var isFramed = size.X < Tableau.Width;
                using var corners = new SKRoundRect(frame, isFramed ? 12 : 0);
                canvas.ClipRoundRect(corners, antialias: true);

                var fit = size.X / Tableau.Width;
                canvas.Placed(0, -Top * fit, fit, () => PaintStage(tableau, canvas));
                if (isFramed)
                    canvas.Box(frame, 12, Solid(Palette.Brass).Stroke(4));
            },
            scale
        );

    private void PaintStage(Tableau tableau, SKCanvas canvas)
    {
        if (Sky is { } sky)
            Tableau.PaintLandscape(canvas, sky);
        else
            tableau.PaintVillage(canvas);

        foreach (var line in Words)
            canvas.Halo(line.At.X, line.At.Y, 420, Palette.Night.WithAlpha(0.45f));
        foreach (var actor in Cast)
        {
            var isStanding = actor.Pose.StartsWith("Emt", StringComparison.Ordinal);
            tableau.Place(
                canvas,
                actor.Id,
                actor.At.X,
                actor.At.Y,
                actor.Scale,
                actor.Pose,
                isStanding ? 0 : 0.35f,
                isStanding,
                actor.Right
            );
        }
        foreach (var line in Words)
            Tableau.Letter(
                canvas,
                line.Text,
                line.At.X,
                line.At.Y,
                line.Size,
                line.Gold ? Gilding(line.At.Y, line.Size) : Solid(Palette.Parchment)
            );
    }

    internal static SKPaint Gilding(float baseline, float size) =>
        Downward(baseline - size, baseline, Color.Hex("FFF8DC"), Palette.Gold, Palette.Amber);

    public sealed class Actor
    {
        public int Id { get; set; }

        /// <summary>The feet.</summary>
        public Vector2 At { get; set; }
        public float Scale { get; set; } = 1;

        /// <summary>A mood gives the standing picture, and any other animation the field figure.</summary>
        public string Pose { get; set; } = "Emt1_Nor";
        public bool Right { get; set; }
    }

    public sealed class Line
    {
        public string Text { get; set; } = "";

        /// <summary>The middle of the baseline.</summary>
        public Vector2 At { get; set; }
        public float Size { get; set; } = 64;
        public bool Gold { get; set; }
    }
}
