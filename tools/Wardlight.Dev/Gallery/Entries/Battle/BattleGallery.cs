/*
 * Stages battles for the gallery and takes pictures at chosen moments. Entries that need real play
 * start a plan from BattleVerb or PracticeField with fixed seeds, then let a BattleBot play or run
 * until a condition holds. Weather and Ranges need no fight and put their effects over a plain
 * backdrop instead. An entry with several battles clears the world between them, so that nothing
 * of the last one stays in the next picture.
 */
using Wardlight.Content;

namespace Wardlight.Dev;

internal static class BattleGallery
{
    [Gallery("battle/quest")]
    private static void Quest(Stage stage)
    {
        var battle = BattleVerb.PlanFor(10102, seed: 1).Start(stage.Driver);
        var bot = new BattleBot(battle, seed: 1);
        for (var shot = 1; shot <= 3; shot++)
        {
            // Play takes frames, so this is 20 seconds of game time, and the three shots fall
            // about 20, 40 and 60 seconds into the fight.
            bot.Play(20 * Global.FrameRate);
            stage.Shot($"fight-{shot}");
        }
        battle.Select(battle.Units[0]);
        stage.Shot("selected");
        bot.PlayToEnd();
        stage.Driver.Wait(3);
        stage.Shot("end");
    }

    /// <summary>Units on tiles close above one another, and on the tiles nearest the window's top.</summary>
    [Gallery("battle/neighbours")]
    private static void Neighbours(Stage stage)
    {
        // Card and point: アカリ on the road above ポプリ's high ground, ヒカリ on the topmost tile.
        Crowd(10004, "road-over-height", (6, 1), (14, 3), (57, 4), (1, 2));
        // Each pair is a card and the point it stands on, so (6, 3) puts card 6 on point 3.
        Crowd(10100, "height-under-road", (6, 3), (14, 6), (57, 5), (1, 2));
        Crowd(10006, "top-road", (1, 2), (14, 4), (6, 1), (57, 6));
        Crowd(10001, "top-height", (57, 3), (1, 1), (6, 2), (14, 4));

        void Crowd(int quest, string name, params (int Card, int Point)[] units)
        {
            stage.Driver.ClearWorld();
            var battle = BattleVerb
                .PlanFor(quest, seed: 1)
                .Deck([.. units.Select(unit => unit.Card)])
                .Start(stage.Driver);
            // Gives points enough to place all the units at once, without waiting for the cost to
            // build up.
            SortieCostManager.Instance.PlusPoint(99);
            battle.Step();
            foreach (var (card, point) in units)
                battle.Place(card, point);
            // A copy of the units as placed, so that the wait below keeps asking about these same
            // ones.
            var placed = battle.Units.ToArray();
            // The picture is taken only when every unit shows its skill notice, as the crowding of
            // those icons is part of what is to be seen.
            battle.RunUntil(() => placed.All(unit => unit.IsActiveSkillNoticeIcon()));
            stage.Shot(name);
        }
    }

    [Gallery("battle/endless")]
    private static void Endless(Stage stage) =>
        new BattleBot(BattleVerb.PlanFor(30200, seed: 1).Start(stage.Driver), seed: 1).Play(240 * Global.FrameRate);

    /// <summary>
    /// Plays a hunt for 30 seconds, then runs its recording from the same plan for the same number
    /// of frames, so the final picture is the replay's.
    /// </summary>
    [Gallery("battle/hunt-replay")]
    private static void HuntReplay(Stage stage)
    {
        var plan = BattleVerb
            .PlanFor(10204, seed: 1)
            .Rules(quest => (quest.isWildHunt, quest.loseTimeLimitFrame) = (true, 2400));
        const int Frames = 30 * Global.FrameRate;
        var battle = plan.Start(stage.Driver);
        new BattleBot(battle, seed: 1).Play(Frames);
        // Taken before the world is cleared, while the battle that holds it is still up.
        var recording = battle.Recording;
        stage.Driver.ClearWorld();
        plan.Replay(recording, stage.Driver).Step(Frames);
    }

