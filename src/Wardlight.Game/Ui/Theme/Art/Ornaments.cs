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

    public static Sprite Glow { get; } = Sprite(128, 128, canvas => canvas.Halo(64, 64, 64, Palette.Gold));
}
