/*
 * Holds the player's decks and joins them with the owned units. Decks store inventory ids and
 * per-slot choices, not units, so each query looks the units up again and sees their latest state.
 */
namespace Wardlight.Game.State;

public sealed partial class UserData
{
    private readonly FormationData m_formationData = new();

    public FormationData GetFormationData() => m_formationData;

    /// <summary>
    /// Writes each received team over the deck with the same id; decks whose ids are absent from
    /// the answer are not touched here.
    /// </summary>
    public void SetFormationData(IEnumerable<PlayerTeam> teams)
    {
        foreach (var team in teams)
            m_formationData.OverwriteDeckData(
                team.teamId,
                team.teamName,
                [.. team.slots.slot.Select(slot => new DeckSlotData(slot))],
                team.slots.boms,
                team.enableBomStaticBuff
            );
    }

    /// <summary>A deck's choice of sub-skills goes before the unit's own.</summary>
    public int[] GetAttachAbilityIdsFromInvId(int invId, DeckData? deck = null) =>
        deck?.GetDeckSlotByUnitInvId(invId)?.AttachAbilityIds ?? units.WithInvId(invId)?.AttachAbilityIds ?? [];

    /// <summary>Copies of a deck's units, with the deck's choices applied.</summary>
    public IEnumerable<UnitBasisData> EnumerateDeckUnits(DeckData? deck) =>
        (deck?.GetDeckSlots() ?? [])
            .Where(slot => !slot.IsEmpty)
            .Select(slot => units.WithInvId(slot.Id)?.DeckOverrideClone(slot))
            .OfType<UnitBasisData>();

    /// <summary>
    /// Runs the lazy query once, so the clones in the array stay the same objects; enumerating
    /// EnumerateDeckUnits twice clones the units twice.
    /// </summary>
    public UnitBasisData[] GetDeckUnits(DeckData? deck) => [.. EnumerateDeckUnits(deck)];

    /// <summary>A deck number below 1 asks about every deck.</summary>
    public bool IsFormationSetted(int invId, bool isBom, int deckId) =>
        (deckId < 1 ? m_formationData.GetAllRegistKey() : [deckId]).Any(number =>
            IsFormationSetted(invId, isBom, m_formationData.GetDeckData(number))
        );

    /// <summary>
    /// Boms and other units are held apart in a deck, so the caller must say which kind the id
    /// belongs to.
    /// </summary>
    public bool IsFormationSetted(int invId, bool isBom, DeckData deck) =>
        isBom ? deck.ContainsBom(invId) : deck.Contains(invId);
}
