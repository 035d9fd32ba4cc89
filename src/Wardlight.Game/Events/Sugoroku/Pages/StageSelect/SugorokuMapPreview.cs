namespace Wardlight.Game.Events;

/// <summary>
/// The board choice's picture of a board's main map, inside a mask. Each map is made once and kept for as long as the
/// page lives; only that of the board shown is visible.
/// </summary>
public sealed partial class SugorokuMapPreview : Component
{
    /// <summary>The map's backdrop goes this far behind its cells.</summary>
    private const int BackgroundOrderOffset = 900;

    [Serialized]
    internal SceneObject m_mapParent = null!;

    [Serialized]
    internal SortingGroup m_sortingGroup = null!;

    [Serialized]
    internal float m_fadeSeconds = 0.2f;

    private readonly Dictionary<int, SugorokuMap> m_createdMaps = [];
    private readonly List<SpriteRenderer> m_fadeObjects = [];
    private Routine? m_fadeAnimation;

    public int ShownMapId { get; private set; }

    public void Setup(cSugorokuData board, Template template, int sortingOrder)
    {
        m_sortingGroup.SortingOrder = sortingOrder;
        if (!m_createdMaps.ContainsKey(board.map_id))
        {
            var map = template.Instantiate<SugorokuMap>(m_mapParent);
            map.Object.LocalScale = new Vector3(FitScale(map.MapSize));
            m_createdMaps[board.map_id] = map;
            AddSpriteRenderer([.. map.Object.GetAllInChildren<SpriteRenderer>(includeInactive: true)]);
            if (map.BackgroundRoot is { } background)
                foreach (var renderer in background.GetAllInChildren<SpriteRenderer>(includeInactive: true))
                    renderer.SortingOrder -= BackgroundOrderOffset;
        }
        ShownMapId = board.map_id;
        foreach (var (id, map) in m_createdMaps)
            map.Object.SetActive(id == board.map_id);
    }

    /// <summary>
    /// A wide map fits the preview's height, any other its width, counted as if the preview were a whole screen.
    /// </summary>
    public static float FitScale(Vector2 mapSize)
    {
        var (x, y) = ((int)mapSize.X, (int)mapSize.Y);
        return y > 0 && x / y > 1 ? Screen.ReferenceHeight / (float)y : Screen.ReferenceWidth / (float)Math.Max(x, 1);
    }

    public void AddSpriteRenderer(List<SpriteRenderer> renderers)
    {
        foreach (var renderer in renderers.Except(m_fadeObjects).ToList())
        {
            renderer.MaskMode = MaskMode.Inside;
            m_fadeObjects.Add(renderer);
        }
    }

    public void Hide()
    {
        ShownMapId = 0;
        foreach (var map in m_createdMaps.Values)
            map.Object.SetActive(false);
    }

    public void PlayFadeIn() => Fade(Color.Clear, Color.White);

    public void PlayFadeOut() => Fade(Color.White, Color.Clear);

    public IReadOnlyList<SpriteRenderer> FadeObjects => m_fadeObjects;

    private void Fade(Color from, Color to)
    {
        m_fadeAnimation?.Stop();
        SetColor(from);
        m_fadeAnimation = StartRoutine(Fading(from, to));
    }

    // In real time: the page may open while the board's speed still holds.
    private IEnumerator Fading(Color from, Color to)
    {
        for (var t = 0f; t < m_fadeSeconds; t += Time.UnscaledDelta)
        {
            SetColor(Color.Lerp(from, to, t / m_fadeSeconds));
            yield return null;
        }
        SetColor(to);
    }

    private void SetColor(Color color)
    {
        foreach (var renderer in m_fadeObjects)
            if (!renderer.IsDestroyed)
                renderer.Color = color;
    }
}
