using Wardlight.Game.Battle.Systems;
using Wardlight.Game.Events;
using Wardlight.Game.Home;
using Wardlight.Game.Title;
using Wardlight.Server;
using static Wardlight.Dev.Driver;

namespace Wardlight.Journeys;

/// <summary>Runs of the lantern road board that the scripts cannot set up: a board changed under a suspended run.</summary>
public sealed class BoardRunJourneys : IDisposable
{
    private const string Pass = "wallet.sugoroku.lantern_pass";
    private const int ForcedBattle = 81030;

    // The finished account of the server's switch: a player with the tutorial behind them and a deck to fight with.
    private readonly Driver _driver = new(finishedAccount: true);

    /// <summary>The toasts and pages that the steered run has shown since it last looked.</summary>
    private readonly HashSet<string> _seen = [];
    private bool _bonusMapSeen;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_run_begun_on_an_older_board_file_ends_on_resume_and_pays_what_it_gathered_once()
    {
        var server = _driver.Launcher.Server;
        server.Switches.Dice = new(5);
        _driver.LogIn();
        server.Give(Pass, 2);
        var wallets = ServerAccessManager.Instance.GetWallets();
        _driver.WaitUntil(() => wallets.Succeeded, () => "No wallets.");
        _driver.Tap("すごろく");
        _driver.Tap("出発する");
        _driver.Expect("サイコロを振る");
        _driver.Tap("サイコロを振る");
        PlayTurnOut();
        _driver.SuspendBoardRun();
        var gathered = server.ReadBoardLedger()!;
        Assert.NotEmpty(gathered);
        var goldBefore = server.ReadHoldings().Balances.GetValueOrDefault("wallet.point.gold");

        server.AgeBoardRun();
        _driver.ResumeBoardRun();
        _driver.Expect(eMessage.SUGOROKU_VERSION_CHANGE_END.GetMessage().message);
        _driver.Tap("OK");
        _driver.Expect("すごろくの結果");

        Assert.Null(server.ReadBoardLedger());
        Assert.Equal(0, UserData.Instance.SugorokuState.PlayId);
        var gold = gathered.Where(order => order.rid == "wallet.point.gold").Sum(order => order.val);
        Assert.Equal(goldBefore + gold, server.ReadHoldings().Balances.GetValueOrDefault("wallet.point.gold"));

        // Opened from outside the board, the result only closes.
        _driver.Tap("次へ");
        _driver.ExpectGone("すごろくの結果");
        Assert.Equal(eHomeStateData.Home, SceneChanger.Instance.GetNowScene()!.GetStateManager().GetNowState());
        Assert.True(_driver.Sees("灯りの道すごろく"));
    }

    [Fact]
    public void A_run_played_to_its_end_shows_in_its_result_what_the_server_paid_once()
    {
        var server = _driver.Launcher.Server;
        var scene = EnterBoardThrowing(8);
        var before = server.ReadHoldings().Balances;
        ResourceOrder[] gathered = [];

        for (var frame = 0; Page<SugorokuResultView>() is null; frame++)
        {
            Assert.True(frame < 30 * 600, "The run did not end.");
            gathered = server.ReadBoardLedger() ?? gathered;
            PlayOn(SugorokuScene.Current ?? scene);
            _driver.Step();
        }
        _driver.Wait(1);
        AssertResultShowsThePayout(before, gathered);

        // The back key leaves the result as its button does, for the board's choice at home.
        _driver.Back();
        _driver.ExpectGone("すごろくの結果");
        _driver.Expect("灯りの道すごろく");
        Assert.Equal(eHomeStateData.Home, SceneChanger.Instance.GetNowScene()!.GetStateManager().GetNowState());
    }

