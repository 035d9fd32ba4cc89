namespace Wardlight.Server;

/// <summary>What has been decided in an enhance event: the step made active of each kind.</summary>
internal sealed record SealedCharaState(int event_id, SelectSealedCharaMod[]? mods = null, int confirmed_pt = 0);

/// <summary>The growth rows of an event that have been paid.</summary>
internal sealed record GrowthReceipt(int event_id, int[]? paid = null);

/// <summary>
/// The events about one unit. In an enhance event the points come from the stars won on the event's quests, each
/// quest giving the points of its best rank; they are spent on steps of three kinds, each step open once the quest
/// that it names is cleared. In a growth event the stars reach growth rows, each paid once.
/// </summary>
internal static class CharacterEventEndpoints
{
    private const int EventQuestCategory = 4;

    [Handler]
    private static ConfirmSealedCharaResponse200Data ConfirmSealedChara(
        Account account,
        KroConfirmSealedCharaRequest request
    )
    {
        var row = OpenEvent(account, request.event_id, EventCategory.EnhanceCharaEvent);
        var state = SealedStates(account).Find(row.id) ?? new(row.id);
        var record = SealedRecordOf(account, row, state);
        SealedStates(account).Put(state with { confirmed_pt = record.acquired_pt });
        return new(record.acquired_pt - state.confirmed_pt, record with { is_entered = true });
    }

    /// <summary>Steps may go up or down, each up to its cap, as long as the points cover them all.</summary>
    [Handler]
    private static ModifySealedCharaResponse200Data ModifySealedChara(
        Account account,
        KroModifySealedCharaRequest request
    )
    {
        var row = OpenEvent(account, request.event_id, EventCategory.EnhanceCharaEvent);
        var state = SealedStates(account).Find(row.id) ?? new(row.id);
        var steps = StepsOf(account, row.id);
        var chosen = (state.mods ?? []).ToDictionary(mod => mod.type, mod => mod.no);
        foreach (var mod in request.mods ?? [])
        {
            if (mod.no < 0 || (mod.no > 0 && !steps.Any(step => (step.mod_type, step.no) == (mod.type, mod.no))))
                throw Refusal.Because(ModifySealedCharaRejectedReason.DISPROP_MOD);
            if (mod.no > CapOf(account, steps, mod.type))
                throw Refusal.Because(ModifySealedCharaRejectedReason.NOT_QUALIFIED_TERMS_OF_MOD);
            chosen[mod.type] = mod.no;
        }
        var changed = state with { mods = [.. chosen.Select(pair => new SelectSealedCharaMod(pair.Key, pair.Value))] };
        var record = SealedRecordOf(account, row, changed);
        if (SpentOf(steps, changed) > record.acquired_pt)
            throw Refusal.Because(ModifySealedCharaRejectedReason.NOT_ENOUGH_COST);
        SealedStates(account).Put(changed);
        return new(record with { is_entered = true });
    }

    /// <summary>
    /// Pays every growth row that the stars have reached and that has not been paid. The battle confirms a tower's
    /// after each attack, as a growth event's.
    /// </summary>
    [Handler]
    private static ConfirmGrowCharaResponse200Data ConfirmGrowChara(Account account, KroConfirmGrowCharaRequest request)
    {
        var row = account.Tables.Get<cEventDataTable>().GetData(request.event_id)
            is {
                event_type: EventCategory.CharacterGrowthEvent
                    or EventCategory.CharaUnwishEvent
                    or EventCategory.DungeonAttack
            } found
            ? found
            : throw Refusal.Because(EventRejectedReason.INVALID_EVENT_ID);
        if (!account.Now.IsIn(row))
            throw Refusal.Because(EventRejectedReason.OUT_OF_SCHEDULE);

        var records = QuestRecordsOf(account, row).ToArray();
        // A growth event sums the stars of its quests; a wish event counts the best rank of its training.
        var stars =
            row.event_type == EventCategory.CharaUnwishEvent
                ? records.Max(record => (int?)record.t_best_rank) ?? 0
                : records.Sum(record => record.record_rating);
        var isCleared = records.Any(record => record.wins > 0);
        var receipt = Receipts(account).Find(row.id) ?? new(row.id);
        var paid = receipt.paid ?? [];
        var due = account
            .Tables.Get<EventCharacterGrowthDataTable>()
            .table.Where(growth =>
                growth.event_id == row.id
                && !paid.Contains(growth.id)
                && (growth.star_count > 0 ? growth.star_count <= stars : isCleared)
            )
            .ToArray();
        var origin = new Origin(row.name, $"grow_chara:{row.id}");
        // A row that raises a stat of the unit names no resource and gives nothing here.
        var delivered = due.Where(growth => growth.reward.Contains('.') && growth.value > 0)
            .Select(growth => account.Grant(Rid.Of(growth.reward), growth.value, origin))
            .ToArray();
        int[] nowPaid = [.. paid, .. due.Select(growth => growth.id)];
        Receipts(account).Put(receipt with { paid = nowPaid });
        return new(
            [.. due.Select(growth => growth.id)],
            [
                .. delivered
                    .SelectMany(result => result.derived ?? [])
                    .Select(result => new ResourceOrder(result.rid, result.val)),
            ],
            stars,
            nowPaid.Length == 0 ? 0 : nowPaid.Max()
        );
    }

