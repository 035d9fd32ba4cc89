/*
 * Turns the master row of one shared-kill event, with its reward and episode tables, into an
 * object for the game to read. All of it is worked out once, at construction: the rewards are
 * sorted into one list per reward type and the event's id is looked up from the row's data id.
 * Either table may be null.
 */
namespace Wardlight.Game.Events;

/// <summary>One event of shared kills, with its rewards by the count that earns them, and its episodes.</summary>
public sealed class EveryonesKillEventData(
    cEveryonesKillEventData row,
    cEveryonesKillEventRewardDataTable? rewards,
    cEveryonesKillEventEpisodeDataTable? episodes
)
{
    /// <summary>
    /// Each enum value gets a key, so a type without rewards, or a null table, gives an empty list
    /// and not a missing one. Two enum names with the same value would make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<eEveryonesKillEventRewardType, List<EveryonesKillEventRewardData>> m_RewardList =
        Enum.GetValues<eEveryonesKillEventRewardType>().ToDictionary(type => type, type => RewardsOf(type, rewards));
    /// <summary>
    /// Stays null without an episode table, unlike the rewards, so callers of GetEpisodeList must
    /// allow for null.
    /// </summary>
    private readonly List<cEveryonesKillEventEpisode>? m_EpisodeList = episodes?.episodeData.ToList();

    public int TableDataID { get; } = row.dataId;
    public int EventId { get; } = FindEventId(row.dataId);
    public string Name { get; } = row.name;
    public string BoxMessage { get; } = row.box_message;
    public cIconKeysData TicketIconKeyData { get; } =
        cWalletManager.Instance.CreateIconData(row.price_category, row.price_name);
    public int TicketNum { get; } = row.price;

    public IReadOnlyDictionary<eEveryonesKillEventRewardType, List<EveryonesKillEventRewardData>> GetRewardList() =>
        m_RewardList;

    public List<EveryonesKillEventRewardData>? GetRewardDataFromType(eEveryonesKillEventRewardType type) =>
        m_RewardList.GetValueOrDefault(type);

    public List<cEveryonesKillEventEpisode>? GetEpisodeList() => m_EpisodeList;

    /// <summary>
    /// Keeps the order of the table and does not sort by target, which the search for the next
    /// reward depends on.
    /// </summary>
    private static List<EveryonesKillEventRewardData> RewardsOf(
        eEveryonesKillEventRewardType type,
        cEveryonesKillEventRewardDataTable? rewards
    ) =>
        [
            .. (rewards?.rewardData ?? [])
                .Where(row => row.reward_kind == type)
                .Select(row => new EveryonesKillEventRewardData(row.id, row.reward, row.target_num)),
        ];

    private static int FindEventId(int dataId)
    {
        if (EventDataBase.Instance.GetEventDataFromTableId(dataId) is { } listed)
            return listed.id;
        // An event missing from the event list is still built, with 0 as its EventId.
        Log.Error($"イベントリストに紐づけられたIDが設定されていません : {dataId}");
        return 0;
    }
}

/// <summary>A reward, and the count at which it is given.</summary>
public sealed record EveryonesKillEventRewardData(int ID, cReward Reward, long TargetCount);
