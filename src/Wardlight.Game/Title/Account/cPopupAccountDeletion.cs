/*
 * Asks two questions before the data saved on this device is deleted. The first popup shows the
 * account and keeps its delete button off until the box is ticked; it then closes and passes the
 * delete function on to the second. The second runs that function and reports success or failure
 * by its result. Neither popup removes data itself: the function comes from the caller through
 * Setup.
 */
namespace Wardlight.Game.Title;

/// <summary>The first question before a deletion. It shows the account, and wants a box ticked.</summary>
public sealed class cPopupAccountDeletion : AccountPopup
{
    public const string TemplatePath = "UI/Title/AccountDeletionPopup";

    [Serialized]
    internal Label idText = null!,
        nameText = null!,
        rankText = null!,
        stoneText = null!;

    [Serialized]
    internal Toggle confirmToggle = null!;

    [Serialized]
    internal Button deleteButton = null!;

    /// <summary>
    /// Kept only to be handed to the second popup; this one does not call it.
    /// </summary>
    private Func<bool>? deleteAccount;

    /// <summary>
    /// Has to run before the buttons are used. An empty nickname is shown as 未設定, so that the line
    /// is not blank.
    /// </summary>
    public void Setup(AccountDeleter.AccountData account, Func<bool> delete)
    {
        (idText.Text, nameText.Text) = (account.Code, account.Nickname == "" ? "未設定" : account.Nickname);
        rankText.SetText(account.Level);
        stoneText.SetText(account.StonePaid);
        deleteAccount = delete;
        // The box is reset without raising its event, so OnConfirm is called by hand to turn the
        // button off as well.
        confirmToggle.SetSilently(false);
        OnConfirm(false);
    }

    public void OnConfirm(bool isTicked) => deleteButton.Interactable = isTicked;

    public void OnDelete()
    {
        // Closing here deletes nothing yet; cancelling the next popup still leaves the data as it
        // was.
        Close();
        WindowPageManager.OpenPopupAsync<cPopupAccountDeletionConfirmation>(
            cPopupAccountDeletionConfirmation.TemplatePath,
            popup => popup.Setup(deleteAccount),
            ignoreIfExists: true
        );
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cPopupAccountDeletion>(popup =>
            [
                Theme.Heading("データ削除"),
                Lead("この端末に保存されている設定と閲覧履歴を削除します。"),
                Theme.Well(
                    Fact("プレイヤーID", out popup.idText),
                    Fact("名前", out popup.nameText),
                    Fact("ランク", out popup.rankText),
                    Fact("有償灯晶石", out popup.stoneText)
                ),
                Theme.Caption("サーバーにあるプレイデータは消えません。").Align(Anchor.Center),
                popup.confirmToggle = Theme.CheckBox("内容を確認しました", popup.OnConfirm),
                popup.CancelOr(popup.deleteButton = Theme.DangerButton("削除へ進む", popup.OnDelete)),
            ]
        );
}

/// <summary>The last question before a deletion.</summary>
public sealed class cPopupAccountDeletionConfirmation : AccountPopup
{
    public const string TemplatePath = "UI/Title/AccountDeletionConfirmationPopup";

    private Func<bool>? deleteAccount;

    public void Setup(Func<bool>? delete) => deleteAccount = delete;

    public void OnDelete()
    {
        Close();
        // The function runs to its end before the message opens, since its result picks the text.
        // A missing function gives null, which is not true and so is reported as a failure.
        Conclude(
            deleteAccount?.Invoke() == true ? eMessage.ACCOUNT_DELETION_SUCCESS : eMessage.ACCOUNT_DELETION_FAILURE,
            eMessage.COMMON_BUTTON_OK
        );
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cPopupAccountDeletionConfirmation>(popup =>
            [
                Theme.Heading("最終確認"),
                Theme.Icon(Pictogram.Warning, 72),
                Lead("本当に、この端末のデータを削除しますか？"),
                Warning("この操作は取り消せません。"),
                popup.CancelOr(Theme.DangerButton("削除する", popup.OnDelete)),
            ]
        );
}
