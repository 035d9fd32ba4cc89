namespace Wardlight.Engine;

/// <summary>The room that a text is laid out in, and how much its sizes are scaled to fit there.</summary>
internal readonly record struct TextFrame(float Width, bool Wrap, float FontSize, float LineHeight, float Scale = 1);

/// <summary>A character with its place on its line.</summary>
internal readonly record struct PlacedCharacter(StyledCharacter Source, Typeface.Glyph Glyph, float X, float Advance)
{
    public float Right => X + Advance;
    public (TextStyle, Typeface) Look => (Source.Style, Glyph.Face);
    public bool IsBlank => Source.CodePoint == '\n' || LineBreaks.IsSpace(Source.CodePoint);
}

/// <summary>The characters from <c>Start</c> up to <c>End</c>. Heights are measured down from the text's top.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Height, float Baseline)
{
    public float Bottom => Top + Height;
}

/// <summary>A text broken into lines.</summary>
internal sealed class TextLayout
{
    /// <summary>Keeps a text that was given exactly its preferred size from wrapping on a rounding error.</summary>
    private const float Slack = 0.1f;

    /// <summary>How far the middle of a full-width character lies above the baseline, at size 1.</summary>
    private const float Middle = 0.38f;

    /// <summary>
    /// A paragraph's last line with no more characters than this stands alone, unless it can take more; in a line of
    /// ten characters or more, one of three or of up to a quarter of the line does, such as 延びる。 under a line of
    /// fifteen.
    /// </summary>
    private const int Lonely = 2;

    private const int RoomyLine = 10;

    private static readonly int BreakKinds = Enum.GetValues<Break>().Length;

    public TextLayout(List<StyledCharacter> text, TextFrame frame)
        : this(text, frame, byClauses: false) { }

    /// <param name="byClauses">Ends a line after a mark that closes a clause, where one lies past a third of the line.</param>
    private TextLayout(List<StyledCharacter> text, TextFrame frame, bool byClauses)
    {
        (Frame, _byClauses) = (frame, byClauses);
        Characters = new PlacedCharacter[text.Count];
        // A line that does not wrap ends only at a newline, and needs no places for breaks.
        _breaks = frame.Wrap ? LineBreaks.Of(text) : [];
        var ends = new List<int>();
        for (var start = 0; start < text.Count; start = ends[^1])
        {
            ends.Add(FillLine(text, start));
            if (frame.Wrap)
                KeepCompany(text, ends);
        }
        var from = 0;
        foreach (var end in ends)
        {
            if (end < text.Count && text[end - 1].CodePoint != '\n')
            {
                _endsOfKind[(int)_breaks[end]]++;
                var last = end - 1;
                while (last > from && LineBreaks.IsSpace(text[last].CodePoint))
                    last--;
                if (LineBreaks.EndsSentence(text[last].CodePoint))
                    _sentenceEnds++;
                if (LineBreaks.EndsClause(text[last].CodePoint))
                    _clauseEnds++;
            }
            AddLine(from, from = end);
        }
        if (text.Count == 0 || text[^1].CodePoint == '\n')
            AddLine(text.Count, text.Count);
    }

    /// <summary>
    /// Wrapped in the narrowest width that takes no more lines than the frame's own, ends no more of them inside a
    /// phrase or a word and no fewer at the end of a sentence or a clause: an even pair of lines is not worth a sentence
    /// cut in two. Its lines end after a clause's mark rather than at a later phrase wherever that takes no more lines
    /// and splits no more words: 日暮れの草原に、／かげりが増えています。, not 日暮れの草原に、かげりが／増えています。
    /// </summary>
    public static TextLayout Balanced(List<StyledCharacter> text, TextFrame frame)
    {
        var layout = new TextLayout(text, frame);
        if (!frame.Wrap || layout.Lines.Count < 2)
            return layout;
        var byClauses = new TextLayout(text, frame, byClauses: true);
        if (
            byClauses.Lines.Count <= layout.Lines.Count
            && byClauses._clauseEnds > layout._clauseEnds
            && byClauses._sentenceEnds >= layout._sentenceEnds
            && !byClauses.BreaksPoorerThan(layout)
        )
            layout = byClauses;

        var (tooNarrow, wide) = (layout.Size.X / layout.Lines.Count - 1, layout);
        while (wide.Frame.Width - tooNarrow > 1)
        {
            var trial = new TextLayout(
                text,
                frame with
                {
                    Width = (tooNarrow + wide.Frame.Width) / 2,
                },
                layout._byClauses
            );
            if (
                trial.Lines.Count > layout.Lines.Count
                || trial.BreaksPoorerThan(layout)
                || trial._sentenceEnds < layout._sentenceEnds
                || trial._clauseEnds < layout._clauseEnds
            )
                tooNarrow = trial.Frame.Width;
            else
                wide = trial;
        }
        return wide;
    }

