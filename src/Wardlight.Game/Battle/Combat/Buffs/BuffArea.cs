namespace Wardlight.Game.Battle.Combat;

/// <summary>A buff that lies on no one object but reaches all that meet its condition and its range.</summary>
public sealed partial class BuffArea
{
    public BuffArea(
        BuffBase buff,
        InvokingCondition? activateCondition,
        TalentDefine.Range rangeType,
        bool isSpecialRange,
        CharacterDataBase? targetCharacterData,
        BattleObject? centerObject
    ) => Shell.Fill();

    public BuffBase BuffBase => Shell.Fill<BuffBase>();
    public int Priority => BuffBase.Priority;
}
