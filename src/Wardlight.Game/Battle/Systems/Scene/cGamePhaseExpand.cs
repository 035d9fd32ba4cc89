namespace Wardlight.Game.Battle.Systems;

public static partial class cGamePhaseExpand
{
    /// <summary>The server's word for how a battle ended.</summary>
    public static string GetResultState(this eGamePhase phase) =>
        phase switch
        {
            eGamePhase.Victory => "COMPLETE",
            eGamePhase.Defeat => "FAILURE",
            _ => "",
        };
}
