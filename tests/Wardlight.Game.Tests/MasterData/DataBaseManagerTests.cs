/*
 * Checks how the table manager fills its cache from the built content: a small load before the
 * title, the full preload, and single tables on demand. Each test runs the manager's routines to
 * their end on a headless host, which also collects the errors they report.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.MasterData;

public sealed class DataBaseManagerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host exists by the time the
    /// assets and the manager are installed.
    /// </summary>
    private readonly HeadlessHost host = new(typeof(DataBaseManager).Assembly);
    private readonly DataBaseManager manager;

    public DataBaseManagerTests()
    {
        LocalAssets.Install();
        manager = DataBaseManager.Install();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_built_packs_hold_every_table_and_the_rest_load_on_demand()
    {
        host.Run(manager.PreloadBeforeTitle());
        Assert.NotNull(manager.LoadFromCache<cGameStartLoadingImageTable>(FILE_NAME_GAME_START_LOADING_IMAGE_DATA));

        host.Run(manager.Preload());
        Assert.All(
            MasterCatalog.Preloaded,
            file => Assert.IsType(MasterCatalog.Tables[file], manager.LoadFromCache<MasterAsset>(file))
        );
        Assert.Equal(
            ContentOutput.Locate().LoadMaster().Records<cUnitCard>(DATA_FOLDER_CRAD_UNIT).Count(),
            manager.LoadFromCacheSet<cUnitCard>(DATA_FOLDER_CRAD_UNIT).Count
        );
        // The loading image table was in the cache before the full preload and must be gone after
        // it.
        Assert.Null(manager.LoadFromCache<MasterAsset>(FILE_NAME_GAME_START_LOADING_IMAGE_DATA));

        PlayerRankInfoTable? delivered = null;
        host.Run(manager.LoadAsync<PlayerRankInfoTable>(FILE_NAME_PLAYER_RANK_INFO, table => delivered = table));
        Assert.Same(delivered, DataBaseManager.Table<PlayerRankInfoTable>());
    }

    [Fact]
    public void A_missing_table_is_named_to_the_host_and_its_reader_goes_on()
    {
        // With throwing off, the error is kept for TakeErrors. The callback still fires once, with
        // null, so a waiting reader is not left hanging.
        host.ThrowsErrors = false;
        var delivered = new List<cShopDataTable?>();

        host.Run(manager.LoadAsync<cShopDataTable>("lost.asset", delivered.Add));

        Assert.Null(Assert.Single(delivered));
        Assert.Contains("lost.asset", Assert.Single(host.TakeErrors()).Message);
    }
}
