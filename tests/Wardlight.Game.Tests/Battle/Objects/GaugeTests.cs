/*
 * Tests the gauge object by itself on a headless host, without a battle. xUnit makes a new
 * instance of the class for each case, so no gauge or host is carried over. Gauge builds the
 * starting state, and a test then makes one change, or 120 frames of Action, and checks the
 * result.
 */
namespace Wardlight.Game.Tests.Battle.Objects;

public sealed class GaugeTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static PointManagementObject Gauge(int point, int max)
    {
        var gauge = PointManagementObject.Create(eBarType.Player);
        // The maximum goes first, because setting it can rescale the points that are already
        // there.
        gauge.SetMaxPoint(max);
        gauge.SetPoint(point);
        return gauge;
    }

    /// <summary>
    /// 600 of 1000 is 60 percent, which makes 900 of 1500. Of 500 it would be 300, so the 600 stay,
    /// even above the maximum. In the last row points times maximum do not fit an int.
    /// </summary>
    [Theory]
    [InlineData(600, 1000, 1500, 900)]
    [InlineData(600, 1000, 500, 600)]
    [InlineData(60_000_000, 100_000_000, 2_000_000_000, 1_200_000_000)]
    public void A_new_maximum_keeps_the_percentage_but_takes_no_points(int point, int max, int newMax, int expected)
    {
        var gauge = Gauge(point, max);

        gauge.SetMaxPoint(newMax);

        Assert.Equal(expected, gauge.Point);
    }

    /// <summary>
    /// The limit is added to the maximum: with 100 and 20 the points stop at 120. The last row
    /// would overflow an int if the sum were formed first.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 0, 100)]
    [InlineData(100, 50, 20, 120)]
    [InlineData(10, int.MaxValue, 0, 100)]
    public void Adding_stops_at_the_maximum_and_the_limit(int point, int added, int limit, int expected)
    {
        var gauge = Gauge(point, 100);

        gauge.Plus(added, limit);

        Assert.Equal(expected, gauge.Point);
    }

    [Theory]
    [InlineData(100, false, false)]
    [InlineData(99, false, true)]
    [InlineData(100, true, true)]
    public void Only_a_full_gauge_that_is_not_passive_hides_again(int point, bool isPassive, bool stays)
    {
        var gauge = Gauge(point, 100);
        gauge.SetPassiveDrawMode(isPassive);

        for (var frame = 0; frame < 120; frame++)
        {
            // Checked ahead of each Action, this holds the gauge visible through 119 calls. A full
            // one must vanish in the 120th.
            Assert.True(gauge.Object.ActiveSelf);
            gauge.Action();
        }

        Assert.Equal(stays, gauge.Object.ActiveSelf);
    }
}
