namespace Wardlight.Game.Social;

/// <summary>A beginner panel's mission row. It reads as a panel mission's row does: the reward is its bare count.</summary>
public sealed class cBeginnerPanelMissionListContent : cMissionListPanelContent;
