/*
 * Finds the event for a quest, chapter or tag, gathers the quests of its chapters and turns button
 * presses into the windows they open. SetTag and SetupStateManager come first, since Setup reads
 * the tag and the mission popup takes the state manager. Setup binds the buttons to OnButton and
 * keeps the requested ids. ActLateSetup then picks what opens without a press: a deck, a detail, a
 * new chapter's notice or the requested chapter. Chapter lists, whether from a button, a notice or
 * a link, go through OpenChapterQuestList.
 */
using System.Globalization;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Quests;

/// <summary>
/// The hub of a large event, laid out by the event's own template: buttons to its chapters and to its shop,
/// exchange, missions, bingo, board game and reward pass. A chapter opens its quests in a list over the page.
/// </summary>
public partial class cQuestStatePageEventPortal : cQuestStatePageBase
{
    private const int NoticeOrder = 610;

    [Serialized]
    internal EventPortalButtonBase[] m_buttons = [];

    [Serialized]
    internal string m_chapterNoticeTemplatePath = "";

    /// <summary>When the event ends, where the template shows it; hidden for an event without an end.</summary>
    [Serialized]
    internal SceneObject? m_termRoot;

    [Serialized]
    internal Label? m_termText;

    private WindowStateManager? m_stateManager;
    private string m_tag = "";
    private cEventData? m_eventData;
    /// <summary>
    /// Kept because ActLateSetup receives no ids; OpenTargetChapter reads them, and zero means that
    /// none was asked for.
    /// </summary>
    private int m_setupQuestId,
        m_setupChapterId;

    public cEventData? EventData => m_eventData;

    public override void SetTag(string tag) => m_tag = tag;

    public override void SetupStateManager(WindowStateManager stateManager) => m_stateManager = stateManager;

    /// <summary>Without an event the buttons stay unbound.</summary>
    public override void Setup(int chapterId, int questId, cHeader? header)
    {
        m_eventData = EventDataBase.Instance.GetEventData(questId, chapterId, m_tag);
        if (m_eventData == null)
            return;
        (m_setupQuestId, m_setupChapterId) = (questId, chapterId);
        var row = m_eventData;
        ShowTerm(row.CloseTime);
        m_quests =
        [
            .. QuestDataBase.Instance.GetQuest(eQuestCategory.Event).Where(quest => row.ContainsChapter(quest.Chapter)),
        ];
        // A requested id that is not among the event's quests leaves no selection; without a
        // request the last quest in the list is taken, or none when the list is empty.
        m_selectedQuest = questId != 0 ? m_quests.Find(quest => quest.Id == questId) : m_quests.LastOrDefault();
        foreach (var button in m_buttons)
            button.Setup(this, OnButton);
        // The base runs after the two assignments above, so it finds this event's quests and
        // selection already in place.
        base.Setup(chapterId, questId, header);
    }

    /// <summary>
    /// Both fields are optional, so a template without a term display is left alone.
    /// </summary>
    private void ShowTerm(DateTime? end)
    {
        m_termRoot?.SetActive(end is not null);
        m_termText?.Text = TermText(end);
    }

    /// <summary>An event's end as its pages show it, 2100/1/1 05:00まで; empty for an event without one.</summary>
    internal static string TermText(DateTime? end) =>
        end is { } at ? $"{at.ToString(D.DATE_FORMAT_YMD_HM, CultureInfo.InvariantCulture)}まで" : "";

    public override void ActLateSetup(QuestStateController.StateCmd cmd, eLateSetupInstruction instruction)
    {
        switch (instruction)
        {
            case eLateSetupInstruction.JumpToDeck:
                JumpToDeck(0);
                break;
            case eLateSetupInstruction.OpenDetail:
                OpenDetail(0);
                break;
            default:
                // A new chapter's notice goes before the requested chapter: when one shows, the
                // request is not followed, and confirming opens the announced chapter instead.
                if (!OpenNewChapter())
                    OpenTargetChapter();
                break;
        }
    }

    /// <summary>
    /// Back leads to the sub-stories only for an event of that kind, and only once they are
    /// unlocked; without an event it leads to the entrance.
    /// </summary>
    public override eQuestStateType GetQuestStateOnBackAction() =>
        m_eventData != null
        && EventDataBase.Instance.IsSubStoryEvent(m_eventData.id)
        && TutorialManager.Instance.IsSubStoryUnlocked
            ? eQuestStateType.SubStory
            : eQuestStateType.Entrance;

    /// <summary>
    /// A button of a kind not listed here does nothing.
    /// </summary>
    public virtual void OnButton(EventPortalButtonBase button)
    {
        switch (button)
        {
            case EventPortalShopButton shop:
                OpenShopByTabId(shop.ShopTabId, shop.WindowType, isSingleTab: false);
                break;
            case EventPortalExchangeButton exchange:
                // The button's own tab wins; with none, the event's shop, which is 0 when the
                // event has no shop.
                var tab = exchange.ShopTabId != 0 ? exchange.ShopTabId : EventShopId();
                OpenShopByTabId(tab, eShopWindowType.ExchangePage, isSingleTab: true);
                break;
            case EventPortalQuestChapterButton chapter:
                OpenChapterQuestList(chapter.QuestTemplatePath, chapter.Chapter, selectQuestId: 0);
                break;
            case EventPortalMissionButton mission:
                OpenMissions(mission.CollectiveId);
                break;
            case EventPortalBingoButton bingo:
                BingoUtil.OpenPage(BingoDataBase.Instance.GetBingoData(bingo.BingoId), NextOrder(), null);
                break;
            case EventPortalSugorokuButton:
                cSugorokuUtl.OpenStageSelectPage(m_eventData?.id ?? 0);
                break;
            case EventPortalBonusPassButton pass:
                BonusPassPage.Open(pass.PassId, NextOrder());
                break;
        }
    }

