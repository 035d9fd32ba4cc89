namespace Wardlight.Dev;

// What event points buy and what a reward pass pays: the training event's exchange, and the pass's reached tiers.
internal static partial class KillTarget
{
    /// <summary>The training event's exchange tab, and the old tower's, which trades old gold keys for copper ones.</summary>
    private const int TrainingShopTab = 101,
        TowerShopTab = 102;

    private const int PassId = 1;

    /// <summary>What each start adds to the pass's points, as a win or two would.</summary>
    private const int PassPointsEachStart = 60;

    private const string PassReceived = "pass.received";

    /// <summary>
    /// One purchase, with its price given, of the offer still on sale to the player that has been bought least, so
    /// that the two exchanges take turns.
    /// </summary>
    private static void Exchange(Driver driver)
    {
        var server = driver.Launcher.Server;
        var offer = DataBaseManager
            .Table<cShopDataTable>()
            .table.Where(offer => offer.tab_category is TrainingShopTab or TowerShopTab)
            .Select(offer => (Offer: offer, Remaining: server.ReadShopRemaining(offer.id)))
            .Where(found => found.Remaining > 0)
            .OrderBy(found => found.Offer.buylimit - found.Remaining)
            .Select(found => found.Offer)
            .FirstOrDefault();
        if (offer is null)
        {
            Say(KillMoment.Exchange);
            return;
        }
        var price = $"wallet.{offer.price_category}.{offer.price_name}";
        server.Give(price, offer.price);
        var goods = offer.present_box ? new Tally([(Presents, offer.ShopRewards.Count)]) : Rewards(offer.ShopRewards);
        Pay(
            driver,
            KillMoment.Exchange,
            goods.Plus(new([(price, -offer.price)])),
            [],
            () => Request(driver, "exchange", () => ServerAccessManager.Instance.ExchangeShopItem(offer.id, 1))
        );
    }

    /// <summary>Every tier of the open track that the points reach and that has not been received.</summary>
    private static void ReceivePass(Driver driver)
    {
        var server = driver.Launcher.Server;
        var pass = DataBaseManager.Table<cBonusPassTable>().Get(PassId)!;
        server.Give(pass.ref_prog_point_rid, PassPointsEachStart);
        var progress = server.ReadPass(PassId);
        var free = progress.free_track!;
        if (progress.tier <= free.received_tier)
        {
            Say(KillMoment.PassReceipt);
            return;
        }
        var rewards = DataBaseManager
            .Table<cBonusPassTrackRewardTable>()
            .table.Where(row =>
                row.pass_id == PassId
                && row.track == FreeTrack
                && row.tier > free.received_tier
                && row.tier <= progress.tier
            )
            .SelectMany(row => row.rewards);
        Pay(
            driver,
            KillMoment.PassReceipt,
            Rewards(rewards).Plus(new([(PassReceived, progress.tier - free.received_tier)])),
            [],
            () => Request(driver, "pass receipt", () => ServerAccessManager.Instance.ReceiveBonusPassTierReward(PassId))
        );
    }

    /// <summary>The track that is open to everyone; the premium one stays locked in the sample world.</summary>
    private const int FreeTrack = 1;

    private static IEnumerable<(string, long)> Passed(Wardlight.Server.GameServer server) =>
        [(PassReceived, server.ReadPass(PassId).free_track?.received_tier ?? 0)];
}
