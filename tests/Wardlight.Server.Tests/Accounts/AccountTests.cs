/*
 * Exercises decks, starting accounts, preferences, follows, greetings, rentals and account
 * transfers by sending wire requests as a player and checking the answers. Me is the player under
 * test, while NewPlayer adds a second client where a test needs another person or device. Server
 * changes what no request can, such as switches and the game day, and Pass moves the clock forward
 * in minutes. AssertRefused takes a rejection enum, a reason string or a bare status number,
 * depending on how the refusal is reported. xUnit builds a new instance for each test, so fields
 * and switches set in one test are set anew for the next.
 */
using static Wardlight.Api.CompositionRejectedReason;
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Accounts;

public class AccountTests : ServerRig
{
    /// <summary>
    /// The wrong-password cases use "Lantern124", which differs only in the last character, so a
    /// refusal there comes from the comparison and not from the form of the password.
    /// </summary>
    private const string Password = "Lantern123";

    [Fact]
    public void A_deck_holds_only_what_is_owned_once_and_within_its_limits()
    {
        // Most faulty decks are copies of this one with a single property changed, so each refusal
        // can be traced to that property.
        var deck = DeckEndpoints.Compose(2, units: [2, 1], boms: [3]);
        (object Reason, Composition Deck)[] faulty =
        [
            (INVALID_COMPOSITION_SECTION, deck with { section = "other" }),
            (COMPOSITION_CAPACITY_OVER, deck with { no = 3 }),
            (LABEL_TOO_LONG, deck with { label = "12345" }),
            (SLOT_CAPACITY_OVER, deck with { slots = [SlotFormat.CreateBomJson(3, position: 2)] }),
            (SLOT_NOT_UNIQUE, DeckEndpoints.Compose(2, [1, 1], [])),
            (404, DeckEndpoints.Compose(2, units: [3], [])),
            (404, deck with { slots = [SlotFormat.CreateUnitJson(0, 1, true, [9], 0)] }),
            (400, deck with { slots = ["{"] }),
        ];
        // The refused decks go first and the valid one last: its slots coming back unchanged shows
        // that the base deck was acceptable and that no refusal left something behind.
        foreach (var (reason, refused) in faulty)
            AssertRefused(reason, new KroUpdateCompositionRequest(refused));

        Assert.Equal(deck.slots, Synced(Me.Succeed(new KroUpdateCompositionRequest(deck)).sync!.composition)[0].slots);
    }

    [Fact]
    public void A_finished_account_starts_past_the_tutorial_with_its_own_deck_and_its_quests_won()
    {
        // Me was created with the switch off, so this refusal is the contrast for the same start
        // by the finished account below.
        AssertRefused(QuestRejectedReason.NOT_QUALIFIED, Start(AfterMeadow));

        // The switch must be set before NewPlayer, because the test relies on it while the account
        // is being made.
        Server.Switches.FinishedAccounts = true;
        var finished = NewPlayer();
        Assert.Equal(9999, finished.Get(new KroGetPlayerRequest([])).player!.tutorial);
        Assert.Equal([2, 3], finished.Get(new KroGetUnitAllRequest()).units!.Select(unit => unit.card_id).Order());
        finished.Get(Start(AfterMeadow));
    }

    [Fact]
    public void Preferences_are_objects_of_known_categories_and_name_the_favourite()
    {
        AssertRefused(PrefsRejectedReason.UNDEFINED_PREFS, Set("other", "{}"));
        // "[1]" is well-formed JSON, but an array; the refusal shows that the contents must be an
        // object.
        AssertRefused(PrefsRejectedReason.CONTENTS_JSON_PARSE_ERROR, Set("game_option", "[1]"));
        Me.Get(Set("home_favorite", """{"fav_unit_card":2}"""));

        // A different player looks Me up by code, which proves that the stored preference reaches
        // the profile others see.
        var seen = NewPlayer().Get(new KroSearchSocialPlayerByIdRequest(Me.Code)).found_data!;
        Assert.Equal(2, seen.profile!.fav_unit_card);

        static KroSetPrefsRequest Set(string name, string json) => new("player", "@me", name, json);
    }

