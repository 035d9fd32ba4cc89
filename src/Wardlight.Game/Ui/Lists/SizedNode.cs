namespace Wardlight.Game.Ui.Lists;

/// <summary>The base of a node that takes one slot of a list, at a size that its owner gives it.</summary>
public abstract class SizedNode(Vector2 nodeSize) : IRecycleScrollNode
{
    public Vector2 NodeSize { get; set; } = nodeSize;

    public Vector2 GetNodeSize() => NodeSize;

    public int GetLineSize() => 1;

    public virtual bool IsExclude() => false;
}

/// <summary>A node of a list that is shown in the order given, and so has no key to be sorted by.</summary>
public abstract class UnsortedNode(Vector2 nodeSize) : SizedNode(nodeSize)
{
    public IComparable GetComparison(eSortType sortType, ISearchContext? searchContext = null)
    {
        Log.Error($"ソート条件の文字列が存在しません {sortType}");
        return 0;
    }
}
