namespace Wardlight.Game.Shop;

/// <summary>A step of a reward track.</summary>
public sealed partial record RewardTrackNode(
    int TrackValue,
    bool IsAchieved,
    string Title,
    IReadOnlyList<cReward> Rewards
);

/// <summary>The steps of a reward track, and how far along it the player is.</summary>
public sealed partial class RewardTrackView
{
    public static void Open(string title, string trackTitle, int currentValue, IReadOnlyList<RewardTrackNode> nodes) =>
        NotBuilt.Reached("reward track");
}
