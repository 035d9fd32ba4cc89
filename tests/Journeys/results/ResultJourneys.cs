/*
 * Plays quests to their end, or opens a result page with made-up data, and checks what the pages
 * show against the player's stamina, gold, rank and friends. The constructor logs in ahead of a
 * test's own body, so the tests start at home with deck 1 selected. Battle tests depart through
 * the menus or QuestDeparture.Start and end the fight with "win" or "lose". Page tests fill a
 * cResultData snapshot and hand it to WindowPageResult.OpenResult, so they need no battle. Figures
 * are read before the action and compared as differences afterwards.
 */
using Wardlight.Game.Api;
using Wardlight.Game.Battle.Systems;
using Wardlight.Game.Core;
using Wardlight.Game.Home;
using Wardlight.Game.MasterData;
using Wardlight.Game.Quests;
using Wardlight.Game.Shop;
using Wardlight.Game.State;
using Wardlight.Game.Ui.Framework;
using Wardlight.MasterData;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The ends of battles and delegations against the real server, where the figures matter.</summary>
public sealed class ResultJourneys : FinishedPlayerTest
{
    // It costs 2 stamina until it is won and then 4, and gives 15 of the 30 experience to rank 2, and 300 gold.
    private const int FirstQuest = 10100;

    /// <summary>One pixel of the screen, in the world units of the canvas's corners, which hold a hundred.</summary>
    private const float OnePixel = 1 / Sprite.StandardPixelsPerUnit;

    public ResultJourneys()
    {
        // The login has to come first, since a test body reads player data at once. Deck 1 is then
        // saved as the selected one, the same deck that the snapshots below take with
        // GetDeckData(1).
        driver.LogIn();
        cSaveUtl.Save(1, cSaveUtl.SaveKind.SelectDeck);
    }

    private static UserData Player => UserData.Instance;

    /// <summary>
    /// Looked up again at each use, so Rank and ClearCount are read as they stand at the moment of
    /// the assertion.
    /// </summary>
    private static QuestData Quest => QuestDataBase.Instance.GetDataFromId(FirstQuest);

    /// <summary>
    /// The client's own count, not the server's: a match after a battle shows that the client has
    /// taken in the reward.
    /// </summary>
    private static long Gold => cWalletManager.Instance.GetValue("point", "gold");

    [Fact]
    public void A_first_win_leads_back_to_the_list_with_its_stars_and_the_next_quest_selected()
    {
        var gold = Gold;
        Play(
            "tap FooterQuest",
            "tap メインクエスト",
            "tap はじめての灯守",
            "tap 出撃準備",
            "wait 1",
            "tap 出撃",
            "win"
        );
        // Read after the win and before the result pages are left, while the battle just fought
        // can still be asked for its stars. The quest's stored rank must equal it afterwards.
        var stars = GameSystem.Instance.GetEvaluation();
        Play("tap スキップ", "tap 次へ", "expect-home", "expect 駆けぬける影", "wait 1");

        // The list must have moved on by itself: quest 10100 was won, and 10101 is selected
        // without a tap on it.
        Assert.Equal(FirstQuest + 1, Scenes.Find<QuestViewController>()!.GetSelectedData()?.Id);
        Assert.Equal((stars, gold + 300), (Quest.Rank, Gold));
        // The stamina left in the header: this player starts with 50, and the first win cost 2.
        Assert.Contains(Scenes.Find<cHeader>()!.Object.GetAllInChildren<Label>(), label => label.Text == "48");
    }

    [Fact]
    public void A_second_win_pauses_for_the_rank_up_and_its_retry_starts_the_battle_again()
    {
        var stamina = Player.Stamina;
        QuestDeparture.Start(FirstQuest, playScenario: false);
        // Started with stories off, the first clear has no story after its result to cut short: a retry is offered.
        Play("win", "expect 勝利", "expect リザルト", "expect \"Lv UP!\"", "expect 初回", "expect 次へ 60");
        Assert.True(driver.Sees("もう一度"));
        Play("tap 次へ", "expect-home");
        // Half of the 30 that rank 2 needs, so this win brings no rank-up and the second one must.
        Assert.Equal(15, Player.Exp);
        Assert.True(QuestDataBase.Instance.GetDataFromId(FirstQuest + 1).IsUnlocked);

        QuestDeparture.Start(FirstQuest, playScenario: false);
        Play("expect バトル開始");
        // The first departure cost 2 and the second 4, because the quest had been won in between:
        // 50 becomes 44.
        Assert.Equal(stamina - 2 - 4, Player.Stamina);
        Play("win", "tap スキップ", "expect ランクアップ！", "wait 3");
        // The rank-up popup holds the page back: the way on appears only once its OK has been
        // tapped.
        Assert.False(driver.Sees("次へ"));
        Play("tap OK", "expect もう一度 10");
        Assert.Equal((2, 2), (Player.Level, Quest.ClearCount));
        // The mark of a rank-up must be cleared once it has been shown.
        Assert.False(Player.IsLevelup);

        // The rank-up has filled the stamina again.
        var refilled = Player.Stamina;
        Play("tap もう一度", "tap 出撃する", "expect バトル開始");
        // The full price of 4 again, counted from the refilled stamina and not from what was left
        // before the rank-up.
        Assert.Equal(refilled - 4, Player.Stamina);
    }

