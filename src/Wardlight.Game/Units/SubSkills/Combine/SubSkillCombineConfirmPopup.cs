/*
 * Shows the product of a combine, asks for consent and sends the request. Setup keeps the chosen
 * materials, the recipe and the completion callback; a press on the combine button then starts
 * Send, which has Lists turn the materials into the three lists of the request. On completion the
 * callback runs and the window closes. SetupProductCell is shared with the popup that shows the
 * result.
 */
namespace Wardlight.Game.Units;

/// <summary>Asks before a combine, and sends it. A refused combine leaves the popup open and nothing changed.</summary>
public sealed class SubSkillCombineConfirmPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/SubSkillCombine/SubSkillCombine_ConfirmPopup";

    [Serialized]
    internal AttachAbilityContent m_icon = null!;

    [Serialized]
    internal Label m_combineText = null!;

    [Serialized]
    internal SceneObject m_equipText = null!;

    /// <summary>
    /// Run before this window closes, when the request reports its result.
    /// </summary>
    private Action? m_completeCombineCallback;
    private IReadOnlyList<SubSkillCombineMaterialInfo> m_materialInfo = [];
    private cIconKeysDataSubSkillRecipe m_keysDataRecipe = null!;
    /// <summary>
    /// True from the start of Send until its request has ended; presses in between do nothing.
    /// </summary>
    private bool m_isSending;

    public void Setup(
        IReadOnlyList<SubSkillCombineMaterialInfo> materials,
        int productId,
        cIconKeysDataSubSkillRecipe recipe,
        Action? onComplete
    )
    {
        (m_materialInfo, m_keysDataRecipe, m_completeCombineCallback) = (materials, recipe, onComplete);
        // An unknown product gives null: its cell then stays hidden, and the text is made without
        // a name.
        var product = AbilityDataBase.Instance.GetAttachAbilityData(productId);
        SetupProductCell(m_icon, product);
        m_combineText.Text = eMessage.SUB_SKILL_COMBINE_EXECUTION.Text(recipe.GetIconName(), product?.name);
        // The warning appears as soon as one material comes off a unit; a unit id of 0 stands for
        // a copy from stock.
        m_equipText.SetActive(materials.Any(material => material.RemoveEquipUnitId != 0));
    }

    public void OnCombineButton()
    {
        if (!m_isSending)
            StartRoutine(Send());
    }

    /// <summary>Shows what a combine makes, with no counts.</summary>
    internal static void SetupProductCell(AttachAbilityContent cell, cAttachAbilityData? product)
    {
        // Hidden first, so that a missing product leaves no earlier one on view.
        cell.Hide();
        if (product is null)
            return;
        cell.Show();
        var back = GameDataFactory.Instance.GearRarityTable[product.rarity].GetSubSkillBackPath();
        // The acquirable count of -1 keeps that number from being shown, and the null action gives
        // the cell nothing to decide.
        cell.Setup(product, 0, 0, null, back, -1, null, null);
    }

    /// <summary>One entry a slot in each list: a named material's unit, and a rarity's pick from stock or off a unit.</summary>
    internal static (int[] Units, int[] Wildcards, SynthesizeWildcardSpecFromUnit?[] Worn) Lists(
        IEnumerable<SubSkillCombineMaterialInfo> materials
    )
    {
        // The three lists run parallel to the slots, with 0 or null where a list does not apply.
        // Take a named material off unit 7, a rarity's pick 31 from stock and a pick 42 off unit
        // 9: Units is [7, 0, 0], Wildcards [0, 31, 0], and Worn holds null, null and the pair of 9
        // and 42.
        var slots = materials.ToList();
        return (
            [.. slots.Select(material => material.IsRaritySpecify ? 0 : material.RemoveEquipUnitId)],
            [
                .. slots.Select(material =>
                    material.IsRaritySpecify && material.RemoveEquipUnitId == 0 ? material.Id : 0
                ),
            ],
            [
                .. slots.Select(material =>
                    material.IsRaritySpecify && material.RemoveEquipUnitId != 0
                        ? new SynthesizeWildcardSpecFromUnit(material.RemoveEquipUnitId, material.Id)
                        : null
                ),
            ]
        );
    }

    // A second press while the first is on its way would spend a second recipe.
    private IEnumerator Send()
    {
        m_isSending = true;
        var (units, wildcards, worn) = Lists(m_materialInfo);
        var request = ServerAccessManager.Instance.SynthesizeSubSkill(
            m_keysDataRecipe.RecipeId,
            units,
            wildcards,
            worn,
            _ =>
            {
                m_completeCombineCallback?.Invoke();
                Close();
            }
        );
        // The flag is released only after the wait, so a refused combine can be pressed again
        // while the window is still open.
        yield return request;
        m_isSending = false;
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SubSkillCombineConfirmPopup>(popup =>
            [
                Theme.Heading("合成の確認"),
                popup.m_icon = AttachAbilityContent.ComposeRow(withCounts: false),
                popup.m_combineText = Theme.Body().Align(Anchor.Center),
                popup.m_equipText = Theme
                    .Row(
                        Theme.Icon(Pictogram.Warning, 28).Toned(Tone.Danger),
                        Theme.Caption("ユニットが装着しているサブスキルは、外して素材にします。").Toned(Tone.Danger)
                    )
                    .Gap(Theme.Unit)
                    .Inactive(),
                Theme.ButtonRow(
                    Theme.QuietButton("キャンセル", popup.Close),
                    Theme.MainButton("合成する", popup.OnCombineButton).Named("DecideCombine")
                ),
                Theme.CloseButton(popup.Close),
            ]
        );
}
