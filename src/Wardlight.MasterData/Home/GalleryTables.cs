/*
 * Holds the rows for movie links, gallery entries and picture-book characters, each with a table
 * that adds no lookup of its own to IdTable. Movie links and picture-book entries keep their date
 * as text and turn it into a DateTime through a ParsedDate field when it is asked for, while a
 * gallery row's date stays plain text. Only picture-book entries have a Term.
 */
namespace Wardlight.MasterData;

public sealed class cMovieLinkData : cArtifactDataBase
{
    public string title = "";
    public string url = "";

    [DateText]
    public string post_date = "";

    public bool is_normal_hide;

    private ParsedDate postDateTime;

    /// <summary>
    /// A null from the parser becomes an exception that names the row's id, so callers get a plain
    /// DateTime but must be ready for the throw.
    /// </summary>
    public DateTime GetPostDate() =>
        postDateTime.Of(post_date) ?? throw new FormatException($"Movie link {id} has no date.");
}

[MasterTable(FILE_NAME_MOVIE_LINK_DATA)]
public sealed class cMovieLinkDataTable : IdTable<cMovieLinkData>;

public sealed class cGalleryData : cArtifactDataBase
{
    public string date = "";
    public string header_title = "";
    public string title = "";
    public bool is_normal_hide;
    public int sort_order;
}

[MasterTable(FILE_NAME_GALLERY_DATA)]
public sealed class cGalleryDataTable : IdTable<cGalleryData>;

/// <summary>A character's entry in the picture book.</summary>
public sealed class cPictureBookData : cArtifactDataBase, IHasTerm
{
    public string text = "";
    public string illustrator = "";
    public string cv = "";
    public string icon_text = "";

    [DateText]
    public string startDate = "";

    public string type = "";

    private ParsedDate parsedStartAt;

    public DateTime? StartAt => parsedStartAt.Of(startDate);
    /// <summary>
    /// The end is passed as null, so an entry has a start and no closing date.
    /// </summary>
    public Term Term => new(StartAt, null);
}

[MasterTable(FILE_NAME_PICTURE_BOOK_DATA)]
public sealed class cPictureBookDataTable : IdTable<cPictureBookData>;
