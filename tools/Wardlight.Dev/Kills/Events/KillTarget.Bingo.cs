using Wardlight.Content;
using Wardlight.Server;

namespace Wardlight.Dev;

// The lantern festival's bingo, by its requests: a draw for a ticket, a chosen number for duplication points, and the
// receipts of a full line and of the full sheet.
internal static partial class KillTarget
{
    private const int BingoId = 1;
    private const string OpenCells = "bingo.cells";
    private const string ReceivedLines = "bingo.lines";

    /// <summary>1 once the full sheet's reward has been received.</summary>
    private const string ReceivedSheet = "bingo.sheet";

    /// <summary>The open numbers and the duplication points: each draw gives one or the other.</summary>
    private const string BingoDrawn = "bingo.drawn";

    /// <summary>From the content itself, since the server is read also before the game has its tables.</summary>
    private static readonly Lazy<cBingoData> BingoRow = new(() =>
        ContentOutput.Locate().LoadMaster().Get<cBingoTable>().GetData(BingoId)!
    );

    private static cBingoData Bingo => BingoRow.Value;

    private static string Tickets => $"wallet.{Bingo.price_category}.{Bingo.price_name}";

    private static string Duplicates => $"wallet.{Bingo.dupli_category}.{Bingo.dupli_name}";

    /// <summary>One draw: the price, and either a new number or a duplication point.</summary>
    private static void DrawBingo(Driver driver)
    {
        if (Sheet(driver).open_indexes?.Length >= BingoCells)
        {
            Say(KillMoment.Lottery);
            return;
        }
        driver.Launcher.Server.Give(Tickets, Bingo.price);
        Pay(
            driver,
            KillMoment.Lottery,
            new([(Tickets, -Bingo.price), (BingoDrawn, 1)]),
            [],
            () =>
                Request(
                    driver,
                    "bingo draw",
                    () => ServerAccessManager.Instance.LotteryBingoCampaign(BingoId, execNum: 1)
                ),
            loose: [OpenCells]
        );
    }

    /// <summary>The first number still closed, for the points that it costs, so that the top row fills up first.</summary>
    private static void OpenBingo(Driver driver)
    {
        var open = Sheet(driver).open_indexes ?? [];
        if (Enumerable.Range(0, BingoCells).Except(open).FirstOrDefault(-1) is not (>= 0 and var index))
        {
            Say(KillMoment.Open);
            return;
        }
        driver.Launcher.Server.Give(Duplicates, Bingo.dupli_point);
        Pay(
            driver,
            KillMoment.Open,
            new([(Duplicates, -Bingo.dupli_point), (OpenCells, 1), (BingoDrawn, 1 - Bingo.dupli_point)]),
            [],
            () => Request(driver, "bingo open", () => ServerAccessManager.Instance.OpenBingoBorad(BingoId, index))
        );
    }

    /// <summary>The first full line whose reward has not been received.</summary>
    private static void ReceiveBingoLine(Driver driver)
    {
        var full = Sheet(driver)
            .line_statuses?.FirstOrDefault(line => line.LineStatusIs() == KroLineStatus.EnumLineStatus.complete);
        var line = full is null
            ? null
            : DataBaseManager
                .Table<cBingoLineTable>()
                .GetLineDataTable(Bingo.table_id)
                ?.GetLineData(Enum.Parse<eBingoLineType>(full.line_type!), full.line_index);
        if (full is null || line is null)
        {
            Say(KillMoment.LineReceipt);
            return;
        }
        Pay(
            driver,
            KillMoment.LineReceipt,
            Rewards(line.reward.Rewards).Plus(new([(ReceivedLines, 1)])),
            [],
            () =>
                Request(
                    driver,
                    "bingo line",
                    () => ServerAccessManager.Instance.ReceiveLineReward(BingoId, full.line_type!, full.line_index)
                )
        );
    }

    /// <summary>The reward of the full sheet, once every number is open; a player receives it once.</summary>
    private static void ReceiveBingoSheet(Driver driver)
    {
        if (Sheet(driver).BingoStatusIs() != BingoRecord.EnumBingoStatus.complete)
        {
            Say(KillMoment.SheetReceipt);
            return;
        }
        Pay(
            driver,
            KillMoment.SheetReceipt,
            Rewards(Bingo.rewards.Rewards).Plus(new([(ReceivedSheet, 1)])),
            [],
            () => Request(driver, "bingo sheet", () => ServerAccessManager.Instance.ReceiveCompleteReward(BingoId))
        );
    }

    private const int BingoCells = 36;

    private static BingoRecord Sheet(Driver driver) => Sheet(driver.Launcher.Server);

    private static BingoRecord Sheet(GameServer server) =>
        server.ReadBingoSheets().FirstOrDefault(sheet => sheet.bingo_id == BingoId) ?? new(BingoId);

    private static IEnumerable<(string, long)> Bingoed(GameServer server, Holdings holdings)
    {
        var sheet = Sheet(server);
        var cells = sheet.open_indexes?.Length ?? 0;
        return
        [
            (OpenCells, cells),
            (BingoDrawn, cells + holdings.Balances.GetValueOrDefault(Duplicates)),
            (
                ReceivedLines,
                sheet.line_statuses?.Count(line => line.LineStatusIs() == KroLineStatus.EnumLineStatus.received) ?? 0
            ),
            (ReceivedSheet, sheet.BingoStatusIs() == BingoRecord.EnumBingoStatus.received ? 1 : 0),
        ];
    }
}
