namespace Wardlight.Game.Title;

/// <summary>A pointing hand that acts out, beside the guide's words, what the player is to do.</summary>
public sealed partial class TutorialInstructPlayer : Component
{
    [Serialized]
    internal Animator m_animator = null!;

    [Serialized]
    internal SceneObject m_hand = null!;

    public void Play(string animation)
    {
        Object.SetActive(true);
        m_animator.Play(animation);
    }

    /// <summary>
    /// Taps on the spot where a thing now stands, on the field or on the screen; called again as the lesson moves on,
    /// it follows the thing, or moves to the next one.
    /// </summary>
    public void TapOn(Vector3 position)
    {
        Object.SetActive(true);
        if (!m_animator.IsIn(TapHere))
            m_animator.Play(TapHere);
        m_hand.SetPositionXY(position.XY());
        m_hand.LocalPosition += FingerOffset.WithZ();
    }
}
