/*
 * Checks what the shop's rows show for a set of made-up offers: days left, bonus icons, the
 * featured character and the amount of a choice. The constructor installs the offers as the shop
 * table and then initialises the wallet manager and the shop database. Each test composes a row
 * through Place and calls Setup with an offer or its id, and some call Setup twice to see that
 * nothing of the earlier offer remains. The helpers at the end build offers and rewards in which
 * only the tested values differ.
 */
using System.Globalization;
using Wardlight.Content;

namespace Wardlight.Game.Tests.Shop;

/// <summary>The catalogue's rows: their time left, and the bonus and banner rows.</summary>
public sealed class ShopRowTests : ContentTest
{
    /// <summary>
    /// Ids of the offers installed below. The 8 and 9 in the first two names count the bonuses, not
    /// the rewards: an offer's first reward is its main one, so nine potions make eight bonuses.
    /// </summary>
    private const int Bonuses8 = 91,
        Bonuses9 = 92,
        Single = 93,
        UnitSecond = 94,
        NoUnit = 95,
        Dated = 96,
        UnitShown = 97;

    public ShopRowTests()
    {
        // The table has to be installed before ShopDataBase is initialised, so that the tests can
        // find these offers by id.
        DataBaseManager.Install(
            new cShopDataTable
            {
                table =
                [
                    Offer(Bonuses8, Potions(9)),
                    Offer(Bonuses9, Potions(10)),
                    Offer(Single, Potions(1)),
                    Offer(
                        UnitSecond,
                        [
                            Potion(1),
                            new()
                            {
                                m_walletCategory = "unit",
                                m_walletName = "11",
                                m_count = 1,
                            },
                        ]
                    ),
                    Offer(NoUnit, [Potion(0), Potion(2)]),
                    Offer(Dated, Potions(1)),
                    ShowingUnit(Offer(UnitShown, [Potion(4), Unit(11, 2)]), 11),
                ],
            }
        );
        cWalletManager.Instance.Init();
        ShopDataBase.Instance.Init();
    }

    /// <summary>Days from now of the sale's start and end, or none; whether it shows as over, and the days left.</summary>
    [Theory]
    [InlineData(-1, 3, false, 3)]
    [InlineData(-1, null, false, null)]
    [InlineData(null, 3, false, 3)]
    [InlineData(null, null, false, null)]
    [InlineData(-3, -1, true, null)]
    public void A_row_counts_down_to_the_end_of_its_sale_and_shows_one_that_is_over(
        int? startDays,
        int? endDays,
        bool over,
        int? daysLeft
    )
    {
        // The extra hour keeps the count of whole days steady while the test runs: 3 days and 1
        // hour still reads as 3 a moment later. An end of -1 lies 23 hours back, so that sale is
        // still over.
        string DaysFromNow(int? days) =>
            days is { } n
                ? ClientTime.Now.AddDays(n).AddHours(1).ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture)
                : "";
        // Changes the offer held by the database itself, so the dates have to be set before the
        // row looks it up by id in Setup.
        var offer = ShopDataBase.Instance.GetData(Dated)!;
        (offer.startDate, offer.endDate) = (DaysFromNow(startDays), DaysFromNow(endDays));

        var row = Place(() => cShopListItemBase.Compose(900));
        row.Setup(cShopData.Category.Stone, Dated);

