namespace Wardlight.Game.Api;

public sealed class IssueDataLinkPasswordRequestService
    : PlainRequestService<KroIssueDataLinkPasswordRequest, IssueDataLinkPasswordResponseData>;

public sealed class ConfirmDataLinkPasswordRequestService()
    : DataRequestService<
        KroConfirmDataLinkPasswordRequest,
        ConfirmDataLinkPasswordResponse200Data,
        ConfirmDataLinkPasswordResponseData
    >(data => new(data));

public sealed class ExecDataLinkPasswordRequestService
    : PlainRequestService<KroExecDataLinkPasswordRequest, ExecDataLinkPasswordResponseData>;

public sealed class UseSerialCodeRequestService()
    : DataRequestService<KroUseSerialCodeRequest, UseSerialCodeResponse200Data, UseSerialCodeResponseData>(data =>
        new(data)
    );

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
    protected override void Sync(ResponseDataBase result) { }
}

/// <summary>Only for showing the balances: nothing reaches the cache.</summary>
public sealed class GetWalletsRequestServiceForAccountDeletion()
    : DataRequestService<KroGetWalletAllRequest, GetWalletAllResponse200Data, GetWalletsResponseData>(
        GetWalletsRequestService.Read
    )
{
    protected override void Sync(GetWalletsResponseData result) { }
}
