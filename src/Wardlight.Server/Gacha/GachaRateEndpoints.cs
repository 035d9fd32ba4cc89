using System.Globalization;

namespace Wardlight.Server;

/// <summary>What the player may read of the gachas: the rates, worded from the weights, and the draws made so far.</summary>
internal static class GachaRateEndpoints
{
    /// <summary>Rates are worded in thousandths of a percent.</summary>
    private const long Whole = 100_000;

    [Handler]
    private static GetGachaProbabilitiesResponse200Data Probabilities(
        Account account,
        KroGetGachaProbabilitiesRequest request
    )
    {
        var gacha =
            account.Tables.Get<cGachaEnclosureDataTable>().GetEnclosure(request.gacha_id ?? "")
            ?? throw Refusal.NotFound(request.gacha_id);
        if (!account.Now.IsIn(gacha))
            throw Refusal.Because(GachaProbabilitiesRejectedReason.OUT_OF_SCHEDULE);
        var offer = new GachaDraw(account, gacha).CurrentOffer();
        var tableId = request.needs_alt_table ? offer.AltPrizeTableId : offer.PrizeTableId;
        if (tableId == "")
            throw Refusal.NotFound($"{gacha.id} (alternative table)");
        return Rates(account.Tables, tableId, request.needs_rarity_table);
    }

    /// <summary>The player's draws, newest first.</summary>
    [Handler]
    private static GetGachaHistoryResponse200Data History(Account account, KroGetGachaHistoryRequest _) =>
        new([.. GachaDraw.History(account).All().Reverse()]);

    /// <summary>
    /// Each listed prize's chance and each rarity's, from the same weights by which the server draws. Both sets are
    /// apportioned so that their texts add up to exactly 100 %.
    /// </summary>
    public static GetGachaProbabilitiesResponse200Data Rates(GameTables tables, string prizeTableId, bool withRarities)
    {
        var weights = tables.GachaOdds.WeightsOf(prizeTableId);
        cGachaPrizeData[] prizes =
        [
            .. (
                tables.Get<cGachaPrizeDataTable>().table.FirstOrDefault(table => table.id == prizeTableId)?.prizes ?? []
            )
                .Where(prize => weights.ContainsKey(prize.no))
                .DistinctBy(prize => prize.no),
        ];
        var shares = Apportion([.. prizes.Select(prize => (long)weights[prize.no])]);
        GachaPrizeProbability[] listed =
        [
            .. prizes
                .Select((prize, index) => (prize, share: shares[index]))
                .Where(entry => entry.prize.status)
                .Select(entry => new GachaPrizeProbability(
                    entry.prize.no,
                    Rid.Of(entry.prize.prize_type, entry.prize.prize_name),
                    entry.prize.prize_num,
                    Percent(entry.share)
                )),
        ];
        if (!withRarities)
            return new(listed);

        var byRarity = prizes
            .Select(prize => (rarity: RarityNameOf(tables, prize), weight: (long)weights[prize.no]))
            .GroupBy(entry => entry.rarity)
            .Select(group => (group.Key, Weight: group.Sum(entry => entry.weight)))
            .ToArray();
        var rarityShares = Apportion([.. byRarity.Select(group => group.Weight)]);
        return new(
            listed,
            [
                .. byRarity.Select(
                    (group, index) => new GachaRarityProbability($"rarity.{group.Key}", Percent(rarityShares[index]))
                ),
            ]
        );
    }

    /// <summary>
    /// Splits <see cref="Whole"/> in proportion to the weights: each gets its share rounded down, and what is left
    /// goes one by one to the largest remainders, the earlier of equal ones first.
    /// </summary>
    public static long[] Apportion(long[] weights)
    {
        var total = weights.Sum();
        if (total <= 0)
            return new long[weights.Length];
        var shares = weights.Select(weight => weight * Whole / total).ToArray();
        var left = Whole - shares.Sum();
        foreach (
            var index in Enumerable
                .Range(0, weights.Length)
                .OrderByDescending(index => weights[index] * Whole % total)
                .Take((int)left)
        )
            shares[index]++;
        return shares;
    }

    private static string Percent(long thousandths) =>
        string.Create(CultureInfo.InvariantCulture, $"{thousandths / 1000}.{thousandths % 1000:D3}%");

    /// <summary>A unit's rarity from its card; anything else's from its item or wallet row, as its icon shows it.</summary>
    private static string RarityNameOf(GameTables tables, cGachaPrizeData prize)
    {
        var rid = Rid.Of(prize.prize_type, prize.prize_name);
        var id = prize.prize_type switch
        {
            "unit" => tables.Card(int.Parse(prize.prize_name, CultureInfo.InvariantCulture))?.rarityId ?? 0,
            "item" => tables.Get<cItemTemplateTable>().GetData(rid)?.rarity ?? 0,
            _ => tables.Get<cWalletTemplateTable>().GetData(rid)?.rarity ?? 0,
        };
        return tables.Get<RarityTable>(FILE_NAME_RARITY_TABLE).table.FirstOrDefault(row => row.id == id)?.idName
            ?? "Unknown";
    }
}
