/*
 * Holds the answers to requests that read or change units, weapons, skills and skins. Where the
 * server returns the changed unit, it becomes a new PlayerUnit here. The empty classes add nothing
 * to the slots of the base class.
 */
namespace Wardlight.Game.Api;

public sealed class GetUnitsResponseData : ResponseDataBase;

public sealed class ReinforceUnitResponseData(KroPlayerUnit data) : ResponseDataBase
{
    public PlayerUnit enforceUnit { get; } = new(data);
}

public sealed class ReinforceUniqueWeaponResponseData(EnhanceUniqueWeaponResponse200Data data) : ResponseDataBase
{
    /// <summary>
    /// The unit must be there even when enhance_status is false, or the request fails.
    /// </summary>
    public PlayerUnit enforceUnit { get; } = new(data.unit.Required());
    public bool reinforceStatus { get; } = data.enhance_status;
}

public sealed class EquipExSkillResponseData : ResponseDataBase;

public sealed class ClassChangeResponseData(UpgradeUnitResponse200Data data) : ResponseDataBase
{
    public PlayerUnit rankUpUnit { get; } = new(data.unit.Required());
}

public sealed class UpdateSubSkillResponseData : ResponseDataBase;

public sealed class UpdateUnitLockResponseData : ResponseDataBase;

public sealed class UpdateAwakingAbilityResponseData : ResponseDataBase;

public sealed class GetSkinAllResponseData(GetSkinAllResponse200Data data) : ResponseDataBase
{
    public SkinItem[] skins { get; } = data.skins ?? [];
}

public sealed class ReinforceBomResponseData(PlayerBom data) : ResponseDataBase
{
    /// <summary>
    /// A bom is held as a PlayerUnit too, as in the bom slot of the base class, but is made from
    /// its own server type.
    /// </summary>
    public PlayerUnit enforceBom { get; } = new(data);
}
