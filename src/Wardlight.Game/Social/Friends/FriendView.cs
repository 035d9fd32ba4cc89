/*
 * Drives the friends page's tabs, search and follow changes around one field, m_currentTab. Setup
 * wires the buttons and lists and has to run first; SetupFriendList then fills the first list. Tab
 * presses, sorting, failed searches and most follow changes end in SelectTab, which rebuilds the
 * list from the friend state and tells the page. A search that got its answer is the exception:
 * SetupSearchFriendList shows that answer directly, because SelectTab would fill the search tab
 * with the recommended players.
 */
using System.Text.RegularExpressions;
using LinkType = Wardlight.Game.State.RevisionedReminderFriend.RevisionedReminderFriendType;

namespace Wardlight.Game.Social;

/// <summary>
/// The body of the friends page: the mutual follows, the follows, the followers and the search, each a list of rows,
/// with badges for the links that are new since the player last looked. It reads the friend state that the page has
/// refreshed, and tells the page what happened through its callbacks.
/// </summary>
public sealed partial class FriendView : Component
{
    private const int PopupOrder = 1600;
    private const int CodeLength = 12;
    /// <summary>
    /// Caps the follower count on screen: 12000 is shown as 9999.
    /// </summary>
    private const int ShownCountLimit = 9999;
    private const int CountedFollowers = 100;

    [Serialized]
    internal cToggleButtonGroup m_toggleButtonGroup = null!;

    [Serialized]
    internal List<cToggleButton> m_tabToggleButtons = [];

    [Serialized]
    internal cToggleButton m_toggleSortTypeButton = null!,
        m_toggleSortButton = null!;

    [Serialized]
    internal CategoryScroll m_recycleScroll = null!,
        m_followerRecycleScroll = null!,
        m_searchRecycleScroll = null!;

    [Serialized]
    internal Vector2 m_nodeSize;

    [Serialized]
    internal Label m_searchPlayerCodeText = null!,
        m_followerCount = null!;

    [Serialized]
    internal SceneObject m_mutualFollowNumber = null!,
        m_followerNumber = null!;

    /// <summary>
    /// None only until Setup, which starts on the follows.
    /// </summary>
    private eFriendViewTab m_currentTab = eFriendViewTab.None;
    private string m_searchPlayerCode = "";
    private CategoryScroll? m_currentScroll;

    public Action<eFriendViewTab>? SelectTabEvent { get; set; }
    public Action? OnFollowAction { get; set; }
    public Action? OnRemoveFollowAction { get; set; }
    public Action<string>? OnSearchFailed { get; set; }
    public Action<string>? OnFriendProfileAction { get; set; }
    public Action<string>? PlayToast { get; set; }
    public Action<int>? OnUpdateFriendPointAction { get; set; }
    public Action<bool>? SetGrayoutGreetingAllButton { get; set; }

    public eFriendViewTab CurrentTab => m_currentTab;

    private static UserData User => UserData.Instance;
    private static FriendState Friends => User.FriendState;

    /// <summary>
    /// Tabs that keep no record of seen links give None.
    /// </summary>
    public static LinkType ConvertTabToReminderType(eFriendViewTab tab) =>
        tab switch
        {
            eFriendViewTab.MutualFollow => LinkType.MutualFollow,
            eFriendViewTab.Follower => LinkType.Follower,
            _ => LinkType.None,
        };

    /// <summary>Whether the player may greet someone last greeted then: never, or on an earlier game day.</summary>
    public static bool CanGreeting(DateTime? greetingAt) =>
        greetingAt is not { } greeted || ClientTime.IsAheadDateInGame(ClientTime.ToInstant(greeted));

    public void Setup()
    {
        SetupRevisionedReminderNumbers();
        m_recycleScroll.ScrollRoot.SetActive(true);
        m_followerRecycleScroll.ScrollRoot.SetActive(false);
        m_searchRecycleScroll.ScrollRoot.SetActive(false);
        // Set without SelectTab, so no list is filled yet. SetupFriendList with None then falls
        // back to this tab.
        m_currentTab = eFriendViewTab.Follow;
        m_toggleButtonGroup.SetPressEvent(tab => SelectTab((eFriendViewTab)tab, isForcedUpdate: false));
        SetupToggleButtons();
        m_toggleSortTypeButton.SetPressEvent((_, _) => OnSortTypeButton());
        m_toggleSortButton.SetPressEvent((_, _) => OnSortTypeButton());
        ShowSortStates();
        foreach (var list in (CategoryScroll[])[m_recycleScroll, m_followerRecycleScroll, m_searchRecycleScroll])
        {
            // The template would otherwise stand in the list as an empty row.
            list.ContentTemplate.Object.SetActive(false);
            list.PoolingScroll.UseRows<FriendListItem, FriendListNode>(list.ContentTemplate, BindRow);
        }
    }