        Assert.Equal(over, row.m_soldOutImage.Object.ActiveSelf);
        // The countdown is hidden both when the sale has no end and when it is already over.
        Assert.Equal(daysLeft is not null, row.m_daysLeftRoot.ActiveSelf);
        Assert.Equal(daysLeft is not null, row.m_daysLeftText.Object.ActiveSelf);
        if (daysLeft is { } days)
            Assert.Equal(eMessage.COMMON_REMAIN_DAY.Text(days), row.m_daysLeftText.Text);
    }

    [Theory]
    [InlineData(Bonuses8, 8, false)]
    [InlineData(Bonuses9, 9, true)]
    public void The_bonus_strip_scrolls_only_past_eight(int shopId, int bonuses, bool scrolls)
    {
        var row = Place(() => cShopListItemOmake.ComposeOmake(900));
        row.Setup(cShopData.Category.Stone, shopId);

        Assert.Equal(bonuses, row.OmakeIcons.Count);
        Assert.Equal(scrolls, row.IsOmakeScrollable);
        // The potion counted 1 is the main reward and not in the strip, so the strip begins with
        // ×2 and ×3.
        Assert.Equal(["×2", "×3"], row.OmakeIcons.Take(2).Select(icon => icon.m_itemNumText!.Text));
        // The row's own m_omakeIcon stays hidden; the visible bonuses are the ones in OmakeIcons.
        Assert.False(row.m_omakeIcon.Object.ActiveSelf);
    }

    [Fact]
    public void A_row_used_again_for_an_entry_without_bonuses_removes_the_last_ones()
    {
        var row = Place(() => cShopListItemOmake.ComposeOmake(900));
        row.Setup(cShopData.Category.Stone, Bonuses9);
        // Copied into a list of its own, so that the old icons can still be checked after the
        // second Setup has emptied the row's.
        var earlier = row.OmakeIcons.ToList();
        row.Setup(cShopData.Category.Stone, Single);
        // The old icons are checked one step later, to give their destruction time to take effect.
        Driver.Step(1);

        Assert.Empty(row.OmakeIcons);
        Assert.All(earlier, icon => Assert.True(icon.IsDestroyed));
        Assert.False(row.m_omakeScroll.Object.ActiveSelf);
    }

    [Fact]
    public void A_banner_features_the_character_even_when_it_is_not_the_first_reward()
    {
        var row = Place(() => cShopListItemBanner.ComposeBanner(900));
        row.Setup(cShopData.Category.Stone, UnitSecond);
        // In this offer a potion comes first and card 11 second, so taking the first reward would
        // fail the type check.
        Assert.Equal(11, Assert.IsType<cIconKeysDataUnit>(row.FeaturedIconData).Id);

        row.Setup(cShopData.Category.Stone, NoUnit);
        // The same row is used again, so this also fails if the card from the earlier offer is
        // still featured.
        Assert.IsNotType<cIconKeysDataUnit>(row.FeaturedIconData);
    }

    /// <summary>A choice of a select box says how many of what its icon shows it gives, passing over rewards of none.</summary>
    [Theory]
    [InlineData(UnitShown, "×2")]
    [InlineData(NoUnit, "×2")]
    [InlineData(Bonuses8, "×1")]
    public void A_select_box_choice_shows_the_amount_of_what_its_icon_shows(int shopId, string shown)
    {
        // UnitShown has card 11 as its icon, so its 4 potions are passed over and the card's 2
        // shown. NoUnit has a potion icon and potions of 0 and 2, so the 0 is skipped. Bonuses8
        // takes its first potion, which counts 1.
        var row = Place(ShopSelectBoxListContentTemplate.Compose);
        row.Setup(ShopDataBase.Instance.GetData(shopId)!);

        Assert.Equal(shown, row.m_countText!.Text);
    }

    /// <summary>
    /// Alters the offer it is given and returns that same object, so that it can wrap Offer inside
    /// the table.
    /// </summary>
    private static cShopData ShowingUnit(cShopData offer, int cardId)
    {
        (offer.iconWalletCategory, offer.iconWalletName) = ("unit", cardId.ToString(CultureInfo.InvariantCulture));
        return offer;
    }

    /// <summary>
    /// A card is named by its id written as text, in the invariant culture so that the test
    /// machine's settings do not matter.
    /// </summary>
    private static cReward Unit(int cardId, long count) =>
        new()
        {
            m_walletCategory = "unit",
            m_walletName = cardId.ToString(CultureInfo.InvariantCulture),
            m_count = count,
        };

    /// <summary>
    /// A count of 0 is allowed, and makes a reward that a select box choice has to pass over.
    /// </summary>
    private static cReward Potion(long count) =>
        new()
        {
            m_walletCategory = "potion",
            m_walletName = "stamina_s",
            m_count = count,
        };

    /// <summary>Rewards counted 1, 2, 3… so that each can be told apart.</summary>
    private static cReward[] Potions(int count) => [.. Enumerable.Range(1, count).Select(n => Potion(n))];

    /// <summary>
    /// The icon is a potion unless ShowingUnit changes it, which decides the reward whose amount a
    /// choice shows. The order of the rewards matters: the first is the main one and those after it
    /// are bonuses.
    /// </summary>
    private static cShopData Offer(int id, cReward[] rewards) =>
        new()
        {
            id = id,
            name = "試しの袋",
            price = 100,
            price_category = "point",
            price_name = "stone",
            iconWalletCategory = "potion",
            iconWalletName = "stamina_s",
            backBannerName = "festival",
            shopItems = new() { m_rewards = [.. rewards] },
        };
}
