namespace Wardlight.Game.Social;

/// <summary>Another player's profile.</summary>
public sealed partial class OtherProfilePage : WindowCreatePage
{
    public static void Open(string userCode, int orderInLayer, Action<OtherProfilePage>? callback = null) =>
        NotBuilt.Reached("profile");
}
