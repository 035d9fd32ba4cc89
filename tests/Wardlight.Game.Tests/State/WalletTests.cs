namespace Wardlight.Game.Tests.State;

public class WalletTests : StateRig
{
    [Fact]
    public void Stones_are_the_sum_of_both_kinds_and_a_change_to_either_announces_them()
    {
        var heard = new List<string>();
        Wallets.SubScribe(changed => heard.AddRange(changed.Select(wallet => wallet.Name)), Screen);

        Hold("free_coin", 200);
        Hold("paid_coin", 150);
        Hold("free_coin", 20);
        Hold("unlisted", 5);

        Assert.Equal(170, Wallets.GetValue("point", "stone"));
        Assert.Equal(["free_coin", "stone", "paid_coin", "stone", "free_coin", "stone"], heard);
    }

    [Fact]
    public void An_expired_wallet_is_held_but_cannot_be_spent()
    {
        var ticket = Wallet("point", "ticket");
        ticket.expire_at = "2027-01-04 13:00:00";
        Load(new cWalletTemplateTable { table = [ticket] });
        Hold("ticket", 3);
        Assert.Equal(3, Wallets.GetValue("point", "ticket"));

        SetClock(Noon.AddHours(2));
        Assert.Equal((0, 3), (Wallets.GetValue("point", "ticket"), Wallets.GetPossessCount("point", "ticket")));
        Assert.Empty(Wallets.GetPossessWalletData());
    }

    [Fact]
    public void Notices_wait_for_the_outermost_scope()
    {
        var heard = 0;
        Wallets.SubScribe(_ => heard++, Screen);
        using (Wallets.CreateDelayNotificationScope())
        {
            using (Wallets.CreateDelayNotificationScope())
                Hold("gold", 1);
            Assert.Equal(0, heard);
        }
        Assert.Equal(1, heard);
    }

    [Fact]
    public void A_held_notice_reaches_each_subscriber_once_for_every_subscriber()
    {
        var (first, second) = (0, 0);
        Wallets.SubScribe(_ => first++, Screen);
        Wallets.SubScribe(_ => second++, Screen);

        Wallets.BeginDelayNotification();
        Hold("gold", 1);
        Assert.Equal((0, 0), (first, second));
        Wallets.EndDelayNotification();
        Wallets.EndDelayNotification();

        Assert.Equal((2, 2), (first, second));
    }

    [Fact]
    public void Stones_without_an_expiry_count_only_when_expiry_is_ignored()
    {
        var free = Wallet("point", "free_coin");
        free.expire_at = "";
        var paid = Wallet("point", "paid_coin");
        paid.expire_at = "2027-02-01 00:00:00";
        Load(new cWalletTemplateTable { table = [Wallet("point", "stone"), free, paid] });
        Hold("free_coin", 10);
        Hold("paid_coin", 3);

        Assert.Equal((3, 13), (Wallets.GetValue("point", "stone"), Wallets.GetValue("point", "stone", true)));
    }

    [Fact]
    public void Balances_that_arrive_before_the_tables_are_read_are_ignored()
    {
        using var host = new HeadlessHost(typeof(UserData).Assembly);
        var early = new SceneObject("Early").Add<cWalletManager>();
        var heard = 0;
        early.SubScribe(_ => heard++, early);

        early.UpdateWalletData([new PlayerWallet("wallet.point.gold", 5)]);
        early.UpdateItemData([new PlayerItem("item.a.1", 1)]);

        Assert.Equal((0, 0L), (heard, early.GetValue("item.a.1")));
    }

    [Theory]
    [InlineData("wallet.point.gold", "point", "gold")]
    [InlineData("wallet.point.unlisted", "point", "unlisted")]
    [InlineData("unit.card.5", "unit", "5")]
    [InlineData("unit.5", "unit", "5")]
    [InlineData("item.equip.301", "equip", "301")]
    [InlineData("item.material.ore", "item", "item.material.ore")]
    [InlineData("skill.attachable.45", "attachable", "45")]
    [InlineData("loginbonus.unlock.3", "loginbonus", "unlock.3")]
    public void A_resource_id_splits_into_what_matches_it(string rid, string category, string name)
    {
        Assert.Equal((category, name), Wallets.BreakRid(rid));
        Assert.Equal((category, name), cWalletManager.BreakRidStatic(rid));
        Assert.True(cWalletManager.IsMatchRid(rid, category, name));
        Assert.False(cWalletManager.IsMatchRid(rid + "0", category, name));
    }

    [Theory]
    [InlineData("wallet.point.gold", "point.gold", true)]
    [InlineData("wallet.point.gold", "wallet.point.gold", true)]
    [InlineData("wallet.point.gold", "point.stone", false)]
    [InlineData("unit.card.5", "unit.5", true)]
    [InlineData("item.equip.301", "item.equip.301", true)]
    [InlineData("item.equip.301", "equip.301", true)]
    // An item is named by its whole id, never by its last parts.
    [InlineData("item.material.ore", "item.material.ore", true)]
    [InlineData("material.ore", "item.material.ore", false)]
    [InlineData("item.material.ore", "item.material.glass", false)]
    public void A_holding_matches_a_reward_that_names_it_in_any_of_its_forms(
        string held,
        string reward,
        bool matches
    ) => Assert.Equal(matches, cWalletManager.IsMatchRewardRid(held, reward));

    [Fact]
    public void Icons_keep_the_whole_name_of_what_they_show()
    {
        Assert.Equal("wallet.point.gold", cWalletManager.CreateRid(Wallets.CreateIconData("point.gold")));
        Assert.Equal(
            "loginbonus.unlock.3",
            Assert.IsType<cIconKeysDataLoginBonus>(Wallets.CreateIconData("loginbonus.unlock.3")).ResourceId
        );
    }

    [Fact]
    public void Wallets_sort_first_then_items_then_the_rest_by_number()
    {
        Load(
            new cItemTemplateTable
            {
                table =
                [
                    new() { item_id = "item.b.1", sort_priority = 1 },
                    new() { item_id = "item.a.1", sort_priority = 2 },
                ],
            }
        );
        string[] sorted = ["wallet.point.gold", "item.b.1", "item.a.1", "attachable.9", "attachable.10"];

        Assert.Equal(sorted, Enumerable.Reverse(sorted).Order(cWalletManager.RidComparer.Instance));
    }

    [Fact]
    public void Experience_is_paid_out_in_the_largest_items_first()
    {
        static cWalletTemplate Book(string name, uint exp) =>
            new()
            {
                category = "unit_exp",
                name = name,
                exp_point = exp,
                sort_priority = (int)exp,
            };
        Load(
            new cWalletTemplateTable
            {
                table = [Book("r_all", 100), Book("sr_all", 500), Book("ssr_all", 2000), Book("lr_all", 10000)],
            }
        );

        Assert.Equal([2, 1, 0, 1], Wallets.GetExpToExpItem(10750).Values);
    }
}
