/*
 * Fields shared by cUnitCard and cEnemyData, with the values an instance has before its own data
 * is filled in. There is no logic here: RefersTo marks an int as the id of a record elsewhere and
 * names where that record is found.
 */
namespace Wardlight.MasterData;

/// <summary>What the records of units, boms and enemies share. Each record is an asset of its own.</summary>
public class cCharacterBase : MasterAsset
{
    /// <summary>
    /// It neither sizes nor limits the ability array below, which starts empty, so a loop up to 5
    /// must check the array's length too.
    /// </summary>
    public const int AbillityCount = 5;

    public int id;
    public string nickname = "";
    public string charaName = "";
    public string kana = "";
    public string text = "";

    /// <summary>
    /// Matched against the table's m_id field, while the other references here name no field.
    /// </summary>
    [RefersTo(FILE_NAME_ATTRIBUTE_DATA, Field = "m_id")]
    public int element;

    public int life;
    public int power;
    public int defense;
    public int magicDefense;
    public int receiveRange;

    [RefersTo(FILE_NAME_ABILITY_DATA)]
    public int[] ability = [];

    public CharacterType.Gender gender;

    [RefersTo(FILE_NAME_TRIBE)]
    public int mainTribe;

    [RefersTo(FILE_NAME_TRIBE)]
    public int subTribe;

    [RefersTo(FILE_NAME_TRAITTAG_TABLE)]
    public int[] trait_id_array = [];

    public eEngageType receiveType;
    public int drawSize = 1;
    public bool lookReversed;
    public int colorSetting;
    public string effect = "";
    public int resource;
    public int picture;
    public int deadIndex;

    /// <summary>
    /// The motion fields all point into one motion table. They come in pairs, plain and Block,
    /// except attackExtraMotion, which has no Block partner.
    /// </summary>
    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackMotion;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackMotionBlock;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackSkillMotion;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackSkillMotionBlock;

    [RefersTo(FILE_NAME_MOTION_DATA)]
    public int attackExtraMotion;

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

    public int drawOrder;
}
