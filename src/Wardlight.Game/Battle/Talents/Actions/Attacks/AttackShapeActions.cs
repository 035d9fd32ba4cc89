namespace Wardlight.Game.Battle.Talents;

/// <summary>Takes part in each attack of its owner, at one moment of it.</summary>
public abstract class AttackTalentAction(ActivateTiming moment) : TalentAction
{
    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) => DuringAttack(trigger, moment);

    /// <summary>Plays the extra motion in that parameter, if the talent has it, for the attack that is starting.</summary>
    protected void PlayOptionalMotion(BattleObject owner, int index)
    {
        if (IsParamLengthOver(index) && owner is Character character)
            character.ChangeExtraMotion(GetParam(index));
    }
}

/// <summary>Parameters: how many targets the attack locks, or -1 for all; optionally a chance and an extra motion.</summary>
[TalentOf(TalentType.MultiShot)]
public sealed class TalentActionMultiShot() : AttackTalentAction(ActivateTiming.AttackMotionStart)
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is null || !PassesOptionalChance(1))
            return;
        owner.AttackData?.SetMultiShotNum(GetParam(0));
        PlayOptionalMotion(owner, 2);
    }
}

/// <summary>Makes the attack critical. Parameters: its strength in percent; optionally a chance and an extra motion.</summary>
[TalentOf(TalentType.Critical)]
public sealed class TalentActionCritical() : AttackTalentAction(ActivateTiming.AttackMotionStart)
{
    public override int ParamRequiredCount => 1;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.Critical ? ActivateTiming.None : base.GetActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is null || !PassesOptionalChance(1))
            return;
        owner.AttackData?.SetCritical(GetParam(0), guest);
        PlayOptionalMotion(owner, 2);
    }
}

/// <summary>Parameters: shots in all, and the frames between them.</summary>
[TalentOf(TalentType.RapidFire)]
public sealed class TalentActionRapidFire() : AttackTalentAction(ActivateTiming.AttackStart)
{
    public override int ParamRequiredCount => 2;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        option?.AddList(OptionValue.ShotCount, GetParam(0));
        option?.AddList(OptionValue.ShotInterval, GetParam(1));
    }
}

/// <summary>Parameters: how far the attack goes on through its target; optionally, above 0 to reach fliers and walkers alike.</summary>
[TalentOf(TalentType.PenetrationAttack)]
public sealed class TalentActionPenetrationAttack() : AttackTalentAction(ActivateTiming.AttackStart)
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        (owner as Character)?.AttackData.SetPenetration(GetParam(0), GetParam(1) > 0);
}

/// <summary>The owner chooses its target anew just before each shot.</summary>
[TalentOf(TalentType.AttackLockOnTarget)]
public sealed class TalentActionAttackLockOnTarget() : AttackTalentAction(ActivateTiming.AttackStart)
{
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        option?.AddList(OptionValue.Result, 1);
}

/// <summary>A special attack follows each attack, and spares those whom that one was aimed at. Parameter: the special attack.</summary>
[TalentOf(TalentType.EngagementAttack)]
public sealed class TalentActionEngagementAttack() : AttackTalentAction(ActivateTiming.AttackEnd)
{
    private SpecialAttack? specialAttack;

    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is not Character character)
            return;
        specialAttack ??= SpecialAttack.Create(GetParam(0), character);
        specialAttack?.AttackArea(character.AttackData.LockTargetList);
    }
}

/// <summary>Parameter: the extra motion that the attack plays.</summary>
[TalentOf(TalentType.ChangeAttackMotion)]
public sealed class TalentActionChangeAttackMotion() : AttackTalentAction(ActivateTiming.AttackMotionStart)
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        (owner as Character)?.ChangeExtraMotion(GetParam(0));
}

/// <summary>Parameter: the skill motion that an enemy's attack plays.</summary>
[TalentOf(TalentType.ChangeAttackMotionSkill)]
public sealed class TalentActionChangeAttackMotionSkill() : AttackTalentAction(ActivateTiming.AttackMotionStart)
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        (owner as Enemy)?.ChangeExtraMotion_Skill(GetParam(0));
}
