/*
 * Defines the calls that read, discard, lock and equip the player's units. Units are addressed by
 * instance_id, whereas owned skins are grouped by card. None of the changing calls returns the
 * changed unit, so a caller must read it again or apply the change to its own copy.
 */
namespace Wardlight.Api;

[Endpoint("unit/", 401, 503)]
public sealed record KroGetUnitRequest(int instance_id) : RequestBasic<GetUnitResponse200Data>;

public sealed record GetUnitResponse200Data(KroPlayerUnit? unit = null);

[Endpoint("unit/all", 401, 503)]
public sealed record KroGetUnitAllRequest(int _z0 = 0) : RequestBasic<GetUnitAllResponse200Data>;

public sealed record GetUnitAllResponse200Data(KroPlayerUnit[]? units = null);

[Endpoint("unit/discard", 401, 404, 503)]
public sealed record KroDiscardUnitRequest(int[]? instance_ids) : RequestBasic<DiscardUnitResponse200Data>;

public sealed record DiscardUnitResponse200Data(DiscardUnitResponse200DataReturns? returns = null);

/// <summary>
/// Keeps what was received apart from what went to the inbox, so do not add to_inbox to the stock
/// in hand.
/// </summary>
public sealed record DiscardUnitResponse200DataReturns(
    ResourceOrder[]? received = null,
    ResourceOrder[]? to_inbox = null
);

/// <summary>Chooses the skill (1 to 3) that a unit uses for the player, or when it is lent.</summary>
[Endpoint("unit/exskill/equip", 401, 404, 422, 503)]
public sealed record KroEquipExSkillRequest(int instance_id, int slot_no, string? mode)
    : RequestBasic,
        IRejectable<SkillSlotRejectedReason>
{
    /// <summary>
    /// A request carries one mode, so setting the skill for both the player's own use and lending
    /// takes two requests.
    /// </summary>
    public enum EnumMode
    {
        unknown,
        primary,
        rental,
    }

    public EnumMode ModeIs() => Vocabulary<EnumMode>.Parse(mode);
}

/// <summary>
/// Shared by choosing a skill and detaching a sub-skill, although their slots differ: 4 is a
/// sub-skill slot but is out of range when choosing a skill.
/// </summary>
public enum SkillSlotRejectedReason
{
    unknown,
    INVALID_SKILL_SLOT,
}

[Endpoint("unit/gear/equip", 401, 404, 422, 503)]
public sealed record KroEquipGearRequest(int instance_id, GearSlot[]? equip)
    : RequestBasic,
        IRejectable<EquipGearRejectedReason>;

/// <summary>
/// Names its slot by letter, as text, so an equip request can address several slots in one array.
/// </summary>
public sealed record GearSlot(string? slot = null, int id = 0)
{
    public enum EnumSlot
    {
        unknown,
        A,
        B,
        C,
        D,
    }

    public EnumSlot SlotIs() => Vocabulary<EnumSlot>.Parse(slot);
}

/// <summary>
/// A reason does not say which slot it concerns. To learn that, a caller can send one slot at a
/// time.
/// </summary>
public enum EquipGearRejectedReason
{
    unknown,
    INVALID_GEAR_SLOT,
    NOT_ENOUGH_MATERIAL,
    DISPROP_GEAR,
}

/// <summary>Locks and unlocks units.</summary>
[Endpoint("unit/protection", 404, 503, Method = "Put")]
public sealed record KroProtectUnitRequest(int[]? protect_instance_ids, int[]? unprotect_instance_ids) : RequestBasic;

/// <summary>Puts a copy of the sub-skill "skill.attachable.{id}" from stock into a slot (1 to 4).</summary>
[Endpoint("unit/skill/attach", 401, 404, 422, 503)]
public sealed record KroAttachSkillRequest(int instance_id, int slot_no, string? skill_id)
    : RequestBasic,
        IRejectable<AttachSkillRejectedReason>;

public enum AttachSkillRejectedReason
{
    unknown,
    INVALID_SKILL_SLOT,
    DISPROP_SKILL,
    NOT_ENOUGH_MATERIAL,
}

/// <summary>
/// Names the slot and not the sub-skill, and nothing comes back about what was in it. Note the
/// sub-skill beforehand if it is needed later.
/// </summary>
[Endpoint("unit/skill/detach", 401, 404, 422, 503)]
public sealed record KroDetachSkillRequest(int instance_id, int slot_no)
    : RequestBasic,
        IRejectable<SkillSlotRejectedReason>;

[Endpoint("unit/skin/equip", 401, 404, 422, 503)]
public sealed record KroEquipSkinRequest(int instance_id, int skin_no)
    : RequestBasic<EmptyData>,
        IRejectable<EquipSkinRejectedReason>;

/// <summary>
/// An invalid unit can be reported as a reason here, besides the 404 that the request lists.
/// </summary>
public enum EquipSkinRejectedReason
{
    unknown,
    HAS_INVALID_INSTANCE_ID,
    HAS_INVALID_SKIN_NO,
}

[Endpoint("skin/all", 401, 503)]
public sealed record KroGetSkinAllRequest(int _z0 = 0) : RequestBasic<GetSkinAllResponse200Data>;

/// <summary>
/// Holds one array per card, so find the entry by cid first and treat a null skins as none.
/// </summary>
public sealed record GetSkinAllResponse200Data(SkinItem[]? skins = null);

/// <summary>The skins owned for the card <c>cid</c>.</summary>
public sealed record SkinItem(int cid = 0, int[]? skins = null);
