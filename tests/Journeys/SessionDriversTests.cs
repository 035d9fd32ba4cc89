/*
 * Checks which SDL video and audio drivers SessionDrivers proposes for a given session. Each row
 * writes the environment as one string, which Variables turns into a lookup, and the sound rows
 * also list the sockets that exist. Nothing is read from the machine that runs the tests. A null
 * result leaves the choice to SDL, while an empty one means that no display was found.
 */
using Wardlight.Desktop;

namespace Wardlight.Journeys;

public sealed class SessionDriversTests
{
    private const string Runtime = "XDG_RUNTIME_DIR=/run/user/1000";

    /// <summary>
    /// Wayland comes before x11 when both are there. A bare Wayland name needs the runtime folder,
    /// a full path does not, and a variable set to nothing counts as unset.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("DISPLAY=:0", "x11")]
    [InlineData($"WAYLAND_DISPLAY=wayland-0 {Runtime}", "wayland")]
    [InlineData($"WAYLAND_DISPLAY=wayland-0 {Runtime} DISPLAY=:0", "wayland,x11")]
    // Its client would look for the socket in the runtime folder, and say that there is none.
    [InlineData("WAYLAND_DISPLAY=wayland-0 DISPLAY=:0", "x11")]
    [InlineData("WAYLAND_DISPLAY=wayland-0", "")]
    [InlineData("WAYLAND_DISPLAY=/run/user/1000/wayland-0", "wayland")]
    [InlineData($"{Runtime} DISPLAY=", "")]
    [InlineData("SDL_VIDEO_DRIVER=x11", null)]
    [InlineData($"SDL_VIDEO_DRIVER=kmsdrm WAYLAND_DISPLAY=wayland-0 {Runtime}", null)]
    [InlineData("SDL_VIDEO_DRIVER= DISPLAY=:0", "x11")]
    public void The_window_asks_for_the_displays_that_the_session_offers_unless_the_player_names_one(
        string environment,
        string? drivers
    ) => Assert.Equal(drivers, SessionDrivers.Video(Variables(environment), isFreeDesktop: true));

    [Fact]
    public void Other_systems_leave_the_choice_of_a_display_to_SDL() =>
        Assert.Null(SessionDrivers.Video(Variables("DISPLAY=:0"), isFreeDesktop: false));

    /// <summary>
    /// Null comes back when a driver is named or the PipeWire socket is found. Otherwise the given
    /// drivers come back in their order without pipewire, disk and dummy. The socket name comes
    /// from PIPEWIRE_REMOTE, else pipewire-0, and PIPEWIRE_RUNTIME_DIR goes before XDG_RUNTIME_DIR:
    /// "studio" becomes /run/user/1000/studio.
    /// </summary>
    [Theory]
    [InlineData("", "", "pulseaudio,alsa,sndio,jack")]
    [InlineData(Runtime, "", "pulseaudio,alsa,sndio,jack")]
    [InlineData(Runtime, "/run/user/1000/pipewire-0", null)]
    [InlineData(Runtime, "/run/user/1000/pulse/native", "pulseaudio,alsa,sndio,jack")]
    [InlineData($"PIPEWIRE_RUNTIME_DIR=/srv/sound {Runtime}", "/srv/sound/pipewire-0", null)]
    [InlineData($"PIPEWIRE_REMOTE=studio {Runtime}", "/run/user/1000/studio", null)]
    [InlineData($"PIPEWIRE_REMOTE=studio {Runtime}", "/run/user/1000/pipewire-0", "pulseaudio,alsa,sndio,jack")]
    [InlineData("PIPEWIRE_REMOTE=/srv/sound/studio", "/srv/sound/studio", null)]
    [InlineData("", "/run/pipewire/pipewire-0", null)]
    [InlineData("SDL_AUDIO_DRIVER=alsa", "", null)]
    [InlineData("SDL_AUDIO_DRIVER=pipewire", "", null)]
    public void The_sound_skips_PipeWire_where_no_server_of_its_listens_unless_the_player_names_a_driver(
        string environment,
        string sockets,
        string? drivers
    ) =>
        Assert.Equal(
            drivers,
            SessionDrivers.Audio(
                ["pipewire", "pulseaudio", "alsa", "sndio", "jack", "disk", "dummy"],
                Variables(environment),
                sockets.Split(' ').Contains,
                isFreeDesktop: true
            )
        );

    [Fact]
    public void Other_systems_leave_the_choice_of_a_sound_driver_to_SDL() =>
        Assert.Null(SessionDrivers.Audio(["wasapi", "directsound"], Variables(""), _ => false, isFreeDesktop: false));

    /// <summary>
    /// Spaces part the variables, so no value may hold one, and a name given twice throws.
    /// </summary>
    private static Func<string, string?> Variables(string environment)
    {
        // Dropping empty entries turns "" into an empty set; an entry without "=" would fail at
        // pair[1].
        var set = environment
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        // A name that is not set gives null, while "DISPLAY=" gives an empty string, so rows can
        // test both.
        return name => set.GetValueOrDefault(name);
    }
}
