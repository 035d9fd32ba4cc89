namespace Wardlight.Game.Battle.Objects;

public abstract partial class BattleObject
{
    public bool RegistExeTalentData(
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest = null,
        TalentOption? option = null
    ) => Shell.Fill<bool>();

    public void ExecuteTalent(
        ActivateTiming timing,
        BattleObject? owner,
        BattleObject? guest = null,
        TalentOption? option = null
    ) => Shell.Fill();

    public TalentExecutor ExecuteInstantTalent(
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest = null,
        TalentOption? option = null,
        ActivateTiming activateTiming = ActivateTiming.None
    ) => Shell.Fill<TalentExecutor>();

    /// <summary>
    /// What nearly every event does: runs this actor's instant talents of the timing, with itself as owner, and then
    /// ends its general buffs that last until that timing.
    /// </summary>
    public TalentExecutor Fire(
        TriggerTiming timing,
        BattleObject? guest = null,
        TalentOption? option = null,
        ActivateTiming activateTiming = ActivateTiming.None
    )
    {
        var executor = ExecuteInstantTalent(timing, this, guest, option, activateTiming);
        RemoveGeneralBuffDebuffIfMatchTiming(timing);
        return executor;
    }

    /// <summary>As <see cref="Fire"/>, but arms the talents into an executor that the caller runs.</summary>
    public void Arm(
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? guest = null,
        TalentOption? option = null
    )
    {
        RegistExeTalentData(executor, timing, this, guest, option);
        RemoveGeneralBuffDebuffIfMatchTiming(timing);
    }

    public void RequestInstantTalent(
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest,
        TalentOption? option,
        ActivateTiming activateTiming,
        BattleObject? executeObject
    ) => Shell.Fill();

    public void AddGiveTalent(IEnumerable<Talent>? talents, TalentAction? ownerAction) => Shell.Fill();

    public void DeleteGiveTalentByTalentAction(TalentAction action) => Shell.Fill();

    public void UnloadTalent(Talent? talent) => Shell.Fill();

    public void ClearActivateForBackAttack() => Shell.Fill();

    public bool CanAttack() => Shell.Fill<bool>();

    public bool EvaluateCritical(BattleObject? blocker) => Shell.Fill<bool>();

    public static bool IsBackAttackTarget(BattleObject? attacker, BattleObject? blocker) =>
        attacker is not null
        && blocker is not null
        && (
            blocker.IsLookAtRight()
                ? attacker.m_position.X < blocker.m_position.X
                : attacker.m_position.X > blocker.m_position.X
        );

    protected override void StartAttack() => Shell.Fill();

    protected override void EndAttack() => Shell.Fill();

    protected virtual bool ActLoadExeTalent(
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest,
        TalentOption? option
    ) => false;
}
