namespace Wardlight.Game.Social;

/// <summary>The mission list over another screen: an event's missions, or those of one collective.</summary>
public partial class MissionPopup : WindowCreatePage
{
    /// <param name="onReceived">Run after rewards have been received.</param>
    public void Setup(
        WindowStateManager stateManager,
        int? eventId,
        int? selectMissionId,
        int? categoryCollectiveId,
        bool isHideTab,
        Action? onReceived
    ) => NotBuilt.Reached("missions");
}
