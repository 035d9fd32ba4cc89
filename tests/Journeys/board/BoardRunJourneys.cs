using Wardlight.Game.Events;
using Wardlight.Server;

namespace Wardlight.Journeys;

/// <summary>Runs of the lantern road board that the scripts cannot set up: a board changed under a suspended run.</summary>
public sealed class BoardRunJourneys : IDisposable
{
    private const string Pass = "wallet.sugoroku.lantern_pass";
    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_run_begun_on_an_older_board_file_ends_on_resume_and_pays_what_it_gathered_once()
    {
        var server = _driver.Launcher.Server;
        server.Switches.Dice = new(5);
        _driver.LogIn();
        server.Give(Pass, 2);
        var wallets = ServerAccessManager.Instance.GetWallets();
        _driver.WaitUntil(() => wallets.Succeeded, () => "No wallets.");
        _driver.Tap("すごろく");
        _driver.Tap("出発する");
        _driver.Expect("サイコロを振る");
        _driver.Tap("サイコロを振る");
        PlayTurnOut();
        _driver.Tap("メニュー");
        _driver.Tap("中断する");
        _driver.Tap("中断する#2");
        _driver.ExpectHome();
        var gathered = server.ReadBoardLedger()!;
        Assert.NotEmpty(gathered);
        var goldBefore = server.ReadHoldings().Balances.GetValueOrDefault("wallet.point.gold");

        server.AgeBoardRun();
        _driver.Tap("挑戦中");
        _driver.Tap("再開する");
        _driver.Expect(eMessage.SUGOROKU_VERSION_CHANGE_END.GetMessage().message);
        _driver.Tap("OK");
        _driver.Expect("すごろくの結果");

        Assert.Null(server.ReadBoardLedger());
        Assert.Equal(0, UserData.Instance.SugorokuState.PlayId);
        var gold = gathered.Where(order => order.rid == "wallet.point.gold").Sum(order => order.val);
        Assert.Equal(goldBefore + gold, server.ReadHoldings().Balances.GetValueOrDefault("wallet.point.gold"));

        // Opened from outside the board, the result only closes.
        _driver.Tap("次へ");
        _driver.ExpectGone("すごろくの結果");
        Assert.Equal(eHomeStateData.Home, SceneChanger.Instance.GetNowScene()!.GetStateManager().GetNowState());
        Assert.True(_driver.Sees("灯りの道すごろく"));
    }

