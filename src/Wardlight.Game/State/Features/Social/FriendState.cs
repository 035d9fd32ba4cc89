/*
 * Keeps friends in one table by user code, from which the follow lists, counts and rental offers
 * are worked out again at each read. Records come in through UpdateByFriends, and
 * ClearNotFollowingFriends takes out those the player does not follow. For borrowing,
 * FindFriendsRentalIcons lists the offers; SelectFriend must then come before SelectRentalUnit,
 * which searches the selected friend's units. UnselectFriend drops the whole choice.
 */
using LinkType = Wardlight.Game.State.RevisionedReminderFriend.RevisionedReminderFriendType;

namespace Wardlight.Game.State;

/// <summary>
/// The other players that the player knows of, and the unit borrowed from one of them for the next quest.
/// </summary>
public sealed class FriendState
{
    private const int RentalLevelsBelow = 4;
    /// <summary>
    /// Applies to each of the three groups separately, so a deck is offered at most 60 units.
    /// </summary>
    private const int RentalsPerGroup = 20;

    /// <summary>
    /// Keyed by UserCode. A replaced record keeps its place in the order, and a new one goes to the
    /// end.
    /// </summary>
    private readonly OrderedDictionary<string, Friend> m_friends = [];

    public Friend? SelectedFriend { get; private set; }
    public UnitBasisData? SelectedRentalUnit { get; private set; }
    public bool SelectedRentalUnitAutoSkill { get; private set; }

    /// <summary>
    /// This view and the filters below are lazy and read the live table, so copy one before adding
    /// or removing friends in a loop over it.
    /// </summary>
    public IEnumerable<Friend> Friends => m_friends.Values;
    public IEnumerable<Friend> FollowingFriends => Friends.Where(friend => friend.IsFollwedByMe);
    public IEnumerable<Friend> OnlyMeFollowingFriends => FollowingFriends.Where(friend => !friend.IsFollower);
    public IEnumerable<Friend> FollowerFriends => Friends.Where(friend => friend.IsFollower);
    public IEnumerable<Friend> MutualFollowerFriends => FollowingFriends.Where(friend => friend.IsFollower);
    public IEnumerable<Friend> NotFollowingFriends => Friends.Where(friend => !friend.IsFollwedByMe);
    public IEnumerable<Friend> RecommendedFriends => Friends.Where(friend => friend.IsRecommended);
    public int FollowCount => FollowingFriends.Count();
    public int FollowerCount => FollowerFriends.Count();

    public FriendState Update(FriendState state) => UpdateByFriends(state.Friends);

    /// <summary>Replaces whole records, but keeps the later time of linking, which not every answer carries.</summary>
    public FriendState UpdateByFriends(IEnumerable<Friend> friends)
    {
        // The copy lets a caller pass a lazy view of this same table. Max ignores null, so a held
        // time of 10:00 survives an answer without one, and the result is null only if both are
        // missing.
        foreach (var friend in friends.ToList())
            m_friends[friend.UserCode] = new Friend(
                friend,
                new[] { friend.LinkedAt, FindFriend(friend.UserCode)?.LinkedAt }.Max()
            );
        return this;
    }

    public Friend? FindFriend(string userCode) => m_friends.GetValueOrDefault(userCode);

    public UnitBasisData? FindRentalUnit(string userCode, int unitId) => RentalUnitOf(FindFriend(userCode), unitId);

    /// <summary>
    /// An unknown code leaves no friend selected and returns false.
    /// </summary>
    public bool SelectFriend(string userCode) => (SelectedFriend = FindFriend(userCode)) is not null;

    /// <summary>
    /// Needs a selected friend, and without one changes nothing. A unit that the friend does not
    /// lend sets the choice to null and returns false.
    /// </summary>
    public bool SelectRentalUnit(int unitId)
    {
        if (SelectedFriend is null)
            return false;
        (SelectedRentalUnit, SelectedRentalUnitAutoSkill) = (RentalUnitOf(SelectedFriend, unitId), true);
        return SelectedRentalUnit is not null;
    }

    public void SetSelectedRentalUnitAutoSkill(bool isOn) => SelectedRentalUnitAutoSkill = isOn;

    public void UnselectFriend() =>
        (SelectedFriend, SelectedRentalUnit, SelectedRentalUnitAutoSkill) = (null, null, false);

    /// <summary>
    /// Changes the held record in place and ignores an unknown code. The friend stays in the table
    /// until ClearNotFollowingFriends runs.
    /// </summary>
    public void UnFollowFriend(string playerCode) => FindFriend(playerCode)?.UpdateFollwedByMe(false);

