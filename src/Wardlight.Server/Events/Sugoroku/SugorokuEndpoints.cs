/*
 * Keeps one open board game run per account and moves it on by phases, which are stored as text in
 * the run's turn. Start creates or resumes the run, Exec throws the die or takes a branch,
 * EndBattle settles a fight, EndTurn frees a finished turn, and End removes the run and grants its
 * ledger. Those after Start find the run by its txid and store a changed copy. The moves
 * themselves are computed in WalkOn, which stores nothing, so Foretell can try each way of a
 * branch before Walk or Exec stores the result.
 */
namespace Wardlight.Server;

/// <summary>
/// The board game. The server rolls, walks the whole turn and books what each step and cell hands out in the run's
/// own ledger; the client replays it. The ledger is paid once, when the run ends.
/// </summary>
internal static class SugorokuEndpoints
{
    private const int MainMapNo = 1;
    private const int BonusMapNo = 2;
    private const string RunKey = "open";
    /// <summary>
    /// Dice won on the board carry this name among the found items, but are counted in the run's
    /// dice and not in its inventory.
    /// </summary>
    private const string Dice = "dice";

    /// <summary>
    /// The names are stored in the turn as text and parsed back by PhaseOf, and IsOver looks for
    /// the ENDED prefix, so renaming a member changes how stored runs are read.
    /// </summary>
    private enum Phase
    {
        READY,
        WAIT_ARRIVAL,
        WAIT_ARRIVAL_OR_BATTLE,
        WAIT_BATTLE,
        WAIT_BRANCH,
        ENDED_WITH_OUT_OF_UNITS,
        ENDED_WITH_DEFEAT,
        DIFF_STAGE_FILE_VER,
    }

    /// <summary>
    /// The key is the same for any run, which limits an account to one open run whatever its board.
    /// </summary>
    private static Records<SugorokuRun> Runs(Account account) => new(account, "sugoroku_run", _ => RunKey);

    /// <summary>For tests: what the open run has gathered, which its end is to pay; null without one.</summary>
    internal static ResourceOrder[]? LedgerOf(Account account) => Runs(account).Find(RunKey)?.ledger;

    /// <summary>For tests: how often the die has been thrown on the open run's map; null without a run.</summary>
    internal static int? ThrowsOf(Account account) => Runs(account).Find(RunKey)?.map.times_of_rolled;

    /// <summary>For tests: the open run is taken for one begun on another version of its board's file.</summary>
    internal static void AgeRun(Account account)
    {
        if (Runs(account).Find(RunKey) is { } open)
            Runs(account).Put(open with { version = $"{open.version}.older" });
    }

    /// <summary>
    /// EndBattle adds a board here when its main goal leads on to the bonus map; IsCleared reads it
    /// to allow skipping the goal battle in later runs.
    /// </summary>
    private static Records<ClearedBoard> Cleared(Account account) =>
        new(account, "sugoroku_cleared", board => board.stage_id);

    internal sealed record ClearedBoard(int stage_id);

    /// <summary>
    /// A stage id of 0 tells the client that no run is open.
    /// </summary>
    [Handler]
    private static QuerySugorokuSuspendedSessionResponse200Data Query(
        Account account,
        KroQuerySugorokuSuspendedSessionRequest _
    ) => new(Runs(account).Find(RunKey)?.stage_id ?? 0, [.. Cleared(account).All().Select(board => board.stage_id)]);

