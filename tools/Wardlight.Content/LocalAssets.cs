namespace Wardlight.Content;

/// <summary>Gives a world the built assets straight from the output folder: no server, no cache and no waiting.</summary>
public static class LocalAssets
{
    /// <summary>Makes the current world's loads finish before they return, and starts a loader if it has none.</summary>
    public static GeneralResourceLoader Install(ContentOutput? output = null)
    {
        AssetSource.Current.Downloader = new FolderDownloader(output ?? ContentOutput.Locate());
        if (!GeneralResourceLoader.Exists)
            new SceneObject(nameof(GeneralResourceLoader)).Add<GeneralResourceLoader>();
        return GeneralResourceLoader.Instance;
    }

    /// <summary>Loads one asset at once. Null when it is missing.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (AssetSource.Current.Downloader is not FolderDownloader)
            Install();
        T? asset = null;
        GeneralResourceLoader.Instance.LoadAssetAsync<T>(path, loaded => asset = loaded);
        return asset;
    }

    private sealed class FolderDownloader(ContentOutput output) : Downloader(cache: null)
    {
        protected override Task<byte[]?> GetAsync(string address, CancellationToken cancel)
        {
            var name = Path.GetFileName(address);
            var file = name == ContentOutput.CatalogueName ? output.Catalogue : Path.Combine(output.Packs, name);
            return Task.FromResult(File.Exists(file) ? File.ReadAllBytes(file) : null);
        }
    }
}
