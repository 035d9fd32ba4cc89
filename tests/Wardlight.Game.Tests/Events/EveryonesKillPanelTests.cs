/*
 * Runs the shared-kill panel on the sample content, with the player's side written straight into
 * UserData. Stories sets which stories are unlocked and read, Counts stores the kill counts, and
 * Panel then instantiates the template and sets it up. That order matters, because the panel
 * builds its episode buttons from the state it finds at set-up. Episodes gathers those buttons for
 * the checks.
 */
using Wardlight.Content;
using Reason = Wardlight.Game.Quests.eKillEventEpisodeLockReason;

namespace Wardlight.Game.Tests.Events;

/// <summary>The panel of the sample world's shared-kill event: its counts, its episodes and why they are locked.</summary>
public sealed class EveryonesKillPanelTests : ContentTest
{
    private const int EventId = 3;
    private const int TableId = 1;
    private const int FirstStory = 3001;
    private const int SecondStory = 3002;

    [Fact]
    public void Without_a_state_for_the_event_the_panel_is_left_as_its_template_made_it()
    {
        // Counts is not called here, so event 3 has no state: no buttons are made, and the origin
        // they would be copied from stays active.
        var panel = Panel();

        Assert.Empty(Episodes(panel));
        Assert.True(panel.m_episodeOrigin.Object.ActiveSelf);
    }

    [Fact]
    public void The_episodes_show_their_titles_in_order_each_locked_for_its_own_reason()
    {
        // All three stories are unlocked and unread, so the reasons differ by episode: the first
        // is open, the second waits for an earlier story to be read, and the third needs more than
        // 160,150 kills.
        Stories((FirstStory, read: false), (SecondStory, read: false), (3003, read: false));
        Counts(everyone: 160_150);
        var panel = Panel();

        Assert.False(panel.m_episodeOrigin.Object.ActiveSelf);
        Assert.Equal(
            [
                ("第1話 集まるかげり", Reason.UnLock),
                ("第2話 灯守たちの作戦", Reason.UnAlreadyRead),
                ("第3話 夜明けの広場", Reason.LessReleaseCount),
            ],
            Episodes(panel).Select(button => (button.m_title.Text, button.LockReason))
        );
        Assert.Equal("160,150", panel.m_everyonesTotalKillScore.m_killScore!.Text);
    }

    [Fact]
    public void An_episode_whose_story_is_missing_is_not_offered()
    {
        Stories((FirstStory, read: false), (SecondStory, read: false), (3003, read: false));
        Counts(everyone: 10);
        var second = DataBaseManager
            .Table<cEveryonesKillEventEpisodeTable>()
            .GetData(TableId)!
            .episodeData.Single(row => row.story_id == SecondStory);
        // The row belongs to the installed table and not to this test, so the id is put back even
        // when the assertion fails; later readers of the table would otherwise miss the second
        // story.
        second.story_id = 9999;
        try
        {
            // The episode without a story still gets a button, only an inactive one, so the others
            // keep their places in the list.
            Assert.Equal([true, false, true], Episodes(Panel()).Select(button => button.Object.ActiveSelf));
        }
        finally
        {
            second.story_id = SecondStory;
        }
    }

    [Theory]
    // The count is reached at the release count itself.
    [InlineData(true, true, 500, 500, 0, false, Reason.UnLock)]
    [InlineData(true, true, 499, 500, 0, false, Reason.LessReleaseCount)]
    // A story not yet opened says so first, whatever else holds.
    [InlineData(false, false, 0, 500, 9, false, Reason.UnRelease)]
    [InlineData(true, false, 900, 500, 0, false, Reason.UnReleaseTime)]
    // A story to read first locks only until it has been read.
    [InlineData(true, true, 900, 500, 9, false, Reason.UnAlreadyRead)]
    [InlineData(true, true, 900, 500, 9, true, Reason.UnLock)]
    public void An_episode_is_locked_by_the_first_reason_that_holds(
        bool unlocked,
        bool inTerm,
        long everyone,
        long releaseCount,
        int releaseId,
        bool releaseRead,
        Reason expected
    )
    {
        // Story 9 is the one that releaseId can name as to be read first. It is unlocked in each
        // case, so only its read flag varies; a releaseId of 0 asks for no story.
        UserData.Instance.StoryState.Update([
            new Story(StoryCategory.EveryonesKill, FirstStory, "3") { IsUnlocked = unlocked },
            new Story(StoryCategory.EveryonesKill, 9, "3") { IsUnlocked = true, IsAlreadyRead = releaseRead },
        ]);
        Counts(everyone);
        var panel = Panel();
        // The row is handed straight to GetLockEpisodeReason, so the limits come from the case and
        // not from the sample table. An empty releaseTime sets no time to wait for.
        var row = new cEveryonesKillEventEpisode
        {
            story_id = FirstStory,
            releaseCount = releaseCount,
            releaseId = releaseId,
            releaseTime = inTerm ? "" : "2099-01-01 00:00:00",
        };

        Assert.Equal(expected, panel.GetLockEpisodeReason(row));
    }

