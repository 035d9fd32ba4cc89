/*
 * Opens the message dialogs around quests, battles and battle logs. Each method picks a text,
 * button labels and a set-up step, then hands them to a shared opener such as Ask, AskOrCancel or
 * BaseYesNoWindow and returns that opener's routine, which may be null. The order in layer is
 * passed through untouched. Some methods take the set-up step from the caller, while the others
 * fix it themselves, mostly as OnPanel or OnLockedPanel.
 */
using static Wardlight.MasterData.eMessage;
using Opener = System.Action<Wardlight.Game.Ui.Framework.WindowMessagePopup>;

namespace Wardlight.Game.Ui.Framework;

// Quests, battles, their results and their logs.
public static partial class WindowMessagePopupManager
{
    /// <summary>
    /// The caller supplies the question, and only the label of the accepting button is fixed. The
    /// dialog is put on unscaled time as part of its set-up, so that its motions do not depend on
    /// the time scale of the battle behind it.
    /// </summary>
    public static Routine? OpenRetireConfirmPopup(
        int orderInLayer,
        Action? decideAction,
        Action? cancelAction,
        MessageData contentText
    ) =>
        AskOrCancel(
            orderInLayer,
            contentText,
            COMMON_RETIRE.Text(),
            decideAction,
            cancelAction,
            SetUpThen(popup => popup.SetSequenceTimeUpdateModeInUnscaledGameTime(), OnPanel)
        );

    /// <summary>
    /// A null message falls back to QUEST_RETRY. The callback is handed on as it is, even when
    /// null, so a caller that wants a panel behind the dialog has to ask for it there.
    /// </summary>
    public static Routine? OpenBattleRetry(
        int orderInLayer,
        Action? decideAction,
        Action? canselAction,
        Opener? callback = null,
        MessageData? message = null
    ) =>
        BaseYesNoWindow(
            orderInLayer,
            message ?? QUEST_RETRY.GetMessage(),
            "はい",
            "いいえ",
            decideAction,
            canselAction,
            callback
        );

    /// <summary>
    /// The action belongs to the only button, so it runs on a press even though the label reads as
    /// closing. The item name is filled into the message.
    /// </summary>
    public static Routine? OpenNotEnoughItem(
        int orderInLayer,
        string itemName,
        Action? decideAction,
        Opener? callback = null
    ) => BaseOkWindow(orderInLayer, GACHA_SHORTAGE.GetMessage(itemName), COMMON_CLOSE.Text(), decideAction, callback);

    public static Routine? OpenItemMaxWarning(int orderInLayer, Action? decideAction, Opener? callback = null) =>
        OpenSimpleOK(orderInLayer, MAX_ITEM_MESSAGE.GetMessage(), decideAction, callback);

    /// <summary>
    /// Shares the dialog of OpenItemMaxWarning, text included, so a change there shows here too.
    /// </summary>
    public static Routine? OpenItemMaxRewardWarning(int orderInLayer, Action? decideAction, Opener? callback = null) =>
        OpenItemMaxWarning(orderInLayer, decideAction, callback);

    public static Routine? OpenCharaUnWishLowRankSortie(int orderInLayer, Action? onDecide, Action? onCancel) =>
        Ask(orderInLayer, EVENT_CHARA_UNWISH_LOW_RANK_START_QUEST.GetMessage(), onDecide, onCancel, OnLockedPanel);

    /// <summary>Both buttons are choices, so a back request makes neither.</summary>
    public static Routine? OpenSecretRankingViewSetting(int orderInLayer, Action? onDecide, Action? onCancel) =>
        BaseYesNoWindow(
            orderInLayer,
            QUEST_SECRET_RANKING_DISPLAY_SETTING_VIEW_TEXT.GetMessage(),
            COMMON_ON_TEXT.Text(),
            COMMON_OFF_TEXT.Text(),
            onDecide,
            onCancel,
            SetUpThen(popup => popup.CloseOnly = true, OnPanel)
        );

    public static Routine? OpenBattleLogShareOver(int orderInLayer, Action? onDecide, Action? onCancel) =>
        AskOrCancel(
            orderInLayer,
            BATTLE_LOG_SHARE_OVER_CONFIRM.GetMessage(),
            COMMON_DECISION_BUTTON.Text(),
            onDecide,
            onCancel,
            OnPanel
        );

    /// <summary>
    /// Differs from OpenBattleLogShareOver in its message alone; label, panel and the passing of
    /// both actions are the same.
    /// </summary>
    public static Routine? OpenBattleLogUnshareConfirm(int orderInLayer, Action? onDecide, Action? onCancel) =>
        AskOrCancel(
            orderInLayer,
            BATTLE_LOG_UNSHARE_CONFIRM.GetMessage(),
            COMMON_DECISION_BUTTON.Text(),
            onDecide,
            onCancel,
            OnPanel
        );

    /// <summary>
    /// Purely a notice: the button gets no action, so the caller is not told when it is pressed.
    /// </summary>
    public static Routine? OpenBattleLogUnshared(int orderInLayer) =>
        BaseOkWindow(orderInLayer, STOP_SHARE_BATTLE_LOG.GetMessage(), COMMON_CLOSE.Text(), null, OnPanel);

    /// <summary>
    /// The caller chooses the message by its id, and the text is looked up only when the dialog is
    /// requested.
    /// </summary>
    public static Routine? OpenResultBattleLogShareConfirm(
        int orderInLayer,
        eMessage message,
        Action? onDecide,
        Action? onCancel
    ) => Ask(orderInLayer, message.GetMessage(), onDecide, onCancel, OnLockedPanel);

    /// <summary>
    /// The button's own action is null. The caller's action is registered as a start-close function
    /// instead, which ties it to the dialog beginning to close and not to the press.
    /// </summary>
    public static Routine? OpenResultBattleLogShared(int orderInLayer, Action? onClose) =>
        BaseOkWindow(
            orderInLayer,
            BATTLE_LOG_SHARED_POPUP.GetMessage(),
            COMMON_BUTTON_CONFIRM.Text(),
            null,
            SetUpThen(popup => popup.AddStartCloseFunction(onClose), OnPanel)
        );
}
