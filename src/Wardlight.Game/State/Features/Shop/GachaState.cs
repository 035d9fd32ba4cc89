/*
 * Tracks draws, step-up loops, stamp cards and boxes by id, and answers whether a gacha can still
 * be drawn. Server answers are merged into the existing entries. Draw counts live in
 * GachaEnclosureState, which compares them with the gacha's limit cycle whenever they are read or
 * set, so a count can fall to 0 without any update. That check also reads the step-up loops from
 * the player's own state in UserData, which ties the entries to that shared instance.
 */
namespace Wardlight.Game.State;

/// <summary>The player's progress in the gachas: draws against their limits, stamp cards and boxes.</summary>
public sealed class GachaState
{
    private readonly OrderedDictionary<string, GachaEnclosureState> enclosureStates = [];
    private readonly Dictionary<int, GachaStampCardState> stampCardStates = [];
    private readonly Dictionary<string, BoxGachaState> boxGachaState = [];

    public IReadOnlyList<GachaEnclosureState> EnclosureStates => enclosureStates.Values;

    /// <summary>A full card gives way to the next, and the last to the first again.</summary>
    public static GachaStampCardState MakeGachaStampCardState(GachaStampRecord record)
    {
        var stampId = record.id.LastIdNumber();
        var gachas = GachaDataBase.Instance;
        // The nullable cast makes Max return null for a card without cells, instead of throwing,
        // and such a card is never taken as full.
        var lastCell = gachas.GetGachaStampCells(stampId, record.step).Max(cell => (int?)cell.cell_index);
        // Steps count from 1 and CardIndex from 0. With three sheets, a full step 2 gives 2 % 3 =
        // 2, the third card, and a full step 3 gives 0, the first. A step 2 that is not full gives
        // index 1. Math.Max keeps the remainder from dividing by 0 when there are no sheets.
        return record.in_progress && record.cell_index == lastCell
            ? new(
                stampId,
                record.step % Math.Max(1, gachas.GetGachaStampSheetLastStep(stampId)),
                StampCount: 0,
                IsCompleted: false
            )
            : new(stampId, record.step - 1, record.cell_index, IsCompleted: !record.in_progress);
    }

    public GachaEnclosureState? GetEnclosureState(string id) => enclosureStates.GetValueOrDefault(id);

    public int GetStepupLoopCount(string id) => GetEnclosureState(id)?.StepupLoopCount ?? 0;

    public int GetDrawCount(string id) => GetEnclosureState(id)?.GetDrawCount() ?? 0;

    /// <summary>The draws left; 0 also for a gacha without a limit.</summary>
    public long GetStockCount(string id) =>
        GachaDataBase.Instance.GetEnclosure(id) is { execlimit_max_times: > 0 } gacha
            ? gacha.execlimit_max_times - GetDrawCount(id)
            : 0;

    /// <summary>
    /// The limit is tested here as well, because GetStockCount returns 0 for an unlimited gacha
    /// too. An unknown gacha cannot be drawn.
    /// </summary>
    public bool CanDraw(string gachaId) =>
        GachaDataBase.Instance.GetEnclosure(gachaId) is { } gacha
        && (gacha.execlimit_max_times <= 0 || GetStockCount(gachaId) > 0);

    /// <summary>
    /// The gacha's own term must be running and, if it names a period, that period as well.
    /// </summary>
    public bool IsInTerm(string gachaId) =>
        GachaDataBase.Instance.GetEnclosure(gachaId) is { } gacha
        && gacha.IsInTerm
        && (
            !gacha.AnyPeriodName
            || UserData.Instance.PeriodInfoDataState.InInRange(
                PeriodInfoDataState.PeriodInfoType.Gacha,
                gacha.period_name
            )
        );

    public void AddDrawCount(string id, int count, DateTime? lastDrewAt)
    {
        var state = EnclosureStateOf(id);
        state.LastDrewAt = lastDrewAt;
        state.SetDrawCount(state.GetDrawCount() + count);
    }

    public void AddStepupLoopCount(string id, int count) => EnclosureStateOf(id).StepupLoopCount += count;