    [Fact]
    public void A_run_played_to_its_end_shows_in_its_result_what_the_server_paid_once()
    {
        var server = _driver.Launcher.Server;
        server.Switches.Dice = new(8);
        _driver.LogIn();
        var scene = _driver.EnterBoard();
        var before = server.ReadHoldings().Balances;
        ResourceOrder[] gathered = [];

        for (var frame = 0; Page<SugorokuResultView>() is null; frame++)
        {
            Assert.True(frame < 30 * 600, "The run did not end.");
            gathered = server.ReadBoardLedger() ?? gathered;
            PlayOn(SugorokuScene.Current ?? scene);
            _driver.Step();
        }
        _driver.Wait(1);
        Assert.NotEmpty(gathered);

        // Each reward of the run's ledger is on the result, as much as the server paid, and paid once.
        var shown = Page<SugorokuResultView>()!
            .IconData.Select(icon => (cRewardData)icon.CommonObjectData!)
            .ToDictionary(reward => $"{reward.Category}.{reward.Name}", reward => reward.Count);
        var after = server.ReadHoldings().Balances;
        foreach (var rewards in gathered.Where(order => order.val > 0).GroupBy(order => order.rid!))
        {
            var paid = rewards.Sum(order => (long)order.val);
            var (category, name) = cWalletManager.BreakRidStatic(rewards.Key);
            Assert.Equal(paid, shown.GetValueOrDefault($"{category}.{name}"));
            if (rewards.Key.StartsWith("wallet.point.", StringComparison.Ordinal))
                Assert.Equal(before.GetValueOrDefault(rewards.Key) + paid, after.GetValueOrDefault(rewards.Key));
        }
        Assert.Null(server.ReadBoardLedger());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_quit_at_a_branch_or_a_battle_resumes_there_from_home(bool atBranch)
    {
        _driver.Launcher.Server.Switches.Dice = new(2);
        _driver.LogIn();
        var scene = _driver.EnterBoard();
        bool IsThere() =>
            atBranch ? scene.Board.BranchSelector is { IsShow: true } : Page<cQuestMapDetail>() is not null;
        for (var frame = 0; !IsThere(); frame++)
        {
            Assert.True(frame < 30 * 600, "The run never came there.");
            if (atBranch && Page<cQuestMapDetail>() is not null && _driver.Sees("戦わない"))
            {
                _driver.Wait(0.5);
                _driver.Tap("戦わない");
                _driver.Tap("はい");
            }
            else if (!atBranch && scene.Board.BranchSelector is { IsShow: true } selector)
            {
                _driver.Step(2);
                _driver.Tap(Driver.PointAt(Camera.Main!.WorldToScreen(selector.Arrows[0].Children[0].Position)));
            }
            else
                PlayOn(scene);
            _driver.Step();
        }
        var cell = scene.Context.CurrentCellIndex;
        var dice = scene.Context.DiceCount;

        _driver.Restart();
        _driver.LogIn();
        _driver.Tap("挑戦中");
        _driver.Tap("再開する");
        _driver.WaitUntil(
            () =>
                SugorokuScene.Current is { } again
                && (atBranch ? again.Board.BranchSelector is { IsShow: true } : Page<cQuestMapDetail>() is not null),
            () => "The run did not resume where it was left.",
            60
        );
        Assert.Equal(
            (cell, dice),
            (SugorokuScene.Current!.Context.CurrentCellIndex, SugorokuScene.Current.Context.DiceCount)
        );
    }

    [Fact]
    public void A_branch_whose_answer_is_lost_leaves_the_menu_open_and_the_run_resumes_at_the_servers_word()
    {
        var server = _driver.Launcher.Server;
        server.Switches.Dice = new(2);
        _driver.LogIn();
        var scene = _driver.EnterBoard();
        for (var frame = 0; scene.Board.BranchSelector is not { IsShow: true }; frame++)
        {
            Assert.True(frame < 30 * 600, "The run never came to a branch.");
            if (Page<cQuestMapDetail>() is not null && _driver.Sees("戦わない"))
            {
                _driver.Wait(0.5);
                _driver.Tap("戦わない");
                _driver.Tap("はい");
            }
            else
                PlayOn(scene);
            _driver.Step();
        }
        Assert.True(scene.MainView!.IsAfterLotteryDice);

        server.Switches.Spoil(AnswerFault.Drop, "sugoroku/ingame/turn/exec");
        PlayOn(scene);
        _driver.Expect("リトライ");
        _driver.WaitUntil(() => !scene.MainView.IsAfterLotteryDice, () => "The menu stayed locked.");
        _driver.Tap("リトライ");
        _driver.ExpectGone("リトライ");
        _driver.Wait(1);
        while (Page<SugorokuCellSummaryItem>() is not null || Page<SugorokuCellSummary>() is not null)
            PlayOn(scene);

        _driver.Tap("メニュー");
        _driver.Tap("中断する");
        _driver.Tap("中断する#2");
        _driver.ExpectHome();
        Assert.NotNull(server.ReadBoardLedger());
        _driver.Tap("挑戦中");
        _driver.Tap("再開する");
        _driver.WaitUntil(() => SugorokuScene.Current?.Game is { IsStarted: true }, () => "The run did not resume.");
    }

    private static T? Page<T>()
        where T : WindowPage => Scenes.Find<T>() is { IsStartClosing: false } page ? page : null;

    /// <summary>One step of a player who throws, takes the first way, declines every battle and closes each page.</summary>
    private void PlayOn(SugorokuScene scene)
    {
        if (Page<cQuestMapDetail>() is not null)
        {
            _driver.Wait(0.5);
            if (_driver.Sees("戦わない"))
            {
                _driver.Tap("戦わない");
                _driver.Tap("はい");
            }
            else
                // A boss or a gate cannot be passed by; leaving it ends the run.
                _driver.Tap("CloseButton");
            _driver.WaitUntil(() => Page<cQuestMapDetail>() is null, () => "The battle stayed.");
        }
        else if (Page<SugorokuCellSummaryItem>() is not null || Page<SugorokuCellSummary>() is not null)
        {
            _driver.Wait(0.5);
            _driver.Tap("OK");
        }
        else if (Page<SugorokuMapClearView>() is not null)
        {
            _driver.Wait(0.5);
            _driver.Tap("次へ");
        }
        else if (scene.Board.BranchSelector is { IsShow: true } selector)
        {
            _driver.Step(2);
            _driver.Tap(Driver.PointAt(Camera.Main!.WorldToScreen(selector.Arrows[0].Children[0].Position)));
        }
        else if (scene.Game is { IsWaitCommand: true } && !scene.Board.Player!.IsMoving)
            scene.OnDiceButton();
    }

    /// <summary>Closes each popup of the turn until the dice can be thrown again.</summary>
    private void PlayTurnOut()
    {
        for (var frame = 0; frame < 30 * 90; frame++)
        {
            if (SugorokuScene.Current?.Game is { IsWaitCommand: true })
                return;
            if (_driver.Sees("OK"))
            {
                _driver.Wait(0.5);
                if (_driver.Sees("OK"))
                    _driver.Tap("OK");
            }
            _driver.Step();
        }
        throw new DriverException("The turn did not end.");
    }
}
