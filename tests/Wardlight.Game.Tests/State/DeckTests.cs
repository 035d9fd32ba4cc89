/*
 * Checks the editing rules of a deck: its slots, its boms, the sub skills attached to its units,
 * and the temporary copy that the editor works on. In the slot and bom lists 0 stands for nothing
 * chosen. Most tests build a small deck with the Deck helper, make one change and compare the
 * whole result.
 */
namespace Wardlight.Game.Tests.State;

public class DeckTests : StateRig
{
    /// <summary>
    /// Starts from 1, 2, 3, 0. Unit 3 is already placed, so choosing it for slot 0 empties that
    /// slot and the rest move up to 2, 3, 0, 0. Slot 4 lies past the last index, 3, and changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 2, 3, 0, 0 })]
    [InlineData(3, 4, new[] { 1, 2, 3, 4 })]
    [InlineData(2, 4, new[] { 1, 2, 4, 0 })]
    [InlineData(1, 0, new[] { 1, 3, 0, 0 })]
    [InlineData(4, 4, new[] { 1, 2, 3, 0 })]
    public void Setting_a_slot_places_a_new_unit_and_otherwise_empties_it(int slot, int unit, int[] expected)
    {
        var deck = Deck(1, 2, 3, 0);
        deck.SetSlot(slot, unit);
        Assert.Equal(expected, deck.GetSlots());
    }

    [Fact]
    public void Switching_adds_or_removes_a_unit_until_the_deck_is_full()
    {
        var deck = Deck(1, 2, 0);
        // Takes 1 out, then adds 4 and 5, which fills the three slots; 6 finds no room.
        Assert.True(deck.SwitchSlot(1) && deck.SwitchSlot(4) && deck.SwitchSlot(5));
        Assert.False(deck.SwitchSlot(6));
        Assert.Equal([2, 4, 5], deck.GetSlots());
    }

    [Fact]
    public void Removed_units_leave_the_deck_and_those_behind_them_move_up()
    {
        var deck = Deck(1, 0, 2, 3);
        // 9 is not in the deck and is ignored. Unit 3 moves into the place of 2, but the gap that
        // was already at slot 1 stays until FillDeckSpace.
        deck.RemoveInvIds([2, 9]);
        Assert.Equal([1, 0, 3, 0], deck.GetSlots());
        deck.FillDeckSpace();
        Assert.Equal([1, 3, 0, 0], deck.GetSlots());
    }

    /// <summary>
    /// Choosing the bom held in the other position swaps the two. Clearing the main one clears the
    /// sub too, and moving 5 to the sub position is refused when no other bom could become the main
    /// one.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 0, true, 7, 5)]
    [InlineData(7, 0, 0, true, 0, 0)]
    [InlineData(0, 5, 1, false, 5, 0)]
    [InlineData(9, 5, 1, true, 9, 5)]
    public void Boms_swap_and_there_is_no_sub_bom_without_a_main_one(
        int sub,
        int chosen,
        int position,
        bool accepted,
        int newMain,
        int newSub
    )
    {
        var deck = Deck();
        deck.SetBoms([5, sub]);
        // Tuple elements are evaluated from left to right, so SetBom has run before the two
        // getters read the result.
        Assert.Equal((accepted, newMain, newSub), (deck.SetBom(chosen, position), deck.GetBom(), deck.GetSubBom()));
    }

    [Fact]
    public void Sub_skills_that_the_player_lacks_are_removed_from_the_end()
    {
        Sync.SyncSubSkills([new PlayerSubSkill { subSkillId = 8, count = 2 }]);
        var deck = Deck(0, 0);
        // The deck uses sub skill 8 three times and the player has two, so the last use is the one
        // removed.
        deck.SetSlots([new DeckSlotData(1, attachAbilityIds: [8, 0]), new DeckSlotData(2, attachAbilityIds: [8, 8])]);

        Assert.Equal(DeckData.SanitizeFlags.RemoveAttachAbility, deck.Sanitize());
        Assert.Equal([8, 0, 8, 0], deck.GetDeckSlots().SelectMany(slot => slot.AttachAbilityIds));
        Assert.Equal(DeckData.SanitizeFlags.None, deck.Sanitize());
    }

    [Fact]
    public void The_editor_keeps_choices_made_before_a_unit_is_placed_and_leaves_the_original_alone()
    {
        Own(1);
        var original = User.GetFormationData().GetDeckData(2);
        var edited = new TemporaryDeckData(original);
        edited.GetDeckSlotByUnitInvId(1)!.SetSkillIndex(2);
        edited.SetSlot(5, 1);

        Assert.Equal(2, Assert.Single(User.GetDeckUnits(edited)).ActiveSkillIndex);
        Assert.True(original.IsEmpty());
        Assert.Equal("チーム2", original.DeckName);

        // The first call takes the unit out of slot 5 and the second puts it in slot 0, with its
        // skill choice back at 0.
        edited.SwitchSlot(1);
        edited.SwitchSlot(1);
        Assert.Equal(0, edited.GetDeckSlot(0)!.SkillIndex);
    }

    private static DeckData Deck(params int[] invIds)
    {
        var deck = new DeckData(1, invIds.Length);
        deck.SetSlots(invIds);
        return deck;
    }
}
