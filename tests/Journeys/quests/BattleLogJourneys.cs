/*
 * Walks through clear decks and battle logs by scripts of taps, checking the page's live objects
 * between them. The first test reads the decks of a quest; the second wins a battle, shares its
 * log, reads and likes others' logs and replays one; the third fills the share limit; the last
 * ends a share while its log is still listed. Info objects fetched before a tap are often checked
 * after it, as the page changes them in place, but a restart makes new ones, so they must be
 * fetched again.
 */
using Wardlight.Game.Api;
using Wardlight.Game.Battle.Hud;
using Wardlight.Game.Battle.Systems;
using Wardlight.Game.Quests;
using Wardlight.Game.State;
using Wardlight.Game.Units;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>Other players' clear decks and the battle logs, against the real server and the seeded players' logs.</summary>
public sealed class BattleLogJourneys : FinishedPlayerTest
{
    /// <summary>
    /// Commands are joined by line breaks, so one string plays several steps. The path ends at
    /// quest 10100, the one that the tests clear or win first.
    /// </summary>
    private const string ToFirstQuest = "tap FooterQuest\ntap メインクエスト\ntap はじめての灯守";
    private const string ToClearDecks = $"{ToFirstQuest}\ntap クリア編成\nexpect ユニット使用率\nwait 1";

    private static ClearDeckDialog Decks => Scenes.Find<ClearDeckDialog>()!;
    /// <summary>
    /// In its tabDatas, 0 holds the player's own logs and 1 those that others shared.
    /// </summary>
    private static HomeWindowPageBattleLog Logs => Scenes.Find<HomeWindowPageBattleLog>()!;

    [Fact]
    public void A_quests_clear_decks_list_the_seeded_players_follow_them_rank_their_units_and_copy_into_the_editor()
    {
        driver.LogInHavingCleared(10100);
        Play(ToClearDecks);
        // The scroll's pool may hold idle cells and keeps no order to rely on, so only active ones
        // are taken and sorted by height, the topmost first.
        var infos = Decks
            .m_scroll.GetPoolCells<ClearDeckBannerNode, ClearDeckBanner>()
            .Where(cell => cell.Content.Object.ActiveSelf)
            .OrderByDescending(cell => cell.Content.Object.LocalPosition.Y)
            .Select(cell => cell.Node.Info)
            .ToArray();
        Assert.Equal([1, 2, 3], infos.Select(info => info.SortingOrder));
        Assert.Equal(["ほたる", "こはく", "ともす"], infos.Select(info => info.UserName));

        Play(
            "tap フォロー",
            "expect フォローしました",
            "tap 閉じる",
            "expect-gone フォローしました",
            "expect フォロー中"
        );
        Assert.True(infos.Single(info => info.UserName == "ほたる").IsFollow);
        // The first フォロー button belongs to the topmost deck, ほたる's, so it is her code that must
        // turn up among the followed.
        Assert.Contains(UserData.Instance.FriendState.FollowingFriends, friend => friend.UserCode == "Q4HT7MRA");

        Play("tap ユニット使用率", "expect このクエストのクリア編成に入っているユニットの割合です。", "wait 1");
        // Beside the usage window's title and ×, no cut piece of the list's own title or 使用率 button stands.
        Assert.Empty(CutByTopDialog([Decks.m_titleText!.Object.Parent!]));
        // The usage window hides the list's title while it is open, and going back must bring it
        // out again.
        Assert.False(driver.Sees("みんなのクリア編成"));
        var ranking = UserData
            .Instance.RankingState.GetRanking(RankingState.RankingType.QuestCharacterUsage, 10100)
            .GetAllRankings();
        Assert.NotEmpty(ranking);
        // The bound is on the sum of the ratios over the whole ranking, not on each place.
        Assert.InRange(ranking.Sum(place => place.Ratio), 1, 10000);
        Assert.Equal(1, ranking[0].Rank);
        Play("back", "expect-gone このクエストのクリア編成に入っているユニットの割合です。", "wait 1");
        Assert.True(driver.Sees("みんなのクリア編成"));

        Play("tap 編成をコピー", "expect ほたるさんの編成をコピーしますか？", "tap はい");
        driver.WaitUntil(
            () => Scenes.Find<HomeDeckViewController>() is not null,
            () => "The deck editor did not open."
        );
        Play("wait 2", "back");
        // Leaving the editor must lead to the detail of the quest that the deck was copied from,
        // not merely to some quest page.
        driver.WaitUntil(
            () => Scenes.Find<cQuestMapDetail>() is { QuestData.Id: 10100 },
            () => "Back from the deck editor did not lead to the quest's detail."
        );
    }

