using static Wardlight.Game.Ui.Paints;
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Gacha;

// One template for each size of card: ten cells in two rows, twelve in two, fifteen in three.
public sealed partial class GachaStampCardDialog
{
    private const float CellWidth = 112,
        CellHeight = 136,
        // Three rows of the full height would leave the dialog no room above and below on the screen.
        LowCellHeight = 120,
        IconSize = 80,
        StampSize = 100,
        BannerHeight = 120,
        // Room on each side of the card, which comes to rest a pixel to the right of where it was laid out once paged.
        CardMargin = 2;

    /// <summary>A seal in ember ink: a double ring round a flame.</summary>
    private static readonly Sprite Stamp = Sprite(
        StampSize,
        StampSize,
        canvas =>
        {
            var ink = Palette.Ember.WithAlpha(0.9f);
            canvas.Disc(50, 50, 44, Solid(ink).Stroke(6));
            canvas.Disc(50, 50, 35, Solid(ink).Stroke(2.5f));
            canvas.Shape(
                "M50 22Q64 40 62 54Q60 70 50 72Q40 70 38 54Q36 40 50 22ZM50 44Q44 54 46 62Q50 66 54 62Q56 54 50 44Z",
                Solid(ink)
            );
        }
    );

    [Template("UI/Gacha/Gacha_StampCard_10")]
    private static SceneObject Ten() => Compose(columns: 5, rows: 2);

    [Template("UI/Gacha/Gacha_StampCard_12")]
    private static SceneObject Twelve() => Compose(columns: 6, rows: 2);

    [Template("UI/Gacha/Gacha_StampCard_15")]
    private static SceneObject Fifteen() => Compose(columns: 5, rows: 3);

    private static SceneObject Compose(int columns, int rows)
    {
        var root = Card(columns, rows);
        // On the banner's line, which is lower than a heading's.
        root.Require<GachaStampCardDialog>()
            .closeButton.At(Anchor.TopRight, CloseInset, DialogPaddingY + (BannerHeight - TargetSize) / 2);
        // Three rows with the usual gaps would make the dialog taller than the room below the header's balances:
        // it takes narrower gaps, and stands in the middle of that room.
        if (rows > 2)
            root.Find("WindowBase")!.Gap(Unit).At(Anchor.Center, 0, -HeaderHeight / 2);
        return root;
    }

    private static SceneObject Card(int columns, int rows) =>
        Dialog<GachaStampCardDialog>(
            DialogSize.Large,
            dialog =>
            {
                var cellHeight = rows > 2 ? LowCellHeight : CellHeight;
                dialog.icons = [.. Enumerable.Range(0, columns * rows).Select(_ => Cell(cellHeight))];
                var width = columns * CellWidth + (columns - 1) * Unit + 2 * CardMargin;
                var height = rows * cellHeight + (rows - 1) * Unit;
                dialog.window = Grid(columns, CellWidth, cellHeight, dialog.icons).Named("Card");
                return
                [
                    dialog.banner = Picture(720, BannerHeight).Named("Banner"),
                    Row(
                            Arrow(dialog.prevButton = IconButton(Pictogram.Left, dialog.OnPrevButton).Named("Prev")),
                            dialog.viewport = Clip(dialog.window).Named("Viewport").Size(width, height),
                            Arrow(dialog.nextButton = IconButton(Pictogram.Right, dialog.OnNextButton).Named("Next"))
                        )
                        .Gap(2 * Unit)
                        .Align(Anchor.Center),
                    dialog.pageText = Subheading().Align(Anchor.Center),
                    dialog.warningText = Caption().Toned(Tone.Danger).Align(Anchor.Center),
                    dialog.closeButton = CloseButton(dialog.OnCloseButton),
                ];
            }
        );

    /// <summary>Keeps its room when the arrow is hidden, so that the card stays in the middle.</summary>
    private static SceneObject Arrow(Button button) => Stack(button.At(Anchor.Center)).Size(TargetSize, TargetSize);

    private static GachaStampCardIcon Cell(float height) =>
        Make<GachaStampCardIcon>(cell =>
        {
            var seal = Picture(StampSize, StampSize, Stamp).Named("Stamp").At(Anchor.Center, 0, -10);
            cell.stampImage = seal;
            cell.stampAnimator = seal.Object.AddSequence(
                stamp =>
                    stamp
                        .Fade(seal.Object, 0, 1, at: 0, over: 0.12f)
                        .Scale(seal.Object, 2.4f, 1, at: 0, over: 0.3f, Ease.OutBack),
                playOnAwake: false
            );
            var face = Column(
                    cell.numberText = Small().Toned(Tone.Muted),
                    Stack(
                            Icon(Pictogram.Lantern, IconSize / 2).At(Anchor.Center).Set(mark => mark.Alpha = 0.25f),
                            cell.icon = IconCell(IconSize),
                            cell.countText = Small().Outlined().At(Anchor.BottomRight, 2, 2)
                        )
                        .Size(IconSize, IconSize)
                )
                .Gap(4)
                .Align(Anchor.Top)
                .Skinned(Skin.Well)
                .Pad(0, 6)
                .Size(CellWidth, height);
            cell.button = face.Clickable(cell.OnClickIcon);
            // Beside the face, not on it, so that a stamped cell's grey leaves the seal its ink.
            return Stack(cell.button, seal).Size(CellWidth, height);
        });
}
