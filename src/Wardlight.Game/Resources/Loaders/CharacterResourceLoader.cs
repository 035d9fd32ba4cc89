/*
 * Serves character objects and bone records by a key of type, id and variant. A load goes through
 * LoadMaster: a master already held is used at once, otherwise the general loader fetches the
 * asset and AddCache wraps, hides and lists it. LoadDataAsync then hands out a clone, while a
 * preload stops at the master. The FromCache methods do not load, so a load of the same key must
 * have finished before them. Bone records go into a list of their own and are shared, not cloned.
 */
namespace Wardlight.Game.Resources;

/// <summary>
/// Keeps one inactive master of each character figure and picture that it has loaded, and hands out clones, so that
/// a battle can make its pieces without waiting. It also keeps the figures' recorded bone positions.
/// </summary>
[BootManager(BootManagerAttribute.Services)]
public sealed class CharacterResourceLoader : SceneSingleton<CharacterResourceLoader>
{
    private readonly List<Cache<GeneralDrawObject>> m_cache = [];
    /// <summary>
    /// Assets kept as they were loaded. Clear only forgets these, whereas it destroys the masters
    /// in the other list.
    /// </summary>
    private readonly List<Cache<object>> m_assetCache = [];

    public enum Type
    {
        None,
        Icon,
        Cutin,
        GraspIcon,

        /// <summary>The figure on the field.</summary>
        DrawObject,
        Stand,
        SDBoneRecord,
    }

    /// <summary>Loops a state's animation from now on. Anything but a real state changes nothing.</summary>
    public static void PlaySDAnimation(GeneralDrawObject? drawObject, CharacterState.Type startAnim)
    {
        // A failed load passes null to this method; IsAlive turns it away, so callers need no
        // check of their own.
        if (drawObject.IsAlive() && startAnim is > CharacterState.Type.None and < CharacterState.Type.Max)
            drawObject.ChangeAnimation(CharacterState.GetData(startAnim).animName, loop: true, instant: true);
    }

    /// <summary>
    /// With the default state of None the clone keeps whatever animation it was made with.
    /// </summary>
    public GeneralDrawObject LoadSDFromCache(
        int id,
        int variant,
        CharacterState.Type startAnim = CharacterState.Type.None
    )
    {
        var figure = LoadDataFromCache(Type.DrawObject, id, variant);
        PlaySDAnimation(figure, startAnim);
        return figure;
    }

    public Routine? LoadSDAsync(
        int id,
        int variant,
        CharacterState.Type startAnim,
        Action<GeneralDrawObject?>? callback
    ) =>
        LoadDataAsync(
            Type.DrawObject,
            id,
            variant,
            figure =>
            {
                // The animation starts before the callback runs, so a callback that changes it has
                // the last word.
                PlaySDAnimation(figure, startAnim);
                callback?.Invoke(figure);
            }
        );

    /// <summary>
    /// A null routine means that the master is already held and there is nothing to wait for.
    /// </summary>
    public Routine? PreLoadSDAsync(int id, int variant) => PreLoadDataAsync(Type.DrawObject, id, variant);

    public GeneralDrawObject LoadIconFromCache(int id, int variant) => LoadDataFromCache(Type.Icon, id, variant);

    public Routine? LoadIconAsync(int id, int variant, Action<GeneralDrawObject?>? callback) =>
        LoadDataAsync(Type.Icon, id, variant, callback);

    public Routine? PreLoadIconAsync(int id, int variant) => PreLoadDataAsync(Type.Icon, id, variant);

    public GeneralDrawObject LoadCutinFromCache(int id, int variant) => LoadDataFromCache(Type.Cutin, id, variant);

    public Routine? LoadCutinAsync(int id, int variant, Action<GeneralDrawObject?>? callback) =>
        LoadDataAsync(Type.Cutin, id, variant, callback);

    public Routine? PreLoadCutinAsync(int id, int variant) => PreLoadDataAsync(Type.Cutin, id, variant);

    public GeneralDrawObject LoadGraspIconFromCache(int id, int variant) =>
        LoadDataFromCache(Type.GraspIcon, id, variant);

    public Routine? LoadGraspIconAsync(int id, int variant, Action<GeneralDrawObject?>? callback) =>
        LoadDataAsync(Type.GraspIcon, id, variant, callback);

    public Routine? PreLoadGraspIconAsync(int id, int variant) => PreLoadDataAsync(Type.GraspIcon, id, variant);

    /// <summary>
    /// Handed on to the particle loader; nothing is added to the lists here.
    /// </summary>
    public Routine? LoadEffectAsync(string effectName, int id, int variant) =>
        ParticleResourceLoader.Instance.PreLoad(effectName, id, variant);

    public Routine? PreLoadSDBoneRecordAsync(int id, int variant, Action<SkeletonBoneRecordAsset?>? callback = null) =>
        PreLoadAssetAsync(Type.SDBoneRecord, id, variant, callback);

    /// <summary>
    /// Null until the record has been preloaded, and again after Clear.
    /// </summary>
    public SkeletonBoneRecordAsset? GetSDBoneRecord(int id, int variant) =>
        GetAssetCache(Type.SDBoneRecord, id, variant) as SkeletonBoneRecordAsset;

    /// <summary>The master itself, not a clone.</summary>
    public GeneralDrawObject? GetCache(Type type, int id, int variant) => Find(m_cache, type, id, variant);

    public object? GetAssetCache(Type type, int id, int variant) => Find(m_assetCache, type, id, variant);

