namespace Wardlight.Server;

/// <summary>
/// One player's open run of the board game, as stored between requests. What it gathers is kept in its own ledger
/// and paid once, when the run ends.
/// </summary>
internal sealed record SugorokuRun(
    string txid,
    int stage_id,
    string version,
    int game_lv,
    int cost_batch,
    int piece_chara_id,
    SugorokuMapContext map,
    SugorokuTurnContext turn,
    int dice,
    SugorokuInvItem[] items,
    int[] used_units,
    string? selected_item,
    SugorokuBattleDeck? deck,
    ResourceOrder[] ledger,
    SugorokuMapContext[] summaries,
    int remaining = 0,
    SugorokuRun[]? previews = null
)
{
    public const int NotLoopedFlag = 1;
    public const string ReadyPhase = "READY";
    public const int ClearedFlag = 4;

    /// <summary>At a branch: how the run goes on along each way, as the turn's <c>branches</c> foretell it.</summary>
    public SugorokuRun? PreviewOf(int choice) => previews is { } ways && choice < ways.Length ? ways[choice] : null;

    public SugorokuContext Context =>
        new(game_lv, cost_batch, map, TurnAsTold, dice, used_units, items, ReservedRewards);

    /// <summary>
    /// While the run waits for a roll, the turn's items in effect are the die chosen for that roll: the client takes the
    /// last of them as its choice, and the die that the last roll used up is no longer held.
    /// </summary>
    private SugorokuTurnContext TurnAsTold =>
        turn.phase == ReadyPhase ? turn with { effect_items = selected_item is null ? [] : [selected_item] } : turn;

    /// <summary>What has been gathered so far, shown as the run's rewards when it resumes.</summary>
    private SugorokuCellReward[] ReservedRewards => ledger.Length == 0 ? [] : [new(map.map_no, 0, 0, ledger)];
}

/// <summary>
/// The rules by which the server walks a turn: the same cell graph and stop rules as the client's, so that the client
/// can replay every step of it.
/// </summary>
internal sealed class SugorokuWalk(Account account, List<cSugorokuCellData> cells)
{
    private const string BoardItemCategory = "sugoroku_item";
    private const int MaxEffectMoves = 8;

    private readonly Random m_dice = account.Visit.Switches.Dice;

    public List<Waypoint> Waypoints { get; } = [];
    public List<SugorokuCellReward> Rewards { get; } = [];
    public List<SugorokuCellInvItem> Items { get; } = [];
    public int Laps { get; set; }
    public int Flags { get; set; }
    public int Steps { get; set; }
    public int Dice { get; set; }
    public int MapNo { get; init; }
    public int StartStep { get; init; }
    public int CostBatch { get; init; } = 1;
    public int Remaining { get; set; }

    /// <summary>Set when the walk waits at a branch the player must choose.</summary>
    public bool AtBranch { get; private set; }

    public static eSugorokuAbilityType AbilityOf(Account account, cSugorokuCellData cell) =>
        account.Tables.Get<cSugorokuCellInfoTable>().GetData(cell.cell_category)?.ability_id
        ?? eSugorokuAbilityType.None;

    public cSugorokuCellData Cell(int number) => cells.Find(cell => cell.cell_number == number)!;

    private cSugorokuCellData Current => Cell(Waypoints[^1].id);

    private eSugorokuAbilityType Ability(cSugorokuCellData cell) => AbilityOf(account, cell);

    /// <summary>Walks the rest of the turn from the last waypoint, taking the chosen way at the first branch.</summary>
    public void Walk(int? choice, bool isForward = true, int effectMoves = 0)
    {
        var isFirst = true;
        while (Remaining > 0)
        {
            var cell = Current;
            var ways = isForward ? cell.connections : cell.back_connections;
            if (ways.Length == 0 || (!isFirst && Ability(cell) == eSugorokuAbilityType.ForceBattle))
                break;
            int next;
            if (ways.Length > 1)
            {
                if (!isForward && choice is null)
                    choice = Array.IndexOf(ways, ways.Min());
                if (choice is not { } chosen)
                {
                    AtBranch = true;
                    BookPassedSteps();
                    return;
                }
                next = ways[chosen];
                choice = null;
            }
            else
                next = ways[0];
            Step(next);
            isFirst = false;
        }
        Remaining = 0;
        // A move effect that cannot leave its cell would only run that same effect again.
        if (effectMoves > 0 && isFirst)
            return;
        Arrive(effectMoves);
    }

