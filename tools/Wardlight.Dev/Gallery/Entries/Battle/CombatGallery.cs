using Wardlight.Content;
using Wardlight.Game.Battle.Combat;
using Wardlight.Game.Battle.Objects;
using Wardlight.Game.Core;
using Wardlight.Game.MasterData;
using Wardlight.Game.Resources;
using Wardlight.MasterData;

namespace Wardlight.Dev;

/// <summary>Every effect on a figure, and every missile in flight, over grass and over snow.</summary>
internal static class CombatGallery
{
    private const int Columns = 6;
    private const int Rows = 2;
    private const int ShotsInAColumn = 11;
    private const int WhipsInAColumn = 3;

    private static readonly string[] StandAtTheFeet = ["ef_10036", "ef_10041", "ef_30003"];

    // Waves that run out along a cross or a row, wider than a cell: each stands alone in the middle of a sheet of its own.
    private static readonly string[] Wide = ["ef_13003", "ef_13004"];
    private static readonly Vector3 Middle = new(0, -0.5f, 0);

    // Wide enough apart for the widest ground circles, which reach a figure's height out from its feet, and tall enough
    // for a bolt that strikes from high above a figure to fall clear of the one above it.
    private static readonly Vector2 Cell = new(2.05f, 2.8f);
    private static readonly (string Name, Color Color)[] Grounds =
    [
        ("grass", Color.Hex("#5C8A56")),
        ("snow", Color.Hex("#C4D2E8")),
    ];

    [Gallery("battle/effects")]
    private static void Effects(Stage stage)
    {
        var camera = Camera.CreateMain();
        var rows = ContentOutput.Locate().LoadMaster().Get<cEffectDataTable>();
        var paths = TemplateRegistry
            .Scan(typeof(Tinge).Assembly)
            .Select(entry => entry.Path)
            .Where(path => path.StartsWith("Effects/", StringComparison.Ordinal))
            .ToList();
        bool IsWide(string path) => Wide.Any(path.EndsWith);
        var pages = paths
            .Where(path => !IsWide(path))
            .Chunk(Columns * Rows)
            .Concat(paths.Where(IsWide).Select(path => (string[])[path]));
        foreach (var (page, shown) in pages.Index())
        {
            var sheet = new SceneObject("Sheet");
            foreach (var (index, path) in shown.Index())
                ShowOnFigure(
                    path,
                    rows.GetData(Path.GetFileName(path)),
                    new SceneObject("Cell", sheet) { LocalPosition = shown.Length == 1 ? Middle : PlaceOf(index) }
                );
            camera.Background = Grounds[page % Grounds.Length].Color;
            stage.Driver.Wait(0.13);
            stage.Shot($"{page + 1}-early");
            stage.Driver.Wait(0.25);
            stage.Shot($"{page + 1}-late");
            sheet.DestroyNow();
        }
    }

