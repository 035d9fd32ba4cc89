using System.Text;
using System.Text.Json;

namespace Wardlight.Engine;

/// <summary>A loaded pack. Each asset is decoded when it is first asked for, and then shared.</summary>
public sealed class AssetPack : EngineObject
{
    private readonly PackFile _file;
    private readonly RecordFormat _records;
    private readonly object?[] _decoded;

    /// <summary>A pack that stands apart from <see cref="AssetPacks"/>, and so is never unloaded with them.</summary>
    public AssetPack(PackFile file, RecordFormat records)
    {
        (_file, _records, Name) = (file, records, file.Name);
        _decoded = new object?[file.Entries.Count];
    }

    /// <summary>The asset as a <typeparamref name="T"/>; null when it is something else or has been destroyed.</summary>
    public static T? LiveOrNull<T>(object? asset)
        where T : class => asset is EngineObject { IsDestroyed: true } ? null : asset as T;

    /// <summary>The asset as that type, or null. A template also passes for its prototype and for the prototype's components.</summary>
    public static object? ViewOf(object? asset, Type type) =>
        asset switch
        {
            _ when type.IsInstanceOfType(asset) => asset,
            Template template when type == typeof(SceneObject) => template.Prototype,
            Template template when type.IsInterface || type.IsAssignableTo(typeof(Component)) => template
                .Prototype.GetAll<Component>()
                .FirstOrDefault(type.IsInstanceOfType),
            _ => null,
        };

    /// <summary>Null when there is no such asset of that type. Letter case is ignored, and the extension may be left out.</summary>
    public T? Load<T>(string name)
        where T : class => (T?)Load(name, typeof(T));

    /// <summary>Every asset of the type, in the pack's order.</summary>
    public List<T> LoadAll<T>()
        where T : class => [.. Indices.Select(index => Take(index, typeof(T))).OfType<T>()];

    /// <param name="destroyAssets">False leaves the assets that were taken from the pack usable.</param>
    public void Unload(bool destroyAssets)
    {
        if (destroyAssets)
        {
            foreach (var asset in _decoded.OfType<EngineObject>())
                asset.DestroyNow();
        }
        DestroyNow();
    }

    protected internal override void Release()
    {
        Array.Clear(_decoded);
        AssetPacks.Forget(this);
    }

    private IEnumerable<int> Indices => Enumerable.Range(0, IsDestroyed ? 0 : _decoded.Length);

    private static bool IsNamed(PackEntry entry, string name) =>
        entry.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)
        && (entry.Name.Length == name.Length || entry.Name.LastIndexOf('.') == name.Length);

    private object? Load(string name, Type type) =>
        Indices
            .Where(index => IsNamed(_file.Entries[index], name))
            .Select(index => Take(index, type))
            .FirstOrDefault(asset => asset is not null);

    private object? Take(int index, Type type)
    {
        if (_decoded[index] is null or EngineObject { IsDestroyed: true } or SpriteAtlas { Texture.IsDestroyed: true })
            _decoded[index] = TryDecode(index);
        var asset = _decoded[index];
        if (asset is SpriteAtlas picture && _file.Entries[index].Kind == AssetKind.Picture)
            asset = type == typeof(Texture) ? picture.Texture : picture.Sprites[0];
        return ViewOf(asset, type);
    }

    // An entry that this version of the program cannot read is a missing asset to the game, and an error to the host.
    private object? TryDecode(int index)
    {
        var entry = _file.Entries[index];
        try
        {
            var asset = Decode(entry, _file.Read(index));
            if (asset is Asset named)
                named.Name =
                    entry.Kind == AssetKind.Template ? entry.Name : Path.GetFileNameWithoutExtension(entry.Name);
            return asset;
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or FormatException)
        {
            World.Current.Report(new InvalidDataException($"The asset {entry.Name} cannot be read: {e.Message}", e));
            return null;
        }
    }

    private object? Decode(PackEntry entry, byte[] data) =>
        entry.Kind switch
        {
            AssetKind.Record => _records.Read(
                _records.FindType(entry.Type) ?? throw Unknown("class", entry.Type),
                data
            ),
            AssetKind.Text => new TextAsset(Encoding.UTF8.GetString(data)),
            AssetKind.Picture or AssetKind.Atlas => new SpriteAtlas(
                Texture.Decode(data) ?? throw Unknown("picture format in", entry.Name),
                entry.Regions
            ),
            AssetKind.Audio => AudioClip.FromWav(data),
            AssetKind.Skeleton => SkeletonData.FromJson(data),
            AssetKind.Template => DecodeTemplate(entry),
            _ => throw Unknown("kind", $"{entry.Kind}"),
        };

    /// <summary>Null while an asset that the template takes is not loaded.</summary>
    private Template? DecodeTemplate(PackEntry entry)
    {
        var templates = World.Current.Templates;
        var definition = templates.Find(entry.Type) ?? throw Unknown("template", entry.Type);
        var arguments = entry
            .Arguments.Zip(
                definition.Function.GetParameters(),
                (argument, parameter) => Resolve(argument, parameter.ParameterType)
            )
            .ToArray();
        return arguments.Contains(null) ? null : templates.Create(entry.Type, arguments!);
    }

    private object? Resolve(TemplateArgument argument, Type type) =>
        argument.Pack is null
            ? argument.Value
            : (argument.Pack == Name ? this : AssetPacks.Find(argument.Pack))?.Load(argument.Value, type);

    private static InvalidDataException Unknown(string what, string name) => new($"Unknown {what} '{name}'.");
}
