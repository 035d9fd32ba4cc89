/*
 * Checks how gacha draws are marked and what the confirmation popup and the gacha page show of
 * prices, bonuses and holdings. Most cases sync holdings as if from a server response, open a
 * popup with Confirm and read its visible lines back as short before>after strings. The bonus
 * cases also overwrite the extra prizes of a gacha in the loaded database before opening it.
 * Holdings must be synced before Confirm, as the popup's figures are worked out from them.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Gacha;

public sealed class GachaDrawTests : ContentTest
{
    /// <summary>
    /// These numbers end up in ids such as unit.card.3. Mint is never put among the owned units,
    /// while Garudo is the one key that A_copy_is_new_or_a_point_up_in_the_order_drawn can put
    /// there.
    /// </summary>
    private const int Mint = 3;
    private const int Garudo = 2;

    public GachaDrawTests()
    {
        // Runs before each case. Some cases count on empty wallets: the ticket case expects 0 held
        // without syncing anything.
        cWalletManager.Instance.Init();
    }

    [Theory]
    // A unit first met in the draw is new, and its second copy is a point up.
    [InlineData(new[] { Mint, Mint }, -1, "new up")]
    // One at four points goes up once; the next copy of the same draw is not marked.
    [InlineData(new[] { Garudo, Garudo }, 4, "up -")]
    [InlineData(new[] { Garudo }, 5, "-")]
    public void A_copy_is_new_or_a_point_up_in_the_order_drawn(int[] cards, int points, string marks)
    {
        // Negative points stand for a unit not owned at all, which differs from owning it at zero
        // points. From 4 points one copy raises the unit to 5 and the next gets no mark, the same
        // as starting at 5.
        Dictionary<int, int> owned = points < 0 ? [] : new() { [Garudo] = points };
        var drawn = GachaStateController.GetMainPrizes(
            cards.Select(card => new ItemDataUnit($"unit.card.{card}", 1) { level = 3 }),
            owned
        );

        Assert.Equal(
            marks,
            string.Join(
                ' ',
                drawn.Select(data =>
                    data.IsNew ? "new"
                    : data.IsPointUP ? "up"
                    : "-"
                )
            )
        );
        // The level is carried over from the drawn item, and even a repeated card in one draw is
        // not flagged as a duplicate here.
        Assert.All(drawn, data => Assert.Equal((3, false), (data.Level, data.IsDup)));
        Assert.Equal(new cGachaStateData.Data().DupItems, []);
    }

    /// <summary>
    /// The ten draws cost 300. With 100 free stones the paid ones cover 200, so 500 becomes 300;
    /// with 400 free stones the paid ones stay at 50. With 100 of each the price is 100 short, so
    /// both lines fall to 0 and the decide button is hidden.
    /// </summary>
    [Theory]
    [InlineData(100, 500, "100>0 500>300", true)]
    [InlineData(400, 50, "400>100 50>50", true)]
    [InlineData(100, 100, "100>0 100>0", false)]
    public void The_confirmation_spends_free_stones_first_and_withholds_the_decision_on_a_shortage(
        long free,
        long paid,
        string lines,
        bool canDecide
    )
    {
        Hold(("free_coin", free), ("paid_coin", paid));
        var popup = Confirm(Gacha("gacha.standard.ten"), 10);

        Assert.Equal(lines, Lines(popup.m_costContent));
        Assert.Equal(
            (canDecide, true, !canDecide, false),
            (
                Shown(popup.m_decideButton),
                Shown(popup.m_cancelButton),
                Shown(popup.m_alertText),
                Shown(popup.m_closeButton)
            )
        );
        // The colour follows the remaining amount, not the shortage: a line that ends at 0 is
        // shown in Ember even when the draw can go ahead.
        Assert.All(
            popup.m_costContent.GetAllInChildren<CostViewDiv>().Select(line => line.m_after!),
            after => Assert.Equal(after.Text == "0" ? Palette.Ember : Palette.Ink, after.Color)
        );
    }

    [Fact]
    public void A_ticket_short_leaves_only_close_and_a_free_gacha_asks_without_a_price()
    {
        // Nothing is held, so the line reads 0>0. Unlike a shortage of stones, which keeps the
        // cancel button, a missing ticket leaves the alert and the close button.
        var ticket = Confirm(Gacha("gacha.ticket_standard.single"), 1);
        Assert.Equal("0>0", Lines(ticket.m_costContent));
        Assert.Equal(
            (false, false, true, true),
            (
                Shown(ticket.m_decideButton),
                Shown(ticket.m_cancelButton),
                Shown(ticket.m_alertText),
                Shown(ticket.m_closeButton)
            )
        );

        var free = Confirm(Gacha("tutorial"), 1);
        Assert.Equal(eMessage.GACHA_CONFIRM_FREE.Text(1), free.m_confirmText.Text);
        Assert.True(Shown(free.m_decideButton));
    }

    [Fact]
    public void Extras_are_summed_by_prize_from_what_is_held_and_a_card_still_being_filled_shows_its_next_stamp()
    {
        const string silver = "item.material.moonsilver";
        var gacha = Gacha("gacha.standard.ten");
        // The silver entries add up to 4 on one line, giving 5>9. The expected order puts both
        // items ahead of the gold, although the gold is listed second here, and the stamp line
        // comes last.
        GachaDataBase.Instance.GetExtraPrizeData(gacha.ExPrizeGroupId)!.prizes =
        [
            Extra("item", silver, 1),
            Extra("point", "gold", 100),
            Extra("item", "item.awake_lantern.1", 2),
            Extra("item", silver, 3),
        ];
        Hold(("gold", 70));
        new ResponseDataSynchronizer().SyncItems([new PlayerItem(silver, 5)]);
        new ResponseDataSynchronizer().SyncGachaStampRecords([new("stamp.1", 1, 4, true)]);

        var popup = Confirm(gacha, 10);
        Assert.Equal("5>9 0>2 70>170 4>5", Lines(popup.m_extraContent));
    }

    [Fact]
    public void Extras_of_equipment_sub_skills_and_tickets_start_from_what_is_held_of_each()
    {
        var gacha = Gacha("gacha.standard.ten");
        // Equipment can be named by its full id under item or by its bare number under equip, and
        // both must find the held count. Equipment 8 appears twice, so it goes from 2 to 4, and 9
        // goes from 1 to 3. With no stamp record synced, the stamp line starts from 0.
        GachaDataBase.Instance.GetExtraPrizeData(gacha.ExPrizeGroupId)!.prizes =
        [
            Extra("item", "item.equip.8", 1),
            Extra("equip", "9", 2),
            Extra("attachable", "2", 1),
            Extra("ticket", "gacha_standard", 1),
            Extra("item", "item.equip.8", 1),
        ];
        var sync = new ResponseDataSynchronizer();
        sync.SyncEquipments([
            new PlayerEquipment { equipmentId = "item.equip.8", count = 2 },
            new PlayerEquipment { equipmentId = "item.equip.9", count = 1 },
        ]);
        sync.SyncSubSkills([new PlayerSubSkill { subSkillId = 2, count = 4 }]);
        sync.SyncWallets([new PlayerWallet("wallet.ticket.gacha_standard", 3)]);

        var popup = Confirm(gacha, 10);
        Assert.Equal(
            "月銀の剣 2>4 月銀の弓 1>3 体力の心得 初級 4>5 ガチャ券 3>4 スタンプ 0>1",
            string.Join(
                ' ',
                popup
                    .m_extraContent.GetAllInChildren<CostViewDiv>()
                    .Where(line => line.Object.ActiveSelf)
                    .Select(line => $"{line.m_name!.Text} {line.m_before!.Text}>{line.m_after!.Text}")
            )
        );
        // Each bonus shows its own picture, the one its icon shows elsewhere, not one gift box for all.
        var pictures = popup
            .m_extraContent.GetAllInChildren<CostViewDiv>()
            .Where(line => line.Object.ActiveSelf)
            .Select(line => line.m_icon!)
            .ToList();
        Assert.All(pictures, picture => Assert.True(picture.Alpha > 0 && picture.Sprite != null));
        // No two lines may share a sprite, so the number of distinct sprites has to equal the
        // number of lines.
        Assert.Equal(pictures.Count, pictures.Select(picture => picture.Sprite).Distinct().Count());
    }

    [Fact]
    public void The_page_shows_the_bonus_item_as_held_and_anew_with_the_wallets()
    {
        const string silver = "item.material.moonsilver";
        new ResponseDataSynchronizer().SyncItems([new PlayerItem(silver, 5)]);
        var group = GachaDataBase.Instance.GetEnclosures(isAll: true).First(group => group.id == "standard");
        cGachaStatePageNormal? page = null;
        WindowPageManager.CreateWindowAsync<cGachaStatePageNormal>(
            GachaDataBase.Instance.GetGachaTemplatePath(group),
            made => page = made,
            ignoreIfStateChanged: false
        );
        // The page arrives through a callback, so frames are run until it has been handed over.
        // Setup is then run to its end before the page is opened.
        Driver.Step(10);
        Host.Run(page!.Setup(0, group, null, null));
        WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
        Driver.Step(10);
        string Readout() =>
            string.Join(
                ' ',
                page.m_extraPrizeRoot!.GetAllInChildren<CostView>()
                    .Where(view => view.Object.ActiveSelf)
                    .Select(view => $"{view.m_name!.Text}{view.m_before!.Text}")
            );
        Assert.Equal("月の銀 : 5 ガチャメダル : 0", Readout());

        new ResponseDataSynchronizer().SyncItems([new PlayerItem(silver, 6)]);
        // Gold is not among the figures read here. It is synced because a wallet update is the
        // signal after which the page must show 6 instead of 5.
        Hold(("gold", 1));
        Assert.Equal("月の銀 : 6 ガチャメダル : 0", Readout());

        // A long name beside a large holding is shown at its own size, not squeezed into a set width.
        new ResponseDataSynchronizer().SyncItems([new PlayerItem(silver, 123456)]);
        // Frames have to pass before the size is compared, so that the text has been laid out with
        // the new, longer figure.
        Driver.Step(2);
        Assert.All(
            page.m_extraPrizeRoot!.GetAllInChildren<CostView>().Where(view => view.Object.ActiveSelf),
            view => Assert.Equal(view.m_name!.FontSize, view.m_name.ShownFontSize)
        );
    }

    private static cGachaExtraPrizeData Extra(string type, string name, int count) =>
        new()
        {
            prize_type = type,
            prize_name = name,
            prize_num = count,
        };

    private static cGachaEnclosureData Gacha(string id) => GachaDataBase.Instance.GetEnclosure(id)!;

    /// <summary>
    /// Puts wallet.point. before each name, so it serves point currencies only; a ticket wallet has
    /// to be synced under its own full name.
    /// </summary>
    private static void Hold(params (string Name, long Count)[] wallets) =>
        new ResponseDataSynchronizer().SyncWallets([
            .. wallets.Select(wallet => new PlayerWallet($"wallet.point.{wallet.Name}", wallet.Count)),
        ]);

    /// <summary>
    /// Opens the popup the way the game does, with Setup before OpenPage. The result is null if the
    /// callback has not run within the ten frames, and the caller then fails on its first use of
    /// it.
    /// </summary>
    private cGachaDrawConfirm Confirm(cGachaEnclosureData gacha, long draws)
    {
        cGachaDrawConfirm? opened = null;
        WindowPageManager.CreateWindowAsync<cGachaDrawConfirm>(
            eGachaPopupTemplateData.Gacha_Confirm.GetTemplatePath(),
            popup =>
            {
                popup.Setup(gacha, draws, null);
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
                opened = popup;
            },
            ignoreIfStateChanged: false
        );
        Driver.Step(10);
        return opened!;
    }

    /// <summary>
    /// Inactive lines are left out, so unused rows of the template do not appear in the compared
    /// string.
    /// </summary>
    private static string Lines(SceneObject content) =>
        string.Join(
            ' ',
            content
                .GetAllInChildren<CostViewDiv>()
                .Where(line => line.Object.ActiveSelf)
                .Select(line => $"{line.m_before!.Text}>{line.m_after!.Text}")
        );

    /// <summary>
    /// Looks at the part's own object only; a hidden parent is not noticed.
    /// </summary>
    private static bool Shown(Component part) => part.Object.ActiveSelf;
}
