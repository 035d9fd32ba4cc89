namespace Wardlight.Game.Quests;

/// <summary>So many runs of a quest without a battle: the checks, the request, and the way into the results.</summary>
public sealed class DelegatedRun(QuestData quest, long count)
{
    private static UserData User => UserData.Instance;

    /// <summary>Whether the runs can be sent. If not, the player is told why.</summary>
    /// <param name="staminaRuns">How many runs the stamina must cover.</param>
    public bool Check(long staminaRuns, StaminaOrder staminaOrder)
    {
        User.FriendState.UnselectFriend();
        if (QuestNotices.TellIfEnded(quest))
            return false;
        // As on the sortie page: the server would refuse an empty deck.
        if (cDeckStateUtl.SelectedDeck.IsEmpty())
        {
            QuestNotices.Tell(eMessage.QUEST_ALERT_DECK_EMPTY.GetMessage());
            return false;
        }

        var item = quest.ConsumptionItem;
        if (SkipTicket.Owned < count)
            eToastType.Center.MakeToast(eMessage.SHORTAGE_GOLD.Text());
        else if (count > 0 && quest.CanAfford(item != null ? count : staminaRuns))
            return true;
        else if (item != null)
            QuestNotices.TellShortOf(item);
        else
            QuestNotices.OfferStamina(staminaOrder);
        return false;
    }

    public void Send(Action<SkipQuestResponseData> onFinish, Action? onAnswer = null, Action? onResultOpened = null)
    {
        GameSystem.Instance.EntrustCount = count;
        var result = TakeSnapshot();
        ServerAccessManager.Instance.SkipQuest(
            quest.Id,
            QuestDeparture.DeckNumber,
            (int)count,
            response =>
            {
                cSaveUtl.Save(quest.Id, cSaveUtl.SaveKind.SelectQuest);
                onAnswer?.Invoke();
                (result.Res, result.FinishCallback) = (response, () => onFinish(response));
                WindowPageResult.OpenResult(result);
                onResultOpened?.Invoke();
            }
        );
    }

    // Before the request, whose answer changes all of this.
    private cResultData TakeSnapshot()
    {
        var result = cResultData.Snapshot(eResultPageTemplateData.Delegate, cDeckStateUtl.SelectedDeck);
        result.TryNum = count;
        if (quest.IsTrainingEvent)
            result.SetTrainingEventData(quest.TrainingRank, quest.EventCategory);
        return result;
    }
}
