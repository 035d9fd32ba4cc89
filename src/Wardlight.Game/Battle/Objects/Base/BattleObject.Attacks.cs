/*
 * Runs an attack's talents in a set order: StartAttack at the beginning, ActAttackHit at a hit and
 * EndAttack at the end. ExecuteTalent runs what passives have already armed in the shared
 * executor, while Fire arms a timing into an executor of its own. In StartAttack one option object
 * passes through those calls and carries the talents' results back. Random decisions go through
 * Roll, whose order of draws matters to replays.
 */
namespace Wardlight.Game.Battle.Objects;

// When an actor may attack, and the talent timings around each hit.
public abstract partial class BattleObject
{
    private const int AttackVoicePercent = 20;

    /// <summary>
    /// Compares X positions: with the blocker at 5 looking right, an attacker at 2 is behind it. An
    /// equal X counts as not behind.
    /// </summary>
    public static bool IsBackAttackTarget(BattleObject? attacker, BattleObject? blocker) =>
        attacker is not null
        && blocker is not null
        && (
            blocker.IsLookAtRight()
                ? attacker.m_position.X < blocker.m_position.X
                : attacker.m_position.X > blocker.m_position.X
        );

    /// <summary>Locks on, if the interval has passed and there is someone to lock on.</summary>
    public bool CanAttack() =>
        IsAttackReady
        && (
            this is Player { Data.Id: Combat.AttackData.RangeHealerId }
                ? AttackData!.LockOnTargetForRangeHealer()
                : LockOnTarget()
        );

    public bool EvaluateCritical(BattleObject? blocker)
    {
        if (blocker is null)
        {
            Log.Error("blocker == null");
            return false;
        }
        var guard = blocker.GetBuff(CharacterStatus.Type.ReceiveCriticalInvalid) as BuffCharacterStatusSubParam;
        // The guard is rolled first, and if it holds, the second draw is not made. Without a
        // guard, Critical 30 and ReceiveCritical 10 succeed on a draw below 40.
        return (guard is null || !Roll(guard.ParamData.SubParam)) && Roll(Critical + blocker.ReceiveCritical);
    }

    /// <summary>
    /// StartAttack calls this before it offers a timing, so a mark left by the previous attack does
    /// not reach the next.
    /// </summary>
    public void ClearActivateForBackAttack()
    {
        foreach (
            var abilities in (ReadOnlySpan<List<Ability>>)[m_ability, m_summonAbility, m_pointAbility, m_curseAbility]
        )
            abilities.ForEach(static ability => ability.ClearActivateForBackAttack());
        m_additionalTalents.ForEach(static talent => talent.TalentData.IsActiveForBackAttack = false);
        m_giveTalentData.ForEach(static given => given.talent.TalentData.IsActiveForBackAttack = false);
    }

    protected override void ActAttackHit()
    {
        if (AttackCounter == 0)
            Fire(TriggerTiming.FirstLaunchAttack);
        Fire(TriggerTiming.LaunchAttack);
    }

    protected override void StartAttack()
    {
        Data.Statistics.IncrementAttackCount();
        ClearActivateForBackAttack();
        // The zeros are what is read back below if no talent sets a value, so the reads must stay
        // after the back-attack talents.
        var option = new TalentOption()
            .Set(TalentOption.ValueType.ShotCount, 0)
            .Set(TalentOption.ValueType.ShotInterval, 0)
            .Set(TalentOption.ValueType.Result, 0);
        ExecuteTalent(ActivateTiming.AttackStart, this, option: option);
        Fire(TriggerTiming.Attack, null, option, ActivateTiming.AttackStart);

        // Back-attack talents test their guest once more before they run.
        if (AttackData!.GetTarget() is var target && IsBackAttackTarget(this, target))
            Fire(TriggerTiming.BackAttack, target, option, ActivateTiming.AttackStart);

        SetShotCount(option.GetResult(TalentOption.ValueType.ShotCount));
        SetShotInterval(option.GetResult(TalentOption.ValueType.ShotInterval));
        if (option.GetResult(TalentOption.ValueType.Result) == 1)
            LockOnTarget();

        // Drawn for the voiceless too: every later roll of a replay counts on it.
        if (Roll(AttackVoicePercent))
            PlayAttackVoice();
    }

    protected override void EndAttack()
    {
        ExecuteTalent(ActivateTiming.AttackEnd, this);
        // Fires the same trigger as StartAttack, so general buffs that end on Attack are checked
        // at both ends of the attack.
        Fire(TriggerTiming.Attack, activateTiming: ActivateTiming.AttackEnd);
    }

    private static bool Roll(int percent) => GameRandom.Range(0, 100) < percent;
}
