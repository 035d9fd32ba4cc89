/*
 * Checks the order in which a scene changes from one window state to another, and what happens to
 * pages, dialogs and covers on the way. The constructor swaps the menu scene for the bare Stage,
 * moves to Home and registers a Probe for Home and one for Shop. Each Probe writes its steps into
 * the same story list as the scene's own change events, so one list shows how they interleave.
 * Tests ask for a change through Go, then compare the story or the state now in force.
 */
using static Wardlight.Game.Ui.Framework.WindowStateManager;

namespace Wardlight.Game.Tests;

public sealed class WindowStateTests : OfflineTest
{
    private readonly List<string> story = [];
    private readonly BaseScene home;

    public WindowStateTests()
    {
        // Must come before MoveScene, which would otherwise build the menu scene from its usual
        // template.
        World.Current.Templates.Substitute("Scenes/menu", Stage.Template);
        SceneChanger.Instance.MoveScene(SceneType.Home);
        Host.RunUntil(() => !SceneChanger.Instance.IsChanging);
        home = SceneChanger.Instance.GetNowScene()!;
        home.SubscribeWindowStateManager(change => story.Add($"{change}"));
        // Only these two states are registered, which makes Gacha the unknown state in a later
        // test.
        foreach (var state in new[] { eHomeStateData.Home, eHomeStateData.Shop })
        {
            var screen = new SceneObject($"{state}", home.GetUICanvas(UICanvasType.Main))
                .FillParent()
                .Fading()
                .Inactive();
            home.GetStateManager().RegisterState(state, screen.Add(new Probe(story)));
        }
        Go(eHomeStateData.Home);
        // Drops the steps of the first entry into Home, so each test starts in Home with an empty
        // story.
        story.Clear();
    }

    [Fact]
    public void A_change_ends_the_old_state_before_it_starts_the_new_and_back_returns_home()
    {
        Go(eHomeStateData.Shop);
        // The new state is initialised before the old one ends, but its resources and start wait
        // until the old state's page is closed and its end is through.
        Assert.Equal(
            [
                "StartChangeState",
                "Shop initialise",
                "Home end",
                "Home page closed",
                "Home ended",
                "Shop resources",
                "Shop start",
                "Shop command",
                "EndChangeState",
            ],
            story
        );

        story.Clear();
        WindowPageManager.Instance.BackAction();
        Host.RunFor(2);
        Assert.Equal(eHomeStateData.Home, home.GetNowState());
        // Coming back must not initialise Home once more.
        Assert.DoesNotContain("Home initialise", story);
        Assert.False(CanvasCoverManager.Instance.IsAnyCoverCalled());
    }

    [Fact]
    public void The_current_state_only_gets_the_command_and_an_unknown_one_nothing()
    {
        Go(eHomeStateData.Home);
        Go(eHomeStateData.Gacha);

        // The first three entries come from asking for Home while in Home: the command runs again,
        // and its new page closes the old one. Gacha adds only the last entry, and neither request
        // reaches EndChangeState.
        Assert.Equal(["StartChangeState", "Home command", "Home page closed", "StartChangeState"], story);
    }

    [Fact]
    public void A_request_during_a_change_is_dropped()
    {
        home.ChangeState(new SceneStateCmd(eHomeStateData.Shop));
        // Two frames are enough to be inside the change to Shop. The request for Home is then
        // dropped, not kept for later, since Shop is still in force after Go has waited.
        Host.Step(2);
        Go(eHomeStateData.Home);

        Assert.Equal(eHomeStateData.Shop, home.GetNowState());
    }

    [Fact]
    public void A_question_that_a_change_overtakes_is_cancelled()
    {
        var answer = WindowPopupPage.OkAsync(null);
        Go(eHomeStateData.Shop);

        // The awaiting code gets a cancelled task when its popup is swept away, so it is not left
        // waiting for an answer.
        Assert.True(answer.IsCanceled);
    }

