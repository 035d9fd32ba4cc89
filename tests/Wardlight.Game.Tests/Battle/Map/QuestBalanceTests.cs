using Wardlight.Content;
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

/// <summary>The main quests need a player, welcome a new one, and end with a fight that takes a grown team.</summary>
public sealed class QuestBalanceTests
{
    private const int LastQuest = 10304;

    /// <summary>The deck of a player who has finished the tutorial, as the server makes one for checks like these.</summary>
    private static readonly int[] StarterDeck = ContentOutput
        .Locate()
        .LoadRecord<NewAccountData>(NewAccountData.AssetPath)!
        .finished.deck;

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
        Assert.Contains([1, 2, 3], seed => BotWins(LastQuest, EarnedDeck, EarnedLevel(), seed, Grown(EarnedDeck)));
    }

    /// <summary>
    /// The end of chapter 3 asks for growth. Clears alone leave the starters too weak; what chapters 1 and 2 and five runs
    /// of the training daily pay on average, spent as a player would, is enough.
    /// </summary>
    [Theory]
    [InlineData(LastQuest - 1)]
    [InlineData(LastQuest)]
    public void ChapterThreeEndsWhereTheStartersMustHaveGrown(int quest)
    {
        var master = new BattlePlan().Master;
        var clearLevel = master
            .Get<UnitRarityExperienceTable>(FILE_NAME_UNIT_EXP_TABLE)
            .GetLevel(1, Clears(master, quest => quest.id is >= 10100 and < LastQuest - 1).Sum(quest => quest.unitExp));
        Assert.DoesNotContain([1, 2, 3], seed => BotWins(quest, StarterDeck, clearLevel, seed));

        var grown = Grown(StarterDeck);
        Assert.Contains([1, 2, 3], seed => BotWins(quest, StarterDeck, level: 1, seed, grown));
    }

    private const int TrainingDaily = 30101;
    private const int DailyRuns = 5;

    /// <summary>The quests that the payout is counted over, a daily once for each run.</summary>
    private static IEnumerable<cQuestData> Clears(MasterSet master, Func<cQuestData, bool> which) =>
        master.Get<cQuestDataTable>().table.Where(which);

    private static IEnumerable<cQuestData> GrowthRuns(MasterSet master) =>
        [
            .. Clears(master, quest => quest.id is >= 10100 and < 10300),
            .. Enumerable.Repeat(master.Get<cQuestDataTable>().GetData(TrainingDaily)!, DailyRuns),
        ];

    /// <summary>
    /// Each starter's own experience from the runs, and an equal share of the experience items that they pay on
    /// average, capped as the server caps it; the first set of each class fitted; and the first unit one class higher.
    /// </summary>
    private static Action<BattlePlan> Grown(int[] deck)
    {
        var master = new BattlePlan().Master;
        var runs = GrowthRuns(master).ToList();
        var wallets = master.Get<cWalletTemplateTable>();
        var firstClears = runs.DistinctBy(quest => quest.id);
        var items =
            firstClears.SelectMany(quest => quest.beginningRewardtable.Rewards).Sum(reward => ItemExp(reward, 100))
            + runs.SelectMany(quest => quest.cleartable.Rewards.Concat(quest.droptable.Rewards))
                .Sum(reward => ItemExp(reward, reward.m_probability));
        var ownExp = runs.Sum(quest => (long)quest.unitExp);
        var perUnit = ownExp + items / deck.Length;

        return plan =>
        {
            foreach (var (index, card) in deck.Index())
            {
                var rank = index == 0 ? 1 : 0;
                plan.Owned(card, unit => Grow(plan.Master, unit, perUnit, rank));
            }
        };

        long ItemExp(cReward reward, int percent) =>
            wallets.GetData(reward.Category, reward.Name) is { category: UnitGrowthRules.ExpItemCategory } item
                ? UnitGrowthRules.ItemExp(item, reward.Count) * percent / 100
                : 0;
    }

    /// <summary>The unit with the experience given, up to its maximum level, fitted with its rank's set.</summary>
    private static void Grow(MasterSet master, PlayerUnit unit, long exp, int rank)
    {
        var card = master.Records<cUnitCard>(DATA_FOLDER_CRAD_UNIT).Single(card => card.id == unit.cardId);
        var rarity = master.Get<RarityTable>(FILE_NAME_RARITY_TABLE)[card.rarityId];
        var curve = master.Get<UnitRarityExperienceTable>(FILE_NAME_UNIT_EXP_TABLE);
        var ranks = master.Get<cUnitRankInfoTable>();
        var top = curve.GetExp(card.rarityId, rarity.GetMaxLevel(ranks.GetData(rank)));
        unit.totalExp = Math.Min(exp, top);
        unit.evoRank = rank;
        var fitted =
            rank == 0
                ? master.Get<cEquipmentRankPatternTable>().PatternOf(master.Get<cJobDataTable>(), card.classId, 0)
                : null;
        unit.equipment =
        [
            .. Enumerable
                .Range(0, UnitGrowthRules.SlotCount)
                .Select(slot => new PlayerEquipment { invId = slot + 1, equipmentId = fitted?.pattern[slot] ?? "" }),
        ];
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

    private static bool BotWins(int quest, int[] deck, int level, int seed = 1, Action<BattlePlan>? grow = null)
    {
        var plan = new BattlePlan { Level = level, Seed = seed };
        grow?.Invoke(plan);
        using var battle = plan.OnQuest(quest).Deck(deck).Boms(9001).Start();
        new BattleBot(battle, seed).PlayToEnd();
        return battle.Outcome == eGamePhase.Victory;
    }
}
