/*
 * Talent actions that change how characters attack: whether attacks pass through, which missile
 * flies, a forced attack, a second range, whom to prefer, and a special action. ActExecute turns
 * the talent's parameters into calls on the owner or the targets, and does nothing for one that is
 * missing or of the wrong kind. Where GetActivateTiming is overridden, it picks the stage at which
 * a trigger takes effect.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Keeps the owner's attacks from going through their target, until its counterpart lets them again.</summary>
public abstract class PenetrationSwitchTalentAction(bool disables) : TalentAction
{
    /// <summary>
    /// Attack triggers are tested first and so win over the arms below. The flag is set before the
    /// calculation on the side that holds the talent, attacker or blocker; sortie, death and
    /// SummonMatchAtter apply at once.
    /// </summary>
    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger switch
        {
            _ when IsAttackTrigger(trigger) => ActivateTiming.BeforeCalcForAttacker,
            TriggerTiming.Block => ActivateTiming.BeforeCalcForBlocker,
            TriggerTiming.Sortie or TriggerTiming.Dead or TriggerTiming.SummonMatchAtter => ActivateTiming.Instant,
            _ => base.GetActivateTiming(trigger),
        };

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is not Character character)
            return;
        // Nothing here times the flag; the opposite talent has to run for the same character to
        // turn it back.
        character.AttackData.SetTempDisablePenetration(disables);
        if (!disables)
            Log.Info("TempDisablePenetrationAttackEnd");
    }
}

[TalentOf(TalentType.TempDisablePenetrationAttackStart)]
public sealed class TalentActionTempDisablePenetrationAttackStart() : PenetrationSwitchTalentAction(disables: true);

[TalentOf(TalentType.TempDisablePenetrationAttackEnd)]
public sealed class TalentActionTempDisablePenetrationAttackEnd() : PenetrationSwitchTalentAction(disables: false);

/// <summary>Parameter: the missile that everyone in range fires, for one attack.</summary>
[TalentOf(TalentType.TempMissileFixed)]
public sealed class TalentActionTempMissileFixed : TalentAction
{
    public override int ParamRequiredCount => 1;
    public override int ExtraMissileIndex => GetParam(0);
    protected override bool IsConditionCheck => false;

    /// <summary>
    /// Attack, BackAttack and Critical wait for a stage of the attack, the launch triggers and
    /// PlayAttack apply at once, and a trigger not listed gets None instead of the base class's
    /// timing.
    /// </summary>
    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger switch
        {
            TriggerTiming.Attack or TriggerTiming.BackAttack => ActivateTiming.AttackStart,
            TriggerTiming.Critical => ActivateTiming.AttackMotionStart,
            TriggerTiming.PlayAttack or TriggerTiming.FirstLaunchAttack or TriggerTiming.LaunchAttack =>
                ActivateTiming.Instant,
            _ => ActivateTiming.None,
        };

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        foreach (var target in GetTargetBattleObjectList(owner, guest))
            target.AttackData?.SetTempMissileId(GetParam(0));
    }
}

/// <summary>The owner plays an attack at once. Parameters: the extra motion; 1 to end the skill with it; optionally 1 to deal it.</summary>
[TalentOf(TalentType.PlayAttack)]
public sealed class TalentActionPlayAttack : TalentAction
{
    public override int ParamRequiredCount => 2;
    public override bool IsPlayAttack => true;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger is TriggerTiming.Passive or TriggerTiming.Summon or TriggerTiming.EarlyPassive
            ? ActivateTiming.Instant
            : ActivateTiming.None;

    /// <summary>
    /// Just the value 1 switches either option on; 0, 2 or any other number counts as off. An owner
    /// that is null or not a Character plays nothing.
    /// </summary>
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        (owner as Character)?.CallAttack(GetParam(0), isOnceSkill: GetParam(1) == 1, isActual: GetParam(2) == 1);
}

/// <summary>Gives the owner a second range for its talents. Parameters: shape and size; optionally angle and breadth.</summary>
[TalentOf(TalentType.SpecialRange)]
public sealed class TalentActionSpecialRange : TalentAction
{
    public override int ParamRequiredCount => 2;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        owner?.SetSpecialRangeData((eRangeShape)GetParam(0), GetParam(1), GetParam(2), GetParam(3));
}

/// <summary>While it lasts, the target prefers to attack those who meet this talent's condition.</summary>
[TalentOf(TalentType.Hate)]
public sealed class TalentActionHate : TalentAction
{
    /// <summary>
    /// The condition says whom the target should prefer, and ActExecute hands it on for that
    /// purpose; it is not a test of the target itself.
    /// </summary>
    protected override bool IsConditionCheck => false;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (GetTargetBattleObject(owner, guest) is not { } target)
            return;
        target.AttackData?.SetHateInvokingCondition(ActivateCondition);
        // The target is captured so that the undo still reaches it when called without an actor;
        // null takes the preference away.
        m_deactivateAction = actor => (actor ?? target).AttackData?.SetHateInvokingCondition(null);
    }
}

/// <summary>Has the target wind up a special action. Parameters: the action, with a group of those that follow; optionally a value for it.</summary>
[TalentOf(TalentType.SetCharacterSpecialAction)]
public sealed class TalentActionSetCharacterSpecialAction : TalentAction
{
    public override int ParamRequiredCount => 1;

    /// <summary>
    /// Action 10 with a group of 11, 0 and 12 looks up 10, 11 and 12; if 11 has no row, OfType
    /// drops the null and the missiles of 10 and 12 remain. The array is rebuilt at every read.
    /// </summary>
    public override int[] ExtraSpecialMissileIndexes =>
        [
            .. FollowingActions()
                .Prepend(GetParam(0))
                .Select(SpecialActionDatabase.Instance.GetSpecialActionData)
                .OfType<cSpecialActionData>()
                .Select(row => row.missile),
        ];

    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.EarlyPassive;

    /// <summary>
    /// The group is a second value inside the first parameter, not to be confused with GetParam(1),
    /// the separate optional value for the action.
    /// </summary>
    private int GroupId => GetParam(0, 1);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        // Passing null keeps a value that was not given apart from a given 0.
        if (GetTargetBattleObject(owner, guest) is Character character && character.IsCanSpecialAction(GetParam(0)))
            character.AllocateSpecialActionData(GetParam(0), GroupId, IsParamLengthOver(1) ? [GetParam(1)] : null);
    }

    private IEnumerable<int> FollowingActions()
    {
        // Having no group is normal and stays silent, while a group id without data is logged.
        // Either way the result is empty, and the talent's own action still counts.
        if (GroupId <= 0)
            return [];
        if (SpecialActionDatabase.Instance.GetSpecialActionGroupData(GroupId) is { } group)
            return group.groupParams.Select(step => step.specialActionId).Where(id => id > 0);
        Log.Error($"SpecialActionGroup Data not found. id:{GroupId}");
        return [];
    }
}
