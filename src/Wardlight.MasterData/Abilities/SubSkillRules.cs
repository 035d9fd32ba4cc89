namespace Wardlight.MasterData;

/// <summary>Which units may carry a sub-skill, and in how many slots: the rules that the game shows and the server applies.</summary>
public static class SubSkillRules
{
    /// <summary>A card opens its own slots, and each class change opens one more up to the rank.</summary>
    public static int OpenedSlotCount(int initialSlots, int rank) => Math.Max(initialSlots, rank);

    /// <summary>Each restriction of the sub-skill below 1 lets any unit by; otherwise the unit must match it.</summary>
    public static bool Accepts(
        this cAttachAbilityData subSkill,
        int classSystemId,
        int tribe,
        int element,
        int familyId
    )
    {
        return Allows(subSkill.restrictionForClass, classSystemId)
            && Allows(subSkill.restrictionForTribe, tribe)
            && Allows(subSkill.restrictionForElement, element)
            && Allows(subSkill.restrictionForFamily, familyId);

        static bool Allows(int restriction, int value) => restriction < 1 || restriction == value;
    }
}
