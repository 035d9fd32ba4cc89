/*
 * Defines the calls for following, followers, greetings, player search, lent units and profile
 * texts. A long list takes two requests: the first sends per_view, and the continue request hands
 * back the sequence_token of the page before. Players come as SocialPlayerInfo in the follow,
 * follower, search and recommendation answers, so one view can serve them all.
 */
namespace Wardlight.Api;

[Endpoint("social/follow/entry", 401, 404, 422, 503)]
public sealed record KroEntrySocialFollowRequest(string? player_code)
    : RequestBasic<EntrySocialFollowResponse200Data>,
        IRejectable<FollowRejectedReason>;

public sealed record EntrySocialFollowResponse200Data(SocialPlayerInfo? latest_data = null);

/// <summary>
/// These reasons go with the 422 of the follow request, which also lists 404, so a caller has both
/// kinds of failure to handle.
/// </summary>
public enum FollowRejectedReason
{
    unknown,
    FOLLOWS_IS_REACHED_LIMIT,
    UNFOLLOWABLE_TARGET,
}

[Endpoint("social/follow/delete", 401, 404, 503)]
public sealed record KroDeleteSocialFollowRequest(string? player_code) : RequestBasic;

/// <summary>Greets players. <c>friend_point</c> is the balance afterwards.</summary>
[Endpoint("social/follow/greeting", 401, 404, 503)]
public sealed record KroGreetingSocialFollowRequest(string[]? player_codes)
    : RequestBasic<GreetingSocialFollowResponse200Data>;

/// <summary>
/// friend_point is a balance that already includes follow.point. With a point of 20 and a
/// friend_point of 520, show 520 and not 540.
/// </summary>
public sealed record GreetingSocialFollowResponse200Data(
    GreetingInfo[]? items = null,
    FriendPointGain? follow = null,
    int friend_point = 0
);

public sealed record GreetingInfo(string? player_code = null, long greeting_at = 0);

/// <summary>Friend points from one source, and whether that source has reached its limit.</summary>
public sealed record FriendPointGain(int point = 0, int count = 0, bool is_max = false);

[Endpoint("social/follow/list", 401, 503)]
public sealed record KroGetSocialFollowListRequest(int per_view) : RequestBasic<FollowListPage>;

/// <summary>
/// Carries just the token, so the page size cannot be changed halfway through a list.
/// </summary>
[Endpoint("social/follow/list/continue", 401, 503)]
public sealed record KroGetSocialFollowListContinueRequest(string? sequence_token) : RequestBasic<FollowListPage>;

/// <summary>
/// Has its own type because it adds the friend point balance to the page. The order of the
/// parameters matters to positional construction and deconstruction, and StoryListPage has its
/// token first, so prefer named arguments.
/// </summary>
public sealed record FollowListPage(
    SocialPlayerInfo[]? items = null,
    string? sequence_token = null,
    int friend_point = 0
) : IListPage<SocialPlayerInfo>;

[Endpoint("social/follower/count", 401, 503)]
public sealed record KroGetSocialFollowerCountRequest(int _z0 = 0)
    : RequestBasic<GetSocialFollowerCountResponse200Data>;

public sealed record GetSocialFollowerCountResponse200Data(int followers = 0);

[Endpoint("social/follower/list", 401, 503)]
public sealed record KroGetSocialFollowerListRequest(int per_view) : RequestBasic<ListPage<SocialPlayerInfo>>;

[Endpoint("social/follower/list/continue", 401, 503)]
public sealed record KroGetSocialFollowerListContinueRequest(string? sequence_token)
    : RequestBasic<ListPage<SocialPlayerInfo>>;

/// <summary>An unknown code is no error: <c>found_data</c> is null.</summary>
[Endpoint("social/player/search", 401, 503)]
public sealed record KroSearchSocialPlayerByIdRequest(string? player_code)
    : RequestBasic<SearchSocialPlayerByIdResponse200Data>;

public sealed record SearchSocialPlayerByIdResponse200Data(SocialPlayerInfo? found_data = null);

[Endpoint("social/player/selects/recommended", 401, 503)]
public sealed record KroSelectRecommendedSocialPlayerRequest(int _z0 = 0)
    : RequestBasic<SelectRecommendedSocialPlayerResponse200Data>;

public sealed record SelectRecommendedSocialPlayerResponse200Data(SocialPlayerInfo[]? players = null);

/// <summary>The units that the player lends.</summary>
[Endpoint("social/rental_units", 401, 503)]
public sealed record KroGetSocialRentalUnitsRequest(int _z0 = 0) : RequestBasic<GetSocialRentalUnitsResponse200Data>;

public sealed record GetSocialRentalUnitsResponse200Data(SocialPlayerRentalUnits? rental_units = null);

/// <summary>The units on offer. <c>owner_texts</c> runs parallel to <c>rental_owners</c>.</summary>
[Endpoint("social/rental_units/selects", 401, 503)]
public sealed record KroSelectRentalUnitsRequest(int _z0 = 0) : RequestBasic<SelectRentalUnitsResponse200Data>;

/// <summary>
/// The owner at index 2 has its text at index 2 of owner_texts, so sort or filter these two arrays
/// together. No such pairing is stated for rental_units.
/// </summary>
public sealed record SelectRentalUnitsResponse200Data(
    SocialRentalUnit[]? rental_units = null,
    SocialPlayerProfile[]? rental_owners = null,
    KroPlayerText[]? owner_texts = null
);

/// <summary>
/// Sends all three slots at once. A slot left out of the constructor becomes 0 and is emptied, not
/// kept: s1 alone set to 41 sends 41, 0 and 0. Fill in the current ids before changing one.
/// </summary>
[Endpoint("social/rental_units/update", 401, 503)]
public sealed record KroUpdateSocialRentalUnitsRequest(UpdateSocialRentalUnitsRequestRentalUnits? rental_units)
    : RequestBasic;

/// <summary>Instance ids; 0 leaves a slot empty.</summary>
public sealed record UpdateSocialRentalUnitsRequestRentalUnits(int s1 = 0, int s2 = 0, int s3 = 0);

/// <summary>
/// Carries one text, so changing both name and bio takes two requests.
/// </summary>
[Endpoint("social/user_text/update", 401, 503)]
public sealed record KroUpdateSocialUserTextRequest(string? key, string? text) : RequestBasic
{
    public enum EnumKey
    {
        unknown,

        /// <summary>
        /// A C# identifier cannot contain a dot, so the attribute supplies the real word. Without
        /// it, "player.name" would have no member spelled like it.
        /// </summary>
        [WireWord("player.name")]
        player_name,

        [WireWord("player.bio")]
        player_bio,
    }

    public EnumKey KeyIs() => Vocabulary<EnumKey>.Parse(key);
}
