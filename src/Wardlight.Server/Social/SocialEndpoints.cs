/*
 * Answers the requests about a player's social circle: who follows whom, greetings, searches,
 * recommendations and lent units. A list request starts a Cursor and its continuation resumes one
 * from the sequence token; the Cursor cuts a page of player codes, which Describe turns into
 * player infos. Strangers picks the candidates for both the recommendations and the rental offers.
 * Follow, Unfollow and Lend throw a Refusal before they store anything, so a refused request
 * leaves the follow list and the profile as they were.
 */
namespace Wardlight.Server;

/// <summary>Following, greeting and finding other players, and lending units.</summary>
internal static class SocialEndpoints
{
    /// <summary>
    /// Strangers cuts to this number before Offers drops those who lend nothing, so Offers can show
    /// fewer lenders, or none.
    /// </summary>
    private const int StrangersShown = 10;

    [Handler]
    private static FollowListPage Following(Account account, KroGetSocialFollowListRequest request) =>
        Following(account, Cursor.Start(request.per_view));

    [Handler]
    private static FollowListPage MoreFollowing(Account account, KroGetSocialFollowListContinueRequest request) =>
        Following(account, Cursor.Resume(request.sequence_token));

    [Handler]
    private static ListPage<SocialPlayerInfo> Followers(Account account, KroGetSocialFollowerListRequest request)
    {
        // Someone may have followed since this player last wrote anything.
        new FriendReminders(account).Review();
        return Describe(account, Cursor.Start(request.per_view).Page(account.Friends.Followers));
    }

    /// <summary>
    /// Reads the followers again from the token's position, but does not repeat the reminder review
    /// that the first page runs.
    /// </summary>
    [Handler]
    private static ListPage<SocialPlayerInfo> MoreFollowers(
        Account account,
        KroGetSocialFollowerListContinueRequest request
    ) => Describe(account, Cursor.Resume(request.sequence_token).Page(account.Friends.Followers));

    [Handler]
    private static GetSocialFollowerCountResponse200Data Count(Account account, KroGetSocialFollowerCountRequest _) =>
        new(account.Friends.Followers.Count);

    [Handler]
    private static EntrySocialFollowResponse200Data Follow(Account account, KroEntrySocialFollowRequest request)
    {
        var following = account.Friends.Following;
        var other = account.Visit.FindAccount(request.player_code) ?? throw Refusal.NotFound(request.player_code);
        // Compares with the code of the account that was found, so a player's own code is refused
        // before the list is touched.
        if (other.Code == account.Code)
            throw Refusal.Because(FollowRejectedReason.UNFOLLOWABLE_TARGET);
        // Following someone twice succeeds without a second record or a second mission count, even
        // when the list is full.
        if (following.Find(other.Code) is null)
        {
            // The count is taken before the new entry is added: with a cap of 30, the 30th follow
            // passes at 29 and the next is refused at 30.
            if (following.Count >= account.RankInfo.followCap)
                throw Refusal.Because(FollowRejectedReason.FOLLOWS_IS_REACHED_LIMIT);
            following.Put(new(other.Code, account.Now.Seconds));
            account.Missions.Count(Deed.Followed);
        }
        return new(account.Friends.Describe(other));
    }

    [Handler]
    private static void Unfollow(Account account, KroDeleteSocialFollowRequest request)
    {
        if (!account.Friends.Following.Remove(request.player_code))
            throw Refusal.NotFound(request.player_code);
    }

    [Handler]
    private static GreetingSocialFollowResponse200Data Greet(Account account, KroGreetingSocialFollowRequest request)
    {
        // A missing list counts as an empty one, which passes the check below and reaches Greet
        // with no codes.
        var (friends, codes) = (account.Friends, request.player_codes ?? []);
        // Either direction is enough: a player may greet those followed as well as those who
        // follow.
        var known = friends.Following.All().Select(follow => follow.Code).Concat(friends.Followers);
        // Except leaves the codes that are in neither list. The first of them is named in the
        // refusal, and since this is settled before Greet runs, one stranger stops the greetings
        // to the others too.
        return codes.Except(known).ToArray() is [var stranger, ..]
            ? throw Refusal.NotFound(stranger)
            : friends.Greet(codes);
    }

