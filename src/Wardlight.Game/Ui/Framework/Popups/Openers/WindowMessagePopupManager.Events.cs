/*
 * Opens the dialogs for draws, reward boxes, rewards over the limit and votes, each method
 * choosing the text, labels and panel set-up for a shared opener and returning its routine.
 */
using static Wardlight.MasterData.eMessage;

namespace Wardlight.Game.Ui.Framework;

// Draws, votes and the rewards of events.
public static partial class WindowMessagePopupManager
{
    public static Routine? OpenCanOtherDrawGacha(int orderInLayer, Action? onDecide, Action? onCancel) =>
        AskOrCancel(orderInLayer, GACHA_CAN_DRAW_OTHER.GetMessage(), "ガチャを引く", onDecide, onCancel, OnLockedPanel);

    /// <summary>
    /// Null stands in for the cancel action, so the caller hears only of acceptance.
    /// </summary>
    public static Routine? OpenNextBoxGachaConfirm(int orderInLayer, Action? onDecide) =>
        AskOrCancel(
            orderInLayer,
            EVENT_BOXGACHA_CHANGE_NEXT_BOX.GetMessage(),
            COMMON_CHANGE_TEXT.Text(),
            onDecide,
            null,
            OnPanel
        );

    /// <summary>
    /// A single button with a cancel label, yet its press runs onDecide.
    /// </summary>
    public static Routine? OpenNextBoxGachaOutRange(int orderInLayer, Action? onDecide) =>
        BaseOkWindow(
            orderInLayer,
            EVENT_BOXGACHA_NEXT_BOX_OUT_RANGE_TIME.GetMessage(),
            COMMON_CANCEL1.Text(),
            onDecide,
            OnPanel
        );

    public static Routine? OpenReceiveOverItem(int orderInLayer, Action? onDecide, Action? onCancel) =>
        Ask(orderInLayer, COMMON_REWARD_RECEIVE_OVER.GetMessage(), onDecide, onCancel, OnLockedPanel);

    /// <summary>
    /// The message comes before the order in layer here, the reverse of the shared opener's order.
    /// </summary>
    public static Routine? OpenPopularVoteConfirmPopup(
        MessageData contentMessage,
        int orderInLayer,
        Action? decideAction,
        Action? cancelAction
    ) => AskOrCancel(orderInLayer, contentMessage, COMMON_VOTE.Text(), decideAction, cancelAction, OnPanel);
}
