/*
 * Answers questions about equipment by joining the master table with the player's counts.
 * SetEquipData fills the counts, which are keyed by item id, and Init empties them; lookups by
 * numeric id are first turned into an item id through the table.
 */
namespace Wardlight.Game.MasterData;

/// <summary>The kinds of equipment, and the player's stock of them.</summary>
public sealed partial class EquipmentManager : Singleton<EquipmentManager>
{
    private readonly Dictionary<string, long> m_possessEquipmentDictionary = [];

    private static cEquipmentTable Table => DataBaseManager.Table<cEquipmentTable>();

    /// <summary>
    /// Slots 0 to 3 become A to D, so 2 gives 'A' + 2 = C. Any other index is logged and gives an
    /// empty text.
    /// </summary>
    public static string GetSlotName(int slotIndex)
    {
        if (slotIndex is >= 0 and < 4)
            return $"{(char)('A' + slotIndex)}";
        Log.Error($"不正なスロットインデックス{slotIndex}です。");
        return "";
    }

    public void Init() => m_possessEquipmentDictionary.Clear();

    public string GetItemId(int id) => Table.GetData(id)?.item_id ?? "";

    public string GetName(string id) => Table.GetData(id.ToInt())?.name ?? "";

    public cEquipment? GetDataByItemId(string itemId) => Table.GetData(itemId);

    public EquipmentData? CreateData(int id) => Table.GetData(id) is { } row ? new(row) : null;

    public EquipmentData? CreateData(string itemId) => Table.GetData(itemId) is { } row ? new(row) : null;

    /// <summary>
    /// Overwrites the counts of the kinds passed in and leaves the others as they were, so a
    /// partial update is enough.
    /// </summary>
    public void SetEquipData(IEnumerable<PlayerEquipment> equipments)
    {
        foreach (var stock in equipments)
            m_possessEquipmentDictionary[stock.equipmentId] = stock.count;
    }

    public long GetPossessCount(int id) => GetPossessCount(GetItemId(id));

    /// <summary>
    /// A kind with no entry counts as 0.
    /// </summary>
    public long GetPossessCount(string itemId) => m_possessEquipmentDictionary.GetValueOrDefault(itemId);

    /// <summary>The count and the cap of each kind that is held, by item id.</summary>
    public Dictionary<string, int[]> GetEquipmentDictionary() =>
        HeldKinds().ToDictionary(row => row.item_id, row => new[] { (int)GetPossessCount(row.item_id), row.val_cap });

    /// <summary>
    /// Reaching the cap is enough: with a cap of 99, a count of 99 is listed and 98 is not.
    /// </summary>
    public List<string> GetMaxCountList() =>
        [.. HeldKinds().Where(row => GetPossessCount(row.item_id) >= row.val_cap).Select(row => row.item_id)];

    /// <summary>
    /// Goes by the keys, so a kind stored with count 0 is included, while an item id without a
    /// table row is dropped.
    /// </summary>
    private IEnumerable<cEquipment> HeldKinds() =>
        m_possessEquipmentDictionary.Keys.Select(GetDataByItemId).OfType<cEquipment>();
}
