namespace Wardlight.Game.Units;

/// <summary>Raises a unit's ex-skill for its recipe and, for a unit with several, chooses which one it uses.</summary>
public sealed partial class ExSkillDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_Detail_ExSkill";

    /// <param name="onReinExskill">Told after a raise has succeeded and its presentation ended.</param>
    /// <param name="onChangeExSkill">Told the skill index chosen, after the dialog closed.</param>
    public void Setup(PlayerData unit, Action? onReinExskill, Action<int>? onChangeExSkill) =>
        NotBuilt.Reached("ex-skills");

    /// <summary>Shows the unit again, keeping the callbacks.</summary>
    public void Setup(PlayerData unit) => NotBuilt.Reached("ex-skills");
}
