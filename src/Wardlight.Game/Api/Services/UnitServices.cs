/*
 * Sends the requests that list, strengthen, equip and lock units, skins and boms. Where a
 * converter is given, it hands the answer's units, weapon, skins or boms to the result record; the
 * plain services build an empty record and get their changes from the sync data. A converter that
 * misses what it requires fails the run before ResponseData, the clock or the player's state is
 * touched.
 */
namespace Wardlight.Game.Api;

/// <summary>
/// An empty list gives empty units, while a missing one fails the run, so a broken answer cannot
/// pass for a player without units.
/// </summary>
public sealed class GetUnitsRequestService()
    : DataRequestService<KroGetUnitAllRequest, GetUnitAllResponse200Data, GetUnitsResponseData>(data =>
        new() { units = [.. data.units.Required().Select(unit => new PlayerUnit(unit))] }
    );

public sealed class ReinforceUnitRequestService()
    : DataRequestService<KroEnhanceUnitRequest, EnhanceUnitResponse200Data, ReinforceUnitResponseData>(data =>
        new(data.unit.Required())
    );

/// <summary>
/// Shares its result type with ReinforceUnitRequestService, so a change to that record touches
/// both.
/// </summary>
public sealed class ReinforceUnitExSkillRequestService()
    : DataRequestService<KroEnhanceUnitExSkillRequest, EnhanceUnitExSkillResponse200Data, ReinforceUnitResponseData>(
        data => new(data.unit.Required())
    );

public sealed class ReinforceUniqueWeaponRequestService()
    : DataRequestService<
        KroEnhanceUniqueWeaponRequest,
        EnhanceUniqueWeaponResponse200Data,
        ReinforceUniqueWeaponResponseData
    >(data => new(data));

public sealed class EquipExSkillRequestService : PlainRequestService<KroEquipExSkillRequest, EquipExSkillResponseData>;

public sealed class ClassChangeRequestService()
    : DataRequestService<KroUpgradeUnitRequest, UpgradeUnitResponse200Data, ClassChangeResponseData>(data => new(data));

public sealed class AttachSubSkillRequestService
    : PlainRequestService<KroAttachSkillRequest, UpdateSubSkillResponseData>;

public sealed class DetachSubSkillRequestService
    : PlainRequestService<KroDetachSkillRequest, UpdateSubSkillResponseData>;

public sealed class UpdateUnitLockRequestService
    : PlainRequestService<KroProtectUnitRequest, UpdateUnitLockResponseData>;

public sealed class UpdateAwakingAbilityRequestService
    : PlainRequestService<KroAwakeningUnitRequest, UpdateAwakingAbilityResponseData>;

public sealed class SetEquipmentRequestService : PlainRequestService<KroEquipGearRequest, ResponseDataBase>;

public sealed class GetSkinAllRequestService()
    : DataRequestService<KroGetSkinAllRequest, GetSkinAllResponse200Data, GetSkinAllResponseData>(data => new(data));

public sealed class EquipSkinRequestService : PlainRequestService<KroEquipSkinRequest, ResponseDataBase>;

/// <summary>
/// Boms are wrapped as PlayerUnit too, but go into bom, not units.
/// </summary>
public sealed class GetBomsRequestService()
    : DataRequestService<KroGetBomAllRequest, GetBomAllResponse200Data, ResponseDataBase>(data =>
        new() { bom = [.. data.boms.Required().Select(bom => new PlayerUnit(bom))] }
    );

public sealed class ReinforceBomExRequestService()
    : DataRequestService<KroEnhanceBomRequest, EnhanceBomResponse200Data, ReinforceBomResponseData>(data =>
        new(data.boms.Required())
    );

/// <summary>
/// This endpoint answers in a field bom and KroEnhanceBomRequest's in boms, yet both values go to
/// the same result type.
/// </summary>
public sealed class EnhanceBomPassiveSkillRequestServices()
    : DataRequestService<
        KroEnhanceBomPassiveSkillRequest,
        EnhanceBomPassiveSkillResponse200Data,
        ReinforceBomResponseData
    >(data => new(data.bom.Required()));
