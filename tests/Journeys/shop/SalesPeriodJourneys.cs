using Wardlight.Game.Home;
using Wardlight.Game.Shop;

namespace Wardlight.Journeys;

/// <summary>Home's button for the sales of the player's own, which run for three days from the first login.</summary>
public sealed class SalesPeriodJourneys : IDisposable
{
    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    private static ShopSalesPeriodButton Button => Scenes.Find<HomeStateController>()!.m_shopSalesPeriodButton;

    [Fact]
    public void The_sale_button_counts_whole_hours_past_a_day_with_two_figure_minutes_and_goes_when_the_sale_ends()
    {
        // Minutes are read off: on the wall's clock, a loaded machine could spend one over the logins.
        _driver.KeepServerOnGameTime();
        _driver.LogIn();
        Assert.Equal(("71", "59"), Shown());
        Assert.True(Button.m_button.Interactable);

        Later(TimeSpan.FromHours(70) + TimeSpan.FromMinutes(55));
        Assert.Equal(("1", "04"), Shown());

        Later(TimeSpan.FromHours(2));
        Assert.False(Button.Object.ActiveSelf);
        Assert.False(Button.m_button.Interactable);
    }

    private (string, string) Shown() => (Button.m_hourText!.Text, Button.m_minuteText!.Text);

    private void Later(TimeSpan time)
    {
        _driver.Launcher.Server.Switches.ClockOffset += time;
        _driver.Restart();
        _driver.LogIn();
    }
}
