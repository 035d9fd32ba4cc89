/*
 * Fills the list of the current tab and keeps its rows, badges and greeting state in step with the
 * friend state. SetupFriendListScroll turns players into nodes, and the pooling scroll calls
 * BindRow to put a node into a row. Both the mutual follows and the follows use m_recycleScroll,
 * while followers and search have lists of their own. BindRow and the badge methods read
 * m_currentTab, so it has to be set before a list is set up. Greeting writes the server's answer
 * into the friend state first and then refreshes the rows that show it.
 */
using LinkType = Wardlight.Game.State.RevisionedReminderFriend.RevisionedReminderFriendType;

namespace Wardlight.Game.Social;

// The lists of the tabs, their badges, and the greetings.
public sealed partial class FriendView
{
    private static readonly Vector2 Top = new(0, 1);

    /// <summary>One of the view's three lists, with its row and the note that shows when it is empty.</summary>
    public sealed record CategoryScroll(
        SceneObject ScrollRoot,
        cPoolingScroll PoolingScroll,
        FriendListItem ContentTemplate,
        Label NullText
    )
    {
        /// <summary>
        /// The first list serves two tabs and the search list can be empty for several reasons, so
        /// the text is set at each setup and not once.
        /// </summary>
        public void SetupNullText(eFriendViewTab tab) =>
            NullText.Text = tab switch
            {
                eFriendViewTab.MutualFollow or eFriendViewTab.Follow => eMessage.FOLLOW_TEXT_4.Text(),
                eFriendViewTab.Follower => eMessage.FOLLOWER_TEXT_1.Text(),
                eFriendViewTab.Search => eMessage.COMMON_NULL_DATA.GetMessage().message,
                _ => "",
            };
    }

    /// <summary>The players of a tab, in the friend state's order. None is the current tab.</summary>
    public IEnumerable<Friend> FindCurrentTabFriends(eFriendViewTab tab = eFriendViewTab.None) =>
        (tab == eFriendViewTab.None ? m_currentTab : tab) switch
        {
            eFriendViewTab.MutualFollow => Friends.MutualFollowerFriends,
            eFriendViewTab.Follower => Friends.FollowerFriends,
            eFriendViewTab.Follow => Friends.FollowingFriends,
            _ => Friends.RecommendedFriends,
        };

    /// <summary>Ordered by the toggles, which count even on the follower tab, where they are hidden.</summary>
    public List<Friend> FindCurrentTabFriendsSort(eFriendViewTab tab = eFriendViewTab.None)
    {
        // None is resolved first, since the toggles' visibility and the choice of players must go
        // by the same tab.
        var shown = tab == eFriendViewTab.None ? m_currentTab : tab;
        var sortsShown = shown != eFriendViewTab.Follower;
        m_toggleSortTypeButton.Object.SetActive(sortsShown);
        m_toggleSortButton.Object.SetActive(sortsShown);

        var byRank = m_toggleSortTypeButton.ButtonState;
        // IComparable is the common type that lets one delegate return either a rank or a login
        // time.
        Func<Friend, IComparable> key = byRank ? friend => friend.Rank : friend => friend.LastLoginAt;
        // With both toggles on, ranks 30, 10, 20 come out as 10, 20, 30; with the order toggle off
        // they come out as 30, 20, 10. By login time, off puts the latest login first.
        var players = FindCurrentTabFriends(shown);
        // LINQ's ordering is stable.
        return [.. m_toggleSortButton.ButtonState ? players.OrderBy(key) : players.OrderByDescending(key)];
    }

    private void SetupFriendListScroll(eFriendViewTab tab, IEnumerable<Friend> players, bool toTop)
    {
        m_searchRecycleScroll.ScrollRoot.SetActive(tab == eFriendViewTab.Search);
        m_followerRecycleScroll.ScrollRoot.SetActive(tab == eFriendViewTab.Follower);
        m_recycleScroll.ScrollRoot.SetActive(tab is not (eFriendViewTab.Search or eFriendViewTab.Follower));
        var list = tab switch
        {
            eFriendViewTab.Search => m_searchRecycleScroll,
            eFriendViewTab.Follower => m_followerRecycleScroll,
            _ => m_recycleScroll,
        };

        // Read before the nodes are replaced, so that a refresh of the same tab can put the player
        // back where they were.
        var position = list.PoolingScroll.GetScrollPos();
        FriendListNode[] nodes = [.. players.Select(ConvertRecycleScrollNode)];
        list.PoolingScroll.Setup(nodes);
        list.PoolingScroll.ForceUpdateAllContents();
        list.SetupNullText(tab);
        // The parent is switched and not the label, because the note around the label is what was
        // made inactive.
        list.NullText.Object.Parent?.SetActive(nodes.Length == 0);
        list.PoolingScroll.SetScrollPos(toTop ? Top : position);
        // UpdatePoolListItem looks for rows in this list only, so it must follow each change of
        // the visible list.
        m_currentScroll = list;
    }

    private FriendListNode ConvertRecycleScrollNode(Friend friend) => new(friend.UserCode, m_nodeSize);

