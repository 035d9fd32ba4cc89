/*
 * Reads, creates, lists and sets preferences, each found by owner_domain, owner_id and prefs_name
 * together. The four requests share PrefsRejectedReason, and their replies return KroPrefs
 * records.
 */
namespace Wardlight.Api;

/// <summary>One category of preferences, whose contents are the JSON text <c>payload</c>.</summary>
public sealed record KroPrefs(
    string? prefs_name = null,
    string? owner_domain = null,
    string? owner_id = null,
    string? payload = null
);

public enum PrefsRejectedReason
{
    unknown,
    UNDEFINED_PREFS,
    CONTENTS_JSON_PARSE_ERROR,
}

[Endpoint("prefs", 401, 422, 503)]
public sealed record KroGetPrefsRequest(string? owner_domain, string? owner_id, string? prefs_name)
    : RequestBasic<GetPrefsResponse200Data>,
        IRejectable<PrefsRejectedReason>;

public sealed record GetPrefsResponse200Data(KroPrefs? prefs = null);

/// <summary>
/// Takes no payload, so contents of the caller's choosing have to follow through prefs/set. It
/// alone here lists 409, the HTTP status for a conflict with the present state.
/// </summary>
[Endpoint("prefs/create", 401, 409, 422, 503)]
public sealed record KroCreatePrefsRequest(string? owner_domain, string? owner_id, string? prefs_name)
    : RequestBasic<CreatePrefsResponse200Data>,
        IRejectable<PrefsRejectedReason>;

public sealed record CreatePrefsResponse200Data(KroPrefs? prefs = null);

/// <summary>
/// Asks for several names of one owner; a second owner needs a second request.
/// </summary>
[Endpoint("prefs/list", 401, 422, 503)]
public sealed record KroGetPrefsListRequest(string? owner_domain, string? owner_id, string[]? prefs_names)
    : RequestBasic<GetPrefsListResponse200Data>,
        IRejectable<PrefsRejectedReason>;

public sealed record GetPrefsListResponse200Data(KroPrefs[]? prefs_list = null);

/// <summary>
/// The caller must turn the contents into JSON text first, since payload is a single string.
/// </summary>
[Endpoint("prefs/set", 401, 422, 503)]
public sealed record KroSetPrefsRequest(string? owner_domain, string? owner_id, string? prefs_name, string? payload)
    : RequestBasic<SetPrefsResponse200Data>,
        IRejectable<PrefsRejectedReason>;

public sealed record SetPrefsResponse200Data(KroPrefs? prefs = null);