    [Fact]
    public void The_owner_of_a_rental_unit_can_be_followed_before_a_first_win_leads_to_the_next_quest()
    {
        Play("tap FooterDeck", "tap 借りる", "tap Card15", "tap 決定", "wait 1");
        var lender = Player.FriendState.SelectedFriend!;
        // A precondition: the popup that offers to follow is expected below for a lender who is
        // not followed yet.
        Assert.False(lender.IsFollwedByMe);
        QuestDeparture.Start(FirstQuest, playScenario: false);

        Play("win", "expect 勝利", "tap スキップ", "expect WindowFollowMessagePopup", "wait 1");
        // The follow popup comes before the buttons of the result, so the next step cannot be
        // tapped past it.
        Assert.False(driver.Sees("次へ"));
        Play($"tap {eMessage.FOLLOW_TEXT_FOLLOW_ENTER.Text()}", "tap OK", "tap 次へ");
        // Waits for the moment when the results hand their destination to home, and checks it
        // before home is expected on the screen.
        driver.WaitUntil(() => Game.Home.HomeScene.BackHomeData != null, () => "The results did not end.");
        // Home is told to open the quest list at 10101, the quest after the one won.
        Assert.Equal(FirstQuest + 1, Assert.IsType<QuestStateController.StateCmd>(Game.Home.HomeScene.BackHomeData).Id);
        Play("expect-home");

        Assert.Contains(Player.FriendState.FollowingFriends, friend => friend.UserCode == lender.UserCode);
    }

    [Fact]
    public void A_defeat_page_stays_until_its_retry_has_been_answered()
    {
        var stamina = Player.Stamina;
        QuestDeparture.Start(FirstQuest, playScenario: false);
        // The spoil is set between the question and its answer, so it hits the retry's quest/start
        // and not the departure that began the test. The lost answer brings up the request's own
        // Retry dialog.
        Play("lose", "tap もう一度", "server-spoil drop quest/start", "tap はい", "expect Retry", "wait 1");
        // The defeat page must still be there under the dialog, since the new battle has not
        // started yet.
        Assert.True(WindowPageManager.Instance.IsOpened<WindowPageResultDefeat>());

        Play("tap Retry", "expect バトル開始");
        // Both departures cost 2, as the quest has not been won. The retried request must not be
        // charged twice: 50 becomes 46, not 44.
        Assert.Equal(stamina - 2 - 2, Player.Stamina);
        Play("lose", "tap レベルアップ", "expect-home", "expect FooterQuest");
    }

