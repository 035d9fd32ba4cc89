namespace Wardlight.Game.State;

/// <summary>
/// The drops that the running quest can yield, as its start announced them, and which of them the battle has picked
/// up. The battle's end reports those back.
/// </summary>
public sealed class DropData
{
    private List<Table> m_determinateDropItemArray = [];

    /// <summary>Takes the drops of a quest that has just started, none of them picked up.</summary>
    public void Setup(IEnumerable<DropItemData> drops) =>
        m_determinateDropItemArray = [.. drops.Select(drop => new Table(drop))];

    public bool AddDropItem(string itemId)
    {
        var entry = m_determinateDropItemArray.Find(entry => !entry.IsDrop && entry.Drop.item.rid == itemId);
        entry?.IsDrop = true;
        return entry is not null;
    }

    /// <summary>Forgets what has been picked up, so that a battle of the same start begins with nothing.</summary>
    public void ClearDropItem() =>
        m_determinateDropItemArray = [.. m_determinateDropItemArray.Select(entry => new Table(entry.Drop))];

    public IEnumerable<DropItemData> GetDropItemArray() =>
        m_determinateDropItemArray.Where(entry => entry.IsDrop).Select(entry => entry.Drop);

    public int GetDropItemCount() => GetDropItemArray().Count();

    private sealed record Table(DropItemData Drop)
    {
        public bool IsDrop { get; set; }
    }
}
