namespace Wardlight.Game.Battle.Combat;

// Sub-skills: abilities that the player owns in numbers and attaches to units.
public sealed partial class AbilityDataBase
{
    private readonly OrderedDictionary<int, long> m_possessAbilityDictionary = [];

    private static cAttachAbilityDataTable SubSkillTable => DataBaseManager.Table<cAttachAbilityDataTable>();
    private static IEnumerable<int> AttachedIds =>
        UserData.Instance.GetAllPossUnitData().SelectMany(unit => unit.AttachAbilityIds);

    public cAttachAbilityData? GetAttachAbilityData(int id) => id == 0 ? null : SubSkillTable.GetData(id);

    public IReadOnlyList<cAttachAbilityData> GetAllAttachAbilityData() => SubSkillTable.table;

    public string GetRid(int key) => $"skill.attachable.{key}";

    /// <summary>Forgets the stock, which the next login brings anew: it may be another account's.</summary>
    public void Init() => m_possessAbilityDictionary.Clear();

    public void SetAbilityData(IEnumerable<PlayerSubSkill> subSkills)
    {
        foreach (var stock in subSkills)
        {
            if (stock.count < 1)
                m_possessAbilityDictionary.Remove(stock.subSkillId);
            else
                m_possessAbilityDictionary[stock.subSkillId] = stock.count;
        }
    }

    /// <summary>The copies of a sub-skill that are attached to no unit.</summary>
    public long GetPossessCount(int id) => m_possessAbilityDictionary.GetValueOrDefault(id);

    public long GetUseCount(int id) => AttachedIds.LongCount(attached => attached == id);

    /// <summary>What is left of a stock once the changes of a deck being edited are counted.</summary>
    public long GetRemainCount(int key, long poss, DeckData? deckData) =>
        deckData is null ? poss : Math.Max(poss + deckData.GetAttachAbilityPossessCountDiff(key), 0);

    /// <summary>Every sub-skill that the player has, in stock or attached.</summary>
    public List<int> GetPossessAttachAbilityIds() =>
        [.. m_possessAbilityDictionary.Keys.Union(AttachedIds).Where(id => id != 0)];

    public List<cAttachAbilityData> GetPossessAttachAbilityRarityData(string? rarityName) =>
        string.IsNullOrEmpty(rarityName)
            ? []
            : [.. SubSkills(GetPossessAttachAbilityIds()).Where(row => RarityOf(row).idName == rarityName)];

    public List<AttachAbilityNode> CreateAttachAbilityNode(
        IEnumerable<int> abilityIds,
        Vector2 nodeSize,
        DeckData? deckData
    ) => CreateAttachAbilityNode(SubSkills(abilityIds), nodeSize, deckData);

    public List<AttachAbilityNode> CreateAttachAbilityNode(
        IEnumerable<cAttachAbilityData> attachAbilityList,
        Vector2 nodeSize,
        DeckData? deckData
    ) =>
        [
            .. attachAbilityList.Select(row => new AttachAbilityNode(
                nodeSize,
                row,
                GetPossessCount(row.id),
                GetUseCount(row.id),
                RarityOf(row).GetSubSkillBackPath(),
                acquirableCount: -1,
                probability: null,
                deckData
            )),
        ];

    private static Rarity RarityOf(cAttachAbilityData row) => GameDataFactory.Instance.GearRarityTable[row.rarity];

    private IEnumerable<cAttachAbilityData> SubSkills(IEnumerable<int> ids) =>
        ids.Select(GetAttachAbilityData).OfType<cAttachAbilityData>();
}
