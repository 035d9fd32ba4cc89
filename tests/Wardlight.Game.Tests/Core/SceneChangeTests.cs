/*
 * Runs scene changes frame by frame and checks the order of their steps, the covers shown
 * meanwhile and what is left afterwards. The constructor puts Probe in place of four scenes, and a
 * Probe reports its steps through Tell, which adds a line with the state of the covers to Story.
 * Tests usually call Arrive to stand in a first scene with an empty Story, start another change
 * and let the Host run until it settles. Two further tests look at canvas set-up and at the device
 * check during start-up.
 */
using Cover = Wardlight.Game.Ui.Framework.CanvasCoverManager.Type;

namespace Wardlight.Game.Tests;

public sealed class SceneChangeTests : OfflineTest
{
    /// <summary>
    /// Static because a Probe made from a template holds no reference to the test that reads the
    /// list.
    /// </summary>
    private static readonly WorldLocal<List<string>> Story = new(() => []);

    public SceneChangeTests()
    {
        // ViewerGacha is left out on purpose of this list: the test of a refused move needs a
        // scene without a template.
        foreach (var type in new[] { SceneType.Title, SceneType.Home, SceneType.Game, SceneType.Scenario })
            World.Current.Templates.Substitute(Scenes.Folder + type.GetSceneName(), Probe.Template);
    }

    private static SceneChanger Changer => SceneChanger.Instance;

    private static CanvasCoverManager Covers => CanvasCoverManager.Instance;

    /// <summary>
    /// The canvas object that pages are put under; it follows the scene on top, as the put and take
    /// test shows.
    /// </summary>
    private static SceneObject? PageParent =>
        WindowPageManager.Instance.GetWindowParent(WindowPageController.ParentType.Main);

    [Fact]
    public void A_move_goes_dark_closes_loads_starts_and_clears_in_that_order()
    {
        Arrive(SceneType.Home);
        WindowPopupPage.Open(
            "",
            "",
            WindowPopupPage.Layout.Ok,
            popup =>
            {
                popup.AddFinishCloseFunction(() => Tell("page closed"));
                WindowPageManager.Instance.OpenPage(popup);
            }
        );
        // The popup needs time to open, or there would be no open page for the move to close.
        Host.RunFor(1);

        Changer.MoveScene(SceneType.Game, "first", "second");
        // This comes while the first move is under way and is ignored, so neither Title nor its
        // argument turns up in the story.
        Changer.MoveScene(SceneType.Title, "dropped");
        // One frame before the fade is complete nothing may have closed yet, since the player
        // would still see it happen.
        Host.Step(CanvasCoverManager.ScreenFadeActionTime - 1);
        Assert.Empty(Story.Value);
        Host.RunUntil(() => !Changer.IsChanging);

        // The two arguments of the move run as boot actions between start and late start, in the
        // order given. The tips go before the first update, and completion is told once the cover
        // has lifted, hence the line without a mark.
        Assert.Equal(
            [
                "Home close (dark, tips)",
                "page closed (dark, tips)",
                "Home destroy (dark, tips)",
                "Game start (dark, tips)",
                "Game first (dark, tips)",
                "Game second (dark, tips)",
                "Game late start (dark, tips)",
                "Game update (dark)",
                "Game complete",
            ],
            Story.Value
        );
        Assert.False(Covers.IsAnyCoverCalled());
    }

    [Fact]
    public void Leaving_the_title_shows_no_tips()
    {
        Arrive(SceneType.Title);
        Changer.MoveScene(SceneType.Home);
        // The wait is itself the check: with tips up the line would read "Home start (dark, tips)"
        // and never match.
        Host.RunUntil(() => Story.Value.Contains("Home start (dark)"));

        Assert.True(Covers.IsCoverCalled(Cover.CanvasCover));
    }

    [Fact]
    public void A_put_lies_over_the_scene_without_a_fade_until_it_is_taken()
    {
        var home = Arrive(SceneType.Home);
        // Nothing has been put yet, so this take must do nothing; a Home close line in the story
        // would give it away.
        Changer.TakeScene();
        Changer.PutScene(SceneType.Scenario, "episode");
        Host.RunFor(0.5);
        Assert.Equal(SceneType.Scenario, Changer.GetNowScene()!.SceneType);
        // While the put scene lies on top, pages open under its canvas and not under Home's.
        Assert.Equal(1600, Canvas.Of(PageParent)!.SortingOrder);

        Changer.SetTakeStartFunction(() => Tell("taking"));
        Changer.SetTakeFinishFunction(() => Tell("taken"));
        Changer.TakeScene();
        Host.RunFor(0.5);

        // No line carries "dark", which proves there was no fade. Unlike in a move, completion
        // comes before the first update, as there is no cover to wait for.
        Assert.Equal(
            [
                "Scenario start",
                "Scenario episode",
                "Scenario late start",
                "Scenario complete",
                "Scenario update",
                "taking",
                "Scenario close",
                "Scenario destroy",
                "taken",
            ],
            Story.Value
        );
        // The very same Home object is back, so it was kept underneath and not loaded again, and
        // the page parent has returned to it.
        Assert.Same(home, Changer.GetNowScene());
        Assert.Same(home.GetUICanvas(UICanvasType.Main), PageParent);
    }

    [Fact]
    public void A_move_closes_and_forgets_the_scenes_that_were_put()
    {
        Arrive(SceneType.Home);
        Changer.PutScene(SceneType.Scenario);
        Host.RunFor(0.5);
        Changer.MoveScene(SceneType.Title);
        Host.RunUntil(() => !Changer.IsChanging);

        // The scene on top closes before the one it covers, and both wait for the dark.
        Assert.Equal(["Scenario close (dark)", "Home close (dark)"], Story.Value.Where(line => line.Contains("close")));
        Assert.Equal(SceneType.Title, Changer.GetNowScene()?.SceneType);
    }

