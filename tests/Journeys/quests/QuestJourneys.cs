/*
 * Walks from the quest menu to a battle or a delegation and checks the screens and the player's
 * balances along the way. The quests cleared at login decide which quests are listed and which can
 * be delegated; a test then plays scripts of taps and reads the scene, UserData and the wallet.
 * Two kinds of change are made by hand: those to the server's record, which are followed by a
 * restart, and those to UserData, which touch the client alone. Where timing matters, WaitUntil
 * polls a condition instead of trusting a fixed wait.
 */
using Wardlight.Game.Api;
using Wardlight.Game.Battle.Systems;
using Wardlight.Game.Core;
using Wardlight.Game.Home;
using Wardlight.Game.MasterData;
using Wardlight.Game.Quests;
using Wardlight.Game.State;
using Wardlight.Game.Ui.Framework;
using Wardlight.Game.Ui.Lists;
using Wardlight.MasterData;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The way through the quest menu to a battle or a delegation, against the real server.</summary>
public sealed class QuestJourneys : FinishedPlayerTest
{
    /// <summary>
    /// Two commands in one string, parted by a line break, so that a test can put them at the head
    /// of a longer script.
    /// </summary>
    private const string ToStory = "tap FooterQuest\ntap メインクエスト";

    /// <summary>One pixel of the screen, in the world units of the canvas's corners, which hold a hundred.</summary>
    private const float OnePixel = 1 / Sprite.StandardPixelsPerUnit;

    /// <summary>
    /// Looked up at each use and not kept, so a test that restarts the game goes on with the
    /// current instance.
    /// </summary>
    private static UserData Player => UserData.Instance;

    /// <summary>
    /// Read afresh at each call, so a value stored before a step can be compared with one read
    /// after it.
    /// </summary>
    private static long Gold => cWalletManager.Instance.GetValue("point", "gold");

    private static long FreeStones => cWalletManager.Instance.GetPossessCount("point", "free_coin");

    /// <summary>
    /// Null while no detail dialog is in the scene, in spite of the mark that silences the warning.
    /// A test therefore waits for the dialog first, or uses a pattern that accepts null.
    /// </summary>
    private static cQuestMapDetail Detail => Scenes.Find<cQuestMapDetail>()!;

    [Fact]
    public void A_category_with_nothing_open_yet_says_so_in_the_middle_of_its_panel()
    {
        driver.LogIn();
        Play("tap FooterQuest", "tap デイリー", "expect 挑戦できるクエストはまだありません。", "wait 1");
        var list = Scenes.Find<cQuestStatePageDaily>()!.m_scrollView!;
        var panel = UiSpace.ScreenBounds(list.Object.Parent!.Rect!);
        var note = UiSpace.ScreenBounds(list.m_emptyNote!.GetInChildren<Label>()!.Object.Rect!);
        // Only the horizontal centres are compared, with a play of four units to either side.
        Assert.InRange(note.Center.X - panel.Center.X, -4, 4);
    }

    [Fact]
    public void A_new_player_sees_the_map_and_its_enemies_and_a_double_click_starts_one_battle()
    {
        driver.LogIn();
        Play(ToStory, "tap はじめての灯守", "expect MapBackGround", "wait 1");
        Assert.Contains(Detail.GetEnemyIcons(), enemy => enemy.Id == 2001);

        // Backing out of the sortie page leads to the detail again.
        Play(
            "tap 敵情報",
            "expect 魔法防御",
            // Its element, which the lessons ask the player to match: カゲリン's is dark.
            "expect 闇",
            "wait 1",
            "back",
            "tap 出撃準備",
            "expect SortieButton",
            "wait 1",
            "back"
        );
        Play("tap 出撃準備", "expect SortieButton", "wait 1", "press SortieButton", "release");
        // This is the second click: the handler is called directly, right after the scripted press
        // and release, before the scene has had time to change.
        Scenes.Find<cQuestSortie>()!.OnSortieButton();
        ExpectBattle();

        // The stamina is checked beside the quest because a second start could show itself as a
        // second charge.
        Assert.Equal((10100, 48), (GameSystem.Instance.QuestID, Player.Stamina));
    }

