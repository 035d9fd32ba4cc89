using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle.Objects;

/// <summary>A battle on the practice stage, with plain characters of the sample world.</summary>
public abstract class ActorTest : IDisposable
{
    protected const int Swordsman = 1;
    protected const int Guard = 2;
    protected const int Walker = 2001;

    private TestBattle? _battle;

    /// <summary>An enemy that never comes keeps the battle open.</summary>
    protected BattlePlan Plan { get; } = new BattlePlan().Enemy(Walker, at: TestBattle.LongestBattle);

    protected TestBattle Battle => _battle ??= Plan.Start();

    public void Dispose()
    {
        _battle?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static float X(FieldObject actor) => actor.GetPosition().X;

    protected static void Give(BattleObject actor, eBuffType type, int frames, int value = 0) =>
        actor.AddBuff(cBuffTypeExpand.CreateBuff(type, new(BuffTiming.None, value), frames, actor));

    /// <summary>Queues a hit that no defence softens.</summary>
    protected static void Wound(BattleObject actor, int damage) =>
        DamageCalcManager.Instance.Add(new("", damage, attributeId: 0, actor, eDamageCalcType.Ignore));

    protected cSkillData AddSkill(int id, int coolTime, int duration, params string[] talents) =>
        Plan.Add(
            new cSkillData
            {
                id = id,
                maxCoolTime = coolTime,
                maxDurationTime = duration,
                talentList = [.. talents.Select(BattlePlan.Parse<cAbilityTalent>)],
            }
        );

    /// <summary>Ends the battle, and holds what has been played so far against its replay.</summary>
    protected void AssertReplays()
    {
        var (frames, recording) = (Battle.Frames, Battle.Recording);
        Battle.Dispose();
        _battle = Plan.Replay(recording);
        _battle.Step(frames.Count - _battle.Frames.Count);

        Assert.Null(BattleFrame.FindDivergence(frames, _battle.Frames));
    }

    /// <summary>Starts the battle, and waits until that many enemies are on the field.</summary>
    protected Enemy Arrival(int count = 1)
    {
        Battle.RunUntil(() => Battle.Enemies.Count >= count, 600);
        return Battle.Enemies[0];
    }

    protected int FramesUntil(Func<bool> condition)
    {
        var start = Battle.Frame;
        Battle.RunUntil(condition, 1500);
        return Battle.Frame - start;
    }
}
