using SkiaSharp;

namespace Wardlight.Engine.Tests.Ui;

/// <summary>Where a graphic tells that it paints: by its opaque pixels, and nowhere when it paints nothing.</summary>
public sealed class PaintedAreaTests : UiTest
{
    // Opaque from (20, 10) to (70, 90) in the texture's pixels, from its top left, in a faint glow that fills the rest.
    private static Sprite Glowing(SpriteBorder border = default) =>
        new(
            Texture.Paint(
                100,
                100,
                canvas =>
                {
                    using var glow = new SKPaint { Color = SKColors.White.WithAlpha(60) };
                    using var whole = new SKPaint { Color = SKColors.White };
                    canvas.DrawRect(0, 0, 100, 100, glow);
                    canvas.DrawRect(SKRect.Create(20, 10, 50, 80), whole);
                }
            )
        )
        {
            Border = border,
        };

    [Fact]
    public void A_sprite_paints_where_its_pixels_are_opaque_and_a_sliced_one_keeps_its_border_at_one_texel_a_unit()
    {
        var simple = Target("Simple", 200, 200).Get<Image>()!;
        simple.Sprite = Glowing();
        var sliced = Target("Sliced", 300, 100).Get<Image>()!;
        (sliced.Sprite, sliced.Mode) = (Glowing(new SpriteBorder(30)), SpriteMode.Sliced);
        var outset = Target("Outset", 200, 200).Get<Image>()!;
        (outset.Sprite, outset.Outset) = (Glowing(), 50);
        Host.Step();

        // Stretched twice over; y is up, so the texture's top margin of 10 is at the top.
        Assert.Equal(new Rect(-60, -80, 100, 160), simple.PaintedArea);
        Assert.Equal(new Rect(-130, -40, 250, 80), sliced.PaintedArea);
        // Its outset holds the glow round the picture, which reaches out over the rectangle.
        Assert.Equal(new Rect(-90, -120, 150, 240), outset.PaintedArea);
    }

    [Fact]
    public void What_paints_nothing_has_no_area()
    {
        var place = Target("Place").Get<Image>()!;
        place.NeedsSprite = true;
        var clear = Target("Clear").Get<Image>()!;
        clear.Sprite = new Sprite(Texture.Paint(10, 10, _ => { }));
        var faded = Target("Faded").Get<Image>()!;
        faded.Alpha = 0;
        var hit = Box("Hit").Add<HitArea>();
        var empty = Text("");
        var block = Target("Block").Get<Image>()!;
        var line = Text("あかり", width: 200, height: 100);
        Host.Step();

        Assert.All(new Graphic[] { place, clear, faded, hit, empty }, graphic => Assert.Null(graphic.PaintedArea));
        Assert.Equal(block.Rect.Bounds, block.PaintedArea);
        Assert.Equal(line.TextBounds, line.PaintedArea);
        Assert.InRange(line.PaintedArea!.Value.Width, 1, 199);
    }
}