    public void UpdateGachaStates(GachaState source)
    {
        foreach (var received in source.EnclosureStates)
        {
            // Loops and draw time go in before the count, since SetDrawCount checks the count
            // against both at once.
            var state = EnclosureStateOf(received.Id);
            (state.StepupLoopCount, state.LastDrewAt) = (received.StepupLoopCount, received.LastDrewAt);
            state.SetDrawCount(received.GetDrawCount());
        }
    }

    public void UpdateGachaStampRecords(IEnumerable<GachaStampRecord> records)
    {
        foreach (var card in records.Select(MakeGachaStampCardState))
            stampCardStates[card.StampId] = card;
    }

    /// <summary>
    /// A card not yet received is created empty as the first card and stored.
    /// </summary>
    public GachaStampCardState GetStampCardState(int stampId) =>
        stampCardStates.GetOrAdd(stampId, id => new(id, 0, 0, false));

    public void UpdateBoxGachaState(IEnumerable<BoxGachaRecord> records)
    {
        // A new box also passes through Update, so new and known boxes end up going the same way.
        foreach (var record in records)
            boxGachaState.GetOrAdd(record.id ?? "", _ => new BoxGachaState(record)).Update(record);
    }

    public BoxGachaState? GetBoxGachaState(string gachaEnclosureId) =>
        boxGachaState.GetValueOrDefault(gachaEnclosureId);

    /// <summary>
    /// Contents alone do not create a box: without an earlier record this returns null and drops
    /// them.
    /// </summary>
    public BoxGachaState? UpdateBoxGachaContent(string gachaEnclosureId, IEnumerable<BoxGachaContents> contents)
    {
        var state = GetBoxGachaState(gachaEnclosureId);
        state?.UpdateBoxGachaContent(contents);
        return state;
    }

    private GachaEnclosureState EnclosureStateOf(string id) =>
        enclosureStates.GetOrAdd(id, _ => new GachaEnclosureState(id, 0, 0));
}

/// <summary>The card that is being stamped. Those before it are full, and those after it empty.</summary>
public sealed record GachaStampCardState(int StampId, int CardIndex, int StampCount, bool IsCompleted);

/// <summary>
/// The draws of one gacha that count against its limit. Reading the count clears it once its cycle is over.
/// </summary>
public sealed class GachaEnclosureState(string id, int drawCount, int stepupCount)
{
    public string Id { get; } = id;
    public DateTime? LastDrewAt { get; set; }
    public int StepupLoopCount { get; set; } = stepupCount;

    public int GetDrawCount()
    {
        ResetDrawCount();
        return drawCount;
    }

    /// <summary>
    /// Set LastDrewAt first, because the new count is checked against it immediately.
    /// </summary>
    public void SetDrawCount(int count)
    {
        drawCount = count;
        ResetDrawCount();
    }

    public void ResetDrawCount()
    {
        // With nothing to clear, or no gacha data to tell the cycle, the count stays as it is.
        if (drawCount <= 0 || GachaDataBase.Instance.GetEnclosure(Id) is not { } gacha)
            return;

        var cycle = new LimitCycle(
            gacha.execlimit_cycle_mode,
            gacha.execlimit_on_dow,
            gacha.execlimit_on_dom,
            gacha.execlimit_on_dt
        );
        if (cycle.HasEndedSince(LastDrewAt))
            drawCount = 0;
        ResetDrawCountStepupGacha(gacha);
    }

    /// <summary>
    /// Acts only once the count has reached the limit and step_loops is not negative. With
    /// step_loops at 2, a player at 1 loop has 2 as the next, so the count stays; at 2 loops the
    /// next is 3, and the count returns to 0.
    /// </summary>
    public void ResetDrawCountStepupGacha(cGachaEnclosureData gacha)
    {
        if (!gacha.IsStepupGacha || gacha.step_loops < 0 || drawCount < gacha.execlimit_max_times)
            return;

        // The loops are those of the player's own state, even when this one belongs to an answer not yet merged.
        var nextLoop = UserData.Instance.GachaState.GetStepupLoopCount(gacha.id) + 1;
        if (gacha.step_loops < nextLoop)
            drawCount = 0;
    }
}
