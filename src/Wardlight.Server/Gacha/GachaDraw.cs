using System.Globalization;

namespace Wardlight.Server;

/// <summary>
/// What every kind of draw is made of: whether the gacha is open, the player's count against its limit, the step
/// that count reaches, the payment, the prizes by weight, the extras, the stamp card and the history.
/// </summary>
internal sealed class GachaDraw(Account account, cGachaEnclosureData gacha)
{
    private const string StepLoopSuffix = ".s-loop";
    private const int HistoryLength = 50;

    public cGachaEnclosureData Gacha => gacha;

    public Account Account => account;

    private Random Dice => account.Visit.Switches.Dice;

    private Origin ExtraOrigin => new("", "gacha.ex_prize");

    /// <summary>The player's draws, of which the last ones are kept.</summary>
    public static Records<GachaResultRecord> History(Account account) =>
        new(account, "gacha_history", _ => account.NextNumber("gacha_history"));

    /// <summary>The gacha is in its term, and in the player's period when it names one.</summary>
    public void RequireOpen()
    {
        if (!account.Now.IsIn(gacha) || (gacha.AnyPeriodName && !IsPeriodOpen()))
            throw Refusal.Because(DrawGachaRejectedReason.OUT_OF_SCHEDULE);
    }

    /// <summary>The draws that count against the limit, none once the cycle of the last one is over.</summary>
    public int DrawCount()
    {
        if (account.Limits.Find(gacha.id) is not { times: > 0 } counter)
            return 0;
        var resetAt = LimitCycles.ResetAfter(
            gacha.execlimit_cycle_mode,
            gacha.execlimit_on_dow,
            gacha.execlimit_on_dom,
            gacha.execlimit_on_dt == "" ? null : DateTime.Parse(gacha.execlimit_on_dt, CultureInfo.InvariantCulture),
            new ServerTime(counter.counted_at).Local,
            ServerTime.DayChangeHour
        );
        return resetAt < account.Now.Local || IsPassOver(counter.times) ? 0 : counter.times;
    }

    public bool IsWithinLimit(int executions) =>
        gacha.execlimit_max_times <= 0 || DrawCount() + executions <= gacha.execlimit_max_times;

    /// <summary>What the next execution costs and gives: a step-up gacha's step follows from the draws so far.</summary>
    public GachaOffer CurrentOffer() =>
        gacha.GetOffer(
            gacha.IsStepupGacha
                ? account.Tables.Get<cGachaStepupDataTable>().FindStep(gacha.StepKey, DrawCount())
                : null
        );

    /// <summary>Stones take the free ones first; a shortage takes nothing.</summary>
    public void Pay(GachaOffer offer)
    {
        if (offer.CostNum > 0 && !account.TrySpend(Rid.Of(offer.CostType, offer.CostName), offer.CostNum))
            throw Refusal.Because(DrawGachaRejectedReason.NOT_ENOUGH_COST);
    }

    /// <summary>
    /// One execution: the gacha's number of prizes, the last of them from the alternative table when it has one,
    /// then the extras, a stamp and a count against the limit.
    /// </summary>
    public GachaResult Execute(GachaOffer offer)
    {
        var (count, fromAlternative) = (
            (int)gacha.draw,
            offer.AltPrizeTableId == "" ? 0 : (int)Math.Clamp(gacha.alt_draw, 1, gacha.draw)
        );
        var result = new GachaResult();
        for (var index = 0; index < count; index++)
            result.MainPrizes.Add(
                Give(
                    Pick(
                        account.Tables,
                        index < count - fromAlternative ? offer.PrizeTableId : offer.AltPrizeTableId,
                        Dice
                    )
                )
            );
        result.ExtraPrizes.AddRange(account.Grant(ExtraPrizesOf(offer), ExtraOrigin));
        result.RandomExtraPrizes.AddRange(account.Grant(RandomExtras(), ExtraOrigin));
        result.StampPrizes.AddRange(StrikeStamp());
        Count();
        return result;
    }

    /// <summary>Keeps the draw in the history and gives the answer back.</summary>
    public GachaResultRecordResult Record(GachaResultRecordResult answer)
    {
        var history = History(account);
        history.Put(new(account.Now.Seconds, gacha.id, answer));
        history.KeepNewest(HistoryLength);
        return answer;
    }

    private bool IsPeriodOpen() =>
        account.Periods.Find($"gacha.{gacha.period_name}")?.period is { } period
        && (period.start_at == 0 || period.start_at <= account.Now.Seconds)
        && (period.end_at == 0 || account.Now.Seconds < period.end_at);

    /// <summary>
    /// A step-up gacha whose pass is over starts again while its loops allow, as the client reckons it.
    /// </summary>
    private bool IsPassOver(int times) =>
        gacha.IsStepupGacha
        && gacha.step_loops >= 0
        && times >= gacha.execlimit_max_times
        && gacha.step_loops < Loops() + 1;

    private int Loops() => account.Limits.Find(gacha.id + StepLoopSuffix)?.times ?? 0;

    private void Count()
    {
        var drawn = DrawCount();
        if (account.Limits.Find(gacha.id) is { } counter && IsPassOver(counter.times))
            account.Limits.Put(new(gacha.id + StepLoopSuffix, Loops() + 1, account.Now.Seconds));
        account.Limits.Put(new(gacha.id, drawn + 1, account.Now.Seconds));
    }

