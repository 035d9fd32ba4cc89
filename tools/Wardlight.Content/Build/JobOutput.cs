using System.Globalization;
using System.Text;

namespace Wardlight.Content;

/// <summary>A template's argument that is another asset. Its pack becomes a dependency of the template's.</summary>
public sealed record AssetAt(string Path);

/// <summary>Takes what a job makes, each under its asset path.</summary>
public sealed class JobOutput
{
    private readonly BuildCache _cache;

    internal JobOutput(BuildCache cache, Place place) => (_cache, Place) = (cache, place);

    /// <summary>The source that is blamed for what is added from now on.</summary>
    public Place Place { get; set; }

    /// <summary>What is added from now on ships with the program and is not downloaded.</summary>
    public bool IsBuiltIn { get; set; }

    /// <summary>Any entry here fails the build, which then leaves the last good packs in place.</summary>
    public List<Problem> Problems { get; } = [];

    internal List<BuiltAsset> Assets { get; } = [];

    /// <summary>An object of a class of the master data, the game or the engine.</summary>
    public void Record(string path, object record) =>
        Add(
            path,
            new PackEntry("", AssetKind.Record) { Type = record.GetType().FullName! },
            AssetSource.Records.Write(record)
        );

    public void Text(string path, string text) =>
        Add(path, new PackEntry("", AssetKind.Text), Encoding.UTF8.GetBytes(text));

    public void Audio(string path, byte[] wav) => Add(path, new PackEntry("", AssetKind.Audio), wav);

    public void Skeleton(string path, SkeletonData skeleton) =>
        Add(path, new PackEntry("", AssetKind.Skeleton), Encoding.UTF8.GetBytes(skeleton.ToJson()));

    public void Picture(string path, Picture picture) =>
        Add(
            path,
            new PackEntry("", AssetKind.Picture)
            {
                Regions = [picture.RegionAt(Path.GetFileNameWithoutExtension(path), 0, 0)],
            },
            picture.Encode()
        );

    public void Atlas(string path, IReadOnlyList<(string Name, Picture Picture)> sprites)
    {
        using var sheet = AtlasPacker.Pack(sprites, out var regions);
        Add(path, new PackEntry("", AssetKind.Atlas) { Regions = regions }, sheet.EncodePng());
    }

    /// <summary>The template function registered under <paramref name="key"/>, with plain values or <see cref="AssetAt"/>s.</summary>
    public void Template(string path, string key, params IReadOnlyList<object> arguments) =>
        Add(
            path,
            new PackEntry("", AssetKind.Template) { Type = key, Arguments = [.. arguments.Select(ToArgument)] },
            [],
            [.. arguments.OfType<AssetAt>().Select(asset => asset.Path)]
        );

    /// <summary>A file that the asset server hands out as it is, at this path below its root.</summary>
    public void WebFile(string path, byte[] bytes) =>
        Assets.Add(
            new BuiltAsset(
                path,
                Destination.Web,
                new PackEntry(path, AssetKind.Text),
                _cache.StoreBlob(bytes),
                Place,
                []
            )
        );

    private TemplateArgument ToArgument(object value)
    {
        if (value is not AssetAt asset)
            return new TemplateArgument(Convert.ToString(value, CultureInfo.InvariantCulture)!);
        return IsBuiltIn
            ? new TemplateArgument(asset.Path, ContentOutput.BuiltInPackName)
            : new TemplateArgument(Path.GetFileName(asset.Path), PackPlan.PackOf(asset.Path));
    }

    private void Add(string path, PackEntry entry, byte[] bytes, string[]? uses = null)
    {
        var (destination, name) = IsBuiltIn ? (Destination.BuiltIn, path) : (Destination.Pack, Path.GetFileName(path));
        Assets.Add(
            new BuiltAsset(path, destination, entry with { Name = name }, _cache.StoreBlob(bytes), Place, uses ?? [])
        );
    }
}
