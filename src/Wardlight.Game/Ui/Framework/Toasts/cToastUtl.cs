namespace Wardlight.Game.Ui.Framework;

/// <summary>Short ways to show toasts.</summary>
public static class cToastUtl
{
    public static void Setup(this ToastFastObject fastToast) => fastToast.Init();

    public static void Play(this ToastFastObject fastToast, string message) => fastToast.PlayToast(message);

    /// <summary>
    /// A dialog's sentence as a toast writes it: a toast's line goes without the 。 that closes the same words in a
    /// dialog, so that a message shared by the two reads as the toasts beside it do.
    /// </summary>
    public static string ToastLine(string sentence) => sentence.EndsWith('。') ? sentence[..^1] : sentence;

    /// <summary>Blocks input for as long as the toast shows. Cancelling lifts the block and lets the toast run on.</summary>
    public static Routine PlayToastWithCover(
        eToastType toastType,
        string message,
        CancellationToken cancellationToken = default
    )
    {
        return WindowPageManager.Instance.StartRoutine(Covered());

        IEnumerator Covered()
        {
            using var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
            ToastObject? toast = null;
            yield return toastType.MakeToast(message, made => toast = made);
            while (toast.IsAlive() && !cancellationToken.IsCancellationRequested)
                yield return null;
        }
    }
}
