/*
 * Fills one scene with sample sprites so that each drawing feature has its own row or corner. The
 * entry makes the camera and one lantern sprite, then hands that sprite to the helpers with a
 * height or a point, and they share nothing else. Place puts a sprite on a new object and returns
 * the renderer, whose mode, colour or mask the helper then changes.
 */
using SkiaSharp;

namespace Wardlight.Dev;

/// <summary>Each way in which the engine can draw a sprite or a line.</summary>
internal static class DrawingGallery
{
    [Gallery("engine/drawing")]
    private static void Drawing(Stage stage)
    {
        Camera.CreateMain().Background = Color.Hex("#26335C");
        var lantern = SampleArt.Lantern();
        ShowColouring(lantern, y: 2.6f);
        ShowFills(lantern, y: 1.1f);
        ShowStretching(lantern, y: -0.6f);
        ShowMasks(lantern, new(1.2f, -0.6f));
        ShowCameraTexture(lantern, new(4.9f, -0.6f));
        ShowLine();
    }

    private static SpriteRenderer Place(Sprite sprite, float x, float y) =>
        new SceneObject("Sample") { Position = new(x, y, 0) }.Add(new SpriteRenderer { Sprite = sprite });

    private static void ShowColouring(Sprite sprite, float y)
    {
        Place(sprite, -5, y);
        Place(sprite, -3, y).Color = Color.Hex("#6DBE5A");
        Place(sprite, -1, y).Greyscale = true;
        Place(sprite, 1, y).Color = Color.White.WithAlpha(0.4f);
        // These two stand 0.4 apart, so they overlap and the added light shows where both are
        // drawn.
        Place(sprite, 2.8f, y).Additive = true;
        Place(sprite, 3.2f, y).Additive = true;
        Place(sprite, 5, y).Object.LocalAngles = new(0, 0, 30);
    }

    private static void ShowFills(Sprite sprite, float y)
    {
        // The enum's number picks the column: direction 0 stands at x = -5, direction 1 at -3 and
        // so on. A new direction gets its own place only if its number is not already taken.
        foreach (var direction in Enum.GetValues<FillDirection>())
        {
            var shown = Place(sprite, -5 + 2 * (int)direction, y);
            (shown.Mode, shown.FillDirection, shown.FillAmount) = (SpriteMode.Filled, direction, 0.625f);
        }
    }

    private static void ShowStretching(Sprite sprite, float y)
    {
        var sliced = Place(SampleArt.Panel(), -4.6f, y);
        (sliced.Mode, sliced.Size) = (SpriteMode.Sliced, new(2.4f, 1.4f));
        var tiled = Place(sprite, -1.5f, y);
        (tiled.Mode, tiled.Size) = (SpriteMode.Tiled, new(2.4f, 1.5f));
    }

    private static void ShowMasks(Sprite sprite, Vector2 at)
    {
        // The point is a copy, so moving it here leaves the caller's untouched. The panels are 1.4
        // wide and 1.6 apart, which leaves a gap of 0.2.
        foreach (var mode in new[] { MaskMode.Inside, MaskMode.Outside })
        {
            var panel = Place(SampleArt.Panel(), at.X, at.Y);
            (panel.Mode, panel.Size, panel.MaskMode) = (SpriteMode.Sliced, new(1.4f), mode);
            panel.Object.Add<SpriteMask>().Sprite = sprite;
            at.X += 1.6f;
        }
    }

    private static void ShowCameraTexture(Sprite sprite, Vector2 at)
    {
        var view = new Texture(200, 140);
        var subject = Place(sprite, 0, 0).Object;
        // The camera sits on the lantern's own object and names it as its subject. It draws into
        // the texture, which the last line shows as an ordinary sprite.
        subject.Add(
            new Camera
            {
                Target = view,
                Subject = subject,
                OrthographicSize = 0.4f,
                Background = Color.Hex("#2FA6A0"),
            }
        );
        Place(new Sprite(view), at.X, at.Y);
    }

    private static void ShowLine()
    {
        var chevron = Texture.Paint(
            32,
            32,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    StrokeWidth = 6,
                    StrokeCap = SKStrokeCap.Round,
                };
                // A faint white ground stays between the chevrons, so the whole width of the line
                // can be seen. The drawing is white, which leaves the hue to the line's colour.
                canvas.Clear(SKColors.White.WithAlpha(60));
                canvas.DrawPoints(SKPointMode.Polygon, [new(11, 7), new(21, 16), new(11, 25)], paint);
            }
        );
        var line = new SceneObject("Route").Add(
            new LineRenderer
            {
                Texture = chevron,
                Width = 0.3f,
                ScrollSpeed = 2,
                Color = Color.Hex("#FFC857"),
            }
        );
        // The range gives -29 to 29, so x runs from -5.8 to 5.8 in steps of 0.2 while y waves
        // between -3 and -2.
        line.SetPoints(Enumerable.Range(-29, 59).Select(i => new Vector3(i / 5f, -2.5f + 0.5f * MathF.Sin(i / 4f), 0)));
    }
}
