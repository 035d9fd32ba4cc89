/*
 * Drives a zoom from the two scales of a clip. The proxy register writes them into the clip, a new
 * behaviour copies them from there, and each frame sends the blend of the two to the bound
 * component.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>Zooms a camera from one scale to another, as if it were pinched.</summary>
public sealed class cTimelineScalableComponetCtrl(cTimelineScalableComponentCtrlClip clip, cScalableComponent? scalable)
    : ClipBehaviour
{
    public cScalableComponent? Scalable { get; } = scalable;

    /// <summary>
    /// Copied when the behaviour is created, so a SetData after that does not change this run.
    /// </summary>
    public float StartScaleValue { get; } = clip.startScaleValue;

    public float EndScaleValue { get; } = clip.endScaleValue;

    /// <summary>
    /// From 1 to 3, a progress of 0.25 gives a scale of 1.5. A component destroyed during the play
    /// is passed over.
    /// </summary>
    public override void OnFrame() =>
        Scalable.IfAlive()?.OnManualPinchAction(Scalar.Lerp(StartScaleValue, EndScaleValue, Progress));

    /// <summary>
    /// The last frame may fall short of the end, so the pause sets the end scale whatever the
    /// progress is.
    /// </summary>
    public override void OnPause() => Scalable.IfAlive()?.OnManualPinchAction(EndScaleValue);
}

public sealed class cTimelineScalableComponentCtrlClip : SequenceClip
{
    public float startScaleValue;
    public float endScaleValue;

    public override ClipBehaviour CreateBehaviour(EngineObject? binding) =>
        new cTimelineScalableComponetCtrl(this, binding as cScalableComponent);
}

public sealed class cTimelineScalableComponentCtrlTrack : TimelineTrack<cTimelineScalableComponentCtrlClip>;

public sealed class cTimelineScalableComponentCtrlProxyRegister
    : cTimelineProxyRegisterBase<cTimelineScalableComponentCtrlClip, float>
{
    protected override void DoSetData(cTimelineScalableComponentCtrlClip clip, float start, float end) =>
        (clip.startScaleValue, clip.endScaleValue) = (start, end);
}
