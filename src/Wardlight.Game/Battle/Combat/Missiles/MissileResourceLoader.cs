namespace Wardlight.Game.Battle.Combat;

/// <summary>Preloads the drawings of missiles and builds missiles from their records.</summary>
public sealed partial class MissileResourceLoader : SceneSingleton<MissileResourceLoader>
{
    /// <summary>The missile of one attack; id 0 means that it has none.</summary>
    public sealed record ResourceData(int MissileId, int CharacterResourceId, int SkinId, bool IsSpecial = false)
    {
        public cMissileData? MissileData { get; } =
            IsSpecial
                ? SpecialActionDatabase.Instance.GetSpecialMissileData(MissileId)
                : GameDataFactory.Instance.MissileInfoTable.GetData(MissileId);
    }

    public Routine? PreLoad(ResourceData resource) => Shell.Fill<Routine?>();

    public Routine? PreLoad(cMissileData? data, int characterResourceId, int skinId) => Shell.Fill<Routine?>();

    public Missile CreateMissile(
        cMissileData data,
        int characterResourceId,
        DamageCalculater? hit,
        Vector3 shotPos,
        BattleObject target,
        eBattleObjectType shooterType,
        bool isReflection = false
    ) => Shell.Fill<Missile>();

    public Missile CreateMissile(
        cMissileData data,
        int characterResourceId,
        DamageCalculater? hit,
        Vector3 shotPos,
        Vector3 targetPos,
        eBattleObjectType shooterType,
        bool isReflection = false
    ) => Shell.Fill<Missile>();

    public void Clear() => Shell.Fill();
}
