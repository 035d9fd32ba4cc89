namespace Wardlight.Game.Ui.Framework;

/// <summary>A toast that lives inside a page (<c>Theme.FastToast</c>) and is replayed for each message.</summary>
public class ToastFastObject : ToastObject
{
    [Serialized]
    internal bool m_NotAutoDestroy;

    /// <summary>Hides it now, and after every message.</summary>
    public void Init()
    {
        AddStopEvent(Hide);
        Hide();
    }

    public void PlayToast(string message, bool isUnscaledTime = false)
    {
        Setup(message, isUnscaledTime);
        Object.SetActive(true);
        RePlay();
    }

    public void RePlay()
    {
        m_animation.Time = 0;
        m_animation.Play();
    }

    public void AddStopEvent(Action action) => m_animation.Stopped += _ => action();

    protected override void OnStop(SequencePlayer player)
    {
        if (!m_NotAutoDestroy)
            base.OnStop(player);
    }

    private void Hide() => Object.SetActive(false);
}
