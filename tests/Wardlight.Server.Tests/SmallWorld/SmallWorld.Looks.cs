/*
 * Supplies skins, skill keys and the recipes that raise skills and passives. Looks returns the
 * tables that Master can put by type alone; AddLooks then adds those that need a file name, and
 * the two bom records. A bom or card names a skill or ability id, that row names a recipeId, and
 * the recipe lists its cost by level, so a broken number anywhere cuts the chain.
 */
using static Wardlight.MasterData.MasterFile;

namespace Wardlight.Server.Tests;

// Card 1 has three skills and a skin, card 2 a skin too; card 1's first skill rises twice for ore, as bom 9001's does.
// Keys unlock card 1's and card 3's second skills. Bom 9001 raises its skill twice for ore and its passive once
// for a gem; bom 9002 has neither recipe.
internal static partial class SmallWorld
{
    /// <summary>
    /// NewAccount gives the player this bom by the bare number 9001, so change both together.
    /// </summary>
    public const int Lantern = 9001;
    public const int PlainBom = 9002;
    /// <summary>
    /// Ore for the first raise; the second takes SkillOreLevel2, so raising a skill twice costs 2 +
    /// 3 = 5 ore.
    /// </summary>
    public const int SkillOreLevel1 = 2;
    public const int SkillOreLevel2 = 3;
    public const int RaisedSkill = 90;

    /// <summary>
    /// Computed on each read, so ExSkillKeyItems gets its ids even while the type initialiser is
    /// still building Tables. Skins is a property for the same need.
    /// </summary>
    public static string[] KeyItems => ["item.exskill_key.1-2", "item.exskill_key.3-2"];

    public static string[] Skins => ["item.unit_skin.1_1", "item.unit_skin.2_1"];

    private static IEnumerable<cItemTemplate> SkinItems() => Skins.Select(Item);

    private static IEnumerable<cItemTemplate> ExSkillKeyItems() => KeyItems.Select(Item);

    private static MasterAsset[] Looks() =>
        [
            new cUnitSkinTable
            {
                table =
                [
                    new()
                    {
                        unit_card_id = 1,
                        skin_id = 1,
                        resource_id = 101,
                    },
                    new()
                    {
                        unit_card_id = 2,
                        skin_id = 1,
                        resource_id = 102,
                    },
                ],
            },
            new cSkillDataTable { table = [new() { id = 90, recipeId = 1 }, new() { id = 91 }] },
        ];

    private static void AddLooks(MasterSet master)
    {
        // Both recipe tables are of type cSkillRecipeTable, so only the file name tells skill
        // recipes from ability recipes.
        master
            .Put(
                new cSkillRecipeTable
                {
                    table = [Recipe(1, ("item.material.ore", SkillOreLevel1), ("item.material.ore", SkillOreLevel2))],
                },
                FILE_NAME_SKILL_RECIPE_DATA
            )
            .Put(new cSkillRecipeTable { table = [Recipe(2, ("item.material.gem", 1))] }, FILE_NAME_ABILITY_RECIPE_DATA)
            .Put(
                new cAbilityDataTable { table = [new() { id = 80, recipeId = 2 }, new() { id = 81 }] },
                FILE_NAME_ABILITY_DATA
            );
        master.AddRecord(DATA_FOLDER_CRAD_BOM, Bom(Lantern, skill: 90, ability: 80));
        // Skill 91 and ability 81 set no recipeId, which is how this bom comes to have nothing to
        // raise.
        master.AddRecord(DATA_FOLDER_CRAD_BOM, Bom(PlainBom, skill: 91, ability: 81));
    }

    private static cUnitCard Bom(int id, int skill, int ability) =>
        new()
        {
            id = id,
            rarityId = 1,
            skillId1 = skill,
            ability = [ability],
        };

    /// <summary>One material for each level, from level 1 on.</summary>
    private static cSkillRecipeData Recipe(int id, params (string Material, int Count)[] levels) =>
        new()
        {
            id = id,
            recipes =
            [
                .. levels.Select(
                    (material, index) =>
                        new PecipeSet
                        {
                            level = index + 1,
                            recipe = [new() { recipe = material.Material, count = material.Count }],
                        }
                ),
            ],
        };
}
