/*
 * Checks how enemies come onto the map: the omen before them, the waits and warps of their route,
 * the order of chained waves, and when the battle ends. Most wave tests start from Chain, which
 * links three entries built by Entry, and then change the quest's rules for an endless quest, a
 * wild hunt or a check point. They run the battle frame by frame, kill enemies directly through
 * Damage, and read wave numbers and counts from the map manager and the game system.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class WaveTests
{
    private const int Blob = 2001;
    private const int Hound = 2002;
    private const int Tortoise = 2003;

    private static MapManager Map => GameSystem.Instance.MapManager!;

    [Fact]
    public void AnOmenPrecedesItsEnemyAndPointsAtTheEntrance()
    {
        using var battle = new BattlePlan().Enemy(Blob, at: 150, change: deploy => deploy.m_omenType = 5).Start();
        var omens = Map.GetOmenDataManager()!.OmenObjectCanvas;

        battle.RunUntil(() => omens.Children.Count > 0);
        // The omen comes about 90 frames ahead of its enemy: 150 - 90 = 60.
        Assert.InRange(battle.Frame, 60, 62);
        var omen = omens.Children[0].Require<OmenData>();
        Assert.Equal(-4.6f, omen.Object.LocalPosition.X, 3);
        Assert.Equal(90, omen.m_omenRotateObject.LocalRotation, 1f);

        battle.RunUntil(() => battle.Enemies.Count > 0);
        Assert.InRange(battle.Frame, 150, 151);
        battle.Step(10);
        Assert.Empty(omens.Children);
    }

    [Fact]
    public void EnemiesWaitWarpAndHurtTheCore()
    {
        // The new points go in after the route's first one, so the enemy still enters and ends
        // where the stage says. Their x in field units are -6, -5.6 and 5.
        using var battle = new BattlePlan()
            .Enemy(Blob)
            .Stage(stage =>
                stage
                    .Routes.Routes[0]
                    .Points.InsertRange(
                        1,
                        [
                            new() { m_pos = new(40, 400), m_wait = 90 },
                            new() { m_pos = new(80, 400), m_warp = 30 },
                            new() { m_pos = new(1140, 400) },
                        ]
                    )
            )
            .Start();
        battle.RunUntil(() => battle.Enemies.Count > 0);
        var enemy = battle.Enemies[0];

        List<float> trail = [];
        // Notes the enemy's place in each frame until the core, which starts with 10 lives, loses
        // one. The limit of 1000 frames ends the loop if the enemy never arrives.
        for (; GameSystem.Instance.CoreLife == 10 && battle.Frame < 1000; battle.Step())
            trail.Add(enemy.GetPosition().X);

        // The wait of 90 shows as about 90 frames spent at x = -6.
        Assert.InRange(trail.Count(x => Math.Abs(x + 6) < 0.001f), 89, 93);
        // The warp jumps from -5.6 to 5, so no frame may find the enemy in between.
        Assert.DoesNotContain(trail, x => x is > -5.5f and < 4.9f);
        Assert.Equal(9, GameSystem.Instance.CoreLife);
    }

    [Theory]
    [InlineData(false, false, new[] { Blob, Hound, Hound, Tortoise })]
    [InlineData(true, false, new[] { Blob, Hound, Hound, Tortoise, Hound, Hound })]
    [InlineData(false, true, new[] { Blob, Hound, Hound, Tortoise, Tortoise, Tortoise })]
    public void WavesFollowTheChain(bool isEndless, bool isWildHunt, int[] expected)
    {
        using var battle = Chain()
            .Rules(quest => (quest.isEndless, quest.isWildHunt) = (isEndless, isWildHunt))
            .Start();

        List<int> seen = [];
        // An endless quest and a wild hunt go on after the tortoise, so six kills are enough to
        // show what repeats; the plain quest ends earlier by its outcome.
        while (seen.Count < 6 && battle.Outcome is null)
        {
            // A wave here has one enemy, so a number above the count of kills marks one not yet
            // seen. After the blob, wave 1 is not above 1, but the hound's wave 2 is. The copy
            // allows Damage to change the list during the loop.
            foreach (var enemy in battle.Enemies.Where(enemy => enemy.WaveNumber > seen.Count).ToList())
            {
                seen.Add(enemy.Data.Id);
                enemy.Damage(enemy.Life);
            }
            battle.Step();
        }
        // After the last entry an endless quest goes back to the hounds and not to the blob, while
        // a wild hunt repeats the tortoise.
        Assert.Equal(expected, seen);
    }

    [Theory]
    [InlineData(998, null)]
    [InlineData(999, eGamePhase.Victory)]
    public void AnEndlessQuestStopsAtTheEndOfAWaveOnce999TargetsAreDown(int targets, eGamePhase? outcome)
    {
        using var battle = Chain().Rules(quest => quest.isEndless = true).Start();
        // Set before the first wave is over, because the count is looked at when a wave ends: with
        // 998 the hound still follows, with 999 the battle is won.
        GameSystem.Instance.SetTargetKillCount(targets);
        battle.RunUntil(() => battle.Enemies.Count > 0);
        battle.Enemies[0].Damage(battle.Enemies[0].Life);

        battle.Step(30);
        Assert.Equal(outcome, battle.Outcome);
        Assert.Equal(outcome is null ? [Hound] : [], battle.Enemies.Select(enemy => enemy.Data.Id));
    }

    [Fact]
    public void ABattleLeavesTheLoadedRecordsAsTheyWere()
    {
        // Catches the plan's own deploy record, to compare it after the battle has worked with it.
        oMapDeployData1? stored = null;
        var plan = new BattlePlan().Enemy(Blob, change: deploy => stored = deploy);
        var talent = BattlePlan.Parse<cAbilityTalent>("{ talentId: AddCost, param: [100] }");
        plan.Add(
            new cQuestTrainingData
            {
                trainingId = 77,
                start = 10,
                talentList = [talent],
            }
        );
        using var battle = plan.Rules(quest => quest.trainingIds = [77]).Start();
        battle.Step(15);

        Assert.Equal((1, 600), (battle.Enemies[0].WaveNumber, SortieCostManager.Instance.GetPoint()));
        // The enemy in play has wave number 1, but the record that it came from keeps 0, and the
        // talent keeps its timing. Values written into shared records would carry over into later
        // battles.
        Assert.Equal((0, TriggerTiming.Passive), (stored!.WaveNumber, talent.timing));
    }

    [Fact]
    public void ACheckPointResumesAfterItsTargetsWithTheBuffsOfTheSkippedWaves()
    {
        var plan = Chain().EnemyRow(Tortoise, row => row.life = 1000);
        plan.Add(
            BattlePlan.Parse<cChallengeBuffData>(
                "{ id: 77, buffList: [{ buffList: [{ buffType: LifeRatePlus, buffParam: 10 }] }] }"
            )
        );
        using var driver = new Driver(finishedAccount: true);
        // Put into the scene before the battle starts, because the start reads from it how many
        // targets to skip.
        new SceneObject().Add<TemporaryData>().SetSkipBattleTargetCount = 3;
        using var battle = plan.Rules(quest =>
                (quest.isEndless, quest.buffId, quest.countup_targets) = (true, 77, [Blob, Hound])
            )
            .Start(driver);
        battle.RunUntil(() => battle.Enemies.Count > 0);

        // The blob and the two hounds make up the 3 skipped targets, so play resumes at wave 4
        // with the count already at 3.
        Assert.Equal((4, 3), (Map.GetNowWaveNumber(), GameSystem.Instance.TargetKillCount));
        // The three skipped waves each bring 10 percent of life, added and not compounded: 1000 +
        // 3 × 100 = 1300.
        Assert.Equal((Tortoise, 1300), (battle.Enemies[0].Data.Id, battle.Enemies[0].MaxLife));
    }

    [Fact]
    public void ACheckPointThatNoWaveCanReachStartsAtTheFirstLink()
    {
        using var driver = new Driver(finishedAccount: true);
        new SceneObject().Add<TemporaryData>().SetSkipBattleTargetCount = 5;
        // Only the blob counts as a target, and the chain never returns to it, so a count of 5 is
        // out of reach.
        using var battle = Chain()
            .Rules(quest => (quest.isEndless, quest.countup_targets) = (true, [Blob]))
            .Start(driver);
        battle.RunUntil(() => battle.Enemies.Count > 0);

        // The start falls on the entry that the first one links to, the hound, and its wave is
        // numbered 1.
        Assert.Equal((1, Hound), (Map.GetNowWaveNumber(), battle.Enemies[0].Data.Id));
    }

    [Fact]
    public void AnEnemyThatNeedNotBeDefeatedDoesNotHoldUpTheVictory()
    {
        using var battle = new BattlePlan()
            .Enemy(Blob)
            .Enemy(Hound, at: 5000, change: deploy => deploy.m_noNeedToDestroyFlag = true)
            .Start();
        battle.RunUntil(() => battle.Enemies.Count > 0);
        // The hound is left out of the total, so the blob's death alone wins, long before frame
        // 5000.
        Assert.Equal(1, Map.GetTotalEnemyCount());
        battle.Enemies[0].Damage(battle.Enemies[0].Life);

        Assert.Equal(eGamePhase.Victory, battle.RunToEnd());
        Assert.InRange(battle.Frame, 0, 200);
    }

    /// <summary>A blob; then a hound, twice; then a tortoise.</summary>
    private static BattlePlan Chain() =>
        new BattlePlan()
            .Enemy(Blob)
            .Stage(stage =>
            {
                // Links the blob's entry to the hounds; without it the added entries would not be
                // reached.
                stage.Entries.Entries[0].m_nextEntryId = 2;
                stage.Entries.Entries.AddRange(
                    Entry(2, Hound, next: 3, calls: 2),
                    Entry(3, Tortoise, next: 0, calls: 1)
                );
            });

    /// <summary>
    /// Builds an entry with a single enemy, which lets the tests match waves to kills. The entry
    /// comes `calls` times before `next` follows, and a `next` of 0 ends the chain.
    /// </summary>
    private static oMapEntryData Entry(int id, int enemy, int next, int calls) =>
        new()
        {
            m_entryId = id,
            m_nextEntryId = next,
            m_callCount = calls,
            m_deploy = new()
            {
                m_deployments =
                [
                    new()
                    {
                        m_appId = enemy,
                        m_routeId = 1,
                        m_timing = 5,
                    },
                ],
            },
        };
}
