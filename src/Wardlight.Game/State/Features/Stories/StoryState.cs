/*
 * Files stories by category and then by id, and answers lookups from that table. Update adds or
 * replaces whole Story objects, read mark included, and leaves stories that are not mentioned
 * alone. A story that is not in the table counts as unread and locked.
 */
namespace Wardlight.Game.State;

/// <summary>The stories that the server has opened to the player, and which of them have been read.</summary>
public sealed class StoryState
{
    private readonly Dictionary<StoryCategory, Dictionary<int, Story>> m_categoryTable = [];

    public IEnumerable<Story> AllStories => m_categoryTable.Values.SelectMany(stories => stories.Values);

    public void Update(StoryState state) => Update(state.AllStories);

    public void Update(IEnumerable<Story> sourceStories)
    {
        foreach (var story in sourceStories)
            m_categoryTable.GetOrAdd(story.Category, _ => [])[story.Id] = story;
    }

    public Story? Find(StoryCategory category, int id) =>
        m_categoryTable.GetValueOrDefault(category)?.GetValueOrDefault(id);

    public IEnumerable<Story> GetUnlockedStories(StoryCategory category) =>
        AllStories.Where(story => story.Category == category && story.IsUnlocked);

    /// <summary>
    /// Each row's id is tried as both a unit and a costume story, and misses are dropped.
    /// </summary>
    public IEnumerable<Story> GetUnreadUnitStories(int cardId) =>
        StoryDataBase
            .Instance.GetUnitCardStory(cardId)
            .SelectMany(row => new[] { Find(StoryCategory.Unit, row.id), Find(StoryCategory.Costume, row.id) })
            .OfType<Story>()
            .Where(story => !story.IsAlreadyRead);

    public bool IsAlreadyRead(StoryCategory category, int id) => Find(category, id) is { IsAlreadyRead: true };

    /// <summary>
    /// Asks the master data again at each call, through Story.IsUnlocked.
    /// </summary>
    public bool IsUnlocked(StoryCategory category, int id) => Find(category, id) is { IsUnlocked: true };

    public bool IsUnlocked(int category, int id) => IsUnlocked((StoryCategory)category, id);
}
