namespace Wardlight.Game.Ui.Framework;

/// <summary>A short message that plays its sequence once and is then destroyed. It takes no input.</summary>
public class ToastObject : Component
{
    [Serialized]
    internal Label? m_text;

    [Serialized]
    internal SequencePlayer m_animation = null!;

    [Serialized]
    internal float m_animationSpeed = 1;

    /// <summary>Its template runs on unscaled time, whatever a caller asks for.</summary>
    [Serialized]
    internal bool m_isAlwaysUnscaled;

    public bool IsStopped => !m_animation.IsPlaying;

    public void Setup(string text, bool isUnscaledTime)
    {
        m_text?.Text = text;
        m_animation.UnscaledTime = isUnscaledTime || m_isAlwaysUnscaled;
    }

    /// <summary>Multiplies the speed that it has.</summary>
    public void SetAnimetionSpeed(float speed) => m_animation.Speed *= speed;

    public void Cancel() => Object.Destroy();

    protected override void OnWake() => SetAnimetionSpeed(m_animationSpeed);

    protected override void OnStart()
    {
        m_animation.Stopped += OnStop;
        m_animation.Play();
    }

    protected virtual void OnStop(SequencePlayer player) => Cancel();
}
