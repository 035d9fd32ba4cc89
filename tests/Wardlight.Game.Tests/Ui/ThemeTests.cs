using Wardlight.Engine;
using Wardlight.Game.Ui;

namespace Wardlight.Game.Tests;

public sealed class ThemeTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_dialog_grows_with_its_text_and_takes_the_screens_height_for_a_list()
    {
        var dialog = Show(() => Theme.Dialog<Probe>(probe => [Theme.Heading("題"), probe.Text = Theme.Body("短い")]));
        var window = dialog.Find("WindowBase")!.Rect!;
        var before = window.Size;
        var text = dialog.Require<Probe>().Text;
        text.Text = new string('長', 80);
        _host.Step();

        Assert.Equal((3, false), (text.LineCount, text.IsOverflowing));
        Assert.Equal(before.X, window.Size.X);
        Assert.Equal(before.Y + 2 * text.FontSize * text.LineHeight, window.Size.Y, 0.1);

        var list = Show(() => Theme.Dialog<Probe>(_ => [Theme.ScrollList()])).GetInChildren<ScrollView>()!;
        Assert.InRange(list.Viewport.Size.Y, 500, 720);
    }

    public enum Order
    {
        SizedThenPinned,
        PinnedThenSized,
    }

    /// <summary>
    /// A part that filled an axis when it was pinned stands where its pin says once it is given a size there, as a
    /// part sized first does; one that is made to fill after its pin spans its parent as if it had filled first.
    /// </summary>
    [Theory]
    [InlineData(Anchor.TopLeft, Order.PinnedThenSized, 24, 240)]
    [InlineData(Anchor.TopLeft, Order.SizedThenPinned, 24, 240)]
    [InlineData(Anchor.BottomRight, Order.PinnedThenSized, 776, 60)]
    [InlineData(Anchor.BottomRight, Order.SizedThenPinned, 776, 60)]
    [InlineData(Anchor.Center, Order.PinnedThenSized, 424, 210)]
    [InlineData(Anchor.Right, Order.PinnedThenSized, 776, 210)]
    public void A_pin_holds_whichever_comes_first_the_pin_or_the_size(
        Anchor anchor,
        Order order,
        float left,
        float bottom
    )
    {
        Assert.Equal(
            new(left, bottom, 200, 300),
            Placed(Theme.Empty("Part").Fill(), anchor, order, p => p.Size(200, 300))
        );
        // Filled on one axis, sized on the other before the pin: only the filled axis waits for its size.
        Assert.Equal(
            new(left, bottom, 200, 300),
            Placed(Theme.Empty("Part").Width(200).FillHeight(), anchor, order, p => p.Height(300))
        );
        Assert.Equal(
            new(0, bottom, 1000, 300),
            Placed(Theme.Empty("Part").Size(200, 300), anchor, order, p => p.FillWidth())
        );
    }

    /// <summary>The part's rectangle in a parent of 1000 by 600, from its lower left, pinned with offsets of 24 and 60.</summary>
    private static Rect Placed(SceneObject part, Anchor anchor, Order order, Func<SceneObject, SceneObject> size)
    {
        var parent = Theme.Empty("Parent").Size(1000, 600);
        part.Node.SetParent(parent);
        _ = order == Order.PinnedThenSized ? size(part.At(anchor, 24, 60)) : size(part).At(anchor, 24, 60);
        var bounds = part.Rect!.Bounds;
        var at = new Vector2(part.LocalPosition.X, part.LocalPosition.Y) + bounds.Min - parent.Rect!.Bounds.Min;
        return new(at.X, at.Y, bounds.Width, bounds.Height);
    }

    public enum Title
    {
        Heading,

        /// <summary>A heading with a button of its own at the row's right end.</summary>
        HeadingRow,

        /// <summary>A quest's name, not a heading, with stars at the right end.</summary>
        NameRow,
        Tabs,

        /// <summary>A carousel whose pages hold their own headings.</summary>
        None,
    }

    /// <summary>
    /// A window of any width and height closes by a cross inside its corner: clear of the frame's inner line, and
    /// below the header's balances that a tall one reaches up beside. A row that comes first, of a title that ends with
    /// something of its own or of tabs, keeps that clear of the cross, as wide as the window allows.
    /// </summary>
    [Theory]
    [InlineData(DialogSize.Small, false, Title.Heading)]
    [InlineData(DialogSize.Small, true, Title.Heading)]
    [InlineData(DialogSize.Medium, true, Title.Heading)]
    [InlineData(DialogSize.Large, true, Title.Heading)]
    [InlineData(DialogSize.Full, true, Title.Heading)]
    [InlineData(DialogSize.Medium, false, Title.Heading)]
    [InlineData(DialogSize.Large, false, Title.Heading)]
    [InlineData(DialogSize.Full, false, Title.Heading)]
    [InlineData(DialogSize.Small, false, Title.HeadingRow)]
    [InlineData(DialogSize.Medium, true, Title.HeadingRow)]
    [InlineData(DialogSize.Full, true, Title.HeadingRow)]
    [InlineData(DialogSize.Full, false, Title.HeadingRow)]
    [InlineData(DialogSize.Full, false, Title.NameRow)]
    [InlineData(DialogSize.Full, true, Title.NameRow)]
    [InlineData(DialogSize.Large, true, Title.Tabs)]
    [InlineData(DialogSize.Large, false, Title.None)]
    public void A_dialogs_close_button_sits_inside_its_frame_below_the_header(DialogSize size, bool tall, Title title)
    {
        var width = (int)size - 2 * Theme.DialogPaddingX;
        var dialog = Show(() =>
            Theme.Dialog<Probe>(
                size,
                _ =>
                    [
                        title switch
                        {
                            Title.Heading => Theme.Heading("題"),
                            Title.HeadingRow => Theme
                                .Row(Theme.Heading("題"), Theme.Spacer(), Theme.Button("一覧").Named("Extra"))
                                .Width(width),
                            Title.NameRow => Theme.Row(
                                Theme.Heading("はじめての灯守").Named("QuestName"),
                                Theme.Spacer(),
                                Theme.Text("推奨Lv"),
                                Theme.Icon(Pictogram.Star, 44).Named("Extra")
                            ),
                            Title.Tabs => Theme.Tabs(Theme.Tab("並べ替え"), Theme.Tab("絞り込み").Named("Extra")),
                            _ => Theme.Stack(Theme.Heading("題")).Named("Carousel").Height(400),
                        },
                        Theme.CloseButton(),
                        tall ? Theme.ScrollList() : Theme.Body("短い"),
                    ]
            )
        );
        var window = UiSpace.ScreenBounds(dialog.Find("WindowBase")!.Rect!);
        var close = UiSpace.ScreenBounds(dialog.Find("WindowBase/CloseButton")!.Rect!);

        // The line is a pixel wide, and the cross keeps a few more from it.
        var clear = Skin.FrameLine + 4;
        Assert.True(
            close.Left >= window.Left + clear
                && close.Right <= window.Right - clear
                && close.Bottom >= window.Bottom + clear
                && close.Top <= window.Top - clear,
            $"{close} touches the frame's line in {window}"
        );
        Assert.True(
            window.Top - close.Bottom <= Theme.DialogPaddingY + Theme.HeadingLine,
            $"{close} is below the title"
        );
        Assert.True(Screen.Size.Y - close.Top >= Theme.HeaderHeight, $"{close} reaches into the header");
        if (title is Title.HeadingRow or Title.NameRow or Title.Tabs)
        {
            var extra = UiSpace.ScreenBounds(dialog.SelfAndDescendants().Single(o => o.Name == "Extra").Rect!);
            Assert.True(close.Left - extra.Right >= Theme.Unit, $"{close} crowds {extra}");
        }
    }

    [Fact]
    public void A_cloned_button_of_a_game_class_keeps_its_look_its_sound_and_its_own_handler()
    {
        var original = Show(() =>
                Theme.Overlay<Probe>(_ =>
                    [
                        Theme
                            .Make<Probe>(p => Theme.Tab("タブ").Calls(p.Count, 3).As<GameButton>())
                            .Named("Tab")
                            .Inactive(),
                    ]
                )
            )
            .Find("Body/Tab")!;
        var clone = original.Clone(original.Parent);
        clone.SetActive(true);
        SceneObject? sounded = null;
        Theme.ClickSound = control => sounded = control;
        Click(clone);
        clone.Require<GameButton>().Look!.SetBool("Select", true);

        Assert.Equal((0, 3), (original.Require<Probe>().Total, clone.Require<Probe>().Total));
        Assert.Same(clone, sounded);
        Assert.Equal((false, true), (original.Find("Selected")!.ActiveSelf, clone.Find("Selected")!.ActiveSelf));
    }

    [Fact]
    public void Text_takes_the_colour_of_its_surface_until_code_gives_it_one()
    {
        var (card, panel, text) = (Theme.Card(), Theme.Panel(), Theme.Text("字"));
        text.Object.SetParent(card);
        Assert.Equal(Palette.Ink, text.Color);
        text.Object.SetParent(panel);
        Assert.Equal(Palette.Parchment, text.Color);

        text.Color = Palette.Ember;
        text.Object.SetParent(card);
        Assert.Equal(Palette.Ember, text.Color);
    }

    /// <summary>A shortcut's caption too long for its tile at the usual size stays on one line and whole, over the same pictogram.</summary>
    [Fact]
    public void A_long_shortcut_caption_keeps_one_line_and_the_tiles_pictogram()
    {
        (Label Caption, Image Pictogram) Tile(string caption)
        {
            var tile = Show(() => Theme.Shortcut(Pictogram.Ticket, caption).Object);
            return (tile.GetInChildren<Label>()!, tile.Find("Icon")!.Require<Image>());
        }

        var (usual, tile) = (Tile("人気投票"), Tile("道しるべパス"));
        Assert.Equal((1, false), (tile.Caption.LineCount, tile.Caption.IsOverflowing));
        Assert.InRange(tile.Caption.ShownFontSize, 14, usual.Caption.ShownFontSize);
        Assert.Equal(usual.Pictogram.Rect.Size, tile.Pictogram.Rect.Size);
    }

    /// <summary>
    /// Home's time-left pills read at one size side by side, whether a term is counted in days or in hours and minutes;
    /// only a count longer than a clock's shrinks its own.
    /// </summary>
    [Fact]
    public void Time_left_pills_share_one_size_and_only_a_longer_count_shrinks()
    {
        Label[] Pill(params string[] texts)
        {
            var labels = texts.Select(text => Theme.Small(text)).ToArray();
            Show(() => Theme.Shortcut(Pictogram.Clock, "字").Holding(Theme.TimeLeftPlate(labels)).Object);
            Assert.All(labels, label => Assert.False(label.IsOverflowing, label.Text));
            return labels;
        }

        var sizes = new[] { Pill("あと3日"), Pill("あと05：20"), Pill("あと", "71", "：", "59") }
            .SelectMany(labels => labels)
            .Select(label => label.ShownFontSize)
            .Distinct();
        Assert.Single(sizes);
        Assert.True(Pill("あと", "1234", "：", "59")[1].ShownFontSize < sizes.Single());
    }

    [Fact]
    public void One_radio_of_a_group_is_on_and_a_second_click_leaves_it_on()
    {
        var page = Show(() =>
            Theme.Overlay<Probe>(_ => [Theme.Row(Theme.Radio("甲").Selected(), Theme.Radio("乙")).With<ToggleGroup>()])
        );
        var radios = page.GetAllInChildren<Toggle>();
        Click(radios[1].Object);
        Click(radios[1].Object);

        Assert.Equal([(false, false), (true, true)], radios.Select(radio => (radio.IsOn, radio.Look!.IsSelected)));
    }

    private SceneObject Show(Func<SceneObject> template)
    {
        var made = SceneObject.Build(template);
        _host.Step();
        return made;
    }

    private void Click(SceneObject target)
    {
        _host.Step();
        Input.Feed.MoveMouse(UiSpace.ScreenBounds(target.Rect!).Center);
        Input.Feed.PressMouse();
        Input.Feed.ReleaseMouse();
        _host.Step(2);
    }

    private sealed class GameButton : Button;

    private sealed class Probe : Component
    {
        public Label Text { get; set; } = null!;
        public int Total { get; private set; }

        public void Count(int amount) => Total += amount;
    }
}
