/*
 * Looks up a unit's level cap by rarity and rank, and places scene objects from offset tables. The
 * two SetOffset overloads treat a missing row differently: one leaves the target as it was, the
 * other logs an error and still writes.
 */
namespace Wardlight.Game.MasterData;

/// <summary>A unit's level cap, and where its pictures and gauges sit.</summary>
public static class UnitRules
{
    public static int GetMaxLevel(this RarityTable rarities, int rarityIndex, int rank) =>
        rarities[rarityIndex].GetMaxLevel(DataBaseManager.Table<cUnitRankInfoTable>().GetData(rank));

    public static void SetOffset(
        this cCharacterUIOffsetDataTable offsets,
        int id,
        cCharacterUIOffsetDataTable.Type type,
        SceneObject target
    )
    {
        if (offsets.GetData(id, type)?.baseData is not { } offset)
            return;

        // The present value goes in with the offset, so the result can depend on where the target
        // already stands.
        target.LocalPosition = cCharacterUIOffsetDataTable.CreateSettingData(target.LocalPosition, offset.pos);
        target.LocalAngles = cCharacterUIOffsetDataTable.CreateSettingData(target.LocalAngles, offset.rot);
        target.LocalScale = cCharacterUIOffsetDataTable.CreateSettingData(target.LocalScale, offset.scale);
    }

    public static void SetOffset(
        this cUnitOffsetDataTable offsets,
        int id,
        int skinType,
        cUnitOffsetDataTable.Type type,
        SceneObject target
    )
    {
        var row = offsets.GetData(id, skinType);
        if (row is null)
            Log.Error($"id {id} and skin_type {skinType} , offsetType {type} data is not found.");

        // A missing row is replaced by a default placement, so the target is still overwritten
        // after the error.
        var placement = row?.offset[type] ?? new Vector2Data();
        // Replaces the position outright, with a depth of 0, whatever the target had before.
        target.LocalPosition = new Vector3(placement.pos, 0);
        target.LocalScale = new Vector3(placement.scale, 0);
    }
}
