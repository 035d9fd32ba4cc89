namespace Wardlight.Game.Battle.Hud;

/// <summary>Which shared logs the player has seen, each with the time at which it was shared. It outlives a restart.</summary>
public sealed class BattleLogViewLog
{
    /// <summary>A mark is dropped once it is this much older than the oldest log that is still listed.</summary>
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(14);

    private readonly OrderedDictionary<string, long> m_viewLogs = [];
    private bool m_isDirty;

    /// <summary>The names that a clean-up removes, kept for the next one.</summary>
    private List<string>? m_removeCache;

    public BattleLogViewLog(SaveData? data)
    {
        foreach (var log in data?.Logs ?? [])
            m_viewLogs[log.Nm] = log.St;
    }

    public static BattleLogViewLog Load() =>
        new(KroJson.Deserialize<SaveData>(cSaveUtl.Load(cSaveUtl.SaveKind.ViewBattleLogs, "")));

    public void Save(bool force = false)
    {
        if (!m_isDirty && !force)
            return;
        var data = new SaveData([.. m_viewLogs.Select(mark => new Log(mark.Key, mark.Value))]);
        cSaveUtl.Save(KroJson.Serialize(data), cSaveUtl.SaveKind.ViewBattleLogs);
        m_isDirty = false;
    }

    public bool Contains(string fileName) => m_viewLogs.ContainsKey(fileName);

    public void Set(string fileName, DateTime sharedAt) => Mark(fileName, ClientTime.ToUnixTimestamp(sharedAt));

    /// <summary>Follows logs that have been shared anew, so that their marks do not age away.</summary>
    public void Update(IEnumerable<SharedLogProfile>? profiles)
    {
        foreach (var profile in profiles ?? [])
        {
            if (profile.log_file_name is { } name && Contains(name))
                Mark(name, profile.shared_at);
        }
    }

    public void RemoveGarbage(DateTime oldestListed)
    {
        (m_removeCache ??= []).Clear();
        var threshold = ClientTime.ToUnixTimestamp(oldestListed - KeptFor);
        foreach (var (name, sharedAt) in m_viewLogs)
        {
            if (sharedAt < threshold)
                m_removeCache.Add(name);
        }
        foreach (var name in m_removeCache)
            m_isDirty |= m_viewLogs.Remove(name);
    }

    private void Mark(string fileName, long sharedAt)
    {
        m_isDirty |= !m_viewLogs.TryGetValue(fileName, out var known) || known != sharedAt;
        m_viewLogs[fileName] = sharedAt;
    }

    /// <summary>A mark as it is saved: the log's file name, and when it was shared in Unix seconds.</summary>
    public sealed record Log(string Nm, long St);

    public sealed record SaveData(List<Log>? Logs);
}
