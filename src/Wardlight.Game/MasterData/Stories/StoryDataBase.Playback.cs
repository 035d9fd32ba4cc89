using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.MasterData;

// Playback asks first, reports a rewarded story as read before it plays, and runs on the canvas manager, so that it
// outlives the screen that asked for it. It waits out a move, and plays after it unless the move went to the title. The
// completion runs once the story scene has been taken off.
public sealed partial class StoryDataBase
{
    public const int PopupSortingOrder = 1600;

    /// <param name="beginning">A key of <paramref name="stories"/>.</param>
    public void PlayStory(
        StoryData beginning,
        StoryMap<StoryData> stories,
        Action<StoryData>? onComplete,
        Action<StoryData>? onCancel
    ) => PlayR18Story(beginning, stories, onComplete, onCancel);

    /// <summary>For the chapter and group lists, which show their own title. It never offers the restricted scene.</summary>
    public void PlayStory(
        string title,
        bool isNextPlay,
        StoryData beginning,
        StoryMap<StoryData> stories,
        Action<StoryData>? onStart,
        Action<StoryData>? onComplete,
        Action<StoryData>? onCancel
    ) =>
        WindowMessagePopupManager.OpenStoryPlay(
            title,
            isNextPlay,
            PopupSortingOrder,
            () =>
            {
                onStart?.Invoke(beginning);
                PreparationStoryPlay(beginning, stories, onComplete, onCancel);
            },
            () => onCancel?.Invoke(beginning)
        );

    /// <summary>Where a restricted story lies ahead, lets the player start there or at the beginning.</summary>
    public void PlayR18Story(
        StoryData beginning,
        StoryMap<StoryData> stories,
        Action<StoryData>? onComplete,
        Action<StoryData>? onCancel
    )
    {
        if (FindNextR18Story(beginning, stories) is { } restricted)
        {
            WindowMessagePopupManager.OpenStoryPlaySelectBeginningScene(
                PopupSortingOrder,
                () => PreparationStoryPlay(beginning, stories, onComplete, onCancel, restricted),
                () => PreparationStoryPlay(beginning, stories, onComplete, onCancel),
                () => onCancel?.Invoke(beginning)
            );
            return;
        }
        WindowMessagePopupManager.OpenStoryPlay(
            beginning.title,
            isNextPlayMode: false,
            PopupSortingOrder,
            () => PreparationStoryPlay(beginning, WithoutRestricted(beginning, stories), onComplete, onCancel),
            () => onCancel?.Invoke(beginning)
        );
    }

    /// <param name="playStory">Where the scenes start; the beginning when null.</param>
    public void PreparationStoryPlay(
        StoryData beginning,
        StoryMap<StoryData> stories,
        Action<StoryData>? onComplete,
        Action<StoryData>? onCancel,
        StoryData? playStory = null
    )
    {
        var start = playStory ?? beginning;
        if (
            !beginning.IsRewardItem
            || UserData.Instance.StoryState.IsAlreadyRead(beginning.story_category, beginning.id)
        )
        {
            PlayStoryAdv(start, stories, played => onComplete?.Invoke(played));
            return;
        }
        // A read that finally fails plays nothing; the caller hears of it, or its screen would wait for ever.
        ServerAccessManager.Instance.ReadStory(
            beginning.story_category,
            beginning.story_id,
            beginning.id,
            _ =>
                PlayStoryAdv(
                    start,
                    stories,
                    _ => PlayStoryComplete(beginning, null, onComplete, null, beginning.rewardtable.Rewards)
                ),
            _ => onCancel?.Invoke(beginning)
        );
    }

    public void PlayStoryAdv(StoryData playStory, StoryMap<StoryData> stories, Action<StoryData> onComplete) =>
        CanvasManager.Instance.StartRoutine(cPlayStory(playStory, stories, onComplete));

    public IEnumerator cPlayStory(StoryData playStory, StoryMap<StoryData> stories, Action<StoryData> onComplete)
    {
        while (SceneChanger.Instance.IsChanging)
            yield return null;
        // A failure may have sent the player to the title meanwhile, which has put away this login and its screens.
        if (SceneChanger.Instance.MovedTo?.SceneType == SceneType.Title)
            yield break;
        AdvScene.CallAdvScene(GetScenarioList(playStory, stories), isCanvas: true, isBgmStop: true, isRestartBgm: true);
        SceneChanger.Instance.SetTakeFinishFunction(() => onComplete(playStory));
    }

    /// <summary>Every story of the map whose id is at or above the start's, chain after chain.</summary>
    public List<string> GetScenarioList(StoryData playStory, StoryMap<StoryData> stories)
    {
        var names = new List<string>();
        foreach (var beginning in stories.Keys)
        {
            if (beginning.id >= playStory.id)
                names.Add(beginning.scenario_name);
            var seen = new HashSet<StoryData> { beginning };
            for (
                var story = FindNextStory(beginning, stories);
                story is not null;
                story = FindNextStory(story, stories)
            )
            {
                // A chain that comes back on itself would be played for ever.
                if (!seen.Add(story))
                    break;
                if (story.id >= playStory.id)
                    names.Add(story.scenario_name);
            }
        }
        return names;
    }

    public void PlayStoryComplete(
        StoryData story,
        StoryMap<StoryData>? stories,
        Action<StoryData>? onComplete,
        Action<StoryData>? onCancel,
        IReadOnlyList<cReward>? rewards
    )
    {
        var given = rewards?.Where(reward => reward.Count > 0).ToList() ?? [];
        if (given.Count == 0)
        {
            onComplete?.Invoke(story);
            return;
        }
        WindowPageRewardItemViewBase.Open(
            [.. given.Select(reward => (cWalletManager.Instance.CreateIconData(reward), reward.Count))],
            eMessage.GET_REWARD_PRESENT_ITEM_TEXT.GetMessage(),
            ParentType.Main,
            PopupSortingOrder,
            popup => popup.AddFinishCloseFunction(() => onComplete?.Invoke(story)),
            eRewardItemViewPopupWindowType.None
        );
    }

    /// <summary>A copy in which the beginning's chain keeps only its stories for all.</summary>
    private static StoryMap<StoryData> WithoutRestricted(StoryData beginning, StoryMap<StoryData> stories)
    {
        var copy = new StoryMap<StoryData>();
        foreach (var (key, chain) in stories)
        {
            if (key != beginning)
            {
                copy[key] = chain;
                continue;
            }
            var kept = copy[key] = [];
            foreach (var (story, next) in chain.Where(link => !link.Key.r18))
                kept.Add(story, next);
        }
        return copy;
    }
}
