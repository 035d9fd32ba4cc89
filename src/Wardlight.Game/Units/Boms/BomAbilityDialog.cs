namespace Wardlight.Game.Units;

/// <summary>What raising a bom's ability costs and gives.</summary>
public sealed partial class BomAbilityDialog : WindowCreatePage
{
    /// <summary>Told on decide, after the dialog closed.</summary>
    public Action? OnReinAbilityAction { get; set; }

    public void Setup(BomData bom) => NotBuilt.Reached("bom skills");
}
