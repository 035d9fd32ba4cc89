namespace Wardlight.Game.Battle.Combat;

/// <summary>The master tables of scripted moves.</summary>
public sealed partial class SpecialActionDatabase : Singleton<SpecialActionDatabase>
{
    public void Init() => Shell.Fill();

    public cSpecialActionData? GetSpecialActionData(int id) => Shell.Fill<cSpecialActionData?>();

    public cSpecialActionGroupData? GetSpecialActionGroupData(int id) => Shell.Fill<cSpecialActionGroupData?>();

    public cMissileData? GetSpecialMissileData(int id) => Shell.Fill<cMissileData?>();

    public cAbilityData? GetSpecialAbilityData(int id) => Shell.Fill<cAbilityData?>();

    public cSpecialAttackData? GetSpecialAttackData(int id) => Shell.Fill<cSpecialAttackData?>();
}
