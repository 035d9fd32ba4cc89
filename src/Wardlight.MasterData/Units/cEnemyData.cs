/*
 * Adds to the shared character fields what an enemy alone needs, and describes separately how a
 * summoned enemy enters. Enemies are a record set read from a folder, while summon entries are
 * rows of one table, found by id through cEnemySummonDataTable.
 */
namespace Wardlight.MasterData;

/// <summary>A kind of enemy.</summary>
[RecordSet(DATA_FOLDER_CRAD_ENEMY)]
public sealed class cEnemyData : cCharacterBase
{
    public int god;
    /// <summary>
    /// Starts at -1, so a record that sets no range differs from one that sets 0.
    /// </summary>
    public int attackRange = -1;
    public int targetNum;
    public int attackSpeed = 100;
    public int attackInterval;
    public ExtraDefine.AttackSortConfig sortConfig;
    public eEngageType targetType;

    /// <summary>
    /// Holds a missileId, as cUnitCard.missileId does, so both look up missiles by the same field.
    /// </summary>
    [RefersTo(FILE_NAME_MISSILE, Field = "missileId")]
    public int missile;

    public CharacterType.Move moveType;
    public eDamageCalcType hitType;
    public int moveSpeed;
    public int uiOffset;
    public int earnCost = 1;
    public int attackCount = 1;

    [RefersTo(FILE_NAME_HELP_WINDOW_DATA)]
    public int helpWindowId;

    public bool isUninvolved;
    public int modeChangeId;
    /// <summary>
    /// Each effect has a resistance field of its own, starting at 0, so a new effect needs a new
    /// field here.
    /// </summary>
    public int stunResistance;
    public int petrifactionResistance;
    public int poisonResistance;
    public int blowOffResistance;
    public int knockBackResistance;
    public int burnResistance;
    public int scratchResistance;
    public int frozenResistance;
    public int darknessResistance;
    public int curseResistance;
    public int launchResistance;
    public int baseStatusResistance;
    public int moveSpeedResistance;
    public int attackSpeedResistance;
    public int attackIntervalResistance;
    public bool directionLock;
}

/// <summary>How an enemy enters when another summons it.</summary>
public sealed class cEnemySummonData : cArtifactDataBase
{
    /// <summary>Its strength in percent, taken as 100 when below 1.</summary>
    public int statusRevision;

    public string dropId = "";
    public bool useRandomFlag;
    public bool bossFlag;
    public bool noNeedToDestroyFlag;
    public bool appAnimFlag;
    public bool appInvincibleFlag;
}

[MasterTable(FILE_NAME_ENEMY_SUMMON_DATA_TABLE)]
public sealed class cEnemySummonDataTable : IdTable<cEnemySummonData>;
