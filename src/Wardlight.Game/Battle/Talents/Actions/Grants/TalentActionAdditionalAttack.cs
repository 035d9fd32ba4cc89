namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// Follows an attack up with more, until a roll fails. Parameters: how many at most, the chance of each, and 1 to aim
/// them only at those whom the owner blocks.
/// </summary>
[TalentOf(TalentType.AdditionalAttack)]
public sealed class TalentActionAdditionalAttack : TalentAction
{
    public override int ParamRequiredCount => 2;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger is TriggerTiming.Passive or TriggerTiming.Attack or TriggerTiming.BackAttack or TriggerTiming.Critical
            ? ActivateTiming.AttackMotionStart
            : ActivateTiming.None;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is null)
            return;
        var followUps = 0;
        while (followUps < GetParam(0) && IsActivationRandomAbility(GetParam(1)))
            followUps++;
        if (followUps == 0)
            return;

        owner.SetAdditionalAttack(followUps + 1, lockOnBlocker: GetParam(2) == 1);
        (owner as Character)?.ChangeExtraMotion(0);
    }
}
