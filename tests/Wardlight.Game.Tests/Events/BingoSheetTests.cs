/*
 * Checks the bingo event at three levels: the sheet model, the small widgets, and the lottery
 * window and page that use them. The constructor fills the singletons for campaign data, wallets
 * and session state, which sheets and windows then read, so a test that needs other tickets,
 * statuses or master data replaces them before it creates its sheet or opens its window. Model
 * tests work on BingoSheetData directly. Widget tests put a view on screen with Place, call it or
 * act through Driver, and let time pass before reading what changed.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Events;

/// <summary>The sheet of the sample campaign, its lines and the widgets of its dialogs.</summary>
public sealed class BingoSheetTests : ContentTest
{
    public BingoSheetTests()
    {
        BingoDataBase.Instance.Init();
        cWalletManager.Instance.Init();
        // The campaign can be looked up once Init has loaded the table, and the session state is
        // then built from that same campaign.
        Campaign = BingoDataBase.Instance.GetBingoData(1)!;
        UserData.Instance.SetSessionBingoState(SessionBingoState.CreateFromMaster(Campaign));
    }

    private BingoData Campaign { get; }

    [Fact]
    public void A_sheet_has_its_rows_columns_and_diagonals_in_order_on_cells_indexed_as_the_server_does()
    {
        // A side of 6 gives 6 rows, 6 columns and 2 diagonals, 14 lines in all, so the diagonals
        // sit at positions 12 and 13 of LineList.
        var sheet = BingoSheetData.Create(6, Campaign);

        Assert.Equal(
            [
                .. Enumerable.Range(0, 6).Select(row => $"Row{row}"),
                .. Enumerable.Range(0, 6).Select(column => $"Col{column}"),
                "Slash0",
                "BackSlash0",
            ],
            sheet.LineList.Select(line => $"{line.LineType}{line.LineIndex}")
        );
        Assert.Equal([(5, 0), (4, 1), (3, 2), (2, 3), (1, 4), (0, 5)], Cells(sheet.LineList[12]));
        Assert.Equal([(0, 0), (1, 1), (2, 2), (3, 3), (4, 4), (5, 5)], Cells(sheet.LineList[13]));
        // A cell's index is row * 6 + column: 6 is the first cell of row 1, and 35 is the last
        // cell, 5 * 6 + 5.
        Assert.Equal([(1, 0, 6), (5, 5, 35)], [Where(sheet.GetCell(6)), Where(sheet.GetCell(35))]);
        Assert.All(sheet.LineList, line => Assert.False(line.IsSuccess || line.Reward is null));
        Assert.False(sheet.IsCompleted);
    }

    [Fact]
    public void A_cell_that_completes_a_row_and_a_column_records_both_once_and_only_all_cells_complete_the_sheet()
    {
        var sheet = BingoSheetData.Create(6, Campaign);
        // Opens row 2 and column 3 and closes the other cells, so the two lines share a single
        // cell, index 15.
        foreach (var cell in sheet.CellDatas)
            cell.SetIsOpen(cell.RowIndex == 2 || cell.ColIndex == 3);
        // With the shared cell closed, both lines are one cell short and the update must find
        // nothing.
        sheet.GetCell(2 * 6 + 3).SetIsOpen(false);
        sheet.UpdateSheet(true);
        Assert.Empty(sheet.NewSuccessLines);

        sheet.GetCell(2 * 6 + 3).SetIsOpen(true);
        sheet.UpdateSheet(true);
        Assert.Equal(["Row2", "Col3"], sheet.NewSuccessLines.Select(line => $"{line.LineType}{line.LineIndex}"));
        Assert.Equal([2002, 3003], sheet.NewSuccessLines.Select(line => line.GetLineRewardPriority()));
        // No cell has changed since the last update, so the list comes back empty: it holds what
        // the latest update found, not the lines completed so far.
        sheet.UpdateSheet(true);
        Assert.Empty(sheet.NewSuccessLines);

        // Cell 35 is the corner where Row5, Col5 and BackSlash0 meet, so leaving it closed holds
        // back exactly these three lines.
        foreach (var cell in sheet.CellDatas.Cast<BingoCellData>().Where(cell => cell.Index != 35))
            cell.SetIsOpen(true);
        // An update with false still takes in the lines finished by now; the next update therefore
        // reports just the three that the corner completes.
        sheet.UpdateSheet(false);
        Assert.False(sheet.IsCompleted);
        sheet.GetCell(35).SetIsOpen(true);
        sheet.UpdateSheet(true);
        Assert.True(sheet.IsCompleted);
        Assert.Equal(
            ["Row5", "Col5", "BackSlash0"],
            sheet.NewSuccessLines.Select(line => $"{line.LineType}{line.LineIndex}")
        );
    }

    [Fact]
    public void A_line_is_received_only_by_a_received_status_and_a_diagonal_is_known_by_its_type()
    {
        // Row 1 is complete but not received, so it must not count. The Slash record carries index
        // 3 while the sheet's own diagonal has index 0, so it can be matched by its type alone.
        UserData.Instance.BingoState!.Update(
            new(
                new BingoRecord(
                    1,
                    [],
                    [new("Row", 1, "complete"), new("Row", 2, "received"), new("Slash", 3, "received")],
                    "in_progress"
                )
            )
        );

        var received = BingoSheetData.Create(6, Campaign).LineList.Where(line => line.IsRewardReceived);

        Assert.Equal(["Row2", "Slash0"], received.Select(line => $"{line.LineType}{line.LineIndex}"));
    }

    [Fact]
    public void Each_line_of_the_sheet_and_its_reward_carry_a_name_of_their_own()
    {
        var data = BingoSheetData.Create(6, Campaign);
        var view = Place(BingoSheetView.Compose);
        view.Setup(data, null, null);

        // Pairs each line view's name with its icon's name in the order of LineList, so a view
        // bound to the wrong line fails as well as a shared name.
        var names = data
            .LineList.Select(line => view.GetLineView(line)!)
            .Select(line => (line.Object.Name, line.RewardIcon.Object.Name))
            .ToList();

        Assert.Equal(
            data.LineList.Select(line =>
                ($"{line.LineType}{line.LineIndex}", $"{line.LineType}{line.LineIndex}Reward")
            ),
            names
        );
    }

    [Theory]
    [InlineData("point", "gold", 5, false)]
    [InlineData("point", "gold", 6, true)] // one past the cap of the wallet, which is held under its long id
    [InlineData("point", "stone", 600, false)] // nothing held: nothing to overflow
    [InlineData("item", "item.material.ember", 2, true)]
    public void A_reward_overflows_only_past_the_cap_of_what_is_held(string category, string name, int count, bool over)
    {
        // Each entry is the amount held, then its cap. Gold at 95 of 100 takes 5 more exactly,
        // while 6 would make 101; ember at 9 of 10 would reach 11.
        var holdings = new Dictionary<string, int[]>
        {
            ["wallet.point.gold"] = [95, 100],
            ["item.material.ember"] = [9, 10],
        };

        Assert.Equal(over, new BingoWalletData(category, name, count).IsOverflowReceive(holdings));
    }

    /// <summary>
    /// The most draws are the tickets divided by the price, rounded down and held to ten: 25 at 3
    /// each gives 8, leaving 25 - 8 * 3 = 1.
    /// </summary>
    [Theory]
    [InlineData(25, 1, 10, "24", "15")]
    [InlineData(3, 1, 3, "2", "0")]
    [InlineData(25, 3, 8, "22", "1")] // a draw of three tickets: the window offers what they pay for
    public void The_lottery_window_offers_the_draws_that_the_tickets_pay_for_and_shows_what_remains(
        int owned,
        int price,
        int most,
        string afterOne,
        string afterMost
    )
    {
        cWalletManager.Instance.UpdateWalletData([new PlayerWallet("wallet.ticket.bingo", owned)]);
        // The wallet is filled first because the window shows its counts as soon as it is open,
        // with one draw chosen.
        var window = OpenLottery(price, out var reports);

        Assert.Equal(
            ($"{owned}", afterOne, $"{most}"),
            (window.m_beforeText.Text, window.m_afterText.Text, window.m_useCountSlider.m_usableCountText.Text)
        );
        window.m_useCountSlider.m_slider.Value = most;
        Assert.Equal(afterMost, window.m_afterText.Text);

        // A single entry in the list also proves that closing after a decision does not add the
        // null of a cancelled window.
        window.OnDecisionButton();
        Driver.Wait(0.5);
        Assert.Equal([most], reports);
    }

    [Fact]
    public void Closing_the_lottery_window_otherwise_than_by_its_decision_reports_no_count_once()
    {
        cWalletManager.Instance.UpdateWalletData([new PlayerWallet("wallet.ticket.bingo", 5)]);
        var window = OpenLottery(1, out var reports);

        window.Back();
        Driver.Wait(0.5);

        Assert.Equal([(int?)null], reports);
    }

    [Fact]
    public void The_count_slider_starts_at_one_unheard_moves_by_its_buttons_within_its_range_and_rounds_halves_to_even()
    {
        List<int> heard = [];
        var view = Place(UseCountSliderView.Compose);

        view.Setup(5, heard.Add);
        Assert.Equal(
            ("1", "5", 1, 0),
            (view.m_useCountText.Text, view.m_usableCountText.Text, view.UseCount, heard.Count)
        );
        // The count goes from 1 to 2 and back; the second minus meets the lower end, changes
        // nothing and is not reported.
        view.OnPlusClick();
        view.OnMinusClick();
        view.OnMinusClick();
        Assert.Equal([2, 1], heard);

        // Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4, while 4.4 simply rounds
        // down to 4.
        Assert.Equal(
            [2, 4, 4],
            ((float[])[2.5f, 3.5f, 4.4f]).Select(value =>
            {
                view.m_slider.SetSilently(value);
                return view.UseCount;
            })
        );
    }

    [Fact]
    public void A_cost_button_shows_its_count_up_to_its_cap_and_greys_out_short_of_its_cost()
    {
        var button = Place(() => BingoCostButton.Compose(Theme.Button("抽選する"), Pictogram.Ticket));

        // Seven held against a cost of ten, with a display cap of five: the text stops at 5 and
        // the button is grey.
        button.Setup(7, 10, 5);
        Assert.Equal(
            ("5", "10", false, true),
            (
                button.m_possessionCostText.Text,
                button.m_costText.Text,
                button.IsEnableButton(),
                button.m_button.IsGrayOut
            )
        );
        // Seven and three make ten, which meets the cost. Had the button kept the capped 5, it
        // would reach just 8 and stay grey.
        button.AddPossessionCostNum(3);
        Assert.Equal((true, false), (button.IsEnableButton(), button.m_button.IsGrayOut));
    }

    [Fact]
    public void Holding_the_screen_speeds_an_effect_up_until_release_or_until_it_is_let_go()
    {
        var effect = Place(() => Theme.Stack().Named("Effect")).Add<Animator>();
        var target = Place(() => Theme.Button("押す").Named("Target"));
        var fast = BingoUtil.RegisterFastShiftAnimation(effect);
        Driver.Step(2);
        Assert.Equal(1, effect.Speed);

        Driver.Press("Target");
        Driver.Step(2);
        Assert.Equal(3, effect.Speed);
        Driver.Release();
        Driver.Step(2);
        Assert.Equal(1, effect.Speed);

        Driver.Press("Target");
        Driver.Step(2);
        // Letting go while the press still lasts must restore the speed at once, so no step runs
        // before the check.
        fast.Dispose();
        Assert.Equal(1, effect.Speed);
        Driver.Release();
        GC.KeepAlive(target);
    }

    [Fact]
    public void A_ticket_wallet_without_a_cap_shows_what_is_held_rather_than_a_narrowed_cap()
    {
        var master = ContentOutput.Locate().LoadMaster();
        var campaign = master.Get<cBingoTable>().GetData(1)!;
        // The price is changed before the master is installed and Init runs again, so that the
        // campaign and session state are built from the changed row.
        campaign.price_name = "uncapped";
        DataBaseManager.Install(master);
        BingoDataBase.Instance.Init();
        UserData.Instance.SetSessionBingoState(
            SessionBingoState.CreateFromMaster(BingoDataBase.Instance.GetBingoData(1)!)
        );

        BingoPage.Open(0, null);
        Driver.WaitUntil(() => Scenes.Find<BingoPage>() is { IsOpening: false }, () => "The page did not open.");

        Assert.Equal("0", Scenes.Find<BingoPage>()!.m_lotteryButton.m_possessionCostText.Text);
    }

    [Fact]
    public void A_progress_text_fills_every_place_that_it_has()
    {
        var progress = Place(() => Theme.Make<ProgressText>(text => Theme.Row()));
        Label[] current = [Place(() => Theme.Text()), Place(() => Theme.Text())];
        var most = Place(() => Theme.Text());
        (progress.m_currentTexts, progress.m_maxTexts) = ([current[0], null, current[1]], [null, most]);

        // Places left null in either array are passed over, and the filled ones after them still
        // get their text.
        progress.Setup(3, 12);

        Assert.Equal(["3", "3", "12"], [current[0].Text, current[1].Text, most.Text]);
    }

    /// <summary>
    /// Opens the window at the given price per draw and returns once its opening has ended. The
    /// returned list is the one the window's callback adds to, so later reports appear in it.
    /// </summary>
    private BingoLotteryConfirmWindow OpenLottery(int price, out List<int?> reports)
    {
        BingoLotteryConfirmWindow? opened = null;
        List<int?> heard = [];
        BingoLotteryConfirmWindow.Open(new BingoWalletData("ticket", "bingo", price), heard.Add, -1);
        Driver.WaitUntil(
            () => (opened = Scenes.Find<BingoLotteryConfirmWindow>()) is { IsOpening: false },
            () => "The lottery window did not open."
        );
        reports = heard;
        return opened!;
    }

    private static (int Row, int Column)[] Cells(BingoLineData line) =>
        [.. line.CellList.Select(cell => (cell.RowIndex, cell.ColIndex))];

    private static (int, int, int) Where(BingoCellData cell) => (cell.RowIndex, cell.ColIndex, cell.Index);
}
