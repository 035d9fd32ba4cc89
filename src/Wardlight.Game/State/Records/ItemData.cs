namespace Wardlight.Game.State;

/// <summary>An amount of a resource: the form in which screens get every reward, drop and prize.</summary>
public class ItemData(string rid = "", long count = 0)
{
    public string rid = rid;
    public long count = count;

    public ItemData(ResourceOrder order)
        : this(order.rid ?? "", order.val) { }

    public ItemData(ResourceDeliverResult result)
        : this(result.rid ?? "", result.val) { }
}

/// <summary>A delivery, of which <see cref="inbox"/> went to the present box.</summary>
public sealed class ResultItemData(ResourceDeliverResult result) : ItemData(result)
{
    public int inbox = result.inbox;
}

/// <summary>A unit won. If the player had it already, <see cref="dupItems"/> were given instead.</summary>
public sealed class ItemDataUnit(string rid = "", long count = 0) : ItemData(rid, count)
{
    public int level;
    public bool isDup;
    public List<ItemData> dupItems = [];
}

/// <summary>An amount that is one choice among several.</summary>
public sealed class SelectCountData(string rid = "", long count = 0) : ItemData(rid, count)
{
    public int index;
}

/// <summary>A prize of a box draw, and how many of it are left.</summary>
public sealed class BoxGachaPrizeData(BoxGachaPrize prize) : ItemData(prize.rid ?? "", prize.val)
{
    public int stock;

    public BoxGachaPrizeData(BoxGachaPrize prize, int drawn)
        : this(prize) => UpdateStock(drawn);

    public bool IsPickup { get; } = prize.pickup;
    public int LoadNum { get; } = prize.load_num;

    public void UpdateStock(int drawn) => stock = LoadNum - drawn;
}

/// <summary>A drop that a battle can yield.</summary>
public sealed record DropItemData(int slot, ItemData item)
{
    public DropItemData(QuestGameDropItem drop)
        : this(drop.slot, new ItemData(drop.item.Required())) { }
}
