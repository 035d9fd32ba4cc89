/*
 * Sends the requests for quests and stories: paged lists, starting, finishing and skipping a
 * quest, secrets, rankings, and reading a story. For the two paged lists a first request and its
 * ByToken counterpart share one static Read, and the sequenceToken in the result leads to the next
 * page. The other services that read an answer leave the work to their result's constructor.
 */
namespace Wardlight.Game.Api;

public sealed class GetQuestsRequestService()
    : DataRequestService<KroGetQuestRecordListSeqStartRequest, ListPage<QuestRecord>, GetQuestsResponseData>(Read)
{
    /// <summary>
    /// A page without items fails the request, while an empty one gives no quests but keeps its
    /// token. The result holds the quests of this page alone.
    /// </summary>
    internal static GetQuestsResponseData Read(ListPage<QuestRecord> page) =>
        new()
        {
            quests = [.. page.items.Required().Select(record => new PlayerQuest(record))],
            sequenceToken = page.sequence_token,
        };
}

public sealed class GetQuestsByTokenRequestService()
    : DataRequestService<KroGetQuestRecordListSeqContinueRequest, ListPage<QuestRecord>, GetQuestsResponseData>(
        GetQuestsRequestService.Read
    );

public sealed class StartQuestRequestService()
    : DataRequestService<KroStartQuestRequest, StartQuestResponse200Data, StartQuestResponseData>(data => new(data));

public sealed class FinishQuestRequestService()
    : DataRequestService<KroEndQuestRequest, EndQuestResponse200Data, FinishQuestResponseData>(data => new(data));

public sealed class SkipQuestRequestService()
    : DataRequestService<KroCycleExecQuestRequest, CycleExecQuestResponse200Data, SkipQuestResponseData>(data =>
        new(data)
    );

public sealed class GetQuestRecordSecretRequestService()
    : DataRequestService<
        KroGetQuestRecordSecretRequest,
        GetQuestRecordSecretResponse200Data,
        GetQuestRecordSecretResponseData
    >(data => new(data));

public sealed class GetQuestCharacterRankingRequestService()
    : DataRequestService<
        KroGetQuestCharacterRankingRequest,
        GetQuestCharacterRankingResponse200Data,
        GetQuestCharacterRankingResponseData
    >(data => new(data));

/// <summary>
/// Derives from ServerRequestService rather than DataRequestService, because the result is built
/// from the whole Response200 and not merely from the data within it.
/// </summary>
public sealed class GetQuestMastersTeamListRequestService
    : ServerRequestService<KroGetQuestMastersTeamListRequest, GetQuestMastersTeamListResponseData>
{
    /// <summary>
    /// A null response fails through Required, and one of another type fails in the cast, so the
    /// constructor gets a response of the expected type.
    /// </summary>
    protected override GetQuestMastersTeamListResponseData CreateResponseData(IResponseKro? response) =>
        new((Response200<GetQuestMastersTeamListResponse200Data>)response.Required());
}

public sealed class GetSubSkillProbabilitiesRequestService()
    : DataRequestService<
        KroGetSubSkillProbabilitiesRequest,
        GetSubSkillProbabilitiesResponse200Data,
        GetSubSkillProbabilitiesResponseData
    >(data => new(data));

public sealed class GetStoriesRequestService()
    : DataRequestService<KroGetStoryListRequest, StoryListPage, ResponseDataBase>(Read)
{
    /// <summary>
    /// Unlike the quests, the items of a page are gathered into one state object; they are
    /// required, so a page without them fails the request.
    /// </summary>
    internal static ResponseDataBase Read(StoryListPage page) =>
        new() { storyState = page.items.Required().ToStoryState(), sequenceToken = page.sequence_token };
}

public sealed class GetStoriesByTokenRequestService()
    : DataRequestService<KroGetStoryListContinueRequest, StoryListPage, ResponseDataBase>(
        GetStoriesRequestService.Read
    );

public sealed class ReadStoryRequestService : PlainRequestService<KroReadStoryRequest, ResponseDataBase>;
