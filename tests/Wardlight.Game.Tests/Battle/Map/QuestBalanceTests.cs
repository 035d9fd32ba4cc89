using Wardlight.Content;
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

/// <summary>
/// The main quests need a player, welcome a new one, and end with a fight that takes a grown team. These measure the
/// content, so a new main quest or a change to one's pay or enemies can move them; each failure says what it measured
/// and which fields of which files move it.
/// </summary>
public sealed class QuestBalanceTests
{
    private const int LastQuest = 10304;

    /// <summary>Where the main quests' rows are, as a failure names it.</summary>
    private const string QuestRows = "content/tables/quest_data/";

    private const string Stages = "content/stages/";

    /// <summary>The total experience at which each level begins.</summary>
    private const string ExperienceCurve = "content/tables/unit_level_exp_table.yaml";

    /// <summary>The bot plays loosely, so it gets the three tries that a player would take.</summary>
    private static readonly int[] Tries = [1, 2, 3];

    /// <summary>The deck of a player who has finished the tutorial, as the server makes one for checks like these.</summary>
    private static readonly int[] StarterDeck = ContentOutput
        .Locate()
        .LoadRecord<NewAccountData>(NewAccountData.AssetPath)!
        .finished.deck;

    /// <summary>Starters, and first-clear rewards of the first two chapters.</summary>
    private static readonly int[] EarnedDeck = [6, 57, 9, 8, 11, 17, 14, 16];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void PlacingNothingLosesEveryQuestOfAChapter(int chapter)
    {
        var won = MainQuests(chapter)
            .Where(quest =>
            {
                using var battle = new BattlePlan().OnQuest(quest.id).Deck(StarterDeck).Start();
                return battle.RunToEnd() != eGamePhase.Defeat;
            })
            .ToList();
        Assert.True(
            won.Count == 0,
            $"With nobody placed, {Named(won)} of chapter {chapter} did not end in a defeat; a main quest must need "
                + $"a player. Strengthen each: more or stronger enemies on its stage ({Stages}<mapDataIndex>.yaml), or "
                + $"a higher `enemyRevision` or lower `coreLife` in its row in {QuestRows}."
        );
    }

    [Fact]
    public void TheStarterDeckWinsTheFirstChapterAtLevelOne()
    {
        var lost = MainQuests(1).Where(quest => !BotWins(quest.id, StarterDeck, level: 1)).ToList();
        Assert.True(
            lost.Count == 0,
            $"The starter deck ({string.Join(", ", StarterDeck)}) at level 1 lost {Named(lost)}; a new player must "
                + $"win chapter 1 with the deck that the tutorial leaves. Ease each in its row in {QuestRows} (a lower "
                + $"`enemyRevision`, a higher `coreLife`, `sortieCost` or `sortieCount`), or its stage's enemies "
                + $"({Stages}<mapDataIndex>.yaml)."
        );
    }

    [Fact]
    public void TheLastBossBeatsTheStarterDeckButNotOneEarnedOnTheWay()
    {
        var starterWins = WinsOf(LastQuest, StarterDeck, level: 1);
        Assert.True(
            starterWins.Count == 0,
            $"The starter deck at level 1 won the last quest {LastQuest} in {Of(starterWins)}; the last boss must "
                + $"beat a deck that has not grown. Strengthen it: its `enemyRevision` in {QuestRows}, or its stage's "
                + $"enemies ({Stages}<mapDataIndex>.yaml)."
        );

        var (level, experience) = EarnedLevel();
        var grown = Grown(EarnedDeck);
        var earnedWins = WinsOf(LastQuest, EarnedDeck, level, grown.Grow);
        Assert.True(
            earnedWins.Count > 0,
            $"The deck earned on the way ({string.Join(", ", EarnedDeck)}) lost the last quest {LastQuest} in all "
                + $"{Tries.Length} tries. Its newest unit stood at level {level}, what the `unitExp` of the main quests "
                + $"from 10300 to {LastQuest - 1} brings (summed: {experience}); the others {grown}. Ease the quest (its "
                + $"`enemyRevision` in {QuestRows}, or its stage's enemies), or pay more before it: `unitExp`, or the "
                + "experience items of `beginningRewardtable`, `cleartable` and `droptable` of the quests before it."
        );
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
        var cleared = Clears(master, quest => quest.id is >= 10100 and < LastQuest - 1).ToList();
        var experience = cleared.Sum(quest => (long)quest.unitExp);
        var curve = master.Get<UnitRarityExperienceTable>(FILE_NAME_UNIT_EXP_TABLE);
        var clearLevel = curve.GetLevel(1, experience);
        var clearWins = WinsOf(quest, StarterDeck, clearLevel);
        Assert.True(
            clearWins.Count == 0,
            $"The starter deck at level {clearLevel} won quest {quest} in {Of(clearWins)}. That level is what one "
                + $"clear of each of the {cleared.Count} main quests from 10100 to {LastQuest - 2} brings a unit: "
                + $"their `unitExp` summed to {experience}, to which each new main quest before it adds its own. "
                + $"Level {clearLevel} begins at {curve.GetExp(1, clearLevel)} and level {clearLevel + 1} at "
                + $"{curve.GetExp(1, clearLevel + 1)} ({ExperienceCurve}), so a sum under "
                + $"{curve.GetExp(1, clearLevel)} leaves the starters a level lower. The end of chapter 3 must ask for "
                + $"more growth than clears give: lower the `unitExp` of the quests before it in {QuestRows}, or "
                + $"strengthen quest {quest} (its "
                + $"`enemyRevision` there, or its stage's enemies in {Stages}<mapDataIndex>.yaml)."
        );

        var grown = Grown(StarterDeck);
        var grownWins = WinsOf(quest, StarterDeck, level: 1, grown.Grow);
        Assert.True(
            grownWins.Count > 0,
            $"The starter deck lost quest {quest} in all {Tries.Length} tries, grown {grown}. Ease the quest (its "
                + $"`enemyRevision` in {QuestRows}, or its stage's enemies in {Stages}<mapDataIndex>.yaml), or pay more "
                + "in chapters 1 and 2 and the training daily: their `unitExp`, or the experience items of "
                + "`beginningRewardtable`, `cleartable` and `droptable`."
        );
    }