    private void BindRow(FriendListItem row, FriendListNode node)
    {
        // Setup comes first because it hides the row's badge, which the last step may show again.
        row.Setup(node.FriendPlayerCode);
        row.OnFollowAction = OnFollow;
        row.OnRemoveFollowAction = OnRemoveFollow;
        row.OnPlayerDetailAction = OnFriendProfile;
        row.OnGreetingAction = OnGreeting;
        // The reminder time is fetched only while the tab's badge shows. Tabs without a badge
        // leave the row's mark hidden.
        if (IsActiveFriendRevisionedReminderNumber())
            row.SetActiveRevisionedReminderNumber(
                User.GetFriendRevisionedReminder(ConvertTabToReminderType(m_currentTab))
            );
    }

    /// <summary>Sets up again the row of that player, where the current list shows it.</summary>
    private void UpdatePoolListItem(string friendPlayerCode)
    {
        // Before the first list is set up there is no current scroll, and the loop runs over
        // nothing.
        foreach (var (node, row) in m_currentScroll?.PoolingScroll.GetPoolCells<FriendListNode, FriendListItem>() ?? [])
        {
            // Pooled rows can be out of use and still hold an old node, so the code alone does not
            // prove that the row shows this player.
            if (node.FriendPlayerCode == friendPlayerCode && row.IsVisible)
                BindRow(row, node);
        }
    }

    /// <summary>
    /// Null for the tabs without a badge, which turns the callers' work into nothing for them.
    /// </summary>
    private SceneObject? TabFindNumber(eFriendViewTab tab) =>
        tab switch
        {
            eFriendViewTab.MutualFollow => m_mutualFollowNumber,
            eFriendViewTab.Follower => m_followerNumber,
            _ => null,
        };

    /// <summary>
    /// Goes by the badge on screen and not by the user data, so the rows keep their marks as long
    /// as the tab keeps its badge.
    /// </summary>
    private bool IsActiveFriendRevisionedReminderNumber() => TabFindNumber(m_currentTab)?.ActiveSelf == true;

    private void SetActiveFriendRevisionedReminderNumber(eFriendViewTab tab) =>
        TabFindNumber(tab)?.SetActive(User.IsActiveFriendRevisionedReminder(ConvertTabToReminderType(tab)));

    /// <summary>Tells the server that the player has seen the links of a tab whose badge shows. The badge stays till the next tab.</summary>
    private void UpdateTabNumber(eFriendViewTab tab)
    {
        if (TabFindNumber(tab) is { ActiveSelf: true })
            UpdateFriendRevisionedReminder(ConvertTabToReminderType(tab));
    }

    private static void UpdateFriendRevisionedReminder(LinkType type)
    {
        // Nothing is sent when the reminder is not active or when no link of this kind has a time.
        if (!User.IsActiveFriendRevisionedReminder(type) || Friends.FindLastLinkedAt(type) is not { } latest)
            return;
        // The time of the latest known link is sent, not the present time. If that link is from
        // 10:00 and the request goes out at 10:05, a link made at 10:03 and not yet loaded is not
        // counted as seen.
        ServerAccessManager.Instance.UpdateReminder(
            new RevisionReminderKey(RevisionReminderGroupType.Friend, (int)type),
            ClientTime.ToUnixTimestamp(latest)
        );
    }

    private List<string> GetCanGreetingPlayerCodes() =>
        [
            .. FindCurrentTabFriendsSort()
                .Where(friend => CanGreeting(friend.GreetingAt))
                .Select(friend => friend.UserCode),
        ];

    /// <summary>
    /// An empty tab has nobody to greet, so it grays the button too.
    /// </summary>
    private void UpdateGreetingAllGrayout() =>
        SetGrayoutGreetingAllButton?.Invoke(!FindCurrentTabFriends().Any(friend => CanGreeting(friend.GreetingAt)));

    private void Greeting(IReadOnlyList<string> friendPlayerCodes) =>
        ServerAccessManager.Instance.GreetingSocialFollow(
            friendPlayerCodes,
            response =>
            {
                var (gained, total) = (response.follow.point, response.friend_point);
                var warning = response.follow.is_max ? eMessage.FRIEND_POINT_GREETING_WARNING.Text() : null;
                // The number of people is that of the codes asked for and is named from two
                // upwards; a single greeting shows only the points.
                var people =
                    friendPlayerCodes.Count >= 2
                        ? eMessage.FRIEND_POINT_FOR_PEOPLE_NUM.Text(friendPlayerCodes.Count)
                        : "";
                OnUpdateFriendPointAction?.Invoke(total);
                foreach (var greeted in response.items)
                {
                    // The answer may name a player whom the friend state does not hold; that entry
                    // is skipped.
                    if (Friends.FindFriend(greeted.player_code ?? "") is not { } friend)
                        continue;
                    // Must be stored before the row is refreshed, because the row works out its
                    // gray button from this time.
                    friend.GreetingAt = ClientTime.FromUnixTimeSeconds(greeted.greeting_at);
                    UpdatePoolListItem(friend.UserCode);
                }
                UpdateGreetingAllGrayout();
                // The window gets the balance before and after: with 30 gained and a total of 530
                // it is given 500 and 530.
                WindowPagePointFluctuation.Open(
                    eMessage.FRIEND_POINT_CONFIRM.Text(),
                    people + eMessage.FRIEND_POINT_GREETING.Text(gained),
                    eMessage.FRIEND_PT.Text(),
                    total - gained,
                    total,
                    warning
                );
            }
        );
}
