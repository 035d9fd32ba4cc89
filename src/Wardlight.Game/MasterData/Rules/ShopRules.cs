namespace Wardlight.Game.MasterData;

/// <summary>What the player can buy, and how much of it.</summary>
public static class ShopRules
{
    private const int MaxAwakingCost = 5;

    extension(cShopData offer)
    {
        public DateTime? StartAt =>
            offer.IsSalesPeriodData ? UserData.Instance.ShopState.GetStartAt(offer.id) : offer.FixedTerm.Start;
        public DateTime? EndAt =>
            offer.IsSalesPeriodData ? UserData.Instance.ShopState.GetEndtAt(offer.id) : offer.FixedTerm.End;
        public bool HasStartAt => offer.StartAt is not null;
        public bool HasTerm => offer.HasStartAt || offer.EndAt is not null;
        public bool IsInTerm => ClientTime.IsInRange(offer.StartAt, offer.EndAt);
        public long BuyRemainingNumber => offer.GetRemaining(UserData.Instance.ShopState.GetPurchasedCount(offer.id));
        public bool IsOutOfStock => offer.BuyRemainingNumber == 0;

        public cIconKeysData GetPriceItem() =>
            cWalletManager.Instance.CreateIconData(offer.price_category, offer.price_name);

        /// <summary>
        /// Sold for money, stones or gold, and so bought; what costs medals, points or items is exchanged.
        /// </summary>
        public bool IsSale =>
            offer.IsAnyStonePrice
            || offer.IsMatchPrice(cWalletManager.WalletCategory_Point, cWalletManager.WalletName_Gold)
            || offer.GetPriceItem().IconName == "￥";

        /// <summary>What a row's button and the window that it opens call the deal: a purchase or an exchange.</summary>
        public (string Noun, string Verb) Dealing => offer.IsSale ? ("購入", "購入する") : ("交換", "交換する");

        public bool CanPurchase() => offer.CanPurchaseNum(offer.GetPriceItem().GetPossNum(), offer.price) > 0;

        /// <summary>
        /// How many purchases an amount pays for and the player has room for. A free offer is taken one at a time.
        /// </summary>
        public long CanPurchaseNum(long possessed, long price)
        {
            var count = price >= 1 ? possessed / price : 1;
            if (count < 1 || offer.HasMaxAwakingUnitReward())
                return 0;

            var user = UserData.Instance;
            if (offer.IsStamina)
                count = Math.Min(count, PurchasesThatFit(offer, user.StaminaMaxCap - user.Stamina));
            if (offer.IsPlayerExp)
                count = Math.Min(count, PurchasesThatFit(offer, ExpBelowLevelCap(user)));
            return Math.Min(count, offer.BuyRemainingNumber);
        }

        /// <summary>Whether the offer is a unit of which a further copy would add nothing.</summary>
        public bool HasMaxAwakingUnitReward() =>
            int.TryParse(
                offer.ShopRewards.FirstOrDefault(reward => reward.Category == cWalletManager.WalletCategory_Unit)?.Name,
                out var cardId
            )
            && UserData.Instance.GetPossUnitFromCardId(cardId)?.MaxAwakingCost >= MaxAwakingCost;

        /// <summary>For each of the goods, how many purchases its holding cap still allows.</summary>
        public Dictionary<cReward, long> GetPriceRewardMaxValueLimit() =>
            offer
                .ShopRewards.Where(reward => reward.Count > 0)
                .ToDictionary(reward => reward, reward => RoomFor(reward) / reward.Count);
    }

    extension(cShopTab tab)
    {
        public bool IsSubStory => EventDataBase.Instance.IsShopOfSubStoryEvent(tab.id);
        public bool IsTermData => !tab.IsSubStory && tab.StartAt is not null;
        public bool IsViewTermData =>
            tab.ViewEndAt is not null
            && ClientTime.IsInRange(tab.StartAt, tab.ViewEndAt)
            && tab.GetDrawIconData()[0].GetPossNum() > 0;
        public bool IsBeingHeld => tab.IsSubStory || tab.IsViewTermData || tab.IsInTerm;

        /// <summary>The one or two currencies of the tab's header.</summary>
        public List<cIconKeysData> GetDrawIconData()
        {
            var wallets = cWalletManager.Instance;
            List<cIconKeysData> icons =
            [
                wallets.CreateIconData(tab.main_draw_wallet_category, tab.main_draw_wallet_name),
            ];
            if (tab.sub_draw_wallet_category != "")
                icons.Add(wallets.CreateIconData(tab.sub_draw_wallet_category, tab.sub_draw_wallet_name));
            return icons;
        }
    }

    private static long PurchasesThatFit(cShopData offer, long room) =>
        offer.ShopRewards[0].Count is > 0 and var each ? Math.Max(0, room) / each : long.MaxValue;

    private static long ExpBelowLevelCap(UserData user) => user.GetUserNextExp(user.ExpModule.level_cap - 1) - user.Exp;

    private static long RoomFor(cReward reward)
    {
        var icon = cWalletManager.Instance.CreateIconData(reward);
        return Math.Max(0, icon.GetMaxPossNum() - icon.GetPossNum());
    }
}
