namespace Wardlight.Game.Quests;

/// <summary>Adds an event's own ways to a quest's detail. Each is handed the answer of the one before it.</summary>
public class cQuestMapDetailExtendBehaviour : Component
{
    public virtual bool GetActiveScenarioButton(QuestData quest, bool isActive) => isActive;

    public virtual bool GetActiveDelegationButton(QuestData quest, bool isActive) => isActive;

    public virtual void ActSetupQuest(cQuestMapDetail detail, QuestData quest) { }
}
