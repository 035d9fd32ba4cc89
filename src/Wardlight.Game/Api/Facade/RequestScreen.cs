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
    public void OpenMessageDialog(MessageData message, Action onOk, Action? onLost = null)
    {
        var question = new Question(onLost);
        WindowPopupPage.Open(
            message.title,
            message.message,
            WindowPopupPage.Layout.Ok,
            popup => Show(popup, question, () => popup.OnDecideAction = question.Answering(onOk)),
            onAbandoned: () => OpenMessageDialog(message, onOk, onLost)
        );
    }

    public void OpenMaintenanceDialog(MessageData message, Action onOk, Action? onLost = null)
    {
        var question = new Question(onLost);
        WindowMaintenancePopup.Open(
            message,
            popup => Show(popup, question, () => popup.OnOkAction = question.Answering(onOk))
        );
    }

    public void OpenErrorDialog(MessageData message, Action? onRetry, Action onGoToTitle, Action? onLost = null)
    {
        var question = new Question(onLost);
        WindowConnectionErrorPopupPage.Open(
            message,
            onRetry is null ? Buttons.GoToTitle : Buttons.Retry | Buttons.GoToTitle,
            popup =>
                Show(
                    popup,
                    question,
                    () =>
                        (popup.OnRetry, popup.OnGoToTitle) = (
                            question.Answering(onRetry),
                            question.Answering(onGoToTitle)
                        )
                )
        );
    }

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

    private void Show(WindowPage popup, Question question, Action attachActions)
    {
        ResetAllCover();
        attachActions();
        popup.AddFinishCloseFunction(question.Close);
        // A scene that is unloaded takes its pages with it, closed or not, and this one with them if it opened there.
        popup.Lifetime.Register(question.Close);
        // Only a button may close it, because the request waits for one; pages that a state change opens go beneath.
        popup.SetBackAction(() => true);
        popup.StaysOnTop = true;
        popup.Object.Require<Canvas>().SortingOrder = (int)OrderInLayer.SystemDialog;
        WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
    }

    /// <summary>What a dialog asks: whether one of its buttons has answered it before it closed.</summary>
    private sealed class Question(Action? onLost)
    {
        private bool isAnswered;
        private bool isClosed;

        public Action? Answering(Action? action) =>
            action is null
                ? null
                : () =>
                {
                    isAnswered = true;
                    action();
                };

        /// <summary>Once, whether the dialog closed or went with its scene.</summary>
        public void Close()
        {
            if (isClosed)
                return;
            isClosed = true;
            if (!isAnswered)
                onLost?.Invoke();
        }
    }
}
