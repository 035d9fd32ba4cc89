/*
 * Sets up the awakening of card 1 and the shop that sells its points. The row of
 * cItemUnitAwakeTable names offer 71 by shop_id, and that offer turns two bells into one "spap"
 * reward. Awakening also builds the shop table for the general and blessing offers, so their ids
 * must not clash with 71 and 72. WithAwakenings works apart from the tables and writes the slots
 * onto a card.
 */
namespace Wardlight.Server.Tests;

// Card 1 has five awakening slots that cost 1, 1, 2, 2 and 3 points; the others have none. Two bells buy a point for a
// unit of rarity 1 whose class has no system id.
internal static partial class SmallWorld
{
    public const int AwakeningOffer = 71;

    /// <summary>An offer of the same kind that is no unit's awakening item.</summary>
    public const int OtherOffer = 72;
    public const string AwakeningBell = "item.material.bell";
    /// <summary>
    /// The costs in slot order; they add up to 9, so all five slots take 9 points, or 18 bells.
    /// WithAwakenings repeats these numbers as literals, so change both together.
    /// </summary>
    public static int[] AwakeningCosts => [1, 1, 2, 2, 3];

    private static MasterAsset[] Awakening() =>
        [
            new cItemUnitAwakeTable
            {
                table =
                [
                    new()
                    {
                        rarityId = 1,
                        job_category = -1,
                        shop_id = AwakeningOffer,
                    },
                ],
            },
            new cShopDataTable
            {
                table =
                [
                    new()
                    {
                        id = AwakeningOffer,
                        price = 2,
                        price_category = "item",
                        price_name = AwakeningBell,
                        shopItems = new()
                        {
                            m_rewards =
                            [
                                new()
                                {
                                    m_walletCategory = "spap",
                                    m_walletName = "1",
                                    m_count = 1,
                                },
                            ],
                        },
                    },
                    new()
                    {
                        id = OtherOffer,
                        price_category = "item",
                        price_name = AwakeningBell,
                    },
                    .. ShopOffers(),
                    .. BlessingOffers(),
                ],
            },
            ShopTabs(),
        ];

    /// <summary>
    /// Fills the given card in place and hands it back; a card with another id passes through
    /// unchanged. Ability 301 goes with slot 1 and so on to 305 with slot 5.
    /// </summary>
    private static cUnitCard WithAwakenings(cUnitCard card)
    {
        if (card.id != 1)
            return card;
        (card.awakingAbilityId1, card.awakingAbilityId2, card.awakingAbilityId3) = (301, 302, 303);
        (card.awakingAbilityId4, card.awakingAbilityId5) = (304, 305);
        (card.awakingCost1, card.awakingCost2, card.awakingCost3, card.awakingCost4, card.awakingCost5) = (
            1,
            1,
            2,
            2,
            3
        );
        return card;
    }
}
