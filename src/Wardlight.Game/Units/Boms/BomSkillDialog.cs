/*
 * Fills the shared raise dialog for a bom's skill by comparing it with a clone emulated one level
 * higher. Deciding closes the dialog and then invokes OnReinExSkillAction.
 */
namespace Wardlight.Game.Units;

/// <summary>What raising a bom's skill costs and gives.</summary>
public sealed partial class BomSkillDialog : BomRaiseDialog
{
    public const string TemplatePath = "UI/Unit/Bom_Detail_ExSkill";

    /// <summary>Told on decide, after the dialog closed.</summary>
    public Action? OnReinExSkillAction { get; set; }

    public void Setup(PlayerData bom)
    {
        if (bom.GetSkill() is not { } skill)
            return;
        // Cloned because EmulateSkill changes the object it is called on, and the current skill is
        // needed for the comparison.
        var after = skill.Clone();
        after.EmulateSkill(bom.SkillLevel + 1);
        m_titleText.Text = after.GetName();
        m_text.Text = after.GetDiffText(skill, m_enhanceTag, bom.RarityData);
        ShowLevels(bom.SkillLevel, bom.MaxSkillLevel);
        var recipeId = bom.GetSkillRecipeId();
        // At the top level, say 5 of 5, the last argument is false and the button stays
        // unpressable.
        ShowRecipe(
            after.IsNullRecipe,
            bom.SkillId,
            recipeId,
            SkillDataBase.Instance.GetRecipe(recipeId, bom.SkillLevel),
            bom.SkillLevel < bom.MaxSkillLevel
        );
    }

    protected override void OnDecide() => OnReinExSkillAction?.Invoke();

    [Template(TemplatePath)]
    private static SceneObject Template() => Compose<BomSkillDialog>("スキル強化");
}
