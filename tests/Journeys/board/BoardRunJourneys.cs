using Wardlight.Game.Events;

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
