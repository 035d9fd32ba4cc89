using System.Text;
using System.Text.Json;

namespace Wardlight.Engine;

/// <summary>
/// A loaded pack. Each asset is decoded when it is first asked for, or ahead of that on another thread, and then
/// shared.
/// </summary>
public sealed class AssetPack : EngineObject
{
    /// <summary>How deep a template's pictures are followed through the templates that it is made with.</summary>
    private const int DeepestAhead = 3;

    private readonly PackFile _file;
    private readonly RecordFormat _records;
    private readonly object?[] _decoded;

    /// <summary>Decodes under way on other threads, or done and not yet taken. Only the world's thread uses it.</summary>
    private readonly Dictionary<int, Task<Decoded>> _ahead = [];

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

    /// <summary>
    /// Starts decoding, on other threads, the pictures, records and skeletons that a load of that name would take,
    /// and the pictures that a template of that name is made with, so that the frame that loads them does not pay for
    /// them. The task that comes back ends on the world's thread. Where pictures go to a graphics card, only records
    /// and skeletons are decoded ahead.
    /// </summary>
    /// <returns>Null when there is nothing left to decode.</returns>
    public Task? DecodeAhead(string name)
    {
        List<Task<Decoded>> started = [];
        StartAhead(name, Texture.GoesToCard, started, DeepestAhead);
        return started.Count == 0 ? null : World.Current.TrackWork(Task.WhenAll(started));
    }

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
        // What was decoded ahead and never taken belongs to no one, whether or not its decode is over yet.
        var world = World.Current;
        foreach (var ahead in _ahead.Values)
            ahead.ContinueWith(
                done => world.Post(() => (done.GetAwaiter().GetResult().Asset as EngineObject)?.DestroyNow()),
                CancellationToken.None,
                TaskContinuationOptions.OnlyOnRanToCompletion,
                TaskScheduler.Default
            );
        _ahead.Clear();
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

    private bool IsDecoded(int index) =>
        _decoded[index]
            is not (null or EngineObject { IsDestroyed: true } or SpriteAtlas { Texture.IsDestroyed: true });

    private object? Take(int index, Type type)
    {
        // A decode ahead that is still under way is waited for: it is further on than a fresh one would be.
        if (!IsDecoded(index))
            _decoded[index] = Taken(
                _ahead.Remove(index, out var ahead)
                    ? ahead.GetAwaiter().GetResult()
                    : TryDecodeElsewhere(index, Texture.GoesToCard)
            );
        var asset = _decoded[index];
        if (asset is SpriteAtlas picture && _file.Entries[index].Kind == AssetKind.Picture)
            asset = type == typeof(Texture) ? picture.Texture : picture.Sprites[0];
        return ViewOf(asset, type);
    }

    private void StartAhead(string name, bool goesToCard, List<Task<Decoded>> started, int depth)
    {
        foreach (var index in Indices.Where(index => IsNamed(_file.Entries[index], name) && !IsDecoded(index)))
        {
            var entry = _file.Entries[index];
            if (entry.Kind is AssetKind.Template && depth > 0)
                StartAheadForArguments(entry, goesToCard, started, depth - 1);
            else if (IsDecodedAhead(entry.Kind, goesToCard))
            {
                if (!_ahead.TryGetValue(index, out var ahead))
                    _ahead[index] = ahead = Task.Run(() => TryDecodeElsewhere(index, goesToCard));
                if (!ahead.IsCompleted)
                    started.Add(ahead);
            }
        }
    }

    /// <summary>
    /// A picture that goes to a graphics card is decoded as it is uploaded, whatever is done here, so decoding it
    /// ahead would only keep its load waiting for a frame.
    /// </summary>
    private static bool IsDecodedAhead(AssetKind kind, bool goesToCard) =>
        kind is AssetKind.Record or AssetKind.Skeleton || (!goesToCard && kind is AssetKind.Picture or AssetKind.Atlas);

    private void StartAheadForArguments(PackEntry entry, bool goesToCard, List<Task<Decoded>> started, int depth)
    {
        foreach (var argument in entry.Arguments.Where(argument => argument.Pack is not null))
            (argument.Pack == Name ? this : AssetPacks.Find(argument.Pack!))?.StartAhead(
                argument.Value,
                goesToCard,
                started,
                depth
            );
    }

    /// <summary>The asset, once the world has heard of any failure.</summary>
    private static object? Taken(Decoded decoded)
    {
        if (decoded.Failure is not null)
            World.Current.Report(decoded.Failure);
        return decoded.Asset;
    }

    // An entry that this version of the program cannot read is a missing asset to the game, and an error to the host.
    // Templates need the world; everything else may be decoded on any thread.
    private Decoded TryDecodeElsewhere(int index, bool goesToCard)
    {
        var entry = _file.Entries[index];
        try
        {
            var asset = Decode(entry, _file.Read(index), goesToCard);
            if (asset is Asset named)
                named.Name =
                    entry.Kind == AssetKind.Template ? entry.Name : Path.GetFileNameWithoutExtension(entry.Name);
            return new(asset, null);
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or FormatException)
        {
            return new(null, new InvalidDataException($"The asset {entry.Name} cannot be read: {e.Message}", e));
        }
    }

    private object? Decode(PackEntry entry, byte[] data, bool goesToCard) =>
        entry.Kind switch
        {
            AssetKind.Record => _records.Read(
                _records.FindType(entry.Type) ?? throw Unknown("class", entry.Type),
                data
            ),
            AssetKind.Text => new TextAsset(Encoding.UTF8.GetString(data)),
            AssetKind.Picture or AssetKind.Atlas => new SpriteAtlas(
                Texture.Decode(data, goesToCard) ?? throw Unknown("picture format in", entry.Name),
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

    private readonly record struct Decoded(object? Asset, Exception? Failure);
}
