/*
 * Holds the rows for what is shown while loading: hints, the pictures behind them and the download
 * pictures. Both picture rows keep their period as text; their date properties parse it through
 * ParsedDate, and Term joins the two results for a caller to test against its clock. An empty text
 * gives null, which leaves that side of the period open.
 */
namespace Wardlight.MasterData;

/// <summary>A hint shown while loading.</summary>
public sealed class cTipsData : cArtifactDataBase
{
    public string title = "";
    public string message = "";
}

[MasterTable(FILE_NAME_TIPS_DATA)]
public sealed class cTipsDataTable : IdTable<cTipsData>;

/// <summary>A picture behind the hints.</summary>
public sealed class cTipsLoadingImageData : cArtifactDataBase, IHasTerm
{
    public string image_path = "";

    [DateText]
    public string start_at = "";

    [DateText]
    public string end_at = "";

    /// <summary>
    /// Must not become readonly: Of stores its parsed entry in the struct, and a readonly field
    /// would hand it a copy, so the text would be parsed at each read.
    /// </summary>
    private ParsedDate parsedStart;
    private ParsedDate parsedEnd;

    public DateTime? start_date => parsedStart.Of(start_at);
    public DateTime? end_date => parsedEnd.Of(end_at);
    public Term Term => new(start_date, end_date);
}

[MasterTable(FILE_NAME_TIPS_LOADING_IMAGE_DATA)]
public sealed class cTipsLoadingImageTable : IdTable<cTipsLoadingImageData>;

/// <summary>A picture shown while the game downloads its assets.</summary>
public sealed class cGameStartLoadingImage : cArtifactDataBase, IHasTerm
{
    public string filename = "";
    public string message = "";
    public int sort_order;

    [DateText]
    public string start_at = "";

    [DateText]
    public string end_at = "";

    private ParsedDate parsedStartAt;
    private ParsedDate parsedEndAt;

    public DateTime? StartAt => parsedStartAt.Of(start_at);
    public DateTime? EndAt => parsedEndAt.Of(end_at);
    /// <summary>
    /// The end is excluded, so a picture that ends at the moment the next one starts does not
    /// overlap it.
    /// </summary>
    public Term Term => new(StartAt, EndAt);
}

[MasterTable(FILE_NAME_GAME_START_LOADING_IMAGE_DATA)]
public sealed class cGameStartLoadingImageTable : RowTable<cGameStartLoadingImage>;
