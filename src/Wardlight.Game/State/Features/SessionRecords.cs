namespace Wardlight.Game.State;

/// <summary>The training menus last chosen for each quest.</summary>
public sealed class TrainingMenuRecord
{
    private readonly Dictionary<int, IReadOnlyList<int>> trainingMenuIdMap = [];

    public void Save(int questId, int[] trainingMenuIds) => trainingMenuIdMap[questId] = trainingMenuIds.AsReadOnly();

    public IReadOnlyList<int> Load(int questId) => trainingMenuIdMap.GetValueOrDefault(questId, []);
}

/// <summary>The confirmations that have been sent to the server, so that each is sent once in a run.</summary>
public sealed class UserConfirmState
{
    private readonly HashSet<string> m_confirmed = [];

    public enum ConfirmType
    {
        Event,
    }

    public string? GenerateConfirmKey(ConfirmType type, params object[] args) =>
        type == ConfirmType.Event ? string.Format("Event_{0}_{1}", args) : null;

    public bool AddConfirm(string? confirmKey) => !string.IsNullOrEmpty(confirmKey) && m_confirmed.Add(confirmKey);

    public bool ContainsConfirm(string? confirmKey) => confirmKey is not null && m_confirmed.Contains(confirmKey);
}

/// <summary>
/// The drops that the running quest is certain to give, and which of them have fallen. Nothing fills the list: a won
/// quest brings every drop that its start announced, whatever the battle picked up, so none is reported back.
/// </summary>
public sealed class DropData
{
    private readonly List<Table> m_determinateDropItemArray = [];

    public bool AddDropItem(string itemId)
    {
        var entry = m_determinateDropItemArray.Find(entry => !entry.IsDrop && entry.Drop.item.rid == itemId);
        entry?.IsDrop = true;
        return entry is not null;
    }

    public void ClearDropItem() => m_determinateDropItemArray.Clear();

    public IEnumerable<DropItemData> GetDropItemArray() =>
        m_determinateDropItemArray.Where(entry => entry.IsDrop).Select(entry => entry.Drop);

    public int GetDropItemCount() => GetDropItemArray().Count();

    private sealed record Table(DropItemData Drop)
    {
        public bool IsDrop { get; set; }
    }
}
