/*
 * Runs the asset loaders against a small content build and checks what stays loaded, what is
 * counted and what comes back. Sample writes and builds that content once, and xUnit shares it
 * between the tests as a class fixture, while the constructor makes a new host and installs a new
 * loader for each test. Many assertions read the static state of AssetPackLoadExecuter and
 * AssetPacks, so they depend on the host being disposed between tests. Loads finish before the
 * call returns, except where HeldDownloader keeps a pack back and the host must be run until it
 * arrives.
 */
using System.Text;
using Wardlight.Content;

namespace Wardlight.Game.Tests.Resources;

/// <summary>The stock, the counting of packs and the small loaders, over content that needs no server.</summary>
public sealed class LoaderTests : IClassFixture<LoaderTests.Sample>, IDisposable
{
    /// <summary>
    /// By the naming rule tested below, this asset lies in the pack Story/shared. The built
    /// captions refer to it, which makes that pack a dependency of both UI/a and UI/b.
    /// </summary>
    private const string Shared = "Story/shared/text.txt";

    private readonly HeadlessHost _host = new(typeof(LoaderTests).Assembly);
    private readonly GeneralResourceLoader _loader;
    private readonly Sample _sample;

    public LoaderTests(Sample sample) =>
        (_loader, _sample) = (LocalAssets.Install(sample.Content.Folders.Output), sample);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The middle parts are dropped: Character/ch_0001/icon_0001_1/icon_0001_1.png gives Character
    /// plus icon_0001_1, and the last part is the file. Two parts are too few to name a pack, and a
    /// trailing slash does not count as a third.
    /// </summary>
    [Theory]
    [InlineData("Character/ch_0001/icon_0001_1/icon_0001_1.png", "Character/icon_0001_1", "icon_0001_1.png")]
    [InlineData("pose/pose_1/pose_1", "pose/pose_1", "pose_1")]
    [InlineData("a/b", "", "")]
    [InlineData("a/b/", "", "")]
    public void A_path_names_its_pack_by_its_first_and_second_last_parts(string path, string pack, string file)
    {
        Assert.Equal(
            pack.Length > 0,
            AssetPackLoadExecuter.TryGetAssetPackName(path, out var packName, out var fileName)
        );
        Assert.Equal((pack, file), (packName, fileName));
        // This does not vary with the rows. It pins the file name derived from a pack name, which
        // the held downloader and the keep list in Sample also rely on.
        Assert.Equal(
            "b9ba9c62ec674b45a716e5ec281956f7.bytes",
            AssetPackLoadExecuter.GetAssetPackFileName("Gallery/Main")
        );
    }

    /// <summary>
    /// The unit moves up above 1024, not at it, so 1024 still reads in bytes while 1536 / 1024
    /// gives 1.50 KB. GB is the last unit: 2,199,023,255,552 is 2048 × 1024³ and stays 2048.00 GB.
    /// </summary>
    [Theory]
    [InlineData(0, "0.00 B")]
    [InlineData(1024, "1024.00 B")]
    [InlineData(1536, "1.50 KB")]
    [InlineData(5e9, "4.66 GB")]
    [InlineData(2_199_023_255_552, "2048.00 GB")]
    public void Sizes_read_in_units_of_1024(double size, string text) =>
        Assert.Equal(text, cConstData.ToHumanReadableSize(size));

    /// <summary>
    /// The object form carries a version and may hold keys the parser does not know, such as
    /// "other". The bare array has no place for a version, yet its entries must read the same.
    /// </summary>
    [Theory]
    [InlineData("""{"baseVersion":"3","other":1,"data":[{"path":"a","size":5}]}""", "3")]
    [InlineData("""[{"path":"a","size":5}]""", "")]
    public void The_catalogue_is_an_object_or_a_bare_array(string json, string baseVersion)
    {
        var catalogue = cAssetPackData.Parse(Encoding.UTF8.GetBytes(json));

        Assert.Equal((baseVersion, "a", 5L), (catalogue.baseVersion, catalogue.data[0].path, catalogue.data[0].size));
    }

