/*
 * Lists the alternative looks of units and finds them by card, or by card and skin together. Each
 * row gives its start date as text, from which StartAt and Term are worked out.
 */
namespace Wardlight.MasterData;

/// <summary>Another look for a unit.</summary>
public sealed class cUnitSkin : IHasTerm
{
    [RefersTo(DATA_FOLDER_CRAD_UNIT, DATA_FOLDER_CRAD_BOM)]
    public int unit_card_id;

    public int skin_id;
    public int resource_id;
    public bool is_x;
    public int change_voice;
    public string name = "";
    public string description = "";
    public string profile = "";

    [DateText]
    public string startDate = "";

    private ParsedDate parsedStartAt;

    public DateTime? StartAt => parsedStartAt.Of(startDate);
    /// <summary>
    /// The null leaves the term without an end date.
    /// </summary>
    public Term Term => new(StartAt, null);
}

[MasterTable(FILE_NAME_UNIT_SKIN_DATA)]
[Key("unit_card_id", "skin_id")]
[Key("resource_id")]
public sealed class cUnitSkinTable : RowTable<cUnitSkin>
{
    public cUnitSkin? GetData(int unit_card_id, int skin_id) =>
        Find(row => row.unit_card_id == unit_card_id && row.skin_id == skin_id);

    /// <summary>
    /// Matches the exact card id, not its family, and gives an empty list when there are no skins.
    /// </summary>
    public List<cUnitSkin> GetSingleUnitAllSkinData(int unit_card_id) =>
        [.. table.Where(row => row.unit_card_id == unit_card_id)];
}
