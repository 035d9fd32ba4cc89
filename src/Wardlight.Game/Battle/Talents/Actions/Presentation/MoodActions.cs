namespace Wardlight.Game.Battle.Talents;

/// <summary>Parameters: the music; optionally its frames (0 while the talent lasts, below 0 for good) and its priority.</summary>
[TalentOf(TalentType.ChangeBgm)]
public sealed class TalentActionChangeBgm : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) => ActivateTiming.Instant;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (!InGameBgmController.Instance.PlayBgm(GetParam(0), GetParam(2), out var entry))
            return;
        if (GetParam(1) > 0)
            InGameTimerManager.Instance.AddTimer(new ChangeBgmTimer(entry, GetParam(1)));
        else if (GetParam(1) == 0)
            m_deactivateAction = _ => InGameBgmController.Instance.StopBgmFromUID(entry);
    }
}

/// <summary>Parameters: the weather, and the ability that it brings; optionally its frames and its priority.</summary>
[TalentOf(TalentType.ChangeWeather)]
public sealed class TalentActionChangeWeather : TalentAction
{
    public override int ParamRequiredCount => 2;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        AddLateFunction(ExecuteLateFunction);

    private void ExecuteLateFunction() =>
        WeatherManager.Instance.SetWeather(GetParam(0), GetParam(1), GetParamOr(-1, 2), GetParam(3));
}
