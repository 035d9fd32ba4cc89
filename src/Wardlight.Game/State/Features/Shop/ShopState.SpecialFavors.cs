/*
 * Keeps the shop's special favours by number and tells whether any can be taken now. Two sources
 * feed an entry: UpdateSpecialFavors sets period and eligibility, and UpdateByLimitCounters marks
 * it received.
 */
namespace Wardlight.Game.State;

/// <summary>A benefit of the shop that the player may take once during its period.</summary>
public sealed class SpecialFavorState
{
    public Term Period { get; set; }
    public bool IsAcceptable { get; set; }
    public bool IsReceived { get; set; }
    public bool CanReceive => IsAcceptable && !IsReceived && Period.Contains(ClientTime.Now);
}

public sealed partial class ShopState
{
    private readonly Dictionary<int, SpecialFavorState> specialFavors = [];

    public IReadOnlyDictionary<int, SpecialFavorState> SpecialFavors => specialFavors;
    public bool CanReceiveSpecialFavor => specialFavors.Values.Any(favor => favor.CanReceive);

    public void UpdateSpecialFavors(IEnumerable<SpecialFavorData> records)
    {
        foreach (var record in records)
        {
            var favor = FavorOf(record.no);
            favor.Period = new Term(
                ClientTime.FromUnixTimeSeconds(record.start_at),
                ClientTime.FromUnixTimeSeconds(record.end_at)
            );
            // IsReceived is left alone, so new records do not make a taken favour available again.
            favor.IsAcceptable = record.is_acceptable_of_card;
        }
    }

    /// <summary>
    /// Creates the entry on demand, so counters and records may arrive in either order.
    /// </summary>
    private SpecialFavorState FavorOf(int no) => specialFavors.GetOrAdd(no, _ => new());
}
