/*
 * Checks rules of the home scene that need only tables and player state, without opening the
 * scene: countdown texts, where links lead, which held items are announced and which voices a
 * level unlocks. Each test loads small tables through the rig where it needs them, calls one
 * static method and compares the result. The link tests share one command factory and read the
 * target page, quest, tab or mission from the command that is built.
 */
using Wardlight.Game.Tests.State;
using Link = Wardlight.MasterData.TransitionCategory;

namespace Wardlight.Game.Tests.Home;

/// <summary>What the home scene decides from the master data and the player's state alone.</summary>
public sealed class HomeRuleTests : StateRig
{
    private static readonly StateCommandFactory Factory = new();

    /// <summary>
    /// The time to the next point shows only minutes and seconds, so 2:05:30 gives 5分30秒. The time
    /// until full drops the seconds and does not turn hours into days, so 27 hours stay 27. Text
    /// that is no time gives dashes in both.
    /// </summary>
    [Theory]
    [InlineData("0:04:07", "4分07秒", "4分")]
    [InlineData("0:00:59", "59秒", "0分")]
    [InlineData("0:00:00", "0秒", "0分")]
    [InlineData("2:05:30", "5分30秒", "2時間05分")]
    [InlineData("27:00:00", "0秒", "27時間00分")]
    [InlineData("--:--:--", "----", "----")]
    [InlineData("", "----", "----")]
    public void Countdowns_are_put_into_words(string countdown, string untilNext, string untilFull) =>
        Assert.Equal((untilNext, untilFull), (cHeader.FormatUntilNext(countdown), cHeader.FormatUntilFull(countdown)));

    /// <summary>
    /// An open quest is opened itself, as 301 is. Quest 302 needs 301 first, so its link stops at
    /// the daily category, and so does an unreadable target. Quest 402 is locked in the same way
    /// but belongs to a running event, so the event's tag goes along. Quest 501 belongs to an event
    /// that has not begun, so its link ends at the entrance.
    /// </summary>
    [Theory]
    [InlineData(Link.QuestDaily, "301", 301, eQuestCategory.None, null)]
    [InlineData(Link.QuestDaily, "302", 0, eQuestCategory.Daily, null)]
    [InlineData(Link.QuestDaily, "x", 0, eQuestCategory.Daily, null)]
    [InlineData(Link.QuestBossChallenge, "", 0, eQuestCategory.None, null)]
    [InlineData(Link.QuestSecretMain, "x", 0, eQuestCategory.Secret, null)]
    [InlineData(Link.QuestSecretMain, "9", 0, eQuestCategory.None, null)]
    [InlineData(Link.QuestEvent, "401", 401, eQuestCategory.None, null)]
    [InlineData(Link.QuestEvent, "402", 0, eQuestCategory.Event, "fair")]
    [InlineData(Link.QuestEvent, "501", 0, eQuestCategory.None, null)]
    [InlineData(Link.QuestDungeonAttack, "1", 0, eQuestCategory.None, null)]
    public void A_link_to_a_quest_goes_as_far_as_the_player_may(
        Link link,
        string target,
        int questId,
        eQuestCategory category,
        string? option
    )
    {
        LoadQuests();
        var command = Assert.IsType<QuestStateController.StateCmd>(
            StateCommandBuilder.TargetBuildStateCommand(target, link, 0, Factory)
        );
        Assert.Equal((questId, category, option), (command.Id, command.QuestCategory, command.Option));
    }

    [Fact]
    public void A_link_to_an_event_that_has_not_begun_leads_to_the_entrance_with_its_tag()
    {
        // Event 2 opens only in February 2027. The option is kept on the command although no
        // category is chosen.
        LoadQuests();
        var command = Assert.IsType<QuestStateController.StateCmd>(
            StateCommandBuilder.BuildStateCommand(Link.QuestEvent, Factory, "later")
        );
        Assert.Equal((eQuestCategory.None, "later"), (command.QuestCategory, command.Option));
    }

    /// <summary>
    /// A value other than zero wins over the number in the target, so 12 with 7 gives 7. An empty
    /// target gives 0 even when a value is there.
    /// </summary>
    [Theory]
    [InlineData("12", 0, 12)]
    [InlineData("x", 0, 0)]
    [InlineData("12", 7, 7)]
    [InlineData("", 7, 0)]
    public void A_link_to_a_mission_prefers_its_value_to_its_target(string target, int value, int expected)
    {
        var command = StateCommandBuilder.TargetBuildStateCommand(target, Link.MissionDaily, value, Factory);
        Assert.Equal(expected, Assert.IsType<MissionStateController.StateCmd>(command).SelectMissionId);
    }

