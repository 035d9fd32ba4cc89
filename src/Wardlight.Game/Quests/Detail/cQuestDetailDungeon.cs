namespace Wardlight.Game.Quests;

/// <summary>The sub-skills that a dungeon can give.</summary>
public sealed partial class cQuestDetailDungeon : Component
{
    public void Setup(QuestData quest, bool isActive) => NotBuilt.Reached("dungeon prizes");
}
