/*
 * Shows the headline of an article and, below it, a scrolling column of parts made from the markup
 * of its message. Setup fills a dialog once after it is opened; it adds parts without removing
 * earlier ones.
 */
namespace Wardlight.Game.Home;

/// <summary>One article, with its pictures and links.</summary>
public sealed class cNewsDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/News/News_Dialog";

    [Serialized]
    internal Label m_textSource = null!,
        m_richTextSource = null!;

    [Serialized]
    internal NewsHeadline m_headline = null!;

    [Serialized]
    internal SceneObject m_scrollContent = null!;

    public void Setup(INewsData news)
    {
        m_headline.Setup(news);
        // The two labels are the parser's sources for plain and rich text. They sit inactive in
        // the same column that receives the parts, so they are not seen themselves.
        var parser = new SceneObjectMarkupParser { SourceText = m_textSource, SourceRichText = m_richTextSource };
        // Parts are attached in the order of the message, which is the order the column shows them
        // in.
        foreach (var part in parser.Parse(new SceneObjectMarkup(news.Message)))
            part.SetParent(m_scrollContent, keepWorld: false);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cNewsDialog>(
            DialogSize.Large,
            dialog =>
                [
                    dialog.m_headline = NewsHeadline.Compose(),
                    Theme.Divider(),
                    Theme.Scroll(
                        Axis.Vertical,
                        dialog.m_scrollContent = Theme
                            .Column(
                                dialog.m_textSource = Theme.Body().Inactive(),
                                dialog.m_richTextSource = Theme.Body().Toned(Tone.Accent).Inactive()
                            )
                            .Pad(Theme.Unit)
                            .Align(Anchor.Top)
                    ),
                    Theme.ButtonRow(Theme.QuietButton("一覧へ戻る", dialog.Close)),
                ]
        );
}
