/*
 * Shows the title and text of one message in a large dialog, with the text in a scrolling well of
 * fixed height so that the close button keeps its place. Setup fills both labels, which the
 * template creates empty.
 */
namespace Wardlight.Game.Title;

/// <summary>A long message, to be scrolled through.</summary>
public sealed class UseTermsPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/UseTerms/UseTermsPopup";

    [Serialized]
    internal Label titleText = null!,
        messageText = null!;

    public void Setup(eMessage id)
    {
        var terms = id.GetMessage();
        (titleText.Text, messageText.Text) = (terms.title, terms.message);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<UseTermsPopup>(
            DialogSize.Large,
            popup =>
                [
                    popup.titleText = Theme.Heading(),
                    Theme.Well(Theme.ScrollList(popup.messageText = Theme.Body())).Height(340),
                    Theme.ButtonRow(Theme.QuietButton("閉じる", popup.Close)),
                ]
        );
}
