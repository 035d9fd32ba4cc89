namespace Wardlight.Game.Quests;

/// <summary>Whether a quest can be delegated now, and the reason to show if it cannot.</summary>
public readonly record struct DelegationOffer(bool IsOpen, eMessage? Reason = null, bool IsHidden = false)
{
    public static DelegationOffer For(QuestData quest, bool hasTicket)
    {
        if (quest.Category == eQuestCategory.SpecialChallenge)
            return new(IsOpen: false);
        if (quest.IsWildHunt || quest.IsSecretQuest)
            return new(IsOpen: false, eMessage.QUEST_SECRET_DELEGATE_NOT_TEXT);

        eMessage? noTicket = hasTicket ? null : eMessage.QUEST_DELEGATE_NOT_POSSESS_TICKET;
        if (quest.Category == eQuestCategory.Event && EventDataBase.Instance.IsTrainingEventForChapter(quest.Chapter))
            return new(hasTicket && quest.IsClear, noTicket);
        if (quest.IsEveryoneKillEvent)
            return new(IsOpen: false, IsHidden: true);

        // Asked anew, since the quest is a snapshot. Short of three stars the button is greyed with no line under
        // it: a press on it says what delegation waits for.
        var hasAllStars = QuestDataBase.Instance.GetQuestRank(quest.Id) == QuestStar.FullRank;
        return hasAllStars ? new(hasTicket, noTicket) : new(IsOpen: false);
    }
}
