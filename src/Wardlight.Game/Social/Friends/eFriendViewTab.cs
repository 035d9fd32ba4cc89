/*
 * Numbers the friend tabs from 0, with None at -1.
 */
namespace Wardlight.Game.Social;

public enum eFriendViewTab
{
    None = -1,
    MutualFollow,
    Follow,
    Follower,
    Search,
}
