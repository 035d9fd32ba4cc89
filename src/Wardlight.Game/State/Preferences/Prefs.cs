namespace Wardlight.Game.State;

/// <summary>One category of the preferences that the server keeps.</summary>
public partial class Prefs
{
    public const string Category_HomeFavorite = "home_favorite";
    public const string Category_GameOption = "game_option";
    public const string Category_Tutorial = "tutorial_browsing";
    public const string Category_BeginnerPanelMissionComplete = "beginner_panel_mission_complete";
    public const string Category_BomCutinOption = "bom_cutin";
    public const string Category_PanelMissionComplete = "panel_mission_complete";
    public const string Category_BattleLogMission = "battle_log_mission";
    public const string Category_Help_Displayed = "help_displayed";
    public const string Category_Toggle_Displayed = "toggle_displayed";

    private string? json;

    public string? Category { get; private init; }
    public string OwnerDomain => "player";
    public string OwnerId => "@me";

    public static Prefs Create(string category, string? json) => new() { Category = category, json = json };

    public string ToJson() => json ?? "{}";
}
