/*
 * Draws gacha prizes for two requests: a draw by gacha id, and the opening of loot boxes by the
 * resource id of the box. Both look up the enclosure row, sort it with KindOf and refuse a count
 * below 1. A draw then goes to the branch for its kind, while an opening first takes the boxes
 * from the balance or from a present. GachaDraw supplies the current offer and executes it, and
 * GachaResult gathers the executions into one answer. Refusals are thrown, so a check that fails
 * ends the request before the steps after it.
 */
namespace Wardlight.Server;

/// <summary>The gacha draw. Each kind of gacha has a branch of its own; they share the prizes and the bookkeeping.</summary>
internal static class GachaEndpoints
{
    private enum GachaKind
    {
        /// <summary>A banner of the gacha screen, plain or step-up: one paid execution for each request.</summary>
        Screen,
        LootBox,
        Box,
        Tutorial,
    }

    [Handler]
    private static GachaResultRecordResult Draw(Account account, KroDrawGachaRequest request)
    {
        account.RequireOpen(MicroMaintenanceInfo.EnumType.gacha);
        var gacha =
            account.Tables.Get<cGachaEnclosureDataTable>().GetEnclosure(request.gacha_id ?? "")
            ?? throw Refusal.NotFound(request.gacha_id);
        // Checked before the kinds part, so every branch may count on at least one execution.
        if (request.exec_num < 1)
            throw Refusal.Invalid(nameof(request.exec_num), "must be 1 or more");
        return KindOf(gacha) switch
        {
            GachaKind.Screen => DrawOnScreen(new GachaDraw(account, gacha), request.exec_num),
            // A loot box is opened from the items that hold it, never drawn.
            GachaKind.LootBox => throw Refusal.Because(DrawGachaRejectedReason.NOT_QUALIFIED),
            GachaKind.Box => BoxGachaEndpoints.Draw(new GachaDraw(account, gacha), request),
            GachaKind.Tutorial => Tutorial.Draw(new GachaDraw(account, gacha), request.exec_num),
            _ => throw Refusal.WithStatus(501, $"This server does not yet draw {gacha.id}"),
        };
    }

    /// <summary>
    /// Opens <c>exec_num</c> loot boxes, held or waiting in one present, each drawn from the gacha named after it:
    /// "wallet.lootbox.gold" is drawn from "lootbox.normal.gold". All of them are taken, or none.
    /// </summary>
    [Handler]
    private static GachaResultRecordResult OpenLootBox(Account account, KroOpenLootBoxRequest request)
    {
        account.RequireOpen(MicroMaintenanceInfo.EnumType.gacha);
        var rid = request.resource_id ?? "";
        // Only an id of exactly three parts that begins with "wallet" matches. "wallet.gold" has
        // two, gives null, and is refused just as an id whose gacha does not exist.
        var gacha =
            (
                rid.Split('.') is ["wallet", var category, var name]
                    ? account.Tables.Get<cGachaEnclosureDataTable>().GetEnclosure($"{category}.normal.{name}")
                    : null
            ) ?? throw Refusal.NotFound(rid);
        if (KindOf(gacha) != GachaKind.LootBox)
            throw Refusal.Because(OpenLootBoxRejectedReason.NOT_QUALIFIED);
        if (request.exec_num < 1)
            throw Refusal.Invalid(nameof(request.exec_num), "must be 1 or more");
        if (request.exec_num > Math.Max(1, gacha.max_batch))
            throw Refusal.Because(OpenLootBoxRejectedReason.TOO_LARGE_NUM_OF_TRIALS);

        // Taken before the first draw, so that a refusal here leaves nothing drawn.
        TakeLootBoxes(account, request, rid);
        var draw = new GachaDraw(account, gacha);
        var result = new GachaResult();
        for (var box = 0; box < request.exec_num; box++)
            result.Add(draw.Execute(draw.CurrentOffer()));
        return result.ToAnswer(request.exec_num);
    }

    /// <summary>
    /// Relies on the caller's check that exec_num is 1 or more: with -2, a present of 5 boxes would
    /// pass the comparisons below and be put back with 7.
    /// </summary>
    private static void TakeLootBoxes(Account account, KroOpenLootBoxRequest request, string rid)
    {
        switch (request.source)
        {
            case "direct":
                if (!account.TrySpend(rid, request.exec_num))
                    throw Refusal.Because(OpenLootBoxRejectedReason.NOT_ENOUGH_COST);
                return;
            case "inbox":
                // A present still counts in the very second it expires. One that has expired and
                // one that does not exist get the same refusal.
                var present =
                    account.Presents.Find(request.message_no) is { } found && found.expire_at >= account.Now.Seconds
                        ? found
                        : throw Refusal.Because(OpenLootBoxRejectedReason.NOT_FOUND_MESSAGE);
                if (present.reward is not { } reward || reward.rid != rid)
                    throw Refusal.Because(OpenLootBoxRejectedReason.NOT_EXPECTED_MESSAGE_REWARD);
                if (reward.val < request.exec_num)
                    throw Refusal.Because(OpenLootBoxRejectedReason.NOT_ENOUGH_COST);
                // A present never stays behind with nothing in it: of 5 boxes, opening 3 puts it
                // back with 2, and opening 5 removes it.
                if (reward.val == request.exec_num)
                    account.Presents.Remove(present.no);
                else
                    account.Presents.Put(present with { reward = reward with { val = reward.val - request.exec_num } });
                return;
            default:
                throw Refusal.Invalid(nameof(request.source), "is neither direct nor inbox");
        }
    }

    /// <summary>
    /// The order of the arms matters: the type decides first, so a box gacha with "tutorial" in its
    /// enclosure id is still a box. Types not named here count as Screen.
    /// </summary>
    private static GachaKind KindOf(cGachaEnclosureData gacha) =>
        gacha.gacha_type switch
        {
            cGachaEnclosureData.GACHA_TYPE_LOOT_BOX => GachaKind.LootBox,
            cGachaEnclosureData.GACHA_TYPE_BOX => GachaKind.Box,
            _ when gacha.enclosure_id.Contains("tutorial", StringComparison.Ordinal) => GachaKind.Tutorial,
            _ => GachaKind.Screen,
        };

    /// <summary>Open, under its limit, paid: then each execution draws its prizes and strikes a stamp.</summary>
    private static GachaResultRecordResult DrawOnScreen(GachaDraw draw, int executions)
    {
        draw.RequireOpen();
        // A max_batch of 0 still allows one execution; with 10, a request for 11 is refused whole,
        // before anything is paid.
        if (executions > Math.Max(1, draw.Gacha.max_batch))
            throw Refusal.Because(DrawGachaRejectedReason.TOO_LARGE_NUM_OF_TRIALS);
        if (!draw.IsWithinLimit(executions))
            throw Refusal.Because(DrawGachaRejectedReason.LIMIT_OVER_OF_GACHA_TRIES);

        var result = new GachaResult();
        for (var execution = 0; execution < executions; execution++)
        {
            // Asked for anew on each pass, and the same offer is paid and executed, so the price
            // and the prizes of one execution belong together.
            var offer = draw.CurrentOffer();
            draw.Pay(offer);
            result.Add(draw.Execute(offer));
        }
        // Recorded once for the whole request, after the last execution.
        return draw.Record(result.ToAnswer(executions));
    }
}
