/*
 * Supplies the templates and objects for special points, treasure boxes, effects and attribute
 * looks. The preloading coroutines fill a dictionary keyed by path, and the matching create
 * methods only read it, so a preload has to finish first. CreateTreasureBoxSync and
 * CreateEffectObject join both steps and hand the result to a callback. The attribute looks have a
 * cache of their own in the manager, from which a point draws when a talent changes its attribute.
 */
namespace Wardlight.Game.Battle.Map;

// Loading and making what stands on the points. A missing template gives an empty object and never stops the battle.
public sealed partial class SummonPointManager
{
    public const string ShowPointTemplatePath = "Battle/Btl_Route/Btl_Route_1/Btl_Route_1";
    public const string KeepOutTemplatePath = "Effects/ef_10100/ef_10100";
    public const string SpecialFrontTemplatePath = "Battle/Btl_SummonPointSpecial/Sp_1/Front";
    public const string SpecialBackTemplatePath = "Battle/Btl_SummonPointSpecial/Sp_1/Back";

    private const int SpecialFrontDepth = -100;

    private readonly Dictionary<string, Template?> m_attrSummonPointCache = [];

    public enum eEffectCategory
    {
        None = 0,
        ShowPoint = 1,
        HidePoint = 2,
        KeepOutPoint = 3,
    }

    /// <summary>
    /// ExchangePointAttr builds the new look from this, so LoadCacheAttrPointsObject must have
    /// filled it; otherwise the point gets empty objects.
    /// </summary>
    internal Dictionary<string, Template?> AttributeLooks => m_attrSummonPointCache;

    /// <summary>
    /// Categories without a template, HidePoint among them, give an empty path: nothing is loaded,
    /// and CreateEffectObject passes on an empty object.
    /// </summary>
    public static string GetTemplatePath(eEffectCategory category) =>
        category switch
        {
            eEffectCategory.ShowPoint => ShowPointTemplatePath,
            eEffectCategory.KeepOutPoint => KeepOutTemplatePath,
            _ => "",
        };

    /// <returns>Null when there is nothing to wait for.</returns>
    public static Routine? LoadCachePointTemplate(string path, Dictionary<string, Template?> cache) =>
        path == "" || cache.ContainsKey(path)
            ? null
            : GeneralResourceLoader.Instance.LoadAssetAsync<Template>(path, template => cache[path] = template);

    public static IEnumerator PreloadSpecialPointObject(
        eSpecialPointCategory category,
        Dictionary<string, Template?> cache
    )
    {
        // The same test as in CreateSpecialPointObject; if one takes in a further category, the
        // other must too, or its pictures come out empty.
        if (category != eSpecialPointCategory.Normal)
            yield break;
        yield return SummonPoint.PreLoadObject(SpecialFrontTemplatePath, cache);
        yield return SummonPoint.PreLoadObject(SpecialBackTemplatePath, cache);
    }

    public static SceneObject? CreateSpecialPointObject(
        eSpecialPointCategory category,
        Dictionary<string, Template?> cache
    )
    {
        if (category != eSpecialPointCategory.Normal)
            return null;
        // Made without a parent; CreateLooks attaches it to the point.
        var holder = new SceneObject("SpecialPointObject");
        SortLayer.SetDepth(SummonPoint.CreateObject(SpecialFrontTemplatePath, cache, holder), SpecialFrontDepth);
        SortLayer.SetDepth(SummonPoint.CreateObject(SpecialBackTemplatePath, cache, holder), 0);
        return holder;
    }

    public static IEnumerator PreloadTreasureBox(
        eTreasureBoxState state,
        eTreasureBoxRarity rarity,
        Dictionary<string, Template?> cache
    ) => SummonPoint.PreLoadObject(TreasurePath(state, rarity), cache);

    public static GeneralDrawObject? CreateTreasureBox(
        eTreasureBoxState state,
        eTreasureBoxRarity rarity,
        SceneObject? parent,
        int depth,
        Vector3 offset,
        Dictionary<string, Template?> cache
    )
    {
        // No treasure gives null, whereas a treasure whose template is missing gives an empty
        // object. Callers have to expect the null.
        if (TreasurePath(state, rarity) is not { Length: > 0 } path)
            return null;
        var box = CreateDrawObject(cache.GetValueOrDefault(path), parent);
        SortLayer.SetDepth(box.Object, depth);
        // Added rather than assigned, so the position set in the template counts as well.
        box.Object.LocalPosition += offset;
        return box;
    }

    /// <summary>As <see cref="CreateTreasureBox"/>, but loads the template first.</summary>
    public static IEnumerator CreateTreasureBoxSync(
        eTreasureBoxState state,
        eTreasureBoxRarity rarity,
        SceneObject? parent,
        int depth,
        Vector3 offset,
        Action<GeneralDrawObject?> callback
    )
    {
        // A dictionary for this call alone, so the caller needs no cache. The box arrives through
        // the callback, at the earliest once the load is over.
        var loaded = new Dictionary<string, Template?>();
        yield return PreloadTreasureBox(state, rarity, loaded);
        callback(CreateTreasureBox(state, rarity, parent, depth, offset, loaded));
    }

    public static IEnumerator CreateEffectObject(eEffectCategory category, Action<GeneralDrawObject> callback)
    {
        // Stays null if the path is empty or the load fails; CreateDrawObject then makes an empty
        // object, so the callback does not get null.
        Template? template = null;
        yield return SummonPoint.PreLoadObject(GetTemplatePath(category), [], loaded => template = loaded);
        callback(CreateDrawObject(template, null));
    }

    /// <summary>Loads the looks of every attribute, since a talent may give a point any of them.</summary>
    public IEnumerator LoadCacheAttrPointsObject()
    {
        // Reads the types from Points, so AddPoint must come first. Distinct keeps points of one
        // type from asking for the same paths again.
        foreach (var type in Points.Select(point => point.SummonPointType).Distinct())
        foreach (var attribute in GameDataFactory.Instance.AttrTable.AttributeDatas)
        {
            yield return SummonPoint.LookPaths.OfPoint(type, attribute.Id).Preload(m_attrSummonPointCache);
            // The leader paths do not depend on the attribute. With 2 types and 5 attributes this
            // is asked 10 times, but from a type's second attribute on the cache has the paths and
            // no load starts.
            yield return SummonPoint.LookPaths.OfLeader(type).Preload(m_attrSummonPointCache);
        }
    }

    public Template? GetObjectFromCache(string path) => m_attrSummonPointCache.GetValueOrDefault(path);

    /// <summary>
    /// None is caught here, so the path lookup is not asked for a box that does not exist.
    /// </summary>
    private static string TreasurePath(eTreasureBoxState state, eTreasureBoxRarity rarity) =>
        rarity == eTreasureBoxRarity.None ? "" : TreasureBoxExpand.GetTemplatePath(state, rarity);

    private static GeneralDrawObject CreateDrawObject(Template? template, SceneObject? parent) =>
        GeneralDrawObject.CreateGeneral(template?.Instantiate(parent) ?? new SceneObject("CreateEffectObject", parent));
}
