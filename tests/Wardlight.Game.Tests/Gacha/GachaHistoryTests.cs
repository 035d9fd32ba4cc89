/*
 * Tests the page that lists past draws: how tall each row is, what a row writes, when the text for
 * an empty list shows and which canvas order the page opens at. Create opens a page and steps
 * frames so that it can arrive, and Record builds the draws fed to it. To test a row, the page is
 * set up first, then its own row template is cloned into the scroll content and the clone is set
 * up from one of the page's nodes.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Gacha;

public sealed class GachaHistoryTests : ContentTest
{
    public GachaHistoryTests()
    {
        cWalletManager.Instance.Init();
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(14, 1)]
    [InlineData(15, 2)]
    // Beyond the rows there are, the tallest.
    [InlineData(40, 2)]
    [InlineData(-1, 0)]
    public void A_row_is_a_line_taller_for_each_further_line_of_prizes(int prizes, int row)
    {
        var page = Create();
        // The expected indexes rest on five icons to a line. They fit the whole lines less one,
        // held between 0 and 2: 14 prizes give 14 / 5 - 1 = 1, and 40 give 7, held to 2.
        Assert.Equal(5, page.m_iconRootGridLayoutGroup.Columns);
        var node = page.CreateNode(Record(prizes, "gacha.standard.ten", 1_767_000_000));
        Assert.Equal(page.m_contentSize[row], node.NodeSize);
    }

    [Fact]
    public void A_row_shows_the_title_the_time_and_the_prizes_and_keeps_its_text_empty_for_what_is_unknown()
    {
        var page = Create();
        page.Setup([Record(10, "gacha.standard.ten", 1_767_000_000), Record(1, "gacha.gone.one", 0)]);
        Assert.False(page.m_nullTextRoot.ActiveSelf);
        var row = page
            .m_gachaHistoryContent.Object.Clone(page.m_scroll.GetContent().Object)
            .Require<GachaHistoryContent>();

        row.Setup(page.Nodes[0]);
        // The record's 1,767,000,000 seconds fall at 09:20 UTC, so the expected 18:20 is nine
        // hours ahead.
        Assert.Equal(
            ("灯守ガチャ 10回", "2025-12-29 18:20:00", 10),
            (row.m_titleText.Text, row.m_timerText.Text, row.Icons.Count)
        );
        Assert.All(row.Icons, icon => Assert.Equal(eIconType.UnitList, icon.Data!.IconType));

        // The same row is set up again, so the ten icons and both texts of the first node must
        // give way to one icon and two empty texts.
        row.Setup(page.Nodes[1]);
        Assert.Equal(("", "", 1), (row.m_titleText.Text, row.m_timerText.Text, row.Icons.Count));
        Assert.Equal(page.Nodes[1].NodeSize, row.Object.Rect!.SizeDelta);
    }

    [Fact]
    public void An_item_drawn_by_the_handful_is_counted_on_its_icon_as_the_result_counts_it()
    {
        var page = Create();
        page.Setup([
            new(
                new(
                    1_767_000_000,
                    "gacha.standard.ten",
                    new([new(1, new("unit.card.1", 1)), new(1, new("wallet.unit_exp.r_all", 3))])
                )
            ),
        ]);
        var row = page
            .m_gachaHistoryContent.Object.Clone(page.m_scroll.GetContent().Object)
            .Require<GachaHistoryContent>();

        row.Setup(page.Nodes[0]);

        var texts = row
            .Icons.Select(icon => icon.Object.GetAllInChildren<Label>().Select(label => label.Text))
            .ToList();
        Assert.DoesNotContain(texts[0], text => text.StartsWith('×'));
        Assert.Contains("×3", texts[1]);
    }

    [Fact]
    public void An_empty_or_missing_history_shows_why_the_list_is_empty()
    {
        var page = Create();
        page.Setup([]);
        Assert.True(page.m_nullTextRoot.ActiveSelf);
        // A filled list in between makes the null call prove that old nodes are dropped and the
        // text comes back.
        page.Setup([Record(1, "gacha.standard.single", 1)]);
        page.Setup(null);
        Assert.True(page.m_nullTextRoot.ActiveSelf);
        Assert.Empty(page.Nodes);
    }

    [Theory]
    [InlineData(1100, 1150)]
    [InlineData(500, 1100)]
    public void The_page_stands_above_the_order_it_is_opened_at(int asked, int canvas)
    {
        var opened = 0;
        GachaHistoryView.Open(page => opened = page.m_canvasOrderController.BaseCanvasSortingOrder, asked);
        Driver.Step(10);
        // Both cases fit 50 above the order asked for with 1100 as the floor: 1100 gives 1150,
        // while 500 would give 550 and is raised.
        Assert.Equal(canvas, opened);
    }

    private GachaHistoryView Create()
    {
        GachaHistoryView? made = null;
        WindowPageManager.CreateWindowAsync<GachaHistoryView>(
            GachaHistoryView.TemplatePath,
            page => made = page,
            ignoreIfStateChanged: false
        );
        Driver.Step(5);
        return made!;
    }

    /// <summary>A negative count of prizes leaves the list out.</summary>
    private static GachaResultRecode Record(int prizes, string gacha, long at) =>
        new(
            new(
                at,
                gacha,
                new(
                    prizes < 0
                        ? null
                        : [.. Enumerable.Range(0, prizes).Select(_ => new GachaPrizeResult(1, new("unit.card.1", 1)))]
                )
            )
        );
}
