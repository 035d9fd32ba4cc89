/*
 * Defines the rows for areas that act on whoever stands in them, and for weather, each with the
 * table class for its file. A buff field carries its talents in the row itself; a damage field
 * carries its damage, shape and timing. Missiles name damage fields by damageFieldId, the key that
 * GetData searches.
 */
namespace Wardlight.MasterData;

/// <summary>An area that applies talents to whoever stands in it.</summary>
public sealed class cBuffFieldData : cArtifactDataBase
{
    /// <summary>
    /// Starts as true, so a new row does not get the usual false of a bool.
    /// </summary>
    public bool isOwnerLostNoDestroy = true;
    public TalentDefine.RangeType range;
    public List<cAbilityTalent> talentList = [];
}

[MasterTable(FILE_NAME_BUFF_FIELD)]
public sealed class cBuffFieldDataTable : cDataTableBase<cBuffFieldData>;

/// <summary>An area that hits whoever stands in it, again and again.</summary>
public sealed class cDamageFieldData : cArtifactDataBase
{
    public const int AbillityCount = 5;

    /// <summary>The key by which others name the row.</summary>
    public int damageFieldId;

    public int activeTime;
    public int damageDuration;
    public int posX;
    public int posY;
    public int damageRate;
    public int damageFixed;
    public ExtraDefine.AttackSortConfig sortConfig;
    public eEngageType targetType;
    public TalentDefine.RangeType range = TalentDefine.RangeType.Owner;
    public eRangeShape shape;
    public int attackRange;
    public int attackBreadth;
    public int attackRotate;
    public int damageEffect;
    public int fieldEffect;
    public eDamageCalcType hitType;
    public int drawSize;
    public int[] ability = new int[AbillityCount];
}

[MasterTable(FILE_NAME_DAMAGE_FIELD)]
[Key("damageFieldId")]
public sealed class cDamageFieldDataTable : RowTable<cDamageFieldData>
{
    /// <summary>
    /// Matches damageFieldId, not the inherited id; passing an id can give another row or null.
    /// </summary>
    public cDamageFieldData? GetData(int damageFieldId) => Find(row => row.damageFieldId == damageFieldId);
}

public sealed class cWeatherData : cArtifactDataBase
{
    public string name = "";
}

[MasterTable(FILE_NAME_WEATHER_DATA)]
public sealed class cWeatherDataTable : IdTable<cWeatherData>;
