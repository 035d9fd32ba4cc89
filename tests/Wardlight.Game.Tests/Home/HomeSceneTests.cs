/*
 * Runs the home scene in a whole client that talks to the development server, and checks what the
 * player sees and can tap. Each test starts logged in; the driver then taps, waits and steps
 * frames, while the server's switches spoil answers, close features or move the day on. Many tests
 * leave the scene and come back through Reenter, because the popups, stored commands and login
 * bonus are handled at entry. Client state such as wallets changes only once a request has been
 * answered, so gifts on the server are followed by Await.
 */
using Wardlight.Dev;
using Wardlight.Server;
using Wardlight.Tests;
using static Wardlight.Game.Home.cHeader;

namespace Wardlight.Game.Tests.Home;

/// <summary>The home scene against the real server.</summary>
public sealed class HomeSceneTests : FinishedPlayerTest
{
    public HomeSceneTests() => driver.LogIn();

    /// <summary>
    /// Looked up anew at each use, since a move of scene replaces the instance. A copy kept in a
    /// local points to the old scene after Reenter.
    /// </summary>
    private static HomeScene Home => HomeScene.Current!;

    private static UserData User => UserData.Instance;

    private static WindowPageManager Pages => WindowPageManager.Instance;

    private static StandingPicture Picture => Scenes.Find<cHomeUnitPlayer>()!.m_homeUnitStandingPicture;

    [Fact]
    public void The_header_follows_gold_stones_rank_and_stamina_at_once()
    {
        var header = Home.Header;
        // The server adds these to what the finished player owns, so the readouts 12005 and 3007
        // mean 12000 gold and 3000 stones before the gift.
        driver.Launcher.Server.Give("wallet.point.gold", 5);
        driver.Launcher.Server.Give("wallet.point.paid_coin", 7);
        driver.Launcher.Server.Give("wallet.instant.pexp", 55);
        // A gift changes only the server. The client learns of balances from the first request and
        // of rank and experience from the second.
        Await(ServerAccessManager.Instance.GetWallets());
        Await(ServerAccessManager.Instance.GetPlayer());
        // The full header and the simple one inside it are separate readouts, and both must
        // follow.
        foreach (var readout in (PlayerReadout[])[header, header.m_simpleHeader])
            Assert.Equal(
                ("12005", "3007", "2", 50f),
                (
                    readout.m_gold.m_before!.Text,
                    readout.m_stone.m_before!.Text,
                    readout.m_userLevel.Text,
                    readout.m_expBar.Value
                )
            );

        // Stamina is handed straight to the synchronizer, without the server. With 47 points
        // missing at 300 seconds each, full is 14100 seconds or 3 hours 55 minutes away, and the
        // next point less than 5 minutes, so the patterns below expect a single digit for hours
        // and for minutes.
        new ResponseDataSynchronizer().SyncStamina(
            new()
            {
                stamina = 3,
                capacity = 50,
                recover_interval_sec = 300,
                lasted_recover_at = ClientTime.Now,
            }
        );
        driver.Wait(1.5);
        Assert.Equal("3", header.m_stamina.m_before!.Text);
        Assert.Matches(@"^\d分\d\d秒$", header.m_staminaTimerNext.Text);
        Assert.Matches(@"^\d時間\d\d分$", header.m_staminaTimerMax.Text);
    }

    [Fact]
    public void The_header_shows_the_parts_of_its_type_and_the_footer_keeps_a_wish_made_while_hidden()
    {
        // The visible parts are filtered out of this array, so the expected lists have to name
        // them in the same order.
        string[] parts = ["ProfileButton", "Stamina", "Gold", "Stone"];
        foreach (
            var (type, shown) in new (HeaderType, string[])[]
            {
                (HeaderType.SimpleStamina | HeaderType.SimpleGold, ["Stamina", "Gold"]),
                (HeaderType.SimpleGold, ["Gold"]),
                (HeaderType.None, []),
                (HeaderType.Normal, parts),
            }
        )
        {
            Home.Header.MotionPlayerZone(type);
            driver.Wait(0.5);
            Assert.Equal(shown, parts.Where(driver.Sees));
        }

        Home.Footer.PlayShowAnimation(false);
        driver.ExpectGone("FooterHome");
        // The footer is asked to show while the whole interface is hidden. That wish must be
        // remembered, or the tap after ShowUI would find no footer.
        Home.HideUI();
        Home.Footer.PlayShowAnimation(true);
        Home.ShowUI();
        driver.Tap("FooterHome");
    }

    [Fact]
    public void The_states_stand_in_their_order_and_keep_the_backdrop_of_their_group()
    {
        Assert.Equal(
            [10, 20, 30, 40, 50, 60, 70, 80, 90],
            Home.m_windowStateParent.Children.Select(state => state.Require<Canvas>().SortingOrder)
        );
        // Both common canvases sort above the highest state, which is at 90.
        Assert.Equal((500, 500), (Home.m_CommonCanvas.SortingOrder, Home.m_FrontCommonCanvas.SortingOrder));

        // The sub menu must keep the very same backdrop object as home, while the quests must
        // bring another one.
        var village = Backdrop();
        ChangeTo(new OtherStateController.StateCmd(OtherStateController.MainState.SubMenu));
        Assert.Same(village, Backdrop());
        ChangeTo(new QuestStateController.StateCmd());
        Assert.NotSame(village, Backdrop());

        SceneObject Backdrop() =>
            Assert.Single(Home.Object.SelfAndDescendants().Single(part => part.Name == "MenuBack").Children);

        void ChangeTo(WindowStateManager.SceneStateCmd command)
        {
            Home.ChangeState(command);
            // The state counts as changed before its transition has played out, so a further
            // second passes before the backdrop is compared.
            driver.WaitUntil(() => Home.GetNowState() == command.State, () => $"{command.State} did not open.");
            driver.Wait(1);
        }
    }

