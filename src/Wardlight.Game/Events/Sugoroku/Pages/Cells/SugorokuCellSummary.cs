/*
 * Shows the icon, title and text of the cell stopped on, with an OK button that closes the dialog.
 * Setup passes the page's own widgets to the static Show, which SugorokuCellSummaryItem also calls
 * with its widgets, so a change there alters both popups.
 */
namespace Wardlight.Game.Events;

/// <summary>The cell that the piece stopped on: its title and what it did.</summary>
public sealed class SugorokuCellSummary : WindowCreatePage
{
    public const string TemplatePath = "UI/Sugoroku/Sugoroku_CellSummary";

    [Serialized]
    internal Image m_image = null!;

    [Serialized]
    internal Label m_titleText = null!,
        m_text = null!;

    public void Setup(cSugorokuCellData cell) => Show(cell, m_image, m_titleText, m_text);

    /// <summary>The cell's icon, title and text, which the stop popups share.</summary>
    internal static void Show(cSugorokuCellData cell, Image image, Label title, Label text)
    {
        // Null when the table has no row for this category: the title and text then become empty,
        // while the icon still follows the category.
        var info = SugorokuCellText.InfoOf(cell);
        image.Sprite = SugorokuImageLoader.Instance.LoadIconSpriteFromCache(cell.cell_category);
        title.Text = info?.stop_cell_title_text ?? "";
        // Puts the cell's value in place of {0}: "+{0}" with value 3 reads "+3".
        text.Text = SugorokuCellText.Format(info?.stop_cell_text ?? "", cell);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SugorokuCellSummary>(
            DialogSize.Small,
            page =>
                [
                    page.m_titleText = Theme.Heading(),
                    page.m_image = Theme.Picture(96, 96).Named("Icon"),
                    page.m_text = Theme.Body().Align(Anchor.Center).FillWidth(),
                    Theme.ButtonRow(Theme.MainButton("OK", page.Close)),
                ]
        );
}
