/*
 * Shows one of four follow tags for a friend. Compose builds all four in a row with only noneView
 * active, which holds until ChangeView is given a friend.
 */
namespace Wardlight.Game.Social;

/// <summary>A tag that says who follows whom.</summary>
public sealed class cFollowStateView : Component
{
    [Serialized]
    internal SceneObject noneView = null!,
        followView = null!,
        followerView = null!,
        mutualView = null!;

    public static cFollowStateView Compose() =>
        Theme.Make<cFollowStateView>(view =>
            Theme.Row(
                view.noneView = Theme.Tag("未フォロー", Hue.Night),
                view.followView = Theme.Tag("フォロー中").Inactive(),
                view.followerView = Theme.Tag("フォロワー", Hue.Sky).Inactive(),
                view.mutualView = Theme.Tag("相互フォロー", Hue.Leaf).Inactive()
            )
        );

    public void ChangeView(Friend friend)
    {
        // The three patterns exclude one another; the case where both sides follow is left to
        // IsMutuallyFollowing. The friend must not be null, since that last read dereferences it.
        noneView.SetActive(friend is { IsFollwedByMe: false, IsFollower: false });
        followView.SetActive(friend is { IsFollwedByMe: true, IsFollower: false });
        followerView.SetActive(friend is { IsFollwedByMe: false, IsFollower: true });
        mutualView.SetActive(friend.IsMutuallyFollowing);
    }
}
