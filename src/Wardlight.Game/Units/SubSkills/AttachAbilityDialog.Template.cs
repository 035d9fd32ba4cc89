/*
 * Lays out the sub-skill dialog and stores each control in the field through which the dialog's
 * setup, filters and list reach it. The template must therefore have run before Setup, which wires
 * the toggles and fills the list.
 */
namespace Wardlight.Game.Units;

public sealed partial class AttachAbilityDialog
{
    private const float GroupWidth = 836;
    private const float RowWidth = 820;

    /// <summary>Room for two lines of what the sub-skill does over the player's counts.</summary>
    private const float RowHeight = 104;
    private const int RowColumns = 1;

    // The category switches and the order over the groups of rarities; taking the sub-skill out at the bottom.
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<AttachAbilityDialog>(
            DialogSize.Large,
            dialog =>
                [
                    Theme.Heading("サブスキル"),
                    Theme
                        .Row(
                            dialog.m_attackFilter = Category("攻撃", 0),
                            dialog.m_defenseFilter = Category("防御", 1),
                            dialog.m_supportFilter = Category("支援", 2),
                            Theme.Spacer(),
                            dialog.m_sortFilterObject = Theme.SortFilterMenu()
                        )
                        .Gap(Theme.Unit)
                        .FillWidth(),
                    dialog.List(),
                    Theme.ButtonRow(
                        dialog.m_removeButton = Theme
                            .DangerButton("外す", dialog.OnRemoveButton)
                            .WithIcon(Pictogram.Minus)
                            .Named("RemoveSubSkill")
                    ),
                    Theme.CloseButton(dialog.Close),
                    dialog.m_fastToast = Theme.FastToast(),
                ]
        );

    /// <summary>
    /// The id must match the toggle's place in CategoryToggles and its case in OnCategoryButton: 1
    /// is second in the one and picks the defense item in the other.
    /// </summary>
    private static cToggleButton Category(string caption, int id) =>
        Theme.ToggleTab(caption, id, isOnOnly: false).Named($"Category{id}");

    /// <summary>
    /// The row template comes before the group template, which takes it as an argument. Both are
    /// patterns that the scroll clones, so the group one is kept inactive.
    /// </summary>
    private SceneObject List()
    {
        m_scroll = Theme.RecyclingList();
        m_childTemplate = AttachAbilityContent.ComposeRow(RowWidth);
        // Set here because GetSortedAbilityNodes passes this template's size to the nodes it
        // creates.
        m_childTemplate.Object.Height(RowHeight);
        m_parentTemplate = AttachAbilityHierarchyContent.Compose(GroupWidth, m_childTemplate, RowColumns);
        return Theme
            .Well(Theme.Stack(m_scroll, m_parentTemplate.Object.Inactive()).Fill())
            .Pad(Theme.Unit / 2)
            .FillWidth()
            .FillHeight();
    }
}
