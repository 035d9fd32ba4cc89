namespace Wardlight.Game.State;

/// <summary>Another player.</summary>
public sealed partial record Friend(
    string UserCode,
    string Nickname,
    string SelfIntroduction,
    int Rank,
    int FavUnitCardId,
    int FavUnitSkinId,
    IEnumerable<PlayerUnit?> Units,
    bool IsFollwedByMe,
    bool IsFollower,
    DateTime? LinkedAt,
    int FollowerCount,
    bool IsRecommended,
    DateTime? LastLoginAt,
    DateTime? GreetingAt
);
