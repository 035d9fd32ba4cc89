/*
 * Links events to the unit cards they grow, and decides whether an event rather than the player
 * controls a card's growth or awakening. The growth table is read both ways: GrownCard goes from
 * event to card, EventGrowing from card to event. Init fills the three tables and AllClear empties
 * them, after which the lookups find nothing until Init runs again.
 */
namespace Wardlight.Game.MasterData;

public sealed partial class EventDataBase
{
    private EventCharacterGrowthDataTable m_eventCharacterGrowth = new();
    private EventEnhanceCharaPropsDataTable m_propsDataTable = new();
    private EventEnhanceCharaModsDataTable m_modsDataTable = new();

    /// <summary>Drops the tables of the events' characters.</summary>
    public void AllClear() => (m_eventCharacterGrowth, m_propsDataTable, m_modsDataTable) = (new(), new(), new());

    public EventCharacterGrowthDataTable GetEventCharacterGrowthDataTable() => m_eventCharacterGrowth;

    public List<EventCharacterGrowthData> GetEventCharacterGrowthDataFromEventId(int eventId) =>
        [.. m_eventCharacterGrowth.table.Where(row => row.event_id == eventId)];

    public List<EventCharacterGrowthData> FindEventCharacterGrowthData(cEventData eventData) =>
        GetEventCharacterGrowthDataFromEventId(eventData.id);

    /// <summary>
    /// Keeps one entry per id in the order given, with null where the id has no row, so results can
    /// be matched to ids by position.
    /// </summary>
    public List<EventCharacterGrowthData?> FindEventCharacterGrowthData(int[] ids) =>
        [.. ids.Select(m_eventCharacterGrowth.GetData)];

    public bool IsEventCharacterGrowth(cEventData eventData) => GrownCard(eventData.id) is not null;

    /// <summary>
    /// Released events that grow no card are dropped; a card grown by two released events appears
    /// twice.
    /// </summary>
    public List<int> FindReleaseEventCharacterGrowthTargetUnitIds() =>
        [.. EnumerateReleaseEventDataList().Select(row => GrownCard(row.id)).OfType<int>()];

    /// <summary>The unit that an event grows, or else the first that its shop sells.</summary>
    public int? GetEventUnitId(int eventId) =>
        GrownCard(eventId) ?? (GetEventShopId(eventId) is { } tabId ? FirstCardSold(tabId) : null);

    /// <summary>Whether a running event, and not the player, decides how the unit grows.</summary>
    public bool LookingUnitGrowth(int unitCardId) =>
        EventGrowing(unitCardId) is { event_type: not EventCategory.CharaUnwishEvent } owner && IsRunning(owner);

    /// <summary>Whether an event decides how the unit awakens. An unwish event does so for good.</summary>
    public bool LookingUnitAwaking(int unitCardId) =>
        EventGrowing(unitCardId) is { } owner
        && (owner.event_type == EventCategory.CharaUnwishEvent || IsRunning(owner));

    public EventEnhanceCharaPropsData? GetEnhanceEventProps(int eventId) => m_propsDataTable.GetData(eventId);

    public List<EventEnhanceCharaModsData> GetEnhanceEventMods(int eventId) =>
        [.. m_modsDataTable.table.Where(mod => mod.event_id == eventId)];

    /// <summary>
    /// Takes the first row of the event, or null if it has none.
    /// </summary>
    private int? GrownCard(int eventId) =>
        Array.Find(m_eventCharacterGrowth.table, row => row.event_id == eventId)?.card_id;

    /// <summary>
    /// A card may have rows in several events, and the one with the highest star_count decides.
    /// With 3 stars in event 10 and 5 stars in event 12, event 12 is returned, whether or not it is
    /// running.
    /// </summary>
    private cEventData? EventGrowing(int cardId) =>
        m_eventCharacterGrowth.table.Where(row => row.card_id == cardId).MaxBy(row => row.star_count) is { } best
            ? GetEventData(best.event_id)
            : null;

    /// <summary>
    /// Sub story events don't count as running here, even within their term.
    /// </summary>
    private bool IsRunning(cEventData row) => row.IsInTerm && !IsSubStoryEvent(row.id);

    /// <summary>
    /// Walks the offers in shop order. A unit reward carries its card id as text in Name, so a name
    /// that isn't a number is passed over and the search goes on.
    /// </summary>
    private static int? FirstCardSold(int tabId)
    {
        foreach (var reward in ShopDataBase.Instance.GetTabShopData(tabId).SelectMany(offer => offer.ShopRewards))
        {
            if (reward.Category == cWalletManager.WalletCategory_Unit && int.TryParse(reward.Name, out var cardId))
                return cardId;
        }
        return null;
    }
}
