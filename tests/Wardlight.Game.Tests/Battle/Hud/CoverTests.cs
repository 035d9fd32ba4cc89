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

        bool Reachable()
        {
            Driver.Wait(0.3);
            return Sight.Reach("SpeedButton") is not null;
        }
    }
}
