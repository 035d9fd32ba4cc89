/*
 * Maps a buff type to its data and to the class that carries it out. CreateBuff tests the type
 * from the special case to the general, and an owner that is not a Character is passed on as null.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>Makes the buff of a type.</summary>
public static partial class cBuffTypeExpand
{
    public static BuffData? GetBuffData(eBuffType type) => BuffDataCache.GetValueOrDefault(type);

    public static bool IsBoost(this eBuffType type) =>
        type is >= eBuffType.StunRatePlus and < eBuffType.StunResistanceActualPlus;

    public static BuffBase CreateBuff(
        eBuffType type,
        BuffParamData.Params? buffParams,
        int terminalTime,
        BattleObject? owner = null,
        CharacterStatus.Type statusType = CharacterStatus.Type.None,
        Ability? ability = null
    )
    {
        // Only BuffCurse takes the ability; the branches below ignore it.
        if (type == eBuffType.Curse)
            return new BuffCurse(type, terminalTime, ability);
        if (type > eBuffType.ParamBuffMax)
            return new BuffCharacterStatus(type, terminalTime);

        // Status buffs have returned by now, so only parameter buffs need buffParams.
        ArgumentNullException.ThrowIfNull(buffParams);
        return type.IsBoost()
            ? new BuffBoost(type, buffParams, terminalTime, owner as Character)
            : new BuffParam(type, buffParams, terminalTime, owner as Character, statusType);
    }
}
