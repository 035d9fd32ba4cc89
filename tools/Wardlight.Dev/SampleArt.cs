/*
 * Paints two sprites in code and builds simple scene objects to show them. The painters draw in
 * fixed pixel coordinates, so their numbers must change together with the texture sizes passed to
 * Texture.Paint. Callers pass a sprite to AddPanel, which uses AddArea for both the panel and its
 * caption.
 */
using SkiaSharp;

namespace Wardlight.Dev;

/// <summary>Pictures for looking at and timing the engine alone, without any built content.</summary>
internal static class SampleArt
{
    private static readonly SKColor Gold = SKColor.Parse("#FFC857");
    private static readonly SKColor Ink = SKColor.Parse("#3A2E28");

    public static Sprite Lantern() => new(Texture.Paint(96, 96, PaintLantern));

    /// <summary>
    /// The rounded corners end 13 pixels in (1 inset plus 12 radius), so a border of 16 keeps them
    /// whole when the panel is sliced.
    /// </summary>
    public static Sprite Panel() => new(Texture.Paint(48, 48, PaintPanel)) { Border = new(16) };

    /// <summary>A panel with a caption, placed from the middle of its parent.</summary>
    public static SceneObject AddPanel(SceneObject parent, Sprite frame, string caption, Rect area)
    {
        var panel = AddArea(parent, "Panel", area);
        panel.Add(new Image { Sprite = frame, Mode = SpriteMode.Sliced });
        // Starting at minus half the size centres the caption on the panel: for 200 by 80 it
        // starts at (-100, -40).
        AddArea(panel, "Caption", new(-area.Size / 2, area.Size))
            .Add(
                new Label
                {
                    Text = caption,
                    Alignment = Anchor.Center,
                    Color = Color.White,
                }
            );
        return panel;
    }

    public static SceneObject AddArea(SceneObject parent, string name, Rect area)
    {
        var made = new SceneObject(name);
        var rect = made.EnsureRect();
        made.SetParent(parent, keepWorld: false);
        (rect.SizeDelta, rect.AnchoredPosition) = (area.Size, area.Center);
        return made;
    }

    private static void PaintLantern(SKCanvas canvas)
    {
        using var glow = SKShader.CreateRadialGradient(
            new(48, 48),
            40,
            [SKColors.White, Gold, SKColor.Parse("#E2543E")],
            SKShaderTileMode.Clamp
        );
        using var paper = new SKPaint { IsAntialias = true, Shader = glow };
        using var frame = new SKPaint
        {
            IsAntialias = true,
            Color = Ink,
            StrokeWidth = 2,
        };
        canvas.DrawRoundRect(32, 4, 32, 14, 4, 4, frame);
        canvas.DrawRoundRect(38, 78, 20, 14, 4, 4, frame);
        // Drawn after the caps, the paper spans y 13 to 83 and covers their inner ends.
        canvas.DrawOval(48, 48, 40, 35, paper);
        frame.IsStroke = true;
        // The widest rib, 40, traces the paper's own edge.
        foreach (var rib in new[] { 10, 27, 40 })
            canvas.DrawOval(48, 48, rib, 35, frame);
    }

    private static void PaintPanel(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Gold };
        canvas.DrawRoundRect(1, 1, 46, 46, 12, 12, paint);
        // Insetting by 2 more pixels leaves a gold rim, and the radius drops from 12 to 10 to keep
        // it even round the corners.
        paint.Color = SKColor.Parse("#141B33");
        canvas.DrawRoundRect(3, 3, 42, 42, 10, 10, paint);
    }
}
