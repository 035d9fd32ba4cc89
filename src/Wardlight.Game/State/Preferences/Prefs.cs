using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wardlight.Game.State;

/// <summary>
/// A category of small settings that the server keeps as one JSON object. The client changes keys, sends the whole
/// category and merges the server's echo. No key is ever removed, and a value of the wrong kind reads as the default.
/// </summary>
public class Prefs(string? category = null)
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

    private readonly JsonObject m_table = [];
    private JsonNode m_prevTable = new JsonObject();

    public string? Category { get; } = category;
    public string OwnerDomain => "player";
    public string OwnerId => "@me";

    public static Prefs Create(string? category, string? json)
    {
        var prefs = category switch
        {
            Category_HomeFavorite => new HomePrefs(),
            Category_GameOption => new GameOptionPrefs(),
            Category_Tutorial => new TutorialPrefs(),
            Category_BeginnerPanelMissionComplete => new BeginnerPanelMissionPrefs(),
            Category_BomCutinOption => new BomCutinPrefs(),
            Category_PanelMissionComplete => new PanelMissionPrefs(),
            Category_BattleLogMission => new BattleLogMissionPrefs(),
            Category_Help_Displayed => new HelpPrefs(),
            Category_Toggle_Displayed => new ToggleDisplayedPrefs(),
            _ => new Prefs(),
        };
        if (!string.IsNullOrEmpty(json))
            prefs.Update(json).Commit();
        return prefs;
    }

    public static JsonObject? Deserialize(string json) => JsonNode.Parse(json) as JsonObject;

    public Prefs Update(string json) => Update(Deserialize(json) ?? []);

    public Prefs Update(Prefs other) => Update(other.m_table);

    public Prefs Update(JsonObject table)
    {
        foreach (var (key, value) in table.ToList())
            m_table[key] = value?.DeepClone();
        return this;
    }

    public Prefs Update<T>(string key, T value)
    {
        m_table[key] = JsonSerializer.SerializeToNode(value);
        return this;
    }

    public void Commit() => m_prevTable = m_table.DeepClone();

    /// <summary>Puts back the values as they were last committed, after a save that failed.</summary>
    public void Revert()
    {
        m_table.Clear();
        foreach (var (key, value) in m_prevTable.AsObject())
            m_table[key] = value?.DeepClone();
    }

    public string ToJson() => m_table.ToJsonString();

    public int GetAsInt(string key, int elseValue = 0) => AsInt(m_table[key]) ?? elseValue;

    public bool GetAsBool(string key, bool elseValue = false) =>
        m_table[key] is JsonValue value && value.TryGetValue(out bool flag) ? flag : elseValue;

    public int[]? GetAsIntArray(string key, int[]? elseValue = null) => GetAsIntList(key)?.ToArray() ?? elseValue;

    public List<int>? GetAsIntList(string key, List<int>? elseValue = null) =>
        (m_table[key] as JsonArray)?.Select(element => AsInt(element) ?? 0).ToList() ?? elseValue;

    private static int? AsInt(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out long number) ? unchecked((int)number) : null;
}

/// <summary>A category that remembers which things have been shown to the player.</summary>
public abstract class DisplayedPrefs<TId>(string category) : Prefs(category)
{
    public bool IsDisplayed(TId id) => GetAsBool(KeyOf(id));

    /// <summary>Returns whether the mark changed, and so needs saving.</summary>
    public bool UpdateDisplayed(TId id, bool isDisplayed)
    {
        var changes = IsDisplayed(id) != isDisplayed;
        if (changes)
            Update(KeyOf(id), isDisplayed);
        return changes;
    }

    private static string KeyOf(TId id) => $"displayed_{id}";
}
