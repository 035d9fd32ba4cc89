namespace Wardlight.Game.Quests;

/// <summary>The player's rank on the result page.</summary>
public sealed partial class ResultUserParamView : Component;

/// <summary>Animates that panel's rank gauge.</summary>
public sealed partial class cTimelineResultUserGauge : ClipBehaviour
{
    public ResultUserParamView? View { get; init; }
}
