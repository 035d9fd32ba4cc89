namespace Wardlight.Game.Quests;

public sealed partial class QuestStateController
{
    /// <summary>Opens the quest menu at a quest, a category, or the event whose tag is the option.</summary>
    public sealed partial class StateCmd() : WindowStateManager.SceneStateCmd(eHomeStateData.Quest)
    {
        public StateCmd(int id, bool redirectToDeck = false)
            : this() => (Id, RedirectToDeck) = (id, redirectToDeck);

        public StateCmd(eQuestCategory questCategory, int questId = 0)
            : this() => (QuestCategory, Id) = (questCategory, questId);

        public int Id { get; set; }
        public eQuestCategory QuestCategory { get; set; }
        public bool RedirectToDeck { get; set; }
        public bool ShowDetail { get; set; }
    }
}
