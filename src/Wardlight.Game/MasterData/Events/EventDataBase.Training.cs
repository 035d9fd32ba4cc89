/*
 * Works out ranks, points, menus and locks for training and unwish events. Progress is read from
 * the quests, while points are a wallet currency that PointTab finds through the event's shop tab.
 * The two detail views share DetailViewData and differ only in the lock rule and unlock text they
 * pass in. The menu and rank tables are set by Init and are empty before it.
 */
namespace Wardlight.Game.MasterData;

public sealed partial class EventDataBase
{
    private cTrainingEventMenuDataTable m_TrainingEventMenuTable = new();
    private TrainingRankDataTable m_trainingEventRankTable = new();

    public bool IsTrainingEventForChapter(int chapter) =>
        GetEventDataFromChapter(chapter, row => row.IsTrainingEvent) is not null;

    public IEnumerable<cTrainingEventMenuData> GetTrainingData(int[] menuIds) =>
        m_TrainingEventMenuTable.GetData(menuIds);

    public int GetTrainingEventQuestMaxRank(int questId) =>
        QuestDataBase.Instance.GetDataFromId(questId).TrainingEventMaxRank;

    /// <summary>
    /// Adds up the maximum ranks of the quests in the event's chapter: 2, 0 and 5 make 7. An
    /// unknown event gives 0.
    /// </summary>
    public int GetTrainingEventTotalMaxRank(int eventId) =>
        GetEventData(eventId) is { } row
            ? QuestDataBase
                .Instance.GetQuestFromChapter(eQuestCategory.Event, row.chapter)
                .Sum(quest => quest.TrainingEventMaxRank)
            : 0;

    /// <summary>
    /// Rank 0 and a rank without a row both leave the value unchanged.
    /// </summary>
    public long GetTrainingEventRankRateValue(int rank, long value) =>
        rank == 0 ? value : m_trainingEventRankTable.GetData(rank)?.GetRateValue(value) ?? value;

    /// <summary>
    /// Reads the player's balance of the event currency; an event that is unknown or has no shop
    /// gives 0.
    /// </summary>
    public long GetEventPoint(int eventId) =>
        PointTab(GetEventData(eventId)) is { } tab
            ? cWalletManager.Instance.GetValue(tab.main_draw_wallet_category, tab.main_draw_wallet_name)
            : 0;

    /// <summary>
    /// Counts only rewards paid in the event's own currency. A quest that pays 30 and 20 points
    /// plus 500 of another currency gives 50.
    /// </summary>
    public long GetClearRewardEventPoints(QuestData quest) =>
        PointTab(FindEventData(quest)) is { } tab
            ? quest
                .GetClearRewardArrays()
                .Where(reward => reward.IsCategoryItemMuch(tab.main_draw_wallet_category, tab.main_draw_wallet_name))
                .Sum(reward => reward.Count)
            : 0;

    /// <summary>The icon of the points that the quest's event pays, its shop's currency; null for none.</summary>
    public string? GetEventPointIconPath(QuestData quest) =>
        PointTab(FindEventData(quest)) is { } tab
            ? $"Icon/Wallet/{tab.main_draw_wallet_category}_{tab.main_draw_wallet_name}.png"
            : null;

    /// <summary>
    /// A shop_id of 0 means no shop and gives false; otherwise one offer that can be bought is
    /// enough.
    /// </summary>
    public bool CanExchangeEventRewards(int eventId) =>
        GetEventData(eventId) is { shop_id: not 0 } row
        && ShopDataBase.Instance.GetTabTermShopData(row.shop_id).Any(offer => offer.CanPurchase());

    /// <summary>
    /// Cleared menus are recorded on the quest, so the menu row is needed first to find which quest
    /// to ask.
    /// </summary>
    public bool IsClearedTrainingEventMenu(int menuId) =>
        m_TrainingEventMenuTable.GetData(menuId) is { } menu
        && QuestDataBase.Instance.GetDataFromId(menu.quest_id).TrainingEventClearedMenuIds.Contains(menuId);

    /// <summary>
    /// Shares its rule with the unwish variant; only the event category differs. ProgressOf is
    /// passed as a function so that the table can ask for the progress of whichever quest it needs.
    /// </summary>
    public bool IsLockedTrainingEventMenu(cTrainingEventMenuData menu) =>
        m_TrainingEventMenuTable.IsLocked(menu, EventCategory.TrainingEvent, ProgressOf);

    public bool IsLockedCharaUnWishEventMenu(cTrainingEventMenuData menu) =>
        m_TrainingEventMenuTable.IsLocked(menu, EventCategory.CharaUnwishEvent, ProgressOf);

    /// <summary>
    /// Names the menu that must come first. Without a premise, or if the premise has no row, the
    /// text is empty.
    /// </summary>
    public string GetTrainingEventMenuOpenTermsText(cTrainingEventMenuData menu) =>
        menu.premise_menu_id == 0 ? "" : m_TrainingEventMenuTable.GetData(menu.premise_menu_id)?.name ?? "";

    public TrainingEventContentViewData GetTrainingEventContentViewData(int eventId) =>
        new(
            GetEventPoint(eventId),
            GetTrainingEventTotalMaxRank(eventId),
            CanExchangeEventRewards(eventId),
            MissionDataBase.Instance.IsReleasedEventMission(eventId),
            MissionDataBase.Instance.CanReceiveEventMissionRewards(eventId)
        );

    public TrainingEventDetailViewData GetTrainingEventDetailViewData(int questId) =>
        DetailViewData(questId, IsLockedTrainingEventMenu, GetTrainingEventMenuOpenTermsText);

    /// <summary>
    /// Unlike the training view, this gives the id of the premise menu as text, not its name.
    /// </summary>
    public TrainingEventDetailViewData GetUnWishEventDetailViewData(int questId) =>
        DetailViewData(
            questId,
            IsLockedCharaUnWishEventMenu,
            menu => menu.premise_menu_id == 0 ? "" : $"{menu.premise_menu_id}"
        );

    private TrainingEventDetailViewData DetailViewData(
        int questId,
        Func<cTrainingEventMenuData, bool> isLocked,
        Func<cTrainingEventMenuData, string> unlockText
    )
    {
        var quest = QuestDataBase.Instance.GetDataFromId(questId);
        // Only describes the query: the lock checks and texts are worked out when the list is
        // spread into the result below. Menus with equal sort keep the order in which the table
        // returned them.
        var menus = m_TrainingEventMenuTable
            .GetMenuListData(questId)
            .OrderBy(menu => menu.sort)
            .Select(menu => new TrainingEventDetailViewData.Menu(
                menu.id,
                menu.rank,
                menu.type,
                isLocked(menu),
                menu.name,
                menu.description,
                unlockText(menu)
            ));
        return new(questId, quest.TrainingEventMaxRank, GetClearRewardEventPoints(quest), [.. menus]);
    }

    /// <summary>
    /// Copies the cleared ids into a new collection, so the lock check works on a snapshot of the
    /// quest's list.
    /// </summary>
    private static TrainingProgress ProgressOf(int questId)
    {
        var quest = QuestDataBase.Instance.GetDataFromId(questId);
        return new(quest.IsClear, quest.TrainingEventMaxRank, [.. quest.TrainingEventClearedMenuIds]);
    }

    // An event's points are the main currency of its shop tab.
    private static cShopTab? PointTab(cEventData? row) =>
        row is { shop_id: not 0 } ? ShopDataBase.Instance.GetShopTabData(row.shop_id) : null;
}