    /// <summary>
    /// A dialog that lies over the header's parts, over a group of home's shortcuts at the sides or over the footer's
    /// tabs leaves no cut piece of them beside its edges: the balances, the way back, the page's title, the shortcuts and
    /// the tabs go while it is up, and come back once it has closed. What it lies over none of stays: the header where
    /// the dialog only meets its band below the way back and the title, as the board's several-runs dialog does, the
    /// shortcuts at the left beside a question that reaches over those at the right, the daily banner beside a small
    /// window whose corner lies over the shortcuts below it, and the footer under a smaller one.
    /// </summary>
    [Theory]
    [InlineData("quests", "battle log", "BackButton Stone Gold Stamina FooterHome FooterMission")]
    [InlineData("quests", "question", "")]
    [InlineData("home", "battle log", "お知らせ メニュー 出撃 Stone Gold FooterQuest FooterShop")]
    [InlineData("home", "question", "出撃")]
    [InlineData("home", "stamina offer", "出撃")]
    [InlineData("board", "several runs", "FooterHome FooterMission")]
    public void A_dialog_that_reaches_into_the_header_the_sides_or_the_footer_leaves_no_cut_piece_of_them(
        string page,
        string dialog,
        string gone
    )
    {
        if (page == "quests")
        {
            Home.ChangeState(new QuestStateController.StateCmd(eQuestCategory.StoryNormal));
            driver.WaitUntil(() => Home.GetNowState() == eHomeStateData.Quest, () => "The quests did not open.");
        }
        else if (page == "board")
        {
            driver.Launcher.Server.Give(BoardGallery.CostItem, 12);
            // The items given on the server must reach the client's wallet before the board is
            // opened.
            Await(ServerAccessManager.Instance.GetWallets());
            driver.Tap("すごろく");
            driver.WaitUntil(
                () => Scenes.Find<SugorokuStageSelect>() is { IsUpdating: false },
                () => "The board did not show."
            );
        }
        driver.Wait(1);
        // All of these must be in sight before the dialog opens, so that one missing later can
        // only have been taken away by the dialog.
        string[] edges = page switch
        {
            "quests" => ["BackButton", "Stone", "Gold", "Stamina", "FooterHome", "FooterMission"],
            "board" => ["BackButton", "HeaderTitle", "FooterHome", "FooterMission"],
            _ => ["お知らせ", "メニュー", "出撃", "Stone", "Gold", "FooterQuest", "FooterShop"],
        };
        Assert.Equal(edges, edges.Where(driver.Sees));

        if (dialog == "question")
            WindowMessagePopupManager.OpenNextStoryEpisodePlay((int)OrderInLayer.EntranceCanvas, () => { }, () => { });
        else if (dialog == "several runs")
            driver.Tap("まとめて挑戦");
        else if (dialog == "stamina offer")
            QuestNotices.OfferStamina(StaminaOrder.OverQuestPage);
        else
            HomeWindowPageBattleLog.Open(null);
        // Waits for a top page that is a dialog and for the end of its opening, since the bands
        // are compared with the dialog at rest.
        driver.WaitUntil(
            () => Pages.GetTopPage()?.Object.Get<PageLayer>() is { IsDialog: true } && !Pages.IsPlayingPage(),
            () => $"The {dialog} did not open."
        );
        var shown = Pages.GetTopPage()!;
        Assert.Empty(CutByTopDialog(Scenes.FindAll<EdgeBand>().Select(band => band.Object)));
        // Exactly the named parts may be missing. An empty string splits into one empty name,
        // which matches no edge, so that case expects all of them to stay.
        Assert.Equal(edges.Except(gone.Split(' ')), edges.Where(driver.Sees));
        if (dialog == "stamina offer")
            Assert.False(
                Scenes.Find<EventBannerArea>()!.Object.GetInParents<SideBand>()!.IsCovered,
                "The daily banner went."
            );

        driver.Back();
        // Waits for the top page to change and not for an empty stack, as another page may lie
        // below.
        driver.WaitUntil(
            () => Pages.GetTopPage() != shown && !Pages.IsPlayingPage(),
            () => $"The {dialog} did not close."
        );
        Assert.Equal(edges, edges.Where(driver.Sees));
    }

