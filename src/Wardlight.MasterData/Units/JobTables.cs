/*
 * Describes classes at each rank and the weapon that the ranks of a class share. The last decimal
 * digit of a job id is the rank, so dividing by 10 leaves a number common to all ranks;
 * JobWeaponDataTable uses that number as its row id. Equipment patterns are split in the same way
 * to find their family. These divisions hold only while the last digit is kept for the part that
 * varies.
 */
namespace Wardlight.MasterData;

/// <summary>
/// A class at one rank: the id is the class id plus the rank. Statistics run from level 1 to the maximum.
/// </summary>
public sealed class cJobData : cArtifactDataBase
{
    public string name = "";

    [RefersTo(FILE_NAME_ABILITY_DATA)]
    public int ability;

    public int cost;
    public eSummonPointType summonType;
    public eDamageCalcType hitType;
    public int minLife;
    public int maxLife;
    public int minPower;
    public int maxPower;
    public int minDefense;
    public int maxDefense;
    public int minMagicDefense;
    public int maxMagicDefense;
    public int attackRange = -1;
    public int targetNum = 1;
    public int blockNum;
    public int attackSpeed;
    public int attackInterval;
    public int attackCount = 1;
    public eEngageType targetType;

    [RefersTo(FILE_NAME_MISSILE, Field = "missileId")]
    public int missile;

    public int effect = -1;
    public int moveCost = 5;
    public int moveSpeed;
    public ExtraDefine.AttackSortConfig sortConfig;

    /// <summary>
    /// The motion fields do not share one starting value: this one and the four after it begin at
    /// -1, those for class actions and overcharge at 0. A row that sets none of them therefore
    /// holds both.
    /// </summary>
    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackMotion = -1;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackMotionBlock = -1;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackSkillMotion = -1;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackSkillMotionBlock = -1;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackExtraMotion = -1;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackClassActionMotion;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackClassActionMotionBlock;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackSkillClassActionMotion;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackSkillClassActionMotionBlock;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackOverChargeMotion;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackOverChargeMotionBlock;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackClassActionOverChargeMotion;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackClassActionOverChargeMotionBlock;

    public int equipmentPattern;
    public int system_id = -1;

    [RefersTo(FILE_NAME_CLASSACTION_DATA)]
    public int class_action_id;

    /// <summary>
    /// Drops the last digit to get the family: patterns 10710 to 10719 all give 1071, which is
    /// eJobEquipPatternType.ShamanWand.
    /// </summary>
    public int EquipPatternType => equipmentPattern / 10;
}

[MasterTable(FILE_NAME_JOB_DATA_TABLE)]
public sealed class cJobDataTable : IdTable<cJobData>
{
    /// <summary>
    /// Integer division removes the rank: jobs 11011 and 11012 both give 1101. A rank of 10 or more
    /// would spill into the next class's number.
    /// </summary>
    public static int GetWeaponType(int jobId) => jobId / 10;

    /// <summary>
    /// Expects a real system id. Rows start with -1 here, so asking for -1 can return a row that
    /// was never given one.
    /// </summary>
    public cJobData? GetDataSystemId(int jobSystemId) => Find(row => row.system_id == jobSystemId);
}

public enum eJobWeaponType
{
    None = 0,
    Curved_Sword = 1101,
    Spear = 1102,
    Axe = 1103,
    Fist = 1104,
    Sword = 1201,
    Blunt_Weapon = 1202,
    Odachi = 1203,
    Bow = 1301,
    Gun = 1302,
    Wand = 1401,
    Book = 1402,
    Heel_Wand = 1501,
    Orb = 1502,
    Scout = 1601,
    Fan = 1602,
    Shuriken = 1603,
    Shaman = 1701,
    Instrument = 1702,
}

/// <summary>The families of equipment patterns that the game treats specially.</summary>
public enum eJobEquipPatternType
{
    ShamanWand = 1071,
}

/// <summary>The weapon that the ranks of a class share.</summary>
public sealed class JobWeaponData : cArtifactDataBase
{
    public string name = "";
    public eJobWeaponType weaponType;
}

[MasterTable(FILE_NAME_JOB_WEAPON_DATA_TABLE)]
public sealed class JobWeaponDataTable : IdTable<JobWeaponData>
{
    /// <summary>
    /// Job 0 returns null at once, because 0 / 10 would otherwise ask for the weapon row with id 0.
    /// A job whose weapon has no row also gives null.
    /// </summary>
    public JobWeaponData? GetDataToJobId(int jobId) => jobId == 0 ? null : GetData(cJobDataTable.GetWeaponType(jobId));
}
