namespace Wardlight.Game.Units;

/// <summary>The units' own weapons. Each level of a weapon is a row with an id of its own.</summary>
public sealed class UniqueWeaponDataBase : Singleton<UniqueWeaponDataBase>
{
    private cUniqueWeaponTable m_DataTable = new();
    private cUniqueWeaponReinforceItemTable m_ReinforceItemTable = new();
    private Dictionary<int, DictData> m_DataDict = [];

    /// <summary>The levels of one card's weapon.</summary>
    public sealed class DictData
    {
        public DictData(IEnumerable<cUniqueWeaponData> rows)
        {
            LevelDict = rows.IndexBy(row => row.level);
            MaxLevel = LevelDict.Keys.DefaultIfEmpty().Max();
        }

        public Dictionary<int, cUniqueWeaponData> LevelDict { get; }

        public int MaxLevel { get; }
    }

    public void Init()
    {
        m_DataTable = DataBaseManager.Table<cUniqueWeaponTable>();
        m_ReinforceItemTable = DataBaseManager.Table<cUniqueWeaponReinforceItemTable>();
        m_DataDict = m_DataTable.GroupByCard().ToDictionary(card => card.CardId, card => new DictData(card.Levels));
    }

    public cUniqueWeaponData? GetData(int id) => m_DataTable.GetData(id);

    /// <summary>Level 0, a weapon not made yet, reads as level 1.</summary>
    public cUniqueWeaponData? GetDataByCardId(int cardId, int level) =>
        m_DataDict.GetValueOrDefault(cardId)?.LevelDict.GetValueOrDefault(level == 0 ? 1 : level);

    /// <summary>The highest level of a card's weapon; 0 when the card has none.</summary>
    public int GetMaxLevel(int cardId) => m_DataDict.GetValueOrDefault(cardId)?.MaxLevel ?? 0;

    public cUniqueWeaponData? GetNextLevelData(cUniqueWeaponData? row) =>
        row is null ? null : GetNextLevelDataByCardId(row.card_id, row.level);

    public cUniqueWeaponData? GetNextLevelDataByCardId(int cardId, int level) => GetDataByCardId(cardId, level + 1);

    public IEnumerable<int> EnumerateCardIds() => m_DataDict.Keys;

    public cUniqueWeaponReinforceItemData[] GetAllReinforceItemData() => m_ReinforceItemTable.table;
}
