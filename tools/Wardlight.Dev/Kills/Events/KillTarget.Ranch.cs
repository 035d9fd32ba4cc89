namespace Wardlight.Dev;

// The ranch's yield: a minute of its tier's gold and experience items once a minute has passed, nothing before.
internal static partial class KillTarget
{
    private const int RanchMinute = 60;

    /// <summary>How far from a whole minute the clock must be for the yield to be known before it is asked.</summary>
    private const int RanchMargin = 2;

    /// <summary>
    /// Asks for one minute's yield. Under a minute since the last one, it must pay nothing; from then on exactly one
    /// minute's, however long the ranch has gathered.
    /// </summary>
    private static void YieldRanch(Driver driver)
    {
        var (startAt, tier) = driver.Launcher.Server.ReadRanch();
        var elapsed = driver.ServerNow().ToUnixTimeSeconds() - startAt;
        var rates = DataBaseManager.Table<RanchDataTable>().GetData(tier);
        var wallets = DataBaseManager.Table<cWalletTemplateTable>();
        string[] items =
        [
            .. UnitGrowthRules.AllRoundExpItems.Select(name => $"wallet.{UnitGrowthRules.ExpItemCategory}.{name}"),
        ];
        if (rates is null || Math.Abs(elapsed - RanchMinute) <= RanchMargin)
        {
            Say(KillMoment.Yield);
            return;
        }
        var counts = UnitGrowthRules.FewestExpItems(rates.reward_unit_exp, [.. items.Select(wallets.GetData)]);
        var due =
            elapsed < RanchMinute
                ? Tally.None
                : new Tally(items.Zip(counts, (rid, count) => (rid, (long)count)).Append((Gold, rates.reward_gold)));
        Pay(
            driver,
            KillMoment.Yield,
            due,
            [Gold, .. items],
            () => Request(driver, "ranch", () => ServerAccessManager.Instance.YieldFarmingResourcesRequest(RanchMinute))
        );
    }
}
