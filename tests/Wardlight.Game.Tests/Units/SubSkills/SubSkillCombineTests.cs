using Wardlight.Game.Tests.State;
using Wardlight.Game.Units;
using static Wardlight.Game.Units.SubSkillCombineMaterialInfo.StateType;
using Material = Wardlight.MasterData.cSubSkillRecipeData.MaterialData;

namespace Wardlight.Game.Tests.Units.SubSkills;

/// <summary>Sub-skills 1 and 2 are rare, and 2 is bought in the shop; 3 is common. Units 1 and 2 carry what a test gives them.</summary>
public sealed class SubSkillCombineTests : StateRig
{
    private const int Rare = 1;
    private const int BoughtRare = 2;
    private const int Common = 3;

    public SubSkillCombineTests()
    {
        Load(
            new cAttachAbilityDataTable
            {
                table =
                [
                    new() { id = Rare, rarity = 2 },
                    new()
                    {
                        id = BoughtRare,
                        rarity = 2,
                        purchase = true,
                    },
                    new() { id = Common, rarity = 1 },
                ],
            }
        );
        DataBaseManager.Instance.Put(
            FILE_NAME_WALLET_RARITY,
            new RarityTable { table = [new() { id = 1, idName = "C1" }, new() { id = 2, idName = "R1" }] }
        );
    }

    [Theory]
    [InlineData("", 0, 0, 0, false, true)] // no materials
    [InlineData("1,1", 1, 0, 0, false, false)] // two of one sub-skill need two copies
    [InlineData("1,1", 1, 1, 0, false, true)] // and one of them may be on a unit
    [InlineData("1,R1", 1, 0, 0, false, false)] // the fixed material's copy is not offered to the rarity again
    [InlineData("1,R1", 1, 0, 1, false, false)] // a bought sub-skill stands for a rarity only if the recipe allows it
    [InlineData("1,R1", 1, 0, 1, true, true)]
    [InlineData("R1,R1", 1, 1, 0, false, true)] // a copy on a unit serves a rarity too
    [InlineData("C1", 0, 0, 1, true, false)] // a rarity that nobody holds
    public void A_recipe_is_combinable_only_with_a_copy_for_every_material(
        string materials,
        int rareInStock,
        int rareOnUnits,
        int boughtInStock,
        bool includePurchase,
        bool combinable
    )
    {
        Stock((Rare, rareInStock), (BoughtRare, boughtInStock));
        Wear(1, [.. Enumerable.Repeat(Rare, rareOnUnits)]);
        var recipe = new cSubSkillRecipeData
        {
            include_purchase = includePurchase,
            materials =
            [
                .. materials
                    .Split(',', StringSplitOptions.RemoveEmptyEntries)
                    .Select(part =>
                        int.TryParse(part, out var id) ? new Material { id = id } : new Material { rarity = part }
                    ),
            ],
        };

        Assert.Equal(combinable, SubSkillCombineUtil.CanCombine(recipe));
    }

    [Fact]
    public void Only_chosen_slots_of_the_sub_skill_count_as_set()
    {
        SubSkillCombineMaterialInfo[] slots =
        [
            Slot(Rare, Already),
            Slot(Rare, Can),
            Slot(Common, Already),
            Slot(Rare, Already, fromUnit: 1),
        ];

        Assert.Equal(2, SubSkillCombineUtil.GetAlreadySetCount(slots, Rare));
    }

    [Fact]
    public void The_unit_picker_leaves_out_a_unit_whose_every_copy_is_planned_and_opens_nothing_without_a_carrier()
    {
        Wear(1, Rare);
        Wear(2, Rare, Rare);
        SubSkillCombineMaterialInfo[] planned = [Slot(Rare, Already, fromUnit: 1), Slot(Rare, Already, fromUnit: 2)];

        Assert.Equal([1, 2], SubSkillCombineUtil.PickableUnits(Rare, [])!.Select(unit => unit.Id));
        Assert.Equal([2], SubSkillCombineUtil.PickableUnits(Rare, planned)!.Select(unit => unit.Id));
        Assert.Null(SubSkillCombineUtil.PickableUnits(Common, []));
        Assert.Null(SubSkillCombineUtil.OpenEquipMaterialUnitList(Common, [], _ => Assert.Fail("called back")));
    }

    // Setting every slot at once once gave a rarity slot the stock copy that another slot had already taken, and the
    // server refused the combine for want of it.
    [Fact]
    public void Setting_every_slot_passes_over_a_stock_copy_that_another_slot_has_taken()
    {
        Stock((Rare, 1), (BoughtRare, 1));
        var candidates = AbilityDataBase.Instance.GetPossessAttachAbilityRarityData("R1");
        SubSkillCombineMaterialInfo[] slots = [Slot(Rare, Already)];

        var chosen = SubSkillCombineSetMaterialPopup.GetSpecifyMaterialSelectData(
            candidates,
            slots,
            new Dictionary<int, int>()
        );
        var none = SubSkillCombineSetMaterialPopup.GetSpecifyMaterialSelectData(
            candidates,
            slots,
            new Dictionary<int, int> { [BoughtRare] = 1 }
        );

        Assert.Equal(BoughtRare, chosen?.id);
        Assert.Null(none);
    }

    private static SubSkillCombineMaterialInfo Slot(
        int id,
        SubSkillCombineMaterialInfo.StateType type,
        int fromUnit = 0
    ) => new(id, type, 1, 0, false, null) { RemoveEquipUnitId = fromUnit };

    private static void Stock(params (int Id, int Count)[] copies) =>
        Sync.SyncSubSkills([.. copies.Select(copy => new PlayerSubSkill { subSkillId = copy.Id, count = copy.Count })]);

    private static void Wear(int invId, params int[] subSkills)
    {
        int[] slots = [.. subSkills, 0, 0, 0, 0];
        Sync.SyncUnits([
            new PlayerUnit
            {
                invId = invId,
                cardId = invId * 100,
                attachAbilityIds = slots[..4],
            },
        ]);
    }
}
