namespace Wardlight.Game.MasterData;

/// <summary>The units' own weapons.</summary>
public sealed partial class UniqueWeaponDataBase : Singleton<UniqueWeaponDataBase>
{
    /// <summary>Level 0, a weapon not made yet, reads as level 1.</summary>
    public cUniqueWeaponData? GetDataByCardId(int cardId, int level) =>
        DataBaseManager
            .Instance.LoadFromCache<cUniqueWeaponTable>(FILE_NAME_UNIQUE_WEAPON_DATA)
            ?.table.FirstOrDefault(row => row.card_id == cardId && row.level == (level == 0 ? 1 : level));
}
