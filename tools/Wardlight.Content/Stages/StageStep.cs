/*
 * Plans two jobs for each stage file, one for its records and one for its painted ground, and a
 * single job for the templates of summon points and treasure boxes. Job wraps the first two: it
 * takes the id from the file's name, reads the file into a StageSource and passes both to
 * WriteRecords or PaintGround. Each of these builds its own StageLayout from the same source, so
 * the painted roads follow the stored routes.
 */
using Wardlight.Game.Battle.Map;
using Wardlight.Game.Battle.Systems;
using static Wardlight.MasterData.MapFiles;

namespace Wardlight.Content.Stages;

/// <summary>
/// Turns each file of content/stages into the records of a stage with a layout of its own, and paints its ground. The
/// file's name is the id of all three.
/// </summary>
internal static class StageStep
{
    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders)
    {
        var stages = folders.Files("stages", "*.yaml");
        var enemies = folders.Files("tables/EnemyData", "*.yaml");
        foreach (var file in stages)
        {
            // The enemy tables are inputs because the schedule takes each omen's element from
            // them.
            yield return Job(file, "records", (id, stage, output) => WriteRecords(id, stage, enemies, output)) with
            {
                Files = [file, .. enemies],
                Code = [YamlReader.Code],
                Assemblies = [typeof(MasterAsset).Assembly],
            };
            // Painting looks up no enemy, so this job declares the scenery's files and code
            // instead.
            yield return Job(file, "ground", (id, stage, output) => PaintGround(id, stage, folders, output)) with
            {
                Files = [file, .. SceneryKit.Files(folders)],
                Code = [YamlReader.Code, .. SceneryKit.Code],
            };
        }
        // These templates do not depend on any one stage, so one job lists them for all, and none
        // is needed without stages.
        if (stages.Length > 0)
            yield return new BuildJob("points", ListPointTemplates) { Assemblies = [TemplateStep.Game] };
    }

    /// <summary>
    /// The part keeps the names of a file's two jobs apart.
    /// </summary>
    private static BuildJob Job(SourceFile file, string part, Action<int, StageSource, JobOutput> build) =>
        new(
            $"{file.Name} {part}",
            output =>
            {
                // Only the last segment of the stem has to be a number. The exception is thrown
                // inside the job, so planning goes on past a badly named file.
                if (!int.TryParse(Path.GetFileName(file.Stem), out var id))
                    throw new InvalidDataException("a stage's file is named by its id");
                // If nothing could be read from the file, nothing is built.
                if (new YamlReader(output.Problems).Read<StageSource>(file) is { } stage)
                    build(id, stage, output);
            }
        );

    private static void WriteRecords(int id, StageSource stage, SourceFile[] enemyFiles, JobOutput output)
    {
        // Mistakes in these are reported by the step that builds the tables.
        var enemies = enemyFiles.SelectMany(file => new YamlReader([]).Read<cEnemyData[]>(file) ?? []).ToList();
        var layout = new StageLayout(id, stage);
        // The layout, its ground and the stage share one id, which is how these records find each
        // other.
        OfLayout(
            MapLayoutFileName,
            new oMapLayoutData
            {
                m_layoutId = id,
                m_groundId = id,
                m_mapSize = stage.Size,
            }
        );
        OfLayout(MapLocationsFileName, layout.Locations);
        OfLayout(MapRoutesFileName, layout.Routes);
        // Stages have no map objects of their own, so this record and the one for a stage's added
        // objects hold only the id.
        OfLayout(MapObjectsFileName, new oMapObjectData { m_layoutId = id });
        OfStage(StageDataFileName, new oMapStageData { m_stageId = id, m_layoutId = id });
        // The schedule is read only once here, which its running deployment ids rely on.
        OfStage(EntriesFileName, new StageSchedule(id, stage, enemies).Entries);
        OfStage(MapStagePntAddsFileName, layout.Additions);
        OfStage(MapStageObjAddsFileName, new oMapObjectAddData { m_stageId = id });

        // The records of a layout and those of a stage go to different packs, so a record must go
        // through the helper that matches the id it carries.
        void OfLayout(string name, object record) => output.Record(GetPath(MapLayoutPackPath, name, id), record);
        void OfStage(string name, object record) => output.Record(GetPath(MapStagePackPath, name, id), record);
    }

    private static void PaintGround(int id, StageSource stage, ContentFolders folders, JobOutput output)
    {
        // The path is formed from the game's own pattern, so that the template is found under the
        // ground id stored in the layout record.
        var template = string.Format(MapLayoutController.GroundTemplatePath, id);
        var picture = $"{template}_picture.png";
        output.Picture(
            picture,
            GroundPainter.Paint(new StageLayout(id, stage).Ground, new SceneryKit(folders, stage.Landscape))
        );
        // Refers to the picture by the path it was just written to, so the two must change
        // together.
        output.Template(template, MapLayoutController.GroundKey, new AssetAt(picture));
    }

    private static void ListPointTemplates(JobOutput output)
    {
        // Every type that can summon gets its templates in both draw modes: one seal, and one
        // point for each attribute.
        foreach (var type in Enum.GetValues<eSummonPointType>().Where(cSummonPointTypeExpand.CanSummon))
        foreach (var mode in (eDrawMode[])[eDrawMode.On, eDrawMode.Off])
        {
            output.Template(
                cSummonPointTypeExpand.GetPointSealTemplatePaht(type, mode),
                SummonPointTemplates.SealKey,
                type,
                mode
            );
            // The upper bound is included because 0, a point without an attribute, comes on top of
            // the counted ones: a count of 3 would give four templates.
            for (var attribute = 0; attribute <= SummonPointTemplates.AttributeCount; attribute++)
            {
                var path = cSummonPointTypeExpand.GetPointTemplatePath(type, attribute, mode);
                output.Template(path, SummonPointTemplates.PointKey, type, attribute, mode);
            }
        }

        // Enum values come sorted by number, so Skip(1) drops the lowest of each enum. A new
        // member below the present lowest would change which one is left out.
        foreach (var state in Enum.GetValues<eTreasureBoxState>().Skip(1))
        foreach (var rarity in Enum.GetValues<eTreasureBoxRarity>().Skip(1))
            output.Template(TreasureBoxExpand.GetTemplatePath(state, rarity), TreasureBoxTemplates.Key, state, rarity);
    }
}
