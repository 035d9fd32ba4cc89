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

    /// <summary>
    /// The events whose background is listed, each with its panel's template. Events that share their resources share
    /// one background, that of the first of them with a panel; one with no panel shows only its picture.
    /// </summary>
    public static IEnumerable<(cEventData Row, string Key)> Backgrounds(MasterSet master)
    {
        var stories = master.Get<cSubStoryDataTable>();
        return master
            .Get<cEventDataTable>()
            .table.Select(row => (Row: row, Key: EventBackBase.TemplateKeyOf(row, stories.ShopOf(row))))
            .Where(background => background.Key != null)
            .Select(background => (background.Row, Key: background.Key!))
            .DistinctBy(background => background.Row.resource_id);
    }

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders) =>
        [TemplateStep.FromTables("event backgrounds", folders, Tables, List)];

    private static void List(ContentFolders folders, JobOutput output)
    {
        var tables = TableSources.Only(folders, Tables);
        foreach (var (row, key) in Backgrounds(tables.Master))
        {
            var path = EventBackBase.BackgroundPathOf(row.resource_id);
            output.Place = tables.Reader.PlaceOf(row) ?? new Place(folders.Sources);
            output.Template(path, key, new AssetAt($"{path}.png"));
        }
    }
}
