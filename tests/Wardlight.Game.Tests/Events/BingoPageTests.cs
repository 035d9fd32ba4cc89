/*
 * Plays the bingo page through its buttons against a server run by the launcher, checking rewards,
 * covers, notices and the stacking of windows. The constructor logs in, pays for six chosen cells
 * and opens the page, so each test begins there. Most then open cells or draw, which starts a flow
 * on the page: a routine that shows the result and any rewards, during which IsPlayingFlow is
 * true. Tests wait on that flag and on the cover, and dismiss reward windows with OK where the
 * flow stops for them.
 */
using Wardlight.Dev;
using Wardlight.Tests;
using CoverType = Wardlight.Game.Ui.Framework.CanvasCoverManager.Type;

namespace Wardlight.Game.Tests.Events;

/// <summary>The bingo page of the sample campaign against the real server.</summary>
public sealed class BingoPageTests : FinishedPlayerTest
{
    /// <summary>
    /// What the first row pays, as its icon shows with ×3,000.
    /// </summary>
    private const int RowGold = 3000;

    public BingoPageTests()
    {
        driver.LogIn();
        // Choosing a cell costs three points, so this pays for the six cells of one row. Give
        // changes the server alone; the client learns of it from the request that follows.
        driver.Launcher.Server.Give("wallet.point.bingo_dupli", 6 * 3);
        Await(ServerAccessManager.Instance.GetWallets());
        driver.Tap("ビンゴ");
        driver.Expect("抽選する");
    }

    /// <summary>
    /// Looked up at each use, because closing and opening the page again makes a new one.
    /// </summary>
    private static BingoPage Page => Scenes.Find<BingoPage>()!;

    private static bool IsCovered => CanvasCoverManager.Instance.IsCoverCalled(CoverType.CanvasCover);

    /// <summary>
    /// The client's count, which changes when a server answer has been taken in and not at the
    /// moment of a Give.
    /// </summary>
    private static long Gold => cWalletManager.Instance.GetPossessCount("point", "gold");

    [Fact]
    public void The_guide_comes_in_once_the_sheet_is_up()
    {
        driver.Wait(1);
        Assert.NotNull(Page.m_standingPicture.Object.GetInChildren<SkeletonDrawObject>());
    }

    [Fact]
    public void Chosen_numbers_that_complete_a_row_receive_its_reward_by_themselves_under_a_cover_that_ends_with_each_flow()
    {
        var gold = Gold;
        driver.Tap("数字を選ぶ");
        // Five of the first row's six cells, which complete nothing, so each flow ends without a
        // window to dismiss.
        foreach (var number in (string[])["12", "20", "31", "40", "55"])
            OpenChosen(number);
        Assert.False(IsCovered);

        // Not awaited here, since the flow stops at the reward window until OK is tapped.
        OpenChosen("65", untilSettled: false);
        driver.WaitUntil(() => Page.IsPlayingFlow && IsCovered, () => "The last open did not start a flow.");
        driver.Expect("OK");
        driver.Wait(0.5);
        // The flow goes on while its window is up, but the cover has to be off, or OK could not be
        // tapped.
        Assert.True(Page.IsPlayingFlow);
        Assert.False(IsCovered);
        driver.Tap("OK");
        driver.WaitUntil(() => !Page.IsPlayingFlow, () => "The flow did not end.");

        Assert.False(IsCovered);
        Assert.Equal(gold + RowGold, Gold);
        var row = Page.SheetData.LineList[0];
        Assert.True(row.IsRewardReceived);
        var icon = Page.m_sheetView.GetLineView(row)!.RewardIcon;
        Assert.True(icon.IsRewardReceived);
        // The mark stands on the icon and the count beside it stays, as on the rows not yet received.
        Assert.True(icon.m_rewardReceivedRoot.IsActive);
        Assert.True(icon.m_itemCountText!.Object.IsActive);
        Assert.Equal("×3,000", icon.m_itemCountText.Text);
        // The flow has also taken the page out of choosing mode: the button to begin is back and
        // the one to stop is gone.
        Assert.True(driver.Sees("数字を選ぶ"));
        Assert.False(driver.Sees("選ぶのをやめる"));
    }

