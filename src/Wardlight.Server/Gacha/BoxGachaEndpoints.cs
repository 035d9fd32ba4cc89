/*
 * Lists the boxes of a gacha, reports how far the player has emptied the current one, and handles
 * drawing from it and leaving it. The state is one record per gacha: reseted_box picks the current
 * box and drawn_list holds what was taken from it. Stated works out the capacity and whether the
 * box may be left from these two and the tables, and runs on every read and before every write.
 * Draw uses GachaDraw for the opening check, payment, delivery and history, but picks prizes from
 * the box's remaining stock.
 */
using System.Globalization;

namespace Wardlight.Server;

/// <summary>
/// Box gachas. Each box holds a finite set of prizes: a draw takes one out, so the box only empties, and the player
/// moves on to the next box once the gacha's reset method allows it. The record names the box by the resets so far
/// and lists the number of every prize drawn from it.
/// </summary>
internal static class BoxGachaEndpoints
{
    /// <summary>
    /// Lists all the gacha's boxes in order of number, later ones included, each with its publish
    /// time.
    /// </summary>
    [Handler]
    private static GetBoxGachaContentCatalogResponse200Data Catalog(
        Account account,
        KroGetBoxGachaContentCatalogRequest request
    ) => new([.. BoxesOf(account, BoxGacha(account, request.gacha_id)).Select(ToContents)]);

    /// <summary>
    /// Ids that are unknown or belong to another type of gacha are left out without a refusal, and
    /// a missing list gives an empty answer.
    /// </summary>
    [Handler]
    private static GetBoxGachaRecordListResponse200Data RecordList(
        Account account,
        KroGetBoxGachaRecordListRequest request
    ) =>
        new([
            .. (request.gacha_ids ?? [])
                .Distinct()
                .Select(id => account.Tables.Get<cGachaEnclosureDataTable>().GetEnclosure(id))
                .OfType<cGachaEnclosureData>()
                .Where(gacha => gacha.gacha_type == cGachaEnclosureData.GACHA_TYPE_BOX)
                .Select(gacha => RecordOf(account, gacha)),
        ]);

    /// <summary>Moves on to the next box, once it is published and the current box may be left.</summary>
    [Handler]
    private static void Reset(Account account, KroResetBoxGachaRequest request)
    {
        var gacha = BoxGacha(account, request.gacha_id);
        // On the last box, or before the next one is published, there is nowhere to go, so this is
        // refused even if the current box is empty.
        if (!account.Now.IsIn(gacha) || NextBox(account, gacha, RecordOf(account, gacha)) is null)
            throw Refusal.Because(ResetBoxGachaRejectedReason.OUT_OF_SCHEDULE);
        var record = RecordOf(account, gacha);
        if (!record.resettable)
            throw Refusal.Because(ResetBoxGachaRejectedReason.UNFULFILLED_BOX_RESET_CONDITION);
        MoveOn(account, gacha, record);
    }

    /// <summary>
    /// Each execution is paid and takes one prize out of the box, each prize left as likely as another. With
    /// <c>interruption</c> the run stops after a featured prize; the answer counts the executions made.
    /// </summary>
    public static GachaResultRecordResult Draw(GachaDraw draw, KroDrawGachaRequest request)
    {
        var account = draw.Account;
        var gacha = draw.Gacha;
        draw.RequireOpen();
        var record = RecordOf(account, gacha);
        var box = CurrentBox(account, gacha, record) ?? throw Refusal.Because(DrawGachaRejectedReason.NOT_QUALIFIED);
        var drawn = new List<int>(record.drawn_list ?? []);
        // A max_batch below 1 still allows single draws. With a capacity of 10 and 8 drawn, a
        // request for 3 is refused before anything is paid, even if interruption might have ended
        // it sooner. This check also ensures that Pick has a prize left in each execution.
        if (request.exec_num > Math.Max(1, gacha.max_batch) || request.exec_num > Capacity(box) - drawn.Count)
            throw Refusal.Because(DrawGachaRejectedReason.TOO_LARGE_NUM_OF_TRIALS);

        // Null means no step-up step, so every execution of the run has the same price.
        var offer = gacha.GetOffer(null);
        var result = new GachaResult();
        var executions = 0;
        while (executions < request.exec_num)
        {
            draw.Pay(offer);
            var prize = Pick(box, drawn, account.Visit.Switches.Dice);
            // Must be added before the next turn of the loop, since Pick counts the remaining
            // stock from this list.
            drawn.Add(prize.no);
            result.MainPrizes.Add(draw.Give(prize.no, Rid.Of(prize.rid), prize.val));
            executions++;
            if (request.interruption && prize.pickup)
                break;
        }

        // Stated runs on the longer list, so resettable below already reflects the prizes just
        // drawn.
        record = Records(account).Put(Stated(account, gacha, record with { drawn_list = [.. drawn] }));
        if (gacha.boxResetType == cGachaEnclosureData.BoxResetType.CONDITIONAL_AUTO && record.resettable)
        {
            // Without a published next box the record stays as it is, and the player can go on
            // drawing what this box still holds.
            if (NextBox(account, gacha, record) is not null)
                MoveOn(account, gacha, record);
        }
        return draw.Record(result.ToAnswer(executions));
    }

