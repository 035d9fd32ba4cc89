/*
 * Builds the combine popup's layout and the animations that play when a combine succeeds. Template
 * creates a cell for each possible material and one for the product, wires the buttons to the
 * handlers in the other half of the class, and afterwards adds one sequence for each possible
 * number of materials. Gather describes such a sequence. Setup later picks the one that matches
 * the recipe.
 */
namespace Wardlight.Game.Units;

public sealed partial class SubSkillCombinePopup
{
    private const float CellHeight = 188;
    private const float FadeSeconds = 0.35f;
    /// <summary>
    /// Shorter than FadeSeconds, so each material starts to fade before the previous one has gone.
    /// </summary>
    private const float Stagger = 0.15f;

    /// <summary>
    /// In slot order: the index of a cell is also the index of its material in the recipe and of
    /// its entry in m_materialInfoData.
    /// </summary>
    [Serialized]
    internal List<AttachAbilityCombineContent> m_materialIconList = [];

    [Serialized]
    internal AttachAbilityCombineContent m_combineIcon = null!;

    [Serialized]
    internal ExpandButton m_allSetButton = null!,
        m_combineButton = null!;

    [Serialized]
    internal Label m_combineText = null!,
        m_recipeName = null!,
        m_recipeCount = null!;

    [Serialized]
    internal ToastFastObject m_toast = null!;

    /// <summary>Entry k - 1 is played for a recipe of k materials.</summary>
    [Serialized]
    internal SequencePlayer[] m_sequences = [];

    [Serialized]
    internal Image m_recipeImage = null!;

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        // Assigned while the dialog is composed and used after it, when the sequences are added;
        // hence the null-forgiving mark there.
        SceneObject? product = null;
        var root = Theme.Dialog<SubSkillCombinePopup>(
            DialogSize.Full,
            popup =>
            {
                // All MaxMaterials cells are made up front and left inactive. The popup shows
                // those that its recipe needs, so a recipe of two leaves the last two unseen.
                popup.m_materialIconList =
                [
                    .. Enumerable
                        .Range(0, MaxMaterials)
                        .Select(_ =>
                            AttachAbilityCombineContent.Compose("素材").Set(cell => cell.Object.SetActive(false))
                        ),
                ];
                // Composed without counts, so this cell has no count row and no number labels.
                popup.m_combineIcon = AttachAbilityCombineContent.Compose("合成後", withCounts: false);
                product = popup.m_combineIcon.Object;
                return
                [
                    Theme.Heading("サブスキル合成"),
                    Theme
                        .Row(
                            Theme
                                .Well(
                                    Theme
                                        .Row(
                                            popup.m_recipeImage = Theme.Picture(64, 64),
                                            Theme.Column(
                                                popup.m_recipeName = Theme.Subheading(),
                                                popup.m_recipeCount = Theme.Small().Toned(Tone.Muted)
                                            )
                                        )
                                        .Gap(12)
                                )
                                .Pad(12, Theme.Unit),
                            popup.m_combineText = Theme.Body().FillWidth()
                        )
                        .Gap(3 * Theme.Unit),
                    Theme
                        .Row(
                            Theme.Grid(
                                2,
                                AttachAbilityCombineContent.CellWidth,
                                CellHeight,
                                popup.m_materialIconList.Select(
                                    (cell, index) =>
                                        cell.With<CanvasGroup>(_ => { })
                                            .Clickable()
                                            .Calls(popup.OnMaterialButton, index)
                                            .Named($"Material{index + 1}")
                                )
                            ),
                            Theme.Icon(Pictogram.Right, 48).Toned(Tone.Accent),
                            popup.m_combineIcon.With<CanvasGroup>(_ => { }).Named("Product")
                        )
                        .Gap(3 * Theme.Unit)
                        .Align(Anchor.Center),
                    Theme.ButtonRow(
                        popup.m_allSetButton = Theme
                            .Button("まとめて選ぶ", popup.OnAllSetButton)
                            .As<ExpandButton>()
                            .Named("AllSetButton"),
                        popup.m_combineButton = Theme
                            .MainButton("合成する", popup.OnCombineButton)
                            .As<ExpandButton>()
                            .Named("CombineButton")
                    ),
                    Theme.CloseButton(popup.Close),
                    popup.m_toast = Theme.FastToast(),
                ];
            }
        );
        var page = root.Require<SubSkillCombinePopup>();
        // Added after the dialog is complete, since they animate cells that must already exist.
        // The sequence for 3 materials lands at index 2, and none plays until it is told to.
        page.m_sequences =
        [
            .. Enumerable
                .Range(1, MaxMaterials)
                .Select(count =>
                    root.AddSequence(show => Gather(show, page.m_materialIconList, count, product!), playOnAwake: false)
                ),
        ];
        return root;
    }

    /// <summary>The materials fade into the product one after another, and the product swells as it is made.</summary>
    private static void Gather(Sequence show, List<AttachAbilityCombineContent> cells, int count, SceneObject product)
    {
        // With three materials the fades start at 0, 0.15 and 0.3 seconds.
        foreach (var (index, cell) in cells.Take(count).Index())
            show.Fade(cell.Object, 1, 0, index * Stagger, FadeSeconds)
                .Scale(cell.Object, 1, 0.8f, index * Stagger, FadeSeconds);
        // The moment the last fade ends: for three materials 2 * 0.15 + 0.35 = 0.65 seconds, for a
        // single one 0.35.
        var made = (count - 1) * Stagger + FadeSeconds;
        // For three materials the product grows from 0.65 to 0.85 seconds and shrinks back until
        // 1.1.
        show.Scale(product, 1, 1.12f, made, 0.2f).Scale(product, 1.12f, 1, made + 0.2f, 0.25f);
        // The 0.45 is the product's 0.2 and 0.25 together, so the cells return once it is back to
        // its size. Without this step they would still be faded out when the popup starts over for
        // another combine.
        foreach (var cell in cells.Take(count))
            show.Fade(cell.Object, 0, 1, made + 0.45f, 0.01f).Scale(cell.Object, 0.8f, 1, made + 0.45f, 0.01f);
    }
}
