/*
 * Plays stories where the game tells them, around and during battles and at a login, and also by
 * direct calls to AdvScene and StoryDataBase. The battle tests log in with a set of cleared quests
 * and go through Sortie, which passes any story on the way. What happens between two checks is
 * caught by handlers on driver.Stepped, which must be attached before the action that they watch.
 * AdvScene.FrozenCount is above zero while a story holds the game and must be back at zero once
 * the scene has gone.
 */
using System.Globalization;
using Wardlight.Game.Api;
using Wardlight.Game.Battle.Systems;
using Wardlight.Game.Core;
using Wardlight.Game.MasterData;
using Wardlight.Game.Resources;
using Wardlight.Game.State;
using Wardlight.Game.Stories;
using Wardlight.Game.Stories.Scenario;
using Wardlight.MasterData;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The stories of the sample world where the game tells them: around and over battles, and at a login.</summary>
public sealed class StoryJourneys : FinishedPlayerTest
{
    private const string IcyCrossroads = "氷の十字路";

    private static AdvScene? Story => Scenes.Find<AdvScene>();

    /// <summary>The scenarios that the story scene starts from now on, in order.</summary>
    private List<string> RecordTold()
    {
        // The handler fills this list as the driver steps and goes on after the return, so a
        // caller holds one live list and can compare it at several moments.
        var told = new List<string>();
        driver.Stepped += () =>
        {
            // A label counts only once the engine has loaded. It is compared with the last one
            // told, since a scenario lasts many steps: labels seen as a, a, b, b are kept as a, b.
            // The same scenario started twice in a row would therefore be listed once.
            if (
                Story?.Engine is { IsBootLoading: false, StartLabel.Length: > 0 } engine
                && told.LastOrDefault() != engine.StartLabel
            )
                told.Add(engine.StartLabel);
        };
        return told;
    }

    /// <summary>From home, through the sortie page and the level warning, to the battle, skipping any story before it.</summary>
    private void Sortie(string quest)
    {
        Play("tap FooterQuest", "tap メインクエスト", $"tap {quest}", "tap 出撃準備", "expect SortieButton", "wait 1");
        // The level warning asks only when the deck is under the quest's level.
        Play("tap SortieButton");
        // The condition acts as well as checks. Each poll answers the level warning if it is up,
        // passes a story if one has come, and only then looks at the phase, so either may be
        // absent. The warning is looked for only while no story shows, so that its tap does not
        // fall on one.
        driver.WaitUntil(
            () =>
            {
                if (Story is null && Sight.Reach("はい") is not null)
                    driver.Tap("はい");
                if (Story is not null)
                    driver.PassStory();
                return GameScene.Current is { Phase: eGamePhase.Main };
            },
            () => "The battle did not begin."
        );
    }

    [Theory]
    [InlineData(new int[0], "はじめての灯守", "main_0101")]
    [InlineData(new[] { 10100 }, "駆けぬける影", "main_0102")]
    public void A_main_quest_tells_one_story_before_its_battle_and_another_after_its_result(
        int[] cleared,
        string quest,
        string scenario
    )
    {
        driver.LogInHavingCleared(cleared);
        var told = RecordTold();

        Sortie(quest);
        // By the main phase just the first two parts have been told. The same list must hold all
        // four after the result, so main_0101 gives main_0101_a to main_0101_d in that order.
        Assert.Equal([$"{scenario}_a", $"{scenario}_b"], told);
        BattleCommands.Win(driver);
        // A retry would cut the story after the result short.
        driver.TapOnUntil(() => driver.Sees("次へ"), ["OK"]);
        Assert.False(driver.Sees("もう一度"));
        driver.PassResult();
        Assert.Equal([$"{scenario}_a", $"{scenario}_b", $"{scenario}_c", $"{scenario}_d"], told);
    }

