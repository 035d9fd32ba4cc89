namespace Wardlight.Game.Units;

/// <summary>The ex-skill and the sub-skill slots of the unit detail page.</summary>
public sealed partial class cUnitSkillDialog : Component
{
    /// <param name="onDecideAction">Told a tapped sub-skill slot: whether it is greyed, its index and its sub-skill.</param>
    /// <param name="onReinExskill">Told after the ex-skill was raised.</param>
    /// <param name="onChangeExSkill">Told the skill index chosen.</param>
    /// <param name="openExSkillAction">Handed the ex-skill dialog that the panel opened.</param>
    /// <param name="openExSkillFunc">Asked first; true when the caller dealt with the ex-skill button itself.</param>
    public void Setup(
        Action<bool, int, cAttachAbilityData?>? onDecideAction,
        Action? onReinExskill,
        Action<int>? onChangeExSkill,
        Action<ExSkillDialog>? openExSkillAction,
        Func<bool>? openExSkillFunc
    ) => NotBuilt.Reached("unit skills");

    public void SetupSkill(PlayerData unit) => NotBuilt.Reached("unit skills");

    /// <summary>The ex-skill's attention mark shows only where the player may change the unit.</summary>
    public void RestrictionUnitCustomSetting(bool isPermit) => NotBuilt.Reached("unit skills");
}
