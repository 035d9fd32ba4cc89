/*
 * Looks up kinds of equipment in the data tables and keeps the count of each kind the player
 * holds. SetEquipData fills the stock, which the count methods and HeldKinds then read, while Init
 * and ActClear empty it. A kind has a numeric id and a text item id, and the stock is keyed by the
 * item id. Unknown ids give null, zero or an empty text rather than an exception.
 */
namespace Wardlight.Game.Units;

/// <summary>The kinds of equipment, and the player's stock of them.</summary>
public sealed class EquipmentManager : Singleton<EquipmentManager>
{
    /// <summary>
    /// A key may stand with a count of 0, so that its presence alone does not mean the piece is
    /// held.
    /// </summary>
    private readonly Dictionary<string, long> m_possessEquipmentDictionary = [];

    private static cEquipmentTable Table => DataBaseManager.Table<cEquipmentTable>();
    private static cEquipmentCostExpTable Experience => DataBaseManager.Table<cEquipmentCostExpTable>();

    /// <summary>
    /// 0 gives "A" and 3 gives "D"; 4 or -1 is logged and gives an empty name.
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

    /// <summary>
    /// Expects the numeric id as text and parses it, unlike GetDataByItemId, which takes the item
    /// id.
    /// </summary>
    public string GetName(string id) => Table.GetData(id.ToInt())?.name ?? "";

    public cEquipment? GetDataByItemId(string itemId) => Table.GetData(itemId);

    public EquipmentData? CreateData(int id) => Table.GetData(id) is { } row ? new(row) : null;

    /// <summary>
    /// Without experience, so the piece has the stats of a new one; the overload for a slot passes
    /// on what has been earned.
    /// </summary>
    public EquipmentData? CreateData(string itemId) => Table.GetData(itemId) is { } row ? new(row) : null;

    /// <summary>Null for an empty slot.</summary>
    public EquipmentData? CreateData(EquipmentBasisData? slot) =>
        slot is { IsEquipped: true } && Table.GetData(slot.Id) is { } row ? new(row, slot.Exp) : null;

    public int GetMaxLevel(int id) => Table.GetData(id)?.max_level ?? 0;

    public int GetLevel(int rarity, long totalExp) => Experience.GetLevel(rarity, totalExp);

    public long GetDifferenceExp(int rarity, int targetLevel, long totalExp) =>
        Experience.GetDifferenceExp(rarity, targetLevel, totalExp);

    public int GetNextExpRate(int rarity, int nowLevel, long totalExp) =>
        Experience.GetNextExpRate(rarity, nowLevel, totalExp);

    /// <summary>
    /// Only the first pattern under the index counts; null if there is none.
    /// </summary>
    public cEquipmentRankPattern? GetTargetEquipmentPatterns(int patternIndex) =>
        DataBaseManager.Table<cEquipmentRankPatternTable>().GetPatterns(patternIndex).FirstOrDefault();

    /// <summary>How many of its material it takes to make a piece.</summary>
    public int GetGenerateNeedPieceCount(int id) => Table.GetData(id)?.smelting_count_1 ?? 0;

    /// <summary>
    /// Materials lie in the wallet, not in the stock kept here.
    /// </summary>
    public long GetSmeltingPossCount(string itemId) => cWalletManager.Instance.GetValue(itemId);

    public IEnumerable<string> GetPossessKeys() => m_possessEquipmentDictionary.Keys;

    public bool IsExistEquipment(string itemId) => GetPossessCount(itemId) > 0;

    /// <summary>
    /// Sets the counts it is given and leaves other kinds alone: with 3 held, a stock of 5 makes 5,
    /// not 8. A kind that is used up must therefore come with 0, or the stock be cleared first.
    /// </summary>
    public void SetEquipData(IEnumerable<PlayerEquipment> equipments)
    {
        foreach (var stock in equipments)
            m_possessEquipmentDictionary[stock.equipmentId] = stock.count;
    }

    public long GetPossessCount(int id) => GetPossessCount(GetItemId(id));

    public long GetPossessCount(string itemId) => m_possessEquipmentDictionary.GetValueOrDefault(itemId);

    /// <summary>The count and the cap of each kind that is held, by item id.</summary>
    public Dictionary<string, int[]> GetEquipmentDictionary() =>
        HeldKinds().ToDictionary(row => row.item_id, row => new[] { (int)GetPossessCount(row.item_id), row.val_cap });

    /// <summary>
    /// A count equal to the cap is already full: 99 of 99 is listed, 98 is not.
    /// </summary>
    public List<string> GetMaxCountList() =>
        [.. HeldKinds().Where(row => GetPossessCount(row.item_id) >= row.val_cap).Select(row => row.item_id)];

    protected override void ActClear() => m_possessEquipmentDictionary.Clear();

    /// <summary>
    /// Keys without a row in the table drop out, since OfType passes over null. Counts are not
    /// looked at, so a kind with 0 still comes through.
    /// </summary>
    private IEnumerable<cEquipment> HeldKinds() =>
        m_possessEquipmentDictionary.Keys.Select(GetDataByItemId).OfType<cEquipment>();
}
