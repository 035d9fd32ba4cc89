using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

/// <summary>
/// A row of the catalogue drawn under a banner of its own, with a button that shows the entry's featured reward: its
/// character, when it gives one, or else its first reward.
/// </summary>
public sealed class cShopListItemBanner : cShopListItemBase
{
    public const float BannerWidth = 896;
    public const float BannerHeight = 120;
    public const float BannerRowHeight = 248;

    [Serialized]
    internal Image? m_backBannerImage;

    /// <summary>Opens the detail of the entry's featured reward; made at each set-up.</summary>
    public Action? DetailAction { get; private set; }

    /// <summary>The featured reward's icon, as its detail shows it.</summary>
    public cIconKeysData? FeaturedIconData { get; private set; }

    /// <remarks>The banner is the row's picture: it sets no main icon.</remarks>
    public override void SetupIcon(string walletCategory, string walletName)
    {
        if (ShopData is not { } row)
            return;
        if (m_backBannerImage is { } banner)
        {
            banner.Object.SetActive(true);
            banner.Enabled = false;
            banner.LoadStockOfImageSprite(row.BackBannerImagePath, image => image.Enabled = image.Sprite is not null);
        }

        var rewards = row.ShopRewards.Where(reward => reward.Count > 0).ToList();
        var featured = rewards.Find(reward => reward.IsCharacter) ?? rewards.FirstOrDefault();
        FeaturedIconData = featured is null ? null : CreateShownIconData(featured.Category, featured.Name);
        var icon = FeaturedIconData;
        DetailAction = icon is null ? null : () => OnIconSelect(icon);
    }

    public void OnOpenDetail() => DetailAction?.Invoke();

    public static cShopListItemBanner ComposeBanner(float width) =>
        Make<cShopListItemBanner>(row =>
        {
            var body = Column(
                    Stack(
                            row.m_backBannerImage = Picture(BannerWidth, BannerHeight).Named("BackBanner"),
                            QuietButton("詳細", row.OnOpenDetail)
                                .Compact()
                                .Named("BannerDetailButton")
                                .At(Anchor.BottomRight, Unit, Unit)
                        )
                        .Size(BannerWidth, BannerHeight),
                    Row(MainIcon(row, 0).Inactive(), Details(row, withStepupList: true), PriceAndButton(row))
                        .Gap(2 * Unit)
                        .FillWidth()
                )
                .Named("ListRow")
                .Skinned(Skin.Card)
                .Pad(2 * Unit, 12)
                .Gap(Unit)
                .Fill();
            return Covered(row, body).Size(width, BannerRowHeight);
        });
}