    /// <summary>
    /// A code that matches nobody gives a response with null in it, where Follow would refuse.
    /// </summary>
    [Handler]
    private static SearchSocialPlayerByIdResponse200Data Search(
        Account account,
        KroSearchSocialPlayerByIdRequest request
    ) => new(account.Visit.FindAccount(request.player_code) is { } found ? account.Friends.Describe(found) : null);

    [Handler]
    private static SelectRecommendedSocialPlayerResponse200Data Recommend(
        Account account,
        KroSelectRecommendedSocialPlayerRequest _
    ) => new([.. Strangers(account).Select(account.Friends.Describe)]);

    /// <summary>The client adds the units of followed players itself, and would take an offer of theirs for an unfollow.</summary>
    [Handler]
    private static SelectRentalUnitsResponse200Data Offers(Account account, KroSelectRentalUnitsRequest _)
    {
        // The array fixes the lenders once, so that the three lists below are built from the same
        // players in the same order. Profiles and texts have one entry per lender, while a lender
        // can have several offers.
        var lenders = Strangers(account).Select(other => other.Friends).Where(other => other.Offers().Any()).ToArray();
        return new(
            [.. lenders.SelectMany(lender => lender.Offers())],
            [.. lenders.Select(lender => lender.PublicProfile())],
            [.. lenders.Select(lender => lender.Text)]
        );
    }

    [Handler]
    private static GetSocialRentalUnitsResponse200Data Lent(Account account, KroGetSocialRentalUnitsRequest _) =>
        new(account.Friends.LentSlots());

    [Handler]
    private static void Lend(Account account, KroUpdateSocialRentalUnitsRequest request)
    {
        // Either three ids, with 0 for a slot that lends nothing, or an empty array when the
        // request has no slots, which is refused next.
        int[] ids = request.rental_units is { } slots ? [slots.s1, slots.s2, slots.s3] : [];
        if (ids is [] || ids.Any(id => id != 0 && account.Units.Find(id) is null))
            throw Refusal.Invalid(nameof(request.rental_units));
        // A unit is lent from one slot at most: the device never offers a unit that another slot holds.
        var lent = ids.Where(id => id != 0).ToArray();
        // Zeros are left out first, since several slots may be empty: 5, 0, 0 passes with one id,
        // while 5, 5, 0 has two ids but one distinct and is refused.
        if (lent.Distinct().Count() != lent.Length)
            throw Refusal.Invalid(nameof(request.rental_units), "lends one unit in two slots");
        // Stores the ids with their zeros, because the position in the array tells the slot. Three
        // zeros are valid and end the lending.
        account.Profile = account.Profile with { Lent = ids };
    }

    /// <summary>Named players who are not followed, nearest in rank first.</summary>
    private static IEnumerable<Account> Strangers(Account account) =>
        account
            .Others()
            .Where(other => other.Profile.Name != "" && account.Friends.Following.Find(other.Code) is null)
            .OrderBy(other => Math.Abs(other.Rank - account.Rank))
            .Take(StrangersShown);

    /// <summary>
    /// Shared by the first and the later pages, so both carry the friend points held at that
    /// moment.
    /// </summary>
    private static FollowListPage Following(Account account, Cursor cursor)
    {
        var page = Describe(account, cursor.Page(account.Friends.Following.All().Select(follow => follow.Code)));
        return new(page.items, page.sequence_token, account.Holding(Rid.FriendPoints));
    }

    /// <summary>
    /// Takes codes that are already cut to a page, so an Account is made just for the players
    /// shown. The sequence token is passed on unchanged, as the next request needs it to resume.
    /// </summary>
    private static ListPage<SocialPlayerInfo> Describe(Account account, ListPage<string> codes) =>
        new(
            [.. codes.items!.Select(code => account.Friends.Describe(new Account(account.Visit, code)))],
            codes.sequence_token
        );
}
