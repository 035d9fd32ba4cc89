namespace Wardlight.Game.MasterData;

/// <summary>The kinds of equipment, and the player's stock of them.</summary>
public sealed partial class EquipmentManager : Singleton<EquipmentManager>
{
    public static string GetSlotName(int slotIndex)
    {
        if (slotIndex is >= 0 and < 4)
            return $"{(char)('A' + slotIndex)}";
        Log.Error($"不正なスロットインデックス{slotIndex}です。");
        return "";
    }

    public string GetItemId(int id) =>
        DataBaseManager.Instance.LoadFromCache<cEquipmentTable>(FILE_NAME_EQUIPMENT_FILE)?.GetData(id)?.item_id ?? "";
}
