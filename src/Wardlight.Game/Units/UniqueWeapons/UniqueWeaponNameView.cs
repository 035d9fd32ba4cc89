namespace Wardlight.Game.Units;

/// <summary>The name plate of a unique weapon: its icon, its owner and its reinforcement count.</summary>
public sealed partial class UniqueWeaponNameView : Component
{
    public void Setup(int weaponId) => NotBuilt.Reached("unique weapons");

    /// <summary>Shows or hides a corner text of the weapon's icon.</summary>
    public void ShowIconText(bool isShow, eRightTopText textType) => NotBuilt.Reached("unique weapons");
}
