namespace Wardlight.Game.State;

/// <summary>The player's progress in the gachas.</summary>
public sealed partial class GachaState
{
    public void AddDrawCount(string id, int count, DateTime? lastDrewAt) => NotBuilt.Reached("gacha");

    public void AddStepupLoopCount(string id, int count) => NotBuilt.Reached("gacha");
}
