using System.Reflection;
using Wardlight.Game.Battle.Systems;
using Wardlight.Game.Events;
using Wardlight.Game.Quests;
using Wardlight.Game.Shop;
using Wardlight.Game.Social;
using Wardlight.Game.Title;
using Wardlight.Game.Ui.Framework;
using Wardlight.Game.Units;
using Wardlight.Server;

namespace Wardlight.Journeys;

public sealed class MonkeyTests
{
    /// <summary>A monkey whose player has logged in, as each player does before the monkey takes over.</summary>
    private static Monkey LoggedIn(TextWriter report, int seed = 1)
    {
        var monkey = new Monkey(seed, withFaults: false, report, tutorialDone: true);
        try
        {
            monkey.Driver.LogIn();
            return monkey;
        }
        catch
        {
            monkey.Dispose();
            throw;
        }
    }

    [Theory]
    [InlineData(nameof(WindowPageHelp), true)]
    [InlineData(nameof(cQuestStatePageDaily), true)] // by the template of the page that it extends
    [InlineData(nameof(cQuestStatePageMain), true)]
    [InlineData(nameof(SugorokuStageSelect), true)]
    [InlineData(nameof(BingoPage), true)]
    [InlineData(nameof(WindowCreatePage), false)] // the base of most
    public void Built_pages_are_those_that_a_template_makes(string page, bool isBuilt) =>
        Assert.Equal(isBuilt, MonkeyJournal.BuiltPages().Contains(page));

    [Fact]
    public void What_is_printed_as_out_of_reach_is_built() =>
        Assert.Empty(MonkeyJournal.OutOfReach.Keys.Except(MonkeyJournal.BuiltPages()));

    public enum Stamina
    {
        /// <summary>The client has counted the server's next point already.</summary>
        Ahead,

        /// <summary>The client has not yet counted the server's last point.</summary>
        Behind,

        /// <summary>The same, where that point filled stamina and the server keeps no time.</summary>
        BehindAtTheCap,
    }

    [Theory]
    [InlineData(Stamina.Ahead, 13, 12, 0.4, true)] // the client counts the point once less than a second remains
    [InlineData(Stamina.Ahead, 13, 12, 0.999, true)]
    [InlineData(Stamina.Ahead, 13, 12, 1.0, false)] // a whole second: the client waits
    [InlineData(Stamina.Ahead, 13, 12, -0.1, false)] // past due on both clocks: the server should hold it
    [InlineData(Stamina.Ahead, 14, 12, 0.4, false)] // only the one point that is due
    [InlineData(Stamina.Ahead, 12, 13, 0.4, false)]
    [InlineData(Stamina.Ahead, 13, 12, null, false)] // nothing on its way
    [InlineData(Stamina.Behind, 12, 13, 0.3, true)] // the server's point has come, the client's next tick not yet
    [InlineData(Stamina.Behind, 12, 13, 0.999, true)]
    [InlineData(Stamina.Behind, 12, 13, 1.0, false)] // the clocks are never a whole second apart
    [InlineData(Stamina.Behind, 12, 13, -0.1, false)] // past on the client's clock too: its tick has counted it
    [InlineData(Stamina.Behind, 11, 13, 0.3, false)] // only the one point
    [InlineData(Stamina.Behind, 13, 12, 0.3, false)]
    [InlineData(Stamina.Behind, 12, 13, null, false)] // none came, and the server is not full
    [InlineData(Stamina.BehindAtTheCap, 61, 62, 0.4, true)] // the client's own point for it is still to come
    [InlineData(Stamina.BehindAtTheCap, 61, 62, 1.0, false)] // too far off to be the same point
    [InlineData(Stamina.BehindAtTheCap, 61, 62, -0.1, false)] // the client's point is past: it has lost one
    [InlineData(Stamina.BehindAtTheCap, 60, 62, 0.4, false)]
    public void Only_the_point_that_changes_hands_within_the_second_excuses_a_difference_in_stamina(
        Stamina direction,
        int client,
        int server,
        double? secondsToPoint,
        bool isExcused
    )
    {
        var now = new DateTime(2027, 1, 4, 12, 0, 0);
        var interval = TimeSpan.FromMinutes(3);
        DateTime? point = secondsToPoint is { } seconds ? now.AddSeconds(seconds) : null;
        var excused = direction switch
        {
            Stamina.Ahead => Monkey.IsCountedEarly(client, server, point, now),
            Stamina.Behind => Monkey.IsCountedLate(
                client,
                server,
                Monkey.LastPointAt(point + interval, interval, isFull: false, clientDue: now.AddSeconds(0.5)),
                now
            ),
            _ => Monkey.IsCountedLate(
                client,
                server,
                Monkey.LastPointAt(serverDue: null, interval, isFull: true, clientDue: point!.Value),
                now
            ),
        };
        Assert.Equal(isExcused, excused);
    }

