namespace Wardlight.Game.Title;

/// <summary>A pointing hand that acts out, beside the guide's words, what the player is to do.</summary>
public sealed partial class TutorialInstructPlayer : Component
{
    [Serialized]
    internal Animator m_animator = null!;

    [Serialized]
    internal SceneObject m_hand = null!,
        m_face = null!;

    public void Play(string animation)
    {
        Object.SetActive(true);
        m_animator.Play(animation);
    }

    /// <summary>
    /// Taps on the spot where a thing now stands, on the field or on the screen; called again as the lesson moves on,
    /// it follows the thing, or moves to the next one. From above, the hand points down onto it, and what is written
    /// under the thing, such as a button's name, stays in sight.
    /// </summary>
    public void TapOn(Vector3 position, bool fromAbove = false)
    {
        Object.SetActive(true);
        if (!m_animator.IsIn(TapHere))
            m_animator.Play(TapHere);
        m_face.LocalScale = new(1, fromAbove ? -1 : 1, 1);
        m_hand.SetPositionXY(position.XY());
        m_hand.LocalPosition += (fromAbove ? FingerOffset with { Y = -FingerOffset.Y } : FingerOffset).WithZ();
    }
}
