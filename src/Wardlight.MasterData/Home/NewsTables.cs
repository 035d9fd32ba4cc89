/*
 * Defines the rows for news, banners and announcement images, with the enums that sort them.
 * Banners and announcement images keep their period as two texts and build a Term from them on
 * each read, while a news row has one date and no period. The tables add no lookup to IdTable, so
 * choosing rows by period, location or platform is not done here.
 */
namespace Wardlight.MasterData;

/// <summary>
/// Members are numbered by position, so inserting one shifts those after it: Event is 4 now and
/// would become 5.
/// </summary>
public enum NewsTag
{
    None,
    Maintenance,
    Update,
    Gacha,
    Event,
    Campaign,
    Bug,
    Etc,
}

public sealed class cNewsData : cArtifactDataBase
{
    [DateText]
    public string date = "";

    public NewsTag tag;
    public string title = "";
    public string message = "";
}

[MasterTable(FILE_NAME_NEWS)]
public sealed class cNewsDataTable : IdTable<cNewsData>;

public enum BannerLocation
{
    None,
    News,
    HomeBottomLeft,
    HomeTopRight,
    HomeBottomRight,
    QuestBottomLeft,
}

/// <summary>A picture that leads to a screen.</summary>
public sealed class cBannerData : cArtifactDataBase, IHasTerm
{
    public string option = "";
    public string imagePath = "";
    public BannerLocation location;
    /// <summary>
    /// A new row starts at PlayerInfo, not at the enum's zero value, so None has to be set
    /// explicitly.
    /// </summary>
    public TransitionCategory transition = TransitionCategory.PlayerInfo;
    public TargetPlatform targetPlatform;

    [DateText]
    public string startAt = "";

    [DateText]
    public string endAt = "";

    public int sort_priority;
    public int templateId;

    /// <summary>
    /// Each parser belongs to one text, this one to startAt and the next to endAt; keep the pairs
    /// together.
    /// </summary>
    private ParsedDate parsedStartDate;
    private ParsedDate parsedEndDate;

    public DateTime? StartDate => parsedStartDate.Of(startAt);
    public DateTime? EndDate => parsedEndDate.Of(endAt);
    public Term Term => new(StartDate, EndDate);
}

[MasterTable(FILE_NAME_BANNER)]
public sealed class cBannerDataTable : IdTable<cBannerData>;

/// <summary>A picture announced on entering the home screen.</summary>
public sealed class cAnnounceImageData : cArtifactDataBase, IHasTerm
{
    [DateText]
    public string start_date = "";

    [DateText]
    public string end_date = "";

    public TargetPlatform target_platform;
    public int sort_order;

    private ParsedDate parsedStartDateTime;
    private ParsedDate parsedEndDateTime;

    public DateTime? StartDateTime => parsedStartDateTime.Of(start_date);
    public DateTime? EndDateTime => parsedEndDateTime.Of(end_date);
    public Term Term => new(StartDateTime, EndDateTime);
}

[MasterTable(FILE_NAME_ANNOUNCE_IMAGE_DATA)]
public sealed class cAnnounceImageDataTable : IdTable<cAnnounceImageData>;
