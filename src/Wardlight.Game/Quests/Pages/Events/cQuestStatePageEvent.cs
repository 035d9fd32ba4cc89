namespace Wardlight.Game.Quests;

/// <summary>
/// The quests of one event chapter, beside the event's own panel. What differs between kinds of event lies in the
/// strategy, the resources that the selector picks, and the background that the event's folder provides.
/// </summary>
public partial class cQuestStatePageEvent : cQuestStatePageBase
{
    private const string WelcomeEventTag = "welcome_event";

    [Serialized]
    internal SceneObject m_main = null!,
        m_right = null!,
        m_bgObject = null!;

    /// <summary>Shows the event's background while the event has no panel of its own.</summary>
    [Serialized]
    internal Image m_backPicture = null!;

    private readonly QuestViewController.AddInfo placementData = new();
    private string m_tag = "";
    private eQuestStateType questStateOnBackAction = eQuestStateType.Entrance;
    private cQuestStateEventStrategy? strategy;
    private cEventData? eventData;
    private EventBackBase? eventBack;
    private string questDetailTemplateName = cQuestMapDetail.TemplatePath;

    public WindowStateManager? StateManager { get; private set; }

    public cEventData? EventData => eventData;

    public override void SetTag(string tag) => m_tag = tag;

    public override void SetupStateManager(WindowStateManager stateManager) => StateManager = stateManager;

    public override eQuestStateType GetQuestStateOnBackAction() => questStateOnBackAction;

    public override bool ActBackButton() => eventBack?.ActBackButton() ?? false;

    /// <summary>A tag wins over a chapter; with neither, the welcome event.</summary>
    public cEventData? GetEventData(int chapterId)
    {
        var rows = EventDataBase.Instance.GetEventDataTable().table;
        Log.Info($"event:{rows.Length}");
        if (rows.Length == 0)
            return null;
        if (m_tag != "")
            return Array.Find(rows, row => row.tag == m_tag);
        return chapterId != 0
            ? Array.Find(rows, row => row.chapter == chapterId)
            : Array.Find(rows, row => row.tag == WelcomeEventTag);
    }

    public IEnumerator Load(cEventData row, int questId, string? contentTemplateName)
    {
        yield return strategy!.LoadAsync(row, questId);
        if (!string.IsNullOrEmpty(contentTemplateName))
            yield return PlaceContent(row, contentTemplateName);
        if (IsDestroyed)
            yield break;

        questStateOnBackAction =
            EventDataBase.Instance.IsSubStoryEvent(row.id) && TutorialManager.Instance.IsSubStoryUnlocked
                ? eQuestStateType.SubStory
                : eQuestStateType.Entrance;

        m_quests = ChapterQuests();
        placementData.QuestDataArray = m_quests;
        Log.Info($"chapter:{row.chapter} {m_quests.Count}");
        // A link by the event's tag brings the newest quest of the category, which may be another event's.
        m_selectedQuest =
            (questId != 0 ? m_quests.Find(quest => quest.Id == questId) : null) ?? strategy.SelectQuest(row, m_quests);
        placementData.QuestStartAction = entry => SetupQuestDetail(entry.Data);
        if (m_scrollView != null)
        {
            m_scrollView.Setup(GetQuestScrollCustomContent);
            m_scrollView.SetData(placementData);
            m_scrollView.Select(m_selectedQuest);
        }

        yield return PlaceBackground(row);
        if (eventBack?.SetupAsyncRunner is { } runner)
            yield return runner.WaitForComplete(OnSetupFail);
    }

    /// <summary>After an event's panel has changed what is released, such as an episode that opens a quest.</summary>
    public void RefreshQuestList()
    {
        if (eventData == null)
            return;
        var quests = ChapterQuests();
        if (quests.Select(quest => quest.Id).SequenceEqual(m_quests.Select(quest => quest.Id)))
            return;

        var selected = m_scrollView?.GetSelectedData();
        m_quests = quests;
        placementData.QuestDataArray = quests;
        m_selectedQuest = selected != null ? quests.Find(quest => quest.Id == selected.Id) : quests.LastOrDefault();
        m_scrollView?.SetData(placementData);
        m_scrollView?.Select(m_selectedQuest);
    }

