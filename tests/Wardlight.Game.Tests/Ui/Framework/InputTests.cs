/*
 * Checks how the input manager turns presses, drags and the back key into calls to its handlers.
 * The constructor places one pad, which the point 640,360 hits, and registers a handler for each
 * of four kinds. Each handler notes its kind in heard and returns false, which leaves the event to
 * handlers added later. The tests then move the pointer and let time pass, and compare heard in
 * order.
 */
using Kind = Wardlight.Game.Ui.Framework.InputManager.Func;

namespace Wardlight.Game.Tests;

public sealed class InputTests : OfflineTest
{
    private readonly List<Kind> heard = [];
    private readonly InputTrigger trigger;

    public InputTests()
    {
        trigger = Place(() => Theme.Empty("Pad").Size(300).Pickable().With<InputTrigger>());
        foreach (var kind in (Kind[])[Kind.Click, Kind.LongClick, Kind.LongClickMove, Kind.Back])
            Manager.AddCall(
                kind,
                _ =>
                {
                    heard.Add(kind);
                    return false;
                }
            );
    }

    private static InputManager Manager => InputManager.Instance;

    /// <summary>
    /// The limits lie between the rows: 0.3 seconds is a click and 0.7 a long one, while a drift of
    /// 15 pixels keeps the long click and 16 turns it back into a plain one. With the long-click
    /// move enabled too, a hold without a drag ends as a plain click.
    /// </summary>
    [Theory]
    [InlineData(0.3, "640,360", false, Kind.Click)]
    [InlineData(0.7, "655,360", false, Kind.LongClick)]
    [InlineData(0.7, "656,360", false, Kind.Click)]
    [InlineData(0.7, "640,360", true, Kind.Click)]
    public void A_press_ends_as_one_kind_of_click(double seconds, string driftsTo, bool canMove, Kind expected)
    {
        trigger.EnableLongClick();
        if (canMove)
            trigger.EnableLongClickMove();

        Driver.Press("640,360");
        Driver.MoveTo(driftsTo, seconds: 0);
        Driver.Wait(seconds);
        Driver.Release();

        Assert.Equal([expected], heard);
        Assert.False(Manager.IsLongClickMoveProcessing);
    }

    [Fact]
    public void Holding_and_then_dragging_is_reported_once_and_is_no_click()
    {
        trigger.EnableLongClick();
        trigger.EnableLongClickMove();
        Driver.Press("640,360");
        Driver.Wait(0.7);
        Assert.True(Manager.IsLongClickMoveProcessing);

        // The drag ends the waiting state and reports the move at once, so the release adds
        // nothing; the tap after it shows that the next press starts afresh.
        Driver.MoveTo("740,360");
        Assert.False(Manager.IsLongClickMoveProcessing);
        Driver.Release();
        Driver.Tap("Pad");

        Assert.Equal([Kind.LongClickMove, Kind.Click], heard);
    }

    [Fact]
    public void Cancelling_takes_the_click_from_the_running_press_only()
    {
        Driver.Press("Pad");
        Manager.CancelClick();
        Driver.Release();
        Assert.Empty(heard);

        Driver.Tap("Pad");
        Assert.Equal([Kind.Click], heard);
    }

    [Fact]
    public void A_back_button_presses_the_back_key_unless_a_cover_is_up()
    {
        // Under this name a tap is heard as Back and then as Click. With the cover up, Driver.Back
        // adds nothing and the direct PointerClick adds just the last Click; it is called directly
        // because the cover would catch a tap.
        trigger.Name = InputManager.BACK_BTN;
        Driver.Tap(trigger.Name);
        using var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.Connecting);
        Driver.Back();
        Manager.PointerClick(trigger.Name);

        Assert.Equal([Kind.Back, Kind.Click, Kind.Click], heard);
    }

    [Fact]
    public void A_handler_that_takes_an_event_keeps_it_from_later_ones()
    {
        // The constructor's handler runs first and lets the event pass; this one takes it, so the
        // throwing one must not be reached.
        Manager.AddCall(Kind.Click, _ => true);
        Manager.AddCall(Kind.Click, _ => throw new InvalidOperationException());
        Driver.Tap("Pad");
        Assert.Single(heard);
    }

    [Fact]
    public void The_touch_cancel_signal_lasts_exactly_the_next_frame()
    {
        Manager.CancelTouching();
        // The signal is on standby until the frame ends, and just includeStandby sees it before
        // then.
        Assert.True(Manager.IsTouchingCancel(includeStandby: true) && !Manager.IsTouchingCancel());
        Driver.Step();
        Assert.True(Manager.IsTouchingCancel());
        Driver.Step();
        Assert.False(Manager.IsTouchingCancel(includeStandby: true));
    }

    [Fact]
    public void The_tap_effect_removes_itself_while_time_stands_still()
    {
        Time.Scale = 0;
        Driver.Tap("Pad");
        Assert.Contains(World.Current.Roots, root => root.Get<ParticleDrawObject>() != null);
        Driver.Wait(1);
        Assert.DoesNotContain(World.Current.Roots, root => root.Get<ParticleDrawObject>() != null);
    }

    [Theory]
    [InlineData(0.2, "double b")]
    [InlineData(0.35, "single a, single b")]
    public void Two_clicks_are_a_double_click_only_in_quick_succession(double gap, string expected)
    {
        List<string> clicks = [];
        var detector = new InputDoubleClick
        {
            SingleClickAction = name => clicks.AddUnique($"single {name}"),
            DoubleClickAction = name => clicks.AddUnique($"double {name}"),
        };
        // The limit lies between 0.2 and 0.35 seconds. A quick pair is reported under the second
        // name alone.
        detector.Run("a");
        Driver.Wait(gap);
        detector.Run("b");
        // A single click is known to be single once the time for a second has run out, so the last
        // one needs this wait to be reported.
        Driver.Wait(1);
        Assert.Equal(expected, string.Join(", ", clicks));
    }
}
