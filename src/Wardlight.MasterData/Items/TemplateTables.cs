/*
 * Describes the resources a player can hold: counted ones in cWalletTemplate and item-box kinds in
 * cItemTemplate. Wallet rows are found by rid, by category and name, or by rarity and class; items
 * only by item_id. The rid lookup builds its dictionary on the first call and keeps it, so rows
 * must have their final category and name before then.
 */
namespace Wardlight.MasterData;

/// <summary>A counted resource: a currency, a point, a ticket or a material.</summary>
public sealed class cWalletTemplate : cArtifactDataBase
{
    /// <summary>
    /// As the initial value of expire_at, it gives a row without an expiry a far-off date text
    /// instead of an empty one.
    /// </summary>
    public const string NeverExpires = "9999-12-31 23:59:59";

    public string category = "";
    public string name = "";

    /// <summary>The name that the player sees.</summary>
    public string wallet_name = "";

    public int rarity;
    public int val_cap;
    public bool exclude_from_item;
    public long sale_price;
    public bool salable;

    [DateText]
    public string expire_at = NeverExpires;

    public int revision;
    public uint exp_point;

    [RefersTo(FILE_NAME_RARITY_TABLE, Field = "idName")]
    public string unit_rarity = "";

    public int class_system_id;
    public string potion_type = "";
    public string potion_eff_type = "";
    public int potion_eff_val;
    public string text = "";
    public int sort_priority;

    private ParsedDate parsedExpireAt;

    public DateTime? ExpireAt => parsedExpireAt.Of(expire_at);

    /// <summary>
    /// The category "wallet" with the name "gold" gives "wallet.wallet.gold", the text that
    /// ResourceId.Of writes for the same pair.
    /// </summary>
    public string GetRid() => $"wallet.{category}.{name}";
}

[MasterTable(FILE_NAME_WALLET_TEMPLATE)]
[Key("category", "name")]
[Key("unit_rarity", "class_system_id")]
public sealed class cWalletTemplateTable : RowTable<cWalletTemplate>
{
    private Dictionary<string, cWalletTemplate>? byRid;

    /// <summary>
    /// DistinctBy keeps the first row of each rid, because ToDictionary throws on a repeated key;
    /// later duplicates cannot be reached this way. An unknown rid gives null.
    /// </summary>
    public cWalletTemplate? GetData(string rid) =>
        (byRid ??= table.DistinctBy(row => row.GetRid()).ToDictionary(row => row.GetRid())).GetValueOrDefault(rid);

    public cWalletTemplate? GetData(string category, string name) =>
        Find(row => row.category == category && row.name == name);

    /// <summary>The material meant for units of a rarity and class.</summary>
    public cWalletTemplate? GetData(Rarity rarity, int classSystemId) =>
        Find(row => row.unit_rarity == rarity.idName && row.class_system_id == classSystemId);
}

/// <summary>A kind of item in the item box.</summary>
public sealed class cItemTemplate
{
    /// <summary>The item's resource id.</summary>
    public string item_id = "";

    public string display_name = "";
    public int rarity;
    public int val_cap;
    public long sale_price;
    public bool salable;
    public string text = "";
    public int sort_priority;
}

[MasterTable(FILE_NAME_ITEM_TEMPLATE)]
[Key("item_id")]
public sealed class cItemTemplateTable : RowTable<cItemTemplate>
{
    /// <summary>
    /// Compares the whole rid, dots included; no prefix is added or removed.
    /// </summary>
    public cItemTemplate? GetData(string rid) => Find(row => row.item_id == rid);
}
