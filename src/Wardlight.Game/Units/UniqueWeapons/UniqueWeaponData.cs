/*
 * Joins a weapon's table row with whether the weapon has been made, and adds its bonuses to a
 * unit's statistics. The next level is looked up once, on construction, so UniqueWeaponDataBase
 * must be filled by then; with its tables still empty, NextId would be 0 as at the last level.
 */
namespace Wardlight.Game.Units;

/// <summary>One unit's own weapon at its present level. It adds nothing until it has been made.</summary>
public sealed class UniqueWeaponData(cUniqueWeaponData row, bool isOwned)
{
    public cUniqueWeaponData Row => row;
    public int Id => row.uw_id;
    public int AbilityId => row.ability_id;
    public int CardId => row.card_id;
    public string Name => row.name;
    public int Level => row.level;
    public int CostGold => row.cost_gold;
    public int Life => row.life;
    public int Power => row.power;
    public int Defense => row.defense;
    public int MagicResist => row.magic_resist;
    public int Range => row.range;
    public int AttackSpeed => row.attack_speed;
    public int AttackInterval => row.attack_interval;
    public RecipeBase[] RecipeData => row.recipe;
    public bool IsOwned => isOwned;

    /// <summary>The id of the next level; 0 at the last.</summary>
    public int NextId { get; } = UniqueWeaponDataBase.Instance.GetNextLevelData(row)?.uw_id ?? 0;

    /// <summary>
    /// Adds to the caller's running totals in place: a life of 1000 with a bonus of 150 becomes
    /// 1150. Call it once per calculation, as a second call would add the bonuses again.
    /// </summary>
    public void ApplyParams(
        ref int life,
        ref int power,
        ref int defense,
        ref int magicResist,
        ref int attackRange,
        ref int attackSpeed,
        ref int attackInterval
    )
    {
        // A weapon not made yet still carries the row of level 1, so without this check its
        // bonuses would count too early.
        if (!IsOwned)
            return;
        life += Life;
        power += Power;
        defense += Defense;
        magicResist += MagicResist;
        attackRange += Range;
        attackSpeed += AttackSpeed;
        attackInterval += AttackInterval;
    }
}
