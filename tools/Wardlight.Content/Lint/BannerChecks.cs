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

    [ContentCheck]
    private static IEnumerable<Problem> SubStoriesWithoutPictures(LintContext content)
    {
        var events = content.Master.Get<cEventDataTable>().table.ToDictionary(row => row.id);
        return from story in content.Master.Get<cSubStoryDataTable>().table
            where events.ContainsKey(story.event_id)
            let resource = events[story.event_id].resource_id
            from picture in new[] { $"Banner/{resource}/banner_subevent.png", $"Event/{resource}/event_sd.png" }
            where !content.HasAsset(picture)
            select content.ProblemAt(story, $"sub story {story.id} has no picture {picture}: paint it with a poster");
    }
}
