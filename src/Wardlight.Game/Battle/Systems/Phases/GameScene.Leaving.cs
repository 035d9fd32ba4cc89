namespace Wardlight.Game.Battle.Systems;

// Where the player goes from here.
public sealed partial class GameScene
{
    /// <summary>The card that the tutorial puts into the deck after a battle, and its slot.</summary>
    private static (int CardId, int SlotNo)? DeckGift =>
        TutorialManager.Instance.CurrentTutorialStep switch
        {
            eTutorialStep.Battle_Quest2_Deck => (6, 2),
            eTutorialStep.Battle_Quest3_Deck => (57, 3),
            _ => null,
        };

    private static bool IsDeckStep => DeckGift is not null;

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

    private static void MoveNextScene()
    {
        if (!TutorialManager.Instance.MoveNextScene())
            SceneChanger.Instance.MoveScene(SceneType.Home);
    }

    private static RequestHandle? SlotAdd(int cardId, int slotNo)
    {
        if (User.GetPossUnitFromCardId(cardId) is not { } unit)
            return null;
        var deck = SelectedDeck;
        var slots = deck.GetSlots();
        Log.Info($"SlotAdd before: {string.Join(",", slots)}");
        slots[slotNo] = unit.InvId;
        deck.SetSlots(slots);
        Log.Info($"SlotAdd after: {string.Join(",", slots)}");
        return Server.UpdateTeam(deck);
    }

    /// <summary>A premium dungeon tells its story only once its one prize has been won.</summary>
    private bool CanPlayScenario(eGamePhase phase) =>
        phase == eGamePhase.Victory
        && QuestDataBase.Instance.GetDataFromId(m_questId) is { IsValid: true } quest
        && (quest.Category != eQuestCategory.PremiumDungeon || quest.IsAcquiredUniqueSubSkill());

    private void LeaveWithoutResult() => MoveHomeScene(playScenario: false, eGamePhase.None);

    private void LeaveResult(eGamePhase phase, cResultData result)
    {
        if (IsDeckStep)
            StartRoutine(MoveHomeAfterDeck(phase));
        else if (IsSugorokuBattle)
            SugorokuScene.CallFromBattle(
                Battle.GetEvaluation(),
                restart: false,
                result.AdditionalData as EndSugorokuIngameBattleResponseData
            );
        else
            MoveHomeScene(CanPlayScenario(phase), phase);
    }

    private IEnumerator MoveHomeAfterDeck(eGamePhase phase)
    {
        if (DeckGift is var (cardId, slotNo))
            yield return SlotAdd(cardId, slotNo);
        MoveHomeScene(CanPlayScenario(phase), phase);
    }

    private void MoveHomeScene(bool playScenario, eGamePhase phase)
    {
        if (m_isReplay)
        {
            ReturnToBattleLogs();
            return;
        }

        if (TutorialManager.Instance.CurrentTutorialStep is eTutorialStep.Trans_Last_Home or eTutorialStep.Trans_Quest4)
            HomeScene.BackHomeData = new HomeStateController.StateCmd();
        else
            HomeScene.BackHomeData ??= QuestMenuCommand(phase);

        if (playScenario && m_playScenario && m_QuestData.BtlAfterStoryChapterId != "")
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
