using System.Globalization;

namespace Wardlight.Dev;

/// <summary>
/// Counts of what the server holds, by name: a balance such as "wallet.point.gold", or a count that the kill check
/// makes up, such as the draws in the history. A count that is not there is 0.
/// </summary>
public sealed class Tally : IEquatable<Tally>
{
    public static readonly Tally None = new([]);

    private readonly SortedDictionary<string, long> _counts;

    public Tally(IEnumerable<(string Name, long Count)> counts)
    {
        _counts = new(StringComparer.Ordinal);
        foreach (var (name, count) in counts)
            _counts[name] = _counts.GetValueOrDefault(name) + count;
    }

    public IEnumerable<string> Names => _counts.Keys;

    public long this[string name] => _counts.GetValueOrDefault(name);

    /// <summary>
    /// Reads the counts that <see cref="Pair"/> wrote under the same key; null when the line has none, or has them
    /// only in part.
    /// </summary>
    public static Tally? From(IReadOnlyDictionary<string, string> pairs, string key)
    {
        if (!pairs.TryGetValue(key, out var text))
            return null;
        List<(string, long)> counts = [];
        foreach (var count in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = count.Split(':');
            if (
                parts is not [{ Length: > 0 } name, var number]
                || !long.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            )
                return null;
            counts.Add((name, value));
        }
        return new(counts);
    }

    public string Pair(string key) =>
        $"{key}={string.Join(',', _counts.Select(count => $"{count.Key}:{count.Value.ToString(CultureInfo.InvariantCulture)}"))}";

    public Tally Plus(Tally change) => new(Counts().Concat(change.Counts()));

    /// <summary>These counts alone, those that are not there as 0.</summary>
    public Tally Only(IEnumerable<string> names) => new(names.Select(name => (name, this[name])));

    public bool Equals(Tally? other) =>
        other is not null && _counts.Keys.Union(other._counts.Keys).All(name => this[name] == other[name]);

    public override bool Equals(object? other) => Equals(other as Tally);

    public static bool operator ==(Tally? one, Tally? other) => one?.Equals(other) ?? other is null;

    public static bool operator !=(Tally? one, Tally? other) => !(one == other);

    public override int GetHashCode() => _counts.Where(count => count.Value != 0).Count();

    public override string ToString() =>
        _counts.Count == 0 ? "nothing" : string.Join(", ", _counts.Select(count => $"{count.Value} {count.Key}"));

    private IEnumerable<(string, long)> Counts() => _counts.Select(count => (count.Key, count.Value));
}

/// <summary>
/// Follows the payments of one kind after another, such as draws, level-ups or receipts, over starts of the game that
/// are killed at any moment. Each is told before it is sent: what the server holds of the counts that it changes, and
/// by how much it must change them. A payment whose answer came must have changed them by exactly that; one whose
/// answer a kill cut off must have been made whole or not at all, as the next start reads them.
/// </summary>
/// <param name="isSteady">
/// Whether nothing but the payments changes a count, which must then stay as it was last seen until the next payment
/// is sent: a payment sent again by itself after a start would move it.
/// </param>
public sealed class PaymentLedger(Func<string, bool>? isSteady = null)
{
    private readonly List<string> _faults = [];
    private readonly Dictionary<string, long> _steady = [];
    private readonly Dictionary<KillMoment, (int Made, int KeptUnseen, int NeverSent)> _counts = [];
    private (KillMoment Moment, Tally Before, Tally Due, string[] Loose)? _sending;

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>What the payments that the server made have changed, summed.</summary>
    public Tally Made { get; private set; } = Tally.None;

    /// <summary>A payment is about to be sent.</summary>
    /// <param name="held">What the server holds of the counts that the payment changes, or must leave alone.</param>
    /// <param name="due">How the payment changes them.</param>
    /// <param name="loose">
    /// Steady counts that the payment, once made, may move as the server decides, besides what is due: a bingo draw
    /// opens a number or gives a point, and only their sum is due.
    /// </param>
    public void Sending(KillMoment moment, Tally held, Tally due, IEnumerable<string>? loose = null)
    {
        Hold(held, "between payments, with none sent");
        _sending = (moment, held, due, [.. loose ?? []]);
    }

    /// <summary>The answer to the payment that was being sent has come.</summary>
    public void Answered(Tally held)
    {
        if (_sending is not { } sending)
        {
            _faults.Add($"A payment was answered that was not being sent, at {held}.");
            return;
        }
        var (moment, before, due, _) = sending;
        _sending = null;
        var expected = before.Plus(due);
        if (held.Only(before.Names.Union(due.Names)) != expected)
            _faults.Add($"{moment} from {before} left {held}, where {expected} was due.");
        else
            Count(moment, due, made: 1);
        See(held);
    }

    /// <summary>A start has read what the server holds, of every count that payments change.</summary>
    public void Arrived(Tally held)
    {
        if (_sending is not { } sending)
        {
            Hold(held, "between starts, with no payment cut off");
            return;
        }
        var (moment, before, due, loose) = sending;
        _sending = null;
        var names = before.Names.Union(due.Names).ToArray();
        var now = held.Only(names);
        // A payment that the server made before the kill has moved its loose counts as well; one never sent has not.
        var others = held.Names.Except(names);
        Hold(held.Only(now == before ? others : others.Except(loose)), "between starts, beside a payment cut off");
        See(held);
        if (now == before.Plus(due))
            Count(moment, due, keptUnseen: 1);
        else if (now == before)
            Count(moment, Tally.None, neverSent: 1);
        else
            _faults.Add($"{moment} interrupted from {before} left {now}, neither {before.Plus(due)} nor what it was.");
    }

    /// <summary>The steady counts must be as they were last seen.</summary>
    private void Hold(Tally held, string when)
    {
        foreach (var name in held.Names.Where(_steady.ContainsKey))
        {
            if (held[name] != _steady[name])
                _faults.Add($"{name} went from {_steady[name]} to {held[name]} {when}.");
        }
        See(held);
    }

    private void See(Tally held)
    {
        foreach (var name in held.Names.Where(name => isSteady?.Invoke(name) == true))
            _steady[name] = held[name];
    }

    /// <summary>Each kind of payment, with how many were made, made unseen and never sent.</summary>
    public string Summary() =>
        string.Join(
            ' ',
            _counts.Select(count =>
                $"{count.Key.ToString().ToLowerInvariant()}={count.Value.Made}/{count.Value.KeptUnseen}/{count.Value.NeverSent}"
            )
        );

    private void Count(KillMoment moment, Tally due, int made = 0, int keptUnseen = 0, int neverSent = 0)
    {
        var (wasMade, wasUnseen, wasUnsent) = _counts.GetValueOrDefault(moment);
        _counts[moment] = (wasMade + made, wasUnseen + keptUnseen, wasUnsent + neverSent);
        Made = Made.Plus(due);
    }
}
