/*
 * Runs the friend list view and the profile pages over friends that each test puts into the shared
 * UserData, with a scripted server behind them. Show builds the view and routes its toasts, search
 * failures and greet-all state into fields, which the tests then check. Search goes through the
 * code popup as a player would. An empty request list on the server proves that an answer came
 * from the friends already held.
 */
using static Wardlight.Game.Tests.Social.FriendsTests;

namespace Wardlight.Game.Tests.Social;

/// <summary>The friend list view over a friend state of the test's own; the scripted server answers what is asked.</summary>
public sealed class FriendViewTests : MissionRig
{
    private readonly List<string> m_toasts = [];
    private readonly List<string> m_failures = [];
    /// <summary>
    /// Null until the view first reports the state of its greet-all button, so a view that never
    /// reports fails the check as well.
    /// </summary>
    private bool? m_greetAllGrey;

    private static FriendState Friends => UserData.Instance.FriendState;

    public FriendViewTests()
    {
        // Timestamps outlive a single test, and a recent one would make a read count as not yet
        // due.
        ClientTime.ClearTimestamps();
        UserData.Instance.MetaData = new UserMetaData("MINE0001") { Nickname = "あかり" };
    }

    [Fact]
    public void Players_are_ordered_by_login_or_rank_either_way_and_ties_keep_their_order()
    {
        // The logins lie 3, 1 and 2 hours back, so the newest first gives B, C, A. By rank B leads
        // with 9, and A and C, tied at 5, stay in the order in which they were added. Turned
        // round, the tie still reads A, C, where a plain reversal of the list would give C, A, B.
        var now = ClientTime.Now;
        Friends.UpdateByFriends([
            Player("AAAA0001", "あ", rank: 5, followed: true, login: now.AddHours(-3)),
            Player("BBBB0002", "い", rank: 9, followed: true, login: now.AddHours(-1)),
            Player("CCCC0003", "う", rank: 5, followed: true, login: now.AddHours(-2)),
        ]);
        var view = Show(eFriendViewTab.Follow);

        Assert.Equal(["BBBB0002", "CCCC0003", "AAAA0001"], Codes(view));
        view.m_toggleSortTypeButton.OnPressed();
        Assert.Equal(["BBBB0002", "AAAA0001", "CCCC0003"], Codes(view));
        view.m_toggleSortButton.OnPressed();
        Assert.Equal(["AAAA0001", "CCCC0003", "BBBB0002"], Codes(view));

        view.SelectTab(eFriendViewTab.Follower, isForcedUpdate: false);
        Assert.False(view.m_toggleSortTypeButton.Object.ActiveSelf);
    }

    [Fact]
    public void The_search_bar_shows_the_code_entered_and_its_prompt_again_when_the_code_is_cleared()
    {
        var view = Show(eFriendViewTab.Search);
        var prompt = view.m_searchPlayerCodeText.Text;

        view.SetSearchCode("Q4HT7MRA");
        Assert.Equal("Q4HT7MRA", view.m_searchPlayerCodeText.Text);
        view.SetSearchCode("");
        // The second half of the pair makes sure that the prompt holds some text; with an empty
        // prompt the first half would prove nothing.
        Assert.Equal((prompt, false), (view.m_searchPlayerCodeText.Text, prompt == ""));
    }

    /// <summary>
    /// With 99 listed the server's 150 is ignored, and with 120 listed it is taken. A count of -1
    /// or 0 is below the number listed, so the listed number stands, cut from 12000 to 9999 in the
    /// last case.
    /// </summary>
    [Theory]
    [InlineData(99, 150, "99")]
    [InlineData(120, 150, "150")]
    [InlineData(120, -1, "120")]
    [InlineData(12000, 0, "9999")]
    public void The_follower_count_takes_the_servers_only_past_a_hundred_and_stops_at_9999(
        int listed,
        int counted,
        string shown
    )
    {
        Friends.UpdateByFriends(Enumerable.Range(0, listed).Select(n => Player($"F{n:D7}", "ファン", follower: true)));
        UserData.Instance.FollowerCountGraterThan100 = counted;

        Assert.Equal(shown, Show(eFriendViewTab.Follower).m_followerCount.Text);
    }