    /// <summary>An active clone of the master, or an empty placeholder when that was never loaded.</summary>
    public GeneralDrawObject LoadDataFromCache(Type type, int id, int variant)
    {
        if (GetCache(type, id, variant) is { } master)
            return ActiveCloneOf(master);
        // The placeholder spares callers a null check, so this log entry is the sign that a
        // preload was left out or failed.
        Log.Error($"not found {id}");
        return GeneralDrawObject.CreateGeneral(new SceneObject("MissingCharacterObject"));
    }

    /// <summary>With the master at hand this calls back before it returns, and there is no routine.</summary>
    public Routine? LoadDataAsync(Type type, int id, int variant, Action<GeneralDrawObject?>? callback) =>
        LoadMaster(type, id, variant, master => callback?.Invoke(master is null ? null : ActiveCloneOf(master)));

    /// <summary>
    /// Without a callback no clone is made; the load ends once AddCache has listed the master.
    /// </summary>
    public Routine? PreLoadDataAsync(Type type, int id, int variant) => LoadMaster(type, id, variant, null);

    /// <summary>Bone records are the only kind that is kept unwrapped.</summary>
    public Routine? PreLoadAssetAsync(Type type, int id, int variant, Action<SkeletonBoneRecordAsset?>? callback)
    {
        // The callback is not called for other types.
        if (type != Type.SDBoneRecord)
            return null;
        return GeneralResourceLoader.Instance.LoadAssetAsync<SkeletonBoneRecordAsset>(
            PathOf(type, id, variant),
            record =>
            {
                // Stored before the callback runs, so the callback can already read it through
                // GetSDBoneRecord. A missing record is not stored, yet the callback still hears of
                // it as null.
                AddAssetCache(id, type, variant, record);
                callback?.Invoke(record);
            }
        );
    }

    /// <summary>Makes a master of a template or a sprite. Null for a missing asset.</summary>
    public GeneralDrawObject? AddCache(int id, Type type, int variant, Asset? asset)
    {
        // An asset that is neither a template nor a sprite also ends as null, and nothing is
        // listed for it.
        var master = asset.IfAlive() switch
        {
            Template template => GeneralDrawObject.CreateGeneral(template),
            Sprite sprite => GeneralDrawObject.CreateGeneral(sprite),
            _ => null,
        };
        if (master is null)
            return null;
        master.Object.SetParent(Object, false);
        // The master serves only as a pattern and stays inactive; ActiveCloneOf switches on the
        // copies, not the master.
        master.Object.SetActive(false);
        m_cache.Add(new(type, id, variant, master));
        return master;
    }

    public void AddAssetCache(int id, Type type, int variant, object? asset)
    {
        if (asset is not null)
            m_assetCache.Add(new(type, id, variant, asset));
    }

    /// <summary>Destroys the masters. Their clones live on.</summary>
    public void Clear()
    {
        foreach (var entry in m_cache)
            entry.value.Object.Destroy();
        // Find does not test whether a master is alive, so destroyed ones must leave the list. The
        // next load of their key then builds a new master.
        m_cache.Clear();
        m_assetCache.Clear();
    }

    /// <summary>
    /// A new kind needs a case here before LoadMaster can fetch it; None and Stand have none and
    /// take the default.
    /// </summary>
    private static string PathOf(Type type, int id, int variant) =>
        type switch
        {
            Type.Icon => cCharacterResourcePath.GetIconPath(id, variant, ""),
            Type.Cutin => cCharacterResourcePath.GetCutinPath(id, variant),
            Type.GraspIcon => cCharacterResourcePath.GetGraspPath(id, variant),
            Type.DrawObject => cCharacterResourcePath.GetSDTemplatePath(id, variant),
            Type.SDBoneRecord => cCharacterResourcePath.GetSDBoneRecordPath(id, variant),
            _ => "",
        };

    /// <summary>
    /// Type, id and variant must all match: an Icon of id 12, variant 1 is not found by asking for
    /// a Cutin of 12, 1, nor for an Icon of 12, 2. Among equal keys the earliest added wins.
    /// </summary>
    private static T? Find<T>(List<Cache<T>> entries, Type type, int id, int variant)
        where T : class =>
        entries.Find(entry => entry.type == type && entry.resourceId == id && entry.drawIllust == variant)?.value;

    private static GeneralDrawObject ActiveCloneOf(GeneralDrawObject master)
    {
        var clone = master.Clone();
        clone.Object.SetActive(true);
        return clone;
    }

    /// <summary>
    /// The callback receives the master itself, or null when the asset is missing. Whoever passes
    /// it on must clone it first, as LoadDataAsync does, or a change to one piece would show in
    /// later clones.
    /// </summary>
    private Routine? LoadMaster(Type type, int id, int variant, Action<GeneralDrawObject?>? callback)
    {
        if (GetCache(type, id, variant) is { } master)
        {
            // Runs before this method returns, so a caller must have its own state ready before it
            // asks.
            callback?.Invoke(master);
            return null;
        }

        // A figure is a template and the other kinds are sprites, so ask for whichever the path holds.
        return GeneralResourceLoader.Instance.LoadAssetAsync<Asset>(
            PathOf(type, id, variant),
            asset =>
            {
                // Listed before the callback runs, so the callback can already make clones by the
                // FromCache methods.
                var added = AddCache(id, type, variant, asset);
                callback?.Invoke(added);
            }
        );
    }

    private sealed record Cache<T>(Type type, int resourceId, int drawIllust, T value);
}
