using System.Collections.Concurrent;
using SkiaSharp;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Ui;

/// <summary>
/// A rounded box that stretches to any size. It is painted by code, once for the process, so that an error dialog
/// can be shown before anything has been downloaded.
/// </summary>
public sealed partial record Skin(Color Top, Color Bottom, float Radius = 12)
{
    /// <summary>The room round the box for its shadow.</summary>
    public const float Margin = 14;

    /// <summary>How far inside a framed box's edge its inner line runs.</summary>
    public const float FrameLine = 9;

    private static readonly ConcurrentDictionary<Skin, Sprite> Sprites = new();

    /// <summary>What it is to the texts on it; with none, they go by what lies under it.</summary>
    public Ground? Ground { get; init; }

    public Sprite Sprite => Sprites.GetOrAdd(this, static skin => skin.Paint());

    private Color Edge { get; init; }
    private float EdgeWidth { get; init; } = 1.5f;

    /// <summary>An edge that runs through several colours, corner to corner.</summary>
    private Color[]? Metal { get; init; }

    private Color Shadow { get; init; }
    private float Elevation { get; init; } = 3;

    /// <summary>The darker band at the foot that makes a button look raised.</summary>
    private float Lip { get; init; }

    /// <summary>The strength of the light along the upper rim.</summary>
    private float Sheen { get; init; }

    /// <summary>A second, inner line with a stud in each corner.</summary>
    private bool IsFramed { get; init; }

    /// <summary>About as tall as its two corners, which then have to carry the gradient.</summary>
    private bool IsRound { get; init; }

    private float Corner => IsFramed ? 28 : Math.Max(Radius, 3);
    private float Middle => IsRound ? 2 : 32;

    private Sprite Paint()
    {
        var side = 2 * (Margin + Corner) + Middle;
        var box = new SKRect(Margin, Margin, side - Margin, side - Margin);
        return Paints.Sprite(side, side, canvas => Paint(canvas, box), border: Margin + Corner);
    }

    /// <summary>
    /// The box painted once at the one size that it is shown at, for a face that carries a mark of its own: the mark
    /// is painted over the face above the lip.
    /// </summary>
    public Sprite Painted(float width, float height, Action<SKCanvas, SKRect> mark)
    {
        var box = new SKRect(Margin, Margin, Margin + width, Margin + height);
        return Paints.Sprite(
            width + 2 * Margin,
            height + 2 * Margin,
            canvas =>
            {
                Paint(canvas, box);
                mark(canvas, box with { Bottom = box.Bottom - Lip });
            },
            border: Margin + Corner
        );
    }

    private void Paint(SKCanvas canvas, SKRect box)
    {
        PaintShadow(canvas, box);
        var face = box with { Bottom = box.Bottom - Lip };
        if (Lip > 0)
            canvas.Box(box, Radius, Solid(Bottom.Darker(0.3f)));
        var flat = IsRound ? 0 : Corner;
        canvas.Box(face, Radius, Downward(box.Top + flat, box.Bottom - flat, Top, Bottom));
        if (Sheen > 0)
        {
            var light = Downward(box.Top, box.Top + Corner, Color.White.WithAlpha(Sheen), Color.White.WithAlpha(0));
            canvas.Box(Inside(face, EdgeWidth + 0.75f), Radius - EdgeWidth - 0.75f, light.Stroke(1.5f));
        }
        var edge = Metal is null ? Solid(Edge) : Linear(box.Location, new(box.Right, box.Bottom), Metal);
        canvas.Box(Inside(box, EdgeWidth / 2), Radius - EdgeWidth / 2, edge.Stroke(EdgeWidth));
        if (IsFramed)
            PaintFrame(canvas, Inside(box, FrameLine));
    }

    /// <summary>Only outside the box, so that it does not darken a face that lets the backdrop through.</summary>
    private void PaintShadow(SKCanvas canvas, SKRect box)
    {
        using var hole = new SKRoundRect(Inside(box, 0.5f), Radius);
        canvas.Save();
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        box.Offset(0, Elevation);
        canvas.Box(box, Radius, Solid(Shadow).Blurred(Elevation > 0 ? Math.Min(Elevation, 4) : 5));
        canvas.Restore();
    }

    private static void PaintFrame(SKCanvas canvas, SKRect line)
    {
        canvas.Box(line, 8, Solid(Palette.Brass.WithAlpha(0.55f)).Stroke(1));
        var studs = Inside(line, 9);
        foreach (var x in (float[])[studs.Left, studs.Right])
        foreach (var y in (float[])[studs.Top, studs.Bottom])
            canvas.Placed(x, y, 1, () => canvas.Shape("M0-6Q1-1 6 0Q1 1 0 6Q-1 1-6 0Q-1-1 0-6z", Solid(Palette.Brass)));
    }

    private static SKRect Inside(SKRect box, float distance) => SKRect.Inflate(box, -distance, -distance);
}
