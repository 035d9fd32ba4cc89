/*
 * Covers the player's social side: units lent and borrowed, follows and followers, friend search
 * and greetings. Player lists become a friendState on the shared ResponseDataBase, which the
 * inherited Sync then applies. The follow and follower lists come in pages and share one Read; the
 * record's sequenceToken leads from a first page to its ByToken service. Converters run before the
 * sync and the success action, and one of them also writes to UserData directly.
 */
namespace Wardlight.Game.Api;

public sealed class GetLendUnitsRequestService()
    : DataRequestService<KroGetSocialRentalUnitsRequest, GetSocialRentalUnitsResponse200Data, ResponseDataBase>(data =>
        new() { lendUnits = InstanceIds(data.rental_units.Required()) }
    )
{
    // Gives three ids in the order s1, s2, s3. Each text is a unit in JSON, and one that
    // deserializes to null becomes 0 instead of being dropped, so positions hold: ids 11, none and
    // 13 give [11, 0, 13].
    private static int[] InstanceIds(SocialPlayerRentalUnits lent) =>
        [
            .. new[] { lent.s1, lent.s2, lent.s3 }.Select(text =>
                KroJson.Deserialize<KroPlayerUnit>(text)?.instance_id ?? 0
            ),
        ];
}

public sealed class UpdateLendUnitsRequestService
    : PlainRequestService<KroUpdateSocialRentalUnitsRequest, ResponseDataBase>;

public sealed class GetRentalUnitRequestService()
    : DataRequestService<KroSelectRentalUnitsRequest, SelectRentalUnitsResponse200Data, ResponseDataBase>(data =>
        new() { friendState = data.rental_units.ToFriendState(data.rental_owners, data.owner_texts) }
    );

/// <summary>The first page also brings the player's friend points.</summary>
public sealed class GetFollowFriendsRequestService()
    : DataRequestService<KroGetSocialFollowListRequest, FollowListPage, ResponseDataBase>(ReadFirst)
{
    /// <summary>
    /// Takes the interface so that it can convert both a FollowListPage and a ListPage of players.
    /// </summary>
    internal static ResponseDataBase Read(IListPage<SocialPlayerInfo> page) =>
        new() { friendState = page.items.ToFriendState(), sequenceToken = page.sequence_token };

    private static ResponseDataBase ReadFirst(FollowListPage page)
    {
        // The points go straight to UserData, ahead of the sync and the success action, so a
        // success action already sees them.
        UserData.Instance.FriendPoint = page.friend_point;
        return Read(page);
    }
}

/// <summary>
/// Uses Read and not ReadFirst, so a friend_point on a later page is not taken.
/// </summary>
public sealed class GetFollowFriendsByTokenRequestService()
    : DataRequestService<KroGetSocialFollowListContinueRequest, FollowListPage, ResponseDataBase>(
        GetFollowFriendsRequestService.Read
    );

public sealed class GetFollowerFriendsRequestService()
    : DataRequestService<KroGetSocialFollowerListRequest, ListPage<SocialPlayerInfo>, ResponseDataBase>(
        GetFollowFriendsRequestService.Read
    );

public sealed class GetFollowerFriendsByTokenRequestService()
    : DataRequestService<KroGetSocialFollowerListContinueRequest, ListPage<SocialPlayerInfo>, ResponseDataBase>(
        GetFollowFriendsRequestService.Read
    );

public sealed class GetFollowerCountRequestService()
    : DataRequestService<KroGetSocialFollowerCountRequest, GetSocialFollowerCountResponse200Data, ResponseDataBase>(
        data => new() { followers = data.followers }
    );

/// <summary>
/// The one changed player is wrapped in an array because ToFriendState works on a list.
/// </summary>
public sealed class FollowFriendRequestService()
    : DataRequestService<KroEntrySocialFollowRequest, EntrySocialFollowResponse200Data, ResponseDataBase>(data =>
        new() { friendState = new[] { data.latest_data }.ToFriendState() }
    );

public sealed class UnfollowFriendRequestService : PlainRequestService<KroDeleteSocialFollowRequest, ResponseDataBase>;

public sealed class GetRecommendedwFriendsRequestService()
    : DataRequestService<
        KroSelectRecommendedSocialPlayerRequest,
        SelectRecommendedSocialPlayerResponse200Data,
        ResponseDataBase
    >(data => new() { friendState = data.players.ToFriendState(isRecommended: true) });

public sealed class SearchFriendRequestService()
    : DataRequestService<
        KroSearchSocialPlayerByIdRequest,
        SearchSocialPlayerByIdResponse200Data,
        FriendSearchResponseData
    >(data => new(data));

public sealed class GreetingSocialFollowRequestService()
    : DataRequestService<
        KroGreetingSocialFollowRequest,
        GreetingSocialFollowResponse200Data,
        GreetingSocialFollowResponseData
    >(data => new(data));
