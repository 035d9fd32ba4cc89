/*
 * Keeps choices for units outside the deck in a map by inventory id, so that they last until the
 * unit is placed. A lookup tries the deck first and then the map, where a missing entry starts
 * from the owned unit's own choices. Attaching a unit uses its remembered slot, and detaching one
 * forgets it.
 */
namespace Wardlight.Game.State;

/// <summary>
/// The copy of a deck that the editor works on. It also remembers choices made for units that are not placed yet.
/// </summary>
public sealed class TemporaryDeckData(DeckData deckData) : DeckData(deckData)
{
    private readonly Dictionary<int, DeckSlotData> m_temporarySlots = [];

    public override bool IsTemporary => true;

    public override DeckSlotData? GetDeckSlotByUnitInvId(int invId) =>
        base.GetDeckSlotByUnitInvId(invId) ?? GetOrCreateTemporaryDeckSlotByUnitInvId(invId);

    public DeckSlotData? GetTemporaryDeckSlotByUnitInvId(int invId) => m_temporarySlots.GetValueOrDefault(invId);

    public DeckSlotData? GetOrCreateTemporaryDeckSlotByUnitInvId(int invId) =>
        invId == 0 ? null : m_temporarySlots.GetOrAdd(invId, DeckSlotData.CreateWithInvId);

    public override void AttachSlot(int slotIndex, int invId) =>
        PlaceSlot(slotIndex, GetTemporaryDeckSlotByUnitInvId(invId) ?? DeckSlotData.CreateWithInvId(invId));

    public override void DetachSlot(int slotIndex)
    {
        // Comes before the base call, because the unit's id is read from the slot that is about to
        // be emptied.
        m_temporarySlots.Remove(GetSlot(slotIndex));
        base.DetachSlot(slotIndex);
    }

    public override long GetAttachAbilityPossessCountDiff(int abilityId) =>
        abilityId == 0
            ? 0
            : base.GetAttachAbilityPossessCountDiff(abilityId)
                - m_temporarySlots.Values.Sum(slot => CopiesAdded(slot, abilityId));

    /// <summary>
    /// Counts only copies beyond the owned unit's own: two in the slot against one on the unit give
    /// 1, and fewer give 0.
    /// </summary>
    private static int CopiesAdded(DeckSlotData slot, int abilityId) =>
        UserData.Instance.GetPossUnitFromInvId(slot.Id) is { } unit
            ? Math.Max(0, slot.AttachAbilityIds.CountOf(abilityId) - unit.AttachAbilityIds.CountOf(abilityId))
            : 0;
}