    [Fact]
    public void The_rewards_that_the_details_cannot_show_at_once_are_reached_by_their_arrows_or_a_drag_and_show_whole()
    {
        driver.LogIn();
        Play(ToStory, "tap はじめての灯守", "expect MapBackGround", "wait 1");
        var story = Scenes.Find<cQuestDetailStory>()!;
        var row = story.m_arrows.m_scroll;
        Assert.False(driver.Sees("EarlierRewards"));
        AssertClearOfArrows();
        AssertUnderHeading();

        // Each tap moves the row on by whole rewards, keeping one of those in view, until the last stands at the end.
        for (var taps = 0; taps < 2; taps++)
        {
            Play("tap LaterRewards", "wait 0.5");
            AssertClearOfArrows();
        }
        // The position runs from 0 at the first reward to 1 at the last, and is compared to three
        // decimals because scrolling leaves a small remainder.
        Assert.Equal(1, row.HorizontalPosition, precision: 3);
        Assert.False(driver.Sees("LaterRewards"));
        Play("tap EarlierRewards", "wait 0.5");
        AssertClearOfArrows();
        Play("tap EarlierRewards", "wait 0.5");
        Assert.Equal(0, row.HorizontalPosition, precision: 3);
        AssertUnderHeading();

        // The drag goes from 70 % to 10 % of the part's width at one height, so the row is pulled
        // left and later rewards come in.
        Play("drag Rewards@0.7,0.3 Rewards@0.1,0.3", "wait 1");
        Assert.True(row.HorizontalPosition > 0, "A drag did not move the row.");
        Assert.True(driver.Sees("EarlierRewards"));
        // The row made room for the earlier arrow as the drag moved it from its start.
        var (earlier, view) = (
            UiSpace.ScreenBounds(story.m_arrows.m_leftArrowButton.Object.Rect!),
            UiSpace.ScreenBounds(row.Viewport)
        );
        // Half a unit is allowed, so that rounding at the shared edge does not count as covering.
        Assert.True(earlier.Right <= view.Left + 0.5f, $"The earlier arrow at {earlier} covers the row at {view}.");

        // At rest, with no earlier arrow, the first reward stands under the start of its heading.
        void AssertUnderHeading()
        {
            // The first child of the block is its heading. The first reward may begin up to a
            // quarter of its own width to the right of it, but not to its left.
            var heading = UiSpace.ScreenBounds(story.m_acquiredItem.Children[0].Rect!);
            var first = UiSpace.ScreenBounds(row.Content.Object.Children.First(icon => icon.IsActive).Rect!);
            Assert.InRange(first.Left - heading.Left, 0, first.Width / 4);
        }

        // An arrow stands beside the row, never over a reward, and the row shows whole rewards only, none cut at an end.
        void AssertClearOfArrows()
        {
            var viewport = row.Viewport.GetWorldCorners();
            // The first filter on corners keeps icons that reach into the view by more than a
            // pixel, the second those that also stick out of it. With a view from 0 to 10, an icon
            // from 9 to 11 passes both and is cut, while one from 10 to 12 only touches the edge
            // and is dropped. Corner 0 gives the left side and corner 2 the right.
            var cut = row
                .Content.Object.Children.Where(icon => icon.IsActive)
                .Select(icon => icon.Rect!.GetWorldCorners())
                .Where(icon => icon[2].X > viewport[0].X + OnePixel && icon[0].X < viewport[2].X - OnePixel)
                .Where(icon => icon[0].X < viewport[0].X - OnePixel || icon[2].X > viewport[2].X + OnePixel);
            // Turned into text so that a failure prints where each cut icon lies against the view.
            Assert.Empty(cut.Select(icon => $"{icon[0].X}..{icon[2].X} of {viewport[0].X}..{viewport[2].X}"));
            var shown = ((Button[])[story.m_arrows.m_leftArrowButton, story.m_arrows.m_rightArrowButton]).Where(arrow =>
                arrow.Object.IsActive
            );
            // Without this the loop below would pass with no arrow checked at all.
            Assert.NotEmpty(shown);
            foreach (var arrow in shown)
            {
                var corners = arrow.Object.Rect!.GetWorldCorners();
                Assert.True(
                    corners[2].X <= viewport[0].X + OnePixel || corners[0].X >= viewport[2].X - OnePixel,
                    $"An arrow at {corners[0].X}..{corners[2].X} covers the row at {viewport[0].X}..{viewport[2].X}."
                );
            }
        }
    }

