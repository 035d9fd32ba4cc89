/*
 * Checks the rules behind the friend pages without a view: when a list is read again and stamped,
 * whose profile a key leads to, which follower count is shown, and how unsaved preferences are put
 * back. The paging tests pass their own answers to ReadAllIfDue, and the others write to the
 * shared UserData before they build a profile from it. Player makes the friends for these tests
 * and for those of the friend view.
 */
namespace Wardlight.Game.Tests.Social;

public sealed class FriendsTests : OfflineTest
{
    private const string Key = "UpdateFriends";

    public FriendsTests() => ClientTime.ClearTimestamps();

    private static FriendState Friends => UserData.Instance.FriendState;

    /// <summary>
    /// In "ok ok fail" two pages are read and the third fails, so no stamp is left and the list
    /// stays due. In "fail" the very first page fails: nothing is read, yet the list is stamped and
    /// is not due again.
    /// </summary>
    [Theory]
    [InlineData("ok ok ok", true, 3)]
    [InlineData("ok ok fail", false, 2)]
    [InlineData("fail", true, 0)]
    public void A_friend_list_is_stamped_unless_a_later_page_failed(string outcomes, bool stamped, int pages)
    {
        var answers = new Queue<string>(outcomes.Split(' '));
        var read = 0;
        // The first delegate asks for the opening page and the second for each page after it; both
        // take the next outcome from the same queue.
        Host.Run(OtherFriendsPage.ReadAllIfDue(Key, onPage => Answer(onPage), (_, onPage, _) => Answer(onPage!)));

        Assert.Equal((stamped, pages), (ClientTime.TryGetTimestamp(Key) != null, read));
        Assert.Equal(!stamped, OtherFriendsPage.IsDue(Key));

        RequestHandle Answer(Action<ResponseDataBase> onPage)
        {
            var handle = new RequestHandle();
            if (answers.Dequeue() == "fail")
                handle.Finish(RequestOutcome.Failed);
            else
            {
                read++;
                // The token is "next" while outcomes remain, so the reader goes on for as many
                // pages as the case has words. The page is handed over before the handle finishes.
                onPage(new ResponseDataBase { sequenceToken = answers.Count > 0 ? "next" : "" });
                handle.Finish(RequestOutcome.Succeeded);
            }
            return handle;
        }
    }

    [Fact]
    public void A_list_read_within_five_minutes_is_not_asked_for_again()
    {
        // The stamp is fresh, so neither delegate may be called; either one would set the flag.
        ClientTime.UpdateTimestampByNow(Key);
        var asked = false;
        Host.Run(OtherFriendsPage.ReadAllIfDue(Key, _ => Asked(), (_, _, _) => Asked()));
        Assert.False(asked);

        RequestHandle? Asked()
        {
            asked = true;
            return null;
        }
    }

    [Fact]
    public void A_profile_keyed_by_the_own_nickname_is_the_own_but_another_players_page_always_shows_them()
    {
        // The nickname reads like the seeded player's code.
        UserData.Instance.MetaData = new UserMetaData("MINE0001")
        {
            Nickname = "W8KD2PXN",
            PlayerText = new("こはくファン", ""),
        };
        Friends.UpdateByFriends([Player("W8KD2PXN", "こはく", rank: 5)]);

        Assert.Equal("こはくファン", new LendUnitStateData("W8KD2PXN").metaData.PlayerText.Name);
        var other = LendUnitStateData.Other("W8KD2PXN");
        Assert.Equal(("W8KD2PXN", "こはく", 5), (other.metaData.Code, other.metaData.PlayerText.Name, other.exp.level));
    }

    /// <summary>
    /// Of 80 listed the server's 230 is ignored. Past a hundred the larger number wins: 230 over
    /// 150, but 150 over 120.
    /// </summary>
    [Theory]
    [InlineData(80, 230, 80)]
    [InlineData(150, 230, 230)]
    [InlineData(150, 120, 150)]
    public void The_own_follower_count_takes_the_servers_only_past_a_hundred(int listed, int counted, int shown)
    {
        UserData.Instance.MetaData = new UserMetaData("MINE0001") { Nickname = "あかり" };
        Friends.UpdateByFriends(
            Enumerable.Range(0, listed).Select(n => Player($"FAN{n:D5}", "ファン", follower: true))
        );
        UserData.Instance.FollowerCountGraterThan100 = counted;

        Assert.Equal(shown, new LendUnitStateData("あかり").followers);
    }

    [Fact]
    public void A_preference_that_was_not_saved_is_put_back_as_committed()
    {
        var prefs = new HomePrefs();
        prefs.Update(HomePrefs.FavoriteUnitKey, 3).Commit();
        // Neither change is committed, so Revert goes back to the committed 3, and to null for the
        // units, which were never committed.
        prefs.Update(HomePrefs.FavoriteUnitKey, 9).Update(HomePrefs.MyPageUnitsKey, new[] { 9 });

        prefs.Revert();

        Assert.Equal((3, null), (prefs.FavoriteUnitCardId, prefs.MyPageUnitCardIds));
    }

    /// <summary>
    /// Builds a friend with the given relation and no units; without a login or greeting time those
    /// stay null.
    /// </summary>
    internal static Friend Player(
        string code,
        string name,
        int rank = 1,
        bool followed = false,
        bool follower = false,
        DateTime? login = null,
        DateTime? greeted = null
    ) => new(code, name, "", rank, 0, 0, (PlayerUnit?[]?)null, followed, follower, null, 0, false, login, greeted);
}
