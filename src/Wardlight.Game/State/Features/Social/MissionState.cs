/*
 * Tracks missions and the counters behind them, joined by matching a mission's CounterFullName to
 * a counter's Id. Constructor and UpdateMissionStates both go through Merge, which updates held
 * objects, adopts new ones and then links every mission to its counter again. Several missions can
 * share one counter object, so a single update reaches them all. GetProgress reads that counter
 * first and turns to the player's own state only without one.
 */
namespace Wardlight.Game.State;

public enum MissionStatus
{
    /// <summary>
    /// The default value, so a new MissionItemState starts here.
    /// </summary>
    InProgress,
    Achieved,
    Received,
}

/// <summary>Something that the server counts for one or more missions.</summary>
public sealed class MissionCouner(string id, int progress, DateTime? expiredAt)
{
    public string Id { get; } = id;
    public int Progress { get; set; } = progress;
    public DateTime? ExpiredAt { get; set; } = expiredAt;

    public void Update(MissionCouner other) => (Progress, ExpiredAt) = (other.Progress, other.ExpiredAt);
}

/// <summary>How far the player is with one mission.</summary>
public sealed class MissionItemState(cMissionData? missionData)
{
    public cMissionData? MissionData { get; } = missionData;
    public MissionStatus Status { get; set; }
    public MissionCouner? Counter { get; set; }
    /// <summary>
    /// Gives 0 without master data; Merge leaves such entries out of the table.
    /// </summary>
    public int MissionId => MissionData?.id ?? 0;
    public bool IsAchieved => Status == MissionStatus.Achieved;
    public bool IsReceived => Status == MissionStatus.Received;
    public int Progress => GetProgress();

    public void Update(MissionItemState other) => (Counter, Status) = (other.Counter, other.Status);

    /// <summary>The server's count or, for what the client can see for itself, the player's own state.</summary>
    public int GetProgress()
    {
        if (MissionData is null)
            return 0;

        var target = MissionData.target.ToInt();
        // A counter at 0 still wins over the client's own state. Conditions without a case count
        // as one step: 0 while in progress, 1 once achieved or received.
        return Counter?.Progress
            ?? (MissionConditionType)MissionData.condition switch
            {
                MissionConditionType.QuestClear => GetQuestClearProgress(target),
                MissionConditionType.PlayerRank => UserData.Instance.Level,
                MissionConditionType.BomSkilLevel => UserData.Instance.GetMissionBomSkilLevel(target),
                MissionConditionType.JobSystemMaxLevel => UserData.Instance.GetMissionJobSystemMaxLevel(target),
                _ => Status == MissionStatus.InProgress ? 0 : 1,
            };
    }

    public int GetQuestClearProgress(int questId) => QuestDataBase.Instance.GetDataFromId(questId).IsClear ? 1 : 0;
}

/// <summary>The player's missions. An answer carries only those that changed, and merging it removes none.</summary>
public sealed class MissionState
{
    private readonly Dictionary<int, MissionItemState> itemStates = [];
    private readonly Dictionary<string, MissionCouner> counters = [];

    public MissionState() { }

    public MissionState(IEnumerable<MissionItemState> itemStates, IEnumerable<MissionCouner> counters) =>
        Merge(itemStates, counters);

    public IEnumerable<MissionItemState> MissionStates => itemStates.Values;
    public bool AnyAchieved => MissionStates.Any(mission => mission.IsAchieved);

    public MissionItemState? GetMissionState(int missionId) => itemStates.GetValueOrDefault(missionId);

    /// <summary>
    /// Follows the order of the ids and skips unknown ones, so the result can be shorter than the
    /// input.
    /// </summary>
    public IEnumerable<MissionItemState> GetMissionState(IEnumerable<int> missionIds) =>
        missionIds.Select(GetMissionState).OfType<MissionItemState>();

    /// <summary>
    /// Objects new to this state are taken over, not copied, so both states then share them.
    /// </summary>
    public void UpdateMissionStates(MissionState other) => Merge(other.MissionStates, other.counters.Values);

    public void Clear()
    {
        itemStates.Clear();
        counters.Clear();
    }

    // Objects that are held already are changed in place, because rows on screen point at them.
    private void Merge(IEnumerable<MissionItemState> missions, IEnumerable<MissionCouner> counts)
    {
        // SetCounters reads MissionData without a check, so entries lacking it must be kept out
        // here.
        foreach (var mission in missions.Where(mission => mission.MissionData is not null))
            itemStates.GetOrAdd(mission.MissionId, _ => mission).Update(mission);
        foreach (var counter in counts)
            counters.GetOrAdd(counter.Id, _ => counter).Update(counter);
        // Has to come last, because updating a mission also copies the other side's Counter, which
        // may be null or not the object held here.
        SetCounters();
    }

    private void SetCounters()
    {
        // Goes through all missions, not just the merged ones, since a counter may arrive after
        // its mission. Without a match Counter becomes null.
        foreach (var mission in MissionStates)
            mission.Counter = counters.GetValueOrDefault(mission.MissionData!.CounterFullName);
    }
}
