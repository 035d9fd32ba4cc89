/*
 * Copies a PlayerUnit into a record that can be changed, and keeps the source beside it. Other
 * records are derived in two ways. Clone and SimulateReinforce start from the current values,
 * including changes made since Init. GetOriginCloneData and DeckOverrideClone start from the kept
 * source, so values assigned to the properties later, and the IsGenerated and IsAddBattleMember
 * flags, are not carried over.
 */
namespace Wardlight.Game.Model;

/// <summary>
/// Clones of a unit share these objects, so setting Level on one record's skill shows in the other;
/// put a new object into the array to change only one.
/// </summary>
public sealed class SkillBasisData(int level, bool unlocked)
{
    public int Level { get; set; } = level;
    public bool Unlocked { get; set; } = unlocked;
}

public sealed class UniqueWeaponBasisData(int id, int level)
{
    public int Id { get; set; } = id;
    public int Level { get; set; } = level;
}

/// <summary>What one equipment slot of a unit holds: an item id, or the empty text.</summary>
public sealed class EquipmentBasisData(PlayerEquipment? piece)
{
    /// <summary>
    /// A missing piece and a piece without an id take the same fallback, the one that IsEquipped
    /// tests for.
    /// </summary>
    public string Id { get; } = piece?.equipmentId ?? "";
    public long Exp { get; } = piece?.exp ?? 0;
    public bool IsEquipped => Id != "";
}

/// <summary>One unit or bom as the player owns it: what its record is built from.</summary>
public sealed partial class UnitBasisData
{
    private const int SkillCount = 3;

    /// <summary>
    /// Stays null for a record built without a unit; GetOriginCloneData then hands out a new,
    /// default PlayerUnit.
    /// </summary>
    private PlayerUnit? m_originData;

    public UnitBasisData(PlayerUnit? baseData = null) => Init(baseData);

    public int InvId { get; set; }

    /// <summary>The card id.</summary>
    public int CharaId { get; set; }
    public long LevelExp { get; set; }
    public long CostLevelExp { get; set; }
    public long SkillLevelExp { get; set; }
    public SkillBasisData[] Skills { get; set; } = [];
    public int ActiveSkillIndex { get; set; }
    public int ActiveRentalUnitSkillIndex { get; set; }
    public int AbilityLevel { get; set; }
    public int Rank { get; set; }

    /// <summary>The awakening points owned, of which <see cref="UseAwakingCost"/> are spent.</summary>
    public int MaxAwakingCost { get; set; }
    public int UseAwakingCost { get; set; }
    public CharacterType.DrawIllust PictureDrawIllust { get; set; }
    public CharacterType.DrawIllust SdCharaDrawIllust { get; set; }
    public CharacterType.DrawIllust IconDrawIllust { get; set; }
    public bool IsAddBattleMember { get; private set; }
    public bool IsGenerated { get; private set; }
    public EquipmentBasisData[] Equipments { get; set; } = [];
    public int[] AttachAbilityIds { get; set; } = [];
    public int[] AwakeAbilityIds { get; set; } = [];
    public int SkinId { get; set; }
    public UniqueWeaponBasisData[] UniqueWeapons { get; set; } = [];
    public int UniqueWeaponIndex { get; set; } = -1;
    /// <summary>
    /// Null for an index outside the array, which includes the -1 that stands for no weapon.
    /// </summary>
    public UniqueWeaponBasisData? UniqueWeapon => UniqueWeapons.ElementAtOrDefault(UniqueWeaponIndex);

