namespace Wardlight.Api;

[Endpoint("story/list", 401, 422, 503)]
public sealed record KroGetStoryListRequest(int story_category, int per_view)
    : RequestBasic<StoryListPage>,
        IRejectable<StoryListRejectedReason>;

[Endpoint("story/list/continue", 401, 503)]
public sealed record KroGetStoryListContinueRequest(string? sequence_token) : RequestBasic<StoryListPage>;

/// <summary>Unlike every other page, this one has its token first.</summary>
public sealed record StoryListPage(string? sequence_token = null, KroStory[]? items = null) : IListPage<KroStory>;

public enum StoryListRejectedReason
{
    unknown,
    HAS_INVALID_CATEGORY_ID,
}

/// <summary>Marks the story table's row <c>id</c> as read, which grants its rewards.</summary>
[Endpoint("story/read", 401, 422, 503)]
public sealed record KroReadStoryRequest(int story_category, int story_id, int id)
    : RequestBasic<EmptyData>,
        IRejectable<ReadStoryRejectedReason>;

public enum ReadStoryRejectedReason
{
    unknown,
    HAS_INVALID_CATEGORY_ID,
    IS_ALREADY_READ,
    ASSET_CAPACITY_OVERFLOW,
    HAS_INVALID_STORY_ID,
    REWARD_DATA_ERROR,
}
