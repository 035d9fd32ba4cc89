namespace Wardlight.Game.State;

/// <summary>
/// The player's progress through the boxes of a box gacha, and their contents once they have been fetched.
/// </summary>
public sealed class BoxGachaState
{
    private int resetCount;
    private bool resettable;

    public BoxGachaState() => Id = "";

    public BoxGachaState(BoxGachaRecord record)
    {
        Id = record.id ?? "";
        Update(record);
    }

    public string Id { get; }
    public int Capacity { get; private set; }

    /// <summary>The number of the prize of each draw from the current box.</summary>
    public List<int> DrawnList { get; private set; } = [];
    public Dictionary<int, int> DrawnCountMap => DrawnList.CountBy(prize => prize).ToDictionary();
    public int Stock => Capacity - DrawnList.Count;

    /// <summary>The fetched boxes by number, counting from 1.</summary>
    public Dictionary<int, BoxGachaContent> GetBoxGachaContents { get; } = [];
    public DateTime? LastCommunicationTime { get; set; }
    public int BaseBoxNumber => resetCount + 1;
    public int CurrentBoxNumber => BaseBoxNumber;
    public int NextBoxNumber => BaseBoxNumber + 1;
    public BoxGachaContent? CurrentBoxGachaContent => GetBoxGachaContent(CurrentBoxNumber);
    public BoxGachaContent? NextBoxGachaContent => GetBoxGachaContent(NextBoxNumber);

    public BoxGachaState Update(BoxGachaRecord record)
    {
        (Capacity, resetCount, resettable) = (record.box_capaciity, record.reseted_box, record.resettable);
        DrawnList = [.. record.drawn_list ?? []];
        UpdateBoxGachaContentStock();
        return this;
    }

    public void UpdateBoxGachaContentStock() => CurrentBoxGachaContent?.UpdatePrizeStock(DrawnCountMap);

    public void UpdateBoxGachaContent(IEnumerable<BoxGachaContents> contents)
    {
        // Only the current box has been drawn from.
        foreach (var box in contents)
            GetBoxGachaContents[box.no] = new BoxGachaContent(box, box.no == CurrentBoxNumber ? DrawnCountMap : []);
        LastCommunicationTime = ClientTime.Now;
    }

    public BoxGachaContent? GetBoxGachaContent(int boxNumber) => GetBoxGachaContents.GetValueOrDefault(boxNumber);

    public cGachaEnclosureData? GachaEnclosure() => GachaDataBase.Instance.GetEnclosure(Id);

    public bool AnyBoxContent() => CurrentBoxGachaContent is not null;

    public bool AnyNextBoxContent() => NextBoxGachaContent is not null;

    public bool IsNextBoxInRange() => NextBoxGachaContent is { IsInRange: true };

    public bool AnyStock(int playCount = 1) => Stock > 0 && Stock >= playCount;

    public bool CanMoveNextBox() => AnyNextBoxContent() && (resettable || !AnyStock());

    /// <summary>
    /// Whether the current box is unknown, or a box has been published since the contents were fetched.
    /// </summary>
    public bool NeedsCommunication() =>
        !AnyBoxContent()
        || GetBoxGachaContents.Values.Any(box => LastCommunicationTime < box.StartDateTime && box.IsInRange);
}

/// <summary>The prizes of one box.</summary>
public sealed partial class BoxGachaContent
{
    private readonly string? publish_at = "";
    private DateTime? startDateTime;

    public BoxGachaContent() { }

    public BoxGachaContent(BoxGachaContents contents, Dictionary<int, int> drawnCountMap)
    {
        (Number, publish_at, disp_payload) = (contents.no, contents.publish_at, contents.disp_payload);
        UpdatePrizeList(contents.list, drawnCountMap);
    }

    public int Number { get; set; }
    public string? disp_payload { get; }
    public Dictionary<int, BoxGachaPrizeData> BoxGachaPrizeList { get; } = [];

    /// <summary>The rows made for the prizes, by prize number. A list that shows the box again reuses them.</summary>
    public Dictionary<int, BoxGachaItemListNode> BoxGachaItemListNodes { get; } = [];
    public DateTime? StartDateTime => ClientTime.ParseIfNull(ref startDateTime, publish_at);
    public bool IsInRange => ClientTime.IsInRange(StartDateTime, null);

    public void UpdatePrizeList(IEnumerable<BoxGachaPrize>? prizes, Dictionary<int, int> drawnCountMap)
    {
        foreach (var prize in prizes ?? [])
            BoxGachaPrizeList[prize.no] = new BoxGachaPrizeData(prize, drawnCountMap.GetValueOrDefault(prize.no));
    }

    public List<BoxGachaItemListNode> CreateItemListNode(Vector2 nodeSize)
    {
        foreach (var (number, prize) in BoxGachaPrizeList)
        {
            if (BoxGachaItemListNodes.TryGetValue(number, out var node))
                node.Update(prize);
            else
                BoxGachaItemListNodes[number] = new BoxGachaItemListNode(prize, nodeSize);
        }
        return [.. BoxGachaItemListNodes.Values];
    }

    public void UpdatePrizeStock(Dictionary<int, int> drawnCountMap)
    {
        foreach (var (number, prize) in BoxGachaPrizeList)
            prize.UpdateStock(drawnCountMap.GetValueOrDefault(number));
    }
}