    [Fact]
    public void Only_a_preload_fills_the_stock_and_only_under_its_own_type()
    {
        // An ordinary load returns the asset but does not put it in the stock, so the lookup that
        // follows finds nothing.
        Assert.NotNull(LocalAssets.Load<Template>("UI/a/a"));
        Assert.Null(_loader.LoadAssetFromCache<Template>("UI/a/a"));

        // The blank path is refused at once, whereas a path that does not exist is queued like any
        // other. Three calls therefore leave two entries.
        _loader.AddPreload<Caption>("");
        _loader.AddPreload<Caption>("UI/a/missing");
        _loader.AddPreload<Caption>("UI/a/a");
        Assert.Equal(2, _loader.GetPreloadList().Count);
        _loader.Preload();

        Caption? caption = null;
        // A null return means the stock answered. The callback has then already run, which is why
        // caption can be read on the next line.
        Assert.Null(_loader.LoadAssetAsync<Caption>("UI/a/a", loaded => caption = loaded));
        Assert.Equal("shared 1", caption!.Object.Clone(null).Get<Caption>()!.Text);
        // The same path under another type still misses, because the stock tells entries apart by
        // type as well as by path.
        Assert.Null(_loader.LoadAssetFromCache<Template>("UI/a/a"));
        Assert.Empty(_loader.GetPreloadList());
        Assert.False(_loader.IsLoading);
    }

    [Fact]
    public void A_dependency_stays_until_its_last_user_is_unloaded()
    {
        // UI/a and UI/b both need Story/shared, so its count is 2. Nobody asked for that pack
        // directly, hence it is not explicit.
        LocalAssets.Load<Template>("UI/a/a");
        LocalAssets.Load<Template>("UI/b/b");
        var shared = AssetPackLoadExecuter.GetAssetPackRefByName("Story/shared")!;
        Assert.Equal((2, false), (shared.RefCount, shared.IsExplicitBundle));

        AssetPackLoadExecuter.UnloadAssetPack("UI/a/a", true);
        Assert.Equal((1, false), (shared.RefCount, shared.IsUnloaded));
        // With the last user gone the count falls from 1 to 0, and the dependency must leave
        // together with UI/b.
        AssetPackLoadExecuter.UnloadAssetPack("UI/b/b", true);
        Assert.Empty(AssetPacks.Loaded);
    }

    [Fact]
    public void A_load_without_the_cache_leaves_its_asset_alive_and_a_lost_dependency_is_loaded_again()
    {
        LocalAssets.Load<Template>("UI/a/a");
        TextAsset? text = null;

        // UI/a is still loaded and depends on this pack, but a load without the cache drops the
        // pack when it is done. The asset taken from it must survive that.
        _loader.LoadAssetAsync<TextAsset>(Shared, useCache: false, loaded => text = loaded);

        Assert.True(text.IsAlive());
        Assert.Null(AssetPackLoadExecuter.GetLoadedAssetPackByName("Story/shared"));
        // The second caption in UI/a needs the shared text again, so a correct result proves that
        // the dropped pack was fetched anew. The 3 is the number given to its build job.
        Assert.Equal("shared 3", LocalAssets.Load<Caption>("UI/a/second")!.Text);
    }

    [Fact]
    public void Clearing_needs_the_keep_list_and_spares_what_it_names()
    {
        var text = LocalAssets.Load<TextAsset>(Shared);
        LocalAssets.Load<TextAsset>(Pose(0));
        // Without the keep list loaded, Clear leaves both packs in place.
        _loader.Clear();
        Assert.Equal(2, AssetPacks.Loaded.Count);

        _loader.PreLoadAsset<DontClearAssetPackList>(DontClearAssetPackList.AssetPath);
        _loader.Clear();
        // The keep list guards against a direct unload too, not just against Clear.
        AssetPackLoadExecuter.UnloadAssetPack(Pose(0), true);

        Assert.Equal([0], LoadedPoses());
        // The one pack left is that of pose 0, so the pack that held the keep list has gone as
        // well.
        Assert.Single(AssetPacks.Loaded);
        Assert.Null(AssetPackLoadExecuter.GetAssetPackRefByName("Story/shared"));
        Assert.True(text.IsAlive());
    }

