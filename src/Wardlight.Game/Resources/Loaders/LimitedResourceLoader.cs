namespace Wardlight.Game.Resources;

/// <summary>
/// Loads large pictures for one viewer. It holds the pack of its last load; the storage that such loaders
/// share keeps a few more loaded and unloads the oldest.
/// </summary>
public sealed class LimitedResourceLoader : IDisposable
{
    private IAssetPackRef? m_currentRef;
    private Storage? m_storage;

    public LimitedResourceLoader(Storage storage)
    {
        m_storage = storage;
        storage.Use();
    }

    public Routine? Load<T>(string path, Action<T?>? callback)
        where T : class =>
        GeneralResourceLoader.Instance.LoadAssetAsync<T>(
            path,
            asset =>
            {
                OnLoaded(AssetPackLoadExecuter.GetAssetPackRef(path));
                callback?.Invoke(asset);
            }
        );

    public void Dispose()
    {
        Release();
        m_storage?.Unuse();
        m_storage = null;
    }

    private void OnLoaded(IAssetPackRef? bundleRef)
    {
        if (bundleRef == m_currentRef)
            return;
        Release();
        if (bundleRef is null)
            return;
        if (m_storage is null)
        {
            bundleRef.TryUnload(true);
            return;
        }
        m_currentRef = bundleRef;
        bundleRef.RetainRef();
        m_storage.AddLoadedBundleRef(bundleRef);
    }

    private void Release()
    {
        m_currentRef?.ReleaseRef();
        m_currentRef = null;
    }

    /// <summary>The recently loaded packs of all the loaders of one kind, oldest first.</summary>
    public sealed class Storage(int unloadThreshold, bool unloadOnUnused)
    {
        private readonly List<IAssetPackRef> m_loadedRefs = new(unloadThreshold + 1);

        public int UnloadThreshold { get; } = unloadThreshold;
        public bool UnloadOnUnused { get; } = unloadOnUnused;
        public int UseCount { get; private set; }

        public void Use() => UseCount++;

        public void Unuse()
        {
            UseCount = Math.Max(0, UseCount - 1);
            if (UseCount == 0 && UnloadOnUnused)
                UnloadAll();
        }

        public void AddLoadedBundleRef(IAssetPackRef bundleRef)
        {
            m_loadedRefs.Remove(bundleRef);
            m_loadedRefs.Add(bundleRef);
            m_loadedRefs.RemoveAll(reference => reference.IsUnloaded);

            // Held packs refuse, so the record can stay above the threshold.
            while (
                m_loadedRefs.Count > UnloadThreshold
                && m_loadedRefs.Find(reference => reference.TryUnload(true)) is { } unloaded
            )
                m_loadedRefs.Remove(unloaded);
        }

        public void UnloadAll()
        {
            foreach (var reference in m_loadedRefs)
                reference.TryUnload(true);
            m_loadedRefs.Clear();
        }
    }
}
