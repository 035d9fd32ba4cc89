using Wardlight.Game.Events;

namespace Wardlight.Dev;

/// <summary>The board game's pages: the board choice against the real server, and the pages of a run of the sample board.</summary>
internal static class BoardGallery
{
    public const string CostItem = "wallet.sugoroku.lantern_pass";

    [Gallery("board/stage-select")]
    private static void StageSelect(Stage stage)
    {
        var driver = stage.Driver;
        driver.Launcher.Server.Switches.FinishedAccounts = true;
        driver.LogIn();
        driver.Launcher.Server.Give(CostItem, 12);
        var wallets = ServerAccessManager.Instance.GetWallets();
        driver.WaitUntil(() => wallets.Succeeded, () => "No wallets.");
        driver.Tap("すごろく");
        driver.Expect("灯りの道すごろく");
        driver.WaitUntil(
            () => Scenes.Find<SugorokuStageSelect>() is { IsUpdating: false },
            () => "The board did not show."
        );
        stage.Shot("board", 1);
        driver.Tap("まとめて挑戦");
        driver.Expect("挑戦する");
        stage.Shot("several", 1);
    }
}

/// <summary>The pages that a run shows over the board, filled from a run of the sample board.</summary>
internal static class BoardRunGallery
{
    [Gallery("board/run-pages")]
    private static void RunPages(Stage stage)
    {
        var driver = stage.Driver;
        var context = LogInWithRun(driver);
        var cells = context.CellDataList;

        Open<SugorokuCellDesc>(stage, SugorokuCellDesc.TemplatePath, page => page.Setup(context), "legend");
        // A cell's popup shows once a roll has brought the runner onto it.
        var forward = cells.First(cell => cell.cell_category == eSugorokuCellCategory.Forward);
        StandOn(driver, forward.cell_number - 1, context.DiceCount - 1);
        Open<SugorokuCellSummary>(stage, SugorokuCellSummary.TemplatePath, page => page.Setup(forward), "summary");
        var lottery = cells.First(cell => cell.cell_category == eSugorokuCellCategory.LotteryReward1);
        StandOn(driver, lottery.cell_number - 1, context.DiceCount - 1);
        var found = new cSugorokuInventory();
        found.AddReward(new cRewardData("point", "gold", 500));
        found.AddReward(new cRewardData("sugoroku_item", "fix_dice_4", 1));
        Open<SugorokuCellSummaryItem>(
            stage,
            SugorokuCellSummaryItem.TemplatePath,
            page => page.Setup(found, lottery),
            "summary-rewards"
        );
        // A lantern whose prize is a die: the die stays on the board and is listed all the same.
        var lantern = cells.First(cell => cell.cell_category == eSugorokuCellCategory.StepReward);
        StandOn(driver, lantern.cell_number - 1, context.DiceCount - 1);
        var die = new cSugorokuInventory();
        die.AddItem(eSugorokuItemType.Dice, 1);
        Open<SugorokuCellSummaryItem>(
            stage,
            SugorokuCellSummaryItem.StepRewardTemplatePath,
            page => page.Setup(die, null),
            "step-reward"
        );
        StandOn(driver, context.CurrentCellIndex, context.DiceCount);
        Open<SugorokuRewardItem>(stage, SugorokuRewardItem.TemplatePath, page => page.Setup(context), "rewards");
        Open<SugorokuItemSelectView>(stage, SugorokuItemSelectView.TemplatePath, page => page.Setup(context), "items");
        Open<SugorokuMenuView>(stage, SugorokuMenuView.TemplatePath, page => page.Setup(context, null, null), "menu");
        Open<SugorokuUnitList>(stage, SugorokuUnitList.TemplatePath, page => page.Setup(context), "units");
        // The goal's page and the run's result come once the runner has reached the goal on its last roll.
        var goal = cells.First(cell => cell.cell_category == eSugorokuCellCategory.Goal);
        StandOn(driver, goal.cell_number - 1, 0);
        Open<SugorokuMapClearView>(stage, SugorokuMapClearView.TemplatePath, page => page.Setup(context), "map-clear");
        context.SetDicePlayCount(14);
        context.SetLoopCount(1);
        context.SetBattleWinCount(3);
        Open<SugorokuResultView>(
            stage,
            SugorokuResultView.TemplatePath,
            page => page.Setup(context, null, 0),
            "result",
            WindowPageManager.Adjunct.PanelBackNoTouch
        );
    }

    [Gallery("board/main-view")]
    private static void MainView(Stage stage)
    {
        var driver = stage.Driver;
        driver.Launcher.Server.Switches.Dice = new(3);
        LogInOnBoard(driver);
        stage.Shot("board", 1);
        driver.Tap("アイテム");
        stage.Shot("items", 1);
        driver.Tap("3の目");
        stage.Shot("use-item", 0.5);
        driver.Tap("はい");
        driver.Tap("サイコロを振る");
        driver.Wait(0.3);
        stage.Shot("dice-rolling");
        var dice = SugorokuScene.Current!.MainView!.DiceRoll;
        driver.WaitUntil(() => !dice.IsPlaying(), () => "The die did not stop.");
        stage.Shot("dice-three");
        UntilNextCommand(stage);
        driver.Tap("マスの説明");
        stage.Shot("legend", 1);
        driver.Tap("閉じる");
        driver.Tap("×1");
        stage.Shot("speed-3", 1);
        driver.Tap("全体を見る");
        stage.Shot("whole-map", 1);
        driver.Tap("戻る");
        driver.Tap("メニュー");
        stage.Shot("menu", 1);
        driver.Tap("中断する");
        stage.Shot("suspend", 1);
        driver.Tap("キャンセル");
        driver.Tap("獲得した報酬");
        stage.Shot("rewards", 1);
    }

