namespace Wardlight.Engine;

/// <summary>What a host gives the game that it runs. A world without a host has these defaults.</summary>
public sealed class Platform : IDisposable
{
    private DirectoryInfo? _scratch;

    public static Platform Current => World.Current.Local<Platform>();

    /// <summary>Where saves and caches live. Unless set, a temporary folder that goes with the world.</summary>
    public string DataFolder
    {
        get => field ??= (_scratch = Directory.CreateTempSubdirectory("wardlight-")).FullName;
        set;
    }

    /// <summary>The game server's root, ending in a slash; null when there is none.</summary>
    public Uri? ServerUrl { get; set; }

    /// <summary>
    /// For how many seconds of real time the game waits for the server's answer to any request, from the first; null
    /// leaves each request the game's own limit.
    /// </summary>
    public int? ServerPatience { get; set; }

    /// <summary>
    /// True where pictures are drawn by a graphics card, which keeps a copy of each texture that it draws. Textures
    /// read from files then hold only the file, and the card's copy is made again from it whenever it is needed.
    /// </summary>
    public bool HasGraphicsCard { get; set; }

    /// <summary>Raised by <see cref="OpenUrl(string)"/> for each address that it accepts.</summary>
    public event Action<Uri>? UrlRequested;

    /// <summary>
    /// Hands an address to the system's browser or mail program, and says, once the system knows, whether it had one
    /// that took it. The window's host sets it; without it an accepted address counts as opened.
    /// </summary>
    public Func<Uri, Task<bool>>? Browser { get; set; }

    /// <summary>The host ends the game after the current frame.</summary>
    public bool IsQuitting { get; private set; }

    public void Quit() => IsQuitting = true;

    /// <summary>Opens a web or mail link. Addresses come from the server, so any other kind is refused.</summary>
    public bool OpenUrl(string url) => OpenUrl(url, out _);

    /// <inheritdoc cref="OpenUrl(string)"/>
    /// <param name="opened">
    /// Ends false when the link was refused, or when the system had nothing to open it with; the system may take a
    /// moment to tell.
    /// </param>
    public bool OpenUrl(string url, out Task<bool> opened)
    {
        opened = Task.FromResult(false);
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "mailto")
        )
            return false;
        UrlRequested?.Invoke(address);
        opened = Browser?.Invoke(address) ?? Task.FromResult(true);
        return true;
    }

    public void Dispose()
    {
        if (_scratch is { Exists: true })
            _scratch.Delete(recursive: true);
    }
}
