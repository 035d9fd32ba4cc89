/*
 * Checks single widgets by placing each on an empty screen, working it with simulated taps, holds
 * and drags, and comparing the callbacks or the drawn state with what is expected. Place builds
 * the widget, and Driver finds a target by its name, its caption or a screen point, then runs the
 * frames. Points such as 640,360 depend on where the widget lies, so a change of layout can break
 * a test whose logic still holds. The tests of scrolling tabs share PlaceTabs, which returns a bar
 * with its first tab chosen.
 */
namespace Wardlight.Game.Tests;

public sealed class WidgetTests : OfflineTest
{
    [Fact]
    public void Holding_plus_repeats_ever_faster_up_to_the_bound_and_leaves_both_buttons_working()
    {
        var counter = Place(() => Theme.Counter(Theme.Number()));
        List<(int Count, double At)> steps = [];
        counter.Setup(0, 0, 12);
        counter.OnCountAction = count => steps.Add((count, Time.UnscaledNow));

        Driver.Hold("PlusButton", 4);
        // Distinct allows the callback to repeat the bound while the button is still held.
        Assert.Equal(Enumerable.Range(1, 12), steps.Select(step => step.Count).Distinct());
        // Compares the first gap between steps with the last one before the bound: the repeat must
        // have become more than three times as fast.
        Assert.True(steps[1].At - steps[0].At > 3 * (steps[11].At - steps[10].At));

        steps.Clear();
        Driver.Wait(1);
        Driver.Tap("MinusButton");
        Driver.Tap("MinusButton");
        Driver.Tap("PlusButton");
        // Starting from 12, the three taps give 11, 10 and 11. This hold may add only the 10, so
        // half a second must be too short for the repeat to begin.
        Driver.Hold("MinusButton", 0.5);
        Assert.Equal([11, 10, 11, 10], steps.Select(step => step.Count));
    }

    [Fact]
    public void A_greyed_button_clicks_and_then_keeps_the_pointer_off_for_five_frames()
    {
        var button = Place(() => Theme.Button<ExpandButton>("決定"));
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        button.SetGrayout(true);

        Driver.Press("決定");
        Assert.Equal(ControlLook.Disabled, button.Look!.State);
        Input.Feed.ReleaseMouse();
        // Count does the stepping: the lambda runs one frame for each number, then looks at the
        // event system, so the ten frames pass while they are being counted. The frames begin
        // right after the release, and five of them must be dark.
        var darkFrames = Enumerable
            .Range(0, 10)
            .Count(_ =>
            {
                Driver.Step();
                return !EventSystem.IsOn;
            });

        // Grey is only a look here: the click still reaches the listener once.
        Assert.Equal((1, 5), (clicks, darkFrames));
    }

    [Fact]
    public void A_second_tap_on_a_stepper_within_five_frames_of_the_first_is_refused()
    {
        var counter = Place(() => Theme.Counter(Theme.Number()));
        List<int> steps = [];
        counter.Setup(0, 0, 12);
        counter.OnCountAction = steps.Add;
        Driver.Tap("PlusButton");
        // Presses through the raw feed, with the pointer still on the button from the tap before,
        // to get a second click in within two frames. It must add no step, and the next full tap
        // must count again, giving 1 and 2.
        Input.Feed.PressMouse();
        Driver.Step();
        Input.Feed.ReleaseMouse();
        Driver.Step();
        Driver.Tap("PlusButton");
        Assert.Equal([1, 2], steps);
    }

    [Fact]
    public void A_listener_that_throws_does_not_lock_the_buttons()
    {
        var button = Place(() => Theme.Button<ExpandButton>("決定"));
        button.OnClick.Add(() => throw new InvalidOperationException());
        // Lets the host collect the listener's exceptions instead of passing them on to the test.
        // Two collected errors prove that the second tap still reached the button.
        Host.ThrowsErrors = false;
        Driver.Tap("決定");
        Driver.Tap("決定");
        Assert.Equal(2, Host.TakeErrors().Count());
    }

    [Fact]
    public void A_tab_group_tells_of_each_new_choice_once()
    {
        var tabs = Place(() => Theme.TabGroup("一", "二", "三"));
        List<int> chosen = [];
        tabs.SetPressEvent(chosen.Add);
        // Chosen by code after the listener is set, yet missing from the expected list: only taps
        // that change the choice are told. The tap at 640 hits this same tab and adds nothing, the
        // first at 1100 adds 2, its repeat nothing, and the one at 100 adds 0.
        tabs.Select(1);

        foreach (var point in (string[])["640,360", "1100,360", "1100,360", "100,360"])
            Driver.Tap(point);

        Assert.Equal([2, 0], chosen);
        Assert.Equal(
            [true, false, false],
            tabs.FindAllToggleButtons().Values.Select(tab => tab.ButtonAnimator!.IsSelected)
        );
    }

