namespace Wardlight.Game.Events;

// What the main view's buttons and the board's taps do.
public sealed partial class SugorokuScene
{
    /// <summary>Rolls and moves; taps while a roll is under way start nothing.</summary>
    public void OnDiceButton()
    {
        if (m_game is { IsWaitCommand: true } game)
            game.LotteryDice(true);
    }

    public void OnMenuOpen(bool isOpen)
    {
        if (isOpen)
        {
            if (!m_menuPause.IsLive)
                m_menuPause = CreatePauseScope();
        }
        else
            m_menuPause.Dispose();
    }

    /// <summary>The piece has walked so many cells of its move: the dice go once the last one is near.</summary>
    public void OnPlayerStep(int stepCount)
    {
        if (m_context.RemainMoveCount - stepCount < 1)
            m_sugorokuMainView?.DiceRoll?.Hide();
    }

    /// <summary>The main view has set the speed on the run; it is kept for the event.</summary>
    public void OnSpeedChange(cSugorokuContext.eSpeedLevel level) =>
        UserData.Instance.SugorokuState.SavePlaySetting(playData.Value.eventId, level);

    /// <summary>
    /// The back key, and with it the back buttons and dimming panels of the pages over the board, goes back on the page
    /// on top. With no page open it does nothing: the board is left from its menu.
    /// </summary>
    protected override bool ActOnBackFunction() => WindowPageManager.Instance.BackAction();

    /// <summary>Leaves the board; the run stays open on the server, to be resumed.</summary>
    public void OnSuspension()
    {
        m_gameExit = true;
        DisposeTimeScale();
        cSugorokuUtl.BackToHome(playData.Value.eventId, false);
    }

    /// <summary>Ends the run: the rules end it on the server and show what it paid.</summary>
    public void OnGiveup()
    {
        m_gameExit = true;
        m_game?.Retire();
        DisposeTimeScale();
    }
}
