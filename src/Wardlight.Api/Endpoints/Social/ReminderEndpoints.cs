namespace Wardlight.Api;

[Endpoint("reminder/flag/list", 401, 503)]
public sealed record KroGetFlagListRequest(int _z0 = 0) : RequestBasic<GetFlagListResponse200Data>;

public sealed record GetFlagListResponse200Data(FlaggedReminder[]? flag_reminders = null);

[Endpoint("reminder/flag/checkoff", 404, 503, Method = "Put")]
public sealed record KroCheckoffFlaggedReminderRequest(int group, int id) : RequestBasic;

/// <summary><c>rev</c> is the time of the newest item that the player has now seen.</summary>
[Endpoint("reminder/rev/checkoff", 404, 503, Method = "Put")]
public sealed record KroCheckoffRevisionedReminderRequest(int group, int id, long rev) : RequestBasic;
