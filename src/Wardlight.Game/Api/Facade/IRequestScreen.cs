namespace Wardlight.Game.Api;

/// <summary>Everything that the request layer does to what the player sees.</summary>
public interface IRequestScreen
{
    bool IsTitleShown { get; }

    /// <summary>Counts the connecting cover up or down.</summary>
    void SetConnecting(bool on);

    void ResetAllCover();

    void OpenMessageDialog(MessageData message, Action onOk);

    void OpenMaintenanceDialog(MessageData message, Action onOk);

    /// <summary>Without <paramref name="onRetry"/>, the only way on is back to the title.</summary>
    void OpenErrorDialog(MessageData message, Action? onRetry, Action onGoToTitle);

    void OpenMicroMaintenanceDialog();

    void ForceMoveToTitle();

    void ForceMoveToHome();
}
