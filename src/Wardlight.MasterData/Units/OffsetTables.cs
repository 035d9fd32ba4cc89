/*
 * Places gauges, effects and tokens on figures, and unit pictures on the screens that show them.
 * Figure offsets are found by id and type, then laid over a current value by CreateSettingData, in
 * which NaN means "not set". Picture offsets are found by unit and skin, and the indexer of Offset
 * then picks the placement for one screen.
 */
using System.Numerics;

namespace Wardlight.MasterData;

/// <summary>A placement in which a NaN component leaves the current value as it is.</summary>
public sealed class cCharacterUIOffsetBaseData
{
    /// <summary>
    /// NaN and not zero marks an unset component, since zero is a valid position or rotation.
    /// </summary>
    public Vector3 pos = new(float.NaN);
    public Vector3 rot = new(float.NaN);
    public Vector3 scale = new(float.NaN);
}

/// <summary>Where a gauge, an effect or a token sits on one character's figure.</summary>
public sealed class cCharacterUIOffsetData : cArtifactDataBase
{
    public cCharacterUIOffsetDataTable.Type type = cCharacterUIOffsetDataTable.Type.None;
    public cCharacterUIOffsetBaseData baseData = new();
}

/// <summary>
/// One class serves both units and enemies, so an id has meaning only within the table that is
/// asked.
/// </summary>
[MasterTable(FILE_NAME_UNIT_UI_OFFSET_DATA)]
[MasterTable(FILE_NAME_ENEMY_UI_OFFSET_DATA)]
[Key("id", "type")]
public sealed class cCharacterUIOffsetDataTable : RowTable<cCharacterUIOffsetData>
{
    public enum Type
    {
        None = -1,
        OverheadDefault,
        EffectDefault,
        StunEffect,
        BlowOffCentert,
        TokenLeg,
        TokenGround,
        TokenFly,
    }

    /// <summary>
    /// Chooses component by component: vec (1, 2, 3) with setting (NaN, 5, NaN) gives (1, 5, 3).
    /// </summary>
    public static Vector3 CreateSettingData(Vector3 vec, Vector3 setting) =>
        Vector3.ConditionalSelect(Vector3.IsNaN(setting), vec, setting);

    public cCharacterUIOffsetData? GetData(int id, Type type) => Find(row => row.id == id && row.type == type);

    /// <summary>
    /// A missing row and a row with unset components both fall back to zero, so callers cannot tell
    /// them apart here.
    /// </summary>
    public Vector3 GetOffsetPosition(int id, Type type) =>
        GetData(id, type) is { } row ? CreateSettingData(Vector3.Zero, row.baseData.pos) : Vector3.Zero;
}

public sealed class Vector2Data
{
    public Vector2 pos;
    /// <summary>
    /// Starts at one, so a picture without a set scale keeps its size instead of shrinking to
    /// nothing.
    /// </summary>
    public Vector2 scale = Vector2.One;
}

/// <summary>Where a unit's picture sits in each place that shows it.</summary>
public sealed class Offset
{
    public Vector2Data cutin = new();
    public Vector2Data gacha = new();
    public Vector2Data stand = new();
    public Vector2Data standFull = new();

    /// <summary>
    /// Hands out the row's own object, so changing it changes the row for later readers. None and
    /// undefined values throw.
    /// </summary>
    public Vector2Data this[cUnitOffsetDataTable.Type type] =>
        type switch
        {
            cUnitOffsetDataTable.Type.Cutin => cutin,
            cUnitOffsetDataTable.Type.StandingPicture => stand,
            cUnitOffsetDataTable.Type.Gacha => gacha,
            cUnitOffsetDataTable.Type.StandingFullPicture => standFull,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}

public sealed class cUnitOffsetData
{
    public int unit_id;
    public int skin_type;
    public Offset offset = new();
}

[MasterTable(FILE_NAME_UNIT_OFFSET_DATA)]
[Key("unit_id", "skin_type")]
public sealed class cUnitOffsetDataTable : RowTable<cUnitOffsetData>
{
    public enum Type
    {
        None = -1,
        Cutin,
        StandingPicture,
        Gacha,
        StandingFullPicture,
    }

    public cUnitOffsetData? GetData(int unitId, int skinType) =>
        Find(row => row.unit_id == unitId && row.skin_type == skinType);
}
