namespace Wardlight.Game.Battle.Talents;

/// <summary>Counts the frames of timed talent effects, and undoes each when its time is up.</summary>
public sealed class TalentManager : Singleton<TalentManager>
{
    private readonly List<TalentCounter> m_talentCounters = [];

    /// <param name="limit">Frames until the action is deactivated for the target; below 0, never.</param>
    /// <param name="onEnd">Runs instead of the deactivation, for an action that has several effects under way.</param>
    public TalentCounter AddTimer(TalentAction? action, int limit, BattleObject? target, Action? onEnd = null)
    {
        var timer = new TalentCounter(action, 0, limit, target) { OnEnd = onEnd };
        m_talentCounters.Add(timer);
        return timer;
    }

    /// <summary>Drops a timer without undoing its effect.</summary>
    public void RemoveTimer(TalentCounter? timer)
    {
        if (timer is not null)
            m_talentCounters.Remove(timer);
    }

    public void Action()
    {
        // Undoing an effect may remove other timers, so those that end now are settled first.
        List<TalentCounter>? ended = null;
        foreach (var timer in m_talentCounters)
        {
            if (timer.Limit >= 0 && ++timer.Counter >= timer.Limit)
                (ended ??= []).Add(timer);
        }
        ended?.ForEach(End);
    }

    protected override void ActClear() => m_talentCounters.Clear();

    private void End(TalentCounter timer)
    {
        if (timer.OnEnd is not null)
            timer.OnEnd();
        else
            timer.TalentActionAccessor?.Deactivate(timer.Target);
        RemoveTimer(timer);
    }
}

/// <summary>The timer of one timed effect.</summary>
public sealed class TalentCounter(TalentAction? action, int counter, int limit, BattleObject? target)
{
    public TalentAction? TalentActionAccessor { get; set; } = action;
    public int Counter { get; set; } = counter;
    public int Limit { get; set; } = limit;
    public BattleObject? Target { get; set; } = target;
    public Action? OnEnd { get; init; }
}
