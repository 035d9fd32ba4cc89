/*
 * Checks the rules behind the quest menus: how many skip runs can be bought, which marks a quest
 * wears, when a guide line is said, how viewed chapters are remembered, and which page a selection
 * leads to. The navigation tests install small tables, initialise the quest and event databases
 * from them, and then compare what QuestSelection.Follow returns. Those databases and the save are
 * reached through shared access points, so each test that needs them installs or writes its own
 * data before asking.
 */
using Wardlight.Game.Quests;
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.Quests;

public sealed class QuestMenuTests : StateRig
{
    /// <summary>
    /// The result is the smallest of three bounds. 200 owned at 10 a run pays for 20 runs, fewer
    /// than the 25 tickets; 9999 would pay for 999, but the cap is 100; 9 pays for none. A cost of
    /// 0 lifts the purse's bound instead of dividing by zero, so 7 tickets give 7 runs even with an
    /// empty purse.
    /// </summary>
    [Theory]
    [InlineData(25, 200, 10, 20)]
    [InlineData(500, 9999, 10, 100)]
    [InlineData(3, 200, 10, 3)]
    [InlineData(25, 9, 10, 0)]
    [InlineData(7, 0, 0, 7)]
    public void Runs_are_bounded_by_the_tickets_the_purse_and_a_hundred(int tickets, int owned, int cost, int most) =>
        Assert.Equal(most, SkipTicket.MostRuns(tickets, owned, cost));

    /// <summary>
    /// New hangs on tries and not on wins: two lost tries already remove it, yet earn no other
    /// mark. The last two rows share one record of three stars and differ by category alone: the
    /// story quest becomes complete, the boss challenge stays at clear. Where a quest is complete,
    /// the list shows that mark by itself, while the detail shows it together with clear.
    /// </summary>
    [Theory]
    [InlineData(eQuestCategory.StoryNormal, 0, 0, 0, "new", "new")]
    [InlineData(eQuestCategory.StoryNormal, 0, 2, 0, "", "")]
    [InlineData(eQuestCategory.StoryNormal, 2, 2, 1, "clear", "clear")]
    [InlineData(eQuestCategory.StoryNormal, 3, 1, 1, "complete", "clear,complete")]
    [InlineData(eQuestCategory.BossChallenge, 3, 1, 1, "clear", "clear")]
    public void An_entry_and_the_detail_popup_mark_a_new_a_cleared_and_a_complete_quest(
        eQuestCategory category,
        int stars,
        int tries,
        int wins,
        string inList,
        string inDetail
    )
    {
        var status = new SceneObject("Status").Add<cQuestClearStatus>();
        // The array's order sets the order of names in the joined string, so the expected text has
        // to read "clear,complete" and not the reverse.
        SceneObject[] marks =
        [
            status.m_new = new("new"),
            status.m_clear = new("clear"),
            status.m_complete = new("complete"),
        ];
        var record = new PlayerQuest
        {
            questId = 1,
            rank = stars,
            trys = tries,
            wins = wins,
        };
        var quest = new QuestData(new cQuestData { id = 1, category = category }, record);
        string Shown() => string.Join(",", marks.Where(mark => mark.ActiveSelf).Select(mark => mark.Name));
        status.Setup(quest);
        Assert.Equal(inList, Shown());
        // The same status object is set up again, so the detail must also correct what the list
        // left behind: for the complete quest it has to turn the clear mark back on.
        status.SetupDetail(quest);
        Assert.Equal(inDetail, Shown());
    }

    [Fact]
    public void A_chapter_tabs_gold_star_never_stands_on_the_gold_of_the_selected_tab()
    {
        var tab = cQuestSectionToggleButton.Compose();
        var star = tab.Object.SelfAndDescendants().First(part => part.Name == "Icon");
        // Off comes first and on last, because the check after the loop needs the tab still
        // selected.
        foreach (var isOn in (bool[])[false, true])
        {
            tab.SetState(isOn);
            Assert.NotEqual(Ground.Gold, star.GetInParents<Surface>()?.Ground);
        }
        // Proves that the selected tab really turns gold; otherwise the loop's check would hold
        // without saying anything about the star.
        Assert.Equal(Ground.Gold, tab.Object.Get<Surface>()?.Ground);
    }

    /// <summary>
    /// The rows sit at the edges of the rig's noon: a period that starts and ends on that very
    /// minute still counts, while a start one minute later or an end one minute earlier does not.
    /// An empty bound sets no limit on its side.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("2027-01-04 12:00", "2027-01-04 12:00", true)]
    [InlineData("2027-01-04 12:01", "", false)]
    [InlineData("2027-01-01", "2027-01-04 11:59", false)]
    public void A_guide_line_is_said_within_its_period_with_both_ends(string start, string end, bool isSaid) =>
        Assert.Equal(isSaid, QuestGuideMessageSet.InRange(Noon, start, end));

