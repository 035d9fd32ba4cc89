namespace Wardlight.Game.Units;

/// <summary>Raises a unit's level with experience items, showing the unit before and after.</summary>
public sealed partial class cPopupUnitLevelUp : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_LevelUpPopup";

    /// <summary>Told the unit as it stands after each level-up.</summary>
    public Action<PlayerData>? UnitLevelUpCompleteEvent { get; set; }

    public Action<eVoiceType>? OnPlayVoiceUnitLevelUp { get; set; }

    /// <summary>Told when the level-up presentation starts.</summary>
    public Action? OnStartUnitLevelUp { get; set; }

    /// <summary>Told the unit as it stands when decide is pressed while greyed out.</summary>
    public Action<PlayerData>? OnCanNotDecide { get; set; }

    public void Setup(
        int unitInvId,
        PlayerData playerData,
        DeckData? deckData,
        int orderInLayer,
        Action<PlayerData>? unitLevelUpCompleteEvent,
        Action<eVoiceType>? unitLevelUpVoiceEvent
    )
    {
        UnitLevelUpCompleteEvent = unitLevelUpCompleteEvent;
        OnPlayVoiceUnitLevelUp = unitLevelUpVoiceEvent;
        Setup(unitInvId, playerData, deckData, orderInLayer);
    }

    /// <summary>Sets the popup up again for the unit as it now stands, keeping the callbacks.</summary>
    public void Setup(int unitInvId, PlayerData playerData, DeckData? deckData, int orderInLayer) =>
        NotBuilt.Reached("level up");
}
