/*
 * Finds rows of the master data by key and works out small answers from them. The properties fetch
 * a whole table through the static Table method of DataBaseManager, and the lookups below them
 * read those properties or call Table themselves. A few lookups do more: emotes fall back from a
 * skin to its unit, and item limits are weighed against what the wallet holds. The emote fallback
 * goes through the card index that Init fills, so before Init a skin without a row of its own
 * finds nothing.
 */
using static Wardlight.Game.MasterData.DataBaseManager;

namespace Wardlight.Game.Model;

// The tables are read from the cache at each use, so they cannot go stale when the master data are loaded again.
public sealed partial class GameDataFactory
{
    public cTokenDataTable TokenDataTable => Table<cTokenDataTable>();
    public BomDataTable BomDataTable => Table<BomDataTable>();
    public cJobDataTable JobDataTable => Table<cJobDataTable>();
    public JobWeaponDataTable JobWeaponDataTable => Table<JobWeaponDataTable>();
    public cEnemySummonDataTable EnemySummonDataTable => Table<cEnemySummonDataTable>();
    /// <summary>
    /// RarityTable and GearRarityTable share one type, so the file name alone tells them apart.
    /// Swapping the names would still compile and give the wrong rarities.
    /// </summary>
    public RarityTable RarityTable => Table<RarityTable>(FILE_NAME_RARITY_TABLE);
    public RarityTable GearRarityTable => Table<RarityTable>(FILE_NAME_WALLET_RARITY);
    public GearRarityInfoTable GearRarityInfoTable => Table<GearRarityInfoTable>();
    /// <summary>
    /// Three experience tables share this type and differ by file name. GetUnitExp and GetUnitLevel
    /// read this one, not the skill or cost table.
    /// </summary>
    public UnitRarityExperienceTable UnitExperience => Table<UnitRarityExperienceTable>(FILE_NAME_UNIT_EXP_TABLE);
    public UnitRarityExperienceTable UnitSkillExperience =>
        Table<UnitRarityExperienceTable>(FILE_NAME_UNIT_EXP_SKILL_TABLE);
    public UnitRarityExperienceTable UnitCostExperience =>
        Table<UnitRarityExperienceTable>(FILE_NAME_UNIT_EXP_COST_TABLE);
    public cTraitTagTable TraitTagTable => Table<cTraitTagTable>();
    public TraitGroupTable TraitGroupTable => Table<TraitGroupTable>();
    public cUnitRankInfoTable UnitRankInfoTable => Table<cUnitRankInfoTable>();
    public cMissileDataTable MissileInfoTable => Table<cMissileDataTable>(FILE_NAME_MISSILE);
    public cEffectDataTable EffectInfoTable => Table<cEffectDataTable>();
    public cTribeDataTable TribeTable => Table<cTribeDataTable>();
    public cHeaderMessageDataTable HeaderTable => Table<cHeaderMessageDataTable>();
    public cAbilityDataTable SummonPointTable => Table<cAbilityDataTable>(FILE_NAME_SUMMON_POINT_DATA);
    public AttributeDataTable AttrTable => Table<AttributeDataTable>();
    public cWeatherDataTable WeatherTable => Table<cWeatherDataTable>();
    public cDamageFieldDataTable DamageFieldTable => Table<cDamageFieldDataTable>();
    public cSoundVoiceDataTable VoiceTable => Table<cSoundVoiceDataTable>();
    public cUnitSkinTable UnitSkinTable => Table<cUnitSkinTable>();
    public cItemUnitAwakeTable ItemUnitAwakeTable => Table<cItemUnitAwakeTable>();
    public ItemLimitTable ItemLimitTable => Table<ItemLimitTable>();
    public RewardTrackTable RewardTrackTable => Table<RewardTrackTable>();
    public GameDeckDataTable GameDeckDataTable => Table<GameDeckDataTable>();
    public DetailTextDataTable DetailTextDataTable => Table<DetailTextDataTable>();
    public cBuffFieldDataTable BuffFieldTable => Table<cBuffFieldDataTable>();
    public cAbilityDataTable EnemyNodeAbilityTable => Table<cAbilityDataTable>(FILE_NAME_ENEMY_NODE_ABILITY_DATA);
    public cAbilityDataTable CurseTable => Table<cAbilityDataTable>(FILE_NAME_CURSE_DATA);
    public cGeneralBuffDebuffTable GeneralBuffDebuffTable => Table<cGeneralBuffDebuffTable>();
    public GuardianBlessingTable GuardianBlessingTable => Table<GuardianBlessingTable>();
    public GuardianBlessingEffectTable GuardianBlessingEffectTable => Table<GuardianBlessingEffectTable>();

