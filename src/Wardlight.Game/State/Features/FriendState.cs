/*
 * Keys friends by user code, so updating a known code replaces that friend in the same place,
 * while a new code goes to the end.
 */
namespace Wardlight.Game.State;

/// <summary>The other players that the player knows of.</summary>
public sealed partial class FriendState
{
    private readonly OrderedDictionary<string, Friend> m_friends = [];

    public IEnumerable<Friend> Friends => m_friends.Values;
    public UnitBasisData? SelectedRentalUnit { get; private set; }

    public FriendState UpdateByFriends(IEnumerable<Friend> friends)
    {
        foreach (var friend in friends)
            m_friends[friend.UserCode] = friend;
        return this;
    }
}