    /// <summary>Plays the turn out, taking a shot of the first popup on the way and closing each.</summary>
    private static void UntilNextCommand(Stage stage)
    {
        var driver = stage.Driver;
        var shot = false;
        for (var frame = 0; frame < 30 * 90; frame++)
        {
            if (SugorokuScene.Current?.Game is { IsWaitCommand: true })
                return;
            if (driver.Sees("OK"))
            {
                driver.Wait(0.5);
                if (!shot)
                    stage.Shot("stop-popup");
                shot = true;
                if (driver.Sees("OK"))
                    driver.Tap("OK");
            }
            driver.Step();
        }
        throw new DriverException("The turn did not end.");
    }

    /// <summary>Puts the runner on a cell, with the board's view on it, and the rolls left as the counter shows them.</summary>
    private static void StandOn(Driver driver, int cellIndex, int rollsLeft)
    {
        var scene = SugorokuScene.Current!;
        scene.Board.Warp(cellIndex);
        scene.MainView!.SetDiceCount(rollsLeft);
        var camera = Camera.Main!.GetMainScrollCamera();
        camera.Scroll(
            camera.GetClampedPosition(scene.Board.Player!.CameraLookPos.XY()) - camera.Object.LocalPosition.XY()
        );
        driver.Step();
    }

    /// <summary>A player who has set off on a run of the sample board, which waits for the first roll.</summary>
    internal static void LogInOnBoard(Driver driver)
    {
        driver.Launcher.Server.Switches.FinishedAccounts = true;
        driver.LogIn();
        driver.Launcher.Server.Give(BoardGallery.CostItem, 2);
        var wallets = ServerAccessManager.Instance.GetWallets();
        driver.WaitUntil(() => wallets.Succeeded, () => "No wallets.");
        driver.Tap("すごろく");
        driver.WaitUntil(() => Scenes.Find<SugorokuStageSelect>() is { IsUpdating: false }, () => "No board.");
        driver.Tap("出発する");
        driver.WaitUntil(
            () => SugorokuScene.Current?.Game is { IsWaitCommand: true },
            () => "The run did not start.",
            60
        );
    }

    /// <summary>
    /// A player on the sample board, which the pages stand over, and a run of it at its start to fill them with:
    /// some rewards gathered, two fixed dice held.
    /// </summary>
    public static cSugorokuContext LogInWithRun(Driver driver)
    {
        LogInOnBoard(driver);
        var board = SugorokuDataBase.Instance.GetSessionSugorokuData(isMyPageOnly: true)!;
        var context = new cSugorokuContext("", board, 0, board.map_id, UserData.Instance.HomeUnitId.CharaId, 2);
        // Only the server reads the cells' table; the game takes a map's cells from its template.
        var cells = ContentOutput.Locate().LoadRecord<cSugorokuCellTable>(TablePath(FILE_NAME_SUGOROKU_CELL_DATA))!;
        context.SetCellDataList(cells.GetMapCells(board.map_id));
        context.AddPossItemData(eSugorokuItemType.FixDice_6, 2);
        context.SetUseItemType(eSugorokuItemType.FixDice_3);
        context.AddRewardData(new cRewardData("wallet.point.gold", 1500));
        context.AddRewardData(new cRewardData("wallet.point.free_coin", 30));
        context.AddAlreadySortieUnitInvIds(UserData.Instance.GetAllPossUnitInvIds().Take(2));
        // As the board scene does while it loads.
        foreach (var info in SugorokuDataBase.Instance.GetAllCellInfoData())
            if (SugorokuImageLoader.Instance.PreloadIconSprite((int)info.cell_category) is { } loading)
                driver.WaitUntil(() => loading.IsDone, () => "A cell's icon did not load.");
        return context;
    }

    private static void Open<T>(
        Stage stage,
        string path,
        Action<T> setup,
        string shot,
        WindowPageManager.Adjunct adjunct = WindowPageManager.Adjunct.PanelBack
    )
        where T : WindowPage
    {
        T? opened = null;
        WindowPageManager.CreateWindowAsync<T>(
            path,
            page =>
            {
                setup(page);
                WindowPageManager.Instance.OpenPage(page, adjunct);
                opened = page;
            }
        );
        stage.Driver.WaitUntil(() => opened is not null, () => $"{path} did not open.");
        stage.Shot(shot, 1);
        opened!.Close();
        stage.Driver.WaitUntil(() => opened.IsDestroyed, () => $"{path} did not close.");
    }
}
