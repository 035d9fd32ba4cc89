namespace Wardlight.Game.Units;

/// <summary>A weapon level: its name plate, its ability and the bonuses that it gives.</summary>
public sealed class UniqueWeaponStatusView : Component
{
    [Serialized]
    internal UniqueWeaponNameView m_nameView = null!;

    [Serialized]
    internal Label m_abilityText = null!;

    /// <summary>Life, power, defence, magic resistance, attack range, attack speed and attack interval.</summary>
    [Serialized]
    internal cParamBox m_lifeView = null!,
        m_powerView = null!,
        m_defenseView = null!,
        m_magicResistView = null!,
        m_attackRangeView = null!,
        m_attackSpeedView = null!,
        m_attackIntervalView = null!;

    internal cParamBox[] StatViews =>
        [
            m_lifeView,
            m_powerView,
            m_defenseView,
            m_magicResistView,
            m_attackRangeView,
            m_attackSpeedView,
            m_attackIntervalView,
        ];

    public static UniqueWeaponStatusView Compose() =>
        Theme.Make<UniqueWeaponStatusView>(view =>
            Theme
                .Column(
                    view.m_nameView = UniqueWeaponNameView.Compose(),
                    view.m_abilityText = Theme.Caption().FillWidth(),
                    Theme
                        .Column(
                            UniqueWeaponStats.ComposeLines(
                                out view.m_lifeView,
                                out view.m_powerView,
                                out view.m_defenseView,
                                out view.m_magicResistView,
                                out view.m_attackRangeView,
                                out view.m_attackSpeedView,
                                out view.m_attackIntervalView
                            )
                        )
                        .Gap(4)
                        .FillWidth()
                )
                .Named("StatusView")
                .Gap(12)
        );

    public void Setup(int weaponId)
    {
        if (UniqueWeaponDataBase.Instance.GetData(weaponId) is not { } row)
        {
            Object.SetActive(false);
            return;
        }
        Object.SetActive(true);
        m_nameView.Setup(weaponId);
        var ability = AbilityDataBase.Instance.GetUniqueWeaponAbilityData(row.ability_id);
        m_abilityText.Text = UniqueWeaponStats.AbilityText(ability);
        m_abilityText.Object.SetActive(ability != null);
        foreach (var (view, value) in StatViews.Zip(UniqueWeaponStats.Of(row)))
        {
            view.Param1!.Text = UniqueWeaponStats.Signed(value);
            view.Object.SetActive(value != 0);
        }
    }
}