    [Theory]
    [InlineData(3000, "持ちきれない分は、プレゼントボックスに送られます。")] // the row's gold just fits
    [InlineData(1000, "所持数の上限のため、受け取れないものがありました。")] // two thousand of it do not
    public void A_row_whose_gold_would_pass_the_cap_says_that_not_all_was_received(int room, string says)
    {
        const long GoldCap = 9_999_999;
        // Raises the gold to the cap less the room. With 1000 of room that is 9,998,999, and a row
        // of 3000 can add just 1000; both cases end at the cap.
        driver.Launcher.Server.Give("wallet.point.gold", (int)(GoldCap - room - Gold));
        Await(ServerAccessManager.Instance.GetWallets());

        driver.Tap("数字を選ぶ");
        foreach (var number in (string[])["12", "20", "31", "40", "55"])
            OpenChosen(number);
        OpenChosen("65", untilSettled: false);

        driver.Expect(says);
        driver.Tap("OK");
        driver.WaitUntil(() => !Page.IsPlayingFlow, () => "The flow did not end.");
        Assert.Equal(GoldCap, Gold);
    }

    [Fact]
    public void Leaving_the_page_during_a_flow_ends_it_and_its_cover()
    {
        driver.Tap("数字を選ぶ");
        OpenChosen("12", untilSettled: false);
        driver.WaitUntil(() => Page.IsPlayingFlow, () => "No flow started.");

        var page = Page;
        // Switching the object off must end the flow at once; the second that follows gives a late
        // cover the chance to appear.
        page.Object.SetActive(false);

        Assert.False(page.IsPlayingFlow);
        driver.Wait(1);
        Assert.False(IsCovered);
    }

    [Theory]
    [InlineData(10, 1)] // the sheet is full at the first of ten: the other nine are not drawn, and it says so
    [InlineData(1, 0)] // the only draw asked for fills it: nothing was cut short
    public void A_lottery_that_fills_the_sheet_before_its_last_draw_says_it_stopped_once_after_the_sheets_reward(
        int draws,
        int stopNotices
    )
    {
        // Thirty-five cells open in three lotteries and a half, sent before the page is built; then the last one.
        var server = driver.Launcher.Server;
        server.Give("wallet.ticket.bingo", 35);
        // Draws cells 0 to 34 in turn, so the 35 tickets open 35 different cells and none is drawn
        // twice.
        server.Switches.Dice = new Drawing([.. Enumerable.Range(0, 35)]);
        foreach (var count in (int[])[10, 10, 10, 5])
            Await(ServerAccessManager.Instance.LotteryBingoCampaign(UserData.Instance.BingoState!.data.ID, count));
        // The last cell, 35, lies in row 5 and column 5 of the six by six sheet, since 5 × 6 + 5 =
        // 35.
        server.Switches.Dice = new Drawing(35);
        // The lotteries went past the page, so it is closed and opened again to be built from the
        // new state.
        driver.Tap("BackButton");
        driver.ExpectGone("抽選する");
        driver.Tap("ビンゴ");
        driver.Expect("抽選する");

        driver.Tap("抽選する");
        driver.WaitUntil(
            () => Scenes.Find<BingoLotteryConfirmWindow>() is { IsOpening: false },
            () => "The lottery window did not open."
        );
        // Sets the number of draws on the slider itself and then calls the handler of the decision
        // button.
        Scenes.Find<BingoLotteryConfirmWindow>()!.m_useCountSlider.m_slider.Value = draws;
        Scenes.Find<BingoLotteryConfirmWindow>()!.OnDecisionButton();
        driver.WaitUntil(() => Page.IsPlayingFlow, () => "The lottery started no flow.");

        var stopped = eMessage.BINGO_LOTTERY_COMPLETE_BREAK.Text();
        var (notices, shown) = (0, false);
        List<string> received = [];
        // Ends after three seconds without a flow; the count goes back to zero while one plays, so
        // the pauses between rewards do not end it early.
        for (var settled = 0.0; settled < 3; settled = Page.IsPlayingFlow ? 0 : settled + 0.25)
        {
            if (Scenes.Find<WindowPageRewardItemViewBase>() is { IsOpening: false, IsClosing: false })
                driver.Tap("OK");
            driver.Wait(0.25);
            // Looking every quarter of a second and adding new lines at the end records the order
            // in which they were received.
            foreach (var line in Page.SheetData.LineList.Where(line => line.IsRewardReceived))
                if (!received.Contains($"{line.LineType}{line.LineIndex}"))
                    received.Add($"{line.LineType}{line.LineIndex}");
            var seen = driver.Sees(stopped);
            // Counts the moment the notice appears, not the looks that find it still there, so one
            // long notice counts once.
            notices += seen && !shown ? 1 : 0;
            Assert.False(seen && Page.IsPlayingFlow, "It said so before the sheet's reward.");
            shown = seen;
        }

        // The last cell completes the bottom row, the right column and the falling diagonal, received in that order.
        Assert.Equal(["Row5", "Col5", "BackSlash0"], received);
        Assert.True(Page.SheetData.IsCompleteRewardReceived);
        Assert.Equal(stopNotices, notices);
        Assert.False(IsCovered);
    }

