/*
 * Changes how a unit looks without moving it to another state: the animation it loops, the state
 * that stands in for walking, an enemy's waiting motion and the place of its skill marks. Each
 * ActExecute picks its unit and does nothing if that is of the wrong kind. The talents that last
 * store their undo in m_deactivateAction, a closure over the unit found at activation. The waiting
 * motion stores none, so it stays.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>While it lasts, the target loops one state's motion whatever it does. Parameter: the state.</summary>
[TalentOf(TalentType.ChangeEnemyMotion_NodeToNodeAbility)]
public sealed class TalentActionChangeEnemyMotion_NodeToNode : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        // The state is read before anything changes, because the undo shows this state's motion
        // again.
        if (GetTargetBattleObject(owner, guest) is not Character { ActionState: var before } target)
            return;

        // The loop type is forced to Normal, so even a motion whose own state plays it once
        // repeats here.
        target.ChangeAnimation(
            CharacterState.GetData((CharacterState.Type)GetParam(0)).animName,
            InGameObjectData.LoopType.Normal
        );
        // Locking comes after the change above, and the undo unlocks before it calls Show, since
        // both go through ChangeAnimation.
        target.SetEnableChangeAnimation(false);
        m_deactivateAction = _ =>
        {
            if (!target.IsAlive())
                return;
            target.SetEnableChangeAnimation(true);
            TalentActionChangeMotion.Show(target, before);
        };
    }
}

/// <summary>While it lasts, the target is in another state where it would walk. Parameter: the state.</summary>
[TalentOf(TalentType.ChangeEnemyWalkMotion_NodeToNodeAbility)]
public sealed class TalentActionChangeEnemyWalkMotion_NodeToNode : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (GetTargetBattleObject(owner, guest) is not Character target)
            return;

        var gait = (CharacterState.Type)GetParam(0);
        // Setting by key replaces an entry that is already there, where Add would throw.
        target.ConvertChangeActionStateDict[CharacterState.Type.Move] = gait;
        m_deactivateAction = _ =>
        {
            target.ConvertChangeActionStateDict.Remove(CharacterState.Type.Move);
            // Only a target that is in the substitute state at this moment is redrawn; one that is
            // attacking, say, keeps its motion.
            if (target.IsAlive() && target.ActionState == gait)
                TalentActionChangeMotion.Show(target, CharacterState.Type.Move);
        };
    }
}

/// <summary>Parameter: the skill motion that an enemy waits in from now on.</summary>
[TalentOf(TalentType.ChangeWaitMotionSkill)]
public sealed class TalentActionChangeWaitMotionSkill : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger
            is TriggerTiming.Attack
                or TriggerTiming.Block
                or TriggerTiming.Critical
                or TriggerTiming.Heal
                or TriggerTiming.ReceivedHeal
            ? ActivateTiming.Instant
            : base.GetActivateTiming(trigger);

    /// <summary>
    /// Acts on the owner itself, not on the talent's target; an owner that is null or no Enemy is
    /// passed over.
    /// </summary>
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        (owner as Enemy)?.ChangeExtraWaitMotion_Skill(GetParam(0));
}

/// <summary>While it lasts, moves a unit's skill marks. Parameters: x, y and z in tenths; optionally for how many frames.</summary>
[TalentOf(TalentType.VariableUIOffset)]
public sealed class TalentActionVariableUIOffset : TalentAction
{
    private TalentCounter? m_talentCounter;

    public override int ParamRequiredCount => 3;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        var target = GetTargetBattleObject(owner, guest);
        // The vector holds floats, so tenths survive the division: 15, -5 and 0 give (1.5, -0.5,
        // 0).
        var offset = new Vector3(GetParam(0), GetParam(1), GetParam(2)) / 10;
        (target as Player)?.SetUIOffset(offset);
        // A missing fourth parameter reads as -1 and starts no timer; 0 or more starts one.
        if (GetParamOr(-1, 3) >= 0)
            m_talentCounter = TalentManager.Instance.AddTimer(this, GetParam(3), target);

        // Hands over the same offset negated, (-1.5, 0.5, 0) for the example above, to the actor
        // passed in or, without one, to the target found at activation.
        m_deactivateAction = actor =>
        {
            ((actor ?? target) as Player)?.SetUIOffset(-offset);
            TalentManager.Instance.RemoveTimer(m_talentCounter);
        };
    }
}
