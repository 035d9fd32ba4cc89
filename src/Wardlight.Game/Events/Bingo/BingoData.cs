namespace Wardlight.Game.Events;

/// <summary>One bingo campaign. A line that its tables leave out has no rewards.</summary>
public sealed class BingoData(cBingoData row, cBingoLineDataTable? lines, cBingoSheetData? sheet)
{
    public const int CellsPerRow = 6;

    public int ID => row.id;
    public string Button => row.button_resources;
    public string Bg => row.bg_resources;
    public string TitleLogo => row.title_logo_resources;
    public int StandingPicture => row.resource_id;
    public string EndTime => row.end_dt;
    public string BoxMessage => row.box_message;

    /// <summary>The tickets that a draw costs.</summary>
    public int Price => row.price;

    /// <summary>The points, earned by repeated numbers, that it costs to choose a number.</summary>
    public int DupliPoint => row.dupli_point;
    public BingoWalletData Ticket { get; } = new(row.price_category, row.price_name, row.price);
    public BingoWalletData Duplicate { get; } = new(row.dupli_category, row.dupli_name, row.dupli_point);
    public List<BingoWalletData> CompleteReward { get; } = ToWallets(row.rewards.Rewards);
    public Dictionary<LineIndexer, List<BingoWalletData>> LineReward { get; } =
        AllLines.ToDictionary(
            line => line,
            line => ToWallets(lines?.GetLineData(line.type, line.index)?.reward.Rewards ?? [])
        );

    /// <summary>Row by row.</summary>
    public int[] SheetNumbers { get; } = sheet?.sheet_num_list ?? [];

    private static IEnumerable<LineIndexer> AllLines =>
        from type in Enum.GetValues<eBingoLineType>()
        from index in Enumerable.Range(0, type is eBingoLineType.Row or eBingoLineType.Col ? CellsPerRow : 1)
        select new LineIndexer(type, index);

    public List<BingoWalletData>? GetLineReward(eBingoLineType type, int index) =>
        LineReward.GetValueOrDefault(new(type, index));

    private static List<BingoWalletData> ToWallets(IEnumerable<cReward> rewards) =>
        [.. rewards.Select(reward => new BingoWalletData(reward))];

    public sealed record LineIndexer(eBingoLineType type, int index);
}

/// <summary>A cost or a reward of a campaign.</summary>
public sealed record BingoWalletData(string WalletCategory, string WalletName, int Count)
{
    public BingoWalletData(cReward reward)
        : this(reward.Category, reward.Name, int.CreateSaturating(reward.Count)) => Rid = reward.GetRid();

    public string Rid { get; } = cWalletManager.GetWalletRid(WalletCategory, WalletName);

    /// <summary>Whether it is more than the player has room for.</summary>
    public bool IsOverflowReceive() => IsOverflowReceive(cWalletManager.Instance.GetWalletNumDictionary());

    /// <summary>
    /// Whether it is more than there was room for in the given holdings. A receipt judges by those taken before its
    /// request: afterwards they hold the reward already, and it would count twice. Wallets are kept under the long form
    /// of their id, which a reward does not use.
    /// </summary>
    public bool IsOverflowReceive(IReadOnlyDictionary<string, int[]> holdings) =>
        (
            holdings.GetValueOrDefault(Rid)
            ?? holdings.FirstOrDefault(held => cWalletManager.IsMatchRewardRid(held.Key, Rid)).Value
        )
            is [var owned, var max]
        && (long)owned + Count > max;
}