    /// <summary>
    /// Admirer follows Me from the outset and Neighbour does not. One follow already fills the
    /// limit in this world, so following Neighbour second is refused and leaves Neighbour among the
    /// lenders.
    /// </summary>
    [Fact]
    public void Following_is_limited_and_takes_a_player_off_the_rental_offers()
    {
        Assert.Equal([Neighbour, Admirer], Lenders());
        AssertRefused(FollowRejectedReason.UNFOLLOWABLE_TARGET, new KroEntrySocialFollowRequest(Me.Code));
        var mutual = Me.Get(new KroEntrySocialFollowRequest(Admirer)).latest_data!;
        Assert.True(mutual is { is_follower: true, is_following: true, rental_units: { s1: not null, s2: null } });
        AssertRefused(FollowRejectedReason.FOLLOWS_IS_REACHED_LIMIT, new KroEntrySocialFollowRequest(Neighbour));
        Assert.Equal([Neighbour], Lenders());

        Me.Send(new KroDeleteSocialFollowRequest(Admirer));
        Assert.Empty(Me.Get(new KroGetSocialFollowListRequest(100)).items!);

        string[] Lenders() => [.. Me.Get(new KroSelectRentalUnitsRequest()).rental_owners!.Select(p => p.player_code!)];
    }

    /// <summary>
    /// Admirer may be greeted without being followed back, since being a follower is enough;
    /// Neighbour has no tie to Me until the follow and gives 404.
    /// </summary>
    [Fact]
    public void Greetings_pay_once_a_day_for_each_friend_up_to_the_cap()
    {
        AssertRefused(404, new KroGreetingSocialFollowRequest([Neighbour]));
        Me.Get(new KroEntrySocialFollowRequest(Neighbour));
        // The code is sent twice but counts once: 10 points for 1 friend, with the cap flag still
        // false.
        Assert.Equal(new(10, 1, false), Greet(Admirer, Admirer));
        // Admirer was already greeted today, so only Neighbour counts. The gain is 5 instead of 10
        // and the flag turns true, which fits a daily cap of 15 points.
        Assert.Equal(new(5, 1, true), Greet(Admirer, Neighbour));
        Server.Switches.SkipToNextDay();
        Assert.Equal(10, Greet(Admirer).point);

        FriendPointGain Greet(params string[] codes) => Me.Get(new KroGreetingSocialFollowRequest(codes)).follow!;
    }

    [Fact]
    public void A_follower_earns_the_player_points_from_the_game_day_after_the_follow()
    {
        // Admirer's follow dates from the current game day and so counts for nothing yet; the same
        // request counts it after the day changes.
        Assert.Equal(0, Me.Get(new KroGetLoginBonusRequest()).get_friend_points!.follower!.count);
        Server.Switches.SkipToNextDay();
        Assert.Equal(1, Me.Get(new KroGetLoginBonusRequest()).get_friend_points!.follower!.count);
    }

    [Fact]
    public void A_borrowed_unit_earns_its_owner_points_and_the_win_is_not_unaided()
    {
        AssertRefused(400, new KroUpdateSocialRentalUnitsRequest(new(s1: 77)));
        // Unit 2 is owned, as the next request shows, so what is refused here is offering it in
        // two slots at once.
        AssertRefused(400, new KroUpdateSocialRentalUnitsRequest(new(s1: 2, s3: 2)));
        Me.Send(new KroUpdateSocialRentalUnitsRequest(new(s3: 2)));
        var borrower = NewPlayer();
        var txid = borrower.Get(new KroStartQuestRequest(Meadow, new(FirstDeck, Me.Code, 2))).txid;

        // Flags of 0 on the borrower's quest record mean that the win was not marked as unaided.
        Assert.Equal(0, Synced(borrower.Succeed(Victory(txid)).sync!.quest_record)[0].flags);
        // The owner collects for the loan through the login bonus answer: 20 points for 1 use.
        Assert.Equal(new(20, 1), Me.Get(new KroGetLoginBonusRequest()).get_friend_points!.rental);
    }

