using Wardlight.Game.Gacha;

namespace Wardlight.Dev;

// The gacha screen's banners, picked by what they are and not by where they stand in the row, which a new banner of a
// higher priority rearranges.
public sealed partial class Driver
{
    /// <summary>The ids of the banners in the gacha screen's row, from its top.</summary>
    public List<string> BannerIds() =>
        [
            .. Scenes
                .FindAll<cGachaBanner>()
                .Select(banner => banner.Object)
                .Where(banner =>
                    banner.Name.StartsWith(GachaStateController.BannerNamePrefix, StringComparison.Ordinal)
                )
                .OrderBy(banner => banner.SiblingIndex)
                .Select(banner => banner.Name[GachaStateController.BannerNamePrefix.Length..]),
        ];

    /// <summary>
    /// Taps a banner of the gacha screen, with the row scrolled to it, and waits until its page is the one shown.
    /// </summary>
    /// <param name="banner">
    /// Its id or its group's, or a text that the titles of its gachas hold, such as 雪あかりガチャ: whole if a title is
    /// that text, else a part of one. A text that more than one banner holds will not do.
    /// </param>
    public void ShowBanner(string banner)
    {
        string? id = null;
        WaitUntil(
            () => (id = MeantBanner(banner)) is not null,
            () => $"Banner '{banner}' is not on the screen; the banners are: {DescribeBanners()}."
        );
        var name = GachaStateController.BannerNamePrefix + id;
        ScrollIntoView(Scenes.FindObject(name)!, $"Banner '{banner}'");
        Tap(name);
        WaitUntil(
            () =>
                Scenes.Find<GachaStateController>()?.Enclosure?.EnclosureDataGroup?.enclosure_id == id
                && !WindowPageManager.Instance.IsPlayingPage()
                && !CanvasCoverManager.Instance.IsAnyCoverCalled(),
            () => $"Banner '{banner}' was tapped, and its page did not open."
        );
    }

    [ScriptCommand("banner", "taps a gacha's banner by its id or a title of its gachas, and waits for its page")]
    private static void BannerCommand(Driver driver, string banner) => driver.ShowBanner(banner);

    /// <summary>The id of the banner meant, once one alone in the row is; null while none is.</summary>
    private string? MeantBanner(string banner)
    {
        var shown = BannerIds().Select(id => (Id: id, Group: BannerGroup(id))).ToList();
        if (shown.Find(entry => entry.Id == banner || entry.Group?.id == banner) is { Id: { } named })
            return named;
        List<string> exact = [.. shown.Where(entry => Titles(entry.Group).Contains(banner)).Select(entry => entry.Id)];
        List<string> meant =
            exact.Count > 0
                ? exact
                : [.. shown.Where(entry => Titles(entry.Group).Any(title => title.Contains(banner))).Select(e => e.Id)];
        return meant switch
        {
            [] => null,
            [var one] => one,
            _ => throw new DriverException(
                $"'{banner}' is in the titles of more than one banner: {string.Join(", ", meant)}. Name one by its id."
            ),
        };
    }

    private static cGachaEnclosureDataGroup? BannerGroup(string id) =>
        GachaDataBase.Instance.GetEnclosures(true).FirstOrDefault(group => group.enclosure_id == id);

    /// <summary>The titles of a group's gachas, as the history and the confirmation show them.</summary>
    private static IEnumerable<string> Titles(cGachaEnclosureDataGroup? group) =>
        group?.enclosure.Select(gacha => gacha.title) ?? [];

    private string DescribeBanners() =>
        BannerIds() is { Count: > 0 } ids
            ? string.Join(", ", ids.Select(id => $"{id} ({string.Join(", ", Titles(BannerGroup(id)))})"))
            : "none";
}