    public bool HasMessageTable => Table<cMessageDataTable>().table.Length > 0;

    /// <summary>
    /// The ranks of a job lie at consecutive ids, so id 100 at rank 2 reads row 102. Renumbering
    /// the rows of a job would break this sum.
    /// </summary>
    public cJobData? GetJobData(int id, int rank = 0) => JobDataTable.GetData(id + rank);

    /// <summary>
    /// Tests whether the row addRank places further on exists: from id 100 the default looks for
    /// row 101. The id after a job's last rank must therefore stay free for this to give false.
    /// </summary>
    public bool AnyNextJob(int id, int addRank = 1) => GetJobData(id, addRank) is not null;

    public JobWeaponData? GetJobWeapon(int id) => JobWeaponDataTable.GetData(id);

    public JobWeaponData? GetJobWeaponToJobId(int jobId) => JobWeaponDataTable.GetDataToJobId(jobId);

    public cEnemySummonData? GetEnemySummonData(int id) => EnemySummonDataTable.GetData(id);

    public cTokenData? GetTokenData(int tokenId) => TokenDataTable.GetData(tokenId);

    public cUnitRankInfo GetUnitRankInfo(int rank) => UnitRankInfoTable.GetData(rank);

    public TraitGroupData? GetTraitGroupData(int tableId) => TraitGroupTable.GetData(tableId);

    /// <summary>
    /// An unknown tag gives an empty string, not null, so a list of names made from ids keeps one
    /// entry for each id.
    /// </summary>
    public string GetTraitTagName(int typeId) => TraitTagTable.GetData(typeId)?.name ?? "";

    public GameDeckData? GetGameDeckData(int section) => GameDeckDataTable.GetData(section);

    /// <summary>
    /// A section without a row gives 0, which a caller cannot tell from a row whose capacity is 0.
    /// </summary>
    public int GetDeckCompositionMax(int section) => GetGameDeckData(section)?.max_composition_cpacity ?? 0;

    public DetailTextData? GetDetailTextData(string detailTextDataId) => DetailTextDataTable.GetData(detailTextDataId);

    /// <summary>
    /// The key is rarity and job system together, not the unit's id, so units alike in both share
    /// an item.
    /// </summary>
    public cItemUnitAwake? GetUnitAwakeItem(PlayerData? unitData) =>
        unitData is null ? null : ItemUnitAwakeTable.GetData(unitData.Rarity, unitData.JobSystemId);

    /// <summary>A copy, which the caller may change.</summary>
    public cMotionData? GetMotionData(int id) =>
        Table<cMotionDataTable>().GetData(id) is { } row
            ? new()
            {
                id = id,
                motionName = row.motionName,
                motionFrames = [.. row.motionFrames],
            }
            : null;

    /// <summary>A skin without lines of its own has those of its unit.</summary>
    public cEmoteData? GetEmoteData(int id)
    {
        var emotes = Table<cEmoteDataTable>();
        // The row under the id itself wins. For an id that is no skin, GetOriginalResourceId
        // returns the same id, so the second lookup merely misses again.
        var row = emotes.GetData(id) ?? emotes.GetData(GetOriginalResourceId(id));
        // The miss is logged but still returned as null, so callers have to check.
        if (row is null)
            Log.Error($"id is {id} emote data is not found");
        return row;
    }

    /// <summary>
    /// Builds a new list on each call, which is empty when no area belongs to the unit.
    /// </summary>
    public List<cHomeUnitTouchAreaData> GetHomeUnitTouchAreas(int unitResourceId) =>
        [.. Table<cHomeUnitTouchAreaDataTable>().table.Where(area => area.unit_resource_id == unitResourceId)];

