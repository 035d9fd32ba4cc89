namespace Wardlight.Server;

/// <summary>
/// The start-dash panels. Each is a period of the player's own, named by its panel's <c>period_id</c>
/// ("sdpanel_mission.{n}"): panel n opens at the start of the account's n-th game day, and all close together.
/// </summary>
internal static class StartDash
{
    public const long Days = 30;

    /// <summary>
    /// Gives a player the panels' periods that they lack: from the day of the first one they have, or else from today,
    /// the day a new account begins.
    /// </summary>
    public static void Open(Account account)
    {
        var panels = Panels(account).ToArray();
        var firstDay =
            panels
                .Select(entry =>
                    account.Periods.Find(entry.Panel.period_id)?.period?.start_at - (entry.Number - 1) * ServerTime.Day
                )
                .FirstOrDefault(start => start is not null)
            ?? account.Now.StartOfDay;
        foreach (var (panel, number) in panels.Where(entry => account.Periods.Find(entry.Panel.period_id) is null))
        {
            var period = new Period(firstDay + (number - 1) * ServerTime.Day, firstDay + Days * ServerTime.Day);
            account.Periods.Put(new(panel.period_id, period, account.Now.Seconds));
        }
    }

    /// <summary>Whether the mission may be received now: true for any mission that no start-dash panel lists.</summary>
    public static bool IsOpenFor(Account account, cMissionData mission)
    {
        var panel = Panels(account)
            .Select(entry => entry.Panel)
            .FirstOrDefault(panel =>
                mission.IsCategoryCollectiveData
                && (
                    panel.category_collective == mission.category_collective
                    || panel.list_category_collective == mission.category_collective
                )
            );
        return panel is null
            || account.Periods.Find(panel.period_id)?.period is { } period && Contains(period, account.Now.Seconds);
    }

    private static bool Contains(Period period, long now) =>
        (period.start_at == 0 || period.start_at <= now) && (period.end_at == 0 || now < period.end_at);

    /// <summary>The panels of the start-dash frames, each with the number that ends its period's name, in panel order.</summary>
    private static IEnumerable<(PanelMissionContentData Panel, int Number)> Panels(Account account)
    {
        var frames = account
            .Tables.Get<PanelMissionFrameDataTable>()
            .table.Where(frame => frame.IsMatchMissionType(eMissionType.StartDashPanel))
            .ToDictionary(frame => frame.id);
        return from panel in account.Tables.Get<PanelMissionContentDataTable>().table
            where
                frames.TryGetValue(panel.panel_frame_id, out var frame)
                && panel.period_id.StartsWith($"{frame.get_period_key}.", StringComparison.Ordinal)
            let number = int.TryParse(panel.period_id.Split('.')[^1], out var parsed) ? parsed : 0
            where number > 0
            orderby number
            select (panel, number);
    }
}
