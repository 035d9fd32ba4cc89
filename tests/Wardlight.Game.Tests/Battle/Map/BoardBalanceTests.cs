using Wardlight.Content;
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

/// <summary>The lantern road can be finished by a player who has just finished the tutorial.</summary>
public sealed class BoardBalanceTests
{
    private const int EasyBattle = 81010;
    private const int EasyForcedBattle = 81030;
    private const int EasyGuardian = 81040;

    private static readonly int[] StarterDeck = ContentOutput
        .Locate()
        .LoadRecord<NewAccountData>(NewAccountData.AssetPath)!
        .finished.deck;

    /// <summary>
    /// A unit fights once a run, and losing the forced battle or the guardian ends it. The starters fill the deck of an
    /// easy battle on the way and of the forced battle, and those left over still beat the guardian, at the first try.
    /// </summary>
    /// <summary>
    /// A board battle pays only the dice and what its cell holds; its details must not promise rank or unit experience
    /// or gold that no one is given.
    /// </summary>
    [Fact]
    public void Board_battles_promise_no_experience_or_gold()
    {
        var board = new BattlePlan()
            .Master.Get<cQuestDataTable>()
            .table.Where(quest => quest.category == eQuestCategory.Sugoroku)
            .ToList();
        Assert.NotEmpty(board);
        Assert.All(
            board,
            quest => Assert.Equal((quest.id, 0, 0, 0), (quest.id, quest.playerExp, quest.unitExp, quest.gold))
        );
    }

    [Fact]
    public void A_new_players_units_win_a_battle_on_the_way_the_forced_battle_and_the_guardian_each_with_units_of_its_own()
    {
        var quests = new BattlePlan().Master.Get<cSugorokuQuestTable>();
        var (onTheWay, forced) = (quests.GetData(EasyBattle)!.deck_max, quests.GetData(EasyForcedBattle)!.deck_max);
        Assert.True(onTheWay + forced < StarterDeck.Length, "No starter is left for the guardian.");

        (int Quest, int[] Deck)[] battles =
        [
            (EasyBattle, StarterDeck[..onTheWay]),
            (EasyForcedBattle, StarterDeck[onTheWay..(onTheWay + forced)]),
            (EasyGuardian, StarterDeck[(onTheWay + forced)..]),
        ];
        var lost = battles
            .SelectMany(battle => new[] { 1, 2, 3 }.Select(seed => (battle.Quest, seed)))
            .Where(fight => !BotWins(fight.Quest, battles.Single(b => b.Quest == fight.Quest).Deck, fight.seed));
        Assert.Empty(lost);
    }

    private static bool BotWins(int quest, int[] deck, int seed)
    {
        var plan = new BattlePlan { Level = 1, Seed = seed };
        using var battle = plan.OnQuest(quest).Deck(deck).Boms(9001).Start();
        new BattleBot(battle, seed).PlayToEnd();
        return battle.Outcome == eGamePhase.Victory;
    }
}