    [Fact]
    public void One_steered_run_takes_its_branches_dice_cells_laps_and_battles_to_the_bonus_map_and_a_result_paid_once()
    {
        var server = _driver.Launcher.Server;
        // The finished tutorial's six units: two fight the forced battle, and the guardian meets the other four.
        var scene = FightAndWin(PlayToTheGuardian(everyUnitInTheForcedBattle: false, out var before));

        // The map's clear leads into the bonus garden, played until the dice are gone.
        var gathered = server.ReadBoardLedger()!;
        for (var frame = 0; Page<SugorokuResultView>() is null; frame++)
        {
            Assert.True(frame < 30 * 600, "The run did not end.");
            gathered = server.ReadBoardLedger() ?? gathered;
            if (SugorokuScene.Current is { } current && current != scene)
                scene = current;
            PlayOn(scene);
            _driver.Step();
        }
        Assert.Contains(nameof(SugorokuMapClearView), _seen);
        Assert.True(_bonusMapSeen, "The bonus map was never played.");
        _driver.Wait(1);
        AssertResultShowsThePayout(before, gathered);
    }

    [Fact]
    public void A_guardian_met_with_every_unit_spent_ends_the_run_with_its_popup_and_pays_what_was_gathered()
    {
        var server = _driver.Launcher.Server;
        PlayToTheGuardian(everyUnitInTheForcedBattle: true, out var before);
        var gathered = server.ReadBoardLedger()!;
        _driver.Wait(0.5);
        _driver.Tap("出撃準備");
        _driver.Expect(eMessage.SUGOROKU_NOT_EXIST_SORTIE_UNIT_END.GetMessage().title);
        _driver.Tap("OK");
        _driver.WaitUntil(() => Page<SugorokuResultView>() is not null, () => "The run did not end.");
        _driver.Wait(1);
        AssertResultShowsThePayout(before, gathered);
    }

    [Fact]
    public void Closing_the_guardians_page_asks_first_and_only_the_players_yes_ends_the_run()
    {
        PlayToTheGuardian(everyUnitInTheForcedBattle: false, out _);
        var question = eMessage.SUGOROKU_BATTLE_BOSS_RETIRE_CONFIRM.GetMessage();
        _driver.Wait(0.5);
        _driver.Tap("CloseButton");
        _driver.Expect(question.title);
        _driver.Tap(eMessage.COMMON_CANCEL1.Text());
        _driver.Wait(1);
        Assert.NotNull(Page<cQuestMapDetail>());
        Assert.Null(Page<SugorokuResultView>());
        Assert.NotNull(_driver.Launcher.Server.ReadBoardLedger());

        _driver.Tap("CloseButton");
        _driver.Expect(question.title);
        _driver.Tap(eMessage.COMMON_RETIRE.Text());
        _driver.WaitUntil(() => Page<SugorokuResultView>() is not null, () => "The run did not end.");
    }