    /// <summary>
    /// The frame's bands that a dialog lies over go together on the frame that it starts to open, stay gone while it
    /// grows and fades in and while it shrinks and fades out, and come back together once it is no longer drawn. A
    /// small question that reaches only a little over 出撃 takes it away from its first frame too, though it starts to
    /// grow from smaller than where it rests.
    /// </summary>
    [Theory]
    [InlineData("battle log", 3)]
    [InlineData("question", 1)]
    public void The_frame_goes_as_a_dialog_starts_to_open_and_comes_back_as_its_closing_ends_all_at_once(
        string dialog,
        int bandsUnder
    )
    {
        driver.Wait(1);
        // The order of this list is fixed here, because each recorded frame stores its flags by
        // position in it.
        var bands = Scenes.FindAll<EdgeBand>().ToList();
        var frames = new List<(bool Drawn, bool[] Covered)>();
        WindowPage? log = null;
        if (dialog == "question")
            WindowMessagePopupManager.OpenNextStoryEpisodePlay((int)OrderInLayer.EntranceCanvas, () => { }, () => { });
        else
            HomeWindowPageBattleLog.Open(null);
        StepUntil(() => log is { IsAnimating: false } && !Pages.IsPlayingPage());
        // The bands covered while the dialog rests are the ones that have to move together in all
        // the recorded frames.
        var gone = bands.Where(band => band.IsCovered).ToList();
        Assert.InRange(gone.Count, bandsUnder, bands.Count);
        driver.Back();
        // The page may be destroyed or only switched off when it has closed, and either ends the
        // wait. The two steps after it let the bands come back before the last record.
        StepUntil(() => !log!.IsAlive() || !log.Object.IsActive);
        driver.Step(2);
        Record();

        // Turns the records into one list per frame that holds only the bands that went. A list
        // with both true and false in it would mean that the bands did not move together.
        var covered = frames.Select(frame => gone.Select(band => frame.Covered[bands.IndexOf(band)]).ToList()).ToList();
        Assert.All(covered, bandsAtOnce => Assert.Single(bandsAtOnce.Distinct()));
        // A band outside that group may not be covered in a single frame, not even while the
        // dialog grows.
        Assert.Empty(bands.Where((band, at) => !gone.Contains(band) && frames.Exists(frame => frame.Covered[at])));
        var run = Enumerable.Range(0, frames.Count).Where(at => covered[at][0]).ToList();
        // The covered frames must follow one another without a gap. Frames 3, 4 and 5 give 3 = 5 -
        // 3 + 1, while 3 and 5 alone would give 2 against 3.
        Assert.Equal(run.Count, run[^1] - run[0] + 1);
        var drawn = Enumerable.Range(0, frames.Count).Where(at => frames[at].Drawn).ToList();
        // The dialog may be drawn only in frames in which the bands are covered. The two ranges
        // below then allow the bands at most one extra frame at each end.
        Assert.Subset(run.ToHashSet(), drawn.ToHashSet());
        Assert.InRange(drawn[0] - run[0], 0, 1);
        Assert.InRange(run[^1] - drawn[^1], 0, 1);

        void StepUntil(Func<bool> done)
        {
            // Five seconds of frames are the limit, so a dialog that hangs fails the assertion
            // after the loop and does not run on for ever.
            for (var frame = 0; frame < 5 * World.FrameRate && !done(); frame++)
            {
                driver.Step();
                // The first dialog seen on top is kept, so that it can still be followed while it
                // closes and is no longer the top page.
                log ??= Pages.GetTopPage() is { } top && top.Object.Get<PageLayer>() is { IsDialog: true } ? top : null;
                Record();
            }
            Assert.True(done(), $"The {dialog} did not open and close in time.");
        }

        // Until the dialog has been found it counts as not drawn, which also holds once its page
        // is gone.
        void Record() =>
            frames.Add(
                (
                    log.IsAlive() && log.Object.Find("WindowBase")?.Get<Graphic>() is { IsVisible: true },
                    [.. bands.Select(band => band.IsCovered)]
                )
            );
    }

    [Fact]
    public void A_request_dialog_that_opens_while_the_state_changes_stays_on_top_of_the_new_page()
    {
        // The lost answer brings up the connection error dialog, and the state is changed right
        // after the request, so that both happen at the same time.
        driver.Launcher.Server.Switches.Spoil(AnswerFault.Drop, "wallet/all");
        var retried = false;
        ServerAccessManager.Instance.GetWallets(_ => retried = true);
        Home.ChangeState(new QuestStateController.StateCmd(eQuestCategory.StoryNormal));
        driver.WaitUntil(() => Home.GetNowState() == eHomeStateData.Quest, () => "The quests did not open.");
        driver.Wait(2);

        // The tap must be refused, which shows that the dialog lies over the new page's back
        // button.
        Assert.Throws<DriverException>(() => driver.Tap("BackButton"));
        // The dimming panel around the dialog is the dialog's: a tap there leaves both it and the quests.
        var dialog = Scenes.Find<WindowConnectionErrorPopupPage>();
        Assert.NotNull(dialog);
        driver.Tap("20,700");
        driver.Wait(1);
        Assert.Equal(eHomeStateData.Quest, Home.GetNowState());
        Assert.Same(dialog, Scenes.Find<WindowConnectionErrorPopupPage>());
        Assert.False(retried);
        // Only the retry button may send the request again. The last tap proves that the page can
        // be used once the dialog has gone.
        driver.Tap("もう一度");
        driver.WaitUntil(() => retried, () => "The retry was not answered.");
        driver.Tap("BackButton");
    }

    [Fact]
    public void Two_banners_go_round_twice_and_an_unchanged_list_is_not_built_again()
    {
        // Only two of the three banners belong to the top right, so the carousel must leave out
        // the one for the news.
        DataBaseManager.Instance.Put(
            FILE_NAME_BANNER,
            new cBannerDataTable
            {
                table =
                [
                    new() { id = 1, location = BannerLocation.HomeTopRight },
                    new() { id = 2, location = BannerLocation.HomeTopRight },
                    new() { id = 3, location = BannerLocation.News },
                ],
            }
        );
        var carousel = Scenes.Find<HomeStateController>()!.m_topRightBannerCarousel;
        ComeBack();
        var cells = carousel.Contents.ToList();
        // Two banners are laid out twice to fill the round, which gives four cells and sets
        // UseDummy.
        Assert.Equal(["Banner1", "Banner2", "Banner1", "Banner2"], cells.Select(cell => cell.Name));
        Assert.True(carousel.UseDummy);

        ComeBack();
        // The same cells must still be there, since a rebuild would have made new ones.
        Assert.Equal(cells, carousel.Contents);

        // Home looks at its banner list when its state is entered, so this goes to the sub menu
        // and back.
        void ComeBack()
        {
            foreach (
                WindowStateManager.SceneStateCmd command in (WindowStateManager.SceneStateCmd[])
                    [
                        new OtherStateController.StateCmd(OtherStateController.MainState.SubMenu),
                        new HomeStateController.StateCmd(),
                    ]
            )
            {
                Home.ChangeState(command);
                driver.WaitUntil(() => Home.GetNowState() == command.State, () => $"{command.State} did not open.");
            }
            driver.DismissPopups();
        }
    }

