/*
 * Drives the page of one event's floors, with its missions, key exchange and growth rewards.
 * SetTag has to come before Setup, which finds the event by tag, chapter or quest and stops there
 * if none is found. Setup then loads the chapter's quests, shows the balances, selects a floor and
 * fills the mission list. m_EventData is shared by the missions and the reward button, while the
 * header balances go through the static helpers of cQuestStatePageDungeon. Missions are rebuilt
 * when their popup reports a receipt, and wallet notices refresh the keys.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Quests;

/// <summary>
/// A dungeon attack: the event's floors in one list, the keys in the header and the old gold keys and stars beside,
/// the event's missions, the key exchange and what the event's units gain.
/// </summary>
public sealed partial class cQuestStatePageDungeonAttack : cQuestStatePageBase
{
    private const string KeyCategory = "quest_key",
        AncientKey = "ancient";
    /// <summary>
    /// The orders handed to the exchange window and to the reward view that follows it, the latter
    /// being the higher. ClampedBelow is the number of missions from which the list scrolls
    /// elastically.
    /// </summary>
    private const int ExchangeOrder = 630,
        RewardOrder = 680,
        ClampedBelow = 5;

    [Serialized]
    internal CostView m_costKeyViewOrigin = null!;

    [Serialized]
    internal Label m_keyNum = null!,
        m_starNum = null!;

    [Serialized]
    internal Vector2 m_nodeSize;

    [Serialized]
    internal ContentScroll m_missionScroll = new();

    [Serialized]
    internal int m_keyExchangeShopId;

    private readonly QuestViewController.AddInfo m_dungeonPlacementData = new();
    private readonly List<cMissionListNode> m_MissionListNodes = [];
    private readonly List<(cIconKeysData Icon, CostView View)> m_costKeyViews = [];
    /// <summary>
    /// Null until SetupStateManager is called, which must happen before a mission is tapped, since
    /// the popup is handed this value.
    /// </summary>
    private WindowStateManager? m_StateManager;
    /// <summary>
    /// Null when Setup found no event: the mission list then looks for event id 0, and the reward
    /// button does nothing.
    /// </summary>
    private cEventData? m_EventData;
    /// <summary>
    /// Empty means that no tag was given, and only then does FindEvent go by chapter or quest.
    /// </summary>
    private string m_EventTag = "";

    public IReadOnlyList<cMissionListNode> MissionNodes => m_MissionListNodes;
    public IReadOnlyList<(cIconKeysData Icon, CostView View)> CostKeyViews => m_costKeyViews;

    public override void SetTag(string tag) => m_EventTag = tag;

    public override void SetupStateManager(WindowStateManager stateManager) => m_StateManager = stateManager;

    public override void Setup(int chapterId, int questId, cHeader? header)
    {
        // The field is assigned even when nothing is found, so an earlier event does not linger.
        // Returning here leaves the header, the lists and the counts untouched.
        if ((m_EventData = FindEvent(chapterId, questId)) is not { } found)
            return;
        m_quests =
        [
            .. QuestDataBase
                .Instance.GetQuestFromChapter(eQuestCategory.Event, found.chapter)
                .OrderBy(quest => quest.Id),
        ];
        m_dungeonPlacementData.QuestDataArray = m_quests;

        var wallets = cWalletManager.Instance;
        // The two wallets are named outright and not gathered from the floors, so both balances
        // show whatever the floors take. The ancient key is left out, as it has its own label.
        cQuestStatePageDungeon.AddCostKeyViews(
            m_costKeyViews,
            m_costKeyViewOrigin,
            [wallets.CreateIconData(KeyCategory, "normal"), wallets.CreateIconData(KeyCategory, "premium")]
        );
        ShowAncientKeys();
        // The sum of the ranks over the event's floors: ranks 3, 2 and 0 show 5, and a chapter
        // without quests shows 0.
        m_starNum.Text = $"{m_quests.Sum(quest => quest.Rank)}";
        cQuestStatePageDungeon.ShowCostKeysInHeader(this, header, m_costKeyViews);

        PlacementQuestIcon(m_dungeonPlacementData);
        // Find gives null for an id that is not in this event, which also clears m_selectedQuest
        // before the list's first selection takes over.
        if ((m_selectedQuest = m_quests.Find(quest => quest.Id == questId)) != null)
            m_scrollView?.Select(m_selectedQuest);
        else
            SetupFirstSelect();
        // The callbacks that create and fill rows must be in place before UpdateMissionList hands
        // the nodes to the scroll.
        SetupRecycleScroll(m_missionScroll);
        UpdateMissionList();
    }

    public override void JumpToDeck(int questId)
    {
        // An id below 1 takes the floor already selected; an id outside the event gives null, and
        // nothing starts.
        var quest = questId < 1 ? m_selectedQuest : m_quests.Find(found => found.Id == questId);
        if (quest == null)
            return;
        m_scrollView?.Select(quest);
        StartQuest(
            quest,
            isPlayStory: false,
            isEveryonesKillThreeTimesSortie: false,
            SetupQuestDetail,
            isBossRematch: false
        );
    }

    public void SetupFirstSelect() => m_scrollView?.FirstSelect();

    public void SetupRecycleScroll(ContentScroll scroll)
    {
        scroll.ContentTemplate.Object.SetActive(false);
        scroll.RecycleScroll.ContentCreateFunc = () =>
        {
            var row = scroll
                .ContentTemplate.Object.Clone(scroll.ContentRoot)
                .Require<cDungeonAttackMissionListContent>();
            // Set once, when the row is created. The action receives the mission as its argument,
            // so it need not be set again when the row shows another node.
            row.SetButtonAction(TransitionMissionTarget);
            return row;
        };
        scroll.RecycleScroll.SetupContentFunc = (row, node) =>
        {
            if (row is cDungeonAttackMissionListContent mission && node is cMissionListNode missionNode)
            {
                // Rows are cloned from a pattern that was switched off above, so a row has to be
                // switched on when it is filled.
                mission.Object.SetActive(true);
                mission.Setup(missionNode);
            }
        };
    }

    public void UpdateMissionList()
    {
        UpdateMissionNodes();
        m_missionScroll.RecycleScroll.Setup(m_MissionListNodes);
        // Four missions clamp the list, five let it scroll elastically.
        m_missionScroll.ScrollView.Limit =
            m_MissionListNodes.Count < ClampedBelow ? ScrollLimit.Clamped : ScrollLimit.Elastic;
    }

    public void UpdateMissionNodes()
    {
        // Cleared before the lookup, so an event without missions ends with an empty list and not
        // with the rows of the last one.
        m_MissionListNodes.Clear();
        var missions = MissionDataBase.Instance;
        if (missions.GetCategoryCollectiveDataFromEventId(m_EventData?.id ?? 0) is not { } collective)
            return;
        foreach (var mission in missions.EnumerateByCategoryCollective(collective.id))
        {
            // A mission without a stored state counts as progress 0 with the default status, so it
            // is still listed.
            var state = UserData.Instance.MissionState.GetMissionState(mission.id);
            var data = new cMissionUIData(mission, state?.Progress ?? 0, state?.Status ?? default);
            m_MissionListNodes.Add(new cMissionListNode(data) { HideFlag = false, NodeSize = m_nodeSize });
        }
    }

    /// <summary>
    /// Opens the popup at the tapped mission, within that mission's own collective.
    /// UpdateMissionList goes along as the callback, so the rows behind the popup are read again
    /// after something is received.
    /// </summary>
    public void TransitionMissionTarget(cMissionData mission) =>
        WindowPageManager.CreateWindowAsync<MissionPopup>(
            MissionPopup.DungeonAttackTemplatePath,
            popup =>
            {
                popup.Setup(
                    m_StateManager!,
                    eventId: null,
                    selectMissionId: mission.id,
                    categoryCollectiveId: mission.category_collective,
                    isHideTab: true,
                    onReceived: UpdateMissionList
                );
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack, ParentType.State);
            }
        );

    public void OnExchangeButton()
    {
        if (
            m_keyExchangeShopId == 0
            || !ShopDataBase.Instance.m_shopDataDict.TryGetValue(m_keyExchangeShopId, out var shop)
        )
            return;
        // A false result ends the tap before any window opens.
        if (!cShopUtil.CheckPriceItemMaxValueOver(shop))
            return;
        WindowExchangeDetail.Open(
            ParentType.State,
            ExchangeOrder,
            shop.id,
            window => window.OnCompleteExchangeEvent = count => ShowExchanged(shop, count)
        );
    }

    public void OnRewardButton()
    {
        // Without an event there are no growth rows to look up. The popup also takes m_quests, the
        // floors that Setup loaded.
        if (m_EventData is not { } found)
            return;
        var rows = EventDataBase.Instance.GetEventCharacterGrowthDataFromEventId(found.id);
        WindowPageManager.CreateWindowAsync<EventCharacterGrowthListPopup>(
            EventCharacterGrowthListPopup.TemplatePath,
            popup =>
            {
                popup.Setup(m_quests, rows, isSort: true);
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack, ParentType.State);
            }
        );
    }

    /// <summary>Every balance is read again: a notice does not say which wallets moved.</summary>
    public void NotificateWallet(IEnumerable<cWalletData> _)
    {
        cQuestStatePageDungeon.RefreshCostKeyViews(m_costKeyViews);
        // The ancient keys have no view in m_costKeyViews, so their label needs a refresh of its
        // own.
        ShowAncientKeys();
    }

    /// <summary>What an exchange of n gave: n times each reward of the entry, counted in 64 bits.</summary>
    public static IEnumerable<(cIconKeysData Icon, long Count)> ExchangedRewards(cShopData shop, int count) =>
        from reward in shop.shopItems.m_rewards
        where reward.m_count > 0
        select (
            cWalletManager.Instance.CreateIconData(reward.m_walletCategory, reward.m_walletName),
            (long)count * reward.m_count
        );

    protected override void OnStart() => cWalletManager.Instance.SubScribe(NotificateWallet, this);

    private static void ShowExchanged(cShopData shop, int count) =>
        WindowPageRewardItemViewBase.Open(
            ExchangedRewards(shop, count),
            eMessage.GET_REWARD_ITEM_TEXT.GetMessage(),
            ParentType.State,
            RewardOrder
        );

    private void ShowAncientKeys() => m_keyNum.Text = $"{cWalletManager.Instance.GetValue(KeyCategory, AncientKey)}";

    /// <summary>A tag that names no event leaves the page empty; the chapter and the quest are not tried then.</summary>
    private cEventData? FindEvent(int chapterId, int questId)
    {
        // Tried in the order tag, chapter, quest. With no tag, chapter 0 and quest 12, the event
        // is that of quest 12's chapter, provided the quest is valid; with neither chapter nor
        // quest the result is null.
        var events = EventDataBase.Instance;
        if (m_EventTag != "")
            return events.GetEventDataFromTag(m_EventTag);
        if (chapterId > 0)
            return events.GetEventDataFromChapter(chapterId);
        return questId > 0 && QuestDataBase.Instance.GetDataFromId(questId) is { IsValid: true } quest
            ? events.GetEventDataFromChapter(quest.Chapter)
            : null;
    }

    /// <summary>The mission list's parts, set in the template.</summary>
    public sealed class ContentScroll
    {
        internal cPoolingScroll RecycleScroll = null!;
        internal SceneObject ContentRoot = null!;
        internal cDungeonAttackMissionListContent ContentTemplate = null!;
        internal ScrollView ScrollView = null!;
    }
}
