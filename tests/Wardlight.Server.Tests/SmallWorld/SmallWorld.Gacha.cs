/*
 * Builds the gachas, their prizes and the odds that go with them. Gachas makes the tables of
 * draws, steps, prizes, extras and stamp cards; GachaOdds separately makes the weights, boxes and
 * chance extras. The two halves meet by key: a gacha names a prize table, a weight names that
 * table and a prize number, and a box names the gacha id. The small builders below fill those
 * keys, so renaming a table or reordering its prizes must be followed through in both halves.
 */
namespace Wardlight.Server.Tests;

// Gachas of every kind that the screen draws, with limits of each cycle, a step-up and two stamp cards.
internal static partial class SmallWorld
{
    /// <summary>
    /// Gacha cuts these ids at the dots and takes the second piece as enclosure_id, so
    /// "gacha.plain.one" gives "plain". An id needs at least one dot, or building the table throws.
    /// </summary>
    public const string Plain = "gacha.plain.one";
    public const string Three = "gacha.plain.three";
    public const string Paid = "gacha.paid.one";
    public const string ByTicket = "gacha.ticket.one";
    public const string NewUnit = "gacha.unit.one";
    public const string Climb = "gacha.step.climb";
    /// <summary>
    /// Its end is fixed at 2027-01-04 11:00, so it counts as ended only while the clock of the
    /// tests stands later than that.
    /// </summary>
    public const string Ended = "gacha.ended.one";
    public const string InPeriod = "gacha.period.one";
    public const string LootBox = "lootbox.normal.test";
    /// <summary>
    /// Its prize table is empty, since its prizes come from the boxes in GachaOdds that carry this
    /// id.
    /// </summary>
    public const string BoxDraw = "gacha.box.event";
    public const string LoopingCard = "gacha.card.loop";
    public const string TwoSheetCard = "gacha.card.two";

    private static MasterAsset[] Gachas() =>
        [
            new cGachaEnclosureDataTable
            {
                table =
                [
                    new()
                    {
                        // Everything but the step-up sits in this group; Climb has a group of its
                        // own with the STEPUP type. Most draws cost 0, so a test of limits,
                        // periods or stamps needs no funds.
                        id = "plain",
                        enclosure_id = "plain",
                        enclosure =
                        [
                            Gacha(Plain, cost: 20, table: "plain", extras: "bonus"),
                            Gacha(Three, cost: 40, table: "plain", draw: 3, alternative: "gold"),
                            Gacha(Paid, cost: 10, table: "plain", costName: "paid_coin"),
                            Gacha(ByTicket, cost: 1, table: "plain", costType: "ticket", costName: "gacha"),
                            Gacha(NewUnit, cost: 0, table: "three"),
                            Gacha(Ended, cost: 0, table: "plain", endAt: "2027-01-04 11:00"),
                            Gacha(InPeriod, cost: 0, table: "plain", period: "spring"),
                            Gacha(LoopingCard, cost: 0, table: "plain", stamp: 7),
                            Gacha(TwoSheetCard, cost: 0, table: "plain", stamp: 8),
                            Limited("daily"),
                            Limited("weekly", dayOfWeek: 1),
                            Limited("monthly", dayOfMonth: 1),
                            Limited("datetime", at: "2027-01-05 00:00"),
                            Gacha(LootBox, cost: 0, table: "plain", type: "lootbox", maxBatch: 10),
                            Gacha(BoxDraw, cost: 10, table: "", costName: "gold", type: "box", maxBatch: 10),
                        ],
                    },
                    new()
                    {
                        id = Climb,
                        enclosure_id = "climb",
                        gachaType = cGachaEnclosureDataGroup.GACHA_TYPE.STEPUP,
                        enclosure = [Gacha(Climb, cost: 99, table: "plain", type: "step", limit: 3)],
                    },
                ],
            },
            new cGachaStepupDataTable
            {
                table =
                [
                    Step(1, cost: 5),
                    Step(2, cost: 10),
                    new()
                    {
                        step_id = "climb",
                        step_no = 3,
                        step_start = 3,
                        cost_num = 15,
                        prize_table_id = "gold",
                    },
                ],
            },
            new cGachaPrizeDataTable
            {
                table =
                [
                    Prizes("plain", ("unit", "3", 1), ("item", "item.material.ore", 2)),
                    Prizes("gold", ("unit", "1", 1)),
                    Prizes("three", ("unit", "3", 1)),
                ],
            },
            new cGachaExtraPrizeDataTable
            {
                table =
                [
                    new()
                    {
                        // Plain asks for this group through its extras argument. It adds 5 gold,
                        // apart from the chance extras in GachaOdds.
                        id = "bonus",
                        prizes =
                        [
                            new()
                            {
                                group_id = "bonus",
                                no = 1,
                                prize_num = 5,
                                prize_type = "point",
                                prize_name = "gold",
                            },
                        ],
                    },
                ],
            },
            new cGachaStampSheetDataTable
            {
                table =
                [
                    new()
                    {
                        // The ids 7 and 8 answer the stamp arguments of LoopingCard and
                        // TwoSheetCard. Card 7 has a single sheet marked reset, while card 8 has
                        // two sheets and no such mark.
                        id = 7,
                        step = 1,
                        reset = true,
                    },
                    new() { id = 8, step = 1 },
                    new() { id = 8, step = 2 },
                ],
            },
            new cGachaStampCellDataTable
            {
                table =
                [
                    Cell(7, 1, 1),
                    Cell(7, 1, 2, Reward("point", "gold", 100)),
                    Cell(7, 1, 3, Reward("ticket", "gacha", 1)),
                    Cell(8, 1, 1),
                    Cell(8, 1, 2, Reward("point", "gold", 200)),
                    Cell(8, 2, 1),
                    Cell(8, 2, 2, Reward("point", "gold", 300)),
                ],
            },
        ];

