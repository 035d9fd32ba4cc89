namespace Wardlight.Game.Units;

/// <summary>Moves a unit on to its next class for a price, raising its maximum level.</summary>
public sealed partial class cUnitClassChange : WindowCreatePage
{
    /// <summary>Told after a class change has succeeded.</summary>
    public Action? CompleteClassChangeEvent { get; set; }

    public void Setup(int unitInvId, int orderInLayer) => NotBuilt.Reached("class change");
}
