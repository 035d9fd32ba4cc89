namespace Wardlight.Dev;

/// <summary>The state of a battle at the end of a frame: a hash for the battle as a whole, and one for each actor.</summary>
public sealed record BattleFrame(int Number, (string Name, int Hash)[] Parts)
{
    public static BattleFrame Take()
    {
        var battle = GameSystem.Instance;
        var standby = PlayerManager.Instance.StandbyPlayerController.StandbyDataList;
        var actors = PlayerManager
            .Instance.GetBattleObjects()
            .Concat<BattleObject>(EnemyManager.Instance.GetBattleObjects())
            .Concat(TokenManager.Instance.GetBattleObjects());
        return new(
            battle.GameTime,
            [
                .. actors.Select(actor => (actor.Object.Name, Hash(actor))),
                ("the random generator", GameRandom.State.GetHashCode()),
                ("the cost", SortieCostManager.Instance.GetPoint()),
                ("the weather", WeatherManager.Instance.NowWeatherId),
                (
                    "the score",
                    HashCode.Combine(battle.CoreLife, battle.KillCount, battle.SortieCount, battle.DeadCount)
                ),
                (
                    "the standby units",
                    Fold(standby.Select(slot => HashCode.Combine(slot.Index, slot.StandbyCount, slot.StockCount)))
                ),
            ]
        );
    }

    /// <returns>The first frame and part in which two runs differ; null when there is none.</returns>
    public static string? FindDivergence(IReadOnlyList<BattleFrame> battle, IReadOnlyList<BattleFrame> replay)
    {
        foreach (var (played, replayed) in battle.Zip(replay))
        {
            if (played.Number != replayed.Number || !played.Parts.SequenceEqual(replayed.Parts))
            {
                var differing = played.Parts.Except(replayed.Parts).Concat(replayed.Parts.Except(played.Parts));
                return $"frame {played.Number}: {differing.Select(part => part.Name).FirstOrDefault("the order")} differs";
            }
        }
        return battle.Count == replay.Count ? null : $"the battle has {battle.Count} frames, its replay {replay.Count}";
    }

    private static int Hash(BattleObject actor) =>
        HashCode.Combine(
            actor.GetPosition().XY(),
            (
                actor.Life,
                actor.MaxLife,
                actor.Power,
                actor.Defense,
                actor.MagicDefense,
                actor.AttackSpeed,
                actor.AttackRange
            ),
            (actor.AttackIntervalCounter, actor.AttackTimes, actor.IsTargetable, actor.IsLost, actor.AppIndex),
            Fold(actor.BuffList.Select(buff => buff.RemainingTime)),
            actor is Character character
                ? (character.ActionState, character.Status.Flags, character.IsLookAtRight()).GetHashCode()
                : 0,
            actor is Player unit
                ? (unit.Skill?.GetCharge(), unit.SpecialSkill?.GetCharge(), unit.IsSkillActivated).GetHashCode()
                : 0
        );

    private static int Fold(IEnumerable<int> hashes) => hashes.Aggregate(0, HashCode.Combine);
}
