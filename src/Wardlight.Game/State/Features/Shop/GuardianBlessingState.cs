/*
 * Pairs each blessing of the master data with the period that the server gives it. Init builds the
 * entries without periods, and UpdateServerPeriods then fills these in from keys that carry the
 * blessing's id. Whether a blessing is active is worked out from the client clock on each read, so
 * nothing has to switch it off.
 */
namespace Wardlight.Game.State;

/// <summary>A blessing, and the period for which the server has switched it on.</summary>
public sealed class GuardianBlessingEntry(GuardianBlessingData masterData, GuardianBlessingEffectTable effectTable)
{
    public GuardianBlessingData MasterData { get; } = masterData;
    /// <summary>
    /// Ids without effect data are dropped, so this can be shorter than EffectIds and the positions
    /// need not match.
    /// </summary>
    public GuardianBlessingEffectData[] EffectData { get; } =
    [.. masterData.effect_array.Select(effectTable.GetData).OfType<GuardianBlessingEffectData>()];
    public DateTime? StartTime { get; set; }
    public DateTime? EndTime { get; set; }

    public string BlessingType => MasterData.blessing_type;
    public int[] EffectIds => MasterData.effect_array;
    public int ShopId => MasterData.shop_id;
    /// <summary>
    /// Without a start the blessing is inactive, whatever its end.
    /// </summary>
    public bool IsInTerm => StartTime is not null && ClientTime.IsInRange(StartTime, EndTime);
    public TimeSpan Remaining => ClientTime.CalcTimeSpanFronNow(EndTime);
    public string RemainingTimeText => IsInTerm ? ExtraDefine.GetCommonTimerText(Remaining) : "未発動";

    public void SetPeriod(DateTime? start, DateTime? end) => (StartTime, EndTime) = (start, end);
}

/// <summary>Every blessing of the game, active or not.</summary>
public sealed class GuardianBlessingState
{
    public Dictionary<int, GuardianBlessingEntry> Entries { get; } = [];

    /// <summary>Reads the id of "blessing.(id)".</summary>
    public static int? ParseBlessingId(string key)
    {
        // "blessing.12" gives 12, while "blessing", "blessing.x" and "blessing.1.2" give null. The
        // part before the dot is not checked.
        if (key.Split('.') is [_, var text] && int.TryParse(text, out var id))
            return id;
        Log.Warning($"Invalid blessing period key: {key}");
        return null;
    }

    public void Init()
    {
        var effects = DataBaseManager.Table<GuardianBlessingEffectTable>();
        // Rebuilding discards the periods too, so they must be applied again after each Init.
        Entries.Clear();
        foreach (var blessing in DataBaseManager.Table<GuardianBlessingTable>().table)
            Entries[blessing.id] = new GuardianBlessingEntry(blessing, effects);
    }

    public GuardianBlessingEntry? GetEntry(int blessingId) => Entries.GetValueOrDefault(blessingId);

    public IEnumerable<GuardianBlessingEntry> GetAllEntries() => Entries.Values;

    public IEnumerable<GuardianBlessingEntry> GetActiveEntries() => Entries.Values.Where(entry => entry.IsInTerm);

    /// <summary>
    /// An id without an entry is ignored, so periods that come before Init are lost.
    /// </summary>
    public void UpdateServerPeriod(int blessingId, DateTime? start, DateTime? end) =>
        GetEntry(blessingId)?.SetPeriod(start, end);

    public void UpdateServerPeriods(IReadOnlyDictionary<string, PeriodInfoData> periods)
    {
        foreach (var (key, period) in periods)
        {
            if (ParseBlessingId(key) is { } id)
                UpdateServerPeriod(id, period.StartDateTime, period.EndDateTime);
        }
    }
}
