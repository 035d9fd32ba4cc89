using System.Text.RegularExpressions;

namespace Wardlight.Content;

/// <summary>
/// What a product names: the wallet of its price, the thing of its icon and the pictures of its row. A price in a
/// wallet that no table describes can never be paid, and one that a free product names shows a name of nothing; a
/// missing icon or picture leaves the row's frame empty.
/// </summary>
internal static class ShopChecks
{
    [ContentCheck]
    private static IEnumerable<Problem> PricesAndIconsOfNothing(LintContext content) =>
        from row in content.Master.Get<cShopDataTable>().table
        from named in Named(row)
        where
            !RewardChecks.IsDescribed(
                new cReward { m_walletCategory = named.Category, m_walletName = named.Name },
                content.Master
            )
        select content.ProblemAt(
            row,
            $"product {row.id} {named.Use} {named.Category}/{named.Name}, which no table describes",
            named.Field
        );

    [ContentCheck]
    private static IEnumerable<Problem> ProductsWithoutPictures(LintContext content) =>
        from row in content.Master.Get<cShopDataTable>().table
        from picture in new (bool Shown, string Path, string Field, string Mend)[]
        {
            (row.UseBackBanner, row.BackBannerImagePath, nameof(row.backBannerName), "paint it with a poster"),
            (row.HasBadge, row.BadgeImagePath, nameof(row.badge_path), "add it to content/assets"),
        }
        where picture.Shown && !content.HasAsset(picture.Path)
        select content.ProblemAt(row, $"product {row.id} has no picture {picture.Path}: {picture.Mend}", picture.Field);

    /// <summary>
    /// The window that shows a costume before it is paid for answers with the deed, 購入する or 交換する, as every other
    /// paying window of the shop does; 購入 and 交換 stay on the row's button that opens one.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> PayingAnswers(LintContext content) =>
        from row in content.Master.Get<cMessageDataTable>().table
        let deed = row.id switch
        {
            eMessage.COMMON_PURCHASE => "購入する",
            eMessage.COMMON_EXCHANGE_TEXT => "交換する",
            _ => null,
        }
        where deed is not null && row.message != deed
        select content.ProblemAt(row, $"{row.id} answers a paying window, and says {deed}");

    /// <summary>
    /// A product of free stones calls them 無償灯晶石 and gives their count, as every reward line does: a bare 灯晶石
    /// leaves unsaid which of the two kinds the player gets, and a count of its own can say more than it gives.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> FreeStonesUnnamed(LintContext content) =>
        from row in content.Master.Get<cShopDataTable>().table
        from reward in row.ShopRewards
        where reward.m_walletCategory == "point" && reward.m_walletName == "free_coin"
        let said = $"無償灯晶石が{reward.m_count:#,0}個"
        where !row.text.Contains(said, StringComparison.Ordinal)
        select content.ProblemAt(row, $"product {row.id} gives free stones: its text says {said}", nameof(row.text));

    /// <summary>
    /// One good sold under one name on two of the shop's shelves is told of in one text: two texts of the same thing
    /// read as two things, and one may say how much it does where the other says less. A choice of a select box,
    /// which no tab lists, tells what it is exchanged for instead.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> OneGoodTwoTexts(LintContext content) =>
        from row in content.Master.Get<cShopDataTable>().table
        where row.tab_category != 0 && row.ShopRewards.Count() == 1
        let good = row.ShopRewards.First()
        group row by (row.name, good.m_walletCategory, good.m_walletName, good.m_count) into same
        let first = same.First()
        from row in same.Skip(1)
        where row.text != first.text
        select content.ProblemAt(
            row,
            $"product {row.id} sells what product {first.id} sells under the same name: say {first.text}",
            nameof(row.text)
        );

    /// <summary>
    /// A product that sells one of a good under the good's own name tells of it in the good's own text, which the item
    /// box and the good's details show: the shelf's text must not say less of it.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> OneGoodOwnText(LintContext content) =>
        from row in content.Master.Get<cShopDataTable>().table
        where row.tab_category != 0 && row.ShopRewards.Count() == 1
        let good = row.ShopRewards.First()
        where good.m_count == 1
        let wallet = content.Master.Get<cWalletTemplateTable>().GetData(good.m_walletCategory, good.m_walletName)
        where wallet is not null && wallet.wallet_name == row.name && wallet.text != "" && row.text != wallet.text
        select content.ProblemAt(
            row,
            $"product {row.id} sells one {wallet.wallet_name} under its own name: say {wallet.text}",
            nameof(row.text)
        );

