namespace Wardlight.MasterData;

/// <summary>One level of a unit's own weapon: what it adds, and what it takes to make.</summary>
public sealed class cUniqueWeaponData
{
    public int uw_id;

    [RefersTo(FILE_NAME_UNIQUE_WEAPON_ABILITY_DATA)]
    public int ability_id;

    [RefersTo(DATA_FOLDER_CRAD_UNIT)]
    public int card_id;

    public string name = "";
    public int level;
    public int cost_gold;
    public int life;
    public int power;
    public int defense;
    public int magic_resist;
    public int range;
    public int attack_speed;
    public int attack_interval;
    public RecipeBase[] recipe = [];
}

[MasterTable(FILE_NAME_UNIQUE_WEAPON_DATA)]
[Key("uw_id")]
public sealed class cUniqueWeaponTable : RowTable<cUniqueWeaponData>
{
    public cUniqueWeaponData? GetData(int id) => Find(row => row.uw_id == id);

    /// <summary>The levels of each card's weapon, cards in the order they first appear.</summary>
    public IEnumerable<(int CardId, cUniqueWeaponData[] Levels)> GroupByCard() =>
        table.GroupBy(row => row.card_id).Select(card => (card.Key, card.ToArray()));
}

/// <summary>An item that reinforces a unique weapon, and its chance of success.</summary>
public sealed class cUniqueWeaponReinforceItemData : cArtifactDataBase
{
    public string resource_id = "";
    public int rate;
}

[MasterTable(FILE_NAME_UNIQUE_WEAPON_REINFORCE_ITEM)]
[Key("resource_id")]
public sealed class cUniqueWeaponReinforceItemTable : cDataTableBase<cUniqueWeaponReinforceItemData>
{
    /// <summary>A reinforcement is sure at this rate, and no more may be put into one.</summary>
    public const int MaxRate = 100;

    public cUniqueWeaponReinforceItemData? GetDataByRid(string rid) => Find(row => row.resource_id == rid);

    /// <summary>The chance in percent that so many of these items give.</summary>
    public static long SuccessRate(IEnumerable<(cUniqueWeaponReinforceItemData Item, long Count)> items) =>
        items.Sum(item => item.Item.rate * item.Count);
}
