/*
 * Holds the attack part of the talent tests: a table from talent type to a check that runs on a
 * TalentBench. A check gives the hero or the foes a talent, lets the battle shoot or run, and then
 * looks at the harm, the foes hurt or the state that changed. HurtBy, HarmOf and OneShot do the
 * shooting and measuring for the cases that compare damage. Talents that act on a moment instead
 * use RunUntil or Changes.
 */
using Wardlight.Dev;
using static Wardlight.Game.Tests.Battle.TalentBench;
using static Wardlight.MasterData.TalentDefine.Type;

namespace Wardlight.Game.Tests.Battle;

public sealed partial class TalentActionTests
{
    /// <summary>
    /// Damage is expected in multiples of one plain shot, so the cases don't depend on the hero's
    /// stats. RapidFire with 3 gives three shots' worth, Critical with 200 doubles the harm, and
    /// AdditionalAttack with 2 adds two shots to the first.
    /// </summary>
    private static Dictionary<TalentType, Action<TalentBench>> AttackCases() =>
        new()
        {
            [MultiShot] = b => Assert.Equal(3, HurtBy(b.HeroHas("MultiShot, param: [-1]"))),
            [RapidFire] = b => Assert.Equal(3 * OneShot(), HarmOf(b.HeroHas("RapidFire, param: [3, 2]"))),
            [Critical] = b => Assert.Equal(2 * OneShot(), HarmOf(b.HeroHas("Critical, param: [200]"))),
            [AdditionalAttack] = b =>
                Assert.Equal(3 * OneShot(), HarmOf(b.HeroHas("AdditionalAttack, param: [2, 100]"))),
            [PenetrationAttack] = b => Assert.Equal(3, HurtBy(Piercing(b))),
            [TempDisablePenetrationAttackStart] = b =>
            {
                // The hero still has the penetration talent, so a fall from three foes hurt to one
                // comes from the pause alone.
                Piercing(b).Run("TempDisablePenetrationAttackStart");
                Assert.Equal(1, HurtBy(b));
            },
            [TempDisablePenetrationAttackEnd] = b =>
            {
                Piercing(b).Run("TempDisablePenetrationAttackStart");
                b.Run("TempDisablePenetrationAttackEnd");
                Assert.Equal(3, HurtBy(b));
            },
            [EngagementAttack] = b =>
            {
                b.Plan.Add(
                    new cSpecialAttackData
                    {
                        id = 990,
                        blastShape = eRangeShape.Circle,
                        blastRange = 2000,
                    }
                );
                Assert.Equal(3, HurtBy(b.HeroHas("EngagementAttack, param: [990]")));
            },
            [AttackLockOnTarget] = b =>
            {
                // The one that it aimed at is gone by the time it shoots.
                b.HeroHas("AttackLockOnTarget").Run("AttackRangeFixed, param: [2000, 0]", frames: 0);
                b.Battle.RunUntil(() => b.Hero.ActionState == CharacterState.Type.Attacking, frames: 300);
                var first = b.Hero.AttackData.LockTarget!;
                first.UpdateActiveCollider(false);
                b.Battle.RunUntil(() => b.Hero.AttackTimes > 0, frames: 60);
                // If no target is locked by now, the fallback puts first on both sides and the
                // assertion fails, so a real new target is required.
                Assert.NotSame(first, b.Hero.AttackData.LockTarget ?? first);
            },
            [TempMissileFixed] = b =>
            {
                // The missile id is taken from the foe's own row, so it is sure to be one that the
                // master data uses.
                var other = b
                    .Plan.Master.Records<cEnemyData>(DATA_FOLDER_CRAD_ENEMY)
                    .First(foe => foe.id == FoeId)
                    .missile;
                b.HeroHas($"TempMissileFixed, timing: Attack, param: [{other}]").Shoot();
                Assert.Equal(other, Scenes.Find<Missile>()!.Data.BaseData.id);
            },
            [MissileReflection] = b =>
            {
                b.HeroHas("MissileReflection, param: [100, 100]").Foe.AttackData.ActAttack(b.Hero, b.Foe.GetPosition());
                b.Battle.RunUntil(() => b.Harm > 0, frames: 600);
            },
            [Hate] = b =>
            {
                var talent = b.Run("Hate");
                // The condition must be present while the talent runs and be gone once it ends.
                Changes(() => b.Hero.AttackData.HateInvokingCondition is not null, () => Ends(b, talent), true, false);
            },
            [SpecialRange] = b =>
                Changes(() => b.Hero.InSpecialRange(b.Foe), () => b.Run("SpecialRange, param: [1, 2000]"), false, true),
            [PlayAttack] = b => Assert.Contains("attack", b.Watch(b.Hero, "PlayAttack, param: [-1, 0]")),
            [ChangeAttackMotion] = b =>
            {
                b.Plan.Add(new cMotionData { id = 990, motionName = "special" });
                b.Plan.Card(HeroCard, card => card.attackExtraMotion = 990);
                b.HeroHas("ChangeAttackMotion, param: [1]").Run("AttackRangeFixed, param: [2000, 0]", frames: 0);
                b.Battle.RunUntil(() => AnimationOf(b.Hero) == "special", frames: 300);
            },
            [ChangeAttackMotionSkill] = b =>
            {
                b.Plan.Add(new cMotionData { id = 990, motionName = "special" });
                // The motion goes into the foe's row and the talent is handed out before the
                // battle runs on to the foe planned at 60. Any enemy showing the motion is enough.
                b.Plan.EnemyRow(FoeId, foe => foe.attackExtraMotion = 990).Enemy(FoeId, at: 60);
                b.FoesHave("ChangeAttackMotionSkill, param: [1]")
                    .Battle.RunUntil(() => b.Battle.Enemies.Exists(foe => AnimationOf(foe) == "special"), frames: 3000);
            },
            [ChangeWaitMotionSkill] = b =>
                Changes(
                    () => b.Foe.GetSkeletonAnimName(CharacterState.Type.Wait),
                    () => b.Run("ChangeWaitMotionSkill, param: [2]", owner: b.Foe),
                    "wait",
                    "skill_wait_2"
                ),
            [SetCharacterSpecialAction] = b =>
            {
                // The move is read from the table, so the case doesn't name an id that the data
                // might drop.
                var move = b.Plan.Master.Get<cSpecialActionDataTable>().table[0].id;
                b.Plan.Enemy(FoeId, at: 60);
                b.FoesHave($"SetCharacterSpecialAction, param: [{move}]")
                    .Battle.RunUntil(
                        () => b.Battle.Enemies.Exists(foe => foe.ActionState == CharacterState.Type.SpecialWait),
                        frames: 3000
                    );
            },
        };

    private static TalentBench Piercing(TalentBench b) =>
        b.HeroHas("MissileFixed, param: [0, 0]", "PenetrationAttack, param: [300, 1]");

    private static int HurtBy(TalentBench b)
    {
        // The shot comes first and the count after it. A foe hit several times counts once, since
        // the count looks at who has lost life and not at how much.
        b.ShootOnce();
        return b.Battle.Enemies.Count(foe => foe.Life < foe.MaxLife);
    }

    private static int HarmOf(TalentBench b)
    {
        b.ShootOnce();
        return b.Harm;
    }

    private static int OneShot()
    {
        // Callers pass this as the expected value, which C# evaluates first, so this second bench
        // is finished and disposed before the tested hero gets its talent and shoots.
        using var plain = new TalentBench();
        // Exactly one foe must be hurt. After a miss the harm would be 0, and a multiple of it
        // would match a talent that does nothing.
        Assert.Equal(1, HurtBy(plain));
        return plain.Harm;
    }
}
