namespace Wardlight.Server;

/// <summary>That the owner of the record follows <paramref name="Code"/>.</summary>
internal sealed record Follow(string Code, long LinkedAt);

/// <summary>One player among the others: follows, greetings, lent units and the friend points that they earn.</summary>
internal sealed class Friends(Account account)
{
    private const int FormatVersion = 1;

    private static readonly Origin FromFriends = new("フレンドポイントです。");

    public Records<Follow> Following => new(account, "follow", follow => follow.Code);

    public List<string> Followers => Following.PlayersWith(account.Code);

    public KroPlayerText Text => new(account.Profile.Name, account.Profile.Bio);

    /// <summary>By slot, as a borrower gets them: with the skill chosen for lending.</summary>
    public KroPlayerUnit?[] LentUnits =>
        [
            .. from id in account.Profile.Lent
            let unit = account.Units.Find(id)
            select unit is null ? null : unit with { primary_exskill = unit.rental_exskill },
        ];

    // Kept apart from the follows, so that following anew does not allow a second greeting.
    private Records<GreetingInfo> Greetings => new(account, "greeting", greeting => greeting.player_code);

    private Slot<Loans> UnpaidLoans => new(account, "loans");

    public SocialPlayerRentalUnits LentSlots()
    {
        var texts = Array.ConvertAll(LentUnits, unit => unit is null ? null : KroJson.Serialize(unit));
        return new(FormatVersion, texts[0], texts[1], texts[2]);
    }

    public IEnumerable<SocialRentalUnit> Offers() =>
        LentUnits
            .OfType<KroPlayerUnit>()
            .Select(unit => new SocialRentalUnit(account.Code, FormatVersion, KroJson.Serialize(unit)));

    public SocialPlayerProfile PublicProfile()
    {
        var favourite = account.FavouriteUnit();
        return new(
            FormatVersion,
            account.Code,
            account.Rank,
            favourite?.card_id ?? 0,
            favourite?.skin ?? 0,
            Followers.Count,
            SeededPlayers.LastSeen(account) ?? account.Profile.LoginAt
        );
    }

    /// <summary>Another player, as this one sees them.</summary>
    public SocialPlayerInfo Describe(Account other)
    {
        var (mine, theirs) = (Following.Find(other.Code), other.Friends.Following.Find(account.Code));
        return new(
            other.Friends.Text,
            other.Friends.PublicProfile(),
            other.Friends.LentSlots(),
            is_follower: theirs is not null,
            is_following: mine is not null,
            Math.Max(mine?.LinkedAt ?? 0, theirs?.LinkedAt ?? 0),
            Greetings.Find(other.Code)?.greeting_at ?? 0
        );
    }

    /// <summary>Null unless that other player lends that unit.</summary>
    public KroPlayerUnit? Borrow(string lenderCode, int instanceId)
    {
        var lender = lenderCode == account.Code ? null : account.Visit.FindAccount(lenderCode)?.Friends;
        if (lender?.LentUnits.FirstOrDefault(unit => unit?.instance_id == instanceId) is not { } borrowed)
            return null;
        lender.UnpaidLoans.Value = new((lender.UnpaidLoans.Value?.Count ?? 0) + 1);
        account.Missions.Count(Deed.Borrowed);
        return borrowed;
    }

    /// <summary>Each player can be greeted once a game day, and a day's points are capped.</summary>
    public GreetingSocialFollowResponse200Data Greet(IEnumerable<string> codes)
    {
        var greetedToday = Greetings.All().Where(last => last.greeting_at >= account.Now.StartOfDay).ToArray();
        GreetingInfo[] greetings =
        [
            .. codes
                .Except(greetedToday.Select(greeting => greeting.player_code))
                .Select(code => Greetings.Put(new(code, account.Now.Seconds))),
        ];
        account.Missions.Count(Deed.Greeted, greetings.Length);

        var each = account.Tables[Game_FriendPoint_Follow];
        var left = Math.Max(0, account.Tables[Game_FriendPoint_Follow_Max] - greetedToday.Length * each);
        var gain = Earn(greetings.Length, each, left);
        return new(greetings, gain, account.Holding(Rid.FriendPoints));
    }

    /// <summary>
    /// Pays for the loans since the last time, and for the followers who followed before the game day began: one who
    /// follows a player today has not yet been with them for a day.
    /// </summary>
    public GetFriendPoints CollectDailyPoints()
    {
        var tables = account.Tables;
        var loans = UnpaidLoans.Value?.Count ?? 0;
        UnpaidLoans.Value = null;
        var rental = Earn(loans, tables[Game_FriendPoint_Rental], tables[Game_FriendPoint_Rental_Max]);
        var followers = Followers.Count(code =>
            account.Visit.FindAccount(code)?.Friends.Following.Find(account.Code)?.LinkedAt < account.Now.StartOfDay
        );
        var follower = Earn(followers, tables[Game_FriendPoint_Follower], tables[Game_FriendPoint_Follower_Max]);
        return new(account.Holding(Rid.FriendPoints), rental, follower);
    }

    private FriendPointGain Earn(int count, int each, int most)
    {
        var points = Math.Min(count * each, most);
        return new(account.Grant(Rid.FriendPoints, points, FromFriends).inc, count, is_max: count * each >= most);
    }

    private sealed record Loans(int Count);
}
