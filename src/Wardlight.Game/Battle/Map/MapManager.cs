namespace Wardlight.Game.Battle.Map;

/// <summary>The battlefield of one quest: loads it, builds it, and runs its waves and timed events.</summary>
public sealed partial class MapManager
{
    public const string BackGroundColliderName = "BackGroundCollider";

    public SceneObject? BackGroundColl { get; set; }
    public Action<CharacterType.ParamActionTiming, int[]>? ParamExec { get; set; }

    public IEnumerator LoadData(QuestData quest) => Shell.Fill<IEnumerator>();

    public IEnumerator CreateObjectData(
        SummonPointManager manager,
        Action<SceneObject>? callback = null,
        Action<SceneObject>? summonPointCallback = null,
        bool isSimpleDraw = false,
        Dictionary<string, Template?>? cache = null,
        Camera? mainCamera = null
    ) => Shell.Fill<IEnumerator>();

    public void InitScrollCamera(SceneObject baseObject, Camera camera) => Shell.Fill();

    public IEnumerator LoadNPCResource() => Shell.Fill<IEnumerator>();

    public void CreateNPC(Func<GeneralDrawObject, GeneralDrawObject> createEffect) => Shell.Fill();

    public IEnumerable<PlayerData>? CreateNPCPlayerDataList() => Shell.Fill<IEnumerable<PlayerData>?>();

    public IEnumerable<PlayerData>? CreateBattleMemberPlayerDataList() => Shell.Fill<IEnumerable<PlayerData>?>();

    public IEnumerable<int> GetExtraPlayerIndexes() => Shell.Fill<IEnumerable<int>>();

    public void ApplyTrainingStatusAbility(PlayerData data) => Shell.Fill();

    public void ApplyTrainingStatusAbility(EnemyData data) => Shell.Fill();

    public void ApplyStatusAbility(EnemyData data) => Shell.Fill();

    public void SetTimeLimit() => Shell.Fill();

    public void Destroy() => Shell.Fill();

    public void EarlyAction() => Shell.Fill();

    public void LateAction() => Shell.Fill();

    public int GetTotalEnemyCount() => Shell.Fill<int>();

    public int[] GetAppEnemyIndexes() => Shell.Fill<int[]>();

    public MapCreateElement.MapInformationData[] GetEnemyInformation() =>
        Shell.Fill<MapCreateElement.MapInformationData[]>();

    public bool IsAllEventFinished(bool isCheckNoNeedFlag, bool isCheckBattleEnd) => Shell.Fill<bool>();

    public bool CallNextGroup(int secretCategoryId) => Shell.Fill<bool>();

    public void AddOpenGroup(int group, bool isFromTalent) => Shell.Fill();

    public void AddUpdateGroupFunction(Action action) => Shell.Fill();

    public bool LotteryItemDropEnemy() => Shell.Fill<bool>();

    public void SetItemDropEffectName(string name) => Shell.Fill();

    public IReadOnlyList<Ability> GetEntryStateAbilityList() => Shell.Fill<IReadOnlyList<Ability>>();

    public void SetGroupSlaveMasterAppIndex(int group, int appIndex) => Shell.Fill();

    public string[] GetActivateBuffInfos() => Shell.Fill<string[]>();

    public int GetNowWaveNumber() => Shell.Fill<int>();

    public OmenDataManager? GetOmenDataManager() => Shell.Fill<OmenDataManager?>();

    public Vector2 GetMapSize() => Shell.Fill<Vector2>();

    public MapSize GetMapSizeType() => Shell.Fill<MapSize>();

    public float GetZoomExpansionLimitRate() => Shell.Fill<float>();

    public Vector2 GetStartViewPoint() => Shell.Fill<Vector2>();

    public Vector4 GetLockMapScrollRange() => Shell.Fill<Vector4>();

    public Vector3 ConvertOriginalPosToOperatePos(Vector2 pixels) => Shell.Fill<Vector3>();

    public Vector3 InversConvertOriginalPosToOperatePos(Vector2 position) => Shell.Fill<Vector3>();

    public bool IsInMapAreaPos(Vector3 position, float margin) => Shell.Fill<bool>();

    public float GetDiagonalLength() => Shell.Fill<float>();

    public cMapRouteData? GetEnemyRoute(int routeId) => Shell.Fill<cMapRouteData?>();

    public void SetEnablePlacementObject(int deployId, bool enable) => Shell.Fill();

    public int GetCoreLife() => Shell.Fill<int>();

    public int GetBgmIndex() => Shell.Fill<int>();

    public int GetBgmPrio() => Shell.Fill<int>();

    public int GetLoseTimeLimitFrame() => Shell.Fill<int>();

    public string GetBeforeStoryId() => Shell.Fill<string>();

    public string GetBeforeStoryChapter() => Shell.Fill<string>();

    public string GetAfterStoryId() => Shell.Fill<string>();

    public string GetAfterStoryChapter() => Shell.Fill<string>();

    public IReadOnlyList<int> GetQuestEntryDamageFieldIdList() => Shell.Fill<IReadOnlyList<int>>();
}
