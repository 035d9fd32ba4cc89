/*
 * Sends the requests about lent units, follows, friend search and greetings. Followed players and
 * followers are separate lists, each with a first call sized by FriendsPerView and a ByToken call
 * for more. UpdateLendUnits replaces three slots together and reads indexes 0 to 2, so a shorter
 * list throws before anything is sent and entries after the third are ignored. To lend 41 and 57
 * only, pass [41, 57, 0].
 */
namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    public RequestHandle? GetLendUnits(Action<ResponseDataBase>? onSuccess = null, Action<Exception>? onError = null) =>
        Request(Create<GetLendUnitsRequestService>().SetRequest(new()), onSuccess, onError);

    /// <summary>Takes all three slots, with 0 for an empty one.</summary>
    public RequestHandle? UpdateLendUnits(
        IReadOnlyList<int> unitIds,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<UpdateLendUnitsRequestService>()
                .SetRequest(new(new UpdateSocialRentalUnitsRequestRentalUnits(unitIds[0], unitIds[1], unitIds[2]))),
            onSuccess,
            onError
        );

    /// <summary>
    /// Takes no arguments, so choosing among the returned units is up to the caller.
    /// </summary>
    public RequestHandle? GetRentalUnits(
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetRentalUnitRequestService>().SetRequest(new()), onSuccess, onError);

    /// <summary>
    /// The page size is FriendsPerView and not the PerView used by other lists, so changing one of
    /// them leaves the other lists alone.
    /// </summary>
    public RequestHandle? GetFollowFriends(
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetFollowFriendsRequestService>().SetRequest(new(FriendsPerView)), onSuccess, onError);

    public RequestHandle? GetFollowFriendsByToken(
        string token,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetFollowFriendsByTokenRequestService>().SetRequest(new(token)), onSuccess, onError);

    public RequestHandle? GetFollowerFriends(
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetFollowerFriendsRequestService>().SetRequest(new(FriendsPerView)), onSuccess, onError);

    /// <summary>
    /// The token must come from the follower list. The followed list has its own ByToken method and
    /// its own service, so the two can't be swapped.
    /// </summary>
    public RequestHandle? GetFollowerFriendsByToken(
        string token,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetFollowerFriendsByTokenRequestService>().SetRequest(new(token)), onSuccess, onError);

    /// <summary>
    /// Asks for the number by itself, which spares a caller from loading the follower pages just to
    /// count them.
    /// </summary>
    public RequestHandle? GetFollowerCount(
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetFollowerCountRequestService>().SetRequest(new()), onSuccess, onError);

    /// <summary>
    /// Players are named by their code, not by a numeric id. No friend list is changed here on
    /// success, so a caller that shows one has to refresh it.
    /// </summary>
    public RequestHandle? FollowFriend(
        string playerCode,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<FollowFriendRequestService>().SetRequest(new(playerCode)), onSuccess, onError);

    public RequestHandle? UnfollowFriend(
        string playerCode,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<UnfollowFriendRequestService>().SetRequest(new(playerCode)), onSuccess, onError);

    public RequestHandle? GetRecommendedFriends(
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetRecommendedwFriendsRequestService>().SetRequest(new()), onSuccess, onError);

    /// <summary>
    /// Passes the code on without trimming or checking it, so text typed by a user should be tidied
    /// before the call.
    /// </summary>
    public RequestHandle? SearchFriend(
        string playerCode,
        Action<FriendSearchResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<SearchFriendRequestService>().SetRequest(new(playerCode)), onSuccess, onError);

    /// <summary>
    /// Greets several players with one request. The codes are copied during the call; an empty
    /// sequence still results in a request.
    /// </summary>
    public RequestHandle? GreetingSocialFollow(
        IEnumerable<string> playerCodes,
        Action<GreetingSocialFollowResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GreetingSocialFollowRequestService>().SetRequest(new([.. playerCodes])), onSuccess, onError);
}
