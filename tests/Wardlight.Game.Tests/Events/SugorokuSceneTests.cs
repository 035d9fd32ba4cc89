/*
 * Plays a board run through the real client and server and follows one throw whose answer is lost.
 * The client is left with a stale picture of its items, so the test first checks which controls
 * stay locked, then suspends the run, resumes it and checks the state taken from the server. Taps,
 * waits and scene changes go through the shared driver, so each step relies on the screen left by
 * the one before.
 */
using Wardlight.Dev;
using Wardlight.Server;

namespace Wardlight.Game.Tests.Events;

/// <summary>The board scene of the lantern road against the real server.</summary>
public sealed class SugorokuSceneTests : IDisposable
{
    private readonly Driver driver = new(finishedAccount: true);

    public void Dispose() => driver.Dispose();

    // The server has thrown the fixed die and used it up, but its answer was lost: the client still holds the die.
    [Fact]
    public void A_throw_whose_answer_is_lost_frees_the_menu_and_keeps_the_items_and_dice_locked_until_the_run_resumes()
    {
        var server = driver.Launcher.Server;
        server.Switches.Dice = new(2);
        driver.LogIn();
        var scene = driver.EnterBoard();
        var view = scene.MainView!;
        driver.Tap("アイテム");
        driver.Tap(eSugorokuItemType.FixDice_3.GetItemName()!);
        driver.Tap("はい");
        driver.WaitUntil(
            () => scene.Context.UseItemType == eSugorokuItemType.FixDice_3,
            () => "The die was not chosen."
        );
        // The page must have closed before the next tap, which is meant for the dice button on the
        // board.
        driver.WaitUntil(() => !WindowPageManager.Instance.IsPlayingPage(), () => "The item page did not close.");

        server.Switches.Spoil(AnswerFault.Drop, "sugoroku/ingame/turn/exec");
        driver.Tap("サイコロを振る");
        driver.Expect("リトライ");
        driver.WaitUntil(() => view.IsStepFailed, () => "The step did not fail.");
        driver.Tap("リトライ");
        driver.ExpectGone("リトライ");
        driver.Wait(1);

        // The client still counts one fixed die and has it selected, though the server has spent
        // it. That is why the item and dice buttons below stay locked and greyed out while the
        // menu, the way out, is freed.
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

        driver.Tap("メニュー");
        driver.Tap("中断する");
        driver.Tap("中断する");
        driver.ExpectHome();
        driver.Tap("挑戦中");
        driver.Tap("再開する");
        // The old scene may still be current for a while, so the wait also asks for a different
        // scene object, with its game started and its loading done.
        driver.WaitUntil(
            () =>
                SugorokuScene.Current is { Game.IsStarted: true } again && again != scene && again.IsFinishStartLoad(),
            () => "The run did not resume."
        );
        var resumed = SugorokuScene.Current!;
        // The count is now 0 and no die is selected: the resumed scene shows the server's state
        // and not what the old client held.
        Assert.Equal((0L, eSugorokuItemType.None), (Held(resumed), resumed.Context.UseItemType));

        // The server threw the fixed die: the resumed run first walks that turn out.
        for (
            var stop = driver.PlayOnBoard(resumed);
            stop != Driver.BoardStop.Command;
            stop = driver.PlayOnBoard(resumed)
        )
        {
            // Reaching the result would mean the run had ended, and no command would follow. At a
            // fork the first arrow is taken, and at the remaining stops the battle is declined and
            // that choice confirmed.
            Assert.NotEqual(Driver.BoardStop.Result, stop);
            if (stop == Driver.BoardStop.Branch)
                driver.TapBranchArrow(resumed, 0);
            else
            {
                driver.Wait(0.5);
                driver.Tap("戦わない");
                driver.Tap("はい");
            }
        }
        // Play can stop at a command before the view has left its after-throw state, so the
        // buttons are checked only after this wait.
        driver.WaitUntil(() => resumed.MainView is { IsAfterLotteryDice: false }, () => "The turn did not end.");
        Assert.True(resumed.MainView!.m_itemButton.Interactable && resumed.MainView.m_diceButton.Interactable);
        Assert.False(resumed.MainView.IsStepFailed);
    }

    private static long Held(SugorokuScene scene) => scene.Context.GetPossItemCount(eSugorokuItemType.FixDice_3);
}
