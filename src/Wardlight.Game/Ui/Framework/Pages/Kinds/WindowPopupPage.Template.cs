/*
 * Builds the popup's objects and fills the fields that Setup later works on, with all three
 * buttons made here whatever the layout.
 */
namespace Wardlight.Game.Ui.Framework;

public sealed partial class WindowPopupPage
{
    // The texts are pinned inside an area of fixed size, because Setup moves the message when there is no title.
    [Template(TemplatePath, BuiltIn = true)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowPopupPage>(popup =>
        {
            var no = Theme.QuietButton("いいえ", popup.OnCancelButton);
            var yes = Theme.MainButton("はい", popup.OnDecideButton);
            var ok = Theme.MainButton("OK", popup.OnDecideButton);
            // Setup shows a button if the layout has its flag: YesNo is 1 | 2 = 3, so no and yes
            // appear and ok, 4, is hidden.
            popup.m_buttons = [new(Layout.No, no), new(Layout.Yes, yes), new(Layout.Ok, ok)];
            // The message takes the lower 136 of the stack's height of 208, which leaves 72 above
            // it for the title.
            return
            [
                Theme
                    .Stack(
                        popup.m_title = Theme
                            .Column(popup.m_titleText = Theme.Heading(), Theme.Flourish())
                            .Gap(0)
                            .Align(Anchor.Center)
                            .At(Anchor.Top),
                        popup.m_text = Theme
                            .Body()
                            .Align(Anchor.Center)
                            .Size(640, 136)
                            .At(Anchor.Bottom)
                            .Set(text => text.AutoSize = true)
                    )
                    .Height(208),
                Theme.ButtonRow(no, yes, ok),
            ];
        });
}
