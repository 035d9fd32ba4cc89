namespace Wardlight.Game.Battle.Hud;

/// <summary>The lists of battle logs that the server has sent.</summary>
public sealed partial class BattleLogCache
{
    public void ClearCache() => Shell.FillQuietly();
}
