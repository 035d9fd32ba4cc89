/*
 * Drives a battle log cache through its public calls and checks what it hands back. Two tests fill
 * it through Store, which builds one response with the player's own log and one with a feed of
 * others' logs, then read the records that Lists catches from the load callback. The last test
 * needs no cache: it builds a record from real master data and checks the comment it proposes.
 */
using Wardlight.Content;
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.Battle;

public sealed class BattleLogCacheTests : StateRig
{
    private const long Day = 24 * 60 * 60;
    private const long Then = 1_790_000_000;

    private readonly BattleLogCache _cache = new();

    [Fact]
    public void The_lists_are_reused_for_five_minutes_and_hold_only_logs_that_are_shared()
    {
        // The feed names two logs but only "liked" has a profile, so Assert.Single below shows
        // that the other is dropped. The player's own like is among its 5, which leaves 4 from
        // others.
        Store([new(log_file_name: "liked", like_count: 5, shared_at: Then)], "liked", "unshared");
        var (own, shared) = Lists();

        Assert.Equal((true, true, false), (own[0].IsMineLog, own[0].IsReaded, own[0].IsShared));
        Assert.Equal(("liked", 4, 5), (Assert.Single(shared).FileName, shared[0].OtherLikeNum, shared[0].LikeNum));
        Assert.True(_cache.HasUnreadLog);
        SetClock(Noon + BattleLogCache.InfoReloadPeriod);
        Assert.True(_cache.ShouldReloadInfo);
    }

    [Theory]
    [InlineData(14 * Day, true)]
    [InlineData(14 * Day + 1, false)]
    public void A_saved_mark_lasts_until_every_listed_log_is_two_weeks_newer(long newerBy, bool isKept)
    {
        Store([new(log_file_name: "old", shared_at: Then)], "old");
        _cache.SetReadedLog(Lists().Shared[0]);
        _cache.SaveReadedLog();
        _cache.ClearCache();
        // The feed now lists only the newer log. At exactly 14 days (1,209,600 seconds) the mark
        // of "old" is still kept, and one second more drops it.
        Store([new(log_file_name: "new", shared_at: Then + newerBy)], "new");
        _cache.SaveReadedLog();

        Assert.Equal(isKept, BattleLogViewLog.Load().Contains("old"));
    }

    [Theory]
    [InlineData("2人、コモンのみでクリア", 1, 2)]
    [InlineData("2人、エピック以下でクリア", 1, 6)]
    [InlineData("2人でクリア", 1, 10)]
    [InlineData("コモンのみでクリア", 1, 1, 1, 1, 1, 1, 1, 1, 1, 1)]
    public void The_proposed_comment_tells_how_small_and_humble_the_party_was(string expected, params int[] cards)
    {
        DataBaseManager.Install(ContentOutput.Locate().LoadMaster());
        GameDataFactory.Instance.Init();
        var units = cards.Select(card => new TeamSlotUnitSnapshot(
            0,
            KroJson.Serialize(new KroPlayerUnit(card_id: card))
        ));
        // An empty slot follows the given cards and must not be counted: cards 1 and 2 still read
        // 2人.
        var info = new BattleLogInfo(new(team: new(units: [.. units, new()])), null, true, false, true);

        Assert.Equal(expected, info.GetDefaultComment());
        Assert.Equal([null, null], info.Boms);
    }

    private void Store(SharedLogProfile[] profiles, params string[] feed) =>
        _cache.Store(
            new(new(battle_logs: [new(log_file_name: "mine")])),
            new(
                new(
                    battle_logs: [.. feed.Select(name => new BattleLog(log_file_name: name))],
                    shared_log_profs: profiles,
                    list_of_likes: ["liked"]
                )
            )
        );

    private (IReadOnlyList<BattleLogInfo> Own, IReadOnlyList<BattleLogInfo> Shared) Lists()
    {
        (IReadOnlyList<BattleLogInfo>, IReadOnlyList<BattleLogInfo>) lists = ([], []);
        // The lists are returned straight after this call, so the callback has to run before it
        // returns, or both would be empty.
        _cache.LoadInfoAsync((own, shared) => lists = (own, shared));
        return lists;
    }
}
