using Wardlight.Game.Home;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>
/// A time left reads as one text wherever it stands: its lead against its figures, in words on a page and as the
/// board's button writes it on home's.
/// </summary>
public sealed class CountdownJourneys : FinishedPlayerTest
{
    [Fact]
    public void A_time_left_reads_its_lead_against_its_figures_on_home_the_missions_and_the_beginners_panel()
    {
        driver.LogIn();
        var sale = Scenes.Find<HomeStateController>()!.m_shopSalesPeriodButton.Object;
        Assert.Matches(@"^あと\d+：\d\d$", Reading(sale, "/TimeLeft/"));

        Play("tap 初心者", "expect ReceiveAll", "wait 1");
        AssertOneText(@"^残り\d+日\d+時間\d+分$");
        Play("tap CloseButton", "expect-gone ReceiveAll", "tap FooterMission", "tap デイリー", "wait 1");
        AssertOneText(@"^更新まで(\d+時間)?\d+分$");
    }

    /// <summary>The lead and the figures stand side by side with nothing between them.</summary>
    private void AssertOneText(string form)
    {
        var countdown = driver.Expect("Countdown");
        Assert.Matches(form, Reading(countdown, "/Countdown/"));
        var labels = countdown.GetAllInChildren<Label>().ToArray();
        Assert.Equal(2, labels.Length);
        var (lead, figures) = (Sight.AreaOf(labels[0].Object), Sight.AreaOf(labels[1].Object));
        Assert.InRange(figures.Left - lead.Right, -1, 1);
    }

    private static string Reading(SceneObject box, string under) =>
        string.Concat(
            box.GetAllInChildren<Label>()
                .Where(label => label.Object.IsActive && label.Object.Path.Contains(under, StringComparison.Ordinal))
                .Select(label => label.Text)
        );
}
