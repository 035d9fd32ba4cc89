namespace Wardlight.Game.Battle.Talents;

// Talents of the timings Status, Organize and Possession also act without any executor: a character's record turns
// them into plain buffs and folds those into its stats before the battle.
public sealed partial class Talent
{
    public bool IsSpecificTimingTalent(
        TriggerTiming timing,
        RangeType rangeType,
        CharacterDataBase? ownerData,
        CharacterDataBase? guestData
    ) =>
        m_abilityTalent.timing == timing
        && m_abilityTalent.range == rangeType
        && TriggerCondition.Check(ownerData)
        && InvokingCondition.Create(m_abilityTalent.activeData).Check(guestData);

    /// <summary>The buff that the owner's talent gives the guest's record, if it is of that timing and range.</summary>
    public BuffParam? CreateBuffParam(
        TriggerTiming timing,
        RangeType rangeType,
        CharacterDataBase? ownerData,
        CharacterDataBase? guestData
    )
    {
        var type = (eBuffType)m_abilityTalent.talentId;
        if (!IsSpecificTimingTalent(timing, rangeType, ownerData, guestData) || type > eBuffType.ParamBuffMax)
            return null;
        return type.IsBoost()
            ? CreateBuffBoost()
            : new BuffParam(type, new(BuffTiming.Normal, GetParam(0), FlyText: 1), terminalTime: 0);
    }

    public BuffBoost CreateBuffBoost() =>
        new(
            (eBuffType)m_abilityTalent.talentId,
            new(BuffTiming.Normal, GetParam(0), DuplicatePenalty: GetParam(1)),
            terminalTime: 0
        );
}
