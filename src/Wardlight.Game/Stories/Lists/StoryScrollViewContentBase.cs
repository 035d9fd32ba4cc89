/*
 * Holds one beginning story with its chain and turns a tap on the row into either playing it or
 * explaining its lock. Setup has to run first, as the title, the reward and the play request all
 * come from the stored map. Lock and Unlock keep the veil, the flag and the reward's touch in
 * step.
 */
namespace Wardlight.Game.Stories;

/// <summary>One story of a character's list: its title, its reward and whether it may be played yet.</summary>
public partial class StoryScrollViewContentBase : Component
{
    [Serialized]
    internal Label m_titleText = null!;

    [Serialized]
    internal cIconBase m_itemIcon = null!;

    [Serialized]
    internal CanvasGroup m_itemIconCanvasGroup = null!;

    [Serialized]
    internal SceneObject m_lockRoot = null!,
        m_ItemGetImage = null!,
        m_CostumeStoryLabelImage = null!;

    private bool m_isLocked;
    private StoryMap<StoryData> m_storyes = new();

    public bool IsLocked => m_isLocked;

    public StoryMap<StoryData> Storyes => m_storyes;

    public Action<StoryScrollViewContentBase>? StoryPlayAction { get; set; }

    public Action<StoryData>? CompleteStoryPlayAction { get; set; }

    public Action? LockedPlayAction { get; set; }

    /// <summary>
    /// Throws on an empty map, so Setup needs at least one story.
    /// </summary>
    public virtual StoryData BeginningStory() => m_storyes.Keys.First();

    /// <param name="stories">One beginning story and its chain.</param>
    public virtual void Setup(StoryMap<StoryData> stories)
    {
        // Stored first, because BeginningStory and the reward's touch read it.
        m_storyes = stories;
        var beginning = BeginningStory();
        m_titleText.Text = beginning.GetTitle();
        m_CostumeStoryLabelImage.SetActive(beginning.story_category == StoryCategory.Costume);
        SetupRewardIcon(beginning);
    }

    public virtual void PlayComplete(StoryData story) => CompleteStoryPlayAction?.Invoke(story);

    public virtual bool AutoNextStory(StoryData story) => false;

    /// <summary>Whether the player holds what the unit story asks for; true when it asks for nothing.</summary>
    public virtual bool AnyRequestItem() => BeginningStory() is not UnitStoryData unit || unit.HasPossRequestItem;

    public void OnPlayButton()
    {
        if (m_isLocked)
            LockedPlayAction?.Invoke();
        else
            StoryPlayAction?.Invoke(this);
    }

    public void SetupLockButton(bool isLock)
    {
        if (isLock)
            Lock();
        else
            Unlock();
    }

    /// <summary>
    /// Sets no tap action: the caller assigns LockedPlayAction as well, or a tap on the locked row
    /// does nothing.
    /// </summary>
    public void Lock()
    {
        m_lockRoot.SetActive(true);
        m_isLocked = true;
        UpdateRewardTouch();
    }

    public void Unlock()
    {
        m_lockRoot.SetActive(false);
        m_isLocked = false;
        UpdateRewardTouch();
    }

    public void PlayBeginningStoryAction() => StoryPlayAction?.Invoke(this);

    private void SetupRewardIcon(StoryData beginning)
    {
        // Without a reward the icon is hidden, so its touch needs no update.
        if (StoryReward.Show(beginning, m_itemIcon, m_ItemGetImage))
            UpdateRewardTouch();
    }

    /// <summary>
    /// The reward takes touches while the row is unlocked and the story can still give it. The
    /// count check lets Lock and Unlock run before Setup, when BeginningStory would throw.
    /// </summary>
    private void UpdateRewardTouch() =>
        StoryReward.SetTouch(
            m_itemIconCanvasGroup,
            !m_isLocked && m_storyes.Count > 0 && BeginningStory().CanAcceptance()
        );
}
