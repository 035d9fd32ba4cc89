namespace Wardlight.Game.Battle.Systems;

/// <summary>
/// An area of the field: an attack range, a body, a blast. Sizes are pixels, before the battle's size rate; a negative
/// range switches it off. With a style it also draws itself.
/// </summary>
public sealed partial class RangeData
{
    private int m_crossCenterRange;
    private int m_semicircleAngle;
    private bool hasHadShape;

    public eRangeShape Shape { get; private set; }

    /// <summary>The radius, the half length of a rectangle, or the reach of a cross's arms.</summary>
    public int Range { get; private set; }

    /// <summary>The half width of a rectangle or of a cross's arms.</summary>
    public int Breadth { get; private set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public int Angle { get; private set; }
    public Vector2 CenterPosition { get; private set; }
    public int SemicircleAngle => m_semicircleAngle;
    public float LargeSizeAppliedRange => BattleSizeChangeManager.GetSizeRate() * Range;

    public static RangeData Create(eRangeShape shape, eRangeStyle style = eRangeStyle.None, int angle = 0)
    {
        var range = new RangeData();
        range.SetShape(shape, angle);
        range.SetStyle(style);

        // Known only from here on: a range made as a cross has no breadth, while one that becomes a cross takes this.
        range.m_crossCenterRange = ExtraDefine.GetDefineData(ExtraDefine.Int.Game_PlayerProp_CrossCenterRange);
        return range;
    }

    /// <summary>The range of a blast or a zone. Only rectangles and beams take their breadth from the data.</summary>
    public static RangeData CreateShapeRange(
        eRangeShape shape,
        eRangeStyle style,
        int blastRange,
        int blastBreadth = 0,
        int blastRotate = 0
    )
    {
        var range = Create(shape, style);
        if (shape is < eRangeShape.Circle or > eRangeShape.Semicircle)
            return range;

        range.SetRange(blastRange, shape.IsNeedBreadth() ? blastBreadth : range.Breadth);
        if (shape != eRangeShape.Circle)
            range.SetAngle(blastRotate);
        return range;
    }

    /// <param name="angle">Where a drawn semicircle faces.</param>
    public void SetShape(eRangeShape shape, int angle = 0)
    {
        if (shape == Shape)
            return;
        Shape = shape;
        hasHadShape = true;
        Breadth = shape switch
        {
            eRangeShape.Square => Range,
            eRangeShape.Rect or eRangeShape.Laser => Breadth,
            eRangeShape.Cross => m_crossCenterRange,
            _ => 0,
        };
        StartDrawing(angle);
    }

    public void SetRange(int range, int breadth)
    {
        Range = Shape == eRangeShape.Cross && range < breadth ? breadth + 1 : range;
        Breadth = breadth;
        ResizePieces();
    }

    public void SetRange(int range)
    {
        if (range != Range)
            SetRange(range, Breadth);
    }

    public void SetBreadth(int breadth)
    {
        if (breadth != Breadth)
            SetRange(Range, breadth);
    }

    public void SetAngle(int angle)
    {
        Angle = angle % 360;
        m_centerObject.IfAlive()?.LocalRotation = Angle;
    }

    public void SetSemicircleAngle(int angle) => m_semicircleAngle = angle;

    /// <param name="stay">Leaves the drawing where it is.</param>
    public void SetCenterPosition(Vector2 center, bool stay = false)
    {
        CenterPosition = center;
        if (!stay)
            m_centerObject.IfAlive()?.SetPositionXY(center);
    }

    public int GetRangeLargeSizeRateInfluence() => Scale(Range, BattleSizeChangeManager.GetSizeRate());

    public int GetBreadthLargeSizeRateInfluence() => Scale(Breadth, BattleSizeChangeManager.GetSizeRate());

    public bool InRange(FieldObject target) => InRange(target.GetPosition(), target.ReceiveRange);

    /// <summary>Whether a body of that radius around the point touches the range.</summary>
    public bool InRange(Vector3 point, int bodyRadius)
    {
        var rate = BattleSizeChangeManager.GetSizeRate();
        return GetArea(rate).Contains(point.XY(), Scale(bodyRadius, rate));
    }

    /// <summary>The ground covered now, for testing many bodies against it.</summary>
    public RangeArea GetArea(float sizeRate)
    {
        if (Range < 0 || !hasHadShape)
            return default;
        var shape = Shape == eRangeShape.None ? eRangeShape.Circle : Shape;
        return new(shape, CenterPosition, Scale(Range, sizeRate), Scale(Breadth, sizeRate), Angle, m_semicircleAngle);
    }

    /// <summary>A size as the tests use it: enlarged by the size rate, in whole pixels.</summary>
    public static int Scale(int pixels, float sizeRate) => Scalar.ToInt(sizeRate * pixels);
}
