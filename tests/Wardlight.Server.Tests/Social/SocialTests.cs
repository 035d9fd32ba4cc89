/*
 * Plays follows between players against the test server and checks the friend badges that they
 * raise, then the profile texts that the server refuses. The tests act as Me or as a player made
 * on the way, and move the server's clock with Pass. A badge pairs an id with the clock second of
 * the link behind it, or with 0 once it is checked off. Badges reads the pairs from the player's
 * own record, and CheckOff sends one back with the second that it showed.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Social;

public sealed class SocialTests : ServerRig
{
    /// <summary>
    /// Group 1 and badge id 1 share a number but not a role: Badges filters by the group, and
    /// CheckOff sends it along with the id.
    /// </summary>
    private const int FriendGroup = 1;
    private const int Follower = 1;
    private const int Mutual = 2;

    [Fact]
    public void The_friend_badges_name_the_first_link_that_another_made_unseen_and_end_once_checked_off()
    {
        // A new player already has a follower, so one badge stands before the test does anything.
        var welcomed = Now();
        Assert.Equal([(Follower, welcomed)], Badges());
        CheckOff(Follower, welcomed);
        Assert.Equal([(Follower, 0L)], Badges());

        Pass(10);
        var friend = NewPlayer();
        Me.Get(new KroEntrySocialFollowRequest(friend.Code));
        Pass(10);
        friend.Get(new KroEntrySocialFollowRequest(Me.Code));
        var answered = Now();
        // Reading the follower list must leave the badges standing; it takes a check-off to end
        // them.
        Me.Get(new KroGetSocialFollowerListRequest(100));
        Assert.Equal([(Follower, answered), (Mutual, answered)], Badges());
        CheckOff(Follower, answered);
        CheckOff(Mutual, answered);
        Assert.Equal([(Follower, 0L), (Mutual, 0L)], Badges());

        // Following back one who followed long ago is the player's own doing, and news to nobody.
        Assert.Equal(200, Me.Send(new KroDeleteSocialFollowRequest(friend.Code)).Status);
        Pass(10);
        Me.Get(new KroEntrySocialFollowRequest(Admirer));
        Assert.Equal([(Follower, 0L), (Mutual, 0L)], Badges());
        Assert.Equal(404, Me.Send(new KroCheckoffRevisionedReminderRequest(FriendGroup, 7, answered)).Status);
    }

    [Fact]
    public void A_player_followed_after_32_bit_seconds_run_out_logs_in_and_the_badge_names_the_follow()
    {
        // 32 bits count seconds up to 2038-01-19 03:14:07 UTC, and the sample world runs on to 2100.
        Pass(
            (
                new DateTimeOffset(2099, 12, 31, 3, 0, 0, TimeSpan.Zero) - DateTimeOffset.FromUnixTimeSeconds(Now())
            ).TotalMinutes
        );
        // Made after the clock has jumped, so that the first follow is dated near 4.1 billion
        // seconds, past int.MaxValue at 2,147,483,647.
        var late = NewPlayer();
        var welcomed = Now();
        Assert.True(welcomed > int.MaxValue);
        Assert.Equal([(Follower, welcomed)], Badges(late));
        CheckOff(Follower, welcomed, late);
        Assert.Equal([(Follower, 0L)], Badges(late));
    }

    /// <summary>
    /// The last two rows split the word of the first row with a line ending, which must not hide
    /// it.
    /// </summary>
    [Theory]
    [InlineData("player.name", "大馬鹿")]
    [InlineData("player.name", "ともしび\U0001F600")]
    [InlineData("player.bio", "連絡は me@home へ")]
    [InlineData("player.name", "大馬\n鹿者")]
    [InlineData("player.bio", "よろしく大馬\r\n鹿者です")]
    public void A_name_or_bio_with_a_forbidden_word_or_an_emoji_is_refused(string key, string text)
    {
        AssertRefused(400, new KroUpdateSocialUserTextRequest(key, text));
        // The same key takes a plain text, so the refusal above was for the text and not for the
        // key.
        Assert.Equal(200, Me.Send(new KroUpdateSocialUserTextRequest(key, "ともしび")).Status);
        var stored = Me.Get(new KroGetPlayerRequest([])).player_text!;
        Assert.Equal("ともしび", key == "player.name" ? stored.name : stored.bio);
    }

    private long Now() => Server.Switches.Now.Seconds;

    private void CheckOff(int id, long rev, WireClient? player = null) =>
        Assert.Equal(200, (player ?? Me).Send(new KroCheckoffRevisionedReminderRequest(FriendGroup, id, rev)).Status);

    /// <summary>The friend badges that the player's own record carries, as the client reads them at login.</summary>
    private (int Id, long Rev)[] Badges(WireClient? player = null) =>
        [
            .. Synced((player ?? Me).Succeed(new KroGetPlayerRequest([])).sync!.rev_reminder)
                .Where(badge => badge.group == FriendGroup)
                .OrderBy(badge => badge.id)
                .Select(badge => (badge.id, badge.rev)),
        ];
}
