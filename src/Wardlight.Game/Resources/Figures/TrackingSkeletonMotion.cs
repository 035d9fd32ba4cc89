/*
 * Subscribes at start to a skeleton player among its own children, and passes the text of each
 * matching event to the target as an animation name.
 */
namespace Wardlight.Game.Resources;

/// <summary>Lets the "PlayMotion" events of one skeleton change the animation of another figure.</summary>
public sealed class TrackingSkeletonMotion : Component
{
    private const string PlayMotionEventName = "PlayMotion";

    [Serialized]
    private SkeletonDrawObject? m_Target;
    private SkeletonPlayer? m_selfAnimatin;

    public SkeletonDrawObject? Target
    {
        set => m_Target = value;
    }

    protected override void OnStart()
    {
        m_selfAnimatin = Object.GetInChildren<SkeletonPlayer>();
        m_selfAnimatin?.EventFired += PlayMotionEvent;
    }

    private void PlayMotionEvent(SkeletonTrack track, SkeletonEvent reached)
    {
        // The target is read at each event, so it may be set after the start. An integer of 1
        // loops; others do not.
        if (reached.Name == PlayMotionEventName)
            m_Target.IfAlive()?.ChangeAnimation(reached.Text, loop: reached.Int == 1, instant: true);
    }
}
