namespace Wardlight.Game.Quests;

/// <summary>Runs a total of experience up over its clip, and tells its panel of each level that it passes.</summary>
public abstract class ResultGauge : ClipBehaviour
{
    /// <summary>0 until something has been shown.</summary>
    private int m_level;
    private bool m_isFirstLevelup;

    /// <summary>
    /// The total between both ends, rounded to the nearest with halves to even; worked in double, so both ends
    /// are exact however large the totals.
    /// </summary>
    public static long Interpolate(long from, long to, float rate) =>
        rate >= 1 ? to
        : rate <= 0 ? from
        : (long)Math.Round(from + (to - from) * (double)rate, MidpointRounding.ToEven);

    public override void OnGraphStart() => (m_level, m_isFirstLevelup) = (0, false);

    public override void OnFrame() => CalcParam(Progress);

    public abstract void CalcParam(float rate);

    /// <summary>Counts from the level before the run, since a skipped clip shows nothing but its end.</summary>
    protected void Reach(int level, IResultGaugeView view)
    {
        if (level > (m_level == 0 ? view.StartLevel : m_level))
        {
            if (!m_isFirstLevelup)
                view.OnFirstLevelupEvent();
            m_isFirstLevelup = true;
            view.OnLevelupEvent();
        }
        m_level = level;
    }
}

public interface IResultGaugeView
{
    int StartLevel { get; }

    void OnFirstLevelupEvent() { }

    void OnLevelupEvent() { }
}

/// <summary>A unit's experience.</summary>
public sealed class cTimelinePlayerGauge : ResultGauge
{
    private long? m_shownExp;

    public ResultSDParamView? View { get; init; }

    public override void CalcParam(float rate)
    {
        if (!View.IsAlive())
            return;
        var (before, after) = (View.StartPlayerValue, View.EndPlayerValue);
        var exp = Interpolate(before.LevelExp, after.LevelExp, rate);
        // A unit's record is dear to make, and a full deck would make twelve a frame.
        if (exp == m_shownExp)
            return;
        m_shownExp = exp;

        var middle = before.SimulateReinforce(
            exp - before.LevelExp,
            Interpolate(before.SkillLevelExp, after.SkillLevelExp, rate) - before.SkillLevelExp,
            Interpolate(before.CostLevelExp, after.CostLevelExp, rate) - before.CostLevelExp
        );
        if (GameDataFactory.Instance.CreatePlayerData(middle) is not { } record)
            return;
        Reach(record.Level, View);
        View.SetParam(record);
    }
}

/// <summary>The player's experience.</summary>
public sealed class cTimelineResultUserGauge : ResultGauge
{
    public ResultUserParamView? View { get; init; }

    public override void OnGraphStop() => CalcParam(1);

    public override void CalcParam(float rate)
    {
        if (View.IsAlive())
            Reach(View.SetParam(Interpolate(View.BeforeValue, View.AddValue, rate)), View);
    }
}
