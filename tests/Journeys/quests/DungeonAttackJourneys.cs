/*
 * Drives the old tower's page through scripted taps and checks the page objects it leaves in the
 * scene. The quests named at login decide how far the tower is open: with 40800 cleared the second
 * floor can be entered, without it the first is still to be won. Play sends the taps and waits,
 * and the assertions read the labels and lists once the "wait" steps have let the screen settle.
 */
using Wardlight.Game.Quests;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The dungeon attack of the old tower, against the real server and the sample world.</summary>
public sealed class DungeonAttackJourneys : FinishedPlayerTest
{
    [Fact]
    public void The_tower_counts_its_keys_and_stars_lists_its_missions_and_opens_their_detail()
    {
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 40800);
        Play("tap FooterQuest", "tap 古塔の攻略", "expect \"古塔 二階\"", "wait 1");
        var page = Scenes.Find<cQuestStatePageDungeonAttack>()!;
        Assert.Equal(("0", "3"), (page.m_keyNum.Text, page.m_starNum.Text));
        // The two views stand in a fixed order, copper first with 5 and the other key with 2, and
        // the exchange test relies on index 0 being copper.
        Assert.Equal(["5", "2"], page.CostKeyViews.Select(pair => pair.View.m_before!.Text));
        Assert.Equal([2801, 2802, 2803, 2804, 2805], page.MissionNodes.Select(node => node.MissionId));
        Assert.Equal(ScrollLimit.Elastic, page.m_missionScroll.ScrollView.Limit);
        // A floor takes a copper key, so its entry is one that shows the key where others show stamina.
        var entries = Scenes.FindAll<cQuestContent>().Where(entry => entry.Object.IsActive).ToList();
        Assert.Equal(2, entries.Count);
        Assert.All(entries, entry => Assert.IsType<cQuestContentConsumption>(entry));

        Play("tap 詳細", "expect MissionPopup", "wait 1", "back", "expect-gone MissionPopup", "wait 1");

        // The rewards by the stars of all four floors: the three stars of the first have reached the first.
        Play("tap 成長報酬", "expect 成長報酬一覧", "wait 1");
        var rows = Scenes.FindAll<EventCharacterGrowthListContent>().Where(row => row.Object.IsActive).ToList();
        // The login gives three stars, so the reward starting at 3 is reached: it alone wears the
        // cover, and it is listed after the open ones at 6, 9 and 12.
        Assert.Equal(["6", "9", "12", "3"], rows.Select(row => row.m_startValueText.Text));
        Assert.Equal([false, false, false, true], rows.Select(row => row.m_cover.ActiveSelf));
        Play("back", "expect-gone 成長報酬一覧", "wait 1");

        Play("tap \"古塔 二階\"", "expect 敵情報", "wait 1");
        Assert.Equal(40801, Scenes.Find<cQuestMapDetail>()!.QuestData.Id);
    }

    [Fact]
    public void A_floors_win_lists_the_growth_reward_that_its_stars_have_reached()
    {
        // 40800 is left out here, so the first floor's stars are new when the battle is won and
        // can reach a growth reward.
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104);
        Play(
            "tap FooterQuest",
            "tap 古塔の攻略",
            "expect \"古塔 一階\"",
            "wait 1",
            "tap \"古塔 一階\"",
            "expect 敵情報"
        );
        Play("wait 1", "tap 出撃準備", "wait 1", "tap 出撃", "tap はい", "win", "expect 小さな灯火×5を獲得した！ 20");
        driver.PassResult();
    }

    [Fact]
    public void An_old_gold_key_is_exchanged_for_three_copper_ones_and_both_balances_follow()
    {
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 40800);
        // The gift changes the server's record, so the script restarts and logs in before the page
        // is read.
        driver.Launcher.Server.Give("wallet.quest_key.ancient", 2);
        Play("restart", "login", "tap FooterQuest", "tap 古塔の攻略", "expect \"古塔 二階\"", "wait 1");
        var page = Scenes.Find<cQuestStatePageDungeonAttack>()!;
        Assert.Equal(("2", "5"), (page.m_keyNum.Text, page.CostKeyViews[0].View.m_before!.Text));

        Play("tap 交換所", "expect ExchangeButton", "wait 1", "tap ExchangeButton", "expect 報酬獲得", "wait 1");
        // One exchange takes 1 of 2 gold keys and adds 3 to 5 copper ones. The page object is the
        // one found before, so its labels must have followed while the exchange lay over it.
        Assert.Equal(("1", "8"), (page.m_keyNum.Text, page.CostKeyViews[0].View.m_before!.Text));
        Play("tap OK", "expect-gone 報酬獲得", "wait 1", "back", "wait 1");
        // The page has been left by now, and the object still held has let go of its key views.
        Assert.Empty(page.CostKeyViews);
    }
}
