namespace Wardlight.Game.State;

/// <summary>One of the player's decks.</summary>
public sealed partial class DeckData
{
    public int m_deckNum;
    public string m_deckName = "";
    public DeckSlotData[] m_slots = [];
    public int[] m_boms = [];

    public bool EnableBomStaticBuff { get; set; } = true;
}

/// <summary>A unit's place in a deck.</summary>
public sealed partial class DeckSlotData
{
    public int Id { get; set; }
    public bool AutoSkill { get; set; } = true;
    public int SkillIndex { get; set; }
    public int[] AttachAbilityIds { get; set; } = [];
    public bool IsEmpty => Id == 0;
}
