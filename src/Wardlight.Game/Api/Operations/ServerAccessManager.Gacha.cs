namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    public RequestHandle? GetGachaList(
        Action<GetGachaListResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetGachaListRequestService>().SetRequest(new()), onSuccess, onError);

    public RequestHandle? GetGachaStampRecordList(
        IEnumerable<int> stampIds,
        Action<GetGachaStampRecordListResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetGachaStampRecordListRequestService>().SetRequest(new([.. stampIds])), onSuccess, onError);

    public RequestHandle? GetGachaProbabilities(
        string gachaId,
        bool useAltTable,
        Action<GetGachaProbabilitiesResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<GetGachaProbabilitiesRequestService>()
                .SetRequest(new(gachaId, needs_rarity_table: true, useAltTable)),
            onSuccess,
            onError
        );

    public RequestHandle? DrawGacha(
        string gachaId,
        int count,
        bool interruption,
        Action<DrawGachaResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<DrawGachaRequestService>().SetRequest(new(gachaId, count, interruption)), onSuccess, onError);

    public RequestHandle? OpenLootBox(
        KroOpenLootBoxRequest.EnumSource source,
        string lootBoxId,
        int messageNo,
        int count,
        Action<DrawGachaResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<OpenLootBoxRequestServices>().SetRequest(new(source.ToWireWord(), lootBoxId, messageNo, count)),
            onSuccess,
            onError
        );

    public RequestHandle? GetGachaHistory(
        Action<GetGachaHistoryResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetGachaHistoryRequestService>().SetRequest(new()), onSuccess, onError);

    public RequestHandle? GetGachaState(
        IEnumerable<string>? rangeNames,
        int perView,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => GetLimitCounter(rangeNames ?? ["gacha"], perView, onSuccess, onError);

    public RequestHandle? GetGachaStateByToken(
        string token,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => GetLimitCounterByToken(token, onSuccess, onError);

    public RequestHandle? GetBoxGachaRecordListRequestService(
        IEnumerable<string> gachaIds,
        Action<GetBoxGachaRecordListResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetBoxGachaRecordListRequestService>().SetRequest(new([.. gachaIds])), onSuccess, onError);

    public RequestHandle? GetBoxGachaRecordListRequestService(
        string gachaId,
        Action<GetBoxGachaRecordListResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => GetBoxGachaRecordListRequestService([gachaId], onSuccess, onError);

    public RequestHandle? GetBoxGachaContentCatalogRequest(
        string gachaId,
        Action<GetBoxGachaContentCatalogResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetBoxGachaContentCatalogRequestService>().SetRequest(new(gachaId)), onSuccess, onError);

    public RequestHandle? ResetBoxGachaRequest(
        string gachaId,
        Action<KroResetBoxGachaResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<ResetBoxGachaRequestService>().SetRequest(new(gachaId)), onSuccess, onError);
}
