namespace Wardlight.Game.MasterData;

/// <summary>What the shopkeeper can say at one moment, by situation.</summary>
public sealed class ShopGuideMessageSet
{
    private readonly ILookup<eShopGuideType, (eVoiceType Voice, string Message)> msgMap;

    private ShopGuideMessageSet(IEnumerable<cShopGuideMessageData> lines) =>
        msgMap = lines.ToLookup(line => line.guide_type, line => (line.voice_type, line.message));

    public static ShopGuideMessageSet Create(DateTime now) =>
        new(
            DataBaseManager
                .Table<cShopGuideMessageDataTable>()
                .table.Where(line => InRange(now, line.start_date, line.end_date))
        );

    /// <summary>Unlike other terms, a line's includes its end.</summary>
    public static bool InRange(DateTime now, string start, string end) =>
        now >= (ClientTime.Parse(start) ?? now) && now <= (ClientTime.Parse(end) ?? now);

    /// <summary>One of the situation's lines at random; an empty one when it has none.</summary>
    public (eVoiceType Voice, string Message) GetMessage(eShopGuideType type) =>
        msgMap.Contains(type) ? ExtraDefineReader.RandomAt(msgMap[type]) : (eVoiceType.None, "");
}
