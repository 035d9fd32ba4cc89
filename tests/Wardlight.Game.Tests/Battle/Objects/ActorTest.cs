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
