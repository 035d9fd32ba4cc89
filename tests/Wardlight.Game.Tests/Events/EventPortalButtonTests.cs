/*
 * Checks when the buttons of the event portal show themselves and when a click gets through. The
 * visibility tests load a master table first and then make the button, because Setup judges it
 * against the table's rows. The click test uses a mission button, which needs no table.
 */
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.Events;

public sealed class EventPortalButtonTests : StateRig
{
    private readonly cQuestStatePageEventPortal portal;

    public EventPortalButtonTests() => portal = new SceneObject().Add<cQuestStatePageEventPortal>();

    /// <summary>
    /// The instant 2027/01/04 12:00:00 counts as begun when it is a start and as over when it is an
    /// end. Empty dates set no bound, and pass 2 has no row, so its button hides.
    /// </summary>
    [Theory]
    [InlineData(1, "2027/01/04 12:00:00", "2027/02/01 00:00:00", true)]
    [InlineData(1, "2026/12/01 00:00:00", "2027/01/04 12:00:00", false)]
    [InlineData(1, "", "", true)]
    [InlineData(2, "", "", false)]
    public void A_pass_button_shows_from_the_start_of_its_pass_until_its_end(
        int passId,
        string start,
        string end,
        bool shown
    )
    {
        Load(
            new cBonusPassTable
            {
                table =
                [
                    new()
                    {
                        id = 1,
                        start_dt = start,
                        end_dt = end,
                    },
                ],
            }
        );
        var button = Button<EventPortalBonusPassButton>(button => button.m_passId = passId);

        Assert.Equal(shown, button.Object.ActiveSelf);
    }

    /// <summary>
    /// Chapter 6 does have a quest, but a Daily one, which does not count.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(6, false)]
    public void A_chapter_button_shows_only_when_its_chapter_has_event_quests_out(int chapter, bool shown)
    {
        Load(
            new cQuestDataTable
            {
                table =
                [
                    new()
                    {
                        id = 401,
                        category = eQuestCategory.Event,
                        chapter = 4,
                    },
                    new()
                    {
                        id = 601,
                        category = eQuestCategory.Daily,
                        chapter = 6,
                    },
                ],
            }
        );

        var button = Button<EventPortalQuestChapterButton>(button => button.m_chapter = chapter);

        Assert.Equal(shown, button.Object.ActiveSelf);
    }

    [Fact]
    public void A_click_reaches_the_portal_with_the_button_once_it_is_set_up()
    {
        var clicked = new List<EventPortalButtonBase>();
        var button = new SceneObject().Add<EventPortalMissionButton>();
        // Before Setup there is no callback to call, and the click is dropped without an error.
        button.OnClick();
        Assert.Empty(clicked);

        button.Setup(portal, clicked.Add);
        button.OnClick();

        Assert.Equal([button], clicked);
        Assert.True(button.Object.ActiveSelf);
    }

    private T Button<T>(Action<T> fill)
        where T : EventPortalButtonBase, new()
    {
        var button = new SceneObject().Add<T>();
        // The id must be filled in before Setup, which decides there and then whether the button
        // shows.
        fill(button);
        button.Setup(portal, null);
        return button;
    }
}
