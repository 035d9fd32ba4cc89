namespace Wardlight.Game.Battle.Talents;

/// <summary>Steps in when a hit would defeat its owner.</summary>
public abstract class DeadlyHitTalentAction : TalentAction
{
    protected sealed override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger is TriggerTiming.Passive or TriggerTiming.Summon or TriggerTiming.Sortie
            ? ActivateTiming.DeadlyForBlocker
            : ActivateTiming.None;
}

/// <summary>
/// The owner collapses and slowly heals. Parameters: frames; how often in a battle; an effect for when it rises; and
/// optionally the enemy that it rises as.
/// </summary>
[TalentOf(TalentType.Indomitable)]
public sealed class TalentActionIndomitable : DeadlyHitTalentAction
{
    public override int ParamRequiredCount => 3;
    public override int ExtraEffectIndex => GetParam(2);
    public override int ExtraEnemyIndex => GetParam(3);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (
            owner is Character character
            && character.Data.Statistics.IndomitableCount < GetParam(1)
            && option?.GetData(OptionValue.IsIgnoreAbility) != 1
        )
            character.Indomitable(GetParam(0), ExtraEffectIndex, ExtraEnemyIndex);
    }
}

/// <summary>Once in a battle. Parameters: the percentage of its life that the owner gets back; optionally an extra motion.</summary>
[TalentOf(TalentType.Revival)]
public sealed class TalentActionRevival : DeadlyHitTalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is Character { Data.Statistics.RevivalCount: < 1 } character)
            character.Revive(GetParam(0), GetParamOr(Character.InvalidExtraMotionId, 1), owner);
    }
}

/// <summary>While it lasts, the owner keeps 1 life. Parameters: an extra motion, or below 0 none; the percentage healed at the end.</summary>
[TalentOf(TalentType.Immortal)]
public sealed class TalentActionImmortal : TalentAction
{
    public override int ParamRequiredCount => 2;
    public override bool IsPlayAttack => GetParam(0) >= 0;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is not Character character)
            return;
        if (IsPlayAttack)
            character.CallAttack(GetParam(0), isOnceSkill: false, isActual: false);
        character.IsImmortal = true;
        m_deactivateAction = actor => End(actor ?? character);
    }

    private void End(BattleObject actor)
    {
        actor.IsImmortal = false;
        if (GetParam(1) > 0)
            QueueHit("不死身終了", actor.MaxLife.Percent(GetParam(1)), actor, eDamageCalcType.Heal);
    }
}
