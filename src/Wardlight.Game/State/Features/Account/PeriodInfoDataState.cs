namespace Wardlight.Game.State;

/// <summary>A period that the server has opened for this player. Its id is its kind, a point and its name.</summary>
public sealed class PeriodInfoData
{
    public PeriodInfoData(PeriodInfo periodInfo)
    {
        Id = periodInfo.id ?? "";
        Update(periodInfo);
    }

    public string Id { get; }

    /// <summary>In Unix seconds, as is the end; 0 leaves a side open.</summary>
    public long StartAt { get; private set; }
    public long EndAt { get; private set; }
    public DateTime? StartDateTime => ClientTime.FromUnixTimeSeconds(StartAt);
    public DateTime? EndDateTime => ClientTime.FromUnixTimeSeconds(EndAt);
    public bool IsInRange => ClientTime.IsInRange(StartDateTime, EndDateTime);

    public PeriodInfoData Update(PeriodInfo periodInfo) =>
        Update(periodInfo.period?.start_at ?? 0, periodInfo.period?.end_at ?? 0);

    public PeriodInfoData Update(long startAt, long endAt)
    {
        (StartAt, EndAt) = (startAt, endAt);
        return this;
    }
}

/// <summary>
/// Every period that the player has been told of, by kind and id. One that is over simply tests out of range.
/// </summary>
public sealed class PeriodInfoDataState
{
    private static readonly string[] TypeNames = ["sales", "sdpanel_mission", "gacha", "blessing"];

    private readonly Dictionary<PeriodInfoType, Dictionary<string, PeriodInfoData>> periodInfoList = [];

    public enum PeriodInfoType
    {
        Sales,
        StatDashPanel,
        Gacha,
        Blessing,
    }

    public static string PeriodInfoTypeToString(PeriodInfoType type) => TypeNames[(int)type];

    public static PeriodInfoType StringToPeriodInfoType(string str) =>
        Array.IndexOf(TypeNames, str) is >= 0 and var index
            ? (PeriodInfoType)index
            : throw new ArgumentException("Invalid string value", nameof(str));

    /// <summary>Returns the periods of this update by kind.</summary>
    public Dictionary<PeriodInfoType, Dictionary<string, PeriodInfoData>> UpdatePeriodInfo(
        IEnumerable<PeriodInfo> periods
    )
    {
        var changed = new Dictionary<PeriodInfoType, Dictionary<string, PeriodInfoData>>();
        // A kind that this client does not know stops the update there, so the kinds before it are applied whole.
        var kinds = periods
            .Where(period => !string.IsNullOrEmpty(period.id))
            .GroupBy(period => period.id!.Split('.')[0], StringComparer.Ordinal);
        foreach (var kind in kinds)
        {
            var type = StringToPeriodInfoType(kind.Key);
            var (held, result) = (GetTypePeriodInfoMap(type), changed.GetOrAdd(type, _ => []));
            foreach (var period in kind)
                result[period.id!] = held.GetOrAdd(period.id!, _ => new(period)).Update(period);
        }
        return changed;
    }

    public Dictionary<string, PeriodInfoData> GetTypePeriodInfoMap(PeriodInfoType type) =>
        periodInfoList.GetOrAdd(type, _ => []);

    public Dictionary<string, PeriodInfoData> GetTypePeriodInfoMap(string type) =>
        GetTypePeriodInfoMap(StringToPeriodInfoType(type));

    public PeriodInfoData? GetPeriodInfo(string periodInfoType, string periodInfoName) =>
        GetTypePeriodInfoMap(periodInfoType).GetValueOrDefault($"{periodInfoType}.{periodInfoName}");

    public bool InInRange(string periodInfoType, string periodInfoName) =>
        GetPeriodInfo(periodInfoType, periodInfoName) is { IsInRange: true };

    public bool InInRange(PeriodInfoType periodInfoType, string periodInfoName) =>
        InInRange(PeriodInfoTypeToString(periodInfoType), periodInfoName);
}