    /// <summary>The icy crossroads tell theirs when an enemy arrives, the three valleys theirs at a moment of the battle.</summary>
    [Theory]
    [InlineData(IcyCrossroads, 0, "来ました、北の道からです！", eGamePhase.Event)]
    [InlineData("三つの谷", 36, "たいへんです、谷の下からも来ています！", eGamePhase.Main)]
    public void A_talk_over_a_battle_holds_it_and_its_input_keeps_its_music_and_hands_back(
        string quest,
        int foughtSeconds,
        string line,
        eGamePhase phase
    )
    {
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 10200, 10201, 10202);
        Sortie(quest);
        // The bot holds the road until shortly before the talk.
        if (foughtSeconds > 0)
            new BattleBot(TestBattle.Join(driver), seed: 1).Play(foughtSeconds * 30);
        // The crossroads come here at once and reach their talk by waiting alone. The valleys come
        // after the bot was given 36 * 30 = 1080 to play, and their talk must follow within the
        // same limit.
        driver.WaitUntil(() => driver.IsStoryShown, () => "The talk did not begin.", seconds: 120);
        driver.Expect(line);
        var battle = GameScene.Current!;
        var music = SoundManager.Instance.GetCurrentBgm();
        // Taken once the talk's line is in sight. A second is then let pass, so that an equal
        // GameTime below means that the battle's clock stood still while the driver went on.
        var frame = GameSystem.Instance.GameTime;
        driver.Wait(1);

        Assert.Equal(phase, battle.Phase);
        Assert.Equal(frame, GameSystem.Instance.GameTime);
        Assert.True(AdvScene.FrozenCount > 0);
        Assert.False(battle.MainCamera!.PicksColliders);
        Assert.Null(Sight.Reach("SpeedButton"));
        Assert.True(music > 0 && SoundManager.Instance.IsPlayBgm(music), "The battle's music stopped for the talk.");

