/*
 * Starts the game without a display against two scripted servers and follows it to the title
 * scene. The gateway answers with the address of the endpoint, which is then asked for the asset
 * version; tests script the answers before GameEntry.Start and run the host until the expected
 * state appears. A separate test swaps the tracking service for a Recorder to see which milestones
 * send events.
 */
using Wardlight.Game.Tests.Api;

namespace Wardlight.Game.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly ScriptedServer gateway = new();
    private readonly ScriptedServer endpoint = new();
    private readonly HeadlessHost host = new(typeof(GameEntry).Assembly);

    public StartupTests()
    {
        World.Current.Templates.Substitute("Scenes/title", Title.Template);
        Platform.Current.ServerUrl = new Uri(gateway.Url);
    }

    /// <summary>
    /// The host goes first, so that the game no longer runs when its servers close.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        gateway.Dispose();
        endpoint.Dispose();
    }

    /// <summary>
    /// An endpoint that fails does not stop start-up: the asset version is then 110 and the title
    /// is still reached.
    /// </summary>
    [Theory]
    [InlineData(true, "777")]
    [InlineData(false, "110")]
    public void Start_up_finds_the_endpoint_asks_it_for_the_asset_version_and_reaches_the_title(
        bool isAnswered,
        string version
    )
    {
        gateway.Data(new { gapi_ep = endpoint.Url });
        _ = isAnswered ? endpoint.Data(new { version = "777" }) : endpoint.Raw("down", status: 500);

        GameEntry.Start();
        host.RunUntil(() => SceneChanger.Instance is { IsChanging: false } changer && changer.GetNowScene() is Title);

        Assert.Equal(["appenv/ep-conf"], gateway.Paths);
        // Distinct, because a failed request may be sent more than once.
        Assert.Equal(["asset_bundle/version"], endpoint.Paths.Distinct());
        Assert.Equal(version, cConstData.AbVer);
        // The default passed is 0, so the 1 was stored during start-up.
        Assert.Equal(1, cSaveUtl.Load(cSaveUtl.SaveKind.SelectDeck, 0));
        Assert.NotNull(Scenes.Find<NavigationDrawer>()?.Client);
        Assert.False(CanvasCoverManager.Instance.IsAnyCoverCalled());
    }

    [Fact]
    public void A_server_that_is_down_is_explained_although_no_text_has_been_downloaded()
    {
        gateway.Raw("down", status: 500);
        GameEntry.Start();

        // The wait is the check: it ends when some label shows the error code.
        host.RunUntil(() => Scenes.FindAll<Label>().Any(label => label.Text.Contains("エラーコード：500")));
    }

    [Fact]
    public void Milestones_become_events_only_under_their_conditions()
    {
        var sent = new List<string>();
        TrackingService.Install(new Recorder(sent));

        TrackingService.SendLevelAchievedEvent(30);
        TrackingService.SendLevelAchievedEvent(31);
        TrackingService.SendTeamChangeEvent();
        TrackingService.SendLoginBonusEvent(13, 5);
        TrackingService.SendQuestClearEvent(10101);
        TrackingService.SendScenarioEndEvent("1100011Nml");

        // Level 30 has an event of its own beside the general one, 31 has not; the team change,
        // login bonus and quest add nothing.
        Assert.Equal(
            [
                "wl_level_achieved[wl_level, 30]",
                "wl_playerrank_30",
                "wl_level_achieved[wl_level, 31]",
                "wl_tutorial_scenario_0_1_clear once",
            ],
            sent
        );
    }

    private sealed class Title : BaseScene
    {
        public override PreloadType PreloadType => PreloadType.Title;

        public static SceneObject Template() => CreateRoot(new Title());
    }

    private sealed class Recorder(List<string> sent) : TrackingService.NoTracking
    {
        /// <summary>
        /// Concatenating the dictionary writes a pair as "[key, value]", and nothing when it is
        /// empty.
        /// </summary>
        protected override void SendEventImpl(
            string eventId,
            IReadOnlyDictionary<string, string> parameters,
            bool oneTimeOnly
        ) => sent.Add(eventId + string.Concat(parameters) + (oneTimeOnly ? " once" : ""));
    }
}