    [Fact]
    public void A_won_battle_is_shared_with_a_comment_and_the_feed_is_read_liked_and_replayed_as_recorded()
    {
        driver.LogIn();
        // The account has no log of its own yet; this win makes the single one that is shared
        // further down.
        driver.SortieInto("はじめての灯守");
        Play("win");
        driver.PassResult();
        Play(ToClearDecks);
        // Each round follows another player, as a followed one's button changes to フォロー中: first
        // ほたる, then こはく.
        for (var i = 0; i < 2; i++)
            Play("tap フォロー", "expect フォローしました", "tap 閉じる", "expect-gone フォローしました", "wait 0.5");
        Play(
            "back",
            "expect-gone ユニット使用率",
            "wait 0.5",
            "back",
            "wait 0.5",
            "tap FooterHome",
            "expect バトルログ"
        );

        Play("tap バトルログ", "expect これまでのバトルを再生できます。", "wait 1");
        var mine = Assert.Single(Logs.tabDatas[0].State.Nodes).Info;
        Assert.Equal((10100, true), (mine.QuestId, mine.IsMineLog));
        Play(
            "tap Unfold",
            "wait 1",
            "tap 共有する",
            "expect コメント",
            "wait 1",
            "key SelectAll",
            "type みんなで灯を守ろう"
        );
        Play("tap フレンド（相互フォロー）にだけ共有する", "tap ShareConfirm", "expect-gone コメント", "wait 1");
        // The same object that was read before the sharing, so the page must have updated it
        // rather than replaced it.
        Assert.True(mine.IsShared);

        Play("tap 共有されたログ", "expect ほたる", "wait 1");
        var feed = Logs.tabDatas[1].State.Nodes.Select(node => node.Info).ToArray();
        // Hotaru's two logs and Kohaku's, whom the player now follows back; not the one older than fourteen days.
        Assert.Equal(
            ["seeded-hotaru-10100", "seeded-kohaku-10100", "seeded-hotaru-10102-lost"],
            feed.Select(info => info.FileName)
        );
        // Being listed does not count as being read; only the unfolding below does that.
        Assert.All(feed, info => Assert.False(info.IsReaded));
        var liked = feed.Single(info => info.FileName == "seeded-hotaru-10100");
        // The first like button is that of the feed's first log, seeded-hotaru-10100. The tab is
        // left before the check, and by then IsOldLiked has to agree with IsLiked.
        Play("tap LikeButton", "wait 0.5", "tap 自分のログ", "wait 1");
        Assert.Equal((true, true, 13), (liked.IsLiked, liked.IsOldLiked, liked.LikeNum));

        // The follows raised the badge of new shared logs; reading every one of them checks it off.
        var badge = RevisionedReminderBattleLog.SharedLogKey;
        Assert.NotNull(UserData.Instance.RevisionedReminderState.GetRevisionOpt(badge));
        // One Unfold for each of the three logs in the feed, the last after scrolling it into
        // reach.
        Play(
            "tap 共有されたログ",
            "wait 1",
            "tap Unfold",
            "wait 1",
            "tap Unfold",
            "wait 1",
            "wheel Share -5",
            "wait 0.5",
            "tap Unfold",
            "wait 1"
        );
        Assert.All(feed, info => Assert.True(info.IsReaded));
        // Waited for rather than asserted at once, because the check-off may come some time after
        // the last log is read.
        driver.WaitUntil(
            () => UserData.Instance.RevisionedReminderState.GetRevisionOpt(badge) is null,
            () => "The badge of shared logs was not checked off."
        );
        Play("tap 自分のログ", "wait 1");

        // What the server now says, after a restart: the share, its scope and comment, the like and the read mark.
        Play("restart", "login", "tap バトルログ", "expect これまでのバトルを再生できます。", "wait 1");
        mine = Assert.Single(Logs.tabDatas[0].State.Nodes).Info;
        Assert.Equal((true, "みんなで灯を守ろう"), (mine.IsShared, mine.Comment));
        // The shared tab has not been opened since the restart, so the log is looked up in the
        // tab's Logs and not in its Nodes.
        var again = Logs.tabDatas[1].State.Logs.Single(info => info.FileName == "seeded-hotaru-10100");
        Assert.Equal((true, 13, true), (again.IsLiked, again.LikeNum, again.IsReaded));

        // A copy given up leads back to the page, on the shared log that it came from.
        Play("tap 共有されたログ", "expect ほたる", "wait 1", "tap Unfold", "wait 1", "tap 編成をコピー");
        Play("expect ほたるさんの編成をコピーしますか？", "tap はい");
        driver.WaitUntil(
            () => Scenes.Find<HomeDeckViewController>() is not null,
            () => "The deck editor did not open."
        );
        Play("wait 2", "back", "expect これまでのバトルを再生できます。", "wait 1");
        Assert.Equal((int)HomeWindowPageBattleLog.LogType.Share, Logs.m_toggleButtonGroup.GetSelectButtonNumber());

        Play("tap Unfold", "wait 1", "tap 再生");
        // The replay runs as a whole battle up to its result, hence the long limit of 120 seconds.
        driver.WaitUntil(
            () => GameScene.Current is { Phase: eGamePhase.Result },
            () => "The replay did not end.",
            seconds: 120
        );
        // The seeded row tells how the recorded battle ended. The replay must reach the same frame
        // count, kills and core life, so a change to the battle's rules that alters its course
        // fails here.
        var seeded = ContentOutput
            .Locate()
            .LoadRecord<SeededBattleLogTable>(SeededBattleLogTable.AssetPath)!
            .table.Single(row => row.name == "seeded-hotaru-10100");
        var ended = GameSystem.Instance;
        Assert.Equal((seeded.frames, seeded.kills, seeded.coreLife), (ended.GameTime, ended.KillCount, ended.CoreLife));
        Play("expect リプレイ終了", "tap OK", "expect これまでのバトルを再生できます。", "wait 1");
        Assert.Equal((int)HomeWindowPageBattleLog.LogType.Share, Logs.m_toggleButtonGroup.GetSelectButtonNumber());
    }