    public void ClearNotFollowingFriends()
    {
        // Copied first, because removing entries while the lazy view is being read would throw.
        foreach (var stranger in NotFollowingFriends.ToList())
        {
            if (ReferenceEquals(stranger, SelectedFriend))
                UnselectFriend();
            m_friends.Remove(stranger.UserCode);
        }
    }

    /// <summary>
    /// The units on offer for a deck. The closer the friend, the further above the deck's level a unit may be.
    /// </summary>
    public IEnumerable<cIconKeysDataFriend> FindFriendsRentalIcons(
        IEnumerable<int> exclusionCardIds,
        int baseMaxLevel,
        UnitBasisData? forcedUnitCard
    )
    {
        (IEnumerable<Friend> Owners, int LevelsAbove)[] groups =
        [
            (MutualFollowerFriends, 30),
            (OnlyMeFollowingFriends, 15),
            (NotFollowingFriends, 4),
        ];
        // For a deck of level 50, mutual friends may offer levels 46 to 80, those only followed by
        // the player 46 to 65, and the rest 46 to 54. No friend falls into two groups, and the
        // groups keep this order in the result.
        return groups
            .SelectMany(group =>
                FindRentalFriendsIconKeyData(
                    group.Owners,
                    baseMaxLevel,
                    RentalLevelsBelow,
                    group.LevelsAbove,
                    RentalsPerGroup,
                    exclusionCardIds,
                    forcedUnitCard
                )
            )
            .Select(offer => new cIconKeysDataFriend(
                eIconType.FollowerUnit,
                GameDataFactory.Instance.CreatePlayerData(offer.Key, true, null),
                offer.Key.InvId,
                offer.Value
            ));
    }

    /// <summary>The strongest units within a window of levels, each with its owner's code.</summary>
    public OrderedDictionary<UnitBasisData, string> FindRentalFriendsIconKeyData(
        IEnumerable<Friend> targetFriends,
        int baseMaxUnitLevel,
        int subMinLevel,
        int addMaxLevel,
        int takeMax,
        IEnumerable<int> exclusionCardIds,
        UnitBasisData? forcedUnitCard
    )
    {
        // Empty slots drop out at OfType. The forced unit skips both the card exclusion and the
        // level window, but is sorted with the others and can still be cut off by takeMax.
        var offers =
            from friend in targetFriends
            from unit in friend.m_rentalUnits.OfType<UnitBasisData>()
            where unit == forcedUnitCard || Qualifies(unit)
            orderby unit.LevelExp descending, friend.LastLoginAt descending
            select KeyValuePair.Create(unit, friend.UserCode);
        // The ordered dictionary keeps the ranking. Its constructor throws on a repeated key, so a
        // unit may occur only once.
        return new(offers.Take(takeMax));

        // Both bounds are inclusive. The level tested is that of the built player data, while the
        // sorting uses LevelExp; a unit without player data fails here.
        bool Qualifies(UnitBasisData unit) =>
            !exclusionCardIds.Contains(unit.CharaId)
            && RentalLevel(unit) is { } level
            && level >= baseMaxUnitLevel - subMinLevel
            && level <= baseMaxUnitLevel + addMaxLevel;
    }

    /// <summary>
    /// Null when the group is empty or none of its friends has a time. Types without a case of
    /// their own look at all friends.
    /// </summary>
    public DateTime? FindLastLinkedAt(LinkType type)
    {
        var linked = type switch
        {
            LinkType.MutualFollow => MutualFollowerFriends,
            LinkType.Follower => FollowerFriends,
            _ => Friends,
        };
        return linked.Max(friend => friend.LinkedAt);
    }

    /// <summary>
    /// An equal time counts, and a missing time on either side gives false.
    /// </summary>
    public bool AnyOverTimeLinkedAt(DateTime? dateTime, LinkType type) => dateTime <= FindLastLinkedAt(type);

    private static UnitBasisData? RentalUnitOf(Friend? owner, int unitId) =>
        owner?.m_rentalUnits.FirstOrDefault(unit => unit?.InvId == unitId);

    /// <summary>
    /// Null, after an error in the log, if no player data can be built, so that one bad unit does
    /// not stop the whole list.
    /// </summary>
    private static int? RentalLevel(UnitBasisData unit)
    {
        var rental = GameDataFactory.Instance.CreatePlayerData(unit, true, null);
        if (rental is null)
            Log.Error($"playerData is null. unitBasisData.CharaId:{unit.CharaId}");
        return rental?.Level;
    }
}
