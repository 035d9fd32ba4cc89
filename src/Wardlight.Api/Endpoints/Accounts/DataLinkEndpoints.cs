/*
 * Covers moving an account to another device: issue sets the password, confirm previews the
 * account behind a code and password, and exec carries out the link. Confirm and exec take the
 * same two values and share DataLinkRejectedReason.
 */
namespace Wardlight.Api;

/// <summary>Sets the password with which another device can take the account over.</summary>
[Endpoint("data_link/password/issue", 401, 503)]
public sealed record KroIssueDataLinkPasswordRequest(string? password) : RequestBasic<EmptyData>;

/// <summary>Describes the account that a code and password unlock, or says why they don't.</summary>
[Endpoint("data_link/password/confirm", 401, 422, 503)]
public sealed record KroConfirmDataLinkPasswordRequest(string? player_code, string? password)
    : RequestBasic<ConfirmDataLinkPasswordResponse200Data>,
        IRejectable<DataLinkRejectedReason>;

/// <summary>
/// A refusal has two routes: status 422 with a DataLinkRejectedReason, or this body with
/// rejected_reason set, so a caller must check both.
/// </summary>
public sealed record ConfirmDataLinkPasswordResponse200Data(
    string? rejected_reason = null,
    ConfirmSuccessParams? success = null
)
{
    /// <summary>
    /// Has no ALREADY_LINKED_OLQ, which DataLinkRejectedReason does have, so the two enums can't be
    /// swapped.
    /// </summary>
    public enum EnumRejectedReason
    {
        unknown,
        INVALID_INPUT_PARAMS,
        TARGET_OWN,
        PASSWORD_EXPIRED,
    }

    public EnumRejectedReason RejectedReasonIs() => Vocabulary<EnumRejectedReason>.Parse(rejected_reason);
}

public sealed record ConfirmSuccessParams(
    string? player_code = null,
    string? nickname = null,
    int rank = 0,
    long login_at = 0
);

/// <summary>
/// Sends the code and password again, because the reply to confirm holds nothing that stands for
/// them.
/// </summary>
[Endpoint("data_link/password/exec", 422, 503)]
public sealed record KroExecDataLinkPasswordRequest(string? player_code, string? password)
    : RequestBasic<EmptyData>,
        IRejectable<DataLinkRejectedReason>;

public enum DataLinkRejectedReason
{
    unknown,
    INVALID_INPUT_PARAMS,
    TARGET_OWN,
    PASSWORD_EXPIRED,
    ALREADY_LINKED_OLQ,
}
