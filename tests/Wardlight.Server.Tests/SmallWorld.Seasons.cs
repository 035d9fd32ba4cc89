/*
 * Builds the master data of a ranch with two tiers: tier 1 names no quest, while tier 2 names the
 * Meadow quest and pays 3 gold instead of 2 with the same 30 unit exp. Seasons supplies the reward
 * table, and AllRoundExpItems supplies the wallet templates of the two exp items.
 */
namespace Wardlight.Server.Tests;

// The ranch: a tier for everyone, and one that the meadow's win opens.
internal static partial class SmallWorld
{
    public const int RanchGold = 2;
    public const int RanchExp = 30;
    public const int MeadowRanchGold = 3;

    private static MasterAsset[] Seasons() =>
        [
            new RanchDataTable
            {
                table =
                [
                    new()
                    {
                        id = 1,
                        reward_gold = RanchGold,
                        reward_unit_exp = RanchExp,
                    },
                    new()
                    {
                        id = 2,
                        progress_quest_id = Meadow,
                        reward_gold = MeadowRanchGold,
                        reward_unit_exp = RanchExp,
                    },
                ],
            },
        ];

    /// <summary>The ranch pays in these, worth 100 and 500.</summary>
    private static IEnumerable<cWalletTemplate> AllRoundExpItems() =>
        [Ranked(ExpItem("r_all", 100), 140), Ranked(ExpItem("sr_all", 500), 150)];

    /// <summary>
    /// Changes the very object passed in and returns it so that the call fits in a collection
    /// expression; pass a freshly built template.
    /// </summary>
    private static cWalletTemplate Ranked(cWalletTemplate item, int priority)
    {
        item.sort_priority = priority;
        return item;
    }
}
