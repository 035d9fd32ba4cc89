/*
 * Covers the battle-wide state in GameSystem: stars, kill and escape counts, suspension, queued
 * actions and phase events, along with the timers of InGameTimerManager. Both are reached through
 * static instances, so the headless host is set up before each test and disposed after it. Most
 * tests set the limits first, then act, then read the totals, because percentages and stars are
 * worked out against those limits.
 */
namespace Wardlight.Game.Tests.Battle;

public sealed class GameSystemTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private static GameSystem Battle => GameSystem.Instance;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 1)]
    [InlineData(99, 1)]
    public void Stars_follow_what_is_left_of_the_core(int damage, int stars)
    {
        Battle.SetMaxCoreLife(10);
        Battle.DamageCoreLife(damage);

        // With a core of 10, full life earns three stars, 9 down to 5 left earns two, and 4 left
        // earns one. Damage far past zero still leaves one star.
        Battle.Evaluate(10);

        Assert.Equal(stars, Battle.GetEvaluation());
    }

    [Fact]
    public void Fever_multiplies_the_score_but_not_the_progress_of_the_wave()
    {
        Battle.KillCountMax = 5;
        Battle.SetKillCountMaxByWaveNumber(1, 4);
        Battle.FeverModeMultiplier = 3;

        Battle.AddKillCount(1, enemyScoreMultiplier: 2);
        Battle.IsFeverMode = true;
        Battle.AddKillCount(1, enemyScoreMultiplier: 2);

        // The score is 2 for the first kill and 2 times 3 for the fever kill, which makes 8, and
        // the clamped count stops at 5. The wave counts two plain kills out of 4, hence 50
        // percent.
        Assert.Equal((8, 5, 50f), (Battle.KillCount, Battle.KillCountClamped, Battle.GetKillPercent(1)));
    }

    [Fact]
    public void Each_escape_reports_the_share_of_its_wave_before_and_after()
    {
        List<(float, float)> reports = [];
        Battle.SetKillCountMaxByWaveNumber(1, 4);
        Battle.SetEvacuateFunction((before, after) => reports.Add((before, after)));

        Battle.AddEvacuateCount(1);
        Battle.AddEvacuateCount(2);
        Battle.AddEvacuateCount(1);

        // Wave 2 was given no maximum, so its escape reports 0 and 0 instead of dividing by zero,
        // and it doesn't move the share of wave 1.
        Assert.Equal([(0, 25), (0, 0), (25, 50)], reports);
    }

    [Fact]
    public void The_battle_goes_on_at_its_former_speed_when_the_last_suspension_ends()
    {
        Global.SetTimeScale(2);
        Battle.IncrementSuspend();
        Battle.IncrementSuspend();

        // Suspensions are counted, so time stays at 0 while one of the two is still open.
        Battle.DecrementSuspend();
        Assert.Equal(0, Global.GetTimeScale());

        Battle.DecrementSuspend();
        Assert.Equal(2, Global.GetTimeScale());
    }

    [Fact]
    public void A_late_action_added_during_the_walk_runs_in_that_walk()
    {
        var order = "";
        Battle.AddLateAction(() => Battle.AddLateAction(() => order += "added"));
        Battle.AddLateAction(() => order += "queued ");

        Battle.ExecuteLateAction();

        Assert.Equal("queued added", order);
    }

    [Fact]
    public void An_event_added_during_a_run_waits_for_the_next_run()
    {
        var first = new RegisterMainPhaseFunction(eSimultaneousPattern.Single, _ => Array.Empty<int>().GetEnumerator());
        var second = first with { Pattern = eSimultaneousPattern.Concurrent };
        Battle.AddMainPhaseEvent(first);

        var run = Battle.GetMainPhaseEvent();
        Battle.AddMainPhaseEvent(second);
        // Clearing removes what the run was given, and an event added since then must survive it.
        Battle.ClearMainPhaseEvent();

        Assert.Equal([first], run);
        Assert.Equal([second], Battle.GetMainPhaseEvent());
    }

    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(3, 3, true)]
    [InlineData(0, 100, false)]
    public void A_timer_ends_on_its_last_frame_unless_it_is_permanent(int time, int frames, bool ends)
    {
        var timer = new CountingTimer(time);
        InGameTimerManager.Instance.AddTimer(timer);

        // A time of 3 ends on the third call of Action, while a time of 0 marks a timer that
        // doesn't run out.
        for (var i = 0; i < frames; i++)
            InGameTimerManager.Instance.Action();

        Assert.Equal(ends ? 1 : 0, timer.Endings);
    }

    [Fact]
    public void A_timer_that_was_ended_early_does_not_end_again()
    {
        var timer = new CountingTimer(1);
        InGameTimerManager.Instance.AddTimer(timer);

        timer.Finish();
        Assert.Empty(InGameTimerManager.Instance.TimerList);
        InGameTimerManager.Instance.Action();

        Assert.Equal(1, timer.Endings);
    }

    /// <summary>
    /// Counts calls of FinishAction, so a missing ending and a repeated one can both be seen.
    /// </summary>
    private sealed class CountingTimer(int time) : InGameTimerBase(time)
    {
        public int Endings { get; private set; }

        protected override void FinishAction() => Endings++;
    }
}
