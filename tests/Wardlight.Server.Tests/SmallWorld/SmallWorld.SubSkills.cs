namespace Wardlight.Server.Tests;

// Sub-skills 1 and 2 are common, 3 and 4 rare, and 4 is sold in the shop; 5 is only for units of element 7. A card
// opens two of the three slots, and a class change would open no more. Recipe 1 takes two of sub-skill 1, recipe 2
// sub-skill 2 and any rare one but a bought one, recipe 3 any rare one at all.
internal static partial class SmallWorld
{
    public const int Common = 1;
    public const int OtherCommon = 2;
    public const int Rare = 3;
    public const int BoughtRare = 4;
    public const int OfElementSeven = 5;
    public const int SubSkillSlots = 3;
    public const int SubSkillSlotsOfCard = 2;
    public const int TwoOfACommon = 1;
    public const int CommonAndRare = 2;
    public const int AnyRare = 3;

    public static string RecipeItem(int recipe) => $"item.sskill_rcp.{recipe}";

    private static IEnumerable<cItemTemplate> RecipeItems() =>
        new[] { TwoOfACommon, CommonAndRare, AnyRare }.Select(recipe => Item(RecipeItem(recipe)));

    private static RarityTable GearRarities() =>
        new() { table = [new() { id = 1, idName = "C1" }, new() { id = 2, idName = "R1" }] };

    private static MasterAsset[] SubSkills() =>
        [
            new cAttachAbilityDataTable
            {
                table =
                [
                    SubSkill(Common, 1),
                    SubSkill(OtherCommon, 1),
                    SubSkill(Rare, 2),
                    SubSkill(BoughtRare, 2, purchase: true),
                    SubSkill(OfElementSeven, 1, element: 7),
                ],
            },
            new cSubSkillRecipeTable
            {
                table =
                [
                    Recipe(TwoOfACommon, Rare, false, Fixed(Common), Fixed(Common)),
                    Recipe(CommonAndRare, Common, false, Fixed(OtherCommon), OfRarity("R1")),
                    Recipe(AnyRare, OtherCommon, true, OfRarity("R1")),
                ],
            },
        ];

    private static cSubSkillRecipeData.MaterialData Fixed(int id) => new() { id = id };

    private static cSubSkillRecipeData.MaterialData OfRarity(string rarity) => new() { rarity = rarity };

    private static cAttachAbilityData SubSkill(int id, int rarity, bool purchase = false, int element = 0) =>
        new()
        {
            id = id,
            rarity = rarity,
            purchase = purchase,
            restrictionForElement = element,
        };

    private static cSubSkillRecipeData Recipe(
        int id,
        int product,
        bool includePurchase,
        params cSubSkillRecipeData.MaterialData[] materials
    ) =>
        new()
        {
            recipe_id = id,
            combinedsubskill_id = product,
            include_purchase = includePurchase,
            materials = materials,
        };
}
