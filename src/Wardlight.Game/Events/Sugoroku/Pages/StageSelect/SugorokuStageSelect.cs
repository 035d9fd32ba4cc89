namespace Wardlight.Game.Events;

/// <summary>
/// The door to the board game: the open boards one at a time, each with its map, its boss's enemies and its cost, and
/// the start of one run or of several at once. Opened while a run is suspended, it first asks whether to resume it.
/// </summary>
public sealed partial class SugorokuStageSelect : WindowCreatePageAdvance
{
    public const string TemplatePath = "UI/Sugoroku/Sugoroku_StageSelect";

    [Serialized]
    internal Label m_name = null!,
        m_desc = null!;

    [Serialized]
    internal SceneObject m_shiftButton = null!,
        m_lockImage = null!;

    [Serialized]
    internal ExpandGrayOutButton? m_sortieButton,
        m_attemptAllAtOnceButton;

    [Serialized]
    internal SugorokuMapPreview m_mapPreview = null!;

    [Serialized]
    internal int m_mapPreviewOrderOffset = 5;

    [Serialized]
    internal cSugorokuSortieConsumption? m_sortieConsumption;

    [Serialized]
    internal ScrollView m_enemyIconScroll = null!;

    [Serialized]
    internal cIconBase m_originEnemyIcon = null!;

    [Serialized]
    internal SceneObject m_noEnemyNote = null!;

    private readonly List<cIconKeysDataEnemy> m_enemyIconList = [];
    private readonly List<cIconBase> m_enemyIcons = [];
    private readonly List<SugorokuStageData> m_stageDataList = [];
    private List<cSugorokuData> m_sugorokuDataList = [];
    private int m_selectIndex;
    private int m_eventId;
    private cIconKeysData? m_consumptionItem;
    private Routine? m_updateRoutine;

    private static SugorokuState Boards => UserData.Instance.SugorokuState;

    public cSugorokuData? Shown => m_selectIndex < m_sugorokuDataList.Count ? m_sugorokuDataList[m_selectIndex] : null;
    public IReadOnlyList<cIconKeysDataEnemy> EnemyIcons => m_enemyIconList;
    public bool IsUpdating => m_updateRoutine is { IsDone: false };
    public int EventId => m_eventId;

    public void Setup(List<cSugorokuData> boards, int eventId)
    {
        SetupHeader();
        (m_sugorokuDataList, m_eventId) = (boards, eventId);
        m_shiftButton.SetActive(boards.Count > 1);
        var wanted = Boards.PlayId != 0 ? Boards.PlayId : Boards.GetLastPlayId();
        var index = boards.FindIndex(board => board.stage_id == wanted);
        m_selectIndex = wanted == 0 || index < 0 ? 0 : index;
    }

    public void UpdateStageView()
    {
        m_updateRoutine?.Stop();
        m_updateRoutine = StartRoutine(coUpdateStageView());
    }

    public void OnShiftButton(int shift)
    {
        if (m_sugorokuDataList.Count == 0)
            return;
        m_selectIndex = ShiftIndex(m_selectIndex, shift, m_sugorokuDataList.Count);
        UpdateStageView();
    }

    public static int ShiftIndex(int index, int shift, int count)
    {
        var next = index + shift;
        if (next < 0)
            next += count;
        return next % count;
    }

    public static bool IsLocked(cSugorokuData board) =>
        board.need_stage_id != 0 && !Boards.IsStageCleared(board.need_stage_id);

    public SugorokuStageData? GetStageData(int stageId) => m_stageDataList.Find(stage => stage.Data.id == stageId);

    /// <summary>The quest of the main map's goal; 0 when the map has none.</summary>
    public static int GetBossQuestId(SugorokuStageData stage)
    {
        var goal = stage
            .Data.maps.FirstOrDefault()
            ?.cells.FirstOrDefault(cell => cell.category == eSugorokuCellCategory.Goal);
        if (goal is null || SugorokuDataBase.Instance.GetCellInfoData(eSugorokuCellCategory.Goal) is not { } info)
            return 0;
        return cSugorokuDataUtl.GetBattleQuestId(info.ability_id, goal.values, 0);
    }

    public void OnEnemyButton() =>
        WindowPageEnemyDetail.Open(page => page.Setup(m_enemyIconList, m_enemyIconList.FirstOrDefault()?.Id ?? 0));

    protected override void ActStartOpenFunction()
    {
        base.ActStartOpenFunction();
        UpdateStageView();
    }

