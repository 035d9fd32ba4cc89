namespace Wardlight.Game.Title;

/// <summary>On the old device: registers the password with which another device can take the account.</summary>
public sealed class DataCooperationPasswordRegistrationPopup : AccountPopup
{
    public const string TemplatePath = "UI/CooperationData/DataCooperationPasswordRegistrationPopup";

    [Serialized]
    internal PopupInputField passwordInput = null!,
        retypePasswordInput = null!;

    [Serialized]
    internal Label errorMessage = null!;

    [Serialized]
    internal Button okButton = null!;

    public static IEnumerator Open() =>
        WindowPageManager.OpenSolePopup<DataCooperationPasswordRegistrationPopup>(TemplatePath, popup => popup.Setup());

    public void Setup()
    {
        passwordInput.AskForPassword(eMessage.DATA_COOPERATION_PASSWORD_INPUT);
        retypePasswordInput.AskForPassword(eMessage.DATA_COOPERATION_RETYPE_PASSWORD_INPUT);
        errorMessage.Text = "";
        okButton.Interactable = false;
    }

    public void OnInputPassword(string value)
    {
        okButton.Interactable = passwordInput.Value != "" && retypePasswordInput.Value != "";
        // An empty field decided in its dialog is no password: say so in the words of a missing one, and take the
        // words back once a value comes, leaving what the OK button found to be answered by the next press.
        var missing = eMessage.DATA_COOPERATION_PASSWORD_TOO_SHORT.Text();
        if (value == "")
            errorMessage.Text = missing;
        else if (errorMessage.Text == missing)
            errorMessage.Text = "";
    }

    /// <summary>Shows the first thing that is wrong.</summary>
    public bool VerifyPassword()
    {
        var fault =
            passwordInput.Value == retypePasswordInput.Value
                ? TransferPassword.FindFault(passwordInput.Value)
                : eMessage.DATA_COOPERATION_PASSWORD_MISMATCH;
        errorMessage.Text = fault?.Text() ?? "";
        return fault is null;
    }

    public void OnOk()
    {
        if (VerifyPassword())
            StartRoutine(Register(passwordInput.Value));
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<DataCooperationPasswordRegistrationPopup>(popup =>
            [
                Theme.Heading("パスワードの登録"),
                Lead("別の端末へ引き継ぐためのパスワードを登録します。"),
                // This device keeps no word of an earlier password: the server holds only the last one registered.
                Theme.Caption("登録し直すと、前に登録したパスワードは使えなくなります。").Align(Anchor.Center),
                Entry("パスワード", out popup.passwordInput, popup.OnInputPassword),
                Entry("確認", out popup.retypePasswordInput, popup.OnInputPassword),
                Theme.Caption("半角の英数字8〜12文字。誰にも教えないでください。").Align(Anchor.Center),
                popup.errorMessage = Warning("").Height(32),
                popup.CancelOr(popup.okButton = Theme.MainButton("登録する", popup.OnOk)),
            ]
        );

    private IEnumerator Register(string password)
    {
        using var cover = BlockInput();
        var issue = Server.IssueDataLinkPassword(password);
        yield return issue;
        if (!issue.Succeeded)
            yield break;

        Close();
        WindowPageManager.OpenPopupAsync<DataCooperationPasswordRegistrationSuccessPopup>(
            DataCooperationPasswordRegistrationSuccessPopup.TemplatePath,
            popup => popup.Setup(UserData.Instance.MetaData?.Code ?? "", password)
        );
    }
}

/// <summary>Shows the player's code and the new password once, so that they can be written down.</summary>
public sealed class DataCooperationPasswordRegistrationSuccessPopup : AccountPopup
{
    public const string TemplatePath = "UI/CooperationData/DataCooperationPasswordRegistrationSuccessPopup";

    [Serialized]
    internal Label playerIdText = null!,
        passwordText = null!;

    public void Setup(string playerCode, string password) =>
        (playerIdText.Text, passwordText.Text) = (playerCode, password);

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<DataCooperationPasswordRegistrationSuccessPopup>(popup =>
            [
                Theme.Heading("登録完了"),
                Lead("パスワードを登録しました。"),
                Theme.Well(Fact("プレイヤーID", out popup.playerIdText), Fact("パスワード", out popup.passwordText)),
                Warning("この画面は一度しか表示されません。<br>どちらも大切に控えておいてください。"),
                Theme.ButtonRow(Theme.QuietButton("閉じる", popup.Close)),
            ]
        );
}