    [Fact]
    public void A_stored_command_that_is_refused_leads_to_the_home_page()
    {
        // The command has to be stored and the closing of the gacha known to the client before the
        // scene is entered again, which is why the check is awaited first.
        HomeScene.BackHomeData = new GachaStateController.StateCmd("");
        driver.Launcher.Server.Switches.ClosedFeatures = [MicroMaintenanceInfo.EnumType.gacha];
        var check = CanvasManager.Instance.StartRoutine(MicroMaintenance.Instance.Update());
        driver.WaitUntil(() => check.IsDone, () => "The check did not end.");
        Reenter();
        // The refused command must also be cleared, or the next entry would try it again.
        Assert.Equal((eHomeStateData.Home, null), (Home.GetNowState(), HomeScene.BackHomeData));
    }

    [Fact]
    public void A_read_that_succeeds_on_retry_lets_the_page_finish_loading()
    {
        // Only the first answer is lost, so the retry gets through and the entry has to go on from
        // where it stopped.
        driver.Launcher.Server.Switches.Spoil(AnswerFault.Drop, "maintenance/micro/check", 1);
        SceneChanger.Instance.MoveScene(SceneType.Home);
        driver.Tap("もう一度");
        driver.ExpectHome();
        driver.Expect(nameof(Carousel));
        // The followers that greet every new player are news to it, once their list has been read.
        Assert.True(Scenes.Find<HomeStateController>()!.m_friendNumber.ActiveSelf);
    }

    [Fact]
    public void Each_login_runs_the_change_of_day_at_its_first_entry_even_on_the_same_day()
    {
        const string Stamp = ServerAccessManager.DateChangeStampKey;
        SceneChanger.Instance.MoveScene(SceneType.Title);
        driver.WaitUntil(() => Scenes.Find<TitleScene>() != null, () => "The title did not come.");
        // Going back to the title must forget the stamp, which is what makes the next login run
        // the change of day even on the same date.
        Assert.Null(ClientTime.TryGetTimestamp(Stamp));

        driver.LogIn();
        var stamped = ClientTime.TryGetTimestamp(Stamp);
        Assert.NotNull(stamped);

        // The pause makes sure that a stamp written again at the second entry would differ from
        // the first.
        driver.Wait(1);
        Reenter();
        Assert.Equal(stamped, ClientTime.TryGetTimestamp(Stamp));
    }

    [Fact]
    public void A_login_bonus_that_fails_leaves_no_cover_up_and_no_toasts_held_back()
    {
        // The next day makes a login bonus due. The player is read again before the corrupt answer
        // is set up, so that the fault meets only the bonus.
        driver.Launcher.Server.Switches.SkipToNextDay();
        Await(ServerAccessManager.Instance.GetPlayer());
        driver.Launcher.Server.Switches.Spoil(AnswerFault.Corrupt, "loginbonus/get", 1);
        SceneChanger.Instance.MoveScene(SceneType.Home);
        driver.Tap("タイトルへ");
        driver.WaitUntil(() => Scenes.Find<TitleScene>() != null, () => "The title did not come.");
        Assert.False(MissionNotificationManager.Instance.IsStop);
        driver.LogIn();
        // The tap reaches the footer only if no cover was left over the page.
        driver.Tap("FooterHome");
    }

    // The end of the tutorial outlives the home page's states, but not the home: once a failure has sent the player
    // to the title, it asks for no login bonus there, where the tables and the packs of the last login are put away.
    // The move fades before it closes the home: should the maintenance end as the player answers, the rest of the end
    // must not ask for the bonus in the fade either, and load and show its sheets as the title puts the packs away.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tutorial_end_that_meets_maintenance_leaves_the_login_bonus_to_the_next_login(bool endsAsAnswered)
    {
        var switches = driver.Launcher.Server.Switches;
        switches.SkipToNextDay();
        // The fifth quest won: home shows the last help, and its closing ends the tutorial.
        User.MetaData!.TutorialProgress = 900;
        Reenter();
        driver.Expect(nameof(WindowPageHelp));
        // Maintenance begins only after the help is up, so that it is met by what the closing of
        // the help sets off.
        switches.InMaintenance = true;
        driver.Tap("CloseButton");
        driver.Expect("メンテナンス中");
        // In the second case the server is back before the player answers, so a late request for
        // the bonus would succeed and could show a sheet.
        switches.InMaintenance = !endsAsAnswered;
        // Clears the log before the answer, so that the checks below see only what happened after
        // it.
        driver.ForgetGameLog();
        driver.Tap("OK");
        var sawSheet = SawSheetUntilTheTitle();
        switches.InMaintenance = false;
        // Gives a request or a sheet that comes late the time to appear before its absence is
        // checked.
        driver.Wait(3);

        Assert.False(sawSheet);
        Assert.Null(Scenes.Find<WindowLoginBonusPage>());
        Assert.DoesNotContain(driver.GameLog, line => line.Text.Contains("loginbonus/get"));
        Assert.DoesNotContain(driver.GameLog, line => line.Level == LogLevel.Error);
    }