    public void Init(PlayerUnit? baseData)
    {
        // Null leaves the record as it is: a new one keeps its empty arrays and zeros, one already
        // filled keeps its values.
        if (baseData is not { } unit)
            return;

        m_originData = unit;
        (InvId, CharaId, Rank, SkinId) = (unit.invId, unit.cardId, unit.evoRank, unit.skinId);
        (LevelExp, CostLevelExp, SkillLevelExp) = (unit.totalExp, unit.costExp, unit.skillExp);
        // The result has three entries whatever the source holds: levels 5 and 2 become 5, 2 and
        // 0, the last one locked, and a fourth would be dropped.
        Skills =
        [
            .. Enumerable
                .Range(0, SkillCount)
                .Select(i => new SkillBasisData(
                    unit.skillLevels.ElementAtOrDefault(i),
                    unit.skillUnlocked.ElementAtOrDefault(i)
                )),
        ];
        (ActiveSkillIndex, ActiveRentalUnitSkillIndex, AbilityLevel) = (
            unit.skillIndex,
            unit.rentalSkillIndex,
            unit.abilityLevel
        );
        (MaxAwakingCost, UseAwakingCost) = (unit.primePtAll, unit.primePtUsd);
        PictureDrawIllust = (CharacterType.DrawIllust)unit.pictureDrawIllust;
        SdCharaDrawIllust = (CharacterType.DrawIllust)unit.sdCharaDrawIllust;
        IconDrawIllust = (CharacterType.DrawIllust)unit.iconDrawIllust;
        Equipments = [.. unit.equipment.Select(piece => new EquipmentBasisData(piece))];
        // This is the source's own array, not a copy, so writing an element here also changes what
        // GetOriginCloneData starts from.
        AttachAbilityIds = unit.attachAbilityIds;
        AwakeAbilityIds = [.. unit.enableAwakingAbilityIds];
        UniqueWeapons = [.. unit.uniqueWeapons.Select(weapon => new UniqueWeaponBasisData(weapon.id, weapon.level))];
        // Without weapons the source's index is ignored, so a 0 there becomes -1.
        UniqueWeaponIndex = UniqueWeapons.Length > 0 ? unit.uniqueWeaponIndex : -1;
    }

    /// <summary>The copy has its own arrays of skills, equipment and sub-skills, but shares their elements.</summary>
    public UnitBasisData Clone()
    {
        // MemberwiseClone copies only references, so the next line gives the copy three arrays of
        // its own. AwakeAbilityIds, UniqueWeapons and the kept source stay shared.
        var copy = (UnitBasisData)MemberwiseClone();
        (copy.Skills, copy.Equipments, copy.AttachAbilityIds) = ([.. Skills], [.. Equipments], [.. AttachAbilityIds]);
        return copy;
    }

    public PlayerUnit GetOriginCloneData() => m_originData?.Clone() ?? new();

    /// <summary>The unit with the skill and sub-skills that a deck has chosen for it.</summary>
    public UnitBasisData DeckOverrideClone(DeckSlotData slotData)
    {
        // Works on a clone because the deck's choices are written into it; the kept source must go
        // on holding the unit's own skill and sub-skills.
        var record = GetOriginCloneData();
        (record.attachAbilityIds, record.skillIndex) = (slotData.AttachAbilityIds, slotData.SkillIndex);
        return new UnitBasisData(record);
    }

    /// <summary>The unit as it would be with more experience.</summary>
    public UnitBasisData SimulateReinforce(long addLevelExp, long addSkillExp, long addCostExp)
    {
        // The additions go to the copy, so the owned unit keeps its experience: 1000 with 500
        // added gives 1500 in the copy only.
        var copy = Clone();
        copy.LevelExp += addLevelExp;
        copy.SkillLevelExp += addSkillExp;
        copy.CostLevelExp += addCostExp;
        return copy;
    }

    /// <summary>
    /// False for a slot number outside the array as well, so callers need not check the length.
    /// </summary>
    public bool IsEquippedSlot(int slot) => Equipments.ElementAtOrDefault(slot) is { IsEquipped: true };

    public UnitBasisData SetIsGenerated(bool flag)
    {
        // Changes this record, not a copy, and returns it so that calls can be chained.
        IsGenerated = flag;
        return this;
    }

    public UnitBasisData SetIsAddBattleMember(bool flag)
    {
        IsAddBattleMember = flag;
        return this;
    }
}
