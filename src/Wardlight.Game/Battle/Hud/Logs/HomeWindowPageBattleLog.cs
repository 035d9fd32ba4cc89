namespace Wardlight.Game.Battle.Hud;

/// <summary>The player's own and the shared recordings of battles.</summary>
public partial class HomeWindowPageBattleLog : WindowCreatePage
{
    public static void Open(string? selectLogFile) => NotBuilt.Reached("battle logs");
}
