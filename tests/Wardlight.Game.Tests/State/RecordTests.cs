namespace Wardlight.Game.Tests.State;

public class RecordTests : StateRig
{
    [Fact]
    public void Records_of_the_players_stock_remember_the_user_id_saved_when_they_were_made()
    {
        Assert.Null(new PlayerTeam().playerId);

        cSaveUtl.Save("U-42", cSaveUtl.SaveKind.UserId);
        Assert.Equal(
            ["U-42", "U-42", "U-42"],
            new Base[] { new PlayerTeam(), new PlayerSubSkill(), new PlayerEquipment() }.Select(record =>
                record.playerId
            )
        );
    }

    [Fact]
    public void A_quest_record_keeps_its_hunt_score_in_range_and_the_last_count_of_each_sub_skill()
    {
        var most = ExtraDefine.GetDefineData(ExtraDefine.Int.Game_Quest_SecretWildHuntMax);
        var low = new PlayerQuest(new QuestRecord(wh_best_score: -5, flags: 2, subskills: [new(7, 3), new(7, 4)]));
        var high = new PlayerQuest(new QuestRecord(wh_best_score: most + 1, flags: 1));

        Assert.Equal((0, true, 4), (low.wh_best_score, low.selfClear, low.subskills[7]));
        Assert.Equal((most, false), (high.wh_best_score, high.selfClear));
    }

    [Fact]
    public void A_bingo_card_has_rows_of_six_and_its_cells_never_close_again()
    {
        var sheet = new cBingoSheetData { sheet_num_list = [.. Enumerable.Range(1, 36)] };
        var card = SessionBingoState.CreateFromMaster(new BingoData(new cBingoData(), null, sheet));
        Assert.Equal((7, 0, 0), (card.Number(0, 6), card.Number(6, 0), card.complete));

        card.Update(new BingoInfo(new BingoRecord(open_indexes: [6], line_statuses: [new("Col", 2, "complete")])));
        card.Update(new BingoInfo(new BingoRecord(line_statuses: [new("Diagonal", 0, "received")])));

        Assert.Equal((true, false, false), (card.IsClear(1, 0), card.IsClear(0, 0), card.IsClear(6, 0)));
        Assert.Equal([new LineStatus(eBingoLineType.Row, 0, 2)], card.lines);

        card.Update(new BingoInfo(new BingoRecord()));
        Assert.Null(card.lines);
    }

    [Fact]
    public void A_gacha_entry_has_no_list_for_a_kind_of_prize_that_was_not_sent()
    {
        var sent = new GachaResultRecode(new GachaResultRecord(result: new(extra_prizes: [])));
        Assert.Equal((null, 0, null), (sent.MainPrizeItems, sent.extraPrizeItems?.Count, sent.rndPrizeItems));

        var none = new GachaResultRecode(null);
        Assert.Equal(
            ("", 0, 0, 0),
            (none.GachaId, none.MainPrizeItems?.Count, none.extraPrizeItems?.Count, none.rndPrizeItems?.Count)
        );
    }
}
