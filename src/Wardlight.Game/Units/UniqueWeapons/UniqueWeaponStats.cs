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

    /// <summary>The names of the bonuses, in the same order.</summary>
    public static readonly string[] Names = ["HP", "攻撃力", "物理防御", "魔法防御", "射程", "攻撃速度", "攻撃間隔"];

    /// <summary>The weapon's name and the bonuses that it adds of itself, such as 「はじまりの炎剣：攻撃力+20」.</summary>
    public static string BonusText(cUniqueWeaponData? row) =>
        row is null || Of(row).All(value => value == 0) ? "" : $"{row.name}：{string.Join("、", Bonuses(row))}";

    /// <summary>The bonuses that a weapon level adds, each named as the unit's own figure: 「攻撃力+55」, 「攻撃速度+7」.</summary>
    public static IEnumerable<string> Bonuses(cUniqueWeaponData row) =>
        Names.Zip(Of(row)).Where(pair => pair.Second != 0).Select(pair => $"{pair.First}{Signed(pair.Second)}");

    /// <summary>"+" before a positive value.</summary>
    public static string Signed(int value) => value > 0 ? $"+{value}" : $"{value}";
}
