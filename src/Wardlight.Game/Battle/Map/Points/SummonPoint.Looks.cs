/*
 * Builds a point's pictures and switches them: attribute look, seal, leader effect, special
 * object, keep-out mark, move cost and arrow. Preload fills a template cache keyed by path;
 * CreateLooks and CreateMarkers later instantiate from it without loading, so it has to finish
 * before points are created with that cache. A look is a pair of objects for highlighted and
 * plain, of which Show activates one or neither. PickUp moves the pairs from one mode to the other
 * together with the touch depth and the input pickup.
 */
namespace Wardlight.Game.Battle.Map;

public sealed partial class SummonPoint
{
    public const string MoveCostTemplatePath = "Battle/Btl_SummonPoint/Btl_Summon_MoveCost";
    public static readonly Vector3 ArrowOffset = new(-0.3f, 0.8f, 0);

    private const int SealDepthOffset = 1;
    private const int KeepOutDepth = -80;
    private const int EffectDepth = -100;
    private const int MoveCostDepth = -500;

    /// <summary>
    /// The same dictionary that the caller preloaded, not a copy. It is read long after setup, when
    /// a box, a show effect or a new attribute look is made, so its entries must stay.
    /// </summary>
    private Dictionary<string, Template?> m_templates = [];
    private eDrawMode m_drawMode;
    private Look? m_pointLook;
    private Look? m_sealedLook;
    private Look? m_leaderEffectLook;
    private SceneObject? m_specialPointObject;
    private SceneObject? m_keepOutObject;
    private SceneObject? m_moveCostObject;
    private Label? m_moveCostNumber;

    public SceneObject? ArrowSceneObject { get; private set; }

    /// <summary>Loads all that the points can show later, so that no load falls into a frame of the battle.</summary>
    public static IEnumerator Preload(
        IEnumerable<cMapSummonPointData> records,
        oMapPointAddData additions,
        bool isViewer,
        Dictionary<string, Template?> cache
    )
    {
        foreach (var record in records)
        {
            // Create falls back to the same default addition, so what is loaded here matches what
            // is built there.
            var addition = additions.GetPointAdd1(record.PointId) ?? new();
            if (addition.isSealed)
                yield return LookPaths.OfSeal(record.SummType).Preload(cache);
            // The first attribute alone chooses the picture: [3, 5] loads that of 3, and an empty
            // list asks with id 0. CreateLooks picks the same way, and the two must agree or the
            // template is not found.
            yield return LookPaths.OfPoint(record.SummType, record.AttrIds.FirstOrDefault()).Preload(cache);
            if (record.IsLeader)
                yield return LookPaths.OfLeader(record.SummType).Preload(cache);
            yield return SummonPointManager.PreloadSpecialPointObject(addition.SpPntCtg, cache);
            // Setup stops before markers and treasure for a viewer, so their templates are not
            // needed; the looks loaded above are.
            if (isViewer)
                continue;
            yield return SummonPointManager.PreloadTreasureBox(eTreasureBoxState.App, addition.TrRarity, cache);
            yield return SummonPointManager.PreloadTreasureBox(eTreasureBoxState.Open, addition.TrRarity, cache);
        }
        if (isViewer)
            yield break;

        yield return PreLoadObject(MoveCostTemplatePath, cache);
        yield return PreLoadObject(SummonPointManager.KeepOutTemplatePath, cache);
        yield return PreLoadObject(SummonPointManager.ShowPointTemplatePath, cache);
    }

    /// <summary>A failed load is remembered too, and so is not tried again.</summary>
    public static IEnumerator PreLoadObject(
        string path,
        Dictionary<string, Template?> cache,
        Action<Template?>? callback = null
    )
    {
        // An empty path stands for no picture. The callback is not called then, so a variable that
        // it would set keeps its old value.
        if (path == "")
            yield break;
        yield return SummonPointManager.LoadCachePointTemplate(path, cache);
        callback?.Invoke(cache.GetValueOrDefault(path));
    }

    /// <summary>An instance of a cached template, or an empty object in place of a missing one.</summary>
    public static SceneObject CreateObject(string path, Dictionary<string, Template?> cache, SceneObject? parent) =>
        cache.GetValueOrDefault(path)?.Instantiate(parent) ?? new SceneObject("Missing", parent);

    public bool IsPickUp() => m_drawMode == eDrawMode.On;

    /// <summary>Highlights the point as a possible target, or stops doing so.</summary>
    public void PickUp(bool isPickUp)
    {
        var mode = isPickUp ? eDrawMode.On : eDrawMode.Off;
        // The mode starts as None, so the PickUp(false) in Setup is not taken for a repeat and
        // does hide the highlighted pictures.
        if (m_drawMode == mode)
            return;
        m_drawMode = mode;
        m_pointLook?.Show(mode);
        // Once the seal is lifted its look stays at None; passing the plain mode here would bring
        // it back.
        m_sealedLook?.Show(m_isSealed ? mode : eDrawMode.None);
        m_leaderEffectLook?.Show(mode);
        m_gameTouchCollider.SetTouchColliderDepth(isPickUp);
        if (isPickUp)
            InputPickup.Instance.Pickup(Object);
        else
            InputPickup.Instance.Dropoff(Object);
    }

