namespace Wardlight.MasterData;

/// <summary>
/// The gift codes and the campaigns they redeem. Only the server reads it: the content build keeps it out of the packs
/// that players download, so that no code can be read out of the game.
/// </summary>
public sealed class SerialCodeTable : MasterAsset
{
    public const string AssetPath = "Server/Gifts/serial_codes.asset";

    /// <summary>A code is at most this long; longer input is no code.</summary>
    public const int MaxLength = 32;

    public SerialCode[] codes = [];

    /// <summary>Codes are told apart without regard to case.</summary>
    public SerialCode? Find(string code) =>
        Array.Find(codes, row => string.Equals(row.code, code, StringComparison.OrdinalIgnoreCase));
}

public sealed class SerialCode
{
    public string code = "";

    [RefersTo(FILE_NAME_SERIAL_CODE_CAMPAIGN_DATA, Field = "campaign_code")]
    public string campaign_code = "";

    [DateText]
    public string start_dt = "";

    [DateText]
    public string end_dt = "";

    private ParsedDate parsedStart;
    private ParsedDate parsedEnd;

    public Term Term => new(parsedStart.Of(start_dt), parsedEnd.Of(end_dt));
}
