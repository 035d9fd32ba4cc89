/*
 * Clears reminders of two kinds and reads the list of flagged ones, passing what changed through
 * the reminder slots of the result.
 */
namespace Wardlight.Game.Api;

/// <summary>The answer says nothing, so the cleared reminder is made from the request.</summary>
public sealed class CheckoffRevisionedReminderRequestService
    : PlainRequestService<KroCheckoffRevisionedReminderRequest, ResponseDataBase>
{
    /// <summary>
    /// Group and id come from the request that was sent, and the rev of 0 is set here, not by the
    /// server.
    /// </summary>
    protected override ResponseDataBase CreateResponseData(IResponseKro? response) =>
        new()
        {
            revisionedReminderState = new[]
            {
                new RevisionedReminder(Request.group, Request.id, rev: 0),
            }.ToRevisionedReminderState(),
        };
}

public sealed class CheckoffFlaggedReminderRequestService
    : PlainRequestService<KroCheckoffFlaggedReminderRequest, ResponseDataBase>;

/// <summary>
/// A missing list leaves the slot null, so the answer then says nothing of flagged reminders.
/// </summary>
public sealed class GetFlagListRequestService()
    : DataRequestService<KroGetFlagListRequest, GetFlagListResponse200Data, ResponseDataBase>(data =>
        new() { flaggedReminders = data.flag_reminders?.ToList() }
    );