    [Fact]
    public void A_flow_that_a_switched_off_page_cannot_begin_ends_at_once_and_leaves_room_for_the_next()
    {
        var page = Page;
        var played = 0;
        // The cover from opening the page must be gone, or the checks below could not tell it from
        // one left by the flow.
        driver.WaitUntil(() => !IsCovered, () => "The page was still covered.");
        page.Object.SetActive(false);
        page.StartFlow(() => Flow());

        Assert.False(page.IsPlayingFlow);
        Assert.False(IsCovered);

        page.Object.SetActive(true);
        page.StartFlow(() => Flow());
        driver.WaitUntil(() => !page.IsPlayingFlow, () => "The second flow did not end.");
        // One and not two: the flow begun on the inactive page never ran, nor was it kept for
        // later.
        Assert.Equal(1, played);
        Assert.False(IsCovered);

        IEnumerator Flow()
        {
            yield return null;
            played++;
        }
    }

    [Fact]
    public void The_lottery_window_stands_over_home_s_bars_when_the_page_was_opened_under_them_as_a_portal_does()
    {
        // The page opened by the constructor has to go first, so that the one opened below at the
        // lower order is the one found.
        driver.Tap("BackButton");
        driver.ExpectGone("抽選する");
        var portalOrder =
            SceneChanger.Instance.GetNowScene()!.GetActiveOrderInLayer() + (int)OrderInLayer.AddOrderInlayer;
        var bars = (int)OrderInLayer.HomeCommonCanvas;
        Assert.True(portalOrder < bars);
        BingoPage.Open(portalOrder, null);
        driver.Expect("抽選する");

        driver.Tap("抽選する");
        driver.WaitUntil(
            () => Scenes.Find<BingoLotteryConfirmWindow>() is { IsOpening: false },
            () => "The lottery window did not open."
        );
        var window = Scenes.Find<BingoLotteryConfirmWindow>()!;
        Assert.True(window.Object.Require<CanvasOrderController>().BaseCanvasSortingOrder > bars);
        // The window alone is lifted above the bars; the page beneath keeps the order it was
        // opened with.
        Assert.Equal(portalOrder, Page.Object.Require<CanvasOrderController>().BaseCanvasSortingOrder);
        AssertHeaderUnderShade(window);
    }

    [Fact]
    public void The_lottery_window_s_shade_lies_over_the_page_s_title_and_back_button()
    {
        driver.Tap("抽選する");
        driver.WaitUntil(
            () => Scenes.Find<BingoLotteryConfirmWindow>() is { IsOpening: false },
            () => "The lottery window did not open."
        );
        AssertHeaderUnderShade(Scenes.Find<BingoLotteryConfirmWindow>()!);
        driver.Tap("キャンセル");
        driver.WaitUntil(() => Scenes.Find<BingoLotteryConfirmWindow>() is null, () => "The window stayed open.");
        // Once the window has closed, a tap at the same place must reach the button again, so the
        // shade went with it.
        var back = Page.PageData!.Adjuncts[WindowPageManager.AdjunctBase.BackButton].Object;
        driver.WaitUntil(
            () => HitAt(Page, WindowPageManager.AdjunctBase.BackButton).IsChildOf(back),
            () => "The back button took no tap once the window had closed."
        );
    }

    // A tap on the page's back button or title while the window is up lands on the window's shade.
    private void AssertHeaderUnderShade(BingoLotteryConfirmWindow window)
    {
        // The cover from opening would catch the ray itself and hide whether the shade lies on
        // top.
        driver.WaitUntil(() => !IsCovered, () => "The window's opening cover stayed.");
        var shade = window.PageData!.Adjuncts[WindowPageManager.AdjunctBase.PanelBack].Object;
        foreach (
            var kind in new[] { WindowPageManager.AdjunctBase.BackButton, WindowPageManager.AdjunctBase.HeaderTitle }
        )
            Assert.True(HitAt(Page, kind).IsChildOf(shade), $"The page's {kind} lay above the window's shade.");
    }

    /// <summary>
    /// Casts a ray at the centre of the part on screen and returns what a tap there would hit,
    /// which may belong to another window. The part needs a Rect.
    /// </summary>
    private static SceneObject HitAt(WindowPage page, WindowPageManager.AdjunctBase kind) =>
        EventSystem.Raycast(UiSpace.ScreenBounds(page.PageData!.Adjuncts[kind].Object.Rect!).Center).Object!;

