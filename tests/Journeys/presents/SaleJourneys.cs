/*
 * Plays the shop's sale dialog by taps and reads its selection, price and place on the screen from
 * the live dialog. The first test sets the player's holdings on the server, sells across the gold
 * cap and compares server, client wallet and present box afterwards. The second follows the window
 * itself: what stands beside it, what closes it, and where each way out leads.
 */
using Wardlight.Game.Shop;

namespace Wardlight.Journeys;

/// <summary>The sale from the shop: auto-select, the gold cap's warning, and a result that the server agrees with.</summary>
public sealed class SaleJourneys : IDisposable
{
    private const string Gold = "wallet.point.gold";
    private const string Ember = "item.material.ember";
    private const string Glass = "item.material.glass";

    /// <summary>
    /// xUnit builds the class anew for each test, so no holdings or open windows pass from one to
    /// the other.
    /// </summary>
    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    private Wardlight.Server.GameServer Server => _driver.Launcher.Server;

    private static ShopItemSaleDialog Dialog => Scenes.Find<ShopItemSaleDialog>()!;

    [Fact]
    public void Auto_selected_materials_sell_up_to_the_gold_cap_and_what_is_over_goes_nowhere()
    {
        _driver.LogIn();
        Server.Give(Ember, 40);
        Server.Give(Glass, 12);
        // Gives only what is missing to reach 9,999,500, which is 499 below the cap of 9,999,999,
        // whatever gold the account began with.
        Server.Give(Gold, 9_999_500 - Server.ReadHoldings().Balances[Gold]);
        // The holdings were changed on the server behind the running game, so it starts over and
        // logs in again to read them.
        _driver.Restart();
        _driver.LogIn();
        var presents = Server.ReadPresents().Waiting.Length;

        _driver.Tap("FooterShop");
        _driver.Wait(1);
        _driver.Tap("売却");
        _driver.Expect("MaterialTab");
        _driver.Tap("MaterialTab");
        _driver.Tap("AutoSelect");
        _driver.Tap("Rarity0");
        _driver.Tap("AutoSelectOk");
        _driver.Expect(eMessage.SHOP_SALE_AUTO_SELECTION_SUCCESS.Text());
        // With Rarity0 tapped only the ember is picked, and with its whole stack of 40. The second
        // run taps no rarity and ends with the glass selected as well.
        Assert.Equal([Ember], Dialog.SelectedIndices.Select(index => Dialog.Nodes[index].Item.ResourceId));
        Assert.Equal(40, Dialog.Nodes[Dialog.SelectedIndices[0]].SaleCount);

        _driver.Tap("AutoSelect");
        _driver.Tap("AutoSelectOk");
        _driver.Expect(eMessage.SHOP_SALE_AUTO_SELECTION_SUCCESS.Text());
        Assert.Equal(2, Dialog.SelectedIndices.Count);
        // 800 for the ember and 960 for the glass make 1,760. Added to 9,999,500 that is
        // 10,001,260, or 1,261 over the cap, which brings up the warning.
        Assert.Equal(40 * 20 + 12 * 80, Dialog.CalcTotalPrice());

        _driver.Tap("Sell");
        _driver.Expect(eMessage.SHOP_SALE_WARNING_GOLD_OVERFLOW.Text());
        _driver.Expect("9,999,999");
        _driver.Tap("SaleOk");
        _driver.Wait(1);
        // The first SaleOk sold nothing: until SaleCheck is tapped, the warning holds the sale
        // back.
        Assert.Equal(40, Server.ReadHoldings().Balances[Ember]);
        _driver.Tap("SaleCheck");
        _driver.Tap("SaleOk");
        _driver.Expect(eMessage.SHOP_SALE_RESULT_GOLD_OVERFLOW.Text(), seconds: 10);

        var held = Server.ReadHoldings().Balances;
        Assert.Equal(9_999_999, held[Gold]);
        // The client's own wallet has to show the capped sum too, not the full price added to the
        // old balance.
        Assert.Equal(held[Gold], cWalletManager.Instance.GetValue(cWalletManager.WalletCategory_Point, "gold"));
        // A material that is sold out may have no entry among the balances, so a missing one is
        // read as zero.
        Assert.Equal((0, 0), (held.GetValueOrDefault(Ember), held.GetValueOrDefault(Glass)));
        // An unchanged count shows that the gold over the cap was not sent to the present box
        // instead.
        Assert.Equal(presents, Server.ReadPresents().Waiting.Length);
        Assert.Empty(Dialog.SelectedIndices);
        _driver.Tap("SaleResultOk");
        _driver.ExpectGone("SaleResultOk");
    }

    [Fact]
    public void The_sale_is_one_of_the_shop_pages_windows_and_a_category_pressed_over_it_closes_it_first()
    {
        _driver.LogIn();
        _driver.Tap("FooterShop");
        _driver.Wait(1);
        _driver.Tap("売却");
        _driver.Expect("MaterialTab");
        _driver.Wait(1);
        // It stands where the other pages do, and leaves the categories, the pick-up and the keeper's words whole
        // beside it.
        var window = UiSpace.ScreenBounds(Dialog.Object.Find("WindowBase")!.Rect!);
        foreach (var name in new[] { "Side", "Balloon" })
        {
            var shop = Scenes.Find<cShopStatePageMain>()!.Object;
            var part = UiSpace.ScreenBounds(shop.SelfAndDescendants().First(part => part.Name == name).Rect!);
            // Both parts must end at or before the window's left edge; touching it is allowed.
            Assert.True(part.Right <= window.X, $"The sale window at {window} lies over {name} at {part}.");
        }

        _driver.Tap($"Shop{eShopWindowType.ExchangePage}");
        _driver.ExpectGone("MaterialTab");
        _driver.WaitUntil(() => Scenes.Find<WindowPurchaseBase>() is not null, () => "The exchanges did not open.");
        Assert.Null(Scenes.Find<ShopItemSaleDialog>());

        _driver.Tap("売却");
        _driver.Expect("MaterialTab");
        // It works the other way round too: opening the sale closes the exchanges, so the two
        // never stay up together.
        _driver.WaitUntil(() => Scenes.Find<WindowPurchaseBase>() is null, () => "The exchanges stayed open.");

        // 戻る leads back to the shop's first page, where it left the shop showing none.
        _driver.Wait(1);
        _driver.Tap("戻る");
        _driver.ExpectGone("MaterialTab");
        _driver.WaitUntil(
            () => Scenes.Find<WindowPurchaseBase>() is { ShopType: eShopWindowType.StonePage },
            () => "The shop's first page did not open."
        );
        Assert.Null(Scenes.Find<ShopItemSaleDialog>());

        _driver.Tap("売却");
        _driver.Expect("MaterialTab");

        // The back key, as over a catalogue, leaves the shop with its window.
        _driver.Wait(1);
        _driver.Back();
        _driver.WaitUntil(
            () => Scenes.Find<Wardlight.Game.Home.HomeStateController>() is not null,
            () => "The back key did not leave the shop."
        );
        Assert.Null(Scenes.Find<ShopItemSaleDialog>());
    }
}
