using System.Globalization;

namespace Wardlight.MasterData;

/// <summary>A period that comes round every week. It goes by calendar days, not by the game's day change.</summary>
public sealed class cTermTemplate
{
    public string id = "";
    public string termType = "";
    public int startDay;
    public int endDay;

    /// <summary>Sunday is 0.</summary>
    public int startDayOfWeek;

    public int endDayOfWeek;
    public string startTime = "";
    public string endTime = "";

    /// <summary>The latest period that starts at or before the origin.</summary>
    public Term MakeTerm(DateTime origin) =>
        termType == "every_week"
            ? MakeWeeklyTerm(origin)
            : throw new NotSupportedException($"期間タイプ{termType}は未対応です。");

    public Term MakeWeeklyTerm(DateTime origin)
    {
        var start = InWeekOf(origin, startDayOfWeek, startTime);
        if (origin < start)
            start = start.AddDays(-7);
        var end = InWeekOf(start, endDayOfWeek, endTime);
        return new Term(start, end < start ? end.AddDays(7) : end);
    }

    private static DateTime InWeekOf(DateTime moment, int dayOfWeek, string time) =>
        moment.Date.AddDays(dayOfWeek - (int)moment.DayOfWeek) + TimeSpan.Parse(time, CultureInfo.InvariantCulture);
}

[MasterTable(FILE_NAME_TERM_TEMPLATE)]
[Key("id")]
public sealed class cTermTemplateTable : MasterAsset
{
    public cTermTemplate[] templates = [];

    public cTermTemplate? Get(string id) => Array.Find(templates, template => template.id == id);
}
