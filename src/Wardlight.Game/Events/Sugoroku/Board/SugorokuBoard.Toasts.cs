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
        KeepToastOffThePiece(isLaidOut: false);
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
            KeepToastOffThePiece(isLaidOut: true);
            if (elapsed >= ToastSeconds)
                break;
        }
        m_fastToast.IfAlive()?.Object.SetActive(false);
        m_toastSkip = false;
        yield return Wait.While(() => m_context.IsPaused);
    }

    /// <summary>How far below the middle of the piece's cell a toast that steps down begins, in board units: clear of the cell's disc.</summary>
    private const float ToastBelowPiece = 0.55f;

    /// <summary>How far the piece's figure rises over its cell, in board units.</summary>
    private const float PieceRise = 1.2f;

    /// <summary>Where the toast's face stands under the counters at the top, once known.</summary>
    private Vector2? m_toastHome;

    private bool m_isToastPlaced;

    /// <summary>
    /// The toast stands under the counters at the top, above the piece that the camera holds in the middle. Where the
    /// camera stops at the board's edge and holds the piece up there, under the toast, the toast steps down below the
    /// piece's cell instead, as soon as its face is laid out, while it is still fading in.
    /// </summary>
    private void KeepToastOffThePiece(bool isLaidOut)
    {
        if (m_fastToast.IfAlive()?.m_text?.Object.Parent?.Rect is not { } face)
            return;
        m_toastHome ??= face.AnchoredPosition;
        if (!isLaidOut)
        {
            face.AnchoredPosition = m_toastHome.Value;
            m_isToastPlaced = false;
            return;
        }
        if (m_isToastPlaced || m_player.IfAlive() is not { } piece || m_scrollCamera?.Camera is not { } camera)
            return;
        var words = UiSpace.ScreenBounds(face);
        if (words.Height <= 0)
            return;
        m_isToastPlaced = true;
        var cell = camera.WorldToScreen(piece.Object.Position);
        var figureTop = camera.WorldToScreen(piece.Object.Position + new Vector3(0, PieceRise, 0)).Y;
        if (words.Bottom > figureTop || words.Top < cell.Y)
            return;
        face.AnchoredPosition -= new Vector2(0, words.Top - (cell.Y - ToastBelowPiece * camera.PixelsPerUnit));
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
