namespace Wardlight.Game.Units;

/// <summary>What raising a bom's skill costs and gives.</summary>
public sealed partial class BomSkillDialog : WindowCreatePage
{
    /// <summary>Told on decide, after the dialog closed.</summary>
    public Action? OnReinExSkillAction { get; set; }

    public void Setup(PlayerData bom) => NotBuilt.Reached("bom skills");
}
