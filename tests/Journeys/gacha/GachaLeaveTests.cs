using Wardlight.Game.Gacha;
using Wardlight.Game.Title;

namespace Wardlight.Journeys;

/// <summary>Leaving the gacha screen before its page has come.</summary>
public sealed class GachaLeaveTests : IDisposable
{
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
}
