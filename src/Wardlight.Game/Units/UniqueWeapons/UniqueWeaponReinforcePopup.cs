namespace Wardlight.Game.Units;

/// <summary>Reinforces a unique weapon with items that raise the chance of success.</summary>
public sealed partial class UniqueWeaponReinforcePopup : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/UniqueWeapon_ReinforcePopup";

    /// <param name="weaponId">The weapon row of the current level.</param>
    public static Routine? Open(int weaponId, Action? reinforcedCallback)
    {
        NotBuilt.Reached("unique weapons");
        return null;
    }
}
