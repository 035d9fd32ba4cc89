namespace Wardlight.MasterData;

/// <summary>The most of a resource that may be held, and what each one beyond that turns into.</summary>
public sealed class ItemLimitData : IHasTerm
{
    public string item_rid = "";
    public int max_num;
    public string converted_item_rid = "";
    public int converted_num;

    [DateText]
    public string start_at = "";

    [DateText]
    public string end_at = "";

    private ParsedDate parsedStartDate;
    private ParsedDate parsedEndDate;

    public DateTime? StartDate => parsedStartDate.Of(start_at);
    public DateTime? EndDate => parsedEndDate.Of(end_at);
    public Term Term => new(StartDate, EndDate);
}

[MasterTable(FILE_NAME_ITEM_LIMITED)]
public sealed class ItemLimitTable : RowTable<ItemLimitData>
{
    public IEnumerable<ItemLimitData> GetData(string rid) =>
        table.Where(row => ResourceId.MatchesReward(rid, row.item_rid));
}

/// <summary>An item whose expiry the home screen warns of.</summary>
public sealed class ExpiredItemData : IHasTerm
{
    public string item_name = "";

    [DateText]
    public string start_at = "";

    [DateText]
    public string end_at = "";

    /// <summary>How long before the expiry the warning shows, as hours:minutes:seconds.</summary>
    public string view_time_span = "";

    /// <summary>Names a period of the player's own, whose end replaces the fixed one.</summary>
    public string period_key = "";

    public string period_name = "";

    private ParsedDate parsedStartDate;
    private ParsedDate parsedEndDate;

    public DateTime? StartDate => parsedStartDate.Of(start_at);
    public DateTime? EndDate => parsedEndDate.Of(end_at);
    public Term Term => new(StartDate, EndDate);
    public bool AnyPeriodId => period_key != "";

    public TimeSpan? ViewTimeSpan => SpanText.Parse(view_time_span);

    public DateTime? ViewDateTime(DateTime? expiry) => expiry - ViewTimeSpan;
}

[MasterTable(FILE_NAME_EXPIRED_ITEM)]
public sealed class ExpiredItemDataTable : RowTable<ExpiredItemData>;
