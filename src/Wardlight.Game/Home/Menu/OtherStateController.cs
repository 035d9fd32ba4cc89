/*
 * Turns the commands sent to the menu state into open pages. ActSubFunction sorts a command into
 * one page or several; both ways go through GetSubStatePage, which makes a page, and Open, which
 * sets it up and then shows it. Friend and Profile leave this path early, since their pages open
 * themselves and the callback is not used. The pages that go through Open share mOtherStateData,
 * which ActLoadingResources renews.
 */
using Adjunct = Wardlight.Game.Ui.Framework.WindowPageManager.Adjunct;

namespace Wardlight.Game.Home;

/// <summary>The menu state: the place of everything that is not one of the game's main screens.</summary>
public sealed class OtherStateController : WindowStateController
{
    private const int FriendsOrder = 500;
    private const int ProfileOrder = 1100;

    private cOtherStateData mOtherStateData = new();

    public enum MainState
    {
        None = -1,
        Friend,
        Picture,
        Item,
        Profile,
        SubMenu,
        Max,
    }

    /// <summary>
    /// Both bounds are exclusive: 0 to 4 pass, while -1, 5 or a stray cast such as 9 becomes None,
    /// for which GetSubStatePage makes nothing.
    /// </summary>
    public static MainState MainToSubState(MainState state) =>
        state is > MainState.None and < MainState.Max ? state : MainState.None;

    public static Routine? GetSubStatePage(MainState state, Action<cOtherStatePageBase> callback)
    {
        // The friends page and the profile are pages of their own, which open themselves over the current state.
        if (state == MainState.Friend)
            return OtherFriendsPage.Open(FriendsOrder, eFriendViewTab.None, null);
        if (state == MainState.Profile)
            return MyProfilePage.Open(UserData.Instance.MetaData?.Nickname ?? "", ProfileOrder, null);
        // A state without a template, such as None, gives null, and the callback is not called.
        return TemplateOf(state) is { } path ? WindowPageManager.CreateWindowAsync(path, callback) : null;
    }

    public override void ActSetActiveUI(bool show) => Object.SetActive(show);

    public override void ActSubFunction(WindowStateManager.SceneStateCmd command)
    {
        // A command of another kind fails both tests and changes nothing.
        if (command is MultiStateCmd several)
            StartRoutine(ChangeMultiState(several));
        else if (command is StateCmd one)
            ChangeMainState(one.Key, one.BackToPrevState, one.PageCmd);
    }

    /// <summary>
    /// The routine is not awaited: the page opens from the callback, once it has been made. For
    /// Friend and Profile, backToPrevState and pageCmd have no effect.
    /// </summary>
    public void ChangeMainState(MainState state, bool backToPrevState, cOtherStatePageCmd? pageCmd) =>
        GetSubStatePage(MainToSubState(state), page => Open(page, pageCmd, isOnTop: backToPrevState));

    /// <summary>Makes all the pages first, so that they open together.</summary>
    public IEnumerator ChangeMultiState(MultiStateCmd command)
    {
        List<(cOtherStatePageBase Page, cOtherStatePageCmd? Cmd)> made = [];
        // Yielding on each creation keeps the list in the order of the commands. Friend and
        // Profile add nothing to it.
        foreach (var (state, pageCmd) in command.Cmds)
            yield return GetSubStatePage(MainToSubState(state), page => made.Add((page, pageCmd)));
        // Only the first page in the list replaces the state's main page. With Picture, Item and
        // SubMenu the indexes are 0, 1 and 2, so Item and SubMenu are laid on top.
        foreach (var (index, (page, pageCmd)) in made.Index())
            Open(page, pageCmd, isOnTop: index > 0);
    }

    protected override IEnumerator ActLoadingResources()
    {
        // Replaced rather than emptied, so a page set up before this keeps the object it was
        // given.
        mOtherStateData = new();
        return base.ActLoadingResources();
    }

    private static string? TemplateOf(MainState state) =>
        state switch
        {
            MainState.Picture => "UI/Menu/Menu_Picture",
            MainState.Item => OtherItemPage.TemplatePath,
            MainState.SubMenu => OtherSubMenuPage.TemplatePath,
            _ => null,
        };

    private void Open(cOtherStatePageBase page, cOtherStatePageCmd? pageCmd, bool isOnTop)
    {
        // Setup must come before opening, because a page may register work there for the start of
        // its opening, as OtherSubMenuPage does.
        page.Setup(mOtherStateData, pageCmd);
        if (isOnTop)
            WindowPageManager.Instance.OpenPage(
                page,
                Adjunct.BackAndHeaderTitle,
                WindowPageController.ParentType.State
            );
        else
            ActChangeMainState(page, page.GetPageBaseHierarchy(), isBackToHome: true, Adjunct.BackAndHeaderTitle);
    }

    [Template("UI/Home/Home_Menu")]
    private static SceneObject Template() =>
        Theme.HomeState<OtherStateController>(cHeader.HeaderType.SimpleGold | cHeader.HeaderType.SimpleStone);

    /// <summary>With <paramref name="backToPrevState"/> the page opens over the current one, and back returns there.</summary>
    public sealed class StateCmd(MainState key, bool backToPrevState = false, cOtherStatePageCmd? pageCmd = null)
        : WindowStateManager.SceneStateCmd(eHomeStateData.Menu)
    {
        public MainState Key { get; } = key;
        public bool BackToPrevState { get; } = backToPrevState;
        public cOtherStatePageCmd? PageCmd { get; } = pageCmd;
    }

    /// <summary>Opens several pages, each over the one before.</summary>
    public sealed class MultiStateCmd(params (MainState Key, cOtherStatePageCmd? PageCmd)[] cmds)
        : WindowStateManager.SceneStateCmd(eHomeStateData.Menu)
    {
        public (MainState Key, cOtherStatePageCmd? PageCmd)[] Cmds { get; } = cmds;
    }
}
