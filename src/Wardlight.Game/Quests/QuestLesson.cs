using static Wardlight.MasterData.eMessage;

namespace Wardlight.Game.Quests;

/// <summary>A walk of the first-run tutorial through the quest menu: its quest, and what it says on each screen.</summary>
public sealed record QuestLesson(int QuestId, eMessage Entrance, eMessage Select, eMessage Enter, eMessage Start)
{
    /// <summary>Null unless the tutorial is at one of its two quest steps.</summary>
    public static QuestLesson? Current =>
        TutorialManager.Instance.CurrentTutorialStep switch
        {
            eTutorialStep.Trans_Quest4 => new(
                TutorialManager.TUTORIAL_QUEST4_ID,
                TUTORIAL_QUEST_4_ENTRANCE,
                TUTORIAL_QUEST_4_SELECT,
                TUTORIAL_QUEST_4_ENTER,
                TUTORIAL_QUEST_4_START
            ),
            eTutorialStep.Trans_Quest5 => new(
                TutorialManager.TUTORIAL_QUEST5_ID,
                TUTORIAL_QUEST_5_ENTRANCE,
                TUTORIAL_QUEST_5_SELECT,
                TUTORIAL_QUEST_5_ENTER,
                TUTORIAL_QUEST_5_START
            ),
            _ => null,
        };

    /// <summary>During a lesson, points at the button with this screen's words.</summary>
    public static bool PointAt(Button? button, Func<QuestLesson, eMessage> words)
    {
        if (Current is not { } lesson)
            return false;
        TutorialManager.Instance.SetupTutorial(button, words(lesson).GetMessage());
        return true;
    }

    /// <summary>Notes a new feature as announced, and shows its help if it has any.</summary>
    public static void Announce(string key, string helpId, Action? onDone = null)
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.BrowseAfterTutorialHelp(key, helpId, onDone))
            tutorial.UpdateAfterTutorialBrowsing(key, onDone);
    }
}
