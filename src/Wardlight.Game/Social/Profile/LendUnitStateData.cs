namespace Wardlight.Game.Social;

/// <summary>What a profile shows of one player: who they are, their rank, the units they lend and their followers.</summary>
public sealed class LendUnitStateData
{
    private const int CountedFollowers = 100;

    public UserMetaData metaData = new();
    public int favoriteUnitCardId;
    public int favoriteUnitSkinId;
    public ExpModule exp = new();
    public List<UnitBasisData?> unitsBaseData = [];
    public int followers;

    /// <summary>The player's own profile when the key is the player's own nickname, else that player's.</summary>
    public LendUnitStateData(string userCode)
    {
        if (IsOwnKey(userCode))
            MyLend();
        else
            OtherLend(userCode);
    }

    private LendUnitStateData() { }

    /// <summary>A new account's nickname is empty, and so is the key of its own profile.</summary>
    public static bool IsOwnKey(string userCode) => userCode == (UserData.Instance.MetaData?.Nickname ?? "");

    /// <summary>Another player's, whatever the key: a nickname may read like someone's code.</summary>
    public static LendUnitStateData Other(string userCode)
    {
        var state = new LendUnitStateData();
        state.OtherLend(userCode);
        return state;
    }

    private void MyLend()
    {
        var user = UserData.Instance;
        metaData = user.MetaData!;
        favoriteUnitCardId = user.HomePrefs.FavoriteUnitCardId;
        exp = user.ExpModule;
        unitsBaseData = [.. user.GetLendUnits()];
        var counted = user.FriendState.FollowerCount;
        followers =
            counted >= CountedFollowers && counted < user.FollowerCountGraterThan100
                ? user.FollowerCountGraterThan100
                : counted;
    }

    /// <summary>A player who is not in the friend state shows only the code.</summary>
    private void OtherLend(string userCode)
    {
        var friend = UserData.Instance.FriendState.FindFriend(userCode);
        metaData = new UserMetaData(userCode)
        {
            Nickname = friend?.Nickname ?? "",
            LastLoginTime = friend?.LastLoginAt ?? default,
            PlayerText = new(friend?.Nickname, friend?.SelfIntroduction),
        };
        (favoriteUnitCardId, favoriteUnitSkinId) = (friend?.FavUnitCardId ?? 0, friend?.FavUnitSkinId ?? 0);
        exp = new ExpModule { level = friend?.Rank ?? 1 };
        unitsBaseData = [.. friend?.RentalUnits ?? []];
        followers = friend?.FollowerCount ?? 0;
    }
}
