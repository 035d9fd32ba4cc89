namespace Wardlight.Server;

/// <summary>The stories that have opened for the player. Main and event stories go by quests, and have no record until read; a shared-kill event's episodes open with it.</summary>
internal static class StoryEndpoints
{
    public static string IdOf(StoryData story) => $"story.{(int)story.story_category}.{story.story_id}.{story.id}";

    public static bool HasRead(this Account account, int category, int id) =>
        InCategory(account, $"{category}").Any(story => story.is_already_read && story.id!.EndsWith($".{id}"));

    public static void OpenEarned(Account account)
    {
        var open = account.Stories.All().Select(story => story.id);
        foreach (var id in Earned(account).Select(IdOf).Except(open))
            account.Stories.Put(new(id));
    }

    [Handler]
    private static StoryListPage List(Account account, KroGetStoryListRequest request)
    {
        if (!Enum.IsDefined((StoryCategory)request.story_category))
            throw Refusal.Because(StoryListRejectedReason.HAS_INVALID_CATEGORY_ID);
        return Page(account, Cursor.Start(request.per_view, $"{request.story_category}"));
    }

    /// <summary>
    /// Marks an open story read, once, and posts its rewards to the present box. Main and event stories are not
    /// rewarded and so never read here; the episodes of shared kills have rules of their own.
    /// </summary>
    [Handler]
    private static void Read(Account account, KroReadStoryRequest request)
    {
        // The home page reads the stories left unread to end the tutorial. The end must not hang on one of them, so
        // a read that is refused still ends it, and answers as done.
        if (Tutorial.EndsOnRead(account))
        {
            try
            {
                ReadStory(account, request);
            }
            catch (Refusal) { }
            return;
        }
        ReadStory(account, request);
    }

    private static void ReadStory(Account account, KroReadStoryRequest request)
    {
        switch ((StoryCategory)request.story_category)
        {
            case StoryCategory.EveryonesKill:
                EveryonesKill.Read(account, request);
                return;
            case StoryCategory.Unit or StoryCategory.Group or StoryCategory.Other:
                ReadEarned(account, request);
                return;
            default:
                throw Refusal.Because(ReadStoryRejectedReason.HAS_INVALID_CATEGORY_ID);
        }
    }

    private static void ReadEarned(Account account, KroReadStoryRequest request)
    {
        var story =
            Earned(account)
                .FirstOrDefault(story =>
                    story.id == request.id
                    && (int)CategoryOf(story) == request.story_category
                    && story.story_id == $"{request.story_id}"
                )
            ?? throw Refusal.Because(ReadStoryRejectedReason.HAS_INVALID_STORY_ID);
        var key = IdOf(story);
        if (account.Stories.Find(key) is { is_already_read: true })
            throw Refusal.Because(ReadStoryRejectedReason.IS_ALREADY_READ);
        account.Stories.Put(new(key, is_already_read: true));
        foreach (var reward in story.rewardtable.Rewards.ToOrders())
            account.PostPresent(reward, StoryReward);
    }

    private static readonly Origin StoryReward = new("ストーリーの報酬です。", "story");

    // A row's own category may be left out in its table; the table says what it is.
    private static StoryCategory CategoryOf(StoryData story) =>
        story switch
        {
            UnitStoryData => StoryCategory.Unit,
            GroupStoryData => StoryCategory.Group,
            OtherStoryData => StoryCategory.Other,
            _ => story.story_category,
        };

    [Handler]
    private static StoryListPage More(Account account, KroGetStoryListContinueRequest request) =>
        Page(account, Cursor.Resume(request.sequence_token));

    private static StoryListPage Page(Account account, Cursor cursor)
    {
        var page = cursor.Page(InCategory(account, cursor.Filter.FirstOrDefault()));
        return new(page.sequence_token, page.items);
    }

    private static IEnumerable<KroStory> InCategory(Account account, string? category) =>
        account.Stories.All().Where(story => story.id!.Split('.')[1] == category);

    private static IEnumerable<StoryData> Earned(Account account)
    {
        var tables = account.Tables;
        var levels = account.Units.All().ToLookup(unit => tables.FamilyOf(unit.card_id), unit => unit.r_unit_lv);
        return
        [
            .. tables
                .Get<UnitStoryDataTable>()
                .table.Where(story =>
                    (
                        !story.IsRequestItem
                        || account.Holding(Rid.Of(story.requireItemCategory, story.requireItemName)) > 0
                    ) && (Owns(story.UnitCardId, story.unlockLevel) || IsReachedThroughQuests(story.scenario_name))
                ),
            .. tables
                .Get<GroupStoryDataTable>()
                .table.Where(story =>
                    story.units.All(unit => Owns(unit.id, unit.level)) && Passed(story.need_quest_id)
                ),
            // A condition's value, where there is one, is the quest to clear; the tutorial opens its own.
            .. tables
                .Get<OtherStoryDataTable>()
                .table.Where(story =>
                    story.unlock_condition_type == Tutorial.StoryUnlock
                        ? account.Stories.Find(IdOf(story)) is not null
                        : account.Now.IsIn(story)
                            && (!int.TryParse(story.unlock_condition_value, out var id) || Passed(id))
                ),
            // The episodes of a shared-kill event open with the event, whose id they carry; when each may be read
            // is the event's own rule.
            .. tables
                .Get<StoryDataTable>()
                .table.Where(story =>
                    story.story_category == StoryCategory.EveryonesKill
                    && int.TryParse(story.story_id, out var eventId)
                    && tables.Get<cEventDataTable>().GetData(eventId) is { } row
                    && account.Now.IsIn(row)
                ),
        ];

        // A story that an unlocked quest's scenes lead into is open to everyone, as the story page shows it.
        bool IsReachedThroughQuests(string scenario) =>
            tables.QuestsLeadingInto(scenario).Any(quest => new QuestProgress(account, quest).IsUnlocked);

        bool Owns(int cardId, int level) => levels[tables.FamilyOf(cardId)].Any(owned => owned >= level);

        bool Passed(int questId) => questId <= 0 || account.HasCleared(questId);
    }
}
