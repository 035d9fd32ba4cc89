/*
 * Covers the set-up life cycle that panels get from EventBackBase: Setup keeps its arguments and,
 * where SetupAsync gives a routine, leaves a runner that callers can wait on. Panel does not
 * override SetupAsync and so has no runner. LoadingPanel's routine never finishes by itself, so
 * its runner ends here only through OnSetupFail or by switching the object off.
 */
namespace Wardlight.Game.Tests.Events;

public sealed class EventBackBaseTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];
    private readonly cQuestStatePageEvent page = new SceneObject().Add<cQuestStatePageEvent>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_panel_without_a_set_up_routine_keeps_its_values_and_needs_no_wait()
    {
        var panel = new SceneObject().Add<Panel>();

        panel.Setup(eventId: 7, chapterId: 3, page);

        Assert.Equal((7, 3, page), panel.Values);
        Assert.Null(panel.SetupAsyncRunner);
        Assert.False(panel.ActBackButton());
        panel.OnSetupFail(new InvalidOperationException("ignored"));
    }

    [Fact]
    public void A_set_up_routine_runs_while_the_panel_is_on_and_hands_a_failure_to_the_wait()
    {
        var panel = new SceneObject().Add<LoadingPanel>();
        panel.Setup(1, 1, page);
        var runner = panel.SetupAsyncRunner!;
        host.Step(2);
        Assert.True(runner.IsRunning);

        // The failure is raised before the wait begins, so the runner has to keep the error until
        // WaitForComplete hands it to the callback.
        panel.OnSetupFail(new InvalidOperationException("no answer"));
        host.Run(runner.WaitForComplete(error => heard.Add(error.Message)));

        Assert.Equal(["no answer"], heard);
        Assert.False(runner.IsRunning);
    }

    [Fact]
    public void Switching_the_panel_off_ends_its_set_up_without_an_error()
    {
        var panel = new SceneObject().Add<LoadingPanel>();
        panel.Setup(1, 1, page);

        // Ending this way counts as a cancel, so IsRunning turns false while Error stays null.
        panel.Object.SetActive(false);

        Assert.Equal((false, null), (panel.SetupAsyncRunner!.IsRunning, panel.SetupAsyncRunner.Error));
    }

    private class Panel : EventBackBase
    {
        public (int, int, cQuestStatePageEvent?) Values => (m_eventId, m_chapterId, m_ownerPage);
    }

    private sealed class LoadingPanel : Panel
    {
        protected override IEnumerator? SetupAsync() => Forever();

        private static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }
}
