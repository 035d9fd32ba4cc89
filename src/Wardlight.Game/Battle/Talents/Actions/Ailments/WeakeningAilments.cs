using Boost = Wardlight.Game.Model.CharacterStatusBoost.Type;
using Resistance = Wardlight.Game.Model.CharacterStatusResistance.Type;
using Status = Wardlight.Game.Battle.Objects.CharacterStatus.Type;

namespace Wardlight.Game.Battle.Talents;

/// <summary>Poisons, unless a poison as strong is running. Parameters: the chance, the damage, the frames.</summary>
[TalentOf(eBuffType.Poison)]
public sealed class TalentActionAddPoison() : AilmentTalentAction(Status.Poison)
{
    public override int ParamRequiredCount => 2;

    protected override void Inflict(Character target, Attempt attempt)
    {
        var damage = Resisted(GetParam(1), target, Resistance.PoisonDamage);
        if (damage > Math.Max(target.Status.PoisonDamage, 0) && attempt.Roll(target, Boost.Poison, Resistance.Poison))
            Grant(target, attempt, GetParam(2), (eBuffType.PoisonDamage, damage));
    }
}

/// <summary>Burns; burns add up. Parameters: the chance, the damage in percent of the owner's power, the frames.</summary>
[TalentOf(eBuffType.Burn)]
public sealed class TalentActionAddBurn() : AilmentTalentAction(Status.Burn)
{
    public override int ParamRequiredCount => 2;

    protected override void Inflict(Character target, Attempt attempt)
    {
        var damage = attempt.Owner?.Power.Percent(GetParam(1)) ?? 0;
        if (damage > 0 && attempt.Roll(target, Boost.Burn, Resistance.Burn))
            Grant(target, attempt, GetParam(2), (eBuffType.BurnDamage, damage));
    }
}

/// <summary>Wounds, unless a wound as deep is open. Parameters: the chance, the damage, the frames.</summary>
[TalentOf(eBuffType.Scratch)]
public sealed class TalentActionAddScratch() : AilmentTalentAction(Status.Scratch)
{
    public override int ParamRequiredCount => 2;

    protected override void Inflict(Character target, Attempt attempt)
    {
        var damage = GetParam(1);
        if (damage > target.Status.ScratchDamage && attempt.Roll(target, Boost.Scratch, Resistance.Scratch))
            Grant(target, attempt, GetParam(2), (eBuffType.ScratchDamage, damage));
    }
}

/// <summary>Lays a curse's ability on the target; the same curse starts afresh. Parameters: the curse, the chance, the frames.</summary>
[TalentOf(eBuffType.Curse)]
public sealed class TalentActionAddCurse() : AilmentTalentAction(Status.Curse)
{
    public override int ParamRequiredCount => 2;
    protected override int RateParam => 1;

    protected override void Inflict(Character target, Attempt attempt)
    {
        if (!attempt.Roll(target, Boost.Curse, Resistance.Curse))
            return;
        var curse = GameDataFactory.Instance.CurseTable.GetData(GetParam(0));
        if (target.IsContainsCurseAbilityId(curse) && target.GetCurseBuffByAbilityData(curse) is { } earlier)
            target.RemoveBuff(earlier);
        AddTargetBuff(
            new BuffCurse(BuffType, GetParam(2), target.AddCurseAbility(curse)),
            target,
            attempt.SerialNumber
        );
    }
}

/// <summary>
/// Makes attacks miss. A stronger darkness is added beside the one that is on; one as strong only renews its owner's
/// own. Parameters: the chance, the strength, the frames, the effect.
/// </summary>
[TalentOf(eBuffType.Darkness)]
public sealed class TalentActionAddDarkness() : AilmentTalentAction(Status.Darkness)
{
    public override int ParamRequiredCount => 2;
    public override int ExtraEffectIndex => GetParamOr(-1, 3);
    protected override bool IsConditionCheck => Range == TalentDefine.Range.Single;

    protected override void Inflict(Character target, Attempt attempt)
    {
        var (strength, time) = (GetParam(1), GetParam(2));
        var strongest = target.GetMaxValueBuffBySubParam(BuffType);
        if ((strongest?.BuffValue ?? 0) > strength || !attempt.Roll(target, Boost.Darkness, Resistance.Darkness))
            return;

        var giver = attempt.Owner is { } owner ? new BattleObjectIdentifier(owner) : null;
        if (strongest?.BuffValue == strength)
        {
            if (strongest.OwnerIdentifier is { } earlierGiver && earlierGiver != giver)
                return;
            target.RemoveBuff(strongest);
        }

        var miss = CreateCompanion(eBuffType.HitRateMinus, strength, time, attempt);
        AddTargetBuff(
            new BuffCharacterStatusWithParam(BuffType, strength, time, new(BuffType, ExtraEffectIndex), giver, [miss]),
            target,
            attempt.SerialNumber
        );
    }
}

/// <summary>Slows walking and attacking; it needs no roll, and can be an aura. Parameters: the percentage, the frames.</summary>
[TalentOf(eBuffType.SpiderNet)]
public sealed class TalentActionAddSpiderNet : TalentActionAddStatusBuff
{
    private static ReadOnlySpan<eBuffType> Slowings =>
        [eBuffType.AttackSpeedRateMinus, eBuffType.AttackIntervalRatePlus, eBuffType.MoveSpeedRateMinus];

    public override int ParamRequiredCount => 1;

    // The net itself is only the status; the three slowings share one set of figures.
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        var (time, serialNumber) = (GetParam(1), SerialNumberOf(option));
        AddBuff(eBuffType.SpiderNet, owner, guest, null, time, serialNumber);
        var slowing = new BuffParamData.Params(BuffTiming.Status, GetParam(0), FlyText: 1);
        foreach (var type in Slowings)
            AddBuff(type, owner, guest, slowing, time, serialNumber);
    }
}
