namespace Wardlight.Game.Ui.Framework;

/// <summary>The plain popup as a question to wait for. The task is cancelled if the popup is never made.</summary>
public static class WindowPopupPageExtensions
{
    extension(WindowPopupPage)
    {
        /// <summary>Completes when the popup has closed.</summary>
        public static Task OkAsync(MessageData? messageData) => Ask(messageData, WindowPopupPage.Layout.Ok);

        /// <summary>True for yes, and false for every other way of closing it.</summary>
        public static Task<bool> YesNoAsync(MessageData? messageData) => Ask(messageData, WindowPopupPage.Layout.YesNo);
    }

    private static Task<bool> Ask(MessageData? messageData, WindowPopupPage.Layout layout)
    {
        var answer = new TaskCompletionSource<bool>();
        WindowPopupPage.Open(messageData?.title, messageData?.message, layout, Show, onAbandoned: answer.SetCanceled);
        return answer.Task;

        void Show(WindowPopupPage popup)
        {
            if (layout == WindowPopupPage.Layout.YesNo)
                popup.OnDecideAction = () => answer.TrySetResult(true);
            popup.AddFinishCloseFunction(() => answer.TrySetResult(false));
            WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
        }
    }
}
