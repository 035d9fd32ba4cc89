namespace Wardlight.Game.Title;

/// <summary>A pointing hand that acts out, beside the guide's words, what the player is to do.</summary>
public sealed partial class TutorialInstructPlayer : Component
{
    [Serialized]
    internal Animator m_animator = null!;

    public void Play(string animation)
    {
        Object.SetActive(true);
        m_animator.Play(animation);
    }
}