    /// <summary>
    /// Plays the steered run from its start to the goal's guardian, through a fork's second way, the dice cells, the
    /// random cell, the fixed die, a lap and the battle that must be fought, checking each on the way.
    /// </summary>
    /// <param name="everyUnitInTheForcedBattle">Whether the forced battle's deck holds every unit, as a board of
    /// larger decks would let it.</param>
    private SugorokuScene PlayToTheGuardian(
        bool everyUnitInTheForcedBattle,
        out IReadOnlyDictionary<string, int> before
    )
    {
        var server = _driver.Launcher.Server;
        // The server's draws in the order it makes them: each turn's roll, then the step lanterns passed (the gold),
        // the random cell's target and the first chest; the rest comes from the seed.
        server.Switches.Dice = new ScriptedDice(
            4,
            (6, 2),
            (10, 0),
            (6, 1),
            (6, 1),
            (10, 0),
            (3, 0),
            (6, 5),
            (6, 2),
            (6, 5),
            (10, 0),
            (6, 3),
            (10, 0)
        );
        _driver.LogIn();
        if (everyUnitInTheForcedBattle)
            SugorokuDataBase.Instance.GetSugorokuQuestData(ForcedBattle)!.deck_max = 6;
        var scene = _driver.EnterBoard();
        before = server.ReadHoldings().Balances;
        var cells = scene.Context.CellDataList;
        int At() => cells[SugorokuScene.Current!.Context.CurrentCellIndex].cell_number;
        int Dice() => SugorokuScene.Current!.Context.DiceCount;
        Assert.Equal(8, Dice());

        // Three cells: over the step lantern, whose toast and popup show, and onto the spring, which gives a die.
        Assert.Equal(BoardStop.Command, Roll(scene));
        Assert.Equal((4, 8), (At(), Dice()));
        Assert.Contains(eMessage.SUGOROKU_STEP_REWARD_TOAST.Text(), _seen);
        Assert.Contains(nameof(SugorokuCellSummaryItem), _seen);
        Assert.DoesNotContain("popup over the die", _seen);
        Assert.DoesNotContain("a lantern without its cell's icon", _seen);

        // Two: the fork waits, the second arrow is tapped, and the stream takes a die.
        Assert.Equal(BoardStop.Branch, Roll(scene));
        Assert.Equal(5, At());
        _driver.TapBranchArrow(scene, 1);
        Assert.Equal(BoardStop.Command, PlayOut(scene));
        Assert.Equal((10, 6), (At(), Dice()));

        // Two: the random cell names the spring, whose die it gives.
        Assert.Equal(BoardStop.Command, Roll(scene));
        Assert.Equal((12, 6), (At(), Dice()));
        Assert.Contains("random target 4", _seen);

        // The fixed die of three walks three where the server would have rolled six: past the waystone to the
        // cell that sends the piece two back, over the waystone again, which counts the first lap.
        _driver.Tap("アイテム");
        _driver.Tap("3の目");
        _driver.Tap("はい");
        _seen.Clear();
        Assert.Equal(BoardStop.Command, Roll(scene));
        Assert.Equal(3, scene.Context.LastDiceNumber);
        Assert.Equal(1, scene.Context.LoopCount);
        Assert.Equal((9, 5), (At(), Dice()));
        Assert.Contains(eMessage.SUGOROKU_LOOP_COUNT_TOAST.Text(1), _seen);

        // Three: to the battle that must be fought, won, and back on its cell with its die.
        Assert.Equal(BoardStop.Battle, Roll(scene));
        Assert.Equal(16, At());
        scene = FightAndWin(scene);
        // The board takes the die again once it has settled on the cell.
        Assert.Equal(BoardStop.Command, PlayOut(scene));
        Assert.Equal((16, 5, 1), (At(), Dice(), scene.Context.BattleWinCount));

        // Six: the second fork's first arrow climbs to the chest; four more reach the goal and its guardian.
        Assert.Equal(BoardStop.Branch, Roll(scene));
        _driver.TapBranchArrow(scene, 0);
        Assert.Equal(BoardStop.Command, PlayOut(scene));
        Assert.Equal(22, At());
        Assert.Equal(BoardStop.Battle, Roll(scene));
        Assert.Equal(26, At());
        return scene;
    }

