/*
 * Checks masks, cut-outs and canvas sorting by drawing the interface and reading red values from
 * the middle row of the picture.
 */
using SkiaSharp;

namespace Wardlight.Engine.Tests.Ui;

public sealed class CanvasDrawingTests : UiTest
{
    [Fact]
    public void Masks_keep_the_inside_and_cut_outs_the_outside()
    {
        var mask = Box("mask", 400, 400).Add<Mask>();
        var cover = Target("cover", 1000, 600, mask.Object).Add<CutOut>();
        cover.Holes.Add(Box("hole").Rect!);

        // The centre lies in the hole, 100 is covered, and 300 is outside the mask, which ends at
        // 200.
        Assert.Equal([0, 255, 0], RedsAt(0, 100, 300));
        cover.Holes[0].Object.SetActive(false);
        // An alpha of 51 out of 255 lets a fifth of the white through, hence 51.
        mask.Shape = new Sprite(Texture.Paint(4, 4, canvas => canvas.Clear(SKColors.Black.WithAlpha(51))));
        Assert.Equal([51, 51, 0], RedsAt(0, 100, 300));
    }

    [Fact]
    public void An_overriding_canvas_escapes_its_parents_mask_but_fades_with_its_group()
    {
        var page = Box("page").Add<Mask>().Object;
        page.Add(new CanvasGroup { Alpha = 0.2f });
        Target("raised", 400, 400, page).Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        Target("later", 400, 400).Require<Image>().Color = Color.Black;

        // Black on top would give 0; white at alpha 0.2 over black gives 51.
        Assert.Equal([51, 51], RedsAt(0, 100));
    }

    private static int[] RedsAt(params int[] offsets)
    {
        using var pixels = SKBitmap.FromImage(Renderer.Capture().Image);
        return Array.ConvertAll(offsets, x => (int)pixels.GetPixel(640 + x, 360).Red);
    }
}
