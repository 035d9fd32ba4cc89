/*
 * Keeps stories in one table by category and id, where Update replaces a known story in its place
 * and appends a new one.
 */
namespace Wardlight.Game.State;

/// <summary>The stories that are open to the player.</summary>
public sealed partial class StoryState
{
    private readonly OrderedDictionary<(StoryCategory, int), Story> stories = [];

    public IEnumerable<Story> AllStories => stories.Values;

    public void Update(IEnumerable<Story> sourceStories)
    {
        foreach (var story in sourceStories)
            stories[(story.Category, story.Id)] = story;
    }
}
