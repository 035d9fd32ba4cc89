namespace Wardlight.Game.Ui.Lists;

/// <summary>A row whose height follows its node's fold. Its list needs <c>EnableAutoUpdateRects</c>.</summary>
public abstract class FoldableScrollContentBase : ScrollContentBase
{
    /// <summary>How open the row is over the time of a fold.</summary>
    [Serialized]
    internal Curve m_foldAnimationCurve = Curve.Linear(0, 1, 0.5f, 0);

    protected cRecycleScroll m_scroll = null!;

    /// <summary>The folded row, as the template has it.</summary>
    protected Rect m_defaultRect;

    public float FoldAnimationDuration => m_foldAnimationCurve.Duration;
    public cFoldableScrollNode? Node { get; private set; }

    public virtual void Setup(cRecycleScroll recycleScroll, cFoldableScrollNode node)
    {
        Node?.OnFoldProgressChange -= OnFoldProgressChange;
        if (m_defaultRect == default)
            m_defaultRect = Rect.Bounds;
        (m_scroll, Node) = (recycleScroll, node);
        node.OnFoldProgressChange += OnFoldProgressChange;
        ActUpdateNodeSize();
    }

    public virtual void OnToggleFold() => Node?.SetFold(!Node.IsFold, FoldAnimationDuration);

    /// <summary>Sizes the row and its node for the fold's progress.</summary>
    protected abstract void ActUpdateNodeSize();

    protected float OpenShareOf(cFoldableScrollNode node) =>
        Math.Max(0, m_foldAnimationCurve.Evaluate(FoldAnimationDuration * node.FoldProgress));

    private void OnFoldProgressChange()
    {
        if (!IsDestroyed)
            ActUpdateNodeSize();
    }
}
