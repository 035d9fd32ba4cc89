/*
 * Checks the sharing, feed, likes, badge and replays of battle logs between Me and a second
 * player, _other, on one server. Each test gets its logs from Upload, which fights a battle, ends
 * it and hands in the log, and then refers to them by the returned file name. The clock stands
 * still, so Pass is what gives shares different times and lets them expire. Ok expects an accepted
 * request, and AssertRefused a refused one that has changed no record.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Quests;

public class BattleLogTests : ServerRig
{
    private readonly WireClient _other;

    public BattleLogTests() => _other = NewPlayer();

    [Theory]
    [InlineData("fwr", "灯をともす", 200)]
    [InlineData("fnd", null, 200)]
    [InlineData("all", null, 400)]
    [InlineData("fwr", "九文字のひとこと長い", 400)]
    [InlineData("fwr", "ばかやろう", 400)]
    [InlineData("fwr", "ばか\nやろう", 400)]
    [InlineData("fnd", "ばかや\r\nろう", 400)]
    [InlineData("fwr", "灯を ともす", 400)]
    public void A_share_takes_a_known_scope_and_a_short_clean_comment(string scope, string? comment, int status)
    {
        // A missing comment is allowed. ばかやろう is as long as the accepted comment, five characters,
        // so its length is not what refuses it, while the other long comment has ten. The accepted
        // text with one space put inside is refused as well.
        var log = Upload(Me, Meadow);
        var share = new KroShareBattleLogRequest(log, scope, comment);
        if (status == 200)
            Ok(Me, share);
        else
            AssertRefused(status, share);
    }

    [Fact]
    public void Only_own_logs_are_shared_or_unshared()
    {
        var theirs = Upload(_other, Meadow);
        AssertRefused(404, new KroShareBattleLogRequest(theirs, "fwr", null));
        AssertRefused(404, new KroUnshareBattleLogRequest(theirs));
    }

    [Fact]
    public void At_the_limit_the_earliest_shared_other_log_is_unshared()
    {
        // The minute between shares puts them in order of time. With room for two, the third share
        // removes logs[0] and leaves logs[2] and logs[1].
        string[] logs = [Upload(Me, Meadow), Upload(Me, Meadow), Upload(Me, Meadow)];
        foreach (var log in logs)
        {
            Ok(Me, new KroShareBattleLogRequest(log, "fwr", null));
            Pass(1);
        }
        // Sharing the newest again neither counts it twice nor evicts another.
        Ok(Me, new KroShareBattleLogRequest(logs[2], "fnd", null));

        Assert.Equal([logs[2], logs[1]], SharedOwn());
        Ok(Me, new KroUnshareBattleLogRequest(logs[1]));
        Assert.Equal([logs[2]], SharedOwn());
    }

    [Fact]
    public void A_log_that_has_made_way_for_newer_ones_holds_no_place_among_the_shared()
    {
        // An hour between battles gives back the stamina of one.
        string Rested()
        {
            Pass(60);
            return Upload(Me, Meadow);
        }
        var oldest = Rested();
        // Thirty logs are now held, the oldest and 29 more, so the battle after the loop is the
        // thirty-first and pushes the oldest out.
        var logs = Enumerable.Range(0, 29).Select(_ => Rested()).ToArray();
        foreach (var log in (string[])[logs[^1], oldest])
        {
            Ok(Me, new KroShareBattleLogRequest(log, "fwr", null));
            Pass(1);
        }
        // One battle more, and the oldest log, shared last, is no longer kept: the limit of two counts only the other.
        Rested();
        Ok(Me, new KroShareBattleLogRequest(logs[0], "fwr", null));

        // Were the oldest still counted, sharing logs[0] would have removed logs[^1], the earliest
        // shared. The list runs from the newest battle down and not by time of sharing, so
        // logs[^1] comes first although logs[0] was shared after it.
        Assert.Equal([logs[^1], logs[0]], SharedOwn());
    }

    [Fact]
    public void A_retried_share_or_like_is_answered_as_before_and_changes_nothing_again()
    {
        var (mine, theirs) = (Upload(Me, Meadow), Upload(_other, Meadow));
        _other.Get(new KroEntrySocialFollowRequest(Me.Code));
        // The fixed RequestId marks the second sending as a retry. The minute between the two
        // matters, as a share carried out again would show a later shared_at.
        var share = new KroShareBattleLogRequest(mine, "fwr", null) { RequestId = "share" };
        Ok(Me, share);
        var sharedAt = SharedAtOf(mine);
        Pass(1);
        Ok(Me, share);
        Assert.Equal(sharedAt, SharedAtOf(mine));

        Ok(_other, new KroShareBattleLogRequest(theirs, "fwr", null));
        Me.Get(new KroEntrySocialFollowRequest(_other.Code));
        var like = new KroLikeBattleLogRequest([new(_other.Code, theirs, 1)]) { RequestId = "like" };
        Ok(Me, like);
        // Order 2, sent without the id of the first like, takes that like back. If the retry below
        // were carried out again, the count would be 1 and not 0.
        Ok(Me, new KroLikeBattleLogRequest([new(_other.Code, theirs, 2)]));
        Ok(Me, like);
        Assert.Equal(0, Feed().shared_log_profs!.Single().like_count);
    }

    [Fact]
    public void The_feed_shows_followed_players_logs_by_scope_for_fourteen_days()
    {
        // A log shared as "fwr" reaches a player who follows the sharer, one shared as "fnd" only
        // when the two follow each other. The third upload is not shared and so does not appear.
        var (everyone, friends) = (Upload(_other, Meadow), Upload(_other, Meadow));
        Ok(_other, new KroShareBattleLogRequest(everyone, "fwr", "みんなへ"));
        Ok(_other, new KroShareBattleLogRequest(friends, "fnd", null));
        Upload(_other, Meadow);
        Assert.Empty(Feed().battle_logs!);

        Me.Get(new KroEntrySocialFollowRequest(_other.Code));
        Assert.Equal([everyone], Names(Feed()));
        _other.Get(new KroEntrySocialFollowRequest(Me.Code));
        var feed = Feed();
        Assert.Equal([friends, everyone], Names(feed));
        Assert.Equal(["fnd", "fwr"], feed.shared_log_profs!.Select(profile => profile.sharing_scope));

        // Fourteen days are 20160 minutes: at 20159 both logs are listed, and at 20160 neither is.
        Pass(14 * 24 * 60 - 1);
        Assert.Equal(2, Feed().battle_logs!.Length);
        Pass(1);
        Assert.Empty(Feed().battle_logs!);
    }

    [Fact]
    public void A_replay_is_given_for_own_feed_and_clear_deck_logs_and_not_for_a_loss_unshared_or_no_longer_followed()
    {
        // A rating of 0 makes the log a loss. A loss is no clear deck, so Me can fetch it only
        // while it is shared by a followed player, whereas the win stays open without any share.
        var (mine, lost, won) = (Upload(Me, Meadow), Upload(_other, Meadow, rating: 0), Upload(_other, Meadow));
        Me.Get(new KroEntrySocialFollowRequest(_other.Code));
        AssertRefused(400, new KroGetBattleLogRequest(lost));
        AssertRefused(400, new KroGetBattleLogRequest("nothing"));

        Assert.Equal("灯灯灯", Download(Me.Get(new KroGetBattleLogRequest(mine)).log_url!));
        Assert.Equal("灯灯灯", Download(Me.Get(new KroGetBattleLogRequest(won)).log_url!));
        Ok(_other, new KroShareBattleLogRequest(lost, "fwr", null));
        Assert.Equal("灯灯灯", Download(Me.Get(new KroGetBattleLogRequest(lost)).log_url!));
        Assert.Equal(404, (int)Get(Server.Url + "replays/guessed").StatusCode);

        // A log listed a moment ago, whose share has since ended for the player.
        Ok(Me, new KroDeleteSocialFollowRequest(_other.Code));
        AssertRefused(400, new KroGetBattleLogRequest(lost));
        Me.Get(new KroEntrySocialFollowRequest(_other.Code));
        Ok(_other, new KroUnshareBattleLogRequest(lost));
        AssertRefused(400, new KroGetBattleLogRequest(lost));
        Assert.Equal("灯灯灯", Download(Me.Get(new KroGetBattleLogRequest(won)).log_url!));
    }

    [Fact]
    public void A_like_counts_once_per_player_and_never_for_the_own_log()
    {
        var theirs = Upload(_other, Meadow);
        Ok(_other, new KroShareBattleLogRequest(theirs, "fwr", null));
        Me.Get(new KroEntrySocialFollowRequest(_other.Code));
        // The third value is the order: 1 sets the like, 2 takes it back, and 3 is refused.
        // Setting it again, within one request or in a second, leaves the count at 1.
        var like = new LikeBattleLog(_other.Code, theirs, 1);

        Ok(Me, new KroLikeBattleLogRequest([like, like]));
        Ok(Me, new KroLikeBattleLogRequest([like]));
        Assert.Equal(1, Feed().shared_log_profs!.Single().like_count);
        Assert.Equal([theirs], Feed().list_of_likes!);
        Ok(Me, new KroLikeBattleLogRequest([like with { order = 2 }]));
        Assert.Equal(0, Feed().shared_log_profs!.Single().like_count);

        AssertRefused(400, new KroLikeBattleLogRequest([new(_other.Code, theirs, 3)]));
        AssertRefused(400, new KroLikeBattleLogRequest([.. Enumerable.Repeat(like, 101)]));
        AssertRefused(404, new KroLikeBattleLogRequest([like with { log_file_name = "nothing" }]));
        // The sender here must be _other, hence the overload with a function: the one that takes a
        // request sends it as Me.
        AssertRefused(400, () => _other.Send(new KroLikeBattleLogRequest([like])));
    }

    [Fact]
    public void The_badge_stays_lit_while_a_feed_log_was_shared_after_the_last_checked_off()
    {
        var (first, second) = (Upload(_other, Meadow), Upload(_other, Meadow));
        Me.Get(new KroEntrySocialFollowRequest(_other.Code));
        Assert.Equal(0, Badge());

        Ok(_other, new KroShareBattleLogRequest(first, "fwr", null));
        // The badge's value is the shared_at of the newest share. Checking off that value puts it
        // out, and a share one minute later lights it with a value 60 higher, as the times are in
        // seconds.
        var sharedAt = Feed().shared_log_profs!.Single().shared_at;
        Assert.Equal(sharedAt, Badge());
        Ok(Me, new KroCheckoffRevisionedReminderRequest(2, 1, (int)sharedAt));
        Assert.Equal(0, Badge());

        Pass(1);
        Ok(_other, new KroShareBattleLogRequest(second, "fwr", null));
        Assert.Equal(sharedAt + 60, Badge());
    }

    [Fact]
    public void Clear_decks_are_each_other_players_newest_win_and_never_the_askers()
    {
        Upload(Me, Meadow);
        var older = Upload(_other, Meadow);
        Pass(1);
        var newer = Upload(_other, Meadow);
        // This later loss must not displace newer, which has itself replaced older, so _other has
        // one entry. Entries are numbered from 1 with the latest win first.
        Upload(_other, Meadow, rating: 0);
        var third = NewPlayer();
        Pass(1);
        var latest = Upload(third, Meadow);

        var decks = Me.Get(new KroGetQuestMastersTeamListRequest(Meadow)).team_logs!;
        Assert.Equal([(1, latest), (2, newer)], decks.Select(deck => (deck.no, deck.log_file_name)));
        Assert.All(decks, deck => Assert.Equal("unknown", deck.log_sharing_scope));
        Assert.DoesNotContain(older, decks.Select(deck => deck.log_file_name));

        var ranks = Me.Get(new KroGetQuestCharacterRankingRequest(Meadow)).ranks!;
        Assert.InRange(ranks.Sum(rank => rank.ratio), 1, 10000);
        // OrderByDescending keeps equal ratios in their given order, so ties cannot fail this
        // check.
        Assert.Equal(ranks.OrderByDescending(rank => rank.ratio), ranks);
        Assert.All(ranks, rank => Assert.StartsWith("unit.card.", rank.unit_card));
    }

    private static void Ok(WireClient player, RequestBasic request)
    {
        var answer = player.Send(request);
        Assert.True(answer.Status == 200, answer.Text);
    }

    /// <summary>
    /// A missing reminder of group 2 reads as 0, which is unlit. Two of that group would make
    /// SingleOrDefault throw.
    /// </summary>
    private long Badge() =>
        Synced(Me.Succeed(new KroGetPlayerRequest([])).sync!.rev_reminder)
            .SingleOrDefault(reminder => reminder.group == 2)
            ?.rev
        ?? 0;

    private GetSocialSharedLogFeedResponse200Data Feed() => Me.Get(new KroGetSocialSharedLogFeedRequest());

    private long SharedAtOf(string log) =>
        Me.Get(new KroGetBattleLogAllRequest())
            .shared_log_profs!.Single(profile => profile.log_file_name == log)
            .shared_at;

    private string[] SharedOwn() =>
        [.. Me.Get(new KroGetBattleLogAllRequest()).shared_log_profs!.Select(profile => profile.log_file_name!)];

    private static string[] Names(GetSocialSharedLogFeedResponse200Data feed) =>
        [.. feed.battle_logs!.Select(log => log.log_file_name!)];

    private static string Upload(WireClient player, int quest, int rating = 3)
    {
        // Each request needs the answer before it: the txid from the start ends the battle, and
        // the key from the end lets the log be handed in. The rating decides the result sent in
        // both, FAILURE for 0 and COMPLETE above it.
        var txid = player.Get(Start(quest)).txid;
        var key = player
            .Succeed(new KroEndQuestRequest(txid, rating > 0 ? "COMPLETE" : "FAILURE", new(rating, 0, [], [])))
            .data!.team_log_key;
        return player
            .Get(
                new KroPutBattleLogRequest(quest, rating > 0 ? "COMPLETE" : "FAILURE", rating, -1, -1, 0, "灯灯灯", key)
            )
            .log_file_name!;
    }

    private static HttpResponseMessage Get(string url)
    {
        using var client = new HttpClient();
        return client.GetAsync(url).GetAwaiter().GetResult();
    }

    private static string Download(string url)
    {
        var answer = Get(url);
        Assert.Equal(200, (int)answer.StatusCode);
        return answer.Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }
}
