namespace Wardlight.Game.Units;

/// <summary>Chooses one of a unit's sub-skills. It saves a deck of the formation itself.</summary>
public sealed partial class AttachAbilityDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_Detail_AttachAbility";

    /// <summary>Told the unit after every completed change. Only its inventory id is to be relied on: the records
    /// were replaced when the change was stored.</summary>
    public Action<UnitBasisData>? OnSubSkillChange { get; set; }

    /// <summary>Makes the dialog, sets it up and opens it with a panel back under the parent.</summary>
    /// <param name="data">The sub-skill now in the slot, or none.</param>
    /// <param name="deck">The deck whose slot is edited, or none to edit the unit itself.</param>
    public static Routine? Open(
        int unitInvId,
        int slot,
        cAttachAbilityData? data,
        DeckData? deck,
        WindowPageController.ParentType parentType,
        Action<UnitBasisData>? onSubSkillChange
    )
    {
        NotBuilt.Reached("sub-skill dialog");
        return null;
    }

    public void Setup(
        int unitInvId,
        int slot,
        cAttachAbilityData? data,
        DeckData? deck,
        WindowPageController.ParentType parentType
    ) => NotBuilt.Reached("sub-skill dialog");
}
