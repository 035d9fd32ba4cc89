using System.Globalization;

namespace Wardlight.MasterData;

/// <summary>A period of server time that includes its start and excludes its end. A missing bound is open.</summary>
public readonly record struct Term(DateTime? Start, DateTime? End)
{
    public bool IsBounded => Start is not null || End is not null;

    public bool Contains(DateTime now) => !(now < Start) && !(now >= End);
}

/// <summary>
/// A row that holds only during a term. The game tests it against its clock, the server against its own.
/// </summary>
public interface IHasTerm
{
    Term Term { get; }
}

/// <summary>Remembers what a row's date text parsed to. Safe to share between threads, as loaded rows are.</summary>
internal struct ParsedDate
{
    private sealed record Entry(string Text, DateTime Value);

    private Entry? entry;

    public DateTime? Of(string text)
    {
        if (text.Length == 0)
            return null;
        if (!ReferenceEquals(entry?.Text, text))
            entry = new Entry(text, DateTime.Parse(text, CultureInfo.InvariantCulture));
        return entry.Value;
    }
}
