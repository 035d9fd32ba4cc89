namespace Wardlight.Game.Battle.Systems;

/// <summary>
/// Who was in an actor's attack range at this frame's collision pass: units, then enemies, then tokens, of either side
/// and the actor itself among them.
/// </summary>
/// <remarks>
/// In a crowd every enemy has most others in range, which costs the square of their number, and only healers care. So
/// an enemy's search among enemies is put off until someone reads <see cref="All"/>. It then runs on the bodies and the
/// range as they were at the pass, and finds what it would have found there.
/// </remarks>
public sealed class TargetList
{
    private readonly List<FieldObject> found = [];
    private readonly List<FieldObject> complete = [];

    private (CollisionLayer Layer, RangeArea Area, ulong Cells, int Index)? deferred;

    public IReadOnlyList<FieldObject> All
    {
        get
        {
            if (deferred is not var (layer, area, cells, index))
                return found;
            if (complete.Count == 0)
            {
                layer.Search(area, cells, complete);
                complete.InsertRange(0, found[..index]);
                complete.AddRange(found[index..]);
            }
            return complete;
        }
    }

    /// <summary>Enough for an attack that harms: <see cref="All"/>, except that an enemy's list leaves out the enemies.</summary>
    public IReadOnlyList<FieldObject> ForHarm => found;

    public void Add(FieldObject target)
    {
        found.Add(target);
        complete.Clear();
    }

    public void AddInRange(CollisionLayer layer, in RangeArea area, ulong cells = 0) =>
        layer.Search(area, cells, found);

    public void AddInRangeOnDemand(CollisionLayer layer, in RangeArea area, ulong cells) =>
        deferred = (layer, area, cells, found.Count);

    public void Clear()
    {
        found.Clear();
        complete.Clear();
        deferred = null;
    }
}