    [Fact]
    public void The_detail_shows_before_its_map_is_loaded_which_comes_in_under_the_loading_cover_and_its_boxs_sign()
    {
        driver.LogIn();
        Play(ToStory, "expect はじめての灯守");
        static bool IsLoadingMap() => CanvasCoverManager.Instance.IsCoverCalled(CanvasCoverManager.Type.LoadingUnit);
        // Looks through the dialog's whole tree, since the map's background is a part built later.
        // It reads Detail, so it is called only once the dialog is there.
        static bool ShowsMap() =>
            Detail.Object.SelfAndDescendants().Any(part => part is { Name: "MapBackGround", IsActive: true });

        // Stays null until the callback runs, which tells "not set up yet" from "set up with no
        // map loading".
        bool? loadsUnseen = null;
        // The dialog is asked for directly and not by a tap, so that the callback can note the
        // state of the loading cover at the moment the set-up ends.
        Scenes
            .Find<cQuestStatePageBase>()!
            .SetupQuestDetail(QuestDataBase.Instance.GetDataFromId(10100), _ => loadsUnseen = IsLoadingMap());
        driver.WaitUntil(() => loadsUnseen is not null, () => "The dialog was never set up.");
        Assert.False(loadsUnseen, "The map began to load while the dialog was still asleep.");

        // Caught while the dialog is still opening, with no scripted wait after it: a moment later
        // the map could be built and the checks that follow would miss the state they are about.
        driver.WaitUntil(() => Detail is { IsOpening: true }, () => "The dialog did not open.");
        Assert.False(ShowsMap());
        Assert.True(IsLoadingMap());
        // The empty box says that its map is on the way, from the dialog's first frame: it does not wait as the
        // screen's own loading words do, or the box would stand blank like a missing picture.
        Assert.True(Detail.m_mapLoading!.IsActive);
        Assert.True(
            Detail.m_mapLoading.Get<CanvasGroup>()!.Alpha >= 0.5f,
            $"The box's sign is drawn at {Detail.m_mapLoading.Get<CanvasGroup>()!.Alpha} as the dialog opens."
        );
        // The cover's end marks the map as built; only then must the background be there and the
        // box's sign be gone.
        driver.WaitUntil(() => !IsLoadingMap(), () => "The map was never built.");
        Assert.True(ShowsMap());
        Assert.False(Detail.m_mapLoading.IsActive);
        Assert.Contains(Detail.GetEnemyIcons(), enemy => enemy.Id == 2001);
    }

    [Fact]
    public void The_detail_shows_how_many_of_each_reward_come_as_the_result_does()
    {
        driver.LogIn();
        Play(ToStory, "tap はじめての灯守", "expect MapBackGround", "wait 1");
        var quest = QuestDataBase.Instance.GetDataFromId(10100);
        // The order matters: beginning, clear and drop rewards are laid out as the dialog lays out
        // its icons, because the two lists are paired by position further down.
        cReward[] rewards =
        [
            .. quest.GetBeginningRewards(),
            .. quest.GetClearRewardArrays(),
            .. quest.GetDropRewardArrays(),
        ];
        var icons = Detail.Object.GetAllInChildren<QuestDropIcon>();

        // Checked before pairing, since Zip stops at the shorter list and would silently skip the
        // rest.
        Assert.Equal(rewards.Length, icons.Count);
        // A unit comes alone and its icon has no count.
        foreach (var (reward, icon) in rewards.Zip(icons).Where(pair => pair.First.Category != "unit"))
            Assert.Contains(
                eMessage.CROSS_COUNT.Text(reward.Count),
                icon.Object.GetAllInChildren<Label>().Select(label => label.Text)
            );

        // A unit's first-clear mark stands at its top right, clear of the element at its top left.
        var unit = rewards.Zip(icons).First(pair => pair.First.Category == "unit").Second;
        var element = unit.Object.SelfAndDescendants().First(part => part.Name == "Attribute");
        Assert.True(element.IsActive && unit.m_probabilityImage.Object.IsActive);
        // Corner 0 is the left end and corner 2 the right, so the mark is clear when its left is
        // at or beyond the badge's right.
        var (badge, mark) = (element.Rect!.GetWorldCorners(), unit.m_probabilityImage.Object.Rect!.GetWorldCorners());
        Assert.True(
            mark[0].X >= badge[2].X,
            $"The mark begins at {mark[0].X}, over the element that ends at {badge[2].X}."
        );
    }

