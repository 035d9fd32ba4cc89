/*
 * Asks the questions of the board game: suspending, giving up, using items, leaving battles and
 * resuming a run. The openers differ mainly in the last argument they hand to the shared helpers,
 * which is the function that opens the finished popup. InPlaceOfMenu hides what is behind it,
 * OnPanel leaves it showing, and OnLockedPanel uses the panel that takes no touch. The board
 * itself is changed by the caller's actions, which run before the popup closes.
 */
using static Wardlight.MasterData.eMessage;

namespace Wardlight.Game.Ui.Framework;

// The board game.
public static partial class WindowMessagePopupManager
{
    /// <summary>
    /// The board's menu is narrower than a question and taller, so its edges would show cut off above and below it;
    /// it steps aside while it asks, and comes back when the player cancels.
    /// </summary>
    private static void InPlaceOfMenu(WindowMessagePopup popup)
    {
        // Set before OnPanel, so that the popup already carries the setting when it is opened.
        popup.SetHideBehind();
        OnPanel(popup);
    }

    public static Routine? OpenSuspensionPopup(int orderInLayer, Action? decideAction, Action? cancelAction) =>
        AskOrCancel(
            orderInLayer,
            SUGOROKU_MENU_SUSPENSION_TEXT.GetMessage(),
            COMMON_SUSPENSION.Text(),
            decideAction,
            cancelAction,
            InPlaceOfMenu
        );

    public static Routine? OpenGiveUpPopup(int orderInLayer, Action? decideAction, Action? cancelAction) =>
        AskOrCancel(
            orderInLayer,
            SUGOROKU_MENU_GIVE_UP_TEXT.GetMessage(),
            COMMON_GIVE_UP.Text(),
            decideAction,
            cancelAction,
            InPlaceOfMenu
        );

    public static Routine? OpenSugorokuItemUsePopup(
        int orderInLayer,
        int num,
        bool isOverwrite,
        Action? decideAction,
        Action? cancelAction
    ) => Ask(orderInLayer, SUGOROKU_USE_ITEM_TEXT.GetMessage(num), decideAction, cancelAction, OnPanel);

    /// <summary>
    /// Yes agrees to the cancelling, so decideAction is the one that carries it out; cancelAction
    /// belongs to the no button and leaves things as they are.
    /// </summary>
    public static Routine? OpenSugorokuItemCancelPopup(int orderInLayer, Action? decideAction, Action? cancelAction) =>
        Ask(orderInLayer, SUGOROKU_CANCEL_ITEM_TEXT.GetMessage(), decideAction, cancelAction, OnPanel);

    public static Routine? OpenSugorokuBattleCancelPopup(
        int orderInLayer,
        Action? decideAction,
        Action? cancelAction
    ) => Ask(orderInLayer, SUGOROKU_BATTLE_CANCEL_TEXT.GetMessage(), decideAction, cancelAction, OnPanel);

    /// <summary>Asks before the page of a battle that may not be passed by is left, which ends the run.</summary>
    public static Routine? OpenSugorokuBattleLeavePopup(int orderInLayer, bool isBoss, Action? decideAction) =>
        AskOrCancel(
            orderInLayer,
            (isBoss ? SUGOROKU_BATTLE_BOSS_RETIRE_CONFIRM : SUGOROKU_BATTLE_FORCE_BATTLE_RETIRE_CONFIRM).GetMessage(),
            COMMON_RETIRE.Text(),
            decideAction,
            null,
            OnPanel
        );

    /// <summary>
    /// Shares the question of the battle cancel popup, so a change to that text or its buttons
    /// shows here too.
    /// </summary>
    public static Routine? OpenSugorokuBattleSkipPopup(int orderInLayer, Action? decideAction, Action? cancelAction) =>
        OpenSugorokuBattleCancelPopup(orderInLayer, decideAction, cancelAction);

    /// <summary>
    /// There is no no button, so OnPanel gives the popup a cancel action that only closes it. A
    /// back request therefore skips decideAction, and nothing that must happen should depend on it.
    /// </summary>
    public static Routine? OpenSugorokuNothingPopup(int orderInLayer, Action? decideAction) =>
        OpenSimpleOK(orderInLayer, SUGOROKU_NOTHING_POPUP.GetMessage(), decideAction, OnPanel);

    /// <summary>
    /// Declining is a real answer here, with its own caption, and a back request counts as that
    /// answer: it runs cancelAction and then closes.
    /// </summary>
    public static Routine? OpenSugorokuResumePopup(int orderInLayer, Action? decideAction, Action? cancelAction) =>
        BaseYesNoWindow(
            orderInLayer,
            SUGOROKU_RESUME_CONFIRM.GetMessage(),
            COMMON_RESTART.Text(),
            COMMON_NOT_RESTART.Text(),
            decideAction,
            cancelAction,
            OnLockedPanel
        );
}
