/*
 * Checks the static rules behind the board game's pages with small hand-made inputs, without
 * opening a page. Most cases hand plain numbers or cells to a static method and compare what comes
 * back. The legend and boss cases first put their own cell information table into the shared
 * database through PutCellInfo, because the listing works on categories described there. The
 * result and die cases build an object, run one step on it and read its state afterwards.
 */
using Wardlight.Game.Tests.State;
using static Wardlight.MasterData.eSugorokuCellCategory;

namespace Wardlight.Game.Tests.Events;

/// <summary>The rules of the board game's pages: what they list, count and show.</summary>
public sealed class SugorokuPagesTests : StateRig
{
    /// <summary>
    /// The answer is the whole number of runs the tickets cover, capped by the sheet's maximum. 12
    /// tickets at 2 a run give 6, and a maximum of 5 cuts that to 5. Division rounds down, so 3
    /// tickets at 2 pay for 1 run and a single ticket pays for none.
    /// </summary>
    [Theory]
    [InlineData(12, 2, 10, 6)]
    [InlineData(12, 1, 10, 10)]
    [InlineData(12, 2, 5, 5)]
    [InlineData(3, 2, 5, 1)]
    [InlineData(1, 2, 5, 0)]
    public void Several_runs_are_bounded_by_the_runs_that_the_tickets_pay_for(
        long held,
        int costPerRun,
        int sheetMaximum,
        long expected
    ) => Assert.Equal(expected, cAttemptAllAtOnceWindow.MaxRuns(held, costPerRun, sheetMaximum));

    /// <summary>
    /// With three boards, going back from 0 lands on 2 and going on from 2 lands on 0. A lone board
    /// stays at 0 whichever way it is shifted.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 3, 2)]
    [InlineData(2, 1, 3, 0)]
    [InlineData(1, 1, 3, 2)]
    [InlineData(0, 1, 1, 0)]
    public void Shifting_boards_wraps_round_both_ends(int index, int shift, int count, int expected) =>
        Assert.Equal(expected, SugorokuStageSelect.ShiftIndex(index, shift, count));

    /// <summary>
    /// In each case the expected scale is the larger of 1280 / width and 720 / height. For 3000 by
    /// 1000 that is 0.72 against about 0.43, so height decides; for 1500 by 1000 it is about 0.85
    /// against 0.72, so width does.
    /// </summary>
    [Theory]
    [InlineData(3000, 1000, 720f / 1000)]
    [InlineData(1500, 1000, 1280f / 1500)]
    [InlineData(2240, 1440, 1280f / 2240)]
    public void A_map_preview_fits_a_wide_map_by_its_height_and_any_other_by_its_width(
        float width,
        float height,
        float expected
    ) => Assert.Equal(expected, SugorokuMapPreview.FitScale(new(width, height)), 5);

    [Fact]
    public void The_legend_lists_each_kind_on_the_map_once_and_a_group_by_its_first_listed_row()
    {
        // Group 0 does not join rows: Start and Back both carry it and both are listed. Battle1
        // and Battle2 share group 1, so only the earlier row survives. Back also shows that an
        // empty text does not keep a row out.
        PutCellInfo(
            Info(Start, 0, "出発"),
            Info(Battle1, 1, "バトル"),
            Info(Battle2, 1, "強敵"),
            Info(ForceBattle, 2, "関所"),
            Info(Forward, 2, "追い風"),
            Info(Back, 0, "")
        );
        List<cSugorokuCellData> cells =
        [
            Cell(1, Start),
            Cell(2, Battle1),
            Cell(3, Battle2),
            Cell(4, Forward),
            Cell(5, Back),
        ];

        var listed = SugorokuCellDesc.ListedRows(cells).Select(row => row.cell_category);

        // The forced battle is not on the map, so its group is still free for the forward cell.
        Assert.Equal([Start, Battle1, Forward, Back], listed);
    }

    /// <summary>
    /// Only {0} is filled, from the first value. An empty value list counts as 0, and a text that
    /// asks for {1} is returned untouched instead of failing.
    /// </summary>
    [Theory]
    [InlineData("追い風にのって{0}マス進む！", new[] { 3 }, "追い風にのって3マス進む！")]
    [InlineData("サイコロ{0}個", new int[0], "サイコロ0個")]
    [InlineData("なにも起こりません。", new[] { 5 }, "なにも起こりません。")]
    [InlineData("{1}マス", new[] { 2 }, "{1}マス")]
    public void A_cell_text_takes_the_first_value_or_stands_as_it_is(string text, int[] values, string expected) =>
        Assert.Equal(expected, SugorokuCellText.Format(text, new cSugorokuCellData { values = values }));

