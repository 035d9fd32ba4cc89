/*
 * Turns presses on the quest menu's doors into calls to the handlers registered through the
 * SetSelect methods, and locks the doors that the player has not earned. OnWake connects the
 * category and resident doors, prepares the sub-story and event slots and applies the locks;
 * opening then brings in the guide, and the end of opening runs the tutorial's step. Event banners
 * arrive through a callback, where ShowEvents fills the slots and eventTags together. Handlers are
 * looked up at the press, so they may be registered after OnWake, and a press without one does
 * nothing.
 */
namespace Wardlight.Game.Quests;

/// <summary>The first page of the quest menu: a button for each kind of quest, and a guide who explains them.</summary>
public sealed partial class cQuestStatePageEntrance : cQuestStatePageBase
{
    private const string WelcomeEventTag = "welcome_event";

    /// <summary>
    /// Static, so that it outlasts a single page and the first-time line is not repeated when the
    /// page is created anew.
    /// </summary>
    private static readonly WorldLocal<bool> hasShowedFirstTimeRecommended = new(() => false);

    [Serialized]
    internal StandingPicture? m_unitViwer;

    /// <summary>
    /// Has to hold StoryNormal, Daily, NormalDungeon, BossChallenge and SpecialChallenge: ButtonOf
    /// is asked for these five and throws for a category that is absent.
    /// </summary>
    [Serialized]
    internal EntranceButton[] m_status = [];

    [Serialized]
    internal EntranceButton m_secretQuestButton = null!;

    /// <summary>These two share a place: the welcome event has it until the sub-stories are unlocked.</summary>
    [Serialized]
    internal QuestEntranceEventButton subStoryButton = null!,
        welcomeEventButton = null!;

    [Serialized]
    internal Label welcomeEventName = null!;

    [Serialized]
    internal ResidentEventButton[] residentEventButton = [];

    /// <summary>
    /// Slot and banner share an index: the first slot shows the first banner, and its click passes
    /// 0 to OnEventButton.
    /// </summary>
    [Serialized]
    internal QuestEntranceEventButton[] eventButtons = [];

    [Serialized]
    internal SceneObject guideRoot = null!;

    [Serialized]
    internal Label guideMessageText = null!;

    [Serialized]
    internal GuardianBlessingScroll? m_guardianBlessingScroll = null;

    private Action<eQuestCategory>? m_selectCategory;
    private Action? m_selectSubStory;
    private Action? m_secretQuest;
    private Action<string>? m_selectEvent;
    private Action<string, TransitionCategory>? m_selectResidentEvent;
    /// <summary>
    /// Created for the first message, with the time of that moment, and then kept, so later
    /// messages on this page come from the same set.
    /// </summary>
    private QuestGuideMessageSet? guideMessageSet;
    /// <summary>
    /// The event tags in slot order, replaced as a whole by ShowEvents. It can be longer than the
    /// row of slots: 5 banners give 5 tags, of which the last two have no button among 3 slots.
    /// </summary>
    private string[] eventTags = [];

    public void SetSelectPanelEvent(Action<eQuestCategory> action) => m_selectCategory = action;

    public void SetSelectSubStoryEvent(Action action) => m_selectSubStory = action;

    public void SetSelectSecretQuestEvent(Action action) => m_secretQuest = action;

    public void SetSelectEvent(Action<string> action) => m_selectEvent = action;

    public void SetSelectResidentEvent(Action<string, TransitionCategory> action) => m_selectResidentEvent = action;

    public void OnBannerButton(eQuestCategory category) => m_selectCategory?.Invoke(category);

    public void OnSubStoryButton() => m_selectSubStory?.Invoke();

    public void OnSecretQuestButton() => m_secretQuest?.Invoke();

    public void OnWelcomeEventButton() => m_selectEvent?.Invoke(WelcomeEventTag);

    /// <summary>
    /// The index is the slot number bound in the template. The tag is looked up only when a handler
    /// is registered, and the index must then lie within eventTags.
    /// </summary>
    public void OnEventButton(int index) => m_selectEvent?.Invoke(eventTags[index]);

    public void OnResidentEventButton(string tag, TransitionCategory transition) =>
        m_selectResidentEvent?.Invoke(tag, transition);

    public void SetGuideMessage(eQuestGuideType type)
    {
        // The first request for Recommended is answered with FirstTimeRecommended and uses it up;
        // the second gets Recommended itself. Other types pass through and leave the flag alone.
        if (type == eQuestGuideType.Recommended && !hasShowedFirstTimeRecommended.Value)
            (type, hasShowedFirstTimeRecommended.Value) = (eQuestGuideType.FirstTimeRecommended, true);
        guideMessageText.Text = (guideMessageSet ??= QuestGuideMessageSet.Create(ClientTime.Now)).GetMessage(type);
    }

