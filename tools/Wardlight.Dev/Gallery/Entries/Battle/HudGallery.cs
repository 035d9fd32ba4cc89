/*
 * Plays real quests up to chosen moments and pictures the battle's controls, popups and pause
 * pages there. BattleVerb plans a quest with a fixed seed, and the battle then advances either by
 * scripted drops, taps and waits or by a BattleBot. FreePoint finds where a card may be dropped,
 * and Shot gives an opening popup time to settle. The scenes are single chains: a tap relies on
 * the selection or page that the step before it left.
 */
namespace Wardlight.Dev;

internal static class HudGallery
{
    private const int Bom = 9001;

    [Gallery("hud/play")]
    private static void Play(Stage stage)
    {
        var driver = stage.Driver;
        var battle = BattleVerb.PlanFor(10102, seed: 1).Deck(6, 57, 1, 2, 13, 14, 10, 19).Boms(Bom).Start(driver);
        stage.Shot("standby");
        // Points are added before the first step, ahead of the drops that have to be paid for.
        SortieCostManager.Instance.PlusPoint(60);
        battle.Step();

        // The card stays in hand from here until Release, so both pictures show it before it is
        // placed.
        battle.Carry(57, new(-1, -1.6f, 0));
        stage.Shot("carrying");
        driver.MoveTo(TestBattle.OnScreen(FreePoint(battle, 57).GetPosition()));
        stage.Shot("snapped");
        driver.Release();
        // The point is looked up only after the first card is down, so a point that card has taken
        // is judged as it now stands.
        var guard = battle.Drop(6, FreePoint(battle, 6).GetIndex());
        battle.Select(guard);
        stage.Shot("selected");
        driver.Tap("MoveButton");
        stage.Shot("moving");
        driver.Tap("BackGroundCollider@0.5,0.2");

        // The ready picture needs the guard to be holding an enemy and its skill to be charged, so
        // the battle runs until both are true at once.
        battle.RunUntil(() => guard.IsBlocking && guard.Skill!.IsAvailable);
        battle.Select(battle.Enemies[^1]);
        battle.Select(guard);
        stage.Shot("ready");
        driver.Tap("EvacuateButton");
        Shot(stage, "withdraw");
        driver.Back();
        driver.Wait(1);

        // A card in the deck is not enough: the wait is for a bom on standby that can be used now.
        battle.RunUntil(() => battle.Standby.Exists(slot => slot.Data.IsBom && slot.IsReady()));
        battle.Carry(Bom, battle.Enemies[0].GetPosition());
        stage.Shot("bom");
        driver.Release();
        battle.Step(60);
        stage.Shot("spent");

        driver.Tap("MenuButton");
        Shot(stage, "pause");
        driver.Tap("クエストをあきらめる");
        Shot(stage, "retire");
    }

    [Gallery("hud/crowd")]
    private static void Crowd(Stage stage)
    {
        var battle = BattleVerb.PlanFor(10304, seed: 1).Boms(Bom).Start(stage.Driver);
        stage.Shot("start");
        var bot = new BattleBot(battle, seed: 1);
        // The bot plays FrameRate frames, a second of battle, between checks, so the boss may be
        // somewhat below 90 percent when the loop ends. A battle that is decided first ends the
        // loop too, and the picture is taken all the same.
        while (battle.Outcome is null && !battle.Enemies.Exists(enemy => enemy is BossEnemy { LifePercent: < 90 }))
            bot.Play(Global.FrameRate);
        stage.Shot("boss");
    }

    /// <summary>Only begins, so that a script can play on: "show hud/large-map".</summary>
    [Gallery("hud/large-map")]
    private static void LargeMap(Stage stage) =>
        BattleVerb.PlanFor(10203, seed: 1).Deck(6, 57, 1, 2, 13, 14, 10, 19).Boms(Bom).Start(stage.Driver);

