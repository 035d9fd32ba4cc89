/*
 * Holds one other player's profile, lent units and follow links in both directions. The main
 * constructor turns PlayerUnit entries into UnitBasisData, while the second takes UnitBasisData,
 * hands an empty list up and then fills the slots itself. That empty list would fit either
 * constructor, so the second one's lower priority is what sends the call to the main one. The
 * follow mark, the greeting time and the contents of the unit list can still change after
 * construction.
 */
namespace Wardlight.Game.State;

/// <summary>Another player.</summary>
public sealed class Friend(
    string userCode,
    string nickName,
    string selfIntroduction,
    int rank,
    int favUnitCardId,
    int favUnitSkinId,
    IEnumerable<PlayerUnit?>? units,
    bool isFollowing,
    bool isFollower,
    DateTime? linkedAt,
    int followerCount,
    bool isRecommended,
    DateTime? lastLoginAt,
    DateTime? greetingAt
)
{
    /// <summary>From units that are records already.</summary>
    [System.Runtime.CompilerServices.OverloadResolutionPriority(-1)]
    public Friend(
        string userCode,
        string nickName,
        string selfIntroduction,
        int rank,
        int favUnitCardId,
        int favUnitSkinId,
        IEnumerable<UnitBasisData?>? units,
        bool isFollowing,
        bool isFollower,
        DateTime? linkedAt,
        int followerCount,
        bool isRecommended,
        DateTime? lastLoginAt,
        DateTime? greetingAt
    )
        : this(
            userCode,
            nickName,
            selfIntroduction,
            rank,
            favUnitCardId,
            favUnitSkinId,
            [],
            isFollowing,
            isFollower,
            linkedAt,
            followerCount,
            isRecommended,
            lastLoginAt,
            greetingAt
        ) => m_rentalUnits = [.. units ?? []];

    /// <summary>
    /// Copies a record but takes another time of linking. The unit list is a new one over the same
    /// unit objects, and the login time, already filled in on the source, is carried over instead
    /// of being set to the present again.
    /// </summary>
    public Friend(Friend other, DateTime? linkedAt)
        : this(
            other.UserCode,
            other.Nickname,
            other.SelfIntroduction,
            other.Rank,
            other.FavUnitCardId,
            other.FavUnitSkinId,
            other.m_rentalUnits,
            other.IsFollwedByMe,
            other.IsFollower,
            linkedAt,
            other.FollowerCount,
            other.IsRecommended,
            other.LastLoginAt,
            other.GreetingAt
        ) { }

    public string UserCode { get; } = userCode;
    public string Nickname { get; } = nickName;
    public string SelfIntroduction { get; } = selfIntroduction;
    public int Rank { get; } = rank;
    public int FavUnitCardId { get; } = favUnitCardId;
    public int FavUnitSkinId { get; } = favUnitSkinId;

    /// <summary>The lent units by slot, with null for an empty one.</summary>
    public List<UnitBasisData?> m_rentalUnits { get; } =
    [.. (units ?? []).Select(unit => unit is null ? null : new UnitBasisData(unit))];
    /// <summary>
    /// The same list as m_rentalUnits, so empty slots show up here as null too.
    /// </summary>
    public IReadOnlyList<UnitBasisData?> RentalUnits => m_rentalUnits;
    public bool IsFollwedByMe { get; private set; } = isFollowing;
    public bool IsFollower { get; } = isFollower;
    public bool IsFollowingMe => IsFollower;
    public bool IsMutuallyFollowing => IsFollwedByMe && IsFollower;
    public DateTime? LinkedAt { get; } = linkedAt;
    public int FollowerCount { get; } = followerCount;
    public bool IsRecommended { get; } = isRecommended;
    /// <summary>
    /// A missing time becomes the moment of construction, so such a player ranks among the latest
    /// logins when rental offers are sorted.
    /// </summary>
    public DateTime LastLoginAt { get; } = lastLoginAt ?? ClientTime.Now;
    public DateTime? GreetingAt { get; set; } = greetingAt;

    /// <summary>
    /// Returns the value just set, not whether it changed.
    /// </summary>
    public bool UpdateFollwedByMe(bool isFollowed) => IsFollwedByMe = isFollowed;

    /// <summary>Whether the link was made at that time or later; false if either time is missing.</summary>
    public bool IsOverLinkedAt(DateTime? targetTimer) => targetTimer <= LinkedAt;
}
