namespace Wardlight.Game.Units;

/// <summary>Chooses one of a unit's sub-skills. It saves a deck of the formation itself.</summary>
public sealed partial class AttachAbilityDialog : WindowCreatePage
{
    public static void Open(
        int unitInvId,
        int abilityIndex,
        cAttachAbilityData? attached,
        DeckData? deck,
        Action? onSubSkillChange
    ) => NotBuilt.Reached("sub-skill dialog");
}