    /// <summary>
    /// Ties each box to BoxDraw. An empty publishAt sets no date to wait for. The loads add up to
    /// the size of a box: box 1 holds 1 unit and 4 ores, so five draws empty it.
    /// </summary>
    private static GachaBox Box(
        int no,
        string publishAt,
        params (int No, string Rid, int Load, bool Pickup)[] prizes
    ) =>
        new()
        {
            gacha_id = BoxDraw,
            no = no,
            publish_at = publishAt,
            prizes =
            [
                .. prizes.Select(prize => new GachaBoxPrize
                {
                    no = prize.No,
                    rid = prize.Rid,
                    load_num = prize.Load,
                    pickup = prize.Pickup,
                }),
            ],
        };

    /// <summary>The ore is three times as likely as the unit; each table has its weights.</summary>
    private static GachaOddsData GachaOdds() =>
        new()
        {
            weights = [Weight("plain", 1, 1), Weight("plain", 2, 3), Weight("gold", 1, 1), Weight("three", 1, 1)],
            // Five prizes with one featured unit; a second box of two; a third not yet published.
            boxes =
            [
                Box(1, "", (1, "unit.card.3", 1, true), (2, "item.material.ore", 4, false)),
                Box(2, "", (1, "item.material.ore", 2, false)),
                Box(3, "2099-01-01 00:00", (1, "item.material.ore", 1, false)),
            ],
            randomExtras =
            [
                new()
                {
                    // The extras leave nothing to chance: 1000 in a thousand comes with each draw
                    // and 0 in a thousand with none, so 999 gold in a result would show that the
                    // second was paid by mistake.
                    gacha_id = Plain,
                    permille = 1000,
                    reward = Reward("point", "friend_pt", 2),
                },
                new()
                {
                    gacha_id = Plain,
                    permille = 0,
                    reward = Reward("point", "gold", 999),
                },
            ],
        };

    /// <summary>
    /// "daily" gives "gacha.daily.one". Limited builds its ids through this too, so a test that
    /// asks by cycle gets the id in the table.
    /// </summary>
    public static string LimitedBy(string cycle) => $"gacha.{cycle}.one";

