namespace Wardlight.Api;

/// <summary>Unlocks further awakening slots (1 to 5). An empty array resets them all.</summary>
[Endpoint("unit/awakening", 401, 404, 422, 503)]
public sealed record KroAwakeningUnitRequest(int instance_id, int[]? skills)
    : RequestBasic<EmptyData>,
        IRejectable<AwakeningRejectedReason>;

public enum AwakeningRejectedReason
{
    unknown,
    NOT_ENOUGH_WALLET_FOR_RESET,
    HAS_INVALID_SKILL_ID,
    NOT_ENOUGH_SKILL_SLOT,
    NOT_ENOUGH_SKILL_POINT,
    HAS_INVALID_SLOT,
    ALREADY_EMPTY_SLOT,
}

/// <summary>Levels a unit up with wallet items.</summary>
[Endpoint("unit/enhancement", 401, 404, 422, 503)]
public sealed record KroEnhanceUnitRequest(int instance_id, ResourceOrder[]? materials)
    : RequestBasic<EnhanceUnitResponse200Data>,
        IRejectable<EnhanceUnitRejectedReason>;

public sealed record EnhanceUnitResponse200Data(KroPlayerUnit? unit = null, ResourceOrder? cost = null);

public enum EnhanceUnitRejectedReason
{
    unknown,
    HAS_INVALID_MATERIAL,
    HAS_CANT_CONSUMABLE_MATERIAL,
    NOT_ENOUGH_MATERIAL,
}

/// <summary>Raises a skill (1 to 3) by one level.</summary>
[Endpoint("unit/enhancement/exskill", 401, 404, 422, 503)]
public sealed record KroEnhanceUnitExSkillRequest(int instance_id, int slot_no)
    : RequestBasic<EnhanceUnitExSkillResponse200Data>,
        IRejectable<EnhanceSkillRejectedReason>;

public sealed record EnhanceUnitExSkillResponse200Data(KroPlayerUnit? unit = null);

/// <summary>Why a skill of a unit or of a bom was not raised.</summary>
public enum EnhanceSkillRejectedReason
{
    unknown,
    ALREADY_MAX_LEVEL,
    HAS_INVALID_MATERIAL,
    HAS_CANT_CONSUMABLE_MATERIAL,
    NOT_ENOUGH_MATERIAL,
}

/// <summary>
/// Makes the unique weapon (<c>items</c> null) or reinforces it. A reinforcement that fails is still a 200, with
/// <c>enhance_status</c> false.
/// </summary>
[Endpoint("unit/enhancement/uniqueWeapon", 401, 404, 422, 503)]
public sealed record KroEnhanceUniqueWeaponRequest(int instance_id, EnhanceItemOrderForUqw[]? items)
    : RequestBasic<EnhanceUniqueWeaponResponse200Data>,
        IRejectable<EnhanceUniqueWeaponRejectedReason>;

public sealed record EnhanceUniqueWeaponResponse200Data(KroPlayerUnit? unit = null, bool enhance_status = false);

public sealed record EnhanceItemOrderForUqw(int id = 0, int quantity = 0);

public enum EnhanceUniqueWeaponRejectedReason
{
    unknown,
    ALREADY_MAX_LEVEL,
    NOT_ENOUGH_MATERIAL,
}

/// <summary>The class change.</summary>
[Endpoint("unit/upgrade", 401, 404, 422, 503)]
public sealed record KroUpgradeUnitRequest(int instance_id)
    : RequestBasic<UpgradeUnitResponse200Data>,
        IRejectable<UpgradeUnitRejectedReason>;

public sealed record UpgradeUnitResponse200Data(KroPlayerUnit? unit = null);

public enum UpgradeUnitRejectedReason
{
    unknown,
    CONDITIONS_VIOLATION,
    THERE_NO_UPGRADE,
    NOT_ENOUGH_COST,
}
