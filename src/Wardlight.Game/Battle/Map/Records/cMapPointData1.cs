namespace Wardlight.Game.Battle.Map;

/// <summary>A battle's own copy of a point, whose position is converted from map pixels to the field.</summary>
public sealed class cMapPointData1(oMapPointData1 data)
{
    /// <summary>A bare bend on a unit's way, already in field units.</summary>
    public cMapPointData1(Vector2 pos)
        : this(new oMapPointData1 { m_pos = pos }) { }

    public Vector2 Pos { get; private set; } = data.Pos;
    public string Tag => data.Tag;
    public int Warp => data.Warp;
    public int Wait => data.Wait;
    public int SpeedScale => data.SpeedScale;
    public IReadOnlyList<int> ActivateEnemyNodeAbilityIds => data.ActivateEnemyNodeAbilityIds;
    public IReadOnlyList<int> DeactivateEnemyNodeAbilityIds => data.DeactivateEnemyNodeAbilityIds;

    /// <summary>Set where the point is a summon point's, so that a walker can tell those on its route.</summary>
    public int? PointId { get; set; }

    public void ConvertLocationPosByFunction(Func<Vector2, Vector2> convert) => Pos = convert(Pos);
}
