/*
 * Settles in the constructor whether this object owns a cover: if none is counted it opens a scope
 * that Dispose closes, otherwise it logs an error and Dispose leaves the covers as they are.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>Blocks input while a dialog loads, unless some cover is up already.</summary>
public sealed class CanvasCoverWhileLoadingDialog : IDisposable
{
    private const CanvasCoverManager.Type Cover = CanvasCoverManager.Type.CanvasCover;

    private readonly IDisposable? scope;

    public CanvasCoverWhileLoadingDialog()
    {
        if (CanvasCoverManager.Instance.IsAnyCoverCalled())
            Log.Error(
                $"{nameof(CanvasCoverWhileLoadingDialog)}: {Cover} is active already, leave it active on {nameof(Dispose)}"
            );
        else
            scope = CanvasCoverManager.Instance.CreateCoverScope(Cover);
    }

    /// <summary>
    /// Fixed at construction; it stays true even if the earlier cover has since come down.
    /// </summary>
    public bool IsCoveredAtBegin => scope == null;

    public void Dispose() => scope?.Dispose();
}
