/*
 * Keeps the client's preferences as raw JSON text under a fixed set of category names. List and
 * Set both go through Stored, which refuses an unknown category and makes up a default for one
 * that was never saved. The server itself reads just the home category, from which FavouriteUnit
 * takes the unit that stands for the player.
 */
using System.Text.Json;

namespace Wardlight.Server;

/// <summary>Preferences: one JSON object for each category, which the server keeps for the client.</summary>
internal static class PrefsEndpoints
{
    private const string Home = "home_favorite";

    private static readonly string[] Categories =
    [
        Home,
        "game_option",
        "tutorial_browsing",
        "beginner_panel_mission_complete",
        "bom_cutin",
        "panel_mission_complete",
        "battle_log_mission",
        "help_displayed",
        "toggle_displayed",
    ];

    /// <summary>The unit that stands for the player: the chosen one, or else the first.</summary>
    public static KroPlayerUnit? FavouriteUnit(this Account account) =>
        account.UnitOfCard(FavouriteCard(account.Prefs.Find(Home)?.payload)) ?? account.Units.All().FirstOrDefault();

    /// <summary>
    /// A name asked for twice is answered once, and one unknown name refuses the whole request.
    /// </summary>
    [Handler]
    private static GetPrefsListResponse200Data List(Account account, KroGetPrefsListRequest request) =>
        new([.. (request.prefs_names ?? []).Distinct().Select(name => Stored(account, name))]);

    [Handler]
    private static SetPrefsResponse200Data Set(Account account, KroSetPrefsRequest request)
    {
        // Looking the record up first means that an unknown category is refused before the payload
        // is parsed.
        var stored = Stored(account, request.prefs_name);
        return ObjectOf(request.payload) is null
            ? throw Refusal.Because(PrefsRejectedReason.CONTENTS_JSON_PARSE_ERROR)
            : new(account.Prefs.Put(stored with { payload = request.payload }));
    }

    /// <summary>
    /// The default is returned without being saved. For the home category it comes from
    /// FavouriteUnit, which reads the saved record directly; going through Stored there would loop.
    /// </summary>
    private static KroPrefs Stored(Account account, string? name) =>
        Categories.Contains(name)
            ? account.Prefs.Find(name) ?? new(name, "player", "@me", Initial(account, name))
            : throw Refusal.Because(PrefsRejectedReason.UNDEFINED_PREFS);

    // The home screen shows the favourite without asking whether there is one.
    private static string Initial(Account account, string? name) =>
        name == Home ? KroJson.Serialize(new { fav_unit_card = account.FavouriteUnit()?.card_id ?? 0 }) : "{}";

    /// <summary>
    /// A payload of {"fav_unit_card":1203} gives 1203. The raw text of a quoted "1203" keeps its
    /// quotes and fails to parse, so it gives 0, as a missing key does.
    /// </summary>
    private static int FavouriteCard(string? payload) =>
        ObjectOf(payload)?.TryGetProperty("fav_unit_card", out var card) == true
        && int.TryParse(card.GetRawText(), out var id)
            ? id
            : 0;

    private static JsonElement? ObjectOf(string? payload)
    {
        try
        {
            // Valid JSON of another kind, such as [1], counts as no object, just as malformed text
            // does.
            return JsonElement.Parse(payload ?? "") is { ValueKind: JsonValueKind.Object } root ? root : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
