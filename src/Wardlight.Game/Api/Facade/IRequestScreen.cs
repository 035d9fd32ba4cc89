namespace Wardlight.Game.Api;

/// <summary>Everything that the request layer does to what the player sees.</summary>
public interface IRequestScreen
{
    bool IsTitleShown { get; }

    /// <summary>Counts the connecting cover up or down.</summary>
    void SetConnecting(bool on);

    void ResetAllCover();

    // Each dialog calls onLost when it closes unanswered, as when a scene change closes every page.

    void OpenMessageDialog(MessageData message, Action onOk, Action? onLost = null);

    void OpenMaintenanceDialog(MessageData message, Action onOk, Action? onLost = null);

    /// <summary>Without <paramref name="onRetry"/>, the only way on is back to the title.</summary>
    void OpenErrorDialog(MessageData message, Action? onRetry, Action onGoToTitle, Action? onLost = null);

    void OpenMicroMaintenanceDialog();

    void ForceMoveToTitle();

    void ForceMoveToHome();
}