    public void SetupToggleButtons()
    {
        // Cleared first, so that a repeated call does not add the buttons twice.
        m_toggleButtonGroup.RemoveAll();
        foreach (var (id, button) in m_tabToggleButtons.Index())
            m_toggleButtonGroup.Add(button, id, asChild: false);
    }

    /// <summary>The page calls this once its refresh has ended. None keeps the follows.</summary>
    public void SetupFriendList(eFriendViewTab selectTab) =>
        SelectTab(selectTab == eFriendViewTab.None ? m_currentTab : selectTab, isForcedUpdate: true);

    public void SelectTab(eFriendViewTab selectTab, bool isForcedUpdate)
    {
        // A press on the open tab does nothing, whereas a forced call rebuilds it, as after
        // sorting.
        if (!isForcedUpdate && selectTab == m_currentTab)
            return;

        // The tab being left, or refreshed, has its badge matched to the user data now. It was
        // left alone while the tab was open.
        SetActiveFriendRevisionedReminderNumber(m_currentTab);
        var previous = m_currentTab;
        if (selectTab == eFriendViewTab.None)
            selectTab = previous == eFriendViewTab.None ? eFriendViewTab.MutualFollow : previous;
        // Stored before the button is selected and the list is set up: rows read this field when
        // they are bound, and a press event for the same tab would stop at the check above.
        m_currentTab = selectTab;
        m_toggleButtonGroup.Select((int)selectTab);

        var isChanged = previous != selectTab;
        // Unforced None can come this far and turn out to be the open tab; its list is then left
        // as it is. A new tab starts at the top, and a refresh keeps its scroll position.
        if (isChanged || isForcedUpdate)
            SetupFriendListScroll(selectTab, FindCurrentTabFriendsSort(selectTab), toTop: isChanged);
        // Comes after the list, whose rows compare their links with the reminder time as it was
        // before this update.
        UpdateTabNumber(selectTab);
        m_followerCount.Text = $"{Math.Min(ShownFollowerCount(), ShownCountLimit)}";
        SelectTabEvent?.Invoke(selectTab);
        UpdateGreetingAllGrayout();
    }

    public void SetupRevisionedReminderNumbers()
    {
        SetActiveFriendRevisionedReminderNumber(eFriendViewTab.MutualFollow);
        SetActiveFriendRevisionedReminderNumber(eFriendViewTab.Follower);
    }

    /// <summary>
    /// The list is refreshed and the page told only from the callback handed to the popup, not when
    /// the popup opens. An unknown player is named by an empty text.
    /// </summary>
    public void OnFollow(string friendPlayerCode) =>
        WindowMessagePopupManager.OpenFollowPopup(
            friendPlayerCode,
            Friends.FindFriend(friendPlayerCode)?.Nickname ?? "",
            PopupOrder,
            () => AfterFollowChange(friendPlayerCode, OnFollowAction),
            null
        );

    public void OnRemoveFollow(string friendPlayerCode) =>
        WindowMessagePopupManager.OpenRemoveFollowPopup(
            friendPlayerCode,
            Friends.FindFriend(friendPlayerCode)?.Nickname ?? "",
            PopupOrder,
            () => AfterFollowChange(friendPlayerCode, OnRemoveFollowAction),
            null
        );

    public void OnFriendProfile(string friendPlayerCode) => OnFriendProfileAction?.Invoke(friendPlayerCode);

    /// <param name="isGrayOut">The row says that this player was greeted today already.</param>
    public void OnGreeting(string friendPlayerCode, bool isGrayOut)
    {
        if (isGrayOut)
            PlayToast?.Invoke("挨拶済です");
        else
            Greeting([friendPlayerCode]);
    }

    public void GreetingAll()
    {
        // The pattern needs at least one code, so no request goes out with an empty list.
        if (GetCanGreetingPlayerCodes() is [_, ..] codes)
            Greeting(codes);
        else
            PlayToast?.Invoke("挨拶可能なフレンドがいません");
    }

