/*
 * Follows a unit through experience, gear and class change, as the server answers each request.
 * The three build on one another: a class change needs the top level from LevelUp, the four pieces
 * that FitAll puts on, and gold. Tests stock the account with Server.Give, send requests as Me,
 * and compare the answers with the unit and balances read back. Requests sent twice under one
 * RequestId must take effect once.
 */
namespace Wardlight.Server.Tests.Units;

public class ClassTests : ServerRig
{
    /// <summary>
    /// Fetched from the server at each use, so an assertion sees the stored unit and not an earlier
    /// copy.
    /// </summary>
    private KroPlayerUnit Fighter => Unit(1);

    [Fact]
    public void Experience_items_give_their_sum_once_and_what_passes_the_top_level_is_lost()
    {
        Server.Give("wallet.unit_exp.small", 5);
        Server.Give("wallet.unit_exp.large", 2);
        // The same item listed twice is added up: 2 x 10 experience gives 20 and level 2. The
        // second send must not make it 40, and 5 - 2 = 3 small items stay.
        var levelUp = LevelUp(("small", 1), ("small", 1)) with { RequestId = "same" };
        Me.Get(levelUp);
        Assert.Equal((20, 2), (Me.Get(levelUp).unit!.t_exp, Fighter.r_unit_lv));
        Assert.Equal(3, Balance("small"));

        // Experience stops at 30, the top for this rank, yet both large items are used up.
        var answer = Me.Get(LevelUp(("large", 2)));
        Assert.Equal((30, 3), (answer.unit!.t_exp, answer.unit.r_unit_lv));
        Assert.Equal((3, 0), (Balance("small"), Balance("large")));
        // Three small items are still held, so the refusal comes from the level and not from the
        // stock.
        AssertRefused(EnhanceUnitRejectedReason.HAS_CANT_CONSUMABLE_MATERIAL, LevelUp(("small", 1)));
    }

    [Fact]
    public void A_level_up_takes_only_held_experience_items_for_an_owned_unit()
    {
        Server.Give("wallet.unit_exp.small", 2);
        Server.Give(Rid.Gold, 50);
        Server.Give("item.material.ore", 2);

        AssertRefused(EnhanceUnitRejectedReason.HAS_INVALID_MATERIAL, LevelUp(("small", 1), ("gold", 1)));
        AssertRefused(
            EnhanceUnitRejectedReason.HAS_INVALID_MATERIAL,
            new KroEnhanceUnitRequest(Fighter.instance_id, [new("item.material.ore", 1)])
        );
        AssertRefused(EnhanceUnitRejectedReason.NOT_ENOUGH_MATERIAL, LevelUp(("small", 0)));
        // The counts add up to the two held, but a negative count is refused on its own account.
        AssertRefused(EnhanceUnitRejectedReason.NOT_ENOUGH_MATERIAL, LevelUp(("small", -1), ("small", 3)));
        // Either line alone could be paid; together they ask for three of the two held.
        AssertRefused(EnhanceUnitRejectedReason.NOT_ENOUGH_MATERIAL, LevelUp(("small", 2), ("small", 1)));
        AssertRefused(EnhanceUnitRejectedReason.NOT_ENOUGH_MATERIAL, LevelUp(("empty", 1)));
        AssertRefused(400, LevelUp());
        AssertRefused(404, new KroEnhanceUnitRequest(999, [new("wallet.unit_exp.small", 1)]));
    }

    [Fact]
    public void A_fitting_takes_one_piece_from_stock_into_the_empty_slot_that_the_pattern_names()
    {
        Server.Give("item.equip.1", 2);
        Server.Give("item.equip.5", 1);

        AssertRefused(EquipGearRejectedReason.INVALID_GEAR_SLOT, Fit(("E", 1)));
        AssertRefused(EquipGearRejectedReason.INVALID_GEAR_SLOT, Fit(("", 1)));
        // Pieces 5 and 1 are both in stock, so these two fail on the pattern. Piece 2 suits slot B
        // but is not held, which gives the other reason below.
        AssertRefused(EquipGearRejectedReason.DISPROP_GEAR, Fit(("A", 5)));
        AssertRefused(EquipGearRejectedReason.DISPROP_GEAR, Fit(("B", 1)));
        AssertRefused(EquipGearRejectedReason.NOT_ENOUGH_MATERIAL, Fit(("B", 2)));

        var fit = Fit(("A", 1)) with { RequestId = "same" };
        Fitted(fit);
        // The repeated request still brings the unit and the item as they stand after one fitting:
        // 2 - 1 = 1 piece.
        var answer = Fitted(fit);
        Assert.Equal(new GearSet(A: 1), Synced(answer.sync?.unit).Single().gear_set);
        Assert.Equal([new("item.equip.1", 1)], Synced(answer.sync?.item));
        Assert.Equal(new GearSet(A: 1), Fighter.gear_set);
        // A filled slot is refused like an unknown one, though a spare piece is in stock.
        AssertRefused(EquipGearRejectedReason.INVALID_GEAR_SLOT, Fit(("A", 1)));
    }

