/*
 * Sends the account requests: linking data by password, using a serial code, and reading the
 * player and wallets for display. A service that reads data names its request, the server's data
 * and the result, and gives the base class a function that turns the one into the other. Two
 * static methods turn the reason of a refusal into the message to show. The last two services
 * share their reading code with the normal player and wallet services.
 */
using SerialCodeRefusal = Wardlight.Api.UseSerialCodeResponse200Data.EnumRejectedReason;

namespace Wardlight.Game.Api;

public sealed class IssueDataLinkPasswordRequestService
    : PlainRequestService<KroIssueDataLinkPasswordRequest, IssueDataLinkPasswordResponseData>;

/// <summary>
/// A reason outside the four listed ends as NETWORK_ERROR_UNKNOWN, so a new reason needs its own
/// case to get a message of its own.
/// </summary>
public sealed class ConfirmDataLinkPasswordRequestService()
    : DataRequestService<
        KroConfirmDataLinkPasswordRequest,
        ConfirmDataLinkPasswordResponse200Data,
        ConfirmDataLinkPasswordResponseData
    >(data => new(data))
{
    /// <summary>The text for a data transfer's refusal.</summary>
    public static eMessage GetMessage(DataLinkRejectedReason reason) =>
        reason switch
        {
            DataLinkRejectedReason.INVALID_INPUT_PARAMS => eMessage.DATA_COOPERATION_INVALID_INPUT,
            DataLinkRejectedReason.TARGET_OWN => eMessage.DATA_COOPERATION_TARGET_OWN,
            DataLinkRejectedReason.PASSWORD_EXPIRED => eMessage.DATA_COOPERATION_PASSWORD_EXPIRED,
            DataLinkRejectedReason.ALREADY_LINKED_OLQ => eMessage.DATA_COOPERATION_ALREADY_LINKED_OLQ,
            _ => eMessage.NETWORK_ERROR_UNKNOWN,
        };
}

public sealed class ExecDataLinkPasswordRequestService
    : PlainRequestService<KroExecDataLinkPasswordRequest, ExecDataLinkPasswordResponseData>;

public sealed class UseSerialCodeRequestService()
    : DataRequestService<KroUseSerialCodeRequest, UseSerialCodeResponse200Data, UseSerialCodeResponseData>(data =>
        new(data)
    )
{
    /// <summary>Any reason is a refusal: one that this client does not know reads as an invalid code.</summary>
    public static eMessage GetErrorMessage(SerialCodeRefusal reason) =>
        reason switch
        {
            SerialCodeRefusal.INVALID_CODE => eMessage.SERIAL_CODE_FAILURE_INVALID_INPUT,
            SerialCodeRefusal.ALREADY_USED => eMessage.SERIAL_CODE_FAILURE_ALREADY_USED,
            SerialCodeRefusal.SERIAL_INVALID_PENALTY => eMessage.SERIAL_CODE_FAILURE_RESTRICTED,
            SerialCodeRefusal.OUT_OF_TERM => eMessage.SERIAL_CODE_FAILURE_EXPIRED,
            SerialCodeRefusal.LIMIT_OVER => eMessage.SERIAL_CODE_FAILURE_COUNT_OVER,
            _ => eMessage.SERIAL_CODE_FAILURE_INVALID_INPUT,
        };
}

/// <summary>Only for showing the account: nothing reaches the cache.</summary>
public sealed class GetPlayerRequestServiceForAccountDeletion()
    : DataRequestService<KroGetPlayerRequest, GetPlayerResponse200Data, ResponseDataBase>(data =>
        new()
        {
            metaData = new(data.player.Required().player_code)
            {
                PlayerText = GetPlayerRequestService.TextOf(data.player_text.Required()),
            },
            exp = new((data.modules?.experience).Required()[0]),
        }
    )
{
    // The result is partial: its metaData leaves TutorialProgress unset and it has no stamina,
    // unlike what GetPlayerRequestService reads. Keep this empty so that such a result stays out
    // of the player's state.
    protected override void Sync(ResponseDataBase result) { }
}

/// <summary>Only for showing the balances: nothing reaches the cache.</summary>
public sealed class GetWalletsRequestServiceForAccountDeletion()
    : DataRequestService<KroGetWalletAllRequest, GetWalletAllResponse200Data, GetWalletsResponseData>(
        GetWalletsRequestService.Read
    )
{
    /// <summary>
    /// Needed because the shared Read fills the wallet slot, just as it does for a normal wallet
    /// request.
    /// </summary>
    protected override void Sync(GetWalletsResponseData result) { }
}
