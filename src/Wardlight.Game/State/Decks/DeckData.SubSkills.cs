namespace Wardlight.Game.State;

public partial class DeckData
{
    [Flags]
    public enum SanitizeFlags
    {
        None = 0,
        RemoveAttachAbility = 1,
    }

    public long GetAttachAbilityUseCount(int abilityId) =>
        abilityId == 0 ? 0 : m_slots.Where(slot => !slot.IsEmpty).Sum(slot => slot.AttachAbilityIds.CountOf(abilityId));

    /// <summary>
    /// What to add to the unattached copies of a sub-skill to get those that are free for this deck.
    /// </summary>
    public virtual long GetAttachAbilityPossessCountDiff(int abilityId) =>
        abilityId == 0 ? 0 : AbilityDataBase.Instance.GetUseCount(abilityId) - GetAttachAbilityUseCount(abilityId);

    public SanitizeFlags Sanitize() => SanitizeAttachAbility() ? SanitizeFlags.RemoveAttachAbility : SanitizeFlags.None;

    /// <summary>
    /// Removes the copies of sub-skills that the player no longer has, and says whether there were any.
    /// </summary>
    public bool SanitizeAttachAbility()
    {
        var abilities = AbilityDataBase.Instance;
        var removedAny = false;
        foreach (var id in m_slots.SelectMany(slot => slot.AttachAbilityIds).Where(id => id != 0).Distinct().ToList())
        {
            var excess = GetAttachAbilityUseCount(id) - abilities.GetPossessCount(id) - abilities.GetUseCount(id);
            ForceRemoveAttachAbility(id, excess);
            removedAny |= excess > 0;
        }
        return removedAny;
    }

    /// <summary>Removes copies of a sub-skill, starting from the end of the deck.</summary>
    public void ForceRemoveAttachAbility(int id, long removeCount)
    {
        foreach (var slot in Enumerable.Reverse(m_slots).Where(slot => !slot.IsEmpty))
        {
            for (
                ;
                removeCount > 0 && Array.LastIndexOf(slot.AttachAbilityIds, id) is >= 0 and var position;
                removeCount--
            )
                slot.SetAttachAbility(position, 0);
        }
    }
}
