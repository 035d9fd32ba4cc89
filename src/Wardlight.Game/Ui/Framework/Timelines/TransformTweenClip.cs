/*
 * Moves the bound object's node between two scene objects, which the proxy register writes into
 * the clip at run time. Each behaviour takes both references when it is created, so a later change
 * to the clip reaches only the behaviours created after it.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>Carries the bound object from the place of one object to that of another.</summary>
public sealed class TransformTweenClip : SequenceClip
{
    public SceneObject? StartLocation { get; set; }

    public SceneObject? EndLocation { get; set; }

    public Curve Easing { get; init; } = Curve.EaseInOut(0, 0, 1, 1);

    public override ClipBehaviour CreateBehaviour(EngineObject? binding) =>
        new Flight(binding?.Node, StartLocation, EndLocation, Easing);

    private sealed class Flight(SceneObject? traveller, SceneObject? start, SceneObject? end, Curve easing)
        : ClipBehaviour
    {
        public override void OnFrame()
        {
            // Both places are read anew in each frame, so the path follows them if they move. Once
            // one of the three objects is gone, the traveller stays where it is.
            if (traveller.IsAlive() && start.IsAlive() && end.IsAlive())
                traveller.Position = Vector3.Lerp(start.Position, end.Position, easing.Evaluate(Progress));
        }
    }
}

public sealed class cTimelineTransformTweenProxyRegister : cTimelineProxyRegisterBase<TransformTweenClip, SceneObject>
{
    protected override void DoSetData(TransformTweenClip clip, SceneObject start, SceneObject end) =>
        (clip.StartLocation, clip.EndLocation) = (start, end);
}
