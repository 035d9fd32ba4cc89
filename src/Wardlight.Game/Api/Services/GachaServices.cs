/*
 * Sends the gacha requests: lists, stamps, probabilities, draws, history and box gacha. Where the
 * function is just new(data), the result's constructor does the reading; the list of box records
 * fills a slot of the base class instead. Resetting a box uses PlainRequestService and names no
 * data type.
 */
namespace Wardlight.Game.Api;

public sealed class GetGachaListRequestService()
    : DataRequestService<KroGetGachaListRequest, GetGachaListResponse200Data, GetGachaListResponseData>(data =>
        new(data)
    );

public sealed class GetGachaStampRecordListRequestService()
    : DataRequestService<
        KroGetGachaStampRecordListRequest,
        GetGachaStampRecordListResponse200Data,
        GetGachaStampRecordListResponseData
    >(data => new(data));

public sealed class GetGachaProbabilitiesRequestService()
    : DataRequestService<
        KroGetGachaProbabilitiesRequest,
        GetGachaProbabilitiesResponse200Data,
        GetGachaProbabilitiesResponseData
    >(data => new(data));

/// <summary>
/// Shares its data type and its result with OpenLootBoxRequestServices, so a draw and an opened box
/// reach callers in one form, and a change to either type touches both.
/// </summary>
public sealed class DrawGachaRequestService()
    : DataRequestService<KroDrawGachaRequest, GachaResultRecordResult, DrawGachaResponseData>(data => new(data));

public sealed class OpenLootBoxRequestServices()
    : DataRequestService<KroOpenLootBoxRequest, GachaResultRecordResult, DrawGachaResponseData>(data => new(data));

public sealed class GetGachaHistoryRequestService()
    : DataRequestService<KroGetGachaHistoryRequest, GetGachaHistoryResponse200Data, GetGachaHistoryResponseData>(data =>
        new(data)
    );

/// <summary>
/// A missing list leaves the slot null, which means that the answer says nothing of box records; an
/// empty list stays an empty list.
/// </summary>
public sealed class GetBoxGachaRecordListRequestService()
    : DataRequestService<
        KroGetBoxGachaRecordListRequest,
        GetBoxGachaRecordListResponse200Data,
        GetBoxGachaRecordListResponseData
    >(data => new() { boxGachaRecord = data.boxgacha_records?.ToList() });

public sealed class GetBoxGachaContentCatalogRequestService()
    : DataRequestService<
        KroGetBoxGachaContentCatalogRequest,
        GetBoxGachaContentCatalogResponse200Data,
        GetBoxGachaContentCatalogResponseData
    >(data => new(data));

public sealed class ResetBoxGachaRequestService
    : PlainRequestService<KroResetBoxGachaRequest, KroResetBoxGachaResponseData>;
