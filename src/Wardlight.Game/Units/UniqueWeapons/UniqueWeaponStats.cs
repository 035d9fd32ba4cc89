namespace Wardlight.Game.Units;

/// <summary>The seven bonuses of a weapon level, in the order in which every view of them lists them.</summary>
public static class UniqueWeaponStats
{
    public static readonly string[] Titles = ["HP", "攻撃力", "物理防御", "魔法防御", "射程", "攻撃速度", "攻撃間隔"];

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

    /// <summary>One labelled line for each bonus, in the order of <see cref="Titles"/>.</summary>
    public static cParamBox[] ComposeLines() =>
        [.. Titles.Select(title => cParamBox.Compose().Set(line => line.m_title!.Text = title))];
}