        driver.PassStory();
        // The crossroads must go from Event back to Main here. The valleys were in Main all
        // through their talk, so for them this wait proves nothing, and the hand-back shows only
        // in the checks below it.
        driver.WaitUntil(() => battle.Phase == eGamePhase.Main, () => $"The battle stayed in {battle.Phase}.");
        driver.Wait(1);
        Assert.True(GameSystem.Instance.GameTime > frame);
        Assert.Equal(0, AdvScene.FrozenCount);
        Assert.True(battle.MainCamera!.PicksColliders);
        Assert.NotNull(Sight.Reach("SpeedButton"));
        Assert.Equal(music, SoundManager.Instance.GetCurrentBgm());
    }

    /// <summary>The careful bot of the long runs plays on through a talk that covers the icon that it reaches for.</summary>
    [Fact]
    public void A_talk_that_covers_the_icon_being_reached_for_is_read_before_the_unit_is_dropped()
    {
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 10200, 10201, 10202);
        Sortie(IcyCrossroads);
        var battle = TestBattle.Join(driver);
        driver.WaitUntil(() => driver.IsStoryShown, () => "The talk did not begin.", seconds: 120);
        // The slot must hold a unit, because the end of the test looks for its data among
        // battle.Units; tokens and boms are passed over.
        var standby = battle.Standby.First(slot => slot.Data is not (TokenData or BomData));
        var point = GameSystem.Instance.SummonPointManager!.Points.First(point => point.CanSummon(standby.Data));
        driver.Patience = 2;

        // The refused drop must change nothing: the talk still shows and no unit stands. Reading
        // the talk away is left to the bot's next Step, after which the same drop at the same
        // point succeeds.
        Assert.False(battle.TryDrop(standby.Data.Id, point.GetPosition()));
        Assert.True(driver.IsStoryShown);
        Assert.Empty(battle.Units);

        battle.Step();
        Assert.False(driver.IsStoryShown);
        // Without this wait the second drop could fail because the slot was not ready, which would
        // say nothing about the talk.
        battle.RunUntil(standby.IsReady);
        Assert.True(battle.TryDrop(standby.Data.Id, point.GetPosition()));
        Assert.Equal(standby.Data, Assert.Single(battle.Units).Data);
    }

    [Fact]
    public void The_warden_steps_sheet_tells_its_scene_on_its_first_day_and_never_again()
    {
        driver.LogIn();
        driver.Launcher.Server.Give("wallet.instant.pexp", 300);
        // The server's day moves on before the restart, so that the game arrives on a new day and
        // is given its login bonus.
        driver.Launcher.Server.Switches.SkipToNextDay();
        driver.Restart();
        driver.Arrive();
        driver.WaitUntil(() => driver.IsStoryShown, () => "The login bonus told no scene.");
        driver.Expect("灯守さん、いつもありがとうございます！");
        driver.PassStory();
        driver.DismissPopups();

        var told = 0;
        // Counts each step on which a story scene exists, through a second login on the same day
        // and then the arrival on the next. A scene that came and went between two checks would
        // still leave the count above zero.
        driver.Stepped += () => told += Story is null ? 0 : 1;
        driver.Restart();
        driver.LogIn();
        driver.Launcher.Server.Switches.SkipToNextDay();
        driver.Restart();
        driver.Arrive();
        driver.DismissPopups();
        Assert.Equal(0, told);
        // Sheet 2 has moved on to 2, so the next day's bonus was given, and the silence is not for
        // want of one.
        Assert.Contains(driver.Launcher.Server.ReadLoginBonusSheets(), sheet => sheet is { sheet_id: 2, progress: 2 });
    }

    [Fact]
    public void A_scene_whose_book_is_missing_starts_nothing_and_gives_the_screen_back_once()
    {
        driver.LogIn();
        var ends = 0;
        var started = false;
        // The |= keeps this true once a story has shown on any step, even if it is gone when the
        // wait looks.
        driver.Stepped += () => started |= driver.IsStoryShown;

        // An empty list and a missing book both fail the load, during the put.
        foreach (
            string[] names in (string[][])
                [
                    [],
                    ["no_such_scenario"],
                ]
        )
        {
            // Set anew for each list and ahead of the call, since the load fails during the put
            // and a function set later could miss the end. Two lists with one end each make the 2
            // below.
            SceneChanger.Instance.SetTakeFinishFunction(() => ends++);
            AdvScene.CallAdvScene(names, isCanvas: true, isBgmStop: true, isRestartBgm: true);
            driver.WaitUntil(() => Story is null && !SceneChanger.Instance.IsChanging, () => "The scene stayed.");
            driver.Wait(0.5);
        }

        Assert.Equal(2, ends);
        Assert.False(started);
        Assert.Equal(0, AdvScene.FrozenCount);
        // A frozen count of zero does not show that the screen takes input again, so a page is
        // opened by a tap.
        Play("tap ストーリー", "expect ProfileButton");
    }

    [Fact]
    public void An_emotion_mark_stands_beside_its_speaker_clear_of_the_menu_above_the_stage()
    {
        driver.LogIn();
        AdvScene.CallAdvScene(["main_0101_b"], isCanvas: true, isBgmStop: true, isRestartBgm: true);
        driver.Expect("見ろ、道の向こう", seconds: 10);
        driver.Wait(1);

        var (mark, menu) = (Sight.AreaOf(driver.Expect("Mark")), Sight.AreaOf(driver.Expect("MenuButtons")));
        Assert.False(mark.Overlaps(menu), $"The mark at {mark} lies under the menu at {menu}.");
        // Only the mark's center has to lie in the 1280 by 720 window; its edges may reach past
        // it.
        Assert.True(new Rect(0, 0, 1280, 720).Contains(mark.Center), $"The mark at {mark} leaves the screen.");
    }

    [Fact]
    public void A_saved_slot_tells_when_it_was_saved_and_loading_offers_only_the_slots_that_hold_a_save()
    {
        driver.LogIn();
        AdvScene.CallAdvScene(["main_0101_b"], isCanvas: true, isBgmStop: true, isRestartBgm: true);
        driver.Expect("見ろ、道の向こう", seconds: 10);
        driver.Tap("Save");
        driver.Tap("Slot1");
        var view = driver.Expect("SaveLoad").Require<NovelSaveLoadView>();
        // Slot1 is index 1, the middle one of three. SaveSlots, m_dates and m_slots share their
        // indices, so the one save shows its date at 1, leaves 0 without a date, and makes the
        // loadable slots false, true, false.
        var saved = Story!.Engine.SaveSlots[1]!.SavedAt;
        // In a custom format "/" and ":" stand for the culture's own separators, so the invariant
        // culture is needed for the same text on every machine.
        Assert.Equal(saved.ToString("yyyy/M/d HH:mm", CultureInfo.InvariantCulture), view.m_dates[1].Text);
        Assert.True(view.m_dates[1].Object.ActiveSelf);
        Assert.False(view.m_dates[0].Object.ActiveSelf);
        Assert.Equal("セーブする", view.m_slots[0].Label!.Text);

        driver.Tap("SaveLoadBack");
        driver.Tap("Load");
        driver.Expect("ロードする");
        // The view found while saving is read again here, so saving and loading must go on sharing
        // one view object.
        Assert.Equal([false, true, false], view.m_slots.Select(slot => slot.Interactable));
    }

    [Fact]
    public void Two_scenarios_play_one_after_the_other_and_the_scene_ends_once_after_the_last()
    {
        driver.LogIn();
        var (ends, told) = (0, RecordTold());
        AdvScene.CallAdvScene(["unit_6_01", "unit_57_01"], isCanvas: true, isBgmStop: true, isRestartBgm: true);
        SceneChanger.Instance.SetTakeFinishFunction(() => ends++);
        driver.Expect("わたしがはじめて灯守になったのは、ちょうどきみくらいの年だった。");
        Assert.True(AdvScene.FrozenCount > 0);

        // One PassStory must carry on over the border between the two scenarios, and the finish
        // function must run after the second alone.
        driver.PassStory();
        driver.Wait(1);
        Assert.Equal(["unit_6_01", "unit_57_01"], told);
        Assert.Equal(1, ends);
        Assert.Equal(0, AdvScene.FrozenCount);
    }

    [Fact]
    public void The_backlog_of_a_story_told_in_two_parts_holds_the_first_part_too()
    {
        driver.LogIn();
        AdvScene.CallAdvScene(["main_0105_c", "main_0105_d"], isCanvas: true, isBgmStop: true, isRestartBgm: true);
        driver.Expect("かげりがはがれ落ち、森のぬしは静かに目をひらいた。", seconds: 10);
        driver.WaitUntil(
            () =>
            {
                // Pages are advanced one at a time instead of by PassStory, which would close the
                // scene and leave no engine to read. A poll without an engine does nothing; any
                // other that has not reached the second part asks for one advance.
                if (Story?.Engine is not { } engine)
                    return false;
                if (engine.CurrentPage?.Text.StartsWith("しろがねの峠か", StringComparison.Ordinal) == true)
                    return true;
                engine.RequestAdvance();
                return false;
            },
            () => "The second part did not begin."
        );

        var read = Story!.Engine.Backlog.Select(entry => entry.Text).ToList();
        // The page now shown counts as read: it is the third entry, after two from the first part.
        Assert.Equal(3, read.Count);
        Assert.StartsWith("かげりがはがれ落ち", read[0], StringComparison.Ordinal);
        Assert.StartsWith("しろがねの峠か", read[2], StringComparison.Ordinal);
    }

    [Fact]
    public void A_reading_that_the_server_refuses_plays_nothing_and_ends_in_the_cancel()
    {
        driver.LogIn();
        // Akari's second episode waits for level 10, which the server knows.
        var locked = StoryDataBase.Instance.FindStory(602, StoryCategory.Unit)!;
        var (completed, cancelled, played) = ((StoryData?)null, (StoryData?)null, false);
        // Watched on every step, because a scene that opened and closed again before the cancel
        // would be missed by a check at the end.
        driver.Stepped += () => played |= Story is not null;

        StoryDataBase.Instance.PreparationStoryPlay(
            locked,
            new() { [locked] = new() { [locked] = null } },
            story => completed = story,
            story => cancelled = story
        );
        Play("expect 通信エラー", "tap タイトルへ");
        driver.WaitUntil(() => cancelled is not null, () => "The playback was not cancelled.");

        Assert.Same(locked, cancelled);
        Assert.Null(completed);
        Assert.False(played);
    }

    // A failure that sends the player to the title may come as a story is asked for: its read is answered in the move's
    // fade. The title has put this login away, and the story is not told over it.
    [Fact]
    public void A_story_asked_for_as_the_player_is_sent_to_the_title_is_not_told_there()
    {
        driver.LogIn();
        var first = StoryDataBase.Instance.FindStory(601, StoryCategory.Unit)!;
        var (ended, played) = (false, false);
        driver.Stepped += () => played |= Story is not null;

        // The move is started and not waited for, so that the story is asked for while it is under
        // way.
        SceneChanger.Instance.MoveScene(SceneType.Title);
        // Both callbacks set the same flag, so neither a completion nor a cancel may come. The
        // refused reading above differs: it ends in its cancel.
        StoryDataBase.Instance.PreparationStoryPlay(
            first,
            new() { [first] = new() { [first] = null } },
            _ => ended = true,
            _ => ended = true
        );
        driver.WaitUntil(
            () => Scenes.Find<TitleScene>() is not null && !SceneChanger.Instance.IsChanging,
            () => "The title did not come."
        );
        // Three seconds more on the title give a late answer the time to start the story, if it
        // were going to.
        driver.Wait(3);

        Assert.False(played);
        Assert.False(ended);
    }
}
