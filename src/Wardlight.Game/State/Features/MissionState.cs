/*
 * Holds the mission items and counters handed over at construction. The sequences are passed on as
 * they are, so a lazy one runs again on each read.
 */
namespace Wardlight.Game.State;

public enum MissionStatus
{
    /// <summary>
    /// As the zero value, this is where a new MissionItemState starts.
    /// </summary>
    InProgress,
    Achieved,
    Received,
}

/// <summary>The player's progress in the missions.</summary>
public sealed partial class MissionState(IEnumerable<MissionItemState> itemStates, IEnumerable<MissionCouner> counters)
{
    public IEnumerable<MissionItemState> MissionStates => itemStates;
    public IEnumerable<MissionCouner> Counters => counters;
}

public sealed partial class MissionItemState(cMissionData? missionData)
{
    public cMissionData? MissionData => missionData;
    public MissionStatus Status { get; set; }
}

public sealed partial record MissionCouner(string Id, int Progress, DateTime? ExpiredAt);
