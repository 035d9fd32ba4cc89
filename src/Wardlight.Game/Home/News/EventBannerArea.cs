/*
 * Builds the row of banner buttons and turns a tap on one into a change of window state. Setup
 * clears the former buttons, updates the banner data and adds a button for each banner in term
 * that passes Accepts. Whether an event's quests are open is decided at that moment and kept in
 * the button's click handler, so Setup has to run again for the row to reflect later progress.
 */
namespace Wardlight.Game.Home;

/// <summary>The home page's short cuts to events and challenges: one button for each banner that is open to the player.</summary>
public sealed class EventBannerArea : Component
{
    private const string PrologueEvent = "prologue_event";
    private const string WelcomeEvent = "welcome_event";

    [Serialized]
    internal List<BannerType> m_bannerTypes = [];

    /// <summary>By a banner's template id.</summary>
    [Serialized]
    internal ExpandButton[] m_buttonTemplates = [];

    private readonly List<SceneObject> m_bannerObjects = [];
    private WindowStateManager m_stateManager = null!;

    /// <summary>A row that is as wide as its banners.</summary>
    public static EventBannerArea Compose() =>
        Theme.Make<EventBannerArea>(area =>
        {
            TransitionCategory[] accepted =
            [
                TransitionCategory.QuestEvent,
                TransitionCategory.QuestBossChallenge,
                TransitionCategory.QuestSecretMain,
                TransitionCategory.QuestDaily,
            ];
            // These pairs of place and transition are the whitelist that Accepts checks; a banner
            // with any other transition gets no button here.
            area.m_bannerTypes =
            [
                .. accepted.Select(transition => new BannerType(BannerLocation.HomeBottomRight, transition)),
            ];
            area.m_buttonTemplates = [Theme.BannerButton(240, 80).Inactive()];
            return Theme.Row(area.m_buttonTemplates);
        });

    /// <summary>
    /// Banners for other places pass untouched. In the bottom right corner the three listed
    /// transitions depend on the player's progress, while others, such as QuestDaily, are enabled
    /// at once.
    /// </summary>
    public static bool IsBannerEnabled(IBannerData banner) =>
        banner.Location != BannerLocation.HomeBottomRight
        || banner.Transition switch
        {
            TransitionCategory.QuestEvent => IsQuestEventBannerEnabled(banner),
            TransitionCategory.QuestBossChallenge => IsQuestBossChallengeBannerEnabled(),
            TransitionCategory.QuestSecretMain => IsQuestSecretBannerEnabled(),
            _ => true,
        };

    /// <summary>The two introductory events come one after the other, and all other events after them.</summary>
    public static bool IsQuestEventBannerEnabled(IBannerData banner) =>
        !EventDataBase.Instance.IsPrologueEventCleared() ? banner.Option == PrologueEvent
        : !EventDataBase.Instance.IsWelcomeEventCleared() ? banner.Option == WelcomeEvent
        : banner.Option is not (PrologueEvent or WelcomeEvent);

    public static bool IsQuestBossChallengeBannerEnabled() => TutorialManager.Instance.IsBossChallengeUnlocked;

    public static bool IsQuestSecretBannerEnabled() => TutorialManager.Instance.IsSecretQuestUnlocked;

    public void Setup(WindowStateManager stateManager)
    {
        m_stateManager = stateManager;
        // The copies are objects of their own, so they must be discarded before the list forgets
        // them, or a second Setup would show each banner twice.
        m_bannerObjects.ForEach(button => button.Discard());
        m_bannerObjects.Clear();
        new AssetBannerDataRepository().UpdateAsync(repository =>
        {
            var now = ClientTime.Now;
            foreach (var banner in repository.GetTermBannerDataList().Where(Accepts))
            {
                // The prologue event and all transitions other than QuestEvent get an open button
                // without a look at quests. Any other event needs a released event with at least
                // one quest; if there is none, the list pattern fails on null or empty and no
                // button appears. With three quests of which one is unlocked, the button is open;
                // with all three locked, it is shown but not open.
                if (banner is not { Transition: TransitionCategory.QuestEvent, Option: not PrologueEvent })
                    AddButton(banner, isOpen: true);
                else if (ReleasedQuests(banner.Option, now) is [_, ..] quests)
                    AddButton(banner, isOpen: quests.Any(quest => quest.IsUnlocked));
            }
        });
    }

    /// <summary>
    /// Null means that the tag is unknown or the event is not released yet; an empty list means
    /// that its chapter has no quests. The caller treats both alike.
    /// </summary>
    private static List<QuestData>? ReleasedQuests(string eventTag, DateTime now) =>
        EventDataBase.Instance.GetEventDataFromTag(eventTag) is { } row && row.IsReleased(now)
            ? QuestDataBase.Instance.GetDataListByChapter(row.chapter)
            : null;

    /// <summary>
    /// The template id is used as an index in AddButton, so it is checked against the array here.
    /// With the single template that Compose makes, only id 0 passes.
    /// </summary>
    private bool Accepts(IBannerData banner) =>
        m_bannerTypes.Any(type => type.IsMath(banner))
        && banner.TemplateId >= 0
        && banner.TemplateId < m_buttonTemplates.Length
        && IsBannerEnabled(banner);

    private void AddButton(IBannerData banner, bool isOpen)
    {
        var button = m_buttonTemplates[banner.TemplateId].ShownCopy(Object).Named($"Banner_{banner.Id}");
        button.OnClick.Add(() => Follow(banner, isOpen));
        BannerPicture.Show(button.Object.GetInChildren<Image>(includeInactive: true)!, banner);
        m_bannerObjects.Add(button.Object);
    }

    /// <summary>An event whose quests are all still locked leads to the entrance of the quest screen.</summary>
    private void Follow(IBannerData banner, bool isOpen)
    {
        // A transition for which no command can be built makes the tap do nothing, even for a
        // banner that is not open.
        if (
            StateCommandBuilder.BuildStateCommand(banner.Transition, new StateCommandFactory(), banner.Option)
            is not { } command
        )
            return;

        command.Option = banner.Option;
        m_stateManager.ChangeState(isOpen ? command : new QuestStateController.StateCmd(eQuestCategory.None));
    }

    public sealed record BannerType(
        [field: Serialized] BannerLocation m_location,
        [field: Serialized] TransitionCategory m_transition
    )
    {
        public bool IsMath(IBannerData banner) => banner.Location == m_location && banner.Transition == m_transition;
    }
}
