namespace Wardlight.Game.Quests;

/// <summary>The pages of the quest menu.</summary>
public enum eQuestStateType
{
    None = 0,
    Entrance = 1,
    Story = 2,
    Daily = 3,
    Event = 4,
    BossChallenge = 8,
    Dungeon = 9,
    SpecialChallenge = 10,
    SubStory = 11,
    DungeonAttack = 12,
    EventPortal = 13,
    SecretTop = 14,
    SecretMain = 15,
}
