namespace Wardlight.Server.Tests;

// The sample world's board, as the content build makes it from its one source: the tests walk the same cells that
// the game shows and ships.
internal static partial class SmallWorld
{
    public const int BoardStage = 1;
    public const string BoardTicket = "lantern_pass";
    public const int BoardStartDice = 8;

    /// <summary>What the lanterns of the main map give first: their lottery's first prize.</summary>
    public const int StepGold = 300;

    /// <summary>The version of the board's file that a client built from this content holds.</summary>
    public static string BoardVersion() =>
        ContentOutput.Locate().LoadRecord<SugorokuStageData>(SugorokuStageData.GetPath(BoardStage))!.DataVersion;

    private static readonly Lazy<MasterSet> Content = new(() => ContentOutput.Locate().LoadMaster());

    /// <summary>The board's cost and items, and every prize of its lotteries that this world lacks.</summary>
    private static IEnumerable<cWalletTemplate> BoardWallets()
    {
        var content = Content.Value;
        var board = content.Get<cSugorokuTable>().GetData(BoardStage)!;
        HashSet<(string, string)> named =
        [
            (board.consumption_category, board.consumption_name),
            .. content.Get<cSugorokuRewardTable>().table.Select(prize => (prize.item_category, prize.item_name)),
        ];
        return content
            .Get<cWalletTemplateTable>()
            .table.Where(wallet => named.Contains((wallet.category, wallet.name)) && wallet.category != "point");
    }

    private static MasterAsset[] Board()
    {
        var content = Content.Value;
        return
        [
            content.Get<cSugorokuTable>(),
            content.Get<cSugorokuCellTable>(),
            content.Get<cSugorokuCellInfoTable>(),
            content.Get<cSugorokuQuestTable>(),
            content.Get<cSugorokuRewardTable>(),
        ];
    }
}