    public PictureBookData? GetPictureBookData(int index) =>
        Table<cPictureBookDataTable>().GetData(index) is { } row ? new(row) : null;

    /// <summary>
    /// Makes no copy of the array here, so callers should only read it.
    /// </summary>
    public cTipsData[] GetTipsDataList() => Table<cTipsDataTable>().table;

    public MessageData GetMessage(eMessage messageIndex, params object?[]? args) => messageIndex.GetMessage(args);

    /// <summary>Delivers a message by the name of its id, loading the table first if need be.</summary>
    public IEnumerator GetMessageDataAsync(string messageIndex, Action<MessageData> callback, params object?[]? args) =>
        DataBaseManager.Instance.LoadAsync<cMessageDataTable>(
            FILE_NAME_MESSAGE_DATA,
            messages => callback(new MessageData(messages?.GetData(messageIndex), args))
        );

    /// <summary>
    /// The skin type goes in as its number, so renumbering DrawIllust would change which offset is
    /// found.
    /// </summary>
    public void SetCharacterOffset(
        int resourceId,
        CharacterType.DrawIllust skinType,
        cUnitOffsetDataTable.Type type,
        SceneObject offsetTransform
    ) => Table<cUnitOffsetDataTable>().SetOffset(resourceId, (int)skinType, type, offsetTransform);

    /// <summary>
    /// Units and enemies have separate offset tables of one type, so an enemy's id passed here
    /// would be looked up among the units.
    /// </summary>
    public void SetUnitUIOffset(int unitId, UIOffsetType type, SceneObject offsetTransform) =>
        Table<cCharacterUIOffsetDataTable>(FILE_NAME_UNIT_UI_OFFSET_DATA).SetOffset(unitId, type, offsetTransform);

    public Vector3 GetUnitUIOffsetPosition(int unitId, UIOffsetType type) =>
        Table<cCharacterUIOffsetDataTable>(FILE_NAME_UNIT_UI_OFFSET_DATA).GetOffsetPosition(unitId, type);

    public void SetEnemyUIOffset(int enemyId, UIOffsetType type, SceneObject offsetTransform) =>
        Table<cCharacterUIOffsetDataTable>(FILE_NAME_ENEMY_UI_OFFSET_DATA).SetOffset(enemyId, type, offsetTransform);

    /// <summary>Whether the player holds as many of an item as all its limits allow.</summary>
    /// <param name="itemLimitData">The item's limits; null when it has none.</param>
    public bool TryGetItemLimit(string itemRid, out List<ItemLimitData>? itemLimitData)
    {
        // Made into a list because the rows are gone through several times below.
        var limits = ItemLimitTable.GetData(itemRid).ToList();
        // Set before either return, so the caller receives the limits even when the answer is
        // false.
        itemLimitData = limits.Count > 0 ? limits : null;
        // At least one limit must be in its term. This also stops an item without limits, for
        // which TrueForAll on the empty list would give true.
        if (!limits.Exists(limit => limit.IsInTerm))
            return false;
        var held = cWalletManager.Instance.CreateIconData(itemRid).GetPossNum();
        // Compares with each limit, including those out of term. Holding 5 against maxima of 3 and
        // 10 gives false, and holding 10 gives true.
        return limits.TrueForAll(limit => held >= limit.max_num);
    }

    /// <summary>Whether any reward of an offer is at its limit.</summary>
    public bool TryGetShopItemLimit(cShopData shopData, out List<ItemLimitData> retItemLimitData)
    {
        // A reward adds its limits only when TryGetItemLimit gives true, which needs at least one
        // limit, so the list is not null there. Rewards below their limit add nothing, and the
        // list ends up empty, not null, when none is reached.
        retItemLimitData =
        [
            .. shopData.ShopRewards.SelectMany(reward =>
                TryGetItemLimit(reward.GetRid(), out var limits) ? limits! : []
            ),
        ];
        return retItemLimitData.Count > 0;
    }
}
