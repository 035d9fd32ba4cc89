namespace Wardlight.Game.Core;

/// <summary>What the game asks of the system that it runs on.</summary>
public static partial class NativeApi
{
    /// <summary>
    /// Opens a web or mail link. Links come from the server and from texts, so any other kind is refused. Where the
    /// system has no browser the player is told so, with the address, so that a tap never seems to do nothing.
    /// </summary>
    public static void OpenUrl(string url)
    {
        if (!Platform.Current.OpenUrl(url, out var opened))
            Log.Error($"Refused to open a link: {url}");
        else if (!opened)
            WindowMessagePopupManager.OpenSimpleOK(
                (int)OrderInLayer.TopPopupCanvas,
                eMessage.LINK_NOT_OPENED.GetMessage(url)
            );
    }
}