    [Fact]
    public void The_monkey_backs_out_of_a_battle_from_a_question_over_its_pause_page()
    {
        using var monkey = LoggedIn(TextWriter.Null);
        var driver = monkey.Driver;
        driver.SortieInto("はじめての灯守");
        driver.Tap("MenuButton");
        driver.Tap("はじめからやり直す");
        driver.Expect("いいえ");

        Assert.True(monkey.TryGoHome());
    }

    [Fact]
    public void The_monkey_backs_out_of_a_board_run_by_suspending_it_from_the_menu()
    {
        using var monkey = LoggedIn(TextWriter.Null);
        var driver = monkey.Driver;
        driver.EnterBoard();
        driver.Tap("マスの説明");
        driver.Expect("閉じる");

        var home = monkey.TryGoHome();
        Assert.True(home, MonkeyJournal.PlaceNow() + "\n" + Sight.Describe());
        Assert.NotEqual(0, UserData.Instance.SugorokuState.PlayId);
    }

    [Fact]
    public void A_battle_of_the_event_errand_is_played_to_a_win_whose_stars_reach_the_next_growth_row()
    {
        var report = new StringWriter();
        using var monkey = new Monkey(seed: 1, withFaults: false, report, tutorialDone: true);
        var driver = monkey.Driver;
        // The start has three stars of the first quest behind it; three more reach the next row.
        driver.LogIn();
        monkey.GiveTheStart();
        // The start leaves no stamina, which a refill would bring back.
        driver.Launcher.Server.Give("wallet.instant.stamina", 10);
        driver.Restart();
        driver.LogIn();
        driver.Tap("Banner302");
        driver.Tap("丘の上の花");
        driver.Tap("出撃準備");
        // The first sortie after the chapters explains the helpers.
        driver.Tap("WindowPageHelp/WindowBase/CloseButton");
        driver.Tap("おまかせ");
        driver.Tap("編成する");
        driver.Wait(1);
        driver.Tap("SortieButton");
        // The deck's level is below the quest's.
        driver.Tap("はい");
        driver.WaitUntil(() => Scenes.Find<GameScene>() is not null, () => "The battle did not begin.");
        monkey.SetOffOn(Monkey.EventBattleErrand);

        var opened = monkey.TakeStepsUntil(
            () => monkey.Journal.HasOpened(nameof(EventCharacterGrowthRewardPopup)),
            steps: 100
        );
        monkey.Journal.Print(report);
        Assert.True(opened, report.ToString());
        Assert.True(monkey.ErrorsAndStuck == 0, report.ToString());
    }

    /// <summary>Errands and the pages that they lead to, each with a seed on which chance does not lead it astray.</summary>
    public static TheoryData<string[], string, int> PagesThatAnErrandLeadsTo =>
        new()
        {
            { Monkey.AwakePointErrand, nameof(WindowExchangeAwakePointDetail), 1 },
            { Monkey.ClassChangeErrand, nameof(cUnitClassChange), 3 },
            { Monkey.SaleErrand, nameof(ShopItemSaleResultDialog), 1 },
            { Monkey.SkinErrand, nameof(ShopExchangeSkinShopWindow), 2 },
            { Monkey.SubSkillOfARarityErrand, nameof(SubSkillCombineSelectSubSkillPopup), 1 },
            { Monkey.DeckCopyErrand, nameof(cDeckViewNotPossUnitPopup), 1 },
        };