    [Fact]
    public void A_campaign_past_its_end_says_so_at_the_next_action_and_closes_the_page()
    {
        // 80 × 366 days is 29,280, some eighty years ahead and past the end of the campaign. The
        // request after it gives the client an answer made under the moved clock.
        driver.Launcher.Server.Switches.ClockOffset += TimeSpan.FromDays(80 * 366);
        Await(ServerAccessManager.Instance.GetWallets());
        driver.Tap("抽選する");
        driver.Expect(eMessage.BINGO_OUT_OF_SCHEDULE.GetMessage().message);
        driver.Tap(eMessage.COMMON_CLOSE.Text());
        driver.WaitUntil(() => Scenes.Find<BingoPage>() is null, () => "The page stayed open.");
    }

    [Fact]
    public void The_full_sheet_pays_its_warden_who_joins_as_known_when_owned_before_and_every_cost_button_goes_off()
    {
        // Thirty more cells at three points, which with the six paid for by the constructor makes
        // all 36.
        driver.Launcher.Server.Give("wallet.point.bingo_dupli", 30 * 3);
        // Owning the card beforehand is what must keep the new mark off when the warden joins.
        driver.Launcher.Server.Give("unit.card.18", 1);
        Await(ServerAccessManager.Instance.GetWallets());
        Await(ServerAccessManager.Instance.GetUnits());
        Assert.True(UserData.Instance.AnyPossessUnitCardId(18));
        // Without this the check of the mark inside the loop could pass by never having run.
        var sawWarden = false;

        driver.Tap("数字を選ぶ");
        // Copied to a list first, so that the walk does not depend on a sheet that changes as its
        // cells open.
        foreach (var cell in Page.SheetData.CellDatas.Cast<BingoCellData>().OrderBy(cell => cell.Index).ToList())
        {
            driver.Tap($"{cell.Number}");
            driver.Tap("開ける");
            driver.WaitUntil(() => Page.IsPlayingFlow, () => $"Opening {cell.Number} started no flow.");
            while (Page.IsPlayingFlow)
            {
                // The name is empty until the window is filled in, and before that the mark would
                // tell nothing.
                if (Scenes.Find<WindowPageUnitAcquisition>() is { } join && join.m_nameText.Text != "")
                {
                    sawWarden = true;
                    Assert.False(join.m_newMark.IsActive);
                }
                // Half a second between looks lets the flow move on, and OK is tapped once a
                // reward window has finished opening and is not yet closing.
                driver.Wait(0.5);
                if (Scenes.Find<WindowPageRewardItemViewBase>() is { IsOpening: false, IsClosing: false })
                    driver.Tap("OK");
            }
        }

        Assert.True(sawWarden);
        Assert.True(Page.SheetData.IsCompleteRewardReceived);
        Assert.True(Page.m_completeReward.Icon.IsRewardReceived);
        Assert.All(Page.SheetData.LineList, line => Assert.True(line.IsRewardReceived));
        Assert.All(
            (BingoCostButton[])[Page.m_lotteryButton, Page.m_numSelectButton, Page.m_numCancelButton],
            button => Assert.False(button.m_button.Interactable)
        );
        Assert.False(IsCovered);
    }

    /// <summary>
    /// Works only in choosing mode, so tap 数字を選ぶ first. Pass false when the flow will stop at a
    /// reward window, because waiting for its end would then never succeed.
    /// </summary>
    private void OpenChosen(string number, bool untilSettled = true)
    {
        driver.Tap(number);
        driver.Tap("開ける");
        if (untilSettled)
        {
            // The start is awaited before the end; otherwise the second wait would be met at once,
            // before the flow had begun.
            driver.WaitUntil(() => Page.IsPlayingFlow, () => $"Opening {number} started no flow.");
            driver.WaitUntil(() => !Page.IsPlayingFlow, () => $"Opening {number} did not end.");
        }
    }

    /// <summary>The server's dice, drawing the given cells in turn.</summary>
    private sealed class Drawing(params int[] cells) : Random
    {
        private int m_next;

        /// <summary>
        /// Ignores the limit and starts over after the last cell, so a Drawing of 35 alone gives 35
        /// at each call. Other methods of Random are not overridden.
        /// </summary>
        public override int Next(int maxValue) => cells[m_next++ % cells.Length];
    }

    /// <summary>
    /// Keeps the game running until the request has succeeded; a failed one shows up as this wait
    /// running out.
    /// </summary>
    private void Await(RequestHandle? request) =>
        driver.WaitUntil(() => request.Succeeded, () => "The request did not succeed.");
}