    [Fact]
    public void A_defeat_page_offers_stamina_for_a_retry_that_the_player_cannot_pay_for()
    {
        // Leaves exactly 2 stamina: enough for the first departure, and 0 for the retry.
        driver.Launcher.Server.Take("wallet.instant.stamina", Player.Stamina - 2);
        // The balance was changed on the server alone, so the client has to start and log in again
        // to learn of it.
        driver.Restart();
        driver.LogIn();
        QuestDeparture.Start(FirstQuest, playScenario: false);
        Play("lose", "tap もう一度", "tap はい", "wait 1");

        // The offer of stamina opens over the defeat page, which stays open beneath it.
        Assert.True(WindowPageManager.Instance.IsOpened<WindowPurchaseStaminaConfirmPage>());
        Assert.True(WindowPageManager.Instance.IsOpened<WindowPageResultDefeat>());
        Assert.DoesNotContain(driver.GameLog, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void Delegating_again_and_again_pays_each_time_and_finishes_once()
    {
        driver.Launcher.Server.MarkCleared(FirstQuest);
        // Taken before the first run is sent, because the assertion counts all three runs
        // together.
        var (tickets, gold, finishes) = (SkipTicket.Owned, Gold, 0);
        new DelegatedRun(Quest, 1).Send(_ => finishes++);

        // The back key must not close the result: the taps after it still need the page.
        Play("expect 委任完了", "back", "tap スキップ", "tap もう一度委任", "tap 委任する", "tap OK");
        Play("tap もう一度委任", "tap 委任する", "wait 5", "tap 次へ", "expect-gone 委任完了", "wait 1");

        // Three runs of one ticket and 300 gold each make 3 tickets and 900 gold. The callback
        // belongs to the whole chain, so it runs once, when the last result is left, and not after
        // each repeat.
        Assert.Equal((tickets - 3, gold + 900, 1), (SkipTicket.Owned, Gold, finishes));
        // Each repeat goes through requests and page changes; a cover left behind by one of them
        // would still block the screen here.
        Assert.False(CanvasCoverManager.Instance.IsAnyCoverCalled());
    }

    [Fact]
    public void The_ribbons_of_a_first_wins_rewards_stand_clear_of_each_other()
    {
        var data = cResultData.Snapshot(eResultPageTemplateData.Victory, Player.GetFormationData().GetDeckData(1));
        // Two first-win rewards and one for three stars give three ribbons side by side, the
        // narrowest case for their texts.
        data.Res = new FinishQuestResponseData(new(quest_id: FirstQuest))
        {
            initial_rewards = [new("unit.3", 1), new("wallet.unit_exp.r_all", 3)],
            master_rewards = [new("wallet.point.free_coin", 50)],
        };
        WindowPageResult.OpenResult(data);
        Play("expect ★3達成 10", "wait 1");

        var ribbons = Scenes
            .Find<WindowPageResultSummary>()!
            .m_rewardContent.GetAllInChildren<Label>()
            .Where(label => label.Text is "初回" or "★3達成")
            .Select(label => label.Object.Parent!.Rect!.GetWorldCorners())
            .ToList();
        Assert.Equal(3, ribbons.Count);
        // Zipping the list with itself less its first entry pairs neighbours: three ribbons give
        // the pairs 1-2 and 2-3. Corner 0 holds the left edge and corner 2 the right one.
        foreach (var (left, right) in ribbons.Zip(ribbons.Skip(1)))
            Assert.True(left[2].X < right[0].X, $"A ribbon ends at {left[2].X} and the next begins at {right[0].X}.");
    }

    [Theory]
    [InlineData(0, false)] // none: the row's empty line, and nothing to move on to
    [InlineData(3, false)] // they fit: no arrow, and the row keeps its whole width
    [InlineData(12, true)] // they do not: an arrow beside the row, over none of them, brings the last into view
    public void Rewards_beyond_the_row_are_reached_by_an_arrow_beside_it_that_covers_none(int count, bool scrolls)
    {
        var data = cResultData.Snapshot(eResultPageTemplateData.Victory, Player.GetFormationData().GetDeckData(1));
        data.Res = new FinishQuestResponseData(new(quest_id: FirstQuest))
        {
            clear_rewards = [.. Enumerable.Range(0, count).Select(_ => new ItemData("item.material.ember", 1))],
        };
        WindowPageResult.OpenResult(data);
        Play("expect 次へ 20", "wait 1");

        var page = Scenes.Find<WindowPageResultSummary>()!;
        var (left, right) = (page.m_rewardArrows.m_leftArrowButton, page.m_rewardArrows.m_rightArrowButton);
        // At rest the row stands at its start, so there is nothing earlier to go back to, whatever
        // the count.
        Assert.False(left.Object.IsActive);
        Assert.Equal(scrolls, right.Object.IsActive);
        AssertClearOfArrows();
        // At rest, with no earlier arrow, the first reward stands under the start of its heading.
        if (count > 0)
        {
            var heading = page.m_rewardRoot.Parent!.Children[0].Rect!.GetWorldCorners();
            var first = page.m_rewardContent.Children.First(icon => icon.IsActive).Rect!.GetWorldCorners();
            // The first icon may start at the heading's left edge or up to a quarter of its own
            // width to the right of it, but not to the left.
            Assert.InRange(first[0].X - heading[0].X, 0, (first[2].X - first[0].X) / 4);
        }
        if (!scrolls)
            return;

        // One tap must reach the end of twelve rewards: the arrows then change places, the left
        // one shown and the right one gone.
        Play("tap LaterRewards", "wait 0.5");
        Assert.True(left.Object.IsActive);
        Assert.False(right.Object.IsActive);
        AssertClearOfArrows();
        var viewport = page.m_rewardArrows.m_scroll.Viewport.GetWorldCorners();
        var last = page.m_rewardContent.Children.Last(icon => icon.IsActive).Rect!.GetWorldCorners();
        Assert.InRange(last[2].X, viewport[0].X, viewport[2].X + OnePixel);

        // Run before and after the scroll, so it measures the viewport, icons and arrows afresh at
        // each call.
        void AssertClearOfArrows()
        {
            // Icons wholly outside the viewport are hidden and do not count. One that overlaps it
            // and also crosses an end is cut: in a row from 0 to 5, an icon from 4.5 to 5.5 is
            // reported, one from 5 to 6 is not.
            var viewport = page.m_rewardArrows.m_scroll.Viewport.GetWorldCorners();
            // None is cut at an end of the row.
            var cut = page
                .m_rewardContent.Children.Where(icon => icon.IsActive)
                .Select(icon => icon.Rect!.GetWorldCorners())
                .Where(icon => icon[2].X > viewport[0].X + OnePixel && icon[0].X < viewport[2].X - OnePixel)
                .Where(icon => icon[0].X < viewport[0].X - OnePixel || icon[2].X > viewport[2].X + OnePixel);
            // The positions are turned into text so that a failure prints which icon was cut and
            // where the row ended.
            Assert.Empty(cut.Select(icon => $"{icon[0].X}..{icon[2].X} of {viewport[0].X}..{viewport[2].X}"));
            foreach (var arrow in ((Button[])[left, right]).Where(arrow => arrow.Object.IsActive))
            {
                var corners = arrow.Object.Rect!.GetWorldCorners();
                // An arrow must end before the row's left edge or begin after its right one, give
                // or take a pixel.
                Assert.True(corners[2].X <= viewport[0].X + OnePixel || corners[0].X >= viewport[2].X - OnePixel);
            }
        }
    }

    [Fact]
    public void A_delegation_that_stopped_early_and_overflowed_tells_of_both_before_it_finishes()
    {
        var data = cResultData.Snapshot(eResultPageTemplateData.Delegate, Player.GetFormationData().GetDeckData(1));
        var isFinished = false;
        // Seven runs done of the ten asked for bring the notice of what was returned, and gold at
        // the largest int brings the overflow popup.
        data.Res = new SkipQuestResponseData(new(quest_id: FirstQuest, num_of_exec: 7)) { gold = int.MaxValue };
        (data.TryNum, data.FinishCallback) = (10, () => isFinished = true);
        WindowPageResult.OpenResult(data);

        Play("expect 使わなかった分をお返ししました。", "wait 1", "back", "tap 次へ", "expect OK");
        // Leaving the page is not enough: the callback has to wait until the overflow popup has
        // been answered too.
        Assert.False(isFinished);
        Play("tap OK", "wait 1");
        Assert.True(isFinished);
    }

    [Fact]
    public void An_endless_record_shows_its_notice_and_no_summary()
    {
        var data = cResultData.Snapshot(
            eResultPageTemplateData.EndlessVictory,
            Player.GetFormationData().GetDeckData(1)
        );
        var isFinished = false;
        (data.QuestMode, data.FinishCallback) = (1, () => isFinished = true);
        // A result of 40 only equals the best of 40, so no new record may be announced.
        data.SetEndlessData(40, max: 40);
        WindowPageResult.OpenResult(data, eMessage.BATTLE_LOG_SIZE_OVER);

        Play("expect 120", "expect 次へ");
        Assert.False(driver.Sees("新記録！"));
        // The message given to OpenResult opens as a notice after the page, and closing it ends
        // the results without the summary.
        Play("tap 次へ", "tap 閉じる", "wait 1");
        Assert.True(isFinished);
        Assert.False(driver.Sees("リザルト"));
    }

    [Fact]
    public void Stones_and_potions_recover_what_their_pages_promised()
    {
        var wallets = cWalletManager.Instance;
        var (stones, potions) = (wallets.GetValue("point", "stone"), wallets.GetValue("potion", "stamina_s"));
        WindowPurchaseStaminaPage.Open((int)OrderInLayer.EntranceCanvas);

        Play(
            "tap Stamina_point_stone/Button",
            "tap 回復する",
            "expect スタミナが50回復しました。",
            "tap OK",
            "wait 1",
            "tap Stamina_potion_stamina_s/Button",
            "wait 1"
        );
        // Asks for far more than is held; the page must bring the count down to the potions owned,
        // as the next message shows.
        Scenes.Find<WindowPurchaseStaminaChargePage>()!.OnValueCount(int.MaxValue);
        Play("tap 回復する", $"expect スタミナが{potions * 20}回復しました。");

        // The 50 at the start and the 50 from the stones make 100, and each potion adds 20, so 3
        // potions would give 160.
        Assert.Equal(100 + potions * 20, Player.Stamina);
        Assert.Equal((stones - 50, 0), (wallets.GetValue("point", "stone"), wallets.GetValue("potion", "stamina_s")));
    }

    [Fact]
    public void The_stamina_popup_is_as_tall_as_its_ways_and_leaves_no_blank_under_them()
    {
        WindowPurchaseStaminaPage.Open((int)OrderInLayer.EntranceCanvas);
        Play("expect 使用", "wait 1");

        var page = Scenes.Find<WindowPurchaseStaminaPage>()!;
        var (list, ways) = (page.m_list.Rect!.Size.Y, page.m_contents.Rect!.Size.Y);
        // A height of 0 would mean that the ways had not been laid out, and the comparison below
        // would then prove nothing.
        Assert.InRange(ways, 1, 399);
        Assert.Equal(ways, list, 0.5f);
    }
}
