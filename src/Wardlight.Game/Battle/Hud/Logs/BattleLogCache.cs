using LogList = System.Collections.Generic.IReadOnlyList<Wardlight.Game.Battle.Hud.BattleLogInfo>;

namespace Wardlight.Game.Battle.Hud;

/// <summary>The player's own battle logs, those that others have shared, and the replays downloaded so far.</summary>
public sealed class BattleLogCache
{
    public static readonly TimeSpan InfoReloadPeriod = TimeSpan.FromMinutes(5);

    private const string TimestampKey = "UpdateBattleLog";

    private readonly Dictionary<string, string> logs = [];
    private LogList? infos;
    private LogList? shareInfos;
    private BattleLogViewLog? viewLog;

    public bool ShouldReloadInfo =>
        infos is null || shareInfos is null || ClientTime.ShouldUpdateTimestamp(TimestampKey, InfoReloadPeriod);

    public bool HasUnreadLog => shareInfos?.Any(info => !info.IsReaded) == true;

    private static ServerAccessManager Server => ServerAccessManager.Instance;

    /// <param name="onComplete">Gets the own logs and the shared ones. It is not called when a request fails.</param>
    public void LoadInfoAsync(Action<LogList, LogList>? onComplete)
    {
        if (!ShouldReloadInfo)
        {
            onComplete?.Invoke(infos!, shareInfos!);
            return;
        }
        infos = shareInfos = null;
        GetBattleLogAllResponseData? own = null;
        Server.GetBattleLogInfoAll(answer => own = answer);
        Server.GetGetSocialSharedLogFeed(feed =>
        {
            if (own is null)
                return;
            Store(own, feed);
            onComplete?.Invoke(infos!, shareInfos!);
        });
    }

    /// <param name="onComplete">Gets the replay document.</param>
    public void LoadLogAsync(string fileName, Action<string> onComplete)
    {
        if (logs.TryGetValue(fileName, out var known))
            onComplete(known);
        else
            Server.GetBattleLogUrl(
                fileName,
                answer => Server.GetBattleLogData(answer.logUrl, text => onComplete(logs[fileName] = text))
            );
    }

    public void SetReadedLog(BattleLogInfo info)
    {
        if (info is { IsMineLog: false, SharedAt: { } sharedAt })
            viewLog?.Set(info.FileName, sharedAt);
    }

    public void SaveReadedLog() => viewLog?.Save();

    /// <summary>The next request for the lists fetches them anew. Downloaded replays stay.</summary>
    public void ClearCache() => (infos, shareInfos, viewLog) = (null, null, null);

    /// <summary>Takes the server's two lists, and forgets the marks and replays of logs that have left them.</summary>
    internal void Store(GetBattleLogAllResponseData own, GetSocialSharedLogFeedResponseData feed)
    {
        var marks = viewLog ??= BattleLogViewLog.Load();
        infos =
        [
            .. from log in own.battleLogs
            select new BattleLogInfo(log, ProfileOf(log, own.sharedLogProfs), true, isLiked: false, isReaded: true),
        ];
        shareInfos =
        [
            .. from log in feed.battleLogs
            let name = log.log_file_name ?? ""
            let profile = ProfileOf(log, feed.sharedLogProfs)
            where profile is not null
            select new BattleLogInfo(log, profile, false, feed.listOfLikes.Contains(name), marks.Contains(name)),
        ];

        marks.Update(feed.sharedLogProfs);
        if (shareInfos.Min(info => info.SharedAt) is { } oldest)
            marks.RemoveGarbage(oldest);
        foreach (var name in logs.Keys.Except(infos.Concat(shareInfos).Select(info => info.FileName)).ToArray())
            logs.Remove(name);
        ClientTime.UpdateTimestampByNow(TimestampKey);
    }

    private static SharedLogProfile? ProfileOf(BattleLog log, SharedLogProfile[] profiles) =>
        Array.Find(profiles, profile => profile.log_file_name == log.log_file_name);
}