    /// <summary>The heights that a part spans in the world, where up is the greater.</summary>
    private static (float Top, float Bottom) Span(SceneObject part)
    {
        // The greatest and least of all four corners are taken, so the result does not hang on the
        // order in which the corners come.
        var corners = part.Rect!.GetWorldCorners();
        return (corners.Max(corner => corner.Y), corners.Min(corner => corner.Y));
    }

    [Fact]
    public void The_detail_says_that_a_first_run_costs_less_that_a_first_clear_has_paid_and_that_a_greyed_delegation_says_on_a_press_what_it_waits_for()
    {
        // With 10100 cleared, the next quest, 駆けぬける影, is open but not yet won, and はじめての灯守 is won.
        // The test compares the two, then gives the first one a win of two stars.
        driver.LogInHavingCleared(10100);
        Play(ToStory, "tap 駆けぬける影", "expect MapBackGround", "wait 1");
        var fresh = Detail.QuestData;
        // This guards the sample data: without a cheaper first run there would be no discount line
        // to look for.
        Assert.True(fresh.mana < fresh.OriginalMana, "The sample's first run is meant to cost less.");
        // Said on the screen before any tap.
        Play($"expect \"初回割引（通常 {fresh.OriginalMana}）\"");
        // The word stands over the price's plate, off its border and off the enemies above.
        var tag = Span(Detail.m_addCostDetail!.m_firstDiscount!);
        // "is var" matches whatever it is given; it names the measured span, so that the condition
        // and the failure message use the same numbers. Up is the greater value, so a tag above
        // the plate has its bottom at or over the plate's top.
        Assert.True(Span(Detail.m_addCostDetail.Object) is var plate && tag.Bottom >= plate.Top, $"{tag} on {plate}");
        Assert.All(
            Detail.Object.GetAllInChildren<EnemyIcon>().Where(icon => icon.Object.IsActive),
            icon => Assert.True(Span(icon.Object) is var face && face.Bottom >= tag.Top, $"{face} on {tag}")
        );
        Assert.False(driver.Sees(eMessage.QUEST_REWARD_RECIEVED.Text()));
        Assert.False(driver.Sees("★3でクリアすると委任できます"), "It is not yet won at all.");
        // Each enemy's icon bears its element, by which the lessons ask the player to choose.
        var enemies = Detail.Object.GetAllInChildren<EnemyIcon>().Where(icon => icon.Object.IsActive).ToList();
        // Assert.All passes on an empty list, so the list must first be shown to hold something.
        Assert.NotEmpty(enemies);
        Assert.All(enemies, icon => Assert.True(icon.m_face.m_attrImage is { Enabled: true, Sprite: not null }));

        Play("tap CloseButton", "expect-gone MapBackGround", "tap はじめての灯守", "expect MapBackGround", "wait 1");
        // The dialog now shows the quest that is already won, so Detail gives another quest than
        // the one kept in fresh.
        var won = Detail.QuestData;
        Assert.False(driver.Sees("初回割引"));
        Assert.False(driver.Sees("★3でクリアすると委任できます"));
        // Each first-clear reward is marked as given, besides the three stars' reward in its line.
        var taken = Detail
            .Object.GetAllInChildren<QuestDropIcon>()
            .Count(icon => icon.m_probabilityText is { Object.IsActive: true, Text: "獲得済" });
        Assert.Equal(won.GetBeginningRewards().Count(), taken);
        // Every other says beneath it its chance, or that it is dropped on the way.
        var lines = Detail
            .Object.GetAllInChildren<QuestDropIcon>()
            .Where(icon => icon.Object.IsActive)
            .Select(icon => icon.m_probabilityText is { Object.IsActive: true, Text: var line } ? line : "")
            .ToList();
        Assert.DoesNotContain("", lines);
        Assert.Equal(won.GetDropRewardArrays().Length, lines.Count(line => line == cQuestDetailStory.DropNote));

        // Won with two stars, the greyed button has no line under it; a press says what delegation waits for.
        driver.Launcher.Server.MarkCleared(fresh.Id, rating: 2);
        driver.Restart();
        driver.LogIn();
        driver.NoteUnlockNotices();
        Play(ToStory, "tap 駆けぬける影", "expect MapBackGround", "wait 1");
        var waitsFor = eMessage.QUEST_SKIP_CONDITION_TEXT.Text();
        Assert.True(Detail.m_delegationButton?.IsGrayOut);
        Assert.False(Detail.m_delegationNotPossTicketText is { Object.IsActive: true }, "A line stood under 委任.");
        // Checked before the press, so that the sentence expected next can only have come from the
        // press.
        Assert.False(driver.Sees(waitsFor));

        Play("tap 委任", $"expect \"{waitsFor}\"");
        Assert.True(Detail.m_toast.Object.IsActive, "The press showed no toast.");
        Assert.Equal(waitsFor, Detail.m_toast.m_text?.Text);
    }

