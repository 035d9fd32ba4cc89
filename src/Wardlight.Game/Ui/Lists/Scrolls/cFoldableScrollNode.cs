/*
 * Holds the fold state of a list row and the tree of nodes beneath it. SetFold either jumps to the
 * target or runs a tween, and both go through SetProgress, which stores the value and then tells
 * the listeners.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>A node whose row opens and closes.</summary>
public abstract class cFoldableScrollNode(Vector2 nodeSize) : IRecycleScrollNode
{
    private cTweener? m_foldTweener;

    public event Action? OnFoldProgressChange;

    public Vector2 NodeSize { get; set; } = nodeSize;
    public bool IsFoldable { get; set; }
    public bool IsFold { get; private set; }

    /// <summary>From 0, open, to 1, folded.</summary>
    public float FoldProgress { get; private set; }

    public Vector2 GetNodeSize() => NodeSize;

    public virtual int GetLineSize() => 1;

    public abstract bool IsExclude();

    /// <param name="duration">Of a whole fold; one that turns back half way takes half of it.</param>
    public void SetFold(bool isFold, float duration)
    {
        // Changes at once, while FoldProgress catches up over the tween.
        IsFold = isFold;
        // Stopped before either path, so an earlier fold cannot go on writing its own progress.
        m_foldTweener?.Stop();
        var target = isFold ? 1 : 0;
        if (duration <= 0 || Scalar.Approximately(FoldProgress, target))
        {
            SetProgress(target);
            return;
        }

        var tween = m_foldTweener ??= new cTweener
        {
            OnUpdateAction = running => SetProgress(running.Value),
            OnCompleteAction = static ended => ended.UnscheduleUpdate(),
        };
        (tween.StartValue, tween.EndValue) = (FoldProgress, target);
        // Keeps the speed even: from 0.25 to 1 with a duration of 0.4 takes 0.75 * 0.4 = 0.3.
        tween.Duration = Math.Abs(target - FoldProgress) * duration;
        tween.Replay(includeDelay: true);
        tween.ScheduleUpdate();
    }

    private void SetProgress(float progress)
    {
        FoldProgress = progress;
        OnFoldProgressChange?.Invoke();
    }
}

/// <summary>A foldable node that holds others.</summary>
public abstract class cHierarchyScrollNode(Vector2 nodeSize) : cFoldableScrollNode(nodeSize)
{
    public List<cHierarchyScrollNode> ChildNodes { get; } = [];
    public cHierarchyScrollNode? ParentNode { get; private set; }

    public void AddChild(cHierarchyScrollNode node)
    {
        // Leaves the old parent first, so a node moved through here is not held by both. Adding it
        // again to the same parent moves it to the end.
        node.ParentNode?.ChildNodes.Remove(node);
        node.ParentNode = this;
        ChildNodes.Add(node);
    }
}
