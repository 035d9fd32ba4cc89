/*
 * Composes the board choice page: backdrop, map column, board column, shift arrows and toast. The
 * builder methods assign the page's fields from within the layout expressions, so the fields are
 * set as a side effect of building the tree. Once the overlay stands, Template hands the map's
 * sorting group and the two separately sorted canvases to the CanvasOrderController. The buttons
 * call handlers on the page, of which the two start buttons lead to the run checks and the server
 * call.
 */
namespace Wardlight.Game.Events;

public sealed partial class SugorokuStageSelect
{
    private const int TitleId = 2603;
    /// <summary>
    /// Sets the icon cell and, with two units added, both the scroll row and the plate around it,
    /// so the three change together.
    /// </summary>
    private const float EnemySize = 64;
    private const float SideWidth = 560;

    /// <summary>The backdrop sorts by itself, behind the map's picture.</summary>
    private const int BackgroundOffset = -10;

    /// <summary>The map and its boss's enemies on the left; the board, its cost and the starts on the right.</summary>
    [Template(TemplatePath)]
    private static SceneObject Template([FromPack("ImgData/QuestDetail/map_mask.png")] Sprite mapShape)
    {
        // The arrows lie in a layer that covers the page after both columns; the layer itself is
        // not pickable, so it doesn't take the taps meant for the columns. Each arrow passes its
        // step to OnShiftButton, -1 for the previous board and 1 for the next.
        var root = Theme.Overlay<SugorokuStageSelect>(page =>
        {
            page.m_headerCustomId = TitleId;
            return
            [
                Theme
                    .Stack(Theme.Backdrop(Scenery.Dusk).CoveringScreen())
                    .Named("Background")
                    .Ordered((OrderInLayer)BackgroundOffset),
                page.MapColumn(mapShape).At(Anchor.TopLeft, 56, Theme.HeaderHeight + 24),
                page.BoardColumn().At(Anchor.TopRight, 56, Theme.HeaderHeight + 24),
                page.m_shiftButton = Theme
                    .Stack(
                        Theme
                            .IconButton(Pictogram.Left)
                            .Calls(page.OnShiftButton, -1)
                            .Named("Previous")
                            .At(Anchor.Left, 4),
                        Theme.IconButton(Pictogram.Right).Calls(page.OnShiftButton, 1).Named("Next").At(Anchor.Right, 4)
                    )
                    .Named("Shift")
                    .Cover()
                    .Pickable(false),
                page.m_fastToast = Theme.FastToast(),
            ];
        });
        // The map is drawn by sprites in front of the page's canvas, and the toast must be in front of those.
        var (page, order) = (root.Require<SugorokuStageSelect>(), root.Require<CanvasOrderController>());
        // Read only after the overlay is built, since the builder above is what assigns
        // m_mapPreview and m_fastToast.
        order.m_sortingGroup = [page.m_mapPreview.m_sortingGroup];
        // The backdrop is found by the name given to it above, so renaming it there breaks this
        // lookup. The toast's canvas overrides sorting, as its order would otherwise follow the
        // parent canvas; twice the map's offset puts it above that offset.
        order.uiCanvasList =
        [
            root.Find("Body/Background")!.Require<Canvas>(),
            page.m_fastToast!.With<Canvas>(canvas =>
                (canvas.OverrideSorting, canvas.SortingOrder) = (true, 2 * page.m_mapPreviewOrderOffset)
            ),
        ];
        return root;
    }

    /// <summary>
    /// The icon scroll, the note for a goal without a battle and the icon pattern share one plate,
    /// one over another. The pattern starts inactive so that it doesn't show as an enemy itself.
    /// The column is as wide as the preview's outer frame, the map's 576 plus one unit.
    /// </summary>
    private SceneObject MapColumn(Sprite mapShape) =>
        Theme
            .Column(
                m_mapPreview = SugorokuMapPreview.Compose(mapShape),
                Theme
                    .Row(
                        Theme.Subheading("ゴールのかげり"),
                        Theme.Spacer(),
                        Theme.QuietButton("敵情報", OnEnemyButton).WithIcon(Pictogram.Info).Compact()
                    )
                    .FillWidth(),
                Theme
                    .Stack(
                        m_enemyIconScroll = Theme.ScrollRow().Height(EnemySize + 2 * Theme.Unit).Cover(),
                        m_noEnemyNote = Theme.Caption("ゴールにバトルはありません。").At(Anchor.Center).Node,
                        m_originEnemyIcon = Theme.IconCell(EnemySize).Inactive()
                    )
                    .FillWidth()
                    .Height(EnemySize + 2 * Theme.Unit)
                    .Skinned(Skin.Plate)
            )
            .Gap(12)
            .Width(SugorokuMapPreview.Width + Theme.Unit);

    /// <summary>
    /// The spacer takes up the height left over from the fixed 470, which keeps the cost and the
    /// start buttons at the bottom however long the board's description is. The lock row starts
    /// inactive. It is only a notice: what stops a locked board from starting is CanStart, when a
    /// button is pressed.
    /// </summary>
    private SceneObject BoardColumn() =>
        Theme
            .Column(
                m_name = Theme.Heading().Named("BoardName"),
                m_desc = Theme.Body().FillWidth().Named("BoardDetail").Set(label => label.Balanced = true),
                m_lockImage = Theme
                    .Row(Theme.Icon(Pictogram.Lock, 32), Theme.Text("まだ遊べません"))
                    .Gap(Theme.Unit)
                    .Pad(16, 8)
                    .Skinned(Skin.Plate)
                    .Named("Lock")
                    .Inactive(),
                Theme.Spacer(),
                m_sortieConsumption = cSugorokuSortieConsumption.Compose(),
                Theme
                    .Row(
                        m_attemptAllAtOnceButton = Theme
                            .Button("まとめて挑戦", OnAttemptAllAtOnceButton)
                            .WithIcon(Pictogram.Ticket)
                            .Named("AttemptAllAtOnce")
                            .As<ExpandGrayOutButton>(),
                        m_sortieButton = Theme
                            .MainButton("出発する", OnSorieButton)
                            .WithIcon(Pictogram.Dice)
                            .Named("Sortie")
                            .As<ExpandGrayOutButton>()
                    )
                    .Gap(2 * Theme.Unit)
                    .Align(Anchor.Right)
                    .FillWidth()
            )
            .Gap(16)
            .Pad(32, 24)
            .Width(SideWidth)
            .Height(470)
            .Skinned(Skin.Window);
}
