/*
 * Takes a quest from its price to its rewards. Start checks the statement, charges the player,
 * draws drops and prizes, and stores them in a Sortie whose Txid the client must send back. End
 * matches that Txid, empties the slot, lets Win give the rewards and write the record if the
 * battle was won, and passes the sortie on to BattleLogEndpoints for the replay. Delegate charges,
 * records and rewards several runs within one request and stores no Sortie. QuestProgress supplies
 * the rules, price and record throughout, and QuestSpoils the drawing and giving.
 */
namespace Wardlight.Server;

/// <summary>A battle that has been paid for. What it will drop is settled when it starts.</summary>
/// <param name="Runs">3 for the three-times sortie, else 1.</param>
internal sealed record Sortie(
    string Txid,
    int QuestId,
    int Runs,
    int[] UnitIds,
    BattleTeamSnapshot Team,
    int[] TrainingMenus,
    int TrainingRank,
    ResourceOrder[] Drops,
    int[] Prizes
);

/// <summary>Starting, ending and delegating quests.</summary>
internal static class QuestEndpoints
{
    private const int TripleMode = 1;

    /// <summary>A player has one open battle, so a new start supersedes one that was left.</summary>
    private static Slot<Sortie> OpenSortie(Account account) => new(account, "sortie");

    [Handler]
    private static StartQuestResponse200Data Start(Account account, KroStartQuestRequest request)
    {
        var progress = new QuestProgress(account, request.quest_id);
        var statement = request.statement ?? throw Refusal.Because(QuestRejectedReason.MISSING_STATEMENT);
        // One run is checked even for a three-times sortie, because it is recorded as one try and
        // one win; its price and drops go by three.
        progress.RequireOpen(runs: 1);
        // The three-times mode on a quest that is not a shared kill falls through to the refusal,
        // like an unknown mode.
        var runs = statement.r_mode switch
        {
            0 => 1,
            TripleMode when progress.IsEveryonesKill => 3,
            _ => throw InvalidStatement(),
        };
        var team = new Team(account, progress.Quest, statement.use_deck);
        var menus = TrainingMenus(account, progress, statement.t_menus ?? []);
        // No lender named means no rental. A lender who is named but whose unit cannot be borrowed
        // refuses the start instead of going on without it.
        var rental = statement.rental_unit is [_, ..] lender
            ? account.Friends.Borrow(lender, statement.rental_unit_iid) ?? throw InvalidStatement()
            : null;

        // Deck, menus and rental have been checked by now, so a statement refused for one of them
        // costs nothing.
        var cost = progress.Charge(runs);
        // The try counts from the start, so a battle lost or left has still used it. With 4 tries
        // and 2 wins, starting makes 5 tries, and winning then makes 3 wins and leaves the tries
        // at 5.
        progress.RecordTries(1);
        var spoils = new QuestSpoils(account, progress);
        var sortie = new Sortie(
            Guid.NewGuid().ToString("N"),
            request.quest_id,
            runs,
            team.UnitIds,
            team.Snapshot(rental),
            [.. menus.Select(menu => menu.id)],
            menus.Sum(menu => menu.rank),
            spoils.Draw(progress.Quest.droptable, runs),
            spoils.DrawPrize()
        );
        OpenSortie(account).Value = sortie;
        return new(
            sortie.Txid,
            [cost],
            [],
            [.. sortie.Drops.Select((drop, index) => new QuestGameDropItem(index + 1, drop))],
            [.. sortie.Prizes.Select(id => new ResourceOrder(Rid.SubSkill(id), 1))]
        );
    }