    [Theory]
    [InlineData(1, eMessage.QUEST_KILL_EVENT_UNALREADY_READ_EPISODE)]
    [InlineData(2, eMessage.QUEST_KILL_EVENT_LOCK_EPISODE)]
    public void A_locked_episode_tells_why_in_the_panels_toast(int episode, eMessage said)
    {
        Stories((FirstStory, read: false), (SecondStory, read: false), (3003, read: false));
        Counts(everyone: 10);
        var panel = Panel();

        // The index counts from 0, so 1 is the second episode, held back by the unread first
        // story, and 2 is the third, held back by the count of 10.
        Episodes(panel)[episode].OnEpisodeSelect();

        Assert.True(panel.m_fastToast.Object.ActiveSelf);
        Assert.Equal(said.Text(), panel.m_fastToast.m_text!.Text);
    }

    [Fact]
    public void Reading_the_first_episode_opens_the_second_without_reloading_the_page()
    {
        // The buttons are made with the story's own id, which is not the event id that the stories share.
        Stories((FirstStory, read: false), (SecondStory, read: false), (3003, read: false));
        Counts(everyone: 10);
        var panel = Panel();
        Assert.Equal(Reason.UnAlreadyRead, Episodes(panel)[1].LockReason);

        // The story must be marked as read before OnEpisodePlayed, which works the locks out again
        // from the story state. The third episode stays locked, since reading adds no kills.
        UserData.Instance.StoryState.Find(StoryCategory.EveryonesKill, FirstStory)!.IsAlreadyRead = true;
        panel.OnEpisodePlayed();

        Assert.Equal(
            [Reason.UnLock, Reason.UnLock, Reason.LessReleaseCount],
            Episodes(panel).Select(button => button.LockReason)
        );
    }

    private static void Stories(params (int Id, bool read)[] stories) =>
        UserData.Instance.StoryState.Update(
            stories.Select(story => new Story(StoryCategory.EveryonesKill, story.Id, "3")
            {
                IsUnlocked = true,
                IsAlreadyRead = story.read,
            })
        );

    private static void Counts(long everyone) =>
        UserData.Instance.EveryonesKillData.Setup(
            EventId,
            TableId,
            new(new(progress_of_self: 120, progress_of_best: 20, progress_of_everyone: everyone))
        );

    private EventBackEveryonesKill Panel()
    {
        var page = new SceneObject("Page").Add<cQuestStatePageEvent>();
        var panel = LocalAssets
            .Load<Template>("Event/subdue/event_back")!
            .Instantiate(Scene.GetUICanvas(UICanvasType.Main))
            .GetInChildren<EventBackEveryonesKill>(includeInactive: true)!;
        panel.Setup(EventId, 203, page);
        // The set-up gets a few frames to run before a test looks at the buttons.
        Driver.Step(3);
        return panel;
    }

    /// <summary>
    /// Inactive buttons are included because an episode without its story is switched off, not
    /// removed. The origin sits in the same tree and is left out, as it stands for no episode.
    /// </summary>
    private static List<cQuestEveryonesKillEventEpisode> Episodes(EventBackEveryonesKill panel) =>
        [
            .. panel
                .Object.GetAllInChildren<cQuestEveryonesKillEventEpisode>(includeInactive: true)
                .Where(button => button != panel.m_episodeOrigin),
        ];
}
