/*
 * Plays the key dungeons from the menu to the result, checking the closed doors' notes, the price
 * in keys and the prizes. Clearing 10101, 駆けぬける影, is what opens the doors, so one test logs in
 * without it and the others with it. Prizes are drawn on the server, which is why the vault test
 * replaces the server's dice before it sets out, and why balances are read again after the battle.
 */
using Wardlight.Game.Quests;
using Wardlight.Game.State;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The dungeons, paid with keys, against the real server and the sample world.</summary>
public sealed class DungeonJourneys : FinishedPlayerTest
{
    /// <summary>
    /// Read from the client's wallet at each use, so a call after a battle gives the balance that
    /// the battle left.
    /// </summary>
    private static long CopperKeys => cWalletManager.Instance.GetValue("quest_key", "normal");

    [Fact]
    public void Doors_that_hold_no_quest_yet_name_the_quest_whose_clear_opens_them()
    {
        driver.LogIn();
        Play("tap FooterQuest", "tap ダンジョン", "expect 銅の扉", "wait 1");
        // The label keeps its line break as a tag, so it is turned into a newline to match the
        // expected text.
        static string NoteOf(QuestViewController list) =>
            list.m_emptyNote!.GetInChildren<Label>()!.Text.Replace("<br>", "\n");
        var page = Scenes.Find<cQuestStatePageDungeon>()!;
        // Both lists belong to the dungeon page, so their notes are read before the script goes
        // back and opens the daily page.
        var notes = new List<string> { NoteOf(page.m_scrollView!), NoteOf(page.m_premiumScrollView) };
        Play("back", "tap デイリー", "expect デイリークエスト", "wait 1");
        notes.Add(NoteOf(Scenes.Find<cQuestStatePageDaily>()!.m_scrollView!));
        Assert.All(
            notes,
            note =>
                Assert.Equal("挑戦できるクエストはまだありません。\n「駆けぬける影」をクリアすると挑戦できます。", note)
        );
    }

    [Fact]
    public void A_dungeon_takes_its_keys_from_the_header_and_its_prizes_carry_the_servers_chances()
    {
        driver.LogInHavingCleared(10100, 10101);
        Play("tap FooterQuest", "tap ダンジョン", "expect \"銀の扉 星の宝物庫\"", "wait 1");
        var page = Scenes.Find<cQuestStatePageDungeon>()!;
        Assert.Equal(["5", "2"], page.CostKeyViews.Select(pair => pair.View.m_before!.Text));
        // Each entry names the prize that matters most: the copper door's featured one, the vault's unique one.
        Assert.True(driver.Sees("遠見の術") && driver.Sees("先手必勝"));

        Play("tap \"銅の扉 草原の洞\"", "expect 注目のサブスキル", "wait 1", "tap 一覧", "expect 遠見の術", "wait 1");
        var rows = Scenes.Find<cQuestDetailSubSkillPrizeDialog>()!.Contents;
        Assert.Equal(4, rows.Count);
        // Four prizes share the draw equally, 100 / 4 = 25, shown with two decimals.
        Assert.All(rows, row => Assert.Equal("25.00%", row.m_probabilityText!.Text));

        Play("back", "wait 1", "tap 出撃準備", "wait 1", "tap 出撃", "tap はい", "win", "wait 1");
        driver.PassResult();
        // One run costs one copper key, 5 - 1 = 4. The wallet is checked first, then the header of
        // a page that is opened anew.
        Assert.Equal(4, CopperKeys);
        Play("tap FooterQuest", "tap ダンジョン", "expect \"銀の扉 星の宝物庫\"", "wait 1");
        Assert.Equal("4", Scenes.Find<cQuestStatePageDungeon>()!.CostKeyViews[0].View.m_before!.Text);
    }

    [Fact]
    public void Winning_the_vaults_unique_sub_skill_is_announced_and_its_next_table_takes_over()
    {
        driver.LogInHavingCleared(10100, 10101);
        // The dice must be in place before the sortie, since the prize is drawn by the server and
        // not by the screens.
        driver.Launcher.Server.Switches.Dice = new FirstChoice();
        Play("tap FooterQuest", "tap ダンジョン", "tap \"銀の扉 星の宝物庫\"", "expect 先手必勝", "wait 1");
        Play("tap 出撃準備", "wait 1", "tap 出撃", "tap はい", "win", "wait 1");
        var hasStoryPlayed = false;
        // The condition is polled, and each poll does at most one stage of the way: it passes the
        // story, presses the result onwards, or reports that the announcement is there. Returning
        // false asks for another look at the changed screen.
        driver.WaitUntil(
            () =>
            {
                // The vault's story follows the battle that won its secret art.
                if (driver.IsStoryShown)
                {
                    driver.Expect("宝物庫");
                    hasStoryPlayed = true;
                    driver.PassStory();
                    return false;
                }
                if (driver.Sees("サブスキル獲得"))
                    return true;
                // The result's pages move on by themselves as well, so a button may be covered or gone by now.
                string[] onwards = driver.Sees("ランクアップ！") ? ["OK"] : ["スキップ", "次へ", "閉じる"];
                foreach (var onward in onwards)
                    try
                    {
                        // A button can vanish between Sees and Tap. The exception is then dropped,
                        // and the next name or the next poll tries again.
                        if (driver.Sees(onward))
                            driver.Tap(onward);
                    }
                    catch (DriverException) { }
                return false;
            },
            () => "The unique sub-skill was not announced.\n" + driver.Tree(),
            seconds: 90
        );
        Play("expect \"「銀の扉 星の宝物庫」の特別なサブスキルを獲得しました。\"", "tap OK", "wait 1");
        // The announcement alone would not prove that the story ran before it, so the flag set
        // during the polling is checked as well.
        Assert.True(hasStoryPlayed);
        Play("tap \"銀の扉 星の宝物庫\"", "expect 不動の構え", "wait 1");
        Assert.Equal("silver_vault_after", Scenes.Find<cQuestMapDetail>()!.m_addDungeonDetail!.PrizeTable!.id);
    }

    /// <summary>Draws the first of every choice, so that the vault gives its unique prize.</summary>
    private sealed class FirstChoice : Random
    {
        /// <summary>
        /// Zero is the first index of a choice among maxValue entries. The two overloads here are
        /// the ranged ones; members of Random that are not overridden still draw at random.
        /// </summary>
        public override int Next(int maxValue) => 0;

        public override int Next(int minValue, int maxValue) => minValue;
    }
}