    [Handler]
    private static StartSugorokuGameResponse200Data Start(Account account, KroStartSugorokuGameRequest request)
    {
        var board = Board(account, request.stage_id);
        var open = Runs(account).Find(RunKey);
        // Level 0 asks to resume. This path charges nothing and does not check the schedule, so a
        // run can be taken up again after its board has closed.
        if (request.game_lv == 0)
        {
            if (open is null || open.stage_id != request.stage_id)
                throw Refusal.NotFound($"sugoroku/{request.stage_id}");
            // A run begun on another version of the cells cannot be walked on. The stored phase
            // makes Exec and EndBattle refuse and EndTurn do nothing, while End still pays the
            // ledger.
            if (open.version != Version(account, board))
                open = Runs(account)
                    .Put(open with { turn = open.turn with { phase = $"{Phase.DIFF_STAGE_FILE_VER}" } });
            return new(open.txid, open.Context, open.deck, open.piece_chara_id);
        }
        if (open is not null)
            throw Refusal.Because(SugorokuRejectedReason.RUN_ALREADY_OPEN);
        if (!account.Now.IsIn(board))
            throw Refusal.Because(SugorokuRejectedReason.OUT_OF_SCHEDULE);
        if (request.stage_file_ver != Version(account, board))
            throw Refusal.Because(SugorokuRejectedReason.STALE_STAGE_FILE);
        var batches = account.Tables[Game_Sugoroku_MaxTicketBatches];
        // A table limit of 0 or less means no upper limit on the batch. With a limit of 5, batches
        // 1 to 5 pass and 6 is refused.
        if (request.cost_batch < 1 || (batches > 0 && request.cost_batch > batches) || request.game_lv is < 1 or > 3)
            throw Refusal.Because(SugorokuRejectedReason.INVALID_ARGUMENT);
        // The cost is taken after the other checks, so a refused start spends nothing. A board
        // without a consumption category is free, and the cast to long keeps the product of batch
        // and price from overflowing.
        if (
            !string.IsNullOrEmpty(board.consumption_category)
            && !account.TrySpend(
                Rid.Of(board.consumption_category, board.consumption_name),
                (long)request.cost_batch * board.consumption_num
            )
        )
            throw Refusal.Because(SugorokuRejectedReason.NOT_ENOUGH_COST);

        List<SugorokuInvItem> items = [];
        // Going through AddItem sums entries of the same name and leaves out those with a count of
        // 0.
        foreach (var item in board.init_items)
            AddItem(items, item.Name, (int)item.Count);
        // The run begins at turn 0 and step 0 on cell 1 of the main map, with an empty ledger. The
        // level and batch are fixed here for the whole run.
        var run = new SugorokuRun(
            $"{account.Code}.{account.NextNumber("sugoroku")}",
            board.stage_id,
            Version(account, board),
            request.game_lv,
            request.cost_batch,
            request.piece_chara_id,
            new(MainMapNo, flags: SugorokuRun.NotLoopedFlag),
            Ready(0, 0, 1),
            Math.Max(board.start_dice_count, 0),
            [.. items],
            [],
            null,
            null,
            [],
            []
        );
        Runs(account).Put(run);
        return new(run.txid, run.Context, null, run.piece_chara_id);
    }

    [Handler]
    private static void SelectItem(Account account, KroSelectSugorokuItemInGameRequest request)
    {
        var run = Open(account, request.txid);
        var held = run.items.FirstOrDefault(item => item.name == request.item_name)?.quantity ?? 0;
        if (held < 1)
            throw Refusal.Because(SugorokuRejectedReason.ITEM_NOT_HELD);
        // Choosing the selected item again clears the choice. Nothing is used up until Exec throws
        // the die.
        Runs(account)
            .Put(run with { selected_item = run.selected_item == request.item_name ? null : request.item_name });
    }

    /// <summary>
    /// The deck is only kept with the run, so that Start can hand it back on resuming.
    /// </summary>
    [Handler]
    private static void SaveDeck(Account account, KroSaveSugorokuBattleDeckRequest request) =>
        Runs(account).Put(Open(account, request.txid) with { deck = request.deck });

