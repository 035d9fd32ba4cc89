/*
 * Draws one moving picture in two ways, so that the engine's cost can be set against that of plain
 * drawing. Build makes scene objects that a Drifter moves at each update, while DrawBare issues
 * the Skia calls itself. Both take their positions, angles, captions and panel places from the
 * same static helpers and the same clock, so a change to the picture belongs in those helpers or
 * in both paths.
 */
using SkiaSharp;

namespace Wardlight.Dev;

/// <summary>400 moving sprites under 40 labelled panels: once as scene objects, and once as bare Skia calls.</summary>
internal sealed class BusyScene
{
    private const int Sprites = 400;
    private const int Panels = 40;
    private const float SpriteScale = 0.6f;
    private const float FontSize = 22;
    private const float Outline = 2;

    private static readonly Color Night = Color.Hex("#26335C");
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Sprite _lantern = SampleArt.Lantern();
    private readonly Sprite _panel = SampleArt.Panel();
    private readonly SKPaint _ink = new() { Color = SKColors.White, IsAntialias = true };
    /// <summary>
    /// A stroke lies half on each side of the glyph's edge, so a width of 4 leaves an outline of 2
    /// outside it.
    /// </summary>
    private readonly SKPaint _edge = new()
    {
        IsStroke = true,
        StrokeWidth = 2 * Outline,
        StrokeJoin = SKStrokeJoin.Round,
        IsAntialias = true,
    };
    private readonly (SKTextBlob Blob, float Width)[] _captions;

    public BusyScene()
    {
        // Text and widths are prepared once here, which keeps font work out of each bare frame.
        using var font = Typeface.Regular.CreateFont(FontSize);
        _captions =
        [
            .. Enumerable
                .Range(0, Panels)
                .Select(Caption)
                .Select(text => (SKTextBlob.Create(text, font)!, font.MeasureText(text))),
        ];
    }

    public void Build()
    {
        Camera.CreateMain().Background = Night;
        for (var i = 0; i < Sprites; i++)
        {
            var sprite = new SceneObject("Lantern") { LocalScale = new(SpriteScale) };
            sprite.Add(new SpriteRenderer { Sprite = _lantern });
            sprite.Add(new Drifter { Index = i });
        }
        var canvas = new SceneObject("Panels").Add(new Canvas { SortingOrder = 1 });
        for (var i = 0; i < Panels; i++)
        {
            var panel = SampleArt.AddPanel(canvas.Object, _panel, Caption(i), PanelArea(i));
            // Set to the values that the bare captions use, so that both ways draw text of the
            // same size and outline.
            var label = panel.GetInChildren<Label>()!;
            (label.FontSize, label.OutlineWidth) = (FontSize, Outline);
        }
    }

    /// <summary>
    /// The same picture drawn by bare Skia calls into the window and shown, to the end of its drawing. The frame benches
    /// take it as the reference that a frame is measured against: it spends its time as a frame does, on the drawing and
    /// the processor, and none of it in the engine or the game.
    /// </summary>
    public void DrawBare(GameWindow window)
    {
        var canvas = window.BeginPicture()!;
        // The shift and scale below map reference pixels onto the window's picture; restoring to
        // this count undoes them before the picture is shown.
        var saved = canvas.Save();
        canvas.Translate(window.Picture.Location);
        canvas.Scale((float)window.Picture.Height / Screen.ReferenceHeight);
        DrawBare(canvas);
        canvas.RestoreToCount(saved);
        window.ShowPicture(finish: true);
    }

    /// <summary>The same picture, in reference pixels from the top left.</summary>
    public void DrawBare(SKCanvas canvas)
    {
        canvas.Clear(Night.ToSkia());
        // Laid out around the pivot, so that the translation places the pivot and the rotation
        // turns the sprite about it.
        var square = Painter.ToSkia(_lantern.AroundPivot(_lantern.NativeSize * SpriteScale));
        var now = (float)Time.Now;
        for (var i = 0; i < Sprites; i++)
        {
            var (place, degrees) = Pose(i, now);
            canvas.Save();
            // Poses count y upwards from the middle and Skia counts it downwards from the top,
            // hence the minus here and on the angle.
            canvas.Translate(Screen.ReferenceWidth / 2 + place.X, Screen.ReferenceHeight / 2 - place.Y);
            canvas.RotateDegrees(-degrees);
            canvas.DrawImage(_lantern.Texture.Image, square, Smooth);
            canvas.Restore();
        }
        // Shrinks the region by the left border on both sides and by the top border above and
        // below, so opposite borders must be equal.
        var middle = SKRectI.Inflate(_panel.Region, -(int)_panel.Border.Left, -(int)_panel.Border.Top);
        foreach (var (i, (blob, width)) in _captions.Index())
        {
            var area = Painter.ToSkia(PanelArea(i));
            area.Offset(Screen.ReferenceWidth / 2, Screen.ReferenceHeight / 2);
            canvas.DrawImageNinePatch(_panel.Texture.Image, middle, area, SKFilterMode.Linear);
            // The edge goes first, so that the fill covers its inner half. Text is placed by its
            // baseline, hence the 8 below the middle.
            canvas.DrawText(blob, area.MidX - width / 2, area.MidY + 8, _edge);
            canvas.DrawText(blob, area.MidX - width / 2, area.MidY + 8, _ink);
        }
    }

    private static string Caption(int index) => $"灯火の守り手 Lv.{index + 1}";

    /// <summary>
    /// Five columns and, for 40 panels, eight rows, measured from the middle of the screen with y
    /// downwards. Index 7 is column 2, row 1: x = -620 + 504 = -116, y = -340 + 88 = -252.
    /// </summary>
    private static Rect PanelArea(int index) => new(-620 + index % 5 * 252, -340 + index / 5 * 88, 232, 56);

    /// <summary>
    /// Depends on index and time alone, so both ways agree at any moment. Places stay within 600 by
    /// 320 of the middle; index 10 at 2 seconds is turned by 70 + 80 = 150 degrees.
    /// </summary>
    private static (Vector2 Place, float Degrees) Pose(int index, float time) =>
        (
            new(600 * MathF.Sin(index * 1.7f + time * 0.6f), 320 * MathF.Cos(index * 0.9f + time * 0.4f)),
            index * 7 + time * 40
        );

    private sealed class Drifter : Component
    {
        public int Index { get; init; }

        protected override void OnUpdate()
        {
            var (place, degrees) = Pose(Index, (float)Time.Now);
            // The pose is in pixels, and the division turns it into the scene's units.
            Object.LocalPosition = (place / Sprite.StandardPixelsPerUnit).WithZ();
            Object.LocalAngles = new(0, 0, degrees);
        }
    }
}