    internal static SelectSealedCharaMod[] DecidedSteps(Account account, int eventId) =>
        SealedStates(account).Find(eventId)?.mods ?? [];

    private static Records<SealedCharaState> SealedStates(Account account) =>
        new(account, "sealed_chara", state => state.event_id);

    private static Records<GrowthReceipt> Receipts(Account account) =>
        new(account, "grow_chara", receipt => receipt.event_id);

    private static cEventData OpenEvent(Account account, int eventId, EventCategory kind)
    {
        var row =
            account.Tables.Get<cEventDataTable>().GetData(eventId) is { } found && found.event_type == kind
                ? found
                : throw Refusal.Because(EventRejectedReason.INVALID_EVENT_ID);
        return account.Now.IsIn(row) ? row : throw Refusal.Because(EventRejectedReason.OUT_OF_SCHEDULE);
    }

    private static IEnumerable<QuestRecord> QuestRecordsOf(Account account, cEventData row) =>
        account
            .Quests.All()
            .Where(record => record.category == EventQuestCategory && row.ContainsChapter(record.section));

    private static EventEnhanceCharaModsData[] StepsOf(Account account, int eventId) =>
        [.. account.Tables.Get<EventEnhanceCharaModsDataTable>().table.Where(step => step.event_id == eventId)];

    /// <summary>The highest step of a kind reached without passing one whose quest is not cleared.</summary>
    private static int CapOf(Account account, EventEnhanceCharaModsData[] steps, int type)
    {
        var cap = 0;
        foreach (var step in steps.Where(step => step.mod_type == type).OrderBy(step => step.no))
        {
            if (step.release_terms_quest_id != 0 && !(account.Quests.Find(step.release_terms_quest_id)?.wins > 0))
                break;
            cap = step.no;
        }
        return cap;
    }

    private static int SpentOf(EventEnhanceCharaModsData[] steps, SealedCharaState state) =>
        (state.mods ?? []).Sum(mod =>
            Array.Find(steps, step => (step.mod_type, step.no) == (mod.type, mod.no))?.activate_total_cost ?? 0
        );

    private static SealedCharaEventRecord SealedRecordOf(Account account, cEventData row, SealedCharaState state)
    {
        var props = account.Tables.Get<EventEnhanceCharaPropsDataTable>().GetData(row.id);
        var points = props is null
            ? 0
            : QuestRecordsOf(account, row)
                .Sum(record =>
                    record.record_rating switch
                    {
                        >= 3 => props.rank3_pt,
                        2 => props.rank2_pt,
                        1 => props.rank1_pt,
                        _ => 0,
                    }
                );
        var steps = StepsOf(account, row.id);
        var chosen = (state.mods ?? []).ToDictionary(mod => mod.type, mod => mod.no);
        return new(
            row.id,
            points,
            [
                .. steps
                    .Select(step => step.mod_type)
                    .Distinct()
                    .Order()
                    .Select(type => new AppyedSealedCharaMod(
                        type,
                        chosen.GetValueOrDefault(type),
                        CapOf(account, steps, type)
                    )),
            ]
        );
    }
}