    [Handler]
    private static ExecSugorokuIngameTurnResponse200Data Exec(Account account, KroExecSugorokuIngameTurnRequest request)
    {
        var run = Open(account, request.txid);
        var board = Board(account, run.stage_id);
        var phase = PhaseOf(run);
        // A chosen branch continues the waiting turn with the steps still remaining; it throws no
        // die and costs none.
        if (request.select_branche != 0)
        {
            if (phase != Phase.WAIT_BRANCH)
                throw Refusal.Because(SugorokuRejectedReason.NO_BRANCH);
            // The last waypoint is the branch cell itself. With connections 7 and 12, selecting 12
            // gives choice 1, which is also the place of its preview, as Foretell builds them in
            // the same order.
            var at = Cells(account, board, run).Find(cell => cell.cell_number == run.turn.waypoints![^1].id)!;
            var choice = Array.IndexOf(at.connections, request.select_branche);
            if (choice < 0)
                throw Refusal.Because(SugorokuRejectedReason.INVALID_ARGUMENT);
            // The way goes on exactly as the branches foretold it to the player.
            if (run.PreviewOf(choice) is { } foretold)
                return new(Runs(account).Put(Foretell(account, board, foretold)).Context);
            // Without a stored preview the way is walked now, from the same turn and remaining
            // steps.
            return new(Walk(account, board, run, run.turn, run.remaining, choice).Context);
        }
        // Both arrival phases let a new throw through, so a player may roll on without EndTurn and
        // pass by an optional battle.
        if (phase is Phase.WAIT_BRANCH or Phase.WAIT_BATTLE or Phase.DIFF_STAGE_FILE_VER || IsOver(run))
            throw Refusal.Because(SugorokuRejectedReason.TURN_NOT_OVER);
        if (run.dice < 1)
            throw Refusal.Because(SugorokuRejectedReason.NO_DICE_LEFT);

        var items = run.items.ToList();
        // Next(6) gives 0 to 5, so the throw is 1 to 6. It is drawn even if an item then sets the
        // face.
        var roll = account.Visit.Switches.Dice.Next(6) + 1;
        string[]? used = null;
        var chosen = request.selected_item_for_roll ?? run.selected_item;
        // The item named in the request goes before the stored selection. It counts only if it
        // fixes a face and is held: fix_dice_4 turns the roll into 4 and loses one piece.
        // Otherwise the drawn roll stands and no item is used.
        if (chosen is { } name && Fixed(name) is { } face && items.Any(item => item.name == name && item.quantity > 0))
        {
            roll = face;
            AddItem(items, name, -1);
            used = [name];
        }
        var map = run.map with { times_of_rolled = run.map.times_of_rolled + 1 };
        // The new turn starts where the last one stopped, and that cell is its first waypoint.
        var from = run.turn.waypoints is [.., var last] ? last.id : 1;
        var turn = new SugorokuTurnContext(
            run.turn.turn + 1,
            $"{Phase.WAIT_ARRIVAL}",
            run.map.steps,
            roll,
            used,
            [new(from)]
        );
        // A throw costs one die, fixed or not, and clears the selection. Dice found on the way are
        // added by the walk afterwards.
        var rolled = run with { map = map, dice = run.dice - 1, items = [.. items], selected_item = null };
        return new(Walk(account, board, rolled, turn, roll, null).Context);
    }

    [Handler]
    private static void EndTurn(Account account, KroEndSugorokuIngameTurnRequest request)
    {
        var run = Open(account, request.txid);
        // Other phases are left alone without an error, so a repeated call does no harm and a
        // pending battle or branch cannot be ended this way.
        if (PhaseOf(run) is Phase.WAIT_ARRIVAL or Phase.WAIT_ARRIVAL_OR_BATTLE)
            Runs(account).Put(run with { turn = run.turn with { phase = $"{Phase.READY}" } });
    }

