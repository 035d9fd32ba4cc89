using Wardlight.Game.Core;

namespace Wardlight.Content;

/// <summary>
/// The pictures that rows name by path or by their event's resource: a banner of home, the news or the quest menu, and
/// a sub story's banner and small figure. Without them the screen shows an empty frame.
/// </summary>
internal static class BannerChecks
{
    [ContentCheck]
    private static IEnumerable<Problem> BannersWithoutPictures(LintContext content) =>
        from row in content.Master.Get<cBannerDataTable>().table
        where row.imagePath.Length > 0 && !content.HasAsset(row.imagePath)
        select content.ProblemAt(
            row,
            $"banner {row.id} has no picture {row.imagePath}: paint it with a poster",
            "imagePath"
        );

    /// <summary>A link to a page of the game's own server, which the web folder must hold.</summary>
    [ContentCheck]
    private static IEnumerable<Problem> BannersToMissingPages(LintContext content) =>
        from row in content.Master.Get<cBannerDataTable>().table
        where
            row.transition == TransitionCategory.OpenUrl
            && row.option.StartsWith(NativeApi.OwnPages, StringComparison.Ordinal)
            && !content.HasAsset(row.option)
        select content.ProblemAt(row, $"banner {row.id} leads to {row.option}, which content/web lacks", "option");

    [ContentCheck]
    private static IEnumerable<Problem> SubStoriesWithoutPictures(LintContext content)
    {
        // A story of a missing event is named by the build; of two events of one id, the game finds the first.
        var events = content.Master.Get<cEventDataTable>();
        return from story in content.Master.Get<cSubStoryDataTable>().table
            let owner = events.GetData(story.event_id)
            where owner is not null
            let resource = owner.resource_id
            from picture in new[] { $"Banner/{resource}/banner_subevent.png", $"Event/{resource}/event_sd.png" }
            where !content.HasAsset(picture)
            select content.ProblemAt(story, $"sub story {story.id} has no picture {picture}: paint it with a poster");
    }
}