    /// <summary>
    /// Confirming the input only stores the code. The search starts with its own button.
    /// </summary>
    public void OnInputSearchId() =>
        cPopupInputDeckName.Create(popup =>
        {
            popup.Setup(eMessage.INPUT_ID, m_searchPlayerCode, SetSearchCode, CodeLength);
            WindowPageManager.Instance.OpenPage(
                popup,
                WindowPageManager.Adjunct.PanelBack,
                WindowPageController.ParentType.Main
            );
        });

    /// <summary>The code to search for; none brings the prompt back.</summary>
    public void SetSearchCode(string code) =>
        m_searchPlayerCodeText.Text = (m_searchPlayerCode = code) == "" ? SearchPrompt : code;

    public void OnSearch() => StartRoutine(Search());

    /// <summary>
    /// Checks what can be decided without the server first: an empty code shows the recommended
    /// players, while the player's own code or a malformed one fails with a message. Only then is
    /// the request made.
    /// </summary>
    private IEnumerator Search()
    {
        if (m_searchPlayerCode == "")
        {
            SelectTab(eFriendViewTab.Search, isForcedUpdate: true);
            yield break;
        }
        if (m_searchPlayerCode == User.MetaData?.Code)
        {
            FailSearch(eMessage.FRIEND_TEXT_10.Text());
            yield break;
        }
        if (!PlayerCode().IsMatch(m_searchPlayerCode))
        {
            FailSearch(eMessage.FOLLOW_TEXT_SEARCH_ERROR.GetMessage().message);
            yield break;
        }
        Friend? found = null;
        // Tells an answer without a player, where found is null and asked is true, from a request
        // whose callback did not run.
        var asked = false;
        yield return User.ServerAccessSearchFriend(m_searchPlayerCode, friend => (found, asked) = (friend, true));
        // A request that failed has had its own dialog.
        if (asked)
            SetupSearchFriendList(found);
    }

    private void SetupSearchFriendList(Friend? found)
    {
        Friend[] list = found is null ? [] : [found];
        // The friend state must hold the found player before the list is set up, because each row
        // looks its player up there by code.
        Friends.UpdateByFriends(list);
        m_currentTab = eFriendViewTab.Search;
        m_toggleButtonGroup.Select((int)eFriendViewTab.Search);
        SetupFriendListScroll(eFriendViewTab.Search, list, toTop: false);
        SelectTabEvent?.Invoke(eFriendViewTab.Search);
        UpdateGreetingAllGrayout();
        // The empty result does not stay: FailSearch reports it and selects the search tab again,
        // which lists the recommended players.
        if (found is null)
            FailSearch(eMessage.FOLLOW_TEXT_SEARCH_ERROR.GetMessage().message);
    }

    private void FailSearch(string message)
    {
        OnSearchFailed?.Invoke(message);
        SelectTab(m_currentTab, isForcedUpdate: true);
    }

    private void OnSortTypeButton()
    {
        ShowSortStates();
        SelectTab(m_currentTab, isForcedUpdate: true);
    }

    private void ShowSortStates()
    {
        m_toggleSortTypeButton.SetText(m_toggleSortTypeButton.ButtonState ? "ランク順" : "ログイン順");
        m_toggleSortButton.SetText(m_toggleSortButton.ButtonState ? "昇順" : "降順");
    }

    private void AfterFollowChange(string friendPlayerCode, Action? tell)
    {
        // On the search tab only the one row is refreshed. SelectTab would replace a found player
        // with the recommended ones, while on the other tabs the player may have to enter or leave
        // the list.
        if (m_currentTab == eFriendViewTab.Search)
            UpdatePoolListItem(friendPlayerCode);
        else
            SelectTab(m_currentTab, isForcedUpdate: true);
        tell?.Invoke();
    }

    private int ShownFollowerCount()
    {
        // From 100 followers on, the larger of the two counts is taken: 100 in the friend state
        // and 250 in the user data gives 250. Below 100 the friend state's count stands, so 42
        // stays 42.
        var count = Friends.FollowerCount;
        return count >= CountedFollowers && count < User.FollowerCountGraterThan100
            ? User.FollowerCountGraterThan100
            : count;
    }

    /// <summary>
    /// Exactly eight capital letters or digits: AB12CD34 passes, ab12cd34 and AB12CD3 do not. The
    /// \z also refuses a line break at the end, which $ would let through.
    /// </summary>
    [GeneratedRegex(@"\A[A-Z0-9]{8}\z")]
    private static partial Regex PlayerCode();
}
