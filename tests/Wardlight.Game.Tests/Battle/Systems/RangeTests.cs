/*
 * Tests RangeData: which bodies each shape reaches, which figures a shape keeps, and how its drawn
 * pieces come and go. Ranges and body radii are in pixels while positions are in world units, at
 * 100 pixels to the unit. BattleSizeChangeManager holds a shared size rate that applies to ranges
 * and registered objects, so tests that set it rely on the host being renewed for each test.
 */
namespace Wardlight.Game.Tests.Battle;

public sealed class RangeTests : IDisposable
{
    private readonly HeadlessHost host = new(typeof(RangeData).Assembly);

    public void Dispose() => host.Dispose();

    // The body's radius is 20 throughout.
    [Theory]
    [InlineData(eRangeShape.Circle, 100, 0, 0, 1.2f, 0, true)]
    [InlineData(eRangeShape.Circle, 100, 0, 0, 1.21f, 0, false)]
    [InlineData(eRangeShape.Circle, 100, 0, 0, 1, 1, false)]
    [InlineData(eRangeShape.Circle, -1, 0, 0, 0, 0, false)]
    [InlineData(eRangeShape.Square, 100, 100, 0, 1.19f, -1.19f, true)]
    [InlineData(eRangeShape.Rect, 200, 50, 0, 2.1f, 0.6f, true)]
    [InlineData(eRangeShape.Rect, 200, 50, 90, 2.1f, 0.6f, false)]
    [InlineData(eRangeShape.Rect, 200, 50, 90, 0.6f, 2.1f, true)]
    [InlineData(eRangeShape.Laser, 200, 10, 45, 1, 1, true)]
    [InlineData(eRangeShape.Laser, 200, 10, 45, 1, -1, false)]
    [InlineData(eRangeShape.Cross, 200, 50, 0, 0.6f, -2.1f, true)]
    [InlineData(eRangeShape.Cross, 200, 50, 0, -2.1f, 0.6f, true)]
    [InlineData(eRangeShape.Cross, 200, 50, 0, 0.8f, 0.8f, false)]
    [InlineData(eRangeShape.Semicircle, 100, 0, 180, -1, 0, true)]
    [InlineData(eRangeShape.Semicircle, 100, 0, 180, 0.04f, 1, true)]
    [InlineData(eRangeShape.Semicircle, 100, 0, 180, 0.06f, 1, false)]
    public void A_body_is_in_range_when_it_touches_the_shape(
        eRangeShape shape,
        int size,
        int breadth,
        int angle,
        float x,
        float y,
        bool isInRange
    )
    {
        var range = RangeData.Create(shape);
        range.SetRange(size, breadth);
        range.SetAngle(angle);

        // A circle of 100 and a body of 20 meet up to 120 pixels, so 1.2 is in and 1.21 is out.
        // Boxes grow by the radius on each side without rounded corners: the square takes (1.19,
        // -1.19), about 27 pixels from its corner. A size of -1 reaches nothing, even at the
        // centre.
        Assert.Equal(isInRange, range.InRange(new Vector3(x, y, 0), 20));
    }

    [Theory]
    [InlineData(eRangeShape.Cross, 201)]
    [InlineData(eRangeShape.Rect, 100)]
    public void A_cross_arm_always_reaches_past_its_own_width(eRangeShape shape, int stored)
    {
        var range = RangeData.Create(shape);

        // The cross is asked for an arm of 100 with a breadth of 200 and stores 201, one more than
        // the breadth. The rect keeps its 100.
        range.SetRange(100, 200);

        Assert.Equal((stored, 200), (range.Range, range.Breadth));
    }

    [Fact]
    public void The_size_rate_enlarges_the_range_and_the_body_around_the_centre()
    {
        var range = RangeData.CreateShapeRange(eRangeShape.Circle, eRangeStyle.None, 100);
        range.SetCenterPosition(new Vector2(5, 5));

        // The rate is set after the range was made and still counts. It scales both figures, (100
        // + 20) times 1.5 is 180, so the edge lies at 5 + 1.8 = 6.8. Scaling the range alone would
        // put it at 6.7.
        BattleSizeChangeManager.SetSizeRate(1.5f);

        Assert.True(range.InRange(new Vector3(6.79f, 5, 0), 20));
        Assert.False(range.InRange(new Vector3(6.81f, 5, 0), 20));
    }

    [Theory]
    [InlineData(eRangeShape.Circle, 0, 0)]
    [InlineData(eRangeShape.Rect, 30, 90)]
    [InlineData(eRangeShape.Semicircle, 0, 90)]
    public void A_blast_takes_only_the_figures_that_its_shape_has(eRangeShape shape, int breadth, int angle)
    {
        var range = RangeData.CreateShapeRange(shape, eRangeStyle.None, 100, blastBreadth: 30, blastRotate: 450);

        // The angle wraps round, 450 becoming 90. A circle drops breadth and angle, and a
        // semicircle drops only the breadth.
        Assert.Equal((100, breadth, angle), (range.Range, range.Breadth, range.Angle));
    }

    [Theory]
    [InlineData(eRangeShape.Circle, 1)]
    [InlineData(eRangeShape.Cross, 5)]
    public void A_styled_range_draws_its_pieces_and_takes_them_away(eRangeShape shape, int pieces)
    {
        Content.LocalAssets.Install();
        var range = RangeData.Create(shape, eRangeStyle.OutRange);
        range.SetRange(200, 50);

        // The style changes before the count, so pieces left over from the first style would be
        // counted too.
        range.SetStyle(eRangeStyle.Normal);
        host.Step(3);
        var center = range.GetCenterObject();
        Assert.Equal(pieces, center.Children.Count);

        range.DestroyObjects();
        // The centre is checked a step after the request to destroy it.
        host.Step();
        Assert.True(center.IsDestroyed);
    }

    [Fact]
    public void What_keeps_its_size_undoes_the_growth_of_its_parent()
    {
        var figure = new SceneObject("Figure");
        var bar = new SceneObject("Bar", figure);
        BattleSizeChangeManager.RegisterSize(figure);
        BattleSizeChangeManager.RegisterImmutableSize(bar);

        BattleSizeChangeManager.SetSizeRate(2);

        // The bar hangs under the figure, so 2 times 0.5 leaves it at its own size.
        Assert.Equal((2, 0.5f), (figure.LocalScale.X, bar.LocalScale.X));
    }
}
