/*
 * Takes a code and password for an account on another device and has the server check them before
 * anything is moved. OnInput governs the button, OnRequest checks the form of the input, and
 * Confirm logs in and asks the server. A good answer replaces this popup with the confirmation,
 * which does the transfer; a refusal opens the failure popup over it.
 */
namespace Wardlight.Game.Title;

/// <summary>On the new device: takes an account's code and password, and has the server check them.</summary>
public sealed class DataCooperationRequestPopup : AccountPopup
{
    public const string TemplatePath = "UI/CooperationData/DataCooperationRequestPopup";

    [Serialized]
    internal PopupInputField playerIdInput = null!,
        passwordInput = null!;

    [Serialized]
    internal Button requestButton = null!;

    /// <summary>
    /// The button starts off because both fields are empty; OnInput turns it on.
    /// </summary>
    public void Setup()
    {
        playerIdInput.Setup(eMessage.DATA_COOPERATION_PLAYER_ID_INPUT, eMessage.DATA_COOPERATION_PLAYER_ID_INPUT);
        passwordInput.AskForPassword(eMessage.DATA_COOPERATION_PASSWORD_INPUT);
        requestButton.Interactable = false;
    }

    /// <summary>
    /// Either field may have changed, so the argument is ignored and both are read. Only emptiness
    /// counts here: a password of 3 characters turns the button on, and OnRequest then refuses it.
    /// </summary>
    public void OnInput(string _) =>
        requestButton.Interactable = playerIdInput.Value != "" && passwordInput.Value != "";

    /// <summary>
    /// The password must keep the rule it was registered under, 8 to 12 ASCII letters or digits:
    /// abcd1234 passes, abcd-1234 does not.
    /// </summary>
    public bool VerifyInputValue() =>
        playerIdInput.Value != "" && TransferPassword.FindFault(passwordInput.Value) is null;

    /// <summary>
    /// Input of the wrong form is answered here, without a login or a request to the server.
    /// </summary>
    public void OnRequest()
    {
        if (VerifyInputValue())
            StartRoutine(Confirm(playerIdInput.Value, passwordInput.Value));
        else
            ShowFailurePopup(eMessage.DATA_COOPERATION_INVALID_INPUT);
    }

    private static void ShowFailurePopup(eMessage reason) =>
        WindowPageManager.OpenPopupAsync<DataCooperationRequestFailurePopup>(
            DataCooperationRequestFailurePopup.TemplatePath,
            popup => popup.Setup(reason)
        );

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<DataCooperationRequestPopup>(popup =>
            [
                Theme.Heading("データ引き継ぎ"),
                Lead("別の端末で遊んでいたプレイデータを引き継ぎます。"),
                Entry("プレイヤーID", out popup.playerIdInput, popup.OnInput),
                Entry("パスワード", out popup.passwordInput, popup.OnInput),
                Theme.Caption("パスワードは、前の端末のメニューで登録できます。").Align(Anchor.Center),
                popup.CancelOr(popup.requestButton = Theme.MainButton("確認する", popup.OnRequest)),
            ]
        );

    private IEnumerator Confirm(string playerCode, string password)
    {
        using var cover = BlockInput();
        // This device's login comes before the check, so it takes place even for a code that the
        // server then refuses.
        var login = LoginCreator.Create();
        yield return login.Start();
        var initialisation = login.State == LoginState.Failure ? null : Server.InitializePlayer();
        yield return initialisation;
        if (!initialisation.Succeeded)
            yield break;

        yield return Server.ConfirmDataLinkPassword(
            playerCode,
            password,
            answer =>
            {
                // A refusal leaves this popup and its input in place, so the player can correct
                // them once the reason is closed.
                if (answer.success)
                    ShowConfirmationPopup(playerCode, password, answer.nickname, answer.rank, answer.loginAt);
                else
                    ShowFailurePopup(answer.rejectedReason);
            }
        );
    }

    /// <summary>
    /// The code and password go along with the answer because the confirmation popup has to send
    /// them again for the transfer itself.
    /// </summary>
    private void ShowConfirmationPopup(string playerCode, string password, string playerName, int rank, long loginAt)
    {
        Close();
        WindowPageManager.OpenPopupAsync<DataCooperationRequestConfirmationPopup>(
            DataCooperationRequestConfirmationPopup.TemplatePath,
            popup => popup.Setup(playerCode, password, playerName, rank, loginAt)
        );
    }
}

/// <summary>Says why a transfer was refused.</summary>
public sealed class DataCooperationRequestFailurePopup : AccountPopup
{
    public const string TemplatePath = "UI/CooperationData/DataCooperationRequestFailurePopup";

    [Serialized]
    internal Label messageText = null!;

    /// <summary>
    /// The reason comes either from the server's refusal or from the check of the input in
    /// OnRequest.
    /// </summary>
    public void Setup(eMessage reason) => messageText.Text = reason.Text();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<DataCooperationRequestFailurePopup>(popup =>
            [
                Theme.Heading("引き継げませんでした"),
                Theme.Icon(Pictogram.Warning, 72),
                popup.messageText = Lead(""),
                Theme.ButtonRow(Theme.MainButton("OK", popup.Close)),
            ]
        );
}