    [Fact]
    public void An_empty_deck_a_low_level_and_low_stamina_each_stop_the_sortie()
    {
        driver.LogInHavingCleared(10100, 10101);
        // The second deck is the empty one, and choosing it is enough to make the sortie stop with
        // its own message.
        Play(ToStory, "tap 夕空の羽音", "tap 出撃準備", "tap DeckTab2", "tap SortieButton");
        Play("expect ユニットが編成されていません。", "tap OK", "tap DeckTab1");
        // Declining the level warning must leave the page as it was, because the same button is
        // pressed again for the stamina check.
        Play("tap SortieButton", "expect 出撃の確認", "tap いいえ", "expect-gone 出撃の確認");

        // One point is too little for the quest. Recovery counts from now and takes 600 seconds a
        // point, so none comes back while the test runs.
        Player.SetStaminaData(
            new()
            {
                stamina = 1,
                capacity = 50,
                recover_interval_sec = 600,
                lasted_recover_at = ClientTime.Now,
            }
        );
        // The level warning comes before the stamina check, so it has to be accepted for the
        // shortage to show.
        Play(
            "tap SortieButton",
            "tap はい",
            "expect スタミナ不足",
            "tap キャンセル",
            "wait 1",
            "back",
            "expect 敵情報"
        );
        Assert.True(Driver.IsAtHome());
    }

    [Fact]
    public void A_start_that_is_given_up_leaves_the_sortie_page_usable()
    {
        driver.LogInHavingCleared(10100);
        Play(ToStory, "tap はじめての灯守", "tap 出撃準備", "expect SortieButton");

        // Only the client believes that this deck has members.
        Play("tap DeckTab2", "wait 1");
        // The first deck's slots are written over the second in the client's formation. The
        // client's check for an empty deck then lets the start through, and it fails at the
        // server, where that deck is still empty.
        Player
            .GetFormationData()
            .OverwriteDeckData(2, null, Player.GetFormationData().GetDeckData(1).GetDeckSlots(), null, true);
        Play("tap SortieButton", "expect 通信エラー", "wait 1");
        Scenes.Find<WindowConnectionErrorPopupPage>()!.Close();
        // The requests still queued are dropped after the popup is closed, so that the next start
        // is not held up by the one given up.
        ServerAccessManager.Instance.ClearTasks();
        Play("tap DeckTab1", "tap SortieButton");
        ExpectBattle();
    }

    [Fact]
    public void Five_delegated_runs_cost_five_tickets_and_pay_five_times()
    {
        driver.LogInHavingCleared(10100);
        var (tickets, gold, exp) = (SkipTicket.Owned, Gold, Player.Exp);
        // 駆けぬける影 is not won, so the first press on 委任 only tells the condition. RightButton then
        // moves the open dialog to the neighbouring quest, which can be delegated.
        Play(
            ToStory,
            "tap 駆けぬける影",
            "tap 委任",
            "expect ★3でクリアすると委任できます",
            "tap RightButton",
            "tap 委任"
        );
        // The window begins at one run, so four presses on the plus button make five.
        Play("tap PlusButton", "tap PlusButton", "tap PlusButton", "tap PlusButton", "tap 委任する", "expect 委任完了");

        // Five runs of 4 stamina, 300 gold and 15 experience. The new rank fills the gauge that they had spent.
        Assert.Equal((tickets - 5, gold + 1500, exp + 75), (SkipTicket.Owned, Gold, Player.Exp));
        Assert.Equal((true, Player.MaxStamina), (Player.Level > 1, Player.Stamina));
        Play("back", "tap スキップ", "tap OK", "tap 次へ", "tap CloseButton", "expect-gone 敵情報", "wait 1");
        // Closing the result, the rank-up and the dialog must each have released its cover; one
        // left behind would block the screen's input.
        Assert.False(CanvasCoverManager.Instance.IsAnyCoverCalled());
    }

