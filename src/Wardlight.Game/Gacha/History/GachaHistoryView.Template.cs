/*
 * Builds the history dialog and the one row that its recycling list repeats. Template composes the
 * row, then hands its grid and the list of row sizes to the page. The same column count, icon size
 * and width shape the row and its computed height, so a change to the row's layout has to be
 * carried into RowFrame and RowHeight too.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Gacha;

public sealed partial class GachaHistoryView
{
    private const int Columns = 5;
    private const float IconSize = 88;
    private const float RowWidth = 820;

    /// <summary>The title line, the padding and the gaps round the lines of prizes.</summary>
    private const float RowFrame = 32 + Unit + 2 * 2 * Unit;

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Dialog<GachaHistoryView>(
            DialogSize.Large,
            page =>
            {
                page.m_gachaHistoryContent = GachaHistoryContent.Compose(RowWidth, IconSize, Columns);
                page.m_iconRootGridLayoutGroup = page.m_gachaHistoryContent.m_content.Require<GridLayout>();
                // One size for each count of lines, from one to three; the last is the tallest a
                // row can get.
                page.m_contentSize =
                [
                    .. Enumerable.Range(1, 3).Select(lines => new Vector2(RowWidth, RowHeight(lines))),
                ];
                page.m_scroll = RecyclingList().Holding(page.m_gachaHistoryContent);
                return
                [
                    Heading("ガチャ履歴"),
                    Stack(page.m_scroll, page.m_nullTextRoot = EmptyNote("まだガチャを引いていません。").Inactive())
                        .Fill(),
                    CloseButton(page.OnCloseButton),
                ];
            }
        );
        root.Require<GachaHistoryView>().m_canvasOrderController = root.Add<CanvasOrderController>();
        return root;
    }

    /// <summary>
    /// Gaps lie only between lines: two lines add 2 * 88 = 176 and one Unit to the frame.
    /// </summary>
    private static float RowHeight(int lines) => RowFrame + lines * IconSize + (lines - 1) * Unit;
}

public sealed partial class GachaHistoryContent
{
    /// <summary>
    /// The icon in the grid is an inactive pattern that the row's Setup clones for each prize.
    /// </summary>
    internal static GachaHistoryContent Compose(float width, float iconSize, int columns) =>
        Make<GachaHistoryContent>(row =>
            Card(
                    Row(row.m_titleText = Subheading().FillWidth(), row.m_timerText = Caption().Toned(Tone.Muted))
                        .Gap(2 * Unit)
                        .FillWidth(),
                    row.m_content = Grid(columns, iconSize, iconSize, row.m_unitIcon = IconCell(iconSize).Inactive())
                )
                .Gap(Unit)
                .Width(width)
        );
}
