/*
 * Marks reminders as seen on the server and fetches the flag list. There are two kinds: a
 * revisioned reminder is checked off together with a revision number, a flagged one by group and
 * id alone. For both, the overload taking a key casts the group type to int and forwards to the
 * overload taking numbers, so each kind of request is built in one place.
 */
namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    public RequestHandle? UpdateReminder(
        int groupId,
        int id,
        long revision,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<CheckoffRevisionedReminderRequestService>().SetRequest(new(groupId, id, revision)),
            onSuccess,
            onError
        );

    /// <summary>
    /// The revision stays a separate argument because the key only supplies the group and the id.
    /// </summary>
    public RequestHandle? UpdateReminder(
        RevisionReminderKey key,
        long revision,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => UpdateReminder((int)key.GroupType, key.Id, revision, onSuccess, onError);

    public RequestHandle? UpdateFlaggedReminder(
        int groupId,
        int id,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<CheckoffFlaggedReminderRequestService>().SetRequest(new(groupId, id)), onSuccess, onError);

    public RequestHandle? UpdateFlaggedReminder(
        FlaggedReminderKey key,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => UpdateFlaggedReminder((int)key.GroupType, key.Id, onSuccess, onError);

    public RequestHandle? GetFlagList(Action<ResponseDataBase>? onSuccess = null, Action<Exception>? onError = null) =>
        Request(Create<GetFlagListRequestService>().SetRequest(new()), onSuccess, onError);
}
