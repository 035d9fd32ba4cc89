namespace Wardlight.Game.Battle.Systems;

/// <summary>The map, cut into 8 by 8 cells. A set of cells is a 64-bit mask, from the bottom left, row by row.</summary>
public readonly struct MapSizeData(Vector2 size)
{
    private const int Divisions = 8;
    private const float MarginPixels = 5;

    private readonly Vector2 HalfSize = size / 2;
    private readonly Vector2 ReciprocalDividedCellSize = Vector2.One / (size / Divisions);

    /// <summary>The cells that a circular range may touch; 0, which stands for "any", for other shapes.</summary>
    public ulong CalcDividedAreaFlags(Vector2 position, RangeData range, float sizeRate) =>
        range.Shape == eRangeShape.Circle
            ? CalcDividedAreaFlags(position * Sprite.StandardPixelsPerUnit, range.Range * sizeRate)
            : 0;

    /// <summary>The cells under the square around a point, in pixels from the map's centre. Outside the map: the nearest.</summary>
    public ulong CalcDividedAreaFlags(Vector2 pixels, float radius)
    {
        var reach = new Vector2(Math.Max(radius, 0) + MarginPixels);
        var first = (pixels + HalfSize - reach) * ReciprocalDividedCellSize;
        var last = (pixels + HalfSize + reach) * ReciprocalDividedCellSize;

        var columns = (2ul << Cell(last.X)) - (1ul << Cell(first.X));
        var flags = 0ul;
        for (var row = Cell(first.Y); row <= Cell(last.Y); row++)
            flags |= columns << (row * Divisions);
        return flags;
    }

    private static int Cell(float index) => Math.Clamp(Scalar.ToInt(index), 0, Divisions - 1);
}
