namespace Wardlight.Game.Quests;

/// <summary>
/// A quest's map over the whole screen. It borrows the map that the quest select page built and gives it back as it
/// was; arrows at the edges show where the camera can still go.
/// </summary>
public sealed partial class WindowPageMapConfirm : WindowCreatePage
{
    public const string TemplatePath = "UI/Quest/Quest_MapConfirm";
    private const int FadeSteps = 10;

    [Serialized]
    internal SceneObject m_leftObj = null!,
        m_rightObj = null!,
        m_upObj = null!,
        m_downObj = null!,
        m_hideZone = null!,
        m_map = null!;

    private SceneObject? m_createMapObject;
    private MapManager? m_mapManager;
    private List<SpriteRenderer> m_mapObjects = [];
    private SceneObject? m_parentOrigin;
    private Vector3 m_positionOrigin;

    private static ScrollCamera? Camera => Scenes.Find<ScrollCamera>();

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
        Camera?.AddLateCameraUpdateFunction(UpdateArrowState);
        UpdateArrowState();
    }

    /// <summary>An arrow shows on each side where the camera is not at the edge. Without a camera the map fits whole.</summary>
    public void UpdateArrowState()
    {
        var camera = Camera;
        m_leftObj.SetActive(camera?.IsScrollLeftEdge() == false);
        m_rightObj.SetActive(camera?.IsScrollRightEdge() == false);
        m_upObj.SetActive(camera?.IsScrollTopEdge() == false);
        m_downObj.SetActive(camera?.IsScrollBottomEdge() == false);
    }

    public void OpenAction()
    {
        if (m_createMapObject is not { } root)
            return;
        root.SetParent(m_map);
        root.LocalPosition = Vector3.Zero;
        m_mapObjects.ForEach(sprite => sprite.MaskMode = MaskMode.None);
        if (m_mapManager != null)
            Camera?.Scroll(m_mapManager.GetStartViewPoint());
    }

    public void CloseAction()
    {
        if (m_createMapObject is { } root && m_parentOrigin.IfAlive() is { } parent)
        {
            root.SetParent(parent);
            root.LocalPosition = m_positionOrigin;
        }
        Camera?.RemoveLateCameraUpdateFunction(UpdateArrowState);
        m_mapObjects.ForEach(sprite => sprite.MaskMode = MaskMode.Inside);
    }
}
