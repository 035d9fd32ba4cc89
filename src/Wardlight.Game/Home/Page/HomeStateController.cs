namespace Wardlight.Game.Home;

/// <summary>The home screen proper.</summary>
public sealed partial class HomeStateController : WindowStateController
{
    protected override void OnLoadingStart() => ClientTime.UpdateTimestampByNow(ServerAccessManager.DateChangeStampKey);

    [Template("UI/Home/Home_Home")]
    private static SceneObject Template() => Theme.HomeState<HomeStateController>(cHeader.HeaderType.Normal);
}
