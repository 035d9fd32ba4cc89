namespace Wardlight.Game.Battle.Combat;

/// <summary>Builds damage zones.</summary>
public sealed partial class DamageFieldResourceLoader : SceneSingleton<DamageFieldResourceLoader>
{
    public DamageField CreateDamageField(
        cDamageFieldData data,
        DamageCalculater hit,
        eBattleObjectType targetGroup,
        bool isOwnerDeadNotDestroy
    ) => Shell.Fill<DamageField>();
}
