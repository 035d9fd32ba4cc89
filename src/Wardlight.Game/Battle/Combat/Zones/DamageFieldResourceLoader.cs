namespace Wardlight.Game.Battle.Combat;

/// <summary>Builds damage zones.</summary>
[BootManager]
public sealed class DamageFieldResourceLoader : SceneSingleton<DamageFieldResourceLoader>
{
    /// <param name="data">The zone's row.</param>
    /// <param name="hit">The pattern of all its hits.</param>
    /// <param name="targetGroup">The side that it acts for; <c>Character</c> alone spares nobody.</param>
    /// <param name="isOwnerDeadNotDestroy">It outlives its attacker.</param>
    public DamageField CreateDamageField(
        cDamageFieldData data,
        DamageCalculater hit,
        eBattleObjectType targetGroup,
        bool isOwnerDeadNotDestroy
    )
    {
        var field = new SceneObject($"{nameof(DamageField)}{data.damageFieldId}").Add<DamageField>();
        field.Setup(data, hit, isOwnerDeadNotDestroy);
        field.SetTargetCategory(targetGroup);
        BattleSizeChangeManager.RegisterSize(field.Object);
        return field;
    }
}
