/*
 * Shows one wallet as a row and reports a press of its button, with the wallet and the price of
 * one use, to the callback given in Setup. Compose builds the row; Setup must then run before
 * UpdateButtonState, which reads the wallet kept in m_iconData. After that, changes to the wallets
 * or to the stamina call UpdateButtonState again, so the count and the button follow them.
 */
namespace Wardlight.Game.Shop;

/// <summary>One way to recover stamina, with what it restores and how many the player has.</summary>
public sealed class cShopListItemStamina : Component
{
    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal Label m_itemNum = null!,
        m_itemName = null!,
        m_itemDescription = null!,
        m_daysLeftText = null!;

    [Serialized]
    internal Button m_purchaseButton = null!;

    [Serialized]
    internal SceneObject m_daysLeftRoot = null!;

    private cIconKeysDataWallet m_iconData = null!;
    private Action<cIconKeysDataWallet, int>? m_onUseButton;
    private int m_orderInLayer;

    /// <summary>What one use takes: the stones' price for stones, one of anything else.</summary>
    private int m_staminaPrice = 1;

    public static cShopListItemStamina Compose() =>
        Theme.Make<cShopListItemStamina>(row =>
            Theme.ListRow(
                row.m_icon = cIconBase.Compose(88),
                Theme
                    .Column(
                        row.m_itemName = Theme.Subheading(),
                        row.m_itemDescription = Theme.Text(),
                        row.m_daysLeftRoot = Theme
                            .Row(Theme.Icon(Pictogram.Clock, 20), row.m_daysLeftText = Theme.Small().Toned(Tone.Danger))
                            .Gap(4)
                    )
                    .Gap(0)
                    .Align(Anchor.Left)
                    .FillWidth(),
                Theme.Row(Theme.Small("所持数").Toned(Tone.Muted), row.m_itemNum = Theme.Number()),
                row.m_purchaseButton = Theme.Button("使用", row.OnPurchaseButton).Width(160)
            )
        );

    public void Setup(cIconKeysDataWallet iconData, Action<cIconKeysDataWallet, int>? onUse, int orderInLayer)
    {
        (m_iconData, m_onUseButton, m_orderInLayer) = (iconData, onUse, orderInLayer);
        // Read once, here; UpdateButtonState makes a fresh offer but leaves this price as it is.
        m_staminaPrice = StaminaOffer.Of(iconData).Price;
        Object.Name = $"Stamina_{iconData.WalletData.Category}_{iconData.WalletData.Name}";
        m_icon.Setup(iconData);
        // A short and a long press on the icon both open the same detail page.
        m_icon.OnIconSelectAction = m_icon.OnIconLongSelectAction = OnIconSelect;
        UpdateButtonState();

        var template = iconData.WalletData.Data;
        m_itemName.Text = template?.wallet_name ?? "";
        m_itemDescription.Text = StaminaOffer.Describe(iconData);
        // The row with the clock needs an expiry for which IsExpireDate is false. A wallet without
        // Data or without ExpireAt fails the pattern, and the row is hidden.
        m_daysLeftRoot.SetActive(template?.ExpireAt is { } expiry && !expiry.IsExpireDate());
        m_daysLeftText.Text = template?.expire_at ?? "";
    }

    /// <summary>Stones can be chosen even when they are short, so that the player sees their price.</summary>
    public void UpdateButtonState()
    {
        var offer = StaminaOffer.Of(m_iconData);
        // Stones with UsesThatFit 1 and MaxUses 0 leave the button on, while a potion with the
        // same numbers turns it off. With UsesThatFit 0 it is off for both.
        m_purchaseButton.Interactable = offer.UsesThatFit > 0 && (m_iconData.WalletData.IsStone || offer.MaxUses > 0);
        m_itemNum.Text = eMessage.SHOP_COMMMA_NUMBER.Text(offer.Balance);
    }

    public void OnIconSelect(cIconKeysData icon) => icon.OpenSimpleDetailPage(m_orderInLayer);

    /// <summary>
    /// Without a callback the press does nothing.
    /// </summary>
    public void OnPurchaseButton() => m_onUseButton?.Invoke(m_iconData, m_staminaPrice);

    protected override void OnStart()
    {
        // The offer depends on what is held and on the present stamina, so both are watched; the
        // values sent are ignored, and the offer is worked out anew.
        cWalletManager.Instance.SubScribe(_ => UpdateButtonState(), this);
        UserData.Instance.SubScribe(_ => UpdateButtonState(), this, UserData.Param.Stamina);
    }
}
