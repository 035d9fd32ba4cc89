using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

/// <summary>The panel that an event's page places beside its background: at least the list of the event's quests.</summary>
public interface IQuestStatePageEventContent
{
    QuestViewController? QuestViewController { get; }

    void Setup(int eventId);
}

/// <summary>The panel of an event that shows nothing but its quests.</summary>
public sealed class QuestStatePageDefaultEventContent : Component, IQuestStatePageEventContent
{
    public const string DefaultTemplatePath = "UI/Quest/Quest_Event_Default";
    public const string ScrollBarTemplatePath = "UI/Quest/Quest_Event_ScrollBar";

    [Serialized]
    internal QuestViewController questViewController = null!;

    public QuestViewController? QuestViewController => questViewController;

    public void Setup(int eventId) { }

    [Template(DefaultTemplatePath)]
    [Template(ScrollBarTemplatePath)]
    [Template("UI/Quest/Quest_Event_CharacterEnhance")]
    private static SceneObject Template() =>
        Make<QuestStatePageDefaultEventContent>(content =>
            Panel(content.questViewController = QuestViewController.Compose()).Pad(Unit).FillHeight()
        ).Object;
}