    private const int TrainingDaily = 30101;
    private const int DailyRuns = 5;

    /// <summary>
    /// The main story's quests of a chapter, as the content lists them; a chapter without any would leave the checks
    /// over it nothing to measure.
    /// </summary>
    private static List<cQuestData> MainQuests(int chapter)
    {
        List<cQuestData> quests =
        [
            .. new BattlePlan()
                .Master.Get<cQuestDataTable>()
                .table.Where(quest => quest.category == eQuestCategory.StoryNormal && quest.chapter == chapter),
        ];
        Assert.True(quests.Count > 0, $"Chapter {chapter} has no main quest (category StoryNormal) in {QuestRows}.");
        return quests;
    }

    private static IEnumerable<cQuestData> Clears(MasterSet master, Func<cQuestData, bool> which) =>
        master.Get<cQuestDataTable>().table.Where(which);

    /// <summary>The quests that the payout is counted over, a daily once for each run.</summary>
    private static IEnumerable<cQuestData> GrowthRuns(MasterSet master) =>
        [
            .. Clears(master, quest => quest.id is >= 10100 and < 10300),
            .. Enumerable.Repeat(master.Get<cQuestDataTable>().GetData(TrainingDaily)!, DailyRuns),
        ];

    /// <summary>How a deck is grown for a battle, and in words, for a failure.</summary>
    private sealed record Growth(Action<BattlePlan> Grow, string Told)
    {
        public override string ToString() => Told;
    }

    /// <summary>
    /// Each starter's own experience from the runs, and an equal share of the experience items that they pay on
    /// average, capped as the server caps it; the first set of each class fitted; and the first unit one class higher.
    /// </summary>
    private static Growth Grown(int[] deck)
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
        var level = master.Get<UnitRarityExperienceTable>(FILE_NAME_UNIT_EXP_TABLE).GetLevel(1, perUnit);

        return new(
            plan =>
            {
                foreach (var (index, card) in deck.Index())
                {
                    var rank = index == 0 ? 1 : 0;
                    plan.Owned(card, unit => Grow(plan.Master, unit, perUnit, rank));
                }
            },
            $"by {perUnit} experience each (level {level} for a common unit, or its rarity's top): the `unitExp` of "
                + $"the main quests of chapters 1 and 2 and {DailyRuns} runs of the daily {TrainingDaily} ({ownExp}) "
                + $"and a {deck.Length}th of the experience items that they pay ({items}), with equipment fitted and "
                + "the first unit one class higher"
        );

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

    /// <summary>
    /// What the deck's newest unit reaches by one clear of each quest between its arrival and the last, and the
    /// experience that it gets for them.
    /// </summary>
    private static (int Level, long Experience) EarnedLevel()
    {
        var master = new BattlePlan().Master;
        var experience = master
            .Get<cQuestDataTable>()
            .table.Where(quest => quest.id is >= 10300 and < LastQuest)
            .Sum(quest => (long)quest.unitExp);
        return (master.Get<UnitRarityExperienceTable>(FILE_NAME_UNIT_EXP_TABLE).GetLevel(1, experience), experience);
    }

    /// <summary>The tries, by their seeds, that the bot wins.</summary>
    private static List<int> WinsOf(int quest, int[] deck, int level, Action<BattlePlan>? grow = null) =>
        [.. Tries.Where(seed => BotWins(quest, deck, level, seed, grow))];

    private static string Of(List<int> wins) =>
        $"{wins.Count} of {Tries.Length} tries (seeds {string.Join(", ", wins)})";

    private static string Named(List<cQuestData> quests) =>
        string.Join(", ", quests.Select(quest => $"quest {quest.id} ({quest.name})"));

    private static bool BotWins(int quest, int[] deck, int level, int seed = 1, Action<BattlePlan>? grow = null)
    {
        var plan = new BattlePlan { Level = level, Seed = seed };
        grow?.Invoke(plan);
        using var battle = plan.OnQuest(quest).Deck(deck).Boms(9001).Start();
        new BattleBot(battle, seed).PlayToEnd();
        return battle.Outcome == eGamePhase.Victory;
    }
}
