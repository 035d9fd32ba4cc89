/*
 * Drives buttons, sliders, scroll views and text fields through simulated input and checks their
 * values and callbacks. The tests build controls with the helpers of the base class, feed pointer,
 * wheel or key input, and compare what the controls report. Several steps in a test build on the
 * state left by the one before, so their order matters.
 */
namespace Wardlight.Engine.Tests.Ui;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void A_locked_button_swallows_the_click_and_a_disabled_one_passes_it_up()
    {
        var clicks = new List<string>();
        var outer = Target("outer").Add<Button>();
        var inner = Target("inner", parent: outer.Object).Add(new Button { Interactable = false });
        outer.OnClick.Add(() => clicks.Add("outer"));
        inner.OnClick.Add(() => clicks.Add("inner"));

        // Four clicks give two entries: the first is swallowed by the locked inner button, the
        // second reaches it, the third passes to the outer one, and the last is stopped by the
        // group on the root.
        Click();
        inner.Interactable = true;
        Click();
        inner.Enabled = false;
        Click();
        Root.Add(new CanvasGroup { Interactable = false });
        Click();

        Assert.Equal(["inner", "outer"], clicks);
    }

    [Fact]
    public void A_slider_clamps_and_notifies_at_once_also_when_a_bound_moves_but_not_when_set_silently()
    {
        var told = new List<float>();
        var slider = Target("slider", 200).Add(new Slider { MaxValue = 10, WholeNumbers = true });
        slider.OnValueChanged.Add(told.Add);

        slider.Value = 99;
        slider.MaxValue = 8;
        slider.SetSilently(1);
        slider.MinValue = 2;
        // The raised minimum has already moved the value to 2, so setting it again tells nobody.
        slider.Value = 2;
        // The click lands at (35 + 100) / 200 = 0.675 of the width, and 2 + 0.675 × 6 = 6.05
        // rounds to 6.
        Click(x: 35);

        Assert.Equal([10, 8, 2, 6], told);
    }

    [Theory]
    [InlineData(1, 7, 1, 0)]
    [InlineData(0, 7, 7, 1)]
    [InlineData(1, 1, 1, 1)]
    [InlineData(0, 0, 0, 0)]
    public void A_sliders_knob_stands_full_at_its_most_even_where_the_most_is_the_least(
        float least,
        float most,
        float value,
        float share
    )
    {
        var slider = Target("slider", 200).Add(new Slider { MaxValue = most, MinValue = least });
        slider.SetSilently(value);

        // Equal bounds leave no span to divide by: 1 between 1 and 1 counts as full, 0 between 0
        // and 0 as empty.
        Assert.Equal(share, slider.NormalizedValue, 3);
    }

    [Fact]
    public void A_scroll_view_counts_from_the_bottom_overshoots_springs_back_coasts_and_takes_the_wheel()
    {
        var view = Target("view", 100, 200);
        var content = Box("content", 100, 1000, view).Rect!;
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.Top.ToPivot();
        var scroll = view.Add(new ScrollView { Content = content });
        Assert.Equal(1, scroll.VerticalPosition);

        MoveTo(0, 0);
        Press();
        MoveTo(0, -20);
        MoveTo(0, -90);
        Assert.True(scroll.VerticalPosition > 1);
        Release();
        Host.RunFor(2);
        Assert.Equal(1, scroll.VerticalPosition, 0.001);

        // The content can travel 1000 − 200 = 800 px, so going from 1 to 0.5 means that five
        // notches scroll 400 px.
        Do(() => Input.Feed.TurnWheel(new Vector2(0, -5)));
        Assert.Equal(0.5, scroll.VerticalPosition, 0.001);

        Press();
        // Five quick upward moves give the content speed; after the release it must coast on by at
        // least 0.05, or 40 px.
        for (var y = -70; y < 0; y += 15)
            MoveTo(0, y);
        Release();
        var released = scroll.VerticalPosition;
        Host.RunFor(1);
        Assert.InRange(scroll.VerticalPosition, 0, released - 0.05);

        scroll.VerticalPosition = 0;
        Assert.Equal(800, content.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void A_field_shows_the_composition_keeps_its_limit_and_uses_the_clipboard()
    {
        var field = Field(limit: 5);
        Click();
        Do(() => Input.Feed.Compose("あかり"));
        Assert.Equal(("", "あかり"), (field.Text, field.Label.Text));

        // The limit counts UTF-16 units: the first four characters take 4 and the emoji needs 2
        // more, so it is left out whole. The tags stay plain text in the label.
        Do(() => Input.Feed.TypeText("灯<b>😀"));
        Assert.Equal(("灯<b>", "灯<b>"), (field.Text, field.Label.PlainText));

        Keys(Key.Backspace, Key.Backspace, Key.Left);
        Do(() => Input.Feed.TypeText("😀\n"));
        // Backspace removes the emoji as one character, and the line break was not taken in.
        // Cutting "灯<" and pasting it three times stops at five units, "灯<灯<灯", and Delete at the
        // start then drops the first one.
        Keys(Key.Backspace, Key.SelectAll, Key.Cut, Key.Paste, Key.Paste, Key.Paste, Key.Home, Key.Delete);
        Assert.Equal(("<灯<灯", "灯<"), (field.Text, Input.Clipboard));
    }

    [Fact]
    public void Escape_first_leaves_the_field_and_only_then_is_the_back_key()
    {
        var field = Field(limit: 0);
        var ended = 0;
        field.OnEndEdit.Add(_ => ended++);
        Click();
        Assert.NotNull(Input.Feed.TextEntryArea);

        Keys(Key.Escape);
        Assert.Equal((false, 1, null), (Input.IsBackDown, ended, Input.Feed.TextEntryArea));
        Keys(Key.Escape);
        Assert.True(Input.IsBackDown);
    }

    private TextInput Field(int limit)
    {
        var box = Target("field", 300, 40);
        return box.Add(new TextInput { Label = Text("", 300, 40, box), CharacterLimit = limit });
    }

    private void Keys(params Key[] keys) => Do(() => Array.ForEach(keys, key => Input.Feed.PressKey(key)));
}