    [Fact]
    public void Scrolling_tabs_bring_the_choice_just_into_view_and_keep_it_when_another_is_refused()
    {
        var bar = PlaceTabs(count: 8, refused: 2);
        var view = UiSpace.ScreenBounds(bar.Object.GetInChildren<ScrollView>()!.Viewport);
        Driver.Tap("棚2");
        // The refused tab must stay off, and the tab chosen before must stay on, so the bar is
        // never left without a choice.
        Assert.True(bar.GetToggleButton(0)!.ButtonState && !bar.GetToggleButton(2)!.ButtonState);

        bar.SelectToggle(4);
        Driver.Tap("RightButton");
        Assert.True(bar.GetToggleButton(5)!.ButtonState);
        // Equal right edges mean that the row moved only as far as tab 5 needed, not to its centre
        // or to the row's end.
        Assert.Equal(view.Right, UiSpace.ScreenBounds(bar.GetToggleButton(5)!.Object.Rect!).Right, tolerance: 0.1);
    }

    /// <summary>
    /// Tabs of many widths show whole or not at all at the ends of their row, beside the arrows: at its start, after the
    /// arrows have moved it, and wherever a drag leaves it.
    /// </summary>
    [Fact]
    public void Scrolling_tabs_show_no_tab_cut_at_either_end()
    {
        // The captions repeat the character 1, 3 or 5 times in turn, so the widths differ and the
        // row's edge falls at uneven places. Ids 0, 3 and 6 get it once, which is why tab 3 can be
        // found below by its short name.
        var bar = PlaceTabs(count: 8, caption: id => $"{new string('棚', 1 + id % 3 * 2)}{id}");
        var scroll = bar.Object.GetInChildren<ScrollView>()!;
        // Gives the ids of tabs that cross an edge of the viewport and are still drawn. It steps
        // one frame first, so that the last scroll or layout change has taken effect. One unit of
        // slack on each side forgives rounding, and a tab without a CanvasGroup counts as fully
        // drawn.
        int[] CutShown()
        {
            Driver.Step();
            var view = UiSpace.ScreenBounds(scroll.Viewport);
            return
            [
                .. Enumerable
                    .Range(0, 8)
                    .Where(id =>
                    {
                        var tab = bar.GetToggleButton(id)!.Object;
                        var area = UiSpace.ScreenBounds(tab.Rect!);
                        var isCut =
                            area.Right > view.Left + 1
                            && area.Left < view.Right - 1
                            && (area.Left < view.Left - 1 || area.Right > view.Right + 1);
                        return isCut && (tab.Get<CanvasGroup>()?.Alpha ?? 1) > 0;
                    }),
            ];
        }

        Assert.Empty(CutShown());
        // A tap on the name of a tab that the row's end leaves undrawn finds it as a player would, by bringing it in.
        Driver.Tap("棚3");
        Assert.True(bar.GetToggleButton(3)!.ButtonState);
        Assert.Empty(CutShown());
        bar.SelectToggle(0);
        for (var press = 0; press < 7; press++)
        {
            Driver.Tap("RightButton");
            Assert.Empty(CutShown());
        }
        Assert.True(bar.GetToggleButton(7)!.ButtonState);
        // Pulls the row 70 units back from its far end, a distance not matched to any tab's width,
        // so the row must settle the edges itself.
        Driver.Drag("400,360", "470,360");
        Assert.Empty(CutShown());
    }

    [Fact]
    public void Tabs_that_fit_stay_at_the_start_show_no_arrows_and_leave_no_room_for_them()
    {
        var bar = PlaceTabs(count: 2);
        bar.SelectToggle(1);
        Driver.Step();
        var scroll = bar.Object.GetInChildren<ScrollView>()!;
        Assert.Equal(0, scroll.Content.AnchoredPosition.X, tolerance: 0.1);
        Assert.False(Driver.Sees("LeftButton") || Driver.Sees("RightButton"));
        Assert.Equal(
            UiSpace.ScreenBounds(bar.Object.Rect!).Left,
            UiSpace.ScreenBounds(scroll.Viewport).Left,
            tolerance: 0.1
        );

        for (var id = 2; id < 8; id++)
            bar.CreateToggle(id, tab => tab.SetText($"棚{id}"));
        // Called once after all six tabs are added: the row is now too long, and the viewport's
        // left edge must move in by more than 50 to make room for the arrow.
        bar.UpdateArrow();
        Assert.True(UiSpace.ScreenBounds(scroll.Viewport).Left > UiSpace.ScreenBounds(bar.Object.Rect!).Left + 50);
    }

