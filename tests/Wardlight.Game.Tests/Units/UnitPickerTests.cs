/*
 * Covers two windows: the picker that lists the units a ticket can buy, and the popup that offers
 * a change of skin. The constructor installs the master data with a small shop table of its own
 * and then builds the databases, so the picker sees just these offers. OpenPicker and
 * OpenSkinPopup open a window and wait for it to settle; the tests then tap by name and read the
 * page found through WindowPageManager.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Units;

/// <summary>The picker of a unit-select ticket over sample units, and the skin popup.</summary>
public sealed class UnitPickerTests : OfflineTest
{
    private const string Ticket = "wallet.ticket.unit_select_epic";

    public UnitPickerTests()
    {
        // The order matters: the shop table replaces the one in the installed data, and
        // InitDataBases comes last so that what it builds rests on the replacement.
        var world = ContentOutput.Locate().LoadMaster();
        DataBaseManager.Install(world);
        // Card 8 is offered by rows 1 and 4, to test duplicates, and row 3 names no card number at
        // all and must not become an icon.
        DataBaseManager.Instance.Put(
            FILE_NAME_SHOP,
            new cShopDataTable
            {
                table = [Offer(1, "8"), Offer(2, "7"), Offer(3, "ticket"), Offer(4, "8"), Offer(5, "9")],
            }
        );
        Host.Run(BaseScene.InitDataBases());
    }

    private static WindowPageUnitSelectTicket Picker =>
        WindowPageManager.Instance.FindPageType<WindowPageUnitSelectTicket>()!;

    [Fact]
    public void A_ticket_lists_each_card_once_with_its_last_row_and_picks_the_first_unit_at_first()
    {
        OpenPicker();

        // Expected row for each card: for card 8 the later row 4 wins over row 1.
        var lastRowOfCard = new Dictionary<int, int>
        {
            [8] = 4,
            [7] = 2,
            [9] = 5,
        };
        var cards = Picker.m_scrollView.IconKeysDatas.OfType<cIconKeysDataUnit>().Select(icon => icon.Id);
        Assert.Equal(lastRowOfCard.Keys.Order(), cards.Order());
        // Which card comes first depends on the list's sorting, so the expected row is looked up
        // from the icon that is really first.
        var first = Picker.m_scrollView.GetFirstSelectableIcon<cIconKeysDataUnit>()!.Id;
        Assert.Equal(lastRowOfCard[first], Picker.SelectUnitCardShopData!.id);
    }

    [Fact]
    public void A_pick_is_kept_when_the_page_comes_back_into_view()
    {
        OpenPicker();
        Driver.Tap("Card9");
        Driver.Wait(0.3);
        // Row 5 is the one that sells card 9.
        Assert.Equal(5, Picker.SelectUnitCardShopData!.id);

        // Hiding and showing the page runs its activation again, which must not fall back to the
        // first unit.
        Picker.Object.SetActive(false);
        Driver.Step();
        Picker.Object.SetActive(true);
        Driver.Wait(0.3);

        Assert.Equal(5, Picker.SelectUnitCardShopData!.id);
        Assert.True(Picker.m_scrollView.IconKeysDatas.Single(icon => icon is cIconKeysDataUnit { Id: 9 }).Selected);
    }

    [Fact]
    public void A_tickets_exchange_window_narrows_round_the_unit_and_its_button_is_lit_without_a_ticket_held()
    {
        OpenPicker();
        Driver.Tap("交換する");
        Driver.Wait(0.6);

        var window = WindowPageManager.Instance.FindPageType<WindowExchangeDetail>()!;
        // The player holds no ticket here, yet the button is not greyed.
        Assert.False(window.m_exchange.IsGrayOut);
        Assert.Equal((float)DialogSize.Small, window.Object.Find("WindowBase")!.Rect!.Size.X, 1);
        Assert.False(window.m_resourceContentArea!.ActiveSelf);
    }

    [Fact]
    public void A_popup_that_only_closes_shows_one_button_which_runs_its_action()
    {
        var closed = 0;
        OpenSkinPopup(popup => popup.SetupClose("いつもの姿。", () => closed++, ext: false));

        Assert.Equal(["閉じる"], VisibleButtons());
        Assert.False(WindowPageManager.Instance.FindPageType<WindowChangeSkinPopup>()!.m_Cross.IsActive);
        Driver.Tap("閉じる");
        Driver.Wait(0.5);
        Assert.Equal(1, closed);
        Assert.Null(WindowPageManager.Instance.FindPageType<WindowChangeSkinPopup>());
    }

    /// <summary>
    /// The shop button wins over ext: with both set only the shop is offered and no note appears.
    /// With ext alone the change button is visible and the note shows.
    /// </summary>
    [Theory]
    [InlineData(true, false, new[] { "ショップへ" }, false)]
    [InlineData(true, true, new[] { "ショップへ" }, false)]
    [InlineData(false, true, new[] { "着替える" }, true)]
    public void The_shop_button_stands_in_for_the_change_and_a_skin_out_of_reach_is_only_described(
        bool enableShop,
        bool ext,
        string[] buttons,
        bool noted
    )
    {
        OpenSkinPopup(popup => popup.Setup("浴衣。", enableShop, ext, null));

        Assert.Equal(buttons, VisibleButtons());
        var popup = WindowPageManager.Instance.FindPageType<WindowChangeSkinPopup>()!;
        Assert.Equal(noted, popup.m_Ext.IsActive);
        // The change button is disabled only for ext without the shop, which is the third row; the
        // first two rows expect it interactable though it is hidden.
        Assert.Equal(!ext || enableShop, popup.m_Ok.Require<Button>().Interactable);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_corner_cross_closes_every_popup_without_its_action(bool enableShop, bool ext)
    {
        // The action would raise this count; it must stay 0, since closing by the cross is no
        // consent to the change.
        var changed = 0;
        OpenSkinPopup(popup => popup.Setup("浴衣。", enableShop, ext, () => changed++));

        Driver.Tap("CloseButton");
        Driver.Wait(0.5);
        Assert.Equal(0, changed);
        Assert.Null(WindowPageManager.Instance.FindPageType<WindowChangeSkinPopup>());
    }

    private void OpenPicker()
    {
        WindowPageUnitSelectTicket.Open(Ticket, 700, null);
        // The cards appear some time after Open, so wait for one of them before a test reads the
        // list.
        Driver.Expect("Card9");
        Driver.Wait(0.3);
    }

    private void OpenSkinPopup(Action<WindowChangeSkinPopup> setUp)
    {
        WindowPageManager.OpenPopupAsync(WindowChangeSkinPopup.TemplatePath, setUp);
        Driver.Wait(0.6);
    }

    /// <summary>
    /// Captions of the active buttons in the fixed order change, shop, close, whatever their place
    /// on screen.
    /// </summary>
    private static string[] VisibleButtons()
    {
        var popup = WindowPageManager.Instance.FindPageType<WindowChangeSkinPopup>()!;
        return
        [
            .. new[] { popup.m_Ok, popup.m_Shop, popup.m_Close }
                .Where(button => button.IsActive)
                .Select(button => button.GetInChildren<Label>()!.Text),
        ];
    }

    /// <summary>
    /// A one-unit offer paid with the ticket: price_category and price_name together match the last
    /// two parts of the Ticket id, which is how the picker's rows are told from other goods.
    /// </summary>
    private static cShopData Offer(int id, string unit) =>
        new()
        {
            id = id,
            price = 1,
            price_category = "ticket",
            price_name = "unit_select_epic",
            shopItems = new()
            {
                m_rewards =
                [
                    new()
                    {
                        m_walletCategory = "unit",
                        m_walletName = unit,
                        m_count = 1,
                    },
                ],
            },
        };
}
