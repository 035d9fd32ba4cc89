/*
 * Runs the ability names of the content through one button of a placed deck slot and measures each
 * against the button's bounds.
 */
using Wardlight.Content;
using Wardlight.Game.Battle.Combat;

namespace Wardlight.Game.Tests.Units.Decks;

public sealed class DeckAttachAbilityButtonTests : ContentTest
{
    /// <summary>The least room between a name and the plate's rim.</summary>
    private const float RimReach = 4;

    [Fact]
    public void Every_sub_skill_name_fits_whole_on_a_deck_slot_inside_its_plate()
    {
        var slot = Place(DeckUnitSlot.Compose);
        var button = slot.AttachAbilityButtons[0];
        var plate = UiSpace.ScreenBounds(button.Object.Rect!);

        foreach (var ability in AbilityDataBase.Instance.GetAllAttachAbilityData())
        {
            button.Setup(ability.id);
            Driver.Step();
            var label = button.m_text;
            var text = UiSpace.ScreenBounds(label.Rect);
            // The drawn text is taken as centred in its label, so its edges come from the
            // preferred width and not from the label's rectangle: a centre of 100 and a width of
            // 60 give 70 to 130.
            var textLeft = text.Center.X - label.PreferredWidth / 2;

            Assert.False(label.IsOverflowing, $"{ability.name} is cut short.");
            Assert.True(
                textLeft >= plate.Left + RimReach && textLeft + label.PreferredWidth <= plate.Right - RimReach,
                $"{ability.name} runs from {textLeft - plate.Left} px to {textLeft + label.PreferredWidth - plate.Left} px of {plate.Width} px."
            );
        }
    }
}
