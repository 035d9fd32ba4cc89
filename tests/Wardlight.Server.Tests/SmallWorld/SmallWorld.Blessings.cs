/*
 * Sells a blessing and some stamina for 10 gold each. BlessingOffers feeds the shop table that
 * Awakening builds, and Blessings points back to its offer through shop_id. The offer and
 * BlessingWallets both form the name "blessing_1" from the Blessing id, so the reward finds its
 * wallet template.
 */
namespace Wardlight.Server.Tests;

// A blessing of a day sold for gold, and stamina sold for gold, applied at once.
internal static partial class SmallWorld
{
    public const int BlessingOffer = 92;
    public const int StaminaOffer = 93;
    public const int Blessing = 1;
    public const int BlessingHours = 24;

    private static cShopData[] BlessingOffers() =>
        [
            Offer(BlessingOffer, 10, "gold", Rewards("instant", $"blessing_{Blessing}", 1)),
            Offer(StaminaOffer, 10, "gold", Rewards("instant", "stamina", 5)),
        ];

    private static cWalletTemplate[] BlessingWallets() => [Wallet("instant", $"blessing_{Blessing}")];

    private static MasterAsset Blessings() =>
        new GuardianBlessingTable
        {
            table =
            [
                new()
                {
                    id = Blessing,
                    blessing_type = "guard",
                    effect_duration = BlessingHours,
                    shop_id = BlessingOffer,
                },
            ],
        };
}
