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

    /// <param name="changes">Each line reads as a value before and after, with an arrow between.</param>
    public static UniqueWeaponStatLines Compose(bool changes = false) =>
        Theme.Make<UniqueWeaponStatLines>(lines =>
            Theme
                .Column(
                    lines.m_lifeView = Line(UniqueWeaponStats.Names[0], changes),
                    lines.m_powerView = Line(UniqueWeaponStats.Names[1], changes),
                    lines.m_defenseView = Line(UniqueWeaponStats.Names[2], changes),
                    lines.m_magicResistView = Line(UniqueWeaponStats.Names[3], changes),
                    lines.m_attackRangeView = Line(UniqueWeaponStats.Names[4], changes),
                    lines.m_attackSpeedView = Line(UniqueWeaponStats.Names[5], changes),
                    lines.m_attackIntervalView = Line(UniqueWeaponStats.Names[6], changes)
                )
                .Gap(4)
                .FillWidth()
        );

    private static cParamBox Line(string title, bool changes) =>
        (changes ? Change() : cParamBox.Compose()).Set(line => line.m_title!.Text = title);

    private static cParamBox Change() =>
        Theme.Make<cParamBox>(box =>
            Theme
                .Row(
                    box.m_title = Theme.Text().Toned(Tone.Muted),
                    Theme.Spacer(),
                    box.m_param1 = Theme.Number(),
                    Theme.Icon(Pictogram.Right, 16).Toned(Tone.Muted),
                    box.m_param2 = Theme.Number("").Toned(Tone.Gain)
                )
                .Gap(4)
        );
}
