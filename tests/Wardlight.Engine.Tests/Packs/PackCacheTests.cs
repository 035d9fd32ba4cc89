/*
 * Checks that the pack cache on disk survives writes that were cut off. Each test plants damaged
 * files in a temporary folder under the names the cache uses, opens a PackCache on it and sees
 * what can still be read. The folder is made for each test and deleted afterwards.
 */
namespace Wardlight.Engine.Tests;

public sealed class PackCacheTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("wardlight-packs-").FullName;
    private readonly byte[] _pack = PackFile.Write("town", []);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string Hash => PackFile.HashOf(_pack);

    /// <summary>
    /// Must match the cache's own layout, a folder per pack name and a file per hash, or the
    /// planted files would go unnoticed.
    /// </summary>
    private string FileOf(string name) => Path.Combine(_root, name, $"{Hash}.pack");

    [Fact]
    public void Opening_the_cache_removes_the_drafts_of_writes_cut_off_and_keeps_every_finished_pack()
    {
        Assert.True(new PackCache(_root).Store("town", Hash, _pack));
        string[] drafts =
        [
            $"{FileOf("town")}.{Guid.NewGuid():N}{AtomicFile.DraftEnding}",
            $"{FileOf("field")}.{Guid.NewGuid():N}{AtomicFile.DraftEnding}",
        ];
        foreach (var draft in drafts)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
            File.WriteAllBytes(draft, _pack[..(_pack.Length / 2)]);
        }

        var reopened = new PackCache(_root);

        Assert.All(drafts, draft => Assert.False(File.Exists(draft)));
        Assert.Equal(_pack, reopened.Read("town", Hash));
        Assert.False(reopened.Contains("field", Hash));
    }

    [Fact]
    public void A_cut_off_file_under_a_packs_own_name_is_never_read_and_is_dropped()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FileOf("town"))!);
        // One byte short, so the content no longer matches the hash in the file name.
        File.WriteAllBytes(FileOf("town"), _pack[..^1]);
        var cache = new PackCache(_root);

        Assert.Null(cache.Read("town", Hash));
        Assert.False(cache.Contains("town", Hash));
        Assert.True(cache.Store("town", Hash, _pack));
        Assert.Equal(_pack, cache.Read("town", Hash));
    }
}
