using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Quests;

/// <summary>
/// The secret hunts: a row for each category of which the player has a record, and the choice whether the rows show
/// the hunt and the ranking, which is sent to the server once, as the page closes, and only when it changed.
/// </summary>
public sealed partial class cQuestStatePageSecretTop : cQuestStatePageBase
{
    private const int SettingOrder = 1600,
        StoryOrder = 1400;

    [Serialized]
    internal cPoolingScroll m_secretScrollView = null!;

    [Serialized]
    internal QuestSecretListContent m_secretListContent = null!;

    [Serialized]
    internal cToggleButton m_rankingDrawButton = null!;

    private WindowStateManager? StateManager;
    private List<QuestSecretListNode> m_questSecretListNodes = [];
    private bool m_defineRankingDisplayed;

    public IReadOnlyList<QuestSecretListNode> Nodes => m_questSecretListNodes;

    private static ToggleDisplayedPrefs Prefs => UserData.Instance.ToggleDisPlayedPrefs;

    private static bool IsRankingDisplayed =>
        Prefs.IsDisplayed(ToggleDisplayedPrefs.ToggleDisplayType.SecretQuestRankingView);

    public override void SetupStateManager(WindowStateManager stateManager) => StateManager = stateManager;

    /// <summary>The page closes by back and by a change of state alike, so the choice is sent as closing starts.</summary>
    protected override IEnumerator? SetupAsync(int chapterId, int questId, cHeader? header)
    {
        AddStartCloseFunction(SendRankingDraw);
        return Fill();
    }

    private void SendRankingDraw()
    {
        var now = IsRankingDisplayed;
        if (now != m_defineRankingDisplayed)
            ServerAccessManager.Instance.UpdatePrefs(Prefs, ignoreError: true, displayConnecting: now);
        m_defineRankingDisplayed = now;
    }

    public IEnumerator UpdateSecretState()
    {
        if (!UserData.Instance.SecretState.IsSecretExpired())
            yield break;
        yield return ServerAccessManager.Instance.GetQuestRecordSecret();
    }

    public bool SetupRankingDraw()
    {
        var isOn = IsRankingDisplayed;
        m_rankingDrawButton.SetState(isOn);
        m_defineRankingDisplayed = isOn;
        // Told after the toggle has switched itself: only an answer switches it, and the setting may be left unanswered.
        m_rankingDrawButton.SetPressEvent(
            (_, _) =>
            {
                m_rankingDrawButton.SetState(IsRankingDisplayed);
                WindowMessagePopupManager.OpenSecretRankingViewSetting(
                    SettingOrder,
                    () => ChangeRankingDraw(true),
                    () => ChangeRankingDraw(false)
                );
            }
        );
        return isOn;
    }

    public void ChangeRankingDraw(bool isOn)
    {
        m_rankingDrawButton.SetState(isOn);
        foreach (var row in m_secretScrollView.GetPoolContents().OfType<QuestSecretListContent>())
            row.ActiveWildHuntRanking(isOn);
        Prefs.UpdateDisplayed(ToggleDisplayedPrefs.ToggleDisplayType.SecretQuestRankingView, isOn);
    }

    public void InitSecretScroll(bool displayed)
    {
        m_secretListContent.Object.SetActive(false);
        m_secretScrollView.UseRows<QuestSecretListContent, QuestSecretListNode>(
            m_secretListContent,
            (row, node) =>
            {
                row.Object.SetActive(true);
                row.Setup(node);
                row.OnClickAction = () => ClickSecretContent(node);
                row.OnClickStoryAction = () => OpenStoryView(node);
                row.ActiveWildHuntRanking(IsRankingDisplayed);
            }
        );
    }

    public void SetupSecretScroll(IEnumerable<QuestSecretCategoryData> categories)
    {
        m_questSecretListNodes = CreateNodes(categories);
        m_secretScrollView.Setup(m_questSecretListNodes);
    }

    /// <summary>Only the categories of which the player has a record, in the order given.</summary>
    public List<QuestSecretListNode> CreateNodes(IEnumerable<QuestSecretCategoryData> categories)
    {
        var size = m_secretListContent.Object.Rect!.SizeDelta;
        var quests = QuestDataBase.Instance;
        List<QuestSecretListNode> nodes = [];
        foreach (var category in categories)
        {
            if (UserData.Instance.SecretState.GetEntry(category.id) is not { } entry)
                continue;
            var listed = quests
                .GetTargetUnlockedQuests(quests.GetSecretGroup(category.id).Select(group => group.quest_id))
                .ToList();
            var node = new QuestSecretListNode(
                category,
                entry.Rank,
                entry.SumStarCount,
                quests.GetStarMaxWithoutWildHunt(listed),
                entry.MaxHunt
            )
            {
                NodeSize = size,
            };
            node.SetQuests(listed);
            nodes.Add(node);
        }
        return nodes;
    }

    /// <summary>A category without quests sends quest 0, which the controller answers with this page.</summary>
    public void ClickSecretContent(QuestSecretListNode node) =>
        StateManager?.ChangeState(new QuestStateController.StateCmd(eQuestCategory.Secret, node.TopQuest?.Id ?? 0));

    public void OpenStoryView(QuestSecretListNode node) =>
        StoryViewWindow.Open(node.FullTitle, node.Quests, 0, null, StoryOrder, ParentType.TopPopup);

    private IEnumerator Fill()
    {
        yield return UpdateSecretState();
        var categories = QuestDataBase.Instance.GetSortSecretCategories();
        InitSecretScroll(SetupRankingDraw());
        SetupSecretScroll(categories);
    }
}
