namespace Wardlight.Engine;

/// <summary>Rich text in a rectangle. See <see cref="RichText"/> for its tags.</summary>
public partial class Label : Graphic, IContentSize
{
    private List<StyledCharacter>? _characters;
    private TextLayout? _unbroken;
    private (TextFrame Requested, TextLayout Layout)? _fullSize;
    private (Vector2 Room, TextLayout Layout)? _shown;

    public Label() => IsPickable = false;

    [field: Serialized]
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => Restyle(ref field, value ?? "");
    } = "";

    /// <summary>Off for what players have written, which is then shown literally.</summary>
    [field: Serialized]
    public bool ReadsTags
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    [field: Serialized]
    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 22;

    [field: Serialized]
    public bool Bold
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>As a multiple of the font size.</summary>
    [field: Serialized]
    public float LineHeight
    {
        get;
        set => Restyle(ref field, value);
    } = 1.35f;

    [field: Serialized]
    public Anchor Alignment
    {
        get;
        set => Restyle(ref field, value);
    } = Anchor.Center;

    [field: Serialized]
    public bool Wrap
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    /// <summary>
    /// Wraps into lines as even as the line count allows, so that no line is left with a word or two. For short
    /// words in a balloon or a card; the text keeps to the rectangle's left edge as before.
    /// </summary>
    [field: Serialized]
    public bool Balanced
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    [field: Serialized]
    public bool AutoSize
    {
        get;
        set => Restyle(ref field, value);
    }

    [field: Serialized]
    public float MinFontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 16;

    /// <summary>Ends text that still does not fit with "…"; otherwise it spills out.</summary>
    [field: Serialized]
    public bool Ellipsis
    {
        get;
        set => Restyle(ref field, value);
    }

    [field: Serialized]
    public Color OutlineColor { get; set; } = Color.Black;

    [field: Serialized]
    public float OutlineWidth { get; set; }

    /// <summary>Shows only so many characters, each where it will finally stand.</summary>
    [field: Serialized]
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The text without its tags.</summary>
    public string PlainText => ReadsTags ? RichText.Strip(Text) : Text;

    public int CharacterCount => Characters.Count;
    public int LineCount => Shown.Lines.Count;

    /// <summary>Each line as it is shown, without its tags.</summary>
    public IEnumerable<string> ShownLines =>
        Shown.Lines.Select(line =>
            string.Concat(Shown.Characters[line.Start..line.End].Select(c => char.ConvertFromUtf32(c.Source.CodePoint)))
        );
    public float ShownFontSize => FontSize * Shown.Frame.Scale;

    /// <summary>Whether the text spills out of the rectangle or has been cut short.</summary>
    public bool IsOverflowing => !Shown.Fits(Rect.Size) || IsCut;

    /// <summary>Whether the text has been cut short to end in "…".</summary>
    public bool IsCut => Shown.Characters.Length < CharacterCount;

    /// <summary>The local area that the lines of the text take up.</summary>
    public Rect TextBounds
    {
        get
        {
            var (lines, size) = (Shown.Lines, Shown.Size);
            var corner = Rect.Bounds.Min + (Rect.Size - size) * Alignment.ToPivot();
            var first = lines.Count == 1 ? (size.Y - size.Y / Shown.Frame.LineHeight) / 2 : 0;
            return new Rect(corner + new Vector2(0, first), size with { Y = size.Y - 2 * first });
        }
    }

    /// <summary>The lines of its text; null without a text.</summary>
    public override Rect? PaintedArea => Alpha > 0 && Shown.Characters.Length > 0 ? TextBounds : null;

    /// <summary>The width at full size with no wrapping.</summary>
    public float PreferredWidth =>
        (_unbroken ??= new TextLayout(Characters, Frame with { Width = 0, Wrap = false })).Size.X;

    /// <summary>The height at full size in the present width.</summary>
    public float PreferredHeight => FullSize.Size.Y;

    private List<StyledCharacter> Characters =>
        _characters ??= RichText.Parse(Text, new TextStyle(FontSize, Bold), ReadsTags);

    private TextFrame Frame => new(Rect.Size.X, Wrap, FontSize, LineHeight);
    private TextLayout FullSize => _fullSize?.Requested == Frame ? _fullSize.Value.Layout : LayOutFullSize();

    private TextLayout LayOutFullSize() => (_fullSize = (Frame, LayOut(Frame))).Value.Layout;

    private TextLayout LayOut(TextFrame frame) =>
        Balanced ? TextLayout.Balanced(Characters, frame) : new TextLayout(Characters, frame);

    private TextLayout Shown
    {
        get
        {
            if (_shown?.Room != Rect.Size)
                _shown = (Rect.Size, FitInto(Rect.Size));
            return _shown.Value.Layout;
        }
    }

    /// <summary>Allocates nothing when the text is what it was.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
            Text = text.ToString();
    }

    float IContentSize.Measure(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    private TextLayout FitInto(Vector2 room)
    {
        var layout = FullSize;
        for (var size = FontSize - 1; AutoSize && size >= MinFontSize && !layout.Fits(room); size--)
            layout = LayOut(Frame with { Scale = size / FontSize });
        return Ellipsis && CharacterCount > 1 && !layout.Fits(room) ? Shorten(layout.Frame, room) : layout;
    }

    private TextLayout Shorten(TextFrame frame, Vector2 room)
    {
        var (fits, tooMany) = (0, CharacterCount - 1);
        while (tooMany - fits > 1)
        {
            var count = (fits + tooMany) / 2;
            (fits, tooMany) = Keep(count).Fits(room) ? (count, tooMany) : (fits, count);
        }
        return Keep(fits);

        TextLayout Keep(int count) => new([.. Characters[..count], Characters[count] with { CodePoint = '…' }], frame);
    }

    private void Restyle<T>(ref T setting, T value)
    {
        if (SetAndLayOut(ref setting, value))
            (_characters, _unbroken, _fullSize, _shown) = (null, null, null, null);
    }
}