    [Theory]
    [InlineData("error")]
    [InlineData("maintenance")]
    [InlineData("message")]
    public void A_request_dialog_outlasts_changes_and_back_and_goes_only_with_everything(string kind)
    {
        var (pages, screen, pressed) = (WindowPageManager.Instance, new RequestScreen(), new List<string>());
        var message = eMessage.NETWORK_ERROR_UNKNOWN.GetMessage();
        Action open = kind switch
        {
            "error" => () => screen.OpenErrorDialog(message, null, () => pressed.Add("title")),
            "maintenance" => () => screen.OpenMaintenanceDialog(message, () => pressed.Add("ok")),
            _ => () => screen.OpenMessageDialog(message, () => pressed.Add("ok")),
        };
        bool IsShown() =>
            kind switch
            {
                "error" => pages.IsOpened<WindowConnectionErrorPopupPage>(),
                "maintenance" => pages.IsOpened<WindowMaintenancePopup>(),
                _ => pages.IsOpened<WindowPopupPage>(),
            };

        open();
        Go(eHomeStateData.Shop);
        Assert.Equal((eHomeStateData.Shop, true), (home.GetNowState(), IsShown()));
        // The change has left the dialog standing; only this call takes it away.
        pages.CloseAllPage();
        Host.RunFor(1);
        Assert.False(pages.IsAnyOpened());

        Go(eHomeStateData.Home);
        open();
        Host.RunFor(1);
        // Back reports that it was handled, yet the dialog stays.
        Assert.True(pages.BackAction());
        Host.RunFor(1);
        Assert.True(IsShown());
        // A change closes the old state's pages from their level up, and opens the new state's page at that level.
        Go(eHomeStateData.Shop);
        Assert.Equal((eHomeStateData.Shop, true), (home.GetNowState(), IsShown()));
        // Neither the changes, nor back, nor closing everything may count as pressing the dialog's
        // button.
        Assert.Empty(pressed);
    }

    [Fact]
    public void Leaving_the_scene_in_the_middle_of_a_change_lowers_its_cover()
    {
        SceneChanger.Instance.MoveScene(SceneType.Home);
        // Stops three frames short of the fade's length, so that the change to Shop begins just
        // before the scene goes. The change then never reaches its start step, and the cover must
        // come down all the same.
        Host.Step(CanvasCoverManager.ScreenFadeActionTime - 3);
        Go(eHomeStateData.Shop);

        Assert.DoesNotContain("Shop start", story);
        Assert.False(SceneChanger.Instance.IsChanging || CanvasCoverManager.Instance.IsAnyCoverCalled());
    }

    /// <summary>
    /// The wait lets a change run to its end, including one already under way when this request is
    /// dropped.
    /// </summary>
    private void Go(eHomeStateData state)
    {
        home.ChangeState(new SceneStateCmd(state));
        Host.RunFor(2);
    }

    private sealed class Stage : BaseScene
    {
        public override PreloadType PreloadType => PreloadType.DontNeed;

        public static SceneObject Template() => CreateRoot(new Stage());
    }

    private sealed class Probe(List<string> story) : WindowStateController
    {
        public override void ActSetActiveUI(bool show) { }

        public override void ActSubFunction(SceneStateCmd command)
        {
            Tell("command");
            var page = SceneObject
                .Build(() => Theme.HomePage<WindowCreatePage>(_ => []), WindowPageManager.Instance.GetWindowParent())
                .Require<WindowPage>();
            // Tells of the close when it has finished, which places it between the old state's end
            // and ended steps.
            page.AddFinishCloseFunction(() => Tell("page closed"));
            ActChangeMainState(page, 10, isBackToHome: true, WindowPageManager.Adjunct.BackAndHeaderTitle);
        }

        protected override void ActLoadingInitialize() => Tell("initialise");

        protected override IEnumerator ActLoadingResources() => Tell("resources");

        protected override IEnumerator ActLoadingStart() => Tell("start");

        protected override IEnumerator ActLoadingEnd() => Tell("end");

        protected override void ActLateLoadingEnd() => Tell("ended");

        /// <summary>
        /// Has no yield, so the step is written when the method is called, not when the routine is
        /// first advanced. The overrides that return nothing depend on this, as they drop the
        /// routine; the others hand it back and so take one frame.
        /// </summary>
        private IEnumerator Tell(string step)
        {
            story.Add($"{Name} {step}");
            return cRoutineUtil.OneFrame();
        }
    }
}
