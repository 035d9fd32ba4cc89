namespace Wardlight.Game.Core;

/// <summary>Small facts that one screen leaves for the next. Nothing here is saved.</summary>
[BootManager]
public sealed class TemporaryData : SceneSingleton<TemporaryData>
{
    /// <summary>The quest that was taken into the last battle.</summary>
    public CheckQuestBeforeAfter? CheckQuest { get; private set; }

    /// <summary>How many kills the player chose to skip. The stage loader reads it once and resets it.</summary>
    public int SetSkipBattleTargetCount { get; set; }

    public void SetQuest(QuestData quest) => CheckQuest = new CheckQuestBeforeAfter(quest);

    /// <summary>Whether the last battle has won its quest's unique sub-skill.</summary>
    public bool CheckAfterAcquiredUniqueSubSkill() => CheckQuest?.CheckAfterAcquiredUniqueSubSkill() == true;

    public void CheckQuestClear() => CheckQuest?.Quest = null;

    /// <summary>A quest together with how things stood before its battle.</summary>
    public sealed class CheckQuestBeforeAfter(QuestData quest)
    {
        // The next prize table only comes into use once the first one's unique sub-skill has been won.
        private readonly bool m_isPrevAcquiredUniqueSubSkill =
            quest.Category == eQuestCategory.PremiumDungeon
            && quest.GetSubSkillPrizeTable(useNextTable: false)?.id
                != quest.GetSubSkillPrizeTable(useNextTable: true)?.id;

        public QuestData? Quest { get; internal set; } = quest;

        public bool CheckAfterAcquiredUniqueSubSkill() =>
            Quest is { Category: eQuestCategory.PremiumDungeon }
            && !m_isPrevAcquiredUniqueSubSkill
            && QuestDataBase.Instance.GetDataFromId(Quest.Id).IsAcquiredUniqueSubSkill();
    }
}
