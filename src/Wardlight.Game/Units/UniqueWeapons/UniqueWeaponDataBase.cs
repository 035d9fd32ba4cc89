namespace Wardlight.Game.Units;

/// <summary>The units' own weapons. Each level of a weapon is a row with an id of its own.</summary>
public sealed class UniqueWeaponDataBase : Singleton<UniqueWeaponDataBase>
{
    private static cUniqueWeaponTable Weapons => DataBaseManager.Table<cUniqueWeaponTable>();

    public cUniqueWeaponData? GetData(int id) => Weapons.GetData(id);

    /// <summary>Level 0, a weapon not made yet, reads as level 1.</summary>
    public cUniqueWeaponData? GetDataByCardId(int cardId, int level) =>
        Array.Find(Weapons.table, row => row.card_id == cardId && row.level == (level == 0 ? 1 : level));

    public cUniqueWeaponData? GetNextLevelData(cUniqueWeaponData? row) =>
        row is null ? null : GetNextLevelDataByCardId(row.card_id, row.level);

    public cUniqueWeaponData? GetNextLevelDataByCardId(int cardId, int level) => GetDataByCardId(cardId, level + 1);

    public IEnumerable<int> EnumerateCardIds() => Weapons.table.Select(row => row.card_id).Distinct();

    public cUniqueWeaponReinforceItemData[] GetAllReinforceItemData() =>
        DataBaseManager.Table<cUniqueWeaponReinforceItemTable>().table;
}
