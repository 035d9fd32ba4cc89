/*
 * Composes the item box's scene tree in code and, while doing so, assigns the serialized fields
 * that the rest of the page works with. The tabs take MainState values as their ids, and DoSetup
 * casts a pressed id back to its tab. Both lists, their empty notes and the sub-skill row share
 * one stack, so the page's logic must switch them on and off; the notes and the row start
 * inactive.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public sealed partial class OtherItemPage
{
    private const int TitleId = 2714;

    private const float PictureHeight = 520;
    /// <summary>
    /// At their nominal size the grid's cells take 6 × 112 + 5 × 12 = 732 of this width, which
    /// leaves 88 for the panel's padding. Weigh a change here against the column count, the cell
    /// side and the gap.
    /// </summary>
    private const float ListWidth = 820;
    private const int GridColumns = 6;
    /// <summary>
    /// Sizes the grid's columns and, through m_iconSize, the cells and nodes put into them, so the
    /// two stay equal.
    /// </summary>
    private const float CellSide = 112;

    // The guide on the left; on the right the tabs over the grid, or over the list of sub-skills with its sorting.
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        HomePage<OtherItemPage>(page =>
        {
            page.m_headerCustomId = TitleId;
            page.m_iconSize = new(CellSide);
            // Made before the tree, because the tree below takes in its object as an inactive
            // member. It is the pattern that InitScroll clones rows from, and it is narrower than
            // the column because it stands inside the padded panel.
            page.m_attachAbilityContent = AttachAbilityContent.ComposeRow(ListWidth - 4 * Unit);
            return
            [
                page.m_unitViwer = StandingPicture(PictureHeight).At(Anchor.BottomLeft, 70, 70),
                Row(
                        Spacer(),
                        Column(
                                Row(
                                    page.m_tab = Tabs(
                                            ToggleTab("アイテム", (int)MainState.Item)
                                                .Named("ItemTab")
                                                .Holding(page.m_itemButtonBadge = Badge().Named("LootBoxBadge")),
                                            ToggleTab("素材", (int)MainState.Material).Named("MaterialTab"),
                                            ToggleTab("装備", (int)MainState.Equipment).Named("EquipmentTab"),
                                            ToggleTab("サブスキル", (int)MainState.AttachSkill).Named("SubSkillTab")
                                        )
                                        .FillWidth()
                                        .Grouped()
                                ),
                                // The list's own sort stands over the list, so that the four tabs keep their room.
                                Panel(
                                        Row(Spacer(), page.m_sortFilterObject = SortFilterMenu()).FillWidth(),
                                        Stack(
                                            page.m_scroll = FittedGridList(GridColumns, CellSide, gap: 12),
                                            page.m_attachAbilityScroll = RecyclingList(),
                                            page.m_itemScrollNullText = EmptyNote("持っているものはありません。")
                                                .Named("ItemEmptyNote")
                                                .Inactive(),
                                            page.m_subSkillScrollNullText = EmptyNote(
                                                    "サブスキルを持っていません。サブスキルはクエストで手に入ります。"
                                                )
                                                .Named("SubSkillEmptyNote")
                                                .Inactive(),
                                            page.m_attachAbilityContent.Object.Inactive()
                                        )
                                    )
                                    .Pad(Unit)
                                    .FillHeight()
                            )
                            .Gap(Unit)
                            .Width(ListWidth)
                    )
                    .Gap(12),
            ];
        });
}
