/*
 * Extends the message popup with the row of the player in question and a counter of followed
 * players. Open fills in the message, the row and the counter, then runs the callback, which has
 * to set up the buttons and open the popup.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>The question whether to follow a player, with their row and the number followed so far.</summary>
public sealed class WindowFollowMessagePopup : WindowMessagePopup
{
    private const string TemplatePath = "UI/Common/Common_FollowMessagePopup";

    [Serialized]
    internal Label m_friendCounterText = null!;

    [Serialized]
    internal FriendListItem m_friendListItem = null!;

    public static Routine? Open(
        string playerCode,
        int orderInLayer,
        MessageData message,
        int followNum,
        int followMax,
        Action<WindowFollowMessagePopup>? callback
    ) =>
        Create(
            TemplatePath,
            orderInLayer,
            popup =>
            {
                // This inherited overload hides the yes, no, OK and centre buttons, so it has to
                // run before the callback shows the ones it wants.
                popup.Setup(message);
                popup.Setup(playerCode, followNum, followMax);
            },
            callback
        );

    public void Setup(string playerCode, int followNum, int followMax)
    {
        m_friendListItem.Setup(playerCode);
        // The count is the one passed in, before this follow, and isn't refreshed afterwards.
        m_friendCounterText.Text = eMessage.FOLLOW_TEXT_COUNTER.Text(followNum, followMax);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Compose<WindowFollowMessagePopup>(popup =>
            [
                popup.m_friendListItem = FriendListItem.Compose(withButtons: false),
                popup.m_friendCounterText = Theme.Caption(),
            ]
        );
}
