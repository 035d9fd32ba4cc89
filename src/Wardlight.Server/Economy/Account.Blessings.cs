namespace Wardlight.Server;

// A blessing is granted as the instant wallet "blessing_(id)": each one starts the blessing's period, or extends one
// that still runs, by the blessing's duration in hours. The player's periods carry it as "blessing.(id)".
internal sealed partial class Account
{
    private const string BlessingPrefix = "wallet.instant.blessing_";

    private ResourceDeliverResult? GrantBlessing(string rid, int amount)
    {
        if (!rid.StartsWith(BlessingPrefix, StringComparison.Ordinal))
            return null;
        var blessing =
            (int.TryParse(rid.AsSpan(BlessingPrefix.Length), out var id) ? id : 0) is var blessingId
            && Tables.Get<GuardianBlessingTable>().GetData(blessingId) is { } row
                ? row
                : throw new InvalidDataException($"No table describes {rid}.");
        var key = $"blessing.{blessing.id}";
        var running = Periods.Find(key)?.period is { end_at: var end } period && end > Now.Seconds ? period : null;
        var start = running?.start_at ?? Now.Seconds;
        var from = running?.end_at ?? Now.Seconds;
        Periods.Put(
            new(key, new(start, from + (long)amount * blessing.effect_duration * ServerTime.Hour), Now.Seconds)
        );
        return new(rid, amount, amount);
    }
}