    public void ShowActiveMoveCost(int costPerStep)
    {
        m_moveCostObject?.SetActive(true);
        // Depth comes from the latest route search, which must have run before: 3 steps at a cost
        // of 2 show 6.
        m_moveCostNumber?.SetText(costPerStep * Depth);
    }

    public void HideActiveMoveCost() => m_moveCostObject?.SetActive(false);

    public void CreateArrow(Template? template)
    {
        if (template is null)
            return;
        ArrowSceneObject = template.Instantiate();
        // Placed first and attached afterwards with keepWorld, so the offset is not altered by the
        // point's own transform.
        ArrowSceneObject.Position = Object.Position + ArrowOffset;
        ArrowSceneObject.SetParent(Object, keepWorld: true);
    }

    public void DestroyArrow()
    {
        ArrowSceneObject?.Destroy();
        ArrowSceneObject = null;
    }

    /// <summary>Plays an effect over the point. It goes beside it in the tree, so that it shows while the point is hidden.</summary>
    public void ShowEffect(GeneralDrawObject effect)
    {
        effect.Object.SetParent(Object.Parent);
        SortLayer.SetDepth(effect.Object, EffectDepth);
        // Both objects now share a parent, so adding the point's local position puts the effect
        // over it and keeps the offset that the effect brought along.
        effect.Object.LocalPosition += Object.LocalPosition;
        effect.Object.SetActive(true);
    }

    /// <summary>
    /// Reads m_isSealed and IsLeader, so Setup has to set both before calling this.
    /// </summary>
    private void CreateLooks(
        cMapSummonPointData record,
        eSpecialPointCategory category,
        Dictionary<string, Template?> cache
    )
    {
        m_templates = cache;
        if (m_isSealed)
        {
            m_sealedLook = LookPaths.OfSeal(record.SummType).Create(cache, Object);
            m_sealedLook.On.AddLocalPositionZ(SealDepthOffset);
            m_sealedLook.Off.AddLocalPositionZ(SealDepthOffset);
        }

        m_specialPointObject = SummonPointManager.CreateSpecialPointObject(category, cache);
        m_specialPointObject?.SetParent(Object);
        // On a sealed point the special object stays hidden until Unseal shows it.
        m_specialPointObject?.SetActive(!m_isSealed);

        m_pointLook = LookPaths.OfPoint(record.SummType, record.AttrIds.FirstOrDefault()).Create(cache, Object);
        if (IsLeader)
            m_leaderEffectLook = LookPaths.OfLeader(record.SummType).Create(cache, Object);
    }

    /// <summary>
    /// Not run for a viewer, whose marker fields stay null; that is why their users test for null.
    /// </summary>
    private void CreateMarkers()
    {
        m_keepOutObject = CreateObject(SummonPointManager.KeepOutTemplatePath, m_templates, Object);
        SortLayer.SetDepth(m_keepOutObject, KeepOutDepth);
        m_keepOutObject.SetActive(false);

        m_moveCostObject = CreateObject(MoveCostTemplatePath, m_templates, Object);
        SortLayer.SetDepth(m_moveCostObject, MoveCostDepth);
        // If the template has no such child, the label stays null and ShowActiveMoveCost shows the
        // object without a number.
        m_moveCostNumber = m_moveCostObject.Find("Control/Number")?.Get<Label>();
    }

    /// <summary>
    /// Called by Land. Clearing the flag also lets CanSummon accept units from the deck here once
    /// the point is free again.
    /// </summary>
    private void Unseal()
    {
        m_isSealed = false;
        m_sealedLook?.Show(eDrawMode.None);
        m_specialPointObject?.SetActive(true);
    }

    /// <summary>One layer of a point's picture, in its highlighted and its plain form.</summary>
    internal sealed record Look(SceneObject On, SceneObject Off)
    {
        public void Show(eDrawMode mode)
        {
            // None matches neither comparison and so turns both pictures off.
            On.SetActive(mode == eDrawMode.On);
            Off.SetActive(mode == eDrawMode.Off);
        }

        public void Destroy()
        {
            On.Destroy();
            Off.Destroy();
        }
    }

    /// <summary>Where the two templates of a <see cref="Look"/> lie.</summary>
    internal sealed record LookPaths(Func<eDrawMode, string> PathOf)
    {
        public static LookPaths OfPoint(eSummonPointType type, int attributeId) =>
            new(mode => cSummonPointTypeExpand.GetPointTemplatePath(type, attributeId, mode));

        public static LookPaths OfSeal(eSummonPointType type) =>
            new(mode => cSummonPointTypeExpand.GetPointSealTemplatePaht(type, mode));

        public static LookPaths OfLeader(eSummonPointType type) =>
            new(mode => cSummonPointTypeExpand.GetLeaderEffectTemplatePath(type, mode));

        public IEnumerator Preload(Dictionary<string, Template?> cache)
        {
            yield return PreLoadObject(PathOf(eDrawMode.On), cache);
            yield return PreLoadObject(PathOf(eDrawMode.Off), cache);
        }

        /// <summary>
        /// Asks PathOf for the same two paths as Preload, so it finds the templates if it is given
        /// the cache that Preload filled.
        /// </summary>
        public Look Create(Dictionary<string, Template?> cache, SceneObject parent) =>
            new(CreateObject(PathOf(eDrawMode.On), cache, parent), CreateObject(PathOf(eDrawMode.Off), cache, parent));
    }
}
