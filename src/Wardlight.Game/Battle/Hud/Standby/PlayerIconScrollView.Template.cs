/*
 * Builds the object tree for the standby icons with its rows still empty; AddIcon and RemoveIcon
 * fill and thin them later. Compose hangs both rows and the bom column under m_rows, so hiding
 * m_rows hides all three but leaves the cancel area and the grasped icon alone. Both rows stand at
 * the same place, so only one should be active at a time.
 */
namespace Wardlight.Game.Battle.Hud;

public sealed partial class PlayerIconScrollView
{
    public const float IconSide = 88;
    /// <summary>
    /// Setup reads this back as a row's initial spacing, and UpdateContent then overwrites it: 12
    /// icons 88 wide get ((11 - 12) * 88 + 10 * 12) / 11, about 2.9.
    /// </summary>
    private const float IconGap = 12;

    [Serialized]
    internal SceneObject m_rows = null!,
        m_UnitIconScrollContents = null!,
        m_AddBattleMemberIconScrollContents = null!,
        m_BomIconContent = null!;

    [field: Serialized]
    public CharacterGraspIcon GraspIconView { get; private set; } = null!;

    // The tutorial cuts its holes at fixed places: over the second icon of the row, and over the bom.
    internal static PlayerIconScrollView Compose() =>
        Theme.Make<PlayerIconScrollView>(view =>
        {
            // Made before the stack, because the cancel area built inside it is stored in this
            // object's fields.
            var grasp = view.GraspIconView = new SceneObject("GraspIcon").Inactive().Add<CharacterGraspIcon>();
            return Theme.Stack(
                view.m_rows = Theme.Stack(
                    view.m_UnitIconScrollContents = IconRow("Units"),
                    view.m_AddBattleMemberIconScrollContents = IconRow("AddedMembers"),
                    view.m_BomIconContent = InBomCorner(Theme.Column().Named("Boms"))
                ),
                // Where a bom is picked up, so that letting go at once, or taking it back, wastes nothing.
                grasp.m_SummonCancelButton = InBomCorner(CancelArea(out grasp.m_SummonCancelSelect)),
                grasp
            );
        });

    private static SceneObject IconRow(string name) =>
        Theme.Row().Named(name).Gap(IconGap).Height(IconSide).At(Anchor.BottomLeft, 36, 10);

    private static SceneObject InBomCorner(SceneObject part) => part.At(Anchor.TopLeft, 20, 12);

    private static SceneObject CancelArea(out SceneObject highlight) =>
        Theme
            .Column(
                Theme.Icon(Pictogram.Close, 40),
                Theme.Small("キャンセル"),
                highlight = Theme.Highlight().Named("CancelSelect").Inactive().Object
            )
            .Named("TokenCancel")
            .Skinned(Skin.Panel)
            .Gap(0)
            .Align(Anchor.Center)
            .Size(96)
            .Inactive();
}
