/*
 * Builds the event portal page by hand on the main canvas and checks two of its rules over the
 * sample world's tables: which new chapters it announces and marks as viewed, and how it shows the
 * end of its event. The constructor loads the quest tables and then the player's quest state,
 * which the page reads and marks through the shared singletons. The notice is found in the running
 * scene after a few steps, and its decide button is what brings the marks into the save.
 */
using Wardlight.Content;
using Wardlight.Game.Quests;

namespace Wardlight.Game.Tests.Quests;

/// <summary>The portal's notices of new chapters, over the sample world's tables, without a server.</summary>
public sealed class EventPortalTests : ContentTest
{
    public EventPortalTests()
    {
        QuestDataBase.Instance.Init();
        UserData.Instance.QuestState.Init();
    }

    [Fact]
    public void Of_the_new_chapters_the_lowest_is_announced_and_every_one_is_marked_viewed()
    {
        var page = new SceneObject("Portal", Scene.GetUICanvas(UICanvasType.Main)).Add<cQuestStatePageEventPortal>();
        // The order is mixed on purpose: 902 is neither first in the array nor the lowest number
        // in it. With 904 dropped for its empty message and 901 for its hidden button, 903 and 902
        // remain, and the lower one is announced.
        page.m_buttons =
        [
            Chapter(page, 903, "三つ目の夜"),
            Chapter(page, 902, "二つ目の夜"),
            Chapter(page, 904, ""),
            Chapter(page, 901, "一つ目の夜", isShown: false),
        ];

        Assert.True(page.OpenNewChapter());
        Driver.Step(5);

        var notice = Scenes.Find<WindowMessagePopup>()!;
        Assert.Equal("二つ目の夜", notice.m_messageText.Text);
        var state = UserData.Instance.QuestState;
        // A chapter without a notice, or whose button is hidden, is not looked at.
        Assert.Equal([true, true, false, false], new[] { 903, 902, 904, 901 }.Select(state.IsViewedChapter));
        // Both eligible chapters now carry their marks, so a second call finds nothing to
        // announce, although 904 and 901 are still unmarked.
        Assert.False(page.OpenNewChapter());

        // Confirming the notice writes both marks down.
        notice.OnDecideButton();
        Assert.Equal([902, 903], cSaveUtl.Load<List<int>>(cSaveUtl.SaveKind.ViewQuestChapters, []).Order());
    }

    [Fact]
    public void The_portal_tells_when_its_event_ends_and_shows_no_term_for_an_event_without_an_end()
    {
        EventDataBase.Instance.Init();
        var row = EventDataBase.Instance.GetEventDataTable().table.Single(row => row.tag == "starfall");
        // The row belongs to the shared event table, so its closing time is kept here and put back
        // in the finally block, even when an assertion fails.
        var end = row.close_time;
        try
        {
            Assert.Equal(("2100/1/1 05:00まで", true), TermOf(row));
            row.close_time = "";
            Assert.False(TermOf(row).Shown);
        }
        finally
        {
            row.close_time = end;
        }
    }

    private (string Text, bool Shown) TermOf(cEventData row)
    {
        // A new page is made for each reading, so the hidden term of the second reading can't be a
        // leftover of the first.
        var page = new SceneObject("Portal", Scene.GetUICanvas(UICanvasType.Main)).Add<cQuestStatePageEventPortal>();
        page.m_termRoot = new SceneObject("EventTerm", page.Object);
        page.m_termText = new SceneObject("Term", page.m_termRoot).Add<Label>();
        page.SetTag(row.tag);
        page.Setup(row.chapter, 0, null);
        return (page.m_termText.Text, page.m_termRoot.ActiveSelf);
    }

    private static EventPortalQuestChapterButton Chapter(
        cQuestStatePageEventPortal page,
        int chapter,
        string notice,
        bool isShown = true
    )
    {
        var button = new SceneObject($"Chapter{chapter}", page.Object).Add<EventPortalQuestChapterButton>();
        (button.m_chapter, button.m_openNoticeTitle, button.m_openNoticeMessage) = (chapter, "新しい夜", notice);
        button.Object.SetActive(isShown);
        return button;
    }
}
