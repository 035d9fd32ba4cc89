namespace Wardlight.MasterData;

/// <summary>A named bundle of talents, carried by a character, a summon point, the weather or a buff.</summary>
public class cAbilityData : cArtifactDataBase
{
    public int rarity;
    public string name = "";
    public string kana = "";
    public string text = "";

    /// <summary>Like the other restrictions, none when below 1.</summary>
    public int restrictionForClass;

    public int restrictionForTribe;
    public int restrictionForElement;
    public int restrictionForFamily;
    public List<cAbilityTalent> talentList = [];
    public int recipeId;
    public bool skipend;

    private cAbilityTalent[]? m_talent;

    public cAbilityTalent[] talent => m_talent ??= [.. talentList];
}

[MasterTable(FILE_NAME_ABILITY_DATA)]
[MasterTable(FILE_NAME_ABILITY_PRAY_DATA)]
[MasterTable(FILE_NAME_ABILITY_EXTRA_DATA)]
[MasterTable(FILE_NAME_BATTLE_EVENT)]
[MasterTable(FILE_NAME_SUMMON_POINT_DATA)]
[MasterTable(FILE_NAME_SPECIAL_ABILITY_DATA)]
[MasterTable(FILE_NAME_ENEMY_NODE_ABILITY_DATA)]
[MasterTable(FILE_NAME_CURSE_DATA)]
[MasterTable(FILE_NAME_UNIQUE_WEAPON_ABILITY_DATA)]
public sealed class cAbilityDataTable : IdTable<cAbilityData>;

public enum eAttachAbilityCategory
{
    None,
    Attack,
    Defense,
    Support,
}

/// <summary>A sub-skill: an ability that the player owns and attaches to a unit.</summary>
public sealed class cAttachAbilityData : cAbilityData, IHasTerm
{
    public long salePrice;
    public bool salable;
    public bool purchase;
    public eAttachAbilityCategory category;

    [DateText]
    public string start_at = "";

    private ParsedDate parsedStartAt;

    public DateTime? StartAt => parsedStartAt.Of(start_at);
    public Term Term => new(StartAt, null);

    public bool HasRestriction =>
        restrictionForClass > 0 || restrictionForTribe > 0 || restrictionForElement > 0 || restrictionForFamily > 0;

    /// <summary>The token that the sub-skill brings into battle, if any.</summary>
    public int? TokenId =>
        talentList.Find(entry => entry.talentId is TalentDefine.Type.TokenOwner or TalentDefine.Type.TokenSummon)?.param
            is [{ num: [var tokenId, ..] }, ..]
            ? tokenId
            : null;
}

[MasterTable(FILE_NAME_ABILITY_ATTACH_DATA)]
public sealed class cAttachAbilityDataTable : IdTable<cAttachAbilityData>;

/// <summary>An ability that a talent grants to a character for a while.</summary>
public sealed class cGeneralBuffDebuffData : cAbilityData
{
    public int duration;
    public TalentDefine.TriggerTiming removal_timing = TalentDefine.TriggerTiming.Passive;
    public TalentDefine.Stacking stacking = TalentDefine.Stacking.NoStacking;
    public int effectId;
}

[MasterTable(FILE_NAME_GENERAL_BUFF_DEBUFF_DATA)]
public sealed class cGeneralBuffDebuffTable : IdTable<cGeneralBuffDebuffData>;

/// <summary>An ability that a card grants for being owned.</summary>
public sealed class cPossessionAbilityData : cArtifactDataBase
{
    [RefersTo(DATA_FOLDER_CRAD_UNIT, DATA_FOLDER_CRAD_BOM)]
    public int card_id;

    [RefersTo(FILE_NAME_ABILITY_DATA)]
    public int ability_id;
}

[MasterTable(FILE_NAME_POSSESSION_ABILITY_DATA_TABLE)]
public sealed class cPossessionAbilityDataTable : cDataTableBase<cPossessionAbilityData>
{
    public IEnumerable<cPossessionAbilityData> EnumerateByCardId(int cardId) =>
        table.Where(row => row.card_id == cardId);
}
