namespace Wardlight.Game.State;

/// <summary>The player's progress in the reward passes.</summary>
public sealed partial class BonusPassState
{
    public BonusPassProgression[] m_progressions = [];
}
