namespace Wardlight.Game.Social;

/// <summary>The row that stands for another player.</summary>
public sealed partial class FriendListItem : Component
{
    [Serialized]
    internal Label m_name = null!,
        m_rank = null!;

    /// <summary>A row for a template.</summary>
    public static FriendListItem Compose() =>
        Theme.Make<FriendListItem>(row =>
            Theme.ListRow(
                Theme.Icon(Pictogram.Profile, 56),
                row.m_name = Theme.Subheading().Literal().FillWidth(),
                Theme.Caption("ランク"),
                row.m_rank = Theme.Number()
            )
        );

    public void Setup(string playerCode)
    {
        var friend = UserData.Instance.FriendState.FindFriend(playerCode);
        (m_name.Text, m_rank.Text) = (friend?.Nickname ?? "", $"{friend?.Rank}");
    }
}
