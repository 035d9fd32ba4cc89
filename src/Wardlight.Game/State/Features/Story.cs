namespace Wardlight.Game.State;

/// <summary>One story, and how the player stands to it.</summary>
public sealed partial class Story(StoryCategory category, int id, string storyId)
{
    public bool isUnlock;

    public StoryCategory Category => category;
    public int Id => id;
    public string StoryId => storyId;
    public bool IsAlreadyRead { get; set; }
    public bool IsUnlocked => isUnlock && StoryDataBase.Instance.FindStory(id, category)?.IsHide() == false;
}
