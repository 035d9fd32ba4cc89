using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>Exchanges awakening points for one owned unit, one at a time.</summary>
public sealed partial class WindowExchangeAwakePointDetail : WindowExchangeDetail
{
    public new const string TemplatePath = "UI/Shop/Shop_ExchangeAwakePointDetails";

    [Serialized]
    internal Label? m_awakePointBeforeText,
        m_awakePointAfterText;

    /// <summary>Shown in place of a change when not one exchange can be paid.</summary>
    [Serialized]
    internal Label m_shortageText = null!;

    private UnitBasisData? m_targetUnit;

    /// <summary>The name of what the exchange is paid with, which the shortage line names.</summary>
    private string m_priceName = "";

    /// <returns>The creation, or null when nothing is made.</returns>
    /// <remarks>It is no purchase: a price in stones is not tested for affordability.</remarks>
    public static Routine? Open(
        ParentType parentType,
        int sortingOrder,
        int shopId,
        int targetUnitId,
        Action<WindowExchangeAwakePointDetail>? callback
    ) =>
        OpenAs<WindowExchangeAwakePointDetail>(
            TemplatePath,
            parentType,
            sortingOrder,
            isPurchase: false,
            window =>
            {
                window.m_targetUnit = UserData.Instance.GetPossUnitFromInvId(targetUnitId);
                window.Setup(shopId);
            },
            callback
        );

    protected override void SetupItemData(cShopData shopData)
    {
        var unit = m_targetUnit;
        var icon = new cIconKeysDataUnit(
            eIconType.PictureUnit,
            GameDataFactory.Instance.CreatePlayerData(unit?.CharaId ?? 0),
            unit?.InvId ?? 0
        );
        m_icon.Setup(icon);
        m_itemName?.Text = icon.IconName;
        m_itemDescription?.Text = shopData.text;
        m_itemPossName?.Text = eMessage.SHOP_COMMMA_NUMBER.Text(unit?.MaxAwakingCost ?? 0);
    }

    protected override cIconKeysData SetupPriceItem(cShopData shopData)
    {
        m_slider.Value = 1;
        var priceItem = base.SetupPriceItem(shopData);
        m_priceName = priceItem.IconName;
        return priceItem;
    }

    protected override void SetupPriceCount(int count)
    {
        base.SetupPriceCount(count);
        var points = m_targetUnit?.MaxAwakingCost ?? 0;
        m_awakePointBeforeText?.SetText(points);
        m_awakePointAfterText?.SetText(points + count);
        // With nothing to exchange, the lines show what is held rather than a change that does not come.
        var changes = count > 0;
        foreach (var after in (Label?[])[m_awakePointAfterText, m_afterPriceItemValueText])
            ShowAfter(after, changes);
        m_shortageText.Text = eMessage.GACHA_SHORTAGE.Text(m_priceName);
        m_shortageText.Object.SetActive(!changes);
    }

    /// <summary>Shows or hides a line's arrow and its value after.</summary>
    private static void ShowAfter(Label? after, bool shown)
    {
        if (after?.Object.Parent is not { } line)
            return;
        foreach (var part in line.Children.SkipWhile(part => part.Name == "Before"))
            part.SetActive(shown);
    }

    /// <summary>One point per request, whatever the count shows.</summary>
    protected override void ActionPurchaseShopItem()
    {
        if (m_targetUnit is not { } unit)
            return;
        ServerAccessManager.Instance.ExchangeAwakePoint(
            m_shopId,
            unit.InvId,
            _ =>
            {
                Close();
                OnCompleteExchangeEvent?.Invoke(1);
            }
        );
    }
}