    public bool TutorialStepAction() =>
        QuestLesson.PointAt(ButtonOf(eQuestCategory.StoryNormal).m_button, lesson => lesson.Entrance);

    /// <summary>
    /// The text is returned even when the sub-stories are unlocked, so Unlocked decides whether it
    /// applies.
    /// </summary>
    public static (bool Unlocked, string LockText) IsSubStoryUnlocked() =>
        (TutorialManager.Instance.IsSubStoryUnlocked, eMessage.QUEST_SUB_STORY_UNLOCK_CONDITION.Text());

    /// <summary>
    /// An event is unlocked as soon as one quest of its chapter is. The text names the chapter in
    /// need_chapter, whose own state is not tested here. If the event's row, its quest list or the
    /// needed chapter is missing, the result is locked with an empty text.
    /// </summary>
    public static (bool Unlocked, string LockText) IsEventUnlocked(string eventTag)
    {
        var quests = QuestDataBase.Instance;
        return
            EventDataBase.Instance.GetEventDataFromTag(eventTag) is { } row
            && quests.GetDataListByChapter(row.chapter) is { } ofEvent
            && quests.GetQuestChapterData(row.need_chapter) is { } needed
            ? (ofEvent.Any(quest => quest.IsUnlocked), eMessage.CHAPTER_CLEAR_UNLOCK_CONDITION.Text(needed.title))
            : (false, "");
    }

    protected override void OnWake()
    {
        // Only these two groups are connected here. The template has already bound the secret,
        // sub-story, welcome and event buttons, and adding those again would call their handlers
        // twice for one press.
        foreach (var entry in m_status)
            entry.m_button.OnClick.Add(() => OnBannerButton(entry.m_category));
        foreach (var entry in residentEventButton)
            entry.m_button.OnClick.Add(() => OnResidentEventButton(entry.m_eventTag, entry.m_transition));
        InitializeEventButtons();
        // Comes before AfterTutorialAction, whose last step calls Setup on the same scroll.
        m_guardianBlessingScroll?.Init();
        AfterTutorialAction();
    }

    protected override void ActStartOpenFunction()
    {
        base.ActStartOpenFunction();
        // Without a figure there is no guide message either, and the first-time line stays
        // unspent.
        if (m_unitViwer == null)
            return;
        // The text is in place before the figure is requested, because the balloon may be shown as
        // soon as the figure is ready.
        SetGuideMessage(eQuestGuideType.Recommended);
        // While the tutorial's guide points at a door, she alone speaks: two balloons at once would read as a quarrel.
        CreateUnitStandingPicture(
            GuideResourceId,
            m_unitViwer,
            () => guideRoot.IfAlive()?.SetActive(QuestLesson.Current is null)
        );
    }

    protected override void ActFinishOpenFunction() => TutorialStepAction();

    private EntranceButton ButtonOf(eQuestCategory category) => m_status.First(entry => entry.m_category == category);

    private void InitializeEventButtons()
    {
        // One of the two buttons is active, never both. The welcome event's name and lock are
        // worked out only while it is the one shown.
        var (hasSubStories, lockText) = IsSubStoryUnlocked();
        subStoryButton.Object.SetActive(hasSubStories);
        welcomeEventButton.Object.SetActive(!hasSubStories);
        if (hasSubStories)
            subStoryButton.Setup(unlocked: true, lockText);
        else
        {
            // A missing event row gives an empty name here, and the check below then reports it as
            // locked without a condition.
            welcomeEventName.Text = EventDataBase.Instance.GetEventDataFromTag(WelcomeEventTag)?.name ?? "";
            var welcome = IsEventUnlocked(WelcomeEventTag);
            welcomeEventButton.Setup(welcome.Unlocked, welcome.LockText);
        }

        // The callback may come after the page is gone, so ShowEvents is reached only while the
        // page is alive.
        new AssetBannerDataRepository().UpdateAsync(repository => this.IfAlive()?.ShowEvents(repository));
    }

