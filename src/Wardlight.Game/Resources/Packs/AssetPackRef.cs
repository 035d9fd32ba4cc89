namespace Wardlight.Game.Resources;

/// <summary>A count on a loaded pack.</summary>
public interface IAssetPackRef
{
    bool IsUnloaded { get; }
    void RetainRef();
    void ReleaseRef();
    bool TryUnload(bool unloadAllLoadedObjects);
}

/// <summary>Counts the holders of a loaded pack, and itself holds a count on each pack that it depends on.</summary>
public sealed class AssetPackRef : IAssetPackRef
{
    private static readonly WorldLocal<Dictionary<string, AssetPackRef>> Registry = new(() => []);

    private readonly List<AssetPackRef> m_dependencies = [];

    /// <summary>Registers itself in the place of any older reference of the same name.</summary>
    public AssetPackRef(AssetPack pack, bool isExplicitBundle)
    {
        Name = pack.Name;
        AssetPack = pack;
        IsExplicitBundle = isExplicitBundle;
        FindByName(Name)?.Clear();
        RefDict[Name] = this;
    }

    public string Name { get; }
    public AssetPack? AssetPack { get; private set; }
    public int RefCount { get; private set; }

    /// <summary>Loaded for its own sake, and not only because another pack needs it.</summary>
    public bool IsExplicitBundle { get; private set; }

    public bool NoDependency { get; private set; }
    public IReadOnlyList<AssetPackRef> Dependencies => m_dependencies;
    public bool IsUnloaded => !AssetPack.IsAlive();

    private static Dictionary<string, AssetPackRef> RefDict => Registry.Value;

    public static AssetPackRef? FindByBundle(AssetPack? pack) => pack.IsAlive() ? FindByName(pack.Name) : null;

    public static AssetPackRef? FindByName(string name) => RefDict.GetValueOrDefault(name);

    /// <summary>Forgets the references whose packs were unloaded behind the registry's back.</summary>
    public static void ClearUnloadedRefs()
    {
        foreach (var reference in RefDict.Values.Where(reference => reference.IsUnloaded).ToArray())
            reference.Clear();
    }

    public void RetainRef() => RefCount++;

    public void ReleaseRef() => RefCount = Math.Max(0, RefCount - 1);

    public void AddDependency(AssetPackRef? dependency)
    {
        if (dependency is null)
            return;
        dependency.RetainRef();
        m_dependencies.Add(dependency);
    }

    /// <summary>False while the pack is loaded and somebody holds it.</summary>
    public bool TryUnload(bool unloadAllLoadedObjects)
    {
        if (RefCount > 0 && !IsUnloaded)
            return false;
        Unload(unloadAllLoadedObjects);
        return true;
    }

    /// <summary>Unloads the pack whatever its count, and with it every dependency that nobody else holds.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (AssetPack.IsAlive())
            AssetPack.Unload(unloadAllLoadedObjects);
        foreach (var dependency in Detach())
        {
            dependency.ReleaseRef();
            dependency.TryUnload(unloadAllLoadedObjects);
        }
    }

    /// <summary>Leaves the registry and releases the dependencies, unloading nothing.</summary>
    public void Clear()
    {
        foreach (var dependency in Detach())
            dependency.ReleaseRef();
    }

    /// <summary>True when the reference was not explicit before.</summary>
    public bool ToExplicitBundle()
    {
        var wasExplicit = IsExplicitBundle;
        IsExplicitBundle = true;
        return !wasExplicit;
    }

    public void SetNoDependency(bool flag) => NoDependency = flag;

    private AssetPackRef[] Detach()
    {
        if (AssetPack is null)
            return [];
        AssetPackRef[] dependencies = [.. m_dependencies];
        AssetPack = null;
        m_dependencies.Clear();
        RefDict.Remove(Name);
        return dependencies;
    }
}
