namespace Wardlight.Game.Tests;

public sealed class CoveringTests
{
    private static readonly Rect Window = new(280, 80, 720, 560);

    /// <summary>
    /// A window lies over a part only where it reaches more than two pixels over it across and down alike; it cuts the
    /// part where more than two pixels of it stand out beside the window's edge.
    /// </summary>
    [Theory]
    [InlineData(824, 24, 184, 56, false, false)] // its foot on the part's top edge
    [InlineData(824, 24, 184, 58.00003f, false, false)] // two pixels in, and a layout's rounding
    [InlineData(824, 24, 184, 59, true, true)] // three pixels in
    [InlineData(992, 400, 272, 100, true, true)] // eight pixels in at its side
    [InlineData(999, 400, 200, 100, false, false)] // a pixel in at its side, though well in down the side
    [InlineData(400, 300, 100, 100, true, false)] // wholly inside
    [InlineData(279, 300, 100, 100, true, false)] // a pixel of rim beside its edge
    public void A_window_lies_over_a_part_only_by_more_than_a_grazing_edge(
        float x,
        float y,
        float width,
        float height,
        bool liesUnder,
        bool isCut
    )
    {
        var part = new Rect(x, y, width, height);
        Assert.Equal((liesUnder, isCut), (Covering.LiesUnder(part, Window), Covering.IsCut(part, Window)));
    }
}
