using Wardlight.Game.Battle.Systems;
using Wardlight.Game.MasterData;
using Wardlight.Game.Title;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>
/// The lesson on boms, which a player meets after the tutorial, in the first quest that has one, until it is won; and
/// a replay of that battle, which teaches nothing.
/// </summary>
public sealed class BomLessonJourneys : FinishedPlayerTest
{
    private const string Bom = "Standby_9001";

    private static GameTutorialManager Tutorial => GameTutorialManager.Instance;

    private static int Frame => GameSystem.Instance.GameTime;

    [Fact]
    public void Time_waits_for_the_bom_under_its_cover_and_a_replay_of_the_battle_gives_no_lesson()
    {
        driver.LogIn();
        SortieIntoTheBomQuest();
        Play("expect WindowPageHelp", "wait 1");
        Assert.True(Tutorial.IsTutorialBattle());

        Play("tap WindowPageHelp/WindowBase/CloseButton", "expect-gone WindowPageHelp", "wait 1");
        var heldAt = Frame;
        Play("wait 2");
        Assert.Equal(heldAt, Frame);
        Assert.True(Tutorial.IsMatchStep(GameTutorialManager.Step.Quest_10005_BomAfter_Can));
        Assert.True(Tutorial.GameButtonCover!.IsActive);
        // Only the bom's hole lets the pointer through: a unit's icon cannot be reached.
        Assert.Throws<DriverException>(() => driver.Drag("Standby_1", "BackGroundCollider"));

        // Out of its hole, the bom's drag takes the cover away; let go over the drag's cancel, where it cannot be placed,
        // and the cover comes back.
        Play($"press {Bom}", "move BackGroundCollider", "wait 0.5");
        Assert.False(Tutorial.GameButtonCover.IsActive);
        Play("move TokenCancel", "wait 0.2", "release", "wait 1");
        Assert.True(Tutorial.GameButtonCover.IsActive);
        Assert.True(Tutorial.IsMatchStep(GameTutorialManager.Step.Quest_10005_BomAfter_Can));
        Assert.Equal(heldAt, Frame);

        // Placed, the bom plays its cut-in; then time runs again, and the cover is gone.
        Play($"drag {Bom} BackGroundCollider");
        driver.WaitUntil(
            () => Frame > heldAt + 30,
            () =>
                $"Time did not run again: {Tutorial.IsMatchStep(GameTutorialManager.Step.Quest_10005_BomAfter_Active)}."
        );
        Assert.False(Tutorial.GameButtonCover.IsActive);
        Assert.True(Tutorial.IsMatchStep(GameTutorialManager.Step.Quest_Tutorial));

        // The lesson's battle keeps no log; once it is won, the quest teaches nothing more, and its battles are kept.
        Play("win");
        driver.PassResult();
        Assert.True(QuestDataBase.Instance.GetQuestClear(10005));
        SortieIntoTheBomQuest();
        Play("wait 2");
        Assert.False(driver.Sees("WindowPageHelp") || Tutorial.IsSetStep || Tutorial.IsTutorialBattle());
        Play("win");
        driver.PassResult();

        Play(
            "tap FooterHome",
            "expect バトルログ",
            "tap バトルログ",
            "expect これまでのバトルを再生できます。",
            "wait 1"
        );
        Play("tap Unfold", "wait 1", "tap 再生");
        driver.WaitUntil(() => GameScene.Current is { Phase: eGamePhase.Main }, () => "The replay did not begin.");
        driver.WaitUntil(
            () =>
            {
                Assert.False(driver.Sees("WindowPageHelp") || Tutorial.GameButtonCover?.IsActive == true);
                Assert.False(Tutorial.MessageWindow?.Object.ActiveSelf == true);
                Assert.False(Tutorial.IsSetStep);
                return GameScene.Current is { Phase: eGamePhase.Result };
            },
            () => "The replay did not end.",
            seconds: 120
        );
        Play("expect リプレイ終了", "tap OK", "expect これまでのバトルを再生できます。");
    }

    [Fact]
    public void A_player_who_only_drags_closes_the_help_and_drags_the_bom_when_the_lesson_asks_for_it()
    {
        driver.LogIn();
        SortieIntoTheBomQuest();
        var battle = TestBattle.Join(driver);

        new BattleBot(battle, seed: 1) { OnlyPlaces = true }.Play(60 * Global.FrameRate);
        Assert.True(Tutorial.IsMatchStep(GameTutorialManager.Step.Quest_Tutorial));
        Assert.False(driver.Sees("WindowPageHelp") || Tutorial.GameButtonCover!.IsActive);
    }

    [Fact]
    public void A_deck_without_a_bom_is_given_no_lesson_and_its_battle_runs_on()
    {
        driver.LogIn();
        driver.Launcher.Server.TakeBomsOutOfDecks();
        driver.Restart();
        driver.LogIn();
        SortieIntoTheBomQuest();
        driver.WaitUntil(() => GameScene.Current is { Phase: eGamePhase.Main }, () => "The battle did not begin.");
        var startedAt = Frame;
        Play("wait 3");

        Assert.True(Frame > startedAt);
        Assert.False(driver.Sees("WindowPageHelp") || Tutorial.IsSetStep || Tutorial.GameButtonCover?.IsActive == true);
        Play("tap MenuButton", "expect はじめからやり直す");
    }

    private void SortieIntoTheBomQuest()
    {
        // The prologue's tab, above the first chapter's that the list opens on.
        Play(
            "tap FooterQuest",
            "tap メインクエスト",
            "expect 第1章",
            "wait 1",
            "tap \"序章 はじまりの灯\"",
            "tap 守護灯の力"
        );
        Play("tap 出撃準備", "wait 1", "tap SortieButton");
        driver.WaitUntil(() => GameScene.Current is not null, () => "The battle did not begin.");
    }
}
