/*
 * Checks talents that hand something over: cost, barriers, standby cards, class action points,
 * other talents and buffs. GrantCases maps a talent type to an action that takes a bench, runs the
 * talent from a row written as text, and compares the battle with a worked-out figure. Moves
 * checks a numeric difference and Changes a value before and after, both around the action they
 * are given. Rows that a talent looks up by id go into the bench's plan before the talent runs.
 * Lends and Marked hold the set-up that several cases share.
 */
using Wardlight.Dev;
using static Wardlight.Game.Tests.Battle.TalentBench;
using static Wardlight.MasterData.TalentDefine.Type;

namespace Wardlight.Game.Tests.Battle;

public sealed partial class TalentActionTests
{
    /// <summary>
    /// The power row that the AddTalent case lends. Its trigger carries num 1, the same 1 that
    /// stands first in AddTalent's param [1, 0], and its 40 is the gain expected on the friend.
    /// </summary>
    private const string Lendable = "PowerActualPlus, param: [40, 0], triggerData: [{ type: GiveTalent, num: 1 }]";

    /// <summary>
    /// Entries are set through the indexer, so a second entry for the same talent type would
    /// silently replace the first instead of throwing.
    /// </summary>
    private static Dictionary<TalentType, Action<TalentBench>> GrantCases() =>
        new()
        {
            [AddCost] = b =>
            {
                // This step comes before Moves takes its first reading, so a cost change within it
                // stays out of the difference of 7. For the same reason the talent then runs with
                // frames: 0.
                b.Battle.Step();
                Moves(Cost.GetPoint, () => b.Run("AddCost, param: [7]", frames: 0), by: 7);
            },
            [AddBarrier] = b =>
            {
                b.Run("AddBarrier, param: [0, 500]");
                Assert.Equal(0, b.Hit(b.Foe, b.Hero, 100, eDamageCalcType.Magic));
            },
            [ActingInvincible] = b =>
            {
                // The foe shields itself first, then a blow of 10 goes to all enemies. Its life
                // stays at FoeLife, so the harm of 20 is two blows of 10 that landed on others.
                b.Run("ActingInvincible, range: Guest", b.Foe);
                b.Run("DirectAttackActual, range: EnemyAll, param: [10, 3, 0]");
                Assert.Equal((FoeLife, 20), (b.Foe.Life, b.Harm));
            },
            [AddStandbyPlayer] = b => Lends(b, "AddStandbyPlayer", 2),
            [AddBom] = b => Lends(b, "AddBom", 9001),
            [AddSummonPointEdge] = b =>
                Changes(
                    () => b.Battle.Point(1).GetEdgePointIndex().Contains(6),
                    () => b.Run("AddSummonPointEdge, param: [1, 6, 0]"),
                    false,
                    true
                ),
            [AppOmen] = b =>
            {
                b.Plan.Event(at: 30, "{ talentId: AppOmen, param: [1, 1] }");
                b.Battle.Step();
                Assert.Single(Game.MapManager!.GetOmenDataManager()!.OmenObjectCanvas.Children);
            },
            [AddClassActionPoint] = b =>
            {
                // The hero needs a class action before points can be given to it. Points count
                // against its waiting time, so a gain of 30 shows as a move of -30.
                var row = b.Plan.Add(new cClassActionData { id = 990, maxPoint = 100 });
                b.Hero.SetClassAction(row.id);
                Moves(
                    () => (int)b.Hero.ClassAction!.GetWaitTime(),
                    () => b.Run("AddClassActionPoint, param: [30]", frames: 0),
                    by: -30
                );
            },
            [AddTalent] = b =>
                Assert.Equal(
                    40,
                    b.HeroHas("AddTalent, range: FriendAll, param: [1, 0]", Lendable).Friend.Power - b.Friend.Data.Power
                ),
            [AddTalentLottery] = b =>
            {
                // AddAbility returns the id of the new row, which the talent must name in its own
                // parameters, so the row has to exist first.
                var lots = b.Plan.AddAbility(
                    FILE_NAME_ABILITY_DATA,
                    "{ talentId: PowerActualPlus, param: [40], triggerData: [{ type: GiveLottery, num: 1 }] }"
                );
                Moves(() => b.Hero.Power, () => b.Run($"AddTalentLottery, param: [{lots}, 0]", frames: 4), by: 40);
            },
            [TalentType.BuffField] = b =>
            {
                b.Plan.Add(
                    BattlePlan.Parse<cBuffFieldData>(
                        "{ id: 990, range: All, talentList: [{ talentId: PowerActualPlus, param: [40, 0] }] }"
                    )
                );
                Moves(() => b.Friend.Power, () => b.Run("BuffField, param: [990, 100]", frames: 5), by: 40);
            },
            [AddGeneralBuffDebuff] = b => Assert.Equal(40, Marked(b).Hero.Power - b.Hero.Data.Power),
            [RemoveGeneralBuffDebuff] = b =>
            {
                // The mark has to be on the hero before Moves reads the power, so that taking it
                // off shows as -40.
                Marked(b);
                Moves(() => b.Hero.Power, () => b.Run("RemoveGeneralBuffDebuff, param: [990]"), by: -40);
            },
        };

    /// <summary>
    /// Plans the talent as a stage event at frame 10 and expects the lent card in the last standby
    /// slot, so a card put in elsewhere fails the case.
    /// </summary>
    private static void Lends(TalentBench b, string talent, int card)
    {
        b.Plan.Event(at: 10, $"{{ talentId: {talent}, param: [{card}] }}");
        Assert.Equal(card, b.Battle.Standby[^1].Data.Id);
    }

    /// <summary>
    /// Adds row 990, then runs the talent that names it, in that order. It returns the same bench,
    /// so a case can read the hero's power in one expression.
    /// </summary>
    private static TalentBench Marked(TalentBench b)
    {
        b.Plan.Add(
            BattlePlan.Parse<cGeneralBuffDebuffData>(
                "{ id: 990, duration: 900, stacking: NoStacking, removal_timing: SkillStart, talentList: [{ talentId: PowerActualPlus, param: [40] }] }"
            )
        );
        b.Run("AddGeneralBuffDebuff, param: [990]");
        return b;
    }
}