    private static readonly Regex ExperiencePromised = new(@"経験値を([0-9,]+)与える");

    /// <summary>
    /// A shelf that tells how much experience its good gives tells what one of that good gives, as the good's own text
    /// does; a shelf that promised more than its good holds would sell a small lantern for the price of a great one.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> ExperienceAsPromised(LintContext content) =>
        from row in content.Master.Get<cShopDataTable>().table
        where row.ShopRewards.Count() == 1
        let promised = ExperiencePromised.Match(row.text)
        where promised.Success
        let good = row.ShopRewards.First()
        let wallet = content.Master.Get<cWalletTemplateTable>().GetData(good.m_walletCategory, good.m_walletName)
        where wallet is not null && uint.Parse(promised.Groups[1].Value.Replace(",", "")) != wallet.exp_point
        select content.ProblemAt(
            row,
            $"product {row.id} promises {promised.Value}, and one {wallet.wallet_name} gives {wallet.exp_point:#,0}",
            nameof(row.text)
        );

    /// <summary>
    /// A product that gives several of one good says how many, on its icon (show_item_count, which the purchase dialog
    /// follows) or in its text; else its 個数 1 reads as one of the good for one price.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> CountsUnsaid(LintContext content) =>
        from row in content.Master.Get<cShopDataTable>().table
        where row.tab_category != 0 && !row.show_item_count && row.ShopRewards.Count() == 1
        let good = row.ShopRewards.First()
        where good.m_count > 1
        where
            !row.text.Contains($"{good.m_count}", StringComparison.Ordinal)
            && !row.text.Contains($"{good.m_count:#,0}", StringComparison.Ordinal)
        select content.ProblemAt(
            row,
            $"product {row.id} gives {good.m_count} at a time and says it nowhere: set show_item_count",
            nameof(row.text)
        );

    /// <summary>
    /// The exchange dialog counts what the player holds of a product's first reward under the product's name, which
    /// for a product of several rewards reads as if the player held the product itself: such a product hides the
    /// count, and its text names what it holds.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> PacksCountedAsOneThing(LintContext content) =>
        from row in content.Master.Get<cShopDataTable>().table
        where !row.hide_possession && row.ShopRewards.Count(reward => reward.m_count > 0) > 1
        select content.ProblemAt(
            row,
            $"product {row.id} holds several rewards but shows the count of its first: set hide_possession",
            nameof(row.id)
        );

    /// <summary>
    /// A unit's episode that waits for an item offers, while it is missing, the shop of the product that its shopId
    /// names: that product must sell the item, from a tab of the shop. The build names a shopId of no product, and an
    /// episode without one, whose item comes from elsewhere, offers no shop.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> EpisodeShopsThatDoNotSell(LintContext content) =>
        from story in content.Master.Get<UnitStoryDataTable>().table
        where story.IsRequestItem && story.shopId != 0
        let product = content.Master.Get<cShopDataTable>().GetData(story.shopId)
        where product is not null
        let sells = product.ShopRewards.Any(reward =>
            reward.m_walletCategory == story.requireItemCategory && reward.m_walletName == story.requireItemName
        )
        where !sells || product.tab_category == 0
        select content.ProblemAt(
            story,
            $"unit story {story.id} needs {story.requireItemCategory}/{story.requireItemName} and offers product "
                + $"{product.id}, which "
                + (sells ? "stands on no tab of the shop" : "does not sell it"),
            nameof(story.shopId)
        );

    private static IEnumerable<(string Use, string Category, string Name, string Field)> Named(cShopData row)
    {
        // A free product may name no wallet for its price.
        if (row.price > 0 || row.price_category != "" || row.price_name != "")
            yield return ("is priced in", row.price_category, row.price_name, nameof(row.price_name));
        yield return ("shows the icon of", row.iconWalletCategory, row.iconWalletName, nameof(row.iconWalletName));
    }
}
