namespace Wardlight.Game.Battle.Talents;

/// <summary>Sets or blocks the status that its type names, without a roll. Parameter: the frames.</summary>
[TalentOf(eBuffType.StatusParamBuffMax)]
public class TalentActionAddStatusBuff : TalentActionAddBuff
{
    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) => GetBuffActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        AddBuff(BuffType, owner, guest, null, GetParam(0), SerialNumberOf(option));
}

/// <summary>A status that holds for one id, or with 0 for all. Parameters: the id, the frames.</summary>
public abstract class SelectiveStatusTalentAction : TalentActionAddStatusBuff
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        AddStatusSubParamBuff(new(BuffType, GetParam(0), Matches), BuffType, owner, guest, GetParam(1));

    private static bool Matches(BuffCharacterStatusSubParam.Data data, int id) =>
        data.SubParam == 0 || data.SubParam == id;
}

/// <summary>Lets the holder count as standing on a summon point of an attribute.</summary>
[TalentOf(eBuffType.AwakeAttrAbility)]
public sealed class TalentActionAwakeAttrAbility : SelectiveStatusTalentAction
{
    protected override bool IsConditionCheck => false;
}

/// <summary>Protects the holder from critical hits.</summary>
[TalentOf(eBuffType.ReceiveCriticalInvalid)]
public sealed class TalentActionReceiveCriticalInvalid : SelectiveStatusTalentAction;

/// <summary>The price of a skill: paralysis, once the talent ends. Parameter: the frames.</summary>
[TalentOf(TalentType.FinishedParalyze)]
public sealed class TalentActionFinishedParalyze : TalentActionAddBuff
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        var serialNumber = SerialNumberOf(option);
        m_deactivateAction = _ => AddBuff(eBuffType.Paralyze, owner, guest, null, GetParam(0), serialNumber);
    }
}

/// <summary>Has the owner take a share of the others' damage. Parameters: the percentage, the kind of hit, the frames.</summary>
[TalentOf(TalentType.DamageTakeOver)]
public sealed class TalentActionDamageTakeOver : TalentActionAddBuff
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is not null)
            AddDamageTakeOver(new(owner, GetParam(0), (eDamageCalcType)GetParam(1)), owner, guest, GetParam(2));
    }
}
