using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Events;

/// <summary>One growth row in a list: the stars it needs and what it gives, covered once it is reached.</summary>
public sealed class EventCharacterGrowthListContent : Component
{
    [Serialized]
    internal Label m_startValueText = null!,
        m_text = null!;

    [Serialized]
    internal SceneObject m_cover = null!,
        m_starMark = null!,
        m_clearMark = null!;

    [Serialized]
    internal Image m_litStar = null!,
        m_dimStar = null!;

    /// <param name="isNotReached">The cover shows exactly when this is false.</param>
    public void Setup(bool isNotReached, EventCharacterGrowthData row)
    {
        m_text.Text = row.list_text;
        m_startValueText.Text = $"{row.star_count}";
        // A row of no stars is reached by clearing the quest, which "★ 0" would not say.
        m_starMark.SetActive(row.star_count != 0);
        m_clearMark.SetActive(row.star_count == 0);
        // The star is lit only on a row the player has reached, as stars are everywhere else.
        m_litStar.Object.SetActive(!isNotReached);
        m_dimStar.Object.SetActive(isNotReached);
        SetupClearGrowth(isNotReached);
    }

    public void SetupClearGrowth(bool isNotReached) => m_cover.SetActive(!isNotReached);

    /// <summary>The hidden row that the lists copy.</summary>
    public static EventCharacterGrowthListContent Compose() =>
        Make<EventCharacterGrowthListContent>(row =>
                Stack(
                        Row(
                                Stack(
                                        row.m_starMark = Row(
                                                Stack(
                                                        row.m_litStar = Icon(Pictogram.Star, 28),
                                                        row.m_dimStar = Icon(Pictogram.StarOff, 28)
                                                    )
                                                    .Width(28),
                                                row.m_startValueText = Number().Width(48).Align(Anchor.Left)
                                            )
                                            .Gap(Unit),
                                        row.m_clearMark = Tag("クリア").Inactive()
                                    )
                                    .Width(28 + Unit + 48),
                                row.m_text = Body().FillWidth()
                            )
                            .Gap(Unit)
                            .Pad(Unit),
                        row.m_cover = Veil(Tag("獲得済").At(Anchor.Right, Unit)).Cover()
                    )
                    .Height(52)
                    .FillWidth()
            )
            .Inactive();
}

/// <summary>The growth rows of an event in a scroll list, each marked against a quest's best rank.</summary>
public sealed class EventCharacterGrowthScrollView : Component
{
    [Serialized]
    internal ScrollView m_scroll = null!;

    [Serialized]
    internal EventCharacterGrowthListContent m_originalContent = null!;

    private readonly List<EventCharacterGrowthListContent> m_eventCharacterGrowthListContents = [];

    /// <summary>A row of no stars stands for clearing the quest: reached once it is cleared.</summary>
    public void Setup(IReadOnlyList<EventCharacterGrowthData> rows, int rank, bool isClear, bool isSort) =>
        Fill(
            isSort
                ? [.. rows.OrderByDescending(row => isClear ? rank < row.star_count : row.star_count >= rank)]
                : rows,
            row => row.star_count != 0 ? rank < row.star_count : !isClear && rank <= 0
        );

    public void Setup(IReadOnlyList<EventCharacterGrowthData> rows, int rank, bool isSort) =>
        Fill(isSort ? [.. rows.OrderByDescending(row => rank < row.star_count)] : rows, row => rank < row.star_count);

    public void ClearContent()
    {
        foreach (var row in m_eventCharacterGrowthListContents)
        {
            row.Object.SetActive(false);
            row.Object.Destroy();
        }
        m_eventCharacterGrowthListContents.Clear();
    }

    private void Fill(IReadOnlyList<EventCharacterGrowthData> rows, Func<EventCharacterGrowthData, bool> isNotReached)
    {
        ClearContent();
        foreach (var row in rows)
        {
            var content = m_originalContent.ShownCopy(m_scroll.Content.Object);
            content.Setup(isNotReached(row), row);
            m_eventCharacterGrowthListContents.Add(content);
        }
    }

    public static EventCharacterGrowthScrollView Compose(float height) =>
        Make<EventCharacterGrowthScrollView>(view =>
            view.m_scroll = ScrollList(view.m_originalContent = EventCharacterGrowthListContent.Compose())
                .Height(height)
                .FillWidth()
        );
}

/// <summary>What an event's units gain, row by row, against the stars the player has earned.</summary>
public sealed class EventCharacterGrowthListPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/Event/Event_CharacterGrowthListPopup";

    [Serialized]
    internal EventCharacterGrowthListContent m_originalContent = null!;

    [Serialized]
    internal SceneObject m_contentParent = null!;

    /// <param name="eventId">Not read: the rows are the event's.</param>
    public void Setup(int eventId, int chapterId, IReadOnlyList<EventCharacterGrowthData> rows, bool isSort) =>
        Setup(
            [.. QuestDataBase.Instance.GetQuest(eQuestCategory.Event).Where(quest => quest.Chapter == chapterId)],
            rows,
            isSort
        );

    /// <summary>
    /// The stars are summed over the quests, and the row of no stars waits until one of them is cleared, as the server
    /// pays it; with sorting, the rows still ahead come first.
    /// </summary>
    public void Setup(IReadOnlyList<QuestData> quests, IReadOnlyList<EventCharacterGrowthData> rows, bool isSort)
    {
        var starSum = quests.Sum(quest => quest.Rank);
        var isCleared = quests.Any(quest => quest.ClearCount > 0);
        bool IsNotReached(EventCharacterGrowthData row) => row.star_count != 0 ? starSum < row.star_count : !isCleared;
        IEnumerable<EventCharacterGrowthData> ordered = isSort ? rows.OrderByDescending(IsNotReached) : rows;
        foreach (var row in ordered)
            m_originalContent.ShownCopy(m_contentParent).Setup(IsNotReached(row), row);
        m_originalContent.Object.SetActive(false);
    }

    /// <summary>Shows the rows as though they had just been reached.</summary>
    public void TestOpenEventCharacterGrowthRewardPopup(IReadOnlyList<EventCharacterGrowthData> rows) =>
        WindowPageManager.CreateWindowAsync<EventCharacterGrowthRewardPopup>(
            EventCharacterGrowthRewardPopup.TemplatePath,
            popup =>
            {
                popup.Setup(rows, EventCharacterGrowthRewardPopup.ViewListOrder.First);
                WindowPageManager.Instance.OpenPage(
                    popup,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.Main
                );
            }
        );

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<EventCharacterGrowthListPopup>(
            DialogSize.Large,
            popup =>
                [
                    Heading("成長報酬一覧"),
                    Panel(
                            ScrollList(
                                    popup.m_contentParent = Column(
                                            popup.m_originalContent = EventCharacterGrowthListContent.Compose()
                                        )
                                        .Gap(Unit / 2)
                                        .FillWidth()
                                )
                                .Height(380)
                        )
                        .FillWidth(),
                    ButtonRow(QuietButton("閉じる", popup.Close)),
                ]
        );
}
