using Wardlight.Dev;
using static Wardlight.Game.Tests.Battle.TalentBench;
using static Wardlight.MasterData.TalentDefine.Type;

namespace Wardlight.Game.Tests.Battle;

public sealed partial class TalentActionTests
{
    private const int Fox = 8002;
    private const int FireSprite = 8001;
    /// <summary>
    /// Ties the group made by WithReserve to the talents that call it; both sides must use this id.
    /// </summary>
    private const int Reserve = 2;
    /// <summary>
    /// Must differ from the ids of the enemies that start on the field, or Others would count those
    /// as arrivals.
    /// </summary>
    private const int OtherEnemy = 2002;

    private static Dictionary<TalentType, Action<TalentBench>> SummonCases() =>
        new()
        {
            [TokenOwner] = b => Assert.Equal(3, FoxStock(b.HeroHas($"TokenOwner, param: [{Fox}]"))),
            [TokenStockIncrease] = b =>
                Changes(
                    () => FoxStock(b.HeroHas($"TokenOwner, param: [{Fox}]")),
                    () => b.Run("TokenStockIncrease, param: [2]"),
                    3,
                    5
                ),
            [TokenStockRecovery] = b =>
            {
                // Placing one fox takes the stock from 3 to 2. A recovery of 2 then gives 3 and
                // not 4, so the stock is held at its full size.
                Assert.True(b.HeroHas($"TokenOwner, param: [{Fox}]").Battle.TryPlace(Fox, FreePoint));
                Changes(() => FoxStock(b), () => b.Run("TokenStockRecovery, param: [2]"), 2, 3);
            },
            [TokenSummon] = b =>
            {
                // The talent waits for SkillStart, so no unit carries a token until the hero uses
                // the skill. Range FriendAll then gives one to both units.
                b.HeroHas($"TokenSummon, timing: SkillStart, range: FriendAll, param: [{FireSprite}]");
                Changes(
                    () => b.Battle.Units.Count(unit => unit.EnchantToken is not null),
                    () => b.Battle.UseSkill(b.Hero),
                    0,
                    2
                );
            },
            [SummonPlayer] = b =>
            {
                b.Plan.Event(at: 60, $"{{ talentId: SummonPlayer, param: [2, {FreePoint}, 1, 3000, 0] }}");
                b.Battle.Step(60);
                Assert.Equal(2, b.Battle.Point(FreePoint).GetSummonCharacter()?.Data.Id);
            },
            [UnitPlacement] = b =>
            {
                // The row is added before the talent names it as 990. Its core damage of 4 is read
                // back from the placed unit, which shows that the unit was built from this row.
                b.Plan.Add(
                    new cBattleNPCGroupData
                    {
                        id = 990,
                        dataList =
                        [
                            new()
                            {
                                summonPointId = FreePoint,
                                cardId = FriendCard,
                                level = 1,
                                deadCoreDamage = 4,
                            },
                        ],
                    }
                );
                b.Run($"UnitPlacement, param: [990, {FreePoint}]");
                Assert.True(
                    b.Battle.Point(FreePoint).GetSummonCharacter()
                        is { IsNPC: true, IsEvacuateBan: true, DeadCoreDamage: 4 }
                );
            },
            [SummonEnemy] = b =>
            {
                // The summon row sets nothing but its id, so the status revision of 100 is what an
                // enemy gets when the row leaves it out.
                b.Plan.Add(new cEnemySummonData { id = 990 });
                b.Plan.Event(at: 60, $"{{ talentId: SummonEnemy, param: [{OtherEnemy}, 1, 990] }}");
                b.Battle.Step(60);
                Assert.Equal(100, Assert.Single(Others(b)).EnemyData.StatusRevision);
            },
            [OpenEntryGroup] = b =>
                Changes(
                    () => Others(WithReserve(b)).Count,
                    () => b.Run($"OpenEntryGroup, param: [{Reserve}]", frames: 20),
                    0,
                    1
                ),
            [SummonSlave] = b =>
            {
                // The foe is the owner here, as the slave must carry the index of the one that
                // called it.
                WithReserve(b).Run($"SummonSlave, param: [{Reserve}]", owner: b.Foe, frames: 20);
                Assert.Equal(b.Foe.AppIndex, Assert.Single(Others(b)).SlaveMasterAppIndex);
            },
            [ResurrectionSlave] = b =>
            {
                // The slave has to have died and left before it can be brought back, so the 60
                // steps after the blow get the first reading down to 0.
                WithReserve(b).Run($"SummonSlave, param: [{Reserve}]", owner: b.Foe, frames: 40);
                b.Hit(b.Hero, Others(b)[0], 1_000_000);
                b.Battle.Step(60);
                Changes(() => Others(b).Count, () => b.Run("ResurrectionSlave", owner: b.Foe), 0, 1);
            },
            [ModeChange] = b =>
            {
                // The blow takes all of the foe's life, and its death calls the other enemy. No
                // assertion follows: the case rests on the wait for exactly one arrival within 200
                // frames.
                b.FoesHave($"ModeChange, timing: Dead, param: [{OtherEnemy}]").Hit(b.Hero, b.Foe, FoeLife);
                b.Battle.RunUntil(() => Others(b).Count == 1, frames: 200);
            },
        };

