namespace Wardlight.Game.Units;

/// <summary>One unit slot of a player's profile: icon, parameters and skills, or an empty slot.</summary>
public sealed partial class UnitProfileStatus : Component
{
    /// <summary>Told the slot when its unit or icon is pressed.</summary>
    public Action<int>? ShowUnitEvent { get; set; }

    /// <summary>Told the slot when the empty slot is pressed.</summary>
    public Action<int>? EmptyEvent { get; set; }

    /// <summary>Told why when the greyed ex-skill button is pressed.</summary>
    public Action<string>? NotOpenExSkill { get; set; }

    private cIconKeysDataUnit? m_IconKeysDataUnit = null;

    /// <summary>The slot's unit, or none.</summary>
    public CharacterDataBase? UnitData => m_IconKeysDataUnit?.UnitData;

    /// <param name="unitBasisData">The owned unit, or none for an empty slot.</param>
    /// <param name="isOtherUser">The profile is another player's, whose ex-skill cannot be changed.</param>
    public void Setup(UnitBasisData? unitBasisData, int slotId, bool isOtherUser, bool isOrigin) =>
        NotBuilt.Reached("profile units");
}
