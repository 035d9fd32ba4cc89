/*
 * Keeps a map's points by id and passes on to them the frame's action, the routes and edges, and
 * the changes that talents make. AddPoint has to come before routes and edges, which are dropped
 * silently where a point is not found. GetSummonPoints turns a talent's range into points, by the
 * owner's place, a touch test or distance. Keep-outs reach the points through their tags, after
 * which the scene is told that the ways to move have changed.
 */
using System.Globalization;

namespace Wardlight.Game.Battle.Map;

/// <summary>The summon points of one map.</summary>
public sealed partial class SummonPointManager
{
    public const string SummonPointBaseName = "SummonPoint_";

    /// <summary>A touch this near counts as on the point, for the route guide.</summary>
    public const float SummonPointRange = 0.5f;

    private OrderedDictionary<int, SummonPoint> m_summonPointDict = [];
    private SceneObject? m_summonPointCanvas;

    public Template? ArrowTemplate { get; set; }

    /// <summary>In the layout's order.</summary>
    public IReadOnlyList<SummonPoint> Points => m_summonPointDict.Values;

    public static SceneObject CreateSummonPointCanvas() =>
        Global.CreateLocalCanvas("SummonPoint", SortLayer.Type.SummonPoint);

    /// <summary>
    /// Takes over the caller's dictionary itself, so ClearSettingRoutePointData empties that same
    /// object.
    /// </summary>
    public void AddPoint(SceneObject canvas, OrderedDictionary<int, SummonPoint> points) =>
        (m_summonPointCanvas, m_summonPointDict) = (canvas, points);

    public void AddPlayerRoute(cMapPlayerRouteData route)
    {
        // Each end stores the bends in its own walking order: a route from 1 to 4 with bends A, B
        // is B, A as seen from 4. If one end is missing, the other still gets its route.
        GetPoint(route.StPnt)?.AddRoute(route.EdPnt, route, isReversed: false);
        GetPoint(route.EdPnt)?.AddRoute(route.StPnt, route, isReversed: true);
    }

    public void AddEdgePoint(int startId, int goalId, bool mutual)
    {
        // Unlike a route, an edge needs both ends; with one unknown, nothing is added.
        if (GetPoint(startId) is not { } start || GetPoint(goalId) is not { } goal)
            return;
        start.AddEdgePoint(goalId);
        if (mutual)
            goal.AddEdgePoint(startId);
    }

    public void ClearSettingRoutePointData()
    {
        m_summonPointCanvas.IfAlive()?.Destroy();
        m_summonPointDict.Clear();
    }

    public void Action() => ActionAgainstAllPoint(static point => point.Action());

    public void ActionAgainstAllPoint(Action<SummonPoint>? action)
    {
        // Runs over the live dictionary, so the action must not add or remove points, which would
        // make the enumeration throw.
        foreach (var point in m_summonPointDict.Values)
            action?.Invoke(point);
    }

    public SummonPoint? GetPoint(int id) => m_summonPointDict.GetValueOrDefault(id);

    public Player? GetSummonPlayerForPoint(int id) => GetPoint(id)?.GetSummonCharacter();

    /// <summary>
    /// The test for the base name spares the search through all points for names of other objects,
    /// the empty one included.
    /// </summary>
    public SummonPoint? GetPointByName(string name) =>
        name.Contains(SummonPointBaseName) ? Points.FirstOrDefault(point => point.Object.Name == name) : null;

    public SummonPoint? SearchTouchingSummonPoint(Vector2 position) =>
        Colliders
            .At(position)
            .Select(hit => GetPointByName(hit.Object.Parent?.Name ?? ""))
            .FirstOrDefault(point => point is not null);

    /// <summary>The points that a talent of this range reaches.</summary>
    public List<SummonPoint> GetSummonPoints(RangeType rangeType, BattleObject? owner)
    {
        switch (rangeType)
        {
            // A stage's own event has no one around whom to look.
            case RangeType.Guest or RangeType.InRange or RangeType.SpecialRange when owner is null:
                return [];
            case RangeType.Owner:
            // Until its move is decided, a player counts as being on its own point, wherever it is
            // dragged. Other owners fall to the next case.
            case RangeType.Guest when owner is Player { IsMoveDecide: false }:
                return ListOf((owner as Player)?.SummonPoint);
            case RangeType.Guest:
                // Goes by where the unit is now, so between points the list may be empty.
                return ListOf(SearchTouchingSummonPoint(owner.GetPosition().XY()));
            case RangeType.All:
                return [.. Points];
            case RangeType.InRange:
                return
                [
                    .. Points.Where(point => owner.RangeData.InRange(point.GetPosition(), SummonPoint.ReceiveRange)),
                ];
            case RangeType.SpecialRange:
                return [.. Points.Where(point => owner.InSpecialRange(point.GetPosition(), SummonPoint.ReceiveRange))];
            default:
                Log.Error($"未定義の効果範囲です : [ {rangeType} ]");
                return [];
        }

        static List<SummonPoint> ListOf(SummonPoint? point) => point is null ? [] : [point];
    }

    public void ToKeepOutSummonPoint(int tag, int number, int numColor, int imgColor) =>
        ChangeTagged(tag, point => point.ToKeepOut(number, numColor, imgColor));

    public void ReleaseKeepOutSummonPoint(int tag, int effectId) =>
        ChangeTagged(tag, point => point.ReleaseKeepOut(effectId));

    public IEnumerator SetHideSummonPoint(int pointId, bool hide)
    {
        if (GetPoint(pointId) is { } point)
            yield return point.SetHide(hide);
    }

    private void ChangeTagged(int tag, Action<SummonPoint> change)
    {
        // Any makes a point change once even if it lists the tag twice, which matters because
        // ToKeepOut counts its calls.
        foreach (var point in Points.Where(point => point.SplittedTags.Any(IsTheTag)))
            change(point);
        // Comes once, after all the points have changed, and also when none had the tag.
        GameScene.Current?.ActChangeMoveRouteInfo();

        // Compares numbers, not text: "012" matches 12, and a tag that is no number is passed
        // over.
        bool IsTheTag(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number == tag;
    }
}