    [Handler]
    private static EndSugorokuIngameBattleResponse200Data EndBattle(
        Account account,
        KroEndSugorokuIngameBattleRequest request
    )
    {
        var run = Open(account, request.txid);
        var board = Board(account, run.stage_id);
        if (PhaseOf(run) is not (Phase.WAIT_BATTLE or Phase.WAIT_ARRIVAL_OR_BATTLE))
            throw Refusal.Because(SugorokuRejectedReason.NO_BATTLE);
        var cells = Cells(account, board, run);
        var cid = run.turn.waypoints![^1].id;
        // On a random cell the battle is that of the cell it points to, while the prize below is
        // still booked on the cell where the piece stands.
        var cell = Target(account, cells, run.turn.waypoints[^1]);
        var ability = SugorokuWalk.AbilityOf(account, cell);
        var isBoss = ability == eSugorokuAbilityType.Goal;
        var result = request.ResultIs();
        if (result == KroEndSugorokuIngameBattleRequest.EnumResult.unknown)
            throw Refusal.Because(SugorokuRejectedReason.INVALID_ARGUMENT);
        // The goal can be skipped only once it has been cleared, on this map or in an earlier run.
        if (result == KroEndSugorokuIngameBattleRequest.EnumResult.SKIP && !(isBoss && IsCleared(account, run)))
            throw Refusal.Because(SugorokuRejectedReason.NOT_SKIPPABLE);

        // A skip counts as a win. A loss at the goal or in a forced battle ends the run, while a
        // lost optional battle returns to READY.
        var won = result != KroEndSugorokuIngameBattleRequest.EnumResult.FAILURE;
        var turn = run.turn with
        {
            phase =
                $"{(won ? Phase.READY : isBoss || ability == eSugorokuAbilityType.ForceBattle ? Phase.ENDED_WITH_DEFEAT : Phase.READY)}",
        };
        // A loss stores only the new phase: the units sent are not marked as used, and no prize is
        // booked.
        if (!won)
            return new(Runs(account).Put(run with { turn = turn }).Context);

        // This walk takes no steps and serves only to book the prize. Its lists start empty, so
        // merging them whole into the ledger does not count the turn's earlier rewards twice.
        var walk = new SugorokuWalk(account, cells)
        {
            MapNo = run.map.map_no,
            StartStep = run.turn.start_step,
            CostBatch = run.cost_batch,
            Dice = run.dice,
        };
        var quest = account.Tables.Get<cSugorokuQuestTable>().GetData(QuestOf(cell, run.game_lv));
        // The step is that of the last waypoint. The first waypoint is the starting cell, so a
        // start step of 10 with 4 waypoints gives step 13.
        if (quest is { dice_add: > 0 })
            walk.BookPrize(
                cid,
                run.turn.start_step + run.turn.waypoints.Length - 1,
                "sugoroku_item",
                Dice,
                quest.dice_add
            );
        turn = turn with
        {
            rewards_in_turn = [.. run.turn.rewards_in_turn ?? [], .. walk.Rewards],
            inv_items_in_turn = [.. run.turn.inv_items_in_turn ?? [], .. walk.Items],
        };
        // Ids of 0 are dropped, and the union below keeps each unit once. Units used in a win no
        // longer count in HasUnitsLeft.
        var units = (request.used_unit_instances ?? []).Where(id => id != 0);
        var map = run.map with { times_of_battle_win = run.map.times_of_battle_win + 1 };
        var after = run with
        {
            turn = turn,
            map = isBoss ? map with { flags = map.flags | SugorokuRun.ClearedFlag } : map,
            dice = walk.Dice,
            used_units = [.. run.used_units.Union(units)],
            ledger = Merge(run.ledger, walk.Rewards),
        };
        // Only the main map's goal on a board with a bonus map goes further. In the other cases
        // the run stays open until End is called.
        if (!isBoss || board.bonus_map_id == 0 || run.map.map_no == BonusMapNo)
            return new(Runs(account).Put(after).Context);

        // The goal leads into the bonus map, which starts with the dice left and the board's gift.
        if (!IsCleared(account, run))
            Cleared(account).Put(new(run.stage_id));
        // The finished map moves into the summaries and the bonus map starts with fresh counters
        // on cell 1. Items, ledger and used units carry over; 3 dice left and a gift of 2 make 5.
        var bonus = after with
        {
            summaries = [.. after.summaries, after.map],
            map = new(BonusMapNo, flags: SugorokuRun.NotLoopedFlag),
            turn = Ready(0, 0, 1),
            dice = after.dice + board.bonus_dice_add,
        };
        Runs(account).Put(bonus);
        // The answer shows the finished main map and the new bonus map, but only the latter is
        // stored.
        return new(after.Context, bonus.Context);
    }

    [Handler]
    private static EndSugorokuGameResponse200Data End(Account account, KroEndSugorokuGameRequest request)
    {
        // No phase is asked for, so a run can be ended at any point, and a defeated one still pays
        // what it gathered.
        var run = Open(account, request.txid);
        var board = Board(account, run.stage_id);
        // Once the run is removed, a second call with the same txid is refused by Open and cannot
        // pay the ledger again.
        Runs(account).Remove(RunKey);
        var paid = account.Grant(
            run.ledger.Where(order => order.val > 0),
            new(board.box_message, $"sugoroku:{run.stage_id}")
        );
        return new([.. run.summaries, run.map], paid);
    }

    /// <summary>Walks the turn on from its last waypoint, and keeps what it gathered.</summary>
    private static SugorokuRun Walk(
        Account account,
        cSugorokuData board,
        SugorokuRun run,
        SugorokuTurnContext turn,
        int remaining,
        int? choice
    ) => Runs(account).Put(Foretell(account, board, WalkOn(account, board, run, turn, remaining, choice)));

    /// <summary>
    /// A run that waits at a branch walks each way ahead of time, so that the turn's <c>branches</c> show the player
    /// how the turn goes on, from its start, and the chosen way then goes exactly so.
    /// </summary>
    private static SugorokuRun Foretell(Account account, cSugorokuData board, SugorokuRun run)
    {
        // A way may itself stop at another branch. That one is foretold only after the way is
        // chosen, when Exec passes the preview through here again.
        if (PhaseOf(run) != Phase.WAIT_BRANCH)
            return run;
        var at = Cells(account, board, run).Find(cell => cell.cell_number == run.turn.waypoints![^1].id)!;
        // Each way starts from the same unchanged run, so the dice, items and rewards of one do
        // not leak into another.
        SugorokuRun[] ways =
        [
            .. at.connections.Select((_, choice) => WalkOn(account, board, run, run.turn, run.remaining, choice)),
        ];
        BrancheSugorokuTurnContext[] branches =
        [
            .. at.connections.Zip(
                ways,
                (cell, way) => new BrancheSugorokuTurnContext(cell, KroJson.Serialize(way.turn))
            ),
        ];
        // The client gets only the turns, while the previews keep the full runs, with dice, items
        // and ledger, for Exec to store.
        return run with { turn = run.turn with { branches = branches }, previews = ways };
    }

