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
        foreach (var file in stages)
        {
            yield return new BuildJob(file.Name, output => Build(file, folders, output))
            {
                Files = [file, .. SceneryKit.Files(folders)],
                Code = [YamlReader.Code, .. SceneryKit.Code],
                Assemblies = [typeof(MasterAsset).Assembly],
            };
        }
        if (stages.Length > 0)
            yield return new BuildJob("points", ListPointTemplates) { Assemblies = [TemplateStep.Game] };
    }

    private static void Build(SourceFile file, ContentFolders folders, JobOutput output)
    {
        if (new YamlReader(output.Problems).Read<StageSource>(file) is not { } stage)
            return;
        if (!int.TryParse(Path.GetFileName(file.Stem), out var id))
            throw new InvalidDataException("a stage's file is named by its id");

        var layout = new StageLayout(id, stage);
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
        OfLayout(MapObjectsFileName, new oMapObjectData { m_layoutId = id });
        OfStage(StageDataFileName, new oMapStageData { m_stageId = id, m_layoutId = id });
        OfStage(EntriesFileName, new StageSchedule(id, stage).Entries);
        OfStage(MapStagePntAddsFileName, layout.Additions);
        OfStage(MapStageObjAddsFileName, new oMapObjectAddData { m_stageId = id });

        var ground = string.Format(MapLayoutController.GroundTemplatePath, id);
        output.Picture(
            $"{ground}_picture.png",
            GroundPainter.Paint(layout.Ground, new SceneryKit(folders, stage.Landscape))
        );
        output.Template(ground, MapLayoutController.GroundKey, new AssetAt($"{ground}_picture.png"));

        void OfLayout(string name, object record) => output.Record(GetPath(MapLayoutPackPath, name, id), record);
        void OfStage(string name, object record) => output.Record(GetPath(MapStagePackPath, name, id), record);
    }

    private static void ListPointTemplates(JobOutput output)
    {
        foreach (var type in Enum.GetValues<eSummonPointType>().Where(cSummonPointTypeExpand.CanSummon))
        foreach (var mode in (eDrawMode[])[eDrawMode.On, eDrawMode.Off])
        {
            output.Template(
                cSummonPointTypeExpand.GetPointSealTemplatePaht(type, mode),
                SummonPointTemplates.SealKey,
                type,
                mode
            );
            for (var attribute = 0; attribute <= SummonPointTemplates.AttributeCount; attribute++)
            {
                var path = cSummonPointTypeExpand.GetPointTemplatePath(type, attribute, mode);
                output.Template(path, SummonPointTemplates.PointKey, type, attribute, mode);
            }
        }

        foreach (var state in Enum.GetValues<eTreasureBoxState>().Skip(1))
        foreach (var rarity in Enum.GetValues<eTreasureBoxRarity>().Skip(1))
            output.Template(TreasureBoxExpand.GetTemplatePath(state, rarity), TreasureBoxTemplates.Key, state, rarity);
    }
}