    [Fact]
    public void A_class_change_needs_the_top_level_the_whole_set_and_its_price_and_pays_it_once()
    {
        Server.Give("unit.card.3", 1);
        AssertRefused(UpgradeUnitRejectedReason.THERE_NO_UPGRADE, new KroUpgradeUnitRequest(Unit(3).instance_id));
        var change = new KroUpgradeUnitRequest(Fighter.instance_id) { RequestId = "same" };
        // Three of the four pieces, and gold to spare, so that level and set are what is missing.
        FitAll(SmallWorld.RankZeroSet[..3]);
        Server.Give(Rid.Gold, SmallWorld.ClassChangeGold * 2);
        AssertRefused(UpgradeUnitRejectedReason.CONDITIONS_VIOLATION, change);

        Server.Give("wallet.unit_exp.large", 2);
        Me.Get(LevelUp(("large", 2)));
        // The level is now at the top, which leaves the incomplete set as the cause.
        AssertRefused(UpgradeUnitRejectedReason.CONDITIONS_VIOLATION, change);

        FitAll([SmallWorld.RankZeroSet[3]]);
        // Twice the price less the price and one more leaves the gold one short; the 1 given below
        // makes it exact.
        Server.Take(Rid.Gold, SmallWorld.ClassChangeGold + 1);
        AssertRefused(UpgradeUnitRejectedReason.NOT_ENOUGH_COST, change);

        Server.Give(Rid.Gold, 1);
        Me.Get(change);
        // The same request was refused three times before, so a refusal does not use up its
        // RequestId, while a success does.
        var changed = Me.Get(change).unit!;
        Assert.Equal((1, new GearSet()), (changed.rank, changed.gear_set));
        Assert.Equal([new GearSet(1, 2, 3, 4)], changed.gear_history!);
        Assert.Equal(0, Balance("gold"));
        AssertRefused(UpgradeUnitRejectedReason.THERE_NO_UPGRADE, new KroUpgradeUnitRequest(Fighter.instance_id));

        Server.Give("wallet.unit_exp.large", 2);
        // The new rank lifts the old top of 30 experience and level 3.
        Assert.Equal((60, 4), (Me.Get(LevelUp(("large", 2))).unit!.t_exp, Fighter.r_unit_lv));
    }

    private KroPlayerUnit Unit(int card) =>
        Me.Get(new KroGetUnitAllRequest()).units!.Single(unit => unit.card_id == card);

    /// <summary>
    /// Names are endings of wallet.unit_exp, so an item outside that family, like the ore, has to
    /// be requested without this helper.
    /// </summary>
    private KroEnhanceUnitRequest LevelUp(params (string Item, int Count)[] materials) =>
        new(
            Fighter.instance_id,
            [.. materials.Select(material => new ResourceOrder($"wallet.unit_exp.{material.Item}", material.Count))]
        );

    private KroEquipGearRequest Fit(params (string Slot, int Id)[] pieces) =>
        new(Fighter.instance_id, [.. pieces.Select(piece => new GearSlot(piece.Slot, piece.Id))]);

    private Response200<EmptyData> Fitted(KroEquipGearRequest request)
    {
        var answer = Me.Send(request);
        Assert.True(answer.Status == 200, answer.Text);
        return KroJson.Deserialize<Response200<EmptyData>>(answer.Text)!;
    }

    /// <summary>
    /// Gives and fits one of each piece. The slot letter comes from the place in RankZeroSet: piece
    /// 3 stands at index 2, and 'A' + 2 is slot C. An id outside the set would have index -1 and no
    /// valid letter.
    /// </summary>
    private void FitAll(int[] pieces)
    {
        foreach (var id in pieces)
        {
            var slot = Array.IndexOf(SmallWorld.RankZeroSet, id);
            Server.Give($"item.equip.{id}", 1);
            Fitted(Fit(($"{(char)('A' + slot)}", id)));
        }
    }
}