    private static SugorokuRun WalkOn(
        Account account,
        cSugorokuData board,
        SugorokuRun run,
        SugorokuTurnContext turn,
        int remaining,
        int? choice
    )
    {
        var cells = Cells(account, board, run);
        var walk = new SugorokuWalk(account, cells)
        {
            MapNo = run.map.map_no,
            StartStep = turn.start_step,
            CostBatch = run.cost_batch,
            Laps = run.map.laps,
            Flags = run.map.flags,
            Steps = run.map.steps,
            Dice = run.dice,
            Remaining = remaining,
        };
        walk.Waypoints.AddRange(turn.waypoints ?? []);
        // After a branch the turn already holds rewards and items that were booked before it.
        // Their old lengths mark where the new ones begin: with 2 old rewards and 3 after the
        // walk, only the third reaches the ledger.
        var (oldRewards, oldItems) = (turn.rewards_in_turn ?? [], turn.inv_items_in_turn ?? []);
        walk.Rewards.AddRange(oldRewards);
        walk.Items.AddRange(oldItems);
        walk.Walk(choice);

        var stop = Target(account, cells, walk.Waypoints[^1]);
        // A branch goes first, as the turn is not over there. A goal or forced battle without a
        // unit left ends the run at once; an optional battle leaves the player free to move on.
        var phase =
            walk.AtBranch ? Phase.WAIT_BRANCH
            : SugorokuWalk.AbilityOf(account, stop) is eSugorokuAbilityType.Goal or eSugorokuAbilityType.ForceBattle
                ? HasUnitsLeft(account, run) ? Phase.WAIT_BATTLE
                    : Phase.ENDED_WITH_OUT_OF_UNITS
            : SugorokuWalk.AbilityOf(account, stop) == eSugorokuAbilityType.Battle ? Phase.WAIT_ARRIVAL_OR_BATTLE
            : Phase.WAIT_ARRIVAL;
        var items = run.items.ToList();
        foreach (var found in walk.Items.Skip(oldItems.Length).SelectMany(record => record.items ?? []))
        {
            // Dice are already in walk.Dice, which becomes the run's count below, so they must not
            // become an inventory item as well.
            if (found.name != Dice)
                AddItem(items, found.name, found.quantity);
        }
        return run with
        {
            map = run.map with { laps = walk.Laps, flags = walk.Flags, steps = walk.Steps },
            turn = turn with
            {
                phase = $"{phase}",
                waypoints = [.. walk.Waypoints],
                rewards_in_turn = [.. walk.Rewards],
                inv_items_in_turn = [.. walk.Items],
            },
            dice = walk.Dice,
            items = [.. items],
            ledger = Merge(run.ledger, walk.Rewards.Skip(oldRewards.Length)),
            remaining = walk.Remaining,
            previews = null,
        };
    }

    /// <summary>A battle that must be fought needs a unit that has not yet won one in this run.</summary>
    private static bool HasUnitsLeft(Account account, SugorokuRun run) =>
        account.Units.All().Any(unit => !run.used_units.Contains(unit.instance_id));

    private static bool IsOver(SugorokuRun run) =>
        run.turn.phase?.StartsWith("ENDED", StringComparison.Ordinal) == true;

    /// <summary>The cell whose battle or effect applies at a waypoint: a random cell's target, or the cell.</summary>
    private static cSugorokuCellData Target(Account account, List<cSugorokuCellData> cells, Waypoint way)
    {
        var cell = cells.Find(cell => cell.cell_number == way.id)!;
        // A random waypoint carries its target as JSON in ex. If that is missing, names no cell of
        // this map or names another random cell, the random cell itself applies, so targets are
        // never followed further.
        if (SugorokuWalk.AbilityOf(account, cell) != eSugorokuAbilityType.Random || way.ex is null)
            return cell;
        var target = KroJson.Deserialize<RandomTarget>(way.ex)?.ref_id ?? 0;
        var targetCell = cells.Find(cell => cell.cell_number == target);
        return targetCell is null || SugorokuWalk.AbilityOf(account, targetCell) == eSugorokuAbilityType.Random
            ? cell
            : targetCell;
    }