    [Fact]
    public void The_boss_is_the_quest_of_the_first_goal_of_the_main_map()
    {
        PutCellInfo(new cSugorokuCellInfoData { cell_category = Goal, ability_id = eSugorokuAbilityType.Goal });
        var stage = new SugorokuStageData
        {
            Data = new()
            {
                maps =
                [
                    new() { cells = [StageCell(Start), StageCell(Goal, 81010, 0, 81012), StageCell(Goal, 9)] },
                    new() { cells = [StageCell(Goal, 7)] },
                ],
            },
        };
        Assert.Equal(81010, SugorokuStageSelect.GetBossQuestId(stage));

        // The second map still has a goal with quest 7, so the 0 shows that later maps are not
        // searched.
        stage.Data.maps[0].cells = [StageCell(Start)];
        Assert.Equal(0, SugorokuStageSelect.GetBossQuestId(stage));
    }

    [Fact]
    public void The_result_takes_the_servers_figures_and_payout_with_each_derived_reward_after_its_own()
    {
        var context = new cSugorokuContext("tx", new cSugorokuData { stage_id = 1 }, 0, 101, 1, 1);
        // This locally gathered stone must be gone from the final list, which shows that the
        // server's payout replaces the context's rewards instead of adding to them.
        context.AddRewardData(new cRewardData("point", "stone", 999));
        var end = new EndSugorokuGameResponseData(
            new EndSugorokuGameResponse200Data(
                map_summaries:
                [
                    new(map_no: 1, laps: 2, times_of_rolled: 9, times_of_battle_win: 1),
                    new(map_no: 2, laps: 1, times_of_rolled: 3, times_of_battle_win: 2),
                ],
                rewards:
                [
                    new("wallet.point.gold", 100, derived: [new("wallet.point.free_coin", 5)]),
                    new("wallet.point.gold", 50),
                ]
            )
        );

        SugorokuResultView.TakeEnd(context, end);

        // The figures are sums over both maps: 9 + 3 rolls, 2 + 1 laps and 1 + 2 wins. The two
        // gold entries likewise merge into 150.
        Assert.Equal((12, 3, 3), (context.DicePlayCount, context.LoopCount, context.BattleWinCount));
        Assert.Equal(
            [("gold", 150L), ("free_coin", 5L)],
            context.RewardDataList.Select(reward => (reward.Name, reward.Count))
        );
    }

    [Fact]
    public void Every_face_of_the_die_looks_at_the_player_however_a_roll_tilts_and_turns_it()
    {
        var dice = SugorokuDiceRoll.Compose();
        foreach (var face in dice.RotationSettings)
        {
            Assert.Equal(face.Number, SugorokuDiceCube.FrontNumber(SugorokuDiceRoll.FromEuler(face.Rotation)));
            for (var i = 0; i < 8; i++)
            {
                // The same die is thrown repeatedly, so the number must come out right after
                // earlier throws too, not just from a fresh pose.
                dice.Play(face.Number);
                Assert.Equal(face.Number, SugorokuDiceCube.FrontNumber(dice.ModelRotation));
            }
        }
        Assert.Equal([1, 2, 3, 4, 5, 6], dice.RotationSettings.Select(face => face.Number).Order());
    }

    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(-40, 120, 10)]
    [InlineData(10, -170, 95)]
    public void Euler_angles_survive_a_trip_through_a_quaternion(float x, float y, float z)
    {
        var turn = SugorokuDiceRoll.FromEuler(new(x, y, z));
        var back = SugorokuDiceRoll.FromEuler(SugorokuDiceRoll.ToEuler(turn));
        // A quaternion and its negative describe the same turn, so the sign of the dot product is
        // dropped. Comparing turns instead of angles also accepts a different Euler triple for the
        // same pose.
        Assert.True(MathF.Abs(Quaternion.Dot(turn, back)) > 0.9999f);
    }

    private static void PutCellInfo(params cSugorokuCellInfoData[] rows) =>
        DataBaseManager.Instance.Put(
            FILE_NAME_SUGOROKU_CELL_INFO_DATA,
            new cSugorokuCellInfoTable { table = [.. rows] }
        );

    private static cSugorokuCellInfoData Info(eSugorokuCellCategory category, int group, string text) =>
        new()
        {
            cell_category = category,
            desc_group_id = group,
            ability_cell_text = text,
        };

    private static cSugorokuCellData Cell(int number, eSugorokuCellCategory category) =>
        new() { cell_number = number, cell_category = category };

    private static oSugorokuCellData StageCell(eSugorokuCellCategory category, params int[] values) =>
        new() { category = category, values = values };
}
