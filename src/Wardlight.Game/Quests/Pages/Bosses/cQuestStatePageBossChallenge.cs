namespace Wardlight.Game.Quests;

/// <summary>
/// The boss challenges: a card for each boss at the highest level that is open, the endless bosses first. A card's
/// sortie goes straight to the sortie page.
/// </summary>
public sealed partial class cQuestStatePageBossChallenge : cQuestStatePageBase
{
    [Serialized]
    internal eQuestCategory m_category = eQuestCategory.BossChallenge;

    [Serialized]
    internal SceneObject m_content = null!;

    [Serialized]
    internal cQuestBossChallengeContent m_contentOrigin = null!,
        m_endlessContentOrigin = null!;

    private readonly List<cQuestBossChallengeContent> m_cards = [];

    public IReadOnlyList<cQuestBossChallengeContent> Cards => m_cards;

    public override void Setup(int chapterId, int questId, cHeader? header)
    {
        var quests = QuestDataBase.Instance;
        m_quests = [.. quests.GetQuest(m_category)];
        if (m_category == eQuestCategory.BossChallenge)
            m_quests = quests.GetMaxBossQuestInList(m_quests);
        m_selectedQuest = m_quests.Find(quest => quest.Id == questId);
        SortQuestData(ref m_quests);

        m_contentOrigin.Object.SetActive(true);
        m_endlessContentOrigin.Object.SetActive(true);
        foreach (var quest in m_quests)
        {
            var origin = quest.IsEndless ? m_endlessContentOrigin : m_contentOrigin;
            var card = origin.Object.Clone(m_content).Require<cQuestBossChallengeContent>();
            if (quest.IsEndless)
                card.SetupEndless(quest, OnSortie);
            else
                card.Setup(quest, OnSortie);
            card.Object.SetActive(true);
            m_cards.Add(card);
        }
        m_contentOrigin.Object.SetActive(false);
        m_endlessContentOrigin.Object.SetActive(false);
    }

    /// <summary>The endless bosses first, the one that closes last leading; then the others as listed.</summary>
    public static void SortQuestData(ref List<QuestData> list) =>
        list = [
            .. list.Where(quest => quest.IsEndless).OrderBy(quest => quest, QuestDataComparer.Instance),
            .. list.Where(quest => !quest.IsEndless),
        ];

    public void OnSortie(QuestData quest) =>
        StartQuest(quest, isPlayStory: false, isEveryonesKillThreeTimesSortie: false, null, isBossRematch: false);

    public override void JumpToDeck(int questId)
    {
        var quest = questId < 1 ? m_selectedQuest : m_quests.Find(found => found.Id == questId);
        if (quest == null)
            return;
        m_scrollView?.Select(quest);
        OnSortie(quest);
    }

    /// <summary>By close time: a quest that closes comes before one that never does, and a later close first.</summary>
    public sealed class QuestDataComparer : IComparer<QuestData>
    {
        public static readonly QuestDataComparer Instance = new();

        public int Compare(QuestData? a, QuestData? b) =>
            (a?.CloseTime, b?.CloseTime) switch
            {
                (null, null) => 0,
                (not null, null) => -1,
                (null, not null) => 1,
                ({ } first, { } second) => second.CompareTo(first),
            };
    }
}
