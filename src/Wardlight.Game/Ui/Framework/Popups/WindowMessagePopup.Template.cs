namespace Wardlight.Game.Ui.Framework;

public partial class WindowMessagePopup
{
    /// <summary>The shade shrinks with the popup as it opens, so it starts out larger than the screen.</summary>
    private const float ShadeOverhang = 640;

    /// <summary>
    /// What the message may take of the tallest dialog beside a heading, its gaps and the buttons. Longer, it shrinks,
    /// and is cut at last: it never makes the window taller than the screen.
    /// </summary>
    private const float MessageRoom = Theme.DialogRoom - 60 - Theme.TargetSize - 5 * Theme.Unit;

    /// <summary>The popup, with a variant's own parts between the message and the buttons.</summary>
    protected static SceneObject Compose<T>(Func<T, EngineObject?[]> body)
        where T : WindowMessagePopup, new()
    {
        var root = Theme.Dialog<T>(popup =>
        {
            var parts = body(popup);
            return
            [
                popup.m_titleText = Theme.Heading(),
                popup.m_messageText = Theme
                    .Body()
                    .Named("Text")
                    .Align(Anchor.Center)
                    .MinSize(0, parts.Length == 0 ? 112 : 0)
                    .MaxHeight(MessageRoom),
                .. parts,
                Theme.ButtonRow(
                    popup.m_noButton = Hidden(WayOut(Theme.QuietButton("", popup.OnCancelButton))),
                    popup.m_centerButton = Hidden(WayOut(Theme.Button("", popup.OnCenterButton))),
                    popup.m_yesButton = Hidden(Theme.MainButton("", popup.OnDecideButton)),
                    popup.m_okButton = Hidden(Theme.MainButton("", popup.OnDecideButton))
                ),
                popup.m_closeButton = Hidden(Theme.CloseButton(popup.OnCloseButton)),
            ];
        });
        var shade = root.Require<T>().m_bgFilter = Theme.Shade().Named("BGFilter").Cover(-ShadeOverhang);
        root.Holding(shade);
        shade.Object.SetAsFirstSibling();
        return root;
    }

    [Template(TemplatePath)]
    private static SceneObject Template() => Compose<WindowMessagePopup>(_ => []);

    private static Button Hidden(Button button) => button.As<ExpandButton>().Inactive();

    private static Button WayOut(Button button) =>
        button.Set(_ => button.With<cSePlayerButton>().SetSe(ExtraDefine.Se.SeCancel));
}
