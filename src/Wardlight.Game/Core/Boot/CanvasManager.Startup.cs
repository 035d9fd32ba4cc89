namespace Wardlight.Game.Core;

public sealed partial class CanvasManager
{
    private const string NavigationDrawerPath = "Olq/NavigationDrawer";

    /// <summary>Where start-up leads. With none, the managers come up and nothing else happens.</summary>
    [Serialized]
    internal SceneType mStartCanvasType = SceneType.Title;

    protected override void ActAwake() => StartRoutine(AwakeAction());

    private static IEnumerator MeetServer()
    {
        // Where a request fails, what was built in stays: the gateway's address, or the configured asset version.
        var server = ServerAccessManager.Instance;
        yield return server.Setup();
        yield return server.AppEndpointConfig(config => server.URL = config.gapi_ep);
        yield return server.GetAssetPackVersion(ignoreError: true, cConstData.SetServerAbVer);
    }

    private static void StartPublisherSdk()
    {
        if (BuiltInResources.Load<Template>(NavigationDrawerPath) is { } drawer)
            drawer.Instantiate().KeepAcrossScenes();
        else
            Log.Error($"cfg0 is null. path0:{NavigationDrawerPath}");
        OlqSdk.Initialize();
    }

    private IEnumerator AwakeAction()
    {
        World.Current.TargetFrameRate = Global.FrameRate;
        ScreenOutCoverManager.Instance.Setup();
        if (mStartCanvasType == SceneType.None)
            yield break;

        yield return MeetServer();
        StartPublisherSdk();
        // A player who answered a failed request of the way here with the title is on the way there already.
        var changer = SceneChanger.Instance;
        if (changer.GetNowScene() is null && !changer.IsChanging)
            changer.MoveScene(mStartCanvasType);
    }
}
