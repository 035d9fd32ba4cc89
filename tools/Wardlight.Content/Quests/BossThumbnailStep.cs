/*
 * Reads the quest table, keeps the first row of each boss challenge id, and lists a template under
 * the path that the game's own ThumbnailPath gives, so that the two cannot drift apart.
 */
using Wardlight.Game.Quests;
using static Wardlight.MasterData.MasterFile;

namespace Wardlight.Content.Quests;

/// <summary>Lists the picture of every boss quest under the path that the bosses' page asks for.</summary>
internal static class BossThumbnailStep
{
    private static readonly string[] Tables = [Path.GetFileNameWithoutExtension(FILE_NAME_QUEST_DATA)];

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders) =>
        [TemplateStep.FromTables("boss thumbnails", folders, Tables, List)];

    private static void List(ContentFolders folders, JobOutput output)
    {
        var tables = TableSources.Only(folders, Tables);
        foreach (
            var quest in tables
                .Master.Get<cQuestDataTable>()
                .table.Where(quest => quest.category == eQuestCategory.BossChallenge)
                .DistinctBy(quest => quest.id)
        )
        {
            output.Place = tables.Reader.PlaceOf(quest) ?? new Place(folders.Sources);
            // The id is handed over in two parts, the hundreds and the rest: 1203 becomes 12 and
            // 3, and the pair still tells each id from the others.
            output.Template(
                cQuestBossChallengeContent.ThumbnailPath(quest.id),
                cQuestBossChallengeContentThumbnail.TemplateKey,
                quest.id / 100,
                quest.id % 100
            );
        }
    }
}
