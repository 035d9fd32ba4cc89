/*
 * Shows one group story and handles a tap on it. Setup picks the story that stands for the family,
 * and the title, lock and reward are taken from it. A tap plays the story when it is unlocked;
 * otherwise a popup points to the level a unit needs or to the quest. SetupLockStory can be run
 * again when the player's units change, and both it and SetupReward end by settling whether the
 * reward can be touched.
 */
namespace Wardlight.Game.Stories;

/// <summary>One group story: its title, its reward and, while locked, what it still needs.</summary>
public sealed partial class StoryGroupContent : Component
{
    public const int PopupOrder = 1600;

    [Serialized]
    internal Label m_title = null!;

    [Serialized]
    internal cIconBase m_itemIcon = null!;

    [Serialized]
    internal CanvasGroup m_itemIconCanvasGroup = null!;

    [Serialized]
    internal SceneObject m_ItemGetImageObj = null!,
        m_LockImageObj = null!;

    private StoryMap<StoryData> m_stories = new();
    private GroupStoryData m_beginningStory = null!;
    /// <summary>
    /// Inventory id of the first owned unit that is under its needed level, or 0 when there is
    /// none. Units the player lacks are passed over.
    /// </summary>
    private int m_notOverLevelUnitInvId;
    private Action? m_onCloseUnitDetailAction;

    public Action<StoryGroupContent>? OnStoryPlayCompleteAction { get; set; }

    public bool IsLocked { get; private set; }

    public int NotOverLevelUnitInvId => m_notOverLevelUnitInvId;

    private static UserData User => UserData.Instance;

    public GroupStoryData BeginningStory() => m_beginningStory;

    public void Setup(StoryMap<StoryData> stories, Action? onCloseUnitDetail)
    {
        (m_stories, m_onCloseUnitDetailAction) = (stories, onCloseUnitDetail);
        // Lowest view_priority wins, then lowest id: of priority 2 id 5, priority 1 id 9 and
        // priority 1 id 7, the last is chosen. The map needs at least one GroupStoryData key, or
        // First throws.
        m_beginningStory = stories
            .Keys.OfType<GroupStoryData>()
            .OrderBy(story => story.view_priority)
            .ThenBy(story => story.id)
            .First();
        m_title.Text = m_beginningStory.GetTitle();
        SetupLockStory();
        SetupReward();
    }

    public void SetupLockStory()
    {
        IsLocked = !StoryDataBase.Instance.IsUnlockGroupStory(m_beginningStory);
        m_LockImageObj.SetActive(IsLocked);
        var under = m_beginningStory.units.FirstOrDefault(unit =>
            User.AnyPossessUnitCardId(unit.id) && !User.IsOverUnitLevel(unit.id, unit.level)
        );
        m_notOverLevelUnitInvId = under == null ? 0 : User.GetUnitIdToInvId(under.id);
        UpdateRewardTouch();
    }

    public void OnPlayStory()
    {
        if (!IsLocked)
        {
            PlayStory(isNextPlay: false);
            return;
        }
        if (m_notOverLevelUnitInvId != 0)
        {
            // Copied because the popup's callback runs later, when SetupLockStory may have changed
            // the field.
            var invId = m_notOverLevelUnitInvId;
            WindowMessagePopupManager.OpenStoryLockedLevel(
                NeedLevelShown(),
                PopupOrder,
                () =>
                    HomeWindowPageUnitDetailRework.Open(
                        invId,
                        null,
                        page => page.AddStartCloseFunction(() => m_onCloseUnitDetailAction?.Invoke())
                    ),
                null
            );
            return;
        }
        // Reached when the story is locked though no owned unit is under its level.
        WindowMessagePopupManager.OpenStoryLockedQuest(PopupOrder, m_beginningStory.need_quest_id, null);
    }

    /// <summary>
    /// Does not look at IsLocked itself: OnPlayStory and the chapter's PlayNextStory check it
    /// before they call.
    /// </summary>
    public void PlayStory(bool isNextPlay) =>
        StoryDataBase.Instance.PlayStory(
            m_beginningStory.GetTitle(),
            isNextPlay,
            m_beginningStory,
            m_stories,
            null,
            _ =>
            {
                // The reward is redrawn before the callback, because that may start the next story
                // at once.
                SetupReward();
                OnStoryPlayCompleteAction?.Invoke(this);
            },
            null
        );

    /// <summary>The level that the unit under its level still needs, which the popup names.</summary>
    public int NeedLevelShown() =>
        m_beginningStory.units.FirstOrDefault(unit => User.GetUnitIdToInvId(unit.id) == m_notOverLevelUnitInvId)?.level
        ?? 0;

    private void SetupReward()
    {
        StoryReward.Show(m_beginningStory, m_itemIcon, m_ItemGetImageObj);
        UpdateRewardTouch();
    }

    private void UpdateRewardTouch() =>
        StoryReward.SetTouch(m_itemIconCanvasGroup, !IsLocked && m_beginningStory.CanAcceptance());
}
