namespace Wardlight.Game.Social;

/// <summary>A panel mission's row. Its reward reads as a bare count beside the icon.</summary>
public class cMissionListPanelContent : cMissionListContent
{
    protected override void SetupRewards()
    {
        SetupRewardIcon();
        m_Reward.Text = RewardsWithCategory().LastOrDefault() is { } last ? $"{last.Count}" : "";
    }
}
