/*
 * Runs the game's loader against a local HTTP server to test downloading, caching, retrying and
 * clearing of asset packs. The constructor builds the content and starts the server; each
 * StartGame call then makes a new host and loader on the same data folder, so the disk cache
 * carries over between runs in one test. Helpers drive the host until a routine or load has
 * finished and collect progress and outcomes in lists shared by the whole test. The server's
 * request log, emptied on each read, shows what was really fetched.
 */
using System.Net;
using Wardlight.Content;
using Wardlight.Server;
using static Wardlight.Game.Tests.Resources.FaultyAssetServer;

namespace Wardlight.Game.Tests.Resources;

/// <summary>The loader against a real server, over several runs of the game on one data folder.</summary>
public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// Each Story folder becomes one pack, so this is also the number of packs to download and of
    /// files in a full cache. The pack of the quest table is not among them.
    /// </summary>
    private const int PackCount = 20;
    private const string Text = "Story/p0/text.txt";
    /// <summary>
    /// Its pack is fetched when first loaded in a run and is not kept on disk, so it turns up in
    /// the request log of the second run too.
    /// </summary>
    private const string Table = "MdF_Output/Data/quest_data.asset";

    private readonly ScratchContent _content = new();
    private readonly FaultyAssetServer _server;
    private readonly List<(long Done, long Total)> _progress = [];
    private readonly List<string> _outcomes = [];

    public DownloadTests()
    {
        for (var i = 0; i < PackCount; i++)
            _content.Write($"assets/Story/p{i}/text.txt", $"text {i}");
        _content.Write("web/res/news.json", "[]").Build();
        _server = new FaultyAssetServer(_content.Folders.Output);
    }

    private static GeneralResourceLoader Loader => GeneralResourceLoader.Instance;
    private string DataFolder => Path.Combine(_content.Folders.Root, "data", "player");
    /// <summary>
    /// Searches from the parent of the player's folder, so a file written beside that folder would
    /// be counted as well.
    /// </summary>
    private SourceFile[] CachedFiles => SourceFile.Under(Path.GetDirectoryName(DataFolder)!);

    public void Dispose()
    {
        _server.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// Three runs share one data folder. The first reports progress as (1, 20) to (20, 20) and
    /// leaves no pack loaded. The second reads the text from disk and requests only the catalogue
    /// and the table's pack. After one text is rebuilt, the third requests the catalogue once and
    /// the single pack whose hash changed.
    /// </summary>
    [Fact]
    public void The_first_run_downloads_everything_the_second_nothing_and_a_changed_hash_one_pack()
    {
        using (var host = StartGame())
        {
            Assert.Equal(PackCount, CountNeeded(host));
            DownloadAll(host);
            Assert.Equal(Enumerable.Range(1, PackCount).Select(done => ((long)done, (long)PackCount)), _progress);
            Assert.Equal(["complete"], _outcomes);
            Assert.Empty(AssetPacks.Loaded);
            Assert.NotNull(Load<cQuestDataTable>(host, Table));
        }
        // Drops the first run's requests, so that the next check sees the second run alone.
        _server.TakeRequests();

        using (var host = StartGame())
        {
            Assert.Equal(0, CountNeeded(host));
            Assert.Equal("text 0", Load<TextAsset>(host, Text)!.Text);
            Assert.NotNull(Load<cQuestDataTable>(host, Table));
            Assert.Equal(["ablist.json", FileOf("MdF_Output/Data")], _server.TakeRequests());
        }

        var routes = new AssetRoutes(_content.Folders.Output);
        // Read before the rebuild and compared afterwards on the same routes object, which shows
        // that the version follows the content on disk.
        var oldVersion = routes.Version;
        _content.Write($"assets/{Text}", "new").Build();
        Assert.NotEqual(oldVersion, routes.Version);
        using (var host = StartGame())
        {
            DownloadAll(host);
            Assert.Equal("new", Load<TextAsset>(host, Text)!.Text);
            Assert.Equal(["ablist.json", FileOf("Story/p0")], _server.TakeRequests());
        }
    }

    [Theory]
    [InlineData(Fault.CutShort)]
    [InlineData(Fault.Corrupt)]
    [InlineData(Fault.Error)]
    public void A_spoilt_pack_is_never_cached_and_is_fetched_again(Fault fault)
    {
        using var host = StartGame();
        _server.PackFault = fault;
        Assert.Null(Load<TextAsset>(host, Text));
        Assert.Null(Load<cQuestDataTable>(host, Table));
        // The two failed loads have already fetched the catalogue; emptying the log leaves only
        // pack requests to be counted below.
        _server.TakeRequests();

        var download = StartDownload();
        host.RunFor(1.2);
        Assert.Empty(_progress);
        Assert.Empty(CachedFiles);
        // Within 1.2 seconds nine different packs are asked for, two or three times each. The
        // download thus retries the packs it has begun and does not move on to the other eleven
        // while they fail.
        var attempts = _server.TakeRequests().CountBy(name => name).ToList();
        Assert.Equal(9, attempts.Count);
        Assert.All(attempts, pack => Assert.InRange(pack.Value, 2, 3));

        // The download that was already running has to recover by itself; it is not started again.
        _server.PackFault = Fault.None;
        host.RunUntil(() => download.IsDone);
        Assert.Equal(PackCount, CachedFiles.Length);
        Assert.NotNull(Load<TextAsset>(host, Text));
        Assert.NotNull(Load<cQuestDataTable>(host, Table));
    }

    /// <summary>
    /// Without a catalogue both the size query and the download give up, hence two errors. Once a
    /// download has made progress, an outage of three seconds only holds it up, and it completes
    /// when the server is back at the same address.
    /// </summary>
    [Fact]
    public void With_no_catalogue_the_failure_is_reported_and_a_started_download_outlasts_an_outage()
    {
        using var host = StartGame();
        _server.Stop();
        Assert.Null(CountNeeded(host));
        DownloadAll(host);
        Assert.Equal(["error", "error"], _outcomes);

        _server.Start();
        var download = StartDownload();
        host.RunUntil(() => _progress.Count > 0);
        _server.Stop();
        host.RunFor(3);
        Assert.False(download.IsDone);

        _server.Start();
        host.RunUntil(() => download.IsDone);
        Assert.Equal("complete", _outcomes[^1]);
        Assert.Equal(0, CountNeeded(host));
    }

    /// <summary>
    /// Every cached file is overwritten, so the right text can only come from a new fetch. Clearing
    /// runs the registered action before the completion callback, empties the memory cache as well
    /// as the disk, and makes all 20 packs needed again.
    /// </summary>
    [Fact]
    public void A_cached_pack_that_was_damaged_on_disk_is_fetched_anew_and_clearing_the_cache_drops_all()
    {
        using var host = StartGame();
        DownloadAll(host);
        foreach (var file in CachedFiles)
            File.WriteAllText(file.FullPath, "damaged");
        var preload = Loader.PreLoadAsset<TextAsset>(Text);
        host.RunUntil(() => preload.IsDone);
        Assert.Equal("text 0", Loader.LoadAssetFromCache<TextAsset>(Text)!.Text);

        Loader.AddCacheClearAction(() => _outcomes.Add("action"));
        host.Run(Loader.CacheClear(() => _outcomes.Add("cleared")));

        Assert.Equal(["complete", "action", "cleared"], _outcomes);
        Assert.Null(Loader.LoadAssetFromCache<TextAsset>(Text));
        Assert.Equal(PackCount, CountNeeded(host));
    }

    /// <summary>
    /// Both loads are started before the host runs. The single pack request and the identical
    /// object show that the second joins the first.
    /// </summary>
    [Fact]
    public void Loads_of_one_pack_at_the_same_time_share_one_download()
    {
        using var host = StartGame();
        List<TextAsset?> texts = [];

        Loader.LoadAssetAsync<TextAsset>(Text, texts.Add);
        Loader.LoadAssetAsync<TextAsset>(Text, texts.Add);
        host.RunUntil(() => !Loader.IsLoading);

        Assert.NotNull(texts[0]);
        Assert.Same(texts[0], texts[1]);
        Assert.Equal(["ablist.json", FileOf("Story/p0")], _server.TakeRequests());
    }

    /// <summary>
    /// One catalogue entry has an escaping path with a valid hash, the other an escaping hash. The
    /// request for "x" proves that a download was attempted, so the empty folder is not just the
    /// result of nothing having happened. Store is then called directly with further names,
    /// including an empty one.
    /// </summary>
    [Fact]
    public void No_name_in_a_catalogue_leads_outside_the_cache()
    {
        var bytes = PackFile.Write("x", []);
        var hash = PackFile.HashOf(bytes);
        File.WriteAllText(
            _content.Folders.Output.Catalogue,
            $$"""[{"path":"../x","hash":"{{hash}}"},{"path":"y","hash":"../../y"}]"""
        );
        File.WriteAllBytes(Path.Combine(_content.Folders.Output.Web, "x"), bytes);
        using var host = StartGame();

        StartDownload();
        host.RunFor(2);

        Assert.Contains("x", _server.TakeRequests());
        var cache = AssetSource.Current.Downloader.Cache!;
        Assert.All(["..", "../x", "..\\x", "/tmp/x", ""], name => Assert.False(cache.Store(name, hash, bytes)));
        Assert.Empty(CachedFiles);
    }

    /// <summary>
    /// The slash is written as %2F because the client would otherwise resolve ".." itself and the
    /// server would not see it.
    /// </summary>
    [Theory]
    [InlineData("res/news.json", HttpStatusCode.OK)]
    [InlineData("res/none.json", HttpStatusCode.NotFound)]
    [InlineData("master/MdF_Output/Data/quest_data.asset", HttpStatusCode.NotFound)]
    [InlineData("..%2Fbuiltin.pack", HttpStatusCode.NotFound)]
    [InlineData("assetbundles/ver_1/android_r18/..%2Fbuiltin.pack", HttpStatusCode.NotFound)]
    public async Task The_server_hands_out_loose_files_and_nothing_beside_them(string path, HttpStatusCode status)
    {
        using var http = new HttpClient();

        Assert.Equal(status, (await http.GetAsync(_server.Url + path)).StatusCode);
    }

    /// <summary>
    /// Gives null when the load fails, since the callback then hands over null or is not reached.
    /// </summary>
    private static T? Load<T>(HeadlessHost host, string path)
        where T : class
    {
        T? asset = null;
        Loader.LoadAssetAsync<T>(path, loaded => asset = loaded);
        host.RunUntil(() => !Loader.IsLoading);
        return asset;
    }

    /// <summary>
    /// The data folder, server address and version are set before the loader is added. The caller
    /// owns the host and must dispose it before starting the next run.
    /// </summary>
    private HeadlessHost StartGame()
    {
        var host = new HeadlessHost();
        (Platform.Current.DataFolder, Platform.Current.ServerUrl, cConstData.AbVer) = (DataFolder, _server.Url, "1");
        new SceneObject("Loader").Add<GeneralResourceLoader>();
        return host;
    }

    /// <summary>
    /// The server logs only the last part of a path, which for a pack is its hash followed by its
    /// file name. The pattern always matches and serves to name the tuple within the expression.
    /// </summary>
    private string FileOf(string packName) => _content.Pack(packName) is var pack ? pack.hash + pack.path : "";

    /// <summary>
    /// Stays null when the query fails; the failure is then noted as "error" in the shared
    /// outcomes.
    /// </summary>
    private int? CountNeeded(HeadlessHost host)
    {
        int? needed = null;
        host.Run(Loader.GetDownloadSize((_, count) => needed = count, () => _outcomes.Add("error")));
        return needed;
    }

    private Routine StartDownload() =>
        Loader.DownloadUpdateAsset(
            () => _outcomes.Add("complete"),
            (done, total) => _progress.Add((done, total)),
            () => _outcomes.Add("error")
        );

    private void DownloadAll(HeadlessHost host)
    {
        var download = StartDownload();
        host.RunUntil(() => download.IsDone);
    }
}
