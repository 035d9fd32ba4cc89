using Boost = Wardlight.Game.Model.CharacterStatusBoost.Type;
using Resistance = Wardlight.Game.Model.CharacterStatusResistance.Type;
using Status = Wardlight.Game.Battle.Objects.CharacterStatus.Type;

namespace Wardlight.Game.Battle.Talents;

/// <summary>Adds to the stun that has built up, and stuns at the threshold. Parameters: the amount, the frames.</summary>
[TalentOf(eBuffType.Stun)]
public sealed class TalentActionAddStun() : AilmentTalentAction(Status.Stun)
{
    public override int ParamRequiredCount => 2;

    protected override bool IsImmune(Character target) => target.Status.IsStunDisable || base.IsImmune(target);

    protected override void Inflict(Character target, Attempt attempt)
    {
        if (
            target.Status.AddStun(attempt.Boost(Boost.Stun))
            && ResistedTime(GetParam(1), target, Resistance.StunTerminal) is { } time
        )
            Grant(target, attempt, time);
    }
}

/// <summary>Turns to stone: hard against blows, weak to magic. Parameters: the chance, the frames, the shift of both.</summary>
[TalentOf(eBuffType.Petrifaction)]
public sealed class TalentActionAddPetrifaction() : AilmentTalentAction(Status.Petrifaction)
{
    public const int DefaultDefenseBuff = 300;

    protected override bool IsImmune(Character target) => target.Status.IsPetrifactionDisable || base.IsImmune(target);

    protected override void Inflict(Character target, Attempt attempt)
    {
        var shift = GetParam(2) != 0 ? GetParam(2) : DefaultDefenseBuff;
        if (
            attempt.Roll(target, Boost.Petrifaction, Resistance.Petrifaction)
            && ResistedTime(GetParam(1), target, Resistance.PetrifactionTerminal) is { } time
        )
            Grant(
                target,
                attempt,
                time,
                (eBuffType.DefenseActualPlus, shift),
                (eBuffType.MagicResistActualMinus, shift)
            );
    }
}

/// <summary>Freezes: brittle under blows, proof against magic. Parameters: the chance, the frames, the shift of both.</summary>
[TalentOf(eBuffType.Frozen)]
public sealed class TalentActionAddFrozen() : AilmentTalentAction(Status.Frozen)
{
    public const int DefaultDefenseBuff = 300;

    protected override bool IsImmune(Character target) => target.Status.IsFrozenDisable || base.IsImmune(target);

    protected override void Inflict(Character target, Attempt attempt)
    {
        var (time, shift) = (GetParam(1), GetParamOr(DefaultDefenseBuff, 2));
        if (attempt.Roll(target, Boost.Frozen, Resistance.Frozen))
            Grant(
                target,
                attempt,
                time,
                (eBuffType.DefenseActualMinus, shift),
                (eBuffType.MagicResistActualPlus, shift)
            );
    }
}

/// <summary>Throws into the air. Parameters: the chance, the frames.</summary>
[TalentOf(eBuffType.Launch)]
public sealed class TalentActionAddLaunch() : AilmentTalentAction(Status.Launch)
{
    protected override bool IsImmune(Character target) => target.Status.IsLaunchDisable || base.IsImmune(target);

    protected override void Inflict(Character target, Attempt attempt)
    {
        if (
            attempt.Roll(target, Boost.Launch, Resistance.Launch)
            && ResistedTime(GetParam(1), target, Resistance.Launch) is { } time
        )
            Grant(target, attempt, time);
    }
}

/// <summary>Holds in place; nothing resists it. Parameters: the frames, the effect.</summary>
[TalentOf(eBuffType.Bind)]
public sealed class TalentActionAddBind() : AilmentTalentAction(Status.Bind)
{
    public override int ExtraEffectIndex => GetParamOr(-1, 1);

    protected override bool IsImmune(Character target) => false;

    protected override void Inflict(Character target, Attempt attempt) =>
        AddTargetStatusSubParamBuff(subParam: GetParamOr(-1, 1), target, GetParam(0));
}

/// <summary>Entangles, unless a hold at least as long is on already. Parameters: the frames, the look.</summary>
[TalentOf(eBuffType.Tentacle)]
public sealed class TalentActionAddTentacle() : AilmentTalentAction(Status.Tentacle)
{
    protected override bool IsImmune(Character target) => target.Status.IsInvalid(Status.Tentacle);

    protected override void Inflict(Character target, Attempt attempt)
    {
        var time = GetParam(0);
        if (target.GetStatusBuff(Status.Tentacle) is { } hold && Outlasts(hold, time))
            return;
        Grant(target, attempt, time);
        target.SetTentacleType(GetParam(1));
    }

    private static bool Outlasts(BuffBase hold, int time) =>
        hold.IsPermanent ? time >= hold.TerminalTime : time > 0 && hold.RemainingTime >= time;
}
