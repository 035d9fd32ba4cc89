/*
 * Answers the battle screen's buttons: pause, speed, automatic skills, the member list and the
 * previews of skill ranges. The pause button suspends the battle, then asks for a page, which is
 * set up before it is opened over the battle. The switches flip a flag here and show it on their
 * button; the frame loop reads the automatic skill flag when it issues commands.
 */
namespace Wardlight.Game.Battle.Systems;

public sealed partial class GameScene
{
    private bool m_IsSwitchBattleMember;

    public void OnMenuButton()
    {
        if (m_IsMainPhaseFunctionCallingFlag || Battle.IsSuspended)
            return;
        // First, because a page that cannot be made resumes the battle.
        Battle.Suspend();
        if (m_isReplay)
            OpenPausePage<cReplayPausePage>(cReplayPausePage.TemplatePath, page => page.Setup(OnReplayFinish));
        else
            OpenPausePage<cPausePage>(cPausePage.TemplatePath, SetupPausePage);
    }

    public void OnSpeedButton()
    {
        OnCancelSelectPlayer();
        // Steps through 1, 2, 3 and back to 1: at 3, the remainder is 0 and the result 1.
        ChangeGameSpeed(m_GameSpeed % GameMaxSpeed + 1);
    }

    /// <summary>
    /// The assignment in the argument flips the flag and hands its new value to the button.
    /// </summary>
    public void OnAutoSkillButton() => ShowSwitch(m_AutoSkillButton, m_IsAutoSkill = !m_IsAutoSkill);

    public void OnSwitchBattleMemberButton()
    {
        ShowSwitch(m_SwitchBattleMemberButton, m_IsSwitchBattleMember = !m_IsSwitchBattleMember);
        m_PlayerIconScrollView.SwitchIconScrollContents(m_IsSwitchBattleMember);
    }

    public void OnCancelSelectPlayer() => SetCancelSelectPlayer(isInfoZone: true, isAction: true, isRange: true);

    private static void ShowSwitch(Button button, bool isOn) => button.Look?.SetBool(ControlLook.SelectFlag, isOn);

    /// <summary>
    /// If the page is abandoned, the battle resumes here, since no page would be left to do it.
    /// </summary>
    private static void OpenPausePage<T>(string path, Action<T> setup)
        where T : WindowCreatePage =>
        WindowPageManager.CreateWindowAsync<T>(
            path,
            page =>
            {
                setup(page);
                BattleMenuPage.OpenOverBattle(page);
            },
            onAbandoned: Battle.Resume
        );

    /// <summary>
    /// The order matters: a run at its goal takes the boss page even if its cell also forces a
    /// stop.
    /// </summary>
    private static string RetirePagePath(cSugorokuContext run) =>
        run.IsAtGoal ? cRetirePage.SugorokuBossPath
        : cSugorokuDataUtl.IsForceStop(run.CurrentCellData, run) ? cRetirePage.SugorokuForceBattlePath
        : cRetirePage.SugorokuPath;

    private void SetupPausePage(cPausePage page)
    {
        var isScoreRun = m_QuestData.IsEndless || IsWildHunt;
        // A score run is tested first and so wins over a run in progress; with neither, the path
        // stays null.
        var retirePage =
            isScoreRun ? cRetirePage.EndlessPath
            : SugorokuContext is { } run ? RetirePagePath(run)
            : null;
        // The retry button is hidden for score runs, and only a Sugoroku battle passes a handler
        // for changing the deck.
        page.Setup(
            OnRetire,
            retirePage,
            hideRetryButton: isScoreRun,
            IsSugorokuBattle ? OnDeckOrganizationRetry : null
        );
        if (IsSugorokuBattle)
            page.SetRetryMessage(eMessage.SUGOROKU_BATTLE_RETRY_TEXT.GetMessage());
    }

    private void OnSkillButtonDown() => m_PlayerRangeView?.DrawSkillRange(true, PlayerRangeView.RangeViewType.Skill);

    private void OnSkillButtonExit() => m_PlayerRangeView?.DrawSkillRange(false, PlayerRangeView.RangeViewType.Skill);

    private void OnClassActionButtonDown() =>
        m_PlayerRangeView?.DrawSkillRange(true, PlayerRangeView.RangeViewType.ClassAction);

    private void OnClassActionButtonExit() =>
        m_PlayerRangeView?.DrawSkillRange(false, PlayerRangeView.RangeViewType.ClassAction);

    /// <summary>
    /// Pressing the move button takes away the skill range, as leaving the skill button does.
    /// </summary>
    private void OnMoveButtonDown() => OnSkillButtonExit();
}
