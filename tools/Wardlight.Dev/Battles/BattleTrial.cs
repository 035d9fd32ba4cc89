namespace Wardlight.Dev;

/// <summary>The bot's battle of a plan, held against its replay.</summary>
/// <param name="Divergence">Where they first differ, if they do.</param>
public sealed record BattleTrial(eGamePhase? Outcome, int Frames, string? Divergence = null, string? Error = null)
{
    /// <summary>Both runs are held at the same frames, but not for as long: loading times differ in the same way.</summary>
    private const int FramesBetweenHolds = 101;

    /// <param name="meddle">Gets the replay before it runs, to show that a difference is found.</param>
    /// <param name="played">Gets the battle once the bot has played it, before its replay.</param>
    public static BattleTrial Run(BattlePlan plan, Action<TestBattle>? meddle = null, Action<TestBattle>? played = null)
    {
        try
        {
            var (frames, recording, outcome) = Play(plan, played);
            using var replay = plan.Replay(recording);
            replay.HoldEvery(FramesBetweenHolds, length: 1);
            meddle?.Invoke(replay);
            replay.Scene.ChangeGameSpeed(plan.Seed % GameScene.GameMaxSpeed + 1);
            replay.Step(frames.Count);
            var divergence =
                BattleFrame.FindDivergence(frames, replay.Frames)
                ?? (replay.Outcome == outcome ? null : $"the replay ends in {replay.Outcome}");
            return new(outcome, frames.Count, divergence);
        }
        catch (Exception error)
        {
            return new(null, 0, Error: error.ToString());
        }
    }

    private static (List<BattleFrame> Frames, string Recording, eGamePhase? Outcome) Play(
        BattlePlan plan,
        Action<TestBattle>? played
    )
    {
        using var battle = plan.Start();
        battle.HoldEvery(FramesBetweenHolds, length: 20);
        new BattleBot(battle, plan.Seed) { Fidgets = true }.PlayToEnd();
        played?.Invoke(battle);
        return (battle.Frames, battle.Recording, battle.Outcome);
    }
}