    private void AssertResultShowsThePayout(IReadOnlyDictionary<string, int> before, ResourceOrder[] gathered)
    {
        var server = _driver.Launcher.Server;
        Assert.NotEmpty(gathered);

        // Each reward of the run's ledger is on the result, as much as the server paid, and paid once.
        var shown = Page<SugorokuResultView>()!
            .IconData.Select(icon => (cRewardData)icon.CommonObjectData!)
            .ToDictionary(reward => $"{reward.Category}.{reward.Name}", reward => reward.Count);
        var after = server.ReadHoldings().Balances;
        foreach (var rewards in gathered.Where(order => order.val > 0).GroupBy(order => order.rid!))
        {
            var paid = rewards.Sum(order => (long)order.val);
            var (category, name) = cWalletManager.BreakRidStatic(rewards.Key);
            Assert.Equal(paid, shown.GetValueOrDefault($"{category}.{name}"));
            if (rewards.Key.StartsWith("wallet.point.", StringComparison.Ordinal))
                Assert.Equal(before.GetValueOrDefault(rewards.Key) + paid, after.GetValueOrDefault(rewards.Key));
        }
        Assert.Null(server.ReadBoardLedger());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_quit_at_a_branch_or_a_battle_resumes_there_from_home(bool atBranch)
    {
        var scene = EnterBoardThrowing(2);
        bool IsThere() =>
            atBranch ? scene.Board.BranchSelector is { IsShow: true } : Page<cQuestMapDetail>() is not null;
        for (var frame = 0; !IsThere(); frame++)
        {
            Assert.True(frame < 30 * 600, "The run never came there.");
            if (atBranch && Page<cQuestMapDetail>() is not null && _driver.Sees("見送る"))
            {
                _driver.Wait(0.5);
                _driver.Tap("見送る");
                _driver.Tap("はい");
            }
            else if (!atBranch && scene.Board.BranchSelector is { IsShow: true } selector)
            {
                _driver.Step(2);
                _driver.Tap(Driver.PointAt(Camera.Main!.WorldToScreen(selector.Arrows[0].Children[0].Position)));
            }
            else
                PlayOn(scene);
            _driver.Step();
        }
        var cell = scene.Context.CurrentCellIndex;
        var dice = scene.Context.DiceCount;

        _driver.Restart();
        _driver.LogIn();
        _driver.ResumeBoardRun();
        _driver.WaitUntil(
            () =>
                SugorokuScene.Current is { } again
                && (atBranch ? again.Board.BranchSelector is { IsShow: true } : Page<cQuestMapDetail>() is not null),
            () => "The run did not resume where it was left.",
            60
        );
        Assert.Equal(
            (cell, dice),
            (SugorokuScene.Current!.Context.CurrentCellIndex, SugorokuScene.Current.Context.DiceCount)
        );
    }

    // A battle of the board costs no stamina and no record keeps its clears: its details name neither a price nor marks
    // and stars, and where another quest lists its rewards they show the dice that winning gives. A quest's details
    // that have nothing to give say so under their heading rather than leave it empty.
    [Fact]
    public void A_board_battle_shows_the_dice_it_gives_and_no_price_record_or_empty_rewards()
    {
        EnterBoardUntilBattle();
        var detail = Page<cQuestMapDetail>()!;
        var board = detail.GetExtendBehaviour<cQuestDetailSugoroku>()!;
        var dice = SugorokuDataBase.Instance.GetSugorokuQuestData(board.Battle!.QuestId)!.dice_add;
        Assert.True(dice > 0);
        Assert.True(_driver.Sees("勝利で獲得できる報酬"));
        Assert.Equal(eMessage.CROSS_COUNT.Text(dice), board.m_rewardDiceNum.Text);
        Assert.True(board.m_rewardDiceNum.Object.IsActive);
        foreach (var gone in (string[])["消費", "NEW", "ユニット経験値", "ゴールド", "★3達成報酬"])
            Assert.False(_driver.Sees(gone), $"The board's battle shows {gone}.");
        Assert.Empty(detail.m_starts);

        // The same quest in the menu's details, which would give nothing: 報酬なし under the heading.
        cQuestMapDetail? standard = null;
        cQuestMapDetail.Open(
            cQuestMapDetail.TemplatePath,
            page =>
            {
                page.Setup(detail.QuestData, (_, _, _) => { }, null);
                standard = page;
            },
            1200,
            WindowPageManager.Adjunct.PanelBack
        );
        _driver.WaitUntil(() => standard is not null, () => "The quest's details did not open.");
        _driver.Wait(1);
        var story = standard!.m_addStoryDetail!;
        Assert.DoesNotContain(story.m_itemListParent.GetAllInChildren<QuestDropIcon>(), icon => icon.Object.IsActive);
        Assert.True(_driver.Sees("NoRewards"));

        story.Setup(QuestDataBase.Instance.GetDataFromId(10100), isActive: true);
        _driver.Step();
        Assert.Contains(story.m_itemListParent.GetAllInChildren<QuestDropIcon>(), icon => icon.Object.IsActive);
        Assert.False(_driver.Sees("NoRewards"));
    }

    // The dice that the details promise are listed among the result's rewards, though the run keeps them apart.
    [Fact]
    public void A_won_board_battles_result_lists_the_dice_that_its_details_promised()
    {
        EnterBoardUntilBattle();
        var board = Page<cQuestMapDetail>()!.GetExtendBehaviour<cQuestDetailSugoroku>()!;
        var dice = SugorokuDataBase.Instance.GetSugorokuQuestData(board.Battle!.QuestId)!.dice_add;
        WinTheShownBattle();
        _driver.WaitUntil(
            () =>
            {
                if (_driver.Sees("獲得した報酬"))
                    return true;
                if (_driver.Sees("スキップ"))
                    _driver.TapWhileThere("スキップ");
                return false;
            },
            () => "The result did not show its rewards.",
            _driver.Patience
        );
        _driver.Wait(2);

        var shown = Scenes
            .Find<WindowPageResultSummary>()!
            .Object.GetAllInChildren<ResultIcon>()
            .Where(icon => icon.Object.IsActive)
            .Select(icon => icon.m_baseIcon?.Data?.IconName);
        Assert.Contains(cWalletManager.Instance.CreateIconData("sugoroku_item", "dice")!.IconName, shown);
        Assert.True(_driver.Sees(eMessage.CROSS_COUNT.Text(dice)));
        Assert.False(_driver.Sees("今回はアイテムが見つかりませんでした。"));
    }

    // The board keeps the deck being chosen as it closes, and the failure's dialog may open on the board's canvases just
    // before they are unloaded.
    [Fact]
    public void A_deck_kept_as_the_board_closes_whose_answer_fails_asks_the_player_in_the_next_scene()
    {
        EnterBoardUntilBattle();
        _driver.Tap("出撃準備");
        _driver.Wait(1);
        _driver.Tap("おまかせ");
        _driver.Launcher.Server.Switches.Spoil(AnswerFault.Corrupt, "sugoroku/ingame/deck/save");
        // Each answer comes within the frame that asks for it, as over a quick connection.
        _driver.Stepped += () => World.Current.WaitForIo(TimeSpan.FromSeconds(60));

        SceneChanger.Instance.MoveScene(SceneType.Home);
        _driver.WaitUntil(() => Scenes.Find<HomeScene>() is not null, () => "The home scene did not load.");
        _driver.Expect("通信エラー");
        _driver.Tap("タイトルへ");
        _driver.WaitUntil(() => Scenes.Find<TitleScene>() is not null, () => "The title did not open.");
    }

    [Fact]
    public void A_branch_whose_answer_is_lost_leaves_the_menu_open_and_the_run_resumes_at_the_servers_word()
    {
        var server = _driver.Launcher.Server;
        var scene = EnterBoardThrowing(2);
        for (var frame = 0; scene.Board.BranchSelector is not { IsShow: true }; frame++)
        {
            Assert.True(frame < 30 * 600, "The run never came to a branch.");
            if (Page<cQuestMapDetail>() is not null && _driver.Sees("見送る"))
            {
                _driver.Wait(0.5);
                _driver.Tap("見送る");
                _driver.Tap("はい");
            }
            else
                PlayOn(scene);
            _driver.Step();
        }
        Assert.True(scene.MainView!.IsAfterLotteryDice);

        server.Switches.Spoil(AnswerFault.Drop, "sugoroku/ingame/turn/exec");
        PlayOn(scene);
        _driver.Expect("Retry");
        _driver.WaitUntil(() => !scene.MainView.IsAfterLotteryDice, () => "The menu stayed locked.");
        _driver.Tap("Retry");
        _driver.ExpectGone("Retry");
        _driver.Wait(1);
        while (Page<SugorokuCellSummaryItem>() is not null || Page<SugorokuCellSummary>() is not null)
            PlayOn(scene);

        _driver.SuspendBoardRun();
        Assert.NotNull(server.ReadBoardLedger());
        _driver.ResumeBoardRun();
        _driver.WaitUntil(() => SugorokuScene.Current?.Game is { IsStarted: true }, () => "The run did not resume.");
    }

    // The server has thrown the fixed die and used it up, but its answer was lost: the client still holds the die.
    [Fact]
    public void A_throw_whose_answer_is_lost_frees_the_menu_and_keeps_the_items_and_dice_locked_until_the_run_resumes()
    {
        var server = _driver.Launcher.Server;
        var scene = EnterBoardThrowing(2);
        var view = scene.MainView!;
        _driver.Tap("アイテム");
        _driver.Tap(eSugorokuItemType.FixDice_3.GetItemName()!);
        _driver.Tap("はい");
        _driver.WaitUntil(
            () => scene.Context.UseItemType == eSugorokuItemType.FixDice_3,
            () => "The die was not chosen."
        );
        _driver.WaitUntil(() => !WindowPageManager.Instance.IsPlayingPage(), () => "The item page did not close.");

        server.Switches.Spoil(AnswerFault.Drop, "sugoroku/ingame/turn/exec");
        _driver.Tap("サイコロを振る");
        _driver.Expect("Retry");
        _driver.WaitUntil(() => view.IsStepFailed, () => "The step did not fail.");
        _driver.Tap("Retry");
        _driver.ExpectGone("Retry");
        _driver.Wait(1);

        Assert.Equal((1L, eSugorokuItemType.FixDice_3), (Held(scene), scene.Context.UseItemType));
        Assert.Equal(
            (false, true, false, true),
            (
                view.m_itemButton.Interactable,
                view.m_itemButton.IsGrayOut,
                view.m_diceButton.Interactable,
                view.m_diceButton.IsGrayOut
            )
        );
        Assert.True(
            view.m_menuButton.Interactable && view.m_wholeMapButton.Interactable && view.m_cellDescButton.Interactable
        );
        // A later turn's state does not lock the menu again, nor free the commands.
        view.SetAfterLotteryDice(true);
        view.SetAfterLotteryDice(false);
        Assert.Equal(
            (false, false, true),
            (view.m_itemButton.Interactable, view.m_diceButton.Interactable, view.m_menuButton.Interactable)
        );

        _driver.SuspendBoardRun();
        _driver.ResumeBoardRun();
        _driver.WaitUntil(
            () =>
                SugorokuScene.Current is { Game.IsStarted: true } again && again != scene && again.IsFinishStartLoad(),
            () => "The run did not resume."
        );
        var resumed = SugorokuScene.Current!;
        Assert.Equal((0L, eSugorokuItemType.None), (Held(resumed), resumed.Context.UseItemType));

        // The server threw the fixed die: the resumed run first walks that turn out.
        Assert.Equal(BoardStop.Command, _driver.PlayRollOut(resumed, _driver.PlayOnBoard(resumed)));
        _driver.WaitUntil(() => resumed.MainView is { IsAfterLotteryDice: false }, () => "The turn did not end.");
        Assert.True(resumed.MainView!.m_itemButton.Interactable && resumed.MainView.m_diceButton.Interactable);
        Assert.False(resumed.MainView.IsStepFailed);
    }

    /// <summary>Logs in with the server's dice throwing the number given, and starts a run of the lantern road.</summary>
    /// <summary>Sets off throwing twos and plays on, taking each branch's first way, until a battle's details open.</summary>
    // Elsewhere a picker stands on the home scene's backdrop; over the board it brings one of its own.
    [Fact]
    public void A_picker_opened_from_the_boards_sortie_covers_the_board()
    {
        EnterBoardUntilBattle();
        _driver.Tap("出撃準備");
        _driver.Wait(1);
        // The first battle's one place is taken; the picker opens as a tap on its unit opens it.
        Scenes.Find<SugorokuDeckViewController>()!.OnEmptySelect(0);
        _driver.Expect("ユニット選択");
        _driver.Wait(1);

        var picker = Page<cDeckViewPageIndividual>()!;
        Assert.NotEmpty(picker.Object.GetAllInChildren<ScreenCover>());
    }

    private void EnterBoardUntilBattle()
    {
        var scene = EnterBoardThrowing(2);
        for (var frame = 0; Page<cQuestMapDetail>() is null; frame++)
        {
            Assert.True(frame < 30 * 600, "The run never came to a battle.");
            if (scene.Board.BranchSelector is { IsShow: true })
                _driver.TapBranchArrow(scene, 0);
            else
                PlayOn(scene);
            _driver.Step();
        }
        _driver.Wait(0.5);
    }

    private SugorokuScene EnterBoardThrowing(int face)
    {
        _driver.Launcher.Server.Switches.Dice = new(face);
        _driver.LogIn();
        return _driver.EnterBoard();
    }

    private static T? Page<T>()
        where T : WindowPage => Scenes.Find<T>() is { IsStartClosing: false } page ? page : null;

    /// <summary>Taps the die and plays the roll out, as the driver does, noting each toast and popup on the way.</summary>
    private BoardStop Roll(SugorokuScene scene)
    {
        _seen.Clear();
        _driver.Tap("サイコロを振る");
        _driver.WaitUntil(() => !scene.Game!.IsWaitCommand, () => "The die was not thrown.");
        return PlayOut(scene);
    }

    private BoardStop PlayOut(SugorokuScene scene)
    {
        for (var frame = 0; frame < 30 * 120; frame++)
        {
            Look();
            if (scene.Board.BranchSelector!.IsShow)
                return BoardStop.Branch;
            if (Page<cQuestMapDetail>() is not null)
                return BoardStop.Battle;
            if (scene.Game!.IsWaitCommand && !scene.Board.Player!.IsMoving && !_driver.Sees("OK"))
                return BoardStop.Command;
            if (Page<SugorokuCellSummaryItem>() is not null || Page<SugorokuCellSummary>() is not null)
            {
                _driver.Wait(0.5);
                _driver.Tap("OK");
            }
            _driver.Step();
        }
        throw new DriverException("The roll did not end.");
    }

    private void Look()
    {
        string[] toasts = [eMessage.SUGOROKU_STEP_REWARD_TOAST.Text(), eMessage.SUGOROKU_LOOP_COUNT_TOAST.Text(1)];
        _seen.UnionWith(toasts.Where(_driver.Sees));
        if (Page<SugorokuCellSummaryItem>() is { } summary)
        {
            _seen.Add(nameof(SugorokuCellSummaryItem));
            // A lantern's popup, passed or stopped on, wears the lantern cell's own icon.
            var lantern = SugorokuImageLoader.Instance.LoadIconSpriteFromCache(eSugorokuCellCategory.StepReward);
            if (summary.m_titleText.Text == "灯籠" && (lantern is null || summary.m_image.Sprite != lantern))
                _seen.Add("a lantern without its cell's icon");
            if (SugorokuScene.Current?.MainView?.DiceRoll is { IsHidden: false })
                _seen.Add("popup over the die");
        }
        if (SugorokuScene.Current?.Context is { RandomCellIndex: >= 0 and var target } context)
            _seen.Add($"random target {context.CellDataList[target].cell_number}");
        if (Page<SugorokuMapClearView>() is not null)
            _seen.Add(nameof(SugorokuMapClearView));
        _bonusMapSeen |=
            SugorokuScene.Current?.Context is { MapId: var map }
            && map == SugorokuScene.Current.Context.Data.bonus_map_id;
    }

    /// <summary>Sets out from the shown battle's details with the board's own deck, and lets the bot win.</summary>
    private void WinTheShownBattle()
    {
        _driver.Tap("出撃準備");
        _driver.Wait(1);
        _driver.Tap("おまかせ");
        _driver.Tap("出撃");
        _driver.WaitUntil(() => Scenes.Find<GameScene>() is not null, () => "The board battle did not begin.");
        var battle = TestBattle.Join(_driver);
        new BattleBot(battle, seed: 1).PlayToEnd();
        Assert.Equal(eGamePhase.Victory, battle.Outcome);
    }

    /// <summary>Fights the shown battle with the board's own deck, won by the bot, and waits for the board to come back.</summary>
    private SugorokuScene FightAndWin(SugorokuScene scene)
    {
        var dice = scene.Context.DiceCount;
        _driver.Wait(0.5);
        WinTheShownBattle();
        string[] onward = ["OK", "スキップ", "次へ"];
        _driver.WaitUntil(
            () =>
            {
                if (SugorokuScene.Current is { Game.IsStarted: true } back && back != scene && back.IsFinishStartLoad())
                    return true;
                if (Scenes.Find<AdvScene>() is not null)
                    _driver.PassStory();
                else if (onward.FirstOrDefault(_driver.Sees) is { } button)
                    _driver.TapWhileThere(button);
                return false;
            },
            () => "The board did not come back from its battle.",
            2 * _driver.Patience
        );
        var resumed = SugorokuScene.Current!;
        Assert.Equal(scene.Context.CurrentCellIndex, resumed.Context.CurrentCellIndex);
        return resumed;
    }

    /// <summary>A seeded source whose next draws are the scripted ones, each taken only by a draw of its range.</summary>
    private sealed class ScriptedDice(int seed, params (int Range, int Value)[] script) : Random(seed)
    {
        private readonly Queue<(int Range, int Value)> _script = new(script);

        public override int Next(int maxValue) =>
            _script.TryPeek(out var next) && next.Range == maxValue ? _script.Dequeue().Value : base.Next(maxValue);
    }

    /// <summary>One step of a player who throws, takes the first way, declines every battle and closes each page.</summary>
    private void PlayOn(SugorokuScene scene)
    {
        Look();
        if (Page<cQuestMapDetail>() is not null)
        {
            _driver.Wait(0.5);
            if (_driver.Sees("見送る"))
            {
                _driver.Tap("見送る");
                _driver.Tap("はい");
            }
            else
            {
                // A boss or a gate cannot be passed by: leaving it ends the run, once the player agrees.
                _driver.Tap("CloseButton");
                _driver.Tap(eMessage.COMMON_RETIRE.Text());
            }
            _driver.WaitUntil(() => Page<cQuestMapDetail>() is null, () => "The battle stayed.");
        }
        else if (Page<SugorokuCellSummaryItem>() is not null || Page<SugorokuCellSummary>() is not null)
        {
            _driver.Wait(0.5);
            _driver.Tap("OK");
        }
        else if (Page<SugorokuMapClearView>() is not null)
        {
            _driver.Wait(0.5);
            _driver.Tap("次へ");
        }
        else if (scene.Board.BranchSelector is { IsShow: true } selector)
        {
            _driver.Step(2);
            _driver.Tap(Driver.PointAt(Camera.Main!.WorldToScreen(selector.Arrows[0].Children[0].Position)));
        }
        else if (scene.Game is { IsWaitCommand: true } && !scene.Board.Player!.IsMoving)
            scene.OnDiceButton();
    }

    /// <summary>Closes each popup of the turn until the dice can be thrown again.</summary>
    private void PlayTurnOut()
    {
        for (var frame = 0; frame < 30 * 90; frame++)
        {
            if (SugorokuScene.Current?.Game is { IsWaitCommand: true })
                return;
            if (_driver.Sees("OK"))
            {
                _driver.Wait(0.5);
                if (_driver.Sees("OK"))
                    _driver.Tap("OK");
            }
            _driver.Step();
        }
        throw new DriverException("The turn did not end.");
    }

    private static long Held(SugorokuScene scene) => scene.Context.GetPossItemCount(eSugorokuItemType.FixDice_3);
}
