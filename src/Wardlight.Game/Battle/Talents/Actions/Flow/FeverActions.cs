/*
 * Runs fever mode through two shared places: the flag and multiplier on GameSystem, and a
 * FeverTimer in the InGameTimerManager list. The start action sets both up once, and while the
 * flag is set it only resets the timer. The end action finds that same timer through RunningTimer
 * and finishes it.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Starts a time in which kills count several times, or only renews it. Parameters: frames, and the multiplier.</summary>
[TalentOf(TalentType.StartFeverMode)]
public sealed class TalentActionStartFeverMode : TalentAction
{
    private const int MusicId = 1035;

    public static FeverTimer? RunningTimer =>
        InGameTimerManager.Instance.TimerList.OfType<FeverTimer>().FirstOrDefault();

    public override int ParamRequiredCount => 2;
    public override int ExtraEffectIndex => 90017;
    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.EnemyDeadDelay;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.EnemyDeadDelay ? ActivateTiming.Instant : base.GetActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        var battle = GameSystem.Instance;
        if (battle.IsFeverMode)
        {
            // The multiplier of the first start stays: parameters 600 and 3 during a fever of 2
            // reset the timer to 600 but leave the multiplier at 2.
            RunningTimer?.ResetTimer(GetParam(0));
            return;
        }

        (battle.IsFeverMode, battle.FeverModeMultiplier) = (true, GetParam(1));
        // A missing track is only logged, and the fever starts all the same.
        if (!InGameBgmController.Instance.PlayBgm(MusicId, 0, out var music))
            Log.Error($"{nameof(TalentActionStartFeverMode)} BGM Data not found. id:{MusicId}");
        var effect = PlayEffect(ExtraEffectIndex, Vector2.Zero, nameof(TalentActionStartFeverMode));
        cToastTypeExpand.MakeToast(eToastType.StartFeverMode, eMessage.TOAST_START_FEVER_MODE.Text());
        InGameTimerManager.Instance.AddTimer(new FeverTimer(music, effect, GetParam(0)));
        // Comes last, so that talents set off by the start already find the flag, the multiplier
        // and the timer in place.
        battle.ExecuteInstantTalent(TriggerTiming.StartFeverMode);
    }
}

[TalentOf(TalentType.EndFeverMode)]
public sealed class TalentActionEndFeverMode : TalentAction
{
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (GameSystem.Instance.IsFeverMode)
            TalentActionStartFeverMode.RunningTimer?.Finish();
    }
}
