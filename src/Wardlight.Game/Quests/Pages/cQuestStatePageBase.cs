namespace Wardlight.Game.Quests;

/// <summary>
/// What every page of the quest menu shares: a list of quests, and the way from one of them through its detail to a
/// sortie or a delegation.
/// </summary>
public abstract partial class cQuestStatePageBase : WindowCreatePage
{
    /// <summary>The figure of the guide who stands on the quest pages.</summary>
    protected const int GuideResourceId = 30005;

    [Serialized]
    protected internal QuestViewController? m_scrollView;

    [Serialized]
    protected internal Animator? m_animation;

    protected List<QuestData> m_quests = [];
    protected QuestData? m_selectedQuest;

    /// <summary>What a page does by itself as it opens.</summary>
    public enum eLateSetupInstruction
    {
        None = 0,
        JumpToDeck = 1,
        OpenDetail = 2,
    }

    public QuestData? SelectQuest => m_selectedQuest;

    /// <summary>Null for a page that is ready as soon as it has been set up.</summary>
    public RoutineRunner? SetupAsyncRunner { get; private set; }

    public virtual void SetTag(string tag) { }

    public virtual void Setup(int chapterId, int questId, cHeader? header) =>
        SetupAsyncRunner = RoutineRunner.Run(SetupAsync(chapterId, questId, header), this);

    public virtual void SetupStateManager(WindowStateManager stateManager) { }

    public virtual void ActLateSetup(QuestStateController.StateCmd cmd, eLateSetupInstruction instruction)
    {
        if (instruction == eLateSetupInstruction.OpenDetail)
            OpenDetail(0);
        else if (instruction == eLateSetupInstruction.JumpToDeck)
            JumpToDeck(0);
    }

    public virtual eQuestStateType GetQuestStateOnBackAction() => eQuestStateType.Entrance;

    /// <param name="questId">0 for the selected quest.</param>
    public virtual void JumpToDeck(int questId)
    {
        if (SelectInList(questId) is { } quest)
            OnSortie(quest, isPlayStory: false, isEveryonesKillThreeTimesSortie: false);
    }

    /// <param name="questId">0 for the selected quest.</param>
    public virtual void OpenDetail(int questId)
    {
        if (SelectInList(questId) is { } quest)
            SetupQuestDetail(quest);
    }

    /// <summary>The quest select page, whose delegation runs as the detail's does.</summary>
    public virtual void OpenQuestInfo(QuestData data) =>
        WindowPageManager.CreateWindowAsync<WindowPageQuestSelect>(
            eQuestPageTemplateData.Quest_Select.GetTemplatePath(),
            page =>
            {
                page.Setup(
                    new cQuestSelectStateData
                    {
                        selectQuestIndex = data.Id,
                        canvasOrderInLayer = SceneChanger.Instance.GetNowScene()?.GetActiveOrderInLayer() ?? 0,
                    }
                );
                page.OnDelegationAction = quest => OnDelegation(quest, onComplete: null);
                // A battle started from here comes back to this quest, and not to a piece that was being sought.
                HomeScene.BackHomeData = new QuestStateController.StateCmd(data.Id);
                Global.SetCheckAcquisitionTargetEquipment("");
                Global.SetCheckAcquisitionTargetPiece("");
                WindowPageManager.Instance.OpenPage(
                    page,
                    WindowPageManager.Adjunct.BackAndHeaderTitle,
                    WindowPageController.ParentType.State
                );
            }
        );

    public void SetupQuestDetail(QuestData data) => SetupQuestDetail(data, onSetup: null);

    public void SetupQuestDetail(QuestData data, Action<cQuestMapDetail>? onSetup) =>
        cQuestMapDetail.Open(
            QuestDetailTemplateName(data),
            detail =>
            {
                detail.Setup(data, OnSortie, quest => OnDelegation(quest, () => Refresh(detail, quest)));
                detail.OnCloseFunc = () => !m_isPlayDelegation;
                onSetup?.Invoke(detail);
                QuestDetailSetting(detail);
            },
            (int)OrderInLayer.EntranceCanvas,
            WindowPageManager.Adjunct.PanelBack
        );

    /// <summary>A page that has to wait for something, such as the server, returns the routine that fills it.</summary>
    protected virtual IEnumerator? SetupAsync(int chapterId, int questId, cHeader? header) => null;

    /// <summary>Ends that routine with an error, so that the page is never opened.</summary>
    protected void OnSetupFail(Exception e) => SetupAsyncRunner?.OnError(e);

    protected virtual string QuestDetailTemplateName(QuestData questData) => cQuestMapDetail.TemplatePath;

    protected virtual void QuestDetailSetting(cQuestMapDetail detail)
    {
        if (m_scrollView != null)
            detail.SetupShiftFunc(m_scrollView.CanShift, m_scrollView.GetShiftData);
    }

    /// <summary>The kind of list entry for a quest; null for the list's own.</summary>
    protected virtual cQuestContent? GetQuestScrollCustomContent(QuestData data) => null;

    protected void PlacementQuestIcon(QuestViewController.AddInfo info)
    {
        info.QuestStartAction = entry => SetupQuestDetail(entry.Data);
        m_scrollView?.Setup(GetQuestScrollCustomContent);
        m_scrollView?.SetData(info);
    }

    protected static void CreateUnitStandingPicture(int resourceIndex, StandingPicture? stand, Action? onCompleted)
    {
        stand?.Setup(resourceIndex, CharacterType.DrawIllust.Normal, OrderInLayer.HomeEmote);
        stand?.CreateCharacter(eStandPictureAnimType.In, _ => onCompleted?.Invoke());
    }

    private static void Refresh(cQuestMapDetail detail, QuestData quest)
    {
        detail.IfAlive()?.SetupQuest(quest);
        detail.IfAlive()?.SetupDelegationButton(quest);
    }

    private QuestData? SelectInList(int questId)
    {
        var quest = questId < 1 ? m_selectedQuest : m_quests.Find(listed => listed.Id == questId);
        m_scrollView?.Select(quest);
        return quest;
    }
}
