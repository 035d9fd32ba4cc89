namespace Wardlight.Dev;

/// <summary>The stones that the player holds and the draws that the server has kept, as the game reads them.</summary>
public readonly record struct StonesAndDraws(long Stones, int Draws)
{
    public static StonesAndDraws? From(IReadOnlyDictionary<string, string> pairs) =>
        long.TryParse(pairs.GetValueOrDefault("stones"), out var stones)
        && int.TryParse(pairs.GetValueOrDefault("draws"), out var draws)
            ? new(stones, draws)
            : null;

    public StonesAndDraws AfterDraw(int price) => new(Stones - price, Draws + 1);

    public string Pair() => $"stones={Stones} draws={Draws}";

    public override string ToString() => $"{Stones} stones, {Draws} draws";
}

/// <summary>
/// Follows the draws over starts of the game that are killed at any moment: each draw is paid and kept once. A draw
/// whose answer the game never saw was either made whole or not at all.
/// </summary>
/// <param name="price">What the draw that is played costs.</param>
public sealed class DrawLedger(int price)
{
    private readonly List<string> _faults = [];
    private StonesAndDraws? _sending;

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>Draws that the game saw answered.</summary>
    public int Drawn { get; private set; }

    /// <summary>Draws whose answer a kill interrupted, and that the server made.</summary>
    public int KeptUnseen { get; private set; }

    /// <summary>Draws whose answer a kill interrupted, and that never reached the server.</summary>
    public int NeverSent { get; private set; }

    public void Arrived(StonesAndDraws now)
    {
        if (_sending is { } before)
        {
            if (now == before.AfterDraw(price))
                KeptUnseen++;
            else if (now == before)
                NeverSent++;
            else
                _faults.Add($"A draw interrupted from {before} left {now}, neither one draw more nor none.");
        }
        _sending = null;
    }

    public void Sending(StonesAndDraws now) => _sending = now;

    public void Answered(StonesAndDraws now)
    {
        if (_sending is not { } before)
            _faults.Add($"A draw was answered that was not being sent, at {now}.");
        else if (now != before.AfterDraw(price))
            _faults.Add($"A draw from {before} left {now}, where one draw for {price} stones was due.");
        else
            Drawn++;
        _sending = null;
    }
}
