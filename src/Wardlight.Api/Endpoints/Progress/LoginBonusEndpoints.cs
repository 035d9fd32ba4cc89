namespace Wardlight.Api;

/// <summary>Stamps the day's sheets and grants the day's friend points.</summary>
[Endpoint("loginbonus/get", 401, 422, 503)]
public sealed record KroGetLoginBonusRequest(int _z0 = 0)
    : RequestBasic<GetLoginBonusResponse200Data>,
        IRejectable<LoginBonusRejectedReason>;

public sealed record GetLoginBonusResponse200Data(
    LoginBonus[]? sheets = null,
    GetFriendPoints? get_friend_points = null
);

public enum LoginBonusRejectedReason
{
    unknown,
    NEEDS_CONFIRMATION_OF_VIP_RANK,
}

/// <summary>Lists the sheets without stamping.</summary>
[Endpoint("loginbonus/sheets", 401, 503)]
public sealed record KroListLoginBonusSheetsRequest(int _z0 = 0) : RequestBasic<ListLoginBonusSheetsResponse200Data>;

public sealed record ListLoginBonusSheetsResponse200Data(LoginBonus[]? sheets = null);

/// <summary>A sheet's stamps after and before this login.</summary>
public sealed record LoginBonus(int sheet_id = 0, int progress = 0, int prev_progress = 0, long stamp_at = 0);

/// <summary>The balance after the day's grant, and its two sources.</summary>
public sealed record GetFriendPoints(
    int friend_point = 0,
    FriendPointGain? rental = null,
    FriendPointGain? follower = null
);