    [Fact]
    public void A_walk_in_unit_walks_only_while_battle_steps_pass()
    {
        using var b = new TalentBench();
        b.Plan.Event(at: 60, $"{{ talentId: SummonPlayer, param: [2, {FreePoint}, 1, 1000, 0] }}");
        // Stops two frames short of the event at 60. The battle's current frame is taken off
        // because the battle may not stand at 0 when the test gets it.
        b.Battle.Step(58 - b.Battle.Frame);
        // Looks the unit up anew at each call. It gives null until the unit has arrived, and would
        // throw if two units had id 2.
        Player? Walker() => PlayerManager.Instance.GetBattleObjects().SingleOrDefault(unit => unit.Data.Id == 2);
        // Goes frame by frame and stops at the first one that shows the unit, so that it is caught
        // while it is still walking.
        for (var frame = 0; frame < 60 && Walker() is null; frame++)
            b.Battle.Driver.Step();
        var walker = Walker()!;

        // A pause lets frames be drawn, but no step of the battle pass.
        var from = walker.GetPosition();
        Game.Suspend();
        // Steps the driver and not the battle: 300 frames go by during the pause, and the unit
        // must neither move nor reach its point.
        b.Battle.Driver.Step(300);
        Assert.Equal((from, null), (walker.GetPosition(), walker.SummonPoint));

        Game.Resume();
        b.Battle.RunUntil(() => walker.SummonPoint is not null, frames: 600);
    }

    [Fact]
    public void One_talent_that_brings_back_the_slaves_of_two_masters_in_one_frame_brings_back_each()
    {
        using var b = new TalentBench();
        // The reserve group is added before the battle is asked for its enemies. The masters are
        // copied to an array, so later arrivals and deaths do not change who they are.
        Enemy[] masters = [.. WithReserve(b).Battle.Enemies.Take(2)];
        foreach (var master in masters)
            b.Run($"SummonSlave, param: [{Reserve}]", owner: master, frames: 40);
        // Others returns a new list, so killing slaves in the loop does not disturb the
        // enumeration.
        foreach (var slave in Others(b))
            b.Hit(b.Hero, slave, 1_000_000);
        b.Battle.Step(60);

        // With frames: 0 no step passes before the same talent is registered for the second
        // master, which puts both requests into one frame.
        var talent = b.Run("ResurrectionSlave", owner: masters[0], frames: 0);
        talent.RegistExeTalentData(new(), TriggerTiming.Summon, masters[1]);
        b.Battle.Step(10);

        // The slaves' master indexes are sorted because their order of return does not matter.
        // Both masters must appear once; two slaves for one of them would fail.
        Assert.Equal(
            masters.Select(master => master.AppIndex),
            Others(b).Select(slave => slave.SlaveMasterAppIndex).Order()
        );
    }

    /// <summary>
    /// Expects exactly one token slot in standby and throws when there is none or more than one.
    /// </summary>
    private static int FoxStock(TalentBench b) => b.Battle.Standby.Single(slot => slot.Data.IsToken).StockCount;

    private static List<Enemy> Others(TalentBench b) => b.Battle.Enemies.FindAll(foe => foe.Data.Id == OtherEnemy);

    /// <summary>Adds a group of one enemy that does not enter by itself.</summary>
    private static TalentBench WithReserve(TalentBench b)
    {
        var entry = new oMapEntryData { m_entryId = Reserve };
        entry.Deploy.Deploys.Add(
            new()
            {
                m_deployId = 99,
                m_entryId = Reserve,
                m_appId = OtherEnemy,
                m_routeId = 1,
                m_timing = 1,
            }
        );
        // The reading in the OpenEntryGroup case calls this method, so a group is added whenever
        // that reading is taken, and the first reading puts it in place before the talent runs.
        b.Plan.Stage(stage => stage.Entries.Entries.Add(entry));
        return b;
    }
}
