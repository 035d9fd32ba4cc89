/*
 * Stamps the login bonus sheets and pays their rewards, and lists the sheets as stored without
 * stamping. Two guards keep a repeated visit from paying twice: each sheet's own stamp time, and
 * one daily slot for the login count and friend points.
 */
namespace Wardlight.Server;

/// <summary>What the first visit of a game day brings: a stamp on each running sheet, and friend points.</summary>
internal static class LoginBonusEndpoints
{
    /// <summary>A sheet of this category starts again when it is full. Any other is filled once.</summary>
    private const string Repeating = "normal";

    [Handler]
    private static GetLoginBonusResponse200Data Get(Account account, KroGetLoginBonusRequest _)
    {
        LoginBonus[] sheets = [.. Running(account).Select(sheet => Stamp(account, sheet))];

        var lastVisit = new Slot<DailyVisit>(account, "daily_visit");
        // With no earlier visit the comparison with null is false, so a first visit counts. A
        // repeat on the same game day only reports the present balance.
        if (lastVisit.Value?.At >= account.Now.StartOfDay)
            return new(sheets, new(account.Holding(Rid.FriendPoints), new(), new()));
        lastVisit.Value = new(account.Now.Seconds);
        account.Missions.Count(Deed.Login);
        return new(sheets, account.Friends.CollectDailyPoints());
    }

    [Handler]
    private static ListLoginBonusSheetsResponse200Data List(Account account, KroListLoginBonusSheetsRequest _) =>
        new([.. Running(account).Select(sheet => Sheets(account).Find(sheet.id)).OfType<LoginBonus>()]);

    internal static Records<LoginBonus> Sheets(Account account) => new(account, "login_bonus", sheet => sheet.sheet_id);

    /// <summary>
    /// The month is that of the game day's start: at 03:00 on 1 May it is still April.
    /// </summary>
    private static IEnumerable<cLoginBonus> Running(Account account) =>
        account
            .Tables.Get<cLoginBonusTable>()
            .table.Where(sheet =>
                account.Now.IsIn(sheet)
                && account.Rank >= sheet.rank
                && (sheet.months is [] || sheet.months.Contains(new ServerTime(account.Now.StartOfDay).Local.Month))
            );

    /// <summary>
    /// With seven days and a progress of 7, a repeating sheet pays its first day again and stores
    /// 1; any other pays nothing more.
    /// </summary>
    private static LoginBonus Stamp(Account account, cLoginBonus sheet)
    {
        var state = Sheets(account).Find(sheet.id) ?? new(sheet.id);
        var days = account.Tables.Get<cLoginBonusCellTable>().GetCellList(sheet.table_id)?.dayData ?? [];
        var stamped = sheet.category == Repeating && state.progress >= days.Length ? 0 : state.progress;
        // Equal progress and prev_progress mark an answer without a new stamp. A sheet with no
        // days ends here too, before the index below.
        if (state.stamp_at >= account.Now.StartOfDay || stamped >= days.Length)
            return state with { prev_progress = state.progress };

        var origin = new Origin(sheet.box_message, $"loginbonus.stamp_reward:{sheet.id}");
        account.Grant(days[stamped].rewards.Rewards.ToOrders(), origin);
        return Sheets(account).Put(new(sheet.id, stamped + 1, stamped, account.Now.Seconds));
    }

    private sealed record DailyVisit(long At);
}