    protected override void ActFinishOpenFunction()
    {
        base.ActFinishOpenFunction();
        var playId = Boards.PlayId;
        if (playId == 0)
            return;
        var eventId = m_eventId;
        WindowMessagePopupManager.OpenSugorokuResumePopup(
            cSugorokuUtl.PopupOrder,
            () => WindowPageManager.Instance.StartRoutine(cSugorokuUtl.coResumeSugorokuGame(playId, eventId, false)),
            () => WindowPageManager.Instance.StartRoutine(cSugorokuUtl.coResumeSugorokuGame(playId, 0, true))
        );
    }

    protected override void ActStartCloseFunction()
    {
        base.ActStartCloseFunction();
        m_mapPreview.PlayFadeOut();
    }

    private void SetupHeader()
    {
        if (HomeScene.Current is not { } home)
            return;
        var remembered = home.Header.NowHeaderType;
        AddOnEnableFunction(() => home.IfAlive()?.Header.MotionPlayerZone(cHeader.HeaderType.None));
        AddStartCloseFunction(() => home.IfAlive()?.Header.MotionPlayerZone(remembered));
    }

    private IEnumerator coUpdateStageView()
    {
        if (Shown is not { } board)
            yield break;
        using var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.LoadingText);
        m_name.Text = board.name;
        m_desc.Text = board.detail_text;
        ShowLock(IsLocked(board));
        m_consumptionItem = cSugorokuDataUtl.CreateConsumptionIconData(board);
        m_sortieConsumption?.Setup(m_consumptionItem, board.consumption_num);
        // The several-runs button spends the board's own pass, so it wears that pass's picture.
        if (m_consumptionItem is { } pass && m_attemptAllAtOnceButton is { } button)
            foreach (var icon in button.Object.GetAllInChildren<Image>(includeInactive: true))
                if (icon.Object.Name == "Icon")
                    icon.LoadStockOfImageSprite(pass.IconPath);
        m_mapPreview.Hide();
        ClearEnemies();

        var stage = GetStageData(board.stage_id);
        if (stage is null)
        {
            yield return GeneralResourceLoader.Instance.LoadAssetAsync<SugorokuStageData>(
                SugorokuStageData.GetPath(board.stage_id),
                loaded => stage = loaded
            );
            if (stage is not null)
                m_stageDataList.Add(stage);
        }
        Template? template = null;
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            oSugorokuMapLayout.GetTemplatePath(board.map_id),
            loaded => template = loaded
        );
        if (stage is null || template is null)
        {
            Log.Error($"すごろくのステージが読み込めません stageId:{board.stage_id} mapId:{board.map_id}");
            yield break;
        }
        m_mapPreview.Setup(board, template, m_canvasOrderController.BaseCanvasSortingOrder + m_mapPreviewOrderOffset);
        m_mapPreview.PlayFadeIn();

        var questId = GetBossQuestId(stage);
        if (questId == 0)
            yield break;
        var quest = QuestDataBase.Instance.GetDataFromId(questId);
        if (quest.MapId == 0)
        {
            Log.Error($"すごろくのボスのクエストがありません questId:{questId}");
            yield break;
        }
        var entries = new MapStageEntryController();
        yield return entries.LoadData(quest.MapId, quest.EnemyRevision);
        AddEnemies(entries.GetAppEnemyIndexes(deploy => !deploy.isBoss), quest.EnemyRevision, eEnemyIconType.Default);
        AddEnemies(entries.GetAppEnemyIndexes(deploy => deploy.isBoss), quest.EnemyRevision, eEnemyIconType.Boss);
        m_noEnemyNote.SetActive(m_enemyIconList.Count == 0);
    }

    private void ShowLock(bool isLocked)
    {
        m_lockImage.SetActive(isLocked);
        m_sortieButton?.SetGrayOut(isLocked);
        m_attemptAllAtOnceButton?.SetGrayOut(isLocked);
    }

    private void ClearEnemies()
    {
        m_enemyIcons.ForEach(icon => icon.Object.Discard());
        m_enemyIcons.Clear();
        m_enemyIconList.Clear();
        m_noEnemyNote.SetActive(true);
    }

    private void AddEnemies(int[] enemyIds, int revision, eEnemyIconType type)
    {
        foreach (var id in enemyIds)
        {
            if (GameDataFactory.Instance.GetEnemyData(id) is not { isUninvolved: false })
                continue;
            var enemy = new cIconKeysDataEnemy(eIconType.EnemyPicture, id, revision, type);
            m_enemyIconList.Add(enemy);
            var icon = m_originEnemyIcon.Object.Clone(m_enemyIconScroll.Content.Object).Require<cIconBase>();
            icon.Object.SetActive(true);
            icon.Setup(enemy);
            icon.OnIconSelectAction = _ => OnEnemyButton();
            m_enemyIcons.Add(icon);
        }
    }
}
