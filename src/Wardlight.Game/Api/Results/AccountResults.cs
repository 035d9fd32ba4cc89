/*
 * Turns the answers on data link passwords and serial codes into results that callers can read
 * without null checks. Values missing from an answer become empty strings, zeros or a message
 * value, and the types without a body add nothing to ResponseDataBase.
 */
namespace Wardlight.Game.Api;

public sealed class IssueDataLinkPasswordResponseData : ResponseDataBase;

public sealed class ConfirmDataLinkPasswordResponseData(ConfirmDataLinkPasswordResponse200Data data) : ResponseDataBase
{
    /// <summary>
    /// The presence of the success object decides this. When it is missing, the player's details
    /// below fall back to "" and 0.
    /// </summary>
    public bool success { get; } = data.success is not null;
    public string playerCode { get; } = data.success?.player_code ?? "";
    public string nickname { get; } = data.success?.nickname ?? "";
    public int rank { get; } = data.success?.rank ?? 0;
    public long loginAt { get; } = data.success?.login_at ?? 0;

    /// <summary>Means nothing after a success.</summary>
    public eMessage rejectedReason { get; } =
        ConfirmDataLinkPasswordRequestService.GetMessage(
            Vocabulary<DataLinkRejectedReason>.Parse(data.RejectedReasonIs().ToWireWord())
        );
}

public sealed class ExecDataLinkPasswordResponseData : ResponseDataBase;

public sealed class UseSerialCodeResponseData(UseSerialCodeResponse200Data data) : ResponseDataBase
{
    public string campaignCode { get; } = data.successes?.campaign_code ?? "";

    /// <summary>
    /// A missing or empty reason gives NONE, so only a stated reason is translated to a message.
    /// </summary>
    public eMessage error { get; } =
        string.IsNullOrEmpty(data.rejected_reason)
            ? eMessage.NONE
            : UseSerialCodeRequestService.GetErrorMessage(data.RejectedReasonIs());
}