    /// <summary>
    /// The option is tried as an item and as a tab. Item 12 lies in tab 3, so both 12 and 3 lead to
    /// that tab. 4 is neither and x is no number, so no window is chosen and the tab is 0.
    /// </summary>
    [Theory]
    [InlineData("12", eShopWindowType.ExchangePage, 3)]
    [InlineData("3", eShopWindowType.ExchangePage, 3)]
    [InlineData("4", eShopWindowType.None, 0)]
    [InlineData("x", eShopWindowType.None, 0)]
    public void A_link_to_the_shop_names_an_item_or_a_tab(string option, eShopWindowType window, int tabId)
    {
        Load(
            new cShopDataTable { table = [new() { id = 12, tab_category = 3 }] },
            new cShopTabTable { table = [new() { id = 3, window_type = eShopWindowType.ExchangePage }] }
        );
        var command = (ShopStateController.StateCmd)StateCommandBuilder.BuildStateCommand(Link.Shop, Factory, option)!;
        Assert.Equal((window, tabId), (command.GetWindowType(), command.m_shopTabId));
    }

    /// <summary>
    /// The end less 48 hours puts the start of the notice at noon on 5 January. The item is listed
    /// two days after the rig's noon but not one day after, and never when none is held.
    /// </summary>
    [Theory]
    [InlineData(1, 5, false)]
    [InlineData(2, 5, true)]
    [InlineData(2, 0, false)]
    public void A_held_item_is_announced_from_the_day_after_its_notice_begins(int daysLater, int held, bool isListed)
    {
        Load(
            new ExpiredItemDataTable
            {
                table =
                [
                    new()
                    {
                        item_name = "wallet.point.gold",
                        end_at = "2027/01/07 12:00:00",
                        view_time_span = "48:00:00",
                    },
                ],
            }
        );
        // The amount is held under the short name, while the table names the same item by its full
        // wallet path.
        Hold("gold", held);
        SetClock(Noon.AddDays(daysLater));
        Assert.Equal(isListed ? [held] : [], HomeStateController.GetExpiredItems(null)!.Select(item => item.count));
    }

    /// <summary>
    /// The bounds are inclusive: 20, 40 and 60 each unlock the next voice, and 19, 39 and 59 do not
    /// yet. Without a unit the answer is the same as below level 20.
    /// </summary>
    [Theory]
    [InlineData(null, eVoiceType.Home_3)]
    [InlineData(19, eVoiceType.Home_3)]
    [InlineData(20, eVoiceType.HomeLevelUp_1)]
    [InlineData(39, eVoiceType.HomeLevelUp_1)]
    [InlineData(40, eVoiceType.HomeLevelUp_2)]
    [InlineData(59, eVoiceType.HomeLevelUp_2)]
    [InlineData(60, eVoiceType.HomeLevelUp_3)]
    public void The_home_unit_greets_with_the_voices_that_its_level_has_unlocked(int? level, eVoiceType highest)
    {
        PlayerData? unit = null;
        if (level is { } reached)
        {
            // Blank card and job data are enough here, as the level set next is the only thing
            // that differs between the cases.
            unit = new PlayerData(new cUnitCard(), new cJobData(), callSetup: false);
            unit.SetLevel(reached);
        }
        Assert.Equal(highest, cVoiceTypeExpand.CanPlayMaxHomeVoice(unit));
    }

    /// <summary>
    /// Quests 301 and 401 are open from the start, and 302 and 402 each wait for the one before. An
    /// event and its quests are joined by chapter: chapter 4 is the running event with the tag
    /// fair, chapter 5 the one still to open.
    /// </summary>
    private void LoadQuests() =>
        Load(
            new cQuestDataTable
            {
                table =
                [
                    Quest(301, eQuestCategory.Daily, chapter: 3),
                    Quest(302, eQuestCategory.Daily, chapter: 3, after: 301),
                    Quest(401, eQuestCategory.Event, chapter: 4),
                    Quest(402, eQuestCategory.Event, chapter: 4, after: 401),
                    Quest(501, eQuestCategory.Event, chapter: 5),
                ],
            },
            new cEventDataTable
            {
                table =
                [
                    new()
                    {
                        id = 1,
                        tag = "fair",
                        chapter = 4,
                    },
                    new()
                    {
                        id = 2,
                        tag = "later",
                        chapter = 5,
                        open_time = "2027/02/01 00:00:00",
                    },
                ],
            }
        );

    /// <summary>
    /// An after of 0 means that no other quest has to be won first.
    /// </summary>
    private static cQuestData Quest(int id, eQuestCategory category, int chapter, int after = 0) =>
        new()
        {
            id = id,
            category = category,
            chapter = chapter,
            needQuestIndex = after,
        };
}
