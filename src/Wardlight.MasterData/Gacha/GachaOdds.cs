namespace Wardlight.MasterData;

/// <summary>
/// How likely each prize of a gacha is, and what a draw may bring besides. Only the server reads it: the content build
/// keeps it out of the packs that players download.
/// </summary>
[Key("weights.table_id", "weights.no")]
public sealed class GachaOddsData : MasterAsset
{
    public const string AssetPath = "Server/Gacha/gacha_odds.asset";

    public GachaPrizeWeight[] weights = [];
    public GachaRandomExtra[] randomExtras = [];

    /// <summary>The boxes of the box gachas, whose prizes are known to the player only once fetched.</summary>
    public GachaBox[] boxes = [];

    /// <summary>
    /// The weight of each row of a prize table by its number; a row left out is never drawn. Of two weights of one
    /// row the earlier holds.
    /// </summary>
    public Dictionary<int, int> WeightsOf(string prizeTableId) =>
        weights
            .Where(weight => weight.table_id == prizeTableId)
            .DistinctBy(weight => weight.no)
            .Where(weight => weight.weight > 0)
            .ToDictionary(weight => weight.no, weight => weight.weight);
}

public sealed class GachaPrizeWeight
{
    [RefersTo(FILE_NAME_GACHA_PRIZE_DATA)]
    public string table_id = "";

    public int no;
    public int weight;
}

/// <summary>Given, with <see cref="permille"/> chance, beside each execution of the gacha.</summary>
public sealed class GachaRandomExtra
{
    public string gacha_id = "";
    public int permille;
    public cReward reward = new();
}

/// <summary>Box <see cref="no"/> of a box gacha, counted from 1, which may be moved to once it is published.</summary>
public sealed class GachaBox
{
    public string gacha_id = "";
    public int no;

    [DateText]
    public string publish_at = "";

    public GachaBoxPrize[] prizes = [];
}

/// <summary>A prize of a box, of which a full box holds <see cref="load_num"/>; a featured one can stop a run.</summary>
public sealed class GachaBoxPrize
{
    public int no;
    public string rid = "";
    public int val = 1;
    public int load_num = 1;
    public bool pickup;
}
