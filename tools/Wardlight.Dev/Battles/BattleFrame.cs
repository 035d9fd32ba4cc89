/*
 * Turns the running battle into named hashes frame by frame, so that a battle can be compared with
 * its replay. Take reads the game's managers as they stand, so both runs must call it at the same
 * point of their steps. FindDivergence walks two lists of such frames in step and names the first
 * difference, while Digest reduces one list to a number. The hashing goes through StableHash,
 * whose results depend on the order in which values are added.
 */
namespace Wardlight.Dev;

/// <summary>The state of a battle at the end of a frame: a hash for the battle as a whole, and one for each actor.</summary>
public sealed record BattleFrame(int Number, (string Name, int Hash)[] Parts)
{
    public static BattleFrame Take()
    {
        var battle = GameSystem.Instance;
        // An extra random draw in one run shows up here, even before any actor has changed.
        var random = GameRandom.State;
        var standby = PlayerManager.Instance.StandbyPlayerController.StandbyDataList;
        var actors = PlayerManager
            .Instance.GetBattleObjects()
            .Concat<BattleObject>(EnemyManager.Instance.GetBattleObjects())
            .Concat(TokenManager.Instance.GetBattleObjects());
        // Actors stand ahead of the shared parts, and FindDivergence names the earliest differing
        // part: if an actor and the cost both differ, the actor is reported.
        return new(
            battle.GameTime,
            [
                .. actors.Select(actor => (actor.Object.Name, Hash(actor))),
                (
                    "the random generator",
                    Fold([(int)random.Item1, (int)random.Item2, (int)random.Item3, (int)random.Item4])
                ),
                ("the cost", SortieCostManager.Instance.GetPoint()),
                ("the weather", WeatherManager.Instance.NowWeatherId),
                ("the score", Fold([battle.CoreLife, battle.KillCount, battle.SortieCount, battle.DeadCount])),
                (
                    "the standby units",
                    Fold(standby.SelectMany(slot => new[] { slot.Index, slot.StandbyCount, slot.StockCount }))
                ),
            ]
        );
    }

    /// <returns>The first frame and part in which two runs differ; null when there is none.</returns>
    public static string? FindDivergence(IReadOnlyList<BattleFrame> battle, IReadOnlyList<BattleFrame> replay)
    {
        foreach (var (played, replayed) in battle.Zip(replay))
        {
            // The parts are compared one by one because the record's own equality would compare
            // the arrays by reference.
            if (played.Number != replayed.Number || !played.Parts.SequenceEqual(replayed.Parts))
            {
                // Except works on sets, so the same parts in another order leave nothing here, and
                // the message falls back to "the order".
                var differing = played.Parts.Except(replayed.Parts).Concat(replayed.Parts.Except(played.Parts));
                return $"frame {played.Number}: {differing.Select(part => part.Name).FirstOrDefault("the order")} differs";
            }
        }
        // Zip stops at the shorter run, so a run that merely ends early is caught only by the
        // counts.
        return battle.Count == replay.Count ? null : $"the battle has {battle.Count} frames, its replay {replay.Count}";
    }

    /// <summary>One number for a whole battle, the same in every process: two builds play alike when theirs are equal.</summary>
    public static int Digest(IEnumerable<BattleFrame> frames)
    {
        var hash = new StableHash();
        foreach (var frame in frames)
        {
            hash.Add(frame.Number);
            foreach (var (name, part) in frame.Parts)
                hash.Add(name).Add(part);
        }
        return hash.Value;
    }

    private static int Hash(BattleObject actor)
    {
        var hash = new StableHash()
            .Add(actor.GetPosition().X)
            .Add(actor.GetPosition().Y)
            .Add(actor.Life)
            .Add(actor.MaxLife)
            .Add(actor.Power)
            .Add(actor.Defense)
            .Add(actor.MagicDefense)
            .Add(actor.AttackSpeed)
            .Add(actor.AttackRange)
            .Add(actor.AttackIntervalCounter)
            .Add(actor.AttackTimes)
            .Add(actor.IsTargetable)
            .Add(actor.IsLost)
            .Add(actor.AppIndex)
            .Add(actor.BuffList.Count);
        // Times are added in list order, so the same buffs held in another order give another
        // hash.
        foreach (var buff in actor.BuffList)
            hash.Add(buff.RemainingTime);
        if (actor is Character character)
            hash.Add((int)character.ActionState).Add((long)character.Status.Flags).Add(character.IsLookAtRight());
        if (actor is Player unit)
            hash.Add(unit.Skill?.GetCharge() ?? -1)
                .Add(unit.SpecialSkill?.GetCharge() ?? -1)
                .Add(unit.IsSkillActivated);
        return hash.Value;
    }

    private static int Fold(IEnumerable<int> hashes)
    {
        var hash = new StableHash();
        foreach (var value in hashes)
            hash.Add(value);
        return hash.Value;
    }
}

/// <summary>FNV-1a over the values' bits. Unlike <see cref="HashCode"/>, it is not seeded anew in each process.</summary>
internal struct StableHash()
{
    /// <summary>
    /// Set only through new StableHash(); a default value would start at 0, and adding zeros would
    /// leave it there.
    /// </summary>
    private ulong _state = 14695981039346656037;

    public readonly int Value => (int)(_state ^ (_state >> 32));

    public StableHash Add(long value)
    {
        // Takes eight bytes, lowest first: 1 goes in as 1 and then seven zeros.
        for (var i = 0; i < sizeof(long); i++, value >>= 8)
            _state = (_state ^ (byte)value) * 1099511628211;
        return this;
    }

    /// <summary>
    /// Hashes the exact bits, so 0 and -0 differ, as does the slightest rounding.
    /// </summary>
    public StableHash Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    public StableHash Add(bool value) => Add(value ? 1 : 0);

    public StableHash Add(string value)
    {
        foreach (var letter in value)
            Add(letter);
        // The length closes each string, so "ab" then "c" differs from "a" then "bc".
        return Add(value.Length);
    }
}
