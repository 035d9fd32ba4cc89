/*
 * Turns the waves of a stage into entries, each pointing to the next, with one deployment for
 * every single enemy. The first entry starts by itself and carries the stage's weather and events.
 * Enemies and routes are looked up while the entries are built, and an unknown one throws
 * InvalidDataException.
 */
using static Wardlight.Content.Stages.StageLayout;

namespace Wardlight.Content.Stages;

/// <summary>The waves of a stage as stored records: an entry for each, chained in their order.</summary>
internal sealed class StageSchedule(int id, StageSource stage, List<cEnemyData> enemyRows)
{
    /// <summary>
    /// Runs on across the waves, so an id is unique in the whole stage. Entries is built anew on
    /// each read and would go on counting, so read it once per instance.
    /// </summary>
    private int _lastDeployId;

    public oMapEntryContainerData Entries => new() { m_stageId = id, m_entries = [.. stage.Waves.Select(ToEntry)] };

    private List<oBattleEventData1> OpeningEvents()
    {
        // The weather's enum value is itself the event's id. It goes first, at time 0, and moves
        // the stage's own events up by one data id.
        EventSource[] weather = stage.Weather == Weather.Clear ? [] : [new() { Id = (int)stage.Weather }];
        return
        [
            .. weather
                .Concat(stage.Events)
                .Select(
                    (source, i) =>
                        new oBattleEventData1
                        {
                            m_dataId = i + 1,
                            m_eventId = source.Id,
                            m_timing = Frames(source.At),
                            m_requiredStart = true,
                        }
                ),
        ];
    }

    /// <summary>
    /// Ids count from 1 and a next id of 0 ends the chain: three waves point to 2, 3 and 0.
    /// </summary>
    private oMapEntryData ToEntry(GroupSource[] wave, int index) =>
        new()
        {
            m_entryId = index + 1,
            m_autoBoot = index == 0,
            m_nextEntryId = index + 1 < stage.Waves.Length ? index + 2 : 0,
            m_event = new() { m_events = index == 0 ? OpeningEvents() : [] },
            m_deploy = new()
            {
                m_deployments =
                [
                    .. from enemies in wave
                    from nth in Enumerable.Range(0, enemies.Count)
                    select Deploy(enemies, nth, entryId: index + 1),
                ],
            },
        };

    /// <summary>
    /// The nth enemy comes nth intervals after the group's start: with At 1 and Every 2, the third
    /// comes at 5 seconds. Only the first carries the omen, typed by the enemy's element, and the
    /// talk.
    /// </summary>
    private oMapDeployData1 Deploy(GroupSource group, int nth, int entryId) =>
        new()
        {
            m_deployId = ++_lastDeployId,
            m_entryId = entryId,
            m_timing = Frames(group.At + nth * group.Every),
            m_routeId = RouteId(group.Route),
            m_appId = group.Enemy,
            m_omenType = nth == 0 ? RowOf(group.Enemy).element : 0,
            m_randomFlag = !group.Boss,
            m_bossFlag = group.Boss,
            m_params = group.Talk != 0 && nth == 0 ? [(int)CharacterType.ParamActionTiming.Create, group.Talk] : [],
        };

    private cEnemyData RowOf(int enemyId) =>
        enemyRows.Find(row => row.id == enemyId) ?? throw new InvalidDataException($"there is no enemy {enemyId}");

    /// <summary>
    /// A route's id is its position in the dictionary plus 1. StageLayout numbers the routes the
    /// same way from the same dictionary, and the two must stay in step.
    /// </summary>
    private int RouteId(string name) =>
        stage.Routes.Keys.ToList().IndexOf(name) is >= 0 and var index
            ? index + 1
            : throw new InvalidDataException($"there is no route '{name}'");
}