    private void ShowEvents(IBannerDataRepository repository)
    {
        var banners = repository
            .GetTermBannerDataList()
            .Where(banner =>
                banner is { Location: BannerLocation.QuestBottomLeft, Transition: TransitionCategory.QuestEvent }
            )
            .ToList();
        // Every matching banner's tag is kept in the repository's order, which is also the order
        // of the slots.
        eventTags = [.. banners.Select(banner => banner.Option)];
        // With 2 banners and 3 slots, the third slot is hidden. With 5 banners all three show, and
        // the pairing below stops at the third, leaving the last two banners out.
        foreach (var (index, slot) in eventButtons.Index())
            slot.Object.SetActive(index < banners.Count);
        foreach (var (slot, banner) in eventButtons.Zip(banners))
        {
            var (unlocked, lockText) = IsEventUnlocked(banner.Option);
            // Named by its event, since a new event moves the others down the column.
            slot.Object.Name = $"Event_{banner.Option}";
            slot.Setup(banner.ImagePath, unlocked, lockText);
        }
    }

    /// <summary>Locks what the player has not earned yet, and says how to earn it.</summary>
    private void AfterTutorialAction()
    {
        // The main quests' door is not touched here, so it keeps the hidden lock that the template
        // gave it.
        var (tutorial, quests) = (TutorialManager.Instance, QuestDataBase.Instance);
        ButtonOf(eQuestCategory.BossChallenge)
            .SetOpen(tutorial.IsBossChallengeUnlocked, eMessage.QUEST_BOSS_CHALLENGE_UNLOCK_CONDITION.Text());
        ButtonOf(eQuestCategory.SpecialChallenge)
            .SetOpen(tutorial.IsSpecialChallengeUnlocked, eMessage.QUEST_SP_CHALLENGE_UNLOCK_CONDITION.Text());
        m_secretQuestButton.SetOpen(
            tutorial.IsSecretQuestUnlocked,
            eMessage.QUEST_SECRET_CHALLENGE_UNLOCK_CONDITION.Text()
        );

        // An account can also begin past the tutorial, without ever having played its last quest.
        var isTaught = TutorialManager.IsEndTutorial || quests.GetQuestClear(TutorialManager.TUTORIAL_QUEST5_ID);
        // The tutorial's last battle is a main quest, so these say what their neighbours say.
        var untaught = eMessage.QUEST_BOSS_CHALLENGE_UNLOCK_CONDITION.Text();
        ButtonOf(eQuestCategory.NormalDungeon).SetOpen(isTaught, untaught);
        ButtonOf(eQuestCategory.Daily).SetOpen(isTaught, untaught);

        // The chapter serves only to name the condition; the lock itself follows
        // IsDungeonAttackUnlocked. Without a chapter the condition is empty, and the door shows
        // its lock with no text. A page that has no such door is passed over.
        var chapter = quests.GetQuestChapterDataFromQuest(TutorialManager.AFTER_TUTORIAL_DUNGEON_ATTACK_UNLOCK_QUEST);
        Array
            .Find(residentEventButton, entry => entry.m_transition == TransitionCategory.QuestDungeonAttack)
            ?.SetOpen(
                tutorial.IsDungeonAttackUnlocked,
                chapter == null ? "" : eMessage.CHAPTER_CLEAR_UNLOCK_CONDITION.Text(chapter.title)
            );

        m_guardianBlessingScroll?.Setup(UserData.Instance.GuardianBlessingState.GetAllEntries());
    }

    /// <summary>A button that can be locked, with a note that says what unlocks it.</summary>
    public abstract class LockableButton
    {
        [Serialized]
        internal Button m_button = null!;

        [Serialized]
        internal SceneObject m_lock = null!;

        [Serialized]
        internal Label m_text = null!;

        /// <summary>
        /// The lock shows exactly when the button cannot be pressed. The condition needs both a
        /// closed door and a text: SetOpen(false) shows the lock alone, while SetOpen(true, "x")
        /// stores the text but keeps it hidden.
        /// </summary>
        public void SetOpen(bool isOpen, string condition = "")
        {
            m_button.Interactable = isOpen;
            m_lock.SetActive(!isOpen);
            m_text.Object.SetActive(!isOpen && condition != "");
            m_text.Text = condition;
        }
    }

    /// <summary>
    /// Ties a door to the category that its press reports and by which ButtonOf finds it.
    /// </summary>
    public sealed class EntranceButton : LockableButton
    {
        [Serialized]
        internal eQuestCategory m_category;
    }

    /// <summary>An event that is always on.</summary>
    public sealed class ResidentEventButton : LockableButton
    {
        [Serialized]
        internal string m_eventTag = "";

        /// <summary>
        /// Sent along with the tag at a press, and also the key by which AfterTutorialAction finds
        /// the dungeon attack's door to lock it.
        /// </summary>
        [Serialized]
        internal TransitionCategory m_transition;
    }
}
