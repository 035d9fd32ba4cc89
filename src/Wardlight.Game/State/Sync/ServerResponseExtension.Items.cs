namespace Wardlight.Game.State;

// An absent array converts to an empty list throughout.
public static partial class ServerResponseExtension
{
    public static List<ItemData> ToItemData(this IEnumerable<ResourceOrder>? orders) =>
        [.. (orders ?? []).Select(order => new ItemData(order))];

    public static List<ItemData> ToItemData(this IEnumerable<ResourceDeliverResult>? results) =>
        [.. (results ?? []).Select(result => new ItemData(result))];

    public static List<ItemData> ToItemData(this IEnumerable<GachaPrizeResult>? prizes) =>
        [.. (prizes ?? []).Select(ToItemData)];

    /// <summary>A prize is a unit only if its annotation has a level.</summary>
    public static ItemData ToItemData(this GachaPrizeResult prize)
    {
        var item = new ItemData(prize.prize.Required());
        return prize.prize_unit_ant is { lv: not 0 } unit
            ? new ItemDataUnit(item.rid, item.count)
            {
                level = unit.lv,
                isDup = unit.is_dup,
                dupItems = unit.dup_items.ToItemData(),
            }
            : item;
    }

    public static List<PlayerSubSkill> ToSubSkills(this IEnumerable<ResourceOrder>? orders) =>
        [.. (orders ?? []).Select(order => new PlayerSubSkill(order))];

    /// <summary>The deliveries of a series of draws: the main prizes, the fixed extras, the random extras.</summary>
    public static ResourceDeliverResult[] Deliveries(this GachaResultRecordResult draw) =>
        [
            .. (draw.main_prizes ?? []).Select(main => main.prize.Required()),
            .. draw.extra_prizes ?? [],
            .. draw.rnd_extra_prizes ?? [],
        ];
}
