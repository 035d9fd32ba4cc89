using System.Runtime.InteropServices;

namespace Wardlight.Game.Battle.Systems;

/// <summary>The bodies of one kind of actor, as they stood when the frame's collision pass ran.</summary>
public sealed class CollisionLayer
{
    private readonly List<CollisionData> bodies = [];

    public ReadOnlySpan<CollisionData> Bodies => CollectionsMarshal.AsSpan(bodies);

    /// <param name="map">Null enters the bodies without cells, so that every search tests them all.</param>
    public void Fill<TActor>(List<TActor> actors, float sizeRate, MapSizeData? map = null)
        where TActor : BattleObject
    {
        bodies.Clear();
        foreach (var actor in actors)
        {
            if (!actor.IsActiveCollider)
                continue;
            var position = actor.GetPosition().XY();
            var cells = map?.CalcDividedAreaFlags(position, actor.ReceiveRangeData, sizeRate) ?? 0;
            bodies.Add(new(actor, position, RangeData.Scale(actor.ReceiveRange, sizeRate), cells));
        }
    }

    /// <summary>Appends the actors that touch an area, in their registry's order.</summary>
    /// <param name="cells">The cells to look in; 0 looks everywhere.</param>
    public void Search(in RangeArea area, ulong cells, List<FieldObject> found)
    {
        if (area.Shape == eRangeShape.None)
            return;
        foreach (ref readonly var body in Bodies)
        {
            var isNear = cells == 0 || body.DividedAreaFlags == 0 || (body.DividedAreaFlags & cells) != 0;
            if (isNear && area.Contains(body.Position, body.Radius))
                found.Add(body.Obj);
        }
    }
}

/// <summary>One actor's body: its place, its radius in scaled pixels, and the cells that it touches.</summary>
public readonly record struct CollisionData(BattleObject Obj, Vector2 Position, int Radius, ulong DividedAreaFlags);
