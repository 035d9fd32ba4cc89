/*
 * Checks which event the event page picks, how a training event's panel shows its term and lines
 * up its labels, and which quest is selected first. The constructor installs three events and then
 * starts the EventDataBase, which the page and the panel look them up in. The panel comes from its
 * real built-in template, while the selection test calls the two strategies directly with quests
 * built from a row of win counts.
 */
using Wardlight.Game.Quests;
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.Quests;

public sealed class EventPageTests : StateRig
{
    public EventPageTests()
    {
        // Events 1 and 3 share chapter 8, so a tag and a chapter can point to different events.
        // Only event 3 has an end.
        DataBaseManager.Install(
            new cEventDataTable
            {
                table =
                [
                    new()
                    {
                        id = 1,
                        tag = "harvest",
                        chapter = 8,
                    },
                    new()
                    {
                        id = 2,
                        tag = "welcome_event",
                        chapter = 9,
                    },
                    new()
                    {
                        id = 3,
                        tag = "stars",
                        chapter = 8,
                        close_time = "2100-01-01 05:00",
                    },
                ],
            }
        );
        EventDataBase.Instance.Init();
    }

    /// <summary>
    /// An unknown tag finds nothing, even with a valid chapter beside it, and an unknown chapter
    /// does not lead to the welcome event; that one needs an empty tag and chapter 0. The expected
    /// 0 stands for no event.
    /// </summary>
    [Theory]
    // A tag wins over a chapter; a chapter is looked up only without a tag.
    [InlineData("stars", 8, 3)]
    [InlineData("stars", 0, 3)]
    [InlineData("", 8, 1)]
    [InlineData("", 0, 2)]
    [InlineData("unknown", 8, 0)]
    [InlineData("", 77, 0)]
    public void The_page_shows_the_event_of_its_tag_else_of_its_chapter_else_the_welcome_event(
        string tag,
        int chapter,
        int shown
    )
    {
        var page = new SceneObject("Page").Add<cQuestStatePageEvent>();
        // An empty tag is not set at all, so the page stays as it is when nobody gave it one.
        if (tag != "")
            page.SetTag(tag);

        Assert.Equal(shown, page.GetEventData(chapter)?.id ?? 0);
    }

    [Theory]
    [InlineData(3, "2100/1/1 05:00まで", true)]
    [InlineData(1, "", false)]
    public void A_training_event_tells_when_it_ends_and_shows_no_term_without_an_end(
        int eventId,
        string text,
        bool shown
    )
    {
        var content = BuiltInResources
            .Load<Template>("UI/Quest/Quest_Event_Training")!
            .Instantiate(null)
            .Require<QuestStatePageTrainingEventContent>();

        content.Setup(eventId);

        Assert.Equal((text, shown), (content.termText.Text, content.termRoot.ActiveSelf));
    }

    [Fact]
    public void The_training_panels_labels_start_in_one_column_after_their_icons()
    {
        var content = SceneObject.Build(() =>
            Theme
                .Stack(BuiltInResources.Load<Template>("UI/Quest/Quest_Event_Training")!.Instantiate(null))
                .Size(480, 600)
        );
        // The step lays the panel out; the bounds are read only after it.
        Host.Step();

        // Single also fails when a label is missing or there twice, so each of the three texts is
        // found exactly once before their left edges are compared.
        var lefts = new[] { "修練ポイント", "最高修練ランク合計", "開催期間" }.Select(text =>
            UiSpace
                .ScreenBounds(content.SelfAndDescendants().Single(part => part.Get<Label>()?.Text == text).Rect!)
                .Left
        );
        Assert.Single(lefts.Distinct());
    }

    /// <summary>
    /// With 1 1 1 0 0 both 4 and 5 are open and the later one, 5, is taken; with 0 1 0 1 1 it is 3,
    /// not 1. All won goes back to 1, and an empty row makes no quests and selects none, shown as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("1 1 1 0 0", 5)]
    [InlineData("1 1 1 1 1", 1)]
    [InlineData("0 1 0 1 1", 3)]
    [InlineData("", 0)]
    public void A_training_event_selects_its_last_quest_not_yet_won_and_else_its_first(string wins, int selected)
    {
        List<QuestData> quests =
        [
            .. wins.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(
                    (won, index) =>
                        new QuestData(
                            new cQuestData { id = index + 1, category = eQuestCategory.Event },
                            new PlayerQuest { questId = index + 1, wins = int.Parse(won) }
                        )
                ),
        ];

        var quest = new cQuestStateTrainingEventStrategy().SelectQuest(new cEventData(), quests);

        Assert.Equal(selected, quest?.Id ?? 0);
        // The ordinary event strategy ignores the wins and takes the first quest in all four
        // cases; for the empty list both sides are null.
        Assert.Equal(quests.FirstOrDefault()?.Id, new cQuestStateEventStrategy().SelectQuest(new(), quests)?.Id);
    }
}