    private void Step(int next)
    {
        Waypoints.Add(new(next));
        Steps++;
        Remaining--;
        if (!Cell(next).flags.HasFlag(eSugorokuCellFlags.LoopPoint))
            return;
        if ((Flags & SugorokuRun.NotLoopedFlag) != 0)
            Flags &= ~SugorokuRun.NotLoopedFlag;
        else
            Laps++;
    }

    /// <summary>The stop cell's effect, where the server decides it: moves, dice, rewards and random targets.</summary>
    private void Arrive(int effectMoves)
    {
        BookPassedSteps();
        var cell = Current;
        var ability = Ability(cell);
        if (ability == eSugorokuAbilityType.Random)
        {
            var target = cell.values.Length > 0 ? cell.values[m_dice.Next(cell.values.Length)] : 0;
            Waypoints[^1] = Waypoints[^1] with { ex = target > 0 ? KroJson.Serialize(new { ref_id = target }) : null };
            // A target that is itself random does nothing; the client does the same.
            if (target <= 0 || Ability(Cell(target)) == eSugorokuAbilityType.Random)
                return;
            Effect(Cell(target), effectMoves, isRandomTarget: true);
            return;
        }
        Effect(cell, effectMoves, isRandomTarget: false);
    }

    private void Effect(cSugorokuCellData cell, int effectMoves, bool isRandomTarget)
    {
        switch (Ability(cell))
        {
            case eSugorokuAbilityType.MoveForward or eSugorokuAbilityType.MoveBack when !isRandomTarget:
                if (effectMoves >= MaxEffectMoves || cell.value < 1)
                    return;
                Remaining = cell.value;
                Walk(null, Ability(cell) == eSugorokuAbilityType.MoveForward, effectMoves + 1);
                break;
            case eSugorokuAbilityType.DicePlus:
                Dice += cell.value;
                break;
            case eSugorokuAbilityType.DiceMinus:
                Dice = Math.Max(Dice - cell.value, 0);
                break;
            case eSugorokuAbilityType.LotteryItem
            or eSugorokuAbilityType.StepLotteryItem
            or eSugorokuAbilityType.CheckPoint:
                Book(Waypoints.Count - 1, cell.value);
                break;
        }
    }

    /// <summary>Step-reward cells pay as the piece walks over them, not where it starts nor where it stops.</summary>
    private void BookPassedSteps()
    {
        for (var i = 1; i < Waypoints.Count - 1; i++)
        {
            var cell = Cell(Waypoints[i].id);
            var booked =
                Rewards.Any(reward => reward.step == StartStep + i) || Items.Any(item => item.step == StartStep + i);
            if (!booked && Ability(cell) == eSugorokuAbilityType.StepLotteryItem && cell.connections.Length <= 1)
                Book(i, cell.value);
        }
    }

    /// <summary>Draws a prize of the lottery and books it at the waypoint's step.</summary>
    private void Book(int wayIndex, int lotteryId)
    {
        var prizes = account
            .Tables.Get<cSugorokuRewardTable>()
            .table.Where(prize => prize.lottery_id == lotteryId)
            .ToList();
        var total = prizes.Sum(prize => Math.Max(prize.odds, 0));
        if (total <= 0)
            return;
        var roll = m_dice.Next(total);
        var prize = prizes.First(prize => (roll -= Math.Max(prize.odds, 0)) < 0);
        var (cid, step) = (Waypoints[wayIndex].id, StartStep + wayIndex);
        BookPrize(cid, step, prize.item_category, prize.item_name, prize.item_num);
    }

    public void BookPrize(int cid, int step, string category, string name, int count)
    {
        if (category == BoardItemCategory)
        {
            Items.Add(new(MapNo, cid, step, [new(name, count)]));
            if (name == "dice")
                Dice += count;
        }
        else
            Rewards.Add(new(MapNo, cid, step, [new(Rid.Of(category, name), count * CostBatch)]));
    }
}
