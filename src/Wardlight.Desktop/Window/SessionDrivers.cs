namespace Wardlight.Desktop;

/// <summary>
/// The drivers that SDL is asked for on a Linux desktop: those whose server the session offers. Left to itself, SDL
/// tries Wayland before X11 and PipeWire before the other sound servers, and the client of each prints to the terminal
/// where it cannot look: Wayland's where there is no runtime folder, PipeWire's where its library came without its
/// settings. A driver that the player names in <c>SDL_VIDEO_DRIVER</c> or <c>SDL_AUDIO_DRIVER</c> is left to SDL.
/// </summary>
internal static class SessionDrivers
{
    /// <summary>The desktop is Wayland's or X11's, whose sessions say in the environment which of them they offer.</summary>
    public static bool IsFreeDesktop => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    /// <param name="variable">The environment's value of a variable, null where it is unset.</param>
    /// <returns>
    /// SDL's video drivers to try, in order; null to leave the choice to SDL; empty where the session has no display.
    /// </returns>
    public static string? Video(Func<string, string?> variable, bool isFreeDesktop)
    {
        if (!isFreeDesktop || IsSet(variable("SDL_VIDEO_DRIVER")))
            return null;
        // Wayland's client finds a display that is not a path in the runtime folder. In a Wayland session the X11
        // display is the compositor's own, for older programs, and so comes second.
        var wayland = variable("WAYLAND_DISPLAY");
        var offered = new List<string>();
        if (IsSet(wayland) && (IsPath(wayland) || IsSet(variable("XDG_RUNTIME_DIR"))))
            offered.Add("wayland");
        if (IsSet(variable("DISPLAY")))
            offered.Add("x11");
        return string.Join(',', offered);
    }

    /// <param name="drivers">SDL's audio drivers, in its own order.</param>
    /// <param name="variable">The environment's value of a variable, null where it is unset.</param>
    /// <param name="exists">Whether there is a file, or a socket, at a path.</param>
    /// <returns>SDL's audio drivers to try, in order; null to leave the choice to SDL.</returns>
    public static string? Audio(
        IEnumerable<string> drivers,
        Func<string, string?> variable,
        Func<string, bool> exists,
        bool isFreeDesktop
    ) =>
        !isFreeDesktop || IsSet(variable("SDL_AUDIO_DRIVER")) || HasPipeWire(variable, exists)
            ? null
            // The two that SDL tries only by name would play to a file, or to nothing.
            : string.Join(',', drivers.Where(driver => driver is not ("pipewire" or "disk" or "dummy")));

    /// <summary>A PipeWire server listens, on the socket that its client looks for.</summary>
    private static bool HasPipeWire(Func<string, string?> variable, Func<string, bool> exists)
    {
        var remote = variable("PIPEWIRE_REMOTE") is { Length: > 0 } named ? named : "pipewire-0";
        if (IsPath(remote))
            return exists(remote);
        string?[] folders = [variable("PIPEWIRE_RUNTIME_DIR"), variable("XDG_RUNTIME_DIR"), "/run/pipewire"];
        return folders.Any(folder => IsSet(folder) && exists(Path.Combine(folder!, remote)));
    }

    private static bool IsSet(string? value) => !string.IsNullOrEmpty(value);

    private static bool IsPath(string? value) => value?.StartsWith('/') == true;
}
