/*
 * Shows one weapon level, hiding whatever it has nothing to say about. Compose builds the name
 * plate, ability caption and bonus lines and stores them in the fields; Setup then fills them and
 * can run again for another weapon. The texts and the order of the bonuses come from
 * UniqueWeaponStats.
 */
namespace Wardlight.Game.Units;

/// <summary>A weapon level: its name plate, its ability and the bonuses that it gives.</summary>
public sealed class UniqueWeaponStatusView : Component
{
    [Serialized]
    internal UniqueWeaponNameView m_nameView = null!;

    [Serialized]
    internal Label m_abilityText = null!;

    /// <summary>The bonuses, each with its value.</summary>
    [Serialized]
    internal UniqueWeaponStatLines m_statLines = null!;

    public static UniqueWeaponStatusView Compose() =>
        Theme.Make<UniqueWeaponStatusView>(view =>
            Theme
                .Column(
                    view.m_nameView = UniqueWeaponNameView.Compose(),
                    view.m_abilityText = Theme.Caption().FillWidth(),
                    view.m_statLines = UniqueWeaponStatLines.Compose()
                )
                .Named("StatusView")
                .Gap(12)
        );

    public void Setup(int weaponId)
    {
        // An id without a row hides the whole view, so a later call with a known id has to switch
        // it on again.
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
        // Lines and values are paired by position, so the lines must keep the order of
        // UniqueWeaponStats.Of. A row with only power 20 leaves just the second line visible,
        // reading "+20".
        foreach (var (view, value) in m_statLines.Lines.Zip(UniqueWeaponStats.Of(row)))
        {
            view.Param1!.Text = UniqueWeaponStats.Signed(value);
            view.Object.SetActive(value != 0);
        }
    }
}
