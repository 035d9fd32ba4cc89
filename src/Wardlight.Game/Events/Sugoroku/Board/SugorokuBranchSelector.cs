namespace Wardlight.Game.Events;

/// <summary>The arrows of a branch, one for each way out, in the order of the branch's ways; a tap tells which.</summary>
public sealed partial class SugorokuBranchSelector : Component
{
    [Serialized]
    internal SceneObject m_arrowTemplate = null!;

    [Serialized]
    internal Callbacks m_onShow = new();

    [Serialized]
    internal Callbacks m_onHide = new();

    /// <summary>What the piece standing on the branch covers, about the branch's middle. The arrows keep out of it.</summary>
    [Serialized]
    internal Rect m_pieceRoom;

    /// <summary>How far from the branch's middle an arrow's drawing is centred along its way, and how far it reaches.</summary>
    [Serialized]
    internal float m_arrowReach,
        m_arrowRadius;

    private readonly List<SceneObject> m_arrows = [];
    private IReadOnlyList<Vector2> m_ways = [];
    private Action<int>? m_onSelectAction;
    private bool m_isShow;

    public bool IsShow => m_isShow;
    public IReadOnlyList<SceneObject> Arrows => m_arrows;

    /// <summary>The turn of an arrow drawn along +x that points along a way, in degrees; 0 for no way at all.</summary>
    /// <remarks>
    /// Signed, so that ways that mirror each other across the horizontal, up and down, get arrows of their own.
    /// </remarks>
    public static float ArrowAngle(Vector2 direction)
    {
        var axis = Vector2.UnitX;
        var lengths = MathF.Sqrt(axis.LengthSquared() * direction.LengthSquared());
        return lengths < 1e-15f ? 0 : MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI;
    }

    /// <summary>
    /// Where the middle of an arrow for a way stands: along the way, or, where the piece would hide it there, slid
    /// across the way just clear of the piece, to the nearer side, and on a tie to the side away from the other ways.
    /// </summary>
    public static Vector2 ArrowPlace(
        Vector2 direction,
        IReadOnlyList<Vector2> others,
        float reach,
        float radius,
        Rect pieceRoom
    )
    {
        if (direction.LengthSquared() < 1e-10f)
            return Vector2.Zero;
        var way = Vector2.Normalize(direction);
        var along = way * reach;
        if (!Touches(along, radius, pieceRoom))
            return along;
        var across = new Vector2(-way.Y, way.X);
        var away = others.Aggregate(Vector2.Zero, (sum, other) => sum + other);
        (float Slide, float Score) Side(float sign)
        {
            var slide = 0f;
            while (Touches(along + across * (sign * slide), radius, pieceRoom) && slide < 4)
                slide += 0.02f;
            return (sign * slide, slide + (Vector2.Dot(away, across * sign) > 0 ? 0.005f : 0));
        }
        var (left, right) = (Side(1), Side(-1));
        return along + across * (left.Score <= right.Score ? left.Slide : right.Slide);
    }

    private static bool Touches(Vector2 centre, float radius, Rect room)
    {
        var nearest = Vector2.Clamp(centre, room.Min, room.Max);
        return Vector2.DistanceSquared(nearest, centre) < radius * radius;
    }

    public void Setup(IReadOnlyList<Vector2> directions, Action<int> onSelect)
    {
        m_onSelectAction = onSelect;
        m_ways = directions;
        Object.SetActive(true);
        SortLayer.SetDepth(Object, SortLayer.Type.LifeBar);
        m_arrowTemplate.SetActive(false);
        foreach (var arrow in m_arrows)
            arrow.SetActive(false);
        for (var i = 0; i < directions.Count; i++)
            SetupArrow(directions[i], i);
        m_isShow = true;
        m_onShow.Invoke();
    }

    public void SetupArrow(Vector2 direction, int index)
    {
        if (index >= m_arrows.Count)
            m_arrows.Add(m_arrowTemplate.Clone(m_arrowTemplate.Parent));
        var arrow = m_arrows[index];
        arrow.LocalRotation = ArrowAngle(direction);
        // The drawing stands at its reach along the arrow's turn; the arrow itself is moved by what the place adds.
        var others = m_ways.Where((_, way) => way != index).ToList();
        var place = ArrowPlace(direction, others, m_arrowReach, m_arrowRadius, m_pieceRoom);
        var slide =
            direction.LengthSquared() < 1e-10f ? Vector2.Zero : place - Vector2.Normalize(direction) * m_arrowReach;
        arrow.LocalPosition = slide.WithZ();
        arrow.SetActive(true);
    }

    public void Hide()
    {
        if (!m_isShow)
            return;
        m_isShow = false;
        m_onHide.Invoke();
        Object.SetActive(false);
    }

    /// <summary>Bound in the template to each arrow's tap, with the arrow itself.</summary>
    public void OnArrowClick(SceneObject arrow)
    {
        var index = m_arrows.IndexOf(arrow);
        if (index < 0)
        {
            Log.Error("クリックされた矢印が見つからなかった");
            return;
        }
        m_onSelectAction?.Invoke(index);
        Hide();
    }
}
