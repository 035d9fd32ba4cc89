/*
 * Builds two bingo campaigns that differ in id and end date, with a sheet for each and one shared
 * set of lines. Campaign makes the rows of cBingoTable, and each sheet joins its campaign through
 * bingo_id, which here equals the sheet's own id. Line prizes come from the line table, while the
 * campaign row itself carries the prize of 500 gold and one unit 3.
 */
namespace Wardlight.Server.Tests;

// A running bingo campaign and one that has ended. A draw costs two skip tickets and a chosen cell three friend points.
internal static partial class SmallWorld
{
    public const int RunningBingo = 1;
    public const int EndedBingo = 2;
    public const int LineGold = 10;
    public const int SheetGold = 500;

    private static MasterAsset[] Bingo() =>
        [
            new cBingoTable { table = [Campaign(RunningBingo, ""), Campaign(EndedBingo, "2027-01-01 00:00")] },
            new cBingoSheetTable
            {
                table =
                [
                    .. ((int[])[RunningBingo, EndedBingo]).Select(id => new cBingoSheetData
                    {
                        id = id,
                        bingo_id = id,
                        sheet_num_list = [.. Enumerable.Range(1, 36)],
                    }),
                ],
            },
            new cBingoLineTable
            {
                table =
                [
                    new()
                    {
                        // Row and Col yield six lines each, indexes 0 to 5, which suits the 36
                        // numbers of a sheet. Those 12 lines carry 120 gold together, and each
                        // other line type adds one line at index 0 with 10 more.
                        lineData =
                        [
                            .. from type in Enum.GetValues<eBingoLineType>()
                            from index in Enumerable.Range(0, type is eBingoLineType.Row or eBingoLineType.Col ? 6 : 1)
                            select new cBingoLine
                            {
                                group_id = 1,
                                lineType = type,
                                lineIndex = index,
                                reward = new() { m_rewards = [Reward("point", "gold", LineGold)] },
                            },
                        ],
                    },
                ],
            },
        ];

    /// <summary>
    /// An empty end leaves the campaign without an end date.
    /// </summary>
    private static cBingoData Campaign(int id, string end) =>
        new()
        {
            id = id,
            price_category = "ticket",
            price_name = "quest_skip",
            price = 2,
            dupli_category = "point",
            dupli_name = "friend_pt",
            dupli_point = 3,
            table_id = 1,
            end_dt = end,
            rewards = new() { m_rewards = [Reward("point", "gold", SheetGold), Reward("unit", "3", 1)] },
        };
}