    /// <summary>The screen's edge as the core is hurt into its last lives, and as a hunt's wave gets away.</summary>
    [Gallery(PracticeField.Name + "core-hit")]
    private static void CoreHit(Stage stage)
    {
        var battle = PracticeField.Plan().Rules(quest => quest.coreLife = 4).Enemy(2001).Start(stage.Driver);
        // Life starts at 4, so this stops at the first loss.
        battle.RunUntil(() => GameSystem.Instance.CoreLife < 4);
        stage.Driver.Wait(0.3);
        stage.Shot("hurt");

        stage.Driver.ClearWorld();
        // Twenty-one enemies come together and one more at 600. Once the 21 are away, that is 21
        // of 22, or 95.45 percent, just over the 95 waited for below, with one enemy still to
        // come.
        battle = PracticeField
            .Plan()
            .Rules(quest => quest.isWildHunt = true)
            .Enemy(2001, count: 21, every: 0)
            .Enemy(2001, at: 600)
            .Start(stage.Driver);
        battle.RunUntil(() => GameSystem.Instance.GetEvacuatePercent(1) > 95);
        stage.Driver.Wait(0.5);
        stage.Shot("hunt-slipping");
    }

    [Gallery("battle/bom")]
    private static void Bom(Stage stage)
    {
        var battle = BattleVerb.PlanFor(10100, seed: 1).Boms(9001).Start(stage.Driver);
        // Tries to place the bom again and again until the battle accepts it, so the waits below
        // count from that moment.
        battle.RunUntil(() => battle.TryPlace(9001, point: null));
        // Each wait starts at the previous shot, so the pictures come about 0.4, 1.2 and 2.2
        // seconds after placing.
        foreach (var (name, seconds) in ((string, double)[])[("gathering", 0.4), ("cut-in", 0.8), ("burst", 1)])
        {
            stage.Driver.Wait(seconds);
            stage.Shot(name);
        }
    }

    /// <summary>The banners over the battle that they open and end: a quest won with its stars, and one lost.</summary>
    [Gallery("battle/shows")]
    private static void Shows(Stage stage)
    {
        // The battle has begun once the plan has started it, so its opening banner is raised over the first frame.
        var battle = BattleVerb.PlanFor(10102, seed: 1).Start(stage.Driver);
        var opening = Make(eBattleMotionData.Start.GetTemplatePath(), battle.Scene.Object);
        stage.Driver.Wait(0.7);
        stage.Shot("start");
        // Removed by hand, since it was raised by hand; otherwise it would stand over the fight
        // that follows.
        opening.Destroy();

        new BattleBot(battle, seed: 1).PlayToEnd();
        ShotAtTheEnd("win", 2.8);

        stage.Driver.ClearWorld();
        // With a single life for the core and no bot to place units, the quest is lost.
        BattleVerb.PlanFor(10102, seed: 1).Rules(quest => quest.coreLife = 1).Start(stage.Driver).RunToEnd();
        ShotAtTheEnd("lose", 2.4);

        void ShotAtTheEnd(string name, double seconds)
        {
            stage.Driver.Wait(seconds);
            stage.Shot(name);
        }
    }

    [Gallery("battle/weather")]
    private static void Weather(Stage stage)
    {
        var scene = StartOverBackdrop();
        for (var id = 1; id <= 3; id++)
        {
            var weather = Make($"Weather/we_{id}/we_{id}", scene.Object);
            stage.Driver.Wait(4);
            stage.Shot($"{id}");
            // Taken off before the next one, so that two weathers never overlap in a picture.
            weather.Destroy();
        }
    }

    [Gallery("battle/ranges")]
    private static void Ranges(Stage stage)
    {
        var scene = StartOverBackdrop();
        eRangeShape[] shapes = [eRangeShape.Circle, eRangeShape.Rect, eRangeShape.Cross, eRangeShape.Semicircle];
        for (var style = eRangeStyle.Normal; style <= eRangeStyle.EnemySpecial; style++)
        {
            // Styles count from 1 and places from 0. Shapes repeat every four styles, and so do
            // the columns, at x -4.65, -1.55, 1.55 and 4.65; the first four places are in the
            // upper row and later ones in the lower.
            var place = (int)style - 1;
            var range = RangeData.Create(shapes[place % shapes.Length], style);
            range.SetRange(140, 50);
            range.SetCenterPosition(new(place % 4 * 3.1f - 4.65f, place < 4 ? 1.7f : -1.7f));
        }
        Make("Battle/Btl_Core/Btl_Core", scene.Object).LocalPosition = new(4.65f, -2.2f, 0);
        Make("Battle/Btl_CoreLife_SceneDamage/Btl_CoreLife_SceneDamageAlwaysOn", scene.GetUICanvas(UICanvasType.Main));
    }

    private static SceneObject Make(string path, SceneObject parent) =>
        LocalAssets.Load<Template>(path)!.Instantiate(parent);

    private static BaseScene StartOverBackdrop()
    {
        var scene = OfflineGame.Start();
        // The backdrop goes on the bottom canvas, so that it lies behind what is being shown.
        scene.GetUICanvas(UICanvasType.Bottom).Holding(Theme.Backdrop());
        return scene;
    }
}