    /// <summary>Puts another picture behind the event's panel.</summary>
    public void SetBgObj(SceneObject? background)
    {
        if (background == null)
            return;
        m_bgObject.DestroyChildAll();
        background.Clone(m_bgObject);
    }

    protected override IEnumerator? SetupAsync(int chapterId, int questId, cHeader? header)
    {
        eventData = GetEventData(chapterId);
        if (eventData == null)
            yield break;

        strategy = eventData.event_type switch
        {
            EventCategory.TrainingEvent => new cQuestStateTrainingEventStrategy(),
            EventCategory.EveryonesKillEvent => new cQuestStateEveryonesKillEventStrategy(),
            _ => new cQuestStateEventStrategy(),
        };
        var info = cQuestStatePageEventResourceSelector.Select(eventData.id);
        SetHelpId(HelpWindowDataBase.Instance.ContainsKey(info.HelpId) ? info.HelpId! : "");
        questDetailTemplateName = info.QuestDetailTemplateName;

        yield return Load(eventData, questId, info.ContentTemplateName);
        AddFinishOpenFunction(AfterTutorialAction);
    }

    protected override string QuestDetailTemplateName(QuestData questData) => questDetailTemplateName;

    protected override cQuestContent? GetQuestScrollCustomContent(QuestData data) =>
        strategy?.GetQuestScrollCustomContent(data);

    protected override void OnDestroy()
    {
        strategy?.Dispose();
        base.OnDestroy();
    }

    private List<QuestData> ChapterQuests() =>
        [.. QuestDataBase.Instance.GetQuest(eQuestCategory.Event).Where(quest => quest.Chapter == eventData!.chapter)];

    private IEnumerator PlaceContent(cEventData row, string templateName)
    {
        SceneObject? template = null;
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<SceneObject>(
            templateName,
            loaded => template = loaded
        );
        if (template == null || IsDestroyed)
            yield break;
        var content = template.Clone(m_right).GetAll<IQuestStatePageEventContent>().FirstOrDefault();
        content?.Setup(row.id);
        m_scrollView = content?.QuestViewController;
    }

    /// <summary>An event's background is its template when it has one, and otherwise its picture.</summary>
    private IEnumerator PlaceBackground(cEventData row)
    {
        var path = GeneralResourceLoader.Instance.GetResourceChangePath(
            EventBackBase.BackgroundPathOf(row.resource_id)
        );
        Log.Info(path);
        if (EventBackBase.TemplateKeyOf(row, EventDataBase.Instance.GetEventShopId(row.id) ?? 0) is null)
        {
            m_backPicture.LoadStockOfImageSprite($"{path}.png");
            yield break;
        }

        SceneObject? template = null;
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<SceneObject>(path, loaded => template = loaded);
        if (template == null || IsDestroyed)
            yield break;
        // A background without a panel is only placed: back is then not the page's to handle.
        eventBack = template.Clone(m_main).GetInChildren<EventBackBase>(includeInactive: true);
        eventBack?.Setup(row.id, row.chapter, this);
    }

    /// <summary>Announces, one after another, what has been unlocked and, on a first visit, the event's help.</summary>
    private void AfterTutorialAction()
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.AfterTutorialUnlockQuest(AfterTutorialBrowsing) && eventData != null)
            tutorial.AfterTutorialEnterEventPage(eventData.id, AfterTutorialBrowsing);
    }

    private void AfterTutorialBrowsing(string key, string helpId) =>
        QuestLesson.Announce(key, helpId, onDone: () => this.IfAlive()?.AfterTutorialAction());
}
