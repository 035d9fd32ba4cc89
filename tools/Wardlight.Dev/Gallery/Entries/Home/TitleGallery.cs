/*
 * Walks the title screens through the stage's driver and takes a named shot at each stop. Two
 * entries tap through the running game, so the order of their taps matters: each relies on the
 * screen that the tap before it left. The third starts the game offline and opens popups directly
 * with sample values.
 */
using Wardlight.Game.Title;

namespace Wardlight.Dev;

/// <summary>The real way into the game, and the dialogs of the title's menu.</summary>
internal static class TitleGallery
{
    [Gallery("title/start")]
    private static void Start(Stage stage)
    {
        var driver = stage.Driver;
        driver.StartGame();
        Show(stage, "灯守の工房", "logo", after: 1.2);
        Show(stage, "音についてのご注意", "sound-warning");
        driver.Tap("OK");
        // No tap ends the movie; the next step simply expects StartText to come up after it.
        Show(stage, "OpeningMovie", "movie", after: 3.5);
        Show(stage, "StartText", "title");
        driver.Tap("StartText");
        Show(stage, "DownloadButton", "download-size");
        driver.Tap("DownloadButton");
        Show(stage, "Download", "download");
    }

    [Gallery("title/menu")]
    private static void Menu(Stage stage)
    {
        var driver = stage.Driver;
        driver.GoToTitle();
        driver.Tap("キャッシュクリア");
        Show(stage, "いいえ", "cache");
        driver.Tap("いいえ");

        // The deletion goes only as far as its last confirmation and is cancelled there, which
        // leaves the menu free for the transfer.
        driver.Tap("データ削除");
        driver.Tap("内容を確認しました");
        Show(stage, "削除へ進む", "deletion");
        driver.Tap("削除へ進む");
        Show(stage, "最終確認", "deletion-confirmation");
        driver.Tap("キャンセル");

        driver.Tap("データ引き継ぎ");
        Show(stage, "確認する", "transfer");
        // The field is found by its placeholder text. The wait lets the input open before anything
        // is typed, and 決定 is shot but not tapped, so nothing is submitted.
        driver.Tap("パスワードを入力してください");
        driver.Wait(0.6);
        driver.Type("Lantern2027");
        Show(stage, "決定", "input");
    }

    [Gallery("title/dialogs")]
    private static void Dialogs(Stage stage)
    {
        // This starts the game, so it must come before the first popup is opened.
        Theme.Backdrop().Object.SetParent(OfflineGame.Start().GetUICanvas(UICanvasType.Bottom));
        Open<UseTermsPopup>("terms", UseTermsPopup.TemplatePath, popup => popup.Setup(UseTerms.UseTermsMessage));
        Open<DataCooperationPasswordRegistrationPopup>(
            "password",
            DataCooperationPasswordRegistrationPopup.TemplatePath,
            popup =>
            {
                popup.Setup();
                // A password too short, typed twice, so that the error stands under what was typed.
                popup.passwordInput.Value = popup.retypePasswordInput.Value = "lamp7";
                popup.VerifyPassword();
            }
        );
        Open<DataCooperationPasswordRegistrationSuccessPopup>(
            "password-registered",
            DataCooperationPasswordRegistrationSuccessPopup.TemplatePath,
            popup => popup.Setup("K7M2Q9TX", "Lantern2027")
        );
        Open<DataCooperationRequestConfirmationPopup>(
            "transfer-confirmation",
            DataCooperationRequestConfirmationPopup.TemplatePath,
            popup => popup.Setup("K7M2Q9TX", "Lantern2027", "たそがれの旅人", 24, 1_798_000_000)
        );
        Open<DataCooperationRequestFailurePopup>(
            "transfer-refused",
            DataCooperationRequestFailurePopup.TemplatePath,
            popup => popup.Setup(eMessage.DATA_COOPERATION_INVALID_INPUT)
        );

        // Closes the popup before it, so that each shot holds one alone. Opening is asynchronous,
        // hence the wait before the shot.
        void Open<T>(string name, string path, Action<T> setUp)
            where T : WindowPage
        {
            WindowPageManager.Instance.CloseAllPage();
            WindowPageManager.OpenPopupAsync(path, setUp);
            stage.Driver.Wait(1);
            stage.Shot(name);
        }
    }

    /// <summary>
    /// Only looks for the target and never taps it, so callers tap for themselves.
    /// </summary>
    private static void Show(Stage stage, string target, string name, double after = 0.6)
    {
        stage.Driver.Expect(target);
        stage.Driver.Wait(after);
        stage.Shot(name);
    }
}