    [Fact]
    public void A_move_to_a_scene_without_a_template_is_refused_and_logged()
    {
        var home = Arrive(SceneType.Home);
        var log = Log.Capture();
        Changer.MoveScene(SceneType.ViewerGacha);
        Host.RunFor(1);

        Assert.False(Changer.IsChanging);
        Assert.Same(home, Changer.GetNowScene());
        // An empty story shows that Home was not closed before the missing template was noticed.
        Assert.Empty(Story.Value);
        Assert.Contains(log, line => line.Text.Contains("viewer_gacha scene is not found"));
    }

    [Fact]
    public void A_move_forced_at_any_frame_of_another_leaves_nothing_behind()
    {
        // Each round interrupts the first move one frame later, from 28 to 39, so that the forced
        // move meets it at different stages.
        for (var frame = 28; frame < 40; frame++)
        {
            // Besides moving back to Home, this empties the story, so the count of closes below
            // belongs to one round.
            Arrive(SceneType.Home);
            Changer.MoveScene(SceneType.Game, "lost");
            Host.Step(frame);
            Changer.ForcedMoveScene(SceneType.Title);
            Host.RunUntil(() => !Changer.IsChanging);

            Assert.False(Covers.IsAnyCoverCalled());
            Assert.Equal(SceneType.Title, Assert.Single(Scenes.FindAll<BaseScene>()).SceneType);
            // Whichever of the two moves closes Home, it must happen once: neither skipped nor
            // repeated by the second.
            Assert.Single(Story.Value, line => line.StartsWith("Home close"));
        }
    }

    [Fact]
    public void A_canvas_gathers_its_children_once_and_one_made_on_demand_takes_its_own_order()
    {
        var home = Arrive(SceneType.Home);
        var result = home.GetUICanvas(UICanvasType.BattleResult);
        // The canvas is made at the first request and found again at the second.
        Assert.Same(result, home.GetUICanvas(UICanvasType.BattleResult));
        Assert.Equal(
            (CanvasManager.CanvasContentName, "UICanvasBattleResult", 700),
            (result.Name, result.Parent?.Name, Canvas.Of(result)?.SortingOrder)
        );

        var loose = new SceneObject("Loose");
        var child = new SceneObject("Child", loose);
        // The first set-up moves the existing Child into a new content object under Loose.
        var content = CanvasManager.GetContent(CanvasManager.SetupCanvas(loose, 5));
        _ = new SceneObject("Later", loose);
        // A second set-up changes the order to 6 but gathers nothing more, so Later, added in
        // between, stays beside the content.
        var canvas = CanvasManager.SetupCanvas(loose, 6);

        Assert.Equal((content, 6), (child.Parent, canvas.SortingOrder));
        Assert.Equal([CanvasManager.CanvasContentName, "Later"], loose.Children.Select(part => part.Name));
        Assert.Equal("UnknownCanvas", CanvasManager.SetupCanvas(null, 0).Object.Name);
    }

    /// <summary>
    /// Level 19 is the lowest that start-up accepts; the asset version is set in both cases.
    /// </summary>
    [Theory]
    [InlineData(18, true)]
    [InlineData(19, false)]
    public void Start_up_quits_on_a_device_that_is_too_old(int apiLevel, bool quits)
    {
        Device.Current.ApiLevel = apiLevel;
        cInit.Bootstrap();

        Assert.Equal(quits, Platform.Current.IsQuitting);
        Assert.Equal("110", cConstData.AbVer);
    }

    private static void Tell(string what)
    {
        // "Dark" means a fade cover above 0.9 alpha, so a cover still fading out may already count
        // as clear. OfType drops the nulls, and a line without any state gets no brackets.
        var state = new[]
        {
            Covers.m_fadeCover.Alpha > 0.9f ? "dark" : null,
            Covers.IsCoverCalled(Cover.Tips) ? "tips" : null,
        };
        var shown = string.Join(", ", state.OfType<string>());
        Story.Value.Add(shown == "" ? what : $"{what} ({shown})");
    }

    /// <summary>
    /// Call it while no change is running, since a move made during another is dropped. It also
    /// discards the lines of the arrival.
    /// </summary>
    private BaseScene Arrive(SceneType type)
    {
        Changer.MoveScene(type);
        Host.RunUntil(() => !Changer.IsChanging);
        Story.Value.Clear();
        return Changer.GetNowScene()!;
    }

    /// <summary>A scene that tells of every step that it is taken through.</summary>
    private sealed class Probe : BaseScene
    {
        /// <summary>
        /// Updates come with the frames; the flag keeps the story to the first, or its length would
        /// depend on timing.
        /// </summary>
        private bool hasUpdated;

        public override PreloadType PreloadType => PreloadType.DontNeed;

        public static SceneObject Template() => CreateRoot(new Probe());

        public override void CompleteSceneChange() => Tell($"{SceneType} complete");

        protected override IEnumerator ActStart() => ActBootAction("start");

        protected override IEnumerator ActLateStart() => ActBootAction("late start");

        /// <summary>
        /// Start, late start and the arguments of a move all pass through here and so are told
        /// alike, each taking a frame.
        /// </summary>
        protected override IEnumerator ActBootAction(string actionName)
        {
            Tell($"{SceneType} {actionName}");
            yield return null;
        }

        protected override void ActUpdate()
        {
            if (!hasUpdated)
                Tell($"{SceneType} update");
            hasUpdated = true;
        }

        protected override void ActClose() => Tell($"{SceneType} close");

        protected override void ActDestroy() => Tell($"{SceneType} destroy");
    }
}
