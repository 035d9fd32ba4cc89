/*
 * Tests the page of draw rates from both ends. The first tests turn a server answer into rate data
 * with ConvertToGachaRateData and compare it with the master data. The others skip the server,
 * build rate data with Rates and open the page through Open, then look at which blocks, rows and
 * tabs are active. ShownBlocks, Row and Shown reduce the page to short values that can be
 * compared.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Gacha;

public sealed class GachaRateTests : ContentTest
{
    private const string Pickup = "gacha.pickup_snow.ten";

    /// <summary>
    /// The wallet manager is set up before each case, because xUnit builds the class anew for each
    /// and Icon makes its icons through that manager.
    /// </summary>
    public GachaRateTests()
    {
        cWalletManager.Instance.Init();
    }

    [Fact]
    public void Units_and_items_are_grouped_apart_by_rarity_and_a_rarity_the_server_left_out_has_no_rate()
    {
        var gacha = GachaDataBase.Instance.GetEnclosure(Pickup)!;
        var (unit, item) = (Icon("unit", "1"), Icon("point", "gold"));
        // Prizes 1 and 28 are the unit and the item expected below. Number 99 must leave no trace:
        // a further prize in either group would break the Single calls or the lists compared.
        var rates = GachaStateController.ConvertToGachaRateData(
            gacha,
            Answer([(1, "1.000%"), (28, "2.000%"), (99, "9.000%")], (Rarity(unit), "7.000%"))
        );

        Assert.Equal(
            [(unit.RarityId, "7.000%", "1.000%")],
            rates.unitRariryRate.Select(pair => (pair.Key, pair.Value.Rate, pair.Value.Prizes.Single().Rate))
        );
        // Only the unit's rarity was given a rate, so the item's is empty unless both happen to
        // share one rarity in the master data.
        var expected = Rarity(item) == Rarity(unit) ? "7.000%" : "";
        Assert.Equal(
            [(item.RarityId, expected, item.IconName)],
            rates.itemRariryRate.Select(pair => (pair.Key, pair.Value.Rate, pair.Value.Prizes.Single().Icon.IconName))
        );
    }

    [Fact]
    public void The_alternative_answer_names_the_prizes_of_the_alternative_table()
    {
        var gacha = GachaDataBase.Instance.GetEnclosure(Pickup)!;
        var rates = GachaStateController.ConvertToGachaRateData(gacha, Answer([(1, "50.000%")]), isAlternative: true);

        // Prize numbers in the answer count from one, so number 1 names the entry at index 0 of
        // the alternative table.
        var alternativeFirst = GachaDataBase.Instance.GetPrizeData(gacha.AltPrizeTableId)!.prizes[0];
        Assert.Equal(
            Icon(alternativeFirst.prize_type, alternativeFirst.prize_name).IconName,
            rates.unitRariryRate.Values.Single().Prizes.Single().Icon.IconName
        );
    }

    [Fact]
    public void Without_alternative_rates_the_table_buttons_stay_hidden_and_the_detail_tab_shows_its_text()
    {
        var page = Open(Rates((4, 3), (3, 5)), null, new() { text = "十回目は確定" });
        Assert.False(page.m_gachaCategoryToggle.Object.ActiveSelf);

        page.ShowCategoryContent(1);
        Assert.Equal(("十回目は確定", false, true), (page.m_detailText.Text, Shown(page, 0), Shown(page, 1)));
        // Going back to the first tab must not bring the table buttons out, since there is still
        // only one table to show.
        page.ShowCategoryContent(0);
        Assert.False(page.m_gachaCategoryToggle.Object.ActiveSelf);
        Assert.True(Shown(page, 0));
    }

    [Fact]
    public void A_second_table_with_fewer_rarities_hides_the_rows_left_over_and_each_table_keeps_its_place()
    {
        var page = Open(Rates((4, 3), (3, 5), (2, 8)), Rates((3, 1)), null);
        Assert.True(page.m_gachaCategoryToggle.Object.ActiveSelf);
        Assert.Equal(["SSR", "SR", "HR"], ShownBlocks(page));
        var ssr = page.m_contentRarityView.GetAllInChildren<CharaRateViewList>()[0];
        // Three units are rated 0, 1 and 2 and the last is featured, so the page must move it to
        // the front and keep the other two in order.
        Assert.Equal(["ピックアップ2", "0", "1"], ssr.m_content.GetAllInChildren<CharaRateView>().Select(Row));

        // This position belongs to the first table. The second must open at 1 rather than inherit
        // it, and returning to the first must restore it.
        page.m_categoryContentScrollRect.VerticalPosition = 0.25f;
        page.m_gachaCategoryToggle.ToggleButtonPressed(true, 1);
        Driver.Step(2);
        Assert.Equal(["SR"], ShownBlocks(page));
        Assert.Equal(1, page.m_categoryContentScrollRect.VerticalPosition, precision: 3);

        page.m_gachaCategoryToggle.ToggleButtonPressed(true, 0);
        Driver.Step(2);
        Assert.Equal(0.25f, page.m_categoryContentScrollRect.VerticalPosition, precision: 3);
        // The rows hidden for the one-rarity table have to be active again, one for each of the
        // three rarities.
        Assert.Equal(3, page.m_rarityView.GetAllInChildren<RareRateView>().Count(row => row.Object.ActiveSelf));
    }

    [Fact]
    public void A_rarity_that_units_and_other_prizes_share_is_listed_once_and_keeps_a_block_for_each_kind()
    {
        // The server words one rate for each rarity, over every prize of the table.
        var rates = Rates((4, 1), (2, 2));
        // Rarity 2 now has both units and an item, while rarity 1 has an item alone. That makes
        // three rates to list but four blocks, HR standing twice.
        rates.itemRariryRate[2] = ("2%", [(Icon("point", "gold"), "1", false)]);
        rates.itemRariryRate[1] = ("1%", [(Icon("point", "gold"), "2", false)]);
        var page = Open(rates, null, null);

        Assert.Equal(
            ["4%", "2%", "1%"],
            page.m_rarityView.GetAllInChildren<RareRateView>()
                .Where(row => row.Object.ActiveSelf)
                .Select(row => row.m_text!.Text)
        );
        Assert.Equal(["SSR", "HR", "HR", "R"], ShownBlocks(page));
    }

    [Fact]
    public void A_fill_lays_the_list_out_as_often_for_many_rarities_as_for_one()
    {
        var page = Open(Rates((4, 3), (3, 5), (2, 8)), Rates((3, 1)), null);
        // Counts the layout rebuilds caused by showing one table, as the difference of a running
        // total before and after.
        long Layouts(int table)
        {
            var before = Layout.RebuildCount;
            page.ShowGachaRatio(table);
            return Layout.RebuildCount - before;
        }

        // Arguments are evaluated from left to right, so table 1 is filled first. As the page
        // opens on table 0, both calls change what is shown. One rarity and three must cost the
        // same number of rebuilds.
        Assert.Equal(Layouts(1), Layouts(0));
    }

    private static cIconKeysData Icon(string type, string name) => cWalletManager.Instance.CreateIconData(type, name);

    /// <summary>
    /// Gives the rarity's name without the prefix; Answer puts "rarity." in front of it as the
    /// server's key.
    /// </summary>
    private static string Rarity(cIconKeysData icon) => GameDataFactory.Instance.GetRarity(icon.RarityId).idName;

    /// <summary>
    /// Builds a server answer. Without rarities the second list is empty, which leaves the prizes'
    /// own rates as the only ones given.
    /// </summary>
    private static GetGachaProbabilitiesResponseData Answer(
        (int No, string Rate)[] prizes,
        params (string Rarity, string Rate)[] rarities
    ) =>
        new(
            new(
                [.. prizes.Select(prize => new GachaPrizeProbability(prize.No, p: prize.Rate))],
                [.. rarities.Select(rarity => new GachaRarityProbability($"rarity.{rarity.Rarity}", rarity.Rate))]
            )
        );

    /// <summary>So many units of each rarity id, the last of each featured.</summary>
    private static cGachaRate.GachaRateData Rates(params (int Rarity, int Units)[] rarities)
    {
        // For (4, 3) the rarity is rated "4%" and its units "0", "1" and "2", of which "2" is
        // featured. The rates are labels to recognise a row by, not real chances.
        var data = new cGachaRate.GachaRateData();
        // Lowest first, as a table may list them; the page puts the highest first.
        foreach (var (rarity, units) in rarities.Reverse())
            data.unitRariryRate[rarity] = (
                $"{rarity}%",
                [
                    .. Enumerable
                        .Range(0, units)
                        .Select(index => (Icon("unit", "1"), $"{index}", IsPickup: index == units - 1)),
                ]
            );
        return data;
    }

    /// <summary>
    /// The page is set up before it is opened, and both happen in the creation callback. A null
    /// alternative or detail is passed on as it is, which is how tests ask for a page without them.
    /// </summary>
    private cGachaRate Open(
        cGachaRate.GachaRateData? normal,
        cGachaRate.GachaRateData? alternative,
        cGachaDetailData? detail
    )
    {
        cGachaRate? opened = null;
        WindowPageManager.CreateWindowAsync<cGachaRate>(
            eGachaPopupTemplateData.Gacha_ProvisionRate.GetTemplatePath(),
            page =>
            {
                page.Setup(normal, alternative, detail);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
                opened = page;
            },
            ignoreIfStateChanged: false
        );
        Driver.Step(10);
        return opened!;
    }

    /// <summary>
    /// Blocks left over from a longer table stay in the hierarchy but inactive, so they are
    /// filtered out. The label of a block holds the display name, which is looked up in the rarity
    /// table to get the id name; a label matching no row throws.
    /// </summary>
    private static string[] ShownBlocks(cGachaRate page) =>
        [
            .. page
                .m_contentRarityView.GetAllInChildren<CharaRateViewList>()
                .Where(block => block.Object.ActiveSelf)
                .Select(block =>
                    GameDataFactory.Instance.RarityTable.table.First(row => row.name == block.m_text!.Text).idName
                ),
        ];

    /// <summary>
    /// Joins the featured mark and the rate into one text, so a single comparison covers both the
    /// order of the rows and which one is featured.
    /// </summary>
    private static string Row(CharaRateView row) => (row.m_pickup!.ActiveSelf ? "ピックアップ" : "") + row.m_rate!.Text;

    private static bool Shown(cGachaRate page, int tab) => page.m_categoryContentView[tab].ActiveSelf;
}
