using System.Globalization;

namespace Wardlight.Game.Quests;

/// <summary>What the entrance's guide can say at one moment, by subject.</summary>
public sealed class QuestGuideMessageSet(ILookup<eQuestGuideType, string> msgMap)
{
    public static QuestGuideMessageSet Create(DateTime now) =>
        new(
            DataBaseManager
                .Table<cQuestGuideMessageDataTable>()
                .table.Where(row => InRange(now, row.start_date, row.end_date))
                .ToLookup(row => row.guide_type, row => row.message)
        );

    /// <summary>Both ends count, and an empty one is open.</summary>
    public static bool InRange(DateTime now, string start, string end) =>
        (start == "" || Parse(start) <= now) && (end == "" || now <= Parse(end));

    public string GetMessage(eQuestGuideType type) => ExtraDefineReader.RandomAt(msgMap[type]) ?? "";

    private static DateTime Parse(string date) => DateTime.Parse(date, CultureInfo.InvariantCulture);
}
