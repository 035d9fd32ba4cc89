namespace Wardlight.Game.Social;

/// <summary>Missions that uncover a picture, panel by panel.</summary>
public partial class PanelMissionViewBase : WindowCreatePage
{
    public static Routine? Open(
        PanelMissionFrameData frame,
        IReadOnlyDictionary<string, PeriodInfoData> periods,
        Action<WindowPage>? callback
    )
    {
        NotBuilt.Reached("panel missions");
        return null;
    }
}