    [Fact]
    public void A_transfer_moves_the_account_once_and_shuts_the_old_device_out()
    {
        // The code is kept in a local because Me.Code changes once Me logs in again after the
        // transfer.
        var (code, newDevice) = (Me.Code, NewPlayer());
        AssertRefused(400, new KroIssueDataLinkPasswordRequest("short"));
        Me.Get(new KroIssueDataLinkPasswordRequest(Password));
        Assert.Equal("TARGET_OWN", Confirm(Me, Password).rejected_reason);
        // Confirming with a wrong password is answered normally with a rejection inside the data,
        // whereas executing with one, just below, is refused as a request.
        Assert.Equal(new("INVALID_INPUT_PARAMS"), Confirm(newDevice, "Lantern124"));
        AssertRefused(
            "INVALID_INPUT_PARAMS",
            () => newDevice.Send(new KroExecDataLinkPasswordRequest(code, "Lantern124"))
        );
        Assert.Equal(code, Confirm(newDevice, Password).success!.player_code);

        // The fixed RequestId makes both sends the same request. The repeat must be answered like
        // the first, although the password has been used by then, so a client that lost the answer
        // can retry.
        var transfer = new KroExecDataLinkPasswordRequest(code, Password) { RequestId = "retried" };
        newDevice.Get(transfer);
        newDevice.Get(transfer);
        Assert.Equal(401, Me.Send(new KroGetWalletAllRequest()).Status);
        // Both devices log in again: the new one now gets the moved account, and the old one gets
        // a different code.
        newDevice.LogIn();
        Me.LogIn();
        Assert.Equal((true, false), (newDevice.Code == code, Me.Code == code));
        // The right password no longer confirms anything, even from a device that does not own the
        // account, so a transfer uses it up.
        Assert.Null(Confirm(Me, Password).success);

        ConfirmDataLinkPasswordResponse200Data Confirm(WireClient device, string password) =>
            device.Get(new KroConfirmDataLinkPasswordRequest(code, password));
    }

    /// <summary>
    /// AddPlayerToMove sets up the account on the server and returns its code, so no client here
    /// has ever been logged in as that player. Me takes on the new code after executing the
    /// transfer and logging in.
    /// </summary>
    [Fact]
    public void A_player_made_on_another_device_moves_here_by_code_and_password()
    {
        var code = Server.AddPlayerToMove(Password);
        Assert.Equal(new("INVALID_INPUT_PARAMS"), Me.Get(new KroConfirmDataLinkPasswordRequest(code, "Lantern124")));
        Assert.Equal(code, Me.Get(new KroConfirmDataLinkPasswordRequest(code, Password)).success!.player_code);
        Me.Get(new KroExecDataLinkPasswordRequest(code, Password));
        Me.LogIn();
        Assert.Equal(code, Me.Code);
    }

    /// <summary>
    /// The older password fails first and the newer one still succeeds afterwards, so a failed
    /// confirmation does not spend the valid password.
    /// </summary>
    [Fact]
    public void A_password_registered_again_replaces_the_one_before()
    {
        Me.Get(new KroIssueDataLinkPasswordRequest("Lantern124"));
        Me.Get(new KroIssueDataLinkPasswordRequest(Password));

        var newDevice = NewPlayer();
        Assert.Equal(
            new("INVALID_INPUT_PARAMS"),
            newDevice.Get(new KroConfirmDataLinkPasswordRequest(Me.Code, "Lantern124"))
        );
        Assert.Equal(
            Me.Code,
            newDevice.Get(new KroConfirmDataLinkPasswordRequest(Me.Code, Password)).success!.player_code
        );
    }

    [Fact]
    public void A_transfer_password_expires()
    {
        Me.Get(new KroIssueDataLinkPasswordRequest(Password));
        // Thirty days in minutes, 43,200. The password sent is the right one, so the answer names
        // expiry and not invalid input.
        Pass(30 * 24 * 60);
        Assert.Equal(
            new("PASSWORD_EXPIRED"),
            NewPlayer().Get(new KroConfirmDataLinkPasswordRequest(Me.Code, Password))
        );
    }
}
