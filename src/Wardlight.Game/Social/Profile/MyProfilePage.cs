namespace Wardlight.Game.Social;

/// <summary>The player's own profile.</summary>
public partial class MyProfilePage : WindowCreatePage
{
    public static void Open(string nickname, int sortingOrder, Action<WindowPage>? callback) =>
        NotBuilt.Reached("profile");
}
