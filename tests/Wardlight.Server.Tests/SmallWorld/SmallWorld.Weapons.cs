namespace Wardlight.Server.Tests;

// Card 1 has a weapon of three levels, made from ore and a gem; card 2 has none. Whetstones of 10, 30 and 60 %.
internal static partial class SmallWorld
{
    public const int WeaponGold = 50;
    public const int SmallWhetstone = 1;
    public const int LargeWhetstone = 2;
    public const int GreatWhetstone = 3;

    // A property: the tables are made by the type initialiser, which may run before this file's fields are set.
    public static string[] Whetstones => ["item.whetstone.small", "item.whetstone.large", "item.whetstone.great"];

    private static IEnumerable<cItemTemplate> WeaponItems() => Whetstones.Select(Item);

    private static MasterAsset[] Weapons() =>
        [
            new cUniqueWeaponTable
            {
                table =
                [
                    Level(
                        11,
                        1,
                        [
                            new() { recipe = "item.material.ore", count = 2 },
                            new() { recipe = "item.material.gem", count = 1 },
                        ]
                    ),
                    Level(12, 2, []),
                    Level(13, 3, []),
                ],
            },
            new cUniqueWeaponReinforceItemTable
            {
                table = [Whetstone(SmallWhetstone, 10), Whetstone(LargeWhetstone, 30), Whetstone(GreatWhetstone, 60)],
            },
        ];

    private static cUniqueWeaponData Level(int id, int level, RecipeBase[] recipe) =>
        new()
        {
            uw_id = id,
            card_id = 1,
            level = level,
            cost_gold = level == 1 ? WeaponGold : 0,
            power = level * 5,
            recipe = recipe,
        };

    private static cUniqueWeaponReinforceItemData Whetstone(int id, int rate) =>
        new()
        {
            id = id,
            resource_id = Whetstones[id - 1],
            rate = rate,
        };
}