    [Fact]
    public void At_the_share_limit_the_earliest_shared_log_gives_way_after_a_confirmation_and_a_log_is_unshared()
    {
        driver.LogIn();
        // Four wins make four logs, one more than the three that may be shared at a time.
        for (var i = 0; i < 4; i++)
        {
            driver.SortieInto("はじめての灯守");
            Play("win");
            driver.PassResult();
        }
        Play("tap FooterHome", "expect バトルログ", "wait 1");
        // すべて開く unfolds the cards at once, which brings out their share buttons.
        Play("tap バトルログ", "expect これまでのバトルを再生できます。", "wait 1", "tap すべて開く", "wait 1");
        var logs = Logs.tabDatas[0].State.Nodes.Select(node => node.Info).ToArray();
        Assert.Equal(4, logs.Length);
        for (var i = 0; i < 3; i++)
        {
            Play("tap 共有する", "expect コメント", "wait 1", "tap ShareConfirm", "expect-gone コメント", "wait 1");
            // The server's clock moves on after each share, so no two logs have the same SharedAt
            // and the earliest is beyond doubt. The wheel brings the next card's button into
            // reach.
            Play("server-clock 1", "wheel Mine -3", "wait 0.5");
        }
        var first = logs.Where(log => log.IsShared).MinBy(log => log.SharedAt)!;
        Play(
            "tap 共有する",
            "expect コメント",
            "wait 1",
            "tap ShareConfirm",
            "expect いちばん古いものと入れ替えますか？",
            "tap 決定"
        );
        Play("expect-gone コメント", "wait 1");
        // The fourth share comes in and the earliest goes out, so 3 + 1 - 1 leaves three.
        Assert.Equal((3, false), (logs.Count(log => log.IsShared), first.IsShared));

        Play(
            "tap 共有をやめる",
            "expect このバトルログの共有をやめますか？",
            "tap 決定",
            "expect バトルログの共有をやめました。"
        );
        Play("tap 閉じる", "expect-gone バトルログの共有をやめました。", "wait 1");
        Assert.Equal(2, logs.Count(log => log.IsShared));

        Play("restart", "login", "tap バトルログ", "expect これまでのバトルを再生できます。", "wait 1");
        var stored = Logs.tabDatas[0].State.Nodes.Select(node => node.Info).ToArray();
        Assert.Equal(2, stored.Count(log => log.IsShared));
        // The log kept from before the restart is a different object from the stored one, so the
        // two are matched by file name.
        Assert.False(stored.Single(log => log.FileName == first.FileName).IsShared);
    }

