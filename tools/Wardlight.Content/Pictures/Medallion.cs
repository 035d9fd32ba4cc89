using Wardlight.Game.Ui;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Content;

/// <summary>A pictogram on a dark disc, which keeps it readable when it is small and lies over a face.</summary>
internal static class Medallion
{
    private const float Side = 64;

    public static Picture Of(Pictogram sign) =>
        Picture.Paint(
            Side,
            Side,
            canvas =>
            {
                canvas.Disc(32, 32, 31.5f, Solid(Palette.Brass.Lighter(0.3f)));
                canvas.Disc(32, 32, 29, Downward(4, 60, Palette.Twilight.Lighter(0.2f), Palette.Twilight));
                canvas.Placed(6, 6, 1, () => Pictograms.Paint(canvas, sign, 52));
            }
        );
}
