/*
 * Checks that a present row shows the thing's display name and its grouped amount, and that an
 * unknown wallet leaves the name blank but still shows the count.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Shop;

public sealed class AcceptedPresentsTests : ContentTest
{
    public AcceptedPresentsTests()
    {
        cWalletManager.Instance.Init();
    }

    [Fact]
    public void A_row_names_what_came_and_keeps_the_amount_of_a_thing_that_the_game_does_not_know()
    {
        var row = Place(cAcceptedPresentContent.Compose);

        row.Setup(new("wallet.point.gold", 12000));
        Assert.Equal(("ゴールド", "×12,000"), (row.m_PresentName.Text, row.m_Count.Text));
        row.Setup(new("wallet.unknown.thing", 2));
        Assert.Equal(("", "×2"), (row.m_PresentName.Text, row.m_Count.Text));
    }
}
