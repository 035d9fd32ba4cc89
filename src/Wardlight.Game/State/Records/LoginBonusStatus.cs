namespace Wardlight.Game.State;

/// <summary>A login-bonus sheet's stamps after and before this login.</summary>
public sealed record LoginBonusStatus(int sheet_id = 0, int progress = 0, int prev_progress = 0, long stamp_at = 0)
{
    public LoginBonusStatus(LoginBonus sheet)
        : this(sheet.sheet_id, sheet.progress, sheet.prev_progress, sheet.stamp_at) { }
}

/// <summary>The day's friend points: the balance afterwards, and what each source gave.</summary>
public sealed class GetFriendPointsStatus
{
    public int friend_point;
    public int rental_point;
    public int rental_count;
    public bool rental_is_max;
    public int follower_point;
    public int follower_count;
    public bool follower_is_max;

    public GetFriendPointsStatus(GetFriendPoints points)
    {
        friend_point = points.friend_point;
        (rental_point, rental_count, rental_is_max) = points.rental.Required();
        (follower_point, follower_count, follower_is_max) = points.follower.Required();
    }
}
