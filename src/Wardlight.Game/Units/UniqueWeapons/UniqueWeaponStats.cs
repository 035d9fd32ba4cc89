namespace Wardlight.Game.Units;

/// <summary>The seven bonuses of a weapon level, in the order in which every view of them lists them.</summary>
public static class UniqueWeaponStats
{
    public static int[] Of(cUniqueWeaponData row) =>
        [row.life, row.power, row.defense, row.magic_resist, row.range, row.attack_speed, row.attack_interval];

    /// <summary>A unit's life, power, defence, magic defence, attack range, attack speed and attack interval.</summary>
    public static int[] Of(PlayerData unit) =>
        [
            unit.Life,
            unit.Power,
            unit.Defense,
            unit.MagicDefense,
            unit.AttackRange,
            unit.AttackSpeed,
            unit.AttackInterval,
        ];

    /// <summary>The ability's name and what it does, with its numbers filled in.</summary>
    public static string AbilityText(cAbilityData? ability) =>
        ability is null ? "" : $"{ability.name}：{new Ability(ability).GetText(null)}";

    /// <summary>"+" before a positive value.</summary>
    public static string Signed(int value) => value > 0 ? $"+{value}" : $"{value}";
}
