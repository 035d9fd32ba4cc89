namespace Wardlight.Game.Units;

/// <summary>Turns one recipe item and the sub-skills that its recipe names into the recipe's sub-skill.</summary>
public sealed partial class SubSkillCombinePopup : WindowCreatePage
{
    public const string TemplatePath = "UI/SubSkillCombine/SubSkillCombine_Popup";

    /// <summary>Opens the popup for a recipe item; an item whose recipe no row describes opens nothing.</summary>
    public static Routine? Open(cIconKeysDataSubSkillRecipe recipe)
    {
        NotBuilt.Reached("sub-skill combine");
        return null;
    }
}
