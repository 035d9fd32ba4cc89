/*
 * Builds battlefields, board maps and the markers that stand on them from the game's master data.
 * Start has to run first in each entry, since it installs the tables and the camera that the rest
 * uses. Quests and Boards then build a map, let it run for some steps, photograph it and destroy
 * it before the next. Points lays its objects out in one scene and leaves the picture to
 * GalleryEntry.Render.
 */
using Wardlight.Content;

namespace Wardlight.Dev;

/// <summary>Every quest's battlefield, and all that can stand on one.</summary>
internal static class MapGallery
{
    [Gallery("maps/quest")]
    private static void Quests(Stage stage)
    {
        foreach (var row in Start().Get<cQuestDataTable>().table)
        {
            // Set again for each quest, so that a size left over from the map before does not
            // carry on. An orthographic size is half the visible height in world units, hence the
            // last division by 2.
            Camera.Main!.OrthographicSize = Screen.ReferenceHeight / Sprite.StandardPixelsPerUnit / 2;
            var root = Build(stage, row.id);
            stage.Driver.Step(15);
            stage.Shot($"{row.id}");
            root.DestroyNow();
        }
    }

    /// <summary>Each board's maps, whole.</summary>
    [Gallery("maps/board")]
    private static void Boards(Stage stage)
    {
        var master = Start();
        // A bonus_map_id of 0 means that the board has just its main map; otherwise both are
        // shown, and the map's id in the picture's name tells them apart.
        foreach (var board in master.Get<cSugorokuTable>().table)
        foreach (var mapId in board.bonus_map_id == 0 ? [board.map_id] : (int[])[board.map_id, board.bonus_map_id])
        {
            var map = Show(oSugorokuMapLayout.GetTemplatePath(mapId), Vector3.Zero);
            var size = map.Require<SugorokuMap>().MapSize;
            // Fits the whole map by whichever side is tighter. On a 16:9 screen a map of 2000 by
            // 500 pixels needs a height of 2000 * 9 / 16 = 1125, which outweighs 500.
            Camera.Main!.OrthographicSize =
                MathF.Max(size.Y, size.X * Screen.ReferenceHeight / Screen.ReferenceWidth)
                / Sprite.StandardPixelsPerUnit
                / 2;
            stage.Driver.Step(2);
            stage.Shot($"{board.stage_id}_{mapId}");
            map.DestroyNow();
        }
    }

    [Gallery("maps/points")]
    private static void Points(Stage stage)
    {
        Start();
        Show(string.Format(MapLayoutController.GroundTemplatePath, 10102), new(0, 0, 10));
        foreach (var (row, type) in Enum.GetValues<eSummonPointType>().Where(cSummonPointTypeExpand.CanSummon).Index())
        {
            // One row for each type: column 0 of row 0 is at (-5.5, 2.8), and column 6 of row 1 at
            // (1.82, 1.7).
            Vector3 At(int column, float z = 0) => new(-5.5f + 1.22f * column, 2.8f - 1.1f * row, z);
            void Point(int column, int attribute = 0, eDrawMode mode = eDrawMode.Off) =>
                Show(cSummonPointTypeExpand.GetPointTemplatePath(type, attribute, mode), At(column));

            // Attribute 0 counts too, so this fills AttributeCount + 1 columns. Columns 6 to 9 are
            // taken below, so more than five attributes would run into them.
            for (var attribute = 0; attribute <= SummonPointTemplates.AttributeCount; attribute++)
                Point(attribute, attribute);
            Point(6, mode: eDrawMode.On);
            Show(SummonPoint.MoveCostTemplatePath, At(6, -5)).Find("Control/Number")!.Require<Label>().Text = "12";
            Point(7);
            Show(cSummonPointTypeExpand.GetPointSealTemplatePaht(type, eDrawMode.Off), At(7, 1));
            Point(8);
            Show(SummonPointManager.KeepOutTemplatePath, At(8, -5))
                .Require<KeepOutSummonPointIcon>()
                .Setup(row + 1, row, 0);
            Point(9);
            // The row picks the rarity, starting from 1. The cast is unchecked, so a further
            // summonable type also needs a rarity of that number.
            Show(TreasureBoxExpand.GetTemplatePath(eTreasureBoxState.App, (eTreasureBoxRarity)(row + 1)), At(9, -5));
        }

        for (var attribute = 1; attribute <= SummonPointTemplates.AttributeCount; attribute++)
            Show(OmenDataManager.GetTemplatePath(attribute), new(-6.7f + 1.22f * attribute, -0.9f, 0));
        Show("Battle/Btl_Overheadicon/Btl_Key", new(0.6f, -0.9f, 0)).Require<KeepOutSummonPointIcon>().Setup(2, 1, 0);
        Show(TreasureBoxExpand.GetTemplatePath(eTreasureBoxState.Open, eTreasureBoxRarity.Gold), new(1.8f, -1.6f, 0));
        Show(SummonPointManager.ShowPointTemplatePath, new(3.5f, -0.9f, 0));
        Show(CharacterMoveRouteView.WarpIconTemplatePath, new(0, -2.8f, 0));
        var route = Show(CharacterMoveRouteView.TemplatePath, new(0, 0, -800));
        // The last point is where the warp icon was placed above, so the line ends at it.
        route.GetInChildren<LineRenderer>()!.SetPoints([new(-5, -2.8f, 0), new(-3, -2, 0), new(0, -2.8f, 0)]);
        stage.Driver.Step(12);
    }

    private static MasterSet Start()
    {
        // The tables are installed before QuestDataBase is initialised, and both come before Build
        // looks a quest up. The camera made here is the one that the entries reach through
        // Camera.Main.
        OfflineGame.Start();
        var camera = Camera.Main ?? Camera.CreateMain();
        camera.Object.SetParent(new SceneObject(CameraAdjuster.ContentName));
        camera.With<CameraAdjuster>().With<ScrollCamera>();
        var master = ContentOutput.Locate().LoadMaster();
        DataBaseManager.Install(master);
        QuestDataBase.Instance.Init();
        return master;
    }

    private static SceneObject Build(Stage stage, int questId)
    {
        var map = new MapManager();
        SceneObject? root = null;
        // The map is built by a routine over several steps, and its callback sets root. WaitUntil
        // lets the game run until then, and names the quest if the map does not come.
        Routine.Start(Load());
        stage.Driver.WaitUntil(() => root is not null, () => $"The map of quest {questId} was not built.");
        return root!;

        IEnumerator Load()
        {
            yield return map.LoadData(QuestDataBase.Instance.GetDataFromId(questId));
            yield return map.CreateObjectData(new SummonPointManager(), built => root = built);
        }
    }

    private static SceneObject Show(string path, Vector3 at)
    {
        var shown = LocalAssets.Load<Template>(path)!.Instantiate();
        shown.LocalPosition = at;
        return shown;
    }
}
