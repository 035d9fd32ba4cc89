/*
 * Lets a bot fight quests under numbered seeds and turns the results into console lines and an
 * exit code. The command has three modes: recording the seeded logs, replaying them alone, or the
 * full run. The full run pairs each quest with each seed, builds a plan from the pair, runs the
 * trials in parallel and groups them by quest; without a chosen quest it also checks the seeded
 * logs. SeededLogs builds its plans through the same planning method, so changing how a plan is
 * drawn also changes the plans that the recorded logs are replayed with.
 */
using System.CommandLine;
using Wardlight.Content;

namespace Wardlight.Dev;

internal static class BattleVerb
{
    private const int DeckSize = 8;

    /// <summary>A plan for a quest, with a deck that the seed draws from all cards, at the level that the quest asks for.</summary>
    public static BattlePlan PlanFor(int questId, int seed)
    {
        // One generator serves both draws, so their order is part of the plan: units first, then
        // the bom. The same quest, seed and card data give the same plan again.
        var (plan, random) = (new BattlePlan { Seed = seed }.OnQuest(questId), new Random(seed));
        plan.Level = plan.Quest.recommendLevel;
        // Rank and prize follow the seed, so any six seeds in a row cover all four combinations: 6
        // gets both, 3 only the rank, 2 only the prize, 1 neither.
        plan.Rank = seed % 3 == 0 ? 1 : 0;
        plan.Prizes = seed % 2 == 0 ? [1] : [];
        return plan.Deck(Draw(DATA_FOLDER_CRAD_UNIT, CardType.Unit, DeckSize))
            .Boms(Draw(DATA_FOLDER_CRAD_BOM, null, 1));

        // A null type compares each card's type with itself and so lets them all through. The
        // whole set is shuffled before the cut, so adding a card to the content can change the
        // deck of every seed. A set smaller than the count gives a shorter deck.
        int[] Draw(string set, CardType? type, int count)
        {
            int[] cards =
            [
                .. plan
                    .Master.Records<cUnitCard>(set)
                    .Where(card => card.type == (type ?? card.type))
                    .Select(card => card.id),
            ];
            random.Shuffle(cards);
            return [.. cards.Take(count)];
        }
    }

    [Verb]
    private static Command Create()
    {
        var quest = new Option<int?>("--quest") { Description = "Only this quest." };
        var seeds = new Option<int>("--seeds")
        {
            Description = "Battles for each quest.",
            DefaultValueFactory = _ => 1,
        };
        var first = new Option<int>("--from") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var digest = new Option<bool>("--digest")
        {
            Description = "Print each battle's outcome and a hash of all its frames, to compare two builds.",
        };
        var recordSeeded = new Option<bool>("--record-seeded")
        {
            Description = "Fight the seeded players' battle logs anew and write them into the server's table.",
        };
        var seeded = new Option<bool>("--seeded")
        {
            Description = "Only replay the seeded players' battle logs, each to the end that it recorded.",
        };
        var command = new Command("battle", "Let a bot play the quests, and compare each battle with its replay.")
        {
            quest,
            seeds,
            first,
            digest,
            recordSeeded,
            seeded,
        };
        // Recording wins over replaying when both flags are given, and neither looks at the other
        // options. Otherwise the seeds count up from the first: --from 5 --seeds 3 fights 5, 6 and
        // 7.
        command.SetAction(given =>
            given.GetValue(recordSeeded) ? SeededLogs.Record(Console.Out)
            : given.GetValue(seeded) ? RunSeeded()
            : Run(
                given.GetValue(quest),
                Enumerable.Range(given.GetValue(first), given.GetValue(seeds)),
                given.GetValue(digest)
            )
        );
        return command;
    }

