using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public partial class cQuestStatePageMain
{
    private const int StoryTitle = 401,
        DailyTitle = 402,
        SpecialChallengeTitle = 403;

    // The tutorial lights the quest to play with a rim that reaches about 19 px past its card and glows a little
    // beyond: this list stands wider than a plain one, so that the rim stays clear of its scroll bar, and takes that
    // room from the chapters' column, so that the panel keeps its width.
    private const float RimRoomBesideTheBar = 24;
    private const float ChapterColumnWidth = 320 - RimRoomBesideTheBar;
    private static readonly float ListWidth = QuestViewController.ListWidth + RimRoomBesideTheBar;

    [Template("UI/Quest/Quest_Story", eQuestCategory.StoryNormal, StoryTitle)]
    [Template("UI/Quest/Quest_SpecialChallenge", eQuestCategory.SpecialChallenge, SpecialChallengeTitle)]
    private static SceneObject Template(eQuestCategory category, int title) =>
        HomePage<cQuestStatePageMain>(page => [page.Compose(category, title)]);

    [Template("UI/Quest/Quest_Daily")]
    private static SceneObject DailyTemplate() =>
        HomePage<cQuestStatePageDaily>(page =>
            [
                page.Compose(eQuestCategory.Daily, DailyTitle),
                page.m_superReinforceContentOrigin = cQuestContent.Compose<cQuestContentSuperReinforce>(),
            ]
        );

    private SceneObject Compose(eQuestCategory category, int title)
    {
        (m_category, m_headerCustomId) = (category, title);
        var (tabs, list) = (
            ScrollList().Width(ChapterColumnWidth),
            m_scrollView = QuestViewController.Compose().Width(ListWidth)
        );
        m_tab = tabs.Content.Object.Grouped();
        m_chapterColumn = tabs.Object;

        list.With<CanvasGroup>();
        m_animation = list.With<Animator>();
        m_animation.State("Shown").Set(list.Object, Animated.Alpha, 1);
        m_animation.State(HideState).Fade(list.Object, 1, 0, at: 0, over: 0.08f);
        m_animation.State(ShowState).Fade(list.Object, 0, 1, at: 0, over: 0.12f);

        return Row(
            QuestGuide.Compose(
                out m_standingPicture,
                out m_standingPictureMessageRoot,
                out m_standingPictureMessageText
            ),
            Row(tabs, list).Skinned(Skin.Panel).Pad(Unit).Gap(0).FitWidth(),
            m_sectionButton = cQuestSectionToggleButton.Compose().Inactive()
        );
    }
}
