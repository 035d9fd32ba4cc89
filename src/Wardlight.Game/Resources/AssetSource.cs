namespace Wardlight.Game.Resources;

/// <summary>Where the current world's assets come from. Unless set: the host's server, and a cache in its data folder.</summary>
public sealed class AssetSource
{
    public static AssetSource Current => World.Current.Local<AssetSource>();

    /// <summary>The classes that packs may hold, and how each is stored.</summary>
    public static RecordFormat Records { get; } =
        new(
            (typeof(MasterAsset).Assembly, MasterJson.Options),
            (typeof(AssetSource).Assembly, RecordFormat.PlainOptions),
            (typeof(Asset).Assembly, RecordFormat.PlainOptions)
        );

    /// <summary>An absolute address that ends in "/".</summary>
    public string BaseAddress
    {
        get => field ?? Platform.Current.ServerUrl?.AbsoluteUri ?? "http://localhost/";
        set;
    }

    public Downloader Downloader
    {
        get => field ??= new Downloader(new PackCache(Path.Combine(Platform.Current.DataFolder, "packs")));
        set;
    }
}
