namespace Wardlight.Game.Model;

/// <summary>The hub of the master tables that characters are made from, and the builder of their records.</summary>
public sealed partial class GameDataFactory : Singleton<GameDataFactory>
{
    public cTokenDataTable TokenDataTable => Shell.Fill<cTokenDataTable>();
    public BomDataTable BomDataTable => Shell.Fill<BomDataTable>();
    public cJobDataTable JobDataTable => Shell.Fill<cJobDataTable>();
    public cEnemySummonDataTable EnemySummonDataTable => Shell.Fill<cEnemySummonDataTable>();
    public RarityTable RarityTable => Shell.Fill<RarityTable>();
    public RarityTable GearRarityTable => Shell.Fill<RarityTable>();
    public cMissileDataTable MissileInfoTable => Shell.Fill<cMissileDataTable>();
    public cEffectDataTable EffectInfoTable => Shell.Fill<cEffectDataTable>();
    public cAbilityDataTable SummonPointTable => Shell.Fill<cAbilityDataTable>();
    public AttributeDataTable AttrTable => Shell.Fill<AttributeDataTable>();
    public cWeatherDataTable WeatherTable => Shell.Fill<cWeatherDataTable>();
    public cDamageFieldDataTable DamageFieldTable => Shell.Fill<cDamageFieldDataTable>();
    public cBuffFieldDataTable BuffFieldTable => Shell.Fill<cBuffFieldDataTable>();
    public cAbilityDataTable EnemyNodeAbilityTable => Shell.Fill<cAbilityDataTable>();
    public cAbilityDataTable CurseTable => Shell.Fill<cAbilityDataTable>();
    public cGeneralBuffDebuffTable GeneralBuffDebuffTable => Shell.Fill<cGeneralBuffDebuffTable>();
    public GuardianBlessingTable GuardianBlessingTable => Shell.Fill<GuardianBlessingTable>();
    public GuardianBlessingEffectTable GuardianBlessingEffectTable => Shell.Fill<GuardianBlessingEffectTable>();

    public void Init() => Shell.Fill();

    public cUnitCard? GetPlayerUnitCard(int unitId) => Shell.Fill<cUnitCard?>();

    public cUnitCard? GetBomUnitCard(int bomUnitId) => Shell.Fill<cUnitCard?>();

    public cUnitCard? GetUnitCard(int unitId, eBattleObjectType type) => Shell.Fill<cUnitCard?>();

    public cEnemyData? GetEnemyData(int id) => Shell.Fill<cEnemyData?>();

    public cEnemySummonData? GetEnemySummonData(int id) => Shell.Fill<cEnemySummonData?>();

    public cTokenData? GetTokenData(int tokenId) => Shell.Fill<cTokenData?>();

    public cMotionData? GetMotionData(int id) => Shell.Fill<cMotionData?>();

    public void SetCharacterOffset(
        int resourceId,
        CharacterType.DrawIllust skinType,
        cUnitOffsetDataTable.Type type,
        SceneObject offsetTransform
    ) => Shell.Fill();

    public void SetUnitUIOffset(int unitId, UIOffsetType type, SceneObject offsetTransform) => Shell.Fill();

    public Vector3 GetUnitUIOffsetPosition(int unitId, UIOffsetType type) => Shell.Fill<Vector3>();

    public void SetEnemyUIOffset(int enemyId, UIOffsetType type, SceneObject offsetTransform) => Shell.Fill();

    public int GetUnitLevel(int unitId, long exp, eBattleObjectType type) => Shell.Fill<int>();

    public List<int>? GetBeforeClassIds(int unitCardId, List<int>? connection = null) => Shell.Fill<List<int>?>();

    public List<int>? GetAfterClassIds(int unitCardId, List<int>? connection = null) => Shell.Fill<List<int>?>();
}
