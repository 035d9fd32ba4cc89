/*
 * Finds message texts that are absent or malformed, and characters that the font cannot draw. Two
 * of the checks read the message table, while the glyph check walks the stored string fields and
 * then the literals, passing each text to MissingGlyphs.
 */
using System.Text;

namespace Wardlight.Content;

/// <summary>Texts that would be missing, would throw, or would show as empty boxes.</summary>
internal static class TextChecks
{
    [ContentCheck]
    private static IEnumerable<Problem> MissingMessages(LintContext content)
    {
        var messages = content.Master.Get<cMessageDataTable>();
        // Starts from the enum rather than the table, so an id without a row is found; with no row
        // to point at, the problem names the messages folder.
        return from id in Enum.GetValues<eMessage>()
            where id != eMessage.NONE && messages.GetData(id) is null
            select new Problem(new Place(Path.Combine(content.Folders.Sources, "messages")), $"{id} has no text");
    }

    [ContentCheck]
    private static IEnumerable<Problem> Placeholders(LintContext content) =>
        from row in content.Master.Get<cMessageDataTable>().table
        where !IsFormat(row.message)
        select content.ProblemAt(row, $"{row.id} has a brace that is not a placeholder such as {{0}}");

    [ContentCheck]
    private static IEnumerable<Problem> Glyphs(LintContext content)
    {
        // The filter admits only strings and string sequences, which the cast below relies on.
        var stored =
            from record in content.AllStored
            from value in StoredValues.Of(
                record,
                content.Tables.Reader,
                field =>
                    field.FieldType == typeof(string) || field.FieldType.IsAssignableTo(typeof(IEnumerable<string>))
            )
            from text in value.Items
            select ((string)text, value.Place);

        foreach (var (text, place) in stored.Concat(content.Literals))
        {
            if (MissingGlyphs(text, place) is { } problem)
                yield return problem;
        }
    }

    /// <summary>The characters of a text that the font cannot draw, or null when it draws them all.</summary>
    internal static Problem? MissingGlyphs(string? text, Place place)
    {
        // Runes keep a surrogate pair whole for the font lookup. Control characters such as line
        // breaks need no glyph, and a character missing twice is listed once.
        var missing = string.Concat(
            (text ?? "")
                .EnumerateRunes()
                .Where(rune => !Rune.IsControl(rune) && !Typeface.Regular.Has(rune.Value))
                .Distinct()
        );
        return missing.Length > 0 ? new Problem(place, $"the font has no glyph for '{missing}'") : null;
    }

    /// <summary>
    /// Only the exception matters: "{0}" and "{{" parse, while "{name}" or a lone "{" throws.
    /// </summary>
    private static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
