namespace Wardlight.Server;

/// <summary>A player's kills in one event of shared kills, and the rewards that have been paid for them.</summary>
internal sealed record KillTally(int event_id, long total = 0, long best = 0, int[]? paid = null);

/// <summary>
/// The counts of an event of shared kills: the player's own total and best battle, and the total of all players. A
/// reward is paid, into the present box, the first time that its count has reached its target when the player asks;
/// one of the total of all players only once the player has a kill of their own in the event.
/// </summary>
internal static class EveryonesKill
{
    internal static Records<KillTally> Tallies(Account account) => new(account, "kills", tally => tally.event_id);

    /// <summary>A battle's kills, whether it was won or lost. A threefold sortie counts them three times.</summary>
    public static void Count(Account account, cEventData row, int kills, int runs)
    {
        var tally = Tallies(account).Find(row.id) ?? new(row.id);
        Tallies(account)
            .Put(tally with { total = tally.total + (long)kills * runs, best = Math.Max(tally.best, kills) });
    }

    public static long Progress(Account account, cEventData row, eEveryonesKillEventRewardType kind)
    {
        var tally = Tallies(account).Find(row.id) ?? new(row.id);
        return kind switch
        {
            eEveryonesKillEventRewardType.TOTAL_COUNT => tally.total,
            eEveryonesKillEventRewardType.MAX_COUNT => tally.best,
            _ => Tallies(account).OfEveryone(row.id).Sum(other => other.total)
                + account.Tables.SeededPlayers.table.Sum(seed => seed.everyonesKills),
        };
    }

    [Handler]
    private static ConfirmSubdueRaidProgressResponse200Data Confirm(
        Account account,
        KroConfirmSubdueRaidProgressRequest request
    )
    {
        var row = EventOf(account, request.event_id);
        var killEvent = account.Tables.Get<cEveryonesKillEventDataTable>().GetData(row.event_dataTable_id)!;
        var rewards = account.Tables.Get<cEveryonesKillEventRewardTable>().GetData(killEvent.reward_table_id);
        var tally = Tallies(account).Find(row.id) ?? new(row.id);
        var paid = tally.paid ?? [];
        var counts = Enum.GetValues<eEveryonesKillEventRewardType>()
            .ToDictionary(kind => kind, kind => Progress(account, row, kind));

        // The shared count's rewards go to those who have joined in, with a kill of their own.
        var hasJoined = tally.total > 0;
        var due = (rewards?.rewardData ?? [])
            .Where(reward =>
                !paid.Contains(reward.id)
                && reward.target_num <= counts[reward.reward_kind]
                && (hasJoined || reward.reward_kind != eEveryonesKillEventRewardType.EVERYONE_COUNT)
            )
            .OrderBy(reward => reward.target_num)
            .ToList();
        Tallies(account).Put(tally with { paid = [.. paid, .. due.Select(reward => reward.id)] });

        var origin = new Origin(killEvent.name, $"subdue_raid:{row.id}");
        var results = due.ToLookup(reward => reward.reward_kind, reward => Pay(account, reward, origin));
        return new(
            counts[eEveryonesKillEventRewardType.TOTAL_COUNT],
            counts[eEveryonesKillEventRewardType.MAX_COUNT],
            counts[eEveryonesKillEventRewardType.EVERYONE_COUNT],
            [.. results[eEveryonesKillEventRewardType.TOTAL_COUNT]],
            [.. results[eEveryonesKillEventRewardType.MAX_COUNT]],
            [.. results[eEveryonesKillEventRewardType.EVERYONE_COUNT]]
        );
    }

    /// <summary>Marks an episode read once it is open: by its date, all players' count and the story before.</summary>
    public static void Read(Account account, KroReadStoryRequest request)
    {
        var tables = account.Tables;
        var story =
            tables.Get<StoryDataTable>().GetData(request.id) is { story_category: StoryCategory.EveryonesKill } listed
            && listed.story_id == $"{request.story_id}"
                ? listed
                : throw Refusal.Because(ReadStoryRejectedReason.HAS_INVALID_STORY_ID);
        var row = EventOf(account, request.story_id);
        var killEvent = tables.Get<cEveryonesKillEventDataTable>().GetData(row.event_dataTable_id)!;
        var episode =
            tables
                .Get<cEveryonesKillEventEpisodeTable>()
                .GetData(killEvent.episode_table_id)
                ?.episodeData.FirstOrDefault(episode => episode.story_id == story.id)
            ?? throw Refusal.Because(ReadStoryRejectedReason.HAS_INVALID_STORY_ID);

        var key = StoryEndpoints.IdOf(story);
        if (account.Stories.Find(key) is { is_already_read: true })
            throw Refusal.Because(ReadStoryRejectedReason.IS_ALREADY_READ);
        // As the event's panel shows it open: by all players' count, whatever the release data names, and after the
        // story before it unless its release id is 0. A row without one waits for good there, and so it does here.
        var isOpen =
            account.Now.IsIn(episode)
            && episode.releaseCount <= Progress(account, row, eEveryonesKillEventRewardType.EVERYONE_COUNT)
            && (episode.releaseId == 0 || account.HasRead((int)StoryCategory.EveryonesKill, episode.releaseId));
        if (!isOpen)
            throw Refusal.Because(ReadStoryRejectedReason.HAS_INVALID_STORY_ID);
        account.Stories.Put(new(key, is_already_read: true));
    }

    internal static cEventData EventOf(Account account, int eventId) =>
        account.Tables.Get<cEventDataTable>().GetData(eventId) is { event_type: EventCategory.EveryonesKillEvent } row
        && account.Tables.Get<cEveryonesKillEventDataTable>().GetData(row.event_dataTable_id) is not null
            ? row
            : throw Refusal.Because(EventRejectedReason.INVALID_EVENT_ID);

    private static ProgressRewardResult Pay(Account account, cEveryonesKillEventReward reward, Origin origin)
    {
        var order = new ResourceOrder(
            Rid.Of(reward.reward.m_walletCategory, reward.reward.m_walletName),
            (int)reward.reward.m_count
        );
        account.PostPresent(order, origin);
        return new(reward.target_num, [new(order.rid, order.val, inbox: order.val, derived: [])]);
    }
}
