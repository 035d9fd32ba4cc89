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
        if (ShouldReloadInfo)
            infos = shareInfos = null;
        if (infos is not null && shareInfos is not null)
            onComplete?.Invoke(infos, shareInfos);
        else
            LoadLogs(onComplete);
    }

    /// <param name="onComplete">Gets the replay document.</param>
    /// <param name="onGone">Runs when the server no longer lets the player watch the log.</param>
    public void LoadLogAsync(string fileName, Action<string> onComplete, Action? onGone = null)
    {
        if (logs.TryGetValue(fileName, out var known))
            onComplete(known);
        else
            Server.GetBattleLogUrl(
                fileName,
                answer => Server.GetBattleLogData(answer.logUrl, text => onComplete(logs[fileName] = text)),
                onGone: onGone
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

    /// <summary>Asks for the own logs and then the feed; the lists are made once both have come.</summary>
    private void LoadLogs(Action<LogList, LogList>? onComplete)
    {
        viewLog ??= BattleLogViewLog.Load();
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

    /// <summary>Takes the server's two lists, and forgets the marks and replays of logs that have left them.</summary>
    internal void Store(GetBattleLogAllResponseData own, GetSocialSharedLogFeedResponseData feed)
    {
        var marks = viewLog ??= BattleLogViewLog.Load();
        infos = CreateInfos(own.battleLogs, own.sharedLogProfs, null, marks);
        shareInfos = [.. CreateInfos(feed.battleLogs, feed.sharedLogProfs, feed.listOfLikes, marks).Where(IsShared)];

        marks.Update(feed.sharedLogProfs);
        if (shareInfos.Min(info => info.SharedAt) is { } oldest)
            marks.RemoveGarbage(oldest);
        foreach (var name in logs.Keys.Except(infos.Concat(shareInfos).Select(info => info.FileName)).ToArray())
            logs.Remove(name);
        ClientTime.UpdateTimestampByNow(TimestampKey);

        static bool IsShared(BattleLogInfo info) => info.IsShared;
    }

    /// <summary>One record for each log, in the server's order.</summary>
    /// <param name="likes">The feed's logs that the player likes; none for the player's own logs, which are always read.</param>
    private static BattleLogInfo[] CreateInfos(
        BattleLog[] logs,
        SharedLogProfile[] profiles,
        string[]? likes,
        BattleLogViewLog marks
    ) =>
        [
            .. from log in logs
            let name = log.log_file_name ?? ""
            let profile = Array.Find(profiles, known => known.log_file_name == name)
            select likes is null
                ? new BattleLogInfo(log, profile, isMine: true, isLiked: false, isReaded: true)
                : new BattleLogInfo(log, profile, isMine: false, likes.Contains(name), marks.Contains(name)),
        ];
}
