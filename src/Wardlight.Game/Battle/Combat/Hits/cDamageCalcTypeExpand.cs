namespace Wardlight.Game.Battle.Combat;

/// <summary>The names and kinds of hit types.</summary>
public static class cDamageCalcTypeExpand
{
    public static string GetHitTypeText(this eDamageCalcType hitType) =>
        hitType switch
        {
            eDamageCalcType.Physical => "物理",
            eDamageCalcType.Magic => "魔法",
            eDamageCalcType.Ignore => "貫通",
            eDamageCalcType.Heal => "回復",
            _ => "",
        };

    /// <summary>Whether a filter accepts a hit type. <c>None</c> accepts all.</summary>
    public static bool Check(this eDamageCalcType hitType, eDamageCalcType checkHitType) =>
        hitType switch
        {
            eDamageCalcType.None => true,
            eDamageCalcType.PhysicalOrMagic => checkHitType is eDamageCalcType.Physical or eDamageCalcType.Magic,
            _ => hitType == checkHitType,
        };

    public static bool IsAttack(this eDamageCalcType hitType) => !hitType.IsHealing();

    public static bool IsHealing(this eDamageCalcType hitType) => hitType == eDamageCalcType.Heal;

    /// <summary>The side that a hit of this type is meant for, when it comes from that one.</summary>
    public static eBattleObjectType GetTouchedGroup(this eDamageCalcType hitType, eBattleObjectType source) =>
        hitType.IsHealing() ? source : source.GetOppoentGroup();
}
