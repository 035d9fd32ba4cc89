/*
 * Reuses the own profile's scene and setup but reads the shown player from the friend state by
 * code. Open prepares the canvas, and Setup stores the code and runs the base setup, which calls
 * back into DoSetup here to add the follow state. The follow buttons open confirmation popups,
 * whose callbacks show a toast and run SetupFollowState again.
 */
namespace Wardlight.Game.Social;

/// <summary>
/// Another player's profile, read-only: the same panel and lent units, with the time since that player's last login,
/// the player's own follow count and the button to follow or unfollow.
/// </summary>
public sealed partial class OtherProfilePage : MyProfilePage
{
    public new const string TemplatePath = "UI/Menu/Menu_Other_Profile";

    private const int PopupOrder = 1600;

    [Serialized]
    internal Button m_followButton = null!,
        m_removeFollowButton = null!;

    [Serialized]
    internal Label m_followNumText = null!,
        m_followNumMaxText = null!,
        m_playerLoginDateText = null!;

    private string m_friendPlayerCode = "";

    /// <summary>
    /// Looked up on each read rather than kept, so a refresh after following sees the friend state
    /// as it is then. Null when the code is not found.
    /// </summary>
    public Friend? FriendData => User.FriendState.FindFriend(m_friendPlayerCode);

    /// <summary>Several may stand one over the other.</summary>
    public static Routine? Open(string friendPlayerCode, int orderInLayer, Action<OtherProfilePage>? callback = null) =>
        WindowPageManager.CreateWindowAsync<OtherProfilePage>(
            TemplatePath,
            page =>
            {
                // The canvas order comes first because Setup hands it on to the panel and places
                // the standing picture relative to it.
                page.SetupCanvas(orderInLayer);
                page.Setup(friendPlayerCode);
                OpenOnTop(page);
                callback?.Invoke(page);
            },
            ignoreIfStateChanged: true,
            withLoadingCover: true
        );

    public override void Setup(string friendPlayerCode)
    {
        // Must be stored before the base call, which runs DoSetup and so looks up FriendData by
        // this code.
        m_friendPlayerCode = friendPlayerCode;
        base.Setup(friendPlayerCode);
    }

    public override void DoSetup()
    {
        m_isOriginal = true;
        base.DoSetup();
        SetupFollowState();
    }

    public void OnFollow() =>
        WindowMessagePopupManager.OpenFollowPopup(
            m_friendPlayerCode,
            FriendData?.Nickname ?? "",
            PopupOrder,
            () => AfterFollowChange(cToastUtl.ToastLine(eMessage.FOLLOW_TEXT_2.GetMessage().message)),
            null
        );

    public void OnRemoveFollow() =>
        WindowMessagePopupManager.OpenRemoveFollowPopup(
            m_friendPlayerCode,
            FriendData?.Nickname ?? "",
            PopupOrder,
            () => AfterFollowChange(eMessage.TOAST_9.Text()),
            null
        );

    // Always the other player's, even when the code reads like the player's own nickname.
    protected override void SetupLendUnitStateData(string userCode) =>
        m_lendUnitStateData = LendUnitStateData.Other(userCode);

    protected override PlayerData? FavouriteUnit()
    {
        // The record is built from the card and skin ids alone, with no lookup among the player's
        // own units. Card 0 means no known favourite, and the null returned then makes
        // ShowStandingPicture do nothing.
        var (card, skin) = (m_lendUnitStateData.favoriteUnitCardId, m_lendUnitStateData.favoriteUnitSkinId);
        if (card == 0)
            return null;
        return GameDataFactory.Instance.CreatePlayerData(
            new UnitBasisData(new() { cardId = card, skinId = skin }),
            null
        );
    }

    private void SetupFollowState()
    {
        m_followNumMaxText.Text = $"{User.MaxFollow}";
        // This is the player's own count, not the shown player's, so it is set even when the
        // friend lookup below finds nobody.
        m_followNumText.Text = $"{User.FriendState.FollowCount}";
        if (FriendData is not { } friend)
            return;
        m_playerLoginDateText.Text = ExtraDefine.GetLastLoginTimeText(friend.LastLoginAt);
        m_followButton.Object.SetActive(!friend.IsFollwedByMe);
        m_removeFollowButton.Object.SetActive(friend.IsFollwedByMe);
    }

    private void AfterFollowChange(string toast)
    {
        PlayToast(toast);
        SetupFollowState();
    }
}
