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

    private readonly List<SceneObject> m_arrows = [];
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

    public void Setup(IReadOnlyList<Vector2> directions, Action<int> onSelect)
    {
        m_onSelectAction = onSelect;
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