    public TextFrame Frame { get; }
    public PlacedCharacter[] Characters { get; }
    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    private readonly Break[] _breaks;
    private readonly bool _byClauses;

    /// <summary>How many lines end at each kind of break, short of a newline or the text's end.</summary>
    private readonly int[] _endsOfKind = new int[BreakKinds];

    /// <summary>How many lines end with a sentence, short of a newline or the text's end.</summary>
    private readonly int _sentenceEnds;

    /// <summary>How many lines end with a clause or a sentence, short of a newline or the text's end.</summary>
    private readonly int _clauseEnds;

    /// <summary>Whether more of the lines end at a break of some kind or a poorer one than in the other layout.</summary>
    private bool BreaksPoorerThan(TextLayout other)
    {
        var (mine, theirs) = (0, 0);
        for (var kind = 0; kind < BreakKinds - 1; kind++)
            if ((mine += _endsOfKind[kind]) > (theirs += other._endsOfKind[kind]))
                return true;
        return false;
    }

    /// <summary>A single line may spill its leading: only the characters themselves have to fit.</summary>
    public bool Fits(Vector2 room) =>
        Size.X <= room.X + Slack && (Lines.Count == 1 ? Size.Y / Frame.LineHeight : Size.Y) <= room.Y + Slack;

    /// <summary>
    /// Ends the line at the last break between words that fits, else at the last where katakana meets kanji, else at
    /// the last inside a word, else where the room runs out; before a phrase too wide for any line, it ends the line
    /// inside that phrase instead, where the phrase would part anyway. Ends it at <paramref name="before"/> at the latest.
    /// </summary>
    private int FillLine(List<StyledCharacter> text, int start, int before = int.MaxValue)
    {
        // The last place of each kind of break, and of each better one.
        Span<int> last = stackalloc int[BreakKinds];
        last.Fill(start);
        var afterClause = start;
        var x = 0f;
        for (var index = start; index < text.Count; index++)
        {
            if (index == before)
                return index;
            var kind = index > start && Frame.Wrap ? _breaks[index] : default;
            last[1..((int)kind + 1)].Fill(index);
            if (_byClauses && kind == Break.BetweenWords && EndsClauseBefore(text, start, index))
                afterClause = index;
            var placed = Characters[index] = Place(text[index], x);
            if (placed.Source.CodePoint == '\n')
                return index + 1;
            if (Frame.Wrap && index > start && !placed.IsBlank && placed.Right > Frame.Width + Slack)
            {
                if (afterClause > start && 3 * (afterClause - start) >= index - start)
                    return afterClause;
                // A phrase wider than a whole line is cut where it would be on a line of its own, and where that
                // cut fits here, this line takes the phrase's first part: また来て／くれましたね。, not
                // また／来て／くれましたね。
                var phrase = last[(int)Break.BetweenWords];
                if (phrase > start && last[(int)Break.BetweenParts] > phrase && !PhraseFits(text, phrase))
                {
                    var cut = FillLine(text, phrase);
                    // Placing the phrase alone moved its characters; this places them again on this line.
                    return cut > phrase && cut <= index
                        ? FillLine(text, start, before: cut)
                        : FillLine(text, start, before: phrase);
                }
                for (var best = BreakKinds - 1; best > 0; best--)
                    if (last[best] > start)
                        return last[best];
                return index;
            }
            x = placed.Right + placed.Source.Style.Spacing * Frame.Scale;
        }
        return text.Count;
    }

    /// <summary>Whether the phrase that begins at the index fits on a line of its own.</summary>
    private bool PhraseFits(List<StyledCharacter> text, int from)
    {
        var x = 0f;
        for (var index = from; index < text.Count && (index == from || _breaks[index] != Break.BetweenWords); index++)
        {
            var placed = Place(text[index], x);
            if (placed.Source.CodePoint == '\n')
                return true;
            if (!placed.IsBlank && placed.Right > Frame.Width + Slack)
                return false;
            x = placed.Right + placed.Source.Style.Spacing * Frame.Scale;
        }
        return true;
    }

