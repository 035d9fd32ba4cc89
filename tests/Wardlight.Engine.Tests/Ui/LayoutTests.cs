/*
 * Checks how the canvas fits the screen and how rows, columns and grids place their children. The
 * tests build boxes with layout components, run a frame or force a rebuild, and compare the
 * resulting sizes and positions. Positions are measured from the parent's pivot with y pointing
 * up, so a centred parent gives negative values on its left and lower side.
 */
using Wardlight.Tests;

namespace Wardlight.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(2000, 720, 2000, 720)]
    [InlineData(640, 640, 1280, 1280)]
    public void The_reference_area_always_fits_and_the_canvas_covers_the_screen(
        int width,
        int height,
        float canvasWidth,
        float canvasHeight
    )
    {
        // The smaller of width / 1280 and height / 720 sets the scale. For 640 × 640 that is 0.5,
        // which makes the canvas 1280 × 1280.
        Screen.Resize(width, height);
        // A moved and resized camera shows that the canvas still covers the screen exactly.
        Camera.Main!.Object.Position = new Vector3(3, -2, 0);
        Camera.Main.OrthographicSize = 5;
        Host.Step();

        Assert.Equal(new Vector2(canvasWidth, canvasHeight), Root.Rect!.Size);
        var covered = UiSpace.ScreenBounds(Root.Rect);
        Assert.True(covered.Min.Length() < 0.01f && Vector2.Distance(covered.Max, new(width, height)) < 0.01f);
    }

    [Theory]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1024, 768, 0, 96, 1024, 576)]
    [InlineData(2000, 800, 289, 0, 1422, 800)]
    public void A_window_of_another_shape_shows_the_game_as_large_as_fits_in_its_middle(
        int windowWidth,
        int windowHeight,
        int x,
        int y,
        int width,
        int height
    )
    {
        // The picture keeps 16:9 and is centred: 1024 wide gives 576 high, and (768 − 576) / 2 =
        // 96 stays bare above and below.
        Assert.Equal((x, y, width, height), Screen.PictureIn(windowWidth, windowHeight));

        Screen.FitWindow(windowWidth, windowHeight);
        Assert.Equal(new Vector2(width, height), Screen.Size);
    }

    [Fact]
    public void A_page_made_at_the_root_gets_its_own_placement_back_when_it_is_nested()
    {
        var page = new SceneObject("Page");
        page.EnsureRect().Size = new Vector2(300, 200);
        page.Add<Canvas>();
        // In this frame the page is a root canvas, so its placement can be taken over; nesting it
        // afterwards must bring back the size set above.
        Host.Step();
        page.SetParent(Root);

        Assert.Equal(
            (new Vector2(300, 200), Vector3.One, Vector3.Zero),
            (page.Rect!.Size, page.LocalScale, page.LocalPosition)
        );
    }

    [Fact]
    public void A_row_shares_what_is_left_by_weight_and_skips_hidden_and_floating_children()
    {
        var row = Box("Row", 500).Add(new LinearLayout { Spacing = 10, Padding = 20 }).Object;
        var fixedOne = Box("Fixed", 140, 30, row);
        Box("Hidden", parent: row).SetActive(false);
        var floating = Box("Floating", parent: row).Add(new LayoutItem { Floats = true }).Object;
        var one = Box("One", parent: row).Add(new LayoutItem { Width = Sizing.Fill, Height = Sizing.Fill });
        var two = Box("Two", parent: row).Add(new LayoutItem { Width = Sizing.Fill, Weight = 2 });
        Host.Step();

        // Inside the padding 460 px remain; less 140 for the fixed box and two gaps of 10, 300 are
        // shared 1 to 2 as 100 and 200. A hidden or floating child that counted would take a
        // further gap.
        Assert.Equal(new Rect(-230, 0, 140, 30), AreaOf(fixedOne));
        Assert.Equal(new Rect(-80, -30, 100, 60), AreaOf(one.Object));
        Assert.Equal((30, 200), (AreaOf(two.Object).X, two.Rect.Size.X));
        Assert.Equal(Vector3.Zero, floating.LocalPosition);

        one.MinSize = new Vector2(180, 0);
        Host.Step();
        // The minimum of 180 is served first and the other box gets the remaining 120 of the 300.
        Assert.Equal((180, 120), (one.Rect.Size.X, two.Rect.Size.X));
    }

    [Fact]
    public void Nested_groups_follow_a_wrapping_text_in_one_frame_and_then_rest()
    {
        var outer = Column(Box("Outer", 120), padding: 10);
        var inner = Column(Box("Inner", parent: outer), padding: 0);
        inner.Require<LayoutItem>().Width = Sizing.Fill;
        var label = Text("あいう", parent: inner);
        Host.Step();
        // Padding takes 20, so the text is 30 high; the longer text below needs 90.
        Assert.Equal(50, outer.Rect!.Size.Y);

        label.Text = "あいうえおかきくけこさ";
        Host.Step();
        Assert.Equal(110, outer.Rect.Size.Y);

        // The count is taken after the layout has settled. Setting an equal text in each frame
        // must then cause no rebuild and next to no allocation.
        var rebuilds = Layout.RebuildCount;
        var allocated = Allocations.Least(() =>
        {
            for (var frame = 0; frame < 30; frame++)
            {
                label.Text = "あいうえおかきくけこさ";
                Host.World.Step();
            }
        });
        Assert.InRange(allocated, 0, 1024);
        Assert.Equal(rebuilds, Layout.RebuildCount);
    }

    [Fact]
    public void A_forced_rebuild_wraps_a_grid_at_once_even_while_it_is_hidden()
    {
        var grid = Box("Grid", 330).Add(new GridLayout { CellSize = new(100, 50), Spacing = new(10) }).Object;
        grid.Add(new LayoutItem { Height = Sizing.Content });
        grid.SetActive(false);
        var cells = Enumerable.Range(0, 5).Select(i => Box($"{i}", parent: grid)).ToList();
        Layout.Rebuild(grid);

        // Three cells and two gaps take 320 of the 330 px, so five cells make two rows: 2 × 50 +
        // 10 = 110. The fifth is second in the lower row, at −165 + 110 = −55.
        Assert.Equal(110, grid.Rect!.Size.Y);
        Assert.Equal(new Rect(-55, -55, 100, 50), AreaOf(cells[4]));
    }

    private static SceneObject Column(SceneObject box, float padding)
    {
        box.Add(new LinearLayout { Direction = Axis.Vertical, Padding = padding });
        // Without a height taken from the content, a column would not grow with its children and
        // nested columns could not pass the change outwards.
        return box.Add(new LayoutItem { Height = Sizing.Content }).Object;
    }

    /// <summary>
    /// Bounds are relative to the child's own pivot, so adding its position gives the lower left
    /// corner in the parent's space.
    /// </summary>
    private static Rect AreaOf(SceneObject child) =>
        new(child.LocalPosition.XY() + child.Rect!.Bounds.Min, child.Rect.Size);
}
