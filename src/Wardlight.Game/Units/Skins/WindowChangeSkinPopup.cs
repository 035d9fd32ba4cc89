namespace Wardlight.Game.Units;

/// <summary>Describes a skin and offers to wear it, to buy it in the shop, or only to close.</summary>
public sealed partial class WindowChangeSkinPopup : WindowCreatePage
{
    /// <param name="enableShop">The shop button stands in for the change button.</param>
    /// <param name="ext">The change button is disabled and the extra note shown.</param>
    /// <param name="onChange">Run by the button before the popup closes.</param>
    public void Setup(string explanation, bool enableShop, bool ext, Action? onChange) => NotBuilt.Reached("skins");

    /// <param name="ext">The extra note is shown.</param>
    public void SetupClose(string explanation, Action? onClose, bool ext) => NotBuilt.Reached("skins");
}
