namespace Wardlight.Game.Events;

// The board's toasts: short lines on the main view's toast in real time, and full-screen ones that hold the input.
public sealed partial class SugorokuBoard
{
    public const float ToastSeconds = 1.5f;

    /// <summary>Taps sooner than this after a toast appears are taken for taps meant for what came before.</summary>
    public const float ToastSkipIgnoreSeconds = 0.2f;

    /// <summary>Shows a line for a second and a half of real time, whatever the speed, or until it is tapped.</summary>
    public IEnumerator coPlayToast(string message)
    {
        yield return Wait.While(() => m_context.IsPaused);
        m_toastSkip = false;
        PlayToast(message);
        var elapsed = 0f;
        while (true)
        {
            elapsed += Time.UnscaledDelta;
            if (m_toastSkip)
            {
                if (elapsed >= ToastSkipIgnoreSeconds)
                    break;
                m_toastSkip = false;
            }
            yield return null;
            if (elapsed >= ToastSeconds)
                break;
        }
        m_fastToast.IfAlive()?.Object.SetActive(false);
        m_toastSkip = false;
        yield return Wait.While(() => m_context.IsPaused);
    }

    /// <summary>Shows a line without waiting for it.</summary>
    public void PlayToast(string message) => m_fastToast.IfAlive()?.PlayToast(message, isUnscaledTime: true);

    /// <summary>Plays a full-screen toast; nothing can be touched while it shows.</summary>
    public IEnumerator coPlayRichToast(eToastType toastType)
    {
        CanvasCoverManager.Instance.SetActiveCover(CanvasCoverManager.Type.CanvasCover, true);
        m_activeCover = true;
        ToastObject? toast = null;
        yield return toastType.MakeToast("", made => toast = made);
        yield return Wait.While(() => toast.IsAlive());
        CanvasCoverManager.Instance.SetActiveCover(CanvasCoverManager.Type.CanvasCover, false);
        m_activeCover = false;
    }

    /// <summary>Bound to the main view's toast: a tap ends the line that shows.</summary>
    public void OnToastClick()
    {
        if (m_fastToast.IfAlive() is { IsStopped: false })
            m_toastSkip = true;
    }
}
