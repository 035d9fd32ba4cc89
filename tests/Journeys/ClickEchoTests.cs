/*
 * Checks when ClickEcho takes a press for an echo of the button's last release, by the time and
 * the distance between the two.
 */
using Wardlight.Desktop;

namespace Wardlight.Journeys;

public sealed class ClickEchoTests
{
    private const ulong Millisecond = 1_000_000;

    /// <summary>
    /// The cases pin the limits: 5 ms after the release still counts and 6 ms does not, while a
    /// single pixel of movement rules an echo out even at 0 ms.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(5, 0, true)]
    [InlineData(6, 0, false)]
    [InlineData(1, 40, false)] // let go of a dragged icon, and at once a button elsewhere
    [InlineData(0, 1, false)]
    public void Only_a_press_at_once_and_where_the_button_was_let_go_is_an_echo(
        int afterMilliseconds,
        float movedPixels,
        bool isEcho
    )
    {
        var echo = new ClickEcho();
        var released = (ulong)1000 * Millisecond;
        echo.Released(released, new(300, 200));
        Assert.Equal(
            isEcho,
            echo.IsEcho(released + (ulong)afterMilliseconds * Millisecond, new(300 + movedPixels, 200))
        );
    }

    [Fact]
    public void The_first_press_is_never_an_echo() => Assert.False(new ClickEcho().IsEcho(Millisecond, default));
}