    [Theory]
    [MemberData(nameof(PagesThatAnErrandLeadsTo))]
    public void An_errand_opens_a_page_that_chance_seldom_reaches_and_leads_home_again(
        string[] errand,
        string page,
        int seed
    )
    {
        var report = new StringWriter();
        using var monkey = LoggedIn(report, seed);
        var driver = monkey.Driver;
        monkey.GiveTheStart();
        driver.Restart();
        driver.LogIn();
        monkey.SetOffOn(errand);

        var opened = monkey.TakeStepsUntil(() => monkey.Journal.HasOpened(page), steps: 150);
        Assert.True(
            opened,
            (monkey.ErrandFailure ?? $"The errand did not reach {page}; it ended in {MonkeyJournal.PlaceNow()}.\n")
                + report
        );
        Assert.True(monkey.TryGoHome(), MonkeyJournal.PlaceNow() + "\n" + Sight.Describe());
        Assert.True(monkey.ErrorsAndStuck == 0, report.ToString());
    }

    [Fact]
    public void An_errand_scrolls_a_list_to_a_step_out_of_view_and_names_a_step_that_it_cannot_take()
    {
        var report = new StringWriter();
        using var monkey = LoggedIn(report);
        var driver = monkey.Driver;
        monkey.GiveTheStart();
        driver.Restart();
        driver.LogIn();
        // One more quest on top of chapter 1's list pushes its first quest, at the bottom, out of view.
        AddQuestAtTheEndOfChapter1("六つめの丘");
        monkey.SetOffOn(Monkey.DeckCopyErrand);

        var opened = monkey.TakeStepsUntil(() => monkey.Journal.HasOpened(nameof(cDeckViewNotPossUnitPopup)), 150);
        Assert.True(
            opened,
            monkey.ErrandFailure
                ?? $"The errand did not reach {nameof(cDeckViewNotPossUnitPopup)}; it ended in {MonkeyJournal.PlaceNow()}.\n"
                    + report
        );
        Assert.True(monkey.ErrorsAndStuck == 0, report.ToString());

        // A quest that the list does not hold: the errand sweeps the list to its ends and back, and tells where it stopped.
        // No input strays from it meanwhile, which would leave the page before the sweep is done.
        Assert.True(monkey.TryGoHome());
        driver.Tap("FooterQuest");
        driver.Tap("メインクエスト");
        driver.Tap("第1章 たそがれの草原");
        monkey.KeepsToErrand = true;
        monkey.SetOffOn(["第1章 たそがれの草原", "七つめの丘", "クリア編成"]);
        monkey.TakeStepsUntil(() => monkey.ErrandFailure is not null, 60);
        Assert.Contains(
            "could not take its step 2, '七つめの丘': it is not on the screen, nor in a list on it",
            monkey.ErrandFailure
        );
        Assert.Contains("六つめの丘", monkey.ErrandFailure);
    }

    /// <summary>
    /// Adds a main quest that the game alone knows of to chapter 1, with an id past those of the chapter's quests, after
    /// the last of them that the player has won, so that it is open: wherever the content has taken the chapter.
    /// </summary>
    internal static void AddQuestAtTheEndOfChapter1(string name)
    {
        var quests = DataBaseManager.Table<cQuestDataTable>();
        var chapter = quests
            .table.Where(quest => quest.category == eQuestCategory.StoryNormal && quest.chapter == 1)
            .ToList();
        var last = chapter
            .Where(quest => QuestDataBase.Instance.GetDataFromId(quest.id).IsClear)
            .MaxBy(quest => quest.id)!;
        var id = chapter.Max(quest => quest.id) + 1;
        while (quests.GetData(id) is not null)
            id++;
        AddQuest(
            new cQuestData
            {
                id = id,
                name = name,
                category = eQuestCategory.StoryNormal,
                chapter = 1,
            },
            last.id
        );
    }

