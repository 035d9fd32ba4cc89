/*
 * Gives typed access to the categories that Prefs.Create builds, each class passing its category
 * name to the base. Reads go to the base's JSON table and fall back to a default for a missing
 * key. Updates change that table only; saving is up to the caller.
 */
namespace Wardlight.Game.State;

/// <summary>The units of the home screen and the profile.</summary>
public sealed class HomePrefs() : Prefs(Category_HomeFavorite)
{
    public const string FavoriteUnitKey = "fav_unit_card";
    public const string MyPageUnitsKey = "my_page_unit_cards";
    public const string VersionKey = "home_prefs_ver";

    public int FavoriteUnitCardId => GetAsInt(FavoriteUnitKey);
    /// <summary>
    /// Null if nothing was stored, unlike an empty array.
    /// </summary>
    public int[]? MyPageUnitCardIds => GetAsIntArray(MyPageUnitsKey);
}

public sealed class GameOptionPrefs() : Prefs(Category_GameOption)
{
    /// <summary>
    /// The key must keep this spelling, or stored values would read as false.
    /// </summary>
    public bool BattleShareCheck => GetAsBool("battlelog_share_ckeck");
}

/// <summary>The introductions to features that the player has seen.</summary>
public sealed class TutorialPrefs() : Prefs(Category_Tutorial)
{
    public static IReadOnlyList<string> AllBrowsingKeys { get; } =
    [
        "class_change_unlock",
        "boss_challenge_unlock",
        "sp_challenge_unlock",
        "sub_story_unlock",
        "secret_quest_unlock",
        "rental_unlock",
        "event_enter_everyoneskill",
        "dungeon_attack_unlock",
        "sugoroku_unlock",
        "unit_lv_buff_unlock",
    ];

    public bool IsBrowsing(string key) => GetAsBool(key);

    public Prefs UpdateBrowsing(string key, bool isBrowsing) => Update(key, isBrowsing);
}

public sealed class BeginnerPanelMissionPrefs() : Prefs(Category_BeginnerPanelMissionComplete);

/// <summary>Whether a bom's cut-in plays, and whose have been seen.</summary>
public sealed class BomCutinPrefs() : DisplayedPrefs<int>(Category_BomCutinOption)
{
    private const string ModeKey = "mode";

    public enum ModeType
    {
        /// <summary>
        /// The modes are stored as numbers, so their order must stay. This one is 0, which a
        /// missing key also gives.
        /// </summary>
        Show,
        ShowFirstOnly,
        DontShow,
    }

    public ModeType Mode => (ModeType)GetAsInt(ModeKey);

    public void SetMode(ModeType mode) => Update(ModeKey, (int)mode);

    /// <summary>
    /// With ShowFirstOnly, id 7 plays until "displayed_7" is true.
    /// </summary>
    public bool EnableCutin(int id) => Mode == ModeType.ShowFirstOnly ? !IsDisplayed(id) : Mode != ModeType.DontShow;
}

/// <summary>The panels whose opening or completion has been shown, as a list under each key.</summary>
public sealed class PanelMissionPrefs() : Prefs(Category_PanelMissionComplete)
{
    public bool IsDisplayed(string key, int panelContentId) => GetAsIntList(key)?.Contains(panelContentId) ?? false;

    public Prefs UpdateDisplayed(string key, int panelContentId, bool isDisplayed)
    {
        // The list is a fresh copy, so the change counts only once Update writes it back.
        var shown = GetAsIntList(key) ?? [];
        if (isDisplayed)
            shown.AddUnique(panelContentId);
        else
            shown.Remove(panelContentId);
        return Update(key, shown);
    }
}

public sealed class BattleLogMissionPrefs() : DisplayedPrefs<int>(Category_BattleLogMission);

public sealed class HelpPrefs() : DisplayedPrefs<string>(Category_Help_Displayed);

public sealed class ToggleDisplayedPrefs()
    : DisplayedPrefs<ToggleDisplayedPrefs.ToggleDisplayType>(Category_Toggle_Displayed)
{
    public enum ToggleDisplayType
    {
        /// <summary>
        /// The member's name becomes part of the stored key, so renaming it would lose the mark.
        /// </summary>
        SecretQuestRankingView,
    }
}
