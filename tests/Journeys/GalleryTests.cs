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
}
