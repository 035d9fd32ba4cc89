/*
 * Adapts the exchange window to one owned unit: its icon replaces the entry's, its points replace
 * the possession figure, and a request names the unit. Open finds the unit first and then runs the
 * inherited Setup, whose steps call the overrides here.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>Exchanges awakening points for one owned unit, one at a time.</summary>
public sealed partial class WindowExchangeAwakePointDetail : WindowExchangeDetail
{
    /// <summary>
    /// Hides the base window's path, so that Open and the template here use this window's own
    /// layout.
    /// </summary>
    public new const string TemplatePath = "UI/Shop/Shop_ExchangeAwakePointDetails";

    [Serialized]
    internal Label? m_awakePointBeforeText,
        m_awakePointAfterText;

    /// <summary>
    /// Null when the player has no such unit; the figures then show 0 and the exchange button sends
    /// nothing.
    /// </summary>
    private UnitBasisData? m_targetUnit;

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
                // Must come before Setup, which already reads the unit to fill the points.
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
        return base.SetupPriceItem(shopData);
    }

    protected override void SetupPriceCount(int count)
    {
        base.SetupPriceCount(count);
        // With 3 points and a count of 1 the line reads 3 and 4; with a count of 0 the value after
        // is hidden.
        var points = m_targetUnit?.MaxAwakingCost ?? 0;
        m_awakePointBeforeText?.SetText(points);
        m_awakePointAfterText?.SetText(points + count);
        ShowAfter(m_awakePointAfterText, count > 0);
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
                // The window closes before the hook runs, so the hook must not count on it being
                // open.
                Close();
                OnCompleteExchangeEvent?.Invoke(1);
            }
        );
    }
}
