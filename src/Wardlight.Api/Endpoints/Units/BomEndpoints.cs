/*
 * Lists the player's boms and raises their skills. Both enhancement requests name one bom by
 * instance_id, share a set of rejection reasons and answer with a single PlayerBom.
 */
namespace Wardlight.Api;

[Endpoint("bom/all", 401, 503)]
public sealed record KroGetBomAllRequest(int _z0 = 0) : RequestBasic<GetBomAllResponse200Data>;

public sealed record GetBomAllResponse200Data(PlayerBom[]? boms = null);

/// <summary>Raises a bom's skill. The answer's <c>boms</c> is one record, despite its name.</summary>
[Endpoint("bom/enhancement", 401, 404, 422, 503)]
public sealed record KroEnhanceBomRequest(int instance_id)
    : RequestBasic<EnhanceBomResponse200Data>,
        IRejectable<EnhanceSkillRejectedReason>;

public sealed record EnhanceBomResponse200Data(PlayerBom? boms = null, ResourceOrder? cost = null);

[Endpoint("bom/enhancement/passive", 401, 404, 422, 503)]
public sealed record KroEnhanceBomPassiveSkillRequest(int instance_id)
    : RequestBasic<EnhanceBomPassiveSkillResponse200Data>,
        IRejectable<EnhanceSkillRejectedReason>;

/// <summary>
/// The record is called bom here but boms in the other answer, and no cost is given, so the two
/// answers need separate handling.
/// </summary>
public sealed record EnhanceBomPassiveSkillResponse200Data(PlayerBom? bom = null);
