/*
 * Fills a sub story's banner in the recycled list and runs the outline popup that it opens. Setup
 * takes a node and a click action, copies the node's figures and rewires the buttons, and it runs
 * again whenever the row is given another story. The banner's picture goes straight to the event
 * through the click action; the outline button opens cPopupSubStoryOutline, which offers the same
 * way and the event's stories. The popup knows nothing of nodes or events, only the values and two
 * callbacks it is given.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Quests;

/// <summary>A sub story's banner: its event's picture and character, its number, and the stars earned of those possible.</summary>
public sealed partial class SubStoryBanner : ScrollContentBase<SubStoryBannerNode>
{
    private const int StoryViewOrder = 1400;

    [Serialized]
    internal Label starText = null!,
        m_subStoryIdText = null!;

    [Serialized]
    internal Image bannerImage = null!;

    [Serialized]
    internal Image? m_sdImage;

    [Serialized]
    internal Button bannerButton = null!,
        storyButton = null!;

    [Serialized]
    internal cSePlayerButton? seButton;

    /// <summary>
    /// Replaced at each Setup, so handlers that read it at the time of a press follow the story now
    /// shown.
    /// </summary>
    private SubStoryBannerNode? m_node;
    private Action<cEventData?>? m_onClick;

    public bool IsCompleted { get; private set; }
    public DateTime? EventDate { get; private set; }
    public int StarCount { get; private set; }

    public void Setup(SubStoryBannerNode node, Action<cEventData?> onClick)
    {
        (m_node, m_onClick) = (node, onClick);
        // A row is used again for another story as the list scrolls and sorts; its name follows.
        Object.Name = $"SubStory{node.SubStoryData.id}";
        (EventDate, StarCount, IsCompleted) = (node.EventDateTime, node.StartCount, node.IsCompleted);
        var resourceId = node.EventData?.resource_id ?? "";
        SetupBannerImage(resourceId);
        SetupButton();
        SetupStarText(node.StartCount, node.StarCountMax);
        SetupSdImage(resourceId);
        SetupSubStoryIdText(node.SubStoryData.id);
    }

    public void SetupBannerImage(string resourceId)
    {
        // Hidden until the load reports back, so that a reused row does not show the picture of
        // its former story.
        bannerImage.Enabled = false;
        bannerImage.LoadStockOfImageSprite($"Banner/{resourceId}/banner_subevent.png", image => image.Enabled = true);
    }

    public void SetupButton()
    {
        // Setup runs on the same buttons again and again; without clearing, a row set up three
        // times would answer one press three times.
        bannerButton.OnClick.Clear();
        storyButton.OnClick.Clear();
        bannerButton.OnClick.Add(() => m_onClick?.Invoke(m_node?.EventData));
        storyButton.OnClick.Add(OpenSubStoryOutlinePopup);
        // Looked up once and kept. A banner without this part goes on without it.
        seButton ??= bannerButton.Object.Get<cSePlayerButton>();
        seButton?.Setup();
    }

    public void SetupStarText(int stars, int max) => starText.Text = $"{stars}/{max}";

    public void SetupSdImage(string resourceId) =>
        m_sdImage?.LoadStockOfImageSprite(
            GeneralResourceLoader.Instance.GetResourceChangePath($"Event/{resourceId}/event_sd.png")
        );

    public void SetupSubStoryIdText(int id) => m_subStoryIdText.Text = $"{id}.";

    public void OpenSubStoryOutlinePopup()
    {
        // The local copy fixes the story for the popup's callbacks: if the row is given another
        // node while the popup is open, they still lead to the event it was opened for.
        if (m_node is not { } node)
            return;
        WindowPageManager.OpenPopupAsync<cPopupSubStoryOutline>(
            cPopupSubStoryOutline.TemplatePath,
            popup =>
                popup.Setup(
                    bannerImage.Sprite,
                    node.SubStoryData.outline_text,
                    StarCount,
                    () => m_onClick?.Invoke(node.EventData),
                    () => OpenStoryView(node.EventData)
                )
        );
    }

    public static void OpenStoryView(cEventData? eventData)
    {
        // A sub story may have no event data, and then there is no chapter to take stories from.
        if (eventData == null)
            return;
        StoryViewWindow.Open(
            eventData.name,
            [.. QuestDataBase.Instance.GetQuestFromChapter(eQuestCategory.Event, eventData.chapter)],
            0,
            null,
            StoryViewOrder,
            ParentType.TopPopup
        );
    }

    /// <summary>The unit that the event features, as its growth reward's heading; empty without one.</summary>
    public static string GetEventUnitName(int eventId) =>
        EventDataBase.Instance.GetEventUnitId(eventId) is { } cardId
        && GameDataFactory.Instance.GetPlayerUnitCard(cardId) is { } card
            ? eMessage.QUEST_REWARD_EVENT_UNIT_TEXT.Text(card.nickname, card.charaName)
            : "";
}

/// <summary>A sub story's outline, with the way to its quests and, once a star has been earned, to its stories.</summary>
public sealed partial class cPopupSubStoryOutline : WindowCreatePage
{
    /// <summary>
    /// Shared by the template's attribute and the call that opens the popup, so the two cannot
    /// drift apart.
    /// </summary>
    public const string TemplatePath = "UI/Quest/SubStoryOutlinePopup";

    [Serialized]
    internal Image bannerImage = null!;

    [Serialized]
    internal Label outlineText = null!;

    [Serialized]
    internal Button m_subStoryViewButton = null!;

    private Action? onChallenge;
    private Action? onOpenStoryView;

    public void Setup(Sprite? banner, string outline, int starCount, Action? onChallenge, Action? onOpenStoryView)
    {
        bannerImage.Sprite = banner;
        outlineText.Text = outline;
        // With 0 stars the story button cannot be pressed; a single star is enough.
        m_subStoryViewButton.Interactable = starCount > 0;
        (this.onChallenge, this.onOpenStoryView) = (onChallenge, onOpenStoryView);
    }

    public void OnChallenge()
    {
        // Closes before the callback, which may change the page, so the popup is already on its
        // way out by then.
        Close();
        onChallenge?.Invoke();
    }

    /// <summary>
    /// Unlike OnChallenge, this leaves the popup open, and the stories open with it still there.
    /// </summary>
    public void OnOpenStoryView() => onOpenStoryView?.Invoke();
}
