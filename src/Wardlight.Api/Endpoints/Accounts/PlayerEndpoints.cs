/*
 * Groups the calls about the player: creating and reading the player, the nickname, stamina, gift
 * codes and skipping the tutorial. Requests that need no argument still declare _z0 with a
 * default, so they can be built with empty parentheses. Those on plain RequestBasic declare no
 * reply data, while the others name a response record whose members have defaults.
 */
namespace Wardlight.Api;

/// <summary>Reads the player with the named members of <see cref="PlayerModuleProps"/>.</summary>
[Endpoint("player/get", 401, 503)]
public sealed record KroGetPlayerRequest(string[]? player_module_ids) : RequestBasic<GetPlayerResponse200Data>;

public sealed record GetPlayerResponse200Data(
    KroPlayer? player = null,
    KroPlayerText? player_text = null,
    PlayerModuleProps? modules = null,
    VotesCampaignSummary[]? votes = null
);

/// <summary>
/// One of the requests that set Method; those without it keep the default of the Endpoint
/// attribute.
/// </summary>
[Endpoint("player/home/visit", 404, 503, Method = "Put")]
public sealed record KroVisitHomeRequest(int _z0 = 0) : RequestBasic;

/// <summary>Follows every login, and creates the player if there is none yet.</summary>
[Endpoint("player/init", 401, 503)]
public sealed record KroInitPlayerRequest(int _z0 = 0) : RequestBasic;

[Endpoint("player/nickname/", 401, 503)]
public sealed record KroGetNicknameRequest(int _z0 = 0) : RequestBasic<GetNicknameResponse200Data>;

public sealed record GetNicknameResponse200Data(string? nickname = null);

/// <summary>
/// The slash at the end belongs to the declared path, as it does for reading the nickname.
/// </summary>
[Endpoint("player/nickname/update/", 401, 503)]
public sealed record KroSetNicknameRequest(string? nickname) : RequestBasic;

[Endpoint("player/restore/stamina/coin", 401, 422, 503)]
public sealed record KroRestoreStaminaByCoinRequest(int num)
    : RequestBasic<RestoreStaminaResponse200Data>,
        IRejectable<StaminaRejectedReason>;

[Endpoint("player/restore/stamina/item", 401, 422, 503)]
public sealed record KroRestoreStaminaByItemRequest(string? name, int num)
    : RequestBasic<RestoreStaminaResponse200Data>,
        IRejectable<StaminaRejectedReason>;

/// <summary>
/// Has only EmptyData, so the stamina after the refill can't be read from this reply.
/// </summary>
public sealed record RestoreStaminaResponse200Data(EmptyData? data = null);

public enum StaminaRejectedReason
{
    unknown,
    EXCESSIVE_STAMINA,
}

/// <summary>Redeems a gift code. A refusal is a 200 with a reason, not a 422.</summary>
[Endpoint("serial_code/use", 401, 404, 503)]
public sealed record KroUseSerialCodeRequest(string? serial_code) : RequestBasic<UseSerialCodeResponse200Data>;

/// <summary>
/// Look at rejected_reason before using successes: status 200 alone doesn't mean that the code was
/// accepted.
/// </summary>
public sealed record UseSerialCodeResponse200Data(
    UseSerialCodeResponse200DataSuccesses? successes = null,
    string? rejected_reason = null
)
{
    public enum EnumRejectedReason
    {
        unknown,
        INVALID_CODE,
        ALREADY_USED,
        SERIAL_INVALID_PENALTY,
        OUT_OF_TERM,
        LIMIT_OVER,
    }

    /// <summary>
    /// Needed because the reason is an ordinary string in the body here, not the type argument of
    /// an IRejectable.
    /// </summary>
    public EnumRejectedReason RejectedReasonIs() => Vocabulary<EnumRejectedReason>.Parse(rejected_reason);
}

public sealed record UseSerialCodeResponse200DataSuccesses(string? campaign_code = null);

[Endpoint("tutorial/skip", 401, 503)]
public sealed record KroSkipTutorialRequest(int _z0 = 0) : RequestBasic;
