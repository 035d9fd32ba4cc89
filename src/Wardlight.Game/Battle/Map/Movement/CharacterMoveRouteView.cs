/*
 * Draws a route with one LineRenderer for each stretch and icons at the warps. The two
 * ShowMoveRoute methods go through Show to ShowMoveRouteGuide, which gets the route from
 * CharacterMovement, cuts it, fills the lines and starts the scrolling. A route that is not direct
 * is read from the paths that a search left on the points, so the search must come first. Lines
 * and icons are pooled, and two counts tell how many of them the present route uses.
 * EndMoveRouteGuide hides the guide and keeps the pools; Clear destroys them.
 */
namespace Wardlight.Game.Battle.Map;

/// <summary>The line that shows the way a unit would take, broken and marked where it warps.</summary>
public sealed partial class CharacterMoveRouteView : Component
{
    public const string WarpIconTemplatePath = "Battle/Btl_Route/Btl_WarpIcon";

    private const int GuideDepth = -400;
    private const float ScrollSpeed = 2;

    [Serialized]
    internal LineRenderer m_MoveRouteLine = null!;

    [Serialized]
    internal SceneObject m_LineParent = null!;

    /// <summary>
    /// Holds the lines after the first stretch, which m_MoveRouteLine draws. It grows to the
    /// longest need so far, and entries past m_UseSubLineNum are idle.
    /// </summary>
    private readonly List<LineRenderer> m_SubLineCache = [];
    private readonly List<SceneObject> m_WarpIcons = [];
    private Routine? m_CoRouteAnim;
    private Routine? m_CoTouchCheck;
    /// <summary>
    /// Change the two counts only while the guide is hidden, because SetActiveRouteGuide reaches no
    /// further than they say.
    /// </summary>
    private int m_UseSubLineNum;
    private int m_UseWarpIconNum;
    /// <summary>
    /// Kept with the goal and the mode so that RefreshMoveRoute can repeat the last request.
    /// </summary>
    private Player? m_touchPlayer;
    private SummonPoint? m_GoalPoint;
    private ShowRouteMode m_ShowRouteMode;

    public enum ShowRouteMode
    {
        None = 0,

        /// <summary>While the pointer presses the target.</summary>
        Touch = 1,

        /// <summary>While a dragged icon rests on the target.</summary>
        Snap = 2,
    }

    /// <summary>Cuts a route into the stretches that are walked: a new one begins at each warp point.</summary>
    public static List<List<Vector3>> GetMoveRoutePoint(List<cMapPointData1> route)
    {
        // Starting with one empty section means that the result has at least one, even for an
        // empty route, so the count of extra lines cannot fall below 0.
        List<List<Vector3>> sections =
        [
            [],
        ];
        foreach (var point in route)
        {
            if (point.Warp > 0)
                sections.Add([]);
            sections[^1].Add(point.Pos.WithZ());
        }
        return sections;
    }

    public void Setup()
    {
        m_MoveRouteLine.Object.SetActive(false);
        SortLayer.SetDepth(m_MoveRouteLine.Object, GuideDepth);
    }

    public void Clear()
    {
        ClearMoveRouteCache();
        Forget();
    }

    public void ShowMoveRouteOnSnap(Player? player, SummonPoint? point) => Show(player, point, ShowRouteMode.Snap);

    public void ShowMoveRouteOnTouch(Player? player, SummonPoint? point) => Show(player, point, ShowRouteMode.Touch);

    /// <summary>
    /// Works the route out anew for the same unit and goal. If there is none any more, Show ends
    /// the guide.
    /// </summary>
    public void RefreshMoveRoute()
    {
        if (m_ShowRouteMode != ShowRouteMode.None)
            Show(m_touchPlayer, m_GoalPoint, m_ShowRouteMode);
    }

    /// <summary>
    /// Returns false before touching the lines if the unit is null, warps or may not move, or if no
    /// route is found. The cost is not checked, so a way that the pool cannot pay for is shown too.
    /// </summary>
    public bool ShowMoveRouteGuide(Player? player, SummonPoint? point)
    {
        if (player is not { IsMoveWarp: false, IsMoveBan: false })
            return false;
        if (CharacterMovement.GetMoveRoute(player, point, direct: player.IsMoveFly, checkCost: false) is not { } route)
            return false;

        // Hides by the old counts before they change. If the last route used three extra lines and
        // this one uses one, the other two would otherwise stay visible.
        SetActiveRouteGuide(false);
        var sections = GetMoveRoutePoint(route);
        // Section 0 goes to the main line and section 1 to cache entry 0, so three sections use
        // two extra lines.
        foreach (var (index, section) in sections.Index())
            (index == 0 ? m_MoveRouteLine : GetMoveLineCache(index - 1)).SetPoints(section);
        m_UseSubLineNum = sections.Count - 1;
        SetWarpMoveIcon(route);
        SetActiveRouteGuide(true);

        // A scroll that is already running goes on, so the pattern does not restart when the route
        // changes.
        m_CoRouteAnim ??= StartRoutine(RouteLineScroll());
        (m_touchPlayer, m_GoalPoint) = (player, point);
        return true;
    }

