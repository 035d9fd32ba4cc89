namespace Wardlight.Game.Quests;

// Playing the quest again without going back to its menu. The summary stays open until the server has agreed.
public sealed partial class WindowPageResult
{
    public void Retry(bool isStamina)
    {
        var quest = m_data.Quest;
        if (QuestNotices.TellIfEnded(quest, onClosed: OnClose))
            return;
        if (!isStamina || !QuestNotices.TellIfShort(quest, StaminaOrder.OverQuestPage))
            OpenPage<cResultRetryConfirm>(
                eResultPopupData.PopUp_4.GetTemplatePath(),
                page => page.Setup(quest, 0, 0, isStamina, useChallenge: false, GoBattle)
            );
    }

    /// <summary>
    /// The move to the new battle takes these pages with it. They must not end through <see cref="OnClose"/>: the
    /// finish callback sets out for home, and a second move would be dropped.
    /// </summary>
    public void GoBattle() => QuestDeparture.Start(m_data.Quest.Id, playScenario: false);

    public void DelegateRetry() =>
        OpenPage<cResultDelegateConfirm>(
            eResultPopupData.PopUp_1.GetTemplatePath(),
            page => page.Setup(m_data.Quest, ActDelegationStart)
        );

    /// <summary>The new results take over from these, and with them the duty to run the finish callback.</summary>
    public void ActDelegationStart(int ticketUseCount)
    {
        var run = new DelegatedRun(m_data.Quest, ticketUseCount);
        var staminaOrder = StaminaOrder.OverQuestPage with { Question = (int)OrderInLayer.TopPopupCanvas };
        if (run.Check(staminaRuns: 1, staminaOrder))
            run.Send(_ => m_data.FinishCallback?.Invoke(), onAnswer: Dismiss);
    }
}
