/*
 * Checks how the driver finds, scrolls to and taps banners on the gacha screen, and how a banner's
 * end date is laid out. Each test gets its own driver with a finished account, and OpenGacha
 * brings it to the screen and waits until a banner's page is up. Shown then tells which banner's
 * page is open, which is how the tests know that a pick worked.
 */
using Wardlight.Game.Gacha;

namespace Wardlight.Journeys;

/// <summary>Scripts pick the gacha screen's banners by what they are, wherever a new banner puts them in the row.</summary>
public sealed class GachaBannerTests : IDisposable
{
    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Null as long as any link of the chain is missing, so it can be polled while the screen is
    /// still coming up.
    /// </summary>
    private static string? Shown => Scenes.Find<GachaStateController>()?.Enclosure?.EnclosureDataGroup?.enclosure_id;

    [Fact]
    public void A_banner_is_picked_by_its_id_its_groups_or_a_title_of_its_gachas()
    {
        OpenGacha();

        foreach (
            var (banner, meant) in new[]
            {
                ("stepup_lantern", "stepup_lantern"),
                ("雪あかりガチャ 10回", "pickup_snow"),
                ("gacha.stepup.lantern", "stepup_lantern"),
                ("日替わり", "daily"),
            }
        )
        {
            _driver.ShowBanner(banner);
            Assert.Equal(meant, Shown);
        }
    }

    [Fact]
    public void A_banner_that_is_not_in_the_row_or_a_title_of_several_fails_with_the_target_and_the_row()
    {
        OpenGacha();
        // Both picks below are meant to fail, so the driver should not wait long for them.
        _driver.Patience = 1;

        var missing = Assert.Throws<DriverException>(() => _driver.ShowBanner("stepup_latern")).Message;
        var several = Assert.Throws<DriverException>(() => _driver.ShowBanner("ガチャ")).Message;

        // The failures name each banner of the row, whatever the content puts there, with the titles of its gachas.
        var shown = _driver.BannerIds();
        Assert.Contains("pickup_snow", shown);
        var banners = GachaDataBase
            .Instance.GetEnclosures(true)
            .Where(banner => shown.Contains(banner.enclosure_id))
            .ToList();
        // Equal counts show that each banner on the row was found in the data, so the loop below
        // leaves none unchecked.
        Assert.Equal(shown.Count, banners.Count);
        Assert.StartsWith("Banner 'stepup_latern' is not on the screen; the banners are: ", missing);
        foreach (var banner in banners)
            Assert.Contains(
                $"{banner.enclosure_id} ({string.Join(", ", banner.enclosure.Select(g => g.title))})",
                missing
            );
        const string Several = "'ガチャ' is in the titles of more than one banner: ";
        Assert.StartsWith(Several, several);
        // Cuts the ids out of the message: from the end of the prefix to the first full stop and
        // space, split at the commas.
        var named = several[Several.Length..].Split(". ")[0].Split(", ");
        var holding = banners.Where(banner => banner.enclosure.Any(gacha => gacha.title.Contains("ガチャ")));
        // Both sides are sorted, so the order in which the message names the banners does not
        // matter.
        Assert.Equal(holding.Select(banner => banner.enclosure_id).Order(), named.Order());
        Assert.True(named.Length > 1, several);
    }

    /// <param name="line">As a script says it: by the banner, or by a plain tap of its name.</param>
    [Theory]
    [InlineData("banner daily")]
    [InlineData("tap GachaBanner_daily")]
    public void A_banner_below_the_rows_view_is_scrolled_to_before_it_is_tapped(string line)
    {
        OpenGacha();
        var row = Scenes.FindObject("Banners")!.Require<ScrollView>();
        var daily = _driver.Expect(GachaStateController.BannerNamePrefix + "daily");
        // As if the row held more banners than it shows: its view keeps only its top.
        var view = row.Viewport;
        // Moves the view's lower anchor to the top and sets its lower offset 120 below the upper
        // one, leaving a strip at the top of the row.
        view.AnchorMin = view.AnchorMin with { Y = 1 };
        view.OffsetMin = view.OffsetMin with { Y = view.OffsetMax.Y - 120 };
        _driver.Step(2);
        // The banner must be out of view first, or the tap would succeed without scrolling.
        Assert.False(_driver.Sees(daily.Name));

        Assert.Null(new Script("test", line).Run(_driver, startsGame: false).Failure);

        _driver.WaitUntil(() => Shown == "daily", () => "The daily banner's page did not open.");
        // A moved content position shows that the row really scrolled.
        Assert.NotEqual(Vector2.Zero, row.Content.AnchoredPosition);
    }

    [Fact]
    public void A_banners_end_date_leaves_its_whole_picture_in_view()
    {
        OpenGacha();
        var banner = _driver.Expect(GachaStateController.BannerNamePrefix + "pickup_snow").Require<cGachaBanner>();
        _driver.Expect("2100/1/1まで");
        Assert.Equal("2100/1/1まで", banner.m_expireText!.Text);

        var picture = UiSpace.ScreenBounds(banner.m_picture.Object.Rect!);
        var date = UiSpace.ScreenBounds(banner.m_expire.Rect!);
        var button = UiSpace.ScreenBounds(banner.Button.Object.Rect!);
        // The date must stay off the picture and still belong to the banner, judged by its minimum
        // corner and its centre.
        Assert.False(picture.Overlaps(date), $"The end date {date} covers the banner's picture {picture}.");
        Assert.True(
            button.Contains(date.Min) && button.Contains(date.Center),
            $"The end date {date} lies outside the banner {button}."
        );
    }

    private void OpenGacha()
    {
        _driver.LogIn();
        _driver.Tap("FooterGacha");
        _driver.WaitUntil(() => Shown is not null, () => "The gacha screen showed no banner's page.");
    }
}
