namespace Wardlight.Game.Units;

/// <summary>One piece of equipment: its icon, name, how many are held, and the parameters it changes.</summary>
public sealed partial class cUnitEquipStatusView : Component
{
    /// <param name="possNumMessage">The format of the held count, with the count as {0}.</param>
    public void Setup(cIconKeysDataEquip data, eMessage possNumMessage) => NotBuilt.Reached("unit equipment");
}
