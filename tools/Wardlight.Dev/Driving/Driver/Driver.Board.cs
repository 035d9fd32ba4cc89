using Wardlight.Game.Events;
using Wardlight.Game.Quests;

namespace Wardlight.Dev;

public sealed partial class Driver
{
    /// <summary>What stopped a roll that <see cref="RollOnBoard"/> played out.</summary>
    public enum BoardStop
    {
        Command,
        Branch,

        /// <summary>A battle that the player may refuse.</summary>
        Battle,

        /// <summary>A gate's or the goal's battle, which has no way round: leaving its page ends the run.</summary>
        ForcedBattle,
        Result,
    }

    /// <summary>
    /// From home, pays a board's entry cost once and starts a run from its page, and waits until the rules take
    /// commands.
    /// </summary>
    public SugorokuScene EnterBoard(int stageId = 1)
    {
        var board =
            SugorokuDataBase.Instance.GetData(stageId) ?? throw new DriverException($"There is no board {stageId}.");
        Launcher.Server.Give($"wallet.{board.consumption_category}.{board.consumption_name}", board.consumption_num);
        var wallets = ServerAccessManager.Instance.GetWallets();
        WaitUntil(() => wallets.Succeeded, () => "The wallets did not come.");
        Tap("すごろく");
        WaitUntil(
            () => Scenes.Find<SugorokuStageSelect>() is { IsUpdating: false },
            () => "The board's page did not open."
        );
        Tap("出発する");
        return WaitForBoard();
    }

    /// <summary>Waits until a board has opened and its rules take commands.</summary>
    public SugorokuScene WaitForBoard()
    {
        WaitUntil(
            () => SugorokuScene.Current is { Game.IsWaitCommand: true } scene && scene.IsFinishStartLoad(),
            () => "The board did not open.",
            2 * Patience
        );
        return SugorokuScene.Current!;
    }

    /// <summary>
    /// Throws the die and plays the roll out, closing the popups on the way, until the rules take the next command,
    /// a branch offers its ways, a battle's quest is shown or the run's result is. A battle's stop says whether the
    /// battle may be refused.
    /// </summary>
    public BoardStop RollOnBoard(SugorokuScene scene)
    {
        Tap("サイコロを振る");
        WaitUntil(() => !scene.Game!.IsWaitCommand, () => "The die was not thrown.");
        return PlayOnBoard(scene);
    }

    /// <summary>Plays a roll on after a branch's way was taken or a battle answered, as <see cref="RollOnBoard"/>.</summary>
    public BoardStop PlayOnBoard(SugorokuScene scene)
    {
        WaitUntil(
            () => !scene.Board.BranchSelector!.IsShow && Scenes.Find<cQuestMapDetail>() is null,
            () => "The answer was not taken."
        );
        for (var frame = 0; frame < World.FrameRate * 2 * Patience; frame++)
        {
            if (scene.Board.BranchSelector!.IsShow)
                return BoardStop.Branch;
            if (BoardBattleShown() is { } battle)
                return battle.IsBoss || battle.IsForceBattle ? BoardStop.ForcedBattle : BoardStop.Battle;
            if (scene.Game!.Phase == eSugorokuPhase.Result)
                return BoardStop.Result;
            if (scene.Game.IsWaitCommand && !scene.Board.Player!.IsMoving)
                return BoardStop.Command;
            if (Sees("OK"))
            {
                Wait(0.5);
                if (Sees("OK"))
                    Tap("OK");
            }
            Step();
        }
        throw new DriverException("The roll did not end.");
    }

    /// <summary>The battle whose quest the board shows, once the scene has set its page up and until it closes.</summary>
    private static cSugorokuBattleEvent? BoardBattleShown() =>
        Scenes.Find<cQuestMapDetail>() is { IsStartClosing: false } detail
            ? detail.GetExtendBehaviour<cQuestDetailSugoroku>()?.Battle
            : null;

    /// <summary>Taps the arrow of a branch's way, by its place among the branch's ways.</summary>
    public void TapBranchArrow(SugorokuScene scene, int way)
    {
        var head = scene.Board.BranchSelector!.Arrows[way].Children[0];
        Step(2);
        Tap(PointAt(Camera.Main!.WorldToScreen(head.Position)));
    }

    /// <summary>Leaves the optional battle whose quest is shown, and waits for the rules to go on.</summary>
    public void DeclineBoardBattle()
    {
        Tap("見送る");
        Tap("はい");
        ExpectGone("見送る");
    }

    /// <summary>
    /// Plays a roll on from where it stopped, taking a branch's first way and refusing each battle that may be refused,
    /// until the rules take the next command, a battle that must be fought is shown, or the run's result is.
    /// </summary>
    public BoardStop PlayRollOut(SugorokuScene scene, BoardStop stop)
    {
        for (; stop is BoardStop.Branch or BoardStop.Battle; stop = PlayOnBoard(scene))
        {
            if (stop == BoardStop.Branch)
                TapBranchArrow(scene, 0);
            else
                DeclineBoardBattle();
        }
        return stop;
    }

    /// <summary>Suspends the run from the board's menu, and waits for home.</summary>
    public void SuspendBoardRun()
    {
        Tap("メニュー");
        Tap("中断する");
        Tap("中断する");
        ExpectHome();
    }

    /// <summary>From home, takes up the suspended run. What the run shows first is the caller's to wait for.</summary>
    public void ResumeBoardRun()
    {
        Tap("挑戦中");
        Tap("再開する");
    }

    [ScriptCommand(
        "roll",
        "throws the die on the board and plays the roll out, taking a branch's first way and refusing battles, until the "
            + "next throw or a battle that cannot be refused"
    )]
    private static void RollCommand(Driver driver)
    {
        if (BoardBattleShown() is not null)
            throw new DriverException("The board waits on a battle that a roll cannot pass: fight it, or leave it.");
        var scene = driver.WaitForBoard();
        driver.PlayRollOut(scene, driver.RollOnBoard(scene));
    }
}
