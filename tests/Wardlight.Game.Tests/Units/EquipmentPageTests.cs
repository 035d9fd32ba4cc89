/*
 * Reads the attack speed shown on the equipment page, fits the held boots with the page's own
 * buttons and reads it again.
 */
using Wardlight.Dev;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Units;

/// <summary>The starter's equipment page with the travelling boots (旅の靴, attack speed +5) held.</summary>
public sealed class EquipmentPageTests : FinishedPlayerTest
{
    [Fact]
    public void The_units_figures_beside_the_slots_show_the_attack_speed_that_fitted_boots_raise()
    {
        LevelGallery.Arrive(driver, "item.equip.6");
        LevelGallery.OpenEquipment();
        driver.Expect("AllEquip");
        driver.Wait(0.5);
        var figures = Scenes.Find<EquipDialog>()!.m_unitParamView;
        var before = int.Parse(figures.m_agility!.Text);

        driver.Tap("AllEquip");
        driver.Tap("EquipDecide");
        driver.Wait(2);

        // The dialog is looked up afresh, so the figure comes from the page now open and not from
        // the earlier reference.
        Assert.Equal(before + 5, int.Parse(Scenes.Find<EquipDialog>()!.m_unitParamView.m_agility!.Text));
    }
}
