using SerialCodeRefusal = Wardlight.Api.UseSerialCodeResponse200Data.EnumRejectedReason;

namespace Wardlight.Game.Api;

public sealed class IssueDataLinkPasswordResponseData : ResponseDataBase;

public sealed class ConfirmDataLinkPasswordResponseData(ConfirmDataLinkPasswordResponse200Data data) : ResponseDataBase
{
    public bool success { get; } = data.success is not null;
    public string playerCode { get; } = data.success?.player_code ?? "";
    public string nickname { get; } = data.success?.nickname ?? "";
    public int rank { get; } = data.success?.rank ?? 0;
    public long loginAt { get; } = data.success?.login_at ?? 0;

    /// <summary>Means nothing after a success.</summary>
    public eMessage rejectedReason { get; } =
        ServerAccessManager.GetMessage(Vocabulary<DataLinkRejectedReason>.Parse(data.RejectedReasonIs().ToWireWord()));
}

public sealed class ExecDataLinkPasswordResponseData : ResponseDataBase;

public sealed class UseSerialCodeResponseData(UseSerialCodeResponse200Data data) : ResponseDataBase
{
    public string campaignCode { get; } = data.successes?.campaign_code ?? "";

    /// <summary>Any reason is a refusal: one that this client does not know reads as an invalid code.</summary>
    public eMessage error { get; } =
        string.IsNullOrEmpty(data.rejected_reason)
            ? eMessage.NONE
            : data.RejectedReasonIs() switch
            {
                SerialCodeRefusal.INVALID_CODE => eMessage.SERIAL_CODE_FAILURE_INVALID_INPUT,
                SerialCodeRefusal.ALREADY_USED => eMessage.SERIAL_CODE_FAILURE_ALREADY_USED,
                SerialCodeRefusal.SERIAL_INVALID_PENALTY => eMessage.SERIAL_CODE_FAILURE_RESTRICTED,
                SerialCodeRefusal.OUT_OF_TERM => eMessage.SERIAL_CODE_FAILURE_EXPIRED,
                SerialCodeRefusal.LIMIT_OVER => eMessage.SERIAL_CODE_FAILURE_COUNT_OVER,
                _ => eMessage.SERIAL_CODE_FAILURE_INVALID_INPUT,
            };
}
