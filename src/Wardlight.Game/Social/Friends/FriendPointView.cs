namespace Wardlight.Game.Social;

/// <summary>The player's friend points, and the greet-all button on the tabs of the players whom the player follows.</summary>
public sealed class FriendPointView : Component
{
    [Serialized]
    internal SceneObject m_greetingAll = null!;

    [Serialized]
    internal Label m_friendPointNumText = null!;

    /// <summary>The friend points as the wallets hold them, under the name that the server gives them.</summary>
    public static long Balance =>
        cWalletManager.Instance.GetValue(cWalletManager.WalletCategory_Point, cWalletManager.WalletName_PointFriend);

    public void OnSelectTab(eFriendViewTab selectTab)
    {
        m_greetingAll.SetActive(selectTab is eFriendViewTab.MutualFollow or eFriendViewTab.Follow);
        UpdateFrientPointNum(Balance);
    }

    public void UpdateFrientPointNum(long friendPoint) => m_friendPointNumText.Text = $"{friendPoint}";
}
