namespace Wardlight.Game.Quests;

/// <summary>The quests of one chapter in a dialog, as an event's portal shows them.</summary>
public sealed class ChapterQuestListPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/Quest/ChapterQuestListPopup";

    [Serialized]
    internal QuestViewController m_questViewController = null!;

    [Serialized]
    internal Label m_titleText = null!;

    public QuestViewController QuestListView => m_questViewController;

    /// <param name="selectQuestId">0 for the first quest.</param>
    public void Setup(eQuestCategory category, int chapter, int selectQuestId, Action<QuestData> onQuestClick)
    {
        SetHideWithPanelBack();
        var quests = QuestDataBase.Instance.GetQuest(category).Where(quest => quest.Chapter == chapter);
        SetupQuestViewController(quests, selectQuestId, onQuestClick);
    }

    public void SetupQuestViewController(
        IEnumerable<QuestData> targetQuest,
        int selectQuestId,
        Action<QuestData> onQuestClick
    )
    {
        var quests = targetQuest.ToList();
        QuestListView.Setup();
        QuestListView.SetData(new() { QuestDataArray = quests, QuestStartAction = entry => onQuestClick(entry.Data) });
        // A night of a quest or two takes a dialog no taller than its rows; the close button stays in its corner.
        if (quests.Count > 0 && Object.Find("WindowBase") is { } window)
        {
            QuestListView.m_scroll.FitHeightToRows(MostListHeight, QuestListView.Object);
            window.FitHeight();
        }
        QuestListView.Select(quests.Find(quest => selectQuestId == 0 || quest.Id == selectQuestId));
    }

    /// <summary>What the tallest dialog leaves below its heading.</summary>
    private const float MostListHeight = Theme.DialogRoom - Theme.HeadingLine - 2 * Theme.Unit;

    public void SetTitle(string text) => m_titleText.Text = text;

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<ChapterQuestListPopup>(
            DialogSize.Small,
            popup =>
                [
                    popup.m_titleText = Theme.Heading("クエスト"),
                    popup.m_questViewController = QuestViewController.Compose(),
                    Theme.CloseButton(popup.Close),
                ]
        );
}