    private static Records<BoxGachaRecord> Records(Account account) => new(account, "box_gacha", box => box.id);

    /// <summary>
    /// A gacha of another type is refused just like an unknown id, so callers can rely on getting a
    /// box gacha.
    /// </summary>
    private static cGachaEnclosureData BoxGacha(Account account, string? gachaId) =>
        account.Tables.Get<cGachaEnclosureDataTable>().GetEnclosure(gachaId ?? "")
            is { gacha_type: cGachaEnclosureData.GACHA_TYPE_BOX } gacha
            ? gacha
            : throw Refusal.NotFound(gachaId);

    /// <summary>The stored record, or the first box untouched, with what may be done now.</summary>
    internal static BoxGachaRecord RecordOf(Account account, cGachaEnclosureData gacha) =>
        Stated(account, gacha, Records(account).Find(gacha.id) ?? new(gacha.id, reseted_box: 0, drawn_list: []));

    private static BoxGachaRecord Stated(Account account, cGachaEnclosureData gacha, BoxGachaRecord record)
    {
        var box = CurrentBox(account, gacha, record);
        var drawn = record.drawn_list ?? [];
        var capacity = box is null ? 0 : Capacity(box);
        // A conditional box may be left once every featured prize is used up: one with load_num 2
        // and number 5 needs 5 twice in the drawn list. A box without featured prizes meets this
        // at once, as All is true for an empty sequence. The remaining reset types require as many
        // draws as the box has prizes.
        var resettable = gacha.boxResetType switch
        {
            cGachaEnclosureData.BoxResetType.MANUAL => true,
            cGachaEnclosureData.BoxResetType.CONDITIONAL_MANUAL or cGachaEnclosureData.BoxResetType.CONDITIONAL_AUTO =>
                box is not null
                    && box.prizes.Where(prize => prize.pickup)
                        .All(prize => drawn.Count(no => no == prize.no) >= prize.load_num),
            _ => drawn.Length >= capacity,
        };
        return record with { box_capaciity = capacity, resettable = resettable };
    }

    /// <summary>
    /// The box count and the drawn list change in one write, because the listed prize numbers only
    /// have meaning for the box they came from.
    /// </summary>
    private static void MoveOn(Account account, cGachaEnclosureData gacha, BoxGachaRecord record) =>
        Records(account)
            .Put(Stated(account, gacha, record with { reseted_box = record.reseted_box + 1, drawn_list = [] }));

    private static GachaBox[] BoxesOf(Account account, cGachaEnclosureData gacha) =>
        [.. account.Tables.GachaOdds.boxes.Where(box => box.gacha_id == gacha.id).OrderBy(box => box.no)];

    /// <summary>
    /// Box numbers start at 1 while resets start at 0: after 2 resets the current box is number 3,
    /// and NextBox looks for number 4. Null when the tables have no such box.
    /// </summary>
    private static GachaBox? CurrentBox(Account account, cGachaEnclosureData gacha, BoxGachaRecord record) =>
        BoxesOf(account, gacha).FirstOrDefault(box => box.no == record.reseted_box + 1);

    /// <summary>The next box, once it is published.</summary>
    private static GachaBox? NextBox(Account account, cGachaEnclosureData gacha, BoxGachaRecord record) =>
        BoxesOf(account, gacha)
            .FirstOrDefault(box =>
                box.no == record.reseted_box + 2
                && (
                    box.publish_at == ""
                    || DateTime.Parse(box.publish_at, CultureInfo.InvariantCulture) <= account.Now.Local
                )
            );

    /// <summary>
    /// Counts copies rather than kinds: prizes with load_num 2 and 3 make a capacity of 5.
    /// </summary>
    private static int Capacity(GachaBox box) => box.prizes.Sum(prize => prize.load_num);

    private static GachaBoxPrize Pick(GachaBox box, List<int> drawn, Random dice)
    {
        // Stock is matched by prize number, so numbers must be unique within a box.
        var left = box
            .prizes.Select(prize => (prize, left: prize.load_num - drawn.Count(no => no == prize.no)))
            .ToArray();
        // Each remaining copy holds one number of the roll. With 2 copies left of the first prize
        // and 2 of the second, rolls 0 and 1 give the first, 2 and 3 the second. Negative stock
        // counts as 0 both here and in the loop, so that the two agree.
        var roll = dice.Next(left.Sum(entry => Math.Max(0, entry.left)));
        foreach (var (prize, count) in left)
        {
            roll -= Math.Max(0, count);
            if (roll < 0)
                return prize;
        }
        // Reached only when nothing is left: the sum is then 0, Next(0) returns 0, and no prize
        // takes the roll below zero.
        throw new InvalidOperationException("An empty box was drawn from.");
    }

    private static BoxGachaContents ToContents(GachaBox box) =>
        new(
            box.no,
            box.publish_at,
            [
                .. box.prizes.Select(prize => new BoxGachaPrize(
                    prize.no,
                    Rid.Of(prize.rid),
                    prize.val,
                    prize.load_num,
                    prize.pickup
                )),
            ]
        );
}
