/*
 * Runs the battle's set-up as one coroutine, ActLateStart, whose steps depend on their order.
 * LoadMap comes early because it creates the map and summon point managers that later steps use.
 * The roster is then built from the formation, its resources are preloaded and its units go to
 * PlayerManager, after which the counters and NPCs follow. EnterBattle comes last and moves the
 * scene to the start phase.
 */
namespace Wardlight.Game.Battle.Systems;

// From an empty scene to the start phase.
public sealed partial class GameScene
{
    private const string PreloadListPath = "Battle/Btl_Setting/PreloadAssetPathList.asset";
    private const string ItemDropEffect = "ef_90001_C1";

    private static readonly string[] MarkerPaths =
    [
        Markers.TargetPointer,
        Markers.EnemyTargetPointer,
        "Battle/Btl_Route/Btl_WarpIcon",
    ];

    /// <summary>
    /// Either story id is enough, but only while m_playScenario is set; when true, EnterBattle does
    /// not start the fade.
    /// </summary>
    private bool HasOpeningTalk =>
        m_playScenario && (m_QuestData.BeforeStoryId != "" || m_QuestData.BeforeStoryChapterId != "");

    protected override IEnumerator ActLateStart()
    {
        InvokingCondition.Clear();
        // Read beside the rest under the loading cover, and not in the frame in which the battle is decided.
        var resultMusic = SoundManager.Instance.LoadBgmAhead(eBgm.BattleResult);
        yield return PreloadBarsAndMarkers();
        yield return LoadMap();
        DrawItemDrop();
        yield return WeatherManager.Instance.Setup(m_WeatherIconObject, m_WeatherIconImage, m_WeatherNameText);
        yield return CreateInterface();
        yield return PreloadCommonAssets();
        SetupKillCounter();
        WireInterface();

        // Must precede CreateStandbyPlayers, which passes m_possessPlayerList to each unit's
        // organization buff and would otherwise pass it still empty.
        CreatePossessionPlayerData();
        var roster = CreateStandbyPlayers();
        ApplyTypeBonusParams(roster);
        var resources = new BattleResources(m_MapManager, m_summonPointManager);
        // Gathered only once the roster is complete: abilities may have swapped units for
        // transformed forms, and the bom and battle members join last.
        resources.Gather(roster);
        yield return resources.Preload();

        // Comes before ExecuteInstantTalent, which walks the ability list that this call fills.
        Battle.LoadPossessionPlayerTalent(m_possessPlayerList);
        Battle.ExecuteInstantTalent(TriggerTiming.Possession);
        AddStandbyPlayers(roster);
        SetupCoreLife();
        ExecutePrayTalents();
        SetupCounters();
        SpecialSkillEffect.Setup();

        yield return SetupStartGameTime();
        yield return m_MapManager.LoadNPCResource();
        m_MapManager.CreateNPC(CreateShowNPCEffect);
        // Waits for the load started at the top, so the battle is not entered before it ends.
        yield return resultMusic;
        EnterBattle();
    }

    private static IEnumerator PreloadBarsAndMarkers()
    {
        var bars = cEnumUtl.GetValues<eBarType>().Where(type => type != eBarType.None);
        return BattleResources.PreloadTemplate([.. bars.Select(cBarTypeExpand.GetTemplatePath), .. MarkerPaths]);
    }

    private static GeneralDrawObject CreateShowNPCEffect(GeneralDrawObject effect) => effect.Clone();

    private IEnumerator LoadMap()
    {
        m_MapManager = new MapManager { ParamExec = ParamExec };
        yield return m_MapManager.LoadData(m_QuestData);
        Battle.SetMapManager(m_MapManager);
        m_summonPointManager = new SummonPointManager();
        yield return m_MapManager.CreateObjectData(m_summonPointManager);
        // Set only after CreateObjectData has finished with it, whereas the map manager is already
        // reachable through Battle while the objects are created.
        Battle.SetSummonPointManager(m_summonPointManager);
    }

    private void DrawItemDrop()
    {
        // Drawn even without a prize: a replay cannot know of one, and a skipped draw would shift every later roll.
        var isCarried = m_MapManager.LotteryItemDropEnemy();
        // With a carrier drawn, an empty prize list ends a live battle's work here, but a replay
        // goes on and loads the effect.
        if (!isCarried || (m_prizeSubSkillIds.Length == 0 && !m_isReplay))
            return;
        m_MapManager.SetItemDropEffectName(ItemDropEffect);
        ParticleResourceLoader.Instance.PreLoad(ItemDropEffect);
    }

    private IEnumerator PreloadCommonAssets()
    {
        yield return PreloadAssetPathList.LoadAndPreloadAsync(PreloadListPath, Battle.SetCacheObject);
        yield return ParticleResourceLoader.Instance.PreLoadCommon();
        yield return FlyText.Creator.Preload(IsWildHunt);
    }

    private void SetupCounters()
    {
        User.SubScribe(NotificateUserData, this, UserData.Param.DropCount);
        SetRewardNumber();
        ChangeGameSpeed(1);
        Battle.ResetDeadCount();
        User.ClearDropItem();
        // Called once directly, then registered with the map manager for its later group updates.
        UpdateKillLimit();
        m_MapManager.AddUpdateGroupFunction(UpdateKillLimit);
    }

    private void EnterBattle()
    {
        m_secretCategoryId = IsWildHunt ? QuestDataBase.Instance.GetSecretCategoryIdByQuestId(m_questId) : 0;
        ChangePhase(eGamePhase.Start);
        OpenCoverPage();
        // The first lesson lets the icons be touched only while it asks for a unit: one placed before it asks would
        // leave it waiting for a placement that can no longer be made.
        if (Tutorial.IsSetStep && m_questId == FirstTutorialQuest)
            m_PlayerIconScrollView.SetPlayerIconTrigger(false);
        if (!m_isReplay)
            StartRecording();
        if (!HasOpeningTalk)
            StartLoadAfterAction(IsFade: true);
        Input.MultiTouchEnabled = true;
    }
}