    /// <summary>Whether the characters before the index, short of spaces, end a sentence.</summary>
    private static bool EndsSentenceBefore(List<StyledCharacter> text, int start, int index)
    {
        var last = index - 1;
        while (last > start && LineBreaks.IsSpace(text[last].CodePoint))
            last--;
        return LineBreaks.EndsSentence(text[last].CodePoint);
    }

    /// <summary>Whether the characters before the index, short of spaces, end with a clause's mark.</summary>
    private static bool EndsClauseBefore(List<StyledCharacter> text, int start, int index)
    {
        var last = index - 1;
        while (last > start && LineBreaks.IsSpace(text[last].CodePoint))
            last--;
        return LineBreaks.EndsClause(text[last].CodePoint);
    }

    /// <summary>
    /// Gives a paragraph's lonely last line the rest of its sentence from the line above, or else a word or more of it,
    /// where the last line has room for them and the line above keeps some of its own.
    /// </summary>
    private void KeepCompany(List<StyledCharacter> text, List<int> ends)
    {
        var end = ends[^1];
        var (start, above) = (ends.Count > 1 ? ends[^2] : 0, ends.Count > 2 ? ends[^3] : 0);
        var endsParagraph = end == text.Count || text[end - 1].CodePoint == '\n';
        var room = Frame.FontSize * Frame.Scale > 0 ? Frame.Width / (Frame.FontSize * Frame.Scale) : 0;
        var lonely = room >= RoomyLine ? Math.Max(Lonely + 1, (int)MathF.Ceiling(room / 4)) : Lonely;
        if (ends.Count < 2 || !endsParagraph || text[start - 1].CodePoint == '\n' || Shown(start, end) > lonely)
            return;
        // A sentence of its own is no lonely end, however short: 守りましょう。／出撃です！ keeps its break.
        if (EndsSentenceBefore(text, above, start))
            return;
        // Where the line above holds the end of a sentence, the lonely end takes the whole of its own sentence, if that
        // fits on the last line and leaves the line above more than a lonely end: 案内するのが仕事。／うれしいと少しだけ
        // 明るくなる。, not 案内するのが仕事。うれしいと／少しだけ明るくなる。
        for (var split = start - 1; split > above + 1; split--)
        {
            if (_breaks[split] != Break.BetweenWords || !EndsSentenceBefore(text, above, split))
                continue;
            if (Shown(above, split) > lonely && FillLine(text, split) == end)
            {
                (ends[^2], ends[^1]) = (FillLine(text, above, before: split), end);
                FillLine(text, split);
                return;
            }
            break;
        }
        // A word is split only where the line above already split one.
        var least = _breaks[start];
        for (var kind = Break.BetweenWords; kind >= least && kind > Break.Never; kind--)
        for (var split = start - 1; split > above + 1; split--)
        {
            if (_breaks[split] != kind)
                continue;
            if (Shown(split, end) <= lonely)
                continue;
            if (FillLine(text, split) != end)
                break;
            (ends[^2], ends[^1]) = (FillLine(text, above, before: split), end);
            FillLine(text, split);
            return;
        }
        // Nothing fitted: the trials moved characters of both lines.
        FillLine(text, above);
        FillLine(text, start);

        int Shown(int from, int to)
        {
            var count = 0;
            for (var index = from; index < to; index++)
                if (text[index].CodePoint != '\n' && !LineBreaks.IsSpace(text[index].CodePoint))
                    count++;
            return count;
        }
    }

    private PlacedCharacter Place(StyledCharacter character, float x)
    {
        var style = character.Style;
        var glyph = Typeface.Of(style.Bold).Find(character.CodePoint < ' ' ? ' ' : character.CodePoint);
        var indent = style.Indent.Pixels * Frame.Scale + style.Indent.Share * Frame.Width;
        var advance = character.CodePoint == '\n' ? 0 : glyph.Advance * style.Size * Frame.Scale;
        return new PlacedCharacter(character, glyph, Math.Max(x, indent), advance);
    }

    private void AddLine(int start, int end)
    {
        var (width, size) = (0f, start == end ? Frame.FontSize : 0);
        foreach (var character in Characters.AsSpan(start..end))
        {
            size = Math.Max(size, character.Source.Style.Size);
            if (!character.IsBlank)
                width = character.Right;
        }
        size *= Frame.Scale;
        var height = size * Frame.LineHeight;
        Lines.Add(new TextLine(start, end, width, Size.Y, height, Size.Y + height / 2 + size * Middle));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
    }
}
