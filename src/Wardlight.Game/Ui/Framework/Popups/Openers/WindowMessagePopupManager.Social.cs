/*
 * Builds the questions and notices about following a player, and sends the follow or unfollow
 * request when the player says yes. The openers put a message together, pass it to a popup class,
 * and join the button set-up to the caller's callback through SetUpThen. A request answers later,
 * so its button hands the popup's close on to the request's callback instead of calling it on the
 * press. There decideAction runs first and the popup closes after it.
 */
using static Wardlight.MasterData.eMessage;
using Opener = System.Action<Wardlight.Game.Ui.Framework.WindowMessagePopup>;

namespace Wardlight.Game.Ui.Framework;

// Following other players. Their names are shown as they wrote them, never read as markup.
public static partial class WindowMessagePopupManager
{
    public static Routine? OpenFollowingPopup(
        int orderInLayer,
        Action? decideAction,
        Action? cancelAction,
        Opener? callback = null
    ) => OpenSimpleOK(orderInLayer, FOLLOW_TEXT_2.GetMessage(), decideAction, callback);

    public static Routine? OpenLimitUserFollowSlot(int orderInLayer, Action? decideAction, Opener? callback = null) =>
        OpenSimpleOK(orderInLayer, FOLLOW_WINDOW_MY_MAX.GetMessage(), decideAction, callback);

    /// <summary>Yes sends the request. If that fails, the popup stays open.</summary>
    public static Routine? OpenFollowPopup(
        string playerCode,
        string playerName,
        int orderInLayer,
        Action? decideAction,
        Action? cancelAction,
        Opener? callback = null
    )
    {
        var player = UserData.Instance;
        var (count, max) = (player.FriendState.FollowCount, player.MaxFollow);
        // Only the name is escaped, so markup in the message text itself is left alone.
        var message = FOLLOW_WINDOW_APPLIED_FOLLOW.GetMessage(RichText.Escape(playerName));
        // The branch is chosen as the popup is made, from the same counts that it displays. With
        // 49 of 50 followed, yes sends the request. With 50 of 50 it asks for the limit notice,
        // adding AddOrderInlayer to the order, and closes the question; the notice's OK then runs
        // cancelAction, because nobody was followed.
        PopupButtonAction follow =
            count < max
                ? close => player.ServerAccessFollowFriend(playerCode, _ => ThenClose(decideAction)(close))
                : ThenClose(() =>
                    OpenLimitUserFollowSlot(orderInLayer + (int)OrderInLayer.AddOrderInlayer, cancelAction)
                );
        return WindowFollowMessagePopup.Open(
            playerCode,
            orderInLayer,
            message,
            count,
            max,
            SetUpThen(
                popup =>
                    popup.SetupYesNoButton(
                        FOLLOW_TEXT_FOLLOW_ENTER.Text(),
                        COMMON_CANCEL1.Text(),
                        follow,
                        ThenClose(cancelAction)
                    ),
                callback
            )
        );
    }

    public static Routine? OpenRemoveFollowPopup(
        string playerCode,
        string playerName,
        int orderInLayer,
        Action? decideAction,
        Action? cancelAction,
        Opener? callback = null
    )
    {
        var message = FOLLOW_WINDOW_REMOVE_FOLLOW.GetMessage(RichText.Escape(playerName));
        return WindowMessagePopup.OpenWithLoadingCover(
            orderInLayer,
            message,
            SetUpThen(
                popup =>
                    popup.SetupYesNoButton(
                        COMMON_UNLOCK.Text(),
                        COMMON_CANCEL1.Text(),
                        Unfollow,
                        ThenClose(cancelAction)
                    ),
                callback
            )
        );

        // Closing waits for the request's callback, so the question is still on screen while the
        // request runs.
        void Unfollow(Action close) =>
            UserData.Instance.ServerAccessUnFollowFriend(playerCode, _ => ThenClose(decideAction)(close));
    }
}
