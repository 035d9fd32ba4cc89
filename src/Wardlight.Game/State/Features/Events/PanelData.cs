namespace Wardlight.Game.State;

/// <summary>
/// One panel of missions as the server has opened it for this player. Its bounds are Unix seconds, 0 for none.
/// </summary>
public sealed class PanelData(
    int panelMissionContentId = 0,
    int panelMissionId = 0,
    IEnumerable<int>? listMissionIds = null,
    long startAt = 0,
    long endAt = 0
)
{
    public int PanelMissionContentId { get; } = panelMissionContentId;
    public int PanelMissionId { get; } = panelMissionId;
    public List<int> ListMissionIds { get; } = [.. listMissionIds ?? []];
    public DateTime? StartDate { get; } = ClientTime.FromUnixTimeSeconds(startAt);
    public DateTime? EndDate { get; } = ClientTime.FromUnixTimeSeconds(endAt);

    /// <summary>True without a time to test.</summary>
    public bool IsInRange(DateTime? now) => now is not { } time || new Term(StartDate, EndDate).Contains(time);
}
