namespace Wardlight.Game.Battle.Map;

/// <summary>
/// Finds where a placed unit can go, and sends it there. A search leaves its paths and depths on the points, where the
/// move reads them; dropping off resets the depths.
/// </summary>
public static class CharacterMovement
{
    public const int DefaultMoveRange = 99;

    private static SummonPointManager Manager =>
        GameSystem.Instance.SummonPointManager ?? throw new InvalidOperationException("The battle has no map.");

    /// <summary>Walkers follow the edges. Fliers and warpers reach every point in one step.</summary>
    public static List<SummonPoint> GetPickupableConnectPoint(Player? player)
    {
        if (player is null)
            return [];

        var reached = new List<SummonPoint>();
        if (player.CanMoveFly || player.CanMoveWarp)
        {
            reached.AddRange(Manager.Points);
            reached.ForEach(point => point.Depth = 1);
        }
        else if (player.SummonPoint is { } start)
        {
            PickUpConnectPoint(start, reached, DefaultMoveRange);
        }
        return reached.FindAll(point => point.CanPlacement(player.Data));
    }

    /// <summary>A breadth-first search. Only kept-out points block it, and each point keeps the first path found.</summary>
    public static void PickUpConnectPoint(SummonPoint start, List<SummonPoint> seen, int searchDepth)
    {
        Manager.ActionAgainstAllPoint(point => point.ClearPickupPath());
        seen.Clear();
        seen.Add(start);

        // An earlier search that was not followed by a drop-off has left its depths, and every price would include this one.
        (start.Depth, start.SqrPathRouteDistance) = (0, 0);
        for (var next = 0; next < seen.Count; next++)
        {
            var from = seen[next];
            foreach (var to in from.GetEdgePointIndex().Select(Manager.GetPoint))
            {
                if (to is null || seen.Contains(to) || from.Depth + 1 > searchDepth || to.IsKeepOut)
                    continue;
                var steps = cSummonPointTypeExpand.CanSummon(to.SummonPointType) ? 1 : 0;
                to.SetPickupPath(
                    from == start ? [start, to] : [.. from.PickupPath, to],
                    from.Depth + steps,
                    from.SqrPathRouteDistance + CalcPathPointSqrDistance(from, to)
                );
                seen.Add(to);
            }
        }
    }

    /// <summary>The sum of the squared lengths of the way's straight pieces.</summary>
    public static float CalcPathPointSqrDistance(SummonPoint from, SummonPoint to)
    {
        Vector2[] way = [from.GetPointData().Pos, .. from.GetRoute(to.GetIndex()) ?? [], to.GetPointData().Pos];
        return way.Zip(way.Skip(1), Vector2.DistanceSquared).Sum();
    }

    public static bool ExsistPickupMovePoint(Player? player) =>
        player is { IsMoveBan: false } && GetPickupableConnectPoint(player).Count > 0;

    /// <summary>Highlights the points that the unit can go to, each with its price.</summary>
    public static void PickupMovePoint(Player? player)
    {
        if (player is not { IsMoveBan: false })
            return;
        foreach (var point in GetPickupableConnectPoint(player))
        {
            point.PickUp(true);
            point.ShowActiveMoveCost(player.MoveCost);
        }
    }

    public static void DropoffMovePoint() =>
        GameSystem.Instance.SummonPointManager?.ActionAgainstAllPoint(static point =>
        {
            point.PickUp(false);
            point.HideActiveMoveCost();
            point.Depth = 0;
        });

    public static List<cMapPointData1>? GetMoveRoute(Player? player, SummonPoint? target, bool direct, bool checkCost)
    {
        if (player?.SummonPoint is not { } start || target is null)
            return null;
        if (checkCost && !SortieCostManager.Instance.HasPoint(player.MoveCost * target.Depth))
            return null;
        return direct ? [start.GetPointData(), target.GetPointData()] : GetPickupPathRoute(target);
    }

    /// <summary>The points of the path that the search found, with the bends between them.</summary>
    public static List<cMapPointData1>? GetPickupPathRoute(SummonPoint? target)
    {
        if (target?.PickupPath is not [var first, ..] path)
            return null;
        List<cMapPointData1> route = [first.GetPointData()];
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            route.AddRange((from.GetRoute(to.GetIndex()) ?? []).Select(bend => new cMapPointData1(bend)));
            route.Add(to.GetPointData());
        }
        return route;
    }

    /// <returns>False, with nothing changed, when there is no way or the pool cannot pay.</returns>
    public static bool Move(Player? player, SummonPoint? target, bool direct)
    {
        if (player is null || target is null || GetMoveRoute(player, target, direct, checkCost: true) is not { } route)
            return false;

        var cost = player.MoveCost * target.Depth;
        player.SummonPoint?.SetSummonCharacter(null);
        target.SetSummonCharacter(player);
        player.SetMoveRoute(route);
        player.SummonPoint = target;
        SortieCostManager.Instance.MinusPoint(cost);
        return true;
    }
}
