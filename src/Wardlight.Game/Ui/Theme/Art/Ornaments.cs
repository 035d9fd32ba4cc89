using System.Collections.Concurrent;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Ui;

/// <summary>The theme's few pictures that are neither skins nor pictograms.</summary>
internal static class Ornaments
{
    public static Sprite Flourish { get; } =
        Sprite(
            360,
            16,
            canvas =>
            {
                var (brass, clear) = (Palette.Brass, Palette.Brass.WithAlpha(0));
                canvas.Shape(
                    "M0 8H152M208 8H360",
                    Linear(new(0, 0), new(360, 0), clear, brass, brass, clear).Stroke(1.5f)
                );
                canvas.Shape("M158 8l4-4 4 4-4 4zM194 8l4-4 4 4-4 4z", Solid(brass));
                canvas.Shape("M171 8l9-7.5 9 7.5-9 7.5z", Downward(0, 16, Palette.Gold, Palette.Amber));
            }
        );

    /// <summary>Points left. Its open end lies over the edge of a card.</summary>
    public static Sprite BalloonTail { get; } =
        Sprite(
            20,
            28,
            canvas =>
            {
                canvas.Shape("M20 2H17L2 14L17 26H20z", Solid(Color.Lerp(Skin.Card.Top, Skin.Card.Bottom, 0.5f)));
                canvas.Shape("M17.5 2L2 14L17.5 26", Solid(Palette.Brass).Stroke(1.5f));
            }
        );

    private static readonly ConcurrentDictionary<(Skin Plate, float Width, float Height), Sprite> Decided = new();

    /// <summary>
    /// A step that has been chosen, at the size of its button: its plate with a tick in the upper left corner, where
    /// a step that waits shows its lock on the right.
    /// </summary>
    public static Sprite DecidedStep(Skin plate, float width, float height) =>
        Decided.GetOrAdd(
            (plate, width, height),
            static key =>
                key.Plate.Painted(
                    key.Width,
                    key.Height,
                    (canvas, face) =>
                    {
                        var (x, y) = (face.Left + 16, face.Top + 15);
                        canvas.Disc(x, y + 1, 10.5f, Solid(Palette.Night.WithAlpha(0.25f)).Blurred(1));
                        canvas.Disc(
                            x,
                            y,
                            10,
                            Downward(y - 10, y + 10, Palette.Leaf.Lighter(0.15f), Palette.Leaf.Darker(0.2f))
                        );
                        canvas.Disc(x, y, 9.25f, Solid(Color.White.WithAlpha(0.7f)).Stroke(1.5f));
                        canvas.Placed(
                            x,
                            y,
                            1,
                            () => canvas.Shape("M-5 0.5L-1.5 4 5-3.5", Solid(Color.White).Stroke(2.75f))
                        );
                    }
                )
        );

    public static Sprite Glow { get; } = Sprite(128, 128, canvas => canvas.Halo(64, 64, 64, Palette.Gold));
}
