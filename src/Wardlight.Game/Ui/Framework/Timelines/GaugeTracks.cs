namespace Wardlight.Game.Ui.Framework;

/// <summary>Fills a unit's experience gauge on its result panel.</summary>
public sealed class cTimelinePlayerGaugeClip : SequenceClip
{
    public override ClipBehaviour CreateBehaviour(EngineObject? binding) =>
        new cTimelinePlayerGauge { View = binding as ResultSDParamView };
}

public sealed class cTimelinePlayerGaugeTrack : TimelineTrack<cTimelinePlayerGaugeClip>;

/// <summary>Fills the player's rank gauge on its result panel.</summary>
public sealed class cTimelineResultUserGaugeClip : SequenceClip
{
    public override ClipBehaviour CreateBehaviour(EngineObject? binding) =>
        new cTimelineResultUserGauge { View = binding as ResultUserParamView };
}

public sealed class cTimelineResultUserGaugeTrack : TimelineTrack<cTimelineResultUserGaugeClip>;
