namespace Wardlight.Game.Shop;

/// <summary>The stones held: all of them, and how many of those were bought and how many earned.</summary>
public sealed class StoneView : Component
{
    [Serialized]
    internal Label m_totalStone = null!,
        m_paidStone = null!,
        m_freeStone = null!;

    public void Setup() => Write(m_totalStone, m_paidStone, m_freeStone);

    /// <summary>The three balances, as they are now; nothing follows later changes.</summary>
    public static void Write(Label total, Label paid, Label free)
    {
        Show(total, cWalletManager.WalletName_Stone);
        Show(paid, cWalletManager.WalletName_StonePaid);
        Show(free, cWalletManager.WalletName_StoneFree);

        static void Show(Label label, string name) =>
            label.Text = eMessage.SHOP_COMMMA_NUMBER.Text(
                cWalletManager.Instance.GetValue(cWalletManager.WalletCategory_Point, name)
            );
    }
}
