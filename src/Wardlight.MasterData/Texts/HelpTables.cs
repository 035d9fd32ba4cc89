namespace Wardlight.MasterData;

/// <summary>A question and its answer.</summary>
public sealed class cDescriptionData : cArtifactDataBase
{
    public string category = "";
    public string title = "";
    public string message = "";
    public bool isMailer;
}

[MasterTable(FILE_NAME_DESC_FAQ)]
[MasterTable(FILE_NAME_DESC_HELP)]
public sealed class cDescriptionDataTable : MasterAsset
{
    public cDescriptionData[] documents = [];
}

/// <summary>One page of a help group.</summary>
public sealed class cHelpWindowData : cArtifactDataBase
{
    public string helpId = "";
    public string title = "";
    public string body = "";
}

[MasterTable(FILE_NAME_HELP_WINDOW_DATA)]
public sealed class cHelpWindowDataTable : IdTable<cHelpWindowData>
{
    public cHelpWindowData? GetRecord(int id) => GetData(id);

    public List<cHelpWindowData> GetRecords(string helpId) => [.. table.Where(page => page.helpId == helpId)];

    public bool ContainsKey(string? helpId) =>
        !string.IsNullOrEmpty(helpId) && table.Any(page => page.helpId == helpId);
}

/// <summary>A help group that the home screen shows during a period.</summary>
public sealed class HelpHomeData
{
    [RefersTo(FILE_NAME_HELP_WINDOW_DATA, Field = "helpId")]
    public string help_id = "";

    [DateText]
    public string start_at = "";

    [DateText]
    public string end_at = "";

    /// <summary>Names a period of the player's own that must be running too.</summary>
    public string period_key = "";

    public string period_name = "";

    private ParsedDate parsedStartDate;
    private ParsedDate parsedEndDate;

    public DateTime? StartDate => parsedStartDate.Of(start_at);
    public DateTime? EndDate => parsedEndDate.Of(end_at);
    public Term FixedTerm => new(StartDate, EndDate);
    public bool HasPeriodId => period_key != "";
}

[MasterTable(FILE_NAME_HELP_HOME)]
[Key("help_id")]
public sealed class HelpHomeDataTable : RowTable<HelpHomeData>
{
    public HelpHomeData? GetData(string helpId) => Find(row => row.help_id == helpId);
}

/// <summary>The title of a page.</summary>
public sealed class cHeaderMessageData : cArtifactDataBase
{
    public string title = "";
}

[MasterTable(FILE_NAME_HEADER_DATA)]
public sealed class cHeaderMessageDataTable : IdTable<cHeaderMessageData>;

/// <summary>The explanation that a link in a text opens.</summary>
public sealed class DetailTextData
{
    public string id = "";
    public string text = "";
}

[MasterTable(FILE_NAME_DETAIL_TEXT_DATA)]
[Key("id")]
public sealed class DetailTextDataTable : RowTable<DetailTextData>
{
    public DetailTextData? GetData(string key) => Find(row => row.id == key);
}
