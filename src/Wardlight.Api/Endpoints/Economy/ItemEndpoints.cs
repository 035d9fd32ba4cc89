namespace Wardlight.Api;

[Endpoint("item/list", 401, 503)]
public sealed record KroGetItemListRequest(int per_view) : RequestBasic<ListPage<ItemStack>>;

[Endpoint("item/list/continue", 401, 503)]
public sealed record KroGetItemListContinueRequest(string? sequence_token) : RequestBasic<ListPage<ItemStack>>;

/// <summary>Makes a sub-skill. The three records run in parallel over the recipe's four materials.</summary>
[Endpoint("item/subskill/synthesize", 401, 404, 422, 503)]
public sealed record KroSynthesizeSubskillRequest(
    int recipe_id,
    SynthesizeSubskillRequestAlt? alt,
    SynthesizeSubskillRequestWcSkill? wc_skill,
    SynthesizeSubskillRequestWcAlt? wc_alt
) : RequestBasic<SynthesizeSubskillResponse200Data>, IRejectable<SynthesizeSubskillRejectedReason>;

public sealed record SynthesizeSubskillResponse200Data(int recipe_id = 0, ResourceOrder? generated_resource = null);

/// <summary>For a named material: the unit that it is taken off, or 0 for the stock.</summary>
public sealed record SynthesizeSubskillRequestAlt(int s1 = 0, int s2 = 0, int s3 = 0, int s4 = 0);

/// <summary>For a material named only by rarity: the sub-skill picked from the stock.</summary>
public sealed record SynthesizeSubskillRequestWcSkill(int s1 = 0, int s2 = 0, int s3 = 0, int s4 = 0);

/// <summary>For a material named only by rarity: the sub-skill taken off a unit.</summary>
public sealed record SynthesizeSubskillRequestWcAlt(
    SynthesizeWildcardSpecFromUnit? s1 = null,
    SynthesizeWildcardSpecFromUnit? s2 = null,
    SynthesizeWildcardSpecFromUnit? s3 = null,
    SynthesizeWildcardSpecFromUnit? s4 = null
);

public sealed record SynthesizeWildcardSpecFromUnit(int instance_id = 0, int skill_id = 0);

public enum SynthesizeSubskillRejectedReason
{
    unknown,
    ASSET_CAPACITY_OVERFLOW,
    NOT_ENOUGH_MATERIAL,
    INVALID_UNIT_CONDITION,
}
