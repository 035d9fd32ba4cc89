/*
 * Describes projectiles from flight to landing and blast, and finds them by missileId. A row holds
 * no effect or damage field itself: it stores their keys, which are looked up in the effect and
 * damage field tables.
 */
namespace Wardlight.MasterData;

public enum MissileTrajectoryType
{
    None,
    Straight,
    Arrow,
    Landing,
}

/// <summary>A projectile: how it flies, and what happens where it lands.</summary>
public sealed class cMissileData : cArtifactDataBase
{
    public const int DamageFieldCount = 3;

    /// <summary>The key by which others name the row.</summary>
    public int missileId;

    public MissileTrajectoryType trajectory;
    public int speed;
    public int shotWaitTime;
    public int activeTime;
    public int damageDuration;
    public bool lostInvalid;
    public eRangeShape blastShape;
    public int blastRange;
    public int blastBreadth;
    public int blastRotate;
    public int highestPoint;

    [RefersTo(FILE_NAME_EFFECT, Field = "effectId")]
    public int landEffect;
    public int landEffectSize;

    [RefersTo(FILE_NAME_EFFECT, Field = "effectId")]
    public int blastEffect;
    public int blastEffectSize;
    public eDamageCalcType landHitType;
    public eDamageCalcType blastHitType;
    public int drawSize;
    public int drawIndex;

    /// <summary>
    /// Holds damageFieldId values, not row ids. A new row has three slots, all 0.
    /// </summary>
    [RefersTo(FILE_NAME_DAMAGE_FIELD, Field = "damageFieldId")]
    public int[] damageField = new int[DamageFieldCount];

    public int finalAction;
    public bool fixedOrientation;
    public BoneType targetBone;
    public int penetrationRange;
}

/// <summary>
/// One class serves both missile files, so a change to the row or its key affects ordinary and
/// special missiles alike.
/// </summary>
[MasterTable(FILE_NAME_MISSILE)]
[MasterTable(FILE_NAME_SPECIAL_MISSILE_DATA)]
[Key("missileId")]
public sealed class cMissileDataTable : RowTable<cMissileData>
{
    /// <summary>
    /// Gives null when no row has this missileId.
    /// </summary>
    public cMissileData? GetData(int missileId) => Find(row => row.missileId == missileId);
}
