namespace Wardlight.Game.Social;

/// <summary>The lists of missions.</summary>
public sealed partial class HomeWindowPageMission : WindowCreatePage
{
    public void Setup(WindowStateManager stateManager, int? eventId, int? selectMissionId) =>
        NotBuilt.Reached("missions");
}
