/*
 * Passes a check-off to the badges of the group that the request names, and refuses a group it
 * does not know.
 */
namespace Wardlight.Server;

/// <summary>The badges whose revisions the player checks off.</summary>
internal static class ReminderEndpoints
{
    [Handler]
    private static void CheckOff(Account account, KroCheckoffRevisionedReminderRequest request)
    {
        switch (request.group)
        {
            // Here the revision is a link time, and an earlier one than already seen changes
            // nothing.
            case FriendReminders.Group:
                new FriendReminders(account).CheckOff(request.id, request.rev);
                break;
            case BattleLogReminders.Group:
                new BattleLogReminders(account).CheckOff(request.id, request.rev);
                break;
            default:
                throw Refusal.NotFound($"reminder {request.group}.{request.id}");
        }
    }
}
