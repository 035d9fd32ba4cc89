namespace Wardlight.Game.Model;

/// <summary>The hub of the master tables that characters are made from, and the builder of their records.</summary>
public sealed partial class GameDataFactory : Singleton<GameDataFactory>
{
    private OrderedDictionary<int, cUnitCard> m_unitCards = [];
    private OrderedDictionary<int, cUnitCard> m_bomCards = [];
    private OrderedDictionary<int, cEnemyData> m_enemyCards = [];

    public IEnumerable<cUnitCard> UnitCards => m_unitCards.Values;

    public IEnumerable<cUnitCard> BomCards => m_bomCards.Values;

    /// <summary>Indexes the cards. Run it again whenever the master data have been loaded anew.</summary>
    public void Init()
    {
        m_unitCards = Index<cUnitCard>(DATA_FOLDER_CRAD_UNIT);
        m_bomCards = Index<cUnitCard>(DATA_FOLDER_CRAD_BOM);
        m_enemyCards = Index<cEnemyData>(DATA_FOLDER_CRAD_ENEMY);
        if (SoundManager.Exists)
            LendVoicesToSkins(SoundManager.Instance);
    }

    public cUnitCard? GetPlayerUnitCard(int unitId) => m_unitCards.GetValueOrDefault(unitId);

    public cUnitCard? GetBomUnitCard(int bomUnitId) => m_bomCards.GetValueOrDefault(bomUnitId);

    public cUnitCard? GetUnitCard(int unitId, eBattleObjectType type) =>
        type switch
        {
            eBattleObjectType.Player => GetPlayerUnitCard(unitId),
            eBattleObjectType.Bom => GetBomUnitCard(unitId),
            _ => null,
        };

    public cEnemyData? GetEnemyData(int id) => m_enemyCards.GetValueOrDefault(id);

    public cUnitCard? GetResourceIdToCard(int resourceId) =>
        UnitCards.FirstOrDefault(card => card.resource == resourceId);

    /// <summary>The resource of the unit that wears a skin; any other id stays as it is.</summary>
    public int GetOriginalResourceId(int skinResourceId) =>
        Array.Find(UnitSkinTable.table, skin => skin.resource_id == skinResourceId) is { } skin
        && GetPlayerUnitCard(skin.unit_card_id) is { } card
            ? card.resource
            : skinResourceId;

    public Rarity GetRarity(int rarityId) => RarityTable[rarityId];

    public Rarity GetRarity(CharacterType.RarityType rarity) => GetRarity(GetRarityId(rarity));

    /// <summary>An unknown rarity counts as the lowest.</summary>
    public int GetRarityId(CharacterType.RarityType rarity)
    {
        if (Enum.IsDefined(rarity))
            return RarityTable[rarity == CharacterType.RarityType.Unknown ? CharacterType.RarityType.R : rarity].id;
        Log.Error($"存在しないレアリティ{rarity}");
        return 0;
    }

    /// <summary>The total experience at which a level begins.</summary>
    public long GetUnitExp(int unitId, int level, eBattleObjectType type) =>
        UnitExperience.GetExp(RarityOf(unitId, type), level);

    public int GetUnitLevel(int unitId, long exp, eBattleObjectType type) =>
        UnitExperience.GetLevel(RarityOf(unitId, type), exp);

    /// <summary>The lowest rank at which the unit can reach a level; 0 when none does.</summary>
    public int GetUnitRank(int unitId, int level, eBattleObjectType type) =>
        UnitRankInfoTable
            .table.Where((_, rank) => UnitCommonDataManager.Instance.GetMaxLevel(RarityOf(unitId, type), rank) >= level)
            .FirstOrDefault()
            ?.rank
        ?? 0;

    public cEquipmentRankPattern? GetTargetEquipmentPatterns(int unitId, int evoRank) =>
        GetPlayerUnitCard(unitId) is { } card
            ? DataBaseManager.Table<cEquipmentRankPatternTable>().PatternOf(JobDataTable, card.classId, evoRank)
            : null;

    /// <summary>Appends the cards that lead up to this one, nearest first, and then a 0.</summary>
    /// <remarks>A loop in the chain, which the content build refuses, ends the walk where it would come round.</remarks>
    public List<int>? GetBeforeClassIds(int unitCardId, List<int>? connection = null)
    {
        HashSet<int> passed = [unitCardId];
        while (unitCardId != 0)
        {
            unitCardId = UnitCards.FirstOrDefault(card => card.nextId == unitCardId)?.id ?? 0;
            if (!passed.Add(unitCardId))
                unitCardId = 0;
            (connection ??= []).Add(unitCardId);
        }
        return connection;
    }

    /// <summary>Appends the cards that this one becomes, in order, as far as the chain goes without coming round.</summary>
    public List<int>? GetAfterClassIds(int unitCardId, List<int>? connection = null)
    {
        var card = GetPlayerUnitCard(unitCardId);
        HashSet<int> passed = [unitCardId];
        while (card is { nextId: not 0 } && GetPlayerUnitCard(card.nextId) is { } next && passed.Add(next.id))
        {
            (connection ??= []).Add(next.id);
            card = next;
        }
        return connection;
    }

    internal static int GetMaxSkillLevel(int skillId) =>
        SkillDataBase.Instance.GetMaxLevel(SkillDataBase.Instance.GetSkillData(skillId)?.RecipeId ?? 0);

    /// <summary>Only a card's first ability has levels.</summary>
    internal static int GetMaxAbilityLevel(cUnitCard card) =>
        AbilityDataBase.Instance.GetMaxLevel(
            card.ability is [var id, ..]
                ? AbilityDataBase.Instance.GetLoadData(eAbilityType.Normal, id)?.recipeId ?? 0
                : 0
        );

    private static OrderedDictionary<int, T> Index<T>(string set)
        where T : cCharacterBase =>
        new(
            DataBaseManager
                .Instance.LoadFromCacheSet<T>(set)
                .Select(entry => KeyValuePair.Create(entry.Id, entry.Record!))
        );

    private int RarityOf(int unitId, eBattleObjectType type) => GetUnitCard(unitId, type)?.rarityId ?? 0;

    /// <summary>A skin without voices of its own speaks with those of its unit.</summary>
    private void LendVoicesToSkins(SoundManager sound)
    {
        sound.ClearVoiceChangeResource();
        foreach (var skin in UnitSkinTable.table.Where(skin => skin.change_voice < 1))
        {
            if (GetPlayerUnitCard(skin.unit_card_id) is { } card)
                sound.AddVoiceChangeResource(skin.resource_id, card.resource);
        }
    }
}
