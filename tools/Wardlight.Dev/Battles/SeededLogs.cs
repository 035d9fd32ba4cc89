using System.Text;
using System.Text.Json;
using Wardlight.Content;

namespace Wardlight.Dev;

/// <summary>
/// The battles of the seeded players: the bot fights them into the server's table, and each must replay to the end
/// that the table gives. Raising the battle version means recording them again.
/// </summary>
public static class SeededLogs
{
    public const string SourcePath = "content/assets/Server/Accounts/seeded_battle_logs.yaml";

    private const int SeedsTried = 60;

    private static readonly JsonSerializerOptions Quoted = new()
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A log to record. None is of a quest of shared kills, whose logs would carry kill counts.</summary>
    /// <param name="Loses">A log of a lost battle, which is no clear deck.</param>
    private sealed record Spec(
        string Code,
        string Name,
        int Quest,
        int HoursAgo,
        string Scope = "",
        int SharedHoursAgo = 0,
        string Comment = "",
        int Likes = 0,
        bool Loses = false
    );

    private static readonly Spec[] Specs =
    [
        new("Q4HT7MRA", "seeded-hotaru-10100", 10100, 3, "fwr", 2, "はじめての方へ。道の上に近距離をどうぞ", 12),
        new("W8KD2PXN", "seeded-kohaku-10100", 10100, 20, "fnd", 18, "弓を多めにしました", 4),
        new("R2TM9VKC", "seeded-tomosu-10100", 10100, 30),
        new("B6YN3TQE", "seeded-yunagi-10102", 10102, 9, "fwr", 8, "", 2),
        new("F7AZ4NDH", "seeded-akane-40100", 40100, 5, "fwr", 4, "お祭りの準備、みんなでがんばろう！", 7),
        new("M5SB8LQW", "seeded-subaru-40200", 40200, 40, "fnd", 30, "修練の型、メニューなしで勝ちきりました"),
        new("X3TD6GPL", "seeded-toudai-30202", 30202, 14, "fwr", 12, "夜通しの大行進、何体まで倒せるかな", 21),
        new("Q4HT7MRA", "seeded-hotaru-10102-lost", 10102, 26, "fwr", 25, "あと少しでした……", 1, Loses: true),
        new("J9MN2ERT", "seeded-minamo-10101", 10101, 16 * 24, "fwr", 16 * 24, "ずいぶん前の記録です", 3),
    ];

    /// <summary>Fights every battle of the table anew and writes the table.</summary>
    public static int Record(TextWriter output)
    {
        var rows = new StringBuilder(
            "# Written by ./dev battle --record-seeded: the bot's battles, and how each ended.\n"
        );
        rows.Append("type: SeededBattleLogTable\ntable:\n");
        foreach (var (spec, index) in Specs.Select((spec, index) => (spec, index)))
        {
            var (plan, battle) = Fight(spec, firstSeed: 1 + 10 * index);
            output.WriteLine($"{spec.Name}: seed {plan.Seed}, {battle.Outcome} after {battle.Frames} frames");
            rows.Append(Row(spec, plan, battle));
        }
        var repository = Path.Combine(ContentOutput.Locate().Root, "..", "..");
        File.WriteAllText(Path.GetFullPath(Path.Combine(repository, SourcePath)), rows.ToString());
        return 0;
    }

    /// <summary>Replays every seeded log of the built content.</summary>
    /// <returns>What differs from the table, log by log.</returns>
    public static IEnumerable<string> Check(SeededBattleLogTable table) =>
        Replay(table).Select(replayed => replayed.Fault).OfType<string>();

    /// <summary>Replays every seeded log of the built content, each to its end, and says how each ended.</summary>
    public static IEnumerable<Replayed> Replay(SeededBattleLogTable table)
    {
        var version = ContentOutput
            .Locate()
            .LoadMaster()
            .Get<Property>()
            .GeData(ExtraDefine.Int.Game_BattleLog_BattleVersion);
        return table.table.Select(row => Replay(row, version));
    }