    [Fact]
    public void A_viewed_chapter_is_new_once_and_is_forgotten_once_it_has_been_played()
    {
        // One quest in each of chapters 7 and 8 lets a play record, which names a quest, be traced
        // back to its chapter.
        Load(new cQuestDataTable { table = [new() { id = 1, chapter = 7 }, new() { id = 2, chapter = 8 }] });
        var state = new QuestState();
        state.Init();
        static List<int> Saved() => cSaveUtl.Load<List<int>>(cSaveUtl.SaveKind.ViewQuestChapters, []);

        // The tuple's calls run from left to right: the first marks chapter 7 and returns true,
        // the second finds it marked and returns false. Passing false leaves the writing to Save.
        Assert.Equal((true, false), (state.TrySetChapterViewed(7, false), state.TrySetChapterViewed(7, false)));
        state.Save();
        Assert.Equal([7], Saved());

        // Nothing has changed since, so nothing is written over this.
        cSaveUtl.Save(new List<int> { 99 }, cSaveUtl.SaveKind.ViewQuestChapters);
        state.Save();
        Assert.Equal([99], Saved());

        // Both chapters now have a played quest. Chapter 8 is therefore refused though it was
        // never viewed, and chapter 7 drops out of the viewed list, which is why 9 stands alone in
        // the save below.
        Sync.SyncQuests([new PlayerQuest { questId = 1, trys = 1 }, new PlayerQuest { questId = 2, trys = 1 }]);
        Assert.False(state.TrySetChapterViewed(8, false));
        // Saves at once, with no call to Save. The list in memory replaces the stored one, so the
        // 99 planted above disappears instead of being merged.
        Assert.True(state.TrySetChapterViewed(9, saveImmediate: true));
        Assert.Equal([9], Saved());
    }

    [Fact]
    public void A_jump_to_a_portals_quest_finds_the_portal_without_being_given_its_tag()
    {
        DataBaseManager.Install(
            new cQuestDataTable
            {
                table =
                [
                    new()
                    {
                        // The quest and the event share nothing but chapter 9, so that number is
                        // the link by which the tag "harvest" can be found.
                        id = 5,
                        category = eQuestCategory.Event,
                        chapter = 9,
                    },
                ],
            },
            new cEventDataTable
            {
                table =
                [
                    new()
                    {
                        id = 1,
                        tag = "harvest",
                        chapter = 9,
                        layout = eEventLayout.EventPortal,
                    },
                ],
            }
        );
        QuestDataBase.Instance.Init();
        EventDataBase.Instance.Init();

        // The category is given as None, so page, chapter and tag must all be worked out from
        // quest 5.
        Assert.Equal(
            new(eQuestStateType.EventPortal, 9, 5, "harvest"),
            new QuestSelection().Follow(eQuestCategory.None, 5)
        );
    }

    [Fact]
    public void An_events_tag_leads_to_its_own_page_though_the_newest_chapter_is_a_portals()
    {
        DataBaseManager.Install(
            new cQuestDataTable
            {
                table =
                [
                    new()
                    {
                        id = 5,
                        category = eQuestCategory.Event,
                        chapter = 8,
                    },
                    new()
                    {
                        id = 6,
                        category = eQuestCategory.Event,
                        chapter = 9,
                    },
                ],
            },
            new cQuestChapterTable
            {
                table =
                [
                    new()
                    {
                        // Chapter 9 has both the higher id and the higher priority, so it counts
                        // as the newest and would win wherever the tag was ignored.
                        id = 8,
                        quest_category = eQuestCategory.Event,
                        sort_priority = 1,
                    },
                    new()
                    {
                        id = 9,
                        quest_category = eQuestCategory.Event,
                        sort_priority = 2,
                    },
                ],
            },
            new cEventDataTable
            {
                table =
                [
                    new()
                    {
                        // This event sets no layout, and the default one leads to the ordinary
                        // event page.
                        id = 1,
                        tag = "welcome",
                        chapter = 8,
                    },
                    new()
                    {
                        id = 2,
                        tag = "stars",
                        chapter = 9,
                        layout = eEventLayout.EventPortal,
                    },
                ],
            }
        );
        QuestDataBase.Instance.Init();
        EventDataBase.Instance.Init();

        Assert.Equal(
            eQuestStateType.Event,
            new QuestSelection(eQuestStateType.None, 0, 0, "welcome").Follow(eQuestCategory.Event, 0).Page
        );
        // The counterpart without a tag: the newest chapter, 9, decides and leads to the portal.
        // It shows that the tag made the difference above.
        Assert.Equal(
            eQuestStateType.EventPortal,
            new QuestSelection(eQuestStateType.None, 0, 0, null).Follow(eQuestCategory.Event, 0).Page
        );
    }

    [Fact]
    public void A_secret_category_without_quests_leads_to_the_secret_top_and_not_to_the_saved_quest()
    {
        DataBaseManager.Install(
            new cQuestDataTable { table = [new() { id = 7, category = eQuestCategory.Secret }] },
            new QuestSecretGroupDataTable { table = [new() { category_id = 2, quest_id = 7 }] },
            new QuestSecretCategoryDataTable { table = [new() { id = 2 }] }
        );
        QuestDataBase.Instance.Init();
        // Quest 7 is a valid secret quest in category 2, so falling back on the saved choice would
        // succeed and open SecretMain. That makes the SecretTop expected below a real test of the
        // fallback being left out.
        cSaveUtl.Save(7, cSaveUtl.SaveKind.SelectQuest);

        Assert.Equal(eQuestStateType.SecretTop, new QuestSelection().Follow(eQuestCategory.Secret, 0).Page);
        // Naming quest 7 outright leads to its category's page, with category 2, found through the
        // group table, in the chapter's place. The tag is blanked on the result so that it plays
        // no part in the comparison.
        Assert.Equal(
            new(eQuestStateType.SecretMain, 2, 7, null),
            new QuestSelection().Follow(eQuestCategory.Secret, 7) with
            {
                EventTag = null,
            }
        );
    }
}
