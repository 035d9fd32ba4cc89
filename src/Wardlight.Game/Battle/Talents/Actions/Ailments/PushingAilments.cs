namespace Wardlight.Game.Battle.Talents;

/// <summary>Pushes back along the route, less the more often it is done. Parameters: the speed, the frames.</summary>
[TalentOf(eBuffType.KnockBack)]
public sealed class TalentActionAddKnockBack() : AilmentTalentAction(CharacterStatus.Type.KnockBack)
{
    public override int ParamRequiredCount => 2;

    protected override void Inflict(Character target, Attempt attempt)
    {
        if (!target.IsMoveWaiting && GetParam(0).Percent(target.Status.AddKnockBack()) is > 0 and var speed)
            Grant(target, attempt, GetParam(1), (eBuffType.KnockBackSpeed, -speed));
    }
}

/// <summary>Blows off the field; a guest flies away from the owner. Parameter: the chance.</summary>
[TalentOf(eBuffType.BlowOff)]
public sealed class TalentActionAddBlowOff() : AilmentTalentAction(CharacterStatus.Type.BlowOff)
{
    protected override void Inflict(Character target, Attempt attempt)
    {
        if (!IsActivationRandomAbility(Resisted(GetParam(0), target, CharacterStatusResistance.Type.BlowOff)))
            return;
        var origin = Target == TalentDefine.Target.Guest ? attempt.Owner : null;
        target.BlowOff((origin ?? target).GetPosition());
    }
}
