using Wardlight.Game.Resources;

namespace Wardlight.Game.Core;

/// <summary>What the game asks of the system that it runs on.</summary>
public static partial class NativeApi
{
    /// <summary>
    /// The start of a link to a page of the game's own web server, such as "res/information/guide/index.html": it lies
    /// below the server's address, as the news and its pictures do.
    /// </summary>
    public const string OwnPages = "res/";

    /// <summary>
    /// Opens a web or mail link. Links come from the server and from texts, so any other kind is refused. Where the
    /// system has no browser the player is told so, so that a tap never seems to do nothing: with the address of
    /// another's page or mail, which another device may open, but not with that of a page of the game's own server,
    /// whose address is this device's own and opens nowhere else.
    /// </summary>
    public static void OpenUrl(string url)
    {
        var isOwnPage = url.StartsWith(OwnPages, StringComparison.Ordinal);
        if (isOwnPage)
            url = new Uri(new Uri(cConstData.GetABPath()), url).AbsoluteUri;
        if (!Platform.Current.OpenUrl(url, out var opening))
            Log.Error($"Refused to open a link: {url}");
        else
            _ = TellIfNotOpened(
                opening,
                isOwnPage ? eMessage.PAGE_NOT_OPENED.GetMessage() : eMessage.LINK_NOT_OPENED.GetMessage(url)
            );
    }

    /// <summary>
    /// Once the system has said that it opened nothing, which may take it a moment, the player is told. A system that
    /// failed in its own way opened nothing either: that is logged, and the player is told the same.
    /// </summary>
    private static async Task TellIfNotOpened(Task<bool> opening, MessageData message)
    {
        bool opened;
        try
        {
            opened = await opening;
        }
        catch (Exception error)
        {
            Log.Error($"The system failed to open a link: {error}");
            opened = false;
        }
        if (!opened)
            WindowMessagePopupManager.OpenSimpleOK((int)OrderInLayer.TopPopupCanvas, message);
    }
}
