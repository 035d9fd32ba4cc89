namespace Wardlight.Game.Quests;

/// <summary>A scrolling list of quests. It keeps the selection, and walks it for a detail's previous and next.</summary>
public sealed partial class QuestViewController : Component
{
    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal cQuestContent m_scrollContentOrigin = null!;

    /// <summary>Whether a tap moves the selection.</summary>
    [Serialized]
    internal bool m_SelectUpdate = true;

    [Serialized]
    internal SceneObject? m_emptyNote;

    private readonly List<cQuestContentData> m_questData = [];
    private AddInfo? m_nowPlacementData;

    /// <summary>Asked first at each tap; false refuses it.</summary>
    public Func<cQuestContentData, bool>? OnQuestStartFunc { get; set; }

    public bool CanShift => m_questData.Count > 1;

    /// <param name="contentOriginGetter">Chooses another kind of entry for a quest, or null for the usual one.</param>
    public void Setup(Func<QuestData, cQuestContent?>? contentOriginGetter = null)
    {
        m_scrollContentOrigin.Object.SetActive(false);
        m_questData.Clear();
        m_scroll.ContentTemplateFunc = node =>
            contentOriginGetter?.Invoke(((cQuestContentData)node).Data) ?? m_scrollContentOrigin;
        m_scroll.ContentCreateWithTemplateFunc = origin => CreateEntry((cQuestContent)origin!);
        m_scroll.SetupContentFunc = (entry, node) => ((cQuestContent)entry).Setup((cQuestContentData)node);
        m_scroll.Setup(m_questData);
    }

    public void SetData(AddInfo? info)
    {
        m_nowPlacementData = info ?? new();
        if (m_nowPlacementData.QuestDataArray is { } quests)
        {
            m_questData.Clear();
            m_questData.AddRange(quests.Select(quest => new cQuestContentData(quest)));
        }
        m_emptyNote?.SetActive(m_questData.Count == 0);
        m_scroll.Setup(m_questData);
        m_scroll.ScrollToTop(usePadding: true);
    }

    /// <summary>What the list says while it holds no quest, such as what opens its first.</summary>
    public void SetEmptyNote(string text) => m_emptyNote?.GetInChildren<Label>(includeInactive: true)?.Text = text;

    public bool CanShiftFunc(Func<IEnumerable<cQuestContentData>, IEnumerable<cQuestContentData>> filter) =>
        filter(m_questData).Count() > 1;

    /// <summary>
    /// Marks the quest and brings it into view. Other marks stay. A quest already wholly in view leaves the list
    /// where it is, so that a list opened at its top keeps its first row whole.
    /// </summary>
    public void Select(QuestData? selectQuest)
    {
        if (NodeOf(selectQuest) is not { } node)
            return;
        Mark(other => other.Selected || other == node);
        if (!m_scroll.IsWhollyInView(node))
            m_scroll.ScrollTo(node, usePadding: true);
    }

    public void AllUnSelect() => Mark(_ => false);

    public QuestData? FirstSelect()
    {
        Mark(node => node == m_questData[0]);
        return GetSelectedData();
    }

    public void SetAllUnlockedSelected() => Mark(node => node.Data.IsUnlocked);

    public QuestData? GetSelectedData() => m_questData.Find(node => node.Selected)?.Data;

    /// <summary>The entry that shows the quest at this moment, if it has one.</summary>
    public cQuestContent? FindQuestContent(QuestData? selectQuest) =>
        NodeOf(selectQuest) is { } node ? m_scroll.GetContentByNode(node) as cQuestContent : null;

    /// <summary>Selects a neighbour. Any step past one end lands on the other end, however long it is.</summary>
    public QuestData? GetShiftData(QuestData currentData, int shift) =>
        Shift(
            m_questData,
            currentData,
            (index, count) =>
                index + shift < 0 ? count - 1
                : index + shift >= count ? 0
                : index + shift
        );

    /// <summary>Selects a neighbour among some of the quests, going round them as a ring.</summary>
    public QuestData? GetShiftData(
        QuestData currentData,
        int shift,
        Func<IEnumerable<cQuestContentData>, IEnumerable<cQuestContentData>> filterFunc
    ) => Shift([.. filterFunc(m_questData)], currentData, (index, count) => ((index + shift) % count + count) % count);

    public void OnQuestStart(cQuestContentData data)
    {
        if (OnQuestStartFunc?.Invoke(data) == false)
            return;
        if (m_SelectUpdate)
            Mark(node => node == data);
        m_nowPlacementData?.QuestStartAction?.Invoke(data);
    }

    private cQuestContent CreateEntry(cQuestContent origin)
    {
        var entry = origin.Object.Clone(m_scroll.GetContent().Object).Require<cQuestContent>();
        entry.OnQuestStartAction = OnQuestStart;
        return entry;
    }

    private cQuestContentData? NodeOf(QuestData? quest) => m_questData.Find(node => node.Data.Id == quest?.Id);

    private QuestData? Shift(List<cQuestContentData> nodes, QuestData current, Func<int, int, int> step)
    {
        var index = nodes.FindIndex(node => node.Data.Id == current.Id);
        if (index < 0)
            return null;

        var target = nodes[step(index, nodes.Count)].Data;
        AllUnSelect();
        Select(target);
        return target;
    }

    private void Mark(Func<cQuestContentData, bool> isSelected)
    {
        m_questData.ForEach(node => node.Selected = isSelected(node));
        foreach (var entry in m_scroll.GetPoolContents().Cast<cQuestContent>())
            entry.UpdateSelect();
    }

    /// <summary>What a page hands to the list.</summary>
    public sealed class AddInfo
    {
        /// <summary>Null keeps the quests that are listed.</summary>
        public IEnumerable<QuestData>? QuestDataArray { get; set; } = [];

        public Action<cQuestContentData>? QuestStartAction { get; set; }
    }
}
