using Buttons = Wardlight.Game.Ui.Framework.WindowConnectionErrorPopupPage.Layout;

namespace Wardlight.Game.Api;

/// <summary>Shows the request layer's covers and dialogs with the window framework.</summary>
public class RequestScreen : IRequestScreen
{
    public bool IsTitleShown =>
        SceneChanger.Instance.GetNowScene() is { SceneType: SceneType.Title } and not TitleScene { IsSettingUp: true };

    public void SetConnecting(bool on) =>
        CanvasCoverManager.Instance.SetActiveCover(CanvasCoverManager.Type.Connecting, on);

    public void ResetAllCover() => CanvasCoverManager.Instance.ResetAllCover();

    public void ForceMoveToTitle() => SceneChanger.Instance.ForcedMoveScene(SceneType.Title);

    public void ForceMoveToHome() => SceneChanger.Instance.ForcedMoveScene(SceneType.Home);

    // A change of the home state abandons this popup while it is being made. Without it, the queue would stand for ever.
    public void OpenMessageDialog(MessageData message, Action onOk) =>
        WindowPopupPage.Open(
            message.title,
            message.message,
            WindowPopupPage.Layout.Ok,
            popup => Show(popup, () => popup.OnDecideAction = onOk),
            onAbandoned: () => OpenMessageDialog(message, onOk)
        );

    public void OpenMaintenanceDialog(MessageData message, Action onOk) =>
        WindowMaintenancePopup.Open(message, popup => Show(popup, () => popup.OnOkAction = onOk));

    public void OpenErrorDialog(MessageData message, Action? onRetry, Action onGoToTitle) =>
        WindowConnectionErrorPopupPage.Open(
            message,
            onRetry is null ? Buttons.GoToTitle : Buttons.Retry | Buttons.GoToTitle,
            popup => Show(popup, () => (popup.OnRetry, popup.OnGoToTitle) = (onRetry, onGoToTitle))
        );

    public void OpenMicroMaintenanceDialog()
    {
        var isAtHome = SceneChanger.Instance.GetNowScene()?.GetNowState() == eHomeStateData.Home;
        OpenMessageDialog(
            (
                isAtHome ? eMessage.MICRO_MAINTENANCE_MESSAGE_IN_MY_PAGE : eMessage.MICRO_MAINTENANCE_MESSAGE
            ).GetMessage(),
            () =>
            {
                ResetAllCover();
                if (!isAtHome)
                    SceneChanger.Instance.MoveScene(SceneType.Home);
            }
        );
    }

    private void Show(WindowPage popup, Action attachActions)
    {
        ResetAllCover();
        attachActions();
        // Only a button may close it, because the request waits for one; pages that a state change opens go beneath.
        popup.SetBackAction(() => true);
        popup.StaysOnTop = true;
        popup.Object.Require<Canvas>().SortingOrder = (int)OrderInLayer.SystemDialog;
        WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
    }
}
