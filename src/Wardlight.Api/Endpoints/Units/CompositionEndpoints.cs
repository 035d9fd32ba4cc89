/*
 * Reads, lists, creates and saves decks, which are looked up by section and no. Creating and
 * updating send the same Composition and share their rejection reasons. Both answer with
 * EmptyData, so a caller that wants the stored deck must read it again.
 */
namespace Wardlight.Api;

[Endpoint("composition", 401, 503)]
public sealed record KroGetCompositionRequest(string? section, int no) : RequestBasic<GetCompositionResponse200Data>;

public sealed record GetCompositionResponse200Data(Composition? composition = null);

/// <summary>
/// Lists 409, a conflict, where the update lists 404, not found; callers must therefore choose
/// between the two requests.
/// </summary>
[Endpoint("composition/create", 401, 409, 422, 503)]
public sealed record KroCreateCompositionRequest(Composition? composition)
    : RequestBasic<EmptyData>,
        IRejectable<CompositionRejectedReason>;

[Endpoint("composition/list", 401, 503)]
public sealed record KroGetCompositionListBySectionRequest(string? section)
    : RequestBasic<GetCompositionListBySectionResponse200Data>;

public sealed record GetCompositionListBySectionResponse200Data(Composition[]? compositions = null);

/// <summary>Saves a deck, always whole.</summary>
[Endpoint("composition/update", 401, 404, 422, 503)]
public sealed record KroUpdateCompositionRequest(Composition? composition)
    : RequestBasic<EmptyData>,
        IRejectable<CompositionRejectedReason>;

public enum CompositionRejectedReason
{
    unknown,
    INVALID_COMPOSITION_SECTION,
    COMPOSITION_CAPACITY_OVER,
    SLOT_CAPACITY_OVER,
    LABEL_TOO_LONG,
    SLOT_NOT_FILLED,
    SLOT_NOT_UNIQUE,
}
