/*
 * Fills a small dialog with the icon of a cell category and a text that the caller has already
 * chosen. Template assigns m_image and m_text while it builds the dialog, so Setup needs a page
 * made from that template.
 */
namespace Wardlight.Game.Events;

/// <summary>What a tapped cell does.</summary>
public sealed class SugorokuCellClickDetail : WindowCreatePage
{
    public const string TemplatePath = "UI/Sugoroku/Sugoroku_CellClickDetail";

    [Serialized]
    internal Image m_image = null!;

    [Serialized]
    internal Label m_text = null!;

    /// <summary>
    /// The text is shown as given; no cell value is put into it here, unlike in
    /// SugorokuCellSummary.
    /// </summary>
    public void Setup(int category, string text)
    {
        m_image.Sprite = SugorokuImageLoader.Instance.LoadIconSpriteFromCache(category);
        m_text.Text = text;
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SugorokuCellClickDetail>(
            DialogSize.Small,
            page =>
                [
                    Theme
                        .Row(page.m_image = Theme.Picture(80, 80).Named("Icon"), page.m_text = Theme.Body().FillWidth())
                        .Gap(2 * Theme.Unit)
                        .FillWidth(),
                    Theme.ButtonRow(Theme.QuietButton("閉じる", page.Close)),
                ]
        );
}
