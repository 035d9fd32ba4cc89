namespace Wardlight.Game.Quests;

/// <summary>A unit's panel on the result page.</summary>
public sealed partial class ResultSDParamView : Component;

/// <summary>Animates that panel's experience gauge.</summary>
public sealed partial class cTimelinePlayerGauge : ClipBehaviour
{
    public ResultSDParamView? View { get; init; }
}