    [Handler]
    private static EndQuestResponse200Data End(Account account, KroEndQuestRequest request)
    {
        var statement = request.statement ?? throw Refusal.Because(QuestRejectedReason.MISSING_STATEMENT);
        var isWon = request.ResultIs() == QuestOutcome.COMPLETE;
        // A rating matters only for a win, where 1 to 3 is accepted and 0 or 4 refused. A refusal
        // leaves the sortie open, so the battle can still be ended by a valid request.
        if (
            OpenSortie(account).Value is not { } sortie
            || sortie.Txid != request.txid
            || statement.ec_score < 0
            || (isWon && statement.rating is < 1 or > QuestProgress.BestRating)
        )
            throw InvalidStatement();
        // Emptied before the rewards are given: a repeat of this request finds no sortie and is
        // refused, so one battle pays once.
        OpenSortie(account).Value = null;

        var progress = new QuestProgress(account, sortie.QuestId);
        // The score of a shared kill counts whether the battle was won or lost.
        if (progress is { IsEveryonesKill: true, Event: { } killEvent })
            EveryonesKill.Count(account, killEvent, statement.ec_score, sortie.Runs);
        var report = isWon ? Win(account, progress, sortie, statement) : new(new(), [], [], [], [], [], []);
        var outcome = isWon ? QuestOutcome.COMPLETE : QuestOutcome.FAILURE;
        return new(sortie.QuestId, outcome.ToWireWord(), [], report, BattleLogEndpoints.Expect(account, sortie));
    }

    [Handler]
    private static CycleExecQuestResponse200Data Delegate(Account account, KroCycleExecQuestRequest request)
    {
        var (progress, runs) = (new QuestProgress(account, request.quest_id), request.num_of_exec);
        var statement = request.statement ?? throw Refusal.Because(QuestRejectedReason.MISSING_STATEMENT);
        // Must come before the limit check and the price, which both reckon with the number of
        // runs; at 0 runs the price would be 0.
        if (runs < 1)
            throw InvalidStatement();
        if (runs > account.Tables[Game_Quest_LimitOfNumForCycleExec])
            throw Refusal.Because(QuestRejectedReason.TOO_LARGE_NUM_OF_CYCLE_EXEC);
        // The limit is tested with the counts as they would stand before the last run: 4 tries and
        // 3 runs are tested as 6.
        progress.RequireOpen(runs);
        if (
            !progress.Quest.category.CanBeDelegated
            || progress.IsEveryonesKill
            || progress.IsSecret
            || progress.Record.wins == 0
        )
            throw Refusal.Because(QuestRejectedReason.NOT_QUALIFIED);
        // Built before the charge, so that a bad deck is refused without cost. Its units are
        // needed for the regular rewards.
        var team = new Team(account, progress.Quest, statement.use_deck);

        // Each run takes the quest's own price and one skip ticket as well, so 5 runs take 5
        // tickets.
        ResourceOrder[] costs = [progress.Charge(runs), progress.Charge(Rid.SkipTicket, runs)];
        progress.RecordTries(runs);
        // Rating 0 and no unaided win leave the best rating and the flag as they were, since the
        // record keeps the higher rating and only adds flags.
        progress.RecordWins(runs, rating: 0, unaided: false);
        var spoils = new QuestSpoils(account, progress);
        return new(
            request.quest_id,
            runs,
            costs,
            new(
                spoils.GiveRegular(runs, team.UnitIds),
                spoils.GiveClearRewards(runs, progress.Record.t_best_rank),
                // A delegated run opens no chest, so what a chest holds stays in it.
                spoils.Give(QuestSpoils.Looted(spoils.Draw(progress.Quest.droptable, runs), lootList: [])),
                spoils.Give(spoils.Draw(progress.Quest.delegatetable, runs)),
                Enumerable.Range(0, runs).SelectMany(_ => spoils.GivePrizes(spoils.DrawPrize())).Summed()
            )
        );
    }

    private static EndQuestResponse200DataReport Win(
        Account account,
        QuestProgress progress,
        Sortie sortie,
        EndQuestRequestStatement statement
    )
    {
        // The record is read before this win is written to it. Read later, it would already hold a
        // win, and the first-win reward would never be given. A best rating of 2 followed by a 3
        // earns the perfect reward; a 3 after a 3 does not.
        var (quest, before, spoils) = (progress.Quest, progress.Record, new QuestSpoils(account, progress));
        var isFirstPerfect = statement.rating == QuestProgress.BestRating && before.record_rating < statement.rating;
        var report = new EndQuestResponse200DataReport(
            spoils.GiveRegular(sortie.Runs, sortie.UnitIds),
            spoils.Give(before.wins == 0 ? quest.beginningRewardtable.Rewards.ToOrders() : []),
            spoils.Give(isFirstPerfect ? quest.highLevelRewardtable.Rewards.ToOrders() : []),
            spoils.GiveClearRewards(sortie.Runs, sortie.TrainingRank),
            spoils.Give(QuestSpoils.Looted(sortie.Drops, statement.loot_list ?? [])),
            spoils.GivePrizes(sortie.Prizes)
        );

        // One win even for three runs, to match the one try counted at the start. A borrowed unit
        // keeps the win from counting as unaided.
        progress.RecordWins(1, statement.rating, unaided: sortie.Team.rental is null);
        progress.RecordScore(statement.ec_score);
        progress.RecordTraining(sortie.TrainingMenus, sortie.TrainingRank);
        Tutorial.OnQuestWon(account, sortie.QuestId);
        return report with { wild_hunt_rewards = spoils.SettleSecretCategory() };
    }

