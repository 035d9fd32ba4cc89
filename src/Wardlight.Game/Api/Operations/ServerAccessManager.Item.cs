/*
 * Builds and sends the requests for the item list, sub-skill synthesis and the present box.
 * Methods here create a request service, load it through SetRequest and pass it with the caller's
 * two callbacks to Request, whose nullable handle is returned untouched. Lists are read in two
 * steps: the first call sets the page size and any filter, and the matching ByToken call sends
 * just a token, so box name and order can't change between pages. Nothing here stores a result.
 */
namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    public RequestHandle? GetItems(Action<ResponseDataBase>? onSuccess = null, Action<Exception>? onError = null) =>
        Request(Create<GetItemsRequestService>().SetRequest(new(PerView)), onSuccess, onError);

    public RequestHandle? GetItemsByToken(
        string token,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetItemsByTokenRequestService>().SetRequest(new(token)), onSuccess, onError);

    /// <summary>The three lists run in parallel over the recipe's materials, of which there are at most four.</summary>
    public RequestHandle? SynthesizeSubSkill(
        int recipeId,
        IEnumerable<int> unitInvIdList,
        IEnumerable<int> wcSkillIdList,
        IEnumerable<SynthesizeWildcardSpecFromUnit?> wcAltList,
        Action<SynthesizeSubSkillResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    )
    {
        // Padding must come before the indexing below. Two materials [7, 9] become [7, 9, 0, 0, 0,
        // 0], so the request gets 7, 9, 0, 0; in wcAltList the unused slots become null instead of
        // 0.
        var (units, skills, worn) = (Padded(unitInvIdList), Padded(wcSkillIdList), Padded(wcAltList));
        var request = new KroSynthesizeSubskillRequest(
            recipeId,
            new(units[0], units[1], units[2], units[3]),
            new(skills[0], skills[1], skills[2], skills[3]),
            new(worn[0], worn[1], worn[2], worn[3])
        );
        return Request(Create<SynthesizeSubSkillRequestService>().SetRequest(request), onSuccess, onError);

        // Four default values are added whatever the length, so indexes 0 to 3 exist even for an
        // empty list. The callers read just those four, and a fifth entry would be dropped without
        // an error.
        static T[] Padded<T>(IEnumerable<T> list) => [.. list, .. new T[4]];
    }

    public RequestHandle? GetPresents(
        string boxName,
        int perView,
        int order,
        Action<GetPresentsResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetPresentsRequestService>().SetRequest(new(boxName, perView, order)), onSuccess, onError);

    public RequestHandle? GetPresentsByToken(
        string token,
        Action<GetPresentsResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetPresentsByTokenRequesService>().SetRequest(new(token)), onSuccess, onError);

    /// <summary>
    /// Shares its response type with GetPresents, so one callback can serve both. The filter is
    /// fixed at 0 and can't be chosen by the caller.
    /// </summary>
    public RequestHandle? GetPresentHistory(
        string boxName,
        int perView,
        int order,
        Action<GetPresentsResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<GetPresentHistoryRequestService>().SetRequest(new(boxName, log_filter: 0, perView, order)),
            onSuccess,
            onError
        );

    public RequestHandle? GetPresentHistoryByToken(
        string token,
        Action<GetPresentsResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetPresentHistoryByTokenRequestService>().SetRequest(new(token)), onSuccess, onError);

    public RequestHandle? OpenPresent(
        string boxName,
        int messageNo,
        Action<OpenPresentsResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<OpenPresentRequestService>().SetRequest(new(boxName, messageNo)), onSuccess, onError);

    /// <summary>
    /// The numbers are copied while the request is built, so a lazy sequence runs here and not at
    /// sending time. An empty sequence is not stopped and gives a request with no numbers.
    /// </summary>
    public RequestHandle? OpenPresents(
        string boxName,
        IEnumerable<int> messageNos,
        Action<OpenPresentsResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<OpenPresentsRequestService>().SetRequest(new(boxName, [.. messageNos])), onSuccess, onError);
}
