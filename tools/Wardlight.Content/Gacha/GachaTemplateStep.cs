using System.Text.RegularExpressions;
using Wardlight.Game.Gacha;
using static Wardlight.MasterData.MasterFile;

namespace Wardlight.Content.Gacha;

/// <summary>
/// Lists the banner and the pages of every gacha group that has a tab, under the paths that the gacha screen asks
/// for: a page stands beside its featured unit when the first gacha's prizes have one, and a step-up group has a page
/// for each of its steps.
/// </summary>
internal static partial class GachaTemplateStep
{
    private static readonly string[] Tables =
    [
        .. new[] { FILE_NAME_GACHA_ENCLOSURE_DATA, FILE_NAME_GACHA_PRIZE_DATA, FILE_NAME_GACHA_STEPUP_DATA }.Select(
            name => Path.GetFileNameWithoutExtension(name)
        ),
    ];

    /// <summary>An id that makes one part of a path.</summary>
    public static bool CanName(string enclosureId) => PathPart().IsMatch(enclosureId);

    /// <summary>The groups with a tab, the first of each id; the game shows no other.</summary>
    public static IEnumerable<cGachaEnclosureDataGroup> Banners(MasterSet master) =>
        master
            .Get<cGachaEnclosureDataTable>()
            .table.Where(group => group.anyBanner)
            .DistinctBy(group => group.enclosure_id);

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders) =>
        [TemplateStep.FromTables("gacha templates", folders, Tables, List)];

    private static void List(ContentFolders folders, JobOutput output)
    {
        // A bad id is reported by lint.
        var tables = TableSources.Only(folders, Tables);
        var master = tables.Master;
        foreach (var group in Banners(master).Where(group => CanName(group.enclosure_id)))
        {
            var id = group.enclosure_id;
            output.Place = tables.Reader.PlaceOf(group) ?? new Place(folders.Sources);
            output.Template(cGachaBanner.TemplatePathOf(id), cGachaBanner.TemplateKey, id);
            var standing = HasStandingFigure(group, master);
            if (!group.IsStepupGacha)
            {
                output.Template(
                    cGachaStatePageNormal.TemplatePathOf(id),
                    cGachaStatePageNormal.TemplateKey,
                    standing,
                    0,
                    0
                );
                continue;
            }
            // The game asks for the first step's page before the player has drawn, also when there are no steps.
            var steps = master
                .Get<cGachaStepupDataTable>()
                .FindsStepData(cGachaEnclosureData.StepKeyOf(group.id))
                .Select(step => step.step_no)
                .ToList();
            foreach (var step in steps.Append(1).Distinct().Order())
                output.Template(
                    cGachaStatePageNormal.TemplatePathOf(id, step),
                    cGachaStatePageNormal.TemplateKey,
                    standing,
                    steps.Count,
                    step
                );
        }
    }

    /// <summary>The first featured unit of the prizes of the group's first gacha stands beside its page.</summary>
    private static bool HasStandingFigure(cGachaEnclosureDataGroup group, MasterSet master) =>
        group.enclosure.FirstOrDefault() is { } first
        && master
            .Get<cGachaPrizeDataTable>()
            .table.FirstOrDefault(table => table.id == first.prize_table_id)
            ?.prizes.Any(prize => prize.IsPickupUnit) == true;

    [GeneratedRegex(@"^[\w.-]+$")]
    private static partial Regex PathPart();
}
