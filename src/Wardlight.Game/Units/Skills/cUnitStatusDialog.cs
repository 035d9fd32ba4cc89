namespace Wardlight.Game.Units;

/// <summary>A unit's status with its tribe ability and class texts.</summary>
public sealed partial class cUnitStatusDialog : Component
{
    /// <param name="unitInvId">An owned unit's inventory id; -1 hides the dialog.</param>
    public void Setup(int unitInvId) => NotBuilt.Reached("unit status");

    public void Setup(PlayerData? unit) => NotBuilt.Reached("unit status");

    public void SetClassText(string text) => NotBuilt.Reached("unit status");
}
