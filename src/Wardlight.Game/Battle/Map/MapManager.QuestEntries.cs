/*
 * Runs the quest's timed talents and holds the status buff that the quest gives to units.
 * CreateObjectData calls ScheduleQuestEntries, which turns the quest's entries into a start list
 * and an end list, both sorted by time and sharing the same Talent arrays. EarlyAction then moves
 * one index through each list, registering talents that are due and deactivating those whose time
 * is up. Talents with Status timing take another path: they are merged into one ability, which the
 * Apply methods put on player and enemy records.
 */
namespace Wardlight.Game.Battle.Map;

// The talents that a quest lays over its whole battle, each from a time and for a while.
public sealed partial class MapManager
{
    /// <summary>
    /// Sorted by time. The index belonging to each list names the next entry to handle, and all
    /// before it are done.
    /// </summary>
    private readonly List<QuestEntryEvent> m_startEvent = [];
    private readonly List<QuestEntryEvent> m_endEvent = [];
    private readonly List<int> m_questEntryDamageFieldIdList = [];
    private int m_startEventIndex;
    private int m_endEventIndex;
    /// <summary>
    /// Null when the quest has no talents with Status timing.
    /// </summary>
    private Ability? m_trainingStatusAbility;

    public IReadOnlyList<int> GetQuestEntryDamageFieldIdList() => m_questEntryDamageFieldIdList;

    public IEnumerable<int> GetExtraPlayerIndexes() =>
        GetExtraUnitIndexes(talent => talent.TalentData.TalentAction.ExtraPlayerIndex);

    /// <summary>
    /// Looks through all scheduled entries, whether their time has come or not. A negative index
    /// means that the talent names no unit.
    /// </summary>
    public IEnumerable<int> GetExtraUnitIndexes(Func<Talent, int> selector) =>
        m_startEvent.SelectMany(entry => entry.talents).Select(selector).Where(index => index >= 0);

    public void ApplyTrainingStatusAbility(PlayerData data)
    {
        if (m_trainingStatusAbility is null)
            return;
        data.ApplyStatusBuff(m_trainingStatusAbility);
        // A metamorphosed unit also holds the record of its origin, which needs the same buff.
        if (data.IsMetamorphosed)
            data.MetamorphoseOrigin?.ApplyStatusBuff(m_trainingStatusAbility);
    }

    public void ApplyTrainingStatusAbility(EnemyData data)
    {
        if (m_trainingStatusAbility is not null)
            data.ApplyStatusBuff(m_trainingStatusAbility);
    }

    /// <summary>Gives an enemy's record, when it enters or changes form, all that the quest and its waves add.</summary>
    public void ApplyStatusAbility(EnemyData data)
    {
        ApplyTrainingStatusAbility(data);
        m_mapStageEntryController.ApplyStatusAbility(data);
    }

    public void SetTimeLimit()
    {
        if (GetLoseTimeLimitFrame() is > 0 and var frames)
            RunAtOnce([Talent.Create(TalentType.SetTimeLimitLose, TriggerTiming.Passive, frames)]);
    }

    /// <summary>
    /// Registers under Passive timing, whatever timing the talents themselves carry.
    /// </summary>
    private static void RunAtOnce(Talent[] talents)
    {
        var executor = new TalentExecutor();
        foreach (var talent in talents)
            talent.RegistExeTalentData(executor, TriggerTiming.Passive, null);
    }

    /// <summary>
    /// A record with an invoking condition keeps its own timing; one without is switched to Manual.
    /// </summary>
    private static Talent CreateEntryTalent(cAbilityTalent record) =>
        new(
            InvokingCondition.Create(record.triggerData).IsGiven ? record : record.WithTiming(TriggerTiming.Manual),
            BuffTiming.Map
        );

    private void ScheduleQuestEntries(QuestData quest)
    {
        (m_startEventIndex, m_endEventIndex) = (0, 0);
        // The lists are filled by adding, so without clearing them a second call would schedule
        // the entries twice.
        m_startEvent.Clear();
        m_endEvent.Clear();
        m_questEntryDamageFieldIdList.Clear();

        List<cQuestTrainingData> entries =
        [
            .. quest.EntryList ?? [],
            .. (quest.IsTrainingEvent ? quest.TrainingEventEntryList : null) ?? [],
        ];
        entries.ForEach(Schedule);
        // The action loops stop at the first entry that is not due, so the lists must be in order
        // of time. A stable sort keeps entries with equal times in the quest's order.
        m_startEvent.StableSort((a, b) => a.time.CompareTo(b.time));
        m_endEvent.StableSort((a, b) => a.time.CompareTo(b.time));

        // Start and duration are ignored here, so a Status talent counts for the whole battle.
        var statusTalents = entries
            .SelectMany(entry => entry.talentList)
            .Where(record => record.timing == TriggerTiming.Status)
            .ToList();
        m_trainingStatusAbility =
            statusTalents.Count == 0 ? null : new Ability(new cAbilityData { talentList = statusTalents });
    }

    private void Schedule(cQuestTrainingData entry)
    {
        Talent[] talents =
        [
            .. entry.talentList.Where(record => record.timing != TriggerTiming.Status).Select(CreateEntryTalent),
        ];
        Talent.SetSameTalents(talents);
        // Only ids above 0 are kept, unlike the unit indexes, where 0 is valid.
        m_questEntryDamageFieldIdList.AddRange(
            talents.Select(talent => talent.TalentData.TalentAction.ExtraDamageFieldIndex).Where(id => id > 0)
        );

        m_startEvent.Add(new(entry.start, talents));
        // A negative start counts as 0 for the end: start -5 with duration 100 ends at 100, not
        // 95. With a duration of 0 or less the talents get no end entry.
        if (entry.duration > 0)
            m_endEvent.Add(new(Math.Max(entry.start, 0) + entry.duration, talents));
    }

    private void ActionStartEntryEvent()
    {
        // A loop, since several entries can fall due between two calls.
        while (m_startEventIndex < m_startEvent.Count && m_startEvent[m_startEventIndex].IsDue)
            RunAtOnce(m_startEvent[m_startEventIndex++].talents);
    }

    private void ActionEndEntryEvent()
    {
        // EarlyAction runs the starts first, and an end is later than its start, so no talent is
        // deactivated here before it was registered.
        while (m_endEventIndex < m_endEvent.Count && m_endEvent[m_endEventIndex].IsDue)
        {
            foreach (var talent in m_endEvent[m_endEventIndex++].talents)
                talent.Deactivate();
        }
    }

    private sealed record QuestEntryEvent(int time, Talent[] talents)
    {
        public bool IsDue => GameSystem.Instance.GameTime >= time;
    }
}
