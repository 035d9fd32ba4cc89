/*
 * Sorts the steps once by track_value and works out the results and the next step from
 * CurrentValue at each read, so a changed value needs no refresh.
 */
namespace Wardlight.Game.State;

public sealed record RewardTrackResult(RewardTrackData Data, bool IsAchieved);

/// <summary>How far a value has come along a ladder of rewards.</summary>
public sealed class RewardTrackResultState(int tableId, IEnumerable<RewardTrackData> steps, int currentValue)
{
    private readonly List<RewardTrackData> ladder = [.. steps.OrderBy(step => step.track_value)];

    public int TableId { get; } = tableId;
    public int CurrentValue { get; set; } = currentValue;
    public List<RewardTrackResult> Results =>
        ladder.ConvertAll(step => new RewardTrackResult(step, CurrentValue >= step.track_value));
    /// <summary>
    /// Equality counts as reached: with steps at 10 and 20, a value of 10 gives the step at 20, and
    /// 20 gives null.
    /// </summary>
    public RewardTrackData? NextTrack => ladder.Find(step => CurrentValue < step.track_value);
    public bool HasNextTrack => NextTrack is not null;

    public void Update(int value) => CurrentValue = value;
}
