/*
 * Resolves what a gacha costs and gives through Offer, which the cost, prize and button properties
 * read in turn. A step-up gacha is resolved with the player's current step, any other with null.
 * CalcMaxDrawable and CanPrice then set that cost against the player's wallets.
 */
namespace Wardlight.Game.MasterData;

/// <summary>What a gacha costs and gives at the player's current step, and whether the player can pay.</summary>
public static class GachaRules
{
    extension(cGachaEnclosureData gacha)
    {
        // Worked out anew at each read, so the values follow the player from step to step without
        // being refreshed.
        public GachaOffer Offer =>
            gacha.GetOffer(gacha.IsStepupGacha ? GachaDataBase.Instance.FindCurrentStepData(gacha.id) : null);
        public string CostType => gacha.Offer.CostType;
        public string CostName => gacha.Offer.CostName;
        public int CostNum => gacha.Offer.CostNum;
        public string PrizeTableId => gacha.Offer.PrizeTableId;
        public string AltPrizeTableId => gacha.Offer.AltPrizeTableId;
        public string ExPrizeGroupId => gacha.Offer.ExPrizeGroupId;
        public string ButtonResources => gacha.Offer.ButtonResources;
        public bool IsPaid => gacha.CostName == cWalletManager.WalletName_StonePaid;

        // An empty resource name falls back to Normal, which gives
        // GachaEnclosure/Common/NormalButton.
        public string GetButtonPath() =>
            $"GachaEnclosure/Common/{(gacha.ButtonResources == "" ? "Normal" : gacha.ButtonResources)}Button";

        public eBgm GetBgm() =>
            gacha.gacha_effect == cGachaEnclosureData.GACHA_EFFECT_YOUKAI ? eBgm.GachaPlayYoukai : eBgm.GachaPlay;

        public long CalcMaxDrawable() =>
            gacha.GetMaxDrawable(cWalletManager.Instance.GetValue(gacha.CostType, gacha.CostName), gacha.CostNum);

        /// <summary>The wallets that pay, in the order in which they are spent.</summary>
        public List<cIconKeysData> GetPriceCostItems() =>
            [
                .. cWalletManager
                    .GetOriginWalletName(gacha.CostName)
                    .Select(name => cWalletManager.Instance.CreateIconData(gacha.CostType, name)),
            ];

        // A cost below 1 passes without a look at the wallets. Otherwise their holdings are added
        // up: 100 in one and 200 in another pay a cost of 300.
        public bool CanPrice() =>
            gacha.CostNum < 1 || gacha.GetPriceCostItems().Sum(wallet => wallet.GetPossNum()) >= gacha.CostNum;
    }
}
