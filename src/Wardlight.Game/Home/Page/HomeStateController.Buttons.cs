/*
 * Answers the buttons that stand on the home page whatever event runs, by opening a page, changing
 * the state or stepping the shown unit. Pages that take OnHideByPage silence the unit through it.
 * The unit arrows depend on how many units are chosen, so they are set up again when a selection
 * ends.
 */
namespace Wardlight.Game.Home;

// The buttons that are always there.
public sealed partial class HomeStateController
{
    private const int UnderBarsOrder = (int)OrderInLayer.HomeCommonCanvas;
    private const int OverAllOrder = (int)OrderInLayer.TopPopupCanvas;

    /// <summary>The arrows that step through the chosen units.</summary>
    [Serialized]
    internal SceneObject m_unitShiftButton = null!;

    public void OnProfileButton()
    {
        if (HomeScene.Current != null)
            MyProfilePage.Open(User.MetaData?.Nickname ?? "", OverAllOrder, OnHideByPage);
    }

    public void OnFriendButton() => OpenFriend(eFriendViewTab.None);

    public void OpenFriend(eFriendViewTab tab) => OtherFriendsPage.Open(UnderBarsOrder, tab, OnHideByPage);

    public void OnMenuButton() =>
        m_stateManager.ChangeState(new OtherStateController.StateCmd(OtherStateController.MainState.SubMenu));

    public void OnRanchViewButton() =>
        RanchView.Open(callback: null, OverAllOrder, WindowPageController.ParentType.TopPopup);

    /// <summary>
    /// Takes an int because Template binds the button to a plain number. Without a current
    /// HomeScene the tap does nothing.
    /// </summary>
    public void OnStateChangeButton(int state) => HomeScene.Current?.ChangeState((eHomeStateData)state);

    public void OnUnitShiftButton(int step) => User.ShiftHomeUnit(step);

    public void OnUnitSelectButton() =>
        WindowPageManager.OpenPopupAsync<HomeWindowPageMyPageUnitSelect>(
            HomeWindowPageMyPageUnitSelect.TemplatePath,
            page =>
            {
                page.Setup();
                // The cast gives the first method a delegate type, which + needs. The greeting
                // runs first, then the arrows are set.
                page.OnUnitSelectEnd = (Action)m_homeUnit.PlayHelloMessage + SetupUnitShiftButton;
            }
        );

    public void OnHideByPage(WindowPage page) => m_homeUnit.IfAlive()?.StopSound();

    /// <summary>
    /// The arrows need at least two ids; a null array compares as false and hides them.
    /// </summary>
    private void SetupUnitShiftButton() => m_unitShiftButton.SetActive(User.HomePrefs.MyPageUnitCardIds?.Length > 1);
}
