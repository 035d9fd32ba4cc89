namespace Wardlight.Server;

/// <summary>A grant of paid stones, which keeps for a year and is spent before the grants that keep longer.</summary>
internal sealed record PaidStoneBatch(int no, int amount, long granted_at, long expire_at);

// Paid stones are held as one balance and, beside it, the batches it was granted in. Stones held from before the
// batches were kept are one batch without an end, spent last.
internal sealed partial class Account
{
    public const long PaidStoneLifetime = 365 * ServerTime.Day;

    private Records<PaidStoneBatch> PaidBatches => new(this, "paid_batch", batch => batch.no);

    /// <summary>The batches that still hold stones, the soonest to end first; an expire of 0 never ends.</summary>
    public VcrBalanceRecord[] PaidStoneBatches()
    {
        LapsePaidStones();
        var batches = PaidBatches.All().Where(batch => batch.amount > 0).OrderBy(batch => batch.expire_at).ToList();
        var loose = Holding(Rid.PaidStones) - batches.Sum(batch => batch.amount);
        return
        [
            .. batches.Select(batch => new VcrBalanceRecord(batch.amount, batch.expire_at)),
            .. loose > 0 ? [new VcrBalanceRecord(loose)] : Array.Empty<VcrBalanceRecord>(),
        ];
    }

    /// <summary>Takes away the stones of every batch whose year is over.</summary>
    public void LapsePaidStones()
    {
        var lapsed = PaidBatches.All().Where(batch => batch.amount > 0 && batch.expire_at <= Now.Seconds).ToList();
        if (lapsed.Count == 0)
            return;
        foreach (var batch in lapsed)
            PaidBatches.Remove(batch.no);
        var held = Wallets.Find(Rid.PaidStones)?.val ?? 0;
        SetHolding(Rid.PaidStones, Math.Max(0, held - lapsed.Sum(batch => batch.amount)));
    }

    /// <summary>Moves every batch back in time, as if its stones had been bought that long before.</summary>
    public void AgePaidStones(long seconds)
    {
        foreach (var batch in PaidBatches.All().ToList())
            PaidBatches.Put(
                batch with
                {
                    granted_at = batch.granted_at - seconds,
                    expire_at = batch.expire_at - seconds,
                }
            );
    }

    private void KeepPaidStoneBatch(int amount) =>
        PaidBatches.Put(new(NextNumber("paid_batch"), amount, Now.Seconds, Now.Seconds + PaidStoneLifetime));

    /// <summary>Spends from the batches that end soonest; what they do not cover comes from the stones without an end.</summary>
    private void SpendPaidStoneBatches(long amount)
    {
        foreach (var batch in PaidBatches.All().Where(batch => batch.amount > 0).OrderBy(batch => batch.expire_at))
        {
            if (amount <= 0)
                return;
            var taken = (int)Math.Min(amount, batch.amount);
            amount -= taken;
            if (taken == batch.amount)
                PaidBatches.Remove(batch.no);
            else
                PaidBatches.Put(batch with { amount = batch.amount - taken });
        }
    }
}
