namespace Wardlight.Game.Units;

/// <summary>One material slot of a combine being prepared: which sub-skill fills it, and whence its copy comes.</summary>
public sealed class SubSkillCombineMaterialInfo(
    int id,
    SubSkillCombineMaterialInfo.StateType type,
    long possNum,
    long useNum,
    bool isRaritySpecify,
    List<cAttachAbilityData>? specifyTargetDataList
)
{
    public enum StateType
    {
        None = 0,

        /// <summary>No copy is left for the slot.</summary>
        Shortage = 1,

        /// <summary>A copy can be set into the slot.</summary>
        Can = 2,

        /// <summary>A copy has been chosen for the slot.</summary>
        Already = 3,
    }

    /// <summary>The fixed material; for a slot of a rarity, 0 until a candidate is chosen.</summary>
    public int Id { get; set; } = id;

    public StateType Type { get; set; } = type;

    /// <summary>The unit that the copy is taken off; 0 for the stock.</summary>
    public int RemoveEquipUnitId { get; set; }

    public bool IsRaritySpecify { get; } = isRaritySpecify;

    /// <summary>For a slot of a rarity, the sub-skills that may fill it; none for a fixed slot.</summary>
    public List<cAttachAbilityData>? SpecifyTargetDataList { get; set; } = specifyTargetDataList;

    /// <summary>Copies in stock; for an unchosen slot of a rarity, summed over its candidates.</summary>
    public long PossNum { get; set; } = possNum;

    /// <summary>Copies on units; for an unchosen slot of a rarity, summed over its candidates.</summary>
    public long UseNum { get; set; } = useNum;

    public bool IsUnchosenRarity => IsRaritySpecify && Id == 0;
}
