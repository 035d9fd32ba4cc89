namespace Wardlight.Game.Social;

/// <summary>The player's follows and followers.</summary>
public sealed partial class OtherFriendsPage : WindowCreatePage
{
    public static void Open(int sortingOrder, eFriendViewTab tab, Action<WindowPage>? callback) =>
        NotBuilt.Reached("friends");
}