    /// <summary>One prize of a table, by the weights that only the server has.</summary>
    public static cGachaPrizeData Pick(GameTables tables, string prizeTableId, Random dice)
    {
        var weights = tables.GachaOdds.WeightsOf(prizeTableId);
        var prizes = tables.Get<cGachaPrizeDataTable>().table.FirstOrDefault(table => table.id == prizeTableId);
        cGachaPrizeData[] candidates = [.. (prizes?.prizes ?? []).Where(prize => weights.ContainsKey(prize.no))];
        if (candidates is [])
            throw new InvalidDataException($"The prize table {prizeTableId} has no weighed prize.");

        var roll = dice.NextInt64(candidates.Sum(prize => (long)weights[prize.no]));
        foreach (var prize in candidates)
        {
            roll -= weights[prize.no];
            if (roll < 0)
                return prize;
        }
        return candidates[^1];
    }

    private GachaPrizeResult Give(cGachaPrizeData prize) =>
        Give(prize.no, Rid.Of(prize.prize_type, prize.prize_name), prize.prize_num);

    /// <summary>A unit's further copies become awakening points and then unit points, which the annotation lists.</summary>
    public GachaPrizeResult Give(int no, string rid, int amount)
    {
        var delivered = account.Grant(rid, amount, new("", $"gacha:{gacha.id}"));
        if (rid.Split('.') is not ["unit", "card", var card])
            return new(no, delivered);
        var unit = account.UnitOfCard(int.Parse(card, CultureInfo.InvariantCulture))!;
        return new(no, delivered, new(unit.r_unit_lv, is_dup: delivered.inc == 0, delivered.derived ?? []));
    }

    private IEnumerable<ResourceOrder> ExtraPrizesOf(GachaOffer offer) =>
        account
            .Tables.Get<cGachaExtraPrizeDataTable>()
            .table.Where(group => group.id == offer.ExPrizeGroupId)
            .SelectMany(group => group.prizes)
            .Select(prize => new ResourceOrder(Rid.Of(prize.prize_type, prize.prize_name), prize.prize_num));

    private IEnumerable<ResourceOrder> RandomExtras() =>
        [
            .. from extra in account.Tables.GachaOdds.randomExtras
            where extra.gacha_id == gacha.id && Dice.Next(1000) < extra.permille
            from order in new[] { extra.reward }.ToOrders()
            select order,
        ];

    /// <summary>One cell of the card. A full sheet gives way to the next; after the last, a looping card starts over.</summary>
    private ResourceDeliverResult[] StrikeStamp()
    {
        if (gacha.stamp_id <= 0)
            return [];
        var card = new GachaStampCard(account.Tables, gacha.stamp_id);
        var id = $"stamp.{gacha.stamp_id}";
        var record = account.GachaStamps.Find(id) ?? new(id, 1, 0, in_progress: true);
        if (!record.in_progress || card.LastSheet == 0)
            return [];
        if (record.cell_index >= card.CellsOn(record.step))
            record = new(id, record.step < card.LastSheet ? record.step + 1 : 1, 0, in_progress: true);

        var cell = record.cell_index + 1;
        var isLastCell = cell >= card.CellsOn(record.step) && record.step >= card.LastSheet;
        account.GachaStamps.Put(record with { cell_index = cell, in_progress = !isLastCell || card.Loops });

        var origin = new Origin("", $"gacha.stamp_reward:{gacha.stamp_id}:{record.step}");
        var rewards = card.RewardsOf(record.step, cell).ToOrders();
        foreach (var reward in rewards)
            account.PostPresent(reward, origin);
        return [.. rewards.Select(reward => new ResourceDeliverResult(reward.rid, reward.val, inbox: reward.val))];
    }
}

/// <summary>What a draw gave, gathered over its executions.</summary>
internal sealed class GachaResult
{
    public List<GachaPrizeResult> MainPrizes { get; } = [];
    public List<ResourceDeliverResult> ExtraPrizes { get; } = [];
    public List<ResourceDeliverResult> RandomExtraPrizes { get; } = [];
    public List<ResourceDeliverResult> StampPrizes { get; } = [];

    public void Add(GachaResult execution)
    {
        MainPrizes.AddRange(execution.MainPrizes);
        ExtraPrizes.AddRange(execution.ExtraPrizes);
        RandomExtraPrizes.AddRange(execution.RandomExtraPrizes);
        StampPrizes.AddRange(execution.StampPrizes);
    }

    public GachaResultRecordResult ToAnswer(int executions) =>
        new([.. MainPrizes], [.. ExtraPrizes], [.. RandomExtraPrizes], executions, [.. StampPrizes]);
}

/// <summary>The sheets of one stamp card and their cells.</summary>
internal sealed class GachaStampCard(GameTables tables, int stampId)
{
    private readonly cGachaStampSheetData[] _sheets =
    [
        .. tables.Get<cGachaStampSheetDataTable>().table.Where(sheet => sheet.id == stampId),
    ];

    private readonly cGachaStampCellData[] _cells =
    [
        .. tables.Get<cGachaStampCellDataTable>().table.Where(cell => cell.stamp_id == stampId),
    ];

    public int LastSheet => _sheets.Max(sheet => (int?)sheet.step) ?? 0;

    /// <summary>The highest sheet decides; of two at one step, the later row.</summary>
    public bool Loops => _sheets.Where(sheet => sheet.step == LastSheet).LastOrDefault()?.reset ?? false;

    public int CellsOn(int step) => _cells.Count(cell => cell.step == step);

    public IEnumerable<cReward> RewardsOf(int step, int cellIndex) =>
        _cells
            .Where(cell => cell.step == step && cell.cell_index == cellIndex)
            .SelectMany(cell => cell.rewards.Rewards);
}
