namespace Wardlight.Game.Quests;

/// <summary>The dialogs that settle how many runs to delegate. They only hand the number on; the quest page sends it.</summary>
public abstract class DelegationWindow : WindowCreatePage
{
    [Serialized]
    internal Label m_mainText = null!,
        m_ticketBefore = null!,
        m_ticketAfter = null!;

    protected QuestData m_questData = null!;

    private Action<QuestData, long>? m_onDecideAction;

    protected abstract long Runs { get; }

    public void Setup(QuestData data, Action<QuestData, long>? onDecideAction)
    {
        (m_questData, m_onDecideAction) = (data, onDecideAction);
        Fill();
    }

    public void OnDecideButton()
    {
        if (!IsStartClosing)
            m_onDecideAction?.Invoke(m_questData, Runs);
    }

    /// <summary>Fights the last quest after all, with none of the sortie page's checks of the deck.</summary>
    public void ActGameStart()
    {
        var quest = QuestDataBase.Instance.GetDataFromId(cSaveUtl.Load(cSaveUtl.SaveKind.SelectQuest, 0));
        if (QuestNotices.TellIfEnded(quest))
            return;

        if (quest.CanAfford(1))
            QuestDeparture.Start(quest.Id, playScenario: false);
        else if (quest.ConsumptionItem is { } item)
            OnShortOf(item);
        else
            QuestNotices.OfferStamina(StaminaOrder.OverQuestPage);
    }

    protected abstract void Fill();

    protected virtual void OnShortOf(cIconKeysData item) => QuestNotices.TellShortOf(item);

    /// <summary>A line of the bill: a picture and a name, then the amount before and after.</summary>
    protected static SceneObject Balance(EngineObject picture, Label name, out Label before, out Label after) =>
        Theme.Row(picture, name.FillWidth(), Theme.Change().Expose(out before, "Before").Expose(out after, "After"));

    protected EngineObject?[] Around(params EngineObject?[] middle) =>
        [
            Theme.Heading("委任出撃"),
            m_mainText = Theme.Body().Align(Anchor.Center),
            .. middle,
            Theme.ButtonRow(Theme.QuietButton("キャンセル", Close), Theme.MainButton("委任する", OnDecideButton)),
            Theme.CloseButton(Close),
        ];
}
