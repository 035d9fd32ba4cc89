/*
 * Tells the player which sub-skill was made. Setup looks the product up by its id, fills the row
 * through the confirm popup's SetupProductCell, and puts the name into the text.
 */
namespace Wardlight.Game.Units;

/// <summary>Shows the sub-skill that a combine made.</summary>
public sealed class SubSkillCombineGetSubSkillPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/SubSkillCombine/SubSkillCombine_GetSubSkillPopup";

    [Serialized]
    internal AttachAbilityContent m_icon = null!;

    [Serialized]
    internal Label m_getText = null!;

    public void Setup(int productId)
    {
        var product = AbilityDataBase.Instance.GetAttachAbilityData(productId);
        // A product that is not found leaves the row hidden, and the text below is then made with
        // a null name.
        SubSkillCombineConfirmPopup.SetupProductCell(m_icon, product);
        m_getText.Text = eMessage.GET_COMBINE_SUB_SKILL.Text(product?.name);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SubSkillCombineGetSubSkillPopup>(popup =>
            [
                Theme.Heading("合成成功"),
                popup.m_icon = AttachAbilityContent.ComposeRow(withCounts: false),
                popup.m_getText = Theme.Body().Align(Anchor.Center),
                Theme.ButtonRow(Theme.MainButton("OK", popup.Close)),
            ]
        );
}
