/*
 * Draws a label's text from cached runs, each a native glyph blob for neighbouring characters of
 * one look on one line. Draw paints the selection and caret first, so that they lie beneath the
 * text, then rebuilds the runs if the layout, bounds or visible count has changed. It strokes
 * outlines and then fills glyphs, using pens that it takes from the current world. The label owns
 * the blobs and disposes them on a rebuild and on destruction.
 */
using SkiaSharp;

namespace Wardlight.Engine;

public partial class Label
{
    private static readonly Color SelectionColor = new(0.2f, 0.65f, 0.65f, 0.35f);

    private readonly List<Run> _runs = [];
    /// <summary>
    /// Null until the first build, which makes the first Draw build. Tints and outline settings are
    /// read at each draw, so they need no place here.
    /// </summary>
    private (TextLayout Layout, Rect Bounds, int Visible)? _runsAreFor;

    protected override void Draw(Painter painter, in Brush brush) => Draw(painter, brush, Brush.Plain);

    private protected override void Draw(Painter painter, in Brush brush, in Brush inherited)
    {
        if (Caret is { } caret)
            DrawCaret(painter, caret, brush);
        if (_runsAreFor != (Shown, Rect.Bounds, MaxVisibleCharacters))
            BuildRuns();

        // The outline and coloured words fade with the label, but keep their own hues.
        var fade = inherited.Tint.WithAlpha(brush.Tint.A);
        var pens = World.Current.Local<Pens>();
        if (OutlineWidth > 0)
        {
            // A stroke is centred on the glyph's edge and the fill then covers its inner half, so
            // double width leaves OutlineWidth outside.
            pens.Outline.StrokeWidth = 2 * OutlineWidth * Shown.Frame.Scale;
            foreach (var run in _runs)
                run.Draw(painter, pens.Outline, brush with { Tint = OutlineColor * fade });
        }
        // A pass of its own, so that no run's outline covers a neighbour's fill.
        foreach (var run in _runs)
            run.Draw(painter, pens.Fill, run.Color is { } own ? brush with { Tint = own * fade } : brush);
    }

    protected override void OnDestroy() => DropRuns();

    private void DrawCaret(Painter painter, TextCaret caret, in Brush brush)
    {
        var (from, to) = (Math.Min(caret.Index, caret.SelectionStart), Math.Max(caret.Index, caret.SelectionStart));
        foreach (var (character, area) in Boxes())
        {
            if (character.Index >= from && character.Index < to)
                painter.FillRect(area, new Brush(SelectionColor));
        }
        // Shown for the first 0.6 of each 1 since the last move: at 2.3 it is visible, at 2.7
        // hidden. A caret that has just moved is thus visible.
        if ((Time.UnscaledNow - caret.MovedAt) % 1 < 0.6f)
            painter.FillRect(CaretArea(caret.Index), brush);
    }

    private void BuildRuns()
    {
        DropRuns();
        _runsAreFor = (Shown, Rect.Bounds, MaxVisibleCharacters);
        var characters = Shown.Characters;
        foreach (var line in Shown.Lines)
        {
            var origin = CornerOf(line) + new Vector2(0, line.Bottom - line.Baseline);
            var last = Math.Min(line.End, MaxVisibleCharacters);
            for (int start = line.Start, end = start; start < last; start = end)
            {
                while (end < last && characters[end].Look == characters[start].Look)
                    end++;
                _runs.Add(Run.Of(characters.AsSpan(start..end), origin, Shown.Frame.Scale));
            }
        }
    }

    /// <summary>
    /// Leaves _runsAreFor as it is, so whoever draws afterwards must rebuild, as BuildRuns does.
    /// </summary>
    private void DropRuns()
    {
        foreach (var run in _runs)
            run.Glyphs.Dispose();
        _runs.Clear();
    }

    /// <summary>Characters of one style on one line, ready to draw.</summary>
    private readonly record struct Run(SKTextBlob Glyphs, Color? Color, SKRect? Underline)
    {
        /// <summary>
        /// Needs at least one character. The label's Y points up and the canvas's down, hence the
        /// negated origin.Y.
        /// </summary>
        public static Run Of(ReadOnlySpan<PlacedCharacter> characters, Vector2 origin, float scale)
        {
            var style = characters[0].Source.Style;
            var size = style.Size * scale;
            using var font = characters[0].Glyph.Face.CreateFont(size);
            using var builder = new SKTextBlobBuilder();
            var buffer = builder.AllocateHorizontalRun(font, characters.Length, -origin.Y);
            for (var i = 0; i < characters.Length; i++)
                (buffer.Glyphs[i], buffer.Positions[i]) = (characters[i].Glyph.Id, origin.X + characters[i].X);

            var (left, right) = (origin.X + characters[0].X, origin.X + characters[^1].Right);
            var underline = SKRect.Create(left, size * 0.16f - origin.Y, right - left, Math.Max(1, size / 14));
            return new Run(builder.Build()!, style.Color, style.Underline ? underline : null);
        }

        public void Draw(Painter painter, SKPaint pen, in Brush brush)
        {
            var color = brush.Tint;
            var grey = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
            // The pen is shared between runs, so colour and blend mode are set each time.
            pen.Color = (brush.Greyscale ? new Color(grey, grey, grey, color.A) : color).ToSkia();
            pen.BlendMode = brush.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            painter.Canvas.DrawText(Glyphs, 0, 0, pen);
            if (Underline is { } line)
                painter.Canvas.DrawRect(line, pen);
        }
    }

    private sealed class Pens : IDisposable
    {
        public SKPaint Fill { get; } = new() { IsAntialias = true };

        public SKPaint Outline { get; } =
            new()
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeJoin = SKStrokeJoin.Round,
            };

        public void Dispose()
        {
            Fill.Dispose();
            Outline.Dispose();
        }
    }
}