    // A scene that is left clears the packs while its loads are still on their way. A pack that came before the clear
    // and lost to it is no asset that the content lacks; an asset that is truly missing is still reported.
    [Fact]
    public void A_load_that_a_clear_overtakes_comes_back_empty_without_calling_its_asset_missing()
    {
        // The downloader is swapped before anything is loaded, so that the keep list and the
        // caption both come through it. The keep list is needed here because Clear does nothing
        // without it.
        var shared = new HeldDownloader(_sample.Content.Folders.Output, "Story/shared");
        AssetSource.Current.Downloader = shared;
        _loader.PreLoadAsset<DontClearAssetPackList>(DontClearAssetPackList.AssetPath);
        var log = Log.Capture();
        var (caption, isDone) = ((Caption?)null, false);

        _loader.LoadAssetAsync<Caption>("UI/a/a", loaded => (caption, isDone) = (loaded, true));
        // UI/a has arrived and the load now waits for Story/shared. Clearing at this very point
        // takes away a pack that the load already had.
        Assert.NotNull(AssetPackLoadExecuter.GetLoadedAssetPackByName("UI/a"));
        _loader.Clear();
        shared.Release();
        // The released bytes come back through the thread pool, so the callback needs host frames
        // and cannot be expected straight after Release.
        _host.RunUntil(() => isDone);

        Assert.Null(caption);
        Assert.DoesNotContain(log, line => line.Level == LogLevel.Error);
        _loader.LoadAssetAsync<Caption>("UI/a/missing");
        _host.RunUntil(() => !_loader.IsLoading);
        Assert.Equal(
            ["UI/a/missing is not found."],
            log.Where(line => line.Level == LogLevel.Error).Select(l => l.Text)
        );
    }

    [Fact]
    public void A_limited_loader_unloads_the_oldest_pack_that_nobody_holds()
    {
        // Both loaders share one storage with room for three packs, so what one of them loads can
        // push out what the other loaded.
        var storage = new LimitedResourceLoader.Storage(3, unloadOnUnused: true);
        var (holder, browser) = (new LimitedResourceLoader(storage), new LimitedResourceLoader(storage));
        List<TextAsset?> poses = [];

        holder.Load<TextAsset>(Pose(0), poses.Add);
        for (var i = 1; i < Sample.PoseCount; i++)
            browser.Load<TextAsset>(Pose(i), poses.Add);

        // Loading pose 3 makes four packs and pushes out pose 1; loading pose 4 pushes out pose 2.
        // Pose 0 is older than both but stays, since the holder has it.
        Assert.Equal([0, 3, 4], LoadedPoses());
        Assert.Equal([true, false, false, true, true], poses.Select(pose => pose.IsAlive()));
        holder.Dispose();
        browser.Dispose();
        // A load through a disposed loader must not leave a pack behind either.
        browser.Load<TextAsset>(Pose(1), null);
        Assert.Empty(LoadedPoses());
    }

    [Fact]
    public void A_memory_cached_loader_answers_at_once_while_its_asset_lives()
    {
        var cached = new MemoryCachedResourceLoader();
        // The first call returns a running load, the second returns null because the remembered
        // asset answers it.
        Assert.NotNull(cached.LoadAssetAsync<TextAsset>(Shared, null));
        Assert.Null(cached.LoadAssetAsync<TextAsset>(Shared, null));

        // Unloading with true destroys the asset, and the loader must notice that instead of
        // handing out a dead one.
        AssetPackLoadExecuter.UnloadAssetPack(Shared, true);
        Assert.Null(cached.LoadAssetFromCache<TextAsset>(Shared));
        cached.Dispose();
        cached.LoadAssetAsync<TextAsset>(Shared, null);
        // After Dispose the loader still loads but remembers nothing, so even a second request
        // starts a real load.
        Assert.NotNull(cached.LoadAssetAsync<TextAsset>(Shared, null));
    }

