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
    /// system has no browser the player is told so, with the address, so that a tap never seems to do nothing.
    /// </summary>
    public static void OpenUrl(string url)
    {
        if (url.StartsWith(OwnPages, StringComparison.Ordinal))
            url = new Uri(new Uri(cConstData.GetABPath()), url).AbsoluteUri;
        if (!Platform.Current.OpenUrl(url, out var opened))
            Log.Error($"Refused to open a link: {url}");
        else if (!opened)
            WindowMessagePopupManager.OpenSimpleOK(
                (int)OrderInLayer.TopPopupCanvas,
                eMessage.LINK_NOT_OPENED.GetMessage(url)
            );
    }
}
