/*
 * Fills the shared raise dialog for a bom's ability by comparing the bom with a copy one level
 * higher. Setup shows the result, and deciding closes the dialog and then invokes
 * OnReinAbilityAction.
 */
namespace Wardlight.Game.Units;

/// <summary>What raising a bom's ability costs and gives.</summary>
public sealed partial class BomAbilityDialog : BomRaiseDialog
{
    public const string TemplatePath = "UI/Unit/Bom_Detail_ProtectionSkill";

    /// <summary>Told on decide, after the dialog closed.</summary>
    public Action? OnReinAbilityAction { get; set; }

    public void Setup(BomData bom)
    {
        if (bom.GetAbility() is not { } before)
            return;
        // The level is raised on a clone, so the bom itself stays unchanged.
        var raised = (BomData)bom.Clone();
        raised.SetAbilityLevel(bom.AbilityLevel + 1);
        if (raised.GetAbility() is not { } after)
            return;
        m_titleText.Text = after.GetName();
        m_text.Text = after.GetDiffText(raised, bom, before, m_enhanceTag);
        ShowLevels(bom.AbilityLevel, bom.MaxAbilityLevel);
        // The recipe is looked up by the current level: going from 3 to 4 uses level 3.
        ShowRecipe(
            after.IsNullRecipe,
            bom.SkillId,
            after.GetRecipeId(),
            AbilityDataBase.Instance.GetRecipe(after.GetRecipeId(), bom.AbilityLevel),
            bom.AbilityLevel < bom.MaxAbilityLevel
        );
    }

    protected override void OnDecide() => OnReinAbilityAction?.Invoke();

    [Template(TemplatePath)]
    private static SceneObject Template() => Compose<BomAbilityDialog>("アビリティ強化");
}
