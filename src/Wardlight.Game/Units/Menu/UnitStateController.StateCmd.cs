namespace Wardlight.Game.Units;

public sealed partial class UnitStateController
{
    /// <summary>The part of the unit detail page to open on arriving.</summary>
    public enum MainState
    {
        None,
        Reinforce,
        Equipment,
    }

    /// <summary>Opens the unit list, perhaps at a unit and one of its growth dialogs.</summary>
    public sealed class StateCmd() : WindowStateManager.SceneStateCmd(eHomeStateData.Unit)
    {
        public StateCmd(MainState key, PlayerData? data, bool openDetail = false)
            : this() => (Key, Data, OpenDetail) = (key, data, openDetail);

        public StateCmd(MainState key, PlayerData? data, int equipSlotId, bool openDetail)
            : this(key, data, openDetail) => EquipSlotId = equipSlotId;

        public MainState Key { get; }
        public PlayerData? Data { get; }
        public bool OpenDetail { get; }
        public int EquipSlotId { get; } = -1;
        public int UniqueWeaponId { get; private init; }
        public string? UniqueWeaponMaterialId { get; private init; }

        public static StateCmd CreateOpenUniqueWeapon(int uniqueWeaponId, string? materialId, PlayerData? data) =>
            new(MainState.None, data, openDetail: data != null)
            {
                UniqueWeaponId = uniqueWeaponId,
                UniqueWeaponMaterialId = materialId,
            };
    }
}
