/*
 * Holds the answers to a player search and to a greeting, where missing items read as an empty
 * list and a missing gain as a default one.
 */
namespace Wardlight.Game.Api;

public sealed class FriendSearchResponseData(SearchSocialPlayerByIdResponse200Data data) : ResponseDataBase
{
    public Friend? friend { get; } = data.found_data.ToFriend();
}

public sealed class GreetingSocialFollowResponseData(GreetingSocialFollowResponse200Data data) : ResponseDataBase
{
    public GreetingInfo[] items { get; } = data.items ?? [];
    public FriendPointGain follow { get; } = data.follow ?? new();
    public int friend_point { get; } = data.friend_point;
}