    /// <summary>
    /// The first path ends in both icon_1.png and 1.png, and the earlier row wins. It is then
    /// replaced in the folder part too. A match that is not at the end changes nothing. When
    /// extensions are ignored, icon_1 matches icon_1.png, but a row without an extension, such as
    /// bare, does not apply.
    /// </summary>
    [Theory]
    [InlineData("a/icon_1.png/icon_1.png", false, "a/icon_2.png/icon_2.png")]
    [InlineData("a/b/1.png", false, "a/b/9.png")]
    [InlineData("a/icon_1.png/x", false, "a/icon_1.png/x")]
    [InlineData("a/b/icon_1", true, "a/b/icon_2")]
    [InlineData("a/b/bare", true, "a/b/bare")]
    public void The_first_change_that_ends_a_path_applies_everywhere_in_it(
        string path,
        bool ignoreExtension,
        string changed
    )
    {
        var resolver = new ResourcePathResolver();
        // Resolving before the table exists gives a remembered answer the chance to go stale. The
        // final assertion fails if SetTable lets such an answer stand.
        resolver.Resolve(path, ResourcePathResolver.CacheType.CharaIcon, ignoreExtension);

        resolver.SetTable([
            new() { src = "icon_1.png", dst = "icon_2.png" },
            new() { src = "1.png", dst = "9.png" },
            new() { src = "bare", dst = "x" },
        ]);

        Assert.Equal(changed, resolver.Resolve(path, ResourcePathResolver.CacheType.CharaIcon, ignoreExtension));
    }

    private static string Pose(int index) => $"pose/pose_{index}/pose.txt";

    /// <summary>Serves the built packs at once, but holds back one of them until it is released.</summary>
    private sealed class HeldDownloader(ContentOutput output, string heldPack) : Downloader(cache: null)
    {
        private readonly TaskCompletionSource released = new();

        public void Release() => released.SetResult();

        /// <summary>
        /// The catalogue lies outside the pack folder, so it is looked up separately. A file that
        /// does not exist yields null instead of an exception.
        /// </summary>
        protected override Task<byte[]?> GetAsync(string address, CancellationToken cancel)
        {
            var name = Path.GetFileName(address);
            var file = name == ContentOutput.CatalogueName ? output.Catalogue : Path.Combine(output.Packs, name);
            var bytes = File.Exists(file) ? File.ReadAllBytes(file) : null;
            // The bytes were read above, so holding back delays the delivery and not the reading.
            // The comparison is by ending because the requested name may carry something before
            // the pack's file name.
            return name.EndsWith(AssetPackLoadExecuter.GetAssetPackFileName(heldPack), StringComparison.Ordinal)
                ? released.Task.ContinueWith(_ => bytes, TaskScheduler.Default)
                : Task.FromResult(bytes);
        }
    }

    /// <summary>
    /// A pack without a reference and one whose reference is marked unloaded both count as not
    /// loaded.
    /// </summary>
    private static IEnumerable<int> LoadedPoses() =>
        Enumerable
            .Range(0, Sample.PoseCount)
            .Where(i => AssetPackLoadExecuter.GetAssetPackRef(Pose(i)) is { IsUnloaded: false });

    /// <summary>
    /// The parameters match the last two arguments in CaptionJob. The text asset holds "shared", so
    /// job 1 yields "shared 1".
    /// </summary>
    [Template("Test/Caption")]
    private static SceneObject CaptionTemplate(TextAsset text, int number) =>
        new SceneObject("Caption").Add(new Caption { Text = $"{text.Text} {number}" }).Object;

    private sealed class Caption : Component
    {
        public string Text = "";
    }

    public sealed class Sample : IDisposable
    {
        public const int PoseCount = 5;

        public Sample()
        {
            for (var i = 0; i < PoseCount; i++)
                Content.Write($"assets/{Pose(i)}", "pose");
            // The keep list names a pack by the first eight characters of its file name, so the
            // entry is computed here instead of being written out.
            var keptPrefix = AssetPackLoadExecuter.GetAssetPackFileName("pose/pose_0")[..8];
            Content.Write($"assets/{Shared}", "shared");
            Content.Write(
                "assets/Font/FontDefine/DontClearFonts.yaml",
                $"type: DontClearAssetPackList\nDontRemoveAb: ['{keptPrefix}']"
            );
            // The sources must be written before this build. Two of the jobs land in the pack UI/a
            // and one in UI/b, which gives the shared pack two users.
            Content.Build(CaptionJob("UI/a/a", 1), CaptionJob("UI/b/b", 2), CaptionJob("UI/a/second", 3));
        }

        public ScratchContent Content { get; } = new();

        public void Dispose() => Content.Dispose();

        private static BuildJob CaptionJob(string path, int number) =>
            new(path, output => output.Template(path, "Test/Caption", new AssetAt(Shared), number));
    }
}
