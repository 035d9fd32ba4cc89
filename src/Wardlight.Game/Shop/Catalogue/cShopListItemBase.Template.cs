using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public partial class cShopListItemBase
{
    public const float RowHeight = 120;
    public const float PanelHeight = 164;

    /// <summary>A row of the given width; a panel row has a larger icon, for a skin or awakening points.</summary>
    /// <param name="withStepupList">Whether a step-up row leads to the list of its steps; the list's own rows do not.</param>
    public static cShopListItemBase Compose(float width, bool isPanel = false, bool withStepupList = true) =>
        Compose<cShopListItemBase>(width, isPanel ? PanelHeight : RowHeight, isPanel, withStepupList);

    /// <param name="below">What a kind of row shows under the description.</param>
    protected static T Compose<T>(
        float width,
        float height,
        bool isPanel,
        bool withStepupList,
        Func<T, EngineObject?>? below = null
    )
        where T : cShopListItemBase, new() =>
        Make<T>(row =>
        {
            var iconSize = isPanel ? 128 : 88;
            var body = ListRow(
                    MainIcon(row, iconSize),
                    Details(row, withStepupList, below?.Invoke(row)),
                    PriceAndButton(row)
                )
                .Fill();
            return Covered(row, body).Size(width, height);
        });

    /// <summary>The entry's icon with the place behind its count.</summary>
    protected static SceneObject MainIcon(cShopListItemBase row, float size)
    {
        row.m_shopMainItemIcon = ShopItemIcon.Compose(size);
        row.m_itemNumBg = Empty("ItemNumBg").Size(0);
        return Stack(row.m_shopMainItemIcon, row.m_itemNumBg).Size(size, size);
    }

    /// <summary>The name and badge, the description, and the line of stock, time left and step.</summary>
    protected static SceneObject Details(cShopListItemBase row, bool withStepupList, EngineObject? below = null) =>
        Column(
                Row(
                        row.m_itemName = Subheading().Named("ItemName"),
                        row.m_badgeImage = Picture(72, 28).Named("Badge").Inactive()
                    )
                    .Gap(Unit),
                row.m_itemDescription = Caption().FillWidth(),
                below,
                Row(
                        row.m_itemStockDrawRoot = Row(
                                Small("残り").Toned(Tone.Muted),
                                row.m_remainingNumber = Small().Toned(Tone.Accent),
                                Small("/").Toned(Tone.Muted),
                                row.m_itemBuyLimitNumber = Small().Toned(Tone.Muted),
                                Small("回").Toned(Tone.Muted)
                            )
                            .Gap(2)
                            .Named("Stock"),
                        row.m_daysLeftRoot = Row(
                                Icon(Pictogram.Clock, 20),
                                row.m_daysLeftText = Small().Toned(Tone.Danger)
                            )
                            .Gap(4)
                            .Named("DaysLeft"),
                        row.m_soldOutImage = Small("販売終了").Toned(Tone.Muted).Inactive(),
                        row.m_stepupDrawRoot = Row(
                                Small("ステップ").Toned(Tone.Accent),
                                OutOf(
                                    row.m_stepupCountCurrentText = Small().Toned(Tone.Accent),
                                    row.m_stepupCountMaxText = Small()
                                ),
                                row.m_stepupButton = QuietButton("ステップ一覧", row.OnStepupButton)
                                    .Compact()
                                    .Named("StepupButton")
                                    .Set(button => button.Object.SetActive(withStepupList))
                            )
                            .Gap(4)
                            .Named("Stepup")
                    )
                    .Gap(2 * Unit)
            )
            .Gap(2)
            .Align(Anchor.Left)
            .FillWidth();

    /// <summary>The price in its currency over the buy button.</summary>
    protected static SceneObject PriceAndButton(cShopListItemBase row, EngineObject? extra = null) =>
        Column(
                Row(
                        row.m_priceItemName = Small().Toned(Tone.Muted),
                        row.m_priceItemCurrency = Small("￥").Toned(Tone.Muted).Inactive(),
                        row.m_itemCost = Number().Named("Price")
                    )
                    .Gap(4),
                row.m_purchaseButton = Button<ExpandButton>("購入", row.OnPurchaseButton).Named("BuyButton").Width(168),
                extra
            )
            .Gap(4)
            .Align(Anchor.Right);

    /// <summary>The row under the veil that shows when it cannot be bought.</summary>
    protected static SceneObject Covered(cShopListItemBase row, SceneObject body) =>
        Stack(body, row.m_disabledObject = Veil().Pickable(false).Named("Disabled").Inactive());
}
