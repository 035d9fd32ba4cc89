using System.Runtime.Versioning;
using Wardlight.Desktop;

namespace Wardlight.Journeys;

/// <summary>The desktop's opener counts an address as opened only when the program that it hands it to says so.</summary>
public sealed class DesktopOpenerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("opener-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The program that ends is given a minute, which it never needs; the one that keeps running, a second, which it
    /// always outlasts.
    /// </summary>
    [Theory]
    // What the desktop's opener says where it found no browser: 3, no method available.
    [InlineData("exit 3", false)]
    [InlineData("exit 0", true)]
    // A browser that keeps the opener waiting until the player closes it.
    [InlineData("exec sleep 20", true)]
    [UnsupportedOSPlatform("windows")]
    public async Task An_address_is_opened_when_the_opener_ends_well_or_keeps_running(string script, bool opened)
    {
        var keepsRunning = script.Contains("sleep", StringComparison.Ordinal);
        var program = Path.Combine(_folder.FullName, "opener");
        var handed = Path.Combine(_folder.FullName, "handed");
        File.WriteAllText(program, $"#!/bin/sh\nprintf %s \"$1\" > '{handed}'\n{script}\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var address = new Uri("http://127.0.0.1:5123/game/res/information/guide/index.html");

        var answer = await new DesktopOpener(program, TimeSpan.FromSeconds(keepsRunning ? 1 : 60)).Open(address);

        Assert.Equal(opened, answer);
        if (!keepsRunning)
            Assert.Equal(address.AbsoluteUri, File.ReadAllText(handed));
    }

    [Fact]
    public async Task Without_the_program_nothing_is_opened() =>
        Assert.False(
            await new DesktopOpener(Path.Combine(_folder.FullName, "missing"), TimeSpan.FromSeconds(2)).Open(
                new Uri("https://example.com/")
            )
        );
}
