namespace Wardlight.Game.Battle.Systems;

/// <summary>A scripted event that waits for the end of the frame, to run while the battle stands still.</summary>
public sealed record RegisterMainPhaseFunction(
    eSimultaneousPattern Pattern,
    Func<MainPhaseFunctionData, IEnumerator> Func
);

/// <summary>What the scripted events of one run share, and how they end the battle.</summary>
/// <param name="DefaultScrollPos">Where the camera stood when the run began.</param>
/// <param name="Replay">Events that would wait for the player skip themselves.</param>
/// <param name="CallBattleMotionFunction">Plays the show of a phase and calls back when it is over.</param>
public sealed record MainPhaseFunctionData(
    MapManager? MapManager = null,
    Vector2 DefaultScrollPos = default,
    bool Replay = false,
    Action<eGamePhase, Action>? CallBattleMotionFunction = null
)
{
    public bool SuddenlyWinFlag { get; set; }
    public bool SuddenlyLoseFlag { get; set; }
}
