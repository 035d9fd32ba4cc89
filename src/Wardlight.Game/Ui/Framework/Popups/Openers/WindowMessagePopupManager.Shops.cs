/*
 * Opens the dialogs for buying, exchanging and using things. The plain questions and notices go to
 * the shared openers with a text and labels chosen here. The item-use dialogs form a chain
 * instead: the awakening one fills in its text, the next fixes the yes and no labels, and the base
 * one turns labels and actions into a set-up step for WindowItemUsePopup. Callbacks and the order
 * in layer travel down unchanged.
 */
using static Wardlight.MasterData.eMessage;
using Opener = System.Action<Wardlight.Game.Ui.Framework.WindowMessagePopup>;

namespace Wardlight.Game.Ui.Framework;

// Buying, exchanging and using things.
public static partial class WindowMessagePopupManager
{
    /// <summary>
    /// The item name is filled into the shortage message, and decideAction goes with the purchase
    /// button. No panel is added here; a null callback is passed on as null.
    /// </summary>
    public static Routine? OpenNotEnoughWallet(
        int orderInLayer,
        string itemName,
        Action? decideAction,
        Action? cancelAction,
        Opener? callback = null
    ) =>
        AskOrCancel(
            orderInLayer,
            SHORTAGE_STONE.GetMessage(itemName),
            COMMON_PURCHASE.Text(),
            decideAction,
            cancelAction,
            callback
        );

    /// <summary>
    /// The skin is named by unit and skin id together. If the table has no such entry, the name
    /// given to the message is null.
    /// </summary>
    public static Routine? OpenSkinChangeCheckPopup(
        int unit_id,
        int skin_id,
        int orderInLayer,
        Action? decideAction,
        Action? canselAction
    ) =>
        BaseYesNoWindow(
            orderInLayer,
            SHOP_SKIN_CHANGE_CHECK.GetMessage(SkinName(unit_id, skin_id)),
            "はい",
            "いいえ",
            decideAction,
            canselAction
        );

    public static Routine? OpenSkinMessagePopup(int unit_id, int skin_id, int orderInLayer, Action? decideAction) =>
        OpenSimpleOK(orderInLayer, SHOP_SKIN_MESSAGE.GetMessage(SkinName(unit_id, skin_id)), decideAction);

    public static Routine? OpenSkinUnitCheckPopup(int orderInLayer, Action? decideAction, Action? canselAction) =>
        BaseYesNoWindow(
            orderInLayer,
            SHOP_SKIN_UNIT_CHECK.GetMessage(),
            "交換",
            "いいえ",
            decideAction,
            canselAction,
            AsTopPopup
        );

    /// <summary>
    /// Unlike OpenSkinUnitCheckPopup, this takes no action for refusal and passes null for it.
    /// </summary>
    public static Routine? OpenExSkillKeyUnitCheckPopup(int orderInLayer, Action? yesAction) =>
        BaseYesNoWindow(
            orderInLayer,
            SHOP_EX_SKILL_KEY_UNIT_CHECK.GetMessage(),
            "交換",
            "いいえ",
            yesAction,
            null,
            AsTopPopup
        );

    /// <summary>
    /// The two labels arrive as MessageData, but only their message strings are used. YesNo makes a
    /// set-up step from them and the actions, and SetUpThen joins the caller's callback to it, so
    /// both reach the dialog as one delegate.
    /// </summary>
    public static Routine? OpenBaseItemSingleUsePopup(
        cIconKeysData iconData,
        ulong possNum,
        long useNum,
        int orderInLayer,
        MessageData contentText,
        MessageData yesButtonText,
        MessageData noButtonText,
        Action? decideAction,
        Action? cancelAction,
        Opener? callback = null
    ) =>
        WindowItemUsePopup.Open(
            iconData,
            possNum,
            useNum,
            orderInLayer,
            contentText,
            SetUpThen(YesNo(yesButtonText.message, noButtonText.message, decideAction, cancelAction), callback)
        );

    public static Routine? OpenItemSingleUsePopup(
        cIconKeysData iconData,
        ulong possNum,
        long useNum,
        int orderInLayer,
        MessageData contentText,
        Action? decideAction,
        Action? cancelAction,
        Opener? callback = null
    ) =>
        OpenBaseItemSingleUsePopup(
            iconData,
            possNum,
            useNum,
            orderInLayer,
            contentText,
            COMMON_BUTTON_YES.GetMessage(),
            COMMON_BUTTON_NO.GetMessage(),
            decideAction,
            cancelAction,
            callback
        );

    /// <summary>
    /// The item name in the question is taken from the same icon data that the dialog shows, so the
    /// two cannot disagree.
    /// </summary>
    public static Routine? OpenUnitAwakeItemUsePopup(
        cIconKeysData iconData,
        ulong possNum,
        long useNum,
        int orderInLayer,
        Action? decideAction,
        Action? cancelAction,
        Opener? callback = null
    ) =>
        OpenItemSingleUsePopup(
            iconData,
            possNum,
            useNum,
            orderInLayer,
            UNIT_AWAKE_ITEM_USE_TEXT.GetMessage(iconData.GetIconName()),
            decideAction,
            cancelAction,
            callback
        );

    public static Routine? OpenUniqueWeaponReinforceOverRate(
        int orderInLayer,
        Action? decideAction,
        Opener? callback = null
    ) => OpenSimpleOK(orderInLayer, UNIQUE_WEAPON_REINFORCE_OVER_RATE.GetMessage(), decideAction, callback);

    /// <summary>
    /// The remaining time must come already formatted, as it goes into the message as plain text
    /// and is not refreshed from here.
    /// </summary>
    public static Routine? OpenGuardianBlessingDumpActive(
        string remainingTimeText,
        int orderInLayer,
        Action? onDecide,
        Action? onCancel
    ) =>
        Ask(
            orderInLayer,
            SHOP_GUARDIAN_BLESSING_REMAINING_TIME_CONFIRM.GetMessage(remainingTimeText),
            onDecide,
            onCancel,
            OnLockedPanel
        );

    /// <summary>
    /// Gives null, not an exception, when the table returns no entry for the pair of ids.
    /// </summary>
    private static string? SkinName(int unitId, int skinId) =>
        GameDataFactory.Instance.UnitSkinTable.GetData(unitId, skinId)?.name;
}
