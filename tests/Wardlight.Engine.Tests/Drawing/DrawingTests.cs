/*
 * Checks what the renderer paints by capturing the screen and reading single pixels back. A test
 * calls Start for a headless host with a main camera, places sprites with Square or Solid, and
 * asks At for the colour at a world position, or Pixels for the whole picture. Every capture
 * paints the scene as it stands at that moment, so a test can change a property and look again
 * without stepping the host. The expected values rest on the scale that Start sets, 100 pixels to
 * a world unit, at which a sprite of 100 pixels is one unit wide and reaches from -0.5 to 0.5.
 */
using SkiaSharp;

namespace Wardlight.Engine.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// The test colours use only channels of 0 and 1, which are the bytes 0 and 255, so what At
    /// reads back can be compared without a tolerance.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Yellow = new(1, 1, 0);

    /// <summary>
    /// Each row lets the front square win on one key while the weaker keys speak against it or tie.
    /// In the first, layer 1 beats layer 0 although its order is -100 against 3000; in the last,
    /// layer and order tie and the smaller z, 100 against 900, is in front.
    /// </summary>
    [Theory]
    [InlineData(1, -100, 9, 0, 3000, 0)]
    [InlineData(0, 1, 9, 0, 0, 0)]
    [InlineData(0, 0, 100, 0, 0, 900)]
    public void Layer_beats_order_and_order_beats_depth(
        int layer,
        int order,
        float z,
        int backLayer,
        int backOrder,
        float backZ
    )
    {
        using var host = Start();
        var front = Square(Red, order, z);
        var back = Square(Green, backOrder, backZ);
        (front.SortingLayer, back.SortingLayer) = (layer, backLayer);

        Assert.Equal(Red, At(0, 0));
        // A positive result means that the first argument is drawn later and so lies in front; the
        // comparer has to agree with the painted picture.
        Assert.True(DrawOrder.Compare(front, back) > 0);
    }

    /// <summary>
    /// With equal layer, order and depth, age decides. Switching the older square off and on must
    /// not move it to the end, as a list filled on enabling would.
    /// </summary>
    [Fact]
    public void Of_equals_the_younger_is_in_front_however_often_the_older_is_switched()
    {
        using var host = Start();
        var older = Square(Red);
        Square(Green);
        older.Object.SetActive(false);
        older.Object.SetActive(true);

        Assert.Equal(Green, At(0, 0));
    }

    /// <summary>
    /// A group is sorted among outsiders by its own order, and its members' orders count only
    /// inside it. In the outer group the inner one stands at 5 and beats green at 4, so red shows
    /// in spite of its own -50.
    /// </summary>
    [Fact]
    public void Nothing_comes_between_the_members_of_a_group()
    {
        using var host = Start();
        var outer = new SceneObject("Outer").Add(new SortingGroup { SortingOrder = 1 });
        var inner = new SceneObject("Inner").Add(new SortingGroup { SortingOrder = 5 });
        inner.Object.SetParent(outer.Object, false);
        Square(Red, order: -50).Object.SetParent(inner.Object, false);
        Square(Green, order: 4).Object.SetParent(outer.Object, false);
        var stranger = Square(Blue, order: 0);
        Assert.Equal(Red, At(0, 0));

        // At 2 the stranger passes the outer group's 1 and covers all of it, although green inside
        // has order 4.
        stranger.SortingOrder = 2;
        Assert.Equal(Blue, At(0, 0));

        // Without the groups the bare orders count: green 4, blue 2, red -50.
        outer.Enabled = inner.Enabled = false;
        Assert.Equal(Green, At(0, 0));
    }

    /// <summary>
    /// A size of 2 shows four units on 200 pixels, so 50 pixels make a unit. The point (11, 11) is
    /// one unit right of and above the camera at (10, 10), which gives 100 + 50 = 150 on both axes,
    /// counted from the bottom left.
    /// </summary>
    [Fact]
    public void The_picture_follows_the_camera_with_y_up()
    {
        using var host = Start();
        var camera = Camera.Main!;
        (camera.Object.Position, camera.OrthographicSize) = (new(10, 10, 0), 2);
        Square(Red).Object.Position = new(11, 11, 5);

        Assert.Equal(new Vector2(150, 150), camera.WorldToScreen(new(11, 11, 5)));
        Assert.Equal(new Vector3(11, 11, 5), camera.ScreenToWorld(new(150, 150), 5));
        // At assumes the camera of Start, so here its arguments only pick pixels: (0.5, 0.5) is
        // pixel (150, 50) from the top, the middle of the square, and (0.5, -0.5) is the same
        // column below the centre.
        Assert.Equal(Red, At(0.5f, 0.5f));
        Assert.Equal(Color.Black, At(0.5f, -0.5f));
    }

    /// <summary>
    /// Adding green to the red beneath gives yellow, where plain painting would have hidden the
    /// red.
    /// </summary>
    [Fact]
    public void Brushes_add_and_drain_colour()
    {
        using var host = Start();
        Square(Red);
        var top = Square(Green);
        top.Additive = true;
        Assert.Equal(new Color(1, 1, 0), At(0, 0));

        (top.Additive, top.Greyscale, top.Color, top.Sprite) = (false, true, Color.White, Solid(SKColors.Lime));
        // The grey is weighted by channel: pure green becomes 150, while a plain average of 0, 255
        // and 0 would give 85. It also hides the red fully, since the brush no longer adds.
        Assert.Equal(Color.FromBytes(150, 150, 150), At(0, 0));
    }

    /// <summary>
    /// Each point lies in the first quarter to be filled, and its mirror image through the centre
    /// must stay empty. From left to right, a quarter covers x from -0.5 to -0.25, which holds
    /// -0.4. The two turning fills start at the top, so clockwise covers the upper right quarter
    /// and anticlockwise the upper left.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.LeftToRight, -0.4f, 0.1f)]
    [InlineData(FillDirection.RightToLeft, 0.4f, 0.1f)]
    [InlineData(FillDirection.BottomToTop, 0.1f, -0.4f)]
    [InlineData(FillDirection.TopToBottom, 0.1f, 0.4f)]
    [InlineData(FillDirection.Clockwise, 0.4f, 0.4f)]
    [InlineData(FillDirection.Anticlockwise, -0.4f, 0.4f)]
    public void A_quarter_fill_starts_where_its_direction_says(FillDirection direction, float x, float y)
    {
        using var host = Start();
        var square = Square(Red);
        (square.Mode, square.FillDirection, square.FillAmount) = (SpriteMode.Filled, direction, 0.25f);

        Assert.Equal(Red, At(x, y));
        Assert.Equal(Color.Black, At(-x, -y));
    }

    /// <summary>
    /// The red stripe is 10 of the picture's 40 pixels, and the border marks just those rows.
    /// Stretched evenly to 1.8 units it would be 0.45 thick; sliced, it stays 0.1.
    /// </summary>
    [Fact]
    public void A_sliced_border_keeps_its_thickness()
    {
        using var host = Start();
        var topStripe = Texture.Paint(
            40,
            40,
            canvas =>
            {
                canvas.Clear(SKColors.Blue);
                canvas.ClipRect(SKRect.Create(40, 10));
                canvas.Clear(SKColors.Red);
            }
        );
        var panel = Square(Color.White);
        (panel.Sprite, panel.Mode, panel.Size) = (
            new(topStripe) { Border = new(0, 10, 0, 0) },
            SpriteMode.Sliced,
            new(1.8f)
        );

        // The panel's top is at 0.9, so the stripe reaches down to 0.8: 0.85 is in it and 0.7 is
        // below it.
        Assert.Equal(Red, At(0, 0.85f));
        Assert.Equal(Blue, At(0, 0.7f));
    }

    /// <summary>
    /// The mask covers -0.2 to 0.2 and reaches the orders 5 to 6, so the centre is inside it and x
    /// = 0.4 is on the square but outside. Order 7 is beyond its reach, and such a sprite shows
    /// whole even though its mode is Outside.
    /// </summary>
    [Theory]
    [InlineData(MaskMode.Inside, 5, true, false)]
    [InlineData(MaskMode.Outside, 5, false, true)]
    [InlineData(MaskMode.Outside, 7, true, true)]
    public void A_mask_cuts_the_orders_that_it_reaches(MaskMode mode, int order, bool showsInside, bool showsOutside)
    {
        using var host = Start();
        Square(Red, order).MaskMode = mode;
        new SceneObject("Mask") { LocalScale = new(0.4f) }.Add(
            new SpriteMask
            {
                Sprite = Solid(SKColors.White),
                BackOrder = 5,
                FrontOrder = 6,
            }
        );

        Assert.Equal((showsInside, showsOutside), (At(0, 0) == Red, At(0.4f, 0) == Red));
    }

    /// <summary>
    /// Several masks add up: the sprite shows where at least one mask that reaches its order covers
    /// it, not only where they overlap. The sprite itself fills the whole screen, so whatever is
    /// missing was cut by the masks.
    /// </summary>
    [Fact]
    public void What_shows_inside_masks_shows_inside_each_one_that_reaches_it_however_it_is_turned()
    {
        using var host = Start();
        var big = Square(Red, 5);
        (big.Object.LocalScale, big.MaskMode) = (new(4), MaskMode.Inside);
        AddMask(new(-0.5f, 0), order: 5, turn: 0);
        AddMask(new(0.5f, 0), order: 5, turn: 45);
        AddMask(new(0, 0.6f), order: 6, turn: 0);

        Assert.Equal(Red, At(-0.5f, 0));
        // Turned by 45 degrees, the mask is a diamond reaching 0.2 × √2 ≈ 0.28 from its centre. It
        // therefore covers (0.5, 0.24), which an upright one would miss, and not (0.7, 0.2), where
        // the upright one has its corner.
        Assert.Equal(Red, At(0.5f, 0.24f));
        Assert.NotEqual(Red, At(0.7f, 0.2f));
        Assert.NotEqual(Red, At(0, 0));
        // This mask reaches order 6 alone, so it opens nothing for the sprite at order 5.
        Assert.NotEqual(Red, At(0, 0.6f));

        static void AddMask(Vector2 place, int order, float turn) =>
            new SceneObject("Mask")
            {
                LocalPosition = new(place, 0),
                LocalRotation = turn,
                LocalScale = new(0.4f),
            }.Add(
                new SpriteMask
                {
                    Sprite = Solid(SKColors.White),
                    BackOrder = order,
                    FrontOrder = order,
                }
            );
    }

    /// <summary>
    /// The mask spans -0.5 to 0.5 with corners of radius 0.3. The point (-0.47, 0.47) is about 0.38
    /// from the corner's centre at (-0.2, 0.2), so it is cut, while the points near the middle of
    /// each edge stay.
    /// </summary>
    [Fact]
    public void A_rounded_mask_keeps_its_middle_and_edges_whole_and_cuts_its_corners_from_each_sprite()
    {
        using var host = Start();
        var rounded = new Sprite(
            Texture.Paint(
                100,
                100,
                canvas =>
                {
                    using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
                    canvas.DrawRoundRect(0, 0, 100, 100, 30, 30, white);
                }
            )
        );
        new SceneObject("Mask").Add(new SpriteMask { Sprite = rounded });
        var ground = Square(Red);
        (ground.Object.LocalScale, ground.MaskMode) = (new(1.5f), MaskMode.Inside);
        var middle = Square(Blue, order: 1);
        (middle.Object.LocalScale, middle.MaskMode) = (new(0.2f), MaskMode.Inside);
        // Mirrored about its left edge, so that it reaches from x = -0.3 to 0.
        var mirrored = Square(Green, order: 1);
        // The pivot belongs to the sprite, so the same texture is wrapped in a new one. A pivot of
        // 0 puts the left edge at the object's position, which makes the flip move the picture and
        // not only mirror it.
        mirrored.Sprite = new(mirrored.Sprite!.Texture) { Pivot = new(0, 0.5f) };
        (mirrored.Object.LocalPosition, mirrored.Object.LocalScale) = (new(0, -0.3f, 0), new(0.3f, 0.1f, 1));
        (mirrored.FlipX, mirrored.MaskMode) = (true, MaskMode.Inside);
        // This square takes no part in masking and lies outside the mask; it shows that the clip
        // set for the sprites before it does not linger.
        var after = Square(Blue, order: 2);
        (after.Object.LocalPosition, after.Object.LocalScale) = (new(0.8f, 0.8f, 0), new(0.2f));

        Assert.Equal(Blue, At(0, 0));
        Assert.Equal(Red, At(0.3f, 0.2f));
        Assert.Equal(Green, At(-0.15f, -0.3f));
        Assert.Equal(Red, At(0.15f, -0.3f));
        // The edges, where the mask is opaque and yet not far from its rim.
        Assert.Equal((Red, Red, Red, Red), (At(-0.48f, 0), At(0.47f, 0), At(0, 0.47f), At(0, -0.48f)));
        Assert.NotEqual(Red, At(-0.47f, 0.47f));
        Assert.NotEqual(Red, At(0.55f, 0));
        Assert.Equal(Blue, At(0.8f, 0.8f));
    }

    /// <summary>
    /// The live picture is the reference for the kept one. The green square stays outside the group
    /// and lies behind it, so it shows wherever the mask cuts the members.
    /// </summary>
    [Fact]
    public void A_group_that_keeps_its_picture_shows_what_its_masked_members_show_and_paints_again_only_on_a_change()
    {
        using var host = Start();
        var group = new SceneObject("Group").Add(new SortingGroup { SortingOrder = 1 });
        var mask = new SceneObject("Mask", group.Object) { LocalScale = new(1.2f) }.Add(
            new SpriteMask { Sprite = Solid(SKColors.White) }
        );
        var ground = Square(Red);
        var marker = Square(Blue, order: 1);
        (ground.Object.LocalScale, marker.Object.LocalScale) = (new(1.6f), new(0.2f));
        foreach (var member in (SpriteRenderer[])[ground, marker])
        {
            member.MaskMode = MaskMode.Inside;
            member.Object.SetParent(group.Object, false);
        }
        Square(Green, order: -1).Object.LocalScale = new(2);
        var live = Pixels();

        group.KeepsPicture = true;
        Assert.Equal(live, Pixels());
        Assert.Equal(live, Pixels());
        // The count is taken after two captures with the picture kept; a third capture of the
        // unchanged scene must not raise it.
        var painted = Renderer.PicturesPainted;
        Assert.Equal(live, Pixels());
        Assert.Equal(painted, Renderer.PicturesPainted);
        Assert.True(painted > 0);

        // Moving a member, recolouring it and scaling the mask must each make the kept picture
        // stale. One left out of that check would leave the old picture on the screen.
        marker.Object.LocalPosition = new(0.4f, 0, 0);
        Assert.Equal((Red, Blue), (At(0, 0), At(0.4f, 0)));
        marker.Color = Yellow;
        Assert.Equal((Red, Yellow), (At(0, 0), At(0.4f, 0)));
        // The mask now ends at 0.3: the ground still shows at 0.25, but the marker at 0.4 is cut
        // away and the green behind the group appears.
        mask.Object.LocalScale = new(0.6f);
        Assert.Equal((Red, Green), (At(0.25f, 0), At(0.4f, 0)));
        Assert.Equal((Red, Green), (At(0.25f, 0), At(0.4f, 0)));
        painted = Renderer.PicturesPainted;
        Assert.Equal((Red, Green), (At(0.25f, 0), At(0.4f, 0)));
        Assert.Equal(painted, Renderer.PicturesPainted);
    }

    /// <summary>
    /// The picture is half transparent except for one opaque rectangle. The one that starts at x =
    /// 60 misses the middle at 50, and the search then gives null, although an opaque area exists.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 90, 80, true)]
    [InlineData(0, 0, 100, 100, true)]
    [InlineData(60, 0, 100, 100, false)]
    public void The_opaque_area_of_a_picture_is_its_opaque_rectangle_if_that_holds_the_middle(
        int left,
        int top,
        int right,
        int bottom,
        bool holdsMiddle
    )
    {
        var opaque = new SKRectI(left, top, right, bottom);
        var picture = Texture.Paint(
            100,
            100,
            canvas =>
            {
                using var half = new SKPaint { Color = SKColors.White.WithAlpha(128) };
                using var whole = new SKPaint { Color = SKColors.White };
                canvas.DrawRect(0, 0, 100, 100, half);
                canvas.DrawRect(opaque, whole);
            }
        );

        Assert.Equal(holdsMiddle ? opaque : null, OpaqueArea.Find(picture.Image, SKRectI.Create(100, 100)));
    }

    /// <summary>
    /// The subject is drawn into the camera's own texture and left out of the main picture, so the
    /// centre stays black. The camera sees 0.2 units each way and the subject reaches 0.5, so red
    /// fills the texture to its edges.
    /// </summary>
    [Fact]
    public void A_camera_with_a_subject_keeps_it_off_the_screen_and_fills_its_texture()
    {
        using var host = Start();
        var view = new Texture(20, 20);
        var subject = Square(Red).Object;
        subject.Add(
            new Camera
            {
                Target = view,
                Subject = subject,
                OrthographicSize = 0.2f,
            }
        );
        // The texture is 0.2 units wide, and a pivot of -1 shifts it by one whole width past its
        // position. It lies between 0.2 and 0.4 on both axes, clear of the place where the subject
        // would show.
        Square(Color.White).Sprite = new(view) { Pivot = new(-1, -1) };

        Assert.Equal(Color.Black, At(0, 0));
        Assert.Equal(Red, At(0.3f, 0.3f));
    }

    /// <summary>
    /// The dash fills 10 of 40 pixels, a quarter of a tile of 2 units, so it starts out from x = -1
    /// to -0.5.
    /// </summary>
    [Fact]
    public void A_lines_texture_scrolls_towards_its_end()
    {
        using var host = Start();
        var dash = Texture.Paint(40, 4, canvas => canvas.DrawRect(0, 0, 10, 4, new SKPaint { Color = SKColors.White }));
        var line = new SceneObject("Line").Add(
            new LineRenderer
            {
                Texture = dash,
                TileLength = 2,
                ScrollSpeed = 0.25f,
                Color = Red,
            }
        );
        // The first point is given twice, so the line has a piece of no length, which must neither
        // break it nor shift the texture.
        line.SetPoints([new(-1, 0.5f, 0), new(-1, 0.5f, 0), new(1, 0.5f, 0)]);
        Assert.Equal((Red, Color.Black), (At(-0.75f, 0.5f), At(-0.25f, 0.5f)));

        // One second at a speed of 0.25 tiles moves the texture by 0.5 units, so the dash now
        // covers -0.5 to 0.
        host.RunFor(1);
        Assert.Equal((Color.Black, Red), (At(-0.75f, 0.5f), At(-0.25f, 0.5f)));
    }

    /// <summary>
    /// The blue square with its collider has an order between the two sheets. The hit must be the
    /// sheet with the higher canvas order, the one seen at the centre, whichever of them was made
    /// first.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(0, 2, false)]
    public void The_pointer_hits_the_canvas_that_is_painted_last(int redOrder, int greenOrder, bool redWins)
    {
        using var host = Start();
        var red = Sheet(Red, redOrder);
        var green = Sheet(Green, greenOrder);
        Square(Blue, order: 1).Object.Add<BoxCollider>();
        host.Step();

        Assert.Equal(redWins ? Red : Green, At(0, 0));
        Assert.Same(redWins ? red : green, EventSystem.Raycast(Screen.Size / 2).Object);

        static SceneObject Sheet(Color color, int order)
        {
            var sheet = new SceneObject("Sheet");
            sheet.Add(new Canvas { SortingOrder = order });
            return sheet.Add(new Image { Color = color }).Object;
        }
    }

    /// <summary>A screen of 200×200 pixels that shows the world from -1 to 1.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Copies_drawn_together_look_as_they_do_drawn_one_by_one(bool additive, bool mirrored)
    {
        using var host = Start();
        // Red on the left and blue at the top right, so that a turn or a mirror the wrong way shows.
        var sprite = new Sprite(
            Texture.Paint(
                40,
                20,
                canvas =>
                {
                    canvas.Clear(SKColors.Red);
                    canvas.ClipRect(SKRect.Create(20, 0, 20, 10));
                    canvas.Clear(SKColors.Blue);
                }
            )
        );
        Matrix3x2[] placements =
        [
            Matrix3x2.CreateScale(1.5f) * Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateTranslation(-0.4f, 0.3f),
            Matrix3x2.CreateRotation(-2.2f) * Matrix3x2.CreateTranslation(0.3f, -0.2f),
            Matrix3x2.CreateScale(0.5f, 1.5f) * Matrix3x2.CreateTranslation(-0.5f, -0.5f),
            Matrix3x2.CreateScale(0.7f) * Matrix3x2.CreateTranslation(0.5f, 0.5f),
        ];
        Color[] tints = [Color.White, new(0.4f, 1, 0.6f, 0.8f), new(1, 0.5f, 0.5f), new(1, 1, 1, 0.5f)];
        var copies = new SceneObject("Copies") { LocalScale = new(mirrored ? -1 : 1, 1, 1) }.Add(
            new Copies(sprite, placements, tints, additive)
        );
        // Both ways of drawing use the same component, so the pictures differ only by the path
        // taken in Copies.Draw.
        var together = Pixels();

        copies.OneByOne = true;
        var oneByOne = Pixels();

        // The two paths may round edges differently. A pixel counts as different from a gap of 13
        // in some channel, and fewer than 200 of the 40,000 pixels may differ.
        var differing = together.Zip(oneByOne).Count(pair => Distance(pair.First, pair.Second) > 12);
        Assert.True(differing < together.Length / 200, $"{differing} pixels differ.");
        // Two empty pictures would match as well, so some clear blue from the sprite must be
        // there.
        Assert.Contains(together, pixel => pixel.Blue > 200 && pixel.Red < 50);
    }

    /// <summary>
    /// The host is made without Start, because the bars come from fitting the host's own wide
    /// screen, and a square one would give others.
    /// </summary>
    [Fact]
    public void A_window_of_another_shape_is_pictured_whole_with_the_screen_between_black_bars()
    {
        using var host = new HeadlessHost();
        Screen.FitWindow(1024, 768);
        Camera.CreateMain().Background = Red;

        using var window = SKBitmap.FromImage(Renderer.Capture(1024, 768).Image);

        // 1280×720 fitted to 1024 wide is 576 high, with 96 above it and 96 below.
        Assert.Equal((1024, 768), (window.Width, window.Height));
        // The rows are tested in pairs on both sides of each edge, 96 and 96 + 576 = 672, so a bar
        // that is one pixel off fails.
        foreach (
            var (y, shown) in (ReadOnlySpan<(int, SKColor)>)
                [
                    (0, SKColors.Black),
                    (95, SKColors.Black),
                    (96, SKColors.Red),
                    (671, SKColors.Red),
                    (672, SKColors.Black),
                    (767, SKColors.Black),
                ]
        )
            Assert.Equal(shown, window.GetPixel(512, y));
    }

    /// <summary>
    /// The orthographic size is half the height seen, so a size of 1 puts two units on 200 pixels.
    /// At and the numbers in the tests depend on this; change them together. The caller disposes
    /// the host.
    /// </summary>
    private static HeadlessHost Start()
    {
        var host = new HeadlessHost();
        Screen.Resize(200, 200);
        Camera.CreateMain().OrthographicSize = 1;
        return host;
    }

    private static Sprite Solid(SKColor color) => new(Texture.Paint(100, 100, canvas => canvas.Clear(color)));

    private static SpriteRenderer Square(Color color, int order = 0, float z = 0) =>
        new SceneObject("Square") { Position = new(0, 0, z) }.Add(
            new SpriteRenderer
            {
                Sprite = Solid(SKColors.White),
                Color = color,
                SortingOrder = order,
            }
        );

    /// <summary>
    /// Turns a world position into a pixel, with rows counted from the top: (0.5, 0.5) is pixel
    /// (150, 50). The cast drops fractions, and x = 1 or y = -1 would be pixel 200, one past the
    /// last. It holds only for the camera as Start leaves it, and alpha is dropped.
    /// </summary>
    private static Color At(float x, float y)
    {
        using var pixels = SKBitmap.FromImage(Renderer.Capture().Image);
        var pixel = pixels.GetPixel((int)(100 + x * 100), (int)(100 - y * 100));
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    /// <summary>
    /// Gives the pixels row by row from the top, copied out before the bitmap is disposed.
    /// </summary>
    private static SKColor[] Pixels()
    {
        using var pixels = SKBitmap.FromImage(Renderer.Capture().Image);
        return pixels.Pixels;
    }

    /// <summary>
    /// The largest gap in any one channel, without alpha: (255, 0, 0) and (250, 20, 0) are 20
    /// apart. Subtracting bytes gives an int, so a negative gap does not wrap round.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));

    /// <summary>
    /// Draws one sprite at several placements, either gathered with AddCopy and painted by one
    /// DrawCopies, or singly with DrawSprite. Placements and tints are matched by index, so there
    /// must be a tint for each placement.
    /// </summary>
    private sealed class Copies(Sprite sprite, Matrix3x2[] placements, Color[] tints, bool additive) : Drawable
    {
        public bool OneByOne { get; set; }

        public override void Draw(Painter painter)
        {
            // Read once before the loop, so that each copy is placed from the component and not
            // from the copy before it.
            var parent = painter.LocalToWorld;
            for (var i = 0; i < placements.Length; i++)
            {
                var brush = new Brush(tints[i], Additive: additive);
                if (!OneByOne)
                {
                    painter.AddCopy(sprite, sprite.Bounds, placements[i], brush);
                    continue;
                }
                // With these row-vector matrices the left factor acts first: the copy's placement,
                // then the component's own transform, which may mirror it.
                painter.SetTransform(placements[i] * parent);
                painter.DrawSprite(sprite, sprite.Bounds, brush);
            }
            painter.DrawCopies(parent);
        }
    }
}
