namespace Wardlight.Game.Events;

/// <summary>A prize of a box draw in its list: the item and amount, and how many are left in the box.</summary>
public sealed class BoxGachaItemListNode(BoxGachaPrizeData prize, Vector2 nodeSize)
    : ItemListNode(prize.rid, prize.count, nodeSize)
{
    public BoxGachaPrizeData Prize { get; private set; } = prize;
    public bool IsPickup => Prize.IsPickup;
    public int Stock => Prize.stock;
    public int LoadNum => Prize.LoadNum;
    public bool AnyStock => Stock > 0;

    /// <summary>Shows another record of the prize, with its amount as it stands.</summary>
    public BoxGachaItemListNode Update(BoxGachaPrizeData prize)
    {
        (Prize, Rid) = (prize, prize.rid);
        Update(prize.count);
        return this;
    }
}
