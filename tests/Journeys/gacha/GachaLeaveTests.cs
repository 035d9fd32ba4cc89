using Wardlight.Game.Gacha;
using Wardlight.Game.Shop;
using Wardlight.Game.Title;

namespace Wardlight.Journeys;

/// <summary>Ways off the gacha screen: before its page has come, and while a draw plays.</summary>
public sealed class GachaLeaveTests : IDisposable
{
    /// <summary>The header's stone shortcut, which the page under the draw leaves uncovered.</summary>
    private const string Stones = "Stone";

    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_page_that_is_still_setting_up_when_the_player_leaves_never_opens_and_the_next_screen_comes()
    {
        _driver.LogIn();
        _driver.Tap("FooterGacha");
        var states = SceneChanger.Instance.GetNowScene()!.GetStateManager();
        _driver.WaitUntil(
            () => states.GetNowState() == eHomeStateData.Gacha && !states.IsChanging(),
            () => "The gacha screen did not come."
        );
        Assert.Null(WindowPageManager.Instance.FindPageType<cGachaStatePageNormal>());

        _driver.Tap("FooterHome");
        _driver.ExpectHome();
        _driver.Wait(2);
        Assert.Null(WindowPageManager.Instance.FindPageType<cGachaStatePageNormal>());

        // Home closes its pages on leaving; a gacha page left among them, hidden, would never finish closing.
        _driver.Tap("FooterQuest");
        _driver.Expect("メインクエスト");
    }

    [Fact]
    public void Rates_that_the_server_could_not_give_open_no_page_over_the_title_and_log_no_error()
    {
        _driver.LogIn();
        _driver.Tap("FooterGacha");
        _driver.Expect("提供割合");
        _driver.Launcher.Server.Switches.InMaintenance = true;
        _driver.Tap("提供割合");
        _driver.Expect("メンテナンス中");
        _driver.Tap("OK");
        _driver.WaitUntil(() => Scenes.Find<TitleScene>() is not null, () => "The title did not open.");
        _driver.Wait(2);

        Assert.Null(WindowPageManager.Instance.FindPageType<cGachaRate>());
        // The request layer has logged the refused request; the rates page has nothing of its own to report.
        Assert.DoesNotContain(_driver.GameLog, line => line.Level == LogLevel.Error && line.Text.Contains("Ratio"));
    }

    /// <param name="frames">From the draw's page to the tap on the stones: the stage has not come at 7, and may at 20.</param>
    /// <param name="dice">The server's, for the prizes; 5 brings a random bonus, whose popup the results open.</param>
    [Theory]
    [InlineData(7, 22)]
    [InlineData(20, 5)]
    public void The_header_leads_nowhere_while_a_draw_plays_and_its_results_close_back_to_the_gacha(
        int frames,
        int dice
    )
    {
        _driver.Launcher.Server.Switches.Dice = new Random(dice);
        _driver.LogIn();
        _driver.Tap("FooterGacha");
        _driver.ShowBanner("pickup_snow");
        _driver.Tap("10");
        _driver.Tap("ガチャを引く");
        _driver.WaitUntil(
            () => WindowPageManager.Instance.FindPageType<cGachaStatePageAction>() is not null,
            () => "The draw did not begin."
        );
        _driver.Step(frames);
        _driver.Tap(Stones);

        // Later taps may land on the stage, which skips it.
        _driver.WaitUntil(
            () =>
            {
                if (_driver.Sees("スキップ"))
                    _driver.TapWhileThere("スキップ");
                return _driver.Sees("ガチャ結果") && !_driver.Sees("スキップ");
            },
            () => "The draw did not come to its results."
        );
        // The results hold input while they show the items of duplicates and the random bonuses, which come in a
        // popup of their own; the bars are in reach once the results have stood still for a while.
        var stillFrames = 0;
        _driver.WaitUntil(
            () =>
            {
                if (_driver.Sees("報酬獲得"))
                    _driver.TapWhileThere("OK");
                var isStill =
                    !_driver.Sees("報酬獲得")
                    && !CanvasCoverManager.Instance.IsAnyCoverCalled()
                    && !WindowPageManager.Instance.IsPlayingPage();
                stillFrames = isStill ? stillFrames + 1 : 0;
                return stillFrames > 15;
            },
            () => "The results did not settle."
        );
        _driver.Tap(Stones);
        _driver.Wait(1);
        _driver.Expect("ガチャ結果");
        _driver.Tap("閉じる");
        _driver.ExpectGone("ガチャ結果");
        _driver.Expect("2100/1/1まで");
        Assert.Null(WindowPageManager.Instance.FindPageType<cShopStatePageMain>());
        Assert.Equal(eHomeStateData.Gacha, SceneChanger.Instance.GetNowScene()!.GetStateManager().GetNowState());

        var server = _driver.Launcher.Server.ReadHoldings();
        foreach (var rid in (string[])["wallet.point.free_coin", "wallet.point.paid_coin"])
            Assert.Equal(
                server.Balances.GetValueOrDefault(rid),
                cWalletManager.Instance.GetPossessCountByResourceId(rid)
            );
        Assert.Equal(server.Units.Count, UserData.Instance.GetAllPossUnitData().Count());
    }
}