    private static Replayed Replay(SeededBattleLog row, int version)
    {
        if (row.battleVersion != version)
            return new(
                row.name,
                false,
                $"{row.name} was recorded for battle version {row.battleVersion}, not {version}"
            );
        // Read plainly: the document's units can be made only inside a game.
        var seed = (int?)System.Text.Json.Nodes.JsonNode.Parse(row.replay)?["seed"] ?? 0;
        var plan = BattleVerb.PlanFor(row.quest, seed);
        plan.Level = row.units.FirstOrDefault()?.level ?? plan.Level;
        using var replay = plan.Replay(row.replay);
        replay.KeepsFrames = false;
        replay.RunToEnd();
        var state = GameSystem.Instance;
        (int, int, int, bool) ended = (
            replay.Frame,
            state.KillCount,
            state.CoreLife,
            replay.Outcome == eGamePhase.Victory
        );
        (int, int, int, bool) recorded = (row.frames, row.kills, row.coreLife, row.rating > 0);
        return new(
            row.name,
            ended.Item4,
            ended == recorded ? null : $"{row.name} replays to (frame, kills, life, won) {ended}, not {recorded}"
        );
    }

    /// <summary>A loss is fought by units at the first level.</summary>
    private static (BattlePlan Plan, Fought Battle) Fight(Spec spec, int firstSeed)
    {
        for (var seed = firstSeed; seed < firstSeed + SeedsTried; seed++)
        {
            var plan = BattleVerb.PlanFor(spec.Quest, seed);
            if (spec.Loses)
                plan.Level = 1;
            using var battle = plan.Start();
            new BattleBot(battle, seed).PlayToEnd();
            if (battle.Outcome == eGamePhase.Victory == !spec.Loses)
            {
                var state = GameSystem.Instance;
                return (
                    plan,
                    new(
                        battle.Outcome,
                        battle.Frame,
                        state.KillCount,
                        state.CoreLife,
                        state.GetEvaluation(),
                        battle.Recording
                    )
                );
            }
        }
        throw new DriverException(
            $"The bot did not {(spec.Loses ? "lose" : "win")} quest {spec.Quest} in {SeedsTried} seeds."
        );
    }

    private static string Row(Spec spec, BattlePlan plan, Fought battle)
    {
        var quest = plan.Quest;
        var member = $"{{ level: {plan.Level}, rank: {plan.Rank}, card: ";
        return $"""
              - code: {spec.Code}
                name: {spec.Name}
                quest: {spec.Quest}
                rating: {battle.Rating}
                defeat: -1
                defeatMax: -1
                wildHuntScore: {(quest.isWildHunt ? battle.Kills : 0)}
                battleVersion: {plan.Master.Get<Property>().GeData(ExtraDefine.Int.Game_BattleLog_BattleVersion)}
                hoursAgo: {spec.HoursAgo}
                scope: "{spec.Scope}"
                sharedHoursAgo: {spec.SharedHoursAgo}
                comment: {Quote(spec.Comment)}
                likes: {spec.Likes}
                units:
            {string.Concat(plan.Units.Select(card => $"      - {member}{card} }}\n"))}    boms: [{string.Join(
                ", ",
                plan.BomCards
            )}]
                frames: {battle.Frames}
                coreLife: {battle.CoreLife}
                kills: {battle.Kills}
                replay: {Quote(battle.Replay)}

            """;
    }

    // A JSON string is a YAML scalar in double quotes.
    private static string Quote(string text) => JsonSerializer.Serialize(text, Quoted);

    /// <summary>How a seeded log's replay ended.</summary>
    /// <param name="Fault">What differs from the table; none when the replay ends as recorded.</param>
    public sealed record Replayed(string Name, bool Won, string? Fault);

    private sealed record Fought(eGamePhase? Outcome, int Frames, int Kills, int CoreLife, int Rating, string Replay);
}
