namespace Wardlight.Game.Units;

/// <summary>Chooses which of a unit's ex-skills it uses.</summary>
public sealed partial class ExSkillChangeDialog : WindowCreatePage
{
    /// <summary>Told the skill index chosen, after the dialog closed.</summary>
    public Action<int>? OnChange { get; set; }

    public void Setup(PlayerData unit) => NotBuilt.Reached("ex-skills");
}