    [Gallery("hud/tokens")]
    private static void Tokens(Stage stage)
    {
        const int Summoner = 19;
        var plan = BattleVerb.PlanFor(10102, seed: 1).Deck(Summoner, 6, 10, 1, 2, 3, 4, 5, 13, 14, 15, 16, 17);
        plan.Rank = 1;
        var battle = plan.Start(stage.Driver);
        SortieCostManager.Instance.PlusPoint(99);
        battle.Step();
        stage.Shot("crowded");
        var summoner = battle.Drop(Summoner, FreePoint(battle, Summoner).GetIndex());
        // A second unit goes down before the skill is used, so the summoner is not alone on the
        // field when it takes effect.
        battle.Drop(10, FreePoint(battle, 10).GetIndex());
        battle.UseSkill(summoner);
        battle.Step(30);
        // Takes the last unit in the list that holds a token, and throws if there is none, so the
        // steps before it must be enough for the skill to hand one out.
        battle.Select(battle.Units.Last(unit => unit.EnchantToken is not null));
        stage.Shot("bearer");
        stage.Driver.Tap("ChangeButton");
        Shot(stage, "token");
    }

    /// <summary>A skill that lifts the whole team, with the team low on the field and the leader's buttons open.</summary>
    [Gallery("hud/rally")]
    private static void Rally(Stage stage)
    {
        const int Prince = 10;
        var plan = BattleVerb.PlanFor(10102, seed: 1).Deck(Prince, 6, 1, 2, 13, 14);
        var battle = plan.Start(stage.Driver);
        SortieCostManager.Instance.PlusPoint(99);
        battle.Step();
        Player? prince = null;
        // Prince has to come first, because the assignment below keeps only the first unit
        // dropped.
        foreach (var card in (int[])[Prince, 6, 1, 2])
        {
            // Searched anew for each card, since the earlier drops change which points can still
            // be used. The smallest Y is the lowest place on the field.
            var point = GameSystem
                .Instance.SummonPointManager!.Points.Where(point =>
                    point.CanSummon(battle.Standby.First(slot => slot.Data.Id == card).Data)
                )
                .MinBy(point => point.GetPosition().Y)!;
            var unit = battle.Drop(card, point.GetIndex());
            prince ??= unit;
        }
        battle.RunUntil(() => prince!.Skill!.IsAvailable);
        battle.Select(prince!);
        battle.UseSkill(prince!);
        // A few frames only, to catch the team while the lift is under way.
        battle.Step(8);
        stage.Shot("lifted");
    }

    /// <summary>The pages that pause opens in the battles that have them: an endless run's, a board's, a replay's.</summary>
    [Gallery("hud/pages")]
    private static void Pages(Stage stage)
    {
        // Twenty seconds of battle. The replay is stepped by the same count that the bot played.
        const int Frames = 20 * Global.FrameRate;
        // The path only names the picture; the page that opens follows from the quest.
        foreach (
            var (quest, path) in ((int, string)[])[(30200, cRetirePage.EndlessPath), (81010, cRetirePage.SugorokuPath)]
        )
        {
            stage.Driver.ClearWorld();
            new BattleBot(BattleVerb.PlanFor(quest, seed: 1).Start(stage.Driver), seed: 1).Play(Frames);
            stage.Driver.Tap("MenuButton");
            stage.Driver.Tap("クエストをあきらめる");
            Shot(stage, Path.GetFileName(path));
        }

        stage.Driver.ClearWorld();
        var plan = BattleVerb.PlanFor(10102, seed: 1);
        var battle = plan.Start(stage.Driver);
        new BattleBot(battle, seed: 1).Play(Frames);
        // Taken from the battle before the world that holds it is cleared.
        var recording = battle.Recording;
        stage.Driver.ClearWorld();
        plan.Replay(recording, stage.Driver).Step(Frames);
        stage.Driver.Tap("MenuButton");
        Shot(stage, Path.GetFileName(cReplayPausePage.TemplatePath));
    }

    /// <summary>
    /// Picks the point nearest to x 1.5 among those that accept the card: of points at -1, 1.2 and
    /// 3, it takes 1.2. The card must still be on standby, and at least one point must be open to
    /// it.
    /// </summary>
    private static SummonPoint FreePoint(TestBattle battle, int cardId)
    {
        var unit = battle.Standby.First(slot => slot.Data.Id == cardId).Data;
        return GameSystem
            .Instance.SummonPointManager!.Points.Where(point => point.CanSummon(unit))
            .MinBy(point => Math.Abs(point.GetPosition().X - 1.5f))!;
    }

    private static void Shot(Stage stage, string name)
    {
        stage.Driver.Wait(0.6);
        stage.Shot(name);
    }
}
