namespace Wardlight.Game.Quests;

/// <summary>
/// A quest's map over the whole screen, to be moved and zoomed. It borrows the map that the quest select page built
/// and gives it back as it was; arrows at the edges show where more of the map lies.
/// </summary>
public sealed partial class WindowPageMapConfirm : WindowCreatePage
{
    public const string TemplatePath = "UI/Quest/Quest_MapConfirm";
    private const int FadeSteps = 10;

    /// <summary>Less than this from an edge counts as at the edge.</summary>
    private const float EdgeMargin = 0.5f;

    [Serialized]
    internal SceneObject m_leftObj = null!,
        m_rightObj = null!,
        m_upObj = null!,
        m_downObj = null!,
        m_hideZone = null!,
        m_map = null!;

    [Serialized]
    internal MapConfirmView m_view = null!;

    private SceneObject? m_createMapObject;
    private MapManager? m_mapManager;
    private List<SpriteRenderer> m_mapObjects = [];
    private SceneObject? m_parentOrigin;
    private Vector3 m_positionOrigin;

    public void Setup(SceneObject createMapObject, MapManager mapManager, IEnumerable<SpriteRenderer> mapObjects)
    {
        (m_createMapObject, m_mapManager, m_mapObjects) = (createMapObject, mapManager, [.. mapObjects]);
        (m_parentOrigin, m_positionOrigin) = (createMapObject.Parent, createMapObject.LocalPosition);
        var size = CanvasManager.CanvasSize;
        m_hideZone.LocalPosition = new Vector3(size.X * 10, size.Y * 10, 0);
        AddStartOpenFunction(OpenAction);
        AddStartCloseFunction(CloseAction);
        // The screen goes dark first, and the page closes as it clears.
        SetBackAction(() =>
        {
            CanvasCoverManager.Instance.FadeScreen(
                FadeSteps,
                fadeout: false,
                () =>
                {
                    CanvasCoverManager.Instance.FadeScreen(FadeSteps, fadeout: true);
                    Close();
                }
            );
            return true;
        });
        m_view.OnViewChanged = UpdateArrowState;
        UpdateArrowState();
    }

    /// <summary>An arrow shows on each side where more of the map lies beyond the screen.</summary>
    public void UpdateArrowState()
    {
        var (at, reach) = (m_view.Offset, m_view.Reach);
        m_leftObj.SetActive(at.X < reach.X - EdgeMargin);
        m_rightObj.SetActive(at.X > -reach.X + EdgeMargin);
        m_upObj.SetActive(at.Y > -reach.Y + EdgeMargin);
        m_downObj.SetActive(at.Y < reach.Y - EdgeMargin);
    }

    public void OpenAction()
    {
        if (m_createMapObject is not { } root)
            return;
        root.SetParent(m_map);
        root.LocalPosition = Vector3.Zero;
        m_mapObjects.ForEach(sprite => sprite.MaskMode = MaskMode.None);
        // A map is fitted to the screen as it is built; as in battle, only a large one zooms in.
        var size = m_mapManager?.GetMapSizeType() ?? MapSize.Small;
        var zoom = MapCreateElement.IsEnableZoom(size) ? 1 / MapCreateElement.GetZoomExpansionLimitRate(size) : 1;
        m_view.Setup((m_mapManager?.GetMapSize() ?? Canvas.ReferenceSize) * root.LocalScale.XY(), zoom);
    }

    public void CloseAction()
    {
        if (m_createMapObject is { } root && m_parentOrigin.IfAlive() is { } parent)
        {
            root.SetParent(parent);
            root.LocalPosition = m_positionOrigin;
        }
        m_view.OnViewChanged = null;
        m_view.AllReset();
        m_mapObjects.ForEach(sprite => sprite.MaskMode = MaskMode.Inside);
    }
}
