/*
 * Carries out what follows a successful receipt. ShowReceivedRewards waits for the reward display,
 * rebuilds the list on the current tab, tells the host through m_receivedCallback and then starts
 * at most one reward story through PlayRewardStory.
 */
namespace Wardlight.Game.Social;

// What follows a receipt: the rewards, a new rank, the list afresh and a reward's story.
public sealed partial class MissionListView
{
    private IEnumerator ShowReceivedRewards(cMissionUIData[] received, bool isComplete)
    {
        // With a host order of 700 the popup sorts at 750; without one it uses 630.
        yield return MissionReceipt.ShowRewards(
            received,
            isComplete,
            m_sortingOrder is { } host ? host + RewardPopupAboveHost : RewardPopupOrder
        );
        SetMissionList(m_MissionType);
        m_receivedCallback?.Invoke();
        // Only the first story among the received missions plays; OnAllReceive leaves story
        // missions out for that reason.
        var story = MissionDataBase
            .Instance.GetData(received.Select(mission => mission.MissionId))
            .FirstOrDefault(mission => mission.IsPlayRewardStory);
        if (story != null)
            PlayRewardStory(story.add_action_key, story.add_action_value, null);
    }

    /// <param name="category">The story category, as a number.</param>
    public static void PlayRewardStory(string category, string storyId, Action? completion)
    {
        // A storyId that is not a number, or a story group that is missing or empty, ends the call
        // without running completion.
        if (
            !int.TryParse(storyId, out var id)
            || StoryDataBase.Instance.FindStoryGroup(id, category) is not { Count: > 0 } group
        )
            return;
        StoryDataBase.Instance.PreparationStoryPlay(
            group.GetAt(0).Key,
            group,
            _ => completion?.Invoke(),
            _ => completion?.Invoke()
        );
    }
}
