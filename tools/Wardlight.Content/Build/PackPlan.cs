namespace Wardlight.Content;

/// <summary>The assets of a build filed into packs, by the rules that the game finds them with.</summary>
internal sealed class PackPlan
{
    private const string ServerOnlyFolder = "Server/";

    public PackPlan(IReadOnlyList<BuiltAsset> assets)
    {
        Assets = assets;
        foreach (var pack in At(Destination.Pack).Where(IsForPlayers).GroupBy(asset => PackOf(asset.Path)))
            Packs[pack.Key] = [.. pack];
        // A record set may be empty, and must load all the same.
        foreach (var set in MasterCatalog.Sets.Keys)
        {
            var pack = AssetPackLoadExecuter.GetAssetPackFileName(MasterFile.SetPath(set));
            Packs.TryAdd(pack, []);
        }
    }

    public IReadOnlyList<BuiltAsset> Assets { get; }
    public SortedDictionary<string, List<BuiltAsset>> Packs { get; } = new(StringComparer.Ordinal);

    /// <summary>The file name of the pack that holds a path; empty for a path that names none.</summary>
    public static string PackOf(string path) =>
        AssetPackLoadExecuter.TryGetAssetPackName(path, out var packName, out _)
            ? AssetPackLoadExecuter.GetAssetPackFileName(packName)
            : "";

    /// <summary>What lies under "Server/" (the weights of gacha prizes, say) stays with the server.</summary>
    private static bool IsForPlayers(BuiltAsset asset) =>
        !asset.Path.StartsWith(ServerOnlyFolder, StringComparison.Ordinal);

    public IEnumerable<BuiltAsset> At(Destination destination) =>
        Assets.Where(asset => asset.Destination == destination);

    /// <summary>The only empty packs are record sets, which are enciphered too.</summary>
    public bool IsEnciphered(string pack) =>
        Packs[pack].TrueForAll(asset => AssetPackLoadExecuter.IsEnciphered(asset.Path));

    /// <summary>Every pack that one needs, directly or not, each after those that it needs itself.</summary>
    public string[] DependenciesOf(string pack)
    {
        HashSet<string> seen = [pack];
        List<string> closure = [];
        Visit(pack);
        return [.. closure];

        void Visit(string user)
        {
            foreach (var needed in Packs[user].SelectMany(asset => asset.Uses).Select(PackOf).Where(seen.Add))
            {
                Visit(needed);
                closure.Add(needed);
            }
        }
    }

    public IEnumerable<Problem> FindProblems() =>
        [
            .. FindBadPaths(),
            .. Packs.Values.Concat([At(Destination.BuiltIn), At(Destination.Web)]).SelectMany(FindCollisions),
            .. Packs.Values.SelectMany(FindMixedCiphers),
            .. FindBadUses(),
        ];

    private static IEnumerable<Problem> FindCollisions(IEnumerable<BuiltAsset> pack) =>
        from asset in pack
        group asset by asset.Entry.Name.ToLowerInvariant() into namesakes
        let first = namesakes.First()
        from later in namesakes.Skip(1)
        select new Problem(
            later.Place,
            $"'{later.Path}' has the same name in the same pack as '{first.Path}' from {first.Place}"
        );

    // The game deciphers a pack by the path that it loads, so one pack cannot serve both kinds of path.
    private static IEnumerable<Problem> FindMixedCiphers(List<BuiltAsset> pack) =>
        pack.FirstOrDefault(asset => !AssetPackLoadExecuter.IsEnciphered(asset.Path)) is { } plain
            ? pack.Where(asset => AssetPackLoadExecuter.IsEnciphered(asset.Path))
                .Select(asset => new Problem(
                    asset.Place,
                    $"'{asset.Path}' would be enciphered, but it lies in the same pack as '{plain.Path}', which would not"
                ))
            : [];

    private IEnumerable<Problem> FindBadPaths() =>
        Packs
            .GetValueOrDefault("", [])
            .Select(asset => new Problem(
                asset.Place,
                $"'{asset.Path}' names no pack: an asset path needs three parts or more"
            ));

    private IEnumerable<Problem> FindBadUses()
    {
        var known = Assets.Select(asset => (asset.Destination, asset.Path)).ToHashSet();
        foreach (var asset in Assets)
        {
            foreach (var path in asset.Uses)
            {
                if (!known.Contains((asset.Destination, path)))
                    yield return new Problem(asset.Place, $"'{asset.Path}' takes '{path}', which does not exist");
                else if (AssetPackLoadExecuter.IsEnciphered(path))
                    yield return new Problem(
                        asset.Place,
                        $"'{asset.Path}' takes '{path}', but an enciphered pack cannot be a dependency"
                    );
            }
        }
    }
}
