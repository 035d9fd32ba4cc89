namespace Wardlight.Api;

/// <summary>Another player, and how that player stands to the one who asks.</summary>
public sealed record SocialPlayerInfo(
    KroPlayerText? text = null,
    SocialPlayerProfile? profile = null,
    SocialPlayerRentalUnits? rental_units = null,
    bool is_follower = false,
    bool is_following = false,
    long linked_at = 0,
    long greeting_at = 0
);

/// <summary>What anyone may see of a player.</summary>
public sealed record SocialPlayerProfile(
    int format_ver = 0,
    string? player_code = null,
    int rank = 0,
    int fav_unit_card = 0,
    int fav_unit_skin = 0,
    int followers = 0,
    long login_at = 0
);

/// <summary>The three lent units, each the JSON text of a <see cref="KroPlayerUnit"/> or null.</summary>
public sealed record SocialPlayerRentalUnits(
    int format_ver = 0,
    string? s1 = null,
    string? s2 = null,
    string? s3 = null
);

/// <summary>A unit on offer; <c>s</c> is the JSON text of a <see cref="KroPlayerUnit"/>.</summary>
public sealed record SocialRentalUnit(string? player_code = null, int format_ver = 0, string? s = null);