    [Fact]
    public void A_friend_greeted_today_is_only_told_of_and_greet_all_needs_someone_to_greet()
    {
        // The only friend has been greeted today, so nobody is left for greet-all and its button
        // is grey as soon as the view is set up. Both calls below go straight to the handlers,
        // past the grey buttons, and must end in a toast without a request.
        Friends.UpdateByFriends([Player("AAAA0001", "あ", followed: true, greeted: ClientTime.Now)]);
        var view = Show(eFriendViewTab.Follow);
        Assert.True(m_greetAllGrey);

        view.OnGreeting("AAAA0001", isGrayOut: true);
        view.GreetingAll();

        Assert.Equal(["挨拶済です", "挨拶可能なフレンドがいません"], m_toasts);
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// The first code has lower-case letters, the second has nine characters where the valid ones
    /// here have eight, and the third is the code that the constructor gives to the player.
    /// </summary>
    [Theory]
    [InlineData("kohaku77")]
    [InlineData("KOHAKU777")]
    [InlineData("MINE0001")]
    public void A_code_that_is_malformed_or_ones_own_fails_without_asking(string code)
    {
        var view = Show(eFriendViewTab.Follow);
        Search(view, code);

        Assert.Single(m_failures);
        Assert.Empty(Server.Requests);
        Assert.Equal(eFriendViewTab.Follow, view.CurrentTab);
    }

    [Fact]
    public void A_known_player_is_found_without_asking_and_a_blank_search_shows_the_recommended_again()
    {
        // The first player is a follower, so a search can find them locally, yet they are not
        // among the recommended. The second is neither followed nor a follower and has the flag
        // set that Player leaves false, which puts them on the search tab.
        Friends.UpdateByFriends([
            Player("W8KD2PXN", "こはく", follower: true),
            new("R2TM9VKC", "ともす", "", 9, 0, 0, (PlayerUnit?[]?)null, false, false, null, 0, true, null, null),
        ]);
        var view = Show(eFriendViewTab.Search);
        Assert.Equal(["R2TM9VKC"], Codes(view));

        Search(view, "W8KD2PXN");
        Assert.Equal(["W8KD2PXN"], Shown(view));
        Search(view, "");
        Assert.Equal(["R2TM9VKC"], Shown(view));
        Assert.Empty(Server.Requests);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    public void The_own_profile_asks_for_the_follower_count_only_past_a_hundred_follows_and_every_five_minutes(
        int follows,
        int asked
    )
    {
        Friends.UpdateByFriends(Enumerable.Range(0, follows).Select(n => Player($"F{n:D7}", "灯守", followed: true)));
        // Two different counts are queued, so a second request would show twice: in the number of
        // requests and as 240 in place of 230.
        Server
            .Data(new GetSocialFollowerCountResponse200Data(230))
            .Data(new GetSocialFollowerCountResponse200Data(240));

        Host.Run(MyProfilePage.GetFollowerCount("あかり", () => { }));
        // Comes at once after the first call, well inside the five minutes, so it must not ask
        // again.
        Host.Run(MyProfilePage.GetFollowerCount("あかり", () => { }));

        Assert.Equal(asked, Server.Requests.Count);
        Assert.Equal(asked == 0 ? -1 : 230, UserData.Instance.FollowerCountGraterThan100);
    }

    [Fact]
    public void Another_players_profile_shows_them_even_when_their_code_is_the_own_nickname()
    {
        // The own nickname equals the other player's code, so a lookup that tried the nickname
        // first would show the own profile, こはくファン.
        UserData.Instance.MetaData = new UserMetaData("MINE0001")
        {
            Nickname = "W8KD2PXN",
            PlayerText = new("こはくファン", ""),
        };
        Friends.UpdateByFriends([Player("W8KD2PXN", "こはく", rank: 5, follower: true)]);

        OtherProfilePage? page = null;
        OtherProfilePage.Open("W8KD2PXN", 1100, opened => page = opened);
        Driver.WaitUntil(() => page != null, () => "The profile did not open.");

        var shown = page!.ProfileMain.LendUnitStateData;
        Assert.Equal(("W8KD2PXN", "こはく"), (shown.metaData.Code, shown.metaData.PlayerText.Name));
        Driver.Expect("こはく");
    }

    private FriendView Show(eFriendViewTab tab)
    {
        // The callbacks are set before the view is set up, because it already reports the
        // greet-all state while it fills the list. The steps afterwards give the rows time to
        // appear.
        var view = Place(() => FriendView.Compose(800));
        view.PlayToast = m_toasts.Add;
        view.OnSearchFailed = m_failures.Add;
        view.SetGrayoutGreetingAllButton = grey => m_greetAllGrey = grey;
        view.Setup();
        view.SetupFriendList(tab);
        Driver.Step(3);
        return view;
    }

    /// <summary>
    /// The code is typed into the popup and confirmed there, and OnSearch is called only once the
    /// popup has gone, when the view has the entered code. A blank code takes the same path.
    /// </summary>
    private void Search(FriendView view, string code)
    {
        view.OnInputSearchId();
        Driver.Expect("プレイヤーIDを入力してください");
        WindowPageManager.Instance.FindPageType<cPopupInputDeckName>()!.m_input.Text = code;
        Driver.Tap("決定");
        Driver.ExpectGone("プレイヤーIDを入力してください");
        view.OnSearch();
        Driver.Step(3);
    }

    /// <summary>
    /// Reads the current tab's sorted list and not the rows on screen; Shown reads the visible
    /// rows, which is what a search changes.
    /// </summary>
    private static string[] Codes(FriendView view) => [.. view.FindCurrentTabFriendsSort().Select(f => f.UserCode)];

    /// <summary>The codes of the rows that the current list shows.</summary>
    private static string[] Shown(FriendView view) =>
        [
            .. view
                .m_searchRecycleScroll.PoolingScroll.GetPoolCells<FriendListNode, FriendListItem>()
                .Where(cell => cell.Content.IsVisible)
                .Select(cell => cell.Node.FriendPlayerCode),
        ];
}