    [Fact]
    public void Following_fetches_the_shared_logs_anew_and_a_listed_log_whose_share_ended_says_so_and_goes()
    {
        const string Hotaru = "Q4HT7MRA";
        driver.LogIn();
        Play("tap FooterHome", "expect バトルログ", "wait 1");
        Play("tap バトルログ", "expect これまでのバトルを再生できます。", "wait 1", "tap 共有されたログ", "wait 1");
        // The player follows nobody yet, so the list is fetched empty; without this first visit
        // there would be no old list for the follow to renew.
        Assert.Empty(Logs.tabDatas[1].State.Nodes);
        Play("back", "expect-gone これまでのバトルを再生できます。", "wait 0.5");

        // Within the lists' five minutes: the follow alone makes them old.
        UserData.Instance.ServerAccessFollowFriend(Hotaru, null);
        // The follow is sent without the page, so no window tells of its end; the idle connection
        // does.
        driver.WaitUntil(() => !ServerAccessManager.Instance.IsConnecting, () => "The follow was not answered.");
        Play(
            "tap バトルログ",
            "expect これまでのバトルを再生できます。",
            "wait 1",
            "tap 共有されたログ",
            "expect ほたる"
        );
        Assert.NotEmpty(Logs.tabDatas[1].State.Nodes);

        // The lost battle is no clear deck, which anyone may watch. The unfollow is as from another device: the page
        // does not hear of it.
        var lost = Logs.tabDatas[1].State.Nodes.FindIndex(node => node.Info.FileName == "seeded-hotaru-10102-lost");
        ServerAccessManager.Instance.UnfollowFriend(Hotaru);
        driver.WaitUntil(() => !ServerAccessManager.Instance.IsConnecting, () => "The unfollow was not answered.");
        Play("wait 1", $"tap Unfold#{lost + 1}", "wait 1", "tap 再生");
        Play("expect このバトルログは共有が終わったため、再生できません。");
        // The server's refusal has to appear as the page's own message, not as a connection error.
        Assert.Null(Scenes.Find<WindowConnectionErrorPopupPage>());
        Play("tap 閉じる", "expect-gone このバトルログは共有が終わったため、再生できません。", "wait 1");
        // ほたる's other log goes along with the lost one, though only that one was played.
        Assert.Empty(Logs.tabDatas[1].State.Nodes);
        Assert.Equal((int)HomeWindowPageBattleLog.LogType.Share, Logs.m_toggleButtonGroup.GetSelectButtonNumber());
        // An ended share is an ordinary outcome, so nothing in this run may be logged as an error.
        Assert.DoesNotContain(driver.GameLog, line => line.Level == LogLevel.Error);
    }
}
