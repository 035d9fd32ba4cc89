/*
 * Answers the client's listing requests from the player's own records, and the gacha list from the
 * tables filtered by the current time. Periods and limits are paged: a start request builds a
 * cursor from page size and range names, a continue request rebuilds one from its token, and both
 * end in the same private overload. Record ids are dotted text, so RangeOf and NumberOf read the
 * first and last parts to filter and match.
 */
namespace Wardlight.Server;

/// <summary>What is on offer to the player now, and how much of it has been used up.</summary>
internal static class ScheduleEndpoints
{
    [Handler]
    private static ListPage<PeriodInfo> Periods(Account account, KroGetPeriodInfoListSeqStartRequest request)
    {
        // Players from before the start-dash panels get theirs when they first ask, and each sale of their own.
        StartDash.Open(account);
        // This must run before the page is built, so that a sale opened now is already in the
        // answer. Asking again doesn't extend a sale, since only missing ones are opened.
        ShopEndpoints.OpenSales(account);
        return Periods(account, Cursor.Start(request.per_view, request.range_names));
    }

    /// <summary>
    /// Opens nothing, unlike the start request; it only reads on from where the token stands.
    /// </summary>
    [Handler]
    private static ListPage<PeriodInfo> MorePeriods(Account account, KroGetPeriodInfoListSeqContinueRequest request) =>
        Periods(account, Cursor.Resume(request.sequence_token));

    [Handler]
    private static ListPage<LimitCounter> Limits(Account account, KroGetLimitCounterListSeqStartRequest request) =>
        Limits(account, Cursor.Start(request.per_view, request.range_names));

    [Handler]
    private static ListPage<LimitCounter> MoreLimits(
        Account account,
        KroGetLimitCounterListSeqContinueRequest request
    ) => Limits(account, Cursor.Resume(request.sequence_token));

    /// <summary>A favour is a period of the player's own, named "shop_sp_favor.(number)".</summary>
    [Handler]
    private static GetSpecialFavorListResponse200Data Favors(Account account, KroGetSpecialFavorListRequest _) =>
        new([
            .. from favor in account.Periods.All()
            where RangeOf(favor.id) == "shop_sp_favor"
            select new SpecialFavorData(NumberOf(favor.id), favor.period!.start_at, favor.period.end_at, true),
        ]);

    /// <summary>
    /// The term tested is that of each gacha, so one banner can contribute several ids or none.
    /// </summary>
    [Handler]
    private static GetGachaListResponse200Data Gachas(Account account, KroGetGachaListRequest _) =>
        new([
            .. from banner in account.Tables.Get<cGachaEnclosureDataTable>().table
            from gacha in banner.enclosure
            where account.Now.IsIn(gacha)
            select gacha.id,
        ]);

    /// <summary>
    /// A null list of ids gives no cards, and an id without a stored card is left out of the
    /// answer.
    /// </summary>
    [Handler]
    private static GetGachaStampRecordListResponse200Data StampCards(
        Account account,
        KroGetGachaStampRecordListRequest request
    ) => new([.. account.GachaStamps.All().IntersectBy(request.stamp_ids ?? [], card => NumberOf(card.id))]);

    [Handler]
    private static GetFlagListResponse200Data Flags(Account account, KroGetFlagListRequest _) =>
        new(account.Flags.All());

    private static ListPage<PeriodInfo> Periods(Account account, Cursor cursor) =>
        cursor.Page(account.Periods.All().Where(period => cursor.Filter.Contains(RangeOf(period.id))));

    private static ListPage<LimitCounter> Limits(Account account, Cursor cursor) =>
        cursor.Page(account.Limits.All().Where(limit => cursor.Filter.Contains(RangeOf(limit.id))));

    private static string RangeOf(string? id) => id!.Split('.')[0];

    /// <summary>
    /// The last part must be a number, as in "shop_sp_favor.12", which gives 12; other text makes
    /// the parse throw.
    /// </summary>
    private static int NumberOf(string? id) => int.Parse(id!.Split('.')[^1]);
}
