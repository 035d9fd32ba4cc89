/*
 * Lists the levels below a given boss quest and starts a sortie from the one chosen. Setup fills
 * the node list, binds the row original to the scroll, hands over the nodes and then fits the
 * height. A row's sortie button calls back into OnSortie, which starts the quest as a boss
 * rematch.
 */
namespace Wardlight.Game.Quests;

/// <summary>The lower levels of a boss, highest first, each with its own sortie.</summary>
public sealed partial class cQuestBossChallengePopup : cQuestStatePageBase
{
    public const string TemplatePath = "UI/Quest/Quest_BossChallengePopup";

    /// <summary>The list's height when it holds more rows than that shows, the rest reached by scrolling.</summary>
    internal const float MostListHeight = 440;

    [Serialized]
    internal cQuestBossChallengeContent m_contentOrigin = null!;

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    private readonly List<cQuestBossChallengeScrollNode> m_nodeList = [];

    public IReadOnlyList<cQuestBossChallengeScrollNode> Nodes => m_nodeList;

    public void Setup(int questId)
    {
        var quests = QuestDataBase.Instance;
        m_selectedQuest = quests.GetDataFromId(questId);
        var level = quests.GetBossLevelCalc(questId);
        // The nodes report the original's own size, so the scroll spaces the rows as they were
        // composed.
        var size = m_contentOrigin.Object.Rect!.SizeDelta;
        m_nodeList.Clear();
        // Levels of a boss have consecutive ids: if 1203 is level 3, this adds 1202 and then 1201.
        // Level 1 adds nothing.
        for (var lower = 1; lower < level; lower++)
            m_nodeList.Add(new() { QuestData = quests.GetDataFromId(questId - lower), NodeSize = size });

        m_scroll.UseRows<cQuestBossChallengeContent, cQuestBossChallengeScrollNode>(
            m_contentOrigin,
            (row, node) => row.Setup(node.QuestData!, OnSortie)
        );
        m_contentOrigin.Object.SetActive(false);
        m_scroll.Setup(m_nodeList);
        // Comes after Setup, since the height depends on the rows the scroll now holds.
        m_scroll.FitHeightToRows(MostListHeight);
        m_isHideWithPanelBack = true;
    }

    public void OnSortie(QuestData quest) =>
        StartQuest(quest, isPlayStory: false, isEveryonesKillThreeTimesSortie: false, null, isBossRematch: true);
}

/// <summary>A row of the level popup.</summary>
public sealed class cQuestBossChallengeScrollNode : IRecycleScrollNode
{
    public QuestData? QuestData { get; set; }
    public Vector2 NodeSize { get; set; }

    public Vector2 GetNodeSize() => NodeSize;

    public int GetLineSize() => 1;

    public bool IsExclude() => false;
}
