/*
 * Answers the battle's questions by handing them to three sources: the stage entry controller for
 * enemies and waves, the layout controller for geometry and routes, and the quest record for
 * lives, music, time limit and stories. The stage entry controller exists from construction, but
 * the layout and the quest arrive only with BeforeLoadData. Until then, members that go through
 * Layout throw InvalidOperationException, while those that read a nullable field directly return a
 * default. Some calls here, such as AddOpenGroup and SetEnablePlacementObject, pass on a change
 * rather than a question.
 */
namespace Wardlight.Game.Battle.Map;

// What the rest of the battle asks of the waves, the layout and the quest.
public sealed partial class MapManager
{
    public int GetTotalEnemyCount() => m_mapStageEntryController.GetAppEnemyTotal();

    public int[] GetAppEnemyIndexes() => m_mapStageEntryController.GetAppEnemyIndexes();

    public MapCreateElement.MapInformationData[] GetEnemyInformation() =>
        m_mapStageEntryController.GetEnemyInformation();

    public bool IsAllEventFinished(bool isCheckNoNeedFlag, bool isCheckBattleEnd) =>
        m_mapStageEntryController.IsAllEventFinished(isCheckNoNeedFlag, isCheckBattleEnd);

    public bool CallNextGroup(int secretCategoryId) => m_mapStageEntryController.CallNextGroup(secretCategoryId);

    public void AddOpenGroup(int group, bool isFromTalent) =>
        m_mapStageEntryController.AddOpenGroup(group, isFromTalent);

    public void AddUpdateGroupFunction(Action? action) => m_mapStageEntryController.AddUpdateGroupFunction(action);

    public bool LotteryItemDropEnemy() => m_mapStageEntryController.LotteryItemDropEnemy();

    public void SetItemDropEffectName(string name) => m_mapStageEntryController.SetItemDropEffectName(name);

    public IReadOnlyList<Ability> GetEntryStateAbilityList() => m_mapStageEntryController.EntryStateAbilityList;

    public void SetGroupSlaveMasterAppIndex(int group, int appIndex) =>
        m_mapStageEntryController.SetGroupSlaveMasterAppIndex(group, appIndex);

    public string[] GetActivateBuffInfos() => m_mapStageEntryController.GetBuffInfos();

    public int GetNowWaveNumber() => m_mapStageEntryController.NowWaveNumber;

    /// <summary>
    /// Null until CreateObjectData has made it.
    /// </summary>
    public OmenDataManager? GetOmenDataManager() => m_omenDataManager;

    public Vector2 GetMapSize() => Layout.MapSize;

    public MapSize GetMapSizeType() => Layout.MapSizeType;

    public string GetMapSizeText() => MapCreateElement.GetText(GetMapSizeType());

    public float GetZoomExpansionLimitRate() => MapCreateElement.GetZoomExpansionLimitRate(GetMapSizeType());

    public Vector2 GetStartViewPoint() => Layout.StartViewPoint;

    public Vector4 GetLockMapScrollRange() => Layout.LockMapScrollRange;

    public Vector3 ConvertOriginalPosToOperatePos(Vector2 pixels) =>
        Layout.ConvertOriginalPosToOperatePos(pixels).WithZ();

    public Vector3 InversConvertOriginalPosToOperatePos(Vector2 position) =>
        Layout.InversConvertOriginalPosToOperatePos(position).WithZ();

    /// <summary>
    /// Before the layout is loaded no position counts as inside, so this may be asked early without
    /// an exception.
    /// </summary>
    public bool IsInMapAreaPos(Vector3 position, float margin) =>
        m_mapLayoutController?.IsInMapAreaPos(position, margin) ?? false;

    /// <summary>
    /// In the units of GetMapSize, which are pixels: a map of 1600 by 1200 gives 2000.
    /// </summary>
    public float GetDiagonalLength() => GetMapSize().Length();

    public cMapRouteData? GetEnemyRoute(int routeId) => m_mapLayoutController?.GetEnemyRoute(routeId);

    public void SetEnablePlacementObject(int deployId, bool enable) =>
        Layout.SetEnablePlacementObject(deployId, enable);

    public int GetCoreLife() => m_questData?.CoreLife ?? 0;

    public int GetBgmIndex() => m_questData?.BgmId ?? 0;

    /// <summary>
    /// Without a quest this is -1 and not 0, so a missing quest can be told from a priority of 0.
    /// </summary>
    public int GetBgmPrio() => m_questData?.BgmPrio ?? -1;

    /// <summary>
    /// Zero stands for no limit, because SetTimeLimit acts only on a positive number.
    /// </summary>
    public int GetLoseTimeLimitFrame() => m_questData?.LoseTimeLimitFrame ?? 0;

    /// <summary>
    /// The empty string covers both a missing quest and a quest whose id is null; the three story
    /// getters below do the same.
    /// </summary>
    public string GetBeforeStoryId() => m_questData?.BeforeStoryId ?? "";

    public string GetBeforeStoryChapter() => m_questData?.BeforeStoryChapterId ?? "";

    public string GetAfterStoryId() => m_questData?.AfterStoryId ?? "";

    public string GetAfterStoryChapter() => m_questData?.AfterStoryChapterId ?? "";
}
