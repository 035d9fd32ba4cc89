namespace Wardlight.Game.MasterData;

// Until stories can be played, every playback ends as though the player had declined it, so that no caller waits.
public sealed partial class StoryDataBase
{
    /// <param name="beginning">A key of <paramref name="stories"/>.</param>
    public void PlayStory(
        StoryData beginning,
        StoryMap<StoryData> stories,
        Action<StoryData>? onComplete,
        Action<StoryData>? onCancel
    ) => NotPlayed(beginning, onCancel);

    /// <summary>For the chapter and group lists, which show their own title.</summary>
    public void PlayStory(
        string title,
        bool isNextPlay,
        StoryData beginning,
        StoryMap<StoryData> stories,
        Action<StoryData>? onStart,
        Action<StoryData>? onComplete,
        Action<StoryData>? onCancel
    ) => NotPlayed(beginning, onCancel);

    /// <param name="playStory">Where the scenes start; the beginning when null.</param>
    public void PreparationStoryPlay(
        StoryData beginning,
        StoryMap<StoryData> stories,
        Action<StoryData>? onComplete,
        Action<StoryData>? onCancel,
        StoryData? playStory = null
    ) => NotPlayed(beginning, onCancel);

    private static void NotPlayed(StoryData beginning, Action<StoryData>? onCancel)
    {
        NotBuilt.Reached("story playback");
        onCancel?.Invoke(beginning);
    }
}
