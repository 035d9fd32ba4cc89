namespace Wardlight.Game.State;

/// <summary>A place in a deck, with the choices that its unit has in this deck. The id 0 marks an empty one.</summary>
public sealed class DeckSlotData(int id = 0, bool autoSkill = true, int skillIndex = 0, int[]? attachAbilityIds = null)
{
    private const int SubSkillPositions = 4;

    public DeckSlotData(DeckSlotData other)
        : this(other.Id, other.AutoSkill, other.SkillIndex, [.. other.AttachAbilityIds]) { }

    public DeckSlotData(PlayerTeamSlot.Slot slot)
        : this(slot.Id, slot.AutoSkill, slot.SkillIndex, [.. slot.AttachAbilityIds]) { }

    public DeckSlotData(UnitBasisData unit)
        : this(unit.InvId, autoSkill: true, unit.ActiveSkillIndex, [.. unit.AttachAbilityIds]) { }

    /// <summary>The unit's inventory id.</summary>
    public int Id { get; } = id;
    public bool AutoSkill { get; private set; } = autoSkill;
    public int SkillIndex { get; private set; } = skillIndex;
    public int[] AttachAbilityIds { get; } = attachAbilityIds ?? new int[SubSkillPositions];
    public bool IsEmpty => Id == 0;

    /// <summary>A slot that starts from the owned unit's own choices.</summary>
    public static DeckSlotData CreateWithInvId(int invId) =>
        UserData.Instance.GetPossUnitFromInvId(invId) is { } unit ? new(unit) : new(invId);

    public void SetAutoSkill(bool enabled) => AutoSkill = enabled;

    public void SetSkillIndex(int index) => SkillIndex = index;

    public void SetAttachAbility(int index, int id) => AttachAbilityIds[index] = id;
}
