namespace Wardlight.Game.Core;

/// <summary>What the game asks of the system that it runs on.</summary>
public static partial class NativeApi
{
    /// <summary>Opens a web or mail link. Links come from the server and from texts, so any other kind is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (!Platform.Current.OpenUrl(url))
            Log.Error($"Refused to open a link: {url}");
    }
}
