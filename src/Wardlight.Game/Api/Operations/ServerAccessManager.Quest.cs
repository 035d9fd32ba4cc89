/*
 * Covers a quest from listing through start to finish or skip, along with rankings and stories.
 * Where a response has to reach UserData, the storing handler is placed before the caller's
 * callback, so that callback already sees the new drops, secret records or ranking; an exception
 * in the handler would keep the callback from running. FinishQuest and SkipQuest go through
 * HoldingMissionNotices, which holds back mission notices once a request is under way. An error
 * releases them here, but after a success the release is left to other code.
 */
namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    /// <summary>
    /// The filter grows with what is known. Category value 3 with chapter 2 sends ["3", "2"], and
    /// with chapter 0 or below it sends ["3"]. For None the list is empty and the chapter is
    /// ignored, since a chapter has no meaning without its category in front.
    /// </summary>
    public RequestHandle? GetQuests(
        eQuestCategory category,
        int chapter,
        int perView,
        Action<GetQuestsResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<GetQuestsRequestService>()
                .SetRequest(
                    new(
                        category == eQuestCategory.None ? []
                            : chapter > 0 ? [$"{(int)category}", $"{chapter}"]
                            : [$"{(int)category}"],
                        perView
                    )
                ),
            onSuccess,
            onError
        );

    /// <summary>
    /// The token stands in for category, chapter and page size, none of which can be given again
    /// here.
    /// </summary>
    public RequestHandle? GetQuestsByToken(
        string token,
        Action<GetQuestsResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetQuestsByTokenRequestService>().SetRequest(new(token)), onSuccess, onError);

    /// <summary><paramref name="runMode"/> is 1 for the three-times sortie, else 0.</summary>
    public RequestHandle? StartQuest(
        int questId,
        int deckNo,
        string? friendCode,
        int runMode,
        Action<StartQuestResponseData>? onSuccess = null,
        Action<Exception>? onError = null,
        IEnumerable<int>? trainingMenus = null
    ) =>
        Request(
            Create<StartQuestRequestService>()
                .SetRequest(
                    new(
                        questId,
                        new(
                            new(UnitDeckSection, deckNo),
                            friendCode,
                            RentalUnitId(friendCode),
                            [.. trainingMenus ?? []],
                            runMode
                        )
                    )
                ),
            (result => UserData.Instance.SetupDropItem(result.drop_list)) + onSuccess,
            onError
        );

    /// <summary>
    /// The phase is not sent as it is: GetResultState turns it into the result that the request
    /// reports. Drops and log data are copied into the request now, so the caller's sequences are
    /// read once, before sending.
    /// </summary>
    public RequestHandle? FinishQuest(
        string txid,
        eGamePhase phase,
        int rating,
        int score,
        IEnumerable<int> dropIds,
        IEnumerable<int> logData,
        Action<FinishQuestResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        HoldingMissionNotices(
            Create<FinishQuestRequestService>()
                .SetRequest(new(txid, phase.GetResultState(), new(rating, score, [.. dropIds], [.. logData]))),
            onSuccess,
            onError
        );

    /// <summary>
    /// Names the deck in the same section as StartQuest, but takes no friend code, run mode or
    /// txid. A skip can achieve missions just as a finish can, hence the same holding of notices.
    /// </summary>
    public RequestHandle? SkipQuest(
        int questId,
        int deckNo,
        int count,
        Action<SkipQuestResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        HoldingMissionNotices(
            Create<SkipQuestRequestService>().SetRequest(new(questId, count, new(new(UnitDeckSection, deckNo)))),
            onSuccess,
            onError
        );

    /// <summary>
    /// The secret records and the wild hunt rank are stored together by one call, ahead of the
    /// caller's callback, so a screen refreshed from that callback can read them from UserData.
    /// </summary>
    public RequestHandle? GetQuestRecordSecret(
        Action<GetQuestRecordSecretResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<GetQuestRecordSecretRequestService>().SetRequest(new()),
            (result => UserData.Instance.UpdateSecretState(result.quest_secret_records, result.wild_hunt_rank))
                + onSuccess,
            onError
        );

    /// <summary>
    /// The quest id is captured from the argument, because the rows are stored under it when the
    /// answer arrives.
    /// </summary>
    public RequestHandle? GetQuestCharacterRanking(
        int questId,
        Action<GetQuestCharacterRankingResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<GetQuestCharacterRankingRequestService>().SetRequest(new(questId)),
            (result => KeepRanking(questId, result.questCharacterRankings)) + onSuccess,
            onError
        );

    public RequestHandle? GetQuestMastersTeamList(
        int questId,
        Action<GetQuestMastersTeamListResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetQuestMastersTeamListRequestService>().SetRequest(new(questId)), onSuccess, onError);

    /// <summary>
    /// Category, chapter and id are read from the same quest object, so a caller can't send a
    /// combination that belongs to no quest.
    /// </summary>
    public RequestHandle? GetSubSkillProbabilities(
        cQuestData quest,
        Action<GetSubSkillProbabilitiesResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<GetSubSkillProbabilitiesRequestService>()
                .SetRequest(new((int)quest.category, quest.chapter, quest.id)),
            onSuccess,
            onError
        );

    public RequestHandle? GetStories(
        StoryCategory category,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetStoriesRequestService>().SetRequest(new((int)category, PerView)), onSuccess, onError);

    public RequestHandle? GetStoriesByToken(
        string token,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetStoriesByTokenRequestService>().SetRequest(new(token)), onSuccess, onError);

    /// <summary>
    /// The two ids are treated differently: storyId is text and passes through IdNumber first,
    /// while id goes out unchanged.
    /// </summary>
    public RequestHandle? ReadStory(
        StoryCategory category,
        string storyId,
        int id,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null,
        bool ignoreError = false
    ) =>
        Request(
            Create<ReadStoryRequestService>().SetRequest(new((int)category, storyId.IdNumber(), id), ignoreError),
            onSuccess,
            onError
        );

    /// <summary>
    /// The friend code is checked first, so a unit still selected from an earlier choice is not
    /// sent when no friend is used. With a selected InvId of 5012, an empty or null code gives 0
    /// and a filled one gives 5012; a filled code with nothing selected also gives 0.
    /// </summary>
    private static int RentalUnitId(string? friendCode) =>
        string.IsNullOrEmpty(friendCode) ? 0 : UserData.Instance.FriendState.SelectedRentalUnit?.InvId ?? 0;

    private static void KeepRanking(int questId, QuestCharacterRanking[] rows)
    {
        // An empty answer creates nothing, so this step leaves a ranking stored earlier for the
        // quest as it was.
        if (rows.Length > 0)
            UserData.Instance.RankingState.CreateRanking(RankingState.RankingType.QuestCharacterUsage, questId, rows);
    }

    /// <summary>Missions achieved by a clear are announced when the result screens let them, unless none will come.</summary>
    private RequestHandle? HoldingMissionNotices<TReq, TRes>(
        ServerRequestService<TReq, TRes> service,
        Action<TRes>? onSuccess,
        Action<Exception>? onError
    )
        where TReq : class, IRequestKro
        where TRes : ResponseDataBase
    {
        // On an error no result screen will follow, so the notices are let go here, before the
        // caller's own error callback runs. The success callback is passed on unwrapped: whoever
        // handles it must see that the stop is lifted later.
        var handle = Request(
            service,
            onSuccess,
            (_ => MissionNotificationManager.Instance.SetStopNotification(false)) + onError
        );
        // A null handle counts as no request under way. Stopping the notices then would leave them
        // held, with no callback to come that could release them.
        if (handle is not null)
            MissionNotificationManager.Instance.SetStopNotification(true);
        return handle;
    }
}
