/*
 * Builds the master tables of a small board game for the test server. MainCells and BonusCells
 * describe the two maps in short form, Cells turns them into rows linked forwards and backwards,
 * and Board joins these with the stage, ability, quest and reward tables. The tables refer to one
 * another by the ids held in the constants. BoardVersion derives its version from the same tables,
 * so it follows a change to the cells.
 */
using static Wardlight.MasterData.eSugorokuCellCategory;

namespace Wardlight.Server.Tests;

// A board of ten cells with a branch, and a bonus map of four that loops. A run costs two skip tickets.
internal static partial class SmallWorld
{
    public const int BoardStage = 1;
    public const int BoardMap = 101;
    public const int BoardBonusMap = 102;
    /// <summary>
    /// Joins the Battle1, ForceBattle and Goal cells, which name it in their values, to the row in
    /// cSugorokuQuestTable.
    /// </summary>
    public const int BoardQuest = 700;
    /// <summary>
    /// A cell names its lottery in its values, and the reward rows carry the same number as
    /// lottery_id: this one serves the StepReward cells, the next one the LotteryReward1 cell.
    /// </summary>
    public const int BoardGoldLottery = 1;
    public const int BoardDiceLottery = 2;
    public const int StepGold = 10;

    /// <summary>By cell number: category, values, forward ways (none: the next cell), loop point.</summary>
    private static readonly (eSugorokuCellCategory Category, int[] Values, int[]? Ways, bool Loop)[] MainCells =
    [
        (Start, [], null, false),
        (StepReward, [BoardGoldLottery], null, true),
        (Branch, [], [4, 6], false),
        (DicePlus, [2], [5], false),
        (Battle1, [BoardQuest], [8], false),
        (Forward, [1], null, false),
        (eSugorokuCellCategory.Random, [4, 9], null, false),
        (eSugorokuCellCategory.ForceBattle, [BoardQuest], null, false),
        (LotteryReward1, [BoardDiceLottery], null, false),
        (Goal, [BoardQuest], [], false),
    ];

    /// <summary>
    /// The last cell leads back to cell 2, the loop point, so the way runs 1, 2, 3, 4, 2 and has no
    /// end.
    /// </summary>
    private static readonly (eSugorokuCellCategory, int[], int[]?, bool)[] BonusCells =
    [
        (Start, [], null, false),
        (StepReward, [BoardGoldLottery], null, true),
        (DiceMinus, [1], null, false),
        (Direction, [], [2], false),
    ];

    /// <summary>
    /// Covers each category that the two maps use, and Back besides. cSugorokuCellInfoTable is
    /// filled from this list alone, so a category new to a map needs its line here.
    /// </summary>
    private static readonly (eSugorokuCellCategory Category, eSugorokuAbilityType Ability)[] Abilities =
    [
        (Start, eSugorokuAbilityType.None),
        (Goal, eSugorokuAbilityType.Goal),
        (Battle1, eSugorokuAbilityType.Battle),
        (eSugorokuCellCategory.ForceBattle, eSugorokuAbilityType.ForceBattle),
        (Direction, eSugorokuAbilityType.Direction),
        (Branch, eSugorokuAbilityType.Direction),
        (Forward, eSugorokuAbilityType.MoveForward),
        (Back, eSugorokuAbilityType.MoveBack),
        (DicePlus, eSugorokuAbilityType.DicePlus),
        (DiceMinus, eSugorokuAbilityType.DiceMinus),
        (LotteryReward1, eSugorokuAbilityType.LotteryItem),
        (StepReward, eSugorokuAbilityType.StepLotteryItem),
        (eSugorokuCellCategory.Random, eSugorokuAbilityType.Random),
    ];

    /// <summary>The version of the board's file that a client built from these tables holds.</summary>
    public static string BoardVersion()
    {
        // One call supplies both the cells and the stage row they are versioned for. Single throws
        // unless there is exactly one table of each type.
        var board = Board();
        return board.OfType<cSugorokuCellTable>().Single().VersionOf(board.OfType<cSugorokuTable>().Single().table[0]);
    }

    private static MasterAsset[] Board() =>
        [
            new cSugorokuTable
            {
                table =
                [
                    new()
                    {
                        // The map ids in this row must be the ones passed to Cells below, or the
                        // stage would point to maps without cells.
                        stage_id = BoardStage,
                        name = "練習盤",
                        box_message = "すごろくの報酬です。",
                        consumption_category = "ticket",
                        consumption_name = "quest_skip",
                        consumption_num = 2,
                        start_dice_count = 5,
                        map_id = BoardMap,
                        bonus_map_id = BoardBonusMap,
                        bonus_dice_add = 3,
                        init_items = [Reward("sugoroku_item", "fix_dice_3", 1)],
                    },
                ],
            },
            new cSugorokuCellTable
            {
                table = [.. Cells(BoardMap, MainCells, 0), .. Cells(BoardBonusMap, BonusCells, 100)],
            },
            new cSugorokuCellInfoTable
            {
                table =
                [
                    .. Abilities.Select(kind => new cSugorokuCellInfoData
                    {
                        cell_category = kind.Category,
                        ability_id = kind.Ability,
                    }),
                ],
            },
            new cSugorokuQuestTable
            {
                table =
                [
                    new()
                    {
                        id = BoardQuest,
                        dice_add = 1,
                        deck_max = 6,
                    },
                ],
            },
            new cSugorokuRewardTable
            {
                table =
                [
                    new()
                    {
                        // Each lottery has a single reward row, so its outcome is known
                        // beforehand: 10 gold for the one, one fix_dice_6 for the other.
                        id = 1,
                        lottery_id = BoardGoldLottery,
                        odds = 1,
                        item_category = "point",
                        item_name = "gold",
                        item_num = StepGold,
                    },
                    new()
                    {
                        id = 2,
                        lottery_id = BoardDiceLottery,
                        odds = 1,
                        item_category = "sugoroku_item",
                        item_name = "fix_dice_6",
                        item_num = 1,
                    },
                ],
            },
        ];

    private static IEnumerable<cSugorokuCellData> Cells(
        int mapId,
        (eSugorokuCellCategory Category, int[] Values, int[]? Ways, bool Loop)[] cells,
        int firstId
    )
    {
        // Null ways mean the next cell: cell numbers start at 1, so index i is cell i + 1 and its
        // successor i + 2, and cell 2 gets [3]. An empty list means no way on, as for the goal,
        // and a last cell with null gets the same.
        var ways = cells.Select((cell, i) => cell.Ways ?? (i + 1 < cells.Length ? [i + 2] : [])).ToArray();
        // The back connections are the ways read in reverse, so the two directions agree: main
        // cell 8 is reached from 5 and 7 and gets [5, 7], bonus cell 2 gets [1, 4]. With firstId 0
        // and 100 the row ids run from 1 to 10 and from 101 to 104 and do not collide.
        return cells.Select(
            (cell, i) =>
                new cSugorokuCellData
                {
                    id = firstId + i + 1,
                    stage_id = BoardStage,
                    map_id = mapId,
                    cell_number = i + 1,
                    cell_category = cell.Category,
                    values = cell.Values,
                    connections = ways[i],
                    back_connections =
                    [
                        .. Enumerable.Range(1, cells.Length).Where(from => ways[from - 1].Contains(i + 1)),
                    ],
                    flags = cell.Loop ? eSugorokuCellFlags.LoopPoint : eSugorokuCellFlags.None,
                }
        );
    }
}
