/*
 * Tests dated rows against the client clock, so callers need not pass the time themselves. The
 * table members filter lazily: the clock is read as the sequence is walked, and a second walk can
 * give other rows.
 */
namespace Wardlight.Game.MasterData;

/// <summary>Which dated rows hold at the moment.</summary>
public static class TermRules
{
    extension(IHasTerm row)
    {
        public bool HasTerm => row.Term.IsBounded;
        public bool IsInTerm => row.Term.Contains(ClientTime.Now);
    }

    extension(cEventData row)
    {
        /// <summary>An event that has become a sub story never closes.</summary>
        public bool IsReleased(DateTime now) =>
            row.Term.Contains(now) || EventDataBase.Instance.IsSubStoryEvent(row.id);
    }

    extension(ExpiredItemDataTable items)
    {
        public IEnumerable<ExpiredItemData> InTermTables => items.table.Where(item => item.IsInTerm);
    }

    extension(HelpHomeData help)
    {
        public bool IsInFixedTerm => help.FixedTerm.Contains(ClientTime.Now);

        // The fixed term must hold in any case. A row with a period id also needs the player's
        // period state, so a null state rejects it.
        public bool IsInTerm(PeriodInfoDataState? periodState) =>
            help.IsInFixedTerm
            && (!help.HasPeriodId || periodState?.InInRange(help.period_key, help.period_name) == true);
    }

    extension(HelpHomeDataTable helps)
    {
        // Looks at fixed terms only, so rows whose period is not running are included.
        public IEnumerable<HelpHomeData> GetInTerms() => helps.table.Where(help => help.IsInFixedTerm);

        public IEnumerable<HelpHomeData> GetInTerms(PeriodInfoDataState? periodState) =>
            helps.table.Where(help => help.IsInTerm(periodState));
    }
}
