namespace Wardlight.Game.State;

/// <summary>One story, and how the player stands to it.</summary>
public sealed class Story(StoryCategory category, int id, string storyId)
{
    private bool isUnlock;

    public StoryCategory Category => category;
    public int Id => id;
    public string StoryId => storyId;
    public bool IsAlreadyRead { get; set; }

    /// <summary>The server's unlock counts only for a story that the master data has and does not hide yet.</summary>
    public bool IsUnlocked
    {
        get => isUnlock && StoryDataBase.Instance.FindStory(id, category)?.IsHide() == false;
        set => isUnlock = value;
    }
}
