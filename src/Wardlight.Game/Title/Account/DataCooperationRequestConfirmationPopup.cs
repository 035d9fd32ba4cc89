/*
 * Shows the account that a code and password lead to and, on OK, has the server move it to this
 * device. Setup has to run first: besides filling the labels it keeps the code and password, which
 * Transfer sends again. Only a success closes the popup and shows the closing message.
 */
namespace Wardlight.Game.Title;

/// <summary>Shows whose account the code and password lead to, and moves it to this device.</summary>
public sealed class DataCooperationRequestConfirmationPopup : AccountPopup
{
    public const string TemplatePath = "UI/CooperationData/DataCooperationRequestConfirmationPopup";

    [Serialized]
    internal Label playerIdText = null!,
        playerNameText = null!,
        rankText = null!,
        lastLoginAtText = null!;

    private string playerId = "";
    private string password = "";

    public void Setup(string playerCode, string transferPassword, string playerName, int rank, long lastLoginAt)
    {
        (playerId, password) = (playerCode, transferPassword);
        (playerIdText.Text, playerNameText.Text) = (playerCode, playerName);
        rankText.SetText(rank);
        // A time that gives no date leaves the label empty.
        lastLoginAtText.Text = ClientTime.FromUnixTimeSeconds(lastLoginAt)?.ToString(D.DATE_FORMAT) ?? "";
    }

    public void OnOk() => StartRoutine(Transfer());

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<DataCooperationRequestConfirmationPopup>(popup =>
            [
                Theme.Heading("引き継ぎの確認"),
                Lead("このプレイデータを引き継ぎますか？"),
                Theme.Well(
                    Fact("プレイヤーID", out popup.playerIdText),
                    Fact("名前", out popup.playerNameText),
                    Fact("ランク", out popup.rankText),
                    Fact("最終ログイン", out popup.lastLoginAtText)
                ),
                Warning("この端末の今のプレイデータは使えなくなります。"),
                popup.CancelOr(Theme.MainButton("引き継ぐ", popup.OnOk)),
            ]
        );

    private IEnumerator Transfer()
    {
        // Held until the routine ends, by the early exit as well, so that OK is covered while the
        // request runs.
        using var cover = BlockInput();
        var transfer = Server.ExecDataLinkPassword(playerId, password);
        yield return transfer;
        // On failure the popup stays open with its code and password, so OK can be pressed again.
        if (!transfer.Succeeded)
            yield break;

        Close();
        TrackingService.SendDataAlignmentEvent();
        Conclude(eMessage.DATA_COOPERATION_SUCCESS, eMessage.COMMON_CLOSE);
    }
}
