using static Wardlight.MasterData.eMessage;

namespace Wardlight.Game.Quests;

// The checks between the sortie button and the battle. Each tells the player itself what is wrong.
public sealed partial class cQuestSortie
{
    private const int ThreeTimesMode = 1;

    /// <summary>Set from the press until the start is given up, so that no quest is paid for twice.</summary>
    private bool m_onGameStart;

    private int Runs => m_stateData.everyonesKillThreeTimesSortie ? 3 : 1;

    public void OnSortieButton()
    {
        if (!m_onGameStart)
            CanvasManager.Instance.StartRoutine(PlaySortieAsync());
    }

    /// <summary>A secret quest admits only units with its traits.</summary>
    /// <returns>The units that will fight; null if the sortie is off.</returns>
    public static async Task<List<PlayerData>?> TryFilterSecretQuestAsync(QuestData questData, DeckData deck)
    {
        var units = deck.GetSlotUnits().ToList();
        if (!questData.IsSecretQuest)
            return units;

        var traits = QuestDataBase.Instance.GetSecretCategoryByQuestId(questData.Id)?.type_id_array ?? [];
        var admitted = units.FindAll(unit => unit.AnyTraitId(traits));
        var goesOn =
            admitted.Count == 0
                ? await Refuse(QUEST_SECRET_NO_VALID_UNIT)
                : admitted.Count == units.Count || await Confirm(QUEST_SECRET_WARNING_INVALID_UNIT);
        return goesOn ? admitted : null;
    }

    private static async Task<bool> Refuse(eMessage reason)
    {
        await WindowPopupPage.OkAsync(reason.GetMessage());
        return false;
    }

    private static async Task<bool> Refuse(Action<Action> openNotice)
    {
        var closed = new TaskCompletionSource();
        openNotice(closed.SetResult);
        await closed.Task;
        return false;
    }

    private static Task<bool> Confirm(eMessage warning) => WindowPopupPage.YesNoAsync(warning.GetMessage());

    private static Task<bool> ShowPurchaseStaminaConfirmAsync() =>
        Refuse(onClosed => QuestNotices.OfferStamina(StaminaOrder.OverQuestPage, onClosed));

    private static bool HasRentalTwice(DeckData deck) =>
        UserData.Instance.FriendState is { SelectedFriend: not null, SelectedRentalUnit: { } rental }
        && deck.ContainsUnitCard(rental.CharaId);

    private IEnumerator PlaySortieAsync()
    {
        // A premium dungeon tells its story until its prize has been won.
        var quest = QuestDataBase.Instance.GetDataFromId(m_questData.Id);
        var isUntold =
            quest.Category == eQuestCategory.PremiumDungeon ? !quest.IsAcquiredUniqueSubSkill() : quest.Rank == 0;
        return ActGameStartAsync(m_stateData.playStory || isUntold);
    }

    private IEnumerator ActGameStartAsync(bool isPlayScenario)
    {
        m_onGameStart = true;
        var (backAction, willProceed) = (GetBackAction(), false);
        try
        {
            var checks = MaySetOutAsync(cDeckStateUtl.SelectedDeck);
            yield return checks;
            if (!checks.IsCompletedSuccessfully || !checks.GetAwaiter().GetResult())
                yield break;

            SetBackAction(() => true);
            var request = SetOut(isPlayScenario);
            yield return request;
            willProceed = request.Succeeded;
            if (willProceed)
                ComeBackToTheHunt();
        }
        finally
        {
            if (!willProceed)
            {
                m_onGameStart = false;
                SetBackAction(backAction);
            }
        }
    }

    /// <summary>
    /// A hunt's quest may also be listed under its own category, which is where the quest alone would lead back to;
    /// a battle set out from the hunt's page comes back to that page.
    /// </summary>
    private void ComeBackToTheHunt()
    {
        if (BeforePage is cQuestStatePageSecretMain)
            HomeScene.BackHomeData = new QuestStateController.StateCmd(eQuestCategory.Secret, m_questData.Id);
    }

    private async Task<bool> MaySetOutAsync(DeckData deck)
    {
        var quest = m_questData;
        if (!quest.IsWithinPlayableTerm)
            return await Refuse(TERM_IS_ALREADY_END);
        if (quest.ConsumptionItem is { } item && !quest.CanAfford(Runs))
            return await Refuse(onClosed => QuestNotices.TellShortOf(item, onClosed));
        if (deck.IsEmpty())
            return await Refuse(QUEST_ALERT_DECK_EMPTY);
        if (HasRentalTwice(deck))
            return await Refuse(QUEST_START_WARNING_SAME_UNIT);
        if (await TryFilterSecretQuestAsync(quest, deck) is not { } units)
            return false;
        if (DeckData.GetAvgLevel(units) < quest.RecommendLevel && !await Confirm(QUEST_ALERT_DECK_AVG_LEVEL))
            return false;
        return quest.CanAfford(Runs) || await ShowPurchaseStaminaConfirmAsync();
    }

    private RequestHandle? SetOut(bool isPlayScenario)
    {
        var (user, id) = (UserData.Instance, m_questData.Id);
        var isTraining = EventDataBase.Instance.IsTrainingEventForChapter(m_questData.Chapter);
        user.QuestStartTransitionUpdate(id);
        return QuestDeparture.Start(
            id,
            isPlayScenario,
            m_stateData.everyonesKillThreeTimesSortie ? ThreeTimesMode : 0,
            isTraining ? user.TrainingMenuRecord.Load(id) : []
        );
    }
}
