/*
 * Checks battle-log banners, the page that lists them, its share popup and the clear-deck dialog,
 * with real master data loaded by the constructor. Most banner tests build a record with Info and
 * mount it with Bound, then read labels and active flags. Window tests open a page with Create and
 * call its handlers directly, stepping the driver wherever the view needs frames to settle. The
 * remaining tests check plain records and the loader queue without opening any window.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Battle;

/// <summary>The battle-log page, its banners and share dialog, and the clear decks' usage ranking, without a server.</summary>
public sealed class BattleLogPageTests : ContentTest
{
    private const int FirstQuest = 10100;

    public BattleLogPageTests()
    {
        GameDataFactory.Instance.Init();
        EventDataBase.Instance.Init();
        QuestDataBase.Instance.Init();
        cWalletManager.Instance.Init();
    }

    /// <summary>
    /// The first text is exactly sixteen characters long and stays whole; a seventeenth moves to a
    /// second line. With the moon as its last character the text has 17 UTF-16 units but still 16
    /// characters, so counting units would break it too early.
    /// </summary>
    [Theory]
    [InlineData("灯をともす夜の見回りはおまかせよ", "灯をともす夜の見回りはおまかせよ")]
    [InlineData("灯をともす夜の見回りはおまかせよ！", "灯をともす夜の見回りはおまかせよ\n！")]
    // A character of two UTF-16 units counts once, and the break never falls between its halves.
    [InlineData("灯をともす夜の見回りはおまかせ🌙", "灯をともす夜の見回りはおまかせ🌙")]
    [InlineData("灯をともす夜の見回りはおまかせ🌙！", "灯をともす夜の見回りはおまかせ🌙\n！")]
    [InlineData("𠮷をともす夜の見回りはおまかせよ！", "𠮷をともす夜の見回りはおまかせよ\n！")]
    public void A_comment_breaks_after_its_first_line_of_sixteen_characters(string comment, string shown)
    {
        var banner = Bound(Info("a", comment: comment, isShared: true), isShared: true);
        Assert.Equal((shown, "ほたる"), (banner.m_commentText.Text, banner.m_nameText.Text));
    }

    /// <summary>
    /// The text is held between 0 and 99999, so 120000 reads 99999 and -3 reads 0. Null means there
    /// is no count at all and must give an empty label, not a 0.
    /// </summary>
    [Theory]
    [InlineData(120000, "99999")]
    [InlineData(-3, "0")]
    [InlineData(null, "")]
    public void The_like_count_is_clamped_and_empty_for_a_log_that_is_not_shared(int? count, string shown)
    {
        var banner = Bound(Info("a"), isShared: false);
        banner.SetLikeText(count);
        Assert.Equal(shown, banner.m_likeText.Text);
    }

    [Theory]
    [InlineData(FirstQuest, BattleLogBanner.BannerType.Default)]
    [InlineData(40200, BattleLogBanner.BannerType.TrainingEvent)]
    public void A_training_quests_log_shows_its_rank_in_place_of_stars(int quest, BattleLogBanner.BannerType type)
    {
        Assert.Equal(type, BattleLogBanner.GetBannerType(QuestDataBase.Instance.GetDataFromId(quest)));
        var banner = Bound(Info("a", quest: quest, trainingRank: 4), isShared: false);
        var isTraining = type == BattleLogBanner.BannerType.TrainingEvent;
        Assert.Equal((isTraining, !isTraining), (banner.trainingRank.ActiveSelf, banner.questStar.Object.ActiveSelf));
        // The rank is written for both types and only the active flags differ, so a default banner
        // also holds "4", in an object that is hidden.
        Assert.Equal("4", banner.trainingRankText.Text);
    }

    [Fact]
    public void A_training_run_without_menus_shows_its_rank_of_0_beside_whether_it_was_won()
    {
        var banner = Bound(Info("a", quest: 40200, trainingRank: 0), isShared: false);

        // Rank 0 is a rank like any other here: it must not be taken for a missing one and bring
        // the stars back.
        Assert.Equal((true, false), (banner.trainingRank.ActiveSelf, banner.questStar.Object.ActiveSelf));
        Assert.Equal("0", banner.trainingRankText.Text);
        Assert.True(banner.questResult.Object.ActiveSelf);
    }

    [Fact]
    public void A_log_of_another_battle_version_cannot_be_replayed_liked_or_copied_but_its_units_can_be_looked_at()
    {
        // Bound enables a banner only if the record's version equals the defined one. Version 0
        // differs from it, so Setup gets false for enabled.
        var banner = Bound(Info("old", isShared: true, battleVersion: 0), isShared: true);
        var share = (BattleLogShareBanner)banner.DerivedBehaviour!;

        Assert.False(banner.replayButton.Interactable);
        Assert.False(share.m_likeButton.Interactable || share.m_deckCopyButton.Interactable);
        Assert.All(banner.unitSlots, slot => Assert.True(slot.m_iconButton!.Enabled));
    }

    [Fact]
    public void A_members_level_stands_under_its_small_face_and_nothing_is_written_on_the_face()
    {
        var banner = Bound(Info("a"), isShared: false);
        banner.OnIconLoaded();
        Driver.Step(5);

        // The member has no experience yet, so it stands at level 1.
        var (member, empty) = (banner.unitSlots[0], banner.unitSlots[1]);
        // The r_unit_lv of 5 that Info sets does not show in this label. Info fills one slot only,
        // so the second has no member and its level text must be empty.
        Assert.Equal(("Lv 1", ""), (member.m_level.Text, empty.m_level.Text));
        var onFace = member.m_icon.Object.GetAllInChildren<Label>().Where(label => label.Object.IsActive);
        Assert.DoesNotContain(onFace, label => label.Text is "1" or "Lv");
    }

    [Fact]
    public void A_members_class_star_keeps_to_a_corner_of_its_small_face()
    {
        var banner = Bound(Info("a", unitRank: 1), isShared: false);
        banner.OnIconLoaded();
        Driver.Step(5);

        var icon = banner.unitSlots[0].m_icon.Object.GetInChildren<UnitIcon>()!;
        var star = icon.m_face.m_rank!;
        Assert.True(star.IsActive);
        // The rect's size leaves out the star's own scale, so the width is multiplied by
        // LocalScale before it is held against a third of the face.
        Assert.True(
            star.Rect!.Size.X * star.LocalScale.X < icon.Object.Rect!.Size.X / 3,
            $"A star {star.Rect.Size.X} wide at {star.LocalScale.X} on a face {icon.Object.Rect.Size.X} wide."
        );
    }

    [Fact]
    public void At_the_limit_the_log_shown_as_no_longer_shared_is_the_earliest_of_the_others_still_shared()
    {
        var now = ClientTime.Now;
        // Passing sharedAt gives the record a profile with that date. The flag is then taken away
        // by hand, so the log keeps an early share date while no longer being shared.
        var unshared = Info("unshared", sharedAt: now.AddDays(-9));
        unshared.IsShared = false;
        var (earliest, later, sharing) = (
            Info("earliest", sharedAt: now.AddDays(-5), isShared: true),
            Info("later", sharedAt: now.AddDays(-1), isShared: true),
            Info("sharing", sharedAt: now.AddDays(-20), isShared: true)
        );

        // By date alone "sharing" (20 days ago) and "unshared" (9 days ago) would come first. The
        // one is left out as the log being shared now, the other by its flag, so 5 days ago wins
        // over 1. The list is given out of order so that taking the first entry cannot pass.
        Assert.Same(
            earliest,
            HomeWindowPageBattleLog.EarliestSharedOther([later, unshared, sharing, earliest], sharing)
        );
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void The_button_that_unfolds_every_banner_stands_only_over_a_tab_that_has_banners_whose_width_stays(
        int logs,
        bool shown
    )
    {
        var page = Create<HomeWindowPageBattleLog>(HomeWindowPageBattleLog.TemplatePath);
        page.Setup(
            [.. Enumerable.Range(0, logs).Select(index => Info($"log{index}", createdHoursAgo: 1 + index))],
            [],
            null
        );
        Driver.Step(2);

        Assert.Equal(shown, page.allShowButton.Object.ActiveSelf);
        // Nothing has been unfolded yet, so the button that folds all stays hidden with or without
        // logs.
        Assert.False(page.allFoldButton.Object.ActiveSelf);
        // The tabs take no room that the hidden button leaves.
        Assert.Equal(2 * 220 + 8, page.m_toggleButtonGroup.Object.Rect!.Size.X);
    }

    [Fact]
    public void Unfolding_every_banner_lengthens_the_list_by_the_banners_out_of_view_too()
    {
        var page = Create<HomeWindowPageBattleLog>(HomeWindowPageBattleLog.TemplatePath);
        page.Setup(
            [.. Enumerable.Range(0, 8).Select(index => Info($"log{index}", createdHoursAgo: 1 + index))],
            [],
            null
        );
        Driver.Step(2);
        page.OnAllShowButton();
        // The unfolding runs over several frames, so the list is measured only after it has had
        // time to end.
        Driver.Step(30);
        // As the first touch of the wheel after the fold does.
        page.tabDatas[0].Scroll.ForceUpdateNode();

        var banner = page.tabDatas[0].BannerTemplate;
        // An unfolded banner is as high as the folded template plus the content of its bottom
        // area. The expected height is taken from the layout, so it follows a change of either
        // part.
        var unfolded = banner.Rect.Bounds.Height + banner.m_bottomAreaContent.Rect!.Bounds.Height;
        // The nodes are checked rather than the banners on screen, because a recycled list has no
        // banner for a node out of view, yet its length depends on the size of each node.
        Assert.All(page.tabDatas[0].State.Nodes, node => Assert.Equal(unfolded, node.NodeSize.Y));
    }

    /// <summary>
    /// 335 hours is still kept and 336 hours, exactly fourteen days, is already expired, so the
    /// limit itself counts as past.
    /// </summary>
    [Theory]
    [InlineData(13 * 24 + 23, false)]
    [InlineData(14 * 24, true)]
    public void A_log_is_kept_for_fourteen_days(int hoursAgo, bool isExpired) =>
        Assert.Equal(isExpired, HomeWindowPageBattleLog.IsExpired(ClientTime.Now.AddHours(-hoursAgo)));

    [Fact]
    public void An_expired_log_says_so_in_place_of_its_replay_and_one_of_another_version_toasts_that_it_cannot_play()
    {
        var page = Create<HomeWindowPageBattleLog>(HomeWindowPageBattleLog.TemplatePath);
        var old = Info("old", createdHoursAgo: 14 * 24);
        // Asking for the replay marks the log as read even though it has expired and only a
        // message comes up.
        page.OnReplay(old);
        Driver.Step(5);
        Assert.True(old.IsReaded);
        Assert.Equal(
            eMessage.BATTLE_LOG_EXPIRED.GetMessage().message,
            Scenes.Find<WindowMessagePopup>()!.m_messageText.Text
        );

        page.OnCanNotReplay();
        Assert.Equal(eMessage.BATTLE_LOG_CANNOT_PLAY.Text(), page.fastToast.m_text!.Text);
    }

    [Fact]
    public void Fetching_the_shared_list_anew_first_sends_the_likes_that_the_old_records_hold()
    {
        var page = Create<HomeWindowPageBattleLog>(HomeWindowPageBattleLog.TemplatePath);
        var liked = Info("liked", isShared: true);
        page.Setup([], [liked], null);
        // The like is changed after Setup, so IsLiked and IsOldLiked now differ. That difference
        // is the like still to be sent.
        liked.IsLiked = true;

        // A precondition of the test: the tab fetches anew only while a reload is due, and the
        // likes have to go out before the new list replaces these records.
        Assert.True(UserData.Instance.BattleLog.ShouldReloadInfo);
        page.OnSelectTab((int)HomeWindowPageBattleLog.LogType.Share);

        // The old flag has caught up with the new one, which shows that the pending like was
        // handed over.
        Assert.True(liked.IsOldLiked);
    }

    /// <summary>
    /// Line breaks are taken out before the word check. The second text therefore becomes one word
    /// that is refused, the callback is not called and the result stays null; checked line by line
    /// it would have passed.
    /// </summary>
    [Theory]
    [InlineData("灯を\r\nともす", "灯をともす")]
    [InlineData("馬\n鹿", null)]
    public void A_comment_is_checked_as_it_is_sent_on_one_line(string typed, string? sent)
    {
        var popup = Create<BattleLogSharePopup>(BattleLogSharePopup.TemplatePath);
        string? got = null;
        popup.Setup(eMessage.INPUT_BATTLE_LOG_SHARE_COMMENT, typed, 30, false, result => got = result.Comment);
        popup.OnShareButton();
        Assert.Equal(sent, got);
    }

    [Fact]
    public void A_usage_row_shows_its_share_with_two_decimals_and_ranks_past_the_marks_share_the_last()
    {
        var row = Place(() => CharacterUsageFrequencyContent.Compose(new(640, 88)));
        // The ratio is given in percent already, so 12.34 is only formatted and not multiplied by
        // 100.
        row.SetupRatio(1234 / 100f);
        Assert.Equal("12.34", row.m_ratioText.Text);

        // Each pair is a rank and the index of the mark expected for it. Ranks 1 to 4 have marks 0
        // to 3 and later ranks stay at 3, so 57 uses the last mark, which still has to read 57.
        foreach (var (rank, view) in ((int, int)[])[(1, 0), (2, 1), (4, 3), (5, 3), (57, 3)])
        {
            row.SetupRank(rank);
            Assert.Equal(
                [.. Enumerable.Range(0, 4).Select(index => index == view)],
                row.m_rankViews.Select(mark => mark.Object.ActiveSelf)
            );
            Assert.Equal($"{rank}", row.m_rankViews[view].m_rankText.Text);
        }
    }

    [Fact]
    public void A_ranking_whose_request_gets_no_answer_is_asked_for_again_at_the_next_tap()
    {
        var dialog = Create<ClearDeckDialog>(ClearDeckDialog.TemplatePath);
        dialog.Setup([], FirstQuest);
        dialog.OnOpenCharacterUsageFrequency();
        Driver.Step(5);

        var ranking = UserData.Instance.RankingState.GetRanking(
            RankingState.RankingType.QuestCharacterUsage,
            FirstQuest
        );
        // With no answer the ranking must still count as expired. If asking alone made it fresh,
        // the next tap would show an empty ranking instead of asking again.
        Assert.True(ranking.IsRankingExpired());
    }

    [Theory]
    [InlineData(
        null,
        "このクエストのクリア編成に入っているユニットの割合です。",
        "まだクリア編成がないため、使用率はありません。"
    )]
    [InlineData(
        eMessage.BATTLE_LOG_CLEAR_TITLE_TYPE1,
        "このクエストの挑戦編成に入っているユニットの割合です。",
        "まだ挑戦編成がないため、使用率はありません。"
    )]
    public void The_usage_of_a_hunts_decks_speaks_of_them_as_its_title_does(
        eMessage? title,
        string caption,
        string empty
    )
    {
        var dialog = Create<ClearDeckDialog>(ClearDeckDialog.TemplatePath);
        dialog.Setup([], FirstQuest);
        // Without a title the dialog keeps its default wording. The title has to be set before the
        // usage view opens, since the caption and the empty text follow it.
        if (title is { } message)
            dialog.SetTitle(message);
        // Opened directly with no ranking data, so the text for an empty list can be read as well
        // as the caption.
        dialog.OpenCharacterUsageFrequencyView(RankingState.RankingType.QuestCharacterUsage, FirstQuest);
        Driver.Step(5);

        var view = Scenes.Find<RankingViewBaseView>()!;
        Assert.Equal((caption, empty), (view.m_captionText!.Text, view.m_noneItemText!.Text));
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(3, true, true)]
    public void A_clear_deck_always_has_two_bom_places_and_leaves_out_empty_units_and_boms_past_the_second(
        int bomCount,
        bool hasMain,
        bool hasSub
    )
    {
        var unit = KroJson.Serialize(new KroPlayerUnit(instance_id: 77, card_id: 3));
        var bom = KroJson.Serialize(new PlayerBom(88, 9001, 1, 1));
        var info = new ClearDeckInfo(
            new QuestTeamLog(
                4,
                "ほたる",
                "Q4HT7MRA",
                team: new(
                    1,
                    [new(1, unit), new(2, ""), new(3, unit)],
                    [.. Enumerable.Repeat(new TeamSlotBomSnapshot(1, bom), bomCount)],
                    ""
                )
            ),
            isFollow: false,
            isFollower: true,
            FirstQuest
        );

        // The middle one of three slots is empty, so two units are left. Boms has two places
        // whatever the input: missing ones are null and a third bom is cut off. The sorting order
        // is the 4 given first to the team log.
        Assert.Equal((2, 2, 4), (info.Units.Count, info.Boms.Count, info.SortingOrder));
        Assert.Equal(
            (hasMain, hasSub, false),
            (info.Boms[0] is not null, info.Boms[1] is not null, info.RentalUnit is not null)
        );
    }

    [Fact]
    public void A_banner_bound_anew_before_its_turn_loads_only_its_last_node_and_a_cleared_queue_loads_nothing()
    {
        var queue = new BannerLoaderQueue<BattleLogQuestStar, string>();
        var (first, second) = (
            Place(() => BattleLogQuestStar.Compose(24)),
            Place(() => BattleLogQuestStar.Compose(24))
        );
        List<string> loaded = [];
        void Enqueue(BattleLogQuestStar banner, string node) =>
            queue.Enqueue(banner, node, banner, [], _ => loaded.Add(node));

        // The second request for the first banner drops "A" and puts "B" behind "C", and asking
        // for "B" twice counts once. Loaded are therefore "C", then "B", and the further updates
        // add nothing.
        Enqueue(first, "A");
        Enqueue(second, "C");
        Enqueue(first, "B");
        Enqueue(first, "B");
        for (var frame = 0; frame < 4; frame++)
            queue.Update();
        Assert.Equal(["C", "B"], loaded);

        // Cleared before any update, so "D" must not be loaded although its banner is still there.
        Enqueue(first, "D");
        queue.Clear();
        queue.Update();
        Assert.Equal(["C", "B"], loaded);
    }

    /// <summary>
    /// Mounts a banner and sets it up as a list would, with no handlers. Its isShared picks the
    /// kind of banner composed and is separate from the record's own flag, so a test of a shared
    /// log passes it to both Info and Bound.
    /// </summary>
    private BattleLogBanner Bound(BattleLogInfo info, bool isShared)
    {
        var banner = Place(() => BattleLogBanner.Compose(isShared).Object.Require<BattleLogBanner>());
        var scroll = Place(() => Theme.RecyclingList());
        var node = new BattleLogBannerNode(info, BattleLogBanner.Width, BattleLogBanner.FoldedHeight);
        var enabled = info.BattleVersion == ExtraDefine.GetDefineData(ExtraDefine.Int.Game_BattleLog_BattleVersion);
        banner.Setup(scroll, node, enabled, null, null, null, null);
        return banner;
    }

    /// <summary>
    /// The window arrives through a callback, so the driver is stepped before it is returned. One
    /// not made within five steps would come back null and fail the test at its first use.
    /// </summary>
    private T Create<T>(string path)
        where T : WindowPage
    {
        T? made = null;
        WindowPageManager.CreateWindowAsync<T>(path, page => made = page, ignoreIfStateChanged: false);
        Driver.Step(5);
        return made!;
    }

    /// <summary>
    /// Builds a log by another player with a single unit in slot 1, so every further slot is empty.
    /// Its age is given in hours before the client's clock, the same clock that the expiry check is
    /// tested with.
    /// </summary>
    private static BattleLogInfo Info(
        string name,
        string comment = "",
        bool isShared = false,
        DateTime? sharedAt = null,
        int battleVersion = 1,
        int createdHoursAgo = 1,
        int quest = FirstQuest,
        int trainingRank = 0,
        int unitRank = 0
    )
    {
        var unit = KroJson.Serialize(new KroPlayerUnit(card_id: 3, r_unit_lv: 5, rank: unitRank));
        var log = new BattleLog(
            "Q4HT7MRA",
            name,
            quest,
            "COMPLETE",
            3,
            training_rank: trainingRank,
            team: new(units: [new(1, unit)]),
            version: battleVersion,
            created_at: ClientTime.ToUnixTimestamp(ClientTime.Now.AddHours(-createdHoursAgo))
        );
        // Either argument is enough for a profile: a shared log without a date counts as shared
        // now, and a date alone also gives one. With neither, the record has no profile and the
        // comment goes unused.
        SharedLogProfile? profile =
            isShared || sharedAt is not null
                ? new(name, "ほたる", "fwr", 2, comment, ClientTime.ToUnixTimestamp(sharedAt ?? ClientTime.Now))
                : null;
        return new(log, profile, isMine: false, isLiked: false, isReaded: false);
    }
}
