/*
 * Runs a purchase's rewards through JoiningUnits, together with the card ids owned beforehand, and
 * checks which units come out and which are marked new.
 */
using Wardlight.Content;
using Wardlight.Game.Shop;

namespace Wardlight.Game.Tests.Shop;

public sealed class PurchaseResultTests : ContentTest
{
    public PurchaseResultTests()
    {
        cWalletManager.Instance.Init();
    }

    [Fact]
    public void Only_the_first_copy_of_a_card_not_owned_before_the_request_joins_as_new()
    {
        // Card 18 is not in the owned set, so its first copy is new and its second is not. Card 6
        // is owned and so not new, and the gold is no unit and yields no entry.
        string[] rewards = ["unit.card.18", "unit.card.18", "unit.card.6", "wallet.point.gold"];
        var units = WindowPurchaseBase.JoiningUnits(
            rewards.Select(rid => cWalletManager.Instance.CreateIconData(rid)),
            new HashSet<int> { 6 }
        );
        Assert.Equal(
            [(18, true), (18, false), (6, false)],
            units.Select(unit => (((cIconKeysDataUnit)unit.Data).Id, unit.IsNew))
        );
    }
}
