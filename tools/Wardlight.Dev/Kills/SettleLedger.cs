namespace Wardlight.Dev;

/// <summary>What the player holds of the quest that is played: its gold, and how often it has been won.</summary>
public readonly record struct GoldAndWins(long Gold, int Wins)
{
    public static GoldAndWins? From(IReadOnlyDictionary<string, string> pairs) =>
        long.TryParse(pairs.GetValueOrDefault("gold"), out var gold)
        && int.TryParse(pairs.GetValueOrDefault("wins"), out var wins)
            ? new(gold, wins)
            : null;

    public GoldAndWins AfterWin(int gold) => new(Gold + gold, Wins + 1);

    public override string ToString() => $"gold {Gold}, {Wins} wins";
}

/// <summary>A stamp on a login-bonus sheet: the sheet, the day of the sheet that it reached, and when.</summary>
public readonly record struct BonusStamp(int Sheet, int Day, long At)
{
    private const string Key = "bonus";

    public static BonusStamp[] From(IReadOnlyDictionary<string, string> pairs) =>
        [
            .. from stamp in pairs.GetValueOrDefault(Key, "").Split(',', StringSplitOptions.RemoveEmptyEntries)
            let parts = stamp.Split('.')
            where parts.Length == 3
            select new BonusStamp(int.Parse(parts[0]), int.Parse(parts[1]), long.Parse(parts[2])),
        ];

    public static string Pair(IEnumerable<BonusStamp> stamps) =>
        $"{Key}={string.Join(',', stamps.Select(stamp => $"{stamp.Sheet}.{stamp.Day}.{stamp.At}"))}";
}

/// <summary>
/// Follows what the server holds, as the game reads it, against what its wins have earned, over starts of the game that
/// are killed at any moment. A win whose answer the game never saw may or may not have been settled; it must then be
/// there once or not at all. Gold that a login-bonus stamp brings is no win's.
/// </summary>
/// <param name="goldPerWin">What the rules give for each win of the quest that is played.</param>
/// <param name="bonusGold">What a stamp gives; none when null.</param>
public sealed class SettleLedger(int goldPerWin, Func<BonusStamp, int>? bonusGold = null)
{
    private readonly List<string> _faults = [];
    private readonly HashSet<BonusStamp> _stamps = [];
    private long _bonusGold;
    private bool _hasLooked;
    private GoldAndWins? _known;
    private GoldAndWins? _settling;

    public IReadOnlyList<string> Faults => _faults;

    public int Lost { get; private set; }

    public int PaidTwice { get; private set; }

    /// <summary>Wins that the game saw settled.</summary>
    public int Settled { get; private set; }

    /// <summary>Wins whose settling a kill interrupted, and that the server kept.</summary>
    public int KeptUnseen { get; private set; }

    /// <summary>Wins whose settling a kill interrupted, and that never reached the server.</summary>
    public int NeverSent { get; private set; }

    /// <summary>The game has read the player's state from the server, at a start.</summary>
    public void Arrived(GoldAndWins held, IEnumerable<BonusStamp>? stamps = null)
    {
        var now = FromQuests(held, stamps);
        if (_settling is { } before && now == Win(before))
            KeptUnseen++;
        else if (_settling is not null && now == _known)
            NeverSent++;
        else if (_known is { } known)
            Expect(known, now, _settling is { } interrupted ? $" or {Win(interrupted)}" : "");
        (_known, _settling) = (now, null);
    }

    /// <summary>A battle has been won, and its end is about to be sent.</summary>
    public void Settling(GoldAndWins held, IEnumerable<BonusStamp>? stamps = null)
    {
        var now = FromQuests(held, stamps);
        if (_known is { } known)
            Expect(known, now);
        (_known, _settling) = (now, now);
    }

    /// <summary>The answer to the end of the battle has come.</summary>
    public void SettledWith(GoldAndWins held, IEnumerable<BonusStamp>? stamps = null)
    {
        var now = FromQuests(held, stamps);
        if (_settling is not { } before)
        {
            PaidTwice++;
            _faults.Add($"Paid twice: a win was settled that was not being sent, to {now}.");
            return;
        }
        Expect(Win(before), now);
        Settled++;
        (_known, _settling) = (now, null);
    }

    private GoldAndWins Win(GoldAndWins before) => before.AfterWin(goldPerWin);

    /// <summary>
    /// What is held less the gold of every stamp that came after the first look, which already holds what came before.
    /// A stamp is counted once, however often it is seen.
    /// </summary>
    private GoldAndWins FromQuests(GoldAndWins held, IEnumerable<BonusStamp>? stamps)
    {
        foreach (var stamp in stamps ?? [])
        {
            if (_stamps.Add(stamp) && _hasLooked)
                _bonusGold += bonusGold?.Invoke(stamp) ?? 0;
        }
        _hasLooked = true;
        return held with { Gold = held.Gold - _bonusGold };
    }

    private void Expect(GoldAndWins expected, GoldAndWins now, string alternative = "")
    {
        if (now == expected)
            return;
        var isPaidTwice = now.Gold > expected.Gold || now.Wins > expected.Wins;
        if (isPaidTwice)
            PaidTwice++;
        else
            Lost++;
        _faults.Add(
            $"{(isPaidTwice ? "Paid twice" : "Lost")}: the server holds {now}, and {expected}{alternative} was earned."
        );
    }
}
