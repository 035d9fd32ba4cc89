/*
 * Enters a stat change into the record that the caller passes, and only reads the target.
 * BuffBase.Action leads to BuffAction, which uses SetParamBuff for a plain stat and SetBoost for
 * an ailment boost; a type without BuffData enters nothing.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>Changes one stat.</summary>
public class BuffParam(
    eBuffType type,
    BuffParamData.Params buffParams,
    int terminalTime,
    Character? owner = null,
    CharacterStatus.Type statusType = CharacterStatus.Type.None
) : BuffBase(type, terminalTime)
{
    public BuffParamData.Params Params { get; } = buffParams;
    public override CharacterStatus.Type StatusType => statusType;
    public override int BuffValue => Params.Param;

    protected override void BuffAction(BattleObject? target, BuffParamData record)
    {
        if (BuffData is not null)
            record.SetParamBuff(this, BuffData, Params, owner, target?.Data.StatusResistance);
    }
}

/// <summary>Strengthens one of the ailments that its holder inflicts.</summary>
public sealed class BuffBoost(
    eBuffType type,
    BuffParamData.Params buffParams,
    int terminalTime,
    Character? owner = null
) : BuffParam(type, buffParams, terminalTime, owner)
{
    /// <summary>
    /// The offset from StunRatePlus is the boost type: StunRatePlus gives 0, the next type 1. Both
    /// enums must therefore keep the same order.
    /// </summary>
    public CharacterStatusBoost.Type Type { get; } = (CharacterStatusBoost.Type)(type - eBuffType.StunRatePlus);
    public int AddRate => Params.Param;
    public int DuplicatePenalty => Params.DuplicatePenalty;

    protected override void BuffAction(BattleObject? target, BuffParamData record)
    {
        if (BuffData is not null)
            record.SetBoost(this, BuffData, Params);
    }
}
