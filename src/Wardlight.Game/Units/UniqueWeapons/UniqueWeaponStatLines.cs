namespace Wardlight.Game.Units;

/// <summary>
/// The seven labelled bonus lines of a weapon level, in the order of <see cref="UniqueWeaponStats.Of(cUniqueWeaponData)"/>,
/// which the weapon's status view, its reinforcement and its completion each fill in their own way.
/// </summary>
public sealed class UniqueWeaponStatLines : Component
{
    [Serialized]
    internal cParamBox m_lifeView = null!,
        m_powerView = null!,
        m_defenseView = null!,
        m_magicResistView = null!,
        m_attackRangeView = null!,
        m_attackSpeedView = null!,
        m_attackIntervalView = null!;

    /// <summary>Every line, in the order of the bonuses.</summary>
    internal cParamBox[] Lines =>
        [
            m_lifeView,
            m_powerView,
            m_defenseView,
            m_magicResistView,
            m_attackRangeView,
            m_attackSpeedView,
            m_attackIntervalView,
        ];

    public static UniqueWeaponStatLines Compose() =>
        Theme.Make<UniqueWeaponStatLines>(lines =>
            Theme
                .Column(
                    lines.m_lifeView = Line("HP"),
                    lines.m_powerView = Line("攻撃力"),
                    lines.m_defenseView = Line("物理防御"),
                    lines.m_magicResistView = Line("魔法防御"),
                    lines.m_attackRangeView = Line("射程"),
                    lines.m_attackSpeedView = Line("攻撃速度"),
                    lines.m_attackIntervalView = Line("攻撃間隔")
                )
                .Gap(4)
                .FillWidth()
        );

    private static cParamBox Line(string title) => cParamBox.Compose().Set(line => line.m_title!.Text = title);
}