    [Gallery("battle/missiles")]
    private static void Missiles(Stage stage)
    {
        var camera = Camera.CreateMain();
        var master = ContentOutput.Locate().LoadMaster();
        LocalAssets.Install();
        DataBaseManager.Install(master);
        var loaders = new SceneObject("Loaders");
        loaders.Add<GeneralSceneObjectFactory>();
        loaders.Add<ParticleResourceLoader>();
        loaders.Add<MissileResourceLoader>();

        var drawn = new[] { MasterFile.FILE_NAME_MISSILE, MasterFile.FILE_NAME_SPECIAL_MISSILE_DATA }
            .SelectMany(file => DataBaseManager.Table<cMissileDataTable>(file).table)
            .Where(row => row.drawIndex > 0)
            .DistinctBy(row => row.drawIndex)
            .ToList();
        drawn.ForEach(row => MissileResourceLoader.Instance.PreLoad(row, 0, 0));
        stage.Driver.Wait(0.2);

        // A whip's crescent is as tall as three of the others, so the whips stand in two columns of their own at the right.
        // A thrown shot rises on its arc, so the top row starts low enough for it to stay in the picture. The shots stand
        // in the order of their drawings, which keeps each kind together: a wide beam among the beams, not above an arrow
        // that rises into it.
        var shots = drawn.Where(row => !IsWhip(row)).OrderBy(row => row.drawIndex).ToList();
        var whips = drawn.Where(IsWhip).ToList();
        foreach (var (name, color) in Grounds)
        {
            camera.Background = color;
            for (var frame = 0; frame < 4; frame++)
            {
                // A whip is over before the others have properly left, so it starts last.
                if (frame == 0)
                    foreach (var (index, row) in shots.Index())
                        Shoot(row, new(index / ShotsInAColumn * 2.3f - 6.1f, 2.7f - index % ShotsInAColumn * 0.6f, 0));
                if (frame == 3)
                    foreach (var (index, row) in whips.Index())
                        Shoot(row, new(2.9f + index / WhipsInAColumn * 2, 2.3f - index % WhipsInAColumn * 2.3f, 0));
                MissileManager.Instance.Action();
                stage.Driver.Wait(1.0 / Global.FrameRate);
            }
            stage.Shot(name);
            MissileManager.Instance.Clear();
        }
    }

    /// <summary>Shooters and casters against a boss and its escort, with the boss's warning and strike.</summary>
    [Gallery(PracticeField.Name + "skirmish")]
    private static void Skirmish(Stage stage)
    {
        const int Boss = 3001;
        int[] rear = [13, 14, 20, 15];
        var battle = PracticeField
            .Plan()
            .Deck([2, .. rear])
            .Enemy(Boss, change: entry => entry.m_bossFlag = true)
            .Enemy(2005, count: 6, every: 40)
            .Start(stage.Driver);
        var guard = battle.Place(2, PracticeStage.Road + 1);
        foreach (var (index, card) in rear.Index())
            battle.Place(card, PracticeStage.Roadside + index);
        guard.Barrier.Activate(guard, Game.Battle.Combat.Barrier.Type.Life, 50);

        battle.RunUntil(() => MissileManager.Instance.Missiles.Count >= 2);
        battle.Step(4);
        stage.Shot("shots");
        var boss = battle.Enemies.First(enemy => enemy.Data.Id == Boss);
        boss.AllocateSpecialActionData(1, 0, null);
        battle.RunUntil(() => boss.ActionState == CharacterState.Type.SpecialWait);
        battle.Step(40);
        stage.Shot("warning");
        battle.RunUntil(() => MissileManager.Instance.Missiles.Any(missile => missile.Attacker == boss));
        battle.Step(6);
        stage.Shot("strike");
    }

    private static Vector3 PlaceOf(int index) =>
        new((index % Columns - (Columns - 1) / 2f) * Cell.X, ((Rows - 1) / 2f - index / Columns) * Cell.Y - 0.7f, 0);

    private static void ShowOnFigure(string path, cEffectData? row, SceneObject cell)
    {
        LocalAssets.Load<Template>("Character/ch_1/ch_1_0/ch_1_0")!.Instantiate(cell);
        var height = row?.targetBone == BoneType.Leg || StandAtTheFeet.Any(path.EndsWith) ? 0 : 0.5f;
        var depth = row?.priority == FieldObject.BehindEffectPriority ? 1 : -1;
        LocalAssets.Load<Template>(path)!.Instantiate(cell).LocalPosition = new(0, height, depth);
    }

    private static bool IsWhip(cMissileData row) => row.blastShape == eRangeShape.Semicircle;

    private static void Shoot(cMissileData row, Vector3 from)
    {
        var way = new Vector3(IsWhip(row) ? 1 : 1.8f, 0, 0);
        MissileManager.Instance.AddMissile(
            MissileResourceLoader.Instance.CreateMissile(row, 0, null, from, from + way, eBattleObjectType.Player)
        );
    }
}
