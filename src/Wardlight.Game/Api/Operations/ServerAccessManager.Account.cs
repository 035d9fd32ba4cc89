namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    public RequestHandle? IssueDataLinkPassword(
        string password,
        Action<IssueDataLinkPasswordResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<IssueDataLinkPasswordRequestService>().SetRequest(new(password)), onSuccess, onError);

    public RequestHandle? ConfirmDataLinkPassword(
        string playerCode,
        string password,
        Action<ConfirmDataLinkPasswordResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<ConfirmDataLinkPasswordRequestService>().SetRequest(new(playerCode, password)),
            onSuccess,
            onError
        );

    public RequestHandle? ExecDataLinkPassword(
        string playerCode,
        string password,
        Action<ExecDataLinkPasswordResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(Create<ExecDataLinkPasswordRequestService>().SetRequest(new(playerCode, password)), onSuccess, onError);

    public RequestHandle? UseSerialCode(
        string serialCode,
        Action<UseSerialCodeResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<UseSerialCodeRequestService>().SetRequest(new(serialCode)), onSuccess, onError);

    public RequestHandle? GetPlayerForAccountDeletion(
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<GetPlayerRequestServiceForAccountDeletion>().SetRequest(new(["experience"])),
            onSuccess,
            onError
        );

    public RequestHandle? GetWalletsForAccountDeletion(
        Action<GetWalletsResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetWalletsRequestServiceForAccountDeletion>().SetRequest(new()), onSuccess, onError);
}
