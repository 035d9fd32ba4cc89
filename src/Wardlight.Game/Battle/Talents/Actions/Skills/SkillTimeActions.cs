/*
 * Adjusts the charging of skills and lets a unit's skill survive a move. The abstract base walks
 * the targets and hands each skill with the frame count to a delegate; its two subclasses differ
 * only in the delegate they pass up, one extending the wait and the other shortening it.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Changes how long the skills of everyone in range still take to charge. Parameter: frames.</summary>
public abstract class SkillWaitTalentAction(Action<Skill, int> change) : TalentAction
{
    public override int ParamRequiredCount => 1;
    protected override bool IsConditionCheck => false;

    /// <summary>
    /// Death or loss of the unit makes the action run at once; other triggers keep the base timing.
    /// </summary>
    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger is TriggerTiming.Dead or TriggerTiming.Lost ? ActivateTiming.Instant : base.GetActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        foreach (var unit in GetTargetBattleObjectList(owner, guest).OfType<Player>())
        {
            // The normal and the special skill each get the full frame count, and a missing one is
            // skipped.
            if (unit.Skill is { } skill)
                change(skill, GetParam(0));
            if (unit.SpecialSkill is { } special)
                change(special, GetParam(0));
        }
    }
}

[TalentOf(TalentType.SkillWaitTimeExtension)]
public sealed class TalentActionSkillWaitTimeExtension()
    : SkillWaitTalentAction((skill, frames) => skill.ExtendWaitTime(frames, isActiveIgnore: false));

[TalentOf(TalentType.SkillWaitTimeShortening)]
public sealed class TalentActionSkillWaitTimeShortening()
    : SkillWaitTalentAction((skill, frames) => skill.ShortenWaitTime(frames, isActiveIgnore: false));

/// <summary>While it lasts, moving the owner does not stop its skill.</summary>
[TalentOf(TalentType.MovableSkill)]
public sealed class TalentActionMovableSkill : TalentAction
{
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is not Player unit)
            return;
        unit.IsMovableSkill = true;
        // Ending the talent clears the flag set above.
        m_deactivateAction = _ => unit.IsMovableSkill = false;
    }
}
