namespace Wardlight.Journeys;

/// <summary>Akari's awakening dialog as her unit page opens it, with four points and the gold of a reset.</summary>
public sealed class AwakeningJourneys : IDisposable
{
    private const int Akari = 6;
    private const string Gold = "wallet.point.gold";

    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_reset_that_the_server_refuses_leaves_the_dialog_showing_what_it_keeps()
    {
        Open();
        _driver.Tap("Ability2");
        _driver.Tap("はい");
        _driver.Expect("解放済");
        var remaining = RemainingPoints;

        // The server holds less gold than the client last heard of, and refuses the reset.
        _driver.Launcher.Server.Take(Gold, _driver.Launcher.Server.ReadHoldings().Balances[Gold]);
        _driver.Tap("ResetButton");
        _driver.Tap("はい");
        _driver.Wait(2);
        CloseErrors();

        _driver.Expect("解放済");
        Assert.Equal(remaining, RemainingPoints);
        Assert.NotEmpty(UserData.Instance.GetPossUnitFromCardId(Akari)!.AwakeAbilityIds);
    }

    [Fact]
    public void An_awakening_item_buys_a_point_that_the_dialog_shows_at_once()
    {
        Open(withLanterns: true);
        var remaining = RemainingPoints;
        _driver.Tap("交換");
        _driver.Wait(1);
        _driver.Tap("はい");
        _driver.Wait(2);
        Assert.Equal(int.Parse(remaining) + 1, int.Parse(RemainingPoints));
    }

    private static string RemainingPoints => Scenes.Find<AwakeAbilityDialog>()!.m_cost.Text;

    /// <param name="withLanterns">Also one awakening lantern of each rarity.</param>
    private void Open(bool withLanterns = false)
    {
        _driver.LogIn();
        _driver.Launcher.Server.Give($"unit.card.{Akari}", 4);
        _driver.Launcher.Server.Give(Gold, 1000);
        for (var rarity = 1; withLanterns && rarity <= 4; rarity++)
            _driver.Launcher.Server.Give($"item.awake_lantern.{rarity}", 1);
        _driver.Restart();
        _driver.LogIn();
        _driver.Tap("FooterUnit");
        _driver.Tap($"Card{Akari}");
        _driver.Tap("Awakening");
        _driver.Expect("残りの覚醒ポイント");
    }

    private void CloseErrors()
    {
        while (_driver.Sees("OK"))
        {
            _driver.Tap("OK");
            _driver.Wait(1);
        }
    }
}
