namespace Wardlight.Game.Battle.Systems;

// Where the player goes from here.
public sealed partial class GameScene
{
    public void OnRetire()
    {
        ChangePhase(eGamePhase.None);
        if (IsSugorokuBattle)
        {
            SugorokuScene.CallFromBattle(evaluation: 0, restart: false, battleResponse: null);
            return;
        }
        User.FriendState.ClearNotFollowingFriends();
        LeaveWithoutResult();
        DeckDataUtil.PlayVoiceAtRandom(SelectedDeck, eVoiceType.Lose);
    }

    public void OnDeckOrganizationRetry()
    {
        ChangePhase(eGamePhase.None);
        if (IsSugorokuBattle)
            SugorokuScene.CallFromBattle(evaluation: 0, restart: true, battleResponse: null);
    }

    public void OnReplayFinish()
    {
        ChangePhase(eGamePhase.None);
        LeaveWithoutResult();
    }

    /// <summary>The tutorial's next battle or deck change, if there is one; home otherwise.</summary>
    private static void MoveNextScene()
    {
        if (!TutorialManager.Instance.MoveNextScene())
            SceneChanger.Instance.MoveScene(SceneType.Home);
    }

    /// <summary>A premium dungeon tells its story only once its one prize has been won.</summary>
    private bool CanPlayScenario(eGamePhase phase) =>
        phase == eGamePhase.Victory
        && QuestDataBase.Instance.GetDataFromId(m_questId) is { IsValid: true } quest
        && (quest.Category != eQuestCategory.PremiumDungeon || quest.IsAcquiredUniqueSubSkill());

    /// <summary>Whether the quest's after-battle story plays once the result is over: a run started with stories off has none.</summary>
    private bool TellsStoryAfterResult(bool playScenario) =>
        playScenario && m_playScenario && m_QuestData.BtlAfterStoryChapterId != "";

    private void LeaveWithoutResult() => MoveHomeScene(playScenario: false, eGamePhase.None);

    private void LeaveResult(eGamePhase phase, cResultData result)
    {
        if (IsSugorokuBattle)
            SugorokuScene.CallFromBattle(
                Battle.GetEvaluation(),
                restart: false,
                result.AdditionalData as EndSugorokuIngameBattleResponseData
            );
        else
            MoveHomeScene(CanPlayScenario(phase), phase);
    }

    private void MoveHomeScene(bool playScenario, eGamePhase phase)
    {
        if (m_isReplay)
        {
            ReturnToBattleLogs();
            return;
        }

        // The tutorial goes on from home itself: after the third battle's deck change, the fourth quest, and the fifth.
        if (
            TutorialManager.Instance.CurrentTutorialStep
            is eTutorialStep.Battle_Quest3_Deck
                or eTutorialStep.Trans_Quest4
                or eTutorialStep.Trans_Gacha
                or eTutorialStep.Trans_Last_Home
        )
            HomeScene.BackHomeData = new HomeStateController.StateCmd();
        else
            HomeScene.BackHomeData ??= QuestMenuCommand(phase);

        if (TellsStoryAfterResult(playScenario))
            PlayStory(m_QuestData.BtlAfterStoryChapterId, m_QuestData.BtlAfterStoryId, then: MoveNextScene);
        else
            MoveNextScene();
    }

    private void ReturnToBattleLogs()
    {
        if (!m_isDebugReplay)
            HomeScene.BackHomeData = new HomeStateController.StateCmd(HomeStateController.AddState.OpenBattleLog)
            {
                SelectBattleLogFile = Recorder.ImportFileName,
            };
        SceneChanger.Instance.MoveScene(SceneType.Home);
    }

    /// <summary>Opens the quest menu on this quest or, after its first clear, on the first that it has unlocked.</summary>
    private QuestStateController.StateCmd QuestMenuCommand(eGamePhase phase)
    {
        var quest = QuestDataBase.Instance.GetDataFromId(m_questId);
        if (quest.Category == eQuestCategory.BossChallenge)
            return new(quest.Category);

        var leadsOn = phase == eGamePhase.Victory && quest.ClearCount == 1 && !User.HasTransQuestData(m_questId);
        var unlocked = leadsOn ? QuestDataBase.Instance.GetNeedQuests(m_questId, quest.Category) : [];
        var hasPortal = quest.IsDungeonAttack || quest.EventLayout == eEventLayout.EventPortal;
        return new(unlocked.Select(next => next.Id).DefaultIfEmpty(m_questId).Min())
        {
            Option = hasPortal ? EventDataBase.Instance.GetEventDataFromChapter(quest.Chapter)?.tag : null,
        };
    }
}
