namespace Wardlight.Journeys;

/// <summary>The gallery's pictures show the game as a player finds it.</summary>
public sealed class GalleryTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gallery-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The stones let a month pass between batches, on the local server's shifted clock.</summary>
    [Theory]
    [InlineData("shop/stones", false)]
    [InlineData("clock/offset", true)]
    public void Only_the_clocks_own_picture_shows_the_note_of_a_shifted_server_clock(string name, bool noted)
    {
        var entry = GalleryEntry.All.Single(entry => entry.Name == name);
        Dictionary<string, bool> pictures = [];

        entry.Render(folder, (picture, _) => pictures[picture] = Sight.Find("DispOffsetSec/Canvas/Small").Count > 0);

        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.Equal((picture.Key, noted), (picture.Key, picture.Value)));
    }

    /// <summary>
    /// A gallery is compared with the last one, so two runs draw the same pictures: the same rewards drawn, the same
    /// player's code, the same battle and the same times on the server's clock.
    /// </summary>
    [Theory]
    [InlineData("results/victory")]
    [InlineData("social/profiles")]
    [InlineData("events/ranch")]
    public void Two_runs_of_an_entry_draw_the_same_pictures(string name)
    {
        var entry = GalleryEntry.All.Single(entry => entry.Name == name);
        List<string> pictures = [];

        entry.Render(Path.Combine(folder, "first"), (picture, _) => pictures.Add(picture));
        entry.Render(Path.Combine(folder, "second"), (_, _) => { });

        Assert.NotEmpty(pictures);
        Assert.All(
            pictures,
            picture =>
                Assert.True(
                    File.ReadAllBytes(Path.Combine(folder, "first", picture + ".png"))
                        .SequenceEqual(File.ReadAllBytes(Path.Combine(folder, "second", picture + ".png"))),
                    $"{picture} differs between the runs"
                )
        );
    }
}
