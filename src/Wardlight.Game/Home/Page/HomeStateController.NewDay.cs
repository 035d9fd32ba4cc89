/*
 * Leads the player through what comes after the change of day. AfterDateChangeProcessFlow waits
 * for each kill event reward, the suspended sugoroku session and the expiry warning in turn, then
 * hands over to AfterTutorialAction. From there callbacks carry on: a newly opened feature shows
 * its help, whose closing calls AfterTutorialAction again, and when none is left
 * AfterEnterHomeFlow starts. The expiry warning joins the server's records with rows of the master
 * table for items the player holds.
 */
namespace Wardlight.Game.Home;

// What follows the login bonus: event rewards, items about to expire, a new rank and newly opened features.
public sealed partial class HomeStateController
{
    /// <summary>
    /// Applied to the server's records alone, and strictly: 6 days left is warned of, exactly 7 is
    /// not. Master rows go by their own view time.
    /// </summary>
    private static readonly TimeSpan ExpiryWarning = TimeSpan.FromDays(7);

    /// <summary>Adds to the server's expiring holdings the items whose end the master data announces.</summary>
    public static List<ExpiredItem>? GetExpiredItems(IEnumerable<ExpiredItem>? fromServer) =>
        DataBaseManager.Instance.LoadFromCache<ExpiredItemDataTable>(FILE_NAME_EXPIRED_ITEM) is { } table
            ? [.. fromServer ?? [], .. table.InTermTables.Select(WarningOf).OfType<ExpiredItem>()]
            : null;

    private static ExpiredItem? WarningOf(ExpiredItemData row)
    {
        // A row tied to a named period takes its end from that period and counts only while it
        // runs. Other rows use their own EndDate.
        var period = row.AnyPeriodId ? User.PeriodInfoDataState.GetPeriodInfo(row.period_key, row.period_name) : null;
        if (row.AnyPeriodId && period is not { IsInRange: true })
            return null;

        // The period cannot be null here, since a tied row without a running period has already
        // returned.
        var expiry = row.AnyPeriodId ? period!.EndDateTime : row.EndDate;
        if (
            row.ViewDateTime(expiry) is not { } viewTime
            || !ClientTime.IsAheadDateInGame(ClientTime.ToInstant(viewTime))
        )
            return null;

        var held = cWalletManager.Instance.CreateIconData(row.item_name).GetPossNum();
        // Items the player has none of need no warning. A holding too large for an int is capped,
        // not wrapped: 3,000,000,000 becomes 2,147,483,647.
        return held > 0 ? new ExpiredItem(expiry, int.CreateSaturating(held)) { rid = row.item_name } : null;
    }

    private static IEnumerator ServerAccessGetVcrRecordList(Action<List<ExpiredItem>> callback)
    {
        // The scope lasts to the end of the iterator, so the callback also runs under the cover.
        using var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
        List<ExpiredItem> items = [];
        yield return Paging.ReadAll<GetVcrRecordListResponseData>(
            page => Server.GetVcrRecord(page),
            Server.GetVcrRecordByToken,
            page => items.AddRange(page.expiredItems)
        );
        callback(
            items.FindAll(item =>
                item.ExpiredTime != null && ClientTime.CalcTimeSpanFronNow(item.ExpiredTime) < ExpiryWarning
            )
        );
    }

    /// <summary>Ends when the notice starts to close, or at once if there is nothing to warn of.</summary>
    private static IEnumerator StartGetVcrRecordList()
    {
        List<ExpiredItem>? expiring = null;
        yield return CanvasManager.Instance.StartRoutine(
            ServerAccessGetVcrRecordList(items => expiring = GetExpiredItems(items))
        );
        // The pattern asks for at least one element, so an empty list ends here, and so does the
        // null that GetExpiredItems gives when its table is not in the cache.
        if (expiring is not [_, ..])
            yield break;

        WindowPage? notice = null;
        yield return WindowPageExpiredItemViewPopup.Open(
            expiring,
            (int)OrderInLayer.TopCanvas,
            opened => notice = opened
        );
        // The alive test comes first, so a notice that is gone without having started to close
        // does not hold up the flow.
        yield return Wait.While(() => notice.IsAlive() && !notice.IsStartClosing);
    }

    private IEnumerator AfterDateChangeProcessFlow(bool isTutorialEnd)
    {
        // The list is a copy, since the loop waits between events and a change to the source
        // meanwhile could break the enumeration.
        foreach (var killEvent in EveryonesKillEventDataBase.Instance.GetEnableEvent().ToList())
            yield return ShowEveryonesKillEventReward(killEvent);
        if (SugorokuDataBase.Instance.ReceivableEventExists())
            yield return Server.QuerySugorokuSuspendedSession();
        // The warning is the one step that the flow after the tutorial leaves out.
        if (!isTutorialEnd)
            yield return StartGetVcrRecordList();
        // Not waited for: this routine ends here, and callbacks carry the rest.
        AfterTutorialAction();
    }

    /// <summary>Comes round again after each notice of a newly opened feature, until none is due.</summary>
    private void AfterTutorialAction() =>
        WindowPlayerRankupPage.UpdateRank(
            () =>
            {
                // When a feature is due, AfterTutorialBrowsing continues the chain, so the home
                // flow starts only once the answer is false.
                if (!TutorialManager.Instance.AfterTutorialUnlockQuest(AfterTutorialBrowsing))
                    StartFlow(AfterEnterHomeFlow(EnterType.AfterTutorialAction));
            },
            sortingOrder: (int)OrderInLayer.RecievePopup
        );

    private void AfterTutorialBrowsing(string browseKey, string helpId) =>
        TutorialManager.Instance.UpdateAfterTutorialBrowsing(
            browseKey,
            () => OpenHelp(helpId, help => help.AddFinishCloseFunction(AfterTutorialAction))
        );
}
