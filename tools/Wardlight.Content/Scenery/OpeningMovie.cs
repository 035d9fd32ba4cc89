/*
 * Paints four shots of equal length frame by frame and encodes them as one animated WebP. Encode
 * asks PaintFrame for each moment; PaintFrame finds the shot and the time within it, lets that
 * shot's method paint the stage, and lays the caption and the fade over it. The shot methods get
 * their own time, starting at 0, and move camera and figures from it alone, so any frame can be
 * painted without those before it.
 */
using SkiaSharp;
using Wardlight.Game.Ui;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Content;

/// <summary>The opening: night falls, the gloom comes up the road, the wardens answer, the name appears.</summary>
internal sealed class OpeningMovie(Tableau tableau)
{
    internal const int FramesPerSecond = 12;
    private const float ShotSeconds = 2.5f;
    private const float FadeSeconds = 0.3f;
    private const float Sharpness = 0.625f;

    // Below this, the encoder keeps whole blocks of the last frame wherever the picture changed only a little, and
    // as the camera moves they show as squares in the sky.
    private const int Quality = 98;

    /// <summary>
    /// The order here is the running order, and the number of entries sets the film's length.
    /// </summary>
    private (Action<SKCanvas, float> Paint, string Caption)[] Shots =>
        [
            (PaintNightfall, "日が暮れると、街道にかげりがわく。"),
            (PaintGloom, "かげりは、灯台の火をねらっている。"),
            (PaintWardens, "灯守たちよ、夜明けまで守りぬけ。"),
            (PaintName, ""),
        ];

    /// <summary>An animated WebP.</summary>
    public byte[] Encode()
    {
        // Four shots of 2.5 seconds at 12 frames a second make 120 frames.
        var count = (int)(Shots.Length * ShotSeconds * FramesPerSecond);
        var pictures = Enumerable.Range(0, count).Select(frame => PaintFrame((float)frame / FramesPerSecond)).ToList();
        SKWebpEncoderFrame[] frames =
        [
            .. pictures.Select(picture => new SKWebpEncoderFrame(
                picture.Image.PeekPixels(),
                TimeSpan.FromSeconds(1.0 / FramesPerSecond)
            )),
        ];
        using var data = SKWebpEncoder.EncodeAnimated(
            frames,
            new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality)
        )!;
        // The frames look into the pictures' own pixels, so the pictures must live until the
        // encoding is done. ToList above keeps them; a lazy query would paint them all again here.
        pictures.ForEach(picture => picture.Dispose());
        return data.ToArray();
    }

    /// <summary>The landscape, with the camera closing in on a point of it.</summary>
    private static void PaintCloser(SKCanvas canvas, Scenery hour, Vector2 focus, float zoom) =>
        canvas.Placed(focus.X * (1 - zoom), focus.Y * (1 - zoom), zoom, () => Tableau.PaintLandscape(canvas, hour));

    /// <summary>
    /// The focus stays still while all else grows away from it: at a zoom of 1.1, x = 1000 moves to
    /// 1100 and the offset of -100 brings it back.
    /// </summary>
    private static void PaintNightfall(SKCanvas canvas, float time) =>
        PaintCloser(canvas, Scenery.Dusk, new(1000, 300), 1 + time * 0.07f);

    internal Picture PaintFrame(float time)
    {
        // A time of 3 seconds falls in the second shot, 0.5 seconds in. The time must lie from 0
        // to below the film's end, or the index leaves the array.
        var (shot, within) = (Shots[(int)(time / ShotSeconds)], time % ShotSeconds);
        // The light rises over the first 0.3 seconds of a shot and falls over the last: 0.15
        // seconds in, it is 0.5. A shot's first frame is wholly black, which hides the cut.
        var light = Scalar.Clamp01(Math.Min(within, ShotSeconds - within) / FadeSeconds);
        return Picture.Paint(
            Tableau.Width,
            Tableau.Height,
            canvas =>
            {
                shot.Paint(canvas, within);
                Backing(canvas, shot.Caption, Tableau.Width / 2f, 668, 42);
                Tableau.Letter(canvas, shot.Caption, Tableau.Width / 2f, 668, 42, Solid(Palette.Parchment));
                canvas.DrawColor(Color.Black.WithAlpha(1 - light).ToSkia(), SKBlendMode.SrcOver);
            },
            Sharpness
        );
    }

    /// <summary>A dim plate under a caption, so that the lamps and figures behind it do not run through its letters.</summary>
    private static void Backing(SKCanvas canvas, string caption, float x, float baseline, float size)
    {
        // Without this, a shot with no caption would still show a plate, since the margin alone
        // gives it a width.
        if (caption.Length == 0)
            return;
        using var font = new SKFont(GameFont.Bold, size);
        var half = font.MeasureText(caption) / 2 + size * 0.9f;
        var plate = new SKRect(x - half, baseline - size * 1.15f, x + half, baseline + size * 0.5f);
        using var paint = Solid(Palette.Night.WithAlpha(0.85f)).Blurred(size * 0.08f);
        canvas.DrawRoundRect(plate, plate.Height / 2, plate.Height / 2, paint);
    }

    private void PaintGloom(SKCanvas canvas, float time)
    {
        PaintCloser(canvas, Scenery.Night, new(200 + time * 60, 600), 1.35f);
        (int Id, float X, float Y)[] march =
        [
            (2004, 420, 400),
            (2014, 90, 560),
            (2010, 330, 580),
            (2001, 540, 590),
            (2002, 740, 600),
        ];
        // The place along the road is added to the animation's time, so that the marchers do not
        // step in unison.
        foreach (var (id, x, y) in march)
            tableau.Place(canvas, id, x + time * 70, y, 2.1f, "walk", time + x, facesRight: true);
    }

    private void PaintWardens(SKCanvas canvas, float time)
    {
        PaintCloser(canvas, Scenery.Dusk, new(1100, 300), 1.3f);
        canvas.Placed(
            20 + time * 24,
            -time * 10,
            1 + time * 0.02f,
            () => tableau.PaintWardens(canvas, time, "Emt3_Ang")
        );
    }

    private void PaintName(SKCanvas canvas, float time)
    {
        // The camera draws back from 1.12 to 1.02 over the shot and so stays above 1, while the
        // logo grows.
        PaintCloser(canvas, Scenery.Dawn, new(640, 360), 1.12f - time * 0.04f);
        canvas.Placed(520, 330, 1.1f + 0.2f * Ease.Out.Apply(time / ShotSeconds), () => tableau.PaintLogo(canvas));
    }
}