    private static int Run(int? onlyQuest, IEnumerable<int> seeds, bool digest)
    {
        // A quest given by hand is taken as it is, without the filter on its map.
        var quests = onlyQuest is { } only
            ? [only]
            : ContentOutput
                .Locate()
                .LoadMaster()
                .Get<cQuestDataTable>()
                .table.Where(quest => quest.mapDataIndex > 0)
                .Select(quest => quest.id);
        // The lookup runs all battles before the next statement, so faults and digests are printed
        // before the summary, in whatever order the battles finish.
        var trials = quests
            .SelectMany(_ => seeds, (quest, seed) => (Quest: quest, Seed: seed))
            .ToArray()
            .AsParallel()
            .Select(run => (run.Quest, Trial: Try(run.Quest, run.Seed, digest)))
            .ToLookup(run => run.Quest, run => run.Trial);

        // Sorted here because parallel results arrive in no fixed order. A trial that threw has
        // zero frames and still counts in the average.
        foreach (var quest in trials.OrderBy(quest => quest.Key))
            Console.WriteLine(
                $"quest {quest.Key}: won {quest.Count(IsWon)} of {quest.Count()}, {quest.Average(trial => trial.Frames) / Global.FrameRate:F0} s on average"
            );
        BattleTrial[] all = [.. trials.SelectMany(quest => quest)];
        // A trial carries a divergence or an error but not both, so adding the two counts no
        // battle twice.
        var (diverged, errors) = (
            all.Count(trial => trial.Divergence is not null),
            all.Count(trial => trial.Error is not null)
        );
        // The seeded players' logs are replays of an earlier build, which must still end as they did.
        string[] seeded = onlyQuest is null ? [.. SeededLogs.Check(SeededTable())] : [];
        foreach (var fault in seeded)
            Console.WriteLine(fault);
        // Faults of the seeded logs are added to the diverged count but not to the battles: one
        // diverged trial and two faulty logs print diverged=3.
        Console.WriteLine(
            $"battles={all.Length} won={all.Count(IsWon)} diverged={diverged + seeded.Length} errors={errors}"
        );
        // Lost battles do not fail the run, but a run without battles does, as with --seeds 0.
        return all.Length > 0 && diverged + errors + seeded.Length == 0 ? 0 : 1;
    }

    /// <summary>Replays the seeded logs alone; a log that ends otherwise than recorded has diverged.</summary>
    private static int RunSeeded()
    {
        var (battles, won, diverged, errors) = (0, 0, 0, 0);
        foreach (var row in SeededTable().table)
        {
            battles++;
            try
            {
                // Replays are lazy, so Single makes this one run inside the try. With a table of
                // one row, an exception is charged to that row and the loop goes on.
                var replayed = SeededLogs.Replay(new() { table = [row] }).Single();
                won += replayed.Won ? 1 : 0;
                diverged += replayed.Fault is null ? 0 : 1;
                Console.WriteLine(replayed.Fault ?? $"{row.name}: {(replayed.Won ? "won" : "lost")} as recorded");
            }
            catch (Exception failure)
            {
                errors++;
                Console.WriteLine($"{row.name}: {failure.Message}");
            }
        }
        Console.WriteLine($"battles={battles} won={won} diverged={diverged} errors={errors}");
        return battles > 0 && diverged + errors == 0 ? 0 : 1;
    }

    private static SeededBattleLogTable SeededTable() =>
        ContentOutput.Locate().LoadRecord<SeededBattleLogTable>(SeededBattleLogTable.AssetPath)
        ?? throw new FileNotFoundException($"{SeededBattleLogTable.AssetPath} is missing.");

    /// <summary>
    /// Called through the trial's played hook, when the bot has finished but before its battle is
    /// disposed and the replay starts, so the counts read from the shared game state are those of
    /// the bot's run.
    /// </summary>
    private static void PrintDigest(TestBattle battle, int quest, int seed)
    {
        var state = GameSystem.Instance;
        Console.WriteLine(
            $"digest quest={quest} seed={seed} outcome={battle.Outcome} frames={battle.Frame} "
                + $"life={state.CoreLife} kills={state.KillCount} lost={state.DeadCount} hash={BattleFrame.Digest(battle.Frames):x8}"
        );
    }

    /// <summary>
    /// A trial that threw has a null outcome and so counts as not won.
    /// </summary>
    private static bool IsWon(BattleTrial trial) => trial.Outcome == eGamePhase.Victory;

    private static BattleTrial Try(int quest, int seed, bool digest)
    {
        var trial = BattleTrial.Run(
            PlanFor(quest, seed),
            played: digest ? battle => PrintDigest(battle, quest, seed) : null
        );
        // Reported at once, with the seed that is needed to fight the same battle again.
        if ((trial.Divergence ?? trial.Error) is { } fault)
            Console.WriteLine($"quest {quest}, seed {seed}: {fault}");
        return trial;
    }
}
