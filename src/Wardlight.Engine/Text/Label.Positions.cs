namespace Wardlight.Engine;

/// <summary>The caret and the other end of the selection, as indices into the text, and when they last moved.</summary>
internal readonly record struct TextCaret(int Index, int SelectionStart, double MovedAt);

public partial class Label
{
    private const float CaretWidth = 2;

    /// <summary>Set by a text input while it is being edited.</summary>
    internal TextCaret? Caret { get; set; }

    /// <summary>The id of the link under a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = UiSpace.ScreenToLocal(Rect, screenPoint);
        return Boxes().FirstOrDefault(box => box.Area.Contains(point)).Character.Style.Link;
    }

    /// <summary>The local area of the character under a screen point, as tall as its line, if there is one.</summary>
    public Rect? CharacterAt(Vector2 screenPoint)
    {
        var point = UiSpace.ScreenToLocal(Rect, screenPoint);
        return Boxes().Where(box => box.Area.Contains(point)).Select(box => (Rect?)box.Area).FirstOrDefault();
    }

    /// <summary>The local area of the first character of a link.</summary>
    public Rect? FindLink(string id) =>
        Boxes().Where(box => box.Character.Style.Link == id).Select(box => (Rect?)box.Area).FirstOrDefault();

    /// <summary>The index in the text of the gap between characters that is nearest to a local point.</summary>
    internal int IndexAt(Vector2 point)
    {
        var line = Shown.Lines.FirstOrDefault(line => point.Y >= CornerOf(line).Y, Shown.Lines[^1]);
        var x = point.X - CornerOf(line).X;
        var end = line == Shown.Lines[^1] ? line.End : line.End - 1;
        var position = line.Start;
        while (position < end && x > Shown.Characters[position].X + Shown.Characters[position].Advance / 2)
            position++;
        return position < Shown.Characters.Length ? Shown.Characters[position].Source.Index : Text.Length;
    }

    internal Rect CaretArea(int index)
    {
        var characters = Shown.Characters;
        var position = 0;
        while (position < characters.Length && characters[position].Source.Index < index)
            position++;
        var line = Shown.Lines.FindLast(line => line.Start <= position);
        var x = position > line.Start ? characters[position - 1].Right : 0;
        return new Rect(CornerOf(line) + new Vector2(x, 0), new Vector2(CaretWidth, line.Height));
    }

    /// <summary>The lower left corner of a line.</summary>
    private Vector2 CornerOf(TextLine line) =>
        Rect.Bounds.Min
        + (Rect.Size - new Vector2(line.Width, Shown.Size.Y)) * Alignment.ToPivot()
        + new Vector2(0, Shown.Size.Y - line.Bottom);

    private IEnumerable<(StyledCharacter Character, Rect Area)> Boxes() =>
        from line in Shown.Lines
        let corner = CornerOf(line)
        from placed in Shown.Characters[line.Start..line.End]
        select (placed.Source, new Rect(corner.X + placed.X, corner.Y, placed.Advance, line.Height));
}
