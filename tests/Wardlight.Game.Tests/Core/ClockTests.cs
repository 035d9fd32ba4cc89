/*
 * Checks the game's clock, which takes its time from the server, moves on with the host and is
 * read in Japan time whatever zone the device is in. The tests set a server time first and then
 * read ClientTime, or pass it fixed dates to convert. Game days, weeks and months begin at five in
 * the morning, so many cases sit a second before that hour or right on it.
 */
namespace Wardlight.Game.Tests;

public sealed class ClockTests : IDisposable
{
    // 2024-03-11 03:00:00 in Japan, a Monday whose game day is still Sunday.
    private const long MondayNight = 1710093600;

    private readonly HeadlessHost host = new(typeof(ClientTime).Assembly);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The two seconds before the server time is set must not count, and a time scale of 0 must not
    /// stop the clock. So 60.5 seconds after 03:00:00 it reads 03:01:00.5, and the timestamp drops
    /// the half second.
    /// </summary>
    [Fact]
    public void The_clock_runs_on_from_the_servers_time_whatever_the_time_scale()
    {
        host.RunFor(2);
        ClientTime.SetServerTime(MondayNight);
        Time.Scale = 0;
        host.RunFor(60.5);

        Assert.Equal(new DateTime(2024, 3, 11, 3, 1, 0, 500), ClientTime.Now, TimeSpan.FromMilliseconds(5));
        Assert.Equal(DayOfWeek.Monday, ClientTime.Week);
        Assert.Equal(MondayNight + 60, ClientTime.ToUnixTimestamp(ClientTime.Now));
    }

    /// <summary>
    /// Zero, a negative number and the last second of the year 9999 count as no server time. The
    /// clock is first set to a real one, so that there is something to leave. The tolerance of five
    /// seconds covers the real time that passes between the two readings.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(253402300799)]
    public void A_time_that_means_none_puts_the_clock_back_on_the_device(long seconds)
    {
        ClientTime.SetServerTime(MondayNight);
        ClientTime.SetServerTime(seconds);

        Assert.Equal(DateTime.UtcNow.AddHours(9), ClientTime.Now, TimeSpan.FromSeconds(5));
        Assert.InRange(ClientTime.ToUnixTimestamp(ClientTime.Now) - DateTimeOffset.UtcNow.ToUnixTimeSeconds(), -5, 5);
    }

    /// <summary>
    /// 05:00 in Japan is 20:00 UTC on the day before, which is 4102430400 seconds, above the
    /// 2147483647 that a signed 32-bit number can hold. Both directions are checked.
    /// </summary>
    [Fact]
    public void A_reading_after_2038_keeps_the_seconds_that_32_bits_cannot_hold()
    {
        var end = new DateTime(2100, 1, 1, 5, 0, 0);
        Assert.Equal(4102430400, ClientTime.ToUnixTimestamp(end));
        Assert.Equal<DateTime?>(end, ClientTime.FromUnixTimeSeconds(4102430400));
    }

    /// <summary>
    /// The kind of a DateTime decides how it is read. UTC and local times are converted from their
    /// own zone, and one of no stated kind is taken as Japan time, so 09:00:30 there is second 30.
    /// Text without an offset is likewise read as Japan time.
    /// </summary>
    [Fact]
    public void Readings_do_not_depend_on_the_devices_zone()
    {
        Assert.Equal(30, ClientTime.ToUnixTimestamp(new DateTime(1970, 1, 1, 0, 0, 30, DateTimeKind.Utc)));
        Assert.Equal(30, ClientTime.ToUnixTimestamp(DateTime.UnixEpoch.AddSeconds(30).ToLocalTime()));
        Assert.Equal(30, ClientTime.ToUnixTimestamp(new DateTime(1970, 1, 1, 9, 0, 30)));
        Assert.Equal(new DateTime(2024, 3, 10, 5, 0, 0), ClientTime.Parse("2024/03/10 05:00:00"));
        Assert.Equal(new DateTime(2024, 3, 10, 5, 0, 0), ClientTime.Parse("2024-03-10T05:00:00+09:00"));
    }

    /// <summary>
    /// 10 March 2024 is a Sunday. One second before five it still belongs to the 9th, and at five
    /// exactly the new day has begun. The third row steps back from 1 March to the leap day, and to
    /// the Monday and the month before it.
    /// </summary>
    [Theory]
    [InlineData("2024-03-10 04:59:59", "2024-03-09 05:00", "2024-03-04 05:00", "2024-03-01 05:00")]
    [InlineData("2024-03-10 05:00:00", "2024-03-10 05:00", "2024-03-04 05:00", "2024-03-01 05:00")]
    [InlineData("2024-03-01 03:00:00", "2024-02-29 05:00", "2024-02-26 05:00", "2024-02-01 05:00")]
    [InlineData("2024-04-01 05:00:00", "2024-04-01 05:00", "2024-04-01 05:00", "2024-03-01 05:00")]
    public void Days_weeks_and_months_begin_at_five(string origin, string day, string monday, string month)
    {
        var time = DateTime.Parse(origin);

        Assert.Equal(DateTime.Parse(day), ClientTime.GetPrevBeginningOfDay(time));
        Assert.Equal(DateTime.Parse(monday), ClientTime.GetPrevBeginningOfWeek(time, DayOfWeek.Monday));
        Assert.Equal(DateTime.Parse(month), ClientTime.GetPrevBeginningOfMonth(time, 1));
    }

    [Fact]
    public void Ranges_game_days_and_stamps_turn_exactly_on_their_boundary()
    {
        ClientTime.SetServerTime(MondayNight);
        var now = ClientTime.Now;
        ClientTime.UpdateTimestampByNow("friends");
        Assert.True(ClientTime.IsInRange(now, now.AddSeconds(1)));
        Assert.False(ClientTime.IsInRange(null, now));

        // The stamp was made at 03:00, so 7200 seconds later is both 05:00, when the game day
        // turns, and the end of the two hours. One second earlier neither has happened.
        foreach (var (seconds, hasTurned) in new[] { (7199, false), (7200, true) })
        {
            ClientTime.SetServerTime(MondayNight + seconds);
            Assert.Equal(hasTurned, ClientTime.IsAheadDateInGame(ClientTime.TryGetTimestamp("friends")!.Value));
            Assert.Equal(hasTurned, ClientTime.ShouldUpdateTimestamp("friends", TimeSpan.FromHours(2)));
        }
    }

    [Fact]
    public void The_overlay_shows_only_while_the_server_is_shifted()
    {
        // Setting the offset does not by itself stand for a redraw, so the display is updated
        // before the label is looked up. Null means that there is no label in the scene.
        string? Shown(long offset)
        {
            ClientTime.SetServerOffsetTime(offset);
            ClientTime.UpdateDispOffsetTime();
            return Scenes.Find<Label>()?.Text;
        }

        // The offsets run in order against the same scene, so the second 0 shows that a label
        // already on display is taken away.
        Assert.Equal([null, "-3600", null, "5"], new long[] { 0, -3600, 0, 5 }.Select(Shown));
    }
}