    // A move home, as after a micro maintenance, that comes while the sheets show: the next home has no change of day
    // to run, and the toasts that the sheets held back must not wait for the next login.
    [Fact]
    public void A_login_bonus_whose_showing_a_move_stops_holds_no_toasts_back()
    {
        driver.Launcher.Server.Switches.SkipToNextDay();
        SceneChanger.Instance.MoveScene(SceneType.Home);
        // Waits for the running change of scene to end too, so that the move below interrupts the
        // sheets and not the earlier move.
        driver.WaitUntil(
            () => Scenes.Find<WindowLoginBonusPage>() is not null && !SceneChanger.Instance.IsChanging,
            () => "No sheet showed."
        );
        // Shows that the sheets do hold the toasts back. Without this the last assertion could
        // pass for nothing.
        Assert.True(MissionNotificationManager.Instance.IsStop);

        Reenter();
        driver.Wait(3);

        Assert.Null(Scenes.Find<WindowLoginBonusPage>());
        Assert.False(MissionNotificationManager.Instance.IsStop);
    }

    // The home's entry goes on asking through the fade, and the login bonus comes after the move has begun.
    [Fact]
    public void A_login_bonus_that_answers_after_a_failure_sent_the_player_to_the_title_is_not_shown_there()
    {
        driver.Launcher.Server.Switches.SkipToNextDay();
        driver.Launcher.Server.Switches.Spoil(AnswerFault.Drop, "mission/list/category");
        SceneChanger.Instance.MoveScene(SceneType.Home);
        driver.Expect("タイトルへ");
        driver.ForgetGameLog();
        driver.Tap("タイトルへ");
        var sawSheet = SawSheetUntilTheTitle();
        driver.Wait(3);

        // The bonus must really have been asked for, or the missing sheet would prove nothing.
        Assert.Contains(driver.GameLog, line => line.Text.Contains("loginbonus/get"));
        Assert.False(sawSheet);
        Assert.DoesNotContain(driver.GameLog, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void Every_caption_of_the_home_page_lies_whole_on_the_face_of_its_button()
    {
        var page = Scenes.Find<HomeStateController>()!;
        var captioned = new[] { page.m_homeLeftMenu, page.m_homeRightMenu }
            .SelectMany(menu => menu.Object.GetAllInChildren<Button>())
            .Select(button => (button, captions: button.Object.GetAllInChildren<Label>().ToList()))
            .Where(it => it.captions.Count > 0)
            .ToList();

        // A caption known to be there guards against an empty list, with which the loop would pass
        // without checking a button.
        Assert.Contains(captioned, it => it.captions.Exists(caption => caption.Text == "バトルログ"));
        foreach (var (button, captions) in captioned)
        {
            var face = UiSpace.ScreenBounds(button.Rect);
            Assert.True(button.Object.Get<Image>() is { Sprite: not null }, $"{button.Object.Name} has no face.");
            foreach (var caption in captions)
            {
                var area = UiSpace.ScreenBounds(caption.Rect);
                // Overflow and width are separate questions: a caption can fit its own area while
                // that area is wider than the button's face.
                Assert.False(caption.IsOverflowing, caption.Text);
                Assert.True(
                    area.Left >= face.Left && area.Right <= face.Right,
                    $"{caption.Text} is wider than its button."
                );
            }
        }
    }

    [Fact]
    public void The_stamina_countdowns_hang_under_the_gauge_clear_of_the_banners()
    {
        // The countdowns appear while the pointer rests on the gauge, so no tap is needed.
        driver.MoveTo("Stamina");
        driver.Expect("次の回復まで");
        var (panel, gauge) = (Home.Header.m_staminaTimer.Rect!, Home.Header.m_stamina.Object.Rect!);
        var banners = Scenes.Find<HomeStateController>()!.m_topRightBannerCarousel.Object.Rect!;

        Assert.False(UiSpace.ScreenBounds(panel).Overlaps(UiSpace.ScreenBounds(banners)));
        // Y grows upward, so a panel that hangs below has its top at or under the gauge's bottom.
        Assert.True(UiSpace.ScreenBounds(panel).Top <= UiSpace.ScreenBounds(gauge).Bottom);
    }

    [Fact]
    public void The_board_buttons_time_left_and_playing_mark_leave_its_dice_and_name_in_view()
    {
        var board = Scenes.Find<HomeStateController>()!.m_sugorokuEventButton;
        // Makes the board count as being played, so that Setup shows the playing mark. The time
        // left is then switched on by hand with three days, so that both marks are there at once.
        User.SugorokuState.SetPlayId(board.GetSugorokuData()!.stage_id);
        board.Setup();
        board.m_periodPlate!.SetActive(true);
        board.m_periodText!.Text = string.Format(board.m_periodDayFormat, 3);
        driver.Wait(0.1);

        Assert.True(board.m_playingUI.IsActive);
        // The dice is drawn in the middle three quarters of its square.
        var square = UiSpace.ScreenBounds(board.m_icon.Object.Rect!);
        // An eighth off each side leaves three quarters: a square of 80 loses 10 on each side and
        // keeps 60.
        var dice = ((Padding)(square.Width / 8)).Shrink(square);
        var (tile, name) = (
            UiSpace.ScreenBounds(board.Object.Rect!),
            UiSpace.ScreenBounds(board.m_caption.Object.Rect!)
        );
        Assert.Equal(1, board.m_caption.Alpha);
        foreach (var inside in (Rect[])[name, UiSpace.ScreenBounds(board.m_playingUI.Rect!)])
            Assert.True(tile.Contains(inside.Min) && inside.Max.X <= tile.Right && inside.Max.Y <= tile.Top);
        foreach (var mark in (SceneObject[])[board.m_playingUI, board.m_periodPlate])
        {
            Assert.False(UiSpace.ScreenBounds(mark.Rect!).Overlaps(dice), $"{mark.Name} covers the dice.");
            Assert.False(UiSpace.ScreenBounds(mark.Rect!).Overlaps(name), $"{mark.Name} covers the name.");
        }
    }

    [Theory]
    [InlineData(nameof(WindowAnnounceImagePopup))]
    [InlineData(nameof(WindowLongTextViewPage))]
    public void The_mission_toast_lies_above_the_announcement_and_the_tallest_dialog(string dialog)
    {
        if (dialog == nameof(WindowAnnounceImagePopup))
            WindowAnnounceImagePopup.Open(AnnounceImageDataBase.Instance.GetVisibleDatas());
        else
            WindowPageManager.CreateWindowAsync<WindowLongTextViewPage>(
                WindowLongTextViewPage.TemplatePath,
                page =>
                {
                    // Sixty lines are more than the dialog can show at once, which gives it its
                    // greatest height.
                    page.Setup("灯守の掟", string.Concat(Enumerable.Repeat("夜明けまで大灯を絶やさない。\n", 60)));
                    WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
                }
            );
        driver.Expect(dialog);
        // A mission turned to achieved is what raises the toast.
        User.UpdateMissionState(
            new([new(MissionDataBase.Instance.GetData(1001)) { Status = MissionStatus.Achieved }], [])
        );
        driver.Wait(1);

        // The page's own window is measured, as the panel behind it is not what the toast has to
        // keep clear of.
        var window = Scenes
            .FindAll<WindowPage>()
            .Single(page => page.GetType().Name == dialog)
            .Object.SelfAndDescendants()
            .First(part => part.Name == "WindowBase");
        var toast = UiSpace.ScreenBounds(Home.Object.GetInChildren<MissionNotification>()!.m_face);
        Assert.False(UiSpace.ScreenBounds(window.Rect!).Overlaps(toast));
    }

    [Fact]
    public void News_that_cannot_be_fetched_are_reported_and_leave_no_cover_up()
    {
        var downloads = AssetSource.Current.Downloader;
        // Keeps the same cache and fails only for the news document, so everything else goes on
        // loading.
        AssetSource.Current.Downloader = new WithoutNews(downloads.Cache);
        driver.Tap("お知らせ");
        driver.Expect(eMessage.COMMON_NULL_DATA.GetMessage().message);
        driver.Tap("OK");
        driver.WaitUntil(() => !CanvasCoverManager.Instance.IsAnyCoverCalled(), () => "A cover stayed up.");
        Assert.False(WindowPageManager.Instance.IsOpened<HomeWindowPageNews>());

        // With the downloader put back, a second tap must work, which shows that the failure left
        // nothing locked.
        AssetSource.Current.Downloader = downloads;
        driver.Tap("お知らせ");
        driver.Expect(nameof(HomeWindowPageNews));
    }

    /// <summary>The banners' place and the list each say that they are empty, whatever the other holds.</summary>
    [Fact]
    public void The_banners_line_stands_without_banners_and_the_lists_note_without_articles()
    {
        const string NoBanner = "紹介するイベントはありません。";
        const string NoArticle = "お知らせはありません。";
        NewsData article = new("1", ClientTime.Now, NewsTag.None, "灯りの便り", "", 0, 0);
        // The banner list is empty in both cases. Only the articles change, so the banner line
        // must stay while the note comes and goes.
        foreach (
            var (news, bannerLine, articleNote) in new (NewsData[], bool, bool)[]
            {
                ([], true, true),
                ([article], true, false),
            }
        )
        {
            WindowPageManager.OpenPopupAsync<HomeWindowPageNews>(
                HomeWindowPageNews.TemplatePath,
                page => page.Setup(news, [])
            );
            driver.Expect(nameof(HomeWindowPageNews));
            driver.Wait(0.5);
            Assert.Equal((bannerLine, articleNote), (driver.Sees(NoBanner), driver.Sees(NoArticle)));
            driver.Back();
            // The popup must have closed before the next round, or its texts could be taken for
            // those of the new one.
            driver.WaitUntil(
                () => !WindowPageManager.Instance.IsOpened<HomeWindowPageNews>(),
                () => "The news stayed."
            );
        }
    }

    [Fact]
    public void The_popups_after_an_entry_come_one_at_a_time_and_only_once()
    {
        // Two things wait for the entry: the benefit with 77 gold and the last help. The unknown
        // help id has to be passed over without stopping the ones after it.
        User.UpdatePremiumBenefits(new(isObtained: true, 2027, 1, [new ItemData("wallet.point.gold", 77)]));
        DataBaseManager.Instance.Put(
            FILE_NAME_HELP_HOME,
            new HelpHomeDataTable
            {
                table = [new() { help_id = "unknown" }, new() { help_id = TutorialManager.TUTORIAL_LAST_HELP_ID }],
            }
        );
        var pages = WindowPageManager.Instance;
        Reenter();
        driver.Expect("77");
        driver.Wait(2);
        // After two seconds the help must still be waiting for the first popup to be closed.
        Assert.False(pages.IsOpened<WindowPageHelp>());
        driver.Back();
        driver.Expect(nameof(WindowPageHelp));
        driver.DismissPopups();

        // Nothing may be left for a second entry, as both were shown at the first.
        Reenter();
        driver.Wait(1);
        Assert.False(pages.IsAnyOpened());
    }

    [Fact]
    public void A_unit_given_by_a_character_enhancement_event_is_announced_at_entry()
    {
        DataBaseManager.Install(
            new cEventDataTable { table = [new() { id = 900, name = "灯籠まつり" }] },
            new EventEnhanceCharaPropsDataTable { table = [new() { event_id = 900, reward_card_id = 6 }] }
        );
        // The event database has to be built again after its table was replaced, or event 900
        // would be unknown when the reminder is read.
        EventDataBase.Instance.Init();
        User.UpdateFlaggedReminders([new FlaggedReminder((int)RevisionReminderGroupType.EnhanceEventReward, 900)]);
        Reenter();
        driver.Expect("「灯籠まつり」の報酬を獲得しました。");
    }

    [Fact]
    public void Units_that_are_not_owned_are_left_out_of_the_choice_and_a_change_is_stored()
    {
        // Four units are stored and two remain at the end. One tap on a slot can take out only one
        // of them, so another must have been left out as not owned.
        User.HomePrefs.Update(HomePrefs.MyPageUnitsKey, new[] { 6, 23, 57, 1 });
        driver.Tap("UnitSelectButton");
        driver.Tap("Slot2");
        driver.Tap("決定");
        driver.ExpectGone("決定");
        driver.Expect("NextUnit");

        // A restart and a new login show that the choice was stored and not only held in memory.
        driver.Restart();
        driver.LogIn();
        Assert.Equal([6, 1], User.HomePrefs.MyPageUnitCardIds!);
    }

    [Fact]
    public void Of_several_quick_changes_of_the_unit_only_the_last_is_shown()
    {
        User.HomePrefs.Update(HomePrefs.MyPageUnitsKey, new[] { 6, 57, 1, 2 });
        // Starting at unit 6, three shifts lead by way of 57 and 1 to 2. The growing waits of 0,
        // 0.11 and 0.22 seconds let each change meet the one before at a different point.
        for (var shifts = 0; shifts < 3; shifts++)
        {
            User.ShiftHomeUnit(1);
            driver.Wait(0.11 * shifts);
        }
        driver.Wait(1);
        Assert.Equal(2, Picture.ResourceId);
        // One skeleton in plain white means that no earlier unit was left behind and that the last
        // one has faded in fully.
        Assert.Equal(Color.White, Assert.Single(Picture.Object.GetAllInChildren<SkeletonPlayer>()).Color);

        // Leaving in the middle of a change must not wait for a fade-out that never reports.
        User.ShiftHomeUnit(1);
        driver.Wait(0.21);
        Reenter();
    }

    [Fact]
    public void The_home_unit_breaks_off_its_line_when_the_guide_comes_to_point_and_keeps_quiet_until_she_goes()
    {
        var unit = Scenes.Find<cHomeUnitPlayer>()!;
        driver.Wait(1);
        unit.PlayVoice(eVoiceType.Home_1);
        driver.Step();
        // The unit must be speaking before the guide comes, or its silence afterwards would say
        // nothing.
        Assert.True(unit.IsSpeaking, "The unit did not speak.");

        TutorialManager.Instance.FooterAttractCover(
            Home.Footer,
            eHomeStateData.Quest,
            eMessage.TUTORIAL_QUEST_4_FOOTER
        );
        driver.Step(2);
        Assert.False(unit.IsSpeaking, "The unit talked on over the guide.");
        // While the guide is there, a new greeting must be dropped too, and not only the line that
        // was running.
        unit.PlayHelloMessage();
        driver.Step(2);
        Assert.False(unit.IsSpeaking, "The unit greeted over the guide.");

        TutorialManager.Instance.DeleteTutorialButtonCover();
        unit.PlayHelloMessage();
        driver.Step(2);
        Assert.True(unit.IsSpeaking, "The unit stayed quiet after the guide had gone.");
    }

    [Fact]
    public void The_gacha_pages_rates_and_history_stand_whole_above_the_footer()
    {
        driver.Tap("FooterGacha");
        // The page's content comes later than the state, so this waits for a banner before the
        // layout is measured.
        driver.WaitUntil(
            () => Scenes.Find<GachaStateController>()?.Enclosure is not null,
            () => "The gacha page showed no banner."
        );
        driver.Wait(1);
        var side = Scenes.Find<GachaStateController>()!.Object.SelfAndDescendants().First(part => part.Name == "Side");
        foreach (var caption in (string[])["提供割合", "履歴"])
        {
            var button = side.GetAllInChildren<Button>()
                .Single(button => button.Object.GetInChildren<Label>()?.Text == caption);
            var face = UiSpace.ScreenBounds(button.Object.Rect!);
            // Bounds are measured from the bottom of the screen, so a button clears the footer
            // when its lower edge is at least the footer's height.
            Assert.True(face.Bottom >= Theme.FooterHeight, $"{caption} at {face} runs under the footer's top.");
        }
    }

    [Theory]
    [InlineData(eHomeStateData.Quest, eMessage.TUTORIAL_QUEST_4_FOOTER)]
    [InlineData(eHomeStateData.Gacha, eMessage.TUTORIAL_GACHA_FOOTER)]
    [InlineData(eHomeStateData.Deck, eMessage.TUTORIAL_DECK_FOOTER)]
    [InlineData(eHomeStateData.Quest, eMessage.TUTORIAL_QUEST_5_FOOTER)]
    public void The_guide_pointing_at_the_footer_leaves_the_buttons_of_home_in_sight(
        eHomeStateData state,
        eMessage message
    )
    {
        TutorialManager.Instance.FooterAttractCover(Home.Footer, state, message);
        driver.Wait(1);
        var cover = Scenes.Find<TutorialAttractCover>()!;
        var balloon = cover.m_characterRoot.SelfAndDescendants().First(part => part.Name == "Balloon");
        var speech = UiSpace.ScreenBounds(balloon.Rect!);
        // The guide's own buttons and those of the home unit may lie under the balloon, so they
        // are left out. The query is lazy and runs inside the assertion, which therefore has to
        // come before the cover is deleted.
        var hidden = Scenes
            .FindAll<Button>()
            .Where(button => button.Object.IsActive && button.Object.GetInParents<TutorialAttractCover>() is null)
            .Where(button => button.Object.GetInParents<cHomeUnitPlayer>() is null)
            .Where(button => UiSpace.ScreenBounds(button.Object.Rect!).Overlaps(speech))
            .Select(button => button.Object.Name);
        Assert.Empty(hidden);
        TutorialManager.Instance.DeleteTutorialButtonCover();
    }

    [Fact]
    public void Achieved_missions_share_one_toast_which_waits_while_stopped_and_is_dropped_while_excluded()
    {
        var toasts = MissionNotificationManager.Instance;
        driver.ExpectGone(nameof(MissionNotification));
        // What is achieved while excluded is lost for good: no toast comes even after the
        // exclusion is lifted and the toasts are started again.
        toasts.SetExclude(true);
        Achieve();
        toasts.SetExclude(false);
        toasts.RestartNotification();
        Assert.Equal(0, ToastsAfter(0.5));

        // A stop, unlike an exclusion, keeps the achievement, and its toast comes after the
        // restart.
        toasts.SetStopNotification(true);
        Achieve();
        Assert.Equal(0, ToastsAfter(0.5));
        toasts.RestartNotification();
        Assert.Equal(1, ToastsAfter(2));
        var toast = UiSpace.ScreenBounds(Home.Object.GetInChildren<MissionNotification>()!.m_face);
        var header = Home.Header;
        // The toast may cover none of the values in the header.
        Component[] readouts = [header.m_userLevel, header.m_expBar, header.m_stamina, header.m_gold, header.m_stone];
        Assert.DoesNotContain(readouts, readout => UiSpace.ScreenBounds(readout.Object.Rect!).Overlaps(toast));
        // Another achievement while the toast is up must not add a second one. The count stays at
        // 1 and falls to 0 only when that toast has run out.
        Achieve();
        Assert.Equal(1, ToastsAfter(2));
        Assert.Equal(0, ToastsAfter(1.5));
        // The footer's mark outlasts the toast, so the player can still see that a mission was
        // achieved.
        Assert.True(Home.Footer.m_missionAtention.ActiveSelf);

        static void Achieve() =>
            User.UpdateMissionState(
                new([new(MissionDataBase.Instance.GetData(1001)) { Status = MissionStatus.Achieved }], [])
            );

        int ToastsAfter(double seconds)
        {
            driver.Wait(seconds);
            return Home.Object.GetAllInChildren<MissionNotification>().Count();
        }
    }

    // A result that the player never saw holds its toasts back when a failure sends the player to the title. The next
    // login, maybe of another account, has achieved nothing of them, and its own releases of the toasts announce none.
    [Fact]
    public void Missions_that_a_login_held_back_are_not_announced_at_the_next_login()
    {
        // With the toasts stopped, the achievement is held back and is still waiting when the
        // scene moves to the title.
        MissionNotificationManager.Instance.SetStopNotification(true);
        User.UpdateMissionState(
            new([new(MissionDataBase.Instance.GetData(1001)) { Status = MissionStatus.Achieved }], [])
        );
        SceneChanger.Instance.MoveScene(SceneType.Title);
        driver.WaitUntil(() => Scenes.Find<TitleScene>() != null, () => "The title did not come.");

        var sawToast = false;
        // Looks at each step of the login, since a toast could come and go between two single
        // checks.
        driver.Stepped += () => sawToast |= Scenes.Find<MissionNotification>() is not null;
        driver.LogIn();
        MissionNotificationManager.Instance.RestartNotification();
        driver.Wait(1);

        Assert.False(sawToast);
    }

    /// <summary>The asset server, without its news document.</summary>
    private sealed class WithoutNews(PackCache? cache) : Downloader(cache)
    {
        protected override Task<byte[]?> GetAsync(string address, CancellationToken cancel) =>
            address.EndsWith(WebNewsDataRepository.DocumentPath, StringComparison.Ordinal)
                ? Task.FromResult<byte[]?>(null)
                : base.GetAsync(address, cancel);
    }

    /// <summary>
    /// Waits for success and not merely for an answer, so a request that fails ends in the message
    /// here and not in a puzzling value later.
    /// </summary>
    private void Await(RequestHandle? request) =>
        driver.WaitUntil(() => request.Succeeded, () => "The request did not succeed.");

    /// <summary>Waits for the title, and tells whether a login bonus sheet showed on the way.</summary>
    private bool SawSheetUntilTheTitle()
    {
        var sawSheet = false;
        // The sheet is looked for on each poll before the title. The wait ends as soon as either
        // is found, so a result of true may come before the title does.
        driver.WaitUntil(
            () =>
                (sawSheet |= Scenes.Find<WindowLoginBonusPage>() is not null) || Scenes.Find<TitleScene>() is not null,
            () => "The title did not come."
        );
        return sawSheet;
    }

    private void Reenter()
    {
        // The old scene is kept in a local, because Home gives the new one after the move. Waiting
        // for its end stops ExpectHome from being satisfied by the scene that is about to close.
        var before = Home;
        SceneChanger.Instance.MoveScene(SceneType.Home);
        driver.WaitUntil(() => before.IsDestroyed, () => "The scene did not close.");
        driver.ExpectHome();
    }
}
