using Wardlight.Content;
using Wardlight.Game.Battle.Combat;

namespace Wardlight.Game.Tests.Units.Decks;

public sealed class DeckAttachAbilityButtonTests : OfflineTest
{
    /// <summary>How far the plate's charm reaches into its body, at the left.</summary>
    private const float CharmReach = 8;

    public DeckAttachAbilityButtonTests() => DataBaseManager.Install(ContentOutput.Locate().LoadMaster());

    [Fact]
    public void Every_sub_skill_name_fits_whole_on_a_deck_slot_beside_the_charm()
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
            var textLeft = text.Center.X - label.PreferredWidth / 2;

            Assert.False(label.IsOverflowing, $"{ability.name} is cut short.");
            Assert.True(
                textLeft >= plate.Left + CharmReach,
                $"{ability.name} begins at {textLeft - plate.Left} px, over the charm."
            );
        }
    }
}
