/*
 * Looks up shared-kill events and their quests in the master tables. Event rows pass through
 * Build, which joins them to their reward and episode tables; nothing is cached, so two calls for
 * the same id give two separate objects.
 */
namespace Wardlight.Game.Events;

/// <summary>The events in which the kills of all players count together.</summary>
public sealed class EveryonesKillEventDataBase : Singleton<EveryonesKillEventDataBase>
{
    private static cEveryonesKillEventDataTable Events => DataBaseManager.Table<cEveryonesKillEventDataTable>();
    private static cEveryonesKillEventQuestTable Quests => DataBaseManager.Table<cEveryonesKillEventQuestTable>();

    public EveryonesKillEventData? GetData(int dataId) => Events.GetData(dataId) is { } row ? Build(row) : null;

    /// <summary>
    /// The sequence is lazy: each enumeration tests the dates against the clock again and builds
    /// new objects. Materialise it to hold on to one set.
    /// </summary>
    public IEnumerable<EveryonesKillEventData> GetEnableEvent() =>
        Events.table.Where(row => ClientTime.IsInRange(row.EventStDate, row.EventEdDate)).Select(Build);

    /// <summary>
    /// An unknown quest gives 0, the same as a quest whose target is 0.
    /// </summary>
    public int GetMaxTargetInEventQuest(int questId) => Quests.GetQuestData(questId)?.maxTarget ?? 0;

    /// <summary>The enemy whose defeat ends the quest; 0 for none.</summary>
    public int GetKillEndTargetId(int questId) => Quests.GetQuestData(questId)?.killEndTargetId ?? 0;

    private static EveryonesKillEventData Build(cEveryonesKillEventData row) =>
        new(
            row,
            DataBaseManager.Table<cEveryonesKillEventRewardTable>().GetData(row.reward_table_id),
            DataBaseManager.Table<cEveryonesKillEventEpisodeTable>().GetData(row.episode_table_id)
        );
}