    [Fact]
    public void The_most_runs_that_the_window_offers_are_all_delegated()
    {
        driver.LogInHavingCleared(10100);
        // Both gifts are needed, since the number of runs is bound by tickets and by stamina
        // alike. They go to the server, hence the restart before the client's tickets are read.
        driver.Launcher.Server.Give("wallet.ticket.quest_skip", 40);
        driver.Launcher.Server.Give("wallet.instant.stamina", 400);
        driver.Restart();
        driver.LogIn();
        var tickets = SkipTicket.Owned;
        Play(ToStory, "tap はじめての灯守", "tap 委任", "expect 委任する", "wait 1", "tap 最大");
        // Read before the delegation is sent, while the window is still there to ask.
        var most = Scenes.Find<cQuestDelegationWindow>()!.Value;

        Play("tap 委任する", "expect 委任完了");
        // A player without the gift has ten tickets, so a count above ten shows that the larger
        // stock was taken up.
        Assert.True(most > 10, $"The window offered only {most} runs.");
        Assert.Equal(tickets - most, SkipTicket.Owned);
    }

    [Fact]
    public void A_delegation_with_an_empty_deck_is_stopped_before_it_is_sent()
    {
        driver.LogInHavingCleared(10100);
        var (tickets, stamina) = (SkipTicket.Owned, Player.Stamina);
        // Choosing the second deck on the sortie page and going back makes the empty deck the
        // current one, which the delegation then uses.
        Play(
            ToStory,
            "tap はじめての灯守",
            "tap 出撃準備",
            "tap DeckTab2",
            "wait 1",
            "back",
            "expect 敵情報",
            "wait 1"
        );
        Play("tap 委任", "tap 委任する", "expect ユニットが編成されていません。", "tap OK", "expect 敵情報");
        // Both the tickets and the stamina must be untouched, since a request that had been sent
        // and paid would lower them.
        Assert.Equal((tickets, stamina), (SkipTicket.Owned, Player.Stamina));
    }