    public void EndMoveRouteGuide()
    {
        SetActiveRouteGuide(false);
        // Goes through the whole pool, idle lines included, so that no old points or scroll remain
        // for the next route.
        foreach (var line in m_SubLineCache.Prepend(m_MoveRouteLine))
        {
            line.SetPoints([]);
            line.Scroll = 0;
        }
        Forget();
    }

    public void SetActiveRouteGuide(bool active)
    {
        foreach (var line in m_SubLineCache.Take(m_UseSubLineNum).Prepend(m_MoveRouteLine))
            line.Object.SetActive(active);
        foreach (var icon in m_WarpIcons.Take(m_UseWarpIconNum))
            icon.SetActive(active);
    }

    private void Show(Player? player, SummonPoint? point, ShowRouteMode mode)
    {
        // A failed request also takes down the guide that was showing before.
        if (point is null || !ShowMoveRouteGuide(player, point))
        {
            EndMoveRouteGuide();
            return;
        }
        m_ShowRouteMode = mode;
        // The check ends by itself when the pointer is released, so a finished routine counts as
        // none. Snap mode needs no check of the pointer.
        if (mode == ShowRouteMode.Touch && m_CoTouchCheck is null or { IsDone: true })
            m_CoTouchCheck = StartRoutine(SummonPointCollisionCheck(point));
    }

    /// <summary>Marks each warp point, and the point at which the unit comes out again.</summary>
    private void SetWarpMoveIcon(List<cMapPointData1> route)
    {
        m_UseWarpIconNum = 0;
        // If the icon template is not available the count still rises, and the missing icons are
        // simply passed over.
        foreach (var point in route.Where((point, i) => point.Warp > 0 || (i > 0 && route[i - 1].Warp > 0)))
            GetWarpIconCache(m_UseWarpIconNum++)?.SetLocalPositionXY(point.Pos);
    }

    private LineRenderer GetMoveLineCache(int index)
    {
        // Only one line is added at a time, so indexes must be asked for in rising order without
        // gaps.
        if (index == m_SubLineCache.Count)
            m_SubLineCache.Add(m_MoveRouteLine.Object.Clone(m_LineParent).Require<LineRenderer>());
        return m_SubLineCache[index];
    }

    private SceneObject? GetWarpIconCache(int index)
    {
        // Without a template nothing is added, and the lookup below then returns null.
        if (index == m_WarpIcons.Count && GameSystem.Instance.GetCacheObject(WarpIconTemplatePath) is { } template)
        {
            m_WarpIcons.Add(template.Instantiate(m_LineParent));
            SortLayer.SetDepth(m_WarpIcons[index], GuideDepth);
        }
        return m_WarpIcons.ElementAtOrDefault(index);
    }

    private void ClearMoveRouteCache()
    {
        m_SubLineCache.ForEach(line => line.Object.Destroy());
        m_SubLineCache.Clear();
        m_WarpIcons.ForEach(icon => icon.Destroy());
        m_WarpIcons.Clear();
    }

    private void Forget()
    {
        // Both routines must stop before their fields are emptied, or they would run on with
        // nothing left to stop them by.
        m_CoRouteAnim?.Stop();
        m_CoTouchCheck?.Stop();
        (m_CoRouteAnim, m_CoTouchCheck) = (null, null);
        (m_UseSubLineNum, m_UseWarpIconNum) = (0, 0);
        (m_touchPlayer, m_GoalPoint, m_ShowRouteMode) = (null, null, ShowRouteMode.None);
    }

    private IEnumerator RouteLineScroll()
    {
        while (true)
        {
            // The main line leads and the others copy its value, so a line added later falls into
            // step at once.
            m_MoveRouteLine.Scroll += ScrollSpeed * Time.Delta;
            foreach (var line in m_SubLineCache)
                line.Scroll = m_MoveRouteLine.Scroll;
            yield return null;
        }
    }

    /// <summary>Hides the guide while the pointer has slid off the target, or the unit cannot move.</summary>
    private IEnumerator SummonPointCollisionCheck(SummonPoint point)
    {
        // Ends when the button is released or there is no main camera.
        while (Input.IsMouseHeld && Camera.Main is { } camera)
        {
            var touch = camera.ScreenToWorld(Input.MousePosition);
            // Decided anew each frame, so the guide returns when the pointer slides back onto the
            // target.
            SetActiveRouteGuide(
                Global.CheckInRange(point.GetPosition(), touch, SummonPointManager.SummonPointRange)
                    && m_touchPlayer?.IsMovePossible() == true
            );
            yield return null;
        }
    }
}
