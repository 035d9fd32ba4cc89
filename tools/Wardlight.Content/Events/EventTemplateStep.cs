using Wardlight.Game.Events;
using static Wardlight.MasterData.MasterFile;

namespace Wardlight.Content.Events;

/// <summary>
/// Lists the background of every event whose kind has a panel, under the path that its quest page asks for, with
/// the picture beneath the panel. The background of any other event is that picture alone.
/// </summary>
internal static class EventTemplateStep
{
    private static readonly string[] Tables =
    [
        .. new[] { FILE_NAME_EVENT_LIST_DATA, FILE_NAME_SUB_STORY_DATA }.Select(name =>
            Path.GetFileNameWithoutExtension(name)
        ),
    ];

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders) =>
        [TemplateStep.FromTables("event backgrounds", folders, Tables, List)];

    private static void List(ContentFolders folders, JobOutput output)
    {
        var tables = TableSources.Only(folders, Tables);
        var stories = tables.Master.Get<cSubStoryDataTable>();
        // Events that share their resources share their background, the first one's.
        foreach (var row in tables.Master.Get<cEventDataTable>().table.DistinctBy(row => row.resource_id))
        {
            if (EventBackBase.TemplateKeyOf(row, stories.ShopOf(row)) is not { } key)
                continue;
            var path = EventBackBase.BackgroundPathOf(row.resource_id);
            output.Place = tables.Reader.PlaceOf(row) ?? new Place(folders.Sources);
            output.Template(path, key, new AssetAt($"{path}.png"));
        }
    }
}
