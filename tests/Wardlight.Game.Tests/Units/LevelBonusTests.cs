/*
 * Builds one card at chosen levels and ranks and reads the part of its figures that comes from the
 * level bonus. Unit turns a level into the least experience that reaches it, so the cases sit
 * right on the level boundaries. A lent unit is built from quest data instead, which names its
 * level directly.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Units;

/// <summary>What the sample world's units gain by level: a swordsman's attack at 5, and his life too at 20.</summary>
public sealed class LevelBonusTests : OfflineTest
{
    private const int Rio = 1;

    public LevelBonusTests() => OfflineGame.LoadWorld();

    // The total experience at which a level begins: 10 × (level - 1) × (level + 2).
    private static long ExpAt(int level) => 10L * (level - 1) * (level + 2);

    private static PlayerData Unit(int level, int rank = 0) =>
        GameDataFactory.Instance.CreatePlayerData(
            new UnitBasisData(
                new PlayerUnit
                {
                    cardId = Rio,
                    totalExp = ExpAt(level),
                    evoRank = rank,
                }
            )
        )!;

    /// <summary>
    /// The pairs 4 and 5, 19 and 20 stand on either side of a bonus. Level 5 begins at 10 × 4 × 7 =
    /// 280 experience.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false, false)]
    [InlineData(5, 0, true, false)]
    [InlineData(19, 0, true, false)]
    [InlineData(20, 0, true, true)]
    [InlineData(5, 1, true, false)]
    public void A_level_brings_its_class_bonus_and_keeps_those_before_it(
        int level,
        int rank,
        bool morePower,
        bool moreLife
    )
    {
        var unit = Unit(level, rank);

        Assert.Equal(level, unit.Level);
        var diff = unit.UnitLvBuffParamDiff;
        Assert.Equal((morePower, moreLife), (diff.Power > 0, diff.Life > 0));
        // With power and life cleared the rest must equal the default, so no other figure may have
        // gained anything.
        Assert.Equal(default, diff with { Power = 0, Life = 0 });
    }

    [Fact]
    public void The_bonus_is_five_percent_of_what_the_unit_had_without_it()
    {
        var unit = Unit(20);

        var diff = unit.UnitLvBuffParamDiff;
        // The unit's power already contains the bonus, so it is subtracted before taking five
        // percent. Integer division gives the lower bound and one more allows for rounding up: a
        // base of 110 accepts 5 or 6.
        Assert.InRange(diff.Power, (unit.Power - diff.Power) * 5 / 100, (unit.Power - diff.Power) * 5 / 100 + 1);
        Assert.InRange(diff.Life, (unit.Life - diff.Life) * 5 / 100, (unit.Life - diff.Life) * 5 / 100 + 1);
    }

    [Fact]
    public void A_unit_that_a_quest_lends_gets_no_bonus()
    {
        // The same card at level 20 would have both bonuses as a player's unit.
        var lent = GameDataFactory.Instance.CreatePlayerData(new cBattleNPCData { cardId = Rio, level = 20 })!;

        Assert.True(lent.UnitLvBuffParamDiff.IsZero);
    }
}
