/*
 * Turns a message, captions and plain actions into a popup that is filled in, given its buttons
 * and opened. The feature openers end in one of the Base methods, which wrap the actions with
 * ThenClose and use SetUpThen to chain the button set-up with an opening function.
 * WindowMessagePopup creates the popup, writes the message, sets the canvas order and only then
 * runs that chain. The opening function decides the panel behind the popup and what a back request
 * does when there is no no button.
 */
using static Wardlight.Game.Ui.Framework.WindowPageManager;
using static Wardlight.MasterData.eMessage;
using Opener = System.Action<Wardlight.Game.Ui.Framework.WindowMessagePopup>;

namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// The message popups of the features, ready to open. Every button runs its action and then closes the popup. An
/// opener that is given a callback hands it the popup unopened; otherwise it opens it over a panel.
/// </summary>
public static partial class WindowMessagePopupManager
{
    /// <summary>
    /// The width is exact, while the height is a lower limit.
    /// </summary>
    private static readonly Vector2 TopPopupSize = new(660, 238);

    public static Routine? BaseYesNoWindow(
        int orderInLayer,
        MessageData contentTitle,
        string yesText,
        string noText,
        Action? decideAction,
        Action? cancelAction,
        Opener? callback = null
    ) =>
        WindowMessagePopup.Open(
            orderInLayer,
            contentTitle,
            SetUpThen(YesNo(yesText, noText, decideAction, cancelAction), callback)
        );

    /// <summary>
    /// cancelSe is the sound of the centre button, not of the no button, which keeps its own.
    /// </summary>
    public static Routine? BaseYesNoCenterWindow(
        int orderInLayer,
        MessageData contentTitle,
        string yesText,
        string noText,
        string centerText,
        Action? decideAction,
        Action? centerAction,
        Action? cancelAction,
        Opener? callback = null,
        ExtraDefine.Se cancelSe = ExtraDefine.Se.SeCancel
    )
    {
        return WindowMessagePopup.Open(orderInLayer, contentTitle, SetUpThen(SetUp, callback));

        // The popup takes its actions as yes, no, centre, while this method receives yes, centre,
        // no. They share a type, so a mix-up here would compile and swap two buttons.
        void SetUp(WindowMessagePopup popup) =>
            popup.SetupYesNoCenterButton(
                yesText,
                noText,
                centerText,
                ThenClose(decideAction),
                ThenClose(cancelAction),
                ThenClose(centerAction),
                cancelSe
            );
    }

    /// <summary>
    /// The yes/no windows always name the usual template and so get the loading cover. This one
    /// passes templatePath on, and with null the popup is made without the cover.
    /// </summary>
    public static Routine? BaseOkWindow(
        int orderInLayer,
        MessageData contentTitle,
        string okText,
        Action? decideAction,
        Opener? callback = null,
        string? templatePath = null
    ) =>
        WindowMessagePopup.Open(
            orderInLayer,
            templatePath,
            contentTitle,
            SetUpThen(popup => popup.SetupOkButton(okText, ThenClose(decideAction)), callback)
        );

    /// <summary>
    /// The button's action also serves back requests, so either way cancelAction runs and the popup
    /// closes.
    /// </summary>
    public static Routine? BaseNoWindow(
        int orderInLayer,
        MessageData contentTitle,
        string noText,
        Action? cancelAction,
        Opener? callback = null,
        string? templatePath = null
    ) =>
        WindowMessagePopup.Open(
            orderInLayer,
            templatePath,
            contentTitle,
            SetUpThen(popup => popup.SetupNoButton(noText, ThenClose(cancelAction)), callback)
        );

    public static Routine? OpenSimpleOK(
        int orderInLayer,
        MessageData contentText,
        Action? decideAction = null,
        Opener? callback = null,
        string? templatePath = null
    ) => BaseOkWindow(orderInLayer, contentText, COMMON_BUTTON_OK.Text(), decideAction, callback, templatePath);

    public static Routine? OpenSoundWarning(int orderInLayer, Action? decideAction, Opener? callback = null) =>
        OpenSimpleOK(orderInLayer, SOUND_WARNING_TEXT.GetMessage(), decideAction, callback);

    /// <summary>
    /// The opening function is required here, so each caller has to choose how its question is
    /// opened.
    /// </summary>
    private static Routine? Ask(int orderInLayer, MessageData question, Action? onYes, Action? onNo, Opener open) =>
        BaseYesNoWindow(orderInLayer, question, COMMON_BUTTON_YES.Text(), COMMON_BUTTON_NO.Text(), onYes, onNo, open);

    /// <summary>A question whose no button is the usual cancel.</summary>
    private static Routine? AskOrCancel(
        int orderInLayer,
        MessageData question,
        string yesText,
        Action? onYes,
        Action? onCancel,
        Opener? open = null
    ) => BaseYesNoWindow(orderInLayer, question, yesText, COMMON_CANCEL1.Text(), onYes, onCancel, open);

    private static Opener YesNo(string yesText, string noText, Action? onYes, Action? onNo) =>
        popup => popup.SetupYesNoButton(yesText, noText, ThenClose(onYes), ThenClose(onNo));

    /// <summary>
    /// A null action gives a button that just closes. The action runs before close, so if it
    /// throws, the popup stays open.
    /// </summary>
    private static PopupButtonAction ThenClose(Action? action) =>
        close =>
        {
            action?.Invoke();
            close();
        };

    /// <summary>
    /// Adding delegates keeps their order, so the buttons and actions are in place before the popup
    /// opens. OnPanel relies on this: OpenPage adds its closing action only where the set-up left
    /// no cancel action. A given callback replaces OpenPlainly, so it must open the popup itself.
    /// </summary>
    private static Opener SetUpThen(Opener setUp, Opener? open) => setUp + (open ?? OpenPlainly);

    /// <summary>A back request acts as the no button, and so does nothing if there is none.</summary>
    private static void OpenPlainly(WindowMessagePopup popup) =>
        WindowPageManager.Instance.OpenPage(popup, Adjunct.PanelBack);

    /// <summary>A back request closes even a popup with no such button.</summary>
    private static void OnPanel(WindowMessagePopup popup) => popup.OpenPage(Adjunct.PanelBack);

    /// <summary>
    /// OpenPage adds a closing action for PanelBack alone, so over this panel a popup without a no
    /// button ignores back requests.
    /// </summary>
    private static void OnLockedPanel(WindowMessagePopup popup) => popup.OpenPage(Adjunct.PanelBackNoTouch);

    // The heights are only minimums, so that no text is cut off; the text takes what the window's margins leave.
    private static void AsTopPopup(WindowMessagePopup popup)
    {
        // Without a WindowBase the sizing is skipped, and the popup still opens as a top popup.
        if (popup.Object.Find("WindowBase") is { } window)
        {
            window.Width(TopPopupSize.X).MinSize(0, TopPopupSize.Y);
            // With margins of 60 in all, the text is 660 - 60 = 600 wide; without a layout group
            // it gets the full 660.
            var margins = window.Get<LayoutGroup>()?.Padding.Total.X ?? 0;
            window.Find("Text")?.Width(TopPopupSize.X - margins);
        }
        // Goes straight to the manager and not through popup.OpenPage, so no closing action is
        // added for a popup that lacks a no button.
        WindowPageManager.Instance.OpenPage(popup, Adjunct.PanelBack, WindowPageController.ParentType.TopPopup);
    }
}
