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

    [Fact]
    public void The_unit_page_behind_the_dialog_shows_each_awakening_as_it_is_unlocked()
    {
        Open(copies: 5);
        var lives = new List<int> { PageLife };
        for (var slot = 1; slot <= 5; slot++)
        {
            _driver.Tap($"Ability{slot}");
            _driver.Tap("はい");
            _driver.Wait(2);
            lives.Add(PageLife);
        }

        // The first raises her life; the fifth completes the awakening, which doubles her tribe's share of it.
        Assert.True(lives[1] > lives[0], string.Join(",", lives));
        Assert.True(lives[5] > lives[4], string.Join(",", lives));
        Assert.Equal(GameDataFactory.Instance.CreatePossUnitFromInvId(InvId)!.Life, lives[5]);
        _driver.Tap("CloseButton");
        _driver.Wait(1);
        Assert.Null(Scenes.Find<AwakeAbilityDialog>());
        Assert.Equal(lives[5], PageLife);
    }

    private static int InvId => UserData.Instance.GetPossUnitFromCardId(Akari)!.InvId;

    private static int PageLife => int.Parse(Scenes.Find<cUnitParamsView>()!.m_hp!.Text);

    private static string RemainingPoints => Scenes.Find<AwakeAbilityDialog>()!.m_cost.Text;

    /// <param name="withLanterns">Also one awakening lantern of each rarity.</param>
    /// <param name="copies">Copies of her card, each past the first a point.</param>
    private void Open(bool withLanterns = false, int copies = 4)
    {
        _driver.LogIn();
        _driver.Launcher.Server.Give($"unit.card.{Akari}", copies);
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