    /// <summary>The menus chosen, if they are the quest's, one at most of each group, and open to the player.</summary>
    private static cTrainingEventMenuData[] TrainingMenus(Account account, QuestProgress progress, int[] ids)
    {
        var table = account.Tables.Get<cTrainingEventMenuDataTable>();
        var menus = table.GetData(ids).ToArray();
        // The length check catches ids for which the table gave no matching row. No ids at all
        // pass every check here and give a training rank of 0.
        if (
            menus.Length != ids.Length
            || menus.Any(menu => menu.quest_id != progress.Quest.id)
            || cTrainingEventMenuDataTable.HasTwoOfOneGroup(menus)
        )
            throw InvalidStatement();
        if (menus.Any(menu => table.IsLocked(menu, progress.EventKind, ProgressOf)))
            throw Refusal.Because(QuestRejectedReason.NOT_QUALIFIED);
        return menus;

        // A quest with no record counts as not won, with rank 0 and no menus cleared.
        TrainingProgress ProgressOf(int questId) =>
            account.Quests.Find(questId) is { } record
                ? new(record.wins > 0, record.t_best_rank, record.t_cleared_menus ?? [])
                : new(false, 0, []);
    }

    private static Refusal InvalidStatement() => Refusal.Because(QuestRejectedReason.INVALID_STATEMENT);

    /// <summary>The deck that a statement names. It may be empty only if the quest brings members of its own.</summary>
    private sealed class Team
    {
        private readonly Account _account;
        private readonly ILookup<int, SlotFormat> _places;

        public Team(Account account, cQuestData quest, QuestUseDeck? deck)
        {
            _account = account;
            // A deck that is not found gives an empty lookup, and a lookup answers a missing key
            // with an empty sequence, so the members below need no null checks.
            _places = (account.Decks.Find(deck?.no)?.Places() ?? []).ToLookup(place => place.t);
            // Stands after the places are filled, because UnitIds reads them.
            if (deck?.section != Composition.UnitDeck || (UnitIds is [] && quest.battleMemberId <= 0))
                throw InvalidStatement();
        }

        public int[] UnitIds => [.. _places[SlotFormat.Unit].Select(place => place.iid)];

        /// <summary>
        /// Units and boms are written out as text at the start, so later changes to them do not
        /// alter the team that the battle log shows.
        /// </summary>
        public BattleTeamSnapshot Snapshot(KroPlayerUnit? rental) =>
            new(
                1,
                [
                    .. _places[SlotFormat.Unit]
                        .Select(place => new TeamSlotUnitSnapshot(place.sn, Text(AsPlaced(place)))),
                ],
                [
                    .. _places[SlotFormat.Bom]
                        .Select(place => new TeamSlotBomSnapshot(place.sn, Text(_account.Boms.Find(place.iid)))),
                ],
                Text(rental)
            );

        /// <summary>A deck's place chooses its own skill and sub-skills.</summary>
        private KroPlayerUnit? AsPlaced(SlotFormat place) =>
            _account.Units.Find(place.iid) is { } unit
                ? unit with
                {
                    primary_exskill = place.exskill,
                    aa = new(place.sskills?.s1 ?? 0, place.sskills?.s2 ?? 0),
                }
                : null;

        /// <summary>
        /// Null stays null instead of becoming the JSON word, so a place whose unit or bom is not
        /// found keeps its slot with no text.
        /// </summary>
        private static string? Text(object? record) => record is null ? null : KroJson.Serialize(record);
    }
}
