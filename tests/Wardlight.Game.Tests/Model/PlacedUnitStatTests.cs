using Wardlight.Game.Tests.Battle.Objects;
using static Wardlight.MasterData.MasterFile;

namespace Wardlight.Game.Tests.Model;

/// <summary>
/// The swordsman of the sample world, placed in a battle: his class runs from 1200 to 2880 life and from 270 to 650
/// power over 30 levels, his card takes 100 % of both, and his tribe adds 5 % life.
/// </summary>
public sealed class PlacedUnitStatTests : ActorTest
{
    private const string IronSword = "item.equip.1"; // +25 power at its only level
    private const int PowerSubSkill = 1; // +8 % power
    private const int SecretCategory = 1; // a wild hunt and a quest with stars
    private const int CountedQuest = 30201;

    public PlacedUnitStatTests() => Plan.Deck(Swordsman).UnitTalents(Swordsman);

    [Theory]
    [InlineData(1, false, 1260, 270)] // the class's least: 1200 × 105 %
    [InlineData(16, false, 2142, 483)] // 15/30 of the way: 2040 × 105 %, 270 + 190 = 460, × 105 % for the level-5 bonus
    [InlineData(16, true, 2142, 546)] // the level bonus first, then the sub-skill: 483 × 108 % = 521, then the sword's 25
    public void Level_sub_skills_and_equipment_make_the_stats(int level, bool geared, int life, int power)
    {
        Plan.Level = level;
        if (geared)
            Plan.Owned(
                Swordsman,
                unit =>
                {
                    unit.attachAbilityIds = [PowerSubSkill, 0, 0, 0];
                    unit.equipment = [new() { equipmentId = IronSword }, null, null, null];
                }
            );

        var unit = Battle.Place(Swordsman);

        Assert.Equal((life, power), (unit.Data.Life, unit.Data.Power));
        Assert.Equal((life, life, power), (unit.MaxLife, unit.Life, unit.Power));
    }

    [Theory]
    [InlineData(new[] { 2, 3, 4, 5 }, 1260)] // four awakenings, none of life: 1200 × 105 %
    [InlineData(new[] { 1, 2, 3, 4, 5 }, 1425)] // all five: 1200 × 108 % = 1296, then the tribe's 5 % twice over
    public void Completing_the_awakenings_doubles_the_tribes_ability(int[] awakenings, int life)
    {
        Plan.Owned(
            Swordsman,
            unit =>
            {
                unit.enableAwakingAbilityIds = awakenings;
                unit.primePtAll = unit.primePtUsd = awakenings.Length;
            }
        );

        Assert.Equal(life, Battle.Place(Swordsman).Data.Life);
    }

    [Theory]
    [InlineData(false, true, 270)] // no stars recorded for the category
    [InlineData(true, false, 270)] // only a wild hunt is left in the category, which is not counted
    [InlineData(true, true, 297)] // one star of three: 30 % × 1/3 = 10 %
    public void A_secret_category_of_the_units_type_raises_it_by_the_share_of_its_stars(
        bool hasEntry,
        bool hasCountedQuest,
        int power
    )
    {
        Plan.Master.Put(new cTypeBonusTable { table = [new() { id = 1, power = 30 }] });
        var groups = Plan.Master.Get<QuestSecretGroupDataTable>();
        Assert.Contains(groups.table, group => group is { category_id: SecretCategory, quest_id: CountedQuest });
        if (!hasCountedQuest)
            groups.table = [.. groups.table.Where(group => group.quest_id != CountedQuest)];
        if (hasEntry)
            Plan.Player(user =>
                user.SecretState.UpdateQuestRecords([new() { category_id = SecretCategory, sum_star_count = 1 }])
            );

        Assert.Equal(power, Battle.Place(Swordsman).Data.Power);
    }

    [Fact]
    public void The_sample_worlds_type_bonus_raises_the_units_of_a_category_with_all_its_stars()
    {
        Plan.Player(user =>
            user.SecretState.UpdateQuestRecords([new() { category_id = SecretCategory, sum_star_count = 3 }])
        );

        // All three stars: the table's 10 % of 1260 life and of 270 power.
        var unit = Battle.Place(Swordsman);
        Assert.Equal((1386, 297), (unit.Data.Life, unit.Data.Power));
    }
}