    /// <summary>Adds a quest after another, of its chapter, that the game alone knows of.</summary>
    private static void AddQuest(cQuestData quest, int after)
    {
        var quests = DataBaseManager.Table<cQuestDataTable>();
        var before = quests.GetData(after)!;
        (quest.needQuestIndex, quest.mapDataIndex, quest.recommendLevel, quest.mana) = (
            after,
            before.mapDataIndex,
            before.recommendLevel,
            before.mana
        );
        quest.Prepare();
        var grown = new cQuestDataTable { table = [.. quests.table, quest] };
        DataBaseManager.Install(grown);
        typeof(QuestDataBase)
            .GetField("m_QuestDatabase", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(QuestDataBase.Instance, grown);
    }

    [Fact]
    public void A_tap_on_a_list_presses_none_of_the_words_that_its_rows_carry()
    {
        using var monkey = LoggedIn(TextWriter.Null);
        var driver = monkey.Driver;
        monkey.GiveTheStart();
        driver.Restart();
        driver.LogIn();
        const string Sixth = "六つめの丘";
        AddQuestAtTheEndOfChapter1(Sixth);
        driver.Tap("FooterQuest");
        driver.Tap("メインクエスト");
        driver.Tap("第1章 たそがれの草原");
        // The quest's row, and the list of the rows, which takes a drag now that they do not fit.
        var row = EventSystem.FindHandler<IPointerHandler>(driver.Expect(Sixth))!;
        var list = EventSystem.FindHandler<IPointerHandler>(row.Parent)!;
        monkey.SetOffOn(["FooterQuest", "メインクエスト", Sixth]);

        Assert.False(Monkey.Names(list, Sixth));
        monkey.PressOnErrand(list, Sight.Reach(list)!.Value);
        Assert.False(monkey.HasPressed(Sixth));
        // The tap landed on a row, whose quest's details are closed again.
        driver.Tap("cQuestMapDetail/WindowBase/CloseButton");
        driver.WaitUntil(() => Sight.Reach(row) is not null, () => Sight.WhyOutOfReach(Sixth));
        monkey.PressOnErrand(row, Sight.Reach(row)!.Value);
        Assert.True(monkey.HasPressed(Sixth));
    }

    [Fact]
    public void A_battle_log_replayed_during_an_errand_that_means_to_win_is_left_to_play_itself()
    {
        var report = new StringWriter();
        using var monkey = LoggedIn(report);
        var driver = monkey.Driver;
        var log = ContentOutput.Locate().LoadRecord<SeededBattleLogTable>(SeededBattleLogTable.AssetPath)!.table[0];
        GameScene.PlayReplay(log.quest, log.replay, log.name);
        driver.WaitUntil(
            () => Scenes.Find<GameScene>() is { IsReplay: true } && !Monkey.IsHeld(),
            () => "The replay did not begin."
        );
        monkey.SetOffOn(Monkey.EventBattleErrand);

        // Its units' icons lie under the replay's cover, where a player's drag could never reach them.
        monkey.TakeStepsUntil(() => false, steps: 10);
        Assert.True(monkey.ErrorsAndStuck == 0, report.ToString());
    }

    [Fact]
    public void The_monkey_backs_out_of_a_replayed_battle_log_by_ending_it_from_its_pause_page()
    {
        using var monkey = LoggedIn(TextWriter.Null);
        var driver = monkey.Driver;
        var log = ContentOutput.Locate().LoadRecord<SeededBattleLogTable>(SeededBattleLogTable.AssetPath)!.table[0];
        GameScene.PlayReplay(log.quest, log.replay, log.name);
        driver.WaitUntil(
            () => Scenes.Find<GameScene>() is { IsReplay: true } && !Monkey.IsHeld(),
            () => "The replay did not begin."
        );

        Assert.True(monkey.TryGoHome(), MonkeyJournal.PlaceNow() + "\n" + Sight.Describe());
    }

    [Fact]
    public void A_battle_played_with_care_drags_only_the_icons_in_view()
    {
        using var monkey = LoggedIn(TextWriter.Null);
        var driver = monkey.Driver;
        driver.SortieInto("はじめての灯守");
        var battle = TestBattle.Join(driver);
        // As behind the switch to the helpers' icons.
        GameScene.Current!.m_PlayerIconScrollView.SetIconsVisible(false);

        new BattleBot(battle, seed: 1) { OnlyPlaces = true }.Play(300);
        Assert.Empty(battle.Units);
    }

    [Fact]
    public void A_battle_played_with_care_puts_away_the_details_of_a_unit_tapped_before_and_drags_the_icons_again()
    {
        using var battle = new BattlePlan().Deck(2, 3).Enemy(2001, at: 9000).Start();
        var placed = battle.Place(2);
        // Until it has landed, a unit just placed takes no tap.
        battle.Step(30);
        // A tap selects the unit once the wait for a second tap is over, and its details take the icons' place.
        battle.Select(placed);
        Assert.True(battle.IsUnitShown);

        new BattleBot(battle, seed: 1) { OnlyPlaces = true }.Play(300);
        Assert.Contains(battle.Units, unit => unit.Data.Id == 3);
    }

    [Fact]
    public void A_unit_reached_for_as_the_battle_ends_is_not_dropped_and_leaves_nothing_stuck()
    {
        using var battle = new BattlePlan().Deck(2, 3).Enemy(2001).Start();
        battle.Place(2);
        battle.RunUntil(() => battle.Outcome is not null);
        battle.Driver.Patience = 1;

        Assert.False(battle.TryDrop(3, battle.Point(PracticeStage.Road).GetPosition()));
    }

    /// <summary>
    /// A new player's lessons that wait for a unit's skill or move hold the battle until the player does it: the monkey
    /// follows them, where chance alone took thousands of inputs to tap the unit, its move and a point in a row.
    /// </summary>
    [Theory]
    [InlineData("expect ユニットを選んで", "空を飛ぶかげりは足止めできません。")]
    [InlineData("expect 「移動」を選び", "かげりの通り道に合わせて")]
    public void The_monkey_follows_a_lesson_that_waits_for_a_units_skill_or_move(string lesson, string after)
    {
        using var monkey = new Monkey(seed: 1, withFaults: false, TextWriter.Null);
        monkey.Start();
        string[] firstRun =
        [
            "title",
            "tap StartText",
            "tap ダウンロード",
            "expect 宵闇のかげりがやってきました！ 120",
            "lesson",
            "expect ドラッグしてください。",
            "drag Standby_1 SummonPoint_1",
            "expect その調子です！",
            "lesson",
            "expect スキルの準備ができました！ 60",
            "lesson",
            "expect ユニットを選んで",
            "tap Player_0",
            "tap SkillButton",
            "expect 空を飛ぶかげりは足止めできません。 60",
            "lesson",
            "expect 高台のマスまで",
            "drag Standby_13 SummonPoint_2",
            "expect お見事です！",
            "lesson",
            "win",
            "pass-result-into 配置できるマスには、種類があります。",
            "lesson",
            "drag Standby_1 SummonPoint_1",
            "expect 置いたユニットは 60",
            "lesson",
            "expect 「移動」を選び",
        ];
        var script = string.Join('\n', firstRun.TakeWhile(line => line != lesson).Append(lesson));
        Assert.Null(new Script("first run", script).Run(monkey.Driver, startsGame: false).Failure);

        Assert.True(monkey.TakeStepsUntil(() => monkey.Driver.Sees(after), 400), Sight.Describe());
        Assert.Equal(0, monkey.ErrorsAndStuck);
    }

    public enum Freeze
    {
        /// <summary>A lesson holds time for a placement, and every unit has been placed.</summary>
        PlacementThatNobodyCanMake,

        /// <summary>The battle is suspended, and nothing resumes it.</summary>
        Suspended,
    }

    [Theory]
    [InlineData(Freeze.PlacementThatNobodyCanMake, "a lesson waits for a placement")]
    [InlineData(Freeze.Suspended, "the battle is suspended")]
    public void A_battle_whose_frame_stands_still_ends_in_a_stuck_report_that_names_what_holds_it(
        Freeze freeze,
        string hold
    )
    {
        using var battle = new BattlePlan().Deck(2).Enemy(2001).Start();
        battle.Place(2);
        var frame = battle.Frame;
        var tutorial = GameTutorialManager.Instance;
        try
        {
            if (freeze == Freeze.PlacementThatNobodyCanMake)
            {
                tutorial.SetStep(GameTutorialManager.Step.Quest_10005_BomAfter_Can);
                tutorial.IncrementTimePause();
            }
            else
                GameSystem.Instance.Suspend();

            var stuck = Assert.Throws<DriverException>(() =>
                new BattleBot(battle, seed: 1) { OnlyPlaces = true }.PlayToEnd()
            );
            Assert.Contains($"frame {frame}", stuck.Message);
            Assert.Contains(hold, stuck.Message);
        }
        finally
        {
            tutorial.SetStep(GameTutorialManager.Step.None);
            tutorial.DecrementTimePause();
            GameSystem.Instance.Resume();
        }
    }

    public enum Field
    {
        /// <summary>A guard holds three enemies that it cannot beat, a healer keeps it standing.</summary>
        HeldForGood,

        /// <summary>A guard holds an enemy, and neither can hurt the other: no blow is struck.</summary>
        HeldWithoutABlow,

        /// <summary>A guard holds an enemy that cannot hurt it and wears it down, too slowly to beat it in minutes.</summary>
        WornDown,

        /// <summary>An enemy stops on the road, and nobody is near it.</summary>
        StandingFree,
    }

    [Theory]
    [InlineData(Field.HeldForGood, true)]
    [InlineData(Field.HeldWithoutABlow, false)]
    [InlineData(Field.WornDown, false)]
    [InlineData(Field.StandingFree, false)]
    public void Only_units_that_hold_every_enemy_and_trade_blows_for_a_game_minute_make_a_stand_off(
        Field field,
        bool isStandOff
    )
    {
        var plan = new BattlePlan { Level = 12 }.Deck(2, 57);
        _ = field switch
        {
            Field.HeldForGood => plan.Rules(quest => quest.enemyRevision = 190).Enemy(2003).Enemy(2006).Enemy(2002),
            Field.HeldWithoutABlow => plan.Card(2, card => card.power = 0)
                .EnemyRow(2001, enemy => enemy.power = 0)
                .Enemy(2001),
            Field.WornDown => plan.EnemyRow(
                    2001,
                    enemy =>
                    {
                        (enemy.life, enemy.power) = (200_000, 0);
                    }
                )
                .Enemy(2001),
            _ => plan.EnemyRow(2001, enemy => enemy.moveSpeed = 0).Enemy(2001),
        };
        using var battle = plan.Start();
        if (field != Field.StandingFree)
        {
            battle.Place(2);
            battle.Place(57, PracticeStage.Roadside);
        }
        var standOff = new StandOff(battle);
        var placed = battle.Frame;

        while (!standOff.HasLasted && battle.Outcome is null && battle.Frame < placed + 5 * StandOff.Lasting)
            battle.Step(30);
        Assert.Null(battle.Outcome);
        Assert.Equal(isStandOff, standOff.HasLasted);
        Assert.True(battle.Frame >= placed + StandOff.Lasting);
    }

    [Fact]
    public void A_battle_given_up_from_its_pause_menu_keeps_its_stamina_spent_shows_no_result_and_leads_home()
    {
        var report = new StringWriter();
        using var monkey = LoggedIn(report);
        var driver = monkey.Driver;
        var server = driver.Launcher.Server;
        var stamina = server.ReadHoldings().Stamina;
        var wins = QuestDataBase.Instance.GetDataFromId(10100).ClearCount;
        driver.SortieInto("はじめての灯守");
        TestBattle.Join(driver);
        var spent = stamina - server.ReadHoldings().Stamina;

        monkey.GiveUpBattle();
        driver.WaitUntil(
            () => Driver.IsAtHome() && Scenes.Find<GameScene>() is null && !Monkey.IsHeld(),
            () => "Home did not come back."
        );
        Assert.True(spent > 0);
        Assert.Equal((stamina - spent, stamina - spent), (server.ReadHoldings().Stamina, UserData.Instance.Stamina));
        Assert.Equal(wins, QuestDataBase.Instance.GetDataFromId(10100).ClearCount);
        string[] results =
        [
            nameof(WindowPageResultDefeat),
            nameof(WindowPageResultVictory),
            nameof(WindowPageResultSummary),
        ];
        Assert.DoesNotContain(results, monkey.Journal.HasOpened);
        monkey.Journal.Print(report);
        Assert.Contains("10100 entered 1, 10100 given up 1", report.ToString());
        Assert.True(monkey.ErrorsAndStuck == 0, report.ToString());
    }

    [Fact]
    public void A_new_player_monkey_gets_through_the_tutorial_whose_clears_show_the_character_reward_and_plays_on()
    {
        var report = new StringWriter();
        using var monkey = new Monkey(seed: 1, withFaults: false, report);
        monkey.Start();

        var ended = monkey.TakeStepsUntil(() => TutorialManager.IsEndTutorial, steps: 3000);
        Assert.True(ended, MonkeyJournal.PlaceNow());
        Assert.True(monkey.Journal.HasOpened(nameof(EventCharacterRewardPopup)), report.ToString());
        // Then it plays on, and once home the player is given the start that the others have.
        Assert.True(monkey.TakeStepsUntil(() => monkey.HasGivenTheStart, steps: 300), MonkeyJournal.PlaceNow());
        Assert.True(monkey.ErrorsAndStuck == 0, report.ToString());
    }

    [Fact]
    public void The_account_to_bring_over_has_not_begun_the_tutorial_until_a_player_of_the_run_has_been_in_it()
    {
        var report = new StringWriter();
        using var monkey = LoggedIn(report);
        monkey.GiveTheStart();

        BringOver(monkey);
        Assert.False(TutorialManager.IsEndTutorial);
        monkey.GiveTheStart();
        BringOver(monkey);
        Assert.True(TutorialManager.IsEndTutorial);
        Assert.True(monkey.ErrorsAndStuck == 0, report.ToString());

        // Moves the account at the title, logs in as its player, and lets the monkey see them.
        static void BringOver(Monkey monkey)
        {
            var (driver, code) = (monkey.Driver, monkey.CodeToMove!);
            driver.Restart();
            driver.GoToTitle();
            driver.Tap("データ引き継ぎ");
            Enter(driver, "プレイヤーIDを入力してください", code);
            Enter(driver, "パスワードを入力してください", Monkey.Password);
            foreach (var button in (string[])["確認する", "引き継ぐ", "閉じる"])
                driver.Tap(button);
            Scenes.Find<TitleScene>()!.FirstConnectFlag = false;
            driver.Tap("StartText");
            driver.WaitUntil(() => UserData.Instance.MetaData?.Code == code, () => "The player did not log in.");
            monkey.TakeStepsUntil(() => false, steps: 1);
        }

        static void Enter(Driver driver, string field, string text)
        {
            driver.Tap(field);
            driver.Tap("InputField");
            driver.Type(text);
            driver.Tap("決定");
            driver.ExpectGone("InputField");
        }
    }

    [Fact]
    public void A_scene_change_that_meets_maintenance_leaves_its_popup_to_be_answered()
    {
        using var monkey = new Monkey(seed: 1, withFaults: true, TextWriter.Null, tutorialDone: true);
        var driver = monkey.Driver;
        driver.LogIn();
        driver.Launcher.Server.Switches.InMaintenance = true;
        SceneChanger.Instance.MoveScene(SceneType.Home);
        driver.Expect("メンテナンス中");

        Assert.True(SceneChanger.Instance.IsChanging);
        driver.WaitUntil(() => !WindowPageManager.Instance.IsPlayingPage(), () => "The popup kept moving.");
        Assert.False(Monkey.IsHeld());
        driver.Launcher.Server.Switches.InMaintenance = false;
        driver.Tap("OK");
        driver.WaitUntil(() => Scenes.Find<TitleScene>() is not null, () => "The title did not open.");
    }

    [Fact]
    public void A_long_delay_outlasts_the_games_own_limit_though_the_run_gives_requests_room()
    {
        var report = new StringWriter();
        using var monkey = new Monkey(seed: 1, withFaults: true, report, tutorialDone: true);
        var driver = monkey.Driver;
        driver.LogIn();
        monkey.SpoilAnAnswer(AnswerFault.Delay, Monkey.LongDelay);

        ServerAccessManager.Instance.GetBattleLogInfoAll();
        driver.Expect("通信エラー");
        monkey.TakeStepsUntil(() => false, steps: 1);

        Assert.True(monkey.ErrorsAndStuck == 0, report.ToString());
        Assert.Equal(Driver.RequestPatience, ServerAccessManager.Instance.DefaultTimeout);
    }

    [Fact]
    public void What_the_game_logged_before_it_quit_is_counted_and_reported_once_it_has_started_again()
    {
        var report = new StringWriter();
        using var monkey = LoggedIn(report);
        Log.Error("The lantern went out.");
        Platform.Current.Quit();

        monkey.TakeStepsUntil(() => false, steps: 1);

        Assert.False(Platform.Current.IsQuitting);
        Assert.Equal(1, monkey.ErrorsAndStuck);
        Assert.Matches("^error at step 1, .*: The log: The lantern went out.", report.ToString());
    }
}
