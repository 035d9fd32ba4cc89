using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class CoverTests : HudTest
{
    [Fact]
    public void The_input_cover_lasts_until_its_last_request_and_keeps_pass_throughs_asked_for_without_it()
    {
        Battle.Step();
        var scene = Battle.Scene;
        Assert.True(Reachable());

        // A close without a cover leaves the pass-through for the cover that comes next.
        scene.IncrementDisableCoverPage();
        scene.CloseCoverPage();
        scene.OpenCoverPage();
        scene.OpenCoverPage();
        Assert.True(Reachable());

        scene.DecrementDisableCoverPage();
        Assert.False(Reachable());
        scene.CloseCoverPage();
        Assert.False(Reachable());

        scene.IncrementDisableCoverPage();
        scene.CloseCoverPage();
        Assert.True(Reachable());
        scene.OpenCoverPage();
        Assert.False(Reachable());
        scene.CloseCoverPage();
        Assert.True(Reachable());
    }

    [Fact]
    public void A_cover_asked_away_in_the_step_that_raised_it_never_comes_up()
    {
        // As a run of events that ends, or decides the battle, before the page stack has taken the cover.
        Battle.Step();
        var scene = Battle.Scene;
        scene.OpenCoverPage();
        scene.CloseCoverPage();
        Assert.True(Reachable());

        scene.OpenCoverPage();
        scene.ClearCoverPage();
        Assert.True(Reachable());
    }

    private bool Reachable()
    {
        Driver.Wait(0.3);
        return Sight.Reach("SpeedButton") is not null;
    }
}
