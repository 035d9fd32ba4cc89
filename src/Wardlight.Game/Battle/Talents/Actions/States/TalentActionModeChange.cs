/*
 * Registers another form on the owner when the talent runs and withdraws it when the talent ends,
 * unless the owner is dead by then.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>The owner turns into another enemy, also in place of falling. Optional parameter: which, if not its record's.</summary>
[TalentOf(TalentType.ModeChange)]
public sealed class TalentActionModeChange : TalentAction
{
    public override int ExtraEnemyIndex => GetParam(0);
    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.EarlyPassive;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger is TriggerTiming.Dead or TriggerTiming.EntryPoint
            ? ActivateTiming.Instant
            : base.GetActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is not Character character)
            return;

        option?.AddList(OptionValue.Comeback, 1);
        // A parameter of 0 means the form named in the character's own record. The closure below
        // keeps this id, so the ending cancels exactly the form that was set.
        var form = GetParam(0) != 0 ? GetParam(0) : character.Data.ModeChangeId;
        character.SetModeChangeID(form);
        m_deactivateAction = _ =>
        {
            // A dead character keeps its registered form.
            if (!character.IsDead)
                character.CancelModeChangeID(form);
        };
    }
}