    /// <summary>
    /// The defaults make a single draw for stone with no limit, end, period or stamp, so a call
    /// names just what sets its gacha apart. Naming an alternative table also sets alt_draw to 1:
    /// Three has draw 3 from "plain" and one alternative draw from "gold". Without one, alt_draw is
    /// 0.
    /// </summary>
    private static cGachaEnclosureData Gacha(
        string id,
        int cost,
        string table,
        string costType = "point",
        string costName = "stone",
        long draw = 1,
        string alternative = "",
        string extras = "",
        int stamp = 0,
        string type = "normal",
        long limit = 0,
        string endAt = "",
        string period = "",
        long maxBatch = 1
    ) =>
        new()
        {
            id = id,
            enclosure_id = id.Split('.')[1],
            cost_type = costType,
            cost_name = costName,
            cost_num = cost,
            draw = draw,
            max_batch = maxBatch,
            alt_draw = alternative == "" ? 0 : 1,
            prize_table_id = table,
            alt_prize_table_id = alternative,
            ex_prize_group_id = extras,
            stamp_id = stamp,
            gacha_type = type,
            execlimit_max_times = limit,
            end_at = endAt,
            period_name = period,
        };

    /// <summary>
    /// Makes a free gacha limited to one draw per cycle. The tuple assigns by position, so keep
    /// both sides in the same order. A caller sets the field that its cycle needs, such as
    /// dayOfWeek for "weekly", and the others stay 0 or empty.
    /// </summary>
    private static cGachaEnclosureData Limited(string cycle, int dayOfWeek = 0, int dayOfMonth = 0, string at = "")
    {
        var gacha = Gacha(LimitedBy(cycle), cost: 0, table: "plain", limit: 1);
        (gacha.execlimit_cycle_mode, gacha.execlimit_on_dow, gacha.execlimit_on_dom, gacha.execlimit_on_dt) = (
            cycle,
            dayOfWeek,
            dayOfMonth,
            at
        );
        return gacha;
    }

    /// <summary>
    /// Steps 1 and 2 cost 5 and 10 and name no prize table; the third is written out in Gachas
    /// because it names "gold". The 99 on Climb itself matches no step, so a charge of 99 would
    /// show that the step's price was not used. The enhance event has a Step method too, and the
    /// arguments pick between them.
    /// </summary>
    private static cGachaStepupData Step(int number, int cost) =>
        new()
        {
            step_id = "climb",
            step_no = number,
            step_start = number,
            cost_num = cost,
        };

    /// <summary>
    /// Numbers the prizes from 1 in the order given: in "plain" the unit is 1 and the ore is 2. The
    /// weights refer to these numbers, so swapping two prizes swaps their odds.
    /// </summary>
    private static cGachaPrizeDataGroup Prizes(string id, params (string Type, string Name, int Count)[] prizes) =>
        new()
        {
            id = id,
            prizes =
            [
                .. prizes.Select(
                    (prize, index) =>
                        new cGachaPrizeData
                        {
                            table_id = id,
                            no = index + 1,
                            prize_num = prize.Count,
                            prize_type = prize.Type,
                            prize_name = prize.Name,
                            status = true,
                        }
                ),
            ],
        };

    /// <summary>
    /// A weight counts against the sum of its table: "plain" has 1 and 3, so the unit comes once in
    /// four draws. The tables "gold" and "three" hold one prize each, which makes their result
    /// certain.
    /// </summary>
    private static GachaPrizeWeight Weight(string table, int no, int weight) =>
        new()
        {
            table_id = table,
            no = no,
            weight = weight,
        };

    /// <summary>
    /// With no rewards given the list is empty, and the cell is a stamp without a prize. Card 7 has
    /// three cells, paying 100 gold at the second and a ticket at the third; each sheet of card 8
    /// has two and pays at the second.
    /// </summary>
    private static cGachaStampCellData Cell(int stamp, int step, int index, params cReward[] rewards) =>
        new()
        {
            stamp_id = stamp,
            step = step,
            cell_index = index,
            rewards = new() { m_rewards = rewards },
        };
}