    [Fact]
    public void A_time_limit_that_is_restarted_still_ends()
    {
        var button = Place(() => Theme.Button("送信"));
        var limit = button.With<TimeLimitButton>(added => added.m_button = button);
        Driver.Tap("送信");
        Driver.Wait(3);
        // Restarts the limit 3 seconds in. The check 4 seconds later is 7 after the tap, when the
        // first run would be over, so the button can only be held by the restart; it must be free
        // 5.2 seconds after that.
        limit.StartBlockade();
        Driver.Wait(4);
        Assert.False(button.Interactable);
        Driver.Wait(1.2);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void An_item_selector_keeps_within_what_is_owned()
    {
        var selector = Place(Theme.ItemSelector);
        var item = new cIconKeysDataShop(eIconType.ShopIcon, "point", "gold");
        selector.Setup(item, 0, 0, 3, updateAction: null);
        // Calls the icon's action directly, four times with only 3 owned: the last call must
        // change nothing, leaving 3 in use and 0 over.
        for (var tap = 0; tap < 4; tap++)
            selector.m_icon.OnIconSelectAction!(item);
        Assert.Equal(("x3", "x0"), (selector.m_useNum.Text, selector.m_possNum.Text));
        Driver.Tap("MinusButton");
        Assert.Equal(("x2", "x1"), (selector.m_useNum.Text, selector.m_possNum.Text));

        // Both counts keep the selector's own form, a Latin x and no separators, however large.
        selector.Setup(item, 0, 0, 5000, updateAction: null);
        selector.SetNum(1200);
        Assert.Equal(("x1200", "x3800"), (selector.m_useNum.Text, selector.m_possNum.Text));
    }

    [Fact]
    public void An_empty_popup_field_shows_its_hint_quieter_than_a_value()
    {
        var field = Place(() =>
            Theme.Make<PopupInputField>(field =>
                Theme.Stack(field.text = Theme.Text().Literal()).Skinned(Skin.Box).Size(440, Theme.TargetSize)
            )
        );
        field.Setup(eMessage.SERIAL_CODE_INPUT, eMessage.SERIAL_CODE_INPUT_NO_VALUE);
        // Takes the colour and text of the empty field as drawn, so that clearing the value later
        // can be checked to bring both back.
        var (hint, text) = (field.text.Color, field.text.Text);

        field.Value = "WARDLIGHT-WELCOME";
        Assert.NotEqual(hint, field.text.Color);
        Assert.Equal(Ink.ColorOf(Tone.Normal, Ground.Paper), field.text.Color);
        field.Value = "";
        Assert.Equal((hint, text), (field.text.Color, field.text.Text));
        Assert.Equal(Ink.ColorOf(Tone.Muted, Ground.Paper), hint);
    }

    [Fact]
    public void Dimming_twice_halves_the_colour_once_and_keeps_the_alpha()
    {
        var block = Place(() => Theme.Block(Color.White));
        var effect = block.With<EffectiveComponent>();
        effect.SetEffective(false);
        block.Alpha = 0.25f;
        // A second halving would give 0.25 in the colour channels, and going back to the stored
        // colour would lose the alpha set in between.
        effect.SetEffective(false);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.25f), block.Color);
    }

    [Theory]
    [InlineData("600,360", true)]
    [InlineData("680,360", false)]
    [InlineData("628,360", null)]
    public void The_endless_pager_reports_the_end_it_was_drawn_to_and_goes_back_to_the_middle(
        string to,
        bool? isRightEnd
    )
    {
        var pager = Place(() => Theme.ScrollRow(Theme.Space(600)).Pad(0).Size(200).As<cLoopScrollRect>());
        // Stays null when no end is reported, which the 12 unit drag expects; 40 units to the left
        // report the right end, and 40 to the right the left end.
        bool? reached = null;
        pager.SetOnScrollMaxEvent(end => reached = end);
        Driver.Drag("640,360", to);
        Driver.Wait(1);
        Assert.Equal(isRightEnd, reached);
        Assert.Equal(0.5, pager.HorizontalPosition, tolerance: 0.001);
    }

    [Fact]
    public void The_tutorial_cover_lets_only_the_chosen_button_be_tapped()
    {
        var row = Place(() => Theme.Row(Theme.Button("出撃"), Theme.Button("撤退")).Gap(64));
        var cover = Place(TutorialButtonCover.Compose);
        List<string> tapped = [];
        foreach (var button in row.GetAllInChildren<Button>())
            button.OnClick.Add(() => tapped.Add(button.Label!.Text));

        cover.SetupRectTransform(row.Children[0].Rect!);
        Driver.Tap("520,360");
        Driver.Tap("760,360");

        Assert.Equal(["出撃"], tapped);
        // The opening is wider than the 184 it is worked out from: 184 + 12.27 + 10 is about
        // 206.27.
        Assert.Equal(184 + 184f / 15 + 10, cover.StencilWriters[0].Rect.Size.X, tolerance: 0.01);
    }

    /// <summary>
    /// Builds a bar 600 wide with ids from 0 to count - 1. The default of -1 for refused matches
    /// none of them, so every tab may then be chosen.
    /// </summary>
    private ArrowToggleScrollView PlaceTabs(int count, int refused = -1, Func<int, string>? caption = null)
    {
        var bar = Place(() => Theme.ScrollingTabs().Width(600));
        bar.Init(onSelect: null, id => id != refused);
        // The lambda shares the one loop variable, so the text is right only because CreateToggle
        // runs it before id moves on.
        for (var id = 0; id < count; id++)
            bar.CreateToggle(id, tab => tab.SetText(caption?.Invoke(id) ?? $"棚{id}"));
        bar.FirstSelect(0);
        return bar;
    }
}
