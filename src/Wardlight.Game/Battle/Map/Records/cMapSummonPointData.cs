/*
 * Wraps a summon point's record, passing most values straight through and holding the position in
 * a copy of its own, which conversion replaces without writing to the record. CreateSummonPoint
 * builds the scene object from this wrapper and names it.
 */
namespace Wardlight.Game.Battle.Map;

/// <summary>A battle's own copy of a summon point's record.</summary>
public sealed class cMapSummonPointData(oMapSummonPointData data)
{
    public cMapPointData1 PntDat { get; } = new(data.PntDat);
    public int PointId => data.PointId;
    public eSummonPointType SummType => data.SummType;
    public IReadOnlyList<int> Edges => data.Edges;
    public IReadOnlyList<int> AttrIds => data.AttrIds;
    public bool IsLeader => data.IsLeader;
    public int LeaderSummonPointId => data.LeaderSummonPointId;

    public void ConvertLocationPosByFunction(Func<Vector2, Vector2> convert) =>
        PntDat.ConvertLocationPosByFunction(convert);

    public SummonPoint CreateSummonPoint(
        SceneObject parent,
        oMapPointAddData additions,
        Dictionary<string, Template?> cache,
        bool isViewer
    )
    {
        var point = SummonPoint.Create(this, additions, parent, cache, isViewer);
        point.SetName(SummonPointManager.SummonPointBaseName + PointId);
        // A viewer gets its point already picked up and with the collider off; otherwise both stay
        // as Create left them.
        if (isViewer)
        {
            point.PickUp(true);
            point.SetActiveCollider(false);
        }
        return point;
    }
}
