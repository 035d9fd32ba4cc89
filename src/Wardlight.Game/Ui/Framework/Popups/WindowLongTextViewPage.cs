/*
 * Shows a title above a scrolling text, with a button that closes the page. The Setup overloads
 * and Init all end in the same two writes, which find their labels by path and not through fields.
 * The names given in the template and the paths in Setup therefore have to change together.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>A long text that scrolls, such as the terms of use. Its creator opens it.</summary>
public sealed class WindowLongTextViewPage : WindowCreatePage
{
    public const string TemplatePath = "UI/Common/Common_LongTextView";

    public void Setup(MessageData message) => Setup(message.title, message.message);

    public void Init(string title, string message) => Setup(title, message);

    public void Setup(string title, string message)
    {
        Write("Title/Text", title);
        Write("MessageView/Mask/Text", message);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowLongTextViewPage>(
            DialogSize.Large,
            page =>
            {
                // The scroll view, its viewport and its content are named to form the path
                // MessageView/Mask/Text.
                var view = Theme.Scroll(Axis.Vertical, Theme.Body().Align(Anchor.TopLeft).Object).Named("MessageView");
                (view.Viewport.Name, view.Content.Name) = ("Mask", "Text");
                return
                [
                    Theme
                        .Column(Theme.Heading().Named("Text"), Theme.Flourish())
                        .Named("Title")
                        .Gap(0)
                        .Align(Anchor.Top),
                    view,
                    Theme.ButtonRow(Theme.QuietButton("閉じる", page.Close)),
                ];
            }
        );

    /// <summary>
    /// "Title/Text" becomes "WindowBase/Title/Text". If no object or label is found there, the text
    /// is dropped without an error.
    /// </summary>
    private void Write(string path, string text) => Object.Find($"WindowBase/{path}")?.Get<Label>()?.Text = text;
}
