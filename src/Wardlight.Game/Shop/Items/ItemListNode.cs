namespace Wardlight.Game.Shop;

/// <summary>A resource and an amount, as one row of an item list shows them.</summary>
public class ItemListNode : IRecycleScrollNode
{
    public ItemListNode(string rid, long count, Vector2 nodeSize)
        : this(nodeSize)
    {
        Rid = rid;
        Update(count);
        ItemName = GetIconKeyData().IconName;
    }

    public ItemListNode(Vector2 nodeSize) => NodeSize = nodeSize;

    public string Rid { get; protected set; } = "";

    /// <summary>The amount that the row was made with; what it shows may differ.</summary>
    public long DefaultCount { get; private set; }
    public long CurrentCount { get; set; }
    public string ItemName { get; protected set; } = "";
    public Vector2 NodeSize { get; }

    public virtual Vector2 GetNodeSize() => NodeSize;

    public virtual int GetLineSize() => 1;

    public virtual bool IsExclude() => false;

    public virtual ItemListNode Update(long count)
    {
        (DefaultCount, CurrentCount) = (count, count);
        return this;
    }

    public cIconKeysData GetIconKeyData() => cWalletManager.Instance.CreateIconData(Rid);
}
