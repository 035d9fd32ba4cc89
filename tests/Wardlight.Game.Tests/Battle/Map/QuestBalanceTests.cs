using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

/// <summary>The main quests need a player, welcome a new one, and end with a fight that takes a grown team.</summary>
public sealed class QuestBalanceTests
{
    private const int LastQuest = 10304;

    private static readonly int[] StarterDeck = [6, 57, 1, 2, 13, 14];

    /// <summary>Starters, and first-clear rewards of the first two chapters.</summary>
    private static readonly int[] EarnedDeck = [6, 57, 9, 8, 11, 17, 14, 16];

    [Theory]
    [InlineData(10100)]
    [InlineData(10200)]
    [InlineData(10300)]
    public void PlacingNothingLosesEveryQuestOfAChapter(int firstQuest) =>
        Assert.All(
            Enumerable.Range(firstQuest, 5),
            quest =>
            {
                using var battle = new BattlePlan().OnQuest(quest).Deck(StarterDeck).Start();
                Assert.Equal(eGamePhase.Defeat, battle.RunToEnd());
            }
        );

    [Fact]
    public void TheStarterDeckWinsTheFirstChapterAtLevelOne() =>
        Assert.All(Enumerable.Range(10100, 5), quest => Assert.True(BotWins(quest, StarterDeck, level: 1)));

    // The bot plays loosely, so it gets the three tries that a player would take.
    [Fact]
    public void TheLastBossBeatsTheStarterDeckButNotOneEarnedOnTheWay()
    {
        Assert.DoesNotContain([1, 2, 3], seed => BotWins(LastQuest, StarterDeck, level: 1, seed));
        Assert.Contains([1, 2, 3], seed => BotWins(LastQuest, EarnedDeck, EarnedLevel(), seed));
    }

    /// <summary>What the deck's newest unit reaches by one clear of each quest between its arrival and the last.</summary>
    private static int EarnedLevel()
    {
        var master = new BattlePlan().Master;
        var experience = master
            .Get<cQuestDataTable>()
            .table.Where(quest => quest.id is >= 10300 and < LastQuest)
            .Sum(quest => quest.unitExp);
        return master.Get<UnitRarityExperienceTable>(FILE_NAME_UNIT_EXP_TABLE).GetLevel(1, experience);
    }

    private static bool BotWins(int quest, int[] deck, int level, int seed = 1)
    {
        using var battle = new BattlePlan { Level = level, Seed = seed }
            .OnQuest(quest)
            .Deck(deck)
            .Boms(9001)
            .Start();
        new BattleBot(battle, seed).PlayToEnd();
        return battle.Outcome == eGamePhase.Victory;
    }
}
