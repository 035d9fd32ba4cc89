namespace Wardlight.Dev;

/// <summary>
/// What a battle costs: a crowded step, how that grows with the crowd, and a whole quest. The step and the quest are
/// measured against the reference workload, which runs after each step and between the bot's turns, by processor time.
/// </summary>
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

    /// <summary>
    /// How many times each crowd is measured, in turn with the other. The crowds play the same frames in every round,
    /// so a frame at its least over the rounds is its cost in the round that the rest of the machine disturbed least:
    /// the step by the median of its frames' least times over that of the reference's least after the same frames; the
    /// growth by the median of the larger crowd's least times over the smaller's, two subjects timed in turns with no
    /// reference between them; and the slowest hundredth by each frame's least ratio to the reference timed after it.
    /// </summary>
    private const int Rounds = 12;

    public override IReadOnlyList<Figure> Measure()
    {
        var reference = new ReferenceWorkload();
        // For nothing, so that the code has been compiled in its final form. The runtime recompiles hot code in the
        // background, in two rounds, for a while after it first runs: after only one crowd, the measured one would
        // catch that recompilation, and its slowest steps would swing by half a millisecond from run to run.
        for (var i = 0; i < WarmUpCrowds; i++)
            MeasureSteps(enemies: 100, reference);
        var (crowds, hordes) = (new List<InTurnsRound>(), new List<InTurnsRound>());
        for (var round = 0; round < Rounds; round++)
        {
            crowds.Add(MeasureSteps(enemies: 100, reference));
            hordes.Add(MeasureSteps(enemies: 400, reference));
        }
        List<Timing> steps = [.. crowds.SelectMany(round => round.Subject)],
            references = [.. crowds.SelectMany(round => round.Reference)];
        var ((crowd, crowdReference), (horde, _)) = (LeastAtEachPlace(crowds), LeastAtEachPlace(hordes));
        var referenceMs = Median(crowdReference);
        var (questFrameMs, questRatio) = MeasureQuest(reference);
        return
        [
            new("step_ms", Median(Wall(steps))),
            new("step_p99_ms", Percentile99(Wall(steps))),
            new("reference_ms", Median(Wall(references))),
            new("step_ratio", Median(crowd) / referenceMs, Limit: 1.25),
            new("step_p99_ratio", Percentile99(LeastRatios(crowds)), Limit: 2.5),
            new("growth", Median(horde) / Median(crowd), Limit: 5),
            new("realtime", 1000.0 / Global.FrameRate / questFrameMs),
            new("quest_frame_ratio", questRatio, Limit: 0.2),
        ];
    }

    private static List<double> Wall(List<Timing> timings) => timings.ConvertAll(timing => timing.Wall);

    private static List<double> Processor(List<Timing> timings) => timings.ConvertAll(timing => timing.Processor);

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

    /// <summary>Each step of a crowd, and the reference workload run after it.</summary>
    private static InTurnsRound MeasureSteps(int enemies, ReferenceWorkload reference)
    {
        using var battle = StartCrowd(enemies);
        return InTurns(Frames, Slowed(battle.Driver.Host.Step), () => reference.Run());
    }

    /// <summary>
    /// How many times the bot plays the ordinary quest, each the same: twice for nothing first, since the quest's own
    /// code and the bot's are compiled again, optimised, while they first run, and the first play cost half as much
    /// again as the later ones; then the quest counts at its least over the plays.
    /// </summary>
    private const int QuestPlays = 6;
    private const int WarmUpPlays = 2;

    /// <summary>
    /// An ordinary quest that the bot plays to its end, at its least over the plays after the first two: the length of its
    /// average frame, the bot's turns included, and the processor time of the whole quest over that of the reference
    /// workload, run between the bot's turns, as many times as the quest has turns.
    /// </summary>
    private static (double FrameMs, double Ratio) MeasureQuest(ReferenceWorkload reference)
    {
        var plays = Enumerable.Range(0, QuestPlays).Select(_ => PlayQuest(reference)).Skip(WarmUpPlays).ToList();
        return (plays.Min(play => play.FrameMs), plays.Min(play => play.Ratio));
    }

    private static (double FrameMs, double Ratio) PlayQuest(ReferenceWorkload reference)
    {
        using var battle = BattleVerb.PlanFor(OrdinaryQuest, seed: 1).Start();
        battle.KeepsFrames = false;
        var bot = new BattleBot(battle, seed: 1);
        var references = new List<Timing>();
        var quest = Timed(() =>
            bot.PlayToEnd(givesUp: () =>
            {
                references.Add(Timed(() => reference.Run()));
                return false;
            })
        );
        var (wall, processor) = (
            quest.Wall - references.Sum(run => run.Wall),
            quest.Processor - references.Sum(run => run.Processor)
        );
        return (wall / battle.Frame, processor / battle.Frame / Median(Processor(references)));
    }
}
