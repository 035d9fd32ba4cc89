/*
 * Builds the master rows behind unit growth: classes and their gear patterns, five pieces of
 * equipment, unit ranks, the price of a class change and the experience items. Growth returns the
 * tables that Master puts into its set, while ExpItems feeds the wallet templates in Economy. The
 * rows find each other by number: a class names an equipmentPattern, a pattern lists item ids, and
 * Piece must make an item for each id listed.
 */
namespace Wardlight.Server.Tests;

// Two classes: fighters change class once, from rank 0 to rank 1; the other class has one rank only.
internal static partial class SmallWorld
{
    /// <summary>
    /// Rank 1 of the fighters is a class row of its own, Fighter + 1 or 101, so that id must stay
    /// free.
    /// </summary>
    public const int Fighter = 100;
    public const int LastClass = 200;
    public const int ClassChangeGold = 100;

    /// <summary>The fighters' pieces at rank 0, slots A to D, by equipment id; 5 is for rank 1's slot A.</summary>
    public static readonly int[] RankZeroSet = [1, 2, 3, 4];

    /// <summary>
    /// The item named empty leaves exp_point unset, so it is a unit_exp item worth 0.
    /// </summary>
    private static IEnumerable<cWalletTemplate> ExpItems() =>
        [
            ExpItem("small", 10),
            ExpItem("large", 25),
            new()
            {
                category = "unit_exp",
                name = "empty",
                val_cap = 1000,
            },
        ];

    private static MasterAsset[] Growth() =>
        [
            new cJobDataTable
            {
                table =
                [
                    new() { id = Fighter, equipmentPattern = 1 },
                    new() { id = Fighter + 1, equipmentPattern = 2 },
                    new() { id = LastClass, equipmentPattern = 3 },
                ],
            },
            new cEquipmentRankPatternTable
            {
                table = [Pattern(1, 1, 2, 3, 4), Pattern(2, 5, 2, 3, 4), Pattern(3, 1, 2, 3, 4)],
            },
            new cEquipmentTable { table = [.. Enumerable.Range(1, 5).Select(Piece)] },
            new cUnitRankInfoTable { table = [new() { rank = 0 }, new() { rank = 1, addMaxLevel = 1 }] },
            new ClassChangeCostTable
            {
                table =
                [
                    new()
                    {
                        // Must equal the rarityId of the cards in Master, or no price matches
                        // them.
                        rarity = 1,
                        times = 1,
                        cost_num = ClassChangeGold,
                        cost_resource = "wallet.point.gold",
                    },
                ],
            },
        ];

    private static cWalletTemplate ExpItem(string name, uint exp) =>
        new()
        {
            category = "unit_exp",
            name = name,
            val_cap = 1000,
            exp_point = exp,
        };

    /// <summary>
    /// Order matters: Pattern(2, 5, 2, 3, 4) puts item.equip.5 in slot A and leaves B to D as in
    /// pattern 1.
    /// </summary>
    private static cEquipmentRankPattern Pattern(int id, params int[] pieces) =>
        new() { id = id, pattern = [.. pieces.Select(piece => $"item.equip.{piece}")] };

    private static cEquipment Piece(int id) =>
        new()
        {
            id = id,
            item_id = $"item.equip.{id}",
            val_cap = 9,
            min_power = 10,
        };
}
