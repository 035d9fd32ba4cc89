namespace Wardlight.Dev;

/// <summary>What a battle costs: a crowded frame, how that grows with the crowd, and a whole quest.</summary>
internal sealed class BattleBenchmark : Benchmark
{
    private const int WarmUpCrowds = 3;
    private const int WarmUpFrames = 900;
    private const int Frames = 600;
    private const int OrdinaryQuest = 10102;

    private static readonly string[] Talents =
    [
        "{ talentId: PowerRatePlus, range: FriendInRange, param: [10] }",
        "{ talentId: DefenseRateMinus, range: EnemyInRange, param: [10] }",
        "{ talentId: Burn, timing: Attack, range: Guest, param: [100, 40, 270] }",
    ];

    /// <summary>How many times each crowd is measured, in turn, so that a change in the machine's other work between
    /// one crowd and the next does not decide the growth.</summary>
    private const int Rounds = 5;

    public override IReadOnlyList<Figure> Measure()
    {
        // For nothing, so that the code has been compiled in its final form. The runtime recompiles hot code in the
        // background, in two rounds, for a while after it first runs: after only one crowd, the measured one would
        // catch that recompilation, and its slowest steps would swing by half a millisecond from run to run.
        for (var i = 0; i < WarmUpCrowds; i++)
            MeasureSteps(enemies: 100);
        var (steps, growths) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            var (crowd, horde) = (MeasureSteps(enemies: 100), MeasureSteps(enemies: 400));
            steps.AddRange(crowd.Select(step => step.Wall));
            growths.Add(
                Median(horde.ConvertAll(step => step.Processor)) / Median(crowd.ConvertAll(step => step.Processor))
            );
        }
        return
        [
            new("step_p99_ms", steps.Order().ElementAt(steps.Count * 99 / 100), Limit: 2),
            new("growth", Median(growths), Limit: 5),
            new("realtime", MeasureRealtime(), Least: 100),
        ];
    }

    /// <summary>
    /// Twelve units, with missiles, auras and ailments, against a crowd that comes down the whole road. Nobody can die.
    /// </summary>
    internal static TestBattle StartCrowd(int enemies, Driver? driver = null)
    {
        const int Tireless = 100_000_000;
        int[] deck = [1, 13, 2, 14, 3, 15, 4, 16, 5, 20, 6, 21];
        var plan = new BattlePlan().Deck(deck).Rules(quest => quest.sortieCost = SortieCostManager.MaxCostPoint);
        foreach (var card in deck)
            plan.UnitTalents(card, Talents[card % Talents.Length]).Card(card, unit => unit.life = Tireless);
        int[] kinds = [2001, 2002, 2004, 2005];
        foreach (var kind in kinds)
            plan.EnemyRow(kind, enemy => (enemy.life, enemy.power, enemy.moveSpeed) = (Tireless, 1, 70));
        for (var i = 0; i < enemies; i++)
            plan.Enemy(
                kinds[i % kinds.Length],
                at: 1 + i * WarmUpFrames / enemies,
                change: enemy => enemy.m_randomFlag = true
            );

        var battle = plan.Start(driver);
        battle.KeepsFrames = false;
        foreach (var (i, card) in deck.Index())
            battle.Place(card, (i % 2 == 0 ? PracticeStage.Road : PracticeStage.Roadside) + i / 2);
        battle.Step(WarmUpFrames);
        return battle.Enemies.Count >= enemies ? battle : throw new DriverException("The crowd has thinned out.");
    }

    /// <summary>Each step's length, and the processor time that this thread spent on it.</summary>
    private static List<(double Wall, double Processor)> MeasureSteps(int enemies)
    {
        using var battle = StartCrowd(enemies);
        var steps = new List<(double, double)>(Frames);
        for (var i = 0; i < Frames; i++)
        {
            var processor = 0.0;
            var wall = Milliseconds(() => processor = ProcessorMilliseconds(battle.Driver.Host.Step));
            steps.Add((wall, processor));
        }
        return steps;
    }

    private static double MeasureRealtime()
    {
        using var battle = BattleVerb.PlanFor(OrdinaryQuest, seed: 1).Start();
        battle.KeepsFrames = false;
        var bot = new BattleBot(battle, seed: 1);
        var spent = Milliseconds(() => bot.PlayToEnd());
        return 1000.0 * battle.Frame / Global.FrameRate / spent;
    }
}