    /// <summary>
    /// The notice of the lowest chapter that is new; every chapter that qualifies is marked viewed, though one notice
    /// shows. The marks are saved when the notice is confirmed.
    /// </summary>
    public bool OpenNewChapter()
    {
        var quests = UserData.Instance.QuestState;
        EventPortalQuestChapterButton? shown = null;
        foreach (var button in m_buttons.OfType<EventPortalQuestChapterButton>())
        {
            // The order of the tests matters. Marking has a side effect, so it comes after the
            // tests for visibility and text, which keep hidden or unannounced chapters unmarked,
            // and before the comparison, which would otherwise leave higher chapters unmarked.
            // With new chapters 207 and 208 in that order, 208 is marked too, but 207 stays the
            // one shown.
            if (
                button.Object.ActiveSelf
                && button.OpenNoticeMessage != ""
                && quests.TrySetChapterViewed(button.Chapter, saveImmediate: false)
                && (shown == null || button.Chapter <= shown.Chapter)
            )
                shown = button;
        }
        if (shown == null)
            return false;

        var notice = new MessageData(
            new cMessageData { title = shown.OpenNoticeTitle, message = shown.OpenNoticeMessage }
        );
        WindowMessagePopupManager.OpenSimpleOK(
            NoticeOrder,
            notice,
            () =>
            {
                quests.Save();
                OpenChapterQuestList(shown.QuestTemplatePath, shown.Chapter, selectQuestId: 0);
            },
            templatePath: m_chapterNoticeTemplatePath is "" ? null : m_chapterNoticeTemplatePath
        );
        return true;
    }

    public bool OpenTargetChapter()
    {
        // The quest's own chapter wins over the requested one: a link to a quest of chapter 207
        // leads to 207, whatever chapter came along.
        var chapter =
            m_setupQuestId != 0 ? QuestDataBase.Instance.GetDataFromId(m_setupQuestId).Chapter : m_setupChapterId;
        if (chapter == 0)
            return false;
        var button = m_buttons
            .OfType<EventPortalQuestChapterButton>()
            .FirstOrDefault(found => found.Chapter == chapter);
        if (button == null)
            return false;
        // With only a chapter requested the quest id is 0, the same value that a button press
        // passes.
        OpenChapterQuestList(button.QuestTemplatePath, button.Chapter, m_setupQuestId);
        return true;
    }

    /// <summary>A quest tapped in the list opens its detail, whose steps walk that list.</summary>
    public void OpenChapterQuestList(string templatePath, int chapter, int selectQuestId) =>
        WindowPageManager.CreateWindowAsync<ChapterQuestListPopup>(
            templatePath,
            popup =>
            {
                // Title and list are set before OpenPage shows the popup; a chapter without data
                // gets an empty title.
                popup.SetTitle(QuestDataBase.Instance.GetQuestChapterData(chapter)?.title ?? "");
                popup.Setup(
                    eQuestCategory.Event,
                    chapter,
                    selectQuestId,
                    quest =>
                        SetupQuestDetail(
                            quest,
                            detail =>
                                detail.SetupShiftFunc(popup.QuestListView.CanShift, popup.QuestListView.GetShiftData)
                        )
                );
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
            }
        );

    public void OpenShopByTabId(int shopTabId, eShopWindowType windowType, bool isSingleTab) =>
        WindowPurchaseBase.Open(
            ParentType.TopPopup,
            SceneChanger.Instance.GetNowScene()?.GetActiveOrderInLayer() ?? 0,
            windowType,
            shopTabId,
            0,
            null,
            isIgnoreIfOpen: false,
            WindowPurchaseBase.PurchaseWindowType.BasicPage,
            isSingleTab
        );

    protected override void ActSetupQuestSelectStateData(QuestData questData, cQuestSelectStateData stateData) =>
        stateData.sortieHideBehindAll = true;

    /// <summary>The event's own collective when the button names none; the list of no collective when it has none.</summary>
    private void OpenMissions(int collectiveId)
    {
        var collective =
            collectiveId != 0
                ? collectiveId
                : MissionDataBase.Instance.GetCategoryCollectiveDataFromEventId(m_eventData?.id ?? 0)?.id ?? 0;
        // A collective is passed on with the tabs hidden, while 0 becomes null with the tabs kept.
        // An id of 1 thus gives categoryCollectiveId 1 and isHideTab true.
        WindowPageManager.OpenPopupAsync<MissionPopup>(
            MissionPopup.NoTabTemplatePath,
            popup =>
                popup.Setup(
                    m_stateManager!,
                    eventId: null,
                    selectMissionId: null,
                    categoryCollectiveId: collective != 0 ? collective : null,
                    isHideTab: collective != 0,
                    onReceived: null
                )
        );
    }

    private int EventShopId() => EventDataBase.Instance.GetEventShopId(m_eventData?.id ?? 0) ?? 0;

    /// <summary>
    /// One step above the current scene's active order, so that what is opened lies over it; with
    /// no scene the order is the step alone.
    /// </summary>
    private static int NextOrder() =>
        (SceneChanger.Instance.GetNowScene()?.GetActiveOrderInLayer() ?? 0) + (int)OrderInLayer.AddOrderInlayer;
}
