/*
 * Turns the progress of a clip into callbacks on the bound receiver: enter when it plays, the
 * curve's value and the progress in each frame, and exit when it pauses. A template can so drive
 * anything through listeners, without a clip type of its own.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>Feeds a curve's value to a receiver in each frame of its clip.</summary>
public sealed class cTimelineFloatTweenBehaviour(cTimelineFloatTweenReceiver? m_receiver, Curve m_curve) : ClipBehaviour
{
    public override void OnPlay() => m_receiver?.OnEnter();

    public override void OnFrame() => m_receiver?.OnUpdate(m_curve.Evaluate(Progress), Progress);

    public override void OnPause()
    {
        // Sends the values for the progress at the pause, so that listeners have them before they
        // hear of the exit.
        OnFrame();
        m_receiver?.OnExit();
    }
}

public sealed class cTimelineFloatTweenClip : SequenceClip
{
    public Curve Curve { get; init; } = Curve.Linear(0, 0, 1, 1);

    public override ClipBehaviour CreateBehaviour(EngineObject? binding) =>
        new cTimelineFloatTweenBehaviour(binding as cTimelineFloatTweenReceiver, Curve);
}

public sealed class cTimelineFloatTweenTrack : TimelineTrack<cTimelineFloatTweenClip>;

/// <summary>Where a template binds what a float tween drives.</summary>
public sealed class cTimelineFloatTweenReceiver : Component
{
    [Serialized]
    public Callbacks onEnter = new(),
        onExit = new();

    [Serialized]
    public Callbacks<float> onUpdate = new(),
        onProgress = new();

    public void OnEnter() => onEnter.Invoke();

    public void OnExit() => onExit.Invoke();

    public void OnUpdate(float value, float progress)
    {
        // The first event carries the value from the curve, the second the progress that went into
        // the curve.
        onUpdate.Invoke(value);
        onProgress.Invoke(progress);
    }
}
