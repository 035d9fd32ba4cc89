namespace Wardlight.Game.Core;

/// <summary>Waits until the animator's current state has played through once, or another has taken its place.</summary>
public sealed class WaitForAnimation(Animator animator) : Wait
{
    private Animator m_animator = animator;
    private AnimatorState? m_lastState = animator.Current;

    public override bool IsOver =>
        !m_animator.IsAlive() || m_animator.Current != m_lastState || m_animator.NormalizedTime >= 1;

    /// <summary>Points this at another state, so that one object serves many waits.</summary>
    public void Init(Animator animator, AnimatorState? state) => (m_animator, m_lastState) = (animator, state);
}