    [Fact]
    public void A_request_falls_back_to_the_newest_chapter_unless_it_names_an_open_quest_of_the_category()
    {
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104);
        // Chapter 7 and quest 77 are values that none of the requests names, so where they turn up
        // in a result they were carried over from this selection.
        var kept = new QuestSelection(eQuestStateType.None, 7, 77, null);
        (eQuestCategory Category, int Quest, eQuestStateType Page, int Chapter, int Selected)[] cases =
        [
            (eQuestCategory.StoryNormal, 10102, eQuestStateType.Story, 1, 10102),
            (eQuestCategory.StoryNormal, 30100, eQuestStateType.Story, 2, 10200),
            (eQuestCategory.StoryNormal, 10304, eQuestStateType.Story, 2, 10200),
            (eQuestCategory.None, 30100, eQuestStateType.Daily, 101, 30100),
            (eQuestCategory.None, 10304, eQuestStateType.Entrance, 7, 77),
            (eQuestCategory.Sugoroku, 0, eQuestStateType.Entrance, 0, 0),
        ];
        Assert.All(
            cases,
            it => Assert.Equal(new(it.Page, it.Chapter, it.Selected, null), kept.Follow(it.Category, it.Quest))
        );
    }

    [Fact]
    public void A_kept_command_goes_on_to_the_sortie_page_only_the_first_time()
    {
        driver.LogInHavingCleared(10100);
        // One command object is used for both calls on purpose: it is the object that remembers
        // having led to the sortie page.
        var command = new QuestStateController.StateCmd(10101, redirectToDeck: true);
        HomeScene.Current!.CallChangeStateOfManager(command);
        Play("expect SortieButton", "wait 1");
        Assert.Equal("駆けぬける影", Scenes.Find<cQuestSortie>()!.m_questName.Text);

        Play("back", "expect 敵情報", "wait 1", "tap CloseButton", "expect-gone 敵情報", "wait 1");
        HomeScene.Current!.CallChangeStateOfManager(command);
        Play("expect 駆けぬける影", "wait 1");
        // The second time the command stops at the list with its quest selected, and no sortie
        // page is opened.
        Assert.Null(Scenes.Find<cQuestSortie>());
        Assert.Equal(10101, Scenes.Find<QuestViewController>()!.GetSelectedData()?.Id);
    }

    [Fact]
    public void The_delegation_count_follows_the_stamina_while_its_window_is_open()
    {
        driver.LogInHavingCleared(10100);
        Play(ToStory, "tap はじめての灯守", "tap 委任", "expect 委任する", "wait 1");
        var window = Scenes.Find<cQuestDelegationWindow>()!;

        // Ten tickets, and runs of 4 stamina.
        Assert.Equal((1, 10, 1), Count());
        (int, int, long) Count() => ((int)window.m_slider.MinValue, (int)window.m_slider.MaxValue, window.Value);
        (int Stamina, int Min, int Max, long Value)[] cases = [(3, 0, 0, 0), (12, 1, 3, 1), (99, 1, 10, 1)];
        Assert.All(
            cases,
            it =>
            {
                SetStamina(it.Stamina);
                Assert.Equal((it.Min, it.Max, it.Value), Count());
            }
        );

        Play("tap 最大");
        // The choice stands at the most, 10, when the stamina falls to 8. 8 / 4 = 2, so it is
        // pulled down to 2, which uses 2 tickets and 8 stamina and leaves 0.
        SetStamina(8);
        Assert.Equal((1, 2, 2), Count());
        Assert.Equal(("2", "8", "0"), (window.m_useTicket.Text, window.m_useCost.Text, window.m_costAfter.Text));

        void SetStamina(int stamina)
        {
            Player.SetStaminaData(
                new()
                {
                    stamina = stamina,
                    capacity = 50,
                    recover_interval_sec = 600,
                    lasted_recover_at = ClientTime.Now,
                }
            );
            // The game runs on for two steps so that the open window can take up the new stamina
            // before its numbers are read.
            driver.Step(2);
        }
    }

    [Fact]
    public void Walking_past_either_end_of_a_chapter_lands_on_the_other_end()
    {
        driver.LogInHavingCleared(10100, 10101, 10102);
        Play(ToStory, "expect 雨のわかれ道", "wait 1");
        var list = Scenes.Find<QuestViewController>()!;
        static QuestData Quest(int id) => QuestDataBase.Instance.GetDataFromId(id);

        // Newest first: 10103, 10102, 10101, 10100. A long step stops at the far end; the filtered walk goes round.
        Assert.Equal(10100, list.GetShiftData(Quest(10103), -1)?.Id);
        Assert.Equal(10103, list.GetShiftData(Quest(10100), 1)?.Id);
        Assert.Equal(10100, list.GetShiftData(Quest(10102), -3)?.Id);
        Assert.Equal(10101, list.GetShiftData(Quest(10102), -3, nodes => nodes)?.Id);
        // After the walks the selection stands on 10101, the quest that the last of them returned.
        Assert.Equal(10101, list.GetSelectedData()?.Id);
    }

    [Fact]
    public void Selecting_a_quest_in_view_keeps_the_list_still_and_one_below_the_view_brings_it_up()
    {
        driver.LogInHavingCleared(10100, 10101, 10102, 10103);
        Play(ToStory, "expect 森のぬしの目覚め", "wait 1");
        var list = Scenes.Find<QuestViewController>()!;
        var scroll = list.m_scroll.ScrollRect;
        static QuestData Quest(int id) => QuestDataBase.Instance.GetDataFromId(id);
        // 1 is the top of the list and 0 its bottom, so the newest quest is in view at the start.
        Assert.Equal(1, scroll.VerticalPosition, 0.001);

        // Five rows, of which the fourth is the last whole one: choosing it must not cut the first row in half.
        list.Select(Quest(10101));
        Assert.Equal(1, scroll.VerticalPosition, 0.001);

        // 10100 is the fifth and last row, below the view, so selecting it must bring the list
        // into its lower half.
        list.Select(Quest(10100));
        Assert.True(scroll.VerticalPosition < 0.5f);
    }

    [Fact]
    public void The_boss_lesson_comes_once_the_first_boss_has_fallen_and_only_once()
    {
        driver.LogInHavingCleared(10100, 10101, 10102, 10103);
        // The boss quest is open but not won. The two seconds give the lesson time to appear,
        // without which its absence would prove little.
        Play(ToStory, "tap 森のぬしの目覚め", "expect 出撃準備", "wait 2");
        Assert.False(driver.Sees("ボス戦に挑もう"));

        // The win is written to the server and read at the next start. The script then arrives
        // twice: the first time the lesson is shown and dismissed, the second time it must stay
        // away.
        driver.Launcher.Server.MarkCleared(10104);
        Play("restart", "arrive", "expect ボス戦に挑もう", "dismiss", "restart", "arrive", "wait 2");
        Assert.False(driver.Sees("ボス戦に挑もう"));
    }

    [Fact]
    public void An_endless_quest_past_a_check_point_asks_where_to_begin()
    {
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104);
        Play("tap FooterQuest", "tap デイリー", "tap 腕だめし", "expect 終わらない夜", "wait 1");
        var page = Scenes.Find<cQuestStatePageDaily>()!;
        var endless = QuestDataBase.Instance.GetDataFromId(30200);
        // The best count is set on the client's quest data, exactly at a check point, to try the
        // edge where a count equals one.
        endless.SetTargetMaxkillCount(50);
        // A leftover from an earlier choice, set so that the 0 found after the popup opens shows
        // that it was cleared.
        TemporaryData.Instance.SetSkipBattleTargetCount = 99;

        // Its check points are 25, 50 and 100, and a count that equals one has passed it.
        page.OnSortie(endless, isPlayStory: false, isEveryonesKillThreeTimesSortie: false);
        Play("expect 50体討伐から", "wait 1");
        var popup = Scenes.Find<WindowEndlessAttackSkipPopup>()!;
        var rows = popup.m_contentScroll.GetPoolCells<cTargetCheckPointNode, cTargetCheckPointContent>();
        // 0 is the start of the quest; the passed check points follow, the higher first. 100 lies
        // beyond the count of 50 and is not offered.
        Assert.Equal([0, 50, 25], rows.Select(row => row.Node.SkipTargetNum));
        // Three choices take a dialog no taller than they are, with no empty room under the last.
        var list = UiSpace.ScreenBounds(popup.m_contentScroll.Object.Rect!);
        var cells = rows.Select(row => UiSpace.ScreenBounds(row.Content.Object.Rect!)).ToList();
        // Measured from the lowest edge to the highest over all cells, so neither their order nor
        // the gaps between them matter.
        var span = cells.Max(cell => cell.Y + cell.Height) - cells.Min(cell => cell.Y);
        Assert.InRange(list.Height - span, 0, 2 * Theme.Unit);
        Assert.Equal(0, TemporaryData.Instance.SetSkipBattleTargetCount);

        Play("back", "expect-gone 50体討伐から", "wait 1");
        // Backing out of the choice must not count as choosing, so no sortie page has opened, and
        // the same call can ask again.
        Assert.Null(Scenes.Find<cQuestSortie>());
        page.OnSortie(endless, isPlayStory: false, isEveryonesKillThreeTimesSortie: false);
        Play("tap 50体討伐から", "expect SortieButton");
        Assert.Equal(50, TemporaryData.Instance.SetSkipBattleTargetCount);
    }

    // A first sortie tells its story first, which the driver skips.
    private void ExpectBattle() =>
        driver.WaitUntil(
            () =>
            {
                // The condition is polled, so a story is passed whenever one is found, and a
                // battle without a story goes straight to the check below.
                if (Scenes.Find<AdvScene>() is not null)
                    driver.PassStory();
                // A change of scene still under way does not count, so the caller finds a battle
                // scene that has settled.
                return !SceneChanger.Instance.IsChanging && SceneChanger.Instance.GetNowScene() is GameScene;
            },
            () => "The battle did not start."
        );

    /// <summary>The special challenges open once the first chapter's last quest is cleared.</summary>
    [Fact]
    public void The_page_that_opens_after_the_first_chapter_lists_a_quest_that_is_won_for_its_first_reward()
    {
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104);
        Play("tap FooterQuest", "tap 特別な戦い", "expect 草原の特別な戦い", "wait 1");
        Assert.False(driver.Sees("挑戦できるクエストはまだありません。"));
        // Taken before the battle, so that the gain is measured against this player's own balance.
        var stones = FreeStones;

        Play(
            "tap 雨の夜の守り",
            "expect 委任不可",
            "tap 出撃準備",
            "expect SortieButton",
            "wait 1",
            "tap SortieButton"
        );
        // The level warning asks first: the deck is under the quest's level.
        driver.WaitUntil(
            () =>
            {
                // The warning may not be up yet at a given poll, so はい is pressed only when it can
                // be reached. The wait ends when the battle is in its main phase, the state from
                // which the script then plays the win.
                if (Sight.Reach("はい") is not null)
                    driver.Tap("はい");
                return GameScene.Current is { Phase: eGamePhase.Main };
            },
            () => "The battle did not begin."
        );
        Play("win", "wait 1");
        driver.PassResult();
        // The first reward of 50 is read from the wallet after the result has been passed.
        Assert.Equal(stones + 50, FreeStones);
    }
}
