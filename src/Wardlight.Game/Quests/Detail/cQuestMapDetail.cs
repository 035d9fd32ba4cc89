namespace Wardlight.Game.Quests;

/// <summary>The dialog of one quest: its map, enemies, rewards and cost, and the buttons that lead into it.</summary>
public partial class cQuestMapDetail : WindowCreatePage
{
    public const string TemplatePath = "UI/Quest/QuestDetail";
    public const string EveryonesKillTemplatePath = "UI/Quest/QuestDetail_EveryonesKill";
    public const string WildHuntTemplatePath = "UI/Quest/QuestDetail_WildHunt";

    [Serialized]
    internal Label? m_questName,
        m_questDesc,
        m_perfectRewardText,
        m_recommendLevelText,
        m_rewardExpText,
        m_rewardUnitExpText,
        m_rewardGoldText;

    [Serialized]
    internal QuestStar[] m_starts = [];

    [Serialized]
    internal cQuestClearStatus? m_clearStatus;

    [Serialized]
    internal cQuestDetailCost? m_addCostDetail;

    [Serialized]
    internal cQuestDetailStory? m_addStoryDetail;

    [Serialized]
    internal cQuestDetailDungeon? m_addDungeonDetail = null;

    [Serialized]
    internal cQuestDetailEveryonesKill? m_addEveryonesKillDetail = null;

    [Serialized]
    internal QuestDetailWildHunt? m_addWildHuntDetail;

    [Serialized]
    internal cQuestMapDetailExtendBehaviour[] m_extendBehaviours = [];

    /// <summary>A template that is short of room can keep the reward values in a balloon behind a tap.</summary>
    [Serialized]
    internal SceneObject? m_rewardValuesRoot = null;

    [Serialized]
    internal ClickableObject? m_rewardsViewClickableObject = null;

    [Serialized]
    internal ToastFastObject m_toast = null!;

    private QuestData m_data = null!;

    public QuestData QuestData => m_data;

    /// <summary>While it answers false, the dialog neither closes nor starts a sortie.</summary>
    public Func<bool>? OnCloseFunc { get; set; }

    /// <param name="onComplete">Gets the dialog once it is queued to open, and sets it up.</param>
    public static Routine? Open(
        string templatePath,
        Action<cQuestMapDetail>? onComplete,
        int orderInLayer,
        WindowPageManager.Adjunct adjunct
    ) =>
        WindowPageManager.CreateWindowAsync<cQuestMapDetail>(
            templatePath,
            detail =>
            {
                detail.SetupCanvasOrder(orderInLayer);
                WindowPageManager.Instance.OpenPage(detail, adjunct, WindowPageController.ParentType.TopPopup);
                onComplete?.Invoke(detail);
            }
        );

    /// <param name="sortie">Gets the quest, whether to play its story, and whether to count it three times.</param>
    public void Setup(QuestData data, Action<QuestData, bool, bool>? sortie, Action<QuestData>? delegation)
    {
        (m_sortie, m_delegation) = (sortie, delegation);
        m_toast.Setup();
        AddMapFades();
        if (!TutorialManager.IsEndTutorial)
            AddFinishOpenFunction(TutorialStepAction);
        Setup(data);
    }

    /// <summary>Shows a quest; again at each step to the previous or the next one.</summary>
    public virtual void Setup(QuestData data)
    {
        m_data = data;
        m_toast.Object.SetActive(false);
        m_rewardsViewClickableObject?.OnClick = SetActiveRewardValues;
        SetActiveRewardValues(false);

        SetupButtons(data);
        SetupTexts(data);
        StartPreview(data);
        SetupQuest(data);
        SetupScenarioButton(data);
        KeyCharaSetting(data);
        // Its holder leaves the foot with it, taking no gap beside the others where no delegation is offered.
        m_delegationButton?.Object.Parent?.SetActive(m_delegationButton.Object.ActiveSelf);
    }

    /// <summary>Fills the blocks that this template has.</summary>
    public void SetupQuest(QuestData data)
    {
        var isDungeon = data.Category is eQuestCategory.NormalDungeon or eQuestCategory.PremiumDungeon;
        // A tower's floors are listed from the top down.
        if (data is { Category: eQuestCategory.Event, IsDungeonAttack: true })
            m_shiftDirection = -1;

        m_addCostDetail?.Setup(data);
        m_addDungeonDetail?.Setup(data, isDungeon);
        m_addStoryDetail?.Setup(data, !isDungeon);
        m_addEveryonesKillDetail?.SetupThreeTimesScenarioButton(this, data);
        m_addWildHuntDetail?.Setup(data);
        foreach (var extension in m_extendBehaviours)
            extension.ActSetupQuest(this, data);
    }

    public void SetupCanvasOrder(int orderInLayer)
    {
        if (orderInLayer >= 0)
            Object.Require<CanvasOrderController>().SetupUICanvas(orderInLayer);
    }

    public T? GetExtendBehaviour<T>()
        where T : cQuestMapDetailExtendBehaviour => m_extendBehaviours.OfType<T>().FirstOrDefault();

    public void PlayToast(string message) => m_toast.Play(message);

    public void OnIconLongPress(cIconKeysData icon) => icon.OpenSimpleDetailPage();

    public bool CanClosed() => OnCloseFunc?.Invoke() ?? true;

    /// <summary>
    /// Asked before the page is left without a sortie, where leaving costs more than the page: it is given the
    /// leaving, to run once the player agrees.
    /// </summary>
    public Action<Action>? AskBeforeLeaving { get; set; }

    public override void Close()
    {
        if (AskBeforeLeaving is { } ask)
            ask(Leave);
        else
            Leave();
    }

    /// <summary>
    /// Closes without asking first. A player who came here for a missing item is taken back to where they missed it.
    /// </summary>
    public void Leave()
    {
        if (!CanClosed())
            return;
        AddFinishCloseFunction(UserData.Instance.GetTransQuestBackAction());
        base.Close();
    }

    public void SetActiveRewardValues(bool hit) => m_rewardValuesRoot?.SetActive(hit && !m_rewardValuesRoot.ActiveSelf);

    private static string PerfectRewardOf(QuestData quest) =>
        quest.GetHighRankRewards() is not [var reward, ..] ? eMessage.QUEST_REWARD_NOTHING.Text()
        : quest.Rank >= QuestStar.FullRank ? eMessage.QUEST_REWARD_RECIEVED.Text()
        : $"{cWalletManager.Instance.GetWalletName(reward.m_walletCategory, reward.m_walletName)}×{reward.m_count}";

    private void SetupTexts(QuestData data)
    {
        m_questName?.Text = data.Name;
        m_questDesc?.Text = data.Text;
        QuestStar.Show(m_starts, data.Rank);
        m_clearStatus?.SetupDetail(data);
        m_recommendLevelText?.SetText(data.RecommendLevel);
        m_rewardExpText?.SetText(data.PlayerExp);
        m_rewardUnitExpText?.SetText(data.UnitExp);
        m_rewardGoldText?.SetText(data.Gold);
        m_perfectRewardText?.Text = PerfectRewardOf(data);
    }

    private void TutorialStepAction() => QuestLesson.PointAt(m_sortieButton, lesson => lesson.Enter);
}
