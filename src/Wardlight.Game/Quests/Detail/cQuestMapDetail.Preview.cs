namespace Wardlight.Game.Quests;

// The small map. It is the battle's own, built without decorations, and kept for each quest that has been shown.
public partial class cQuestMapDetail
{
    private const string GroundName = "MapBackGround";

    /// <summary>Its scale is the preview's pixels for each unit of the map.</summary>
    [Serialized]
    internal SceneObject? m_mapParent;

    [Serialized]
    internal int m_summonPointOrder = 100;

    [Serialized]
    internal SequencePlayer m_fadeAnimation = null!;

    [Serialized]
    internal cTimelineMapViewFadeProxyRegister m_mapFadeColorSetter = null!;

    [Serialized]
    internal cTimelineMapViewFadeBase m_fadeBase = null!;

    [Serialized]
    internal SortingGroup m_mapSortGroup = null!;

    [Serialized]
    internal SpriteMask m_mapMask = null!;

    /// <summary>Stands in the box while a map is built for it.</summary>
    [Serialized]
    internal SceneObject? m_mapLoading;

    private readonly Dictionary<int, MapObject> m_createMapObjects = [];
    private readonly Dictionary<string, Template?> m_mapObjectCache = [];
    private bool m_hasStartedOpening;

    /// <summary>Null for the main camera.</summary>
    public Camera? MapCamera { get; set; }

    public SortingGroup DummyMapSortGroup => m_mapSortGroup;

    public SpriteMask DummyMapMask => m_mapMask;

    private bool IsLeaving => IsDestroyed || IsStartClosing;

    public void MapFadeIn() => Fade(Color.Clear, Color.White);

    public void MapFadeOut() => Fade(Color.White, Color.Clear);

    public IEnumerator SetupMapData(int questDataIndex, SceneObject holder)
    {
        if (!m_createMapObjects.ContainsKey(questDataIndex))
        {
            var map = m_createMapObjects[questDataIndex] = new MapObject(holder);
            ShowMapOf(null);
            using var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.LoadingUnit);
            m_mapLoading?.SetActive(true);
            try
            {
                yield return map.MapManager.LoadData(QuestDataBase.Instance.GetDataFromId(questDataIndex));
                yield return map.MapManager.CreateObjectData(
                    map.SummonManager,
                    built => TakeMap(map, built),
                    TakeDrawables,
                    isSimpleDraw: true,
                    m_mapObjectCache,
                    MapCamera
                );
            }
            finally
            {
                if (!IsDestroyed)
                    m_mapLoading?.SetActive(false);
            }
        }
        if (IsLeaving)
            yield break;
        ShowMapOf(questDataIndex);
        MapFadeIn();
    }

    public void AddSpriteRenderer(IEnumerable<SpriteRenderer> renderers)
    {
        foreach (var sprite in renderers.Except(m_fadeBase.m_fadeObjects).ToList())
        {
            if (sprite.Object.Name != GroundName)
                sprite.SortingOrder = m_summonPointOrder;
            sprite.MaskMode = MaskMode.Inside;
            m_fadeBase.m_fadeObjects.Add(sprite);
        }
    }

    public void AddParticle(IEnumerable<ParticleSystem> systems)
    {
        foreach (var system in systems.Except(m_fadeBase.m_fadeParticles).ToList())
        {
            system.SortingOrder = m_summonPointOrder;
            m_fadeBase.m_fadeParticles.Add(system);
        }
    }

    protected override void ActStartOpenFunction()
    {
        base.ActStartOpenFunction();
        m_hasStartedOpening = true;
    }

    // On the canvas manager, because the dialog is still asleep when it is first set up.
    private void StartPreview(QuestData data)
    {
        if (m_mapParent != null)
            CanvasManager.Instance.StartRoutine(OnceShowing(SetupMapData(data.Id, m_mapParent)));
        m_enemyLoadRoutine?.Stop();
        m_enemyLoadRoutine = CanvasManager.Instance.StartRoutine(
            OnceShowing(SetupEnemyIcons(data.MapId, data.EnemyRevision))
        );
    }

    // The map's first load and build take longer than the rest of the dialog, which would wait for them unseen; so
    // the dialog shows first, and the map comes in under the loading cover while it opens.
    private IEnumerator OnceShowing(IEnumerator build)
    {
        yield return Wait.Until(() => m_hasStartedOpening || IsLeaving);
        if (!IsLeaving)
            yield return build;
    }

    // Sprites do not fade with the dialog's canvas.
    private void AddMapFades()
    {
        if (m_closeOnSortie)
        {
            AddStartCloseFunction(MapFadeOut);
            return;
        }
        AddOnEnableFunction(() => WhileAnimating(MapFadeIn));
        AddOnDisableFunction(() => WhileAnimating(MapFadeOut));

        void WhileAnimating(Action fade)
        {
            if (IsAnimating)
                fade();
        }
    }

    private void Fade(Color from, Color to)
    {
        m_fadeAnimation.Stop();
        m_mapFadeColorSetter.SetData(from, to);
        m_fadeAnimation.Play();
    }

    private void ShowMapOf(int? questId)
    {
        foreach (var (id, map) in m_createMapObjects)
            map.Parent.SetActive(id == questId);
    }

    private void TakeMap(MapObject map, SceneObject built)
    {
        TakeDrawables(built);
        if (!IsLeaving)
            built.SetParent(map.Parent);
    }

    private void TakeDrawables(SceneObject built)
    {
        if (IsLeaving)
        {
            built.Destroy();
            return;
        }
        AddSpriteRenderer(built.GetAllInChildren<SpriteRenderer>(includeInactive: true));
        AddParticle(built.GetAllInChildren<ParticleSystem>(includeInactive: true));
    }

    /// <summary>One quest's preview.</summary>
    private sealed class MapObject(SceneObject holder)
    {
        public MapManager MapManager { get; } = new();

        public SummonPointManager SummonManager { get; } = new();

        public SceneObject Parent { get; } = new("Preview", holder);
    }
}