    private sealed record RandomTarget(int ref_id = 0);

    /// <summary>
    /// Picks the quest for the level, or the nearest lower one that is set. For level 3 and values
    /// 101, 0, 0 it goes from index 2 down to 101; a level beyond the list starts at its last
    /// entry, and an empty list gives 0.
    /// </summary>
    private static int QuestOf(cSugorokuCellData cell, int gameLv)
    {
        if (cell.values.Length == 0)
            return 0;
        var i = Math.Clamp(gameLv - 1, 0, cell.values.Length - 1);
        while (cell.values[i] == 0 && i > 0)
            i--;
        return cell.values[i];
    }

    /// <summary>
    /// Sums rewards by resource, so each new resource gets one entry: 100 held and 50 found of the
    /// same rid become 150. The ledger passed in is copied, not changed, which the previews rely
    /// on.
    /// </summary>
    private static ResourceOrder[] Merge(ResourceOrder[] ledger, IEnumerable<SugorokuCellReward> found)
    {
        var merged = ledger.ToList();
        foreach (var order in found.SelectMany(reward => reward.rewards ?? []))
        {
            var at = merged.FindIndex(held => held.rid == order.rid);
            if (at < 0)
                merged.Add(order);
            else
                merged[at] = merged[at] with { val = merged[at].val + order.val };
        }
        return [.. merged];
    }

    /// <summary>
    /// Adds or, with a negative count, takes away. A changed item keeps its place, a new one goes
    /// last, and one that falls to 0 or below disappears.
    /// </summary>
    private static void AddItem(List<SugorokuInvItem> items, string? name, int count)
    {
        var at = items.FindIndex(item => item.name == name);
        var total = (at < 0 ? 0 : items[at].quantity) + count;
        if (at >= 0)
            items.RemoveAt(at);
        if (total > 0)
            items.Insert(at < 0 ? items.Count : at, new(name, total));
    }

    /// <summary>
    /// Gives the face for names from fix_dice_1 to fix_dice_6 and null for others, such as
    /// fix_dice_7.
    /// </summary>
    private static int? Fixed(string name) =>
        name.StartsWith("fix_dice_", StringComparison.Ordinal)
        && int.TryParse(name["fix_dice_".Length..], out var face)
        && face is >= 1 and <= 6
            ? face
            : null;

    /// <summary>
    /// A turn with no roll yet still needs its one waypoint, since the next throw starts from the
    /// last cell listed.
    /// </summary>
    private static SugorokuTurnContext Ready(int turn, int step, int at) =>
        new(turn, $"{Phase.READY}", step, 0, null, [new(at)]);

    /// <summary>
    /// A missing or unknown phase text is read as READY, which lets the player throw.
    /// </summary>
    private static Phase PhaseOf(SugorokuRun run) =>
        Enum.TryParse<Phase>(run.turn.phase, out var phase) ? phase : Phase.READY;

    /// <summary>
    /// The flag covers only the current map, as the bonus map starts with new flags; the stored
    /// record covers earlier runs.
    /// </summary>
    private static bool IsCleared(Account account, SugorokuRun run) =>
        (run.map.flags & SugorokuRun.ClearedFlag) != 0 || Cleared(account).Find(run.stage_id) is not null;

    /// <summary>
    /// A missing run and a txid of another run get the same refusal, so a late request for an ended
    /// run cannot touch the one now open.
    /// </summary>
    private static SugorokuRun Open(Account account, string? txid) =>
        Runs(account).Find(RunKey) is { } run && run.txid == txid ? run : throw Refusal.NotFound($"sugoroku/{txid}");

    private static cSugorokuData Board(Account account, int stageId) =>
        account.Tables.Get<cSugorokuTable>().GetData(stageId) ?? throw Refusal.NotFound($"sugoroku/{stageId}");

    private static string Version(Account account, cSugorokuData board) =>
        account.Tables.Get<cSugorokuCellTable>().VersionOf(board);

    /// <summary>
    /// Cell numbers are looked up within the run's current map only; a map number other than the
    /// main one reads the bonus map.
    /// </summary>
    private static List<cSugorokuCellData> Cells(Account account, cSugorokuData board, SugorokuRun run) =>
        account
            .Tables.Get<cSugorokuCellTable>()
            .GetMapCells(run.map.map_no == MainMapNo ? board.map_id : board.bonus_map_id);
}
